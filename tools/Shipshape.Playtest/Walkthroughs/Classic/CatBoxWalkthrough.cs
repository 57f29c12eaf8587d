/*
 * Solves the puzzle from a fixed table of cells, with two passes of goals over the cats. The first
 * takes each cat that is over the box but not home back to its start position, which frees the
 * cells; the second drags each cat to its target.
 */
using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

/// <summary>Clears any cat lying in the way, then settles each cat into its own part of the box.</summary>
public sealed class CatBoxWalkthrough() : Walkthrough("Level029_PutTheCatsInTheBoxes")
{
    /// <summary>The cell under each cat's first tile in the one way they all fit round the trees.</summary>
    private static readonly Dictionary<string, (int X, int Y)> Solution = new()
    {
        ["cat-a"] = (0, 4),
        ["cat-b"] = (2, 6),
        ["cat-c"] = (2, 4),
        ["cat-d"] = (0, 3),
        ["cat-e"] = (1, 2),
        ["cat-f"] = (2, 0),
        ["cat-g"] = (0, 0),
    };

    private const float Settled = 0.05f;

    public override bool ThumbnailShowsSolution => true;

    public override Rect ThumbnailArea => Rect.Around(new(0, 3.8f), new(10.8f));

    protected override void Plan()
    {
        var cats = Level.Actions.OfType<Level029_Cat>().ToList();
        var board = cats[0].board;
        Vector2 Target(Level029_Cat cat)
        {
            var (x, y) = Solution[cat.Name];
            return board.tileBoards[x, y].Point - board.Reach(cat.Tiles[0]);
        }
        // Completion alone is not enough: a cat completed away from its cell in Solution still has
        // to be lifted out.
        bool IsHome(Level029_Cat cat) => cat.IsActionCompleted() && cat.Transform.Point.DistanceTo(Target(cat)) < Settled;
        bool IsOverBox(Level029_Cat cat) =>
            cat.Transform.Point.X > board.min.X - board.d2 && cat.Transform.Point.X < board.max.X + board.d2
            && cat.Transform.Point.Y > board.min.Y - board.d2 && cat.Transform.Point.Y < board.max.Y + board.d2;
        foreach (var cat in cats)
            Goal($"lift {cat.Name} out of the wrong cells", met: () => IsHome(cat) || !IsOverBox(cat),
                () => Drag(cat.Node, cat.startPosition));
        // By row this gives cat-f and cat-g (0), cat-e (2), cat-d (3), cat-a and cat-c (4), cat-b
        // (6). Ties keep the level's order, so cat-d and the first of cat-f and cat-g get the
        // hints.
        foreach (var (cat, index) in cats.OrderBy(cat => Solution[cat.Name].Y).Select((cat, index) => (cat, index)))
            Goal($"settle {cat.Name} in the box", met: () => IsHome(cat), () => Drag(cat.Node, Target(cat))).Hint(when: index is 0 or 3);
    }
}
