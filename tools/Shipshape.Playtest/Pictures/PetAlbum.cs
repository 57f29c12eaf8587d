/*
 * Plays one scripted visit to the pet in a game of its own and joins the snapshots into pet.png,
 * returning its path. The save is stocked first, then a Player taps nodes by name or by grid
 * button, and after most taps a wait lets the screen settle before Take adds a shot. The steps
 * depend on one another: each tap needs the screen that the one before it left, so moving or
 * dropping a step can leave a later one with nothing to reach. The order of the shots is their
 * order on the sheet.
 */
using SkiaSharp;

namespace Shipshape.Playtest;

/// <summary>
/// The pet's screens, reached by pointer from home: the room, the pet wearing each look and before each background,
/// a meal, a hungry pet, a blind box opening, the sticker shop, the reward and the new name.
/// </summary>
public static class PetAlbum
{
    private const int Height = Screen.Height / 3;

    private static UIManager Screens => UIManager.Instance;

    public static string Write(string folder)
    {
        using var game = new HeadlessGame();
        game.Tick();
        var save = SaveManager.Instance;
        // Done before home appears, so that the pet's button can be used when the script gets
        // there.
        PetFixture.OpenThePet();
        save.DataSave.sticker = 400;
        save.DataSave.BlindBoxData.BlindBox = 1;
        // With every skin owned, the loop over the tabs can put on each look it taps.
        save.DataSave.CapyData.SkinUnlocked.AddRange(Enum.GetValues<CapySkin>());
        var shots = new List<SKImage>();
        var player = new Player(game);
        player.AcceptConsent();
        // Stops here with a clear reason, rather than at a later tap on a missing button.
        if (!game.WaitUntil(() => Screens.IsUIOnTop<HomeUI>(), 20))
            throw new PlaytestFailure("the home screen never came");
        game.Wait(0.5f);

        player.Tap("pet");
        game.Wait(0.6f);
        Take();
        var pet = Screens.GetUI<CapybaraUI>();
        var grid = pet.ItemsPanel.generateItemsCapybara;
        foreach (var (tab, name) in Tabs)
        {
            player.Tap(name);
            game.Wait(0.5f);
            // The grid is read again for each tab and each turn, as its contents depend on the tab
            // just opened.
            for (int i = 0; i < grid.GetItems().Count; i++)
            {
                player.Tap(grid.capybaraItemButtons[i].Node);
                game.Wait(0.3f);
                Take();
            }
        }

        player.Tap("tab-food");
        game.Wait(0.5f);
        player.Tap("food-fish");
        game.Wait(1.1f);
        Take();
        game.Wait(2);

        // Empties the happiness directly and has it worked out again, instead of waiting for the
        // pet to grow hungry; this comes after the meal so that the fish is pictured first.
        save.DataSave.CapyData.HappyData = new() { Happy = 0 };
        Capybara.Instance.CalculateHappy();
        game.Wait(1);
        player.Tap("tab-hat");
        game.Wait(0.5f);
        player.Tap(grid.capybaraItemButtons[1].Node);
        game.Wait(0.4f);
        Take();

        player.Tap("blind-box");
        game.Wait(0.5f);
        Take();
        player.Tap("unbox");
        game.Wait(0.6f);
        Take();
        // A second look at the same opening, about 2.2 seconds after the tap where the last was at
        // 0.6.
        game.Wait(1.6f);
        Take();
        player.Tap("close-unbox");
        game.Wait(0.4f);
        Take();
        player.Tap("exit");

        player.Tap("open-shop");
        game.Wait(0.5f);
        Take();
        player.Tap("watch");
        // The reward shows only once the break started by the tap above has been watched.
        player.WatchBreak();
        game.Wait(0.5f);
        Take();
        player.Tap("collect");
        player.Tap("close");

        player.Tap("rename");
        game.Wait(0.5f);
        Take();
        return PictureFiles.ContactSheet(shots).Save(Path.Combine(folder, "pet.png"));

        void Take() => shots.Add(game.World.Snapshot(height: Height));
    }

    /// <summary>
    /// The order of the tabs here is the order of their looks on the sheet.
    /// </summary>
    private static readonly (TabCapybara Tab, string Name)[] Tabs =
    [
        (TabCapybara.Hat, "tab-hat"), (TabCapybara.Clothes, "tab-clothes"), (TabCapybara.Item, "tab-item"), (TabCapybara.Background, "tab-background"),
    ];
}
