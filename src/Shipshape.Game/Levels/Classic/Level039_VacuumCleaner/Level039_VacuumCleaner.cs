namespace Shipshape.Game.Levels;

/// <summary>
/// Bun's bedroom after a midnight feast: crumbs, wrappers and peel all over the rug. The player runs the vacuum over
/// them; each piece shivers as the nozzle comes near, is sucked in and rides up the clear hose into the tank, and Bun
/// cheers it on. The clean rug sparkles, and Bun beams.
/// </summary>
public sealed class Level039_VacuumCleaner : BaseLevel
{
    private const float TankFillTime = 0.3f;

    public Emoji emoji = null!;

    /// <summary>Bursts over the clean rug.</summary>
    public Particles starEffect = null!;

    /// <summary>Bun's face, which beams at every piece sucked up.</summary>
    public Animator face = null!;

    /// <summary>Float up from Bun once the rug is clean.</summary>
    public Particles hearts = null!;

    /// <summary>A cheer or a fret from Bun, with the face that goes with it; a fret still showing is not started again.</summary>
    public void ShowEmoji(bool positive)
    {
        if (emoji.React(positive))
            face.React(positive);
    }

    /// <summary>The litter in the vacuum's tank, which grows with every crumb that arrives.</summary>
    public Node tankDust = null!;

    /// <summary>How many pieces the tank's heap is drawn for.</summary>
    public int litterCount;

    private int inTank;

    /// <summary>Another crumb has reached the tank: the heap grows, and Bun hops on its bed.</summary>
    public void OnCrumbInTank()
    {
        inTank++;
        tankDust.SetActive(true);
        tankDust.Transform.ScaleTo(new Vector3(1, (float)inTank / Math.Max(litterCount, 1), 1), TankFillTime).WithEase(Ease.OutBack);
        if (GameManager.Instance.GameResult != GameResult.Victory)
            face.React(true);
    }

    protected override void LoadComponents()
    {
        base.LoadComponents();
        tankDust.Transform.LocalScale = new Vector3(1, 0, 1);
        tankDust.SetActive(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        starEffect.Stop();
        hearts.Stop();
        Listen(GameAction.OnVictory, OnVictory);
    }

    private void OnVictory()
    {
        Sfx.Play(SoundType.Clean_000);
        ShowEmoji(true);
        starEffect.Play();
        hearts.Play();
    }
}

/// <summary>Bun on its bed, who frets when the running nozzle comes for its ears.</summary>
public sealed class Owner_039 : BaseBehaviour
{
    public required Level039_VacuumCleaner level;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name == Trash_039.SuctionZone)
            level.ShowEmoji(false);
    }
}
