namespace Shipshape.Game.Levels;

/// <summary>The towel, which wipes the grime off her leg.</summary>
public sealed class Beauty009_Towel : Beauty009_BaseScratchTool
{
    private static readonly ToolHandling Wiping = Handled(SoundType.Towel_026);

    protected override ToolHandling Own => Wiping;
}

/// <summary>
/// A bottle that mists where its nozzle points: the serum, the body tone. Its mist shows from the press in its turn,
/// and the layer is worked where the mist lands.
/// </summary>
public abstract class Beauty009_SprayTool : Beauty009_BaseScratchTool
{
    /// <summary>The mist from its nozzle.</summary>
    public required Node spray;

    private ToolHandling? misting;

    protected override ToolHandling Own => misting ??= Handled(SoundType.Soap_002, reach: ReachOf(spray));

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        spray.SetActive(false);
    }

    protected override void OnPicked()
    {
        base.OnPicked();
        spray.SetActive(CanAction());
    }

    protected override void OnReturning()
    {
        base.OnReturning();
        spray.SetActive(false);
    }
}

/// <summary>The serum, misted over her whole leg.</summary>
public sealed class Beauty009_Serum : Beauty009_SprayTool;

/// <summary>The golden body tone, the last touch: her leg glows bronze once it is on.</summary>
public sealed class Beauty009_BodyTone : Beauty009_SprayTool
{
    public required Beauty009_Leg leg;

    protected override void OnWorkDone() => leg.OnAfterBodyTone();
}

/// <summary>The smooth massage stone, held aslant and stroked over her leg until the serum has sunk in.</summary>
public sealed class Beauty009_Stone : Beauty009_BaseScratchTool
{
    private static readonly ToolHandling Smoothing = Handled(SoundType.Beauty000_SoftBrush, slant: -30);

    public required Beauty009_Leg leg;

    protected override ToolHandling Own => Smoothing;

    protected override void OnWorkDone() => leg.OnAfterSerum();
}

/// <summary>
/// The tweezers, held with their tips at the finger; a touch of the tips on each bump dabs it clean.
/// Put down once every bump is dabbed, they are done, and the bumps and their dabs fade away.
/// </summary>
public sealed class Beauty009_Tweezers : Beauty009_DragObject
{
    private const float FadeTime = 0.5f;

    public required List<Beauty009_Alcohol> alcohols;

    /// <summary>The red bumps on her shin.</summary>
    public required Node bruise;

    protected override bool IsWorkDone => IsAllAlcoholsCompleted();

    /// <summary>Their tips, which touch a bump.</summary>
    public override Node TouchingEnd => Node["trigger"];

    public bool IsAllAlcoholsCompleted() => alcohols.TrueForAll(static spot => spot.IsActionCompleted());

    protected override void OnWorkDone()
    {
        foreach (var spot in alcohols)
            spot.Node.FadeTo(0, FadeTime);
        bruise.SetActive(false);
    }
}

/// <summary>
/// The laser pen, held at a slant with its pink beam shining up to the fingertip while it is in its turn; the beam's
/// spot, under the finger, takes each mole away. Put down once every mole is gone, it is done.
/// </summary>
public sealed class Beauty009_Laser : Beauty009_DragObject
{
    private const float Slant = -45;

    public required List<Beauty009_Mole> moles;

    /// <summary>The beam and the spot of light at its end.</summary>
    public required Node ray, laser;

    protected override float InUseAngle => Slant;

    /// <summary>The beam's spot, held under the fingertip with the pen trailing behind it.</summary>
    public override Node TouchingEnd => laser;

    protected override bool IsWorkDone => IsAllAlcoholsCompleted();

    public bool IsAllAlcoholsCompleted() => moles.TrueForAll(static mole => mole.IsActionCompleted());

    public override void SetOrderInLayer(int order)
    {
        base.SetOrderInLayer(order);
        ray.Order = order - 1;
        laser.Order = order - 2;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Shine(false);
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (IsHeld && CanAction() && !IsActionCompleted())
            Shine(true);
    }

    protected override void DoActionIfConditionNotMet()
    {
        Shine(false);
        base.DoActionIfConditionNotMet();
    }

    private void Shine(bool on)
    {
        ray.SetActive(on);
        laser.SetActive(on);
    }
}

/// <summary>
/// A red bump on her shin: touched by the tweezers' tips in their turn, it is dabbed clean, once, and its dab shows
/// until the tweezers are done.
/// </summary>
public sealed class Beauty009_Alcohol : Beauty009_Touched<Beauty009_Tweezers>
{
    protected override string By => "trigger";

    protected override void OnTouched()
    {
        Node.FadeTo(1, FadeTime);
        Sfx.Play(SoundType.Beauty001_GreenMedicine);
    }
}

/// <summary>A mole on her leg, taken away by the laser's spot in its turn, once.</summary>
public sealed class Beauty009_Mole : Beauty009_Touched<Beauty009_Laser>
{
    protected override string By => "laser";

    protected override void OnTouched()
    {
        Node.FadeTo(0, FadeTime);
        Sfx.Play(SoundType.Pick);
    }
}

/// <summary>A spot on her leg that counts once when the working end of its tool, a collider of that name, first touches it in the tool's turn.</summary>
public abstract class Beauty009_Touched<TTool> : BaseAction where TTool : BaseAction
{
    protected const float FadeTime = 0.5f;

    public Collider col2D = null!;

    /// <summary>The name of the tool's working end.</summary>
    protected abstract string By { get; }

    protected override void LoadComponents()
    {
        col2D = Node.Require<Collider>();
        col2D.IsTrigger = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsActionCompleted() || other.Node.Name != By)
            return;
        if (other.Node.GetAbove<TTool>() is not { } tool || !tool.CanAction())
            return;
        ActionCompleted();
        col2D.Enabled = false;
        OnTouched();
    }

    protected abstract void OnTouched();
}
