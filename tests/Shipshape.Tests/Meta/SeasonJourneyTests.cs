/*
 * Follows the Valentine event from its first two cards to a dressed pet, with taps as the only
 * input. Each win adds tickets, the tickets open the first gift, the gift puts one box in the
 * save, and the box gives a look to wear. The stages can't be reordered, as each uses up what the
 * one before it earned. The save is checked between them, so a break in the chain shows where it
 * happened.
 */
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>Two Valentine levels won from the event screen by pointer alone, the gift that they earn, and its box opened for the pet.</summary>
public sealed class SeasonJourneyTests : IDisposable
{
    private readonly HeadlessGame game = new();
    private readonly Player player;

    public SeasonJourneyTests()
    {
        game.Tick();
        PetFixture.OpenThePet();
        player = new Player(game);
        player.AcceptConsent();
        Assert.True(game.WaitUntil(() => Screens.IsUIOnTop<HomeUI>(), 20), "the home screen never came");
        game.Wait(0.5f);
    }

    public void Dispose() => game.Dispose();

    private static UIManager Screens => UIManager.Instance;
    private static DataSave Save => SaveManager.Instance.DataSave;

    [Fact]
    public void TwoWonValentineLevelsOpenAGiftWhoseBoxDressesThePet()
    {
        player.Tap("events");
        Assert.True(game.WaitUntil(() => Screens.IsUIOnTop<EventUI>(), 2), "the events button opened nothing");
        // No tab is tapped before this, so Valentine must be the mode the event screen opens with.
        Assert.Equal(ModeGame.Valentine, GameManager.Instance.ModeGame);

        foreach (int index in (int[])[0, 1])
        {
            // The cards are looked up anew each round, because the event screen was left and shown
            // again in between.
            var card = Cards()[index];
            player.Tap(card.Node);
            // Index 0 gives Valentine2025_000 and index 1 gives Valentine2025_001.
            string level = $"Valentine2025_00{index}";
            Assert.True(game.WaitUntil(() => GameManager.Instance.Level?.Node.Name == level, 3), $"card {index + 1} did not open {level}");
            new Playthrough(game, Walkthrough.For(level)).Run();
            game.Wait(1.5f);
            player.Tap("home");
            Assert.True(game.WaitUntil(() => Screens.IsUIOnTop<EventUI>(), 3), "the victory screen did not lead back to the event screen");
            game.Wait(0.5f);
        }
        // Two wins at three tickets each.
        Assert.Equal(6, Save.valentineTicket);

        var gift = Screens.GetUI<EventUI>().Panels[ModeGame.Valentine].AllBelow<BaseEventRewardCard>()[0];
        player.Tap(gift.Node);
        Assert.True(game.WaitUntil(() => Screens.IsUIOnTop<RewardUI>(), 2), "the gift showed no reward");
        player.Tap("collect");
        Assert.Equal(1, Save.BlindBoxData.BlindBox);
        // The gift must also be marked as opened, apart from the box it paid out.
        Assert.True(SaveManager.Instance.GetValentineGiftData(0)!.IsOpened);

        player.Tap("exit");
        Assert.True(game.WaitUntil(() => Screens.IsUIOnTop<HomeUI>(), 2), "the event screen did not lead home");
        game.Wait(0.5f);
        // Noted before the opening, so the check below can show that the gift's box paid for it
        // and no stickers were taken.
        int stickers = Save.sticker;
        player.Tap("pet");
        player.Tap("blind-box");
        player.Tap("unbox");
        var won = Screens.GetUI<BlindBoxUI>().unboxPanel.Get<UnBoxPanel>()!.itemUnBox!;
        Assert.Equal((0, stickers), (Save.BlindBoxData.BlindBox, Save.sticker));
        // The prize is known at once, but the dress button is only tapped when the reveal has
        // ended and the close button is there.
        Assert.True(game.WaitUntil(() => Find("close-unbox") != null, 3), "the box never showed what it held");
        player.Tap("dress");
        Assert.True(Save.CapyData.IsWearing(won.TabCapybara, won.CapySkin));
    }

    private List<EventLvCard> Cards() => Screens.GetUI<EventUI>().Panels[ModeGame.Valentine].AllBelow<EventLvCard>();

    private static Node? Find(string name) =>
        World.Current.Interface.Tree().LastOrDefault(node => node.Name == name && node.IsActive);
}
