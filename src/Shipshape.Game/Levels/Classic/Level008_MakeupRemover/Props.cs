namespace Shipshape.Game.Levels;

/// <summary>A stick-on brow or lash. A tap sends it tumbling off the face; it counts once, however often it is tapped.</summary>
public sealed class Level008_BrowEyelash : BaseBehaviour, IPressHandler
{
    private const float SettleTime = 0.3f;
    private const float FallTo = -11;
    private const float FallTime = 1;

    public required Level008_RemoveBrowEyelash removeBrowEyelash;

    /// <summary>The twinkle over it while it is still on, which says it comes first.</summary>
    public Particles? twinkle;

    /// <summary>The slant that it is drawn at, which it swings back to as the level opens.</summary>
    public float eulerAngles;

    /// <summary>How far, in degrees, and how long each swing of the wiggle that shows it is still on.</summary>
    private const float WiggleAngle = 9, WiggleSwing = 0.12f;

    private bool isRemoved;

    /// <summary>Whether it is still on her face.</summary>
    public bool IsOn => !isRemoved;

    /// <summary>Still on her face, it wiggles a few times about its slant and settles back.</summary>
    public void Wiggle()
    {
        if (isRemoved || Transform.IsTweening)
            return;
        Transform.RotateLocalTo(eulerAngles + WiggleAngle, WiggleSwing).WithEase(Ease.InOutSine).WithLoops(4, yoyo: true)
            .OnComplete(() => Transform.LocalAngle = eulerAngles);
    }

    void IPressHandler.OnPointerClick(PointerEvent e)
    {
        if (isRemoved)
            return;
        isRemoved = true;
        twinkle?.Stop();
        Sfx.Play(SoundType.Pick);
        Transform.KillTweens();
        removeBrowEyelash.RemoveOne();
        Transform.MoveYTo(FallTo, FallTime).OnComplete(() => Node.SetActive(false));
    }

    protected override void LoadComponents() => eulerAngles = Transform.LocalAngle;

    protected override void OnCreate() => Transform.LocalAngle = 0;

    protected override void OnFirstFrame() => Transform.RotateLocalTo(eulerAngles, SettleTime);
}

/// <summary>A pimple or a spot. Treated, it fades away and can be touched no more.</summary>
public sealed class Level008_Acne : BaseBehaviour
{
    private const float FadeTime = 0.3f;

    public Collider col2D = null!;
    public SpriteRenderer spriteRenderer = null!;

    public void Popping()
    {
        col2D.Enabled = false;
        spriteRenderer.FadeTo(0, FadeTime);
    }

    protected override void LoadComponents()
    {
        col2D = Node.Touchable();
        spriteRenderer = Node.Renderer;
    }
}

/// <summary>The tip of a tool that treats what it touches on the face, while its step may be done.</summary>
public abstract class Level008_TipCheck : BaseBehaviour
{
    protected abstract BaseAction Step { get; }

    protected abstract void Count();

    protected override void LoadComponents() => Node.Require<Collider>().IsTrigger = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Step.CanAction() || other.Node.Get<Level008_Acne>() is not { } acne)
            return;
        acne.Popping();
        Count();
    }
}

public sealed class Level008_PimpleStickCheck : Level008_TipCheck
{
    public required Level008_PimplePopping pimplePopping;

    protected override BaseAction Step => pimplePopping;

    protected override void Count() => pimplePopping.count++;
}

public sealed class Level008_TubeOfMedicineCheck : Level008_TipCheck
{
    public required Level008_ApplyMedicine applyMedicine;

    protected override BaseAction Step => applyMedicine;

    protected override void Count() => applyMedicine.count++;
}

/// <summary>The outline of where something goes on her face, shown while that is the step to do.</summary>
public sealed class Level008_PlaceCue : BaseBehaviour
{
    public required BaseAction step;
    public required Node cue;

    protected override void OnEnable() => Listen(GameAction.OnActionComplete, Refresh);

    protected override void OnFirstFrame() => Refresh();

    private void Refresh() => cue.SetActive(step.CanAction());
}
