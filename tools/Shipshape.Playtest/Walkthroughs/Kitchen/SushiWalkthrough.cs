/*
 * Plays Kitchen_003 through in three parts: the counter, where rice is cooked and fillings are
 * prepared; the mat, where the rolls are made; and the table, where they are sliced and served.
 * Plan adds the goals in that order, and each pairs a state test with the moves that reach it. The
 * later parts begin by waiting for their group to slide to x 0. The order of fillings, rolls and
 * dishes is open, so lists are ordered once while the plan is built and then reused for goals and
 * hints. One roll is lost to the cat and skips the tray.
 */
using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

public sealed class SushiWalkthrough() : Walkthrough("Kitchen_003")
{
    /// <summary>The served plate of sliced rolls with the ginger, the soy sauce and the chopsticks, and the beaming cook.</summary>
    public override Rect ThumbnailArea => Rect.Around(new(0, -1.5f), new(10.8f));

    public override bool ThumbnailShowsSolution => true;

    protected override void Plan()
    {
        var sushi = (Kitchen_003)Level;
        PlanCounter(sushi);
        PlanMat(sushi);
        PlanTable(sushi);
    }

    /// <summary>
    /// The rice is started first so that it cooks while the fillings are prepared. Only after those
    /// does the plan wait for the cooker and empty it.
    /// </summary>
    private void PlanCounter(Kitchen_003 sushi)
    {
        var cooker = sushi.electric_Cooker;
        var pot = cooker.rice_Cooker_Core;
        var lid = cooker.rice_Cooker_Lid;
        var tap = One<Kitchen_003_Water_Lock>();
        var knife = One<Kitchen_003_Knife>();
        var peeler = One<Kitchen_003_Peeler>();
        var board = knife.cutting_Board;
        var bin = this["bin"];

        Goal("set the pot under the tap", met: () => pot.IsWater, () => Drag(pot.Node, pot.pos_Rice_Cooker_Core_1.Point)).Hint();
        // The tap's collider being off is the sign that it has been turned, and it cannot be
        // tapped again.
        Goal("turn the tap on", met: () => !tap.col2D.Enabled, () => Tap(tap.Node)).Hint();
        // The pot has two drop points: the first under the tap and the second in the cooker. Its
        // collider must come back to life after filling before it can be moved on.
        Goal("put the pot in the cooker", met: () => pot.IsMainRice, () =>
        {
            WaitUntil(() => pot.col2D.IsLive, seconds: 2);
            Drag(pot.Node, pot.pos_Rice_Cooker_Core_2.Point);
        }).Hint();
        Goal("put the lid on", met: () => lid.isOpenPotLid, () => Drag(lid.Node, lid.pos_Rice_Cooker_Lid_1.Point)).Hint();
        Goal("switch the cooker on", met: () => cooker.IsCooking || cooker.IsActionCompleted(), () =>
        {
            // Here && binds before ||: either the lid flag is set and its movement has ended, or
            // the lid's own position test holds. A tap while the lid is still moving could come
            // too early.
            WaitUntil(() => lid.isOpenPotLid && !lid.Transform.IsTweening || lid.IsConditionPos_Rice_Cooker_Lid_1(), seconds: 1);
            Tap(cooker.Node);
        }).Hint();

        // The fillings go on the board in any order; one found on the board already is finished first.
        (Kitchen_003_Item_Vegetable_Meat Filling, Kitchen_003_Action_Peeler? Peel, Func<bool> Cut)[] preparations =
        [
            (knife.carrot_Action_1, knife.action_Peeler_Carrot, () => knife.isCutCarrot),
            (knife.cucumber_Action_1, knife.action_Peeler_Cucumber, () => knife.isCutCucumber),
            (knife.avocado_Action_1, knife.action_Peeler_Avocado, () => knife.isCutAvocado2),
            (knife.fish_Meat_Action_1, null, () => knife.isCutFish),
        ];
        // The sort is stable and puts true first, so a filling that is on the board but unfinished
        // leads and the rest keep their order. This is judged once, while the plan is built.
        // ToList fixes the result, so that ordered[0] is the same filling for the hints below.
        var ordered = InAnyOrder(preparations).OrderByDescending(prepared => prepared.Filling.IsFoodPreparation && !prepared.Filling.IsActionCompleted()).ToList();
        foreach (var (filling, peel, cut) in ordered)
        {
            bool first = filling == ordered[0].Filling;
            Goal($"lay the {filling.Name} on the board", met: () => filling.IsFoodPreparation, () =>
            {
                // The board takes one filling at a time, so it must be empty before the next is
                // dropped.
                WaitUntil(() => board.Children.Count == 0 && filling.col2D.IsLive, seconds: 2);
                Drag(filling.Node, board.Point);
            }).Hint(when: first);
            // The fish has no peel action, so it goes straight from the board to the knife.
            if (peel is not null)
                Goal($"peel the {filling.Name}", met: peel.IsActionCompleted, () =>
                {
                    WaitUntil(() => peeler.col2D.IsLive && !filling.Transform.IsTweening, seconds: 2);
                    Rub(peeler.Node, peel.scratchCard, until: peel.IsActionCompleted);
                }).Hint(when: first);
            Goal($"cut the {filling.Name}", met: cut, () =>
            {
                WaitUntil(() => knife.col2D.IsLive && !knife.IsCutting, seconds: 2);
                Drag(knife.Node, board.Point);
                // Waits for the cutting to end, so that the goal is judged on the finished cut.
                // The avocado needs the second of its flags, isCutAvocado2, so a cut that does not
                // set it leaves the goal unmet.
                WaitUntil(() => !knife.IsCutting, seconds: 2);
            }).Hint(when: first);
            Goal($"put the {filling.Name} in its bowl", met: filling.IsActionCompleted, () =>
            {
                WaitUntil(() => filling.col2D.IsLive, seconds: 2);
                Drag(filling.Node, filling.transformParen.Point);
            }).Hint(when: first);
            // This is repeated after each filling. Waste that is not showing counts as met, so
            // each pass deals only with what has appeared by then and does not wait for scraps of
            // later fillings.
            foreach (var waste in bin.Children.Select(piece => piece.Require<Kitchen_003_Item_Trash_Can>()))
                Goal($"bin the {waste.Name}", met: () => waste.IsActionCompleted() || !waste.Node.IsActiveSelf, () =>
                {
                    WaitUntil(() => !waste.Transform.IsTweening, seconds: 1);
                    Drag(waste.Node, bin.Point);
                }).Hint(when: first && waste.Name == "Carrot_Peel");
        }
        Goal("put the peeler away", met: () => Done("Peeler"), () => Tap(peeler.Node));
        // Unlike the passes above, hidden waste does not count here: each piece must be complete
        // before the plan goes on to the rice.
        foreach (var waste in bin.Children.Select(piece => piece.Require<Kitchen_003_Item_Trash_Can>()))
            Goal($"bin the {waste.Name}", met: waste.IsActionCompleted, () => Drag(waste.Node, bin.Point));
        Goal("wait for the rice", met: () => Done(Kitchen_003.CookerStep), () => WaitUntil(() => Done(Kitchen_003.CookerStep), seconds: 7));
        Goal("take the lid off", met: () => Done("Rice_Cooker_Lid"), () =>
        {
            WaitUntil(() => lid.col2D.IsLive, seconds: 2);
            Drag(lid.Node, lid.Node.Parent!.Point);
        }).Hint();
        Goal("lift the pot out", met: () => Done("Rice_Cooker_Core"), () =>
        {
            WaitUntil(() => pot.col2D.IsLive, seconds: 2);
            Drag(pot.Node, pot.transformParent!.Point);
        }).Hint();
    }

    /// <summary>
    /// Makes the rolls one after another: sheet, rice, mustard, fillings, rolling up, tray. The
    /// level's indexSushi_1 counts the rolled ones, and the rice paddle and mustard are shared
    /// between them.
    /// </summary>
    private void PlanMat(Kitchen_003 sushi)
    {
        var stack = sushi.seaweed_Leaves_Plate;
        var rice = stack.rice;
        var mustard = sushi.mustard;
        var middle = stack.sushi_1_Parent;
        // The mat group slides in and has arrived when its x is exactly 0; while it moves, drop
        // points taken from it would be out of date.
        bool MatIn() => sushi.action_2.Point.X == 0;

        // Once a roll is finished, the mat must have been in, so the goal stays met even if the
        // mat has since moved.
        Goal("let the mat come in", met: () => MatIn() || sushi.indexSushi_1 > 0, () => WaitUntil(MatIn, seconds: 3));
        for (int r = 0; r < sushi.sushi_1.Count; r++)
        {
            int i = r;
            var roll = sushi.sushi_1[i];
            bool first = i == 0;
            // True once the count has passed this roll: for roll 0, when it is 1. The goals of a
            // finished roll then count as met even though the sheet and tools now serve the next
            // one.
            bool Rolled() => sushi.indexSushi_1 > i;
            Goal($"lay a sheet for roll {i + 1}", met: () => Rolled() || stack.isOnMet, () =>
            {
                WaitUntil(() => MatIn() && stack.col2D.IsLive, seconds: 3);
                Drag(stack.Node, middle.Point);
            }).Hint(when: first);
            Goal($"spread the rice on roll {i + 1}", met: () => Rolled() || sushi.action_Rice[i].IsActionCompleted(), () =>
            {
                WaitUntil(() => rice.IsInAction && rice.col2D.IsLive, seconds: 2);
                // The paddle rubs over this roll's own scratch card and stops when its action
                // completes. The mustard below works the same way on its own list, so both lists
                // must have an entry for each roll.
                Rub(rice.Node, sushi.action_Rice[i].scratchCard, until: sushi.action_Rice[i].IsActionCompleted);
            }).Hint(when: first);
            Goal($"spread the mustard on roll {i + 1}", met: () => Rolled() || sushi.action_Mustard[i].IsActionCompleted(), () =>
            {
                WaitUntil(() => mustard.IsInAction && mustard.col2D.IsLive, seconds: 2);
                Rub(mustard.Node, sushi.action_Mustard[i].scratchCard, until: sushi.action_Mustard[i].IsActionCompleted);
            }).Hint(when: first);
            for (int s = 0; s < roll.item_Sushi.Count; s++)
            {
                int slot = s;
                Goal($"lay filling {slot + 1} on roll {i + 1}", met: () => Rolled() || roll.indexItem_Sushi > slot, () =>
                {
                    WaitUntil(() => mustard.IsOnMet, seconds: 2);
                    // The usable fillings are looked up afresh for each slot, because those
                    // already laid change what the roll will take. With none available nothing is
                    // dragged and the goal stays unmet. The "is var" part always matches and only
                    // names the chosen piece.
                    if (NextFillings(sushi, roll) is { Count: > 0 } pieces && OneOf(pieces) is var piece)
                        Drag(piece.Node, roll.Item_Sushi().Point);
                }).Hint(when: first && slot == 0);
            }
            Goal($"roll up roll {i + 1}", met: Rolled, () =>
            {
                WaitUntil(() => roll.roll.Node.IsActive, seconds: 2);
                Drag(roll.roll.Node, roll.roll.pos_Roll_2.Point);
            }).Hint(when: first);
            // The stolen roll never reaches the tray, so the plan waits for the cat and skips the
            // tray goal, which could not be met.
            if (i == Kitchen_003.StolenRoll)
            {
                Goal("watch the cat take its roll", met: () => sushi.cat_Feet.HasTaken, () => WaitUntil(() => sushi.cat_Feet.HasTaken, seconds: 3));
                continue;
            }
            // Read while the plan is built, so each plate entry that gets this far must already
            // have a child, even if it is still inactive.
            var rolled = sushi.RolledOnPlate[i].Children[0];
            Goal($"put roll {i + 1} on the tray", met: () => rolled.Require<Kitchen_003_Item_Rolled_Rice>().IsActionCompleted(), () =>
            {
                WaitUntil(() => rolled.IsActive, seconds: 2);
                Drag(rolled, rolled.Parent!.Point);
            }).Hint(when: first);
        }
        // The level puts the paddle away by itself, so this goal and the next make no move and
        // only wait for completion.
        Goal("put the rice paddle away", met: rice.IsActionCompleted, () => WaitUntil(rice.IsActionCompleted, seconds: 1));
        Goal("put the mustard away", met: mustard.IsActionCompleted, () => WaitUntil(mustard.IsActionCompleted, seconds: 1));
    }

    private void PlanTable(Kitchen_003 sushi)
    {
        var knife = One<Kitchen_003_Knife_Action_3>();
        var board = knife.cutting_Board_Action_3;
        bool TableIn() => sushi.action_3.Point.X == 0;
        // A first roll that is already cut also shows that the table has come in, which keeps the
        // goal met later on.
        Goal("let the table come in", met: () => TableIn() || sushi.item_Rolled_Rice_Action_3[0].IsCut, () => WaitUntil(TableIn, seconds: 3));
        // The order is drawn once and kept, so that the hints go to the roll that is really
        // handled first.
        var rolls = InAnyOrder(sushi.item_Rolled_Rice_Action_3);
        foreach (var roll in rolls)
        {
            bool first = roll == rolls[0];
            Goal($"lay {roll.Name} on the board", met: () => roll.IsCut, () =>
            {
                // The board holds one roll, so each must be served before the next is laid down.
                WaitUntil(() => board.Children.Count == 0, seconds: 2);
                Drag(roll.Node, board.Point);
            }).Hint(when: first);
            // A served roll counts as well, so the goal does not depend on the sliced flag lasting
            // after the roll has left the board.
            Goal($"slice {roll.Name}", met: () => roll.IsSliced || roll.IsActionCompleted(), () =>
            {
                WaitUntil(() => knife.col2D.IsLive && !roll.Transform.IsTweening, seconds: 2);
                Drag(knife.Node, board.Point);
                WaitUntil(() => roll.IsSliced, seconds: 1);
            }).Hint(when: first);
            Goal($"serve {roll.Name}", met: roll.IsActionCompleted, () =>
            {
                WaitUntil(() => roll.col2D.IsLive, seconds: 2);
                Drag(roll.Node, roll.transformParent!.Point);
            }).Hint(when: first);
        }
        // The dishes may come in any order, but the hint is tied to the first in the level's own
        // list, so it may fall on a later goal.
        foreach (var dish in InAnyOrder(sushi.item_Action_3))
            Goal($"lay the {dish.Name} by the sushi", met: dish.IsActionCompleted, () => Drag(dish.Node, dish.Node.Parent!.Point))
                .Hint(when: dish == sushi.item_Action_3[0]);
    }

    /// <summary>The fillings that the roll would take now: the avocado or the salmon only if it has neither yet.</summary>
    private static List<Kitchen_003_Item_Vegetable_Meat_Action_2> NextFillings(Kitchen_003 sushi, Kitchen_003_Sushi_1 roll) =>
        sushi.item_Vegetable_Meat_Action_2.FindAll(piece =>
            piece.ActionCount == 0 && piece.col2D.IsLive && !piece.boxOffCol2D.Enabled
            && (!Kitchen_003_Sushi_1.IsOnePerRoll(piece.Box) || !Kitchen_003_Sushi_1.IsOnePerRoll(roll.indexTypeItem_Sushi)));

    /// <summary>The one thing of a kind in the level.</summary>
    private T One<T>() where T : Component => Level.Node.AllBelow<T>(includeInactive: true).Single();
}
