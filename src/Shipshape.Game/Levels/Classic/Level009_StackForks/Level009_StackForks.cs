namespace Shipshape.Game.Levels;

/// <summary>Eight forks, smallest to largest, into the tray's row of fork-shaped recesses. The forks lock when it is won.</summary>
public sealed class Level009_StackForks : BaseLevel
{
    /// <summary>The victory photo keeps the jug and the sugar bowl on the shut canteen, the forks behind its glass and its plaque.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 194);

    public Emoji emoji = null!;
    public ForkCtrl_009 forkCtrl = null!;

    /// <summary>The cat at the table's edge, who beams as the lid clicks shut.</summary>
    public Animator catFace = null!;

    public override bool IsLevelCompleted() => forkCtrl.IsCompletedAll();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        emoji.SetActive(false);
        // Lying loose, a fork nearer the front of the well lies over the one behind it, so each shows its upper edge.
        var forks = Actions.Cast<Fork_009>().OrderByDescending(fork => fork.Transform.Point.Y).ToList();
        for (int i = 0; i < forks.Count; i++)
            forks[i].SetSortindOrder(i);
        GameAction.OnVictory += OnVictory;
    }

    protected override void OnDestroy() => GameAction.OnVictory -= OnVictory;

    /// <summary>The face beams and a sparkle runs over the filled tray; then the lid shuts and the cat beams.</summary>
    private void OnVictory()
    {
        emoji.Celebrate();
    }
}
