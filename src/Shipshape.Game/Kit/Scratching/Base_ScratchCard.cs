namespace Shipshape.Game;

/// <summary>
/// A step done by rubbing layers away, or back in. Once every layer is past its threshold the step is counted, the
/// rest of each layer is done for the player at once, and the face beams. It is counted once, however the share moves
/// after that.
/// </summary>
/// <remarks>
/// Its judging is a record, so that steps that differ only by their thresholds, or by when they are asked, are a line
/// each. A tool that serves it switches its layers' input and, for steps judged on release, asks <see cref="CheckClean"/>.
/// </remarks>
public abstract class Base_ScratchCard : BaseAction, IToolStep
{
    /// <summary>How long what is left of a layer takes to fade out as the step is counted, in seconds.</summary>
    private const float FinishFade = 0.3f;

    /// <summary>The first of its layers; by default the one on this node.</summary>
    public ScratchMask scratchCard = null!;

    /// <summary>Every layer that must be done; by default only <see cref="scratchCard"/>.</summary>
    public List<ScratchMask> layers = [];

    /// <summary>The face it beams with; none for a step that stays quiet.</summary>
    public Emoji? emoji;

    /// <summary>Behind <see cref="Ratio"/>: a step whose layer is wider than the view scales its thresholds by it.</summary>
    protected float ratio = 1;

    public EraseProgress eraseProgress => scratchCard.Progress;

    /// <summary>The share of the layer's width that the camera shows, at most 1, from the first frame on.</summary>
    public float Ratio => ratio;

    public IReadOnlyList<ScratchMask> Layers => layers;

    /// <summary>Whether the finger has changed one of its layers in this tick or the last.</summary>
    public virtual bool IsScratched => layers.Exists(static layer => layer.IsScratched);

    /// <summary>How it is judged. By default from <see cref="PercentErase"/> and <see cref="PercentRestore"/>, as the share is measured.</summary>
    protected virtual ScratchJudging Judging => ScratchJudging.ByPercent(PercentErase(), PercentRestore());

    /// <summary>Its turn has come, and it is not done yet.</summary>
    public override bool CanAction() => IsDue() && base.CanAction();

    public void SetOffset(Vector2 pos) => layers.ForEach(layer => layer.BrushOffset = pos);

    public void SetBrushScale(Vector2 vector2) => layers.ForEach(layer => layer.BrushScale = vector2);

    public void CheckInputEnabled(bool bl) => layers.ForEach(layer => layer.InputEnabled = bl);

    /// <summary>Its layers take the finger only while it may be done, so that a tool out of turn changes nothing.</summary>
    public void SetInputEnable(bool on) => CheckInputEnabled(on && CanAction());

    /// <summary>The face it reacts with; a level with a look of its own beside the face gives it here.</summary>
    public virtual void ShowEmoji(bool b) => emoji?.React(b);

    /// <summary>Counts the step if it may be done and every layer is far enough, and says whether it did.</summary>
    public bool CheckClean()
    {
        if (!CanAction() || !IsReady() || !layers.TrueForAll(IsDone))
            return false;
        DoActionIfConditionMet();
        return true;
    }

    /// <summary>At the end of the frame, the layers are whole again.</summary>
    public void ClearScratch() => StartRoutine(IEAtEndOfFrame(RestoreAll));

    /// <summary>At the end of the frame, the layers are gone.</summary>
    public void FillScratch() => StartRoutine(IEAtEndOfFrame(EraseAll));

    /// <summary>The whole percentage that an erased share must exceed.</summary>
    protected virtual float PercentErase() => 90;

    /// <summary>The whole percentage that an erased share must fall below, when restoring.</summary>
    protected virtual float PercentRestore() => 10;

    protected virtual bool ShowEmojiActionCompleted() => true;

    /// <summary>Whether the node hides each time that its layers are made whole.</summary>
    protected virtual bool OffObjectClearScratch() => false;

    /// <summary>Whether the step before it is done. A step whose order is kept by its conditions leaves this alone.</summary>
    protected virtual bool IsDue() => true;

    /// <summary>What else must hold besides its layers, such as every bubble brought out.</summary>
    protected virtual bool IsReady() => true;

    /// <summary>Counts the step, finishes its layers and beams, once for each time that it may be done.</summary>
    protected virtual void DoActionIfConditionMet()
    {
        if (!CanAction())
            return;
        ActionCompleted();
        if (Judging.FinishesAtOnce)
            FinishLayers();
        else
            StartRoutine(IEAtEndOfFrame(FinishLayers));
        if (ShowEmojiActionCompleted())
            ShowEmoji(true);
        AfterClean();
    }

    /// <summary>Just after it is counted: what else the level shows or hides.</summary>
    protected virtual void AfterClean() { }

    /// <summary>Each time its layer's share is measured anew.</summary>
    protected virtual void OnProgress(float progress) { }

    protected float GetRatio() => MathF.Min(Camera.Main.View.Width / scratchCard.Surface.LocalBounds.Width, 1);

    protected override void LoadComponents()
    {
        scratchCard ??= layers.Count > 0 ? layers[0] : Node.Require<ScratchMask>();
        if (layers.Count == 0)
            layers.Add(scratchCard);
    }

    /// <summary>A layer to be rubbed away starts whole; one to be rubbed back in starts gone.</summary>
    protected override void OnCreate()
    {
        if (!Judging.PreparesLayers)
            return;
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

    private bool IsDone(ScratchMask layer) => Judging.IsDone(layer.Mode, layer.Share);

    private void OnEraseProgress(float progress)
    {
        OnProgress(progress);
        if (Judging.WhileRubbing)
            CheckClean();
    }

    /// <summary>As it is counted: what is left of an erased layer fades away, a restored one fills in whole.</summary>
    protected virtual void FinishLayers()
    {
        foreach (var layer in layers)
        {
            if (layer.Mode == ScratchMode.Erase)
                layer.EraseAll(FinishFade);
            else
                layer.RestoreAll(FinishFade);
        }
        if (scratchCard.Mode == ScratchMode.Restore && OffObjectClearScratch())
            Node.SetActive(false);
    }

    private void EraseAll() => layers.ForEach(static layer => layer.EraseAll());

    private void RestoreAll()
    {
        layers.ForEach(static layer => layer.RestoreAll());
        if (OffObjectClearScratch())
            Node.SetActive(false);
    }
}

/// <summary>How far a layer's erased share must go, in one of two ways of measuring it.</summary>
/// <param name="Value">A whole percentage, or a share from 0 to 1.</param>
/// <param name="WholePercent">
/// Whether the share is first rounded to a whole percent, halves to the even one, and must then pass the value
/// strictly; otherwise the share as measured need only reach it.
/// </param>
public readonly record struct ShareThreshold(float Value, bool WholePercent)
{
    /// <summary>Past a whole percentage, after rounding: 90 takes 91 % and more, so a share of 0.906 but not 0.905.</summary>
    public static ShareThreshold Percent(float whole) => new(whole, WholePercent: true);

    /// <summary>At a share or beyond, as measured.</summary>
    public static ShareThreshold Share(float share) => new(share, WholePercent: false);

    /// <summary>Whether an erased share has risen far enough.</summary>
    public bool IsErased(float share) => WholePercent ? Rounded(share) > Value : share >= Value;

    /// <summary>Whether an erased share has fallen far enough, as a layer is rubbed back in.</summary>
    public bool IsRestored(float share) => WholePercent ? Rounded(share) < Value : share <= Value;

    private static float Rounded(float share) => MathF.Round(share * 100, MidpointRounding.ToEven);
}

/// <summary>How a scratch step is judged: its two thresholds, when it is asked, and how its layers start and end.</summary>
/// <param name="Erase">For a layer rubbed away.</param>
/// <param name="Restore">For a layer rubbed back in.</param>
public sealed record ScratchJudging(ShareThreshold Erase, ShareThreshold Restore)
{
    /// <summary>Asked each time a share is measured; otherwise only when its tool is put down.</summary>
    public bool WhileRubbing { get; init; } = true;

    /// <summary>Its layers are made whole, or made to vanish for painting back, at the end of its first frame.</summary>
    public bool PreparesLayers { get; init; } = true;

    /// <summary>The rest of its layers is done in the tick it is counted, not at the end of that frame.</summary>
    public bool FinishesAtOnce { get; init; }

    /// <summary>The kit's own: past 90 % rubbed away, or below 10 % left to paint, as the share is measured.</summary>
    public static ScratchJudging ByPercent(float erase, float restore) => new(ShareThreshold.Percent(erase), ShareThreshold.Percent(restore));

    /// <summary>Shares as measured, asked only when the tool is put down, the layers left as the level laid them.</summary>
    public static ScratchJudging OnRelease(float erase = 1, float restore = 0) =>
        new(ShareThreshold.Share(erase), ShareThreshold.Share(restore)) { WhileRubbing = false, PreparesLayers = false, FinishesAtOnce = true };

    public bool IsDone(ScratchMode mode, float share) => mode == ScratchMode.Erase ? Erase.IsErased(share) : Restore.IsRestored(share);
}

/// <summary>What a tool serves: whether it may be used now, the layers it works, and the check when it is put down.</summary>
public interface IToolStep
{
    IReadOnlyList<ScratchMask> Layers { get; }

    bool IsScratched { get; }

    bool CanAction();

    /// <summary>Counts the step if it is done, and says whether it did.</summary>
    bool CheckClean();
}
