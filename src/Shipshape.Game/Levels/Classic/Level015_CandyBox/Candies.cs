namespace Shipshape.Game.Levels;

public enum CandyType_015 { Type1, Type2, Type3, Type4, Type5, Type6 }

/// <summary>
/// A candy that rides a little above the finger. Let go, every candy looks again at what it touches: a compartment
/// alone counts it there; anything more shows its outline.
/// </summary>
public abstract class BaseCandy_015 : DragDropComponent
{
    private const int HeldOrder = 100;

    private const float SettleTime = 0.15f;

    private static readonly Vector2 FingerOffset = new(0, 1.5f);

    public Collider candyCol = null!;
    public SpriteRenderer? sprite;
    public Node outline = null!;

    /// <summary>The order it lies at, set by the level.</summary>
    public int sortingOrder;

    /// <summary>Counts candy moves. What a candy touches changes only when one moves, so only then is it looked at again.</summary>
    private static int moves;

    private int movesSeen = -1;
    private Vector2 placeSeen = new(float.NaN);
    private int fixedTouches;

    public abstract CandyType_015 CandyType { get; }

    /// <summary>It jumps above the finger as it lies, and stays wherever it is let go; letting go of it is heard.</summary>
    protected override HoldStyle Style => base.Style with
    {
        LiftTime = 0,
        HeldScale = null,
        Upright = false,
        FromFinger = FingerOffset,
        PlaceSound = SoundType.Place_001,
    };

    public void SetSortingOrder(int order) => Node.Order = sortingOrder = order;

    protected override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        moves++;
        GameAction.OnPickCandy_015.Raise(this);
        Node.Order = HeldOrder;
    }

    protected override void OnDrag(PointerEvent e)
    {
        base.OnDrag(e);
        moves++;
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        isDragged = false;
        GameAction.OnDropCandy_015.Raise();
        Node.Order = sortingOrder;
    }

    /// <summary>It stays wherever it is let go and is judged by what it touches then, so it has no one place to glow.</summary>
    protected override bool ShowsDropCue => false;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        candyCol = Node.Require<Collider>();
        sprite ??= Node.Get<SpriteRenderer>();
        outline = Node["outline"];
    }

    protected override void OnEnable() => Listen(GameAction.OnDropCandy_015, CheckOverlap);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        outline.SetActive(false);
    }

    protected override void OnFrame() => CheckOutline();

    /// <summary>
    /// The outline shows while it touches more than one thing. The box stands still, so what of it a candy touches is
    /// asked again only when that candy has moved; the other candies are counted one by one, which makes no garbage.
    /// </summary>
    private void CheckOutline()
    {
        if (movesSeen == moves)
            return;
        movesSeen = moves;
        if (Transform.Point != placeSeen)
        {
            placeSeen = Transform.Point;
            fixedTouches = Physics.Overlap(candyCol).Count(static collider => collider.Node.Get<BaseCandy_015>() is null);
        }
        int touches = fixedTouches;
        foreach (var action in baseLevel.Actions)
            if (action is BaseCandy_015 other && other != this && other.candyCol.IsLive && candyCol.Overlaps(other.candyCol))
                touches++;
        outline.SetActive(touches > 1);
    }

    /// <summary>
    /// Counted by a compartment only if that is all it touches: no wall, no other candy, no second compartment. A counted
    /// candy settles, up straight, into the nearest free cup of it, where it touches nothing else either.
    /// </summary>
    private void CheckOverlap()
    {
        var found = Physics.Overlap(candyCol);
        var parts = new List<BoxPart_015>();
        foreach (var collider in found)
        {
            if (collider.Node.Get<Box_015>() != null || collider.Node.Get<BaseCandy_015>() != null)
                return;
            if (collider.Node.Get<BoxPart_015>() is { } part)
                parts.Add(part);
        }
        if (parts.Count != 1)
            return;
        parts[0].AddCandyToList(this);
        if (parts[0].FreeCupNear(this, baseLevel.Actions.OfType<BaseCandy_015>()) is { } cup && cup != Transform.Point)
            Transform.MoveTo(cup, SettleTime).OnComplete(() => moves++);
        if (Transform.Angle != 0)
            Transform.RotateTo(0, SettleTime);
    }
}

public sealed class CandyType1_015 : BaseCandy_015
{
    public override CandyType_015 CandyType => CandyType_015.Type1;
}

public sealed class CandyType2_015 : BaseCandy_015
{
    public override CandyType_015 CandyType => CandyType_015.Type2;
}

public sealed class CandyType3_015 : BaseCandy_015
{
    public override CandyType_015 CandyType => CandyType_015.Type3;
}

public sealed class CandyType4_015 : BaseCandy_015
{
    public override CandyType_015 CandyType => CandyType_015.Type4;
}

public sealed class CandyType5_015 : BaseCandy_015
{
    public override CandyType_015 CandyType => CandyType_015.Type5;
}

public sealed class CandyType6_015 : BaseCandy_015
{
    public override CandyType_015 CandyType => CandyType_015.Type6;
}
