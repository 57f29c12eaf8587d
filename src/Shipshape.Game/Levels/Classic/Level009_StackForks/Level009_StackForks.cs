namespace Shipshape.Game.Levels;

/// <summary>Eight forks, smallest to largest, into the tray's row of fork-shaped recesses. The forks lock when it is won.</summary>
public sealed class Level009_StackForks : BaseLevel
{
    /// <summary>Moves the victory photo up from the middle of the screen onto the canteen.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 340);

    public Emoji emoji = null!;
    public ForkCtrl_009 forkCtrl = null!;

    public override bool IsLevelCompleted() => forkCtrl.IsCompletedAll();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        emoji.SetActive(false);
        for (int i = 0; i < Actions.Count; i++)
            ((Fork_009)Actions[i]).SetSortindOrder(i);
        GameAction.OnVictory += OnVictory;
    }

    protected override void OnDestroy() => GameAction.OnVictory -= OnVictory;

    /// <summary>The face beams and a sparkle runs over the filled tray.</summary>
    private void OnVictory()
    {
        emoji.Celebrate();
    }
}
