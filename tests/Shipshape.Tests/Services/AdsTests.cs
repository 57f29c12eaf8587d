/*
 * Checks rewarded ads and the consent that must come before them, on a BareGame without screens.
 * StartAds adds the services and initialises AdsManager, Consented also accepts the form and picks
 * the network, and Request asks for an ad and notes both callbacks as text in answers. The tests
 * move time with Run and compare that list, so the order of the callbacks counts as well as their
 * values.
 */
namespace Shipshape.Tests;

public class AdsTests
{
    private readonly List<string> answers = [];

    private static AdsManager Ads => AdsManager.instance;

    [Theory]
    [InlineData(AdPlatform.applovin, true)]
    [InlineData(AdPlatform.admob, false)]
    public void OnlyABreakWatchedToItsEndIsRewarded(AdPlatform network, bool offline)
    {
        using var game = Consented(new BareGame(offline: offline), network);

        Request();
        game.Run(4.9);
        // A request made while a break is running is refused at once and does not disturb the
        // first, which is rewarded later.
        Request("second");
        Assert.Equal(["shown True", "second shown False"], answers);
        game.Run(1.1);
        Assert.Equal("rewarded True", answers[^1]);

        answers.Clear();
        // Gives the next ad time to load before it is requested.
        game.Run(2.2);
        Request();
        game.Run(4.8);
        // At 4.8 seconds the break can be closed but has not run to its end, so the answer is
        // "rewarded False", and the ten seconds after it must bring no late reward.
        game.Tap("close");
        game.Run(10);
        Assert.Equal(["shown True", "rewarded False"], answers);
        Assert.Null(game.World.Find<CapybaraBreak>());
    }

    /// <summary>
    /// With a scale of 0 the game was already standing still, so the break must put back the value
    /// it found and not simply 1.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheGameBeneathStandsStillTakesNoPressAndIsLeftAsItWas(float timeScale)
    {
        using var game = Consented(new BareGame());
        int clicks = 0;
        new Node("Beneath", game.World.Interface).Blocker("Button").Add<Button>().Clicked += () => clicks++;
        SoundManager.Instance.PlayLoopSFX(SoundType.Shower_008);
        var shower = game.World.Stage.AllBelow<AudioChannel>().Last(channel => channel.IsLooping);
        Time.Scale = timeScale;

        Request();
        game.World.Tick();
        double frozenAt = Time.Now;
        game.Tap("close"); // Too early: it could be the second half of a double click.
        game.Tap(Vector2.Zero);
        game.Run(5);
        // Time.Now has not moved in five seconds of ticks, although the break itself went on, and
        // the taps did not reach the button beneath.
        Assert.Equal((frozenAt, 0, true), (Time.Now, clicks, shower.Mute));

        game.Tap("close");
        game.Tap(Vector2.Zero);
        Assert.Equal((timeScale, 1, false, true), (Time.Scale, clicks, shower.Mute, shower.IsLooping));
        Assert.Equal(["shown True", "rewarded True"], answers);
    }

    [Theory]
    [InlineData(AdPlatform.applovin, 0.2)]
    [InlineData(AdPlatform.admob, 2.2)]
    public void AnAdThatFailsToShowEndsTheRequestAndIsReplaced(AdPlatform network, double reloadSeconds)
    {
        using var game = Consented(new BareGame(new { fail_ad_display = 1 }), network);

        Request();
        // Readiness is checked shortly before and at the end of the reload: after 0.05 and 0.2
        // seconds for applovin, after 2.05 and 2.2 for admob.
        game.Run(reloadSeconds - 0.15);
        Assert.False(Ads.IsAdsRewardReady());
        game.Run(0.15);
        Request();
        game.Run(6);

        Assert.Equal(["shown False", "shown True", "rewarded True"], answers);
    }

    [Theory]
    [InlineData("Applovin")]
    [InlineData("Admob")]
    public void WithNoFillLoadsAreRetriedEverMoreSlowly(string network)
    {
        using var game = Consented(new BareGame(new { fail_ad_load = 7 }));

        Request();
        game.Run(200);

        double[] loads = game.TimesOf($"Ads - {network} rewarded Load");
        // Seven failures and the eighth load that succeeds leave seven gaps. They add up to 190
        // seconds, within the 200 that were run; the cast drops the fraction that each load adds.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], loads.Zip(loads.Skip(1), (before, after) => (int)(after - before)));
        Assert.Equal(["shown False"], answers);
        Assert.True(Ads.IsAdsRewardReady());
    }

    [Fact]
    public void AReloadThatFindsNoNetworkWaitsForItsReturn()
    {
        using var game = Consented(new BareGame(), AdPlatform.admob);
        Request();
        // The network goes away after the ad was requested, so it is the reload for the next one
        // that finds none.
        Platform.Current.IsOffline = true;
        game.Run(20);
        Assert.False(Ads.IsAdsRewardReady());

        Platform.Current.IsOffline = false;
        game.Run(0.2);
        Assert.True(Ads.IsAdsRewardReady());
    }

    [Fact]
    public void ARefusalMeansNoAdsAndIsAskedAgainWhileAnAcceptanceIsRemembered()
    {
        using var game = new BareGame();
        StartAds(game);
        Assert.Equal((true, false), (Ads.IsConsentFormOpen, Ads.IsConsentAnswered));
        game.Tap("decline");
        game.Run(5);
        Request();
        // A refusal counts as an answer, yet gives no consent, and the request is turned down.
        Assert.Equal((false, true, false), (Ads.IsConsentFormOpen, Ads.IsConsentAnswered, Ads.IsUserHasConsent()));
        Assert.Equal(["shown False"], answers);

        // The restart keeps the device's folder. The tap on "accept" works only if the form is
        // open again after the refusal, while the third start must not show it.
        game.Start();
        StartAds(game);
        game.Tap("accept");
        Assert.Contains("AdPersonalization", File.ReadAllText(game.PathOf(Journal.FileName)));

        game.Start();
        StartAds(game);
        Assert.Equal((false, true), (Ads.IsConsentFormOpen, Ads.IsAdsRewardReady()));
    }

    [Fact]
    public void AFailedConsentRequestIsRepeatedOnlyWhileOnline()
    {
        using var game = new BareGame(new { fail_consent = 2, fail_consent_form = 1 }, offline: true);
        StartAds(game);
        // Offline, the failed request is logged once and not repeated in the seconds that StartAds
        // runs.
        Assert.Single(game.TimesOf("Consent - "));

        Platform.Current.IsOffline = false;
        game.Run(4);
        Assert.Equal((3, true), (game.TimesOf("Consent - ").Length, Ads.IsConsentFormOpen));
    }

    [Fact]
    public void RevenueReachesTheJournalWithItsPlacement()
    {
        using var game = Consented(new BareGame(new { config_enable_adjust = true }));

        Request();
        game.Run(1);

        string journal = File.ReadAllText(game.PathOf(Journal.FileName));
        Assert.Contains("""
            {"ad_platform":"applovin","ad_format":"rewarded","value":0,"currency":"USD","ad_position":"rewarded_hint"}
            """, journal);
        Assert.Contains("""{"source":"applovin_max_sdk",""", journal);
    }

    private static void StartAds(BareGame game)
    {
        game.AddServices();
        game.Run(0.5);
        Ads.Init();
        // The second call is deliberate: it makes each test also cover a repeated Init.
        Ads.Init();
        game.Run(2.5);
    }

    /// <summary>
    /// Returns the game it was given, so the caller's using statement still disposes it. The
    /// network is chosen only after consent.
    /// </summary>
    private static BareGame Consented(BareGame game, AdPlatform network = AdPlatform.applovin)
    {
        StartAds(game);
        game.Tap("accept");
        game.Run(0.5);
        Ads.adsRewardNetwork = network;
        return game;
    }

    /// <summary>
    /// An empty name is trimmed away, so the entries read "shown True" or "second shown False".
    /// </summary>
    private void Request(string who = "") => Ads.ShowAdsReward(
        shown => answers.Add($"{who} shown {shown}".Trim()),
        rewarded => answers.Add($"{who} rewarded {rewarded}".Trim()),
        nameof(AdsTag.rewarded_hint));
}
