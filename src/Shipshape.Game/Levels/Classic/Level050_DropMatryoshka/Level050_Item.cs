using System.Globalization;

namespace Shipshape.Game.Levels;

/// <summary>
/// One nesting doll, named by its number ("1" is the largest): a lower half that is a cup once the doll is open, and a
/// top that a paw lifts aside and puts back. It counts once it has landed in the open doll before it.
/// </summary>
public sealed class Level050_Item : BaseAction
{
    /// <summary>The smallest doll, which is never opened and so is held still by its own landing.</summary>
    public const string Smallest = "7";

    /// <summary>The tops swing up over the stack through this height on their way aside and back.</summary>
    public const float ArcY = 1;

    /// <summary>A top goes aside in half a second and comes back in a fifth of one, straight along its curve.</summary>
    private const float OpenSeconds = 0.5f, CloseSeconds = 0.2f;

    /// <summary>How much smaller a top stands set aside in its cubby, further back, so that it fits there.</summary>
    private const float AsideScale = 0.72f;

    /// <summary>How many straight pieces draw each leg of a top's curve.</summary>
    private const int PathPieces = 10;

    /// <summary>How long an opened doll is left to settle before it is held still: a hundredth of a second.</summary>
    private const float SettleSeconds = 0.01f;

    /// <summary>How long a landed doll takes to slip down onto the floor of the open one.</summary>
    private const float SeatSeconds = 0.15f;

    /// <summary>How long the largest doll waits before counting itself: it stands in place from the start.</summary>
    private const float FirstCountsAfter = 0.1f;

    /// <summary>Above every doll, while a top is lifted, set aside or coming back: each over the ones lifted before it.</summary>
    private const int LiftedOrder = 30;

    /// <summary>Where a dropped doll goes: back among the dolls, under no paw.</summary>
    public required Node objectParent;

    public required Body rb;

    /// <summary>The floor inside the open doll, tagged as the target.</summary>
    public required Collider check_Win;

    /// <summary>The closed lower half, and the open cup of walls and floor.</summary>
    public required Collider col2D_Bottom_1, col2D_Bottom_2;

    public required Collider top_Collider2D;

    public required Node top_Tf;

    /// <summary>The top's place on the doll, and its place set aside in a cubby.</summary>
    public required Node start_Top, end_Top;

    /// <summary>The top of the head, by which a paw holds the doll.</summary>
    public required Node hang;

    /// <summary>Where on the top the opening paw takes hold.</summary>
    public required Node grip;

    /// <summary>The floor inside it, where the next doll stands once nested.</summary>
    public required Node seat;

    public required Particles starEffect;

    /// <summary>The top's order while lifted or aside, from the doll's number, and its order when closed, as drawn.</summary>
    public int sortingOrder_Start_Top, sortingOrder_End_Top;

    /// <summary>It was let go and has not yet landed, nor been taken by the fetching paw.</summary>
    public bool isFalling;

    private Level050_DropMatryoshka Level => (Level050_DropMatryoshka)baseLevel;

    /// <summary>Hangs it by the top of its head from a paw, upright.</summary>
    public void MoveObj(Node parent)
    {
        Node.SetParent(parent);
        Transform.LocalAngle = 0;
        // It hangs by its hang point, at whatever size it is drawn.
        Transform.LocalPoint = -hang.Transform.LocalPoint * Transform.Scale;
    }

    /// <summary>Kinematic, it keeps upright and goes only where it is taken; otherwise it may turn.</summary>
    public void SetTypeRb(BodyKind kind)
    {
        rb.Kind = kind;
        rb.FreezeRotation = kind == BodyKind.Kinematic;
        if (kind == BodyKind.Kinematic)
            (rb.Velocity, rb.AngularVelocity) = (Vector2.Zero, 0);
    }

    public void SetOnOffCol2D_Bottom_1(bool on) => top_Collider2D.Enabled = col2D_Bottom_1.Enabled = on;

    /// <summary>Opened: upright in the middle, its cup and its target on, its closed shape off; held still a moment later.</summary>
    public void ActionMove()
    {
        Transform.LocalAngle = 0;
        Transform.Point = new(0, Transform.Point.Y);
        check_Win.Enabled = true;
        SetOnOffCol2D_Bottom_1(false);
        col2D_Bottom_2.Enabled = true;
        CallAfter(SettleSeconds, () =>
        {
            SetTypeRb(BodyKind.Static);
            Transform.LocalAngle = 0;
            Transform.Point = new(0, Transform.Point.Y);
        }, realTime: true);
    }

    /// <summary>Let go by the carrying paw: it falls whole, closed, among the dolls.</summary>
    public void ActionDrop()
    {
        Transform.LocalAngle = 0;
        SetTypeRb(BodyKind.Dynamic);
        SetOnOffCol2D_Bottom_1(true);
        Node.SetParent(objectParent);
        isFalling = true;
    }

    /// <summary>The fetching paw has set out for it: what it touches from now on is no landing.</summary>
    public void StopLanding() => isFalling = false;

    /// <summary>Lifts the top off along a curve over the stack to its cubby.</summary>
    public void MoveTop_Tf_Start(Action callback)
    {
        top_Tf.Order = sortingOrder_Start_Top;
        top_Tf.Transform.ScaleTo(AsideScale, OpenSeconds);
        MoveTop(start_Top.Point, end_Top.Point, OpenSeconds).OnComplete(() =>
        {
            top_Tf.Order = sortingOrder_Start_Top;
            callback();
        });
    }

    /// <summary>Brings the top back from its cubby onto the doll; the next top starts as this one arrives.</summary>
    public void MoveTop_Tf_End(Action callback)
    {
        top_Tf.Order = sortingOrder_Start_Top;
        top_Tf.Transform.ScaleTo(1, CloseSeconds);
        MoveTop(end_Top.Point, start_Top.Point, CloseSeconds).OnComplete(() =>
        {
            callback();
            top_Tf.Order = sortingOrder_End_Top;
        });
    }

    /// <summary>Counts it, once, and lets the level see whether all are nested.</summary>
    public void CheckActionCompleted()
    {
        if (ActionCount > 0)
            return;
        ActionCompleted();
        Transform.LocalAngle = 0;
        Transform.Point = new(0, Transform.Point.Y);
        Level.MoveEndItem();
    }

    protected override void LoadComponents()
    {
        sortingOrder_Start_Top = LiftedOrder + int.Parse(Name, CultureInfo.InvariantCulture);
        sortingOrder_End_Top = top_Tf.Order;
    }

    protected override void OnEnable() => starEffect.Stop();

    protected override void OnFirstFrame()
    {
        check_Win.Enabled = false;
        col2D_Bottom_2.Enabled = false;
        if (Level.Actions[0] != this)
            return;
        col2D_Bottom_2.Enabled = true;
        CallAfter(FirstCountsAfter, CheckActionCompleted, realTime: true);
    }

    /// <summary>
    /// A landing: it dipped into the mouth of the open doll while falling. It stands straight in the middle, slips down
    /// onto the open doll's floor and counts.
    /// </summary>
    protected override void OnCollisionStart(Collision collision)
    {
        if (!isFalling || collision.Tag != Level050_DropMatryoshka.WinTag)
            return;
        isFalling = false;
        starEffect.Play();
        Sfx.Play(SoundType.Level050_Sound_1);
        Transform.LocalAngle = 0;
        Transform.Point = new(0, Transform.Point.Y);
        SlipInto(collision.Node.GetAbove<Level050_Item>()!);
        Level.CheckCollideItem();
        CheckActionCompleted();
        collision.Node.SetActive(false);
    }

    /// <summary>Held upright, it slides down into the open doll. It stays held until it is opened; the smallest, for good.</summary>
    private void SlipInto(Level050_Item open)
    {
        SetTypeRb(BodyKind.Kinematic);
        Transform.MoveTo(open.seat.Point, SeatSeconds).WithEase(Ease.InQuad).OnComplete(() =>
        {
            if (Name == Smallest)
                SetTypeRb(BodyKind.Static);
        });
    }

    private Tween MoveTop(Vector2 from, Vector2 to, float seconds) =>
        top_Tf.Transform.MoveAlong([new((from.X + to.X) / 2, ArcY), to], seconds, smooth: true, piecesPerLeg: PathPieces).WithEase(Ease.Linear);
}
