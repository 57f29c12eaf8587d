namespace Shipshape.Engine;

public enum Masking
{
    None,

    /// <summary>Seen only where a mask covers it.</summary>
    Inside,

    /// <summary>Seen only where no mask covers it.</summary>
    Outside,
}

/// <summary>A component that draws something.</summary>
public abstract class Renderer : Component
{
    /// <summary>Multiplies what is drawn: white leaves it as it is.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }

    /// <summary>The order of its node.</summary>
    public int SortingOrder { get => Node.Order; set => Node.Order = value; }

    /// <summary>How the <see cref="SpriteMask"/>s that cover its order affect it.</summary>
    public Masking Masking { get; set; }

    /// <summary>The box round what it draws, in its node's frame; empty when it cannot say.</summary>
    public virtual Rect LocalBounds => Rect.Empty;

    public Rect Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    /// <summary>The box in the world round all that it draws now; empty when it draws nothing.</summary>
    internal virtual Rect DrawnArea => Bounds;

    /// <summary>
    /// What it shows beyond its pose and colour: a picture, a count of its changes and any figures. While these stay
    /// equal, and so do its pose and colour, it draws the same pixels.
    /// </summary>
    internal abstract (object? What, long Changes, Vector4 Figures) Appearance { get; }

    /// <summary>Draws it in <paramref name="color"/>, which is its own colour faded by the opacity of its node and those above.</summary>
    protected internal abstract void Draw(Painter painter, Color color);
}

/// <summary>Shows a sprite at its node.</summary>
public sealed class SpriteRenderer(Sprite? sprite) : Renderer
{
    public Sprite? Sprite { get; set; } = sprite;

    public override Rect LocalBounds => Sprite?.Bounds ?? Rect.Empty;

    internal ScratchMask? Scratch { get; set; }

    internal override (object?, long, Vector4) Appearance => (Sprite, Scratch?.Changes ?? 0, default);

    protected internal override void Draw(Painter painter, Color color)
    {
        bool? shown = painter.Showing is var (surface, whole) && surface == this ? whole : null;
        if (Sprite is null || shown == false || (shown is null && Scratch?.IsGone == true))
            return;
        if (shown is null && Scratch is { IsWhole: false })
            painter.DrawThrough(Scratch.Image, Scratch.Area, Sprite, Transform.LocalToWorld, color);
        else
            painter.Draw(Sprite, Transform.LocalToWorld, color);
    }
}

/// <summary>An unseen sprite whose shape shows or hides the renderers that ask for it, over a range of sorting orders.</summary>
public sealed class SpriteMask(Sprite sprite) : Component
{
    public Sprite Sprite { get; set; } = sprite;
    public int FromOrder { get; set; } = int.MinValue;
    public int ToOrder { get; set; } = int.MaxValue;

    internal bool Covers(int order) => order >= FromOrder && order <= ToOrder;
}

/// <summary>Keeps its node and all below it inside a rectangle of the node's own frame, to the eye and to the finger.</summary>
public sealed class ClipRect(Rect rect) : Component
{
    public Rect Rect { get; set; } = rect;

    internal ClipRect? Outer => Node.Parent?.GetAbove<ClipRect>() is { IsLive: true } outer ? outer : null;

    internal bool Shows(Vector2 point) => Rect.Contains(Transform.ToLocal(point)) && Outer?.Shows(point) != false;
}
