namespace Shipshape.Game;

/// <summary>One level in a catalogue.</summary>
public sealed record LevelModel(string levelName, LevelTemplate Template)
{
    public static readonly Vector2 ThumbnailSize = new(4, 4);
    public static readonly Vector2 HintSize = new(6.75f, 12);

    /// <summary>The level's card picture, as generated into its folder; given here only where a picture stands in for one.</summary>
    public Sprite? thumbnail { get => field ??= Art.Card(levelName, "thumbnail", ThumbnailSize); init; }
    public Sprite? unlockThumb => thumbnail;

    /// <summary>The hint pages, in order.</summary>
    public IReadOnlyList<Sprite> hint => field ??=
        [.. Enumerable.InfiniteSequence(1, 1).Select(page => Art.Card(levelName, $"hint-{page}", HintSize)).TakeWhile(p => p != null)!];

    /// <summary>For a VIP level, the stars that open it.</summary>
    public int unlockStar { get; init; }

    public int defaultTime { get; init; } = (int)ConstantInt.DefaultGamePlayTime;

    /// <summary>Moves the square of the victory screenshot from the middle of the screen, in its pixels, y up.</summary>
    public Vector2 screenShotOffset { get; init; }

    public float CameraSize { get; init; } = Camera.DefaultSize;
}

/// <summary>The levels of one mode, in playing order. A level's place here is its index everywhere.</summary>
public sealed class LevelListSO(params List<LevelModel> levelList)
{
    public List<LevelModel> LevelList => levelList;

    public static bool IsVipIndex(int index) => index % ConstantInt.LevelListCircle == ConstantInt.LevelListCircle - 1;

    public LevelModel? Find(string lvName) => levelList.Find(level => level.levelName == lvName);

    public LevelTemplate? GetLevelByName(string lvName) => Find(lvName)?.Template;

    public int GetLevelIndexByName(string lvName)
    {
        int index = levelList.FindIndex(level => level.levelName == lvName);
        if (index < 0)
            Log.Warning("dev warning");
        return index;
    }

    public string GetLevelNameByIndex(int id) => levelList[id].levelName;

    public int GetDefaultTime(string lvName) => Find(lvName)?.defaultTime ?? (int)ConstantInt.DefaultGamePlayTime;

    public float GetCameraSize(string lvName) => Find(lvName)?.CameraSize ?? Camera.DefaultSize;

    public Vector2 GetScreenShotOffset(string lvName) => Find(lvName)?.screenShotOffset ?? default;
}
