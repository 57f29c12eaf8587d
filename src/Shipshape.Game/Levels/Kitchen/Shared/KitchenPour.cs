namespace Shipshape.Game.Levels;

/// <summary>
/// A bottle, jug or bowl tipped over a dish: it turns to pour, what it holds gives way to the stream, which thins out
/// while the dish fills; then it turns back and goes home.
/// </summary>
public sealed record KitchenPour
{
    public static readonly KitchenPour Oil = new();

    /// <summary>The turn, in the world, at which it pours.</summary>
    public float Tilt { get; init; } = 90;

    public float TiltTime { get; init; } = 0.5f;

    /// <summary>How long the stream runs.</summary>
    public float PourTime { get; init; } = 1;

    public float ReturnTime { get; init; } = 0.4f;

    public SoundType Sound { get; init; } = SoundType.Kitchen_006_PourOil;

    /// <summary>
    /// Pours: <paramref name="fills"/> starts with the stream, to fill the dish over <see cref="PourTime"/>; once the
    /// stream has run out the pourer goes back to its turn and its point (in its parent when
    /// <paramref name="homeInParent"/>), and then <paramref name="then"/> runs and the sound stops.
    /// </summary>
    public Sequence Play(Transform pourer, Node? contents, SpriteRenderer stream, Action<float> fills, Vector2 home,
        float homeAngle, bool homeInParent, Action? then = null)
    {
        Sfx.Loop(Sound);
        var pour = Tween.Sequence()
            .Append(pourer.RotateTo(Tilt, TiltTime))
            .AppendCall(() =>
            {
                contents?.SetActive(false);
                stream.Node.SetActive(true);
                stream.Alpha = 1;
                fills(PourTime);
            })
            .Append(stream.FadeTo(0, PourTime))
            .Append(pourer.RotateLocalTo(homeAngle, ReturnTime))
            .Join(homeInParent ? pourer.MoveLocalTo(home, ReturnTime) : pourer.MoveTo(home, ReturnTime));
        pour.OnComplete(() =>
            {
                stream.Node.SetActive(false);
                then?.Invoke();
                Sfx.Stop(Sound);
            });
        return pour;
    }
}
