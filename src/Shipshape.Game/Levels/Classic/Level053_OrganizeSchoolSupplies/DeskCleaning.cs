namespace Shipshape.Game.Levels;

/// <summary>The dust over the desk, swept off with the broom's bristles, which are twice the layer's own brush.</summary>
public sealed class Level053_Action_Broom : Base_ScratchCard
{
    private static readonly Vector2 BristleWidth = new(2, 2);

    protected override void LoadComponents()
    {
        base.LoadComponents();
        SetBrushScale(BristleWidth);
        scratchCard.Mode = ScratchMode.Erase;
    }
}

/// <summary>
/// The hand broom, held by its handle with its bristles up ahead of the finger. Put down once the desk is clean, it
/// glides home and then rides off the desk, and only then can the supplies be picked up.
/// </summary>
public sealed class Level053_Broom : OffsetScratchTool
{
    private const float AwayX = 12;

    /// <summary>From the broom's own point to its bristles.</summary>
    private static readonly Vector2 Bristles = new(-0.5f, 1.5f);

    public required Level053_Action_Broom action_Broom;

    protected override Base_ScratchCard Worked => action_Broom;

    protected override Vector2 Reach => Bristles;

    protected override SoundType Loop => SoundType.SweepBroom_000;

    protected override float SetRotateEffectDown() => 20;

    protected override float SetScaleEffectDown() => 1.1f;

    protected override void OnVictoryComplete() =>
        MoveObjectComplete(AwayX, 0, () => ((Level053_OrganizeSchoolSupplies)baseLevel).OnOffCol2DItem(true));
}
