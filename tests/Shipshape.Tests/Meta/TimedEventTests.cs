/*
 * Checks when the seasonal events are on, how their countdowns run and when the sticker allowance
 * is refilled, by the device's local time. The constructor sets the zone first, then adds the
 * event manager under an inactive node and activates that node last. A test moves time with
 * SetClock, or lets it pass with game.Run, and then looks at the events, the saved record or the
 * count of renewals.
 */
namespace Shipshape.Tests;

/// <summary>The seasonal events and the daily sticker allowance, on a device seven hours ahead of UTC.</summary>
public sealed class TimedEventTests : IDisposable
{
    private static readonly TimeSpan Ahead = TimeSpan.FromHours(7);

    private readonly BareGame game = new();
    private readonly EventManager manager;
    private int renewals;

    public TimedEventTests()
    {
        game.Device.Zone = TimeZoneInfo.CreateCustomTimeZone("seven ahead", Ahead, "seven ahead", "seven ahead");
        var managers = new Node("Managers", game.World.Stage, active: false);
        manager = EventManager.AddTo(managers);
        BaseBehaviour.SyncTree(managers);
        managers.SetActive(true);
        WatchAdsBuySticker.OnUpdateWatchAdsBuySticker += () => renewals++;
    }

    public void Dispose() => game.Dispose();

    private DataSave Save => SaveManager.Instance.DataSave;

    /// <summary>
    /// The window runs from 20 January 00:00 to 21 February 00:00 local time: 32 days are left at
    /// its first moment and 12 hours at noon on its last day. The 2026 row shows that it does not
    /// come round again.
    /// </summary>
    public static TheoryData<string, bool, double> LunarNewYear => new()
    {
        { "2025-01-19 23:00", false, 0 },
        { "2025-01-20 00:00", true, TimeSpan.FromDays(32).TotalSeconds },
        { "2025-02-20 12:00", true, TimeSpan.FromHours(12).TotalSeconds },
        { "2025-02-21 00:00", false, 0 },
        { "2026-12-28 09:00", false, 0 },
    };

    [Theory]
    [MemberData(nameof(LunarNewYear))]
    public void TheLunarNewYearRunsOnceFromLocalMidnight(string localTime, bool isOn, double secondsLeft)
    {
        SetClock(localTime);
        var tet = manager.GetEvent<TetEvent>()!;
        Assert.Equal((isOn, isOn), (tet.IsInEvent, tet.IsEventHappening));
        Assert.Equal(secondsLeft, tet.EventTime, 0.5);
        // An event that is off gives no next start either, even in the first row, one hour before
        // it begins.
        if (!isOn)
            Assert.Equal(0, tet.NextEventTime);
    }

    [Fact]
    public void TheBeautyEventWorksInsideItsWindowThoughTheSaveKeepsNoRecordOfIt()
    {
        SetClock("2025-03-20 10:00");
        var beauty = manager.GetEvent<GlentBeautyEvent>()!;
        Assert.True(beauty.IsEventHappening);
        Assert.Equal(0, beauty.NumberOfEvent());
        Assert.Null(manager.GetEvent<BaseEvent>());
    }

    [Fact]
    public void AClockSetBeforeTheEventsFirstFrameFindsTheirRecordsLoaded()
    {
        // Offline the clock is set from the device at once, before anything has had a frame.
        TimeManager.Instance.Init(ToUnix("2025-02-05 08:00"));
        TimeRequest.OnTimeRequestSuccess.Raise();
        Assert.True(manager.GetEvent<ValentineEvent>()!.IsEventHappening);
        // A new record holds -1 here, so 0 means that the first run has been counted.
        Assert.Equal(0, Save.EventData.ValentineEventData.NumberOfEvent);
    }

    [Fact]
    public void TheAllowanceComesBackOnceAtEachLocalMidnight()
    {
        Save.watchAdsBuySticker = 2;
        // Midnight is 60 seconds away, so the 61-second run below ends just inside 2 June.
        SetClock("2025-06-01 23:59");
        Assert.Equal((5, 1), (Save.watchAdsBuySticker, renewals));

        // A spent allowance must stay at 0 when the clock is confirmed again on the same day.
        Save.watchAdsBuySticker = 0;
        TimeRequest.OnTimeRequestSuccess.Raise();
        Assert.Equal((0, 1), (Save.watchAdsBuySticker, renewals));

        // Past midnight both the countdown and the day-change notice look; only the first finds a new day.
        game.Run(61);
        TimeManager.OnNextDay.Raise();
        Assert.Equal((5, 2), (Save.watchAdsBuySticker, renewals));
    }

    [Fact]
    public void TheCountdownsStandStillWhileGameTimeDoes()
    {
        SetClock("2025-02-10 00:00");
        var valentine = manager.GetEvent<ValentineEvent>()!;
        double left = valentine.EventTime;
        Time.Scale = 0;
        game.Run(2);
        Assert.Equal(left, valentine.EventTime);
        Time.Scale = 1;
        game.Run(2);
        Assert.Equal(left - 2, valentine.EventTime, 0.1);
    }

    private void SetClock(string localTime)
    {
        TimeManager.Instance.Init(ToUnix(localTime));
        game.World.Tick();
        TimeRequest.OnTimeRequestSuccess.Raise();
    }

    /// <summary>
    /// Takes the text as wall-clock time seven hours ahead: 2025-01-20 00:00 is 2025-01-19 17:00
    /// UTC.
    /// </summary>
    private static double ToUnix(string localTime) =>
        new DateTimeOffset(DateTime.Parse(localTime, System.Globalization.CultureInfo.InvariantCulture), Ahead).ToUnixTimeSeconds();
}
