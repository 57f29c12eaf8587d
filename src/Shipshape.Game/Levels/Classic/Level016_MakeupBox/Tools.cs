namespace Shipshape.Game.Levels;

/// <summary>
/// A thing from the makeup case. It waits, unseen, inside the closed case; flies out to its place beside it when the
/// case opens; and, let go where it belongs, slides in and stays. Let go anywhere else it lies there, a little tilted.
/// </summary>
public abstract class Tool_016 : SnapPiece
{
    private const float FlyTime = 0.6f;
    private const float Reach = 0.6f;
    private const float HiddenAngle = -90;
    private const float DroppedTilt = 10;
    private const int HeldLayer = 100;

    private static readonly Vector2 FromFinger = new(0, 1.5f);

    /// <summary>Told whether a drop put the thing away, and where it was let go: the peeking kitten answers it.</summary>
    public Action<bool, Vector2>? answered;

    public Vector2 startPos;
    public float startRotate;
    public Collider toolCol = null!;

    public void SetSortingOrder(int order) => SetOrder(sortingOrder = order);

    /// <summary>Flies out of the open case to where it lies beside it.</summary>
    public void DoMoveToStart() => Tween.Sequence()
        .Join(Transform.MoveTo(startPos, FlyTime).WithEase(Ease.OutBack))
        .Join(Transform.ScaleTo(Vector3.One, FlyTime))
        .Join(Transform.RotateTo(startRotate, FlyTime));

    /// <summary>Takes where it is drawn as the place it flies out to.</summary>
    public void LoadStartPos() => (startPos, startRotate) = (Transform.Point, Transform.Angle);

    protected override int HeldOrder => HeldLayer;

    protected override Vector2? HeldFromFinger => FromFinger;

    protected override float SnapSeconds => TweenTime;

    protected override void OnPlaced()
    {
        ActionCompleted();
        answered?.Invoke(true, Transform.Point);
    }

    protected override void ActiveWhenNotEnoughCondition()
    {
        base.ActiveWhenNotEnoughCondition();
        answered?.Invoke(false, Transform.Point);
    }

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadStartPos();
        toolCol = Node.Require<Collider>();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (Transform.Point, Transform.LocalScale, Transform.Angle) = (default, Vector3.Zero, HiddenAngle);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        defaultRotation = DroppedTilt;
        Listen(GameAction.OnMoveToolToStart_016, DoMoveToStart);
    }

    protected override HoldStyle Style => base.Style with { Reach = Reach };

    protected override void ActionWhenEnoughCondition()
    {
        toolCol.Enabled = false;
        base.ActionWhenEnoughCondition();
    }
}

/// <summary>A thing with a holder of its own, its parent.</summary>
public sealed class Toolkit_016 : Tool_016
{
    private static readonly Vector2 Probe = new(0.4f, 0.4f);

    protected override bool IsCondition() => Physics.OverlapBox(Transform.Point, Probe).Exists(collider => collider.Node == Node.Parent);
}

/// <summary>One of several alike, which takes the first free place of its shape within reach.</summary>
public sealed class SameShapeTool_016 : Tool_016
{
    public required SameShapeToolkit_016 posList;

    /// <summary>Only looks: the place is taken once the drop is accepted, so that it may be asked while carried.</summary>
    protected override bool IsCondition()
    {
        if (posList.FirstWithin(Transform.Point, GetDistanceCondition()) is not { } place)
            return false;
        target = place;
        return true;
    }

    protected override Vector2? NearestPlace => posList.Free.MinBy(place => place.Point.DistanceTo(Transform.Point))?.Point;

    protected override void ActionWhenEnoughCondition()
    {
        posList.Take(target);
        base.ActionWhenEnoughCondition();
    }
}
