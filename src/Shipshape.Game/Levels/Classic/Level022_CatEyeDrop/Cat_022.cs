namespace Shipshape.Game.Levels;

/// <summary>A cat that rocks gently from side to side until its eyes are healed, when it stops and smiles.</summary>
public sealed class Cat_022 : BaseBehaviour
{
    private const float RockSeconds = 1.5f;

    /// <summary>How far it leans either way, in degrees.</summary>
    public float rotateAngle = 5;

    public required Node defaultMouth;
    public required Node victoryMouth;

    private Tween? rotateTween;

    public void SetActiveDefaultMouth(bool active)
    {
        defaultMouth.SetActive(active);
        victoryMouth.SetActive(!active);
    }

    public void DoRotate()
    {
        Transform.LocalAngle = -rotateAngle;
        rotateTween = Transform.RotateLocalTo(rotateAngle, RockSeconds).WithEase(Ease.InOutSine).WithLoops(Tween.Forever, yoyo: true);
    }

    protected override void OnCreate()
    {
        SetActiveDefaultMouth(true);
        DoRotate();
    }

    protected override void OnEnable() => Listen(GameAction.OnVictory, OnVictory);

    private void OnVictory()
    {
        if (rotateTween is null)
            return;
        rotateTween.Kill();
        SetActiveDefaultMouth(false);
    }
}
