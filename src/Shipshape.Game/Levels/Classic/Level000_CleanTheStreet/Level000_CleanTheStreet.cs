namespace Shipshape.Game.Levels;

/// <summary>
/// Sort the litter into three bins, shoo the capybaras and sweep. The clean street shines, the capybara in the
/// florist's window leaves it for its bin, the camera looks up, and the pavement gets its flowers, its bench and the
/// children's chalk.
/// </summary>
public sealed class Level000_CleanTheStreet : BaseLevel
{
    private const float CameraRise = 2;

    /// <summary>The victory photo sits a little low, to take the bins with their capybaras and the bench below.</summary>
    public static readonly Vector2 PhotoOffset = new(0, -160);

    public Particles endParticle = null!;

    /// <summary>The capybara that watches from the window; at the end it is the third one in a bin.</summary>
    public Node? windowCapybara;

    /// <summary>What the clean pavement gets at the end, one after another, each growing out of the ground.</summary>
    public Node[] bloom = [];

    /// <summary>Drawings on the slabs, faded in with the rest.</summary>
    public Node? chalk;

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
        windowCapybara?.Transform.ScaleTo(new Vector3(1, 0, 1), 0.25f).WithEase(Ease.InBack).OnComplete(() => windowCapybara.SetActive(false));
        yield return Wait.Seconds(0.5f);
        DoMoveCamera();
        if (chalk != null)
        {
            chalk.Opacity = 0;
            chalk.SetActive(true);
            chalk.FadeTo(0.85f, 0.8f);
        }
        foreach (var thing in bloom)
        {
            yield return Wait.Seconds(0.2f);
            thing.Transform.LocalScale = new Vector3(0.3f, 0.1f, 1);
            thing.SetActive(true);
            thing.Transform.ScaleTo(1, 0.45f).WithEase(Ease.OutBack);
        }
    }

    private void SetActiveParticle(bool on)
    {
        endParticle.Node.SetActive(on);
        if (on)
            endParticle.Play();
    }

    private static void DoMoveCamera() => Camera.Main.Transform.MoveYTo(Camera.Main.Transform.Point.Y + CameraRise, 1);
}
