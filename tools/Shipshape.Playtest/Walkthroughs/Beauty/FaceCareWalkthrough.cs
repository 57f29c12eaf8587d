/*
 * Plays Beauty_001 through as ordered goals, from the shave to the lip balm, each a condition and
 * the moves that meet it. Tools that work on layers go through Paint, and brushes that need a pot
 * go through Dip first, with a separate goal for the dipping. Conditions read the nodes' present
 * state, so a goal can be found met without its move.
 */
using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

public sealed class FaceCareWalkthrough() : Walkthrough("Beauty_001")
{
    private static readonly string[] Spots = ["dot-1", "dot-2", "dot-3"];

    private static readonly string[] Flakes = ["flake-1", "flake-2", "flake-3"];

    /// <summary>How far the tweezers pull a flake before it comes free, with room to spare.</summary>
    private static readonly Vector2 Pull = new(0.2f, -0.6f);

    public override Rect ThumbnailArea => Rect.Around(new(0, 2.8f), new(10.8f));

    public override bool ThumbnailShowsSolution => true;

    protected override void Plan()
    {
        Goal("shave", met: () => Done("razor 1"), () => Paint("razor 1", "beard")).Hint();
        Goal("squeeze the pimple", met: () => Done("cay nan mun"), () => Holding(this["cay nan mun"], () =>
        {
            Carry(this["cay nan mun"], this["pimple"].Point);
            // The tool is still held while it waits, up to five seconds, for the pimple to report
            // its action complete.
            Stay(() => Pimple.IsActionComplete, seconds: 5);
        })).Hint();
        Goal("dot the spots", met: () => Done("medicine"), () => Holding(this["medicine"], () =>
        {
            foreach (string spot in Spots)
                Carry(this["medicine"], this[spot].Point);
        })).Hint();
        Goal("wipe the medicine", met: () => Done("tam bong"), () => Paint("tam bong", "medicine-smear", "healed")).Hint();
        Goal("soothe the rashes", met: () => Done("tam bong medicine"), () => Paint("tam bong medicine", "cream-left", "cream-chin")).Hint();
        foreach (string flake in Flakes)
            Goal($"pull {flake}", met: () => Done(flake), () => Holding(this["nhip"], () =>
            {
                Carry(this["nhip"], this[flake].Point);
                // The flake's point is read again after the tweezers arrive, so the pull starts
                // from where it is now: from (1, 3) it goes to (1.2, 2.4).
                Carry(this["nhip"], this[flake].Point + Pull);
            })).Hint(when: flake == Flakes[0]);
        // The tweezers have a state of their own, apart from the three flakes', and a tap is the
        // move for it.
        Goal("tweezers done", met: () => Done("nhip"), () => Tap("nhip"));
        Goal("dip the vaseline", met: () => Done("tam bong vaseline") || IsDipped("tam bong vaseline"), () => Dip("tam bong vaseline")).Hint();
        Goal("vaseline", met: () => Done("tam bong vaseline"), () => Paint("tam bong vaseline", "vaseline-coat")).Hint();
        Goal("dip the lip brush", met: () => Done("co moi") || IsDipped("co moi"), () => Dip("co moi")).Hint();
        Goal("lip cream", met: () => Done("co moi"), () => Paint("co moi", "cream-coat")).Hint();
        // A collider switched off counts as the mask being laid on; the next goal waits for it to
        // be done.
        Goal("lip mask", met: () => Done("mask") || !this["mask"].Require<Collider>().Enabled, () => Drag(this["mask"], this["mask-place"].Point)).Hint();
        Goal("mask melts in", met: () => Done("mask"), () => WaitUntil(() => Done("mask"), seconds: 3));
        Goal("balm", met: () => Done("lipstick"), () => Paint("lipstick", "balm-coat")).Hint();
    }

    private Beauty001_Acne Pimple => this["pimple"].Require<Beauty001_Acne>();

    /// <summary>
    /// The flag alone is not enough, as the brush must also have stopped moving. A node without a
    /// BeautyDipBrush throws here.
    /// </summary>
    private bool IsDipped(string brush) => this[brush].Get<BeautyDipBrush>()!.playAnimation && !this[brush].Transform.IsTweening;

    /// <summary>A tap in the tool's turn dips it into its pot; it can be used once it is back.</summary>
    private void Dip(string brush)
    {
        Tap(brush);
        WaitUntil(() => IsDipped(brush), seconds: 3);
    }

    /// <summary>Works each of a tool's layers, in one stroke of the hand.</summary>
    private void Paint(string tool, params string[] layers) => Holding(this[tool], () =>
    {
        foreach (string layer in layers)
            RubLayer(this[layer].Require<ScratchMask>());
    });
}
