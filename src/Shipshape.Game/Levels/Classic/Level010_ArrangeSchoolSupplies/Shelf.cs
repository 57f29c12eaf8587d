namespace Shipshape.Game.Levels;

/// <summary>
/// A book for the shelf. It goes up only into its own slot, the one drawn in its colour: let go over the shelf nearer
/// another slot, it is refused and goes back. On the shelf it slides, and let go next to another book it swaps slots
/// with it. It is done standing in the slot named like it.
/// </summary>
public sealed class Level010_BookVertical : Level010_Things
{
    private const float SwapReach = 0.6f;

    public Level010_BookParent1 shelf = null!;

    /// <summary>The shelf area.</summary>
    public Collider colGroup = null!;

    private bool isBookParent1Used;
    private Level010_BookVertical? level010_BookVerticalTemp;

    public bool IsOnShelf => isBookParent1Used;

    public void MarkOnShelf() => isBookParent1Used = true;

    /// <summary>Stands in a slot at once.</summary>
    public void SetPos(Node slot)
    {
        targetPos = slot;
        Transform.Position = new Vector3(slot.Point.X, targetPosTemp.Point.Y, 0);
    }

    public void SetSwapPartner(Level010_BookVertical? other) => level010_BookVerticalTemp = other;

    /// <summary>Done in its own slot, undone anywhere else: a swap may have moved it either way.</summary>
    public void CompleteIfInPlace()
    {
        if (IsAtOwnPlace())
        {
            if (ActionCount == 0)
                ActionCompleted();
            isExactLocation = true;
        }
        else
        {
            isExactLocation = false;
            ActionCount = 0;
        }
    }

    /// <summary>Over the shelf, and on its way up also nearer its own slot than any other.</summary>
    protected override bool IsCondition() => colGroup.Contains(Transform.Point) && (isBookParent1Used || shelf.IsOwnSlotNearest(this));

    /// <summary>Up on the shelf a book is held where the finger took it, so it does not jump.</summary>
    protected override HoldStyle Style => isBookParent1Used ? base.Style with { FromFinger = null } : base.Style;

    protected override void OnDrag(PointerEvent e)
    {
        if (!canDrag)
            return;
        if (isBookParent1Used)
        {
            if (Time.Scale == 0)
                return;
            float x = Math.Clamp(e.WorldPoint.X, shelf.GetMinTransform().Point.X, shelf.GetMaxTransform().Point.X);
            Transform.Point = Transform.Point with { X = x };
            shelf.CheckDistanceListIsBookParent1Used(this, SwapReach);
            return;
        }
        base.OnDrag(e);
        if (IsCondition())
            shelf.CheckDistance(this);
    }

    /// <summary>The slot is chosen as the book is let go, so a book lifted straight onto the shelf gets a free one.</summary>
    protected override void OnPointerUp(PointerEvent e)
    {
        if (!canDrag)
            return;
        if (IsCondition())
        {
            if (!isBookParent1Used)
            {
                shelf.CheckDistance(this);
                shelf.CheckUP(this);
            }
            else if (level010_BookVerticalTemp is { } other)
            {
                var (mine, theirs) = (targetPos, other.targetPos);
                other.SetPos(mine);
                SetPos(theirs);
                level010_BookVerticalTemp = null;
            }
        }
        base.OnPointerUp(e);
        shelf.CheckActionCompleted();
        if (isBookParent1Used)
            ChangeSpriteOrderInLayer(-1);
    }
}

/// <summary>The shelf: its four slots, left to right, and the books that stand in them.</summary>
public sealed class Level010_BookParent1 : BaseBehaviour
{
    private static readonly string[] SlotNames = ["B1", "B2", "B3", "B4"];

    public Level010_ArrangeSchoolSupplies level010_ArrangeSchoolSupplies = null!;

    /// <summary>The free slots, left to right.</summary>
    public List<Node> listTarget = [];

    private readonly List<Node> listTargetTemp = [];
    private List<Node> slots = [];
    private readonly List<Level010_BookVertical> nearby_Level010_BookVertical = [];
    private Node minTransform = null!, maxTransform = null!;

    private IEnumerable<Level010_BookVertical> Books =>
        Node.Children.Select(child => child.Get<Level010_BookVertical>()).OfType<Level010_BookVertical>();

    public Node GetMinTransform() => minTransform;

    public Node GetMaxTransform() => maxTransform;

    /// <summary>Takes the shelf's slots from the level's places.</summary>
    public void AddList()
    {
        listTarget = [.. level010_ArrangeSchoolSupplies.posObj.Children.Where(place => SlotNames.Contains(place.Name))];
        slots = [.. listTarget];
        (minTransform, maxTransform) = (listTarget[0], listTarget[^1]);
    }

    /// <summary>Offers a book being put up its own slot, while that is free.</summary>
    public void CheckDistance(Level010_BookVertical book)
    {
        if (listTarget.Contains(book.targetPosTemp))
            book.targetPos = book.targetPosTemp;
    }

    /// <summary>Whether, of all the shelf's slots, the book's own lies nearest it along the shelf, and is free.</summary>
    public bool IsOwnSlotNearest(Level010_BookVertical book) =>
        listTarget.Contains(book.targetPosTemp) && slots.MinBy(slot => MathF.Abs(slot.Point.X - book.Transform.Point.X)) == book.targetPosTemp;

    /// <summary>The book takes its slot and is on the shelf from now on.</summary>
    public void CheckUP(Level010_BookVertical book)
    {
        if (!listTargetTemp.Contains(book.targetPos))
            listTargetTemp.Add(book.targetPos);
        listTarget.Remove(book.targetPos);
        book.MarkOnShelf();
    }

    /// <summary>Looks at every book on the shelf again, as a swap may have moved two.</summary>
    public void CheckActionCompleted()
    {
        foreach (var book in Books.Where(book => book.IsOnShelf))
            book.CompleteIfInPlace();
    }

    /// <summary>The nearest other book on the shelf within reach is the one a sliding book would swap with.</summary>
    public void CheckDistanceListIsBookParent1Used(Level010_BookVertical book, float reach)
    {
        nearby_Level010_BookVertical.Clear();
        nearby_Level010_BookVertical.AddRange(
            Books.Where(other => other.IsOnShelf && other != book && other.Transform.Point.DistanceTo(book.Transform.Point) < reach));
        book.SetSwapPartner(nearby_Level010_BookVertical.MinBy(other => other.Transform.Point.DistanceTo(book.Transform.Point)));
    }
}
