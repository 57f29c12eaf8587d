/*
 * Plays one long visit to the pet and then starts the game a second time to see what was kept.
 * Both runs share a save folder and a device clock, and the first game is disposed before the
 * clock is moved and the second begins. Within the first run the steps depend on each other: the
 * box decides which tab and look are tested, and the stickers left after feeding are the base for
 * the shop sums. The helpers below start a game, bring it home, type text and look up nodes by
 * name.
 */
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>A player's afternoon with the pet, by pointer alone, and what is left of it the next morning.</summary>
public sealed class PetJourneyTests : IDisposable
{
    /// <summary>
    /// One folder for both games of the test: the second can only know the name and the allowance
    /// by reading what the first stored here. It is removed with its contents in Dispose.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("shipshape-pet-").FullName;
    /// <summary>
    /// Held outside the games so that time can be moved between two runs.
    /// </summary>
    private readonly BareGame.DeviceClock device = new();

    private static UIManager Screens => UIManager.Instance;
    private static DataSave Save => SaveManager.Instance.DataSave;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void OpenABoxDressFeedAndRenameThePetEarnStickersUntilSoldOutAndComeBackTheNextDay()
    {
        // The block ends the first game before the second opens the same folder.
        using (var game = Start())
        {
            game.Tick();
            PetFixture.OpenThePet();
            // Sixty stickers are too few for a box, which costs 100, so the opening below can only
            // be paid with the one box given here.
            Save.sticker = 60;
            Save.BlindBoxData.BlindBox = 1;
            var player = AtHome(game, isFirstStart: true);

            player.Tap("pet");
            Assert.True(game.WaitUntil(() => Screens.IsUIOnTop<CapybaraUI>(), 1), "the pet button opened no pet");
            var pet = Screens.GetUI<CapybaraUI>();

            // A box won at an event: it opens without stickers, and what it held is won for good.
            player.Tap("blind-box");
            player.Tap("unbox");
            var unbox = Screens.GetUI<BlindBoxUI>().unboxPanel.Get<UnBoxPanel>()!;
            // The prize is already decided when the tap returns; the wait further down is only for
            // the panel to reveal its close button. The prize is drawn at random, so all later
            // steps take their tab and look from it.
            var won = unbox.itemUnBox!;
            Assert.Equal((0, 60), (Save.BlindBoxData.BlindBox, Save.sticker));
            Assert.Contains(won.CapySkin, Save.CapyData.SkinUnlocked);
            Assert.Equal([won.TabCapybara], Save.CapyData.NotiTabs);
            Assert.True(game.WaitUntil(() => Find("close-unbox") != null, 3), "the box never showed what it held");
            player.Tap("dress");
            Assert.True(Save.CapyData.IsWearing(won.TabCapybara, won.CapySkin));
            player.Tap("close-unbox");
            player.Tap("exit");

            // Dressed from the wardrobe: the look is on the figure, and its tab's dot went with the tap.
            player.Tap(TabName(won.TabCapybara));
            game.Wait(0.6f);
            // The win left a single notice and a tap on the tab takes one away, so the list is
            // empty.
            Assert.Empty(Save.CapyData.NotiTabs);
            var grid = pet.ItemsPanel.generateItemsCapybara;
            var none = grid.capybaraItemButtons[0];
            // The dress button has already put the look on. It is taken off through the first
            // cell, so that the later tap on its own cell has something to change.
            player.Tap(none.Node);
            Assert.Equal(Wardrobe.Nothing(won.TabCapybara), Save.CapyData.Worn(won.TabCapybara));
            // Cells are reused between tabs and the spare ones are hidden, so only an active cell
            // counts as a match.
            var cell = grid.capybaraItemButtons.First(button => button.Node.IsActive && button.capyItem.CapySkin == won.CapySkin);
            Assert.False(cell.lockGo.IsActive);
            player.Tap(cell.Node);
            Assert.True(cell.selectedGo.IsActive);
            // A background is drawn behind the pet and has no look on the figure to check.
            if (won.TabCapybara != TabCapybara.Background)
                Assert.True(pet.Figure.Look(Wardrobe.WornValue(won.TabCapybara, won.CapySkin))!.IsActive, "the pet does not wear what it won");

            // Fed: the apple is paid for, shows in the paw while eaten, and the pet is happier.
            player.Tap("tab-food");
            game.Wait(0.6f);
            float before = Save.CapyData.HappyData.Happy;
            player.Tap("food-apple");
            Assert.True(pet.CapybaraAnimation.IsEating);
            Assert.True(pet.Figure.Look("foods/apple")!.IsActive);
            // The full 60 is the starting sum because the box took no stickers.
            Assert.Equal(60 - CapyFoodSO.Default.GetCapyFoodByType(CapySkin.apple)!.Price, Save.sticker);
            Assert.True(Save.CapyData.HappyData.Happy > before);
            Assert.True(game.WaitUntil(() => !pet.CapybaraAnimation.IsEating, 4), "the meal never ended");
            Assert.False(pet.Figure.Look("foods/apple")!.IsActive);
            Assert.Equal(CapyFigure.Idle, pet.Figure.Animator.State);

            // Renamed by keyboard; an empty name keeps the one it has.
            player.Tap("rename");
            Assert.True(Screens.IsUIOnTop<RenameCapybaraUI>());
            // Twenty backspaces are more than the 14 characters the field holds, so whatever name
            // was there is gone. Of the 24 characters typed, the first 14 stay: "Mochi the Brav".
            Type(game, new string(Input.Backspace, 20) + "Mochi the Brave and Wise");
            Assert.Equal(RenameCapybaraUI.NameLimit, Screens.GetUI<RenameCapybaraUI>().InputField.Text.Length);
            player.Tap("apply");
            Assert.Equal("Mochi the Brav", Save.CapyData.CapyName);
            Assert.Equal("Mochi the Brav", Text("name"));
            player.Tap("rename");
            // Only backspaces this time, so the field is empty when applied.
            Type(game, new string(Input.Backspace, 20));
            player.Tap("apply");
            Assert.Equal("Mochi the Brav", Save.CapyData.CapyName);

            // Five capybara breaks a day, forty stickers each, then the shop is sold out.
            player.Tap("open-shop");
            Assert.True(Screens.IsUIOnTop<ShopStickerUI>());
            // Read after the apple was bought, so the sums below don't depend on its price.
            int balance = Save.sticker;
            for (int grant = 1; grant <= 5; grant++)
            {
                player.Tap("watch");
                player.WatchBreak();
                Assert.True(Screens.IsUIOnTop<RewardUI>(), "no reward pop-up came");
                Assert.Equal("40", Text("count"));
                player.Tap("collect");
                // Each round adds 40 and uses up one break: after the first the sum is balance +
                // 40 with 4 left, after the fifth balance + 200 with 0 left.
                Assert.Equal((balance + 40 * grant, 5 - grant), (Save.sticker, Save.watchAdsBuySticker));
                Assert.Equal($"{Save.sticker}", Text("balance-count"));
            }
            Assert.NotNull(Find("sold-out"));
            Assert.Null(Find("watch-panel"));
            // A tap on the sold-out shop must start no break and must not push the count below
            // zero; the second of waiting gives a wrong reaction time to show.
            player.Tap("watch");
            game.Wait(1);
            Assert.Equal(0, Save.watchAdsBuySticker);
            Assert.True(Screens.IsUIOnTop<ShopStickerUI>());
            game.Wait(3);
        }

        // After local midnight the allowance is back, and the name and the looks are as they were left.
        device.Now = device.Now.AddHours(13);
        using (var again = Start())
        {
            var player = AtHome(again, isFirstStart: false);
            Assert.Equal(5, Save.watchAdsBuySticker);
            Assert.Equal("Mochi the Brav", Save.CapyData.CapyName);
            player.Tap("pet");
            Assert.Equal("Mochi the Brav", Text("name"));
            player.Tap("open-shop");
            Assert.NotNull(Find("watch-panel"));
            Assert.Null(Find("sold-out"));
        }
    }

    /// <summary>
    /// Replaces only the data folder and the clock of the platform, and keeps its other settings.
    /// </summary>
    private HeadlessGame Start() => new(adjust: platform => platform with { DataFolder = folder, Clock = device });

    /// <summary>
    /// Waits until the home screen is on top and half a second more before handing over the player.
    /// Consent is accepted only on the first start; the second run reaches home without it, since
    /// the folder is the same.
    /// </summary>
    private static Player AtHome(HeadlessGame game, bool isFirstStart)
    {
        var player = new Player(game);
        if (isFirstStart)
            player.AcceptConsent();
        Assert.True(game.WaitUntil(() => Screens.IsUIOnTop<HomeUI>(), 20), "the home screen never came");
        game.Wait(0.5f);
        return player;
    }

    /// <summary>
    /// The short wait lets the game run some frames on the typed text before the caller reads the
    /// field or taps.
    /// </summary>
    private static void Type(HeadlessGame game, string text)
    {
        game.World.Input.Type(text);
        game.Wait(0.1f);
    }

    /// <summary>
    /// Builds the node name from the enum value in lower case, so TabCapybara.Hat gives "tab-hat".
    /// </summary>
    private static string TabName(TabCapybara tab) => $"tab-{tab.ToString().ToLowerInvariant()}";

    /// <summary>
    /// For nodes that must be there: a missing node or label ends the test with an exception.
    /// </summary>
    private static string Text(string name) => Find(name)!.Get<Label>()!.Text;

    /// <summary>
    /// Gives null when no active node has the name, which the tests use to prove that something is
    /// hidden. If several match, the last in tree order is taken.
    /// </summary>
    private static Node? Find(string name) =>
        World.Current.Interface.Tree().LastOrDefault(node => node.Name == name && node.IsActive);
}
