namespace Shipshape.Game;

/// <summary>What the loading bar is doing this frame: moving on, or waiting for one service.</summary>
public enum LoadingStatus { LOAD, WAITING_CONSENT, WAITING_TIME, WAITING_ADJUST, WAITING_REMOTE_CONFIG }

/// <summary>
/// Fills a bar over five seconds while the services start. The bar halts at a few points until a service has answered,
/// and every halt ends: a player never waits for ever at start.
/// </summary>
public abstract class BaseLoading(string sheetName) : BaseUI(sheetName)
{
    public const float TIME_LOADING = 5;

    /// <summary>Points on the bar, in seconds of loading, where it waits for a service.</summary>
    private const float ConsentAt = 2.5f, RemoteConfigAt = 4, AdjustAt = 4.2f, TimeAt = 4.8f;

    /// <summary>The longest waits, in seconds. The consent's leaves out the time that the player spends reading the form.</summary>
    private const float MaxConsentWait = 3, MaxRemoteConfigWait = 3, MaxAdjustWait = 10;

    protected LoadingStatus loadingStatus = LoadingStatus.LOAD;
    protected bool isRequestTimeComplete;
    protected bool isUpdateRemoteConfigComplete;
    protected float tempTime;
    protected float tempTimeWaitingConsent;
    protected float tempTimeWaitingAdjust;
    protected float tempTimeWaitingRemoteConfig;

    public LoadingStatus Status => loadingStatus;

    protected override void OnEnable()
    {
        Listen(TimeRequest.OnTimeRequestSuccess, OnRequestTimeComplete);
        Listen(FirebaseRemoteConfig.OnUpdateRemoteConfig, OnUpdateRemoteConfig);
    }

    protected override void OnFirstFrame()
    {
        TimeManager.Instance.Request();
        StartRoutine(Loading());
        OpenVipLevels();
        FirebaseManager.Instance.FirebaseMessaging.RequestNotificationPermission();
    }

    protected virtual void OnRequestTimeComplete() => isRequestTimeComplete = true;

    protected virtual void LoadAds()
    {
        if (isUpdateRemoteConfigComplete)
            AdsManager.Instance.Init();
    }

    protected abstract void ProgressLoading(float progress);

    protected abstract void LoadingComplete();

    private static void OpenVipLevels()
    {
        var save = SaveManager.Instance;
        foreach (var (index, level) in Catalogue.Normal.LevelList.Index())
            if (LevelListSO.IsVipIndex(index) && save.GetLevelData(level.levelName) is not { canPlay: true })
                save.UnlockLevel(level.levelName);
        save.UpdateCurrentLevel();
    }

    private void OnUpdateRemoteConfig(IRemoteSettings remoteConfig)
    {
        isUpdateRemoteConfigComplete = true;
        LoadAds();
    }

    private IEnumerable<Wait> Loading()
    {
        while (true)
        {
            Advance(Time.Delta);
            loadingStatus = NextStatus();
            float progress = MathF.Min(tempTime / TIME_LOADING, 1);
            ProgressLoading(progress);
            if (progress >= 1)
                break;
            yield return Wait.NextFrame;
        }
        yield return Wait.EndOfFrame;
        LoadingDone();
    }

    private void Advance(float delta)
    {
        switch (loadingStatus)
        {
            case LoadingStatus.LOAD:
                tempTime += delta;
                break;
            case LoadingStatus.WAITING_CONSENT when !AdsManager.Instance.IsConsentFormOpen:
                tempTimeWaitingConsent += delta;
                break;
            case LoadingStatus.WAITING_ADJUST:
                tempTimeWaitingAdjust += delta;
                break;
            case LoadingStatus.WAITING_REMOTE_CONFIG:
                tempTimeWaitingRemoteConfig += delta;
                break;
        }
    }

    private LoadingStatus NextStatus()
    {
        bool isOnline = NetworkManager.Instance.IsNetworkAvailable();
        var ads = AdsManager.Instance;
        if (isOnline && tempTime > ConsentAt && !ads.IsUserHasConsent() && !ads.IsConsentAnswered && tempTimeWaitingConsent < MaxConsentWait)
            return LoadingStatus.WAITING_CONSENT;
        if (tempTime > RemoteConfigAt && !isUpdateRemoteConfigComplete && tempTimeWaitingRemoteConfig < MaxRemoteConfigWait)
            return LoadingStatus.WAITING_REMOTE_CONFIG;
        if (isOnline && FirebaseManager.Instance.RemoteConfig.EnableAdjust && !AdjustManager.Instance.IsInit
            && tempTime > AdjustAt && tempTimeWaitingAdjust < MaxAdjustWait)
            return LoadingStatus.WAITING_ADJUST;
        // A clock that was set before this screen listened counts as well as one set now.
        if (tempTime > TimeAt && !isRequestTimeComplete && !TimeManager.Instance.IsInitialed)
            return LoadingStatus.WAITING_TIME;
        return LoadingStatus.LOAD;
    }

    private void LoadingDone()
    {
        LoadingComplete();
        AdsManager.Instance.StartGame();
        isRequestTimeComplete = true;
    }
}

/// <summary>The first screen of every run: the game's name, the good ship Washtub, and a bar that fills.</summary>
public sealed class LoadingUI() : BaseLoading(SheetName)
{
    public const string SheetName = "loading";

    private const float BobSeconds = 2.4f;

    private Image fill = null!;
    private Label status = null!;

    protected override void Build(Sheet sheet)
    {
        fill = sheet["fill"].AsImage();
        status = sheet["status"].Label(style: Lettering.Heading with { MaxSize = 44 });
        sheet["logo"].PopsIn(from: 0.6f, seconds: 0.6f);
        Sway(sheet["boat"], turn: 2.5f, BobSeconds);
        Sway(sheet["duck"], turn: -6, BobSeconds * 0.8f);
        foreach (var (index, bubble) in sheet.All("bubble-?").Index())
            bubble.Plays(new Clip(3 + index * 0.4f, loops: true) { Pace = Clip.IdlePace }.OffsetY(bubble, (0, 0), (1.5f + index * 0.2f, 0.35f), (3 + index * 0.4f, 0)));
        foreach (var (index, twinkle) in sheet.All("twinkle-?").Index())
            twinkle.Plays(new Clip(1.6f + index * 0.3f, loops: true) { Pace = Clip.IdlePace }.Scale(twinkle, (0, 0.6f), (0.8f + index * 0.15f, 1.15f), (1.6f + index * 0.3f, 0.6f)));
    }

    protected override void ProgressLoading(float progress)
    {
        // The bar moves on by the whole percent that its label reads, so the two change together, at the label's pace.
        float percent = MathF.Floor(progress * 100);
        fill.FillAmount = percent / 100;
        status.Text = $"Loading {percent:0}%";
    }

    protected override void LoadingComplete()
    {
        UIManager.Instance.Hide<LoadingUI>();
        UIManager.Instance.Show<HomeUI>();
        GameAction.OnLoadingComplete.Raise();
        GameUpdateManager.Instance.CheckUpdate();
    }

    private static void Sway(Node node, float turn, float seconds) =>
        node.Plays(new Clip(seconds, loops: true) { Pace = Clip.IdlePace }.Turn(node, (0, -turn), (seconds / 2, turn), (seconds, -turn)));
}
