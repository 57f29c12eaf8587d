namespace Shipshape.Game.Levels;

/// <summary>The canteen with its eight recesses, the eight forks lying in its well, smallest first, its lid and the cat.</summary>
public sealed class ForksTemplate() : LevelTemplate<Level009_StackForks>("forks")
{
    private const int Forks = 8;

    /// <summary>The finger holds a fork by its handle, so it covers none of the fork's head.</summary>
    private const float HeldAboveFinger = 0.5f;

    protected override void Build(Sheet forks)
    {
        var level = Level;
        var ctrl = forks.Root.Add<ForkCtrl_009>();
        for (int i = 1; i <= Forks; i++)
            ctrl.actionList.Add(AddStep(forks[$"fork-{i}"], new Fork_009
            {
                ctrl = ctrl,
                offsetY = HeldAboveFinger,
                landed = right => level.catFace.React(right),
            }));
        Level.forkCtrl = ctrl;
        Level.emoji = Emoji.At(forks["face"]);
        Level.catFace = CharacterFace.Make(forks["cat-face"], hop: 0.12f);
        forks["shine"].AddVictoryEffect(Effects.Sparkles with { Area = new(9.4f, 4.2f), Burst = 14, Rate = 24 });
        forks["case"].Add(new ClosingLid
        {
            open = forks["lid-open"],
            shut = forks["lid-shut"],
            sparkle = forks["lid-sparkle"].AddEffect(Effects.Sparkles with { Area = new(9.6f, 9.6f), Burst = 22, Rate = 0, Seconds = 0.1f }),
            landed = () => level.catFace.React(positive: true),
        });
    }
}
