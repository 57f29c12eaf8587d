namespace Shipshape.Engine;

/// <summary>Text that always fits its box: it wraps between words, and shrinks when wrapping is not enough.</summary>
public sealed class Label(Rect area, TextStyle style) : Widget
{
    public string Text { get; set => Change(ref field, value); } = "";
    public Rect Area { get; set => Change(ref field, value); } = area;
    public TextStyle Style { get; set => Change(ref field, value); } = style;

    /// <summary>The box round the text as it is set.</summary>
    public override Rect LocalBounds => Composed?.Bounds ?? Rect.Empty;

    /// <summary>Where the next letter would go, in the node's frame.</summary>
    internal Vector2 End => new TextLayout(Text, Style, Area).End;

    private protected override Sprite? Compose()
    {
        if (string.IsNullOrWhiteSpace(Text))
            return null;
        var layout = new TextLayout(Text, Style, Area);
        return new Sprite(Text, layout.Bounds, layout.Paint);
    }
}
