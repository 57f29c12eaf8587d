namespace Shipshape.Engine;

/// <summary>Plays one of its named clips at a time.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, Clip> states = [];
    private Clip? playing;
    private float time;
    private int nextEvent;
    private int plays;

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

    /// <summary>Starts a state from its beginning, and shows its first pose at once.</summary>
    public void Play(string state)
    {
        playing = states.GetValueOrDefault(state) ?? throw new KeyNotFoundException($"{this} has no state \"{state}\".");
        (State, time, nextEvent) = (state, 0, 0);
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
        if (DefaultState != null)
            Play(DefaultState);
    }

    protected internal override void OnFrame()
    {
        if (playing is not { } clip)
            return;
        int play = plays;
        time += Speed * (IsRealTime ? Time.RealDelta : Time.Delta);
        bool hasEnded = time + Time.Slack >= clip.Seconds;
        clip.Sample(hasEnded ? clip.Seconds : time);
        // An event may start another state, and then the rest of this one is dropped.
        while (play == plays && nextEvent < clip.Events.Count && clip.Events[nextEvent].At <= time + Time.Slack)
            clip.Events[nextEvent++].Action();
        if (!hasEnded || play != plays)
            return;

        (time, nextEvent) = (MathF.Max(0, time - clip.Seconds), 0);
        playing = clip.Loops ? clip : null;
        Completed.Raise(State!);
        if (play == plays && clip.Next != null)
            Play(clip.Next);
    }
}
