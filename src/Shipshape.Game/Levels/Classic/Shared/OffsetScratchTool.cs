namespace Shipshape.Game.Levels;

/// <summary>
/// A tool held by its handle that works its step's layer a little way off the finger, where its head is: a broom's
/// bristles, a cloth's corner. It works only while no screen covers the level, hums while it works, and goes back to
/// its parent's origin at every release; the first release after its layer is done counts it.
/// </summary>
public abstract class OffsetScratchTool : Base_DragObject
{
    /// <summary>The step whose layer it works.</summary>
    protected abstract Base_ScratchCard Worked { get; }

    /// <summary>From where the finger holds it to where it works, added to the grip.</summary>
    protected abstract Vector2 Reach { get; }

    /// <summary>Its hum while it works.</summary>
    protected abstract SoundType Loop { get; }

    /// <summary>Switches its layer on, working at the given offset from the finger, or off.</summary>
    public void CheckCoating(bool bl, Vector2 pos)
    {
        Worked.SetOffset(pos);
        Worked.CheckInputEnabled(bl);
    }

    protected override bool OriginalPosition() => true;

    protected override bool ShowEmojiComplete() => false;

    protected override bool ShowsDropCue => false;

    /// <summary>It is always in use: there is nothing else it could be picked up for.</summary>
    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        isAction = true;
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        base.OnPointerDown(e);
        CheckOverlapPointAll(() =>
        {
            Worked.CheckInputEnabled(true);
            PlaySoundLoopSFX(Loop);
        });
    }

    protected override void OnDrag(PointerEvent e)
    {
        if (!isOnPointerDown || !IsCanDrag())
            return;
        base.OnDrag(e);
        // After a pause in mid-stroke it works, and is heard, again at the next move.
        CheckOverlapPointAll(() =>
        {
            CheckCoating(true, Offset(Reach.X, Reach.Y));
            PlaySoundLoopSFX(Loop);
        }, Stop);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        base.OnPointerUp(e);
        Stop();
        if (Worked.ActionCount == 1)
            isComplete = true;
    }

    /// <summary>A screen has covered the level, or the window has lost the focus: it stops working and falls quiet.</summary>
    protected override void CheckFocusStatus() => Stop();

    private void Stop()
    {
        CheckCoating(false, default);
        StopSoundLoopSFX(Loop);
    }
}
