namespace Shipshape.Game.Levels;

/// <summary>The last step: sweeping the dirt away, once everything else is off the street. Judged when the broom is put down.</summary>
public sealed class CleanFloor_000 : Base_ScratchCard
{
    private static readonly ScratchJudging Swept = ScratchJudging.OnRelease(erase: 0.9f);

    protected override ScratchJudging Judging => Swept;

    protected override void AfterClean() => Sfx.Play(SoundType.Clean_000);

    protected override void LoadCondition() =>
        Conditions = [After(baseLevel.Actions.Where(step => step != this && step is not BinFood_000).Select(step => step.Name))];
}

/// <summary>
/// The broom shows where the finger sweeps. It is taken and put down without a sound of its own, goes wherever the
/// finger goes, and is drawn over the street in the hand. Taken to the street too early, it goes back to its wall.
/// </summary>
public sealed class Broom_000 : ScratchTool
{
    private const float FreeReach = 2;

    private static readonly ToolHandling Sweeps = new() { Loop = SoundType.SweepBroom_000, HeldOrder = 6, RestoresOrderAtOnce = true };

    public required CleanFloor_000 cleanFloorAction;

    public override IToolStep Step => cleanFloorAction;

    protected override ToolHandling Handling => Sweeps;

    protected override HoldStyle Style => base.Style with { PickSound = null, PlaceSound = null, KeptInBounds = false };

    /// <summary>Anywhere more than a short reach from its wall is the street.</summary>
    protected override bool IsNearTarget(Vector2 point) => point.DistanceTo(defaultPosition) > FreeReach;

    protected override void ShowWrong() => cleanFloorAction.ShowEmoji(false);
}
