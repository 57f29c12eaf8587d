namespace Shipshape.Engine;

/// <summary>A renderer that composes a sprite of its own, once for each change, and from then on draws it like any other.</summary>
public abstract class Widget : Renderer
{
    private Sprite? composed;
    private long changes;

    private protected Sprite? Composed => composed ??= Compose();

    protected internal override void Draw(Painter painter, Color color)
    {
        if (Composed is { } sprite)
            painter.Draw(sprite, Transform.LocalToWorld, color);
    }

    internal override (object?, long, Vector4) Appearance => (null, changes, default);

    protected override void OnDestroy() => Discard();

    private protected abstract Sprite? Compose();

    private protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        changes++;
        Discard();
    }

    private void Discard()
    {
        if (composed != null)
            World.Current.Painter.Release(composed);
        composed = null;
    }
}
