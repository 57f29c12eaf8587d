/*
 * Offers three ways out of a lost level. SetDefeatData must run before the replay and next buttons
 * are used, as it gives them the level names and indexes that they act on. Each button raises the
 * blocking panel first, so that a second tap cannot start another way out; replay and next also do
 * nothing unless this screen is on top. Next first shows a rewarded ad, then saves progress and
 * loads the following level or leaves.
 */
namespace Shipshape.Game;

/// <summary>Closes a level lost by its own rule: try again, go home, or move on for a capybara break.</summary>
public sealed class DefeatUI() : BaseUINative("defeat")
{
    public DefeatReplayBtn replayBtn = null!;
    public DefeatNextBtn nextBtn = null!;
    public Node blockPanel = null!;
    private Label caption = null!;

    public override string GetAdsTag => "native_defeat";

    public void BlockPanel(bool active) => blockPanel.SetActive(active);

    public void SetDefeatData(string currentLevelName, string eventKey, int levelIndex)
    {
        replayBtn.SetLevelName(currentLevelName);
        var mode = GameManager.Instance.ModeGame;
        // Themed modes have a last level, and -1 tells the next button that nothing follows it. If
        // the last index were 9, losing level 8 would pass on 9, and losing level 9 would pass on
        // -1.
        if (mode != ModeGame.Normal)
            nextBtn.SetNextEventLevel(eventKey, levelIndex >= VictoryUI.LastEventIndex(mode) ? -1 : levelIndex + 1);
        else
            nextBtn.SetNextLevelIndex(levelIndex + 1, SaveManager.Instance.GetLevelNameByIndex(levelIndex + 1), currentLevelName);
        // Indexes start at zero, so index 0 reads "Level 1".
        caption.Text = $"Level {levelIndex + 1}";
    }

    protected override void Build(Sheet sheet)
    {
        sheet.Shade();
        sheet["banner"].PopsIn(from: 0.5f);
        sheet["title"].Label("Oh no!");
        sheet["photo"].PopsIn(from: 0.85f);
        sheet["screenshot"].Add<ScreenShot>().image = sheet["screenshot"].Picture(cornerRadius: 0.12f);
        caption = sheet["caption"].Label(style: Lettering.Heading with { Align = TextAlign.Left });
        sheet["buttons"].PopsIn(delay: 0.3f);
        (replayBtn = sheet["replay"].Button<DefeatReplayBtn>("Try again")).defeatUI = this;
        (nextBtn = sheet["next"].Button<DefeatNextBtn>("Next level")).defeatUI = this;
        sheet["home"].Button<DefeatHomeBtn>("Home").defeatUI = this;
        blockPanel = sheet.Root.Blocker("Block Panel");
    }

    protected override void OnEnable()
    {
        // The screen is kept between showings, and a button that left it also left the blocker up.
        blockPanel.SetActive(false);
        Sfx.Play(SoundType.Defeat);
    }
}

/// <summary>A button of the defeat screen.</summary>
public abstract class BaseDefeatBtn : BaseButtonSound
{
    public DefeatUI defeatUI = null!;

    /// <summary>Leaves the level for the home screen, or the event screen in a themed mode.</summary>
    protected static void Leave()
    {
        // The level goes first, then both screens over it, and the home of the mode is shown last
        // so that it ends on top.
        GameManager.Instance.DestroyLevel();
        Screens.Hide<GameplayUI>();
        Screens.Hide<DefeatUI>();
        Screens.ShowHomeOfMode();
    }
}

/// <summary>Works even while something covers the screen, so that the player can always get out.</summary>
public sealed class DefeatHomeBtn : BaseDefeatBtn
{
    protected override void OnClick()
    {
        defeatUI.BlockPanel(true);
        Leave();
    }
}

public sealed class DefeatReplayBtn : BaseDefeatBtn
{
    public string levelName = "";

    public void SetLevelName(string name) => levelName = name;

    protected override void OnClick()
    {
        if (!Screens.IsUIOnTop<DefeatUI>())
            return;
        defeatUI.BlockPanel(true);
        Screens.Hide<GameplayUI>();
        Screens.Hide<DefeatUI>();
        GameManager.Instance.LoadLevel(levelName);
    }
}

/// <summary>Counts the lost level as passed with one star or ticket, for a capybara break, and goes on to the next.</summary>
public sealed class DefeatNextBtn : BaseDefeatBtn
{
    public string currentLevelName = "";
    /// <summary>
    /// The index to go on to, in normal and themed modes alike; below zero in a themed mode it
    /// means there is none.
    /// </summary>
    public int nextLevelIndex;
    public string nextLevelName = "";
    public string eventKey = "";

    public void SetNextEventLevel(string key, int index) => (eventKey, nextLevelIndex) = (key, index);

    public void SetNextLevelIndex(int index, string nextName, string currentName) =>
        (nextLevelIndex, nextLevelName, currentLevelName) = (index, nextName, currentName);

    protected override void OnClick()
    {
        if (!Screens.IsUIOnTop<DefeatUI>())
            return;
        defeatUI.BlockPanel(true);
        // The blocker stays up during the ad. The second callback lowers it so that the player can
        // choose again; Next has no need to, as it hides the screen.
        RewardedAd.Show(AdsTag.rewarded_skip_level_in_defeat, Next, () => defeatUI.BlockPanel(false), toastsUnwatched: false);
    }

    private void Next()
    {
        Screens.Hide<DefeatUI>();
        Screens.Hide<GameplayUI>();
        var (flow, save) = (GameManager.Instance, SaveManager.Instance);
        var mode = flow.ModeGame;
        if (mode != ModeGame.Normal && nextLevelIndex >= 0)
        {
            // The lost level is one before the next: with nextLevelIndex 5, level 4 gets one
            // ticket, level 5 is unlocked, and the name loaded is the event key followed by 5.
            save.UpdateEventLevelTicket(mode, nextLevelIndex - 1, 1);
            save.UnlockEventLevel(mode, nextLevelIndex);
            flow.LoadLevel($"{eventKey}{nextLevelIndex}");
        }
        else if (mode != ModeGame.Normal)
        {
            // Reached with the -1 from SetDefeatData, when the themed mode has no further level to
            // load.
            flow.DestroyLevel();
            Screens.ShowHomeOfMode();
        }
        else
        {
            save.UpdateLevelData(currentLevelName, 1);
            save.UnlockLevelByIndex(nextLevelIndex);
            flow.UpdateCurrentLevelIndex();
            // Asked only after the unlocking above. If the next level is still not unlocked, there
            // is nothing to go on to and the player returns home.
            if (save.IsUnlockLevel(nextLevelName))
                flow.LoadLevel(nextLevelName);
            else
            {
                flow.DestroyLevel();
                Screens.Show<HomeUI>();
            }
        }
    }
}
