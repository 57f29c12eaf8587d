namespace Shipshape.Game;

/// <summary>Runs one level at a time: loads it, decides its result, and leads from there to the result's screen.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    /// <summary>The record player's level, whose mended tune is worth hearing out.</summary>
    private const int LongVictoryLevel = 46;

    private const float ResultDelay = 2;
    private const float ScreenshotDelay = 0.5f;
    private const int BeautyDefaultTime = 300;

    /// <summary>Stars for a normal level, tickets in a themed mode.</summary>
    private const int WonReward = 3, SkippedReward = 1;

    private Scope? levelScope;
    private GameplayUI? gameplayUI;
    private bool isFirstTouch;
    private bool isLoadedHint;
    private Vector2 screenShotOffset;

    /// <summary>How far from the screen's middle the victory photo's square is centred, for the level in play.</summary>
    public Vector2 ScreenShotOffset => screenShotOffset;
    private Sprite? screenShot;

    /// <summary>For developers: a level to go straight into at the start.</summary>
    public string? StartLevel { get; set; }

    /// <summary>
    /// Whether going straight into a level starts the services as the loading screen does: the clock, and the ads
    /// once the remote settings are in, so that the level's hints can be had. A test that plays levels leaves them be.
    /// </summary>
    public bool StartsServicesWithLevel { get; set; }

    public ModeGame ModeGame { get; private set; }

    /// <summary>Setting it raises nothing.</summary>
    public GameResult GameResult { get; set; }

    public bool IsRewardHint { get; private set; }
    public BaseLevel? Level { get; private set; }
    public int CurrentLevelIndex { get; private set; } = -1;
    public string CurrentLevelName { get; private set; } = "";
    public int DefaultTime { get; private set; } = (int)ConstantInt.DefaultGamePlayTime;

    private LevelListSO Levels => Catalogue.Of(ModeGame);
    private bool IsEventMode => ModeGame != ModeGame.Normal;

    /// <summary>The number at the end of a themed level's name: "Beauty_007" gives 7.</summary>
    public static int GetEventLevelIndex(string levelName)
    {
        if (!int.TryParse(levelName.AsSpan(levelName.LastIndexOf('_') + 1), out int index))
            return 0;
        Log.Warning($"dev log: result {index}");
        return index;
    }

    public static Sprite? GetEventLvThumbnail(ModeGame mode, int lvId) =>
        mode == ModeGame.Normal ? null : Catalogue.Of(mode).LevelList.ElementAtOrDefault(lvId)?.thumbnail;

    public bool IsFirstTouch() => isFirstTouch;

    public string GetEventKey() => ModeGame switch
    {
        ModeGame.LunarNewYear2025 => ConstantString.LunarNewYearKey,
        ModeGame.Valentine => ConstantString.ValentineKey,
        ModeGame.GlentBeauty => ConstantString.GlentBeautyKey,
        ModeGame.GlentKitchen => ConstantString.GlentKitchenKey,
        _ => "",
    };

    public void ChangeModeGame(ModeGame mode)
    {
        ModeGame = mode;
        GameAction.OnChangeModeGame.Raise(mode);
    }

    public void LoadLevel(string levelName)
    {
        Log.Warning("dev log: " + levelName);
        Load(levelName);
    }

    public void LoadLevel(int index) => Load(Catalogue.Normal.GetLevelNameByIndex(index));

    /// <summary>Ends the level and everything that it started, a result on its way included.</summary>
    /// <summary>Ends the level and whatever it started, its result's screen and the overlay's pop-ups among them.</summary>
    public void DestroyLevel()
    {
        StopRoutines();
        var screens = UIManager.Instance;
        screens.Hide<VictoryUI>();
        screens.Hide<DefeatUI>();
        screens.Hide<HintUI>();
        screens.Hide<PauseUI>();
        screens.Hide<SkipLvUI>();
        levelScope?.End();
        (levelScope, Level) = (null, null);
        SoundManager.Instance.StopAllSFX();
        (GameResult, isFirstTouch, CurrentLevelIndex, CurrentLevelName) = (GameResult.InGame, false, -1, "");
        Camera.Main.Transform.Position = new Vector3(0, 0, -10);
    }

    public void CheckGameResult()
    {
        if (GameResult != GameResult.InGame)
            Log.Warning("dev warning: đã có kết quả từ trước đó.");
        else if (Level?.IsLevelCompleted() == true)
            ChangeGameResult(GameResult.Victory);
    }

    public void ChangeGameResult(GameResult newState)
    {
        if (newState == GameResult.InGame)
        {
            GameResult = GameResult.InGame;
            GameAction.OnChangeGameResult.Raise(GameResult.InGame);
        }
        else if (newState == GameResult.Victory && GameResult != GameResult.InGame)
        {
            Log.Warning("dev log: Đã có kết quả từ trước đó");
        }
        else if (newState == GameResult.Victory)
        {
            Win(skipLv: false);
        }
    }

    public void OnSkipLevel() => Win(skipLv: true);

    /// <summary>For a level that loses by a rule of its own. The result stays as it is.</summary>
    public void OnDefeat() => StartRoutine(IEShowDefeat());

    public float TimeVictory() => CurrentLevelIndex == LongVictoryLevel ? 7 : ResultDelay;

    /// <summary>Moves the home screen's current level on, if it is the one just played.</summary>
    public void UpdateCurrentLevelIndex()
    {
        var save = SaveManager.Instance;
        if (CurrentLevelIndex == save.Level || save.IsCompleteAllLevels())
            save.UpdateCurrentLevel();
    }

    /// <summary>Opens a locked level as the reward for an ad.</summary>
    public void UnlockLevel(string levelName)
    {
        if (IsEventMode)
            SaveManager.Instance.UnlockEventLevel(ModeGame, GetEventLevelIndex(levelName));
        else
            SaveManager.Instance.UnlockLevel(levelName);
        LogEvent(EventName.add_time, ModeGame, IsEventMode ? 0 : Levels.GetLevelIndexByName(levelName));
    }

    /// <summary>The hint has been paid for: it opens the hint screen, at every opening on the page of the step the player is at.</summary>
    public void OnShowHint()
    {
        if (!IsRewardHint)
            LogEvent(EventName.hint, ModeGame, CurrentLevelIndex);
        IsRewardHint = true;
        if (GameResult != GameResult.InGame)
            return;
        var hintUI = UIManager.Instance.Show<HintUI>();
        if (!isLoadedHint && GetHintSprite() is { } pages)
        {
            hintUI.LoadHintData(pages);
            isLoadedHint = true;
        }
        if (Levels.Find(CurrentLevelName) is { } model && Level is { } level)
            hintUI.ShowPage(model.HintPageFor(level.Actions.Count(static step => step.IsActionCompleted())));
    }

    public IReadOnlyList<Sprite>? GetHintSprite() => Levels.Find(CurrentLevelName)?.hint;

    public Sprite? LoadScreenShot() => screenShot;

    public void LogEvent(string name, ModeGame mode, int level, params Parameter[] parameters) =>
        FirebaseManager.Instance.FirebaseTracking.LogEvent(name,
            [.. parameters, new(EventName.mode, mode.ToString()), new(EventName.level, level + 1)]);

    protected override void OnFirstFrame()
    {
        GameResult = GameResult.None;
        // The home screen's way on is the player's next level.
        ShipshapeGame.Foresee(Catalogue.Normal, SaveManager.Instance.Level);
        if (StartLevel is null)
        {
            UIManager.Instance.Show<LoadingUI>();
            return;
        }
        ChangeModeGame(Catalogue.All.First(entry => entry.Level.levelName == StartLevel).Mode);
        if (StartsServicesWithLevel)
            StartServices();
        LoadLevel(StartLevel);
    }

    /// <summary>What the loading screen starts beside its bar, for a level opened without it.</summary>
    private void StartServices()
    {
        TimeManager.Instance.Request();
        Listen(FirebaseRemoteConfig.OnUpdateRemoteConfig, _ => AdsManager.Instance.Init());
        AdsManager.Instance.StartGame();
    }

    /// <summary>It waits only for the first press in a level, and a press wakes the game.</summary>
    protected override long IdleTicks => long.MaxValue;

    protected override void OnFrame()
    {
        if (Level != null && !isFirstTouch && Input.Touches is [{ Phase: TouchPhase.Began }, ..])
        {
            isFirstTouch = true;
            gameplayUI?.StartCountDown();
        }
    }

    private void Load(string levelName)
    {
        (IsRewardHint, isLoadedHint) = (false, false);
        DestroyLevel();
        DefaultTime = ModeGame == ModeGame.GlentBeauty ? BeautyDefaultTime : Levels.GetDefaultTime(levelName);
        // Each list's entries carry their own photo offsets: a salon or kitchen level looked up in the classic list
        // would find none, and its photo would crop the finished look or dish.
        screenShotOffset = Levels.GetScreenShotOffset(levelName);
        Camera.Main.Size = Levels.GetCameraSize(levelName);

        Log.Info($"vyrel - modeGame {ModeGame}");
        if (Levels.GetLevelByName(levelName) is { } template)
            (levelScope = new Scope()).Run(() => Level = template.Instantiate(levelName), levelName);
        else
            Log.Warning("dev warning");

        CurrentLevelName = levelName;
        CurrentLevelIndex = IsEventMode ? GetEventLevelIndex(levelName) : Levels.GetLevelIndexByName(levelName);
        SoundManager.Instance.PlayVibrate();
        gameplayUI = UIManager.Instance.Show<GameplayUI>();
        gameplayUI.SetStartBtn();
        LogEvent(EventName.start_level, ModeGame, CurrentLevelIndex);
        ShipshapeGame.Foresee(Levels, CurrentLevelIndex + 1);
    }

    private void Win(bool skipLv)
    {
        GameResult = GameResult.Victory;
        RecordWin(skipLv ? SkippedReward : WonReward);
        StartRoutine(IEShowVictory(skipLv));
    }

    /// <summary>
    /// The win counts from its own tick, and is written at the end of it: the celebration and the screen that follow
    /// take seconds, and a game that dies in them must not lose it. The victory screen only shows what is stored.
    /// </summary>
    private void RecordWin(int reward)
    {
        var save = SaveManager.Instance;
        if (IsEventMode)
        {
            save.UpdateEventLevelTicket(ModeGame, CurrentLevelIndex, reward);
            if (CurrentLevelIndex < VictoryUI.LastEventIndex(ModeGame))
                save.UnlockEventLevel(ModeGame, CurrentLevelIndex + 1);
        }
        else
        {
            save.UpdateLevelData(CurrentLevelName, reward);
            save.UnlockLevelByIndex(CurrentLevelIndex + 1);
            UpdateCurrentLevelIndex();
        }
        save.SaveSoon();
    }

    private IEnumerable<Wait> IEShowVictory(bool skipLv)
    {
        LogEvent(EventName.victory_level, ModeGame, CurrentLevelIndex, new Parameter(EventName.is_skip, skipLv ? 1 : 0));
        GameAction.OnVictory.Raise();
        GameAction.OnChangeGameResult.Raise(GameResult.Victory);
        Log.Warning("dev log: Victory :>");
        var screens = UIManager.Instance;
        screens.Hide<HintUI>();
        screens.Hide<PauseUI>();
        screens.Hide<SkipLvUI>();
        gameplayUI?.HideBtn();
        yield return Wait.Seconds(TimeVictory());
        StartRoutine(IETakeScreenshot());
        yield return Wait.Seconds(ScreenshotDelay);

        var victory = screens.Show<VictoryUI>();
        // Behind the screen's shade the level's effects make no more: the screen, which the player may leave up for
        // long, then moves only where its own fireworks burst.
        foreach (var effect in Level?.Node.AllBelow<Particles>() ?? [])
            effect.Stop();
        int reward = skipLv ? SkippedReward : WonReward;
        if (IsEventMode)
            victory.SetEventVictoryData(ModeGame, GetEventKey(), CurrentLevelName, reward, CurrentLevelIndex);
        else
            victory.SetVictoryData(CurrentLevelName, reward, CurrentLevelIndex);
    }

    private IEnumerable<Wait> IEShowDefeat()
    {
        gameplayUI?.HideBtn();
        yield return Wait.Seconds(ResultDelay);
        StartRoutine(IETakeScreenshot());
        yield return Wait.Seconds(ScreenshotDelay);
        UIManager.Instance.Show<DefeatUI>().SetDefeatData(CurrentLevelName, GetEventKey(), CurrentLevelIndex);
    }

    /// <summary>Keeps a square of the screen, as wide as the screen, for the result's screen to show.</summary>
    private IEnumerable<Wait> IETakeScreenshot()
    {
        yield return Wait.EndOfFrame;
        var centre = Screen.ToInterface(Screen.Size / 2 + screenShotOffset);
        screenShot = World.Current.Photograph(Rect.Around(centre, new Vector2(Screen.View.Width)));
    }
}
