using SkiaSharp;

namespace Shipshape.Engine;

/// <summary>A picture in the interface: at its own size or stretched over an area, whole or filled part of the way.</summary>
public sealed class Image : Widget
{
    /// <summary>Nothing is drawn without one.</summary>
    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>What the picture is stretched over, in the node's frame. Without one it keeps its native size.</summary>
    public Rect? Area { get; set => Change(ref field, value); }

    /// <summary>The width of the picture's rim that is not stretched, so that one panel serves for any size.</summary>
    public float Border { get; set => Change(ref field, value); }

    public float CornerRadius { get; set => Change(ref field, value); }

    /// <summary>The share of it that shows, from the left.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public override Rect LocalBounds => Area ?? Sprite?.Bounds ?? Rect.Empty;

    internal override (object?, long, Vector4) Appearance => base.Appearance with { Item3 = new(FillAmount) };

    public void SetNativeSize() => Area = null;

    protected internal override void Draw(Painter painter, Color color)
    {
        if (FillAmount == 1 || Sprite is null)
        {
            base.Draw(painter, color);
            return;
        }
        var whole = LocalBounds;
        var canvas = painter.CanvasIn(Transform.LocalToWorld);
        canvas.Save();
        canvas.ClipRect((whole with { Max = whole.Max with { X = whole.Min.X + whole.Width * FillAmount } }).ToCanvas());
        base.Draw(painter, color);
        canvas.Restore();
    }

    private protected override Sprite? Compose()
    {
        if (Sprite is not { } source)
            return null;
        var (from, to) = (source.Bounds.ToCanvas(), LocalBounds.ToCanvas());
        var (border, radius) = (Border * Screen.PixelsPerUnit, CornerRadius * Screen.PixelsPerUnit);
        return new Sprite(source.Name, LocalBounds, canvas =>
        {
            using var outline = new SKRoundRect(to, radius);
            if (radius > 0)
                canvas.ClipRoundRect(outline, antialias: true);
            if (border == 0)
                Stretch(canvas, source, from, to);
            else
                foreach (var (piece, place) in Ninths(from, border).Zip(Ninths(to, border)))
                    Stretch(canvas, source, piece, place, clips: true);
        });
    }

    private static void Stretch(SKCanvas canvas, Sprite source, SKRect piece, SKRect place, bool clips = false)
    {
        canvas.Save();
        if (clips)
            canvas.ClipRect(place);
        canvas.Translate(place.Left, place.Top);
        canvas.Scale(place.Width / piece.Width, place.Height / piece.Height);
        canvas.Translate(-piece.Left, -piece.Top);
        source.Paint(canvas);
        canvas.Restore();
    }

    private static IEnumerable<SKRect> Ninths(SKRect whole, float border)
    {
        float[] x = [whole.Left, whole.Left + border, whole.Right - border, whole.Right];
        float[] y = [whole.Top, whole.Top + border, whole.Bottom - border, whole.Bottom];
        return Enumerable.Range(0, 9).Select(i => new SKRect(x[i % 3], y[i / 3], x[i % 3 + 1], y[i / 3 + 1]));
    }
}
