namespace Shipshape.Game.Levels;

/// <summary>The tray with its eight recesses, and the eight forks lying about, smallest first.</summary>
public sealed class ForksTemplate() : LevelTemplate<Level009_StackForks>("forks")
{
    private const int Forks = 8;

    /// <summary>The finger holds a fork by its handle, so it covers none of the fork's head.</summary>
    private const float HeldAboveFinger = 0.5f;

    protected override void Build(Sheet forks)
    {
        var ctrl = forks.Root.Add<ForkCtrl_009>();
        for (int i = 1; i <= Forks; i++)
            ctrl.actionList.Add(AddStep(forks[$"fork-{i}"], new Fork_009 { ctrl = ctrl, offsetY = HeldAboveFinger }));
        Level.forkCtrl = ctrl;
        Level.emoji = Emoji.At(forks["face"]);
        forks["shine"].AddVictoryEffect(Effects.Sparkles with { Area = new(9.4f, 4.2f), Burst = 14, Rate = 24 });
    }
}
