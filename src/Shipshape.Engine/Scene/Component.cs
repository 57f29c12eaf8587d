using System.Collections.Concurrent;
using System.Reflection;

namespace Shipshape.Engine;

/// <summary>One aspect of a node. The engine calls its hooks; an exception in one is logged and the game goes on.</summary>
public abstract class Component : EngineObject
{
    private static readonly ConcurrentDictionary<(Type, string), bool> Hooked = [];

    private bool enabled = true;
    private bool isCreated;
    private bool hasHadFirstFrame;
    private bool? hasTickHooks;
    private List<Routine>? routines;
    private Action? stopListening;

    public Node Node { get; internal set; } = null!;
    public Transform Transform => Node.Transform;
    public string Name => Node.Name;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Node != null)
                Refresh();
        }
    }

    /// <summary>Enabled on an active node: its enable hook has run and its disable hook has not.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether the world's list of components to tick holds it.</summary>
    internal bool IsListed { get; set; }

    internal bool IsTicking => IsLive && hasHadFirstFrame;

    /// <summary>How many of the coming ticks may go by without its tick hooks: none if it has work in the next.</summary>
    internal long RestingTicks => !IsTicking || !HasTickHooks ? long.MaxValue : IdleTicks;

    /// <summary>Whether its class does anything when a pair of triggers goes on touching.</summary>
    internal bool HearsStays => Overrides(GetType(), nameof(OnTriggerStay));

    private bool HasTickHooks => hasTickHooks ??=
        Overrides(GetType(), nameof(OnPhysicsStep)) || Overrides(GetType(), nameof(OnFrame)) || Overrides(GetType(), nameof(OnLateFrame));

    /// <summary>
    /// Asked only of a component whose class has a tick hook: how many of the coming ticks its hooks would have
    /// nothing to do in, until input arrives or some other part of the game moves; <see cref="long.MaxValue"/> for
    /// all of them. While every component rests and nothing else waits on time, the host lets ticks pass without
    /// running them, and a still screen costs nothing.
    /// </summary>
    protected internal virtual long IdleTicks => 0;

    /// <summary>Takes it off its node for good.</summary>
    public void Remove()
    {
        Enabled = false;
        Retire();
        Node.Detach(this);
    }

    /// <summary>Runs a routine up to its first wait, then on through later ticks until its node is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps);
        (routines ??= []).RemoveAll(static r => !r.IsRunning);
        routines.Add(routine);
        routine.Start();
        return routine;
    }

    public void StopRoutines() => routines?.ForEach(static routine => routine.Stop());

    /// <summary>Calls back later, even if the node is hidden by then, unless it has been destroyed.</summary>
    public TimedCall CallAfter(float seconds, Action action, bool realTime = false) => new(this, action, seconds, null, realTime);

    public TimedCall CallEvery(float seconds, Action action, bool realTime = false) => new(this, action, seconds, seconds, realTime);

    public void CancelCalls() => World.Current.Scheduler.CancelCallsOf(this);

    /// <summary>Cancels the waiting calls of one of its methods: <c>CancelCalls(nameof(ResetDrop))</c>.</summary>
    public void CancelCalls(string method) => World.Current.Scheduler.CancelCallsOf(this, method);

    /// <summary>Whether a call of one of its methods is still to come.</summary>
    public bool IsCalling(string method) => World.Current.Scheduler.IsCalling(this, method);

    public override string ToString() => $"{Node?.Path} ({GetType().Name})";

    /// <summary>Subscribes until this component is next disabled. Call it from the enable hook.</summary>
    protected void Listen<THandler>(SignalBase<THandler> signal, THandler handler) where THandler : Delegate
    {
        signal += handler;
        stopListening += () => signal -= handler;
    }

    /// <summary>Once, when its node is first active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, before its first <see cref="OnFrame"/>.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Every tick in which game time passes, before triggers are tested.</summary>
    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Every tick, after the tweens, timed calls and routines.</summary>
    protected internal virtual void OnLateFrame() { }

    protected virtual void OnDestroy() { }

    protected internal virtual void OnFocusChanged(bool hasFocus) { }

    /// <summary>The game is about to close.</summary>
    protected internal virtual void OnQuit() { }

    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>A body of this node has begun to touch another body.</summary>
    protected internal virtual void OnCollisionStart(Collision collision) { }

    private static bool Overrides(Type type, string hook) => Hooked.GetOrAdd((type, hook), static key =>
        key.Item1.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Any(method => method.Name == key.Item2
            && method.DeclaringType != typeof(Component) && method.GetBaseDefinition().DeclaringType == typeof(Component)));

    internal void Call(Action<Component> hook) => Node.Scope.Run(hook, this, this);

    internal void Create()
    {
        if (isCreated || IsDestroyed || !Node.IsActive)
            return;
        isCreated = true;
        Call(static c => c.OnCreate());
    }

    internal void Refresh()
    {
        if (!Node.IsActive)
            StopRoutines();
        if (IsLive == (enabled && isCreated && Node.IsActive && !IsDestroyed))
            return;
        IsLive = !IsLive;
        if (IsLive)
        {
            World.Current.Enlist(this, needsFirstFrame: !hasHadFirstFrame);
            Call(static c => c.OnEnable());
            return;
        }
        stopListening?.Invoke();
        stopListening = null;
        Call(static c => c.OnDisable());
    }

    internal void FirstFrame()
    {
        if (!IsLive || hasHadFirstFrame)
            return;
        hasHadFirstFrame = true;
        Call(static c => c.OnFirstFrame());
    }

    internal void Retire()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        StopRoutines();
        Refresh();
        if (isCreated)
            Call(static c => c.OnDestroy());
    }
}

public static class ComponentExtensions
{
    /// <summary>The component, or nothing once it is destroyed. For references that outlive it, such as static instances.</summary>
    public static T? OrNull<T>(this T? component) where T : Component => component is { IsDestroyed: false } ? component : null;
}
