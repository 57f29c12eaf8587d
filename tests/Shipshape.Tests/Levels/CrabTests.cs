using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The steamed crab: the stove's order, the tongs' second turn, and the platter's two sides.</summary>
public class CrabTests
{
    private const string Level = "Kitchen_001";

    [Fact]
    public void TheCanStaysShutBeforeTheWaterAndTheKnobIsDeadBeforeTheLid()
    {
        using var game = new HeadlessGame(Level);
        game.Wait(0.5f);
        var beer = game.Level.Node.AllBelow<Kitchen_001_Beer_Action_1>().Single();
        var knob = game.Level.Node.AllBelow<Kitchen_001_Kitchen_Switch>().Single();
        var rest = beer.Transform.Point;

        Hand.DragTo(game, beer.Node, beer.beer_Pot.Node.Point);
        game.Finger.Tap(knob.Node);
        game.Wait(0.5f);

        Assert.False(beer.IsOpen);
        Assert.Equal(rest, beer.Transform.Point);
        Assert.False(beer.beer_Pot.Node.IsActive);
        Assert.False(knob.IsCooking || knob.fx.IsActive);
    }

    [Fact]
    public void TheTongsAreDoneOnlyOnceEveryBitOfCartilageIsOut()
    {
        using var game = PlayedUntil("take bit-2 out");
        var tongs = game.Level.Node.AllBelow<Kitchen_001_Utensils_6>().Single();
        var second = game.Level.Node.AllBelow<Kitchen_001_Utensils_2_1>(includeInactive: true).Single();

        Assert.True(tongs.action_Utensils_6_1[0].IsActionCompleted());
        Assert.False(tongs.IsActionCompleted());
        Assert.True(tongs.isOn);
        Assert.False(second.CanAction());
        WinsFromHere(game);
    }

    [Fact]
    public void AClawLaidInItsTwinsPlaceTurnsToFitAndTheTwinTakesTheOther()
    {
        using var game = PlayedUntil("lay the claw-left on its side");
        var crab = (Kitchen_001)game.Level;
        var (left, right) = (crab.item_L_Group_Action_3[0], crab.item_L_Group_Action_3[1]);
        var places = left.pos_Group_Action_3;
        var rightPlace = places.Children.Single(place => place.Name == right.Name && place.Get<KitchenSlotItem>() is null);

        Hand.DragTo(game, left.Node, rightPlace.Point);
        Assert.Equal(1, left.ActionCount);
        Assert.True(left.item_L_1.IsActive);
        Assert.False(rightPlace.IsActiveSelf);

        // A laid piece takes no press: a tap where it lies cannot count it again or free its place.
        game.Finger.Tap(Camera.Main.WorldToScreen(left.Transform.Point));
        game.Wait(0.5f);
        Assert.Equal(rightPlace.Point, left.Transform.Point);
        Assert.Equal(1, left.ActionCount);

        var leftPlace = places.Children.Single(place => place.IsActiveSelf && place.Get<KitchenSlotItem>() is null);
        Hand.DragTo(game, right.Node, leftPlace.Point);
        Assert.Equal(1, right.ActionCount);
        Assert.True(right.item_L_1.IsActive);
        WinsFromHere(game);
    }

    private static HeadlessGame PlayedUntil(string goal) => Walked.Until(Level, goal);

    private static void WinsFromHere(HeadlessGame game) => Walked.WinsFromHere(game, Level);
}
