namespace Shipshape.Game;

/// <summary>Everything that the game remembers. Field names are the keys of the saved text: renaming one loses it.</summary>
public sealed class DataSave
{
    public bool isMusicOff;
    public bool isSfxOff;
    public bool isVibrateOff;
    public AutoShowData autoShowData = new();

    /// <summary>The index of the current normal level; the catalogue's size once all are done.</summary>
    public int level;

    /// <summary>The unlocked normal levels, in the order in which they were unlocked.</summary>
    public List<LevelData> levelDatas = [];
    public List<LevelData> lunarNewYearLevelDatas = [];
    public List<LuckyMoneyData> luckyMoneyDatas = [];
    public List<LevelData> valentineLevelDatas = [];
    public List<ValentineGiftData> valentineGiftDatas = [];
    public List<GlentBeautyGiftData> glentBeautyGiftDatas = [];
    public List<GlentKitchenGiftData> glentKitchenGiftDatas = [];
    public List<LevelData> glentBeautyLevelDatas = [];
    public List<LevelData> glentKitchenLevelDatas = [];
    public int lunarNewYearTicket;
    public int valentineTicket;
    public int glentBeautyTicket;
    public int glentKitchenTicket;

    /// <summary>The player has rated the game.</summary>
    public bool rate;

    /// <summary>The stars of all normal levels together.</summary>
    public int star;
    public int sticker;

    /// <summary>Never changes: the day's allowance is counted in <see cref="EventData"/>.</summary>
    public int watchAdsBuySticker = WatchAdsbuyStickerData.DailyAllowance;
    public BlindBoxData BlindBoxData = new();
    public CapyData CapyData = new();
    public EventData EventData = new();
}

/// <summary>The pop-ups that are waiting to show themselves.</summary>
public sealed class AutoShowData
{
    public bool showRate;
}

/// <summary>One level's progress.</summary>
public sealed class LevelData(string levelName, bool canPlay, int star, bool canShowHint = false)
{
    public string levelName = levelName;
    public bool canPlay = canPlay;

    /// <summary>The best result: stars for a normal level, tickets for an event level. Zero until it is won.</summary>
    public int star = star;
    public bool canShowHint = canShowHint;

    public LevelData() : this("", false, 0) { }
}
