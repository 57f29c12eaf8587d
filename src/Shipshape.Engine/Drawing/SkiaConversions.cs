using SkiaSharp;

namespace Shipshape.Engine;

/// <summary>Between the game's units (y up) and a canvas in a sheet's pixels (100 to the unit, y down).</summary>
public static class SkiaConversions
{
    /// <summary>Takes a sheet's pixels to units.</summary>
    internal static readonly Matrix3x2 PixelsToUnits = Matrix3x2.CreateScale(1 / Screen.PixelsPerUnit, -1 / Screen.PixelsPerUnit);

    public static SKPoint ToCanvas(this Vector2 point) => new(point.X * Screen.PixelsPerUnit, -point.Y * Screen.PixelsPerUnit);

    public static SKRect ToCanvas(this Rect rect)
    {
        var (min, max) = (rect.Min.ToCanvas(), rect.Max.ToCanvas());
        return new SKRect(min.X, max.Y, max.X, min.Y);
    }

    public static Rect ToUnits(this SKRect rect) =>
        new Rect(new Vector2(rect.Left, rect.Top), new Vector2(rect.Right, rect.Bottom)).Transformed(PixelsToUnits);

    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    internal static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
