using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

/// <summary>Puts every piece of a seasonal jigsaw on its slot, from the first piece to the last.</summary>
public abstract class JigsawWalkthrough(string levelName, params int[] hinted) : Walkthrough(levelName)
{
    public override bool ThumbnailShowsSolution => true;

    private Vector2 middle;

    /// <summary>The picture in its frame, wherever the sheet hangs it: round the middle of the pieces' places.</summary>
    public override Rect ThumbnailArea => Rect.Around(middle, new(9.6f));

    protected override void Plan()
    {
        var places = Level.Actions.Cast<JigsawPiece>().Select(piece => piece.Node.Parent!.Point).ToList();
        middle = (places.Aggregate(Vector2.Min) + places.Aggregate(Vector2.Max)) / 2;
        foreach (var (piece, index) in InAnyOrder(Level.Actions.Cast<JigsawPiece>().Select((piece, index) => (piece, index))))
            Goal($"fit {piece.Name}", met: piece.IsActionCompleted, () => Drag(piece.Node, to: piece.Node.Parent!.Point))
                .Hint(when: hinted.Contains(index));
    }
}

public sealed class LanternsWalkthrough() : JigsawWalkthrough("LunarNewYear2025_000", 2, 9);

public sealed class CafeWalkthrough() : JigsawWalkthrough("Valentine2025_001", 1, 7);

public sealed class RoseGardenWalkthrough() : JigsawWalkthrough("Valentine2025_002", 3, 10);
