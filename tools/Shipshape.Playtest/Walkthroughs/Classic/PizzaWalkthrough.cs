/*
 * Takes the pizza from dough to handed-out pieces as a chain of goals, each met by the level's own
 * state. Rolling, sauce and cheese are rubbing steps, slices are dragged to free spots by
 * FreeSpot, and the oven steps wait for a collider to go live before dragging. The cuts then
 * follow cutting.Times, which tells both which goals are met and which angle Cut takes next.
 */
using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

public sealed class PizzaWalkthrough() : Walkthrough("Level003_MakePizza")
{
    /// <summary>How far out along its line the finger takes the cutter's end to point it.</summary>
    private const float CutterReach = 4.5f;

    public override Rect ThumbnailArea => Rect.Around(new(0, 0), new(10.8f));

    public override bool ThumbnailShowsSolution => true;

    protected override void Plan()
    {
        var pin = this["RollingDough"];
        // The scrubbing stops once Percent reaches 1, while the goal itself is met by Done.
        Goal("roll the dough", met: () => Done("RollingDough"), () =>
            Scrub(pin, Rect.Around(this["Dough2"].Point, new(2.6f, 2.6f)), until: () => pin.Require<Level003_RollingDough>().Percent >= 1)).Hint();
        Goal("spread the sauce", met: () => Done("Siro"), () => Rub(this["jar-sauce"], this["Siro"].Require<ScratchMask>())).Hint();
        Goal("spread the cheese", met: () => Done("Cheese"), () => Rub(this["jar-cheese"], this["Cheese"].Require<ScratchMask>())).Hint();
        var toppings = this["Sausage"].Require<Level003_ArrangeSausage>();
        foreach (var slice in toppings.sausages)
            Goal($"lay {slice.Node.Path}", met: () => slice.IsCompleted, () => Drag(slice.Node, FreeSpot(toppings, slice)))
                .Hint(when: slice == toppings.sausages[0]);
        Goal("put the pizza in the oven", met: () => Done("Pizza"), () =>
        {
            // The pizza can be taken only while its collider is live, so the drag has to wait for
            // it.
            WaitUntil(() => this["Pizza"].Require<Collider>().IsLive, seconds: 3);
            Drag(this["Pizza"], this["tray"].Point);
        }).Hint();
        Goal("take the pizza out", met: () => Done("TakePizza"), () =>
        {
            WaitUntil(() => this["TakePizza"].Require<Collider>().IsLive, seconds: 9);
            Drag(this["TakePizza"], this["board"].Point);
        }).Hint();
        var cutting = this["CutPizza"].Require<Level003_CutPizza>();
        for (int cut = 0; cut < cutting.angles.Count; cut++)
        {
            // The lambdas run later and would share the loop variable, so each goal needs its own
            // copy.
            int number = cut;
            // With Times at 2, the goals for cuts 1 and 2 are already met and the third is next.
            // Done covers the end of the cutting.
            Goal($"watch for cutter {number + 1}", met: () => Done("CutPizza") || cutting.Times > number || cutting.cutter.col2D.IsLive,
                () => WaitUntil(() => cutting.cutter.col2D.IsLive, seconds: 3));
            Goal($"cut {number + 1}", met: () => Done("CutPizza") || cutting.Times > number, () => Cut(cutting)).Hint(when: number == 0);
        }
        Goal("hand the pieces out", met: () => Done("TakePieces"), () => WaitUntil(() => Done("TakePieces"), seconds: 6));
    }

    /// <summary>A spot of the slice's kind that no slice lies on yet, if there is one.</summary>
    private static Vector2 FreeSpot(Level003_ArrangeSausage toppings, Level003_Sausage slice)
    {
        var spots = toppings.GetListTarget(slice);
        // A spot holds no record of its slice, so it counts as taken when a completed slice lies
        // within 0.01 of it.
        bool IsTaken(Transform spot) => toppings.sausages.Exists(other => other.IsCompleted && other.Transform.Point.DistanceTo(spot.Point) < 0.01f);
        // With no spot free it falls back to the first, so the list must not be empty.
        return (spots.Find(spot => !IsTaken(spot)) ?? spots[0]).Point;
    }

    /// <summary>Swings the cutter's end out along the marked line, watching its guide turn green, and lets go.</summary>
    private void Cut(Level003_CutPizza cutting)
    {
        var cutter = cutting.cutter;
        WaitUntil(() => cutter.col2D.IsLive, seconds: 2);
        // Times is the number of cuts made, so it indexes the next angle; it must still be below
        // the count of angles.
        float angle = cutting.angles[cutting.Times];
        Holding(cutter.Node, () =>
        {
            // The finger goes a quarter turn on from the marked angle: an angle of 30 gives
            // direction 120, 4.5 units from the cutter, plus a small miss.
            Slide(cutter.Transform.Point + Plane2D.Direction(angle + 90) * CutterReach + Finger.Miss(0.05f));
            Finger.Rest(3);
        });
        // The collider has to go dead first, or the next wait would pass at once on the cut just
        // made. After the last cut it may not come back, so Done ends that wait too.
        WaitUntil(() => !cutter.col2D.IsLive, seconds: 1);
        WaitUntil(() => cutter.col2D.IsLive || Done("CutPizza"), seconds: 2);
    }
}
