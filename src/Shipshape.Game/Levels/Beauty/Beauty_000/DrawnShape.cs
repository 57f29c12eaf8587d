using SkiaSharp;

namespace Shipshape.Game.Levels;

/// <summary>
/// The outline of a few drawn parts, such as her hair and her face, for telling whether a point of the world lies over
/// any of them as they are drawn now: over their paint, not merely inside the box round them.
/// </summary>
public sealed class DrawnShape
{
    /// <summary>Fine enough to follow an outline within a finger's width, and a few kilobytes for a head.</summary>
    private const float PixelsPerUnit = 12;

    private const byte Opaque = 128;

    private readonly Node[] drawn;
    private List<(Transform Pose, Rect Area, int Width, byte[] Alpha)>? parts;

    /// <param name="drawn">The parts, whose paint is read the first time a point is asked about, not while the level loads.</param>
    public DrawnShape(params Node[] drawn) => this.drawn = drawn;

    private List<(Transform Pose, Rect Area, int Width, byte[] Alpha)> Parts()
    {
        if (parts is not null)
            return parts;
        parts = [];
        foreach (var node in drawn)
        {
            if (node.Get<SpriteRenderer>() is not { Sprite: { } sprite })
                continue;
            var raster = sprite.Rasterise(PixelsPerUnit);
            using var image = raster.Image;
            using var bitmap = new SKBitmap(new SKImageInfo(image.Width, image.Height, SKColorType.Alpha8, SKAlphaType.Premul));
            image.ReadPixels(bitmap.PeekPixels());
            parts.Add((node.Transform, raster.Area, image.Width, bitmap.GetPixelSpan().ToArray()));
        }
        return parts;
    }

    /// <summary>Whether a point of the world lies over the paint of a part that is shown.</summary>
    public bool Covers(Vector2 point)
    {
        foreach (var (pose, area, width, alpha) in Parts())
        {
            if (!pose.Node.IsActive || !Matrix3x2.Invert(pose.LocalToWorld, out var toLocal))
                continue;
            var local = Vector2.Transform(point, toLocal);
            int x = (int)((local.X - area.Min.X) * PixelsPerUnit), y = (int)((area.Max.Y - local.Y) * PixelsPerUnit);
            if (area.Contains(local) && x < width && y * width + x < alpha.Length && alpha[y * width + x] >= Opaque)
                return true;
        }
        return false;
    }
}
