using SkiaSharp;

namespace Shipshape.Game;

/// <summary>
/// The soft glow on the place that would take a held thing if it were let go now: a warm pool of light ringed in
/// white, as large as the zone that accepts. It is made the first time it shows, under the level, so that it goes
/// with it, and then only moves, shows and hides: nothing is allocated while the finger moves.
/// </summary>
public sealed class DropCue(Component owner)
{
    /// <summary>How quickly it brightens once the thing comes over its place.</summary>
    private const float FadeTime = 0.12f;

    /// <summary>The smallest zone it draws, so that a fine rule still shows a glow that can be seen under a finger.</summary>
    private const float LeastRadius = 0.35f;


    private Node? glow;

    /// <summary>Where it shows now, or none.</summary>
    public Vector2? Place => glow is { IsDestroyed: false, IsActiveSelf: true } ? glow.Point : null;

    /// <summary>Shows it round a point, as large as the zone, just under the held thing; or hides it for no point.</summary>
    public void Show(Vector2? at, float radius, int heldOrder)
    {
        if (at is not { } point)
        {
            Hide();
            return;
        }
        var node = glow is { IsDestroyed: false } ? glow : glow = Make();
        node.Transform.Point = point;
        float size = MathF.Max(radius, LeastRadius);
        node.Transform.LocalScale = new(size, size, 1);
        node.Order = heldOrder - 1;
        if (node.IsActiveSelf)
            return;
        node.Opacity = 0;
        node.SetActive(true);
        node.FadeTo(1, FadeTime);
    }

    public void Hide()
    {
        if (glow is { IsDestroyed: false, IsActiveSelf: true })
            glow.SetActive(false);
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
        pool.Shader = SKShader.CreateRadialGradient(SKPoint.Empty, R,
            [warm.WithAlpha(150), warm.WithAlpha(110), warm.WithAlpha(0)], [0, 0.75f, 1], SKShaderTileMode.Clamp);
        canvas.DrawCircle(0, 0, R, pool);
        using var halo = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 18, Color = new SKColor(0xFF, 0xD3, 0x5C, 110) };
        halo.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6);
        canvas.DrawCircle(0, 0, R * 0.92f, halo);
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8, Color = SKColors.White.WithAlpha(235) };
        canvas.DrawCircle(0, 0, R * 0.92f, ring);
    });
}
