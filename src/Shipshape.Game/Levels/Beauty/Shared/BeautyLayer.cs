namespace Shipshape.Game.Levels;

/// <summary>
/// One layer that a beauty tool works: powder, a brow, a shadow, a lip. It is judged by its level's thresholds when its
/// tool is put down, and once done it is finished for the player at once and counted once. It stays quiet: the tool's
/// work as a whole is what the person in the chair beams at.
/// </summary>
public abstract class BeautyLayer : Base_ScratchCard
{
    protected override ScratchJudging Judging => ((BeautyLevel)baseLevel).Family.Judging;

    protected override bool ShowEmojiActionCompleted() => false;

    /// <summary>Losing the window's focus lifts the brush from every layer; the tool's next press puts it back.</summary>
    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            CheckInputEnabled(false);
    }
}

/// <summary>A layer with nothing of its own to show when it is done.</summary>
public sealed class BeautyPlainLayer : BeautyLayer;

/// <summary>
/// The work of one beauty tool over its layers, such as both brows for the pencil. It may be done once its named steps
/// are; it is counted when the tool is put down with every layer done, and then she beams.
/// </summary>
public sealed class BeautyWork : HeldToolStep, IToolStep
{
    /// <summary>The names of the steps that must be done first, once each.</summary>
    public string[] after = [];

    public required List<BeautyLayer> layers;

    /// <summary>What else the level shows once the work is done.</summary>
    public Action? done;

    private List<ScratchMask>? masks;

    // Asked on every move of the tool, so made once: the layers are fixed when the level is built.
    IReadOnlyList<ScratchMask> IToolStep.Layers => masks ??= [.. layers.Select(static layer => layer.scratchCard)];

    bool IToolStep.IsScratched => layers.Exists(static layer => layer.IsScratched);

    /// <summary>Each layer is asked in turn, and the work counts once all of them are done.</summary>
    public override bool CheckClean()
    {
        if (!CanAction())
            return false;
        foreach (var layer in layers)
            layer.CheckClean();
        if (!layers.TrueForAll(static layer => layer.IsActionCompleted()))
            return false;
        ActionCompleted();
        ((BeautyLevel)baseLevel).ShowEmoji(true);
        done?.Invoke();
        return true;
    }

    protected override void LoadCondition() => Conditions = after.Length == 0 ? [] : [After(after)];
}
