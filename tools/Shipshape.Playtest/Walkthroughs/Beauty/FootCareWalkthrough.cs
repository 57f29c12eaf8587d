/*
 * Plays level Beauty_008 as an ordered plan of goals, pairing a test of whether a step is met with
 * the gesture that should bring it about. Most steps rub one tool over one action layer; the
 * splinters go through Lift, and the razor, clippers and file work through numbered or grouped
 * targets while held. The clippers and the razor each serve two goals, so the earlier goal of each
 * tests something other than the tool being done. Loops skip targets that are finished or
 * inactive, which lets a gesture run again on a half-finished step.
 */
using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

public sealed class FootCareWalkthrough() : Walkthrough("Beauty_008")
{
    /// <summary>
    /// Upper end of the one-based names nail-end-1 to nail-end-5 and nail-ragged-1 to
    /// nail-ragged-5, so it has to match the nails in the level.
    /// </summary>
    private const int Nails = 5;
    private const int ShinPatches = 2;

    public override Rect ThumbnailArea => Rect.Around(new(0, 3.6f), new(10.8f));

    public override bool ThumbnailShowsSolution => true;

    protected override void Plan()
    {
        Goal("mist the foot", met: () => Done("Beauty_008_Mineral_Sray"), () => Rub("Beauty_008_Mineral_Sray", "Beauty_008_Action_Mineral_Sray")).Hint();
        Goal("towel it dry", met: () => Done("Beauty_008_Towel"),
            () => Rub("Beauty_008_Towel", "Beauty_008_Action_Towel_1", until: () => Done("Beauty_008_Action_Towel_1"))).Hint();
        // Done on the clippers is the test for cutting the nails further down, so this step looks
        // at the splinter instead, and also needs the clippers' own flag for it to have cleared.
        Goal("lift the splinter out", met: () => Done("Beauty_008_Item_Wound_1_1") && !Clippers.isItem_Wound_1_1,
            () => Lift("Beauty_008_Nail_Clippers", "clipper-tip", "Beauty_008_Item_Wound_1_1", "splinter-1-home", away: 2)).Hint();
        Goal("pinch the other one out", met: () => Done("Beauty_008_Tweezers"),
            () => Lift("Beauty_008_Tweezers", "tweezers-tip", "Beauty_008_Item_Wound_1_2", "splinter-2-home", away: 1.5f)).Hint();
        // The razor comes back for the shin, whose goal tests Done on the razor; here the swab's
        // isOffComplete tells that the loose skin is gone.
        Goal("shave the loose skin", met: () => Swab.isOffComplete, () => Holding(this["Beauty_008_Razor"], () =>
        {
            // ToList takes a copy of the children, so the loop survives a change to them while the
            // razor moves. IsActive is read as the loop reaches a flake, so one that went in
            // passing is not visited.
            foreach (var flake in this["Beauty_008_Item_Wound_1_3"].Children.ToList())
                if (flake.IsActive)
                    Carry(this["razor-tip"], flake.Point, tolerance: 0.2f);
            Stay(() => Done("Beauty_008_Item_Wound_1_3"), seconds: 1);
        })).Hint();
        Goal("dab the ointment on", met: () => Done("Beauty_008_Cotton_Swab"), () => Rub("Beauty_008_Cotton_Swab", "Beauty_008_Action_Cotton_Swab")).Hint();
        Goal("put the plaster on", met: () => Done("Beauty_008_Urgo"), () =>
        {
            Drag(this["Beauty_008_Urgo"], this["action_Urgo"].Point, tolerance: 0.5f);
            // The drop alone does not meet the goal, so up to two seconds are allowed for the
            // plaster to become done.
            WaitUntil(() => Done("Beauty_008_Urgo"), seconds: 2);
        }).Hint();
        Goal("shave her shin", met: () => Done("Beauty_008_Razor"), () => Holding(this["Beauty_008_Razor"], () =>
        {
            // Visits hair-1-long, hair-1-short, hair-2-long and hair-2-short in that order,
            // finishing one patch before the next.
            for (int i = 1; i <= ShinPatches; i++)
                foreach (string group in new[] { $"hair-{i}-long", $"hair-{i}-short" })
                    foreach (var hair in this[group].Children.ToList())
                        if (hair.IsActive)
                            Carry(this["razor-tip"], hair.Point, tolerance: 0.5f);
            // Keeps the razor in hand until both shin-hair-1 and shin-hair-2 are done, or the
            // second runs out.
            Stay(() => Enumerable.Range(1, ShinPatches).All(i => Done($"shin-hair-{i}")), seconds: 1);
        })).Hint();
        Goal("rasp the heel smooth", met: () => Done("Beauty_008_Heel_Grinder"), () => Rub("Beauty_008_Heel_Grinder", "Beauty_008_Action_Heel_Grinder")).Hint();
        Goal("foam the foot", met: () => Done("Beauty_008_Foot_Care"), () => Rub("Beauty_008_Foot_Care", "Beauty_008_Action_Foot_Care")).Hint();
        Goal("scrub it", met: () => Done("Beauty_008_Foot_Scrubber"), () => Rub("Beauty_008_Foot_Scrubber", "Beauty_008_Action_Foot_Scrubber")).Hint();
        Goal("cut the nails", met: () => Done("Beauty_008_Nail_Clippers"), () => Holding(this["Beauty_008_Nail_Clippers"], () =>
        {
            for (int i = 1; i <= Nails; i++)
                if (!Done($"nail-end-{i}"))
                    Carry(this["clipper-tip"], this[$"nail-end-{i}"].Point, tolerance: 0.2f);
        })).Hint();
        Goal("file them", met: () => Done("Beauty_008_Toenail_File"), () => Holding(this["Beauty_008_Toenail_File"], () =>
        {
            // The until test ties the rubbing to the nail being done rather than to the state of
            // its mask.
            for (int i = 1; i <= Nails; i++)
                if (!Done($"nail-ragged-{i}"))
                    RubLayer(this[$"nail-ragged-{i}"].Require<ScratchMask>(), until: () => Done($"nail-ragged-{i}"));
        })).Hint();
        Goal("drip the serum", met: () => Done("Beauty_008_Serum"), () => Rub("Beauty_008_Serum", "Beauty_008_Action_Serum")).Hint();
        Goal("smooth it in with the stone", met: () => Done("Beauty_008_Stone"), () => Rub("Beauty_008_Stone", "Beauty_008_Action_Stone")).Hint();
    }

    private Beauty_008_Nail_Clippers Clippers => this["Beauty_008_Nail_Clippers"].Require<Beauty_008_Nail_Clippers>();

    private Beauty_008_Cotton_Swab Swab => this["Beauty_008_Cotton_Swab"].Require<Beauty_008_Cotton_Swab>();

    /// <summary>Brings a tool's tip to a splinter, and carries it clear of the scrape, up and away.</summary>
    private void Lift(string tool, string tip, string splinter, string home, float away) => Holding(this[tool], () =>
    {
        if (!Done(splinter))
            Carry(this[tip], this[splinter].Point, tolerance: 0.2f);
        // Runs even when the splinter was already done, because the clippers' goal also waits for
        // their flag to clear. With away at 2, the tip ends two units above splinter-1-home.
        Carry(this[tip], this[home].Point + new Vector2(0, away));
    });
}
