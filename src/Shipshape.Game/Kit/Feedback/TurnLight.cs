namespace Shipshape.Game;

/// <summary>
/// A soft light drawn under the thing whose turn it is, so that the next move can be seen among many: it glides after
/// that thing as the turn passes, and goes out while nothing in view is in turn.
/// </summary>
public sealed class TurnLight : BaseBehaviour
{
    /// <summary>How long the light takes to come up or to go out.</summary>
    private const float FadeTime = 0.4f;

    /// <summary>How briskly the light closes on the thing in turn, per second: most of the way in a quarter of a second.</summary>
    private const float FollowRate = 10;

    /// <summary>How near the thing in turn the light snaps onto it.</summary>
    private const float Settled = 0.005f;

    /// <summary>Where the thing in turn lies now, in the world; none while nothing is in turn.</summary>
    public required Func<Vector2?> inTurn;

    private bool shown = true;

    /// <summary>The middle of a thing's drawing, in the world, wherever it stands now; a mark that draws nothing, its point.</summary>
    public static Vector2 Middle(Node thing) => thing.DrawnBounds() is { IsEmpty: false } drawn
        ? Vector2.Transform(drawn.Centre, thing.Transform.LocalToWorld)
        : thing.Point;

    protected override void OnFirstFrame()
    {
        if (inTurn() is { } at)
            Transform.Point = at;
        else
            Show(false);
    }

    protected override void OnFrame()
    {
        if (inTurn() is not { } at)
        {
            if (shown)
                Show(false);
            return;
        }
        if (!shown)
        {
            Transform.Point = at;
            Show(true);
        }
        else if (Transform.Point != at)
        {
            // Close enough, it settles exactly on the thing, so that a light at rest changes nothing from frame to frame.
            var next = Vector2.Lerp(Transform.Point, at, MathF.Min(1, Time.Delta * FollowRate));
            Transform.Point = next.DistanceTo(at) < Settled ? at : next;
        }
    }

    private void Show(bool on)
    {
        shown = on;
        Node.FadeTo(on ? 1 : 0, FadeTime);
    }
}
