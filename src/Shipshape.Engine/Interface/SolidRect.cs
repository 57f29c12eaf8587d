using SkiaSharp;

namespace Shipshape.Engine;

/// <summary>A rectangle of plain colour, such as the shade behind a pop-up. It costs far less than a picture of one.</summary>
public sealed class SolidRect(Rect rect) : Renderer
{
    private static readonly SKPaint Paint = new();

    public Rect Rect { get; set; } = rect;

    public override Rect LocalBounds => Rect;

    internal override (object?, long, Vector4) Appearance => (null, 0, new(Rect.Min, Rect.Max.X, Rect.Max.Y));

    protected internal override void Draw(Painter painter, Color color)
    {
        Paint.Color = color.ToSkia();
        painter.CanvasIn(Transform.LocalToWorld).DrawRect(Rect.ToCanvas(), Paint);
    }
}
