/*
 * Tends the cat from muddy to fed: it is wiped, plastered and given a bow, then its teeth are
 * cleaned and its bowl filled. Plan pairs each gesture with a test that reads the level's state,
 * mostly whether a named step is done.
 */
using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

public sealed class CatCareWalkthrough() : Walkthrough("Level004_TakeCareOfCat")
{
    public override Rect ThumbnailArea => Rect.Around(new(0, 1.2f), new(10.8f));

    public override bool ThumbnailShowsSolution => true;

    private Level004_GetToothPaste Paste => (Level004_GetToothPaste)Level.FindActionByName("GetToothPaste")!;

    protected override void Plan()
    {
        Goal("wipe the mud off", met: () => Done("CleanDirt"), () => Rub(this["towel"], this["dirt"].Require<ScratchMask>())).Hint();
        foreach (string plaster in InAnyOrder(["plaster-1", "plaster-2", "plaster-3"]))
            Goal($"stick {plaster}", met: () => !this[plaster].Require<Collider>().Enabled, () => Drag(this[plaster], OpenWound()))
                .Hint(when: plaster == "plaster-1");
        Goal("put the bow on", met: () => Done("grace"), () => Drag("grace", to: "grace-spot")).Hint();

        // The one step GetToothPaste is split over two goals: the tap ends in its waiting state,
        // and the hold then finishes it. Done is tested here too, so the goal stays met if that
        // state ends.
        Goal("bring the paste to the brush", met: () => Paste.IsWatingGetToothPaste || Done("GetToothPaste"), () =>
        {
            Tap(this["paste-tube"]);
            Pause(0.7f);
        }).Hint();
        Goal("squeeze the paste out", met: () => Done("GetToothPaste"), () => Hold(this["paste-tube"], until: () => Done("GetToothPaste"))).Hint();
        // Flossing is judged by the colliders of the three bits of dirt, and is over when all are
        // disabled.
        Goal("floss between the teeth", met: () => Bits.All(bit => !this[bit].Require<Collider>().Enabled),
            () => Scrub(this["floss"], TeethRow(), until: () => Bits.All(bit => !this[bit].Require<Collider>().Enabled), by: this["FlossCheck"])).Hint();
        Goal("brush the teeth", met: () => Done("BrushTeeth"),
            () => Scrub(this["brush"], this["teeth"].Require<Collider>().Bounds.Inflate(-0.2f), until: () => Done("BrushTeeth"), by: this["BrushCheck"])).Hint();

        Goal("cut the bag open", met: () => Done("CutFoodBag"), () =>
        {
            Drag("scissors", to: "cut-mark");
            WaitUntil(() => Done("CutFoodBag"), seconds: 1.5f);
        }).Hint();
        Goal("fill the bowl", met: () => Done("FeedTheCat"), () => Holding(this["food-bag"], () =>
        {
            Carry(this["bag-opening"], this["feed-spot"].Point);
            Stay(until: () => Done("FeedTheCat"), seconds: 5);
        })).Hint();
    }

    /// <summary>
    /// Called as each drag starts, so a plaster has no wound of its own and takes the first one
    /// listed then. With none listed the point is (0, 0).
    /// </summary>
    private Vector2 OpenWound() => ((Level004_Bandage)Level.FindActionByName("Bandage")!).wounds.FirstOrDefault()?.Point ?? default;

    private static readonly string[] Bits = ["tooth-dirt-1", "tooth-dirt-2", "tooth-dirt-3"];

    /// <summary>The open mouth, less its lower lip, which the floss goes to and fro across through the gaps.</summary>
    private Rect TeethRow()
    {
        var teeth = this["teeth"].Require<Collider>().Bounds;
        // Bounds from (-1, -1) to (1, 1), for example, give (-0.85, -0.65) to (0.85, 0.9).
        return new Rect(new(teeth.Min.X + 0.15f, teeth.Min.Y + 0.35f), new(teeth.Max.X - 0.15f, teeth.Max.Y - 0.1f));
    }
}
