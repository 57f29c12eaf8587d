namespace Shipshape.Game;

// The progress rules of the normal levels.
public sealed partial class SaveManager
{
    private const int FirstWinStickers = 5;

    private int LevelCount => levelListSo.LevelList.Count;

    private IEnumerable<int> VipIndexes => Enumerable.Range(0, LevelCount).Where(LevelListSO.IsVipIndex);

    public bool IsUnlockLevel(string levelName) => GetLevelData(levelName) != null;

    public LevelData? GetLevelData(string levelId) => dataSave.levelDatas.Find(level => level.levelName == levelId);

    public string GetLevelNameByIndex(int levelIndex) => levelListSo.LevelList.ElementAtOrDefault(levelIndex)?.levelName ?? "";

    public bool IsLevelVip(string name) => VipIndexes.Any(index => GetLevelNameByIndex(index) == name);

    public bool IsCompleteAllLevels() =>
        dataSave.levelDatas.Count == LevelCount && dataSave.levelDatas.TrueForAll(level => level.star != 0);

    public void UnlockLevel(string levelName)
    {
        Log.Warning($"dev log: Unlock Level {levelName}");
        if (IsUnlockLevel(levelName))
            return;
        dataSave.levelDatas.Add(new LevelData(levelName, canPlay: true, star: 0));
        SaveSoon();
        GameAction.OnUnlockNewLevel.Raise();
    }

    /// <summary>A VIP level opens only for a player who has its stars.</summary>
    public void UnlockLevelByIndex(int levelIndex)
    {
        if (levelListSo.LevelList.ElementAtOrDefault(levelIndex) is not { } level)
            return;
        if (LevelListSO.IsVipIndex(levelIndex) && dataSave.star < level.unlockStar)
            return;
        if (!IsUnlockLevel(level.levelName))
            UnlockLevel(level.levelName);
    }

    /// <summary>Records a win. Only the best result counts, and only the first earns stickers.</summary>
    public void UpdateLevelData(string levelName, int newStar)
    {
        if (!IsUnlockLevel(levelName))
            UnlockLevel(levelName);
        var level = GetLevelData(levelName)!;
        if (level.star == 0)
            ChangeStickerValue(FirstWinStickers);
        if (newStar > level.star)
        {
            ChangeStarValue(newStar - level.star);
            level.star = newStar;
        }
        if (IsLevelVip(levelName))
            ShowRate = true;
        SaveSoon();
    }

    /// <summary>Moves the current level on to the next that is open and not yet won.</summary>
    public void UpdateCurrentLevel()
    {
        if (dataSave.level == LevelCount - 1 || IsCompleteAllLevels())
        {
            dataSave.level = LevelCount;
            GameAction.OnUpdateCurrentLevel.Raise();
            return;
        }
        for (int i = dataSave.level; i < LevelCount; i++)
        {
            if (GetLevelData(GetLevelNameByIndex(i)) is not { star: 0 })
                continue;
            dataSave.level = i;
            Log.Warning($"dev log: data level = {i}");
            GameAction.OnUpdateCurrentLevel.Raise();
            return;
        }
    }

    /// <summary>For developers: opens every normal level.</summary>
    public void TesterUnlockAllLevel()
    {
        foreach (var level in levelListSo.LevelList)
        {
            if (GetLevelData(level.levelName) is { } saved)
                saved.canPlay = true;
            else
                UnlockLevel(level.levelName);
        }
        GameAction.OnUnlockNewLevel.Raise();
        UpdateCurrentLevel();
    }

    /// <summary>Opens the level after each won VIP level, which an update may have added since that win.</summary>
    private void UnlockLevelWhenUpdatePhase()
    {
        Log.Info("vyrel - UnlockAllVipLevel");
        foreach (int index in VipIndexes)
            if (GetLevelData(GetLevelNameByIndex(index)) is { star: >= 1 })
                UnlockLevelByIndex(index + 1);
        UpdateCurrentLevel();
    }
}
