/*
 * Clears the street in four steps: the two bins are set on free spots, the capybaras are shooed,
 * eighteen scraps are binned and the broom rubs the dirt away. The bins come first, as the scraps
 * are dragged to their mouths.
 */
using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

public sealed class StreetWalkthrough() : Walkthrough("Level000_CleanTheStreet")
{
    public override Rect ThumbnailArea => Rect.Around(new(0, -1.6f), new(10.8f));

    public override bool ThumbnailShowsSolution => true;

    protected override void Plan()
    {
        foreach (string bin in (string[])["bin-paper", "bin-plastic"])
            Goal($"place {bin}", met: () => Done(bin), () => Drag(this[bin], FreeSpot(bin))).Hint(when: bin == "bin-paper");
        foreach (string capybara in (string[])["Capy-1", "Capy-2"])
            Goal($"shoo {capybara}", met: () => Done(capybara), () => Shoo(capybara)).Hint(when: capybara == "Capy-1");
        // The space in "fruit " belongs to the node names: number 3 gives "fruit 3", while "paper"
        // gives "paper3".
        foreach (var (kind, bin) in new[] { ("fruit ", "bin-food"), ("paper", "bin-paper"), ("chai", "bin-plastic") })
            foreach (string scrap in Enumerable.Range(1, 6).Select(number => kind + number))
                Goal($"bin {scrap}", met: () => Done(scrap), () => Drag(scrap, to: $"{bin}/mouth")).Hint(when: scrap == "fruit 3");
        Goal("sweep", met: () => Done("dirt"), () => Rub("broom", over: "dirt")).Hint();
    }

    /// <summary>A bin's place where no other bin stands in the way, placed or not: a bin is not taken beside another.</summary>
    private Vector2 FreeSpot(string bin)
    {
        const float Room = 1.2f;
        var spots = ((string[])["spot-left", "spot-right"]).Select(spot => this[spot].Point).ToList();
        // Only another bin's collider within 1.2 units blocks a spot; if both are blocked, the
        // first is used.
        return spots.FirstOrDefault(spot => Physics.OverlapCircle(spot, Room)
            .TrueForAll(collider => collider.Node.Get<BaseBin_000>() is not { } other || other.Node == this[bin]), spots[0]);
    }

    private void Shoo(string capybara)
    {
        // The tap only starts it; being done may take up to 2 seconds more.
        Tap(capybara);
        WaitUntil(() => Done(capybara), seconds: 2);
    }
}
