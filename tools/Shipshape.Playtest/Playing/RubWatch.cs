using SkiaSharp;

namespace Shipshape.Playtest;

/// <summary>What a person's rubbing of one layer came to: how long it took, and whether the layer was finished then.</summary>
/// <param name="Faded">Whether what was left stopped reading on the frame; otherwise the rub gave up, or its goal held first.</param>
/// <param name="Finished">Whether the layer was finished when the rub stopped.</param>
public sealed record RubFinding(string Level, string Layer, float Seconds, bool Faded, bool Finished);

/// <summary>
/// Rubs layers as a person does: back and forth in rows over the part of the frame where something of the layer still
/// shows, looking after each sweep. A person stops once nothing more can be made out, so that is where the layer must
/// be finished. The tool in the hand is left out of the look, as the eye sees past it while it moves.
/// </summary>
public sealed class RubWatch(string level)
{
    /// <summary>After this long on one layer, in game seconds, the walkthrough's own rub takes over.</summary>
    private const float Patience = 40;

    /// <summary>Sweeps in a row that change nothing before the walkthrough's own rub takes over.</summary>
    private const int Fruitless = 3;

    /// <summary>A brisk rub, in screen units a second.</summary>
    private const float Sweep = 10;

    private const int MostRows = 12;

    /// <summary>
    /// How many ticks the finger rests, once nothing more shows, for the layer to see it too: it looks at the frame a few
    /// times a second, and what covers its rest, such as dust thrown up, may have only just settled.
    /// </summary>
    private const int Blink = 40;

    /// <summary>Rows a little further apart than the brush is wide.</summary>
    private const float RowSpacing = 1.1f;

    public List<RubFinding> Findings { get; } = [];

    /// <summary>Rubs a layer until its goal holds or nothing more of it shows; false to leave the rest to the walkthrough.</summary>
    internal bool Rub(HeadlessGame game, ScratchMask layer, Func<bool> until, Node? held, Finger finger, float aim)
    {
        string name = layer.Node.Name;
        if (Findings.Exists(finding => finding.Layer == name))
            return false;
        double start = Time.RealNow;
        int fruitless = 0;
        // A layer rubbed with the bare finger is what the finger holds, and stays in the look.
        if (held is not null && layer.Node.IsWithin(held))
            held = null;
        while (!until())
        {
            float seconds = (float)(Time.RealNow - start);
            if (WhereItShows(game, layer, held) is not { } area)
            {
                for (int blink = 0; blink < Blink && !IsFinished(layer); blink++)
                    finger.Rest();
                Findings.Add(new(level, name, seconds, Faded: true, IsFinished(layer)));
                return true;
            }
            if (seconds > Patience || fruitless >= Fruitless)
            {
                Findings.Add(new(level, name, seconds, Faded: false, IsFinished(layer)));
                return false;
            }
            float before = layer.Share;
            Zigzag(layer, area, finger, aim);
            fruitless = layer.Share == before ? fruitless + 1 : 0;
        }
        Findings.Add(new(level, name, (float)(Time.RealNow - start), Faded: false, IsFinished(layer)));
        return true;
    }

    /// <summary>Finished: rubbed to its end, counted by its step, or taken off the scene by it.</summary>
    private static bool IsFinished(ScratchMask layer) =>
        layer.Share == (layer.Mode == ScratchMode.Erase ? 1 : 0) || !layer.Surface.IsLive || layer.Node.Get<Base_ScratchCard>()?.IsActionCompleted() == true;

    /// <summary>The part of the world where what is left of the layer still reads on the frame, or none.</summary>
    private static Rect? WhereItShows(HeadlessGame game, ScratchMask layer, Node? held)
    {
        using var now = game.World.SnapshotWithout(held);
        using var finished = game.World.Snapshot(layer, without: held);
        if (Legibility.WhereItReads(now, finished, layer.Speck) is not { } box)
            return null;
        float toScreen = Screen.Height / (float)now.Height;
        var corner = new Vector2(box.Left, now.Height - box.Bottom) * toScreen;
        var far = new Vector2(box.Right, now.Height - box.Top) * toScreen;
        return new Rect(Camera.Main.ScreenToWorld(corner), Camera.Main.ScreenToWorld(far));
    }

    /// <summary>
    /// Rows across an area at a hand's aim and speed, about a brush's width apart, so that a sweep leaves the faint
    /// seams and specks that a person leaves; each sweep starts its rows somewhere else.
    /// </summary>
    private static void Zigzag(ScratchMask layer, Rect area, Finger finger, float aim)
    {
        float brush = layer.Brush * MathF.Min(MathF.Abs(layer.BrushScale.X), MathF.Abs(layer.BrushScale.Y));
        var swept = area.Inflate(brush / 4);
        float spacing = brush * RowSpacing;
        int rows = Math.Clamp((int)MathF.Ceiling(swept.Height / spacing) + 1, 1, MostRows);
        float first = swept.Max.Y - finger.Random.NextSingle() * MathF.Min(spacing, swept.Height) / 2;
        for (int row = 0; row < rows; row++)
        {
            float y = rows == 1 ? swept.Centre.Y : first - (first - swept.Min.Y) * row / (rows - 1);
            foreach (float x in row % 2 == 0 ? [swept.Min.X, swept.Max.X] : (float[])[swept.Max.X, swept.Min.X])
                finger.MoveTo(Camera.Main.WorldToScreen(new Vector2(x, y) - layer.BrushOffset + finger.Miss(aim)), Sweep);
        }
        finger.Rest(3);
    }
}
