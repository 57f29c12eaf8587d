namespace Shipshape.Engine;

/// <summary>Plays one clip at a time, in real time. It keeps its own time, so it behaves the same with no speaker.</summary>
public sealed class AudioChannel : Component, IScoped
{
    private Voice? voice;
    private Scope? startedIn;
    private float played;

    public AudioClip? Clip { get; set; }
    public bool IsPlaying => voice is { IsPaused: false };
    public bool IsPaused => voice is { IsPaused: true };
    public bool IsLooping => voice is { Loops: true };

    public bool Mute
    {
        get;
        set
        {
            field = value;
            voice?.IsMuted = value;
        }
    }

    /// <summary>Starts the clip from its beginning. A loop ends, at the latest, with the scope that started it.</summary>
    public void Play(bool loop = false)
    {
        Stop();
        if (Clip is null)
            return;
        (voice, played, startedIn) = (new Voice(Clip, loop) { IsMuted = Mute }, 0, Scope.Current);
        startedIn.TellAtEnd(this);
        Platform.Current.Speaker?.Add(voice);
    }

    public void Stop()
    {
        voice?.IsStopped = true;
        voice = null;
    }

    public void Pause() => voice?.IsPaused = true;

    public void Resume() => voice?.IsPaused = false;

    void IScoped.Forget(Scope scope)
    {
        if (IsLooping && startedIn == scope)
            Stop();
    }

    protected internal override long IdleTicks => voice is { IsPaused: false, Loops: false } ? 0 : long.MaxValue;

    protected internal override void OnFrame()
    {
        // The speaker may be a little behind: it is left to finish the voice by itself.
        if (voice is { IsPaused: false, Loops: false } && (played += Time.RealDelta) >= voice.Clip.Seconds)
            voice = null;
    }

    protected override void OnDisable() => Stop();
}
