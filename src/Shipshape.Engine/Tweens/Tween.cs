namespace Shipshape.Engine;

/// <summary>A change over time. It runs from the moment it is made, and ends with its target or the scope that made it.</summary>
public abstract class Tween
{
    public const int Forever = -1;

    private readonly Scope scope = Scope.Current;
    private Action? onStart, onUpdate, onLoop, onComplete;
    private int loops = 1;
    private int loop;
    private bool yoyo;
    private bool realTime;
    private float delay;
    private double elapsed;
    private bool isKilled;

    private protected Tween(Component? target)
    {
        Target = target;
        World.Current.Tweens.Add(this);
    }

    public bool IsRunning => !IsFinished && IsAlive;

    internal Component? Target { get; private set; }
    internal object? Id { get; private set; }
    internal Sequence? Parent { get; set; }
    internal bool HasBegun { get; private set; }
    internal bool IsFinished { get; private set; }
    internal bool IsEndless => loops == Forever;
    internal Tween Root => Parent?.Root ?? this;

    /// <summary>From being started to being done, with its delay and all its loops.</summary>
    internal float Length => IsEndless ? float.PositiveInfinity : delay + Duration * loops;

    private protected bool IsAlive => !isKilled && !scope.HasEnded && Target?.IsDestroyed != true && Parent?.IsAlive != false;
    private protected float Duration { get; set; }
    private protected Ease Ease { get; private set; } = Ease.OutQuad;
    private protected float Overshoot { get; private set; } = Easing.Overshoot;

    public static Sequence Sequence() => new();

    /// <summary>Moves a number of the caller's own.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> set) =>
        new PropertyTween(null, Aspect.None, seconds, () => t => set(float.Lerp(from, to, t)));

    public static Tween After(float seconds, Action action) =>
        new PropertyTween(null, Aspect.None, seconds, static () => static _ => { }).OnComplete(action);

    /// <summary>Stops, where they are, the tweens of a target or with an id.</summary>
    public static void KillAll(object targetOrId) => World.Current.Tweens.Of(targetOrId).ForEach(static tween => tween.Kill());

    /// <summary>Jumps the tweens of a target or with an id to their ends.</summary>
    public static void CompleteAll(object targetOrId) => World.Current.Tweens.Of(targetOrId).ForEach(static tween => tween.Complete());

    public Tween WithEase(Ease ease) => Set(() => Ease = ease);

    /// <summary>A back ease that swings past its ends by more or less than its usual tenth.</summary>
    public Tween WithEase(Ease ease, float overshoot) => Set(() => (Ease, Overshoot) = (ease, overshoot));

    public Tween WithDelay(float seconds) => Set(() => delay = seconds);

    /// <summary>Plays it so many times, or <see cref="Forever"/>. As a yoyo, every second play runs backwards.</summary>
    public Tween WithLoops(int count, bool yoyo = false) => Set(() => (loops, this.yoyo) = (count, yoyo));

    public Tween WithId(object id) => Set(() => Id = id);

    /// <summary>Makes it one of a component's tweens, which a sequence otherwise is not.</summary>
    public Tween WithTarget(Component target) => Set(() => Target = target);

    /// <summary>Keeps it going while the game is paused.</summary>
    public Tween InRealTime() => Set(() => realTime = true);

    public Tween OnStart(Action action) => Set(() => onStart += action);

    public Tween OnUpdate(Action action) => Set(() => onUpdate += action);

    /// <summary>At the end of every play of a looped tween, the last one included, before its completion.</summary>
    public Tween OnLoop(Action action) => Set(() => onLoop += action);

    public Tween OnComplete(Action action) => Set(() => onComplete += action);

    /// <summary>Stops it where it is, without its callbacks.</summary>
    public void Kill() => isKilled = true;

    /// <summary>Jumps to its end and runs its callbacks. An endless tween has no end, and goes on.</summary>
    public void Complete()
    {
        if (IsRunning && !IsEndless)
            Seek(Length);
    }

    internal void Advance()
    {
        float delta = realTime ? Time.RealDelta : Time.Delta;
        if (delta > 0)
            Seek(elapsed += delta);
    }

    /// <summary>Shows it as it is so long after its start.</summary>
    internal void Seek(double time)
    {
        if (!IsAlive || (!HasBegun && time + Time.Slack < delay))
            return;
        if (!HasBegun)
        {
            HasBegun = true;
            scope.Run(onStart, Target);
            scope.Run(static tween => tween.Begin(), this, Target);
        }

        bool isAtEnd = time + Time.Slack >= Length;
        double played = Math.Max(0, time - delay);
        int reached = isAtEnd ? loops - 1 : Duration > 0 ? (int)(played / Duration) : 0;
        for (; loop < reached && IsAlive; loop++)
        {
            ShowInLoop(Duration);
            scope.Run(onLoop, Target);
            if (!yoyo)
                Rewind();
        }
        if (!IsAlive)
            return;
        loop = reached;
        ShowInLoop(isAtEnd ? Duration : (float)(played - (double)loop * Duration));
        scope.Run(onUpdate, Target);

        bool justFinished = isAtEnd && !IsFinished;
        IsFinished = isAtEnd;
        if (justFinished && IsAlive)
            scope.Run(onLoop, Target);
        if (justFinished && IsAlive)
            scope.Run(onComplete, Target);
    }

    /// <summary>Readies it to be played again by a looping sequence.</summary>
    internal void Restart()
    {
        (IsFinished, loop) = (false, 0);
        Rewind();
    }

    /// <summary>Stops writing what a newer tween has taken over. Its time and its callbacks go on.</summary>
    internal abstract void GiveWay(Component target, Aspect taken);

    /// <summary>Whether it, or a part of it, has a change to this target still to finish.</summary>
    internal abstract bool Changes(Component target);

    private protected virtual void Begin() { }

    private protected virtual void Rewind() { }

    private protected abstract void Show(float time);

    private void ShowInLoop(float time) =>
        scope.Run(static at => at.tween.Show(at.time), (tween: this, time: yoyo && loop % 2 == 1 ? Duration - time : time), Target);

    private Tween Set(Action change)
    {
        change();
        return this;
    }
}

/// <summary>What a tween writes, so that of two on one property the later wins.</summary>
[Flags]
internal enum Aspect
{
    None = 0,
    X = 1,
    Y = 2,
    Position = X | Y,
    Rotation = 4,
    Scale = 8,
    Alpha = 16,
    Color = Alpha | 32,
    Opacity = 64,
    Size = 128,
}

/// <summary>One property on its way. <c>begin</c> reads where it starts from and answers how to show each share of the way.</summary>
internal sealed class PropertyTween : Tween
{
    private readonly Aspect aspect;
    private readonly Func<Action<float>> begin;
    private Action<float>? show;

    public PropertyTween(Component? target, Aspect aspect, float seconds, Func<Action<float>> begin) : base(target)
    {
        this.aspect = aspect;
        this.begin = begin;
        Duration = seconds;
    }

    internal override void GiveWay(Component target, Aspect taken)
    {
        if (Target == target && aspect != Aspect.None && taken.HasFlag(aspect))
            show = null;
    }

    internal override bool Changes(Component target) => Target == target && IsRunning && !IsEndless;

    private protected override void Begin()
    {
        show = begin();
        if (Target != null)
            World.Current.Tweens.TakeOver(this, Target, aspect);
    }

    private protected override void Show(float time) => show?.Invoke(Duration > 0 ? Ease.At(time / Duration, Overshoot) : 1);
}
