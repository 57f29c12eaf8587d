namespace Shipshape.Game;

/// <summary>A button that dips under the finger, also while the game's time is stopped.</summary>
public abstract class BaseButton : BaseBehaviour, IPressHandler
{
    /// <summary>How much smaller it gets, and how many seconds that takes.</summary>
    private const float Dip = 0.1f;

    /// <summary>The size it springs back to, taken at its first press: a button may be drawn smaller or larger than 1.</summary>
    private float? restScale;

    public Button button => field ??= Node.Get<Button>() ?? Node.Add<Button>();

    private bool IsAnim => button is { Interactable: true, Enabled: true } && IsUseAnim();

    public override void OnAfterSyncAttribute() => Node.Touchable();

    public virtual void OnPointerDown(PointerEvent e) => Animate(isDown: true);

    public virtual void OnPointerUp(PointerEvent e) => Animate(isDown: false);

    protected override void OnFirstFrame() => AddOnClickEvent();

    /// <summary>A click often hides the button before it has sprung back.</summary>
    protected override void OnDisable()
    {
        if (IsUseAnim() && restScale is { } rest)
            Transform.Scale = rest;
    }

    protected virtual void AddOnClickEvent() => button.Clicked += OnClickListener;

    protected virtual void OnClickListener() => OnClick();

    protected virtual bool IsUseAnim() => true;

    protected abstract void OnClick();

    private void Animate(bool isDown)
    {
        if (!IsAnim)
            return;
        restScale ??= Transform.Scale;
        StopRoutines();
        StartRoutine(AnimPointerDown(isDown));
    }

    private IEnumerable<Wait> AnimPointerDown(bool isDown)
    {
        for (float t = 0; t < Dip;)
        {
            t = MathF.Min(t + Time.RealDelta, Dip);
            Transform.Scale = restScale!.Value * (isDown ? 1 - t : 1 - (Dip - t));
            yield return Wait.NextFrame;
        }
    }
}
