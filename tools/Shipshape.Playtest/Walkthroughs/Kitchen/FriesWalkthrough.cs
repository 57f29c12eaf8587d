/*
 * Plans the walkthrough of level Kitchen_006, one planning method for each of the level's five
 * phases: washing, peeling, boiling, frying and serving. Plan calls them in that order, and a
 * later phase relies on what the earlier ones have finished. The methods fetch their tools from
 * the phase objects or by name, then declare goals that pair a condition with a move. Phases that
 * slide or rise into view are preceded by goals that just watch, so the moves start on a scene at
 * rest.
 */
using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

/// <summary>French fries: washed, peeled and cut, boiled, floured and fried, then plated, salted and served with sauce.</summary>
public sealed class FriesWalkthrough() : Walkthrough("Kitchen_006")
{
    /// <summary>How fast a hand shakes the flour box, in units a second: well past what the box asks.</summary>
    private const float ShakeSpeed = 40;

    /// <summary>
    /// How close, in units, a drag or carry must bring an item to its target; the phases below
    /// share it.
    /// </summary>
    private const float Near = 0.5f;

    /// <summary>The plate with the fries and the sauce, and the cook beaming in front of it.</summary>
    public override Rect ThumbnailArea => Rect.Around(new(0, -1.1f), new(10.8f));

    public override bool ThumbnailShowsSolution => true;

    /// <summary>
    /// Casts the level on access, so it serves just when the loaded level is a Kitchen_006.
    /// </summary>
    private Kitchen_006 Kitchen => (Kitchen_006)Level;

    protected override void Plan()
    {
        PlanWashing();
        PlanPeeling();
        PlanBoiling();
        PlanFrying();
        PlanServing();
    }

    /// <summary>
    /// Fills the sink, washes the potatoes and moves them to the plate. The plug goes in before the
    /// tap is run, as the water has to stay in the sink.
    /// </summary>
    private void PlanWashing()
    {
        var p1 = Kitchen.phase1;
        var water = p1.water;
        var plug = p1.s1SinkLid;
        foreach (var potato in InAnyOrder(p1.potatos))
            Goal($"put {potato.Name} in the sink", met: () => potato.isInSink, () =>
            {
                // GetEmptyHolder can give null; then there is nowhere to put the potato and the
                // move does nothing.
                if (potato.sinkHolder.GetEmptyHolder() is { } place)
                    Drag(potato.Node, place.Point, tolerance: Near);
            }).Hint(when: potato == p1.potatos[0]);
        Goal("plug the sink", met: () => plug.IsInSink, () => Drag(plug.Node, plug.Node.Parent!.Point, tolerance: Near)).Hint();
        // A washed potato can be dragged, and one already on the plate has been washed too, so the
        // goal stays met while the plate fills.
        Goal("run the tap", met: () => p1.potatos.TrueForAll(static potato => potato.canDrag || potato.isOnPlate), () =>
        {
            // A tap on an open valve would close it, so a repeated run just waits for the water.
            if (!p1.valve.isOpen)
                Tap(p1.valve.Node);
            WaitUntil(() => water.HasWater, 1);
        }).Hint();
        // The valve is closed before the last goal as well, so this condition means something just
        // after the tap has been run.
        Goal("close the tap", met: () => !p1.valve.isOpen, () => Tap(p1.valve.Node)).Hint();
        foreach (var potato in InAnyOrder(p1.potatos))
            Goal($"lay {potato.Name} on the plate", met: () => potato.isOnPlate, () =>
            {
                if (potato.plateHolder.GetEmptyHolder() is { } place)
                    Drag(potato.Node, place.Point, tolerance: Near);
            }).Hint(when: potato == p1.potatos[0]);
        Goal("pull the plug", met: () => !water.HasWater || p1.IsActionCompleted(), () =>
        {
            Tap(plug.Node);
            WaitUntil(() => !water.HasWater, 1);
        }).Hint();
    }

    /// <summary>
    /// Takes the potatoes one at a time over the board: lay, peel, cut, then tip into the bowl. The
    /// knife is sharpened once, while the first potato lies peeled.
    /// </summary>
    private void PlanPeeling()
    {
        var p2 = Kitchen.phase2;
        var knife = p2.s2Knife;
        var board = p2.s2Peeler.cutBoard;
        Goal("watch the plate rise to the board", met: () => p2.potatoes.TrueForAll(OffThePlate),
            () => WaitUntil(() => p2.potatoes.TrueForAll(OffThePlate), 5));
        foreach (var potato in p2.potatoes)
        {
            bool first = potato == p2.potatoes[0];
            // The potato leaves the board again later, so being cut counts as having lain there.
            Goal($"lay {potato.Name} on the board", met: () => board.potato == potato || potato.IsCut, () =>
            {
                // The board holds a single potato, so the one before must have gone to the bowl.
                WaitUntil(() => board.potato is null && potato.canDrag, 3);
                Drag(potato.Node, board.Transform.Point, tolerance: Near);
            }).Hint(when: first);
            Goal($"peel {potato.Name}", met: () => potato.IsPeeled, () =>
            {
                WaitUntil(() => IsResting(potato), 1);
                // Rubbing goes on until 99 percent of the peel is gone: a share of 0.98 continues,
                // 0.99 stops.
                Holding(p2.s2Peeler.Node, () => RubLayer(potato.Scratch.scratchCard, () => potato.Scratch.scratchCard.Share >= 0.99f));
            }).Hint(when: first);
            if (first)
            {
                Goal("sharpen the knife", met: () => knife.isSharpened, () => Drag(knife.Node, knife.sharpenCol2D.Bounds.Centre, tolerance: Near)).Hint();
                // The knife's collider is not live all the time, so a cut potato also shows that
                // the honing is over.
                Goal("watch the knife being honed", met: () => knife.isSharpened && knife.col2D.IsLive || potato.IsCut, () => WaitUntil(() => knife.col2D.IsLive, 5));
            }
            Goal($"cut {potato.Name}", met: () => potato.IsCut, () =>
            {
                WaitUntil(() => knife.col2D.IsLive, 4);
                Drag(knife.Node, potato.Transform.Point, tolerance: Near);
                // The cut runs on after the knife is dropped; the fries can be moved to the bowl
                // when it has ended.
                WaitUntil(() => potato.IsCut, 4);
            }).Hint(when: first);
            Goal($"put {potato.Name}'s fries in the bowl", met: potato.IsActionCompleted, () =>
            {
                WaitUntil(() => potato.canDrag, 2);
                Drag(potato.Node, potato.bowl.Point, tolerance: Near);
                WaitUntil(potato.IsActionCompleted, 1);
            }).Hint(when: first);
        }
    }

    /// <summary>
    /// Fills the pot at the sink, boils the water under the lid, softens the fries and ladles them
    /// onto paper. The paper is laid before the hob is lit, so it is ready when the fries come out.
    /// </summary>
    private void PlanBoiling()
    {
        var p3 = Kitchen.phase3;
        var fries = p3.p3Fries;
        var pot = fries.p3Pot;
        var lid = fries.lid;
        var valve = lid.valve;
        var hob = p3.p3Switch;
        var paper = this["paper-roll"].Require<Kitchen006_ScrollPaper>();
        var ladle = this["ladle"].Require<Kitchen_006_P3_Ladle>();
        Goal("watch the hob come in", met: () => pot.col2D.IsLive && !Kitchen.IsSliding || pot.isInSink, () => WaitUntil(() => pot.col2D.IsLive && !Kitchen.IsSliding, 5));
        Goal("put the pot in the sink", met: () => pot.isInSink, () => Drag(pot.Node, pot.sinkHolder.Point, tolerance: Near)).Hint();
        Goal("fill the pot from the tap", met: () => pot.HasWater, () => Tap(valve.Node)).Hint();
        // The valve is closed before filling too, so the pot must also have water for this to be
        // met.
        Goal("close the tap", met: () => pot.HasWater && !valve.IsOpen, () => Tap(valve.Node)).Hint();
        Goal("put the lid on the pot", met: lid.IsActionCompleted, () => Drag(lid.Node, pot.lidHolder.Point, tolerance: Near)).Hint();
        Goal("lay a sheet of paper on the tray", met: paper.IsActionCompleted, () => Drag(paper.Node, paper.holder.Point, by: paper.paper, tolerance: Near)).Hint();
        // The hob is turned off at the end of the phase; a pot that has finished boiling keeps
        // this goal met after that.
        Goal("turn the hob on", met: () => hob.IsOn || pot.IsActionCompleted(), () => Tap(hob.Node)).Hint();
        Goal("put the pot on the hob", met: () => pot.isOnCooker, () =>
        {
            WaitUntil(() => pot.col2D.IsLive, 1);
            Drag(pot.Node, pot.inductionCookerHolder.Point, tolerance: Near);
        }).Hint();
        Goal("wait for the water to boil", met: pot.IsActionCompleted, () => WaitUntil(pot.IsActionCompleted, 5));
        // The lid's fading is taken as the sign that it is off, so any opacity below 1 will do.
        Goal("lift the lid off", met: () => lid.Node.Opacity < 1, () => Tap(lid.Node)).Hint();
        Goal("put the fries in the boiling water", met: () => !fries.group.IsActiveSelf, () =>
        {
            WaitUntil(() => fries.col2D.IsLive, 1);
            Drag(fries.Node, pot.friesHolder.Point, tolerance: Near);
        }).Hint();
        Goal("wait for the fries to soften", met: () => pot.IsCooked, () => WaitUntil(() => pot.IsCooked, 6));
        Goal("ladle the fries onto the paper", met: fries.IsActionCompleted, () => Holding(ladle.Node, () =>
        {
            Carry(ladle.Node, fries.Transform.Point, tolerance: Near);
            // The ladle must first have taken the fries up. If it has not, the second carry is
            // left out and a further run tries again.
            if (fries.IsOnLadle)
                Carry(fries.Node, ladle.khayKem.Point, tolerance: Near);
        })).Hint();
        Goal("turn the hob off", met: hob.IsActionCompleted, () =>
        {
            WaitUntil(() => hob.col2D.IsLive, 2);
            Tap(hob.Node);
        }).Hint();
    }

    /// <summary>
    /// Flours the fries by shaking them in the closed box, then fries them and ladles them onto the
    /// tray. Flour goes in before the lid, and oil goes in before the stove is lit.
    /// </summary>
    private void PlanFrying()
    {
        var p4 = Kitchen.phase4;
        var fries = p4.p4Fries;
        var box = fries.box;
        var lid = box.boxLid;
        var cup = lid.flourCup;
        var bottle = fries.oilBottle;
        var stove = p4.p4Switch;
        var ladle = this["fry-ladle"].Require<Kitchen_006_P4_Ladle>();
        // currentPhase counts from 0, so 3 stands for phase4.
        Goal("watch the stove come in", met: () => fries.IsInBox || fries.col2D.IsLive && !Kitchen.IsSliding, () => WaitUntil(() => !Kitchen.IsSliding && Kitchen.currentPhase == 3, 5));
        Goal("put the fries in the flour box", met: () => fries.IsInBox, () => Drag(fries.Node, box.FriesHolder.Point, tolerance: Near)).Hint();
        Goal("pour the flour in", met: cup.IsActionCompleted, () =>
        {
            Drag(cup.Node, box.Transform.Point, tolerance: Near);
            WaitUntil(cup.IsActionCompleted, 5);
        }).Hint();
        Goal("close the box", met: () => lid.isOnBox, () => Drag(lid.Node, lid.Node.Parent!.Point, tolerance: Near)).Hint();
        Goal("shake the box hard", met: box.IsActionCompleted, () => Holding(box.Node, () =>
        {
            // The middle is read once, before the box moves, so the swings stay around one spot
            // instead of drifting with the box.
            var middle = box.Transform.Point;
            // Swings run from 1.5 left to 1.5 right, 3 units each after the first. At 40 units a
            // second one takes about 0.075 seconds, so all 40 last about 3 seconds, and the loop
            // ends sooner once the box is done.
            for (int i = 0; i < 40 && !box.IsActionCompleted(); i++)
                Slide(middle + new Vector2(i % 2 == 0 ? -1.5f : 1.5f, 0), ShakeSpeed);
        })).Hint();
        // Lying in the second holder is not enough: canDrag must be false too, which tells a lid
        // put down from one still to be moved.
        Goal("take the lid off", met: () => lid.Node.Parent == box.boxLidHolder2 && !lid.canDrag, () =>
        {
            WaitUntil(() => lid.canDrag, 2);
            Drag(lid.Node, box.boxLidHolder2.Point, tolerance: Near);
        }).Hint();
        Goal("pour oil into the pan", met: bottle.IsActionCompleted, () =>
        {
            Drag(bottle.Node, bottle.pan.Holder.Point, tolerance: Near);
            WaitUntil(bottle.IsActionCompleted, 4);
        }).Hint();
        Goal("light the stove", met: () => stove.IsOn || fries.IsActionCompleted(), () => Tap(stove.Node)).Hint();
        // The fries leave the pan later, so being fried counts too; before that they must hang
        // under the pan's holder and no longer be draggable.
        Goal("put the floured fries in the hot oil", met: () => fries.IsFried || fries.Node.Parent == fries.pan.Holder && !fries.canDrag, () =>
        {
            WaitUntil(() => fries.canDrag && fries.col2D.IsLive, 2);
            Drag(fries.Node, fries.pan.Holder.Point, tolerance: Near);
        }).Hint();
        Goal("wait for the fries to turn golden", met: () => fries.IsFried, () => WaitUntil(() => fries.IsFried, 7));
        Goal("ladle the fries onto the tray", met: fries.IsActionCompleted, () => Holding(ladle.Node, () =>
        {
            var scoop = this["fry-ladle-scoop"];
            Carry(scoop, fries.Transform.Point, tolerance: Near);
            // A dead collider on the fries is the sign here that the scoop has them; while it is
            // live, carrying them to the tray is left out.
            if (!fries.col2D.IsLive)
                Carry(fries.Node, ladle.tray.Point, tolerance: Near);
        })).Hint();
        Goal("turn the stove off", met: stove.IsActionCompleted, () =>
        {
            WaitUntil(() => stove.col2D.IsLive, 2);
            Tap(stove.Node);
        }).Hint();
    }

    /// <summary>
    /// Plates the fries, salts them and pours the sauce. Salt and sauce are held by the body but
    /// aimed by the spout, since the spout has to be over the food.
    /// </summary>
    private void PlanServing()
    {
        var p5 = Kitchen.phase5;
        var fries = p5.p5Fries;
        // Phase index 4 is phase5, counted from 0. Finished fries also count, for a table that has
        // already been played on.
        Goal("watch the table come in", met: () => fries.IsActionCompleted() || !Kitchen.IsSliding && Kitchen.currentPhase == 4, () => WaitUntil(() => !Kitchen.IsSliding && Kitchen.currentPhase == 4, 5));
        Goal("heap the fries on the plate", met: fries.IsActionCompleted, () => Drag(fries.Node, fries.Node.Parent!.Point, tolerance: Near)).Hint();
        var decor = this["decor-fries"];
        Goal("salt the fries", met: p5.salt.IsActionCompleted, () =>
        {
            Holding(p5.salt.Node, () => Carry(this["salt-spout"], decor.Point, tolerance: Near));
            // Salting finishes after the shaker is let go, so the move waits for it outside the
            // hold.
            WaitUntil(p5.salt.IsActionCompleted, 1);
        }).Hint();
        Goal("pour chili sauce into the bowl", met: p5.chiliSauce.IsActionCompleted, () =>
        {
            Holding(p5.chiliSauce.Node, () => Carry(this["sauce-spout"], this["bowl"].Point, tolerance: Near));
            WaitUntil(p5.chiliSauce.IsActionCompleted, 1);
        }).Hint();
    }

    /// <summary>Whether the plate has brought it to the board, which holds it from then on.</summary>
    private static bool OffThePlate(Kitchen006_Potato potato) => potato.Node.Parent?.Get<Kitchen006_Holder>() is null;

    /// <summary>
    /// A potato still tweening would slide away under the peeler.
    /// </summary>
    private static bool IsResting(Kitchen006_Potato potato) => !potato.Transform.IsTweening;
}
