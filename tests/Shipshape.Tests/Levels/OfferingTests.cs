/*
 * Plays the new year table level and checks what may be laid when, where it lands and what happens
 * to a thing that is refused. Most tests start from Opened, which waits until the things can be
 * taken, then drag nodes by name and read their PlacementItem. A thing's parent node marks its
 * place, so a local point of zero means it is laid exactly. Foods depend on their dishes, so the
 * order of the drags matters. Two tests build the game themselves because they must look at it
 * before that opening wait has passed.
 */
using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The new year offering table: the decorations first, then the dishes, then the foods on them.</summary>
public class OfferingTests
{
    [Fact]
    public void TheThingsAppearOnlyOnceTheDecorationsAreIn()
    {
        using var game = new HeadlessGame("LunarNewYear2025_002");
        game.Wait(0.1f);
        Assert.False(game.Level.Node["items"].IsActive);

        game.Wait(1.5f);
        Assert.Equal(Vector2.Zero, game.Level.Node["tet2"].Transform.LocalPoint);
        // Cast throws on an action of another type, so this also requires that the level's actions
        // are all PlacementItems.
        Assert.All(game.Level.Actions.Cast<PlacementItem>(), item => Assert.True(item.col2D.Enabled, item.Name));
    }

    [Fact]
    public void AFoodWaitsForItsDishAndThenLiesOverIt()
    {
        using var table = Opened();
        var chicken = table["Chicken"].Require<PlacementItem>();
        var home = table["Chicken"].Parent!.Point;

        // The drop is right on its place, so only the missing dish can be the reason for the
        // refusal; the food also turns back to its starting angle.
        table.Drag("Chicken", home);
        Assert.False(chicken.IsActionCompleted());
        Assert.Equal(chicken.startRotation, chicken.Transform.LocalAngle, 0.01f);

        // Dish and chicken are each let go about 1.1 off, in opposite directions, and both must
        // still be accepted. The chicken must then lie exactly on its place, not where it was
        // dropped.
        table.Drag("Dish_Chicken", table["Dish_Chicken"].Parent!.Point + new Vector2(1, 0.5f));
        table.Drag("Chicken", home + new Vector2(-1, -0.5f));
        Assert.True(chicken.IsActionCompleted());
        Assert.Equal(Vector2.Zero, chicken.Transform.LocalPoint);
        // Both lie at one order; the dish lies deeper.
        Assert.Equal(table["Dish_Chicken"].Order, table["Chicken"].Order);
        Assert.True(table["Dish_Chicken"].Transform.Z > table["Chicken"].Transform.Z);
    }

    /// <summary>
    /// The reach of such a place ends somewhere between 0.15 and 0.3, far less than the dish and
    /// chicken are allowed.
    /// </summary>
    [Theory]
    [InlineData(0.15f, true)]
    [InlineData(0.3f, false)]
    public void AThingWithAPlaceOfItsOwnMustBeDroppedRightOnIt(float off, bool isLaid)
    {
        using var table = Opened();

        table.Drag("Rice_Bowl_1", table["Rice_Bowl_1"].Parent!.Point + new Vector2(off, 0));

        Assert.Equal(isLaid, table["Rice_Bowl_1"].Require<PlacementItem>().IsActionCompleted());
    }

    [Fact]
    public void TheRollsLieSideBySideAndTheOnionsLoseTheirShadowInTheBowl()
    {
        using var table = Opened();
        table.Drag("Dish_Roll", table["Dish_Roll"].Parent!.Point);
        table.Drag("Bowl_Onion", table["Bowl_Onion"].Parent!.Point);
        // All three are dropped on slot 3 in the order 2, 3, 1. They must fill slots 1, 2 and 3 as
        // they arrive, whatever their own number or the point of the drop.
        foreach (string roll in (string[])["Roll_2", "Roll_3", "Roll_1"])
            table.Drag(roll, table["roll-slot-3"].Point);
        table.Drag("Onion", table["Onion"].Parent!.Point);

        Assert.Equal(table["roll-slot-1"].Point.X, table["Roll_2"].Point.X, 0.001f);
        Assert.Equal(table["roll-slot-2"].Point.X, table["Roll_3"].Point.X, 0.001f);
        Assert.Equal(table["roll-slot-3"].Point.X, table["Roll_1"].Point.X, 0.001f);
        Assert.False(table["Onion"]["shadow"].IsActiveSelf);
        // Unlike the chicken and its dish, which share an order, the onions are drawn above their
        // bowl by order alone.
        Assert.True(table["Onion"].Order > table["Bowl_Onion"].Order);
    }

    [Fact]
    public void FoodsLetGoOverADishThatTheyCannotGoOnYetGoBackAndTheTableIsStillLaid()
    {
        // Dropped over the long dish before it is on its outline, the foods are refused: each glides back to where it
        // was taken, so none lies over the dish looking served, and the dish is left free to take.
        using var table = Opened();
        var dish = table["Dish_Chung_Cake"];
        table.Drag("Dish_Chung_Cake", new Vector2(2.5f, 3));
        // The offset follows the dish's own tilt, so the two foods are dropped 1.6 apart along its
        // length and both lie over it.
        var along = Plane2D.Direction(dish.Transform.LocalAngle) * 0.8f;
        // Taken before either food moves, as these are the points they must glide back to.
        var (cake, sausage) = (table["Chung_Cake"].Point, table["Silk_Sausage"].Point);
        table.Drag("Chung_Cake", dish.Point + along);
        table.Drag("Silk_Sausage", dish.Point - along);
        Assert.InRange(table["Chung_Cake"].Point.DistanceTo(cake), 0, 0.05f);
        Assert.InRange(table["Silk_Sausage"].Point.DistanceTo(sausage), 0, 0.05f);
        // A grip exists only if some part of the dish can be pressed, which foods left lying on it
        // could prevent.
        Assert.NotNull(Finger.GripOn(dish));

        Walked.WinsFromHere(table.Game, "LunarNewYear2025_002");
    }

    [Fact]
    public void OnceAllIsLaidTheFamilySitsDownBeamingWhileTheFoodSteamsAndTheLanternsGlow()
    {
        using var game = new HeadlessGame("LunarNewYear2025_002");
        game.Wait(0.1f);
        var level = (LunarNewYear2025_002)game.Level;
        Assert.All((Node[])[level.family, level.steam, level.glow], shown => Assert.False(shown.IsActiveSelf, shown.Name));

        Walked.WinsFromHere(game, "LunarNewYear2025_002");
        game.Wait(1);

        Assert.All((Node[])[level.family, level.steam, level.glow], shown => Assert.True(shown.IsActive && shown.Opacity == 1, shown.Name));
        // The count is checked first because Assert.All passes on an empty list.
        Assert.Equal(3, level.faces.Count);
        Assert.All(level.faces, face => Assert.Equal(CharacterFace.Beaming, face.State));
    }

    [Theory]
    [InlineData("Dish_Chicken", "Dish_Sticky_Rice")]
    [InlineData("Dish_Sticky_Rice", "Dish_Chicken")]
    [InlineData("Dish_Silk_Sausage", "Dish_Chung_Cake")]
    public void ADishOnAnotherDishsOutlineGoesBackToWhereItWasTaken(string dish, string other)
    {
        using var table = Opened();
        var loose = table[dish].Point;
        // The parent of the other dish is that dish's outline, still empty at this point, so the
        // refusal is not due to the place being taken.
        table.Drag(dish, table[other].Parent!.Point);
        Assert.False(table[dish].Require<PlacementItem>().IsActionCompleted());
        Assert.InRange(table[dish].Point.DistanceTo(loose), 0, 0.05f);
    }

    [Theory]
    [InlineData("Pepper")]
    [InlineData("Lemon")]
    [InlineData("Roll_3")]
    [InlineData("Onion")]
    public void AFoodPressedAtItsMiddleIsTheOneThatLifts(string food)
    {
        // The foods at the start lie clear of one another, so the one under the finger is the one that comes along.
        using var table = Opened();
        // Dishes, bowls and the spice are left out, so the comparison below is among foods only.
        var foods = table.Level.Actions.OfType<PlacementItem>().Where(item => item.Name is not ("Spice" or "Rice_Bowl_1" or "Rice_Bowl_2") && !item.Name.StartsWith("Dish", StringComparison.Ordinal) && item.Name != "Bowl_Onion").ToList();
        var before = foods.ToDictionary(item => item.Name, item => item.Transform.Point);
        var at = table[food].Point;

        // Presses the food's own point instead of asking GripOn for a free spot, so a food lying
        // over it would be picked up and fail the test.
        table.Game.Finger.Press(Camera.Main.WorldToScreen(at));
        table.Game.Finger.MoveTo(Camera.Main.WorldToScreen(at + new Vector2(0, -1.5f)), speed: 8);
        // Measured while the finger is still down, since letting go may send the food back and
        // wipe out the difference.
        var moved = foods.MaxBy(item => item.Transform.Point.DistanceTo(before[item.Name]))!;
        table.Game.Finger.Lift();

        Assert.Equal(food, moved.Name);
    }

    /// <summary>
    /// The caller owns the returned level and must dispose it. Without the wait the things would
    /// still be hidden and could not be dragged.
    /// </summary>
    private static PlayedLevel Opened()
    {
        var table = new PlayedLevel("LunarNewYear2025_002");
        table.Game.Wait(1.5f);
        return table;
    }
}
