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
    public double eventTime;
    public double nextEventTime;
    public int numberOfEvent;

    private bool isLoaded;

    public double EventTime { get => eventTime; set => eventTime = value; }
    public double NextEventTime { get => nextEventTime; set => nextEventTime = value; }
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
            (isEventHappening, isInEvent, eventTime, nextEventTime) = (false, false, 0, 0);
            return;
        }

        isInEvent = true;
        isEventHappening = elapsed.TotalHours % Cycle.TotalHours < EventDuration().TotalHours;
        StopRoutines();
        if (isEventHappening)
        {
            var windowStart = start.AddHours(Math.Floor(elapsed.TotalHours / Cycle.TotalHours) * Cycle.TotalHours);
            eventTime = (float)(windowStart + EventDuration() - now).TotalSeconds;
            StartRoutine(CountDownRemainingTime());
        }
        else
        {
            eventTime = 0;
        }
        nextEventTime = (float)(Cycle.TotalSeconds - elapsed.TotalSeconds % Cycle.TotalSeconds);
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

    private IEnumerable<Wait> CountDownRemainingTime()
    {
        while (eventTime > 0)
        {
            eventTime -= Time.Delta;
            yield return Wait.NextFrame;
        }
        CheckEvent();
    }

    private IEnumerable<Wait> CountDownTimeToNextEvent()
    {
        while (nextEventTime > 0)
        {
            nextEventTime -= Time.Delta;
            yield return Wait.NextFrame;
        }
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
