namespace Shipshape.Game.Levels;

/// <summary>
/// A shard of the mirror, under its place in the frame. Nothing moves it until the ball strikes; then it flies out of
/// the frame and lands on its own spot on the floor, a little smaller, among the others but apart from them. Held, it
/// rides above the finger at full size; let go near its place it fits back, and anywhere else it falls.
/// </summary>
public sealed class MirrorPiece_021 : DragDropComponent
{
    private const float PlaceReach = 0.6f;
    private const int HeldOrder = 50, PlacedOrder = -1;
    private const float FadeSeconds = 0.5f;

    /// <summary>How it flies out of the frame: how high its arc, how long, how long after the shard before it, and its size on the floor.</summary>
    private const float FlightHeight = 1.2f, FlightSeconds = 0.6f, FlightGap = 0.04f, LyingScale = 0.75f;

    /// <summary>It rides this far above the finger, so the finger never hides it.</summary>
    private static readonly Vector2 AboveFinger = new(0, 1);

    public required Body rb;
    public required FallingRoom room;

    /// <summary>Where it comes to rest on the floor when the glass breaks, and how it lies there.</summary>
    public required Node rest;
    public Collider mirrorCol = null!;
    public Node sprite = null!;
    public int sortingOrder;
    public float rbMass = 2.5f, gravityScale = 2;

    private Level021_BrokenMirror Mirror => (Level021_BrokenMirror)baseLevel;

    public void SetSortingOrder(int order)
    {
        sortingOrder = order;
        sprite.Order = order;
    }

    protected override void LoadComponents()
    {
        base.LoadComponents();
        (sprite, mirrorCol) = (Node, Node.Require<Collider>());
        target = Node.Parent!.Point;
        // Until the ball strikes, the glass is whole and nothing in it can be taken.
        canDrag = false;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Listen(GameAction.OnBallTrigger_021, FlyOut);
        Listen(GameAction.OnVictory, DoFade);
    }

    /// <summary>Let go, its lowest edge stays above the floor: it is carried upright, about its middle.</summary>
    protected override float DragFloor => room.FloorFor(-mirrorCol.LocalBounds.Min.Y);

    /// <remarks>Let go off its place a shard falls from there to the floor, plainly loose.</remarks>
    protected override HoldStyle Style => base.Style with { FromFinger = AboveFinger, Reach = PlaceReach, StaysWhereLetGo = true };

    protected override bool IsCondition() => Transform.Point.DistanceTo(Node.Parent!.Point) < GetDistanceCondition();

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!canDrag)
            return;
        sprite.Order = HeldOrder;
        rb.Kind = BodyKind.Static;
        base.OnPointerDown(e);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!canDrag)
            return;
        sprite.Order = sortingOrder;
        base.OnPointerUp(e);
    }

    protected override void ActionWhenEnoughCondition()
    {
        Sfx.Play(SoundType.PlaceGlass_007);
        canDrag = false;
        mirrorCol.Enabled = false;
        // Back in the frame it takes no more part in the falling: its body goes, and the others fall through its place.
        rb.Kind = BodyKind.Static;
        rb.Enabled = false;
        DoMoveToTarget();
        sprite.Order = PlacedOrder;
        Mirror.React(true);
        base.ActionWhenEnoughCondition();
    }

    protected override void ActiveWhenNotEnoughCondition()
    {
        rb.Kind = BodyKind.Dynamic;
        rb.WakeUp();
        Sfx.Play(SoundType.Place_001);
        Mirror.React(false);
    }

    /// <summary>
    /// Out of the frame in an arc, turning as it goes, onto its own spot on the floor, where it lies still until it is
    /// taken; it can be taken once it lands. Let go anywhere but its place later, it falls with the weight of glass.
    /// </summary>
    private void FlyOut()
    {
        (rb.Mass, rb.GravityScale) = (rbMass, gravityScale);
        Tween.Sequence()
            .AppendWait(sortingOrder * FlightGap)
            .Append(Transform.JumpTo(rest.Point, FlightHeight, FlightSeconds))
            .Join(Transform.RotateTo(rest.Transform.Angle, FlightSeconds))
            .Join(Transform.ScaleTo(LyingScale, FlightSeconds))
            .AppendCall(() => canDrag = true);
    }

    private void DoMoveToTarget() => Transform.MoveLocalTo(default, TweenTime);

    private void DoFade() => Node.FadeTo(0, FadeSeconds);
}
