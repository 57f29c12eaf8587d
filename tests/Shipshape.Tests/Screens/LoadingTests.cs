using System.Text.Json;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>However the services answer, or fail to, a new player gets past the loading bar.</summary>
public sealed class LoadingTests : IDisposable
{
    /// <summary>Five seconds of bar, the two three-second waits, and a little slack.</summary>
    private const float Longest = 12;

    private readonly string folder = Directory.CreateTempSubdirectory("shipshape-loading-").FullName;

    private static UIManager Screens => UIManager.Instance;

    public static TheoryData<string, object> Situations => new()
    {
        { "consent keeps failing", new { fail_consent = -1 } },
        { "the consent form cannot be shown", new { fail_consent_form = -1 } },
        { "remote settings never report", new { fail_remote_config = -1 } },
    };

    [Theory]
    [MemberData(nameof(Situations))]
    public void OnlineTheBarAlwaysFinishes(string situation, object settings)
    {
        using var game = Start(settings);

        Assert.True(game.WaitUntil(() => Screens.IsUIDisplayed<HomeUI>(), Longest), $"with {situation} the bar stopped");
        Assert.False(Screens.IsUIDisplayed<LoadingUI>());
    }

    [Fact]
    public void ADeclinedConsentEndsTheWaitAndTheFormsTimeIsNotCounted()
    {
        using var game = Start(new { });

        Assert.True(game.WaitUntil(() => World.Current.Interface.AllBelow<ConsentForm>().Count > 0));
        // Reading the form takes as long as it takes; the bar waits without giving up on the answer.
        game.Wait(8);
        Assert.False(Screens.IsUIDisplayed<HomeUI>());
        new Player(game).Tap("decline");

        Assert.True(game.WaitUntil(() => Screens.IsUIDisplayed<HomeUI>(), 4), "a refusal left the bar waiting");
    }

    [Fact]
    public void AClockSetBeforeTheLoadingScreenCounts()
    {
        using var game = Start(new { }, offline: true);
        TimeManager.Instance.Request();
        game.WaitUntil(() => TimeManager.Instance.IsInitialed, 1);
        Assert.True(TimeManager.Instance.IsInitialed);

        Assert.True(game.WaitUntil(() => Screens.IsUIDisplayed<HomeUI>(), Longest), "the bar waited for a clock that was already set");
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>A game, online unless asked, whose network stays on this machine: no time servers, and a check that finds nobody.</summary>
    private HeadlessGame Start(object settings, bool offline = false)
    {
        var all = JsonSerializer.SerializeToNode(settings)!.AsObject();
        all["time_servers"] = "";
        all["connectivity_url"] = "http://127.0.0.1:9/";
        string file = Path.Combine(folder, "settings.json");
        File.WriteAllText(file, all.ToJsonString());
        return new HeadlessGame(adjust: platform => platform with { DataFolder = folder, ConfigFile = file, IsOffline = offline });
    }
}
