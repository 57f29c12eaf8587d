namespace Shipshape.Game;

/// <summary>A timed event that keeps its run in a saved record of its own.</summary>
public abstract class RecordedEvent<TData> : BaseEvent where TData : BaseEventData, new()
{
    public TData Data { get; protected set; } = null!;

    public override void GetDataEvent() => Data = SaveManager.Instance.GetEventData<TData>() ?? KeptInMemory();

    public override int NumberOfEvent() => Data.NumberOfEvent;

    public override void NextEvent(int numberOfEvent) => Data.NumberOfEvent = numberOfEvent;

    /// <summary>A record for an event that the save has no place for: it lasts as long as the game runs.</summary>
    protected virtual TData KeptInMemory() => new();
}

/// <summary>A themed event that runs once, from a fixed date, for a fixed number of days.</summary>
public abstract class SeasonalEvent<TData>(DateTime start, int days) : RecordedEvent<TData> where TData : BaseEventData, new()
{
    public override DateTime GetTimeStart() => start;

    public override TimeSpan EventDuration() => TimeSpan.FromDays(days);

    public override TimeSpan BreakTime() => TimeSpan.Zero;

    public override int GetLoop() => 1;

    /// <summary>The time left, as the event screen shows it.</summary>
    public string GetEventTime() => Utils.FormatTime(EventTime, TimeFormat.Event);
}

/// <summary>The Lunar New Year event.</summary>
public sealed class TetEvent() : SeasonalEvent<TetEventData>(new(2025, 1, 20), 32);

/// <summary>The Valentine event.</summary>
public sealed class ValentineEvent() : SeasonalEvent<ValentineEventData>(new(2025, 2, 1), 28);

/// <summary>The beauty salon's event. Its run is not saved, so a new game starts its record afresh.</summary>
public sealed class GlentBeautyEvent() : SeasonalEvent<GlentBeautyEventData>(new(2025, 3, 15), 30);

/// <summary>Every local day the player may again earn stickers by watching a few ads.</summary>
public sealed class WatchAdsBuySticker : DailyEvent
{
    /// <summary>The allowance has been renewed.</summary>
    public static Signal OnUpdateWatchAdsBuySticker = new();

    public WatchAdsbuyStickerData Data { get; private set; } = null!;

    public override void GetDataEvent() => Data = SaveManager.Instance.GetEventData<WatchAdsbuyStickerData>() ?? new();

    public override int NumberOfEvent() => Data.NumberOfEvent;

    public override void NextEvent(int numberOfEvent)
    {
        Data.NumberOfEvent = numberOfEvent;
        SaveManager.Instance.DataSave.watchAdsBuySticker = WatchAdsbuyStickerData.DailyAllowance;
        OnUpdateWatchAdsBuySticker.Raise();
    }
}
