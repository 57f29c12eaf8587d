namespace Shipshape.Game.Levels;

/// <summary>
/// The sleep mask, put on over her eyes; she shuts them as it comes over them. The light on its pad, there to show the
/// first move, goes out once it is on, so that the empty pad does not read as the next thing to take.
/// </summary>
public sealed class Beauty004_EyeMask : Beauty004_DragObject
{
    private const float LightOutTime = 0.4f;

    public required Node light;

    protected override bool IsCondition() => Transform.LocalPoint.Length() < GetThreshold();

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        light.FadeTo(0, LightOutTime);
    }
}

/// <summary>
/// A bottle that mists where it points: the water over her arm, the perfume at her neck. Its mist shows while it
/// really lands on its layer.
/// </summary>
public abstract class Beauty004_SprayTool : Beauty004_BaseScratchTool
{
    /// <summary>The mist from its nozzle.</summary>
    public required Node spray;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetActiveSpray(false);
    }

    public void SetActiveSpray(bool active) => spray.SetActive(active);

    protected override void OnMoved()
    {
        base.OnMoved();
        SetActiveSpray(CanAction() && work.layers.Exists(static layer => layer.IsScratched));
    }

    protected override void OnReturning()
    {
        base.OnReturning();
        SetActiveSpray(false);
    }
}

/// <summary>The water mist, sprayed from its nozzle up and to the left of the hand, which wets her arm.</summary>
public sealed class Beauty004_CleanWater : Beauty004_SprayTool
{
    private static readonly ToolHandling Spraying = Handled(SoundType.Soap_002, reach: new(-1.5f, 0.68f));

    protected override ToolHandling Own => Spraying;
}

/// <summary>The perfume, misted from its cap onto her neck; little hearts of scent rise once it is on.</summary>
public sealed class Beauty004_Perfum : Beauty004_SprayTool
{
    private static readonly ToolHandling Misting = Handled(SoundType.Soap_002, reach: new(0, 1.43f));

    public required Node scent;

    protected override ToolHandling Own => Misting;

    protected override void OnWorkDone() => scent.SetActive(true);
}

/// <summary>
/// The scissors, which snip the long hair on her arm short: their blades open and shut while they cut, and stand open
/// again the moment they stop.
/// </summary>
public sealed class Beauty004_Scissor : Beauty004_BaseScratchTool
{
    private const float SnipTime = 0.18f;

    private static readonly ToolHandling Cutting = Handled(SoundType.HairCut_017, reach: new(0, 0.81f));

    public required Node normal, shut;

    public required Particles par;

    private Routine? cutting;

    protected override ToolHandling Own => Cutting;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        OnStopCut();
    }

    protected override void OnMoved()
    {
        base.OnMoved();
        if (CanAction() && work.layers.Exists(static layer => layer.IsScratched))
            OnStartCut();
        else
            OnStopCut();
    }

    protected override void OnReturning()
    {
        base.OnReturning();
        OnStopCut();
    }

    public void OnStartCut()
    {
        if (cutting is { IsRunning: true })
            return;
        cutting = StartRoutine(IECut());
        par.Play();
    }

    public void OnStopCut()
    {
        cutting?.Stop();
        cutting = null;
        par.Stop();
        normal.SetActive(true);
        shut.SetActive(false);
    }

    private IEnumerable<Wait> IECut()
    {
        while (true)
        {
            bool open = normal.IsActiveSelf;
            normal.SetActive(!open);
            shut.SetActive(open);
            yield return Wait.Seconds(SnipTime);
        }
    }
}

/// <summary>The clipper, tilted in the hand so that its teeth run along her arm and buzz the hair down to a fuzz.</summary>
public sealed class Beauty004_Clipper : Beauty004_BaseScratchTool
{
    private const float Slant = 25;

    private static readonly ToolHandling Clipping = Handled(SoundType.HairCutMachine_017, slant: Slant, reach: new Vector2(0, 1.08f).Turned(Slant));

    protected override ToolHandling Own => Clipping;
}

/// <summary>The laser, which hums from the moment it is taken in its turn and clears her spots with its pink light.</summary>
public sealed class Beauty004_LaserMachine : Beauty004_BaseScratchTool
{
    private static readonly ToolHandling Lasering = Handled(SoundType.Beauty004_MassageMachine, reach: new(0, 1.65f)) with
    {
        LoopStarts = LoopStart.OnPressInTurn,
    };

    public required Node laserLight;

    /// <summary>The spots and the cream over them, gone once the light has been over them.</summary>
    public required Node acne, medicine;

    protected override ToolHandling Own => Lasering;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetActiveLight(false);
    }

    public void SetActiveLight(bool active) => laserLight.SetActive(active);

    protected override void OnPicked()
    {
        base.OnPicked();
        if (CanAction())
            SetActiveLight(true);
    }

    protected override void OnReturning()
    {
        base.OnReturning();
        SetActiveLight(false);
    }

    protected override void OnWorkDone()
    {
        acne.SetActive(false);
        medicine.SetActive(false);
    }
}

/// <summary>The razor, which shaves the foam and the last fuzz off her arm with a head as wide as its blade.</summary>
public sealed class Beauty004_Razor : Beauty004_BaseScratchTool
{
    private static readonly ToolHandling Shaving = Handled(SoundType.Beauty001_Razor, reach: new(0, 0.74f));

    /// <summary>The streaks of foam that the razor leaves, for the towel.</summary>
    public required Node towelLayer;

    protected override ToolHandling Own => Shaving;

    /// <summary>The towel's turn has come: what the razor left behind shows, ready to be wiped.</summary>
    protected override void OnWorkDone() => towelLayer.SetActive(true);
}

/// <summary>The towel, which wipes the streaks of foam away.</summary>
public sealed class Beauty004_Towel : Beauty004_BaseScratchTool
{
    private static readonly ToolHandling Wiping = Handled(SoundType.Towel_004);

    protected override ToolHandling Own => Wiping;
}
