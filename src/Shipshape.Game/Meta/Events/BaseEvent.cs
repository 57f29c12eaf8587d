namespace Shipshape.Game;

/// <summary>
/// Something that recurs in windows on the calendar: whether one is open now, how long it still runs, how long until
/// the next, and which run this is. Dates are local, so a window opens at the player's midnight.
/// </summary>
public abstract class BaseEvent : BaseBehaviour
{
    public const int Endless = -1;

    public DateTime timeStart = DateTime.UnixEpoch;
    public bool isEventHappening;
    public bool isInEvent;
    public int numberOfEvent;

    private bool isLoaded;

    // The moments, in game time, when the window closes and the next opens: the countdowns are read off them, so
    // nothing needs to tick while they run.
    private double eventEndsAt, nextEventAt;

    /// <summary>The seconds of game time left of the open window, or 0.</summary>
    public double EventTime { get => Left(eventEndsAt); set => eventEndsAt = Time.Now + value; }

    /// <summary>The seconds of game time until the next window opens.</summary>
    public double NextEventTime { get => Left(nextEventAt); set => nextEventAt = Time.Now + value; }
    public bool IsEventHappening { get => isEventHappening; set => isEventHappening = value; }
    public bool IsInEvent { get => isInEvent; set => isInEvent = value; }

    private TimeSpan Cycle => EventDuration() + BreakTime();

    /// <summary>Works the state out afresh from the trusted clock, and tells the saved record of a new run.</summary>
    public virtual void CheckEvent()
    {
        // The clock can be set, offline, before this event's first frame: the record must be there first.
        LoadDataOnce();
        var start = GetTimeStart();
        var now = TimeManager.Instance.GetDateTime(TimeType.LOCAL);
        var elapsed = DateTime.SpecifyKind(now, DateTimeKind.Unspecified) - DateTime.SpecifyKind(start, DateTimeKind.Unspecified);
        numberOfEvent = GetNumberOfEvent(start, now, elapsed);

        if (!(GetLoop() == Endless || numberOfEvent < GetLoop()) || elapsed.TotalHours < 0)
        {
            (isEventHappening, isInEvent, EventTime, NextEventTime) = (false, false, 0, 0);
            return;
        }

        isInEvent = true;
        isEventHappening = elapsed.TotalHours % Cycle.TotalHours < EventDuration().TotalHours;
        StopRoutines();
        if (isEventHappening)
        {
            var windowStart = start.AddHours(Math.Floor(elapsed.TotalHours / Cycle.TotalHours) * Cycle.TotalHours);
            EventTime = (float)(windowStart + EventDuration() - now).TotalSeconds;
            StartRoutine(CountDownRemainingTime());
        }
        else
        {
            EventTime = 0;
        }
        NextEventTime = (float)(Cycle.TotalSeconds - elapsed.TotalSeconds % Cycle.TotalSeconds);
        StartRoutine(CountDownTimeToNextEvent());

        if (numberOfEvent != NumberOfEvent())
            NextEvent(numberOfEvent);
    }

    /// <summary>Which run the present moment belongs to: by default the whole cycles since the start.</summary>
    public virtual int GetNumberOfEvent(DateTime start, DateTime now, TimeSpan elapsed) => (int)(elapsed.TotalHours / Cycle.TotalHours);

    /// <summary>How many runs there are, or <see cref="Endless"/>.</summary>
    public virtual int GetLoop() => Endless;

    public virtual DateTime GetTimeStart() => timeStart;

    public abstract TimeSpan EventDuration();

    public abstract TimeSpan BreakTime();

    public abstract void GetDataEvent();

    /// <summary>The run that the saved record last saw.</summary>
    public abstract int NumberOfEvent();

    public abstract void NextEvent(int numberOfEvent);

    protected override void OnFirstFrame() => LoadDataOnce();

    private void LoadDataOnce()
    {
        if (isLoaded)
            return;
        isLoaded = true;
        GetDataEvent();
    }

    private static double Left(double moment) => Math.Max(0, moment - Time.Now);

    private IEnumerable<Wait> CountDownRemainingTime()
    {
        while (EventTime > 0)
            yield return Wait.Seconds((float)EventTime);
        CheckEvent();
    }

    private IEnumerable<Wait> CountDownTimeToNextEvent()
    {
        while (NextEventTime > 0)
            yield return Wait.Seconds((float)NextEventTime);
        CheckEvent();
    }
}

/// <summary>A window that is every whole day, from local midnight to the next.</summary>
public abstract class DailyEvent : BaseEvent
{
    public override TimeSpan EventDuration() => TimeSpan.FromDays(1);

    public override TimeSpan BreakTime() => TimeSpan.Zero;
}

/// <summary>A window that is every week, from Monday's local midnight.</summary>
public abstract class WeeklyEvent : BaseEvent
{
    public new DateTime timeStart = new(1970, 1, 5, 0, 0, 0, DateTimeKind.Utc);

    public override DateTime GetTimeStart() => timeStart;

    public override TimeSpan EventDuration() => TimeSpan.FromDays(7);

    public override TimeSpan BreakTime() => TimeSpan.Zero;
}

/// <summary>A window that is every calendar month.</summary>
public abstract class MonthlyEvent : BaseEvent
{
    public override TimeSpan EventDuration()
    {
        var now = TimeManager.Instance.DateTimeOffset.UtcDateTime;
        return TimeSpan.FromDays(DateTime.DaysInMonth(now.Year, now.Month));
    }

    public override TimeSpan BreakTime() => TimeSpan.Zero;

    public override int GetNumberOfEvent(DateTime start, DateTime now, TimeSpan elapsed) =>
        (now.Year - start.Year) * 12 + now.Month - start.Month;
}
