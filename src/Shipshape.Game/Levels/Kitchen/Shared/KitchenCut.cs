namespace Shipshape.Game.Levels;

/// <summary>
/// A knife's cut across a food in even strokes: for each stroke the knife goes to its point along the food, a little
/// below the middle, presses down and chops.
/// </summary>
public sealed record KitchenCut
{
    public static readonly KitchenCut FiveStrokes = new();

    public int Strokes { get; init; } = 5;

    /// <summary>How far below the food's middle the blade comes down.</summary>
    public float Below { get; init; } = 0.4f;

    public float StrokeTime { get; init; } = 0.3f;

    public float PressTime { get; init; } = 0.15f;

    public float PressScale { get; init; } = 1.1f;

    public SoundType Sound { get; init; } = SoundType.Kitchen_005_KnifeCut;

    /// <summary>The points of the strokes across a food's bounds, left to right.</summary>
    public IEnumerable<Vector2> Points(Rect food)
    {
        float step = food.Width / Strokes;
        for (int i = 0; i < Strokes; i++)
            yield return new(food.Min.X + step * (i + 0.5f), food.Centre.Y - Below);
    }

    /// <summary>Cuts across a food with a knife, then does what comes next.</summary>
    public Sequence Play(Transform knife, Rect food, Action? then = null)
    {
        var cut = Tween.Sequence();
        foreach (var point in Points(food))
            cut.Append(knife.MoveTo(point, StrokeTime).WithEase(Ease.OutQuad))
                .Append(knife.ScaleTo(PressScale, PressTime))
                .AppendCall(() => Sfx.Play(Sound))
                .Append(knife.ScaleTo(1, PressTime));
        cut.OnComplete(() => then?.Invoke());
        return cut;
    }
}
