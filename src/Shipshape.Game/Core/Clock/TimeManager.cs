using System.Globalization;

namespace Shipshape.Game;

public enum TimeType { UTC, LOCAL }

/// <summary>The trusted clock: set once, it counts on by itself, so changing the device's clock hurries nothing.</summary>
public sealed class TimeManager : Singleton<TimeManager>
{
    private static readonly DateTime timeStart = DateTime.UnixEpoch;

    /// <summary>The game has come back to the foreground.</summary>
    public static Signal OnTimeUpdate = new();

    /// <summary>The local date has changed.</summary>
    public static Signal OnNextDay = new();

    public bool isUseLocalTime;
    public bool isAutoRequest;

    private TimeRequest? timeRequest;
    private DateTimeOffset startDateTimeOffset;
    private double realTimeSinceStartup;
    private long deviceCounterAtStart;
    private DateTime currentDay;

    public bool IsInitialed { get; private set; }

    /// <summary>The present instant, in UTC. It means nothing until <see cref="IsInitialed"/>.</summary>
    public DateTimeOffset DateTimeOffset { get; set; }

    private static TimeProvider Device => Platform.Current.Clock;

    /// <summary>Ticks are dropped while the window stalls, and the device's steady counter makes up for them.</summary>
    private double SecondsSinceStart =>
        Math.Max(Time.RealNow - realTimeSinceStartup, Device.GetElapsedTime(deviceCounterAtStart).TotalSeconds);

    public void Request()
    {
        if (!IsInitialed)
            (timeRequest ??= Node.Add<TimeRequest>()).Request();
    }

    /// <summary>Sets the clock to a whole number of seconds since 1970.</summary>
    public void Init(double seconds)
    {
        realTimeSinceStartup = Time.RealNow;
        deviceCounterAtStart = Device.GetTimestamp();
        DateTimeOffset = startDateTimeOffset = isUseLocalTime ? DeviceTime() : DateTimeOffset.FromUnixTimeSeconds((long)seconds);
        currentDay = GetDateTime(TimeType.LOCAL).Date;
        IsInitialed = true;
    }

    public DateTime GetDateTime(TimeType type) =>
        type == TimeType.UTC
            ? DateTimeOffset.UtcDateTime
            : TimeZoneInfo.ConvertTime(DateTimeOffset, Device.LocalTimeZone).DateTime;

    public double GetCurrentTime(TimeType type) => GetTotalSeconds(GetDateTime(type));

    public double GetTotalSeconds(DateTime time) => (time - timeStart).TotalSeconds;

    public int GetTotalDays(TimeType type) => GetTotalDays(GetDateTime(type));

    public int GetTotalDays(DateTime time) => (time - timeStart).Days;

    public DayOfWeek GetDayOfWeek(TimeType type) => GetDateTime(type).DayOfWeek;

    public int GetDayOfMonth(TimeType type) => GetDateTime(type).Day;

    public int GetDayOfYear(TimeType type) => GetDateTime(type).DayOfYear;

    public int GetMonthInYear(TimeType type) => GetDateTime(type).Month;

    public int GetWeekOfYear(TimeType type, DayOfWeek firstDayOfWeek)
    {
        var culture = CultureInfo.CurrentCulture;
        return culture.Calendar.GetWeekOfYear(GetDateTime(type), culture.DateTimeFormat.CalendarWeekRule, firstDayOfWeek);
    }

    protected override void OnFirstFrame()
    {
        if (isAutoRequest)
            Request();
    }

    /// <summary>
    /// What it follows is read when the game next wakes, so it need only look again when the day may turn.
    /// </summary>
    protected override long IdleTicks
    {
        get
        {
            if (!IsInitialed)
                return long.MaxValue;
            var now = GetDateTime(TimeType.LOCAL);
            double seconds = (now.Date.AddDays(1) - now).TotalSeconds - 1;
            return seconds <= 0 ? 0 : (long)(seconds * Time.TicksPerSecond);
        }
    }

    protected override void OnFrame()
    {
        if (!IsInitialed)
            return;
        DateTimeOffset = isUseLocalTime ? DeviceTime() : startDateTimeOffset.AddSeconds(SecondsSinceStart);
        var today = GetDateTime(TimeType.LOCAL).Date;
        if (today == currentDay)
            return;
        currentDay = today;
        OnNextDay.Raise();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus || !IsInitialed)
            return;
        // The player may have been away to change the time zone, which the runtime otherwise reads only once.
        TimeZoneInfo.ClearCachedData();
        StartRoutine(IEAnnounceReturn());
    }

    private static IEnumerable<Wait> IEAnnounceReturn()
    {
        yield return Wait.EndOfFrame;
        OnTimeUpdate.Raise();
    }

    private static DateTimeOffset DeviceTime() => DateTimeOffset.FromUnixTimeSeconds(Device.GetUtcNow().ToUnixTimeSeconds());
}
