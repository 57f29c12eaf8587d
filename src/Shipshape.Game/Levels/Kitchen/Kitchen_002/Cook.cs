namespace Shipshape.Game.Levels;

/// <summary>The cook at the corner of the counter: a hop and a beam at a right move, a shake of the head and a frown at a wrong one.</summary>
public sealed class Kitchen_002_Cook : BaseBehaviour
{
    private const float Seconds = 1.4f;
    private const float HopHeight = 0.25f;
    private const float HopTime = 0.4f;
    private const float HeadShake = 8;
    private const float ShakeTime = 0.5f;

    public Node rest = null!, happy = null!, dismayed = null!;

    private TimedCall? back;

    public void React(bool positive)
    {
        Show(positive ? happy : dismayed);
        Transform.CompleteTweens();
        if (positive)
            Transform.JumpLocalTo(Transform.LocalPoint, HopHeight, HopTime);
        else
            Transform.ShakeAngle(HeadShake, ShakeTime);
        back?.Cancel();
        back = CallAfter(Seconds, () => Show(rest), realTime: true);
    }

    /// <summary>At the win the cook comes out of the corner to stand by the served pizza, larger, beaming for good.</summary>
    public void StepUp(Vector2 to, float size, float seconds)
    {
        back?.Cancel();
        Transform.CompleteTweens();
        Show(happy);
        Transform.MoveTo(to, seconds).WithEase(Ease.OutBack);
        Transform.ScaleTo(size, seconds).WithEase(Ease.OutBack);
    }

    private void Show(Node face)
    {
        foreach (var look in (Node[])[rest, happy, dismayed])
            look.SetActive(look == face);
    }
}
