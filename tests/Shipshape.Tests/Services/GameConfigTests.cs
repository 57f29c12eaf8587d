/*
 * Checks typed reads from the game's config file: a stored value is returned only when it fits the
 * type of the default passed in. The outcome of reading the file, good or bad, holds until the
 * game starts anew, so a later change on disk goes unseen until then. The log lines collected by
 * BareGame show how often a problem is reported.
 */
namespace Shipshape.Tests;

public class GameConfigTests
{
    [Fact]
    public void AValueOfTheWrongTypeGivesTheDefaultAndALogLine()
    {
        using var game = new BareGame(new { text = "a", whole = 7, real = 1.5, flag = true });
        var config = GameConfig.Instance;

        Assert.Equal(("a", 7, 1.5f, true, 9), (config.GetConfig("text", ""), config.GetConfig("whole", 0),
            config.GetConfig("real", 0f), config.GetConfig("flag", false), config.GetConfig("absent", 9)));
        Assert.Empty(game.Lines);

        // Each request clashes with the stored type: 7 is no string, 1.5 no whole number, "a" no
        // flag. Hence three defaults and three log lines.
        Assert.Equal(("b", 3, true),
            (config.GetConfig("whole", "b"), config.GetConfig("real", 3), config.GetConfig("text", true)));
        Assert.Equal(3, game.Lines.Count());
    }

    public static TheoryData<string> UnreadableFiles =>
        [.. AwkwardFiles.All, "missing", "", """{"whole": 7""", "[7]", """{"whole": "\ud800"}"""];

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void AFileThatCannotBeReadGivesTheDefaultsAndOneWarningForTheWholeGame(string content)
    {
        using var game = new BareGame();
        string path = Platform.Current.ConfigFile!;
        File.Delete(path);
        if (AwkwardFiles.All.Contains(content))
            AwkwardFiles.Make(content, path, pipeContent: """{"whole": 7}""");
        else if (content != "missing")
            File.WriteAllText(path, content);

        Assert.All(Enumerable.Range(0, 25), _ => Assert.Equal(1, GameConfig.Instance.GetConfig("whole", 1)));
        Assert.Single(game.Lines);

        AwkwardFiles.Remove(path);
        File.WriteAllText(path, """{"whole": 7}""");
        Assert.Equal(1, GameConfig.Instance.GetConfig("whole", 1));
        // The file is sound by now, but the 7 in it is picked up only through this call.
        game.Start();
        Assert.Equal(7, GameConfig.Instance.GetConfig("whole", 1));
    }
}
