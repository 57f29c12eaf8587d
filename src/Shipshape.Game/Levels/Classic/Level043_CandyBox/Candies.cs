namespace Shipshape.Game.Levels;

public enum CandyType_043 { Type1, Type2, Type3, Type4 }

/// <summary>
/// A candy carried a unit above the finger and left wherever it is let go. At every drop each candy looks at what it
/// touches: one compartment and nothing else files it there. While it touches more than one thing its ring shows.
/// </summary>
public abstract class BaseCandy_043 : DragObject
{
    /// <summary>More than a compartment can touch at once: its walls, a neighbour or two, the compartments beside it.</summary>
    private const int MostTouched = 40;

    private static readonly Vector2 FingerOffset = new(0, 1);

    /// <summary>The ring shown while it touches more than one thing.</summary>
    public Node outline = null!;

    /// <summary>Counts the candies let go. What a candy touches changes only while one is carried, or when one is put down.</summary>
    private static int drops;

    /// <summary>What it touches, asked without making garbage.</summary>
    private readonly Collider[] touching = new Collider[MostTouched];

    private int dropsSeen = -1;

    public abstract CandyType_043 CandyType();

    /// <summary>Whether it lies over more than one thing: a wall, a neighbour, or two compartments at once.</summary>
    public bool IsCrowded => col2D.IsLive && Physics.Overlap(col2D, touching) > 1;

    /// <summary>How wide the glow under it is that says a drop here would file it.</summary>
    protected override float CueRadius => 0.62f;

    /// <summary>It has no one place of its own, so nothing sends it back to where it was taken.</summary>
    protected override Vector2? NearestPlace => null;

    protected override bool IsCondition() => false;

    /// <summary>While held, it glows where it is whenever letting go there would file it.</summary>
    protected override Vector2? WouldTakeAt() => IsHeld && CompartmentAlone() is not null ? Transform.Point : null;

    /// <remarks>The tin is a free arrangement: a candy lies wherever it is let go, ringed while it is not filed.</remarks>
    protected override HoldStyle Style => base.Style with { FromFinger = FingerOffset, HeldScale = 1, StaysWhereLetGo = true };

    private BoxPart_043[]? compartments;

    /// <summary>
    /// A dashed guide that the finger lets go over, though the candy rides above the finger: it lies down on that
    /// guide, as the player aimed it, if it fits there.
    /// </summary>
    protected override Vector2? PlaceUnderFinger()
    {
        // A guide is a dashed ring: the finger counts anywhere inside it, not only on its dashes.
        foreach (var part in compartments ??= [.. baseLevel.Node.AllBelow<BoxPart_043>()])
            foreach (var guide in part.ShownGuides)
                foreach (var ring in guide.AllBelow<Renderer>())
                    if (ring.IsLive && ring.Bounds.Contains(hold.FingerPoint))
                        return guide.Point;
        return null;
    }

    /// <summary>It is not made larger in the hand: its size is what tells whether it fits.</summary>
    protected override void LoadComponents()
    {
        base.LoadComponents();
        outline = Node["outline"];
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        outline.SetActive(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnDropCandy_043, CheckOverlap);
        Listen(GameAction.OnCompleteStackingCandy_043, OnCompleteStackingCandy);
    }

    /// <summary>Its ring is asked again every frame that a candy is carried, as it is this frame, and once after each drop.</summary>
    protected override void OnFrame()
    {
        if (currentDrag is not BaseCandy_043 && dropsSeen == drops)
            return;
        dropsSeen = drops;
        outline.SetActive(IsCrowded);
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (IsCanDrag() && IsHeld)
            GameAction.OnPickCandy_43.Raise(this);
    }

    /// <summary>
    /// The kit has ended the pick-up before this runs, so the candy is judged where it was let go and nothing lifts it
    /// out afterwards.
    /// </summary>
    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        base.OnPointerUp(e);
        drops++;
        Sfx.Play(SoundType.Place_001);
        GameAction.OnDropCandy_043.Raise();
        ((Level043_CandyBox)baseLevel).JudgeDrop(this);
    }

    /// <summary>Files it in the one compartment it lies in, unless it also touches a wall or another candy.</summary>
    public void CheckOverlap()
    {
        if (CompartmentAlone() is not { } part)
            return;
        part.AddCandyToList(this);
        part.ShowGuides();
    }

    /// <summary>The one compartment that it lies in, touching no wall, no other candy and no second compartment.</summary>
    private BoxPart_043? CompartmentAlone()
    {
        if (!col2D.IsLive)
            return null;
        int found = Physics.Overlap(col2D, touching);
        BoxPart_043? part = null;
        for (int i = 0; i < found; i++)
        {
            var node = touching[i].Node;
            if (node.Get<Box_043>() is not null || node.Get<BaseCandy_043>() is not null)
                return null;
            if (node.Get<BoxPart_043>() is { } compartment)
            {
                if (part is not null && part != compartment)
                    return null;
                part = compartment;
            }
        }
        return part;
    }

    private void OnCompleteStackingCandy()
    {
        col2D.Enabled = false;
        canDrag = false;
        outline.SetActive(false);
        if (!IsActionCompleted())
            ActionCompleted();
    }
}

public sealed class CandyType_1_043 : BaseCandy_043
{
    public override CandyType_043 CandyType() => CandyType_043.Type1;
}

public sealed class CandyType_2_043 : BaseCandy_043
{
    public override CandyType_043 CandyType() => CandyType_043.Type2;
}

public sealed class CandyType_3_043 : BaseCandy_043
{
    public override CandyType_043 CandyType() => CandyType_043.Type3;
}

public sealed class CandyType_4_043 : BaseCandy_043
{
    public override CandyType_043 CandyType() => CandyType_043.Type4;
}
