using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

public sealed class CatCareWalkthrough() : Walkthrough("Level004_TakeCareOfCat")
{
    /// <summary>How far the floss is pulled back out between goes.</summary>
    private static readonly Vector2 OutOfTheGap = new(0, 0.7f);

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

        Goal("bring the paste to the brush", met: () => Paste.IsWatingGetToothPaste || Done("GetToothPaste"), () =>
        {
            Tap(this["paste-tube"]);
            Pause(0.7f);
        }).Hint();
        Goal("squeeze the paste out", met: () => Done("GetToothPaste"), () => Hold(this["paste-tube"], until: () => Done("GetToothPaste"))).Hint();
        foreach (string bit in InAnyOrder(["tooth-dirt-1", "tooth-dirt-2", "tooth-dirt-3"]))
            Goal($"floss out {bit}", met: () => !this[bit].Require<Collider>().Enabled, () => Floss(bit)).Hint(when: bit == "tooth-dirt-1");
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

    private Vector2 OpenWound() => ((Level004_Bandage)Level.FindActionByName("Bandage")!).wounds.FirstOrDefault()?.Point ?? default;

    /// <summary>Three goes of the floss into one gap.</summary>
    private void Floss(string bit) => Holding(this["floss"], () =>
    {
        var gap = this[bit].Point;
        for (int go = 0; go < 3 && this[bit].Require<Collider>().Enabled; go++)
        {
            Carry(this["FlossCheck"], gap);
            Carry(this["FlossCheck"], gap + OutOfTheGap);
        }
    });
}
