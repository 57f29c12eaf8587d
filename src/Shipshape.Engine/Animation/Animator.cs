namespace Shipshape.Engine;

/// <summary>Plays one of its named clips at a time, chosen by code or by its switches.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, Clip> states = [];
    private readonly Dictionary<string, bool> switches = [];
    private readonly List<(string Switch, bool Value, string State)> turns = [];
    private string? stateOnEnable;
    private Clip? playing;
    private float time;
    private int nextEvent;
    private int plays;

    /// <summary>The pose last taken by a clip with a pace, and the clock's reading when its time last moved on.</summary>
    private long posed;
    private double readAt;

    /// <summary>Raised with a state's name each time its clip reaches its end.</summary>
    public Signal<string> Completed = new();

    /// <summary>The state last played, even after its clip has ended.</summary>
    public string? State { get; private set; }

    /// <summary>Played from its start whenever the node is shown.</summary>
    public string? DefaultState { get; set; }

    public float Speed { get; set; } = 1;
    public bool IsRealTime { get; set; }
    public bool IsPlaying => playing != null;

    public Animator With(string state, Clip clip)
    {
        states[state] = clip;
        return this;
    }

    /// <summary>Plays a state whenever a switch is set to a value that it did not have.</summary>
    public Animator When(string @switch, bool value, string state)
    {
        turns.Add((@switch, value, state));
        return this;
    }

    /// <summary>Off until it is first set.</summary>
    public bool GetBool(string @switch) => switches.GetValueOrDefault(@switch);

    /// <summary>Sets a switch. While the animator is off, the state that it calls for plays once it is on again.</summary>
    public void SetBool(string @switch, bool value)
    {
        if (GetBool(@switch) == value)
            return;
        switches[@switch] = value;
        foreach (var turn in turns)
            if (turn.Switch == @switch && turn.Value == value)
            {
                if (IsLive)
                    Play(turn.State);
                else
                    stateOnEnable = turn.State;
            }
    }

    /// <summary>Starts a state from its beginning, and shows its first pose at once.</summary>
    public void Play(string state)
    {
        playing = states.GetValueOrDefault(state) ?? throw new KeyNotFoundException($"{this} has no state \"{state}\".");
        (State, time, nextEvent, posed, readAt) = (state, 0, 0, 0, Time.Read(IsRealTime));
        plays++;
        playing.Sample(0);
    }

    /// <summary>Leaves the nodes as they are posed now.</summary>
    public void Stop()
    {
        playing = null;
        plays++;
    }

    protected override void OnEnable()
    {
        readAt = Time.Read(IsRealTime);
        if ((stateOnEnable ?? DefaultState) is { } state)
            Play(state);
        stateOnEnable = null;
    }

    /// <summary>A clip with a pace rests until its next pose, its next event or its end, whichever comes first.</summary>
    protected internal override long IdleTicks
    {
        get
        {
            if (playing is null)
                return long.MaxValue;
            if (playing.Pace is not { } pace)
                return 0;
            if (Speed <= 0)
                return long.MaxValue;
            float next = MathF.Min((posed + 1f) / pace, playing.Seconds);
            if (nextEvent < playing.Events.Count)
                next = MathF.Min(next, playing.Events[nextEvent].At);
            return Time.TicksBefore(readAt + (next - time) / Speed, IsRealTime);
        }
    }

    protected internal override void OnFrame()
    {
        if (playing is not { } clip)
            return;
        int play = plays;
        if (clip.Pace is not null)
        {
            // Ticks that rested were let pass without this hook, so the clock tells how far the clip has come.
            double now = Time.Read(IsRealTime);
            time += Speed * (float)(now - readAt);
            readAt = now;
        }
        else
            time += Speed * (IsRealTime ? Time.RealDelta : Time.Delta);
        bool hasEnded = time + Time.Slack >= clip.Seconds;
        if (hasEnded)
            clip.Sample(clip.Seconds);
        else if (clip.Pace is not { } paced)
            clip.Sample(time);
        else if ((long)MathF.Floor((time + Time.Slack) * paced) is var pose && pose != posed)
        {
            posed = pose;
            clip.Sample((float)pose / paced);
        }
        // An event may start another state, and then the rest of this one is dropped.
        while (play == plays && nextEvent < clip.Events.Count && clip.Events[nextEvent].At <= time + Time.Slack)
            clip.Events[nextEvent++].Action();
        if (!hasEnded || play != plays)
            return;

        (time, nextEvent, posed) = (MathF.Max(0, time - clip.Seconds), 0, -1);
        playing = clip.Loops ? clip : null;
        Completed.Raise(State!);
        if (play == plays && clip.Next != null)
            Play(clip.Next);
    }
}
