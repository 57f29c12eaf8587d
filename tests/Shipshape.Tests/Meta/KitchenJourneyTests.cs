/*
 * Starts a headless game for the test and plays it only through taps. The constructor brings it
 * past consent to the home screen; the test then goes through the event screen, the kitchen tab,
 * the level and the victory screen, and back. Each change of screen is awaited with a time limit
 * before the next tap, so a failure names the step that stalled. The saved ticket count and the
 * number drawn on the bar are compared separately, since either could be wrong alone.
 */
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>A kitchen level found on the event screen's kitchen tab, won by pointer alone, and its tickets on the bar.</summary>
public sealed class KitchenJourneyTests : IDisposable
{
    private const int ThreeStars = 3;

    private readonly HeadlessGame game = new();
    private readonly Player player;

    public KitchenJourneyTests()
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
    public void TheFriedEggsWonFromTheKitchenTabPutTheirTicketsOnTheBar()
    {
        player.Tap("events");
        Assert.True(game.WaitUntil(() => Screens.IsUIOnTop<EventUI>(), 2), "the events button opened nothing");
        player.Tap("tab-kitchen");
        Assert.Equal(ModeGame.GlentKitchen, GameManager.Instance.ModeGame);
        var panel = Screens.GetUI<EventUI>().Panels[ModeGame.GlentKitchen];

        player.Tap(panel.AllBelow<EventLvCard>()[0].Node);
        Assert.True(game.WaitUntil(() => GameManager.Instance.Level?.Node.Name == "Kitchen_000", 3), "the first kitchen card opened no level");
        new Playthrough(game, Walkthrough.For("Kitchen_000")).Run();
        game.Wait(1.5f);
        player.Tap("home");
        Assert.True(game.WaitUntil(() => Screens.IsUIOnTop<EventUI>(), 3), "the victory screen did not lead back to the event screen");
        game.Wait(0.5f);

        // An exact count, so a win that paid twice or paid too little fails here.
        Assert.Equal(ThreeStars, SaveManager.Instance.DataSave.glentKitchenTicket);
        // Hidden bars are left out, because a right number on a bar nobody sees would prove
        // nothing.
        var shown = Screens.GetUI<EventUI>().Node.AllBelow<TicketBar>().Where(bar => bar.Node.IsActive).Select(bar => bar.text.Text);
        Assert.Contains($"{ThreeStars}", shown);
    }
}
