/*
 * Offers to open a locked level. SetData takes the level's name and zero-based index, fills the
 * labels and thumbnail, and hands the name to the watch button. Once the ad is watched to its end,
 * that button unlocks the level, hides this pop-up and the screen behind it, and loads the level.
 */
namespace Shipshape.Game;

/// <summary>A locked level's pop-up: its picture, what opens it, and a capybara break that opens it at once.</summary>
public sealed class UnlockNormalLevelUI() : BaseUI("unlock")
{
    public Label headerText = null!, levelText = null!, unlockText = null!;
    public UnlockNormalLevelWatchBtn watchBtn = null!;
    public Image unlockThumb = null!;
    public string levelName = "";
    public int levelIndex;

    public void SetData(string name, int index)
    {
        (levelName, levelIndex) = (name, index);
        levelText.Text = $"{index + 1}";
        // The level before this one has the number index: for index 4 the pop-up shows 5 and asks
        // for level 4.
        unlockText.Text = $"Pass level {index} to unlock";
        watchBtn.levelName = name;
        SetThumb(index);
    }

    public void SetThumb(int index)
    {
        // An index outside the mode's list gives a null sprite, not an exception.
        unlockThumb.Sprite = Catalogue.Of(GameManager.Instance.ModeGame).LevelList.ElementAtOrDefault(index)?.unlockThumb;
        headerText.Text = $"Level {index + 1}";
    }

    protected override void Build(Sheet sheet)
    {
        sheet.PopUp();
        headerText = sheet["title"].Label();
        sheet["close"].Button<UnlockNormalLevelCloseBtn>();
        unlockThumb = sheet["thumbnail"].Picture(cornerRadius: 0.4f);
        levelText = sheet["number"].Label();
        unlockText = sheet["message"].Label(style: Lettering.Body);
        sheet["or"].Label("or", Lettering.Note);
        watchBtn = sheet["watch"].Button<UnlockNormalLevelWatchBtn>("Unlock");
    }
}

public sealed class UnlockNormalLevelWatchBtn : BaseButtonSound
{
    public string levelName = "";

    protected override void OnClick() => RewardedAd.Show(AdsTag.rewarded_unlock_level, () =>
    {
        var flow = GameManager.Instance;
        flow.UnlockLevel(levelName);
        Screens.Hide<UnlockNormalLevelUI>();
        // The screen left behind the pop-up depends on the mode, so the mode chooses which one to
        // hide.
        if (flow.ModeGame == ModeGame.Normal)
            Screens.Hide<HomeUI>();
        else
            Screens.Hide<EventUI>();
        flow.LoadLevel(levelName);
    });
}

public sealed class UnlockNormalLevelCloseBtn : CloseButton<UnlockNormalLevelUI>;
