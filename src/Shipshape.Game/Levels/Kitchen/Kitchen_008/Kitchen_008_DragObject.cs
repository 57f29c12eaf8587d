namespace Shipshape.Game.Levels;

/// <summary>
/// A thing of the sandwich's counters. Taken anywhere, it comes up with its middle under the finger, turned as it is
/// held and a little larger; a drop that misses sends it back to where it rests, slowly enough to be seen. Once the
/// counters slide, it rests where it now lies.
/// </summary>
public abstract class Kitchen_008_DragObject : DragObject
{
    /// <summary>How long a missed drop takes to come home.</summary>
    protected const float ReturnTime = 0.4f;

    private const float Reach = 1.5f;

    /// <summary>The last return, which a new press ends at once.</summary>
    protected Tween? sequence;

    protected Kitchen_008 Level => (Kitchen_008)baseLevel;

    /// <summary>How it is turned while held.</summary>
    protected virtual float InUseAngle() => 0;

    /// <summary>How much larger it is while held.</summary>
    protected virtual float ScaleValue() => 1.1f;

    /// <summary>From now on it belongs to a holder, which is where it goes and where it comes back to.</summary>
    public void SetNewTarget(Node holder)
    {
        startPosition = Transform.Point;
        col2D.Enabled = true;
        canDrag = true;
        Node.SetParent(holder);
    }

    public void SetCol2D(bool on) => col2D.Enabled = on;

    /// <summary>Its counter is done: it can no longer be taken.</summary>
    public void OnCompletePhase()
    {
        col2D.Enabled = false;
        canDrag = false;
        ClearCurrentDrag();
    }

    public void ShowSmallSparkleEffect() => Level.ShowSmallSparkleEffect(Transform.Point);

    public void ShowSmallHeartEffect() => Level.ShowSmallHeartEffect(Transform.Point + new Vector2(1, 0.5f));

    /// <summary>It rests where the slide has brought it.</summary>
    protected virtual void UpdateTarget(int stage) => startPosition = Transform.Point;

    protected override float GetThreshold() => Reach;

    protected override float OnDownScale() => ScaleValue();

    protected override bool IsMoveToStartPosition() => true;

    protected override Vector2 GetMouseTouchOffset() => Vector2.Zero;

    // While the counters slide, its rest is still on the counter just left.
    protected override bool IsCanDrag() => !Level.IsSliding && base.IsCanDrag();

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        sequence?.Complete();
        base.OnPointerDown(e);
        Transform.RotateLocalTo(InUseAngle(), TweenTime);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        base.OnPointerUp(e);
        Sfx.Play(SoundType.Place_001);
    }

    protected override void DoActionIfConditionNotMet()
    {
        var back = Tween.Sequence();
        if (OnOffRotate())
            back.Join(Transform.RotateLocalTo(startRotation, ReturnTime));
        back.Join(Transform.MoveTo(startPosition, ReturnTime));
        sequence = back.OnComplete(() => SetOrderInLayer(sortingOrder));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(Kitchen_008.OnLevelChangedStage, UpdateTarget);
    }
}
