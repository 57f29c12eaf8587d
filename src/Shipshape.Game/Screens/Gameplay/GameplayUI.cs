namespace Shipshape.Game;

/// <summary>Stands over the level: pause from the start, skip and hint once the player has touched something.</summary>
public sealed class GameplayUI() : BaseUI("gameplay")
{
    public GPPauseBtn pauseBtn = null!;
    public GPSkipBtn skipBtn = null!;
    public GPHintBtn hintBtn = null!;

    /// <summary>Only the pause button, until the first touch.</summary>
    public void SetStartBtn()
    {
        pauseBtn.SetActive(true);
        skipBtn.SetActive(false);
        hintBtn.SetActive(false);
    }

    public void StartCountDown()
    {
        skipBtn.SetActive(true);
        hintBtn.SetActive(true);
    }

    /// <summary>At the end of a level: the buttons go, and so does any pop-up of theirs.</summary>
    public void HideBtn()
    {
        pauseBtn.Hide();
        skipBtn.Hide();
        hintBtn.Hide();
        UIManager.Instance.Hide<PauseUI>();
        UIManager.Instance.Hide<HintUI>();
        UIManager.Instance.Hide<SkipLvUI>();
    }

    protected override void Build(Sheet sheet)
    {
        pauseBtn = sheet["pause"].Button<GPPauseBtn>();
        skipBtn = sheet["skip"].Button<GPSkipBtn>();
        hintBtn = sheet["hint"].Button<GPHintBtn>();
        hintBtn.watchAdsImage = sheet["ad-badge"];
    }

    protected override void OnEnable() => CallAfter(0.1f, NetworkManager.Instance.CheckConnection);

    protected override void OnDisable()
    {
        // Asked for by name, the level flow would be made afresh while the game closes.
        if (World.Current.Find<GameManager>() is { } flow)
            flow.GameResult = GameResult.None;
    }
}

/// <summary>An overlay button: it springs in when shown and shrinks away at the end of the level, even while time stands still.</summary>
public abstract class BaseGPAnim : BaseButtonSound
{
    private const float PopSeconds = 0.3f;

    public void Hide()
    {
        if (!Node.IsActive)
            return;
        Transform.ScaleTo(0, PopSeconds).InRealTime();
        button.Enabled = false;
    }

    public void SetActive(bool active)
    {
        button.Enabled = active;
        Node.SetActive(active);
    }

    protected override void OnCreate() => Transform.Scale = 0;

    protected override void OnEnable()
    {
        this.KillTweens();
        Transform.KillTweens();
        Transform.Scale = 0;
        Transform.ScaleTo(1, PopSeconds).WithEase(Ease.OutBack).InRealTime();
    }

    /// <summary>The overlay's buttons only act while no pop-up covers the level.</summary>
    protected static bool IsOnTop => UIManager.Instance.IsUIOnTop<GameplayUI>();
}

public sealed class GPPauseBtn : BaseGPAnim
{
    protected override void OnClick()
    {
        if (IsOnTop)
            Screens.Show<PauseUI>();
    }
}

public sealed class GPSkipBtn : BaseGPAnim
{
    protected override void OnClick()
    {
        if (IsOnTop)
            Screens.Show<SkipLvUI>();
    }
}

/// <summary>The first hint of a level costs a capybara break; after that it opens at once.</summary>
public sealed class GPHintBtn : BaseGPAnim
{
    public Node watchAdsImage = null!;

    public void ShowHint()
    {
        watchAdsImage.SetActive(false);
        GameManager.Instance.OnShowHint();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        watchAdsImage.SetActive(!GameManager.Instance.IsRewardHint);
    }

    protected override void OnClick()
    {
        if (!IsOnTop)
            return;
        if (GameManager.Instance.IsRewardHint)
            ShowHint();
        else
            RewardedAd.Show(AdsTag.rewarded_hint, ShowHint);
    }
}
