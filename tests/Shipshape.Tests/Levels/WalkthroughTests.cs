using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>Every catalogued level, played by pointer alone.</summary>
public class WalkthroughTests
{
    private static IEnumerable<string> Names => Catalogue.All.Select(entry => entry.Level.levelName);

    public static TheoryData<string> Levels => [.. Names];

    public static IEnumerable<object[]> Plays =>
        from level in Names
        from play in new[] { (Seed: 1, IsClumsy: false), (Seed: 2, IsClumsy: true), (Seed: 3, IsClumsy: true) }
        select new object[] { level, play.Seed, play.IsClumsy };

    /// <summary>Seeds whose random input leaves brows knocked off, bins in the way and candies in the wrong compartments.</summary>
    public static IEnumerable<object[]> AfterTheMonkey =>
        from level in Names
        from seed in new[] { 5, 14 }
        select new object[] { level, seed };

    [Theory]
    [MemberData(nameof(Plays))]
    public void IsWon(string level, int seed, bool isClumsy) => LevelCommands.Win(level, seed, isClumsy);

    /// <summary>Random input first: knocked-off pieces, things left lying in the way, a box filled wrongly.</summary>
    [Theory]
    [MemberData(nameof(AfterTheMonkey))]
    public void IsWonFromWhereverTheMonkeyLeftIt(string level, int seed) => LevelCommands.Win(level, seed, isClumsy: false, afterMonkey: 25);

    /// <summary>
    /// Each layer rubbed as a person rubs it, over what still shows of it, looking after each sweep: once nothing more
    /// of it can be made out on the frame, it is finished, and the level is still won.
    /// </summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void EachRubbedLayerIsFinishedOnceNothingOfItShows(string level) => LevelCommands.Judge(LevelCommands.RubFindings(level));

    [Theory]
    [MemberData(nameof(Levels))]
    public void SurvivesTheMonkeyAndLeavesNothingBehind(string level) => LevelCommands.Monkey(level, seed: 1, seconds: 30);

    [Theory]
    [MemberData(nameof(Levels))]
    public void HasItsCardPictures(string level)
    {
        var model = Catalogue.All.Single(entry => entry.Level.levelName == level).Level;
        Assert.NotNull(model.thumbnail);
        Assert.NotEmpty(model.hint);
    }
}
