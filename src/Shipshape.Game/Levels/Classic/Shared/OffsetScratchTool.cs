namespace Shipshape.Game.Levels;

/// <summary>
/// A tool that works its layers at one point of its own, away from where the finger holds it: the foam out of a pump's
/// nozzle, the mist of a spray can, the bristles of a broom. It works only while no screen covers the level, hums while
/// it works, glides back to its place when it is let go and, with all its work done, slides away with its holder.
/// </summary>
/// <remarks>
/// Its tip is a marker inside it, so the sheet shows where it works; its layers are told that point each time they take
/// the finger, and the tip, not the tool, is kept inside the drag bounds so that it reaches every edge.
/// </remarks>
public abstract class OffsetScratchTool : Base_DragObject
{
    /// <summary>Where on the tool its brush works.</summary>
    public required Node tip;

    /// <summary>Shown while it works, such as a puff of foam at its tip.</summary>
    public Node? fx;

    /// <summary>Played while it works.</summary>
    public List<Particles> effects = [];

    private bool hasBeamed;

    /// <summary>What sets this tool apart.</summary>
    protected abstract OffsetScratching Scratching { get; }

    /// <summary>The steps whose layers it works, in the order they are switched.</summary>
    protected abstract IReadOnlyList<Base_ScratchCard> Works { get; }

    /// <summary>Whether every step that it works is done.</summary>
    public bool IsWorkDone()
    {
        for (int i = 0; i < Works.Count; i++)
        {
            if (!Works[i].IsActionCompleted())
                return false;
        }
        return true;
    }

    /// <summary>From the finger to the tip, as it is held now.</summary>
    private Vector2 Reach => mouseTouchOffset + (tip.Point - Transform.Point);

    protected override bool OriginalPosition() => true;

    /// <summary>It beams once, as the last of its work is done under it, and not again as it is put down.</summary>
    protected override bool ShowEmojiComplete() => false;

    protected override float SetRotateEffectDown() => Scratching.Tilt;

    protected override float SetScaleEffectDown() => Scratching.HeldScale;

    /// <summary>
    /// Wherever it is taken, it is held with its tip under the finger, in the slant and size that it takes in the hand:
    /// the finger is where it works.
    /// </summary>
    protected override HoldStyle Style => base.Style with { FromFinger = WorkingEnd.Grip(Transform, tip, Scratching.Tilt, Vector3.One * Scratching.HeldScale) };

    /// <summary>The tool goes where its tip, kept inside the bounds, leads it.</summary>
    protected override Vector2 GetMousePosition()
    {
        var toTip = tip.Point - Transform.Point;
        return DragBounds.Clamp(hold.FingerPoint + mouseTouchOffset + toTip, minMaxX, minMaxY) - toTip;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ShowWorking(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        FinishesWhenDoneAfterRelease(IsWorkDone, OnWorkDone);
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (!isAction || !isMouseDown)
            return;
        CheckOverlapPointAll(e, () =>
        {
            Coat(true);
            ShowWorking(true);
            if (Scratching.HumsFromPress)
                PlaySoundLoopSFX(Scratching.Hum);
        });
    }

    protected override void OnDrag(PointerEvent e)
    {
        base.OnDrag(e);
        if (!isAction || !isOnPointerDown || !isMouseDown)
            return;
        CheckOverlapPointAll(e, () =>
        {
            Coat(true);
            PlaySoundLoopSFX(Scratching.Hum);
        }, Stop);
        if (!hasBeamed && IsWorkDone())
        {
            hasBeamed = true;
            ShowEmoji(true);
        }
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        base.OnPointerUp(e);
        Stop();
        if (!isAction || isComplete || !IsWorkDone())
            return;
        isComplete = true;
        OnWorkDone();
    }

    /// <summary>With its work done and the tool home, its holder slides it out of the way.</summary>
    protected override void OnVictoryComplete() => MoveObjectComplete(Scratching.SlideAway.X, Scratching.SlideAway.Y);

    protected override void CheckFocusStatus() => Stop();

    /// <summary>As it is let go with all its work done, before it is home.</summary>
    protected virtual void OnWorkDone() { }

    /// <summary>Switches its layers, each on only while its step may still be done, and tells them where the tip is.</summary>
    protected void Coat(bool on)
    {
        for (int i = 0; i < Works.Count; i++)
        {
            var step = Works[i];
            if (on)
                step.SetOffset(Reach);
            step.SetInputEnable(on);
        }
    }

    private void Stop()
    {
        Coat(false);
        StopSoundLoopSFX(Scratching.Hum);
        ShowWorking(false);
    }

    private void ShowWorking(bool on)
    {
        fx?.SetActive(on);
        foreach (var effect in effects)
        {
            if (on && !effect.IsEmitting)
                effect.Play();
            else
                effect.Stop();
        }
    }
}

/// <summary>What sets one offset scratch tool apart from another.</summary>
public sealed record OffsetScratching
{
    /// <summary>Its hum while it works.</summary>
    public required SoundType Hum { get; init; }

    /// <summary>Whether it hums from the press, rather than from its first move.</summary>
    public bool HumsFromPress { get; init; }

    /// <summary>How far its holder slides it away once its work is done, in the holder's parent's frame.</summary>
    public Vector2 SlideAway { get; init; }

    /// <summary>The slant, in degrees, that it takes in the hand.</summary>
    public float Tilt { get; init; }

    /// <summary>How much it swells in the hand.</summary>
    public float HeldScale { get; init; } = 1;
}
