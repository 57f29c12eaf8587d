namespace Shipshape.Game.Levels;

public enum TrashType_000 { Paper, Food, Plastic }

/// <summary>A bin, drawn in two layers so that litter falls into it. At victory a capybara turns out to live in it.</summary>
public abstract class BaseBin_000 : DragDropComponent
{
    protected Emoji emoji = null!;

    private Node snapPoint = null!, finishPoint = null!, frontObj = null!, capyInBin = null!;

    public abstract TrashType_000 TrashType { get; }

    /// <summary>The first bin, other than the asker, that reaches within a distance of it.</summary>
    /// <remarks>It is asked with every move of carried litter, so it looks only at the bins' own colliders, and makes no list.</remarks>
    public static BaseBin_000? Near(BaseAction asker, float distance)
    {
        var centre = asker.Transform.Point;
        foreach (var action in asker.baseLevel.Actions)
            if (action is BaseBin_000 bin && bin != asker)
                foreach (var component in bin.Node.Components)
                    if (component is Collider { IsLive: true } collider && collider.IsWithin(distance, centre))
                        return bin;
        return null;
    }

    /// <summary>The bin drawn under a point, if there is one: litter goes into whichever bin it is let go over.</summary>
    public static BaseBin_000? Under(BaseLevel level, Vector2 point)
    {
        foreach (var action in level.Actions)
            if (action is BaseBin_000 bin && DropZone.Covers(bin.Node, point))
                return bin;
        return null;
    }

    /// <summary>Where litter goes in.</summary>
    public Vector2 GetSnapPoint() => snapPoint.Point;

    /// <summary>Where it falls to.</summary>
    public Vector2 GetFinishPos() => finishPoint.Point;

    protected abstract int GetDefaultLayer();

    protected void SetBinOrderInLayer(int order) => (Node.Order, capyInBin.Order, frontObj.Order) = (order, order + 1, order + 2);

    protected override void LoadComponents()
    {
        base.LoadComponents();
        (snapPoint, finishPoint, frontObj, capyInBin) = (Node["mouth"], Node["bottom"], Node["front"], Node["capybara"]);
        emoji = Emoji.At(Node["face"]);
    }

    protected override void OnEnable()
    {
        SetBinOrderInLayer(GetDefaultLayer());
        Listen(GameAction.OnVictory, OnVictory);
    }

    private void OnVictory()
    {
        capyInBin.SetActive(true);
        capyInBin.Transform.LocalScale = new Vector3(0.8f, 0.2f, 1);
        capyInBin.Transform.ScaleTo(1, 0.5f).WithEase(Ease.OutBack);
    }
}

/// <summary>A bin that the player must first put on either of the two free spots.</summary>
public abstract class BaseMovableBin_000 : BaseBin_000
{
    private const int HeldOrder = 10;
    private const int PlacedOrder = 1;

    /// <summary>The spots drawn for the bins on the pavement; a bin goes onto the one it is let go near.</summary>
    public required Node[] spots;

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        SetBinOrderInLayer(PlacedOrder);
        Log.Warning("dev log: SetBin = 1");
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        if (canDrag)
            SetBinOrderInLayer(HeldOrder);
        base.OnPointerDown(e);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (canDrag)
            SetBinOrderInLayer(GetDefaultLayer());
        base.OnPointerUp(e);
    }

    /// <summary>Let go over a spot's outline, or near its middle, with no other bin in the way, it stands there.</summary>
    protected override bool IsCondition()
    {
        var spot = SpotFor(Transform.Point);
        target = spot.Point;
        return !HasBinOverlap() && (DropZone.Covers(spot, Transform.Point) || base.IsCondition());
    }

    protected override HoldStyle Style => base.Style with { FromFinger = Vector2.Zero, Reach = 1, GoesHome = false };

    /// <summary>The first spot drawn under a point, or else the nearest; asked with every move, so it makes no list.</summary>
    private Node SpotFor(Vector2 point)
    {
        foreach (var spot in spots)
            if (DropZone.Covers(spot, point))
                return spot;
        var nearest = spots[0];
        foreach (var spot in spots)
            if (spot.Point.DistanceTo(point) < nearest.Point.DistanceTo(point))
                nearest = spot;
        return nearest;
    }

    protected override void ActionWhenEnoughCondition()
    {
        canDrag = false;
        Transform.Point = target;
        Sfx.Play(SoundType.PutBin_000);
        emoji.PlayPositive();
        Sfx.Play(SoundType.Emoji_Positive);
        base.ActionWhenEnoughCondition();
    }

    private bool HasBinOverlap() => Near(this, GetDistanceCondition()) != null;
}

/// <summary>The bin that stands in its place from the start.</summary>
public sealed class BinFood_000 : BaseBin_000
{
    public override TrashType_000 TrashType => TrashType_000.Food;

    protected override int GetDefaultLayer() => 1;

    protected override void LoadCondition() => (ActionCompleteCount, canDrag) = (0, false);
}

public sealed class BinPaper_000 : BaseMovableBin_000
{
    public override TrashType_000 TrashType => TrashType_000.Paper;

    protected override int GetDefaultLayer() => 7;
}

public sealed class BinPlastic_000 : BaseMovableBin_000
{
    public override TrashType_000 TrashType => TrashType_000.Plastic;

    protected override int GetDefaultLayer() => 4;
}
