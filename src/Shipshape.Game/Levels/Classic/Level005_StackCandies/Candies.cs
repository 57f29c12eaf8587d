namespace Shipshape.Game.Levels;

/// <summary>The box: its paper cups, each free until a sweet is put in it, and the sweets that go in them.</summary>
public sealed class CandyCtrl_005 : BaseBehaviour
{
    public readonly List<Candy_005> candies = [];

    /// <summary>The free cups, in the order of the sweets that were drawn in them.</summary>
    public FreeSlots rightPosList = new();

    public List<Vector2> GetRightPosList() => rightPosList.FreePoints();

    /// <summary>Each sweet is drawn inside its cup, so the cups are its parents.</summary>
    protected override void LoadComponents()
    {
        candies.Clear();
        candies.AddRange(Node.AllBelow<Candy_005>(includeInactive: true));
        rightPosList.Reset(candies.Select(candy => candy.Node.Parent!));
    }

    protected override void OnEnable() => Listen(GameAction.OnRemoveCandyPos, OnRemoveCandyPos);

    private void OnRemoveCandyPos(Vector2 position) => rightPosList.TakeAt(position);
}

/// <summary>A sweet. It bounces out of the middle, rides above the finger where it can be seen, and fits any free cup.</summary>
public sealed class Candy_005 : SnapPiece
{
    private const int LooseOrder = 1;

    /// <summary>Sat in its cup, a sweet sits a touch high, on the paper rather than in it.</summary>
    private static readonly Vector2 InCup = new(0, 0.018f);

    private static readonly Vector2 AboveFinger = new(0, 1.5f);

    public required CandyCtrl_005 candyCtrl;

    public Candy_005() => sortingOrder = LooseOrder;

    protected override Vector2? HeldFromFinger => AboveFinger;

    protected override Vector2 PlacedPoint => target + InCup;

    protected override void OnEnable()
    {
        defaultPosition = Transform.Point;
        FlyIn();
    }

    /// <summary>The first free cup in reach, in the box's order: not necessarily the nearest.</summary>
    protected override bool IsCondition()
    {
        if (candyCtrl.rightPosList.FirstWithin(Transform.Point, GetDistanceCondition()) is not { } cup)
            return false;
        target = cup.Point;
        return true;
    }

    protected override void OnPlaced()
    {
        GameAction.OnRemoveCandyPos.Raise(target);
        ActionCompleted();
    }
}
