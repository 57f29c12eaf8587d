using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The candy box: what counts a candy, and what it takes to win.</summary>
public class CandyBoxTests
{
    [Fact]
    public void ACandyTouchingANeighbourIsCountedOnceTheNeighbourMovesAway()
    {
        using var game = new HeadlessGame("Level015_CandyBox");
        game.Wait(0.5f);
        var box = game.Level.Node["compartment-1"];
        var first = game.Level.Node["mint-1"];
        var second = game.Level.Node["mint-2"];
        var spot = box["spot 1"].Point;

        Hand.DragTo(game, first, spot);
        Hand.DragTo(game, second, spot + new Vector2(0.8f, 0));

        Assert.Equal([first.Require<BaseCandy_015>()], box.Require<BoxPart_015>().candyList);
        Assert.True(second["outline"].IsActive);

        Hand.DragTo(game, first, new Vector2(0, 7));

        Assert.Equal([second.Require<BaseCandy_015>()], box.Require<BoxPart_015>().candyList);
        Assert.False(second["outline"].IsActive);
    }

    [Fact]
    public void ACountedCandySettlesUprightIntoTheNearestCupThatIsFree()
    {
        using var game = new HeadlessGame("Level015_CandyBox");
        game.Wait(0.5f);
        var box = game.Level.Node["compartment-2"];
        var (first, second) = (game.Level.Node["heart-1"], game.Level.Node["heart-2"]);
        var cup = box["spot 1"].Point;

        Hand.DragTo(game, first, cup + new Vector2(0.2f, -0.1f));
        // Clear of the first, nearest to its cup, which is taken: it goes on to the next.
        Hand.DragTo(game, second, cup + new Vector2(1.35f, 0.2f));
        game.Wait(0.5f);

        Assert.Equal(cup, first.Point);
        Assert.Equal(box["spot 2"].Point, second.Point);
        Assert.All((Node[])[first, second], heart => Assert.Equal(0, heart.Transform.Angle, 3));
        Assert.Equal([first.Require<BaseCandy_015>(), second.Require<BaseCandy_015>()], box.Require<BoxPart_015>().candyList);
    }

    [Fact]
    public void EveryCandyCountedIsNoWinWhileACompartmentMixesKindsAndTheWonBoxIsTiedShut()
    {
        using var game = new HeadlessGame("Level015_CandyBox");
        game.Wait(0.5f);
        string[] kinds = ["truffle", "heart", "star", "mint", "gumdrop", "macaron"];
        for (int k = 0; k < kinds.Length; k++)
            for (int n = 1; n <= 3; n++)
            {
                // The first star and the first mint change places.
                int into = (k, n) switch { (2, 1) => 4, (3, 1) => 3, _ => k + 1 };
                Hand.DragTo(game, game.Level.Node[$"{kinds[k]}-{n}"], game.Level.Node[$"compartment-{into}"][$"spot {n}"].Point);
            }

        var level = (Level015_CandyBox)game.Level;
        Assert.True(level.CheckCandyNum());
        Assert.False(level.IsLevelCompleted());
        Assert.Equal(GameResult.InGame, GameManager.Instance.GameResult);

        // Each goes to the other's cup, the star by way of the table.
        Hand.DragTo(game, game.Level.Node["star-1"], new Vector2(0, 6.5f));
        Hand.DragTo(game, game.Level.Node["mint-1"], game.Level.Node["compartment-4"]["spot 1"].Point);
        Assert.Equal(GameResult.InGame, GameManager.Instance.GameResult);
        Hand.DragTo(game, game.Level.Node["star-1"], game.Level.Node["compartment-3"]["spot 1"].Point);

        Assert.Equal(GameResult.Victory, GameManager.Instance.GameResult);

        // Before the victory photo is taken, the lid is on, its bow tied and the capybara up in its seat to see it.
        var seat = game.Level.Node["capy"].Point;
        game.Wait(1.7f);
        Assert.Equal((1, 1), (game.Level.Node["lid"].Opacity, game.Level.Node["lid"].Transform.Scale));
        Assert.Equal((true, 1), (game.Level.Node["bow"].IsActive, game.Level.Node["bow"].Transform.Scale));
        Assert.Equal((true, seat), (game.Level.Node["capy"].IsActive, game.Level.Node["capy"].Point));
    }
}
