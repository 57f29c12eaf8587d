namespace Shipshape.Game;

/// <summary>
/// A tool that works while it is held. The subclass says when the work is done, and the step is counted on release.
/// Used out of turn, it slips from the finger and shows the negative face.
/// </summary>
public abstract class Base_DragObject : DragObject
{
    private const float SlipTime = 0.2f;
    private const float WatchInterval = 0.1f;
    private const float SlideTime = 1;

    public Emoji emoji = null!;

    /// <summary>It is being used for its step.</summary>
    protected bool isAction;

    /// <summary>The subclass's verdict that the work is done.</summary>
    protected bool isComplete;

    protected bool isSound;
    protected bool isOffComplete;

    /// <summary>Its place, where it was laid out within its parent: where it rests, glides home to and slides in to.</summary>
    protected Vector2 posStartObj;
    protected bool isMouseDown;
    protected bool isOnPointerDown;

    /// <summary>Its place within its parent.</summary>
    public Vector2 Place => posStartObj;

    public void SetIsComplete(bool value) => isComplete = value;

    public bool GetIsComplete() => isComplete;

    public void SetIsAction(bool value) => isAction = value;

    public bool GetIsAction() => isAction;

    public void CheckCol2D(bool on) => col2D.Enabled = on;

    public void ShowEmoji(bool positive) => emoji.React(positive);

    public Vector2 Offset(float IncreaseValueX, float IncreaseValueY) => mouseTouchOffset + new Vector2(IncreaseValueX, IncreaseValueY);

    /// <summary>Puts the tool down, and counts the step if the work is done.</summary>
    public void EffectUp()
    {
        CheckCol2D(false);
        Pose(0, SetScaleEffectUp()).OnComplete(() => CheckCol2D(true));
        if (!OriginalPosition())
            Rest();

        if (isAction && isComplete)
        {
            if (ShowEmojiComplete())
                ShowEmoji(true);
            if (!OriginalPosition() && ActionCount <= 0)
            {
                OnVictoryComplete();
                ActionMoveObjectLocal();
                Count();
            }
        }
        else if (!isAction && ShowEmojiFalse())
        {
            ShowEmoji(false);
        }

        if (OriginalPosition())
            MoveObjectLocal();
    }

    /// <summary>Glides home, and counts the step there if the work is done.</summary>
    public void MoveObjectLocal() => Transform.MoveLocalTo(posStartObj, TweenTime).OnComplete(() =>
    {
        Rest();
        ActionMoveObjectLocal();
        if (!isAction || !isComplete || ActionCount > 0)
            return;
        OnVictoryComplete();
        Count();
    });

    /// <summary>Slides in to its place, and can be picked up once it is there.</summary>
    public void MoveObjectLocalStart()
    {
        CheckCol2D(false);
        Transform.MoveLocalTo(posStartObj, SlideTime).WithEase(Ease.OutBack).OnComplete(() => CheckCol2D(true));
    }

    /// <summary>Slides its parent, and so its place, away by an offset.</summary>
    public void MoveObjectComplete(float x, float y, Action? action = null)
    {
        var holder = Node.Parent!.Transform;
        holder.MoveLocalTo(holder.LocalPoint + new Vector2(x, y), SlideTime).WithEase(Ease.InOutBack).OnComplete(() => action?.Invoke());
    }

    /// <summary>
    /// Lets the holding finger's press or drag through to <paramref name="action1"/>, or reports a paused game to
    /// <paramref name="action2"/>. Another finger's does nothing.
    /// </summary>
    public void CheckOverlapPointAll(PointerEvent e, Action? action1, Action? action2 = null)
    {
        if (BlockingScreens.IsPaused)
        {
            action2?.Invoke();
        }
        else if (hold.IsHolder(e))
        {
            isOnPointerDown = true;
            action1?.Invoke();
        }
    }

    public void PlaySoundLoopSFX(SoundType type)
    {
        if (!isSound)
            Sfx.Loop(type);
        isSound = true;
    }

    public void StopSoundLoopSFX(SoundType type)
    {
        Sfx.Stop(type);
        isSound = false;
    }

    /// <summary>Calls <see cref="CheckFocusStatus"/> once, when a screen next covers the level.</summary>
    public void StartStopSound() => StartRoutine(IEWatchForScreens());

    protected override bool ShowsDropCue => false;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        (sortingOrder, posStartObj, isAction) = (Node.Order, Transform.LocalPoint, false);
    }

    // A second finger's press never gets here: the hold refuses it.
    protected override void OnPointerDown(PointerEvent e)
    {
        isAction |= CanAction() && CheckEqualCanAction() && !isComplete;
        base.OnPointerDown(e);
        isMouseDown = true;
        EffectDown();
        StartStopSound();
    }

    protected override void OnDrag(PointerEvent e)
    {
        if (!isMouseDown)
            return;
        base.OnDrag(e);
        if (!(isAction && CanAction()) && OnDragDelayedCall())
            CallAfter(SlipTime, Slip, realTime: true);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        isOnPointerDown = false;
        ClearCurrentDrag();
        Sfx.Play(SoundType.Place_001);
        EffectUp();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus || !isAction)
            return;
        EffectUp();
        CheckFocusStatus();
    }

    protected virtual void EffectDown() => Pose(SetRotateEffectDown(), SetScaleEffectDown());

    protected virtual float SetRotateEffectDown() => 0;

    protected virtual float SetScaleEffectDown() => 1;

    protected virtual float SetScaleEffectUp() => 1;

    /// <summary>Whether it glides back to its place on release.</summary>
    protected virtual bool OriginalPosition() => false;

    protected virtual bool ShowEmojiComplete() => true;

    protected virtual bool ShowEmojiFalse() => true;

    /// <summary>Whether picking it up puts it in use. If not, the subclass sets <see cref="isAction"/> itself.</summary>
    protected virtual bool CheckEqualCanAction() => false;

    /// <summary>Whether it slips from the finger when it is not in use.</summary>
    protected virtual bool OnDragDelayedCall() => true;

    /// <summary>Just before the step is counted.</summary>
    protected virtual void OnVictoryComplete() { }

    /// <summary>When it is back in its place.</summary>
    protected virtual void ActionMoveObjectLocal() { }

    /// <summary>A screen has covered the level, or the window has lost the focus.</summary>
    protected virtual void CheckFocusStatus() { }

    private Sequence Pose(float angle, float scale) =>
        Tween.Sequence().Join(Transform.RotateLocalTo(angle, TweenTime)).Join(Transform.ScaleTo(scale, TweenTime));

    private void Rest()
    {
        isMouseDown = false;
        SetOrderInLayer(sortingOrder);
        CheckCol2D(true);
    }

    /// <summary>
    /// From now on, whenever a step is counted while it is not held, in action and not yet done: if its work is done,
    /// the last of a layer having faded out just after it was let go, it is done all the same.
    /// </summary>
    protected void FinishesWhenDoneAfterRelease(Func<bool> isWorkDone, Action? onWorkDone = null) =>
        Listen(GameAction.OnActionComplete, () =>
        {
            if (IsHeld || !isAction || isComplete || !isWorkDone())
                return;
            onWorkDone?.Invoke();
            FinishAfterRelease();
        });

    /// <summary>
    /// Its work was finished after it was let go, as the last of a layer faded out: it counts as done now, at once if it
    /// is already home, or as it gets there.
    /// </summary>
    private void FinishAfterRelease()
    {
        isComplete = true;
        if (isAction && ActionCount <= 0 && !IsHeld && Transform.LocalPoint == posStartObj && !Transform.IsTweening)
        {
            OnVictoryComplete();
            Count();
        }
    }

    private void Count()
    {
        ActionCompleted();
        isAction = false;
    }

    private void Slip()
    {
        EffectUp();
        ClearCurrentDrag();
    }

    private IEnumerable<Wait> IEWatchForScreens()
    {
        while (!BlockingScreens.IsAnyShown)
            yield return Wait.RealSeconds(WatchInterval);
        CheckFocusStatus();
    }
}
