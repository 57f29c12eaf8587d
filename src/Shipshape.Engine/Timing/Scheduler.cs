namespace Shipshape.Engine;

/// <summary>Holds the routines and timed calls that are waiting, and wakes them in the order they began.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> routines = [];
    private readonly List<TimedCall> calls = [];

    public int Count => routines.Count(routine => routine.IsRunning) + calls.Count(call => call.IsPending);

    public void Add(Routine routine) => routines.Add(routine);

    public void Add(TimedCall call) => calls.Add(call);

    /// <summary>Cancels the calls of a component, or only those of one of its methods.</summary>
    public void CancelCallsOf(Component owner, string? name = null)
    {
        foreach (var call in calls)
            if (call.Owner == owner && (name is null || call.Name == name))
                call.Cancel();
    }

    public bool IsCalling(Component owner, string name) => calls.Exists(call => call.Owner == owner && call.IsPending && call.Name == name);

    /// <summary>How many ticks may pass before the first routine or timed call is due.</summary>
    public long IdleTicks()
    {
        long idle = long.MaxValue;
        foreach (var routine in routines)
            if (routine.IsRunning)
                idle = Math.Min(idle, routine.IdleTicks);
        foreach (var call in calls)
            if (call.IsPending)
                idle = Math.Min(idle, call.IdleTicks);
        return idle;
    }

    public void FireTimedCalls()
    {
        for (int i = 0, count = calls.Count; i < count; i++)
            calls[i].FireIfDue();
        calls.RemoveAll(static call => !call.IsPending);
    }

    public void ResumeRoutines(bool endOfFrame)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue(endOfFrame);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
