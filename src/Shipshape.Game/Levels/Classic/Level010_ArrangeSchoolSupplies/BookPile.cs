namespace Shipshape.Game.Levels;

/// <summary>
/// The pile of three books, built bottom first: a book dropped at it takes the next free height, and is done only at
/// its own. Its children are the books, bottom book first.
/// </summary>
public sealed class Level010_BookParent2 : BaseBehaviour
{
    /// <summary>How near the middle of the pile a book must be dropped to count as dropped at it.</summary>
    public const float PileReach = 1;

    public Level010_ArrangeSchoolSupplies level010_ArrangeSchoolSupplies = null!;

    /// <summary>The pile's heights, bottom first.</summary>
    public List<Node> listTarget = [];

    private int indexListTarget;
    private Level010_Things? level010_Things;

    public int IndexListTarget => indexListTarget;

    /// <summary>Takes the pile's heights from the level's places, bottom first.</summary>
    public void AddList() => listTarget = [.. level010_ArrangeSchoolSupplies.posObj.Children.Where(place => place.Name is "Book1" or "Book2" or "Book3")];

    private IEnumerable<Level010_Things> Books => Node.Children.Select(child => child.Get<Level010_Things>()).OfType<Level010_Things>();

    /// <summary>The height the next book dropped at the pile takes, or none once the pile is whole.</summary>
    public Node? NextHeight => indexListTarget < listTarget.Count ? listTarget[indexListTarget] : null;

    /// <summary>Whether a thing is within reach of the pile's middle height.</summary>
    public bool CheckDistance(Transform transform, float minDistance) => transform.Point.DistanceTo(listTarget[1].Point) < minDistance;

    /// <summary>Gives a book dropped at the pile the next free height.</summary>
    public void Ordinal(Level010_Things book)
    {
        if (indexListTarget > listTarget.Count - 1)
            return;
        book.targetPos = listTarget[indexListTarget];
        level010_Things = book;
    }

    /// <summary>After a drop at the pile: a book that went in at its own height is counted, and the pile grows over it.</summary>
    public void CheckLevel010_Things()
    {
        if (level010_Things == null || !level010_Things.GetIsExactLocation())
            return;
        indexListTarget = level010_Things.Node.SiblingIndex + 1;
        level010_Things.IsBookParent2 = true;
        foreach (var book in Books)
            if (book.GetIsExactLocation() && book.IsBookParent2)
                indexListTarget = book.Node.SiblingIndex + 1;
    }

    /// <summary>A counted book lifted off the pile lowers it; the books above it stay, but are no longer counted.</summary>
    public void CheckIndexListTarget(Level010_Things book)
    {
        if (!book.IsBookParent2)
            return;
        int sibling = book.Node.SiblingIndex;
        if (sibling == 0)
        {
            indexListTarget = 0;
            Uncount(from: 0);
        }
        else if (sibling == 1 && indexListTarget == 3)
        {
            indexListTarget = 1;
            Uncount(from: 1);
        }
        else
        {
            indexListTarget = Math.Max(0, indexListTarget - 1);
            foreach (var below in Books.Where(other => other.Node.SiblingIndex <= sibling))
                if (below.GetIsExactLocation())
                    indexListTarget = below.Node.SiblingIndex + 1;
        }
        book.IsBookParent2 = false;
    }

    protected override void OnEnable() => Listen(Level010_Things.OnBookParent2, Ordinal);

    private void Uncount(int from)
    {
        foreach (var book in Books.Where(book => book.Node.SiblingIndex >= from && book.GetIsExactLocation()))
            book.IsBookParent2 = false;
    }
}
