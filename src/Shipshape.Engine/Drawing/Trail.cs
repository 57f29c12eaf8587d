using SkiaSharp;

namespace Shipshape.Engine;

/// <summary>A ribbon behind its moving node that narrows to nothing with age.</summary>
public sealed class Trail : Renderer
{
    private readonly List<(Vector2 Point, double At)> marks = [];
    private readonly SKPaint pen = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
    private long changes;

    public float Width { get; set; } = 0.2f;
    public float Seconds { get; set; } = 0.3f;

    /// <summary>While it draws a ribbon it narrows with every tick.</summary>
    internal override (object?, long, Vector4) Appearance => (null, changes, new(Width));

    internal override Rect DrawnArea
    {
        get
        {
            if (marks.Count < 2)
                return Rect.Empty;
            var area = Rect.Empty;
            foreach (var (point, _) in marks)
                area = area.Union(point);
            return area.Inflate(Width / 2);
        }
    }

    protected override void OnDisable()
    {
        marks.Clear();
        changes++;
    }

    protected override void OnDestroy() => pen.Dispose();

    /// <summary>A node at rest on its one mark draws nothing, and goes on drawing nothing until it moves.</summary>
    protected internal override long IdleTicks => marks.Count == 0 || marks is [var rest] && rest.Point == Transform.Point ? long.MaxValue : 0;

    protected internal override void OnLateFrame()
    {
        bool drew = marks.Count > 1;
        // The one mark where the node rests does not age: the ribbon starts from it, afresh, when the node moves on.
        if (marks is [var rest] && rest.Point != Transform.Point)
            marks[0] = rest with { At = Time.Now - Time.Delta };
        while (marks.Count > 1 && Time.Now - marks[0].At > Seconds)
            marks.RemoveAt(0);
        if (marks.Count == 0 || marks[^1].Point != Transform.Point)
            marks.Add((Transform.Point, Time.Now));
        if (drew || marks.Count > 1)
            changes++;
    }

    protected internal override void Draw(Painter painter, Color color)
    {
        var canvas = painter.CanvasIn(Matrix3x2.Identity);
        pen.Color = color.ToSkia();
        for (int i = 1; i < marks.Count; i++)
        {
            pen.StrokeWidth = Width * Screen.PixelsPerUnit * MathF.Max(0.01f, 1 - (float)(Time.Now - marks[i].At) / Seconds);
            canvas.DrawLine(marks[i - 1].Point.ToCanvas(), marks[i].Point.ToCanvas(), pen);
        }
    }
}
