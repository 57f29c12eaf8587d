/*
 * Runs the services (event tracking, remote settings, attribution, local messages, update check)
 * against files in the game's data folder and reads the results from the journal, the log and the
 * labels on screen. Most tests build a BareGame, pass it through Started, drop files with Publish
 * or Deliver, and then advance game time with Run, since the services act only as time passes. Two
 * tests use a full HeadlessGame instead, because they need a level. FirebaseManager and the other
 * managers are reached through static instances, so a game must exist before they are used.
 */
using System.Text.Json.Nodes;
using Shipshape.Playtest;

namespace Shipshape.Tests;

public class ServiceTests
{
    /// <summary>
    /// Counts the updates of remote settings heard by the handler that Started adds. xUnit builds a
    /// new instance of the class for each test case, so it begins at 0 each time.
    /// </summary>
    private int announcements;

    private static FirebaseManager Services => FirebaseManager.Instance;
    private static RemoteConfig Remote => Services.RemoteConfig;

    [Fact]
    public void EventsAreDroppedUntilTheServicesAreReady()
    {
        // With zero seconds run, the services are added but not yet ready, so "early" must leave
        // no trace. After one more second the same call writes a line.
        using var game = Started(new BareGame(), seconds: 0);

        Services.FirebaseTracking.LogEvent("early");
        game.Run(1);
        Services.FirebaseTracking.LogEvent("victory_level", new("is_skip", 1), new("mode", "Normal"));

        Assert.Equal(
            ["""{"time":"2025-06-01T12:00:00+00:00","event":"victory_level","parameters":{"is_skip":1,"mode":"Normal"}}"""],
            File.ReadAllLines(game.PathOf(Journal.FileName)));
    }

    [Fact]
    public void ALevelReportsItsStartItsFirstHintAndItsVictory()
    {
        string level = Catalogue.Normal.GetLevelNameByIndex(0);
        using var game = new HeadlessGame(level);
        game.Wait(1);

        GameManager.Instance.LoadLevel(level);
        GameManager.Instance.OnShowHint();
        GameManager.Instance.OnShowHint();
        GameManager.Instance.OnSkipLevel();

        // Two hints were shown, yet one is reported: a second hint event would push start_level
        // out of the last three entries. Taking only the last three leaves out whatever was
        // journalled before the level was loaded.
        Assert.Equal(
            [
                """start_level {"mode":"Normal","level":1}""",
                """hint {"mode":"Normal","level":1}""",
                """victory_level {"is_skip":1,"mode":"Normal","level":1}""",
            ],
            File.ReadLines(Path.Combine(Platform.Current.DataFolder, Journal.FileName)).Select(line => JsonNode.Parse(line)!)
                .Select(entry => $"{entry["event"]} {entry["parameters"]!.ToJsonString()}").TakeLast(3));
    }

    [Fact]
    public void ALevelOpenedStraightFromTheCommandLineAsksForConsentAndThenHasItsAdBreaksReady()
    {
        string level = Catalogue.Normal.GetLevelNameByIndex(0);
        using var game = new HeadlessGame(level, startsServices: true);
        game.Wait(3);
        Assert.False(AdsManager.Instance.IsAdsRewardReady());

        // The form stands over the level, as it does over the loading screen; once answered, the breaks load.
        var accept = World.Current.Interface.Tree().Last(node => node.Name == "accept");
        game.Finger.Tap(accept);
        game.Wait(2);
        Assert.True(AdsManager.Instance.IsAdsRewardReady());
        Assert.Equal(level, GameManager.Instance.CurrentLevelName);
    }

    [Fact]
    public void WithoutTheServicesTheGameKeepsItsInitialSettings()
    {
        using var game = Started(new BareGame(new { fail_services = -1 })
        {
            ExpectedError = "Could not resolve all Firebase dependencies: Unavailable",
        });

        Services.FirebaseTracking.LogEvent("hint");

        // 30 and true are the values before any remote defaults are applied. Once the services are
        // up they read 60 and false, as the next test shows, so this also proves that the defaults
        // were not applied.
        Assert.Equal((0, 30, true), (announcements, Remote.DeltaTimeAdsInter, Remote.EnableAdjust));
        Assert.False(File.Exists(game.PathOf(Journal.FileName)));
    }

    [Fact]
    public void RemoteValuesOverrideTheBuildsAndFollowTheirFile()
    {
        using var game = Started(new BareGame(new { ads_banner_enable = false }));
        // The first announcement comes from the start itself, without any published file. The
        // banner flag is false because the build's config says so.
        Assert.Equal((1, 60, false, false),
            (announcements, Remote.DeltaTimeAdsInter, Remote.EnableAdjust, Remote.ads_banner_enable));

        // Mixes good and bad values: a wrong type costs only its own key, and the others still
        // apply. A list may come as a JSON array or as a string holding one; "not a list" and
        // "null" both end as an empty list.
        Publish(game, """
            {"ads_banner_enable": true, "config_delta_time_ads_inter": 12.5, "config_check_update": "wrong type",
             "ads_open_config_placement": "[\"b\",\"a\"]", "ads_native_config_placement": "not a list",
             "ads_interstitial_config_placement": ["c"], "ads_banner_collapsible_config_placement": "null"}
            """);
        Assert.Equal((2, 12.5f, true, true),
            (announcements, Remote.DeltaTimeAdsInter, Remote.ads_banner_enable, Remote.IsCheckUpdate));
        Assert.Equal([["b", "a"], [], ["c"], []], new[]
        {
            Remote.ads_open_config_placement, Remote.ads_native_config_placement,
            Remote.ads_interstitial_config_placement, Remote.ads_banner_collapsible_config_placement,
        });

        // A file that does not parse is passed over whole: no announcement, and 12.5 stays. An
        // empty object does parse, so it is announced, and the absent key falls back to 60.
        Publish(game, "{ half written");
        Assert.Equal((2, 12.5f), (announcements, Remote.DeltaTimeAdsInter));
        Publish(game, "{}");
        Assert.Equal((3, 60), (announcements, Remote.DeltaTimeAdsInter));
    }

    [Fact]
    public void AfterAFailedFetchTheDefaultsHoldAndNothingIsAnnounced()
    {
        using var game = Started(new BareGame(new { fail_remote_config = 1 }));

        Publish(game, """{"config_delta_time_ads_inter": 5}""");

        // 60 rather than 30 shows that the defaults were applied although the fetch failed. The 5
        // published afterwards is not taken up.
        Assert.Equal((0, 60), (announcements, Remote.DeltaTimeAdsInter));
    }

    [Theory]
    [InlineData("Production", "Production", "Error")]
    [InlineData("Staging", "Sandbox", "Verbose")]
    public void AttributionStartsOnceWhenEnabledAndKeepsItsSecrets(string setting, string environment, string logLevel)
    {
        using var game = Started(new BareGame(new { adjust_environment = setting, adjust_app_token = "secret123456" }));
        Assert.False(AdjustManager.Instance.IsInit);

        Publish(game, """{"config_enable_adjust": true}""");
        // The extra key makes the content differ from the first file while attribution stays
        // enabled. One journal line and one log line then show that it was not started again.
        Publish(game, """{"config_enable_adjust": true, "again": 1}""");

        string line = Assert.Single(File.ReadAllLines(game.PathOf(Journal.FileName)));
        Assert.Contains($$"""{"environment":"{{environment}}","log_level":"{{logLevel}}"}""", line);
        Assert.Single(game.TimesOf("vyrel - ad id "));
        string id = Preferences.GetString("install_id");
        // Neither the app token nor the install id may reach the log.
        Assert.DoesNotContain(game.Lines, text => text.Contains("secret123456") || text.Contains(id));
    }

    [Fact]
    public void EachMessageWithATitleAndBodyShowsHalfAMinuteLater()
    {
        using var game = Started(new BareGame());
        Deliver(game, "data.json", """{"data": {"gift": 1}}""");
        Deliver(game, "broken.json", """{"notification""");
        Deliver(game, "one.json", """{"notification": {"title": "<b>One</b>", "body": "Line\nbreak"}}""");
        game.Run(10);
        Deliver(game, "two.json", """{"notification": {"title": "Two", "body": "Again"}}""");

        // Counted from the first delivery, this reaches 30 s, just short of the first banner. At
        // 31.5 s "One" shows and the tap closes it; at 41.5 s "Two" shows, having arrived at 10 s;
        // by 48.5 s it has gone without a tap.
        game.Run(20);
        Assert.Empty(BannerTexts(game));
        game.Run(1.5);
        Assert.Equal(["<b>One</b>", "Line break"], BannerTexts(game));
        game.Tap("banner");
        game.Run(0.5);
        Assert.Empty(BannerTexts(game));
        game.Run(9.5);
        Assert.Equal(["Two", "Again"], BannerTexts(game));
        game.Run(7);
        Assert.Empty(BannerTexts(game));
        // Messages that were read are removed from the inbox, even the one with nothing to show.
        // The broken one stays under a new name.
        Assert.Equal(["broken.json.unreadable"], Directory.GetFiles(game.PathOf(LocalInbox.FolderName)).Select(Path.GetFileName));
    }

    public static TheoryData<string> UnreadableMessages =>
        [AwkwardFiles.Pipe, AwkwardFiles.Endless, "half a surrogate pair", "bytes that are no UTF-8"];

    [Theory]
    [MemberData(nameof(UnreadableMessages))]
    public void AMessageThatCannotBeReadIsSetAsideAndNothingWaitsForIt(string kind)
    {
        using var game = Started(new BareGame());
        string path = Path.Combine(Directory.CreateDirectory(game.PathOf(LocalInbox.FolderName)).FullName, "odd.json");
        // In a raw string the escape stays as plain characters, so the file itself is valid text
        // and the lone surrogate appears only when the JSON string is decoded. The pipe gets the
        // message without it, so that being a pipe is the only thing odd about it.
        const string Message = """{"notification": {"title": "Odd \ud800", "body": "Hello"}}""";
        if (kind == "half a surrogate pair")
            File.WriteAllText(path, Message);
        else if (kind == "bytes that are no UTF-8")
            File.WriteAllBytes(path, [.. "{\"notification\": {\"title\": \"Odd "u8, 0xFF, .. "\", \"body\": \"Hello\"}}"u8]);
        else
            AwkwardFiles.Make(kind, path, pipeContent: Message.Replace("\\ud800", ""));

        // Long enough for the half minute's delay to pass, so an empty screen means the message
        // was dropped, not that it is still waiting.
        game.Run(35);

        Assert.Empty(BannerTexts(game));
        Assert.Equal(["odd.json.unreadable"], Directory.GetFiles(game.PathOf(LocalInbox.FolderName)).Select(Path.GetFileName));
    }

    [Theory]
    [MemberData(nameof(AwkwardFiles.All), MemberType = typeof(AwkwardFiles))]
    public void RemoteSettingsThatAreNoFileKeepTheDefaults(string kind)
    {
        using var game = Started(new BareGame());
        AwkwardFiles.Make(kind, game.PathOf(LocalRemoteSettings.FileName), pipeContent: """{"config_delta_time_ads_inter": 5}""");

        game.Run(5);

        // The single announcement is the one from the start; the 5 offered through a pipe is not
        // read.
        Assert.Equal((1, 60), (announcements, Remote.DeltaTimeAdsInter));
    }

    [Theory]
    [InlineData(LocalRemoteSettings.FileName)]
    [InlineData("preferences.json")]
    public void AFolderWhereASettingsFileIsReadIsIgnoredAndSaidOnce(string name)
    {
        using var game = new BareGame();
        // The folder must be there before the services start, so that their first read already
        // meets it.
        string folder = Directory.CreateDirectory(game.PathOf(name)).FullName;
        Started(game);

        game.Run(5);
        Assert.Equal(("", 60), (Preferences.GetString("any"), Remote.DeltaTimeAdsInter));
        Assert.Equal("", Preferences.GetString("other"));

        // Several seconds of running and two preference reads still give one line. Starting the
        // game again allows one more, which makes two.
        Assert.Single(game.Lines, line => line.Contains(folder));
        game.Start();
        Started(game);
        Preferences.GetString("any");
        Assert.Equal(2, game.Lines.Count(line => line.Contains(folder)));
    }

    [Fact]
    public void WithoutPermissionNothingShows()
    {
        using var game = Started(new BareGame(new { fail_notification_permission = -1 }));
        Services.FirebaseMessaging.RequestNotificationPermission();
        Deliver(game, "one.json", """{"notification": {"title": "One", "body": "Hello"}}""");

        game.Run(32);

        Assert.Contains("vyrel - Permission result: Denied", game.Lines);
        Assert.Empty(BannerTexts(game));
    }

    /// <summary>
    /// The first row meets every condition; each row after it changes one of them, which is enough
    /// to keep the banner away.
    /// </summary>
    [Theory]
    [InlineData("99.1", true, true, 0, true)]
    [InlineData("0.0.1", true, true, 0, false)]
    [InlineData("", true, true, 0, false)]
    [InlineData("99.1", false, true, 0, false)]
    [InlineData("99.1", true, false, 0, false)]
    [InlineData("99.1", true, true, 1, false)]
    public void ANewerVersionIsAnnouncedWhenAllowed(
        string latest_version, bool config_check_update, bool allow_immediate_update, int fail_update_check, bool isAnnounced)
    {
        // The anonymous object takes its setting names from the parameters, so renaming a
        // parameter changes the config key.
        using var game = Started(
            new BareGame(new { latest_version, config_check_update, allow_immediate_update, fail_update_check }));

        GameUpdateManager.Instance.CheckUpdate();
        game.Run(1);

        Assert.Equal(isAnnounced, BannerTexts(game).Any(text => text.Contains("99.1")));
    }

    /// <summary>
    /// Replaces the whole file, so keys left out are no longer set, then runs two seconds for the
    /// change to be noticed.
    /// </summary>
    private static void Publish(BareGame game, string json)
    {
        File.WriteAllText(game.PathOf(LocalRemoteSettings.FileName), json);
        game.Run(2);
    }

    /// <summary>
    /// Lets no time pass, so the caller decides when the message is found.
    /// </summary>
    private static void Deliver(BareGame game, string name, string json) =>
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(game.PathOf(LocalInbox.FolderName)).FullName, name), json);

    /// <summary>
    /// Takes the text of each label in the interface, so it relies on a bare game showing no labels
    /// but those of banners.
    /// </summary>
    private static IEnumerable<string> BannerTexts(BareGame game) =>
        game.World.Interface.AllBelow<Label>().Select(label => label.Text);

    /// <summary>
    /// The handler is added before time runs, so that the announcement made during the start is
    /// counted too.
    /// </summary>
    private BareGame Started(BareGame game, double seconds = 1)
    {
        game.AddServices();
        FirebaseRemoteConfig.OnUpdateRemoteConfig += _ => announcements++;
        game.Run(seconds);
        return game;
    }
}
