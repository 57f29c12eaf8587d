using System.Globalization;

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

    /// <summary>The note beside the hint pages that says, for each page, how many of the level's steps were done at its moment.</summary>
    public const string HintStepsFile = "hint-steps.txt";

    /// <summary>For each hint page, how many of the level's steps were done when it was taken; empty where nobody noted it.</summary>
    public IReadOnlyList<int> hintSteps => field ??=
        [.. Art.CardNote(levelName, HintStepsFile).Select(static line => int.Parse(line, CultureInfo.InvariantCulture))];

    /// <summary>
    /// The page to open on, with so many of the level's steps done: the first page taken with just as many done, which
    /// shows the move that comes next; else the last one taken with fewer, whose move the player is in the middle of;
    /// with nothing noted, the first.
    /// </summary>
    public int HintPageFor(int stepsDone)
    {
        int page = 0;
        for (int i = 0; i < hintSteps.Count; i++)
        {
            if (hintSteps[i] == stepsDone)
                return i;
            if (hintSteps[i] < stepsDone)
                page = i;
        }
        return page;
    }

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
