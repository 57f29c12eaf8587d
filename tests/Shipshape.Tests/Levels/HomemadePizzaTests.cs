using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The pizza: the order of the bowls, the dough's places, and the cutter's straight and crooked cuts.</summary>
public class HomemadePizzaTests
{
    private const string Level = "Kitchen_002";

    [Fact]
    public void TheSugarCannotBeScoopedBeforeAllTheFlourIsIn()
    {
        using var game = PlayedUntil("tip flour 3 into the big bowl");
        var spoon = game.Level.Node["Large_Spoon"].Require<Kitchen_002_Large_Spoon>();

        Follow(game, spoon.Node, spoon.pos_Large_Spoon, [spoon.bowl_Sugar.Node.Point, spoon.bowl_Large.Node.Point]);
        game.Wait(0.6f);

        Assert.True(spoon.bowl_Sugar.HasScoop);
        Assert.False(spoon.bowl_Large.isItem2);
        Assert.False(spoon.item_Large_Spoon_2.Node.IsActiveSelf);
        WinsFromHere(game);
    }

    [Fact]
    public void YeastTakenFirstKeepsTheFlourOutOfTheSpoonUntilItIsInItsBowlAndTheLevelGoesOn()
    {
        using var game = PlayedUntil("scoop flour 1 into the big bowl");
        var spoon = game.Level.Node["Large_Spoon"].Require<Kitchen_002_Large_Spoon>();

        Follow(game, spoon.Node, spoon.pos_Large_Spoon, [spoon.bowl_Yeast.Node.Point, spoon.bowl_Flour.Node.Point]);
        game.Wait(0.6f);

        Assert.True(spoon.item_Large_Spoon_3.Node.IsActiveSelf);
        Assert.Equal(0, spoon.bowl_Flour.IndexBowl_Flour);
        WinsFromHere(game);
    }

    [Fact]
    public void ASpoonSweptQuicklyOverTheFlourScoopsItWhereTheFingerWent()
    {
        using var game = PlayedUntil("scoop flour 1 into the big bowl");
        var spoon = game.Level.Node["Large_Spoon"].Require<Kitchen_002_Large_Spoon>();
        var (flour, large) = (spoon.bowl_Flour.Node.Point, spoon.bowl_Large.Node.Point);
        var toLarge = Vector2.Normalize(large - flour);
        var aside = new Vector2(-toLarge.Y, toLarge.X) * 2.5f;

        // Round the flour at a distance, then across it in a single quick move, landing beyond its reach, then on to the big bowl.
        var finger = game.Finger;
        finger.Press(Finger.GripOn(spoon.Node)!.Value);
        finger.Rest(15);
        foreach (var point in (Vector2[])[flour + aside, flour + aside - toLarge * 1.5f, flour - toLarge * 1.5f])
            for (int step = 0; step < 80 && spoon.pos_Large_Spoon.Point.DistanceTo(point) > 0.05f; step++)
                finger.Step(Camera.Main.WorldToScreen(finger.WorldPoint + point - spoon.pos_Large_Spoon.Point), Finger.Speed);
        Assert.Equal(0, spoon.bowl_Flour.IndexBowl_Flour);
        finger.Step(Camera.Main.WorldToScreen(finger.WorldPoint + toLarge * 3), speed: 1000);
        finger.Rest(2);
        for (int step = 0; step < 120 && spoon.pos_Large_Spoon.Point.DistanceTo(large) > 0.05f; step++)
            finger.Step(Camera.Main.WorldToScreen(finger.WorldPoint + large - spoon.pos_Large_Spoon.Point), Finger.Speed);
        finger.Rest(20);
        finger.Lift();
        game.Wait(0.6f);

        Assert.Equal(1, spoon.bowl_Large.IndexBowl_Flour_1);
        WinsFromHere(game);
    }

    [Fact]
    public void APressOnAPlateSwaysTheBigSpoonAndTheSmallSpoonSwaysOnceTheYeastAndTheWaterAreIn()
    {
        using (var game = PlayedUntil("scoop flour 1 into the big bowl"))
        {
            var spoon = game.Level.Node["Large_Spoon"].Require<Kitchen_002_Large_Spoon>();
            game.Finger.Tap(spoon.bowl_Flour.Node);
            Assert.True(spoon.Transform.IsTweening, "the big spoon did not answer a press on the flour");
            Assert.False(spoon.small_Spoon.Transform.IsTweening);
            game.Wait(1);
            WinsFromHere(game);
        }

        // The yeast and the water go in as the walkthrough puts them; once both are in, the small spoon sways.
        using var later = PlayedUntil("stir the yeast");
        Assert.True(later.Level.Node["Large_Spoon"].Require<Kitchen_002_Large_Spoon>().small_Spoon.Transform.IsTweening,
            "the small spoon did not say it stirs the yeast");
    }

    /// <summary>
    /// A stir counts the way the spoon's end goes round the bowl, not the moves: half the way leaves the mixture small in
    /// the middle with what went in still showing round it, and the bowl takes the rest only once it looks mixed.
    /// </summary>
    [Fact]
    public void TheYeastLooksHalfMixedAfterHalfTheStirringAndMixedOnlyWhenItCounts()
    {
        using var game = PlayedUntil("stir the yeast");
        var small = game.Level.Node["Small_Spoon"].Require<Kitchen_002_Small_Spoon>();
        var bowl = small.bowl_Mixing_Yeast;
        var middle = bowl.Node.Point;
        var (left, right) = (middle + new Vector2(-0.6f, 0), middle + new Vector2(0.6f, 0));
        // Three strokes to and fro across the bowl: about half the way that mixes it.
        Follow(game, small.Node, small.pos_Small_Spoon, [middle, left, right, left, right, left, right]);

        Assert.False(bowl.IsItem3);
        Assert.InRange(bowl.stirred, 0.3f, 0.7f);
        Assert.True(bowl.item_Bowl_Mixing_Yeast_3.Transform.Scale < 0.9f, "the mixture already fills the bowl");
        Assert.True(bowl.item_Bowl_Mixing_Yeast_2.Alpha > 0.2f, "the water no longer shows");
        WinsFromHere(game);
    }

    [Fact]
    public void EachToppingsDishFadesOnceItsLastToppingIsOnThePizza()
    {
        using var game = PlayedUntil("put the pizza in the oven");
        game.Wait(1);
        for (int kind = 1; kind <= 4; kind++)
            Assert.False(game.Level.Node[$"dish-{kind}"].IsActive, $"dish {kind} is left bare");
        WinsFromHere(game);
    }

    [Fact]
    public void RollingBeforeTheDoughIsOnTheBoardCountsNothing()
    {
        using var game = PlayedUntil("lay the dough on the board");
        var pin = game.Level.Node["RollingDough"].Require<Kitchen_002_RollingDough>();
        game.Wait(1.5f);
        var board = pin.dough.pos_Doughs_1.Point;

        Follow(game, pin.Node, pin.Node, [board + new Vector2(-1, 0), board + new Vector2(1, 0), board + new Vector2(-1, 0), board]);
        game.Wait(0.5f);

        Assert.Equal(0, pin.length);
        Assert.False(pin.IsActionCompleted());
        Assert.False(Sfx.IsPlaying(SoundType.Dough_Rolling_003));
        WinsFromHere(game);
    }

    [Fact]
    public void TheRawPizzaGoesIntoTheOvenOnlyRightAtItsSpotAndOtherwiseBackToTheBoard()
    {
        using var game = PlayedUntil("put the pizza in the oven");
        var dough = ((Kitchen_002)game.Level).dough;
        game.WaitUntil(() => dough.col2D.IsLive, seconds: 3);
        var board = dough.pos_Doughs_1.Point;

        Hand.DragTo(game, dough.Node, dough.pos_Doughs_2.Point + new Vector2(1.3f, 0));

        Assert.Equal(board, dough.Transform.Point);
        Assert.False(dough.ActionDough_3);
        WinsFromHere(game);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void ACutLetGoWithTheGuideRedIsMadeAgainFromItsStart(int cut)
    {
        using var game = PlayedUntil($"cut {cut + 1}");
        var cutter = ((Kitchen_002)game.Level).pizza_Cutter;
        game.WaitUntil(() => cutter.col2D.IsLive, seconds: 3);
        var pieces = cutter.pieces.Select(piece => piece.Point).ToList();

        var finger = game.Finger;
        finger.Press(Finger.GripOn(cutter.Node)!.Value);
        finger.Rest(3);
        finger.Lift();
        game.WaitUntil(() => cutter.col2D.IsLive, seconds: 3);

        Assert.Equal(cut, cutter.indexCut);
        Assert.Equal(Kitchen_002_Pizza_Cutter.Cuts[cut].Start, cutter.Transform.LocalAngle, 0.01f);
        Assert.Equal(pieces, cutter.pieces.Select(piece => piece.Point));
        WinsFromHere(game);
        Assert.Equal(1, cutter.ActionCount);
    }

    [Theory]
    // cut, how far off its line the drag runs, how long it is: along the line either way, or across it
    [InlineData(0, 8f, 3f)]
    [InlineData(1, -10f, -2.5f)]
    [InlineData(2, 40f, 3f)]
    public void ACutterDrawnAlongItsLineCuts(int cut, float offLine, float length)
    {
        using var game = PlayedUntil($"cut {cut + 1}");
        var cutter = ((Kitchen_002)game.Level).pizza_Cutter;
        game.WaitUntil(() => cutter.col2D.IsLive, seconds: 3);

        var finger = game.Finger;
        finger.Press(Finger.GripOn(cutter.Node)!.Value);
        var along = Plane2D.Direction(Kitchen_002_Pizza_Cutter.Cuts[cut].Target + 90 + offLine) * length;
        finger.MoveTo(Camera.Main.WorldToScreen(finger.WorldPoint + along), speed: 4);
        finger.Lift();
        game.Wait(1.5f);

        Assert.Equal(MathF.Abs(offLine) < Stroke.Leeway ? cut + 1 : cut, cutter.indexCut);
        WinsFromHere(game);
    }

    [Fact]
    public void TheBakedPizzaShowsInTheOpenOvenUntilItIsTakenOut()
    {
        using var game = PlayedUntil("take the baked pizza out");
        var pizza = (Kitchen_002)game.Level;
        var (dough, oven) = (pizza.dough, pizza.oven);
        for (int tick = 0; tick < 900 && !dough.col2D.IsLive; tick++)
            game.Tick();

        // Over the oven's inside, under its door, and within the oven as drawn.
        var baked = dough.dough_3;
        Assert.InRange(baked.Node.Order, oven.Node.Order + 1, oven.oven_2.Order - 1);
        var (inside, drawn) = (oven.Node.Renderer.Bounds, baked.Bounds);
        Assert.True(inside.Contains(drawn.Min) && inside.Contains(drawn.Max), $"the baked pizza {drawn} spills out of the oven {inside}");
        WinsFromHere(game);
        Assert.True(baked.Node.Order < oven.Node.Order, "the pizza on the board is drawn over the oven");
    }

    /// <summary>
    /// One uneven pass of the ladle, slow and quick by turns, leaves sauce to spread: the ladle goes back over its pot, a
    /// press on the pot takes it again, a second pass finishes the sauce, and a press on the cheese bowl takes the shaker.
    /// </summary>
    [Fact]
    public void AfterOneUnevenPassTheLadleIsTakenAgainAtItsPotAndThenTheShaker()
    {
        using var game = PlayedUntil("spread the sauce");
        var level = game.Level.Node;
        var ladle = level["Dough_4"].Require<Kitchen_002_Dough_4>();
        var shaker = level["Dough_5"].Require<Kitchen_002_Dough_5>();
        var (pot, cheese) = (level["sauce-pot"], level["cheese-bowl"]);
        var dough = ((Kitchen_002)game.Level).dough.Node.Point;
        var finger = game.Finger;
        game.WaitUntil(() => ladle.col2D.IsLive, seconds: 3);

        finger.Press(Finger.OnScreen(pot, pot.Point));
        finger.Rest(5);
        Vector2[] uneven = [new(-2, 1), new(0, 0.3f), new(2.2f, 1.4f), new(1, -1.5f), new(-1.5f, -0.5f)];
        for (int i = 0; i < uneven.Length; i++)
            finger.MoveTo(Camera.Main.WorldToScreen(dough + uneven[i]), Finger.Speed * (i % 2 == 0 ? 0.4f : 2.5f));
        finger.Lift();
        game.Wait(1);

        Assert.False(ladle.IsActionCompleted());
        Assert.True(ladle.Transform.Point.DistanceTo(pot.Point) < 0.05f, $"the ladle rests at {ladle.Transform.Point}, away from its pot at {pot.Point}");
        TakesAt(game, pot, ladle);
        for (float y = -2.6f; y <= 2.6f; y += 0.5f)
        {
            finger.MoveTo(Camera.Main.WorldToScreen(dough + new Vector2(-3, y)));
            finger.MoveTo(Camera.Main.WorldToScreen(dough + new Vector2(3, y)));
        }
        finger.Lift();
        Assert.True(game.WaitUntil(ladle.IsActionCompleted, seconds: 2), "the second pass did not finish the sauce");

        TakesAt(game, cheese, shaker);
        finger.Lift();
        WinsFromHere(game);
    }

    /// <summary>Presses the middle of a drawing and checks that the tool resting over it is taken.</summary>
    private static void TakesAt(HeadlessGame game, Node drawing, DragObject tool)
    {
        game.Finger.Press(Finger.OnScreen(drawing, drawing.Point));
        game.Finger.Rest(5);
        Assert.True(Hold.Current?.Owner == tool, $"a press on {drawing} took {Hold.Current?.Owner?.ToString() ?? "nothing"}");
    }

    [Fact]
    public void TheServedPizzaStandsWholeInViewBetweenTheShelfAndTheCounter()
    {
        using var game = new HeadlessGame(Level);
        WinsFromHere(game);
        game.Wait(1);
        var pizza = (Kitchen_002)game.Level;
        var view = Camera.Main.View;

        var board = Drawn(pizza.cutting_Board);
        Assert.True(view.Contains(board.Min) && view.Contains(board.Max), $"The served board {board} leaves the view {view}.");
        foreach (var side in (Node[])[pizza.counterSide, pizza.wallShelf])
        {
            var drawn = Drawn(side);
            Assert.True(view.Contains(drawn.Min) && view.Contains(drawn.Max), $"{side} at {drawn} is not in the view {view}.");
        }
        Assert.True(board.Max.Y < Drawn(pizza.wallShelf).Min.Y, "The served board reaches up into the shelf.");
    }

    /// <summary>The box round all that is drawn at and below a node, in the world.</summary>
    private static Rect Drawn(Node node) => node.AllBelow<Renderer>()
        .Where(renderer => renderer.Enabled && renderer.Node.IsActive)
        .Aggregate(Rect.Empty, (bounds, renderer) => bounds.Union(renderer.Bounds));

    /// <summary>Plays the walkthrough up to the moment its goal of that name is tried.</summary>
    private static HeadlessGame PlayedUntil(string goal)
    {
        var game = new HeadlessGame(Level);
        var playthrough = new Playthrough(game, Walkthrough.For(Level));
        playthrough.Trying += next =>
        {
            if (next.Name == goal)
                throw new Reached();
        };
        Assert.Throws<Reached>(playthrough.Run);
        return game;
    }

    private static void WinsFromHere(HeadlessGame game)
    {
        new Playthrough(game, Walkthrough.For(Level)).Run();
        Assert.Equal(GameResult.Victory, GameManager.Instance.GameResult);
    }

    /// <summary>Presses a thing and moves the finger so that a part of it passes through points of the world, then lets go.</summary>
    private static void Follow(HeadlessGame game, Node thing, Node by, Vector2[] points)
    {
        var finger = game.Finger;
        finger.Press(Finger.GripOn(thing)!.Value);
        finger.Rest(15);
        foreach (var point in points)
        {
            for (int step = 0; step < 80 && by.Point.DistanceTo(point) > 0.05f; step++)
                finger.Step(Camera.Main.WorldToScreen(finger.WorldPoint + point - by.Point), Finger.Speed);
            finger.Rest(20);
        }
        finger.Lift();
    }

    private sealed class Reached : Exception;
}
