namespace Shipshape.Game.Levels;

/// <summary>How a kitchen tool lays its layer on: where its layer is painted from the finger, and what it sounds like.</summary>
/// <param name="Offset">From the point where the tool is held to where it paints: its nozzle, blade or roller.</param>
public sealed record Spreading(Vector2 Offset, SoundType? Loop = null)
{
    public float TiltHeld { get; init; }

    public float HeldScale { get; init; } = 1;
}

/// <summary>A layer that a kitchen tool paints back in, or peels away. It is done when its share passes the kit's mark.</summary>
public abstract class KitchenSpreadStep : Base_ScratchCard
{
    /// <summary>How much larger than the layer's own brush the tool paints, across and up.</summary>
    protected virtual Vector2 BrushScale => Vector2.One;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        SetBrushScale(BrushScale);
    }
}

/// <summary>
/// A kitchen tool that paints its step's layer while it is held and in action, and shows its stream meanwhile. It goes
/// back to its place at every release; the release after its layer is done counts it. Wherever it is taken, it is held
/// with the end that paints under the finger, so that what the finger passes over is what gets painted.
/// </summary>
public abstract class KitchenSpreader : Base_DragObject
{
    /// <summary>What pours from the tool while it paints.</summary>
    public Node? item_1;

    protected abstract Spreading Spreading { get; }

    protected override HoldStyle Style => base.Style with { FromFinger = -Spreading.Offset };

    protected abstract KitchenSpreadStep Painted { get; }

    /// <summary>Every layer that it paints at once; most tools paint the one.</summary>
    protected virtual IReadOnlyList<KitchenSpreadStep> Layers => [Painted];

    /// <summary>Whether its work is done, so that the release counts it.</summary>
    protected virtual bool IsWorkDone => Layers.All(static layer => layer.ActionCount == 1);

    /// <summary>Puts the tool in action, once.</summary>
    public void On()
    {
        if (isOffComplete)
            return;
        isOffComplete = true;
        isAction = true;
    }

    public bool IsInAction => isAction;

    /// <summary>Starts or stops painting, with the stream and its sound.</summary>
    public void CheckCoating(bool on, Vector2 offset)
    {
        foreach (var layer in Layers)
        {
            layer.SetOffset(offset);
            layer.SetInputEnable(on);
        }
        item_1?.SetActive(on);
        if (!on && Spreading.Loop is { } loop)
            StopSoundLoopSFX(loop);
    }

    protected override bool OriginalPosition() => true;

    protected override bool ShowEmojiComplete() => false;

    protected override float SetRotateEffectDown() => Spreading.TiltHeld;

    protected override float SetScaleEffectDown() => Spreading.HeldScale;

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        base.OnPointerDown(e);
        if (isAction)
            CheckOverlapPointAll(e, () =>
            {
                CoatOn();
                if (Spreading.Loop is { } loop)
                    PlaySoundLoopSFX(loop);
            });
    }

    protected override void OnDrag(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        base.OnDrag(e);
        if (isAction && isOnPointerDown)
            CheckOverlapPointAll(e, CoatOn, CoatOff);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        base.OnPointerUp(e);
        if (!isAction)
            return;
        CoatOff();
        if (IsWorkDone)
            isComplete = true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        FinishesWhenDoneAfterRelease(() => IsWorkDone);
    }

    protected override void CheckFocusStatus() => CoatOff();

    private void CoatOn() => CheckCoating(true, Offset(Spreading.Offset.X, Spreading.Offset.Y));

    private void CoatOff() => CheckCoating(false, default);
}
