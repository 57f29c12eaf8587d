using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

public sealed class DeskWalkthrough() : Walkthrough("Level010_ArrangeSchoolSupplies")
{
    private static readonly string[] DeskThings = ["PencilHolder", "Basket", "P1", "P2", "P3", "P4", "Ruler", "Ruler1", "Scissor1"];
    private static readonly string[] PileBooks = ["Book1", "Book2", "Book3"];
    private static readonly string[] ShelfBooks = ["B1", "B2", "B3", "B4"];

    public override Rect ThumbnailArea => Rect.Around(new(0, 1.5f), new(10.8f));

    public override bool ThumbnailShowsSolution => true;

    public override bool HintShowsSolution => true;

    protected override void Plan()
    {
        foreach (string thing in DeskThings)
            Goal($"put {thing} away", met: () => Done(thing), () => Drag(thing, to: $"places/{thing}"))
                .Hint(when: thing is "PencilHolder" or "P1");
        foreach (string book in PileBooks)
            Goal($"pile {book}", met: () => Done(book), () => Pile(book)).Hint(when: book == "Book1");
        foreach (string book in ShelfBooks)
            Goal($"stand {book} in its slot", met: () => Done(book), () => Shelve(book)).Hint(when: book == "B1");
    }

    /// <summary>
    /// A book that stayed on the pile while one below it was lifted is no longer counted, so the pile would give the next
    /// book its height: dropped again, it is counted once more.
    /// </summary>
    private void Pile(string book)
    {
        string? uncounted = PileBooks.TakeWhile(below => below != book)
            .FirstOrDefault(below => Done(below) && !this[below].Require<Level010_Things>().IsBookParent2);
        string moved = uncounted ?? book;
        Drag(moved, to: $"places/{moved}");
    }

    private Level010_BookVertical Book(string name) => this[name].Require<Level010_BookVertical>();

    /// <summary>
    /// Up onto the shelf into its own slot; or, if another book stands there after a slide along the shelf, across to
    /// swap with that one.
    /// </summary>
    private void Shelve(string book)
    {
        var own = this[$"places/{book}"].Point;
        if (!Book(book).IsOnShelf)
        {
            Drag(this[book], own);
            return;
        }
        bool isTaken = ShelfBooks.Any(other => other != book && Book(other).IsOnShelf && MathF.Abs(this[other].Point.X - own.X) < 1e-4f);
        if (isTaken)
            Drag(this[book], own);
        else if (ShelfBooks.FirstOrDefault(other => !Book(other).IsOnShelf) is { } waiting)
            Drag(this[waiting], this[$"places/{waiting}"].Point);
    }

}
