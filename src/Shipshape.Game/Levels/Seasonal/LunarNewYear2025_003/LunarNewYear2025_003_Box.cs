namespace Shipshape.Game.Levels;

/// <summary>The moving box. It pops up, and each tap gives out one thing; once empty it shrinks away.</summary>
public sealed class LunarNewYear2025_003_Box : BaseBehaviour
{
    private const float PopTime = 1;
    private const float Bounce = 1.1f;
    private const float BounceTime = 0.2f;
    private const float GoneTime = 0.2f;

    /// <summary>Raised by a tap, with the box's place.</summary>
    public static readonly Signal<Vector2> OnShowItems = new();

    public LunarNewYear2025_003 lunarNewYear2025_003 = null!;
    public Collider col2D = null!;

    /// <summary>A tap is under way, or the box is not ready for one.</summary>
    public bool isOnPointerDown;

    /// <summary>A press with one finger, while the box is ready, gives out the next thing.</summary>
    public void OnPressed()
    {
        if (isOnPointerDown)
            return;
        Sfx.Play(SoundType.Pick);
        isOnPointerDown = true;
        OnShowItems.Raise(Transform.Point);
        Transform.ScaleTo(Bounce, BounceTime).WithLoops(2, yoyo: true).OnComplete(AfterBounce);
    }

    protected override void LoadComponents()
    {
        col2D = Node.Touchable();
        Node.OnPress(OnPressed, alone: true);
    }

    protected override void OnFirstFrame()
    {
        isOnPointerDown = true;
        col2D.Enabled = false;
        Transform.Scale = 0;
        Transform.ScaleTo(1, PopTime).WithEase(Ease.OutBounce).OnComplete(() => (col2D.Enabled, isOnPointerDown) = (true, false));
    }

    private void AfterBounce()
    {
        if (lunarNewYear2025_003.indexActions.Count > 0)
        {
            isOnPointerDown = false;
        }
        else
        {
            Transform.ScaleTo(0, GoneTime);
            col2D.Enabled = false;
        }
        Sfx.Play(SoundType.Place_001);
    }
}
