/*
 * Plays level Beauty_009: towel, wax, four pads laid and then peeled, then serum, bumps, moles and
 * tone. Paint rubs a held tool over its scratch layers, Touch brings a tool's working end to a
 * list of spots, and Peel turns a pad's book by its corner. Pads have to be laid before they are
 * peeled, so the two loops stay separate and in this order.
 */
using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

public sealed class LegWalkthrough() : Walkthrough("Beauty_009")
{
    private const int Pads = 4;

    private static readonly string[] Dabs = ["dab-1", "dab-2", "dab-3"];

    private static readonly string[] Moles = ["mole-1", "mole-2", "mole-3"];

    public override Rect ThumbnailArea => Rect.Around(new(0, 1.9f), new(10.8f));

    public override bool ThumbnailShowsSolution => true;

    protected override void Plan()
    {
        Goal("towel the leg", met: () => Done("khan"), () => Paint("khan", "dirt")).Hint();
        // The spoon is done only after spreading, so isTriggerMug marks the halfway point where it
        // has its wax.
        Goal("take wax", met: () => Done("spoon") || Spoon.isTriggerMug, () => Drag(this["spoon"], this["wax-pot"].Point)).Hint();
        Goal("spread the wax", met: () => Done("spoon"), () => Paint("spoon", "wax")).Hint();
        // Laying and peeling each ask InAnyOrder for their sequence, so neither may count on pad 1
        // coming first. The hint therefore goes by the pad's number, not its position in the loop.
        var pads = InAnyOrder(Enumerable.Range(1, Pads));
        foreach (int at in pads)
        {
            Goal($"lay pad {at}", met: () => Pad(at).IsPlace || Done(Pad(at).Node.Name), () => Drag(Pad(at).Node, this[$"pad-place-{at}"].Point)).Hint(when: at == 1);
        }
        foreach (int at in InAnyOrder(pads))
        {
            Goal($"peel pad {at}", met: () => Done(Pad(at).Node.Name), () => Peel(at)).Hint(when: at == 1);
        }
        Goal("mist the serum", met: () => Done("serum"), () => Paint("serum", "serum-coat")).Hint();
        Goal("smooth it in", met: () => Done("stone"), () =>
        {
            Paint("stone", "serum-glow");
            WaitUntil(() => this["serum-glow"].Opacity == 0, seconds: 1);
        }).Hint();
        Goal("dab the bumps", met: () => Done("nhip"), () => Touch("nhip", "trigger", Dabs)).Hint();
        Goal("laser the moles", met: () => Done("tay not ruoi"), () => Touch("tay not ruoi", "tay not ruoi/laser", Moles)).Hint();
        Goal("body tone", met: () => Done("tone"), () => Paint("tone", "tone-coat")).Hint();
    }

    private Beauty009_Spoon Spoon => this["spoon"].Require<Beauty009_Spoon>();

    /// <summary>
    /// Includes inactive nodes, so the pad can still be found when it is not showing. A missing pad
    /// would surface as a null reference in the caller.
    /// </summary>
    private Beauty009_WaxPad Pad(int pad) => this[$"pad-place-{pad}"].GetBelow<Beauty009_WaxPad>(includeInactive: true)!;

    /// <summary>Takes a pad by its lower right corner and peels it back over its left end.</summary>
    private void Peel(int pad)
    {
        var book = Pad(pad).book;
        // A book that can't be turned yet is only waited for; the method then returns without
        // peeling, and the peel itself takes another call.
        if (!book.interactable)
        {
            WaitUntil(() => book.interactable, seconds: 2);
            return;
        }
        // Read once before the grab, so the whole stroke is measured from one fixed point.
        var spine = book.Node.Point;
        Holding(this[$"pad-book-{pad}/Book/RightCorner"], () =>
        {
            Slide(spine + new Vector2(2.5f, -0.5f));
            // Ten even steps from (2.5, -0.5) to (-2, -0.2) relative to the spine; at i = 5 the
            // finger is at (0.25, -0.35). The float factor comes first, so i / 10 is never an
            // integer division.
            for (int i = 1; i <= 10; i++)
                Slide(spine + new Vector2(2.5f - 4.5f * i / 10, -0.5f + 0.3f * i / 10));
        });
        WaitUntil(() => book.IsResting && !book.Node.IsActive, seconds: 2);
    }

    /// <summary>Carries a tool so that its working end touches each spot in turn, then puts it down.</summary>
    private void Touch(string tool, string end, string[] spots) => Holding(this[tool], () =>
    {
        foreach (string spot in spots)
            Carry(this[end], this[spot].Point, tolerance: 0.2f);
    });

    /// <summary>Works each of a tool's layers, in one stroke of the hand.</summary>
    private void Paint(string tool, params string[] layers) => Holding(this[tool], () =>
    {
        foreach (string layer in layers)
            RubLayer(this[layer].Require<ScratchMask>());
    });
}
