/*
 * Plays level Beauty_005, from preparing the hand to fitting five nail tips. Single-layer steps
 * use Rub; steps with several targets hold one tool and loop over numbered names, skipping those
 * already finished. Clipping is the delicate one, since the jaws approach from outside the nail
 * and wait for the clipper between nails.
 */
using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

public sealed class ManicureWalkthrough() : Walkthrough("Beauty_005")
{
    private const int Nails = 5;
    private const int Scrapes = 3;

    public override Rect ThumbnailArea => Rect.Around(new(0, 2.4f), new(10.8f));

    public override bool ThumbnailShowsSolution => true;

    protected override void Plan()
    {
        Goal("spray the preparation on", met: () => Done("Nail_Prep"), () => Rub("Nail_Prep", "prep")).Hint();
        Goal("lather the hand", met: () => Done("Cleaning_Sponge"), () => Rub("Cleaning_Sponge", "bubble")).Hint();
        Goal("wipe it clean", met: () => Done("Wiper"), () => Rub("Wiper", "dirt_1", until: () => Done("dirt_1"))).Hint();
        Goal("dab the scrapes", met: () => Done("Medicine"), () => Holding(this["Medicine"], () =>
        {
            // isOnFx marks a scrape that has had its medicine, so a repeated gesture goes only to
            // the ones left.
            for (int i = 1; i <= Scrapes; i++)
                if (!this[$"medicine-{i}"].Require<Beauty_005_Item_Medicine>().isOnFx)
                    Carry(this["medicine-tip"], this[$"medicine-{i}"].Point, tolerance: 0.3f);
        })).Hint();
        // The mask rubbed is spot-i, but progress is read from medicine-i, both for skipping a
        // scrape and for ending the rub.
        Goal("swab them clean", met: () => Done("Cotton_Swab"), () => Holding(this["Cotton_Swab"], () =>
        {
            for (int i = 1; i <= Scrapes; i++)
                if (!Done($"medicine-{i}"))
                    RubLayer(this[$"spot-{i}"].Require<ScratchMask>(), until: () => Done($"medicine-{i}"));
        })).Hint();
        Goal("grind the old polish off", met: () => Done("Nail_Grinder"), () => Holding(this["Nail_Grinder"], () =>
        {
            for (int i = 1; i <= Nails; i++)
                if (!Done($"grime-{i}"))
                    RubLayer(this[$"grime-{i}"].Require<ScratchMask>(), until: () => Done($"grime-{i}"));
        })).Hint();
        Goal("clip the nails", met: () => Done("Nail_Clipper"), () => Holding(this["Nail_Clipper"], () =>
        {
            var clipper = this["Nail_Clipper"].Require<Beauty_005_Nail_Clipper>();
            for (int i = 1; i <= Nails; i++)
            {
                if (Done($"end-{i}"))
                    continue;
                // From a unit beyond the fingertip, as a hand brings clippers to a nail, and still on the screen.
                var end = this[$"end-{i}"].Point;
                // Steps one unit outwards along the line from hand to nail: with the hand at (0,
                // 0) and the end at (3, 4), the direction is (0.6, 0.8) and the start is (3.6,
                // 4.8). The two points must differ, as a zero vector has no direction.
                var beyond = end + Vector2.Normalize(end - this["hand-point"].Point);
                Carry(this["clipper-jaws"], beyond, rests: false);
                Carry(this["clipper-jaws"], end, tolerance: 0.2f);
                // Waits for the clipper's isCheckNail to clear as well as for the nail, so the
                // jaws don't leave for the next one while it is still set.
                Stay(() => Done($"end-{i}") && !clipper.isCheckNail, seconds: 1);
            }
        })).Hint();
        Goal("file the edges", met: () => Done("Nail_File"), () => Holding(this["Nail_File"], () =>
        {
            for (int i = 1; i <= Nails; i++)
                if (!Done($"rough-{i}"))
                    RubLayer(this[$"rough-{i}"].Require<ScratchMask>(), until: () => Done($"rough-{i}"));
        })).Hint();
        Goal("pull the glove on", met: () => Done("Glove"), () =>
        {
            // An active glove_Hand means the drag has already had its effect, so only the wait of
            // up to eight seconds is left.
            if (!this["glove_Hand"].IsActive)
                Drag("Glove", "hand-point");
            WaitUntil(() => Done("Glove"), seconds: 8);
        }).Hint();
        for (int i = 1; i <= Nails; i++)
        {
            // Copies made inside the loop, because the lambdas would otherwise share i, which is 6
            // once the loop has ended.
            string tip = $"tip-{i}", place = $"tip-place-{i}";
            Goal($"fit tip {i}", met: () => Done(tip), () => Drag(this[tip], this[place].Point, tolerance: 0.4f)).Hint(i == 1);
        }
    }
}
