namespace Shipshape.Game.Levels;

/// <summary>
/// A cleaning stick for an earring hole, carried a unit above the finger. Let go over a hole that no stick has been
/// through, it goes in; the hole's own stick then slides out behind the ear with the dirt on it, and the hole is clean.
/// Anywhere else it goes back to its box.
/// </summary>
public sealed class Beauty_007_Item_Hole_Stic_Box : ChainedTool
{
    /// <summary>How near a hole the stick must be let go.</summary>
    private const float Reach = 0.5f;

    private const float InTime = 0.2f;

    private static readonly Vector2 AboveFinger = new(0, 1);

    private static readonly ToolHandling Poking = ChainedBeautyTools.Tool(inUseAngle: 0);

    public required List<Beauty_007_Item_Hole> item_Hole;

    /// <summary>The hole that it would go into if let go now.</summary>
    public Beauty_007_Item_Hole? nearestItem_Hole;

    protected override ToolHandling Own => Poking;

    protected override bool IsJobDone => false;

    /// <summary>It rides above the finger; its release is heard only when it goes back to the box.</summary>
    protected override HoldStyle Style => base.Style with { FromFinger = AboveFinger, PlaceSound = null };

    /// <summary>
    /// The first hole in order within reach that no stick has been through; one already clean is passed over. A hole
    /// under the finger counts as well as one under the stick, which rides above the finger.
    /// </summary>
    public bool IsConditionDistance()
    {
        nearestItem_Hole = item_Hole.Find(hole => !hole.isComplete && IsNear(hole.hole_Stick.Point));
        return nearestItem_Hole != null;
    }

    private bool IsNear(Vector2 hole) => hole.DistanceTo(Node.Point) < Reach || (IsHeld && hole.DistanceTo(hold.FingerPoint) < Reach);

    /// <summary>The hole that would take it glows.</summary>
    protected override void Work() => hold.ShowTarget(IsConditionDistance() ? nearestItem_Hole!.hole_Stick.Point : null, Reach);

    protected override void OnReleased()
    {
        hold.Cue.Hide();
        if (CanAction() && nearestItem_Hole is { } hole)
        {
            OnMet(hole);
            return;
        }
        nearestItem_Hole = null;
        Sfx.Play(SoundType.Place_001);
        base.OnReleased();
    }

    /// <summary>In it goes: it counts at once, and the hole's own stick takes over from it.</summary>
    public void OnMet(Beauty_007_Item_Hole hole)
    {
        work.ActionCompleted();
        (isAction, isComplete) = (false, true);
        Node.Require<Collider>().Enabled = false;
        Tween.Sequence()
            .Join(Transform.RotateLocalTo(0, InTime))
            .Join(Transform.ScaleTo(1, InTime))
            .Join(Transform.MoveTo(hole.hole_Stick.Point, InTime))
            .OnComplete(() =>
            {
                Node.Renderer.Enabled = false;
                hole.Move_Hole_Stick();
            });
    }
}

/// <summary>
/// An earring hole, grubby until a stick has gone through it. Its own stick then slides out sideways, past the ear,
/// picking up the dirt as it goes, and fades away.
/// </summary>
public sealed class Beauty_007_Item_Hole : BaseBehaviour
{
    /// <summary>How far the stick slides out, and how quickly.</summary>
    private const float SlideBy = 5.3f;

    private const float SlideTime = 0.9f;
    private const float DirtTime = 0.5f;
    private const float FadeTime = 0.5f;

    public required Beauty_007 beauty_007;

    /// <summary>The hole grubby, and clean.</summary>
    public required Node hole_1, hole_2;

    /// <summary>The stick through the hole.</summary>
    public required Node hole_Stick;

    /// <summary>The dirt that the stick brings out.</summary>
    public required Node hole_Stick_DirtSpriteRenderer;

    /// <summary>A stick has been through it.</summary>
    public bool isComplete;

    protected override void OnFirstFrame() => hole_Stick_DirtSpriteRenderer.SetActive(false);

    public void Move_Hole_Stick()
    {
        isComplete = true;
        hole_Stick_DirtSpriteRenderer.SetActive(true);
        Set_Hole_1_Hole_2(1);
        hole_Stick.SetActive(true);
        hole_Stick.Transform.MoveLocalTo(hole_Stick.Transform.LocalPoint + new Vector2(SlideBy, 0), SlideTime).OnComplete(() =>
        {
            Hidden_Hole_Stick(FadeTime);
            beauty_007.ShowEmoji(true);
        });
        hole_Stick_DirtSpriteRenderer.Opacity = 0;
        hole_Stick_DirtSpriteRenderer.FadeTo(1, DirtTime);
        Sfx.Play(SoundType.Towel_026);
    }

    /// <summary>Shows the hole grubby (0) or clean (1).</summary>
    public void Set_Hole_1_Hole_2(int index)
    {
        hole_1.SetActive(index == 0);
        hole_2.SetActive(index == 1);
    }

    public void Hidden_Hole_Stick(float time) => hole_Stick.FadeTo(0, time).OnComplete(() => hole_Stick.SetActive(false));
}
