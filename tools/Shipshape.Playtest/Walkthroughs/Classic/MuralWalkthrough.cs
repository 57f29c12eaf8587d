using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

/// <summary>Fits each piece onto the cells its name lists, waits for the can to wake, sprays the wall into colour and puts the can down.</summary>
public sealed class MuralWalkthrough() : Walkthrough("Level049_ArrangeMurals")
{
    public override bool ThumbnailShowsSolution => true;

    public override Rect ThumbnailArea => Rect.Around(new(0, 2.5f), new(10.8f));

    protected override void Plan()
    {
        var level = (Level049_ArrangeMurals)Level;
        var can = level.level049_Paint_Jar;
        var paint = level.level049_Action_Paint_Jar;
        foreach (var (piece, index) in level.level049_Item.Select((piece, index) => (piece, index)))
            Goal($"fit {piece.Name}", met: piece.IsActionCompleted, () => Fit(level, piece)).Hint(when: index is 0 or 2);
        Goal("the can wakes", met: () => can.IsAwake, () => WaitUntil(() => can.IsAwake, seconds: 3));
        Goal("spray the mural", met: paint.IsActionCompleted, () => Rub(can.Node, paint.scratchCard)).Hint();
        Goal("put the can down", met: can.away.IsActionCompleted, () => Tap(can.Node));
    }

    /// <summary>Onto its own cells; a piece that a slip left over some of them is put back on the cloth first.</summary>
    private void Fit(Level049_ArrangeMurals level, Level049_Item piece)
    {
        var own = piece.nearestItemTileParentInt.Select(number => piece.tileParent[$"cell-{number}"]).ToList();
        if (level.level049_Item.FirstOrDefault(other => other != piece && other.nearestItemTileParentTemp.Intersect(own).Any()) is { } squatter)
            Drag(squatter.Node, OpenPlace(Cloth, clearance: 1.6f, except: squatter.Node));
        else
            Drag(piece.Node, OwnPlace(piece), tolerance: 0.2f);
    }

    /// <summary>The middle of the drop cloth, where loose pieces lie.</summary>
    private static readonly Vector2 Cloth = new(0, -3.7f);

    /// <summary>The middle of the cells that the piece's name lists.</summary>
    private static Vector2 OwnPlace(Level049_Item piece)
    {
        var cells = piece.nearestItemTileParentInt.Select(number => piece.tileParent[$"cell-{number}"]).ToList();
        return cells.Aggregate(Vector2.Zero, (sum, cell) => sum + cell.Point) / cells.Count;
    }
}
