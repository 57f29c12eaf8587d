using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

/// <summary>
/// Sweeps the desk and puts the broom down, then puts every supply away in the order they are named, the pen cup
/// before the pens, the ruler tray before the rulers and the palette before the brush, and taps the lamp's switch.
/// </summary>
public sealed class StudyDeskWalkthrough() : Walkthrough("Level053_OrganizeSchoolSupplies")
{
    /// <summary>The supplies whose first of a kind makes a hint page: the notebook, the pen cup, a pen, a book, a painting, a snack, the brush.</summary>
    private static readonly int[] Hinted = [1, 12, 13, 22, 27, 30, 34];

    public override bool ThumbnailShowsSolution => true;

    public override Rect ThumbnailArea => Rect.Around(new(0, -2.3f), new(10.8f));

    protected override void Plan()
    {
        var level = (Level053_OrganizeSchoolSupplies)Level;
        var dust = this["dust"].Require<ScratchMask>();
        var broom = this["broom"].Require<Level053_Broom>();
        var supplies = level.level053_Item;

        Goal("sweep the desk", met: () => Done("dust"), () => Holding(this["broom"], () => RubLayer(dust))).Hint();
        Goal("put the broom down", met: broom.IsActionCompleted, () => Tap(this["broom"]));
        bool free() => supplies.TrueForAll(item => item.col2D.Enabled || item.IsActionCompleted());
        Goal("wait for the broom to go", met: free, () => WaitUntil(free, seconds: 4));

        foreach (var (item, number) in supplies.Select((item, index) => (item, index + 1)))
            Goal($"put away {item.Name}", met: item.IsActionCompleted, () => Drag(item.Node, PlaceOf(item), tolerance: 0.2f))
                .Hint(when: Hinted.Contains(number));

        var lamp = level.level053_Turn_Light;
        Goal("wait for the lamp", met: () => lamp.col2D.Enabled || lamp.IsActionCompleted(), () => WaitUntil(() => lamp.col2D.Enabled, seconds: 4));
        Goal("light the lamp", met: lamp.IsActionCompleted, () => Tap(lamp.Node)).Hint();
    }

    private static Vector2 PlaceOf(ScatterItem item) => item is SlotGroupItem slotted
        ? slotted.group.FirstFreeSlot(slotted.group.pos.Children[0].Point, float.MaxValue)!.Point
        : item.Node.Parent!.Point;
}
