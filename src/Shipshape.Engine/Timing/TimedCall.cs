namespace Shipshape.Engine;

/// <summary>A call that a component has asked for later, once or again and again.</summary>
public sealed class TimedCall
{
    private readonly Action action;
    private readonly float? interval;
    private readonly bool realTime;
    private readonly Scope scope = Scope.Current;
    private double due;
    private bool isOver;

    internal TimedCall(Component owner, Action action, float delay, float? interval, bool realTime)
    {
        Owner = owner;
        this.action = action;
        this.interval = interval;
        this.realTime = realTime;
        due = Time.Read(realTime) + delay;
        World.Current.Scheduler.Add(this);
    }

    public bool IsPending => !isOver && !Owner.IsDestroyed && !scope.HasEnded;

    internal Component Owner { get; }

    /// <summary>The name of the method that it calls, by which it can be cancelled.</summary>
    internal string Name => action.Method.Name;

    internal long IdleTicks => Time.TicksBefore(due, realTime);

    public void Cancel() => isOver = true;

    internal void FireIfDue()
    {
        if (!IsPending || Time.Read(realTime) + Time.Slack < due)
            return;
        isOver = interval is null;
        due += interval ?? 0;
        scope.Run(action, Owner);
    }
}
