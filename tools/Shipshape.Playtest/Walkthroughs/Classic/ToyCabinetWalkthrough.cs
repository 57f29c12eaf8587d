/*
 * Plans the toy cabinet level as goals that each pair a test of the level's state with the action
 * that brings it about. Live colliders guide the order: the broom's going off ends the sweep, and
 * the toys' coming on lets them be taken.
 */
using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

/// <summary>Sweeps both shelves, bins the litter and puts the lid on, then puts each toy into a free place of its compartment.</summary>
public sealed class ToyCabinetWalkthrough() : Walkthrough("Level040_CleanOutTheToyCabinet")
{
    private static readonly string[] Litter = ["paper", "wrapper", "banana", "apple", "juice"];

    public override bool ThumbnailShowsSolution => true;

    public override Rect ThumbnailArea => Rect.Around(new(0, 2.8f), new(10.8f));

    protected override void Plan()
    {
        var broom = this["broom"].Require<Level040_Broom>();
        // Both layers are rubbed in one hold, so the broom is not let go between the shelves.
        Goal("sweep both shelves", met: () => !broom.col2D.Enabled, () => Holding(this["broom"], () =>
        {
            foreach (string shelf in (string[])["dirt-top", "dirt-bottom"])
                RubLayer(this[shelf].Require<ScratchMask>());
        })).Hint();
        foreach (string piece in Litter)
            Goal($"bin the {piece}", met: () => Done(piece), () =>
            {
                // A closed lid is pulled aside, 2 left and 0.5 down, before the piece is dragged
                // to the can's mouth. The check runs for each piece.
                if (this["lid"].Require<Level040_Item_Trash_Can_Lid>().IsCloseLid())
                    Drag(this["lid"], this["lid"].Point + new Vector2(-2, -0.5f));
                Drag(this[piece], this["can-mouth"].Point);
            }).Hint(when: piece is "paper" or "juice");
        Goal("put the lid on", met: () => Done("lid"), () => Drag(this["lid"], this["lid-spot"].Point)).Hint();

        var toys = Level.Actions.OfType<Level040_Item_Clean>().ToList();
        bool landed() => toys.TrueForAll(toy => toy.col2D.Enabled || toy.IsActionCompleted());
        Goal("wait for the toys", met: landed, () => WaitUntil(landed, seconds: 4));
        foreach (var (toy, index) in toys.Select((toy, index) => (toy, index)))
            Goal($"put away {toy.Name}", met: toy.IsActionCompleted, () => Drag(toy.Node, FirstFree(toy.group).Point)).Hint(when: index == 0);
    }

    /// <summary>
    /// The group must still have a free slot, since a null result would throw at the caller's
    /// Point.
    /// </summary>
    private static Node FirstFree(SlotGroup group) => group.FirstFreeSlot(group.pos.Children[0].Point, float.MaxValue)!;
}
