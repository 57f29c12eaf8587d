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

        Assert.Equal(("b", 3, true),
            (config.GetConfig("whole", "b"), config.GetConfig("real", 3), config.GetConfig("text", true)));
        Assert.Equal(3, game.Lines.Count());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("""{"whole": 7""")]
    [InlineData("[7]")]
    public void AMissingOrDamagedFileGivesTheDefaultAndIsReadAgain(string? content)
    {
        using var game = new BareGame();
        string path = Platform.Current.ConfigFile!;
        File.Delete(path);
        if (content != null)
            File.WriteAllText(path, content);

        Assert.Equal(1, GameConfig.Instance.GetConfig("whole", 1));
        Assert.Single(game.Lines);
        File.WriteAllText(path, """{"whole": 7}""");
        Assert.Equal(7, GameConfig.Instance.GetConfig("whole", 1));
    }
}
