/*
 * Each test plays one kitchen level up to a named step with Walked.Until, then departs from the
 * expected play with the finger and checks the state that leaves. All but the shaking bout then
 * hand the same running game to Walked.WinsFromHere, so a slip must not only be handled but leave
 * the level winnable. The game stops with the named step still to do, so the goal text decides
 * which objects are ready. The objects under test are reached through the level's phase fields or
 * looked up by node name.
 */
using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>
/// The french fries: a sink filled again, a peel put down half done, the flour box let go unshaken, the oil bottle
/// grabbed mid-snap, raw fries under the ladle.
/// </summary>
public class FriesTests
{
    private const string Level = "Kitchen_006";

    [Fact]
    public void ASinkFilledAgainLeavesThePlatedPotatoLockedOnThePlate()
    {
        using var game = Walked.Until(Level, "lay potato-2 on the plate");
        var kitchen = (Kitchen_006)game.Level;
        var p1 = kitchen.phase1;
        var plated = p1.potatos[0];
        Assert.True(plated.isOnPlate);

        // The lid empties the sink, and two taps on the valve half a second apart bring the water
        // back.
        game.Finger.Tap(p1.s1SinkLid.Node);
        game.Wait(0.5f);
        Assert.False(p1.water.HasWater);
        game.Finger.Tap(p1.valve.Node);
        game.Wait(0.5f);
        game.Finger.Tap(p1.valve.Node);
        game.Wait(0.5f);

        Assert.True(p1.water.HasWater);
        // Water returning must not wake a potato already on the plate, or it could be dragged off
        // again. The next potato, still to be plated, has to stay draggable.
        Assert.False(plated.Col2D.Enabled);
        Assert.False(plated.canDrag);
        Assert.True(p1.potatos[1].canDrag);
        Walked.WinsFromHere(game, Level);
        Assert.True(p1.potatos.TrueForAll(static potato => potato.IsActionCompleted()));
    }

    [Fact]
    public void APeelerPutDownBeforeNearlyAllThePeelIsOffLeavesThePotatoUnpeeled()
    {
        using var game = Walked.Until(Level, "peel potato-1");
        var p2 = ((Kitchen_006)game.Level).phase2;
        var potato = p2.potatoes[0];
        var peel = potato.Scratch.scratchCard;
        var finger = game.Finger;

        finger.Press(Finger.GripOn(p2.s2Peeler.Node)!.Value);
        finger.Rest(10);
        Hand.Steer(finger, p2.s2Peeler.Node, potato.Transform.Point);
        // Six short strokes go half a unit right, then left, and so on, which takes off some peel
        // but not enough to count.
        for (int i = 0; i < 6; i++)
            Hand.Steer(finger, p2.s2Peeler.Node, potato.Transform.Point + new Vector2(i % 2 == 0 ? 0.5f : -0.5f, 0));
        finger.Lift();
        game.Wait(0.5f);

        // The lower bound proves that the peeler touched the peel at all; the upper one keeps the
        // share clear of the threshold by 0.01.
        Assert.InRange(peel.Share, 0.05f, KitchenPeel.PeeledEnough - 0.01f);
        Assert.False(potato.IsPeeled);
        // With the peeler put down the peel takes no more scratching.
        Assert.False(peel.InputEnabled);
        Walked.WinsFromHere(game, Level);
        Assert.Equal(1, peel.Share);
    }

    [Fact]
    public void TheFlourBoxLetGoAtItsRestIsNotDoneUntilItIsShaken()
    {
        using var game = Walked.Until(Level, "shake the box hard");
        var box = ((Kitchen_006)game.Level).phase4.p4Fries.box;

        // The drag ends at the parent's point, the box's rest, so position alone is right and only
        // the shaking is lacking.
        Hand.DragTo(game, box.Node, box.Node.Parent!.Point);

        Assert.False(box.IsActionCompleted());
        Assert.False(box.completeShake);
        // The collider must stay on, or the box could not be gripped again to be shaken.
        Assert.True(box.col2D.Enabled);
        Walked.WinsFromHere(game, Level);
        Assert.True(box.completeShake);
        Assert.Equal(1, box.ActionCount);
    }

    /// <summary>
    /// Shaken at a mouse's pace, 1,500 px a second, the box is done after a second of swings, the loose flour going onto
    /// the fries as it goes; a rest of more than half a second between swings starts the bout again.
    /// </summary>
    [Fact]
    public void TheFlourBoxIsShakenDoneByABoutOfSwingsAtAHandsPace()
    {
        using var game = Walked.Until(Level, "shake the box hard");
        var box = ((Kitchen_006)game.Level).phase4.p4Fries.box;
        var finger = game.Finger;
        var middle = Camera.Main.WorldToScreen(box.Transform.Point);
        void Swings(int count)
        {
            // Full swings are 300 px, so 0.2 seconds each at this pace. An odd count ends on the
            // left where the next call begins, so that call's first move covers no distance.
            for (int i = 0; i < count; i++)
                finger.MoveTo(middle + new Vector2(i % 2 == 0 ? -150 : 150, 0), 1500);
        }

        finger.Press(Finger.GripOn(box.Node)!.Value);
        finger.Rest(5);
        Swings(3);
        // Part of the flour has gone after three swings, but not all.
        Assert.InRange(box.flour.Opacity, 0.3f, 0.95f);
        // This rest outlasts the allowed half second, so the earlier swings no longer count. The
        // next three give 2 x 0.2 = 0.4 seconds and the four after them 0.6, a full second
        // together.
        finger.Rest(40);
        Swings(3);
        Assert.False(box.completeShake);
        Swings(4);
        Assert.True(box.completeShake);
        finger.Lift();
        Assert.Equal(1, box.ActionCount);
    }

    [Fact]
    public void AnOilBottleTakenAgainWhileItSnapsToThePanPoursOnce()
    {
        using var game = Walked.Until(Level, "pour oil into the pan");
        var bottle = ((Kitchen_006)game.Level).phase4.p4Fries.oilBottle;
        var finger = game.Finger;

        finger.Press(Finger.GripOn(bottle.Node)!.Value);
        finger.Rest(10);
        Hand.Steer(finger, bottle.Node, bottle.pan.Holder.Point);
        finger.Lift();
        // No wait comes between lifting and pressing, so the bottle is caught while still
        // snapping. The second release, 0.2 units aside, is another chance to pour.
        finger.Press(Camera.Main.WorldToScreen(bottle.Node.Point));
        Hand.Steer(finger, bottle.Node, bottle.pan.Holder.Point + new Vector2(0.2f, 0));
        finger.Lift();
        game.Wait(3);

        Assert.Equal(1, bottle.ActionCount);
        Walked.WinsFromHere(game, Level);
        Assert.Equal(1, bottle.ActionCount);
    }

    [Fact]
    public void TheLadleLaysNoRawFriesOnThePaper()
    {
        using var game = Walked.Until(Level, "turn the hob on");
        var p3 = ((Kitchen_006)game.Level).phase3;
        var fries = p3.p3Fries;
        var ladle = game.Level.Node["ladle"].Require<Kitchen_006_P3_Ladle>();
        // The paper must already be rolled out; otherwise the fries could be refused merely for
        // want of it.
        Assert.True(game.Level.Node["paper-roll"].Require<Kitchen006_ScrollPaper>().IsActionCompleted());

        var finger = game.Finger;
        finger.Press(Finger.GripOn(ladle.Node)!.Value);
        finger.Rest(10);
        Hand.Steer(finger, ladle.Node, fries.Transform.Point);
        Hand.Steer(finger, ladle.Node, ladle.khayKem.Point);
        finger.Lift();
        game.Wait(1);

        // The hob is still off, so the trip from fries to paper must neither count the fries nor
        // hide their group.
        Assert.False(fries.IsActionCompleted());
        Assert.True(fries.group.IsActiveSelf);
        Walked.WinsFromHere(game, Level);
    }

    [Fact]
    public void TheFilledPotPressedBeforeItsLidIsOnWobblesAndTheTwinklingLidHops()
    {
        using var game = Walked.Until(Level, "put the lid on the pot");
        var pot = game.Level.Node["pot"].Require<Kitchen006_P3_Pot>();
        Assert.True(pot.lid.twinkle!.IsEmitting, "the tap shut, the lid's turn shows");

        game.Finger.Press(Finger.GripOn(pot.Node)!.Value);
        // The wait is short so that the wobble and the hop are caught in motion; both checks would
        // fail once things settle.
        game.Wait(0.1f);
        Assert.NotEqual(0, pot.Transform.LocalAngle, 0.01f);
        Assert.True(pot.lid.Transform.IsTweening, "the lid hops: it comes first");
        game.Finger.Lift();
        game.Wait(0.6f);
        // After settling, the pot must still be in the sink, since a press alone may not move it
        // on.
        Assert.True(pot.isInSink);
        Assert.False(pot.isOnCooker);

        Walked.WinsFromHere(game, Level);
        Assert.False(pot.lid.twinkle.IsEmitting);
    }
}
