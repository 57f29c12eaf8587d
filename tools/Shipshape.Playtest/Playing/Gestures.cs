namespace Shipshape.Playtest;

// The gestures that walkthroughs are made of. Points are in the world. A thing that cannot be reached just now is left
// alone, and its goal is tried again.
public abstract partial class Walkthrough
{
    /// <summary>How far off a hand's aim may be, unless the rule itself is finer.</summary>
    private const float Aim = 0.1f;

    private const float LongestRub = 20;

    private Node? lastUnreachable;

    /// <summary>What the finger holds just now, left out of the pictures that judge what is left of a layer.</summary>
    private Node? holding;

    /// <summary>When set, layers are rubbed as a person rubs them, and what that finds is kept here.</summary>
    internal RubWatch? Watch { get; set; }

    protected void Tap(string thing) => Tap(this[thing]);

    protected void Tap(Node thing) => Holding(thing, () => Finger.Rest(2));

    /// <summary>Presses without moving until something holds, or for so many seconds.</summary>
    protected void Hold(Node thing, Func<bool> until, float seconds = 10) => Holding(thing, () => Stay(until, seconds));

    protected void Drag(string thing, string to) => Drag(this[thing], this[to].Point);

    /// <param name="by">The part of it that must arrive, such as a tool's tip; by default its pivot.</param>
    /// <param name="tolerance">How near the rule wants it, where that is under 0.2.</param>
    protected void Drag(Node thing, Vector2 to, Node? by = null, float tolerance = 2 * Aim) =>
        Holding(thing, () => Carry(by ?? thing, to, tolerance));

    /// <summary>Takes a thing through points, one after another.</summary>
    protected void Follow(Node thing, IEnumerable<Vector2> path, Node? by = null, float speed = Finger.Speed) => Holding(thing, () =>
    {
        foreach (var point in path)
            Carry(by ?? thing, point, speed: speed);
    });

    /// <summary>Takes a thing round a pivot by so many degrees, anticlockwise.</summary>
    protected void Turn(Node thing, Vector2 pivot, float degrees) => Holding(thing, () =>
    {
        var arm = Finger.WorldPoint - pivot;
        int steps = Math.Max(1, (int)MathF.Abs(degrees) / 6);
        for (int i = 1; i <= steps; i++)
            Slide(pivot + arm.Turned(degrees * i / steps));
        ShowsTurn(pivot, arm, degrees);
    });

    /// <summary>How long, in pixels of the frame, a turn's arrow is drawn at the least, so that it reaches out past the hint's ring.</summary>
    private const float LeastTurnArrow = 360;

    /// <summary>
    /// A small turn, a nudge of a few degrees, is drawn on round the same pivot until its arrow is long enough to read:
    /// the hint shows which way to turn, not only where to press.
    /// </summary>
    private void ShowsTurn(Vector2 pivot, Vector2 arm, float degrees)
    {
        float armPixels = arm.Length() * Screen.PixelsPerUnit;
        if (armPixels < 1 || degrees == 0)
            return;
        float least = MathF.Min(90, LeastTurnArrow / armPixels * 180 / MathF.PI);
        for (float shown = MathF.Abs(degrees) + 6; shown <= least; shown += 6)
            Shows(pivot + arm.Turned(MathF.Sign(degrees) * shown));
    }

    protected void Rub(string tool, string over, Func<bool>? until = null) => Rub(this[tool], this[over].Require<ScratchMask>(), until);

    /// <summary>Rubs wherever a layer still needs it, until little is left or something holds.</summary>
    protected void Rub(Node tool, ScratchMask over, Func<bool>? until = null) => Holding(tool, () => RubLayer(over, until));

    /// <summary>Moves a tool to and fro across an area until something holds, for rules that count movement.</summary>
    protected void Scrub(Node tool, Rect area, Func<bool> until, Node? by = null) => Holding(tool, () =>
    {
        const int Rows = 4;
        Shows(area);
        double end = Time.RealNow + LongestRub;
        for (int i = 0; !until() && Time.RealNow < end; i++)
            Carry(by ?? tool, area.Min + area.Size * new Vector2(i % 2, 1 - i % (Rows + 1) / (float)Rows), rests: false);
    });

    /// <summary>Presses a thing, does something with the moves below, and lets go.</summary>
    protected void Holding(Node thing, Action moves)
    {
        if (Finger.GripOn(thing) is not { } grip)
        {
            Uncover(thing);
            return;
        }
        lastUnreachable = null;
        var aimed = grip + Finger.Miss(Aim) * Screen.PixelsPerUnit;
        Cue = new Cue(grip, []);
        Finger.Press(Finger.Lands(aimed, thing) ? aimed : grip);
        Finger.Rest(2);
        holding = thing;
        try
        {
            moves();
        }
        finally
        {
            holding = null;
        }
        Finger.Lift();
    }

    /// <summary>Moves the finger, watching the thing that it holds, until that is at a point or will go no further.</summary>
    protected void Carry(Node held, Vector2 to, float tolerance = 2 * Aim, float speed = Finger.Speed, bool rests = true)
    {
        const int Patience = 20;
        Shows(to);
        to += Finger.Miss(MathF.Min(Aim, tolerance / 2));
        float nearest = float.MaxValue;
        for (int idle = 0; idle < Patience && held.Point.DistanceTo(to) is > 0.005f and var distance; idle++)
        {
            if (distance < nearest - 0.001f)
                (nearest, idle) = (distance, 0);
            Finger.Step(Camera.Main.WorldToScreen(Finger.WorldPoint + to - held.Point), speed);
        }
        Finger.Rest(rests ? 2 : 0);
    }

    /// <summary>Moves the finger itself to a point, whatever it holds.</summary>
    protected void Slide(Vector2 to, float speed = Finger.Speed)
    {
        Shows(to);
        Finger.MoveTo(Camera.Main.WorldToScreen(to), speed);
    }

    /// <summary>Keeps the finger down and still until something holds.</summary>
    protected void Stay(Func<bool> until, float seconds = 10)
    {
        for (double end = Time.RealNow + seconds; !until() && Time.RealNow < end;)
            Finger.Rest();
    }

    protected void RubLayer(ScratchMask layer, Func<bool>? until = null)
    {
        const int Patience = 12;
        until ??= () => layer.Share == (layer.Mode == ScratchMode.Erase ? 1 : 0);
        if (Watch is { } watch && watch.Rub(game, layer, until, holding, Finger, Aim))
            return;
        Shows(layer.Surface.Bounds.Intersect(Camera.Main.View));
        double end = Time.RealNow + LongestRub;
        for (int fruitless = 0; !until() && fruitless < Patience && Time.RealNow < end;)
        {
            var left = layer.PointsLeft(spacing: layer.Brush * MathF.Min(layer.BrushScale.X, layer.BrushScale.Y) * 0.6f);
            if (left.Count == 0)
                break;
            // The nearest spots first; one that the brush has not cleared from here is tried from a little further on.
            float before = layer.Share;
            for (int spots = 0; spots < 4 && left.Count > 0 && !until(); spots++)
            {
                var brush = Finger.WorldPoint + layer.BrushOffset;
                var spot = fruitless > 1 ? left[Finger.Random.Next(left.Count)] : left.MinBy(point => point.DistanceTo(brush));
                left.Remove(spot);
                Finger.MoveTo(Camera.Main.WorldToScreen(spot - layer.BrushOffset + Finger.Miss(Aim)));
            }
            Finger.Rest();
            fruitless = layer.Share == before ? fruitless + 1 : 0;
        }
    }

    /// <summary>
    /// The open place nearest a point where a thing of so many units' reach would touch no collider but its own, well
    /// inside the view and clear of the interface: where a person puts down what is in the way.
    /// </summary>
    protected static Vector2 OpenPlace(Vector2 near, float clearance, Node? except = null)
    {
        const float Spacing = 0.25f;
        const float Inset = 1.2f;
        var view = Camera.Main.View.Inflate(-Inset);
        var open =
            from x in Enumerable.Range(0, (int)(view.Width / Spacing) + 1)
            from y in Enumerable.Range(0, (int)(view.Height / Spacing) + 1)
            let point = view.Min + new Vector2(x, y) * Spacing
            where Input.Pick(Camera.Main.WorldToScreen(point))?.Node.IsInterface != true
            where Physics.OverlapCircle(point, clearance).TrueForAll(collider => except is not null && collider.Node.IsWithin(except))
            select point;
        return open.DefaultIfEmpty(near).MinBy(point => point.DistanceTo(near));
    }

    /// <summary>
    /// Waits for a thing to come free; asked for it again, pulls whatever loose thing lies on it off it, by its own
    /// length: at times towards the open middle of the screen, as a pile in a corner or a book on a shelf cannot be
    /// pulled further into it, and at times straight away from the hidden thing, as for a pile in the middle.
    /// </summary>
    private void Uncover(Node thing)
    {
        const float ShortestPull = 2.5f;
        const float Spread = 60;
        const float Edge = 1.5f;
        bool isAskedAgain = lastUnreachable == thing;
        lastUnreachable = thing;
        if (!isAskedAgain || CoverOf(thing) is not { } cover || Finger.GripOn(cover) is not { } grip)
            return;
        var coverSize = cover.AllBelow<Collider>().Aggregate(Rect.Empty, (all, collider) => all.Union(collider.Bounds)).Size;
        float pull = MathF.Max(ShortestPull, MathF.Max(coverSize.X, coverSize.Y)) * Screen.PixelsPerUnit;
        var away = Finger.Random.Next(2) == 0 ? Screen.Size / 2 - grip : grip - Finger.OnScreen(thing, thing.GetBelow<Collider>()!.Bounds.Centre);
        float heading = away.Heading() + (Finger.Random.NextSingle() - 0.5f) * Spread;
        var room = new Rect(Vector2.Zero, Screen.Size).Inflate(-Edge * Screen.PixelsPerUnit);
        Finger.Press(grip);
        Finger.MoveTo(room.Clamp(grip + Plane2D.Direction(heading) * pull));
        Finger.Lift();
    }

    /// <summary>The thing that lies over most of another, leaving out the interface, which nothing pulls aside.</summary>
    protected static Node? CoverOf(Node thing) => thing.GetBelow<Collider>() is { IsLive: true } collider ? CoverOf(thing, collider.Bounds) : null;

    private static Node? CoverOf(Node thing, Rect area)
    {
        const int Steps = 6;
        return (
            from x in Enumerable.Range(1, Steps - 1)
            from y in Enumerable.Range(1, Steps - 1)
            let picked = Input.Pick(Finger.OnScreen(thing, area.Min + area.Size * new Vector2(x, y) / Steps))?.Node
            where picked is { IsInterface: false } && !picked.IsWithin(thing)
            group picked by picked into covering
            orderby covering.Count() descending
            select covering.Key).FirstOrDefault();
    }

    private void Shows(Vector2 point)
    {
        if (Cue is { Rubbed: null })
            Cue = Cue with { Way = [.. Cue.Way, Camera.Main.WorldToScreen(point)] };
    }

    private void Shows(Rect area)
    {
        if (Cue is { Rubbed: null })
            Cue = Cue with { Rubbed = new Rect(Camera.Main.WorldToScreen(area.Min), Camera.Main.WorldToScreen(area.Max)) };
    }
}
