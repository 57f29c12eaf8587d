using System.Text.Json.Serialization;

namespace Shipshape.Game;

/// <summary>The saved state of the timed events.</summary>
public sealed class EventData
{
    public WatchAdsbuyStickerData WatchAdsbuyStickerData = new();
    public TetEventData TetEventData = new();
    public ValentineEventData ValentineEventData = new();
}

/// <summary>What every timed event remembers.</summary>
public class BaseEventData
{
    /// <summary>The run of the event last entered, or -1 before the first.</summary>
    [JsonPropertyOrder(-1)]
    public int NumberOfEvent = -1;
}

/// <summary>The daily count of stickers earned by watching ads.</summary>
public sealed class WatchAdsbuyStickerData : BaseEventData
{
    public const int DailyAllowance = 5;

    /// <summary>Grants left today.</summary>
    public int WatchAdsBuySticker = DailyAllowance;
}

/// <summary>The Lunar New Year event's run.</summary>
public sealed class TetEventData : BaseEventData
{
    public List<LevelData> LevelDatas = [];
    public List<LuckyMoneyData> LuckyMoneyDatas = [];
    public int Ticket;
}

/// <summary>The Valentine event's run.</summary>
public sealed class ValentineEventData : BaseEventData
{
    public List<LevelData> LevelDatas = [];
    public List<ValentineGiftData> ValentineGiftDatas = [];
    public int Ticket;
}

/// <summary>The beauty event's run. It is not saved: <see cref="EventData"/> has no place for it.</summary>
public sealed class GlentBeautyEventData : BaseEventData
{
    public List<LevelData> LevelDatas = [];
    public List<GlentBeautyGiftData> GlentBeautyGiftDatas = [];
    public int Ticket;
}
