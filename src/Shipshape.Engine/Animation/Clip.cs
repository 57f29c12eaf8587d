namespace Shipshape.Engine;

/// <summary>
/// A keyframed animation of some nodes. A key is (seconds, value), and values glide smoothly from key to key. Offsets,
/// turns and scales are relative to the pose that the node had when the track was added.
/// </summary>
public sealed class Clip(float seconds, bool loops = false)
{
    /// <summary>A pace for a slow idle loop, a pose every third tick: steps of a pixel or so, which the eye reads as smooth.</summary>
    public const int IdlePace = Time.TicksPerSecond / 3;

    private readonly List<(Action<float> Set, (float At, float Value)[] Keys, Ease Ease)> tracks = [];
    private readonly List<(float At, Action Action)> events = [];

    public float Seconds => seconds;
    public bool Loops => loops;

    /// <summary>The state to go on to when this clip ends.</summary>
    public string? Next { get; init; }

    /// <summary>
    /// How many poses a second the clip takes, if not one a tick. A slow loop that the eye only glances at, a sway or
    /// a bob, looks the same at a lower pace: the ticks between its poses change no pixel, so nothing is drawn then,
    /// and a screen where nothing else moves sleeps until the next pose.
    /// </summary>
    public int? Pace
    {
        get;
        init => field = value is null or > 0 ? value : throw new ArgumentOutOfRangeException(nameof(Pace), value, "A pace is some poses a second.");
    }

    internal IReadOnlyList<(float At, Action Action)> Events => events;

    public Clip Track(Action<float> set, Ease ease, params (float At, float Value)[] keys)
    {
        tracks.Add((set, keys, ease));
        return this;
    }

    public Clip Track(Action<float> set, params (float At, float Value)[] keys) => Track(set, Ease.InOutSine, keys);

    public Clip OffsetX(Node node, params (float At, float Value)[] keys) => Offset(node.Transform, 0, keys);

    public Clip OffsetY(Node node, params (float At, float Value)[] keys) => Offset(node.Transform, 1, keys);

    public Clip Turn(Node node, params (float At, float Value)[] keys)
    {
        float rest = node.Transform.LocalAngle;
        return Track(degrees => node.Transform.LocalAngle = rest + degrees, keys);
    }

    public Clip Scale(Node node, params (float At, float Value)[] keys) => ScaleX(node, keys).ScaleY(node, keys);

    public Clip ScaleX(Node node, params (float At, float Value)[] keys) => Stretch(node.Transform, 0, keys);

    public Clip ScaleY(Node node, params (float At, float Value)[] keys) => Stretch(node.Transform, 1, keys);

    public Clip Opacity(Node node, params (float At, float Value)[] keys) => Track(value => node.Opacity = value, keys);

    /// <summary>Shows and hides a node: each key holds until the next.</summary>
    public Clip Show(Node node, params (float At, bool Shown)[] keys) =>
        Track(time => node.SetActive(keys[Math.Max(0, LastReached(keys, time))].Shown), Ease.Linear, (0, 0), (seconds, seconds));

    public Clip Event(float at, Action action)
    {
        events.Insert(events.FindLastIndex(e => e.At <= at) + 1, (at, action));
        return this;
    }

    /// <summary>Poses its nodes as they are at a moment of the clip.</summary>
    public void Sample(float time)
    {
        foreach (var (set, keys, ease) in tracks)
        {
            int i = LastReached(keys, time);
            if (i < 0 || i == keys.Length - 1)
                set(keys[Math.Max(0, i)].Value);
            else
                set(float.Lerp(keys[i].Value, keys[i + 1].Value, ease.At((time - keys[i].At) / (keys[i + 1].At - keys[i].At))));
        }
    }

    private static int LastReached<T>((float At, T Value)[] keys, float time)
    {
        int i = keys.Length - 1;
        while (i >= 0 && keys[i].At > time + Time.Slack)
            i--;
        return i;
    }

    private Clip Offset(Transform it, int axis, (float, float)[] keys)
    {
        float rest = it.LocalPosition[axis];
        return Track(offset => it.LocalPosition = it.LocalPosition.WithElement(axis, rest + offset), keys);
    }

    private Clip Stretch(Transform it, int axis, (float, float)[] keys)
    {
        float rest = it.LocalScale[axis];
        return Track(factor => it.LocalScale = it.LocalScale.WithElement(axis, rest * factor), keys);
    }
}
