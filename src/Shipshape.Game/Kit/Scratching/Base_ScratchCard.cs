namespace Shipshape.Game;

/// <summary>A step done by rubbing a layer away, or back in. Past its threshold the rest is done for the player.</summary>
public abstract class Base_ScratchCard : BaseAction
{
    /// <summary>By default the one on this node.</summary>
    public ScratchMask scratchCard = null!;

    public Emoji emoji = null!;

    /// <summary>The share of the layer's width that the camera shows.</summary>
    protected float ratio = 1;

    public EraseProgress eraseProgress => scratchCard.Progress;

    public void SetOffset(Vector2 pos) => scratchCard.BrushOffset = pos;

    public void SetBrushScale(Vector2 vector2) => scratchCard.BrushScale = vector2;

    public void CheckInputEnabled(bool bl) => scratchCard.InputEnabled = bl;

    public void ShowEmoji(bool b) => emoji.React(b);

    /// <summary>At the end of the frame, the layer is whole again.</summary>
    public void ClearScratch() => StartRoutine(IEAtEndOfFrame(() =>
    {
        scratchCard.RestoreAll();
        if (OffObjectClearScratch())
            Node.SetActive(false);
    }));

    /// <summary>At the end of the frame, the layer is gone.</summary>
    public void FillScratch() => StartRoutine(IEAtEndOfFrame(scratchCard.EraseAll));

    /// <summary>The whole percentage that an erased share must exceed.</summary>
    protected virtual float PercentErase() => 90;

    /// <summary>The whole percentage that an erased share must fall below, when restoring.</summary>
    protected virtual float PercentRestore() => 10;

    protected virtual bool ShowEmojiActionCompleted() => true;

    /// <summary>Whether the node hides each time that its layer is made whole.</summary>
    protected virtual bool OffObjectClearScratch() => false;

    protected virtual void DoActionIfConditionMet()
    {
        if (ActionCount != 0)
            return;
        ActionCompleted();
        if (ShowEmojiActionCompleted())
            ShowEmoji(true);
    }

    protected float GetRatio() => MathF.Min(Camera.Main.View.Width / scratchCard.Surface.LocalBounds.Width, 1);

    protected override void LoadComponents() => scratchCard ??= Node.Require<ScratchMask>();

    protected override void OnCreate()
    {
        if (scratchCard.Mode == ScratchMode.Restore)
            FillScratch();
        else
            ClearScratch();
    }

    protected override void OnEnable() => Listen(eraseProgress.Measured, OnEraseProgress);

    protected override void OnFirstFrame()
    {
        CheckInputEnabled(false);
        ratio = GetRatio();
    }

    private static IEnumerable<Wait> IEAtEndOfFrame(Action action)
    {
        yield return Wait.EndOfFrame;
        action();
    }

    private void OnEraseProgress(float progress)
    {
        float percent = MathF.Round(progress * 100, MidpointRounding.ToEven);
        bool erases = scratchCard.Mode == ScratchMode.Erase;
        if (ActionCount == 1 || (erases ? percent <= PercentErase() : percent >= PercentRestore()))
            return;
        if (erases)
            FillScratch();
        else
            ClearScratch();
        DoActionIfConditionMet();
    }
}
