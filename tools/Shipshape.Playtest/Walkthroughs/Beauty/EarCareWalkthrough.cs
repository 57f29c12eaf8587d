/*
 * Plays Beauty_007 through as ordered goals, each a condition and the moves that meet it. The work
 * runs in three stretches: the outside of the ear with its earrings, holes and wax, then the
 * inside up close, then the whole ear again to put the clean earrings on. Between stretches a goal
 * only waits for the view to settle, since the next tools are used in the other view. Most moves
 * are drags or rubs named in Plan, while Peel traces the path that turns a wax strip over.
 */
using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

public sealed class EarCareWalkthrough() : Walkthrough("Beauty_007")
{
    private const int Earrings = 4;
    private const int Strips = 3;
    private const int Lumps = 3;

    public override Rect ThumbnailArea => Rect.Around(new(0, 2.2f), new(10.8f));

    public override bool ThumbnailShowsSolution => true;

    /// <summary>
    /// A plain cast, so it throws if the level played is of another class.
    /// </summary>
    private Beauty_007 Ear => (Beauty_007)Level;

    protected override void Plan()
    {
        for (int i = 1; i <= Earrings; i++)
        {
            string earring = $"Earing_{i}_Dirt";
            Goal($"soak earring {i}", met: () => Done(earring), () => Drag(this[earring], this["cup-middle"].Point)).Hint(i == 1);
        }
        for (int i = 1; i <= Earrings; i++)
        {
            string stick = $"Item_Hole_Stic_Box_{i}", hole = $"hole-stick-{i}";
            Goal($"clear hole {i}", met: () => Done(stick), () => Drag(this[stick], this[hole].Point, tolerance: 0.3f)).Hint(i == 1);
        }
        Goal("brush the dust off", met: () => Done("Brush"), () => Rub("Brush", "Dust")).Hint();
        Goal("swab the upper fold", met: () => Done("Cotton_Swab"), () => Rub("Cotton_Swab", "Dirt_2")).Hint();
        Goal("wipe the bowl", met: () => Done("Cotton_Tweezers"), () => Rub("Cotton_Tweezers", "Dirt_1")).Hint();
        // A loaded spoon is enough here, as the spoon itself is done only with the waxing that
        // follows.
        Goal("dip the spoon", met: () => Done("Bee_Wax_Spoon") || Spoon.IsLoaded,
            () => Drag(this["Bee_Wax_Spoon"], this["bee-wax-box"].Point, by: this["pos_Bee_Wax_Spoon"], tolerance: 0.4f)).Hint();
        Goal("wax the cheek", met: () => Done("Bee_Wax_Spoon"), () => Holding(this["Bee_Wax_Spoon"], () =>
        {
            // Strips already waxed are passed over, so the move can be run again on a half-waxed
            // cheek.
            for (int i = 1; i <= Strips; i++)
                if (!Done($"Item_Wax_1_{i}"))
                    RubLayer(this[$"Item_Wax_1_{i}"].Require<ScratchMask>(), until: () => Done($"Item_Wax_1_{i}"));
        })).Hint();
        // The foreach variable is new for each pass, so the lambdas can capture it directly. The
        // hint stays with strip 1, wherever it comes in the order.
        foreach (int strip in InAnyOrder(Enumerable.Range(1, Strips)))
            Goal($"peel strip {strip}", met: () => Done($"Item_Wax_2_{strip}"), () => Peel(strip)).Hint(strip == 1);
        // The feather is the last tool used inside. Once it is done the view has been there, so
        // the goal stays met after the view turns back.
        Goal("look inside", met: () => Done("Feather_Tree") || IsSettled(inside: true), () => WaitUntil(() => IsSettled(inside: true), seconds: 3));
        Goal("pick the lumps out", met: () => Done("Tweezers"), () => Holding(this["Tweezers"], () =>
        {
            var tip = this["pos_Tweezers"];
            for (int i = 1; i <= Lumps; i++)
            {
                var lump = this[$"Item_Dirt_5_{i}"].Require<Beauty_007_Item_Dirt_5>();
                if (lump.IsPicked)
                    continue;
                // The tip may still be busy with the lump before, so it is given up to two seconds
                // to come free.
                Stay(() => !TipFollower.IsBusy(tip), seconds: 2);
                Carry(tip, lump.Node.Point, tolerance: 0.15f);
                // Out of the ear, well away from where it lay.
                Carry(tip, lump.home.Point + new Vector2(-2.6f, -1.5f), rests: false);
            }
        })).Hint();
        Goal("scrape the film", met: () => Done("Remove_Earwax"), () => Rub("Remove_Earwax", "Dirt_4")).Hint();
        Goal("dust the flakes", met: () => Done("Feather_Tree"), () => Rub("Feather_Tree", "Dirt_3")).Hint();
        Goal("look back", met: () => IsSettled(inside: false), () => WaitUntil(() => IsSettled(inside: false), seconds: 3));
        for (int i = 1; i <= Earrings; i++)
        {
            string earring = $"Earing_{i}_Clean", place = $"ear-place-{i}";
            Goal($"wear earring {i}", met: () => Done(earring), () => Drag(this[earring], this[place].Point, tolerance: 0.4f)).Hint(i == 1);
        }
    }

    /// <summary>The view has come to rest up close, or on the whole ear.</summary>
    private bool IsSettled(bool inside) => Ear.IsInside == inside && !Ear.bg_1.Transform.IsTweening && !Ear.bg_2.Transform.IsTweening;

    private Beauty_007_Bee_Wax_Spoon Spoon => this["Bee_Wax_Spoon"].Require<Beauty_007_Bee_Wax_Spoon>();

    /// <summary>Takes a strip by its far end and peels it right over towards the ear.</summary>
    private void Peel(int strip)
    {
        var book = this[$"Item_Wax_2_{strip}"].Require<Book>();
        var corner = this[$"Item_Wax_2_{strip}/RightCorner"];
        var spine = book.Node.Point;
        // Half the panel is the reach from the spine to either side.
        float width = book.BookPanel.Rect.Width / 2;
        Holding(corner, () =>
        {
            Slide(spine + new Vector2(width - 0.2f, -0.3f));
            // Twelve even steps from just inside the right edge to the full width on the left,
            // rising a little. With a width of 1, x goes from 0.8 through -0.1 at step 6 to -1,
            // and y from -0.3 to -0.15.
            for (int i = 1; i <= 12; i++)
                Slide(spine + new Vector2(width - 0.2f - (2 * width - 0.2f) * i / 12, -0.3f + 0.15f * i / 12));
        });
        // The strip is let go first; the page may still be turning, so the peel ends when it
        // rests.
        WaitUntil(() => book.IsResting, seconds: 2);
    }
}
