using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

/// <summary>Waits for the dishes and the food, then lays each piece on its dish, the tomato before the radish, the dumplings in free hollows.</summary>
public sealed class FoodTableWalkthrough() : Walkthrough("Level030_ArrangeFoodRightPlace")
{
    public override bool ThumbnailShowsSolution => true;

    public override Rect ThumbnailArea => Rect.Around(new(0, -0.5f), new(12.4f));

    /// <summary>The dishes slide in and the food tumbles down before anything can be taken; the first picture waits for them.</summary>
    public override float Opening => 1.9f;

    protected override void Plan()
    {
        var pieces = Level.Actions.OfType<ScatterItem>().ToList();
        Goal("wait for the food", met: () => pieces.TrueForAll(piece => piece.col2D.Enabled || piece.IsActionCompleted()),
            () => WaitUntil(() => pieces.TrueForAll(piece => piece.col2D.Enabled || piece.IsActionCompleted()), seconds: 5));
        foreach (var (piece, index) in pieces.Select((piece, index) => (piece, index)))
        {
            if (piece is Level030_Item_Group_Cham dumpling)
                Goal($"dip {piece.Name}", met: piece.IsActionCompleted,
                    () => Drag(piece.Node, dumpling.group.FirstFreeSlot(dumpling.group.pos.Children[0].Point, float.MaxValue)!.Point, tolerance: 0.2f)).Hint(when: index == 6);
            else
                Goal($"lay the {piece.Name}", met: piece.IsActionCompleted, () => Drag(piece.Node, piece.Node.Parent!.Point)).Hint(when: index is 0 or 3);
        }
    }
}
