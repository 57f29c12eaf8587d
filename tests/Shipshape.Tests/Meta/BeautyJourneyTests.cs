/*
 * Follows one player from the first launch to a paid win: consent, home screen, event screen,
 * beauty tab, first card, level, and back. The constructor brings the game to the home screen, and
 * the test then goes on by taps, with a Playthrough solving the level itself. Each step waits for
 * the screen or level it leads to, so a broken link fails with its own message.
 */
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The beauty salon's first level reached by its tab on the event screen, won by pointer, and paid in tickets.</summary>
public sealed class BeautyJourneyTests : IDisposable
{
    private readonly HeadlessGame game = new();
    private readonly Player player;

    public BeautyJourneyTests()
    {
        game.Tick();
        player = new Player(game);
        player.AcceptConsent();
        Assert.True(game.WaitUntil(() => Screens.IsUIOnTop<HomeUI>(), 20), "the home screen never came");
        game.Wait(0.5f);
    }

    public void Dispose() => game.Dispose();

    private static UIManager Screens => UIManager.Instance;

    [Fact]
    public void TheBeautyTabLeadsToTheMakeoverWhoseWinPutsItsTicketsOnTheBar()
    {
        player.Tap("events");
        Assert.True(game.WaitUntil(() => Screens.IsUIOnTop<EventUI>(), 2), "the events button opened nothing");
        player.Tap("tab-beauty");
        game.Wait(0.5f);
        Assert.Equal(ModeGame.GlentBeauty, GameManager.Instance.ModeGame);

        var panel = Screens.GetUI<EventUI>().Panels[ModeGame.GlentBeauty];
        var card = panel.AllBelow<EventLvCard>()[0];
        // The picture must be that of the first beauty level, which shows that the card reads this
        // mode's list.
        Assert.Equal(Catalogue.Beauty.LevelList[0].thumbnail, card.thumbnail.Sprite);
        player.Tap(card.Node);
        Assert.True(game.WaitUntil(() => GameManager.Instance.Level?.Node.Name == "Beauty_000", 3), "the first card did not open the makeover");
        // The playthrough takes over the level the card has just opened; no second game is made.
        new Playthrough(game, Walkthrough.For("Beauty_000")).Run();
        game.Wait(1.5f);
        player.Tap("home");
        Assert.True(game.WaitUntil(() => Screens.IsUIOnTop<EventUI>(), 3), "the victory screen did not lead back to the event screen");
        game.Wait(0.5f);

        // The amount is not fixed here. It only has to be above zero, and the card and the bar
        // must then show the same number.
        int tickets = SaveManager.Instance.DataSave.glentBeautyTicket;
        Assert.True(tickets > 0, "the win paid no tickets");
        Assert.Equal(tickets, card.ticket);
        // Several nodes in the interface may bear this name, so the last active one is taken.
        var count = World.Current.Interface.Tree().Last(node => node.Name == "ticket-count" && node.IsActive);
        Assert.Equal(tickets.ToString(System.Globalization.CultureInfo.InvariantCulture), count.Get<Label>()!.Text);
    }
}
