/*
 * Runs the same journey for two themed modes, and separately checks the photo offset of a kitchen
 * level. The journey takes its tab, mode and level name from Modes, so the steps are written once.
 * After the win it follows the ticket number through three places that must agree: the save, the
 * card that was tapped, and the bar on the event screen.
 */
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>A themed mode's first level found by its tab on the event screen, won by pointer alone, and paid in tickets.</summary>
public sealed class ThemedJourneyTests : IDisposable
{
    private readonly HeadlessGame game = new();
    private readonly Player player;

    public ThemedJourneyTests()
    {
        game.Tick();
        player = new Player(game);
        player.AcceptConsent();
        Assert.True(game.WaitUntil(() => Screens.IsUIOnTop<HomeUI>(), 20), "the home screen never came");
        game.Wait(0.5f);
    }

    public void Dispose() => game.Dispose();

    private static UIManager Screens => UIManager.Instance;

    /// <summary>
    /// Each row is the tab's node name, the mode it should switch to, and the level its first card
    /// should open.
    /// </summary>
    public static TheoryData<string, ModeGame, string> Modes => new()
    {
        { "tab-beauty", ModeGame.GlentBeauty, "Beauty_000" },
        { "tab-kitchen", ModeGame.GlentKitchen, "Kitchen_000" },
    };

    [Theory]
    [MemberData(nameof(Modes))]
    public void TheFirstCardOfATabOpensItsLevelWhoseWinPutsItsTicketsOnTheBar(string tab, ModeGame mode, string level)
    {
        player.Tap("events");
        Assert.True(game.WaitUntil(() => Screens.IsUIOnTop<EventUI>(), 2), "the events button opened nothing");
        player.Tap(tab);
        game.Wait(0.5f);
        Assert.Equal(mode, GameManager.Instance.ModeGame);

        var card = Screens.GetUI<EventUI>().Panels[mode].AllBelow<EventLvCard>()[0];
        // Ties the first card on screen to the first entry of the catalogue, so a card with the
        // wrong picture fails before it is tapped.
        Assert.Equal(Catalogue.Of(mode).LevelList[0].thumbnail, card.thumbnail.Sprite);
        player.Tap(card.Node);
        Assert.True(game.WaitUntil(() => GameManager.Instance.Level?.Node.Name == level, 3), $"the first card did not open {level}");
        new Playthrough(game, Walkthrough.For(level)).Run();
        game.Wait(1.5f);
        player.Tap("home");
        Assert.True(game.WaitUntil(() => Screens.IsUIOnTop<EventUI>(), 3), "the victory screen did not lead back to the event screen");
        game.Wait(0.5f);

        var save = SaveManager.Instance.DataSave;
        // Any mode other than beauty reads the kitchen count, so a new row in Modes needs its own
        // case here.
        int tickets = mode == ModeGame.GlentBeauty ? save.glentBeautyTicket : save.glentKitchenTicket;
        Assert.True(tickets > 0, "the win paid no tickets");
        // This is the card found before the level was played, so it must have been updated and not
        // merely replaced by a new one.
        Assert.Equal(tickets, card.ticket);
        var shown = Screens.GetUI<EventUI>().Node.AllBelow<TicketBar>().Where(bar => bar.Node.IsActive).Select(bar => bar.text.Text);
        // Formatted without regard to the machine's language settings, so the text compared is the
        // same everywhere.
        Assert.Contains(tickets.ToString(System.Globalization.CultureInfo.InvariantCulture), shown);
    }

    [Fact]
    public void AKitchenLevelIsPhotographedWithTheOffsetOfItsOwnEntry()
    {
        // Picks an entry whose offset is set, because an unset one would equal a default value
        // that was never copied. If no entry had one, First would throw.
        var level = Catalogue.Of(ModeGame.GlentKitchen).LevelList.First(entry => entry.screenShotOffset != default);
        // The mode is changed before loading, since the level name is taken from the kitchen's own
        // list.
        GameManager.Instance.ChangeModeGame(ModeGame.GlentKitchen);
        GameManager.Instance.LoadLevel(level.levelName);
        game.Wait(0.2f);
        Assert.Equal(level.screenShotOffset, GameManager.Instance.ScreenShotOffset);
    }
}
