using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Shipshape.Game;

/// <summary>
/// Where a target takes a drop: anywhere over it as the player sees it drawn, its paint and its parts' paint, not only
/// near one point of it nor in the clear corners of the box round it. A thing let go over a bin's body goes in as
/// surely as one let go over its mouth; a hair net goes on wherever it is let go over her hair or her face.
/// </summary>
public static class DropZone
{
    /// <summary>Fine enough to follow an outline within a finger's width, and a few kilobytes for a head.</summary>
    private const float PixelsPerUnit = 12;

    private const byte Opaque = 128;

    /// <summary>Each picture's paint, read the first time a point over it is asked about, not while the level loads.</summary>
    private static readonly ConditionalWeakTable<Sprite, Paint> Paints = [];

    /// <summary>Whether a point lies over what is drawn of a target now: its own drawing and its parts'.</summary>
    /// <remarks>It is asked with every move of a carried thing, so it walks the drawing without making a list of it.</remarks>
    public static bool Covers(Node target, Vector2 point)
    {
        if (!target.IsActive)
            return false;
        foreach (var component in target.Components)
            if (component is Renderer { IsLive: true, IsDestroyed: false } renderer && renderer.Bounds.Contains(point) && IsOverPaint(renderer, point))
                return true;
        foreach (var part in target.Children)
            if (Covers(part, point))
                return true;
        return false;
    }

    /// <summary>Whether a point lies over what is drawn of any of some targets now.</summary>
    public static bool CoversAny(Vector2 point, params ReadOnlySpan<Node> targets)
    {
        foreach (var target in targets)
            if (Covers(target, point))
                return true;
        return false;
    }

    /// <summary>The first of some targets drawn under a point, or none.</summary>
    public static T? Under<T>(IEnumerable<T> targets, Vector2 point) where T : Component
    {
        foreach (var target in targets)
            if (Covers(target.Node, point))
                return target;
        return null;
    }

    /// <summary>A picture is read by its paint; any other drawing by its box.</summary>
    private static bool IsOverPaint(Renderer renderer, Vector2 point)
    {
        if (renderer is not SpriteRenderer { Sprite: { } sprite } || !Matrix3x2.Invert(renderer.Transform.LocalToWorld, out var toLocal))
            return true;
        return Paints.GetValue(sprite, static sprite => new Paint(sprite)).Covers(Vector2.Transform(point, toLocal));
    }

    /// <summary>Which of a picture's pixels are painted, at a coarse grid.</summary>
    private sealed class Paint
    {
        private readonly Rect area;
        private readonly int width;
        private readonly byte[] alpha;

        public Paint(Sprite sprite)
        {
            var raster = sprite.Rasterise(PixelsPerUnit);
            using var image = raster.Image;
            using var bitmap = new SKBitmap(new SKImageInfo(image.Width, image.Height, SKColorType.Alpha8, SKAlphaType.Premul));
            image.ReadPixels(bitmap.PeekPixels());
            (area, width, alpha) = (raster.Area, image.Width, bitmap.GetPixelSpan().ToArray());
        }

        public bool Covers(Vector2 local)
        {
            if (!area.Contains(local))
                return false;
            int x = (int)((local.X - area.Min.X) * PixelsPerUnit), y = (int)((area.Max.Y - local.Y) * PixelsPerUnit);
            return x < width && y * width + x < alpha.Length && alpha[y * width + x] >= Opaque;
        }
    }
}
