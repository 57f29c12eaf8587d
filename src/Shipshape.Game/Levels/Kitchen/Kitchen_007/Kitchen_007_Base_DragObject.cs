namespace Shipshape.Game.Levels;

/// <summary>
/// What every loose thing of the ice cream counter shares. Nothing is taken by the kit's own drop test: each thing
/// decides at its release where it goes, and goes there with <see cref="OnMet"/>. A missed drop sends it home, drawn
/// above the rest and out of the finger's reach for the moment it travels.
/// </summary>
public abstract class Kitchen_007_Base_DragObject : DragObject
{
    private const float Threshold = 0.8f;

    /// <summary>How long a thing sent home stays raised and out of reach.</summary>
    private const float ReturnTime = 0.2f;

    private TimedCall? settle;

    protected Kitchen_007 Kitchen => (Kitchen_007)baseLevel;

    public void OnOffCol2D(bool on) => col2D.Enabled = on;

    /// <summary>Goes to a point of the world at its own size, upright unless it keeps its turn, out of the finger's reach; then what comes next.</summary>
    public Tween OnMet(Vector2 position, Action? callback = null)
    {
        OnOffCol2D(false);
        var met = Tween.Sequence().Join(Transform.MoveTo(position, TweenTime));
        if (OffRotateZero())
            met.Join(Transform.RotateLocalTo(0, TweenTime));
        met.Join(Transform.ScaleTo(1, TweenTime));
        return met.OnComplete(() => callback?.Invoke());
    }

    /// <summary>Whether it turns upright as it goes to a place.</summary>
    protected virtual bool OffRotateZero() => true;

    /// <summary>Where the orders of the sprites that it carries follow its own, once it is home.</summary>
    protected virtual void SetOrderInLayerItem() { }

    /// <summary>What it does once it is home from a missed drop or a finished job.</summary>
    protected virtual void ActionObj() { }

    /// <summary>The place that a release here and now would take it to, for the glow; none for none.</summary>
    protected virtual Vector2? Meeting() => null;

    protected override Vector2? WouldTakeAt() => IsCanDrag() ? Meeting() : null;

    protected override bool IsCondition() => false;

    protected override HoldStyle Style => base.Style with { Reach = Threshold, GoesHome = true };

    /// <summary>The release that finds no place: the place sound, and home.</summary>
    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        Sfx.Play(SoundType.Place_001);
        base.OnPointerUp(e);
    }

    protected override void DoActionIfConditionNotMet()
    {
        base.DoActionIfConditionNotMet();
        Transform.ScaleTo(1, TweenTime);
        SetOrderInLayer(MaxSortingOrder());
        OnOffCol2D(false);
        settle?.Cancel();
        settle = CallAfter(ReturnTime, Settle, realTime: true);
    }

    private void Settle()
    {
        SetOrderInLayer(sortingOrder);
        OnOffCol2D(true);
        SetOrderInLayerItem();
        ActionObj();
    }
}
