using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The cat box: a cat settles only where every tile finds a free cell of the grid, counts once, and gives its cells back when taken out.</summary>
public class CatBoxTests
{
    /// <summary>Where a cat's pivot goes for its first tile to lie on a cell.</summary>
    private static Vector2 On(Level029_Cat cat, int x, int y) => cat.board.tileBoards[x, y].Point - cat.board.Reach(cat.Tiles[0]);

    private static Level029_Cat Cat(PlayedLevel played, string name) => played.Level.Actions.OfType<Level029_Cat>().Single(cat => cat.Name == name);

    [Fact]
    public void ACatOnTheFirstCellCountsOnceAndGivesItsCellsBackWhenTakenOut()
    {
        using var played = new PlayedLevel("Level029_PutTheCatsInTheBoxes");
        var cat = Cat(played, "cat-g");
        var cells = cat.board.tileCats;
        // Its pivot lands on the cats' parent's origin, where the kit's own test would take it too.
        Assert.Equal(Vector2.Zero, On(cat, 0, 0) - cat.Node.Parent!.Point);

        played.Drag("cat-g", On(cat, 0, 0));
        Assert.Equal(1, cat.ActionCount);
        Assert.Equal(5, cat.Tiles.Count(tile => cells.Cast<Node?>().Contains(tile)));
        Assert.True(cat.col2D.Enabled);

        played.Drag("cat-g", cat.startPosition);
        Assert.Equal(0, cat.ActionCount);
        Assert.DoesNotContain(cells.Cast<Node?>(), cell => cell is not null && cat.Tiles.Contains(cell));

        played.Drag("cat-g", On(cat, 0, 0));
        Assert.Equal(1, cat.ActionCount);
    }

    [Fact]
    public void AHeldCatIsDrawnAtTheSizeOfTheCellsItWouldTake()
    {
        using var played = new PlayedLevel("Level029_PutTheCatsInTheBoxes");
        var cat = Cat(played, "cat-e");
        var finger = played.Game.Finger;
        finger.Press(Finger.GripOn(cat.Node) ?? throw new InvalidOperationException("cat-e cannot be reached"));
        finger.Rest(15);

        // One cell of the grid apart on the screen, its tiles are drawn one cell apart too.
        var tiles = cat.Tiles[1].Point - cat.Tiles[0].Point;
        Assert.Equal(cat.board.d, tiles.Length(), 0.02f);
        finger.Lift();
    }

    [Theory]
    [InlineData("cat-b", 0, 1)] // its tail would hang a row below the grid
    [InlineData("cat-b", 3, 6)] // its side would stick out right
    [InlineData("cat-a", 0, 5)] // its head would stick out above
    [InlineData("cat-c", 0, 1)] // a tile would fall on the tree at (0, 2)
    [InlineData("cat-e", 0, 5)] // a tile would fall on the tree at (1, 5)
    public void ACatThatDoesNotFitGoesBackWhereItWasTaken(string name, int x, int y)
    {
        using var played = new PlayedLevel("Level029_PutTheCatsInTheBoxes");
        var cat = Cat(played, name);
        var trees = cat.board.tileCats.Cast<Node?>().Count(cell => cell is not null);

        var loose = cat.Transform.Point;
        played.Drag(name, On(cat, x, y));

        // Refused, it does not lie over the boxes as if it fitted: it goes back to where it was taken from.
        Assert.False(cat.IsActionCompleted());
        Assert.InRange(cat.Transform.Point.DistanceTo(loose), 0, 0.05f);
        Assert.Equal(Level029_Cat.LooseScale, cat.Transform.Scale, 0.01f);
        Assert.Equal(trees, cat.board.tileCats.Cast<Node?>().Count(cell => cell is not null));
    }

    [Fact]
    public void ACatOverAnotherIsRefusedAndAFullBoxTakesNoMoreTouches()
    {
        using var played = new PlayedLevel("Level029_PutTheCatsInTheBoxes");
        var solution = new (string Name, int X, int Y)[]
        {
            ("cat-g", 0, 0), ("cat-f", 2, 0), ("cat-e", 1, 2), ("cat-d", 0, 3), ("cat-c", 2, 4), ("cat-a", 0, 4), ("cat-b", 2, 6),
        };
        played.Drag("cat-g", On(Cat(played, "cat-g"), 0, 0));
        // The square cat over the first one's corner.
        played.Drag("cat-c", On(Cat(played, "cat-c"), 1, 0));
        Assert.False(Cat(played, "cat-c").IsActionCompleted());
        played.Drag("cat-c", Cat(played, "cat-c").startPosition);

        foreach (var (name, x, y) in solution.Skip(1))
            played.Drag(name, On(Cat(played, name), x, y));

        Assert.Equal(GameResult.Victory, GameManager.Instance.GameResult);
        Assert.All(played.Level.Actions.OfType<Level029_Cat>(), cat =>
        {
            Assert.True(cat.IsActionCompleted());
            Assert.False(cat.col2D.Enabled);
            Assert.Equal(0, cat.Node.Order);
        });
    }
}
