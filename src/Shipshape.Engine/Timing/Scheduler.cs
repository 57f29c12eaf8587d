namespace Shipshape.Engine;

/// <summary>Holds the routines and timed calls that are waiting, and wakes them in the order they began.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> routines = [];
    private readonly List<TimedCall> calls = [];

    public int Count => routines.Count(routine => routine.IsRunning) + calls.Count(call => call.IsPending);

    public void Add(Routine routine) => routines.Add(routine);

    public void Add(TimedCall call) => calls.Add(call);

    public void CancelCallsOf(Component owner)
    {
        foreach (var call in calls)
            if (call.Owner == owner)
                call.Cancel();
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
