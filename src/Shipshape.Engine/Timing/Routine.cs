namespace Shipshape.Engine;

/// <summary>What a routine waits for between its steps: <c>yield return Wait.Seconds(2)</c>.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    /// <summary>The end of this tick, when everything else has had its turn.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal float Duration { get; private init; }
    internal bool IsRealTime { get; private init; }
    internal bool IsEndOfFrame { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(Tween tween) => Until(() => !tween.IsRunning);
}

/// <summary>A piece of a component's work that is spread over ticks.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private double due;
    private long waitingSince;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
    }

    public bool IsRunning { get; private set; }

    public void Stop() => IsRunning = false;

    internal void Start()
    {
        IsRunning = owner.Node.IsActive && !owner.IsDestroyed;
        if (!IsRunning)
        {
            Log.Warning($"{owner} is inactive and cannot start a routine.");
            return;
        }
        World.Current.Scheduler.Add(this);
        Step();
    }

    /// <summary>How many ticks may pass before it has to be looked at: none when it waits on a condition or the next tick.</summary>
    internal long IdleTicks => wait.IsEndOfFrame || wait.Condition != null || wait.Duration <= 0 ? 0 : Time.TicksBefore(due, wait.IsRealTime);

    internal void ResumeIfDue(bool endOfFrame)
    {
        if (!IsRunning || wait.IsEndOfFrame != endOfFrame)
            return;
        if (endOfFrame || (Time.Ticks > waitingSince && Time.Read(wait.IsRealTime) + Time.Slack >= due))
            Step();
    }

    private void Step()
    {
        using var _ = owner.Node.Scope.Enter();
        try
        {
            if (wait.Condition?.Invoke() == false)
                return;
            if (!steps.MoveNext())
            {
                Stop();
                return;
            }
            wait = steps.Current;
            due = Time.Read(wait.IsRealTime) + wait.Duration;
            waitingSince = Time.Ticks;
        }
        catch (Exception e)
        {
            Stop();
            Log.Fault(owner, e);
        }
    }
}
