/*
 * Puts ten things on the shelf in id order, one goal each, finding every item among the level's
 * actions by its id.
 */
using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

public sealed class ShelfWalkthrough() : Walkthrough("Level013_ArrangeJarAndTree")
{
    private const int Things = 10;

    public override Rect ThumbnailArea => Rect.Around(new(0, -1.95f), new(10.8f));

    public override bool ThumbnailShowsSolution => true;

    public override bool HintShowsSolution => true;

    protected override void Plan()
    {
        for (int id = 1; id <= Things; id++)
        {
            var item = Item(id);
            Goal($"put {item.Name} on its place", met: () => item.IsOnItsPlace, () => Drag(item.Node, item.posYes)).Hint(when: id <= 2);
        }
    }

    /// <summary>
    /// Single throws unless exactly one item bears the id, so ids 1 to 10 must each occur once.
    /// </summary>
    private Item_013 Item(int id) => Level.Actions.OfType<Item_013>().Single(item => item.id == id);
}
