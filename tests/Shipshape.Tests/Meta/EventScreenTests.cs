/*
 * Tries the event screen and the ways into it, from the home bar and the invitations, with real
 * taps on a headless game. A test first shapes the catalogue if it needs to (WithLevels,
 * HoldBack), then starts the game with AtHome, sets any tickets, and opens a mode with ShowEvents
 * or by tapping. The catalogue's lists are changed in place and outlive the game, so each change
 * is noted in a field and undone in Dispose.
 */
using System.Globalization;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The event screen, its gifts, the invitations and the home screen's event bar, tried by pointer.</summary>
public sealed class EventScreenTests : IDisposable
{
    /// <summary>
    /// Levels added to the catalogue by a test, each with its list, so that Dispose can take out
    /// just these.
    /// </summary>
    private readonly List<(LevelListSO List, LevelModel Level)> standIns = [];
    /// <summary>
    /// Levels taken from the end of a list, kept here until Dispose puts them back.
    /// </summary>
    private readonly List<(LevelListSO List, List<LevelModel> Levels)> heldBack = [];
    /// <summary>
    /// Not built in the constructor, because the catalogue has to be prepared before the game
    /// starts. AtHome fills both fields and must run before either is used.
    /// </summary>
    private HeadlessGame game = null!;
    private Player player = null!;

    private static UIManager Screens => UIManager.Instance;
    private static DataSave Save => SaveManager.Instance.DataSave;
    private static ModeGame Mode => GameManager.Instance.ModeGame;

    public void Dispose()
    {
        // The game is still null if a test fails before AtHome has made it, and the lists must be
        // restored even then.
        game?.Dispose();
        standIns.ForEach(entry => entry.List.LevelList.Remove(entry.Level));
        heldBack.ForEach(entry => entry.List.LevelList.AddRange(entry.Levels));
    }

    [Fact]
    public void TheEventButtonOpensOnValentineWithTheOtherPanelsAsleepAndTheWayOutLeadsHome()
    {
        WithLevels(ModeGame.Valentine);
        AtHome();

        player.Tap("events");
        Assert.True(Screens.IsUIOnTop<EventUI>());
        Assert.Equal(ModeGame.Valentine, Mode);
        foreach (var (mode, panel) in Screens.GetUI<EventUI>().Panels)
        {
            Assert.Equal(mode == ModeGame.Valentine, panel.IsActive);
            // The cards of a hidden panel must never have run, or they would have read another mode's levels.
            Assert.All(panel.AllBelow<EventLvCard>(includeInactive: true), card => Assert.Equal(mode == ModeGame.Valentine, card.IsLive));
        }
        // A tab must exist for each offered theme and be missing altogether for the others; being
        // hidden is not enough.
        foreach (var theme in EventTheme.All)
            Assert.Equal(theme.IsOffered, Find($"tab-{theme.Name}") != null);

        player.Tap("exit");
        Assert.True(Screens.IsUIOnTop<HomeUI>());
        Assert.Equal(ModeGame.Normal, Mode);
    }

    /// <summary>
    /// Mode, tickets, how full the bar is, and which of the three steps are reached. The lunar bar
    /// is still empty at its first step, 4, just as it is at 3, and full at 12; the fill therefore
    /// says nothing about the first step, which only its mark shows.
    /// </summary>
    public static TheoryData<ModeGame, int, float, bool[]> Totals => new()
    {
        { ModeGame.LunarNewYear2025, 3, 0, [false, false, false] },
        { ModeGame.LunarNewYear2025, 4, 0, [true, false, false] },
        { ModeGame.LunarNewYear2025, 12, 1, [true, true, true] },
        { ModeGame.GlentBeauty, 25, 0.75f, [true, true, false] },
        { ModeGame.GlentKitchen, 30, 1, [true, true, true] },
    };

    [Theory]
    [MemberData(nameof(Totals))]
    public void TheBarLightsItsStepsAndItsGiftsBobByTheModesTotal(ModeGame mode, int tickets, float fill, bool[] reached)
    {
        AtHome();
        // Set once the game exists but before the screen opens, so the bar is judged by the total
        // it opens with.
        SetTickets(mode, tickets);
        var panel = ShowEvents(mode);

        var bar = panel.GetBelow<BaseTicketProgress>()!;
        Assert.Equal(fill, bar.fill.FillAmount, 3);
        // A mark counts as lit when it wears its active sprite.
        Assert.Equal(reached, new[] { bar.mark1, bar.mark2, bar.mark3 }.Select(mark => mark.image.Sprite == mark.activeState).ToArray());
        // The same three flags must hold for the gifts: a gift within reach can be pressed and
        // bobs. The pattern also covers a gift that has no tween at all.
        Assert.Equal(reached, Gifts(panel).Select(gift => gift.button.Interactable && gift.bounceTween is { IsRunning: true }).ToArray());
    }

    [Fact]
    public void AGiftPaysItsBlindBoxesOnceAndStaysOpen()
    {
        AtHome();
        SetTickets(ModeGame.LunarNewYear2025, 12);
        // The third gift, which is within reach because 12 tickets reach the last step.
        var gift = Gifts(ShowEvents(ModeGame.LunarNewYear2025))[2];

        player.Tap(gift.Node);
        Assert.Equal(3, Save.BlindBoxData.BlindBox);
        Assert.True(Save.luckyMoneyDatas[2].IsOpened);
        Assert.True(Screens.IsUIOnTop<RewardUI>());
        var reward = Screens.GetUI<RewardUI>().reward;
        Assert.Equal(("3", reward.blindBox), (reward.numText.Text, reward.image.Sprite));

        player.Tap("collect");
        // Closing and reopening makes the gift draw itself afresh from the save, so the opened
        // look is shown to last beyond the tap.
        Screens.Hide<EventUI>();
        Screens.Show<EventUI>();
        game.Wait(0.5f);
        Assert.Equal(gift.openedState, gift.image.Sprite);
        Assert.False(gift.button.Interactable);
        Assert.False(gift.bounceTween is { IsRunning: true });
        // Raising the click directly goes round the disabled button, so the gift itself has to
        // refuse a second payment.
        gift.button.Clicked.Raise();
        Assert.Equal(3, Save.BlindBoxData.BlindBox);
    }

    [Fact]
    public void AGiftTappedUnderTheRewardPopUpIsNeitherPaidNorMarkedOpened()
    {
        AtHome();
        SetTickets(ModeGame.LunarNewYear2025, 12);
        var gifts = Gifts(ShowEvents(ModeGame.LunarNewYear2025));

        player.Tap(gifts[0].Node);
        Assert.True(Screens.IsUIDisplayed<RewardUI>());
        // The pop-up's shade keeps the finger off; a click that gets through all the same must come to nothing.
        gifts[1].button.Clicked.Raise();
        Assert.False(Save.luckyMoneyDatas[1].IsOpened);
        // One box, from the first gift alone.
        Assert.Equal(1, Save.BlindBoxData.BlindBox);

        player.Tap("collect");
        player.Tap(gifts[1].Node);
        Assert.True(Save.luckyMoneyDatas[1].IsOpened);
        // The second gift adds two to the first one's single box, so the refused click has cost
        // the player nothing.
        Assert.Equal(3, Save.BlindBoxData.BlindBox);
    }

    [Theory]
    [InlineData(ModeGame.Valentine, "Valentine2025_000")]
    [InlineData(ModeGame.GlentKitchen, "Kitchen_000")]
    public void LockedCardsAreTickedOneAtATimeAndTheFirstCardPlaysAndLeadsBack(ModeGame mode, string first)
    {
        WithLevels(mode);
        AtHome();
        var cards = ShowEvents(mode).AllBelow<EventLvCard>();
        // Measured before any card is pressed, for comparison after the return.
        float cardScale = cards[^1].Transform.Scale;

        player.Tap(cards[1].Node);
        Assert.True(Screens.IsUIOnTop<UnlockNormalLevelUI>());
        player.Tap("close");
        player.Tap(cards[2].Node);
        // The tick has moved to the third card: asking about another locked card clears the
        // earlier choice.
        Assert.Equal([false, false, true], cards.Take(3).Select(card => card.tickObj.IsActiveSelf));
        player.Tap("close");
        // Closing the offer must not start the level that was ticked.
        Assert.Null(GameManager.Instance.Level);

        Assert.Equal("1", cards[0].lvText.Text);
        player.Tap(cards[0].Node);
        Assert.True(game.WaitUntil(() => GameManager.Instance.Level != null, 2), "the first card opened no level");
        Assert.Equal(first, GameManager.Instance.CurrentLevelName);
        Assert.False(Screens.IsUIDisplayed<EventUI>());

        player.Tap("pause");
        player.Tap("home");
        Assert.True(Screens.IsUIOnTop<EventUI>());
        // Leaving a themed level keeps its mode, so the player returns to the same panel and not
        // to the normal levels.
        Assert.Equal(mode, Mode);
        // Cards stand smaller than drawn; one that was pressed must spring back to that size, not to the drawing's.
        Assert.All(cards, card => Assert.Equal(cardScale, card.Transform.Scale, 3));
    }

    [Fact]
    public void ACardShowsItsLevelsPictureOnceTheGameHasItAndNapsUnderASmallPadlockUntilThen()
    {
        // The salon as it stood with six levels made, and one more whose picture is borrowed; the rest are still to come.
        const int made = 6;
        HoldBack(Catalogue.Beauty, made);
        var picture = Catalogue.Valentine.LevelList[0].thumbnail;
        Assert.NotNull(picture);
        var standIn = new LevelModel($"{ConstantString.GlentBeautyKey}{made}", Catalogue.Normal.LevelList[0].Template) { thumbnail = picture };
        Catalogue.Beauty.LevelList.Add(standIn);
        standIns.Add((Catalogue.Beauty, standIn));
        AtHome();
        var cards = ShowEvents(ModeGame.GlentBeauty).AllBelow<EventLvCard>();

        // Card 6 has the borrowed picture and is the last with a level behind it; card 7 is the
        // first without one.
        var (last, soon) = (cards[made], cards[made + 1]);
        Assert.Equal(picture, last.thumbnail.Sprite);
        Assert.True(last.thumbnail.Node.IsActive);
        Assert.False(last.soonObj.IsActive);
        Assert.True(soon.soonObj.IsActive);
        // Cards with no level show neither padlock, shade nor picture, from the eighth to the end.
        Assert.All(cards.Skip(made + 1), card => Assert.False(card.lockObj.IsActive || card.mask.IsActive || card.thumbnail.Sprite != null));

        player.Tap(soon.Node);
        Assert.True(Screens.IsUIOnTop<EventUI>(), "a card for a level still to come offered something");
        Assert.False(soon.tickObj.IsActive);

        // A made level that is not open yet wears the padlock and the shade over its picture.
        standIn = standIn with { levelName = $"{ConstantString.GlentBeautyKey}{made + 1}" };
        Catalogue.Beauty.LevelList.Add(standIn);
        standIns.Add((Catalogue.Beauty, standIn));
        // The screen has to be shown again before the card takes notice of the new level.
        Screens.Hide<EventUI>();
        Screens.Show<EventUI>();
        game.Wait(0.5f);
        Assert.Equal(picture, soon.thumbnail.Sprite);
        Assert.False(soon.soonObj.IsActive);
        Assert.True(soon.lockObj.IsActive && soon.mask.IsActive);
    }

    [Fact]
    public void ABreakUnlocksALockedCardsLevelAndPlaysItInPlaceOfTheEventScreen()
    {
        WithLevels(ModeGame.Valentine);
        AtHome();
        var cards = ShowEvents(ModeGame.Valentine).AllBelow<EventLvCard>();

        // The third card is chosen while the second is still locked, so the unlocking must apply
        // to the card tapped and not to the next in line.
        player.Tap(cards[2].Node);
        player.Tap("watch");
        player.WatchBreak();
        Assert.True(game.WaitUntil(() => GameManager.Instance.Level != null, 2), "the unlocked level did not start");
        Assert.Equal("Valentine2025_002", GameManager.Instance.CurrentLevelName);
        // The unlocking is in the save too, beyond starting the level this once.
        Assert.True(SaveManager.Instance.IsEventCanPlayAtLevel(ModeGame.Valentine, 2));
        Assert.False(Screens.IsUIDisplayed<EventUI>());
        Assert.False(Screens.IsUIDisplayed<UnlockNormalLevelUI>());
    }

    [Fact]
    public void AWonThemedLevelsTicketsFillTheBarAndOpenTheNextCard()
    {
        WithLevels(ModeGame.Valentine);
        AtHome();
        // Three tickets beforehand, so that the win's three bring the total to six and the sum is
        // tested, not just the payment.
        Save.valentineTicket = 3;
        var cards = ShowEvents(ModeGame.Valentine).AllBelow<EventLvCard>();
        player.Tap(cards[0].Node);
        Assert.True(game.WaitUntil(() => GameManager.Instance.Level != null, 2));

        // The win is declared directly, since how the level is played does not matter here.
        GameManager.Instance.ChangeGameResult(GameResult.Victory);
        Assert.True(game.WaitUntil(() => Screens.IsUIDisplayed<VictoryUI>()));
        game.Wait(1.5f);
        player.Tap("home");

        Assert.True(Screens.IsUIOnTop<EventUI>());
        Assert.Equal(6, Save.valentineTicket);
        Assert.Equal("6", Find("ticket-count")!.Get<Label>()!.Text);
        // The won card shows its three tickets, and the next one has lost its padlock and can be
        // played.
        Assert.Equal((3, false, true), (cards[0].ticket, cards[1].lockObj.IsActiveSelf, cards[1].btn.canPlay));
        var panel = Screens.GetUI<EventUI>().Panels[ModeGame.Valentine];
        // A quarter is (6 - 4) / (12 - 4), the same span from 4 to 12 over which the lunar totals
        // above go from empty to full.
        Assert.Equal(0.25f, panel.GetBelow<BaseTicketProgress>()!.fill.FillAmount, 3);
        Assert.True(Gifts(panel)[0].button.Interactable);
    }

    /// <summary>
    /// The first date falls while the lunar event runs, the second after it has ended.
    /// </summary>
    [Theory]
    [InlineData("2025-01-25 12:00", true)]
    [InlineData("2025-03-05 12:00", false)]
    public void ClosingTheValentineInvitationLeadsOnToTheLunarOneOnlyWhileThatRuns(string localTime, bool leadsOn)
    {
        AtHome();
        var local = DateTime.Parse(localTime, CultureInfo.InvariantCulture);
        // The text is read as local time and turned into Unix seconds with the offset valid at
        // that date, so the game sees the same local day in any time zone.
        TimeManager.Instance.Init(new DateTimeOffset(local, TimeZoneInfo.Local.GetUtcOffset(local)).ToUnixTimeSeconds());
        TimeRequest.OnTimeRequestSuccess.Raise();

        Screens.Show<GoToValentineUI>();
        game.Wait(0.5f);
        player.Tap("close");
        Assert.False(Screens.IsUIDisplayed<GoToValentineUI>());
        Assert.Equal(leadsOn, Screens.IsUIDisplayed<GoToEventUI>());
    }

    [Fact]
    public void AnInvitationsOpenButtonTakesTheGameIntoItsModeOnTheEventScreen()
    {
        AtHome();
        Screens.Show<GoToGlentKitchenUI>();
        game.Wait(0.5f);

        player.Tap("open");
        Assert.Equal(ModeGame.GlentKitchen, Mode);
        Assert.False(Screens.IsUIDisplayed<HomeUI>());
        Assert.True(Screens.IsUIOnTop<EventUI>());
        Assert.True(Screens.GetUI<EventUI>().Panels[ModeGame.GlentKitchen].IsActive);
    }

    [Fact]
    public void TheHomeBarOffersTheModesWithLevelsAgainEachDayAndInvitesToThem()
    {
        WithLevels(ModeGame.Valentine);
        AtHome();
        var bar = Screens.GetUI<HomeUI>().Node.GetBelow<EventBar>()!;
        // The buttons are hidden by hand first, so their return can only come from the new day's
        // event.
        foreach (var button in (Node[])[bar.tetBtn, bar.valentineBtn, bar.glentBeautyBtn, bar.glentKitchenBtn])
            button.SetActive(false);

        TimeManager.OnNextDay.Raise();
        // The themes are compared by position, so EventTheme.All must list them in the order of
        // the buttons here: lunar, Valentine, beauty, kitchen.
        Assert.Equal([.. EventTheme.All.Select(theme => theme.IsOffered)],
            [bar.tetBtn.IsActiveSelf, bar.valentineBtn.IsActiveSelf, bar.glentBeautyBtn.IsActiveSelf, bar.glentKitchenBtn.IsActiveSelf]);
        player.Tap(bar.valentineBtn);
        Assert.True(Screens.IsUIOnTop<GoToValentineUI>());
        player.Tap("open");
        Assert.Equal(ModeGame.Valentine, Mode);
        Assert.True(Screens.IsUIOnTop<EventUI>());

        // Seen once, the invitation is not shown again: the button now goes straight to its mode.
        GameManager.Instance.ChangeModeGame(ModeGame.Normal);
        Screens.Hide<EventUI>();
        Screens.Show<HomeUI>();
        game.Wait(0.5f);
        player.Tap(bar.valentineBtn);
        Assert.False(Screens.IsUIDisplayed<GoToValentineUI>());
        Assert.Equal(ModeGame.Valentine, Mode);
        Assert.True(Screens.IsUIOnTop<EventUI>());
    }

    [Fact]
    public void TheModesButtonsStandInOnePlaceOnTheHomeScreenAndTheEventScreen()
    {
        WithLevels(ModeGame.Valentine);
        AtHome();
        var bar = Screens.GetUI<HomeUI>().Node.GetBelow<EventBar>()!;
        Node[] buttons = [bar.tetBtn, bar.valentineBtn, bar.glentBeautyBtn, bar.glentKitchenBtn];
        // A hidden button is noted as null instead of being left out, which keeps the places in
        // line with the themes below.
        var atHome = buttons.Select(button => button.IsActive ? button.Point : (Vector2?)null).ToList();

        ShowEvents(ModeGame.Valentine);
        var onEvents = EventTheme.All.Select(theme => Find($"tab-{theme.Name}") is { IsActive: true } tab ? tab.Point : (Vector2?)null).ToList();

        // Without this the comparison would pass with nothing shown on either screen.
        Assert.Contains(atHome, point => point != null);
        // Each pair must be hidden on both screens, or shown on both within 0.05 units of each
        // other.
        foreach (var (home, events) in atHome.Zip(onEvents))
            Assert.True(home is null == events is null && (home is null || home.Value.DistanceTo(events!.Value) < 0.05f),
                $"a button at {home} on the home screen stands at {events} on the event screen");
    }

    /// <summary>
    /// Takes the last match in the tree when several nodes share the name, hidden ones included,
    /// and gives null when there is none, which the tab test relies on.
    /// </summary>
    private static Node? Find(string name) => World.Current.Interface.Tree().LastOrDefault(node => node.Name == name);

    private static List<BaseEventRewardCard> Gifts(Node panel) => panel.AllBelow<BaseEventRewardCard>();

    private static void SetTickets(ModeGame mode, int tickets)
    {
        switch (mode)
        {
            case ModeGame.LunarNewYear2025: Save.lunarNewYearTicket = tickets; break;
            case ModeGame.Valentine: Save.valentineTicket = tickets; break;
            case ModeGame.GlentBeauty: Save.glentBeautyTicket = tickets; break;
            // The kitchen, and any mode not named above.
            default: Save.glentKitchenTicket = tickets; break;
        }
    }

    /// <summary>Opens the event screen on a mode, as its invitation does, and answers that mode's panel.</summary>
    private Node ShowEvents(ModeGame mode)
    {
        // The mode is changed before the screen is shown, because the screen opens on the panel of
        // the current mode.
        GameManager.Instance.ChangeModeGame(mode);
        Screens.Hide<HomeUI>();
        Screens.Show<EventUI>();
        game.Wait(0.5f);
        return Screens.GetUI<EventUI>().Panels[mode];
    }

    /// <summary>Gives a mode whose levels are still to come stand-ins for them, which play as the first normal level.</summary>
    private void WithLevels(ModeGame mode)
    {
        // Stand-ins make up the levels still to come, after those the game has.
        var list = Catalogue.Of(mode);
        string key = mode switch
        {
            ModeGame.LunarNewYear2025 => ConstantString.LunarNewYearKey,
            ModeGame.Valentine => ConstantString.ValentineKey,
            ModeGame.GlentBeauty => ConstantString.GlentBeautyKey,
            _ => ConstantString.GlentKitchenKey,
        };
        // The lunar and Valentine events have one number of levels, the two Glent events another.
        int count = mode is ModeGame.LunarNewYear2025 or ModeGame.Valentine ? ConstantInt.EventLevelNum : ConstantInt.GlentEventLevelNum;
        for (int i = list.LevelList.Count; i < count; i++)
        {
            var level = new LevelModel($"{key}{i}", Catalogue.Normal.LevelList[0].Template);
            list.LevelList.Add(level);
            standIns.Add((list, level));
        }
    }

    /// <summary>Leaves only an event's first levels in the game until the test ends, so that the others are still to come.</summary>
    private void HoldBack(LevelListSO list, int made)
    {
        // Copied out before the removal, because Skip is lazy and would otherwise read the list
        // after its tail is gone.
        var later = list.LevelList.Skip(made).ToList();
        list.LevelList.RemoveRange(made, later.Count);
        heldBack.Add((list, later));
    }

    /// <summary>
    /// Starts the game and takes it past the consent to a settled home screen. Changes to the
    /// catalogue come before this call, changes to the save after it.
    /// </summary>
    private void AtHome()
    {
        game = new HeadlessGame();
        player = new Player(game);
        player.AcceptConsent();
        Assert.True(game.WaitUntil(() => Screens.IsUIOnTop<HomeUI>(), 12));
        game.Wait(0.5f);
    }
}
