/*
 * Plays the game headlessly and checks its screens from the home screen onwards. AtHome starts a
 * HeadlessGame on a temporary folder, accepts the consent form and waits for HomeUI; it has to run
 * first, because the tests then reach the managers through their static instances. A test acts by
 * pointer through Player or Finger, or calls a manager directly to skip ahead, and reads the
 * outcome from the screens, the saved data or the interface's nodes, which Find looks up by name.
 * Links the game opens are collected in a list instead of reaching a browser. Dispose closes the
 * game before it deletes the folder.
 */
using System.Text.Json;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The screens' own rules, tried by pointer on a game that a new player has just opened.</summary>
public sealed class ScreenTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each case gets a folder of its own and
    /// starts without saved data. It holds both the settings file and the save file.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("shipshape-screens-").FullName;
    private readonly List<Uri> opened = [];
    /// <summary>
    /// Null until AtHome has built it, hence the null check in Dispose, which also runs when a test
    /// fails before that point.
    /// </summary>
    private HeadlessGame? game;
    private Player player = null!;

    private static UIManager Screens => UIManager.Instance;

    /// <summary>
    /// Only the http and https rows expect a button. The file and javascript rows are well-formed
    /// addresses too, so being parsable is not enough to have the button shown.
    /// </summary>
    public static TheoryData<string, bool> PolicyLinks => new()
    {
        { "", false },
        { "https://shipshape.example/privacy", true },
        { "http://shipshape.example/privacy", true },
        { "file:///etc/passwd", false },
        { "javascript:alert(1)", false },
        { "not an address", false },
    };

    [Theory]
    [MemberData(nameof(PolicyLinks))]
    public void APrivacyButtonIsShownOnlyForAWebAddressAndOpensIt(string link, bool isShown)
    {
        AtHome(new { link_policy = link });
        player.Tap("settings");
        Assert.True(Screens.IsUIOnTop<SettingUI>());

        Assert.Equal(isShown, Find("privacy") != null);
        if (isShown)
        {
            player.Tap("privacy");
            // Comparing the whole list also proves that one tap opened the link once.
            Assert.Equal([new Uri(link)], opened);
        }
    }

    /// <summary>Where docs/screens.md says that the first card stands in a 540 x 960 window, in its pixels from the top left.</summary>
    [Theory]
    [InlineData(117, 212)]
    [InlineData(60, 135)]
    [InlineData(175, 290)]
    public void TheFirstLevelCardStandsWhereTheDocumentSays(int x, int y)
    {
        AtHome(new { });
        const float WindowScale = Screen.Width / 540f;
        // The document counts y down from the top, while the screen counts it up from the bottom,
        // so y is scaled and then subtracted from the height. On a screen 1080 wide the scale
        // would be 2, and (117, 212) would become x = 234 and y = height - 424.
        var spot = new Vector2(x * WindowScale, Screen.Height - y * WindowScale);

        // The hit is checked before the tap, so a card that has moved fails here, apart from a
        // card that is hit but opens nothing.
        Assert.True(Finger.Lands(spot, Screens.GetUI<HomeUI>().LevelCards[0].Node));
        game!.Finger.Tap(spot);
        Assert.True(game.WaitUntil(() => GameManager.Instance.Level != null, 1), "a tap on the first card opened nothing");
    }

    [Fact]
    public void APlainTapOnAStarBringsTheRateButtonAndThreeStarsOpenTheStore()
    {
        AtHome(new { link_store = "https://store.example/app/" });
        var save = SaveManager.Instance;

        save.ShowRate = true;
        // The home screen is already up, so it is hidden and shown again to make it open with
        // ShowRate set; that brings RateUI on top.
        Screens.Hide<HomeUI>();
        Screens.Show<HomeUI>();
        game!.Wait(0.5f);
        Assert.True(Screens.IsUIOnTop<RateUI>());
        Assert.Null(Find("ButtonRate"));

        // The two rounds lie on either side of the limit: after rate-star-2 the button only closes
        // the screen and Rate stays false, after rate-star-4 it opens the store and sets Rate.
        player.Tap("rate-star-2");
        Assert.NotNull(Find("ButtonRate"));
        player.Tap("ButtonRate");
        Assert.False(Screens.IsUIDisplayed<RateUI>());
        Assert.Empty(opened);
        Assert.False(save.Rate);

        save.ShowRate = true;
        Screens.Show<RateUI>();
        game.Wait(0.5f);
        player.Tap("rate-star-4");
        player.Tap("ButtonRate");
        // The address is the configured link_store with "shipshape" added to its end.
        Assert.Equal([new Uri("https://store.example/app/shipshape")], opened);
        Assert.True(save.Rate);
    }

    [Theory]
    [InlineData(0, new[] { false, true, false })]
    [InlineData(3, new[] { true, true, true })]
    public void ASkipsVictoryShowsTheStarsThatAreStored(int before, bool[] shown)
    {
        AtHome(new { });
        string first = Catalogue.Normal.GetLevelNameByIndex(0);
        // With 0 nothing is stored, so that case keeps the save data of a new player instead of a
        // record rewritten with no stars.
        if (before > 0)
            SaveManager.Instance.UpdateLevelData(first, before);
        player.OpenFirstLevel();
        GameManager.Instance.OnSkipLevel();
        Assert.True(game!.WaitUntil(() => Screens.IsUIDisplayed<VictoryUI>()));
        game.Wait(1);

        var row = Screens.GetUI<VictoryUI>().levelStar.levelStarList[(int)ModeGame.Normal];
        Assert.Equal(shown, new[] { row.star1, row.star2, row.star3 }.Select(star => star.IsActiveSelf));
        // A skip earns one star but must not lower a better result: Max(0, 1) gives 1 and Max(3,
        // 1) gives 3. A single star lights the middle place of the row, as the first case's array
        // shows.
        Assert.Equal(Math.Max(before, 1), SaveManager.Instance.GetLevelData(first)!.star);
    }

    [Fact]
    public void BehindTheVictoryScreenOnlyItsFireworksGoOnMoving()
    {
        AtHome(new { });
        var manager = GameManager.Instance;
        manager.LoadLevel("Level037_FanCleaning");
        game!.Wait(0.5f);
        manager.ChangeGameResult(GameResult.Victory);
        game.Wait(0.5f);
        // The same effects are checked again at the end. Seeing one emit now proves that the later
        // check has something that really stopped.
        var effects = manager.Level!.Node.AllBelow<Particles>();
        Assert.Contains(effects, effect => effect.IsEmitting);
        Assert.True(game.WaitUntil(() => Screens.IsUIDisplayed<VictoryUI>()));

        game.Wait(6);
        // Two readings a second apart must be exactly equal, so the rays have to be at rest by now
        // and not just turning slowly.
        var rays = Screens.GetUI<VictoryUI>().Node.Tree().Single(node => node.Name == "rays").Transform;
        float settled = rays.LocalAngle;
        game.Wait(1);
        Assert.Equal(settled, rays.LocalAngle);
        Assert.DoesNotContain(effects, effect => effect.IsEmitting);
    }

    /// <summary>
    /// The last value is the better of the earlier stars and this run's, where a win is worth 3 and
    /// a skip 1. A skip over 3 stored stars therefore still expects 3.
    /// </summary>
    [Theory]
    [InlineData(ModeGame.Normal, 0, false, 3)]
    [InlineData(ModeGame.Normal, 0, true, 1)]
    [InlineData(ModeGame.Normal, 3, true, 3)]
    [InlineData(ModeGame.GlentKitchen, 0, false, 3)]
    [InlineData(ModeGame.Valentine, 0, true, 1)]
    [InlineData(ModeGame.LunarNewYear2025, 3, true, 3)]
    public void AWinIsOnTheDiskAtTheEndOfItsTickLongBeforeItsScreen(ModeGame mode, int before, bool isSkipped, int best)
    {
        AtHome(new { });
        var levels = Catalogue.Of(mode).LevelList;
        var manager = GameManager.Instance;
        // The mode is set before the level is loaded. Earlier stars are stored by level name in
        // the normal mode, but by mode and index, here 0, in the event modes.
        manager.ChangeModeGame(mode);
        if (before > 0 && mode == ModeGame.Normal)
            SaveManager.Instance.UpdateLevelData(levels[0].levelName, before);
        else if (before > 0)
            SaveManager.Instance.UpdateEventLevelTicket(mode, 0, before);
        manager.LoadLevel(levels[0].levelName);
        game!.Wait(0.5f);

        if (isSkipped)
            manager.OnSkipLevel();
        else
            manager.ChangeGameResult(GameResult.Victory);
        // One tick is all the game gets between the result and the check, so a save that waited
        // for the victory screen would be missing from the file.
        game.World.Tick();

        Assert.False(Screens.IsUIDisplayed<VictoryUI>());
        SaveSystem.Flush();
        using var file = File.OpenRead(Path.Combine(folder, SaveManager.FILE_SAVE));
        // The file is read and decoded directly, not through SaveManager, whose data in memory
        // could be right without having been written.
        var stored = DataSaveText.Read(SaveSystem.Decode(SerializatorBinary.LoadBinary(file).items.Single().Value));
        if (mode == ModeGame.Normal)
        {
            // Only the first level has stars, so the total equals that level's own stars. The
            // second level must have a record by now, which shows that the win unlocked it.
            Assert.Equal((best, best), (stored.levelDatas.Single(level => level.levelName == levels[0].levelName).star, stored.star));
            Assert.Contains(stored.levelDatas, level => level.levelName == levels[1].levelName);
            Assert.Equal(1, stored.level);
        }
        else
        {
            // The last arm serves LunarNewYear2025, the one remaining event mode among the cases.
            // Each event keeps its own list and ticket count, and the tickets must equal the best
            // stars.
            var (list, tickets) = mode switch
            {
                ModeGame.GlentKitchen => (stored.glentKitchenLevelDatas, stored.glentKitchenTicket),
                ModeGame.Valentine => (stored.valentineLevelDatas, stored.valentineTicket),
                _ => (stored.lunarNewYearLevelDatas, stored.lunarNewYearTicket),
            };
            Assert.Equal((best, best, true), (list[0].star, tickets, list[1].canPlay));
        }

        Assert.True(game.WaitUntil(() => Screens.IsUIDisplayed<VictoryUI>()));
        Assert.Equal(best, Screens.GetUI<VictoryUI>().Stars);
    }

    [Theory]
    [InlineData("victory shown")]
    [InlineData("victory coming")]
    [InlineData("hint shown")]
    public void LeavingALevelEndsItsResultAndItsPopUps(string moment)
    {
        AtHome(new { });
        player.OpenFirstLevel();
        // The level is opened and left once before the count, so that whatever a first visit
        // creates and keeps is already in the baseline and is not taken for a leftover.
        GameManager.Instance.DestroyLevel();
        game!.Wait(2);
        var before = game.World.Census();
        GameManager.Instance.LoadLevel(Catalogue.Normal.GetLevelNameByIndex(0));
        game.Wait(0.5f);

        if (moment == "hint shown")
        {
            GameManager.Instance.OnShowHint();
        }
        else
        {
            // For "victory coming" the level is left half a second after the skip, without waiting
            // for the screen, so a result still on its way has to be dropped too.
            GameManager.Instance.OnSkipLevel();
            if (moment == "victory shown")
                Assert.True(game.WaitUntil(() => Screens.IsUIDisplayed<VictoryUI>()));
        }
        game.Wait(0.5f);
        GameManager.Instance.DestroyLevel();
        // Long enough for a victory screen that was not cancelled to turn up and fail the test.
        game.Wait(5);

        Assert.False(Screens.IsUIDisplayed<VictoryUI>() || Screens.IsUIDisplayed<HintUI>(), "a screen of the level outlived it");
        Assert.Equal(1, Time.Scale);
        Assert.Equal(before, game.World.Census());
    }

    [Fact]
    public void TheBackGestureClosesTheTopPopUpAndPausesALevel()
    {
        AtHome(new { });
        player.Tap("settings");
        Assert.True(Screens.IsUIOnTop<SettingUI>());
        Back();
        Assert.True(Screens.IsUIOnTop<HomeUI>(), "the gesture left the settings open");
        // With no pop-up left, a second gesture must leave the home screen where it is.
        Back();
        Assert.True(Screens.IsUIOnTop<HomeUI>());

        player.OpenFirstLevel();
        Back();
        Assert.True(Screens.IsUIOnTop<PauseUI>(), "the gesture did not pause the level");
        Back();
        Assert.True(Screens.IsUIOnTop<GameplayUI>(), "the gesture left the pause screen open");

        GameManager.Instance.OnSkipLevel();
        Assert.True(game!.WaitUntil(() => Screens.IsUIDisplayed<VictoryUI>()));
        Back();
        Assert.True(Screens.IsUIOnTop<VictoryUI>(), "the victory screen has no way back but its buttons");

        // The half second lets a screen finish opening or closing before the caller asks which one
        // is on top.
        void Back()
        {
            BackGesture.Press();
            game!.Wait(0.5f);
        }
    }

    [Fact]
    public void AVictoryButtonPressedUnderAnotherScreenDoesNothingAndStaysUsable()
    {
        AtHome(new { });
        player.OpenFirstLevel();
        GameManager.Instance.OnSkipLevel();
        Assert.True(game!.WaitUntil(() => Screens.IsUIDisplayed<VictoryUI>()));
        game.Wait(1);

        Screens.Show<SettingUI>();
        // The click is raised on the button itself, because a tap by pointer would have to get
        // past the settings screen above it.
        Find("home")!.Get<Button>()!.Clicked.Raise();
        Assert.True(Screens.IsUIDisplayed<VictoryUI>());
        Screens.Hide<SettingUI>();

        // The same button must now work, so the ignored click may not have used up or locked
        // anything.
        player.Tap("home");
        Assert.True(Screens.IsUIOnTop<HomeUI>(), "the victory screen was left blocked");
    }

    [Theory]
    [InlineData("music", "Music")]
    [InlineData("sound", "Sound")]
    [InlineData("vibrate", "Vibrate")]
    public void ASwitchSaysAndSavesItsStateBothWays(string row, string word)
    {
        AtHome(new { });
        player.Tap("settings");
        string Says() => Find(row)!.Find("Text")!.Get<Label>()!.Text;
        // The save data holds the "off" state, so a label that says "on" goes with false.
        bool IsOff() => row switch
        {
            "music" => SaveManager.Instance.DataSave.isMusicOff,
            "sound" => SaveManager.Instance.DataSave.isSfxOff,
            _ => SaveManager.Instance.DataSave.isVibrateOff,
        };

        Assert.Equal((word + " on", false), (Says(), IsOff()));
        player.Tap(row);
        Assert.Equal((word + " off", true), (Says(), IsOff()));
        // Closing and reopening the settings shows that the label comes from the stored state and
        // not just from the last tap.
        player.Tap("close");
        player.Tap("settings");
        Assert.Equal(word + " off", Says());
        player.Tap(row);
        Assert.Equal((word + " on", false), (Says(), IsOff()));
    }

    [Fact]
    public void ADefeatWithNoAdToShowSaysSoAndLeavesTheScreenUsable()
    {
        AtHome(new { fail_ad_load = -1 });
        player.OpenFirstLevel();
        GameManager.Instance.OnDefeat();
        Assert.True(game!.WaitUntil(() => Screens.IsUIDisplayed<DefeatUI>()));
        game.Wait(1);

        player.Tap("next");
        Assert.Contains(World.Current.Interface.AllBelow<UIFloatToast>(), toast => toast.Node.GetBelow<Label>()?.Text == RewardedAd.NotReady);
        Assert.True(Screens.IsUIDisplayed<DefeatUI>());
        player.Tap("replay");
        // Both conditions are needed: the level must be running again and the defeat screen must
        // be gone.
        Assert.True(game.WaitUntil(() => GameManager.Instance.GameResult == GameResult.InGame && !Screens.IsUIDisplayed<DefeatUI>()),
            "the defeat screen was left blocked");
    }

    [Fact]
    public void ALockedCardOffersItsUnlockAndABreakOpensAndStartsTheLevel()
    {
        AtHome(new { });
        string level = Catalogue.Normal.GetLevelNameByIndex(0);
        // A level without a saved record counts as locked. The home screen is then shown anew, so
        // that its card is drawn from the changed data.
        SaveManager.Instance.DataSave.levelDatas.RemoveAll(saved => saved.levelName == level);
        Screens.Hide<HomeUI>();
        Screens.Show<HomeUI>();
        game!.Wait(0.5f);
        var card = Screens.GetUI<HomeUI>().LevelCards[0];
        Assert.True(card.lockObj.IsActive);

        player.Tap(card.Node);
        Assert.True(Screens.IsUIOnTop<UnlockNormalLevelUI>());
        // The tap may only offer the unlock; the level has to wait until the break has been
        // watched.
        Assert.Null(GameManager.Instance.Level);
        player.Tap("watch");
        player.WatchBreak();

        Assert.True(game.WaitUntil(() => GameManager.Instance.Level != null, 1), "the unlocked level did not start");
        Assert.True(SaveManager.Instance.GetLevelData(level)?.canPlay);
        Assert.False(Screens.IsUIDisplayed<HomeUI>());
    }

    [Fact]
    public void ThePetButtonSlidesAlongItsSillWithoutAToastDocksAtTheNearerSideAndCoversNoCard()
    {
        AtHome(new { });
        var pet = Find("pet")!;
        var list = Screens.GetUI<HomeUI>().List.Node;
        string[] Toasts() => [.. World.Current.Interface.AllBelow<UIFloatToast>().Select(toast => toast.Node.GetBelow<Label>()!.Text)];
        // Both boxes are brought into world coordinates, since the button and the list have
        // transforms of their own and could not be compared otherwise.
        static Rect Bounds(Node node) => Box.Of(node).Rect.Transformed(node.Transform.LocalToWorld);

        // However the list scrolls, its cards stay within its view, so the button is checked against the view.
        foreach (var to in new Vector2[] { new(0.3f, 0.6f), new(0.9f, 0.95f), new(0.5f, 0.1f), new(0.2f, 0.3f) })
        {
            // The grip is looked up in each round, because the button has docked somewhere else
            // since the last one. The targets are fractions of the screen, so (0.5, 0.1) is
            // halfway across and a tenth of the way up.
            game!.Finger.Press(Finger.GripOn(pet)!.Value);
            game.Finger.MoveTo(to * Screen.Size);
            Assert.False(Bounds(list).Overlaps(Bounds(pet)), $"the pet's button covers the list while it is held at {to}");
            game.Finger.Lift();
            game.Wait(0.5f);
            Assert.False(Bounds(list).Overlaps(Bounds(pet)), $"the pet's button covers the list after it was let go at {to}");
        }
        // Four drags must not count as taps; the plain tap below then brings exactly one toast.
        Assert.Empty(Toasts());
        // The last target was at 0.2 of the width, so the nearer side is the left one, where the
        // local X is negative.
        Assert.True(pet.Transform.LocalPoint.X < 0, "a button let go on the left half should dock at the left");

        player.Tap(pet);
        Assert.Equal(["Pass level 9 to unlock"], Toasts());
    }

    [Fact]
    public void TheHintPagesShowTheirArrowsByPlace()
    {
        AtHome(new { });
        player.OpenFirstLevel();
        var pages = GameManager.Instance.GetHintSprite()!;
        // At least one page must lie between the first and the last, or the case with both arrows
        // would go untested.
        Assert.True(pages.Count > 2, "the first level has too few hint pages for this test");

        GameManager.Instance.OnShowHint();
        game!.Wait(0.3f);
        var seen = new List<(bool Previous, bool Next)>();
        for (int page = 0; page < pages.Count; page++)
        {
            // The arrows are noted before moving on, and the last page is not tapped because it
            // has no next arrow. Four pages would give (false, true), (true, true), (true, true),
            // (true, false).
            seen.Add((Find("previous") != null, Find("next") != null));
            if (page < pages.Count - 1)
                player.Tap("next");
        }

        Assert.Equal([(false, true), .. Enumerable.Repeat((true, true), pages.Count - 2), (true, false)], seen);
        player.Tap("close");
        // Nothing has been done yet: it opens again on the first move, not on the page looked at last.
        GameManager.Instance.OnShowHint();
        Assert.Equal(0, Screens.GetUI<HintUI>().hintId);
    }

    [Fact]
    public void ToastsShownTogetherAreSeparateAndALaterOneReusesTheFirst()
    {
        AtHome(new { });
        var toasts = FloatToastSpawner.Instance;

        toasts.SpawnToast("one");
        toasts.SpawnToast("two");
        var shown = World.Current.Interface.AllBelow<UIFloatToast>();
        Assert.Equal(2, shown.Count);
        // By now the first two toasts are over, so the third must appear on the first one's
        // object, with the second no longer listed.
        game!.Wait(3);
        toasts.SpawnToast("three");

        Assert.Equal([shown[0]], World.Current.Interface.AllBelow<UIFloatToast>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTestPanelIsOnlyForDevelopersAndOpensEveryLevel(bool isDeveloper)
    {
        AtHome(new { }, isDeveloper);

        Assert.Equal(isDeveloper, Find("open-tests") != null);
        if (!isDeveloper)
            return;
        SaveManager.Instance.ChangeStarValue(5);
        player.Tap("open-tests");
        player.Tap("unlock-all");
        Assert.All(Catalogue.Normal.LevelList, level => Assert.True(SaveManager.Instance.GetLevelData(level.levelName)?.canPlay));
    }

    public void Dispose()
    {
        game?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Takes the last match in tree order when several nodes share a name, and gives null when
    /// there is none, which the tests use to check that a button is absent.
    /// </summary>
    private static Node? Find(string name) => World.Current.Interface.Tree().LastOrDefault(node => node.Name == name);

    /// <summary>
    /// The settings are an anonymous object whose property names become the JSON keys: new {
    /// link_store = "x" } is written as {"link_store":"x"}. The file must exist before the game is
    /// built, since the platform is given its path.
    /// </summary>
    private void AtHome(object settings, bool isDeveloper = false)
    {
        string file = Path.Combine(folder, "settings.json");
        File.WriteAllText(file, JsonSerializer.Serialize(settings));
        game = new HeadlessGame(adjust: platform => platform with
        {
            DataFolder = folder,
            ConfigFile = file,
            IsDeveloper = isDeveloper,
            OpenLink = opened.Add,
        });
        player = new Player(game);
        player.AcceptConsent();
        Assert.True(game.WaitUntil(() => Screens.IsUIOnTop<HomeUI>(), 12));
        game.Wait(0.5f);
    }
}
