namespace Shipshape.Game.Levels;

/// <summary>
/// The puppy's ball. A moment after the level opens it is thrown up at the glass, calls <see cref="OnBallTrigger"/> as
/// it strikes, and bounces back down to the puppy's paws.
/// </summary>
public sealed class Ball_021 : BaseBehaviour
{
    private const float Wait = 0.6f, Up = 0.55f, Down = 0.7f, Arc = 1.2f, Bounce = 0.6f;

    /// <summary>Where the ball strikes the glass.</summary>
    public required Node strike;

    public void OnBallTrigger()
    {
        Sfx.Play(SoundType.MirrorBreak_021);
        GameAction.OnBallTrigger_021.Raise();
    }

    protected override void OnFirstFrame()
    {
        var home = Transform.Point;
        Tween.Sequence()
            .AppendWait(Wait)
            .Append(Transform.JumpTo(strike.Point, Arc, Up))
            .Join(Transform.RotateBy(-360, Up))
            .AppendCall(OnBallTrigger)
            .Append(Transform.JumpTo(home, Bounce, Down, hops: 2))
            .Join(Transform.RotateBy(-240, Down));
    }
}
