namespace Shipshape.Playtest;

/// <summary>A player's finger. It can only press, move and lift on the visible screen, by the path that the mouse takes.</summary>
public sealed class Finger(HeadlessGame game, Random random, int id = 0)
{
    /// <summary>In screen units a second: a brisk but easy hand.</summary>
    public const float Speed = 14;

    private static readonly Rect Glass = new(Vector2.One, Screen.Size - Vector2.One);

    public Random Random => random;
    public bool IsDown { get; private set; }

    /// <summary>Where it is on the screen.</summary>
    public Vector2 Position { get; private set; } = Screen.Size / 2;

    public Vector2 WorldPoint => Camera.Main.ScreenToWorld(Position);

    /// <summary>Raised after each tick that it spends on the screen.</summary>
    public event Action? Held;

    /// <summary>Raised as it is about to press, while the level is still as the finger found it.</summary>
    public event Action? Pressing;

    /// <summary>Where on the screen a node of the stage, or of the interface, is.</summary>
    public static Vector2 OnScreen(Node node, Vector2 point) =>
        node.IsInterface ? Screen.FromInterface(point) : Camera.Main.WorldToScreen(point);

    /// <summary>A screen position at which a press would land on a node, well inside it if it can; nothing if it is out of reach.</summary>
    public static Vector2? GripOn(Node node)
    {
        const int Steps = 12;
        const float Margin = 12;
        var colliders = node.AllBelow<Collider>().FindAll(collider => collider.IsLive);
        var box = colliders.Aggregate(Rect.Empty, (all, collider) => all.Union(collider.Bounds));
        var candidates =
            from x in Enumerable.Range(1, box.IsEmpty ? 0 : Steps - 1)
            from y in Enumerable.Range(1, Steps - 1)
            orderby Math.Abs(2 * x - Steps) + Math.Abs(2 * y - Steps)
            select OnScreen(node, box.Min + box.Size * new Vector2(x, y) / Steps);

        Vector2? narrow = null;
        foreach (var position in candidates.Where(position => Lands(position, node)))
        {
            if (Enumerable.Range(0, 4).All(side => Lands(position + Plane2D.Direction(side * 90) * Margin, node)))
                return position;
            narrow ??= position;
        }
        return narrow;
    }

    public static bool Lands(Vector2 position, Node on) => Glass.Contains(position) && Input.Pick(position)?.Node.IsWithin(on) == true;

    /// <summary>How far off a hand is this time, up to so many units.</summary>
    public Vector2 Miss(float most) => Plane2D.Direction(random.NextSingle() * 360) * most * MathF.Sqrt(random.NextSingle());

    public void Press(Vector2 position)
    {
        Lift();
        Pressing?.Invoke();
        game.World.Input.Press(id, Position = Glass.Clamp(position));
        IsDown = true;
        Rest();
    }

    /// <summary>One tick's movement towards a screen position.</summary>
    public void Step(Vector2 towards, float speed = Speed)
    {
        Position = Position.Towards(Glass.Clamp(towards), speed * Screen.PixelsPerUnit * Time.RealDelta);
        game.World.Input.Move(id, Position);
        Rest();
    }

    public void MoveTo(Vector2 position, float speed = Speed)
    {
        while (Position != Glass.Clamp(position))
            Step(position, speed);
    }

    /// <summary>Keeps still for some ticks.</summary>
    public void Rest(int ticks = 1)
    {
        for (; ticks > 0; ticks--)
        {
            game.Tick();
            if (IsDown)
                Held?.Invoke();
        }
    }

    public void Lift()
    {
        if (!IsDown)
            return;
        IsDown = false;
        game.World.Input.Lift(id, Position);
        game.Tick();
    }

    public void Tap(Vector2 position)
    {
        Press(position);
        Rest(3);
        Lift();
    }

    /// <summary>Taps a node of the stage or the interface, and fails if something covers it.</summary>
    public void Tap(Node node) => Tap(GripOn(node) ?? throw new PlaytestFailure($"{node} cannot be reached"));
}
