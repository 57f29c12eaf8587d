namespace Shipshape.Game.Levels;

/// <summary>A thing of the living room. It waits shrunk in the box until a tap sends it out, then goes to its place.</summary>
public class LunarNewYear2025_003_Item : PlacementItem
{
    private const float Reach = 0.8f;
    private const float InBox = 0.3f;
    private const float FlyTime = 0.5f;

    /// <summary>The step that must be done before this one may be, by name; none for a thing that waits for nothing.</summary>
    public string? waitsFor;

    /// <summary>Its depth at its place, which decides what lies over what among the placed things.</summary>
    public float startPosZ;

    public bool isBox;

    /// <summary>Where it belongs in the room, its parent as drawn.</summary>
    public Node transformParent = null!;

    /// <summary>
    /// The other of a look-alike pair (the two curtains, the two cushions): either fits either's place while that is
    /// still free, since nothing tells them apart.
    /// </summary>
    public LunarNewYear2025_003_Item? twin;

    public LunarNewYear2025_003_Item() => threshold = Reach;

    /// <summary>The place in reach that it would go to now: its own, or else its twin's while that is still free.</summary>
    private Node? PlaceInReach()
    {
        if (transformParent.Point.DistanceTo(Transform.Point) < threshold)
            return transformParent;
        if (twin is { } other && !other.IsActionCompleted() && other.transformParent.Point.DistanceTo(Transform.Point) < threshold)
            return other.transformParent;
        return null;
    }

    protected override bool IsCondition() => colGroup != null || slots != null || twin == null ? base.IsCondition() : PlaceInReach() != null;

    protected override Vector2 DropPlace => twin != null && PlaceInReach() is { } place ? place.Point : base.DropPlace;

    /// <summary>Let go on its twin's free place, the two swap places, so that it goes in there and the twin takes its own.</summary>
    protected override void OnPointerUp(PointerEvent e)
    {
        if (IsReleaseOfHolder(e) && twin is { } other && CanAction() && PlaceInReach() is { } place && place == other.transformParent)
        {
            var mine = transformParent;
            (transformParent, other.transformParent) = (place, mine);
            Node.SetParent(place);
            if (!other.isBox)
                other.Node.SetParent(mine);
        }
        base.OnPointerUp(e);
    }

    /// <summary>In its place, it shows the faint print of what goes on it, which that covers once it is put there.</summary>
    public override void ActionCompleted()
    {
        base.ActionCompleted();
        Node.Find("print")?.SetActive(true);
    }

    /// <summary>Out of the box to a spot in the room; it can be picked up once it lands.</summary>
    public void MoveItem(Vector2 target)
    {
        isBox = false;
        Tween.Sequence()
            .Join(Transform.ScaleTo(Vector3.One, FlyTime))
            .Join(Transform.MoveTo(target, FlyTime).WithEase(Ease.OutBack))
            .OnComplete(() =>
            {
                col2D.Enabled = true;
                Transform.Position = new(target, startPosZ);
            });
    }

    /// <summary>Once out of the box, it belongs to the room again, staying where it is.</summary>
    public void CheckParentItem()
    {
        if (!isBox && Node.Parent != transformParent)
            Node.SetParent(transformParent);
    }

    protected override void LoadComponents()
    {
        base.LoadComponents();
        transformParent = Node.Parent!;
        startPosZ = Transform.LocalPosition.Z;
    }

    protected override void LoadCondition()
    {
        if (waitsFor != null)
            Conditions = [After(waitsFor)];
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetOrderInLayer(sortingOrder);
        StartItem();
    }

    private void StartItem()
    {
        col2D.Enabled = false;
        isBox = true;
        Transform.LocalScale = new Vector3(InBox);
    }
}

/// <summary>A light on the apricot tree, which glows once it hangs there.</summary>
public sealed class LunarNewYear2025_003_Group_Apricot_Led : LunarNewYear2025_003_Item
{
    public Node ledPar = null!;
    public Sprite spriteLed2 = null!;

    protected override void OnPointerUp(PointerEvent e)
    {
        if (IsReleaseOfHolder(e) && IsCondition() && CanAction())
        {
            Node.Require<SpriteRenderer>().Sprite = spriteLed2;
            ledPar.SetActive(true);
        }
        base.OnPointerUp(e);
    }
}
