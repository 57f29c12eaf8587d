namespace Shipshape.Engine;

public enum TextAlign { Left, Centre, Right }

/// <summary>How a label's letters look.</summary>
public sealed record TextStyle(Color Color)
{
    /// <summary>The largest that the letters get, in a sheet's pixels. By default one line fills the box's height.</summary>
    public float MaxSize { get; init; } = float.PositiveInfinity;

    /// <summary>Drawn round the letters, and a little thicker beneath them.</summary>
    public Color? Outline { get; init; }

    public bool IsHeavy { get; init; } = true;
    public TextAlign Align { get; init; } = TextAlign.Centre;
}
