namespace Shipshape.Playtest;

/// <summary>
/// How to win one level: a list of goals, each with the gesture that reaches it. It may look at the scene, but acts only
/// through the finger. The same list is the level's test, its benchmark and the source of its card pictures.
/// </summary>
public abstract partial class Walkthrough(string levelName)
{
    // A level's walkthrough is the one that wins it; one that plays a level to its loss is asked for by its type.
    private static readonly Dictionary<string, Type> Types = typeof(Walkthrough).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Walkthrough)) && !type.IsAbstract)
        .Select(type => (Walkthrough)Activator.CreateInstance(type)!)
        .Where(static walkthrough => !walkthrough.Loses)
        .ToDictionary(static walkthrough => walkthrough.LevelName, static walkthrough => walkthrough.GetType());

    /// <summary>The seed whose choices are the ones written first, which the cards and the level tests are played with.</summary>
    private const int WrittenSeed = 1;

    private readonly List<Goal> goals = [];
    private HeadlessGame game = null!;
    private Random? choices;

    public string LevelName => levelName;

    /// <summary>How long the level's opening takes, before the finger starts and the first picture is taken.</summary>
    public virtual float Opening => 0.5f;

    /// <summary>The square, in the screen's units from its centre, that the thumbnail shows.</summary>
    public virtual Rect ThumbnailArea => Rect.Around(default, new Vector2(Screen.View.Width));

    /// <summary>Whether it plays the level to its defeat screen rather than to a win, as a level that can be lost is also shown.</summary>
    public virtual bool Loses => false;

    /// <summary>Whether the thumbnail shows the finished level, rather than its start or a goal marked for it.</summary>
    public virtual bool ThumbnailShowsSolution => false;

    /// <summary>Whether the finished level is the last hint page, as it should be where the answer is an arrangement.</summary>
    public virtual bool HintShowsSolution => false;

    /// <summary>What the latest gesture would look like as an instruction.</summary>
    internal Cue? Cue { get; set; }

    protected BaseLevel Level => game.Level;
    protected Finger Finger => game.Finger;

    /// <summary>The level's node of that name, or at a path of names such as "bin-paper/mouth".</summary>
    protected Node this[string path] => path.Split('/').Aggregate(Level.Node, (node, name) => node[name]);

    public static Walkthrough For(string levelName) =>
        (Walkthrough)Activator.CreateInstance(Types.GetValueOrDefault(levelName) ?? throw new PlaytestFailure("it has no walkthrough"))!;

    internal List<Goal> PlanFor(HeadlessGame played)
    {
        game = played;
        Plan();
        return goals;
    }

    /// <summary>Lists the goals, once the level has opened. The finger always goes for the first that is not met.</summary>
    protected abstract void Plan();

    protected Goal Goal(string name, Func<bool> met, Action gesture)
    {
        goals.Add(new Goal(name, met, gesture));
        return goals[^1];
    }

    /// <summary>
    /// One of several things that a player could equally take, chosen by the seed, so that runs on many seeds walk each
    /// way through the level. The first seed takes the first, as written.
    /// </summary>
    protected T OneOf<T>(IReadOnlyList<T> things) => things[Choices is { } random ? random.Next(things.Count) : 0];

    /// <summary>Things that a player could take in any order, in an order chosen by the seed; the first seed keeps theirs.</summary>
    protected List<T> InAnyOrder<T>(IEnumerable<T> things)
    {
        var list = things.ToList();
        Choices?.Shuffle(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list));
        return list;
    }

    // Apart from the finger's own random source, so that choosing leaves its slips as they were.
    private Random? Choices => game.Seed == WrittenSeed ? null : choices ??= new Random(game.Seed);

    /// <summary>Whether the step on the node of that name is complete.</summary>
    protected bool Done(string step) => (Level.FindActionByName(step) ?? this[step].Require<BaseAction>()).IsActionCompleted();

    /// <summary>Watches without touching, as while something bakes.</summary>
    protected void WaitUntil(Func<bool> condition, float seconds = 10) => game.WaitUntil(condition, seconds);

    protected void Pause(float seconds) => game.Wait(seconds);
}

public sealed record Goal(string Name, Func<bool> IsMet, Action Gesture)
{
    public bool IsHint { get; private set; }
    public bool IsThumbnail { get; private set; }

    /// <summary>Makes a hint page of the moment before its gesture, with the gesture drawn on it.</summary>
    public Goal Hint(bool when = true)
    {
        IsHint = when;
        return this;
    }

    /// <summary>Takes the level's thumbnail in the middle of its gesture.</summary>
    public Goal Thumbnail()
    {
        IsThumbnail = true;
        return this;
    }
}

/// <summary>A gesture as a hint page shows it, in screen positions: where to press, where to go, and what to rub there.</summary>
public sealed record Cue(Vector2 Press, Vector2[] Way, Rect? Rubbed = null);
