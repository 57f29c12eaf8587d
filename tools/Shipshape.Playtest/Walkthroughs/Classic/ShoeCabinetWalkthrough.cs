using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

/// <summary>
/// Fills the open compartment pair by pair, each shoe into the print of its own side that bears its number, waits
/// for the next compartment's doors to slide open, and so on down the cabinet.
/// </summary>
public sealed class ShoeCabinetWalkthrough() : Walkthrough("Level048_ShoeArrangement")
{
    public override bool ThumbnailShowsSolution => true;

    public override Rect ThumbnailArea => Rect.Around(new(0, 1.45f), new(12.4f));

    protected override void Plan()
    {
        var level = (Level048_ShoeArrangement)Level;
        foreach (var (drawer, d) in level.drawers.Select((drawer, i) => (drawer, i)))
        {
            if (d > 0)
            {
                var before = level.drawers[d - 1];
                Goal($"wait for compartment {d + 1}", met: () => drawer.IsActionCompleted() || IsOpen(drawer) && before.IsActionCompleted(),
                    () => WaitUntil(() => IsOpen(drawer), seconds: 4));
            }
            foreach (var (shoe, i) in InAnyOrder(drawer.items_L.Zip(drawer.items_R).SelectMany(pair => new[] { pair.First, pair.Second }).Select((shoe, i) => (shoe, i))))
            {
                int number = drawer.items_L.Contains(shoe) ? drawer.items_L.IndexOf(shoe) : drawer.items_R.IndexOf(shoe);
                Goal($"put {shoe.Name} away", met: () => drawer.IsActionCompleted() || shoe.getSiblingIndexObj == number && shoe.IsActionCompleted(),
                    () => Put(shoe, number)).Hint(when: i is 0 or 1 && d == 0 || i == 0 && d > 0);
            }
            Goal($"compartment {d + 1} shuts", met: drawer.IsActionCompleted, () => WaitUntil(drawer.IsActionCompleted, seconds: 2));
        }
    }

    /// <summary>Into its numbered print; a shoe that a slip left standing there is tapped back onto the floor first.</summary>
    private void Put(Level048_Item shoe, int number)
    {
        var print = shoe.slots.Children[number];
        if (shoe.drawer.Shoes.FirstOrDefault(other => other != shoe && other.isOnMet && other.childTransform == print) is { } squatter)
            Tap(squatter.Node);
        else
            Drag(shoe.Node, print.Point, tolerance: 0.2f);
    }

    private static bool IsOpen(Level048_Drawers drawer) => MathF.Abs(drawer.door_R_Drawers.Transform.LocalPoint.X - (drawer.posXStart + drawer.posX)) < 0.01f;
}
