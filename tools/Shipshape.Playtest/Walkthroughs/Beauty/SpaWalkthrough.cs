/*
 * Plays level Beauty_004 as a chain of drags and scratch layers, with one strip of wax to peel.
 * Paint holds a tool and rubs its layers, while the cream and the gel are dabbed on by a drag and
 * then rubbed as layers in their own right. The waxing steps depend on one another: the spoon
 * takes wax, spreads it, the strip is pressed on, and only then can Peel turn its book.
 */
using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

public sealed class SpaWalkthrough() : Walkthrough("Beauty_004")
{
    public override Rect ThumbnailArea => Rect.Around(new(0, 2.85f), new(10.8f));

    public override bool ThumbnailShowsSolution => true;

    protected override void Plan()
    {
        Goal("sleep mask", met: () => Done("eyes mask"), () => Drag(this["eyes mask"], this["mask-place"].Point)).Hint();
        Goal("mist the arm", met: () => Done("Water"), () => Paint("Water", "spray-scratch")).Hint();
        Goal("trim the hair", met: () => Done("scissor"), () => Paint("scissor", "scissor-scratch")).Hint();
        Goal("clip the hair", met: () => Done("clipper"), () => Paint("clipper", "clipper-scratch")).Hint();
        // One spoon serves two goals; isTriggerMug closes this one, and Done on the spoon closes
        // the spreading.
        Goal("take wax", met: () => Done("spoon") || Spoon.isTriggerMug, () => Drag(this["spoon"], this["wax-pot"].Point)).Hint();
        Goal("spread the wax", met: () => Done("spoon"), () => Drag(this["spoon"], this["wax-area"].Point)).Hint();
        // Met once the book can be turned, which is what the peel needs; Done on the strip is left
        // for the next goal.
        Goal("press the strip on", met: () => Done("wax") || Book.interactable, () => Drag(this["wax"], this["strip-place-holder"].Point)).Hint();
        Goal("peel the strip", met: () => Done("wax"), Peel).Hint();
        Goal("dab the cream", met: () => Done("acnes_cream"), () => Drag(this["acnes_cream"], this["acne-place"].Point)).Hint();
        // The cream's layer is passed as both the tool and the thing rubbed, and it is also what
        // the goal tests.
        Goal("rub the cream in", met: () => Done("medicine-scratch"), () => Rub("medicine-scratch", "medicine-scratch")).Hint();
        Goal("laser the spots", met: () => Done("lazer"), () => Paint("lazer", "lazer-scratch")).Hint();
        Goal("shave", met: () => Done("razor"), () => Paint("razor", "razor-scratch")).Hint();
        Goal("towel off", met: () => Done("khan"), () => Paint("khan", "towel-scratch")).Hint();
        Goal("dab the gel", met: () => Done("gel"), () => Drag(this["gel"], this["gel-area"].Point)).Hint();
        Goal("rub the gel in", met: () => Done("gel-scratch"), () => Rub("gel-scratch", "gel-scratch")).Hint();
        Goal("perfume", met: () => Done("perfume"), () => Paint("perfume", "perfume-scratch")).Hint();
    }

    private Beauty004_Spoon Spoon => this["spoon"].Require<Beauty004_Spoon>();

    /// <summary>
    /// The book is reached through the wax strip, so the strip must carry a Beauty004_Wax.
    /// </summary>
    private Book Book => this["wax"].Require<Beauty004_Wax>().book;

    /// <summary>Takes the strip by its lower right corner and peels it back over its left end, as far as the screen allows.</summary>
    private void Peel()
    {
        var corner = this["RightCorner"];
        // Kept from before the grab, so that the path does not shift if the node moves during the
        // peel.
        var spine = Book.Node.Point;
        Holding(corner, () =>
        {
            Slide(spine + new Vector2(3.6f, -0.5f));
            // Twelve even steps from (3.6, -0.5) to (-3, -0.3) relative to the spine, passing
            // (0.3, -0.4) at i = 6. Small steps draw the corner across gradually instead of in one
            // jump.
            for (int i = 1; i <= 12; i++)
                Slide(spine + new Vector2(3.6f - 6.6f * i / 12, -0.5f + 0.2f * i / 12));
        });
        // After the corner is let go the book may still be moving, so up to two seconds are given
        // for it to rest.
        WaitUntil(() => Book.IsResting, seconds: 2);
    }

    /// <summary>Works each of a tool's layers, in one stroke of the hand.</summary>
    private void Paint(string tool, params string[] layers) => Holding(this[tool], () =>
    {
        foreach (string layer in layers)
            RubLayer(this[layer].Require<ScratchMask>());
    });
}
