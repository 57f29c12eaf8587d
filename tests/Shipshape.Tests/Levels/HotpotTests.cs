/*
 * Plays the hotpot level with simulated taps and drags, checking its state between timed waits.
 * Both tests tap the pot first, because the foods' colliders stay off until the last dish is out.
 * One then follows the dishes to their slots; the other drops one food wide of its place and
 * another just within reach.
 */
using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The hotpot: the food waits for the last dish, the pot goes to the stove once, and a miss tilts the food where it lies.</summary>
public class HotpotTests
{
    [Fact]
    public void FoodWaitsForTheLastDishAndASecondTapOnThePotDoesNothing()
    {
        using var played = new PlayedLevel("Level024_PutFoodInThePot");
        var level = (Level024_PutFoodInThePot)played.Level;
        var foods = level.Actions.OfType<Level024_Food>().ToList();
        var pot = played["pot"];

        Assert.All(foods, food => Assert.False(food.col2D.Enabled));
        played.Tap("pot");
        played.Game.Wait(0.9f);
        // Unless dishes are still to come here, the second tap would show nothing about a press
        // made midway.
        Assert.True(level.indexDish < level.dishParent.Children.Count);
        Assert.All(foods, food => Assert.False(food.col2D.Enabled));
        played.Game.Finger.Tap(Camera.Main.WorldToScreen(pot.Point));

        played.Game.Wait(2.5f);
        Assert.Equal(level.dishParent.Children.Count, level.indexDish);
        Assert.Equal(played["pos2_Hotpot_2"].Point, pot.Point);
        Assert.All(foods, food => Assert.True(food.col2D.Enabled));
        Assert.All(level.dishParent.Children, slot => Assert.Equal(slot.Point, slot.Children[0].Point));
        Assert.All(foods, food => Assert.InRange(food.Node.Point.DistanceTo(food.dish.Point), 0, 1.5f));
    }

    [Fact]
    public void FoodLetGoOffItsPlaceTiltsAndGoesBackAndJustInsideSettles()
    {
        const float Reach = 0.5f;
        const float Margin = 0.05f;
        const float Off = 1.6f;
        using var played = new PlayedLevel("Level024_PutFoodInThePot");
        played.Tap("pot");
        // Outlasts the 0.9 and 2.5 seconds after which the other test finds every food's collider
        // on.
        played.Game.Wait(3.5f);
        var foods = played.Level.Actions.OfType<Level024_Food>().ToList();
        var (missed, placed) = (foods[0], foods[1]);
        Assert.Equal(0, missed.Transform.LocalAngle, 0.01f);

        var missedAt = missed.Node.Parent!.Point + new Vector2(0, -Off);
        // Read before the drag, since the missed food must return to this spot.
        var loose = missed.Node.Point;
        played.Drag(missed.Name, missedAt);
        // Lands 0.5 - 0.05 = 0.45 units beside its place.
        played.Drag(placed.Name, placed.Node.Parent!.Point + new Vector2(Reach - Margin, 0));

        Assert.False(missed.IsActionCompleted());
        Assert.Equal(missed.startRotation, missed.Transform.LocalAngle, 0.01f);
        // The tilt may go either way, and a startRotation of 0 would pass the angle check without
        // any tilt.
        Assert.InRange(MathF.Abs(missed.startRotation), 15, 30);
        Assert.InRange(missed.Node.Point.DistanceTo(loose), 0, 0.05f);
        Assert.True(placed.IsActionCompleted());
        Assert.Equal(Vector2.Zero, placed.Transform.LocalPoint);
        Assert.Equal(0, placed.Node.Order);
        Assert.False(placed.col2D.Enabled);
    }
}
