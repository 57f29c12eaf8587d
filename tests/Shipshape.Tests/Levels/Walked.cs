using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>A level played by its own walkthrough to a chosen moment, and played on from there to its win.</summary>
internal static class Walked
{
    /// <summary>Plays the walkthrough up to the moment its goal of that name is tried.</summary>
    public static HeadlessGame Until(string level, string goal)
    {
        var game = new HeadlessGame(level);
        var playthrough = new Playthrough(game, Walkthrough.For(level));
        playthrough.Trying += next =>
        {
            if (next.Name == goal)
                throw new Reached();
        };
        Assert.Throws<Reached>(playthrough.Run);
        return game;
    }

    /// <summary>Plays on from wherever the game is, and wins.</summary>
    public static void WinsFromHere(HeadlessGame game, string level)
    {
        new Playthrough(game, Walkthrough.For(level)).Run();
        Assert.Equal(GameResult.Victory, GameManager.Instance.GameResult);
    }

    private sealed class Reached : Exception;
}
