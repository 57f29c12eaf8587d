/*
 * Drives one game through its screens and joins the snapshots into screens.png, returning its
 * path. Loading, consent and home are reached as a player would reach them; most later screens are
 * shown directly through UIManager or GameManager, which spares the play that leads to them. Over
 * handles a screen that only needs showing, and TakeEvents covers the event modes. Each part must
 * hide what it showed and put the mode back, because the next one is pictured on top of whatever
 * is left.
 */
using SkiaSharp;

namespace Shipshape.Playtest;

/// <summary>Every screen of the game as a new player meets it, from loading to the result screens, side by side.</summary>
public static class ScreenAlbum
{
    private const int Height = Screen.Height / 2;

    public static string Write(string folder)
    {
        using var game = new HeadlessGame();
        game.Tick();
        var screens = UIManager.Instance;
        var shots = new List<SKImage>();
        var player = new Player(game);

        game.WaitUntil(() => screens.IsUIDisplayed<LoadingUI>(), 2);
        game.Wait(2);
        Take();
        player.AcceptConsent();
        Take();
        game.WaitUntil(() => screens.IsUIDisplayed<HomeUI>());
        game.Wait(1);
        Take();
        var list = screens.GetUI<HomeUI>().List;
        // Only a list longer than the screen gets a second shot, of its far end; the offset then
        // goes back so that later shots show home from the top.
        if (list.MaxOffset > 0)
        {
            list.Offset = list.MaxOffset;
            game.Tick();
            Take();
            list.Offset = 0;
        }
        Over<SettingUI>();
        // A locked level, if the catalogue has one yet.
        int locked = Math.Max(0, Catalogue.Normal.LevelList.FindIndex(level => !SaveManager.Instance.IsUnlockLevel(level.levelName)));
        screens.Show<UnlockNormalLevelUI>().SetData(Catalogue.Normal.GetLevelNameByIndex(locked), locked);
        game.Wait(0.5f);
        Take();
        screens.Hide<UnlockNormalLevelUI>();
        Over<RateUI>();
        TakeEvents();
        FloatToastSpawner.Instance.SpawnToast(RewardedAd.NotReady);
        game.Wait(0.3f);
        Take();

        player.OpenFirstLevel();
        player.TouchTheLevel();
        game.Wait(0.5f);
        Take();
        GameManager.Instance.OnShowHint();
        game.Wait(0.5f);
        Take();
        // The hint must go before the pause screen is pictured over the level.
        screens.Hide<HintUI>();
        Over<PauseUI>();
        Over<SkipLvUI>();
        // Skipping brings the victory screen without solving the level.
        GameManager.Instance.OnSkipLevel();
        game.WaitUntil(() => screens.IsUIDisplayed<VictoryUI>());
        game.Wait(1.2f);
        Take();
        screens.Hide<VictoryUI>();
        // The skipped level is over, so one is loaded afresh for the defeat to happen in.
        GameManager.Instance.LoadLevel(Catalogue.Normal.GetLevelNameByIndex(0));
        GameManager.Instance.OnDefeat();
        game.WaitUntil(() => screens.IsUIDisplayed<DefeatUI>());
        game.Wait(1);
        Take();
        return PictureFiles.ContactSheet(shots).Save(Path.Combine(folder, "screens.png"));

        void Take() => shots.Add(game.World.Snapshot(height: Height));

        // Each mode's panel, some with tickets to show their steps and gifts, a gift opened, and the invitations.
        void TakeEvents()
        {
            // The tickets are set before any panel is shown, so that each panel is built with
            // them.
            var save = SaveManager.Instance.DataSave;
            (save.valentineTicket, save.glentBeautyTicket) = (9, 25);
            screens.Hide<HomeUI>();
            foreach (var theme in EventTheme.All)
            {
                // The mode is changed first, since the panel that EventUI shows goes by it.
                GameManager.Instance.ChangeModeGame(theme.Mode);
                screens.Show<EventUI>();
                game.Wait(0.5f);
                Take();
            }
            // The loop ended on the last theme's mode; the gift to be tapped is on this one's
            // panel.
            GameManager.Instance.ChangeModeGame(ModeGame.Valentine);
            game.Wait(0.3f);
            player.Tap(screens.GetUI<EventUI>().Panels[ModeGame.Valentine]["gifts"].Children[1]);
            game.Wait(0.6f);
            Take();
            // With the reward gone, the next shot shows the panel with its gift opened.
            screens.Hide<RewardUI>();
            game.Wait(0.5f);
            Take();
            screens.Hide<EventUI>();
            GameManager.Instance.ChangeModeGame(ModeGame.Normal);
            screens.Show<HomeUI>();
            Over<GoToEventUI>();
            Over<GoToValentineUI>();
            Over<GoToGlentBeautyUI>();
            Over<GoToGlentKitchenUI>();
            (save.valentineTicket, save.glentBeautyTicket) = (0, 0);
            // Takes back the tickets, the gift opened above and any blind box, so that the shots
            // still to come show a new player's save. The index matches the child tapped earlier.
            save.valentineGiftDatas[1].IsOpened = false;
            save.BlindBoxData.BlindBox = 0;
        }

        // Pictures a screen over whatever is showing, after half a second for it to settle, and
        // hides it again so that calls can follow one another.
        void Over<T>() where T : BaseUI, new()
        {
            screens.Show<T>();
            game.Wait(0.5f);
            Take();
            screens.Hide<T>();
        }
    }
}
