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

    /// <summary>The supplies under it brighten as it goes.</summary>
    protected override void OnProgress(float progress) => ((Level053_OrganizeSchoolSupplies)baseLevel).ShowDust(1 - progress);
}

/// <summary>
/// The hand broom, held by its handle with its bristles up ahead of the finger. Put down once the desk is clean, it
/// glides home and then rides off the desk, and only then can the supplies be picked up.
/// </summary>
public sealed class Level053_Broom : OffsetScratchTool
{
    private static readonly OffsetScratching Sweeping = new()
    {
        Hum = SoundType.SweepBroom_000,
        HumsFromPress = true,
        SlideAway = new(12, 0),
        Tilt = 20,
        HeldScale = 1.1f,
    };

    public required Level053_Action_Broom action_Broom;

    /// <summary>Its twinkle and the light it stands in, while the desk waits for it.</summary>
    public FirstMove.Cue? cue;

    private Base_ScratchCard[]? works;

    protected override OffsetScratching Scratching => Sweeping;

    protected override IReadOnlyList<Base_ScratchCard> Works => works ??= [action_Broom];

    /// <summary>It is always in use: there is nothing else it could be picked up for.</summary>
    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        isAction = true;
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (IsHeld)
            cue?.Taken();
    }

    /// <summary>It rides off the desk, and the supplies wake as it goes.</summary>
    protected override void OnVictoryComplete() =>
        MoveObjectComplete(Sweeping.SlideAway.X, Sweeping.SlideAway.Y, () => ((Level053_OrganizeSchoolSupplies)baseLevel).OnOffCol2DItem(true));
}
