/*
 * Keeps tweens in order of start and plays them by seeking each to its own share of the sequence's
 * time. Insert becomes a tween's parent, so the runner no longer advances it and Show drives it
 * instead. Show compares the time with the last one shown to tell forwards from backwards.
 */
namespace Shipshape.Engine;

/// <summary>Tweens and calls on one timeline, which then runs, loops and ends as one tween.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> entries = [];
    private float lastStart;
    private float shown;

    internal Sequence() : base(null) { }

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Plays a tween together with the one last appended.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence AppendWait(float seconds)
    {
        // A Join after this starts with the wait, not after it.
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCall(Action action) => Append(After(0, action));

    public Sequence Insert(float at, Tween tween)
    {
        if (tween.IsEndless)
            throw new ArgumentException("A sequence cannot hold an endless tween; loop the sequence instead.");
        tween.Parent = this;
        // Equal starts keep the order they were added in: among starts 0, 1 and 1, another at 1
        // gets index 3.
        entries.Insert(entries.FindLastIndex(entry => entry.Start <= at) + 1, (at, tween));
        Duration = MathF.Max(Duration, at + tween.Length);
        return this;
    }

    internal override void GiveWay(Component target, Aspect taken)
    {
        foreach (var entry in entries)
            entry.Tween.GiveWay(target, taken);
    }

    internal override bool Changes(Component target) => IsRunning && !IsEndless && entries.Exists(e => e.Tween.Changes(target));

    private protected override void Rewind()
    {
        shown = 0;
        foreach (var entry in entries)
            entry.Tween.Restart();
    }

    private protected override void Show(float time)
    {
        bool isForwards = time >= shown;
        shown = time;
        for (int i = 0; i < entries.Count; i++)
        {
            var (start, tween) = entries[isForwards ? i : entries.Count - 1 - i];
            bool isDue = isForwards ? !tween.IsFinished && time + Time.Slack >= start : time < start + tween.Length;
            // Backwards, the time may be negative: at 1, a tween that starts at 2 gets -1, which
            // puts it back at its start if it has begun.
            if (isDue)
                tween.Seek(isForwards ? MathF.Max(0, time - start) : time - start);
        }
    }
}
