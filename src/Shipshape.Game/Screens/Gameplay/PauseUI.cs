/*
 * Holds two pop-ups that stop time while enabled, one for pausing and one that offers to skip the
 * level. Each Build puts small button classes on the nodes of its sheet, and those do the work:
 * they close the pop-up, leave the level, or pass RewardedAd a callback that hides the pop-up and
 * then calls OnSkipLevel.
 */
namespace Shipshape.Game;

/// <summary>Time stands still: go on, go home, or skip the level for a capybara break.</summary>
public sealed class PauseUI() : BaseUINative("pause")
{
    public override string GetAdsTag => "native_pause";

    protected override void Build(Sheet sheet)
    {
        sheet.PopUp("Paused");
        sheet["close"].Button<PauseCloseBtn>();
        // A text needs exactly one child of the node whose name ends in "label", as Button finds
        // it with Single, which throws otherwise.
        sheet["resume"].Button<PauseCloseBtn>("Resume");
        sheet["skip"].Button<PauseNextBtn>("Skip level");
        sheet["home"].Button<PauseHomeBtn>("Home");
    }

    protected override void OnEnable() => Time.Scale = 0;

    protected override void OnDisable() => Time.Scale = 1;
}

public sealed class PauseCloseBtn : CloseButton<PauseUI>;

public sealed class PauseHomeBtn : BaseButtonSound
{
    protected override void OnClick()
    {
        // Every mode but Normal takes the event route.
        if (GameManager.Instance.ModeGame == ModeGame.Normal)
            Screens.BackToHomeFromPauseUI();
        else
            Screens.BackToEventUIFromPauseUI();
    }
}

/// <summary>Skips the level for a break: one star.</summary>
public sealed class PauseNextBtn : BaseButtonSound
{
    protected override void OnClick() => RewardedAd.Show(AdsTag.rewarded_skip_level_in_pause, () =>
    {
        Screens.Hide<PauseUI>();
        GameManager.Instance.OnSkipLevel();
    });
}

/// <summary>Offers to skip the level for a capybara break, for one star.</summary>
public sealed class SkipLvUI() : BaseUINative("skip")
{
    public override string GetAdsTag => "native_skip_level";

    protected override void Build(Sheet sheet)
    {
        sheet.PopUp("Skip level?");
        sheet["close"].Button<SkipLvCloseBtn>();
        sheet["message"].Label("Watch a short capybara break to skip this level. You keep one star for it.", Lettering.Body);
        sheet["watch"].Button<SkipLvWatchBtn>("Skip");
    }

    protected override void OnEnable() => Time.Scale = 0;

    protected override void OnDisable() => Time.Scale = 1;
}

public sealed class SkipLvCloseBtn : CloseButton<SkipLvUI>;

public sealed class SkipLvWatchBtn : BaseButtonSound
{
    /// <summary>
    /// The same steps as in PauseNextBtn, under a tag of its own and hiding the pop-up this button
    /// stands in.
    /// </summary>
    protected override void OnClick() => RewardedAd.Show(AdsTag.rewarded_skip_level, () =>
    {
        Screens.Hide<SkipLvUI>();
        GameManager.Instance.OnSkipLevel();
    });
}
