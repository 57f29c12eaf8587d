namespace Shipshape.Game.Levels;

/// <summary>Sort the litter into three bins, shoo the capybaras and sweep. The clean street shines, and the camera looks up.</summary>
public sealed class Level000_CleanTheStreet : BaseLevel
{
    private const float CameraRise = 2;

    public Particles endParticle = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        SetActiveParticle(false);
        Listen(GameAction.OnVictory, OnVictory);
    }

    private void OnVictory() => StartRoutine(IEVictory());

    private IEnumerable<Wait> IEVictory()
    {
        SetActiveParticle(true);
        yield return Wait.Seconds(0.5f);
        DoMoveCamera();
    }

    private void SetActiveParticle(bool on)
    {
        endParticle.Node.SetActive(on);
        if (on)
            endParticle.Play();
    }

    private static void DoMoveCamera() => Camera.Main.Transform.MoveYTo(Camera.Main.Transform.Point.Y + CameraRise, 1);
}
