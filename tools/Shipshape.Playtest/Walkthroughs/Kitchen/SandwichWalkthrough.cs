/*
 * Plays Kitchen_008 through its three stages: the board and bowl, the stove, and the stacking of
 * the sandwich. Plan calls one method per part, and each adds goals that pair a state test with
 * the drags, taps or holds that reach it. WatchSlide stands between the stages because the level
 * moves sideways from one to the next, and points read during the slide would be out of date.
 * Waits before most moves hold them back until the level's own animations and steps allow them.
 */
using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

/// <summary>The sandwich: meats cut and plated, eggs beaten; the egg fried and the bread toasted; the stack built and halved.</summary>
public sealed class SandwichWalkthrough() : Walkthrough("Kitchen_008")
{
    /// <summary>How far to the side of a guide the knife starts its stroke, and how far past it the stroke ends.</summary>
    private const float StrokeFrom = 0.7f, StrokeTo = 0.25f;

    /// <summary>The halved sandwich on its plate, its picks whole, and the beaming cook beside the juice and the salad.</summary>
    public override Rect ThumbnailArea => Rect.Around(new(0, 0.25f), new(11));

    public override bool ThumbnailShowsSolution => true;

    /// <summary>
    /// Casts the level on each use, so this walkthrough throws if it is run on another level class.
    /// </summary>
    private Kitchen_008 Sandwich => (Kitchen_008)Level;

    protected override void Plan()
    {
        // Whichever meat lies on the board is finished first; then the other.
        PlanMeat("ham");
        PlanMeat("pork");
        // This pass matters when the pork is on the board at the start. The first ham goals then
        // all count as met: the board is taken, its food is not the ham, and the ham is not fully
        // cut. The pork is finished next, and this pass does the ham. If the ham was done first,
        // these goals are met already. Hints are off so that they are not given twice.
        PlanMeat("ham", hints: false);
        PlanBowl();
        WatchSlide(1);
        PlanStove();
        WatchSlide(2);
        PlanStack();
    }

    /// <summary>
    /// Adds the goals for one meat: lay it down, make the cuts in order, then plate the head and
    /// slices. The tests let the whole group pass while the other meat holds the board, which the
    /// order of calls in Plan relies on.
    /// </summary>
    private void PlanMeat(string name, bool hints = true)
    {
        var meat = this[name].Require<Kitchen_008_S1_Food>();
        var board = meat.s1CuttingBoard;
        // Met by any food on the board, not just this meat, since the board takes one at a time.
        Goal($"lay the {name} on the board", met: () => meat.IsActionCompleted() || board.Food is not null, () =>
        {
            WaitUntil(() => board.Food is null, 3);
            Drag(meat.Node, board.Transform.Point, tolerance: 1);
        }).Hint(when: hints);
        var knife = this["knife"];
        var blade = this["knife-blade"].Require<Collider>();
        for (int cut = 1; cut <= Kitchen_008_S1_Food.Cuts; cut++)
        {
            int n = cut;
            // A cut counts as met when the board holds something else or nothing, so a meat that
            // is not being worked on does not block the plan. Cuts are numbered from 1 and guides
            // from 0: cut 1 is met at step 1 and follows beforeCut[0].
            Goal($"cut the {name} ({n})", met: () => meat.CurrentStep >= n || board.Food != meat, () =>
            {
                // The guide for this cut must be showing and the last cut's animation over before
                // its position is read.
                WaitUntil(() => !meat.isAnimating && meat.foodBeforeCut.beforeCut[n - 1].IsActive, 3);
                var guide = meat.foodBeforeCut.beforeCut[n - 1]["line"];
                var across = guide.Require<Collider>().Bounds.Centre;
                Holding(knife, () =>
                {
                    // Carrying moves the knife by its own point, but it is the blade that must
                    // cross the guide, so the gap between them is added to both targets. With the
                    // knife at x 3, the blade at 2 and the guide at 0, the knife goes from 1.7 to
                    // 0.75, and the blade from 0.7 to -0.25, right to left across the line.
                    var fromBlade = knife.Point - blade.Bounds.Centre;
                    Carry(knife, across + fromBlade + new Vector2(StrokeFrom, 0), tolerance: 0.1f);
                    Carry(knife, across + fromBlade - new Vector2(StrokeTo, 0), tolerance: 0.1f);
                });
            }).Hint(when: hints && n == 1);
        }
        var pieces = new List<Kitchen_008_DragObject> { meat.foodHead };
        pieces.AddRange(meat.foodSlices);
        // Pieces may be plated in any order. A meat still short of its last cut counts as met
        // here, which lets the first ham pass go by while the pork is on the board.
        foreach (var piece in InAnyOrder(pieces))
            Goal($"plate {piece.Name}", met: () => piece.IsActionCompleted() || meat.CurrentStep < Kitchen_008_S1_Food.Cuts, () =>
            {
                WaitUntil(() => piece.col2D.IsLive, 3);
                // The piece's parent marks where it belongs, so the drop needs no separate target.
                Drag(piece.Node, piece.Node.Parent!.Point, tolerance: 1);
            }).Hint(when: hints && piece == meat.foodHead);
    }

    private void PlanBowl()
    {
        var cracking = this["bowl"].Require<Kitchen_008_S1_EggAnimation>();
        foreach (var egg in InAnyOrder(Level.Actions.OfType<Kitchen_008_S1_Egg>()))
            Goal($"crack {egg.Name}", met: egg.IsActionCompleted, () =>
            {
                // One egg's cracking must end before the next is dropped, as the bowl has a single
                // animation for all of them.
                WaitUntil(() => !cracking.IsAnimating, 3);
                Drag(egg.Node, egg.Node.Parent!.Point, tolerance: 1);
            }).Hint(when: egg.Name == "egg-s1-1");
        var mayo = this["mayo-s1"].Require<Kitchen_008_S1_Mayo>();
        // Here && binds before ||: the goal is met when the action is complete, or when the
        // mayonnaise has a dead collider, no actions left and cannot be dragged, all three
        // together.
        Goal("squeeze the mayonnaise into the bowl", met: () => mayo.IsActionCompleted() || !mayo.col2D.IsLive && mayo.ActionCount == 0 && !mayo.canDrag, () =>
        {
            WaitUntil(mayo.CanAction, 3);
            Drag(mayo.Node, mayo.Node.Parent!.Point, tolerance: 0.4f);
        }).Hint();
        var sticks = this["chopsticks"].Require<Kitchen_008_S1_Chopsticks>();
        Goal("stir the eggs with the chopsticks", met: () => sticks.stirEgg, () =>
        {
            WaitUntil(sticks.CanAction, 4);
            Holding(sticks.Node, () =>
            {
                // The tail is what has to reach the bowl, so it is the point carried there while
                // the hand holds the chopsticks. They then stay for up to a second, until stirEgg
                // is set.
                Carry(sticks.tail, sticks.bowlHolder.Point, tolerance: 0.4f);
                Stay(() => sticks.stirEgg, 1);
            });
        }).Hint();
    }

    /// <summary>
    /// The phase number alone does not show that the slide is over, so the position is tested too:
    /// stage 2 needs x at or below minus two stage widths, with 0.01 to spare for rounding. The
    /// goal makes no move and waits up to 8 seconds.
    /// </summary>
    private void WatchSlide(int stage) =>
        Goal($"watch the counter slide ({stage})", met: () => Sandwich.currentPhase >= stage && !Sandwich.IsSliding && Sandwich.Transform.Point.X <= -stage * Kitchen_008.StageWidth + 0.01f,
            () => WaitUntil(() => Sandwich.currentPhase >= stage && !Sandwich.IsSliding && Sandwich.Transform.Point.X <= -stage * Kitchen_008.StageWidth + 0.01f, 8));

    private void PlanStove()
    {
        var knob = this["sandwich-stove/stove-switch"].Require<Kitchen_008_S2_Switch>();
        var bowl = this["sandwich-stove/egg-bowl"].Require<Kitchen_008_S2_Bowl>();
        var pan = bowl.s2Pan;
        var spatula = this["sandwich-stove/spatula"].Require<Kitchen_008_S2_Ladle>();
        var egg = this["sandwich-stove/cooked-egg"].Require<Kitchen_008_S2_CookedEgg>();
        var plate = this["sandwich-stove/plate-s2-2"];
        // The knob is off again at the end, so a completed bowl also counts; otherwise this goal
        // would become unmet once the stove is turned off.
        Goal("turn the stove on", met: () => knob.IsOn || bowl.IsActionCompleted(), () =>
        {
            WaitUntil(() => knob.col2D.IsLive, 2);
            Tap(knob.Node);
        }).Hint();
        Goal("pour the egg into the pan", met: () => pan.PourEgg, () =>
        {
            // A bowl whose collider is not live cannot be picked up, so the drag is left out and
            // only the wait for the pour remains. The spatula below is handled the same way.
            if (bowl.col2D.IsLive)
                Drag(bowl.Node, bowl.Node.Parent!.Point, tolerance: 1);
            WaitUntil(() => pan.PourEgg, 3);
        }).Hint();
        Goal("cook the egg with the spatula", met: () => spatula.CompleteCook, () =>
        {
            if (spatula.col2D.IsLive)
                Drag(spatula.Node, spatula.holder.Point, tolerance: 1);
            WaitUntil(() => spatula.CompleteCook, 4);
        }).Hint();
        var lifter = this["sandwich-stove/spatula-lifter"];
        Goal("carry the egg to its plate", met: egg.IsActionCompleted, () =>
        {
            WaitUntil(() => spatula.col2D.IsLive, 2);
            Holding(spatula.Node, () =>
            {
                Carry(lifter, egg.Node.Point, tolerance: 0.3f);
                // The egg is carried on only if it has become a child of the lifter. The target is
                // then given for the egg itself, so the egg and not the handle ends up over the
                // plate.
                if (egg.Node.Parent == lifter)
                    Carry(egg.Node, plate.Point, tolerance: 0.5f);
                Stay(egg.IsActionCompleted, 1);
            });
        }).Hint();
        // Fixes the order of the two slices, first Bread_1 and then Bread_2. Single throws if the
        // level holds none or more than one of either.
        foreach (var bread in (Kitchen_008_S2_Bread[])[bowl.baseLevel.Actions.OfType<Kitchen_008_S2_Bread_1>().Single(), bowl.baseLevel.Actions.OfType<Kitchen_008_S2_Bread_2>().Single()])
        {
            Goal($"toast {bread.Name}", met: () => bread.completeToast || bread.IsActionCompleted(), () =>
            {
                // The slices share a toaster, so this one waits until it is empty or already holds
                // this slice. In the second case the drag is skipped and only the toasting is
                // waited for.
                WaitUntil(() => bread.s2Toaster.Bread is null || bread.s2Toaster.Bread == bread, 8);
                if (bread.s2Toaster.Bread is null)
                    Drag(bread.Node, bread.Node.Parent!.Point, tolerance: 1);
                WaitUntil(() => bread.completeToast, 6);
            }).Hint(when: bread is Kitchen_008_S2_Bread_1);
            Goal($"lay {bread.Name} on the plate", met: bread.IsActionCompleted, () => Drag(bread.Node, bread.plateHolder.Point, tolerance: 1)).Hint(when: bread is Kitchen_008_S2_Bread_1);
        }
        // The knob is also off before the stove is first used, so the plated egg is needed to tell
        // the end from the start.
        Goal("turn the stove off", met: () => !knob.IsOn && egg.IsActionCompleted(), () =>
        {
            WaitUntil(() => knob.col2D.IsLive, 2);
            Tap(knob.Node);
        }).Hint();
    }

    /// <summary>
    /// The sandwich's CurrentStep sets the order: fillings first, sauces from Filled on, and the
    /// top slice only at Sauced.
    /// </summary>
    private void PlanStack()
    {
        var sandwich = this["sandwich-stack/sandwich-whole"].Require<Kitchen_008_S3_Sandwich>();
        var area = sandwich.Col2D;
        foreach (var filling in Level.Actions.OfType<Kitchen_008_S3_SandwichIngredient>())
            Goal($"lay {filling.Name} on the sandwich", met: filling.IsActionCompleted, () =>
            {
                WaitUntil(() => filling.col2D.IsLive, 2);
                Drag(filling.Node, area.Bounds.Centre, tolerance: 1);
            }).Hint(when: filling.Name is "lettuce-1" or "ham-1");
        foreach (var sauce in Level.Actions.OfType<Kitchen_008_S3_Sauce>())
            Goal($"squeeze {sauce.Name} over it", met: sauce.IsActionCompleted, () =>
            {
                // Sauces wait for at least Filled, not exactly Filled, so a later one still passes
                // if an earlier sauce has moved the step on.
                WaitUntil(() => sandwich.CurrentStep >= Kitchen_008_S3_Sandwich.Filled, 3);
                Drag(sauce.Node, sauce.Node.Parent!.Point, tolerance: 1);
            }).Hint();
        var top = this["sandwich-stack/top-bread"].Require<Kitchen_008_S3_Bread>();
        Goal("lay the top slice", met: top.IsActionCompleted, () =>
        {
            WaitUntil(() => sandwich.CurrentStep == Kitchen_008_S3_Sandwich.Sauced, 4);
            Drag(top.Node, top.Node.Parent!.Point, tolerance: 1);
        }).Hint();
    }
}
