/*
 * Plays Kitchen_005 through its three stages: preparing the steak, frying at the stove, and
 * plating at the table. Plan takes the stages in that order, and each method adds goals that pair
 * a state test with the moves that reach it. The stove and table goals start with a wait for the
 * level's phase and the end of its slide, since their objects are reached only after the level has
 * moved. Several goals share one object, such as the stove knob or the knife, so their tests look
 * at more than that object's current state.
 */
using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

/// <summary>
/// The steak dinner: seasoned, the potato and garlic cut, the garlic smashed onto the steak and oiled; fried with
/// butter, vegetables and sauce while the cat takes a steak and the other is cut; then plated and sauced.
/// </summary>
public sealed class SteakWalkthrough() : Walkthrough("Kitchen_005")
{
    /// <summary>The plated dinner on the table.</summary>
    public override Rect ThumbnailArea => Rect.Around(new(0, 0.9f), new(7.6f));

    public override bool ThumbnailShowsSolution => true;

    protected override void Plan()
    {
        var level = (Kitchen_005)Level;
        PlanPrep(level);
        PlanStove(level);
        PlanTable(level);
    }

    private void PlanPrep(Kitchen_005 level)
    {
        var stage = level.stage1;
        var steak = this["raw-steak"];
        foreach (string name in (string[])["salt", "pepper"])
        {
            var shaker = this[name].Require<Kitchen_005_S1_BaseSpice>();
            // The shaker must also have its collider switched off, so the goal is not met at the
            // moment the seasoning completes but when the shaker can no longer be grabbed.
            Goal($"shake the {name} over the steak", met: () => shaker.IsActionCompleted() && !shaker.col2D.Enabled, () => Holding(shaker.Node, () =>
            {
                // The hand swings left and right on each step and changes height every two: (-1.2,
                // 0.3), (1.2, 0.3), (-1.2, -0.4), (1.2, -0.4), then again. It stops as soon as the
                // shaker is done, and after 60 slides at the latest, so a shaker that never
                // completes cannot hang the run.
                for (int i = 0; i < 60 && !shaker.IsActionCompleted(); i++)
                    Slide(steak.Point + new Vector2(i % 2 == 0 ? -1.2f : 1.2f, i % 4 < 2 ? 0.3f : -0.4f));
            })).Hint();
        }

        var board = stage.s1CuttingBoard;
        var knife = this["knife"].Require<Kitchen_005_S1_Knife>();
        var potato = stage.vegetables[0];
        // The potato is the first vegetable to be cut, so its collider switching on shows that the
        // board is ready. The completed test keeps the goal met after the potato has been used.
        Goal("wait for the board", met: () => potato.col2D.Enabled || potato.IsActionCompleted(), () => WaitUntil(() => potato.col2D.Enabled, 4));
        foreach (var vegetable in stage.vegetables)
        {
            Goal($"lay the {vegetable.Name} on the board", met: vegetable.IsActionCompleted, () =>
            {
                // The board holds one vegetable, so the next waits until the last has left it.
                // Being grabbable is not enough: the vegetable must also accept its action now.
                WaitUntil(() => vegetable.col2D.IsLive && vegetable.CanAction() && board.vegetable is null, 4);
                Drag(vegetable.Node, board.holder.Point, tolerance: 1);
            }).Hint();
            // The cut is recognised by the whole vegetable's sprite being hidden, not by a flag on
            // the knife.
            Goal($"cut the {vegetable.Name}", met: () => !vegetable.sprite.IsActiveSelf, () =>
            {
                WaitUntil(() => vegetable.trigger.IsActive, 2);
                Drag(knife.Node, vegetable.trigger.Point, tolerance: 0.6f);
            }).Hint();
        }

        var head = this["garlic-head"].Require<Kitchen_005_S1_GarlicHead>();
        Goal("tap the garlic open", met: () => head.CanSmash, () =>
        {
            WaitUntil(() => head.col2D.IsLive, 3);
            Tap(head.Node);
            Pause(0.5f);
        }).Hint();
        // The completed head is tested as well, so the goal stays met after the smash whatever
        // becomes of the ready flag. The knife must be in this position before the tap that
        // follows.
        Goal("bring the knife over the cloves", met: () => knife.isReadyToSmash || head.IsComplete(), () => Drag(knife.Node, knife.pos1.Point, tolerance: 1)).Hint();
        Goal("smash the garlic", met: head.IsComplete, () =>
        {
            Tap(knife.Node);
            Pause(0.5f);
        }).Hint();
        var garlic = stage.garlicDrag;
        Goal("put the garlic on the steak", met: garlic.IsActionCompleted, () =>
        {
            WaitUntil(() => garlic.Enabled && garlic.col2D.IsLive, 3);
            Drag(garlic.Node, garlic.Node.Parent!.Point, tolerance: 1);
        }).Hint();
        var oil = stage.oilBottle;
        Goal("pour oil over the steak", met: oil.IsActionCompleted, () =>
        {
            WaitUntil(() => oil.CanAction(), 3);
            Drag(oil.Node, oil.rawSteak.Node.Point, tolerance: 1);
            // The drop only starts the pouring; the goal is not reached until the bottle reports
            // its action complete.
            WaitUntil(oil.IsActionCompleted, 4);
        }).Hint();
    }

    /// <summary>
    /// The order matters here: pan, butter and heat come before the food, and the sauce, the cat
    /// and the cutting come after it. The knob is turned off last.
    /// </summary>
    private void PlanStove(Kitchen_005 level)
    {
        var stage = level.stage2;
        Goal("wait for the stove", met: () => level.currentPhase >= 1 && !level.IsSliding, () => WaitUntil(() => !level.IsSliding && level.currentPhase >= 1, 5));

        var pan = this["pan-s2"].Require<Kitchen_005_S2_Pan>();
        Goal("set the pan on the stove", met: pan.IsActionCompleted, () => Drag(pan.Node, pan.cookerHolder.Point, tolerance: 1.5f)).Hint();
        var butter = this["butter"].Require<Kitchen_005_S2_Butter>();
        Goal("rub the butter round the pan", met: butter.IsActionCompleted, () => Rub(butter.Node, butter.scratch.scratchCard)).Hint();
        var knob = stage.s2Switch;
        // The knob is off again at the end, so a completed cut also counts; otherwise this goal
        // would become unmet when the stove is turned off.
        Goal("turn the stove on", met: () => knob.IsOn || stage.s2Knife.completeCut, () => Tap(knob.Node)).Hint();

        foreach (int i in (int[])[1, 2])
        {
            var steak = this[$"steak-s2-{i}"].Require<Kitchen_005_S2_Steak>();
            // A steak that cannot be dragged counts as met too, since it is then out of the hand's
            // reach while it cooks. Both steaks go in before either is taken out, so they fry side
            // by side.
            Goal($"fry steak {i}", met: () => steak.completeCook || !steak.canDrag, () => Drag(steak.Node, steak.Node.Parent!.Point, tolerance: 1)).Hint(when: i == 1);
        }
        foreach (int i in (int[])[1, 2])
        {
            var steak = this[$"steak-s2-{i}"].Require<Kitchen_005_S2_Steak>();
            Goal($"lay steak {i} on the board", met: steak.IsActionCompleted, () =>
            {
                WaitUntil(() => steak.completeCook, 6);
                Drag(steak.Node, steak.Node.Parent!.Point, tolerance: 1);
            }).Hint(when: i == 1);
        }

        string[] vegetables = ["pepper-s2", "garlic-s2", "carrot-s2", "potato-1-s2", "potato-2-s2"];
        // The order may vary, but the hint is tied to the name in vegetables[0], so it stays with
        // the same vegetable wherever it comes in the order.
        foreach (string name in InAnyOrder(vegetables))
        {
            var vegetable = this[name].Require<Kitchen_005_S2_Vegetable>();
            Goal($"fry the {name}", met: () => vegetable.completeCook || !vegetable.canDrag, () => Drag(vegetable.Node, vegetable.panHolder.Point, tolerance: 1)).Hint(when: name == vegetables[0]);
        }
        foreach (string name in InAnyOrder(vegetables))
        {
            var vegetable = this[name].Require<Kitchen_005_S2_Vegetable>();
            Goal($"put the fried {name} back", met: vegetable.IsActionCompleted, () =>
            {
                WaitUntil(() => vegetable.completeCook, 6);
                // The start position is kept relative to the parent, so it is turned into a world
                // point before the drop. With an unrotated, unscaled parent at (2, 1), a start of
                // (0.5, 0) gives (2.5, 1).
                Drag(vegetable.Node, vegetable.Node.Parent!.Transform.ToWorld(vegetable.startGameLocalPosition), tolerance: 1);
            }).Hint(when: name == vegetables[0]);
        }

        var sauce = this["sauce-s2"].Require<Kitchen_005_S2_Sauce>();
        Goal("pour the sauce into the pan", met: sauce.IsActionCompleted, () =>
        {
            Drag(sauce.Node, this["pan-s2"].Point, tolerance: 1);
            WaitUntil(sauce.IsActionCompleted, 4);
        }).Hint();
        var knife = stage.s2Knife;
        var cat = stage.s2CuttingBoard.s2Cat;
        // The cat acts by itself, so this goal only waits. A finished knife also meets it, so the
        // plan is not held up when the cutting is already done.
        Goal("let the cat make off with the second steak", met: () => cat.HasSteak || knife.IsActionCompleted(),
            () => WaitUntil(() => cat.HasSteak || knife.IsActionCompleted(), 8));
        var steak1 = this["steak-s2-1"];
        Goal("cut the steak", met: knife.IsActionCompleted, () =>
        {
            WaitUntil(() => knife.col2D.IsLive, 5);
            Drag(knife.Node, steak1.Point, tolerance: 0.5f);
            WaitUntil(knife.IsActionCompleted, 4);
        }).Hint();
        // Tested by the whole stage being complete, because a knob that is off would also be true
        // before the stove was ever lit.
        Goal("turn the stove off", met: stage.IsActionCompleted, () =>
        {
            WaitUntil(() => knob.col2D.IsLive, 3);
            Tap(knob.Node);
        }).Hint();
    }

    private void PlanTable(Kitchen_005 level)
    {
        var stage = level.stage3;
        Goal("wait for the table", met: () => level.currentPhase >= 2 && !level.IsSliding, () => WaitUntil(() => !level.IsSliding && level.currentPhase >= 2, 5));
        foreach (var item in stage.vegetables)
        {
            Goal($"plate the {item.Name}", met: item.IsActionCompleted, () =>
            {
                // Tomatoes share a set of holders, so each takes one that is empty when its drag
                // runs; the other items go to their own parent. A tomato with no empty holder left
                // would throw here.
                var place = item is Kitchen_005_S3_Tomato tomato ? tomato.holders.GetEmptyHolder()!.Point : item.Node.Parent!.Point;
                Drag(item.Node, place, tolerance: 1);
            }).Hint(when: item == stage.vegetables[0] || item is Kitchen_005_S3_Tomato && item.Name == "tomato-1");
        }
        var spoon = stage.spoon;
        var pan = stage.Node["sauce-in-pan"];
        var steak = this["after-cut-s3"];
        Goal("spoon the sauce over the steak", met: spoon.IsActionCompleted, () =>
        {
            Holding(spoon.Node, () =>
            {
                // The spoon's trigger, not its handle, has to touch the pan and then the steak.
                // The stay in between lets the spoon fill until completeShow is set; moving on
                // sooner would bring it to the steak without the sauce. The second stay gives the
                // sauce time to go on.
                Carry(spoon.spoonTrigger.Node, pan.Point, tolerance: 0.6f);
                Stay(() => spoon.spoonTrigger.completeShow, 1.5f);
                Carry(spoon.spoonTrigger.Node, steak.Point, tolerance: 0.6f);
                Stay(() => spoon.spoonTrigger.IsCompleted, 1);
            });
            WaitUntil(spoon.IsActionCompleted, 2);
        }).Hint();
    }
}
