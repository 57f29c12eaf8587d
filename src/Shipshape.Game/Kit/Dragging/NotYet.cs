namespace Shipshape.Game;

/// <summary>
/// Lies under things that cannot be taken yet, and reads a press on them as a "not yet" rather than nothing: what was
/// pressed wobbles where it lies and what comes first hops (<see cref="TurnCue"/>). It takes presses only while the
/// things wait, and only where nothing above it takes them.
/// </summary>
public sealed class NotYet : BaseBehaviour, IPressHandler
{
    /// <summary>Whether the things over it still wait.</summary>
    public required Func<bool> waits;

    /// <summary>What a press at a point of the world was on, to wobble, if anything.</summary>
    public required Func<Vector2, Transform?> pressed;

    /// <summary>What comes first, to hop.</summary>
    public Func<IEnumerable<Transform>> first = static () => [];

    /// <summary>What else says no: a face that frets.</summary>
    public Action? alsoRefused;

    /// <summary>Spreads one over an area of a node, in the node's own frame, below whatever lies over the node.</summary>
    public static NotYet Under(Node place, Rect area, NotYet cue)
    {
        var catcher = new Node("not-yet", place);
        catcher.Add(new Collider(Shape.Box(area)) { IsTrigger = true });
        return catcher.Add(cue);
    }

    void IPressHandler.OnPointerDown(PointerEvent e)
    {
        if (!waits())
            return;
        if (pressed(e.WorldPoint) is { } thing)
            TurnCue.Wobble(thing);
        foreach (var next in first())
            TurnCue.Hop(next);
        alsoRefused?.Invoke();
    }
}
