using SkiaSharp;

namespace Shipshape.Game;

/// <summary>
/// The soft glow on the place that would take a held thing if it were let go now: a warm pool of light ringed in
/// white and gold, under the thing, as large as the zone that accepts and never so small that the thing hides it. It is
/// made the first time it shows, under the level, so that it goes with it, and then only moves, shows and hides:
/// nothing is allocated while the finger moves.
/// </summary>
public sealed class DropCue(Component owner)
{
    /// <summary>How quickly it brightens once the thing comes over its place.</summary>
    private const float FadeTime = 0.12f;

    /// <summary>How far its ring stands out round the held thing, so that the thing never hides it.</summary>
    private const float Margin = 0.45f;

    /// <summary>The largest that the ring grows round a thing, so that a big one does not light up half the scene.</summary>
    private const float MostAroundThing = 1.3f;


    private Node? glow;

    /// <summary>Where it shows now, or none.</summary>
    public Vector2? Place => glow is { IsDestroyed: false, IsActiveSelf: true } ? glow.Point : null;

    /// <summary>Shows it round a point, just under the held thing; or hides it for no point.</summary>
    public void Show(Vector2? at, float radius, Transform held)
    {
        if (at is not { } point)
        {
            Hide();
            return;
        }
        var node = glow is { IsDestroyed: false } ? glow : glow = Make();
        node.Transform.Point = point;
        node.Order = held.Node.Order - 1;
        if (node.IsActiveSelf)
            return;
        float size = MathF.Max(radius, MathF.Min(HalfSize(held) + Margin, MostAroundThing));
        node.Transform.LocalScale = new(size, size, 1);
        node.Opacity = 0;
        node.SetActive(true);
        node.FadeTo(1, FadeTime);
    }

    public void Hide()
    {
        if (glow is { IsDestroyed: false, IsActiveSelf: true })
            glow.SetActive(false);
    }

    /// <summary>Half the larger side of the thing as it is drawn now.</summary>
    private static float HalfSize(Transform held)
    {
        var size = Vector2.Zero;
        foreach (var renderer in held.Node.AllBelow<Renderer>())
            if (renderer.IsLive)
                size = Vector2.Max(size, renderer.Bounds.Max - renderer.Bounds.Min);
        return MathF.Max(size.X, size.Y) / 2;
    }

    private Node Make()
    {
        var top = owner.Node;
        while (top.Parent is { Parent: not null } up)
            top = up;
        var node = new Node("drop-cue", top, active: false);
        node.Add(new SpriteRenderer(Picture));
        return node;
    }

    /// <summary>One unit round its centre; its node's scale makes it the zone's size.</summary>
    private static Sprite Picture => field ??= new("drop-cue", Rect.Around(default, new(2.2f, 2.2f)), canvas =>
    {
        const float R = Screen.PixelsPerUnit;
        var warm = new SKColor(0xFF, 0xF6, 0xE5);
        using var pool = new SKPaint { IsAntialias = true };
        pool.Shader = SKShader.CreateRadialGradient(SKPoint.Empty, R * 1.08f,
            [warm.WithAlpha(120), warm.WithAlpha(170), new SKColor(0xFF, 0xD3, 0x5C, 0)], [0, 0.8f, 1], SKShaderTileMode.Clamp);
        canvas.DrawCircle(0, 0, R * 1.08f, pool);
        using var halo = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 22, Color = new SKColor(0xFF, 0xD3, 0x5C, 200) };
        halo.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 7);
        canvas.DrawCircle(0, 0, R * 0.94f, halo);
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 9, Color = SKColors.White };
        canvas.DrawCircle(0, 0, R * 0.94f, ring);
    });
}
