namespace Shipshape.Game.Levels;

/// <summary>
/// One cubic Bezier stretch of a route, for any classic level that sends things along one (the vacuum's hose, the
/// balloon pump's). Its first four children, in order, are its control points.
/// </summary>
public sealed class Route_039 : BaseBehaviour
{
    private const int ControlPoints = 4;

    /// <summary>The control points, where they lie in the follower's frame.</summary>
    public (Vector2 P0, Vector2 P1, Vector2 P2, Vector2 P3) Points
    {
        get
        {
            var points = Node.Children.Take(ControlPoints).Select(point => point.Transform.LocalPoint).ToArray();
            return (points[0], points[1], points[2], points[3]);
        }
    }

    /// <summary>The curve at t, which is not clamped: a little past 1 lies a little past the end.</summary>
    public static Vector2 At((Vector2 P0, Vector2 P1, Vector2 P2, Vector2 P3) p, float t)
    {
        float u = 1 - t;
        return u * u * u * p.P0 + 3 * u * u * t * p.P1 + 3 * u * t * t * p.P2 + t * t * t * p.P3;
    }

    protected override void LoadComponents()
    {
        if (Node.Children.Count < ControlPoints)
            throw new InvalidOperationException($"{Node.Path} needs {ControlPoints} control points, and has {Node.Children.Count}.");
    }
}

/// <summary>
/// Sends a copy of its template along its route, stretch by stretch, every time it is asked: a piece of litter up a
/// vacuum's hose, air down a pump's. Several runs may be under way at once, each with a copy of its own; a copy is hidden
/// at the end of its run and used again by a later one.
/// </summary>
public class MoveFollowRoute_039 : BaseBehaviour
{
    /// <summary>Route parameter a second: a stretch takes about half a second.</summary>
    public const float DefaultSpeed = 2;

    /// <summary>Where what comes along it ends up.</summary>
    public required Node trashPosition;

    public required List<Route_039> route;

    /// <summary>The thing that travels, kept hidden; copies of it make the runs.</summary>
    public required Node template;

    /// <summary>Makes another copy of the template under the follower, hidden.</summary>
    public required Func<Node, Node> copyTemplate;

    public float speed = DefaultSpeed;

    private readonly List<Node> copies = [];

    /// <summary>Told at the end of every run.</summary>
    public Action? onRunEnded;

    public Node TrashPosition => trashPosition;

    /// <summary>Starts one more run.</summary>
    public void DoMove() => StartRoutine(IEGoFollowRoute());

    public IEnumerable<Wait> IEGoFollowRoute()
    {
        var copy = TakeCopy();
        copy.Transform.LocalPosition = new Vector3(route[0].Node.Children[0].Transform.LocalPoint, 0);
        copy.SetActive(true);
        foreach (var stretch in route)
        {
            var points = stretch.Points;
            float t = 0;
            while (t < 1)
            {
                t += Time.Delta * speed;
                copy.Transform.LocalPosition = new Vector3(Route_039.At(points, t), 0);
                yield return Wait.EndOfFrame;
            }
            yield return Wait.EndOfFrame;
        }
        copy.SetActive(false);
        onRunEnded?.Invoke();
    }

    protected override void LoadComponents() => template.SetActive(false);

    private Node TakeCopy()
    {
        if (copies.Find(copy => !copy.IsActiveSelf) is { } idle)
            return idle;
        var made = copyTemplate(Node);
        copies.Add(made);
        return made;
    }
}
