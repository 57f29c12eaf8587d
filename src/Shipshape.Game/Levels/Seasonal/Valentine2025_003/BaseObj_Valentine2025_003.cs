namespace Shipshape.Game.Levels;

/// <summary>
/// A thing for the dinner table. It falls onto the sideboard spinning and can be picked up once it has landed; a drop
/// out of place leaves it where it fell, turned back to its loose slant.
/// </summary>
public abstract class BaseObj_Valentine2025_003 : PlacementItem
{
    private const float Reach = 0.6f;
    private const float FallHeight = 20;
    private const float LooseSlant = -30;
    private static readonly (float Min, float Max) FallTime = (0.25f, 0.6f);

    protected BaseObj_Valentine2025_003()
    {
        threshold = Reach;
        liesTilted = false;
    }

    /// <summary>How far below its loose order it is drawn once laid, so that what is laid on it later shows above it.</summary>
    protected abstract int LaidOrderDrop { get; }

    protected override void OnCreate()
    {
        base.OnCreate();
        sortingOrder = Node.Order;
        placedOrder = sortingOrder - LaidOrderDrop;
        DoMoveToStartPos();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        startRotation = LooseSlant;
    }

    /// <summary>Drops in from high above its spot, turning to wherever it happens to land.</summary>
    public void DoMoveToStartPos()
    {
        Transform.Position = new(startPosition.X, startPosition.Y + FallHeight, 0);
        canDrag = false;
        float duration = Dice.Range(FallTime);
        int angle = Dice.Range(0, 360);
        Transform.MoveYTo(startPosition.Y, duration).WithEase(Ease.OutCubic);
        Transform.RotateTo(angle, duration).WithEase(Ease.OutCubic).OnComplete(() => canDrag = true);
    }
}
