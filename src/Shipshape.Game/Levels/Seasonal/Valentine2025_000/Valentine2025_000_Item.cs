namespace Shipshape.Game.Levels;

/// <summary>A present, packed into the hollow of its own shape.</summary>
public class Valentine2025_000_Item : PlacementItem
{
    private const float Reach = 0.5f;
    private const float KeepOffEdges = 1.5f;
    private const float FlyTime = 0.8f;

    public Valentine2025_000_Item()
    {
        threshold = Reach;
        verticalMargin = KeepOffEdges;
        placedOrder = 0;
    }

    /// <summary>Flies out of the box to a spot on the table, and can be picked up once it lands.</summary>
    public void MoveOb(Vector2 target) => Tween.Sequence()
        .Join(Transform.ScaleTo(Vector3.One, FlyTime))
        .Join(Transform.MoveTo(target, FlyTime).WithEase(Ease.OutBack))
        .OnComplete(() => col2D.Enabled = true);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        col2D.Enabled = false;
        SetOrderInLayer(sortingOrder);
    }
}

/// <summary>A present of which there are several alike, such as a truffle: any free cup of its tray will do.</summary>
public sealed class Valentine2025_000_Item_Group : Valentine2025_000_Item;
