namespace Shipshape.Game.Levels;

/// <summary>The nail-prep bottle, whose dauber wets the toes so that the grime comes away.</summary>
public sealed class Beauty003_NailPrep : Beauty003_BaseScratchTool
{
    private static readonly ToolHandling Dabbing = Handled(SoundType.Soap_002, reach: new(0, 1.55f));

    protected override ToolHandling Own => Dabbing;
}

/// <summary>The soak over the toes, dabbed on from the bottle's tip; once on, it sinks in.</summary>
public sealed class Beauty003_NailPrepScratch : Beauty003_BaseScratchAction
{
    protected override void AfterClean() => Node.FadeTo(0, SinkTime);
}

/// <summary>The sponge, which scrubs the grime off the foot under its middle.</summary>
public sealed class Beauty003_Sponge : Beauty003_BaseScratchTool
{
    private static readonly ToolHandling Scrubbing = Handled(SoundType.Towel_026, slant: 30);

    protected override ToolHandling Own => Scrubbing;
}

/// <summary>The grime on the foot.</summary>
public sealed class Beauty003_SpongeScratch : Beauty003_BaseScratchAction;

/// <summary>
/// The pimple on the big toe. The stick's needle brings its white head up; once that is up, the stick's loop pressed
/// onto it squeezes it out, and it leaves only a sore mark.
/// </summary>
public sealed class Beauty003_Pimple : BaseBehaviour
{
    private const float HeadTime = 1;
    private const float SqueezeTime = 1;
    private const float ClearTime = 2;

    /// <summary>How far inside the pimple its core waits before it is squeezed out.</summary>
    private const float Inside = 0.5f;

    public required Beauty003_PimpleStick pimpleStick;

    /// <summary>Its white head and the core squeezed out of it.</summary>
    public required Node pimple_1, pimple_2;

    /// <summary>The pimple as it is, and the flattened bump that the squeeze leaves.</summary>
    public required Node bump, afterSqueeze;

    public bool p1Done, p2Done;
    public Vector2 p2Pos;

    protected override void LoadComponents() => Node.Require<Collider>().IsTrigger = true;

    protected override void OnCreate()
    {
        p2Pos = pimple_2.Point;
        pimple_2.Transform.Point = p2Pos - new Vector2(0, Inside);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Parent?.Get<Beauty003_PimpleStick>() is not { } stick || stick != pimpleStick || !stick.CanAction())
            return;
        if (!p1Done && !p2Done && other.Node.Name == "Trigger-1")
        {
            Sfx.Play(SoundType.Beauty001_Acne);
            pimple_1.FadeTo(1, HeadTime).OnComplete(() => p1Done = true);
        }
        if (p1Done && !p2Done && other.Node.Name == "Trigger-2")
        {
            Sfx.Play(SoundType.Beauty001_Acne);
            p2Done = true;
            pimple_2.Transform.MoveTo(p2Pos, SqueezeTime).OnComplete(() =>
            {
                pimple_1.FadeTo(0, ClearTime);
                pimple_2.FadeTo(0, ClearTime);
                bump.SetActive(false);
                afterSqueeze.SetActive(true);
            });
        }
    }
}

/// <summary>
/// The pimple stick: a needle at its tip and a loop behind it. Once both have done their work it is put back on the
/// tray wherever it is let go, and counts.
/// </summary>
public sealed class Beauty003_PimpleStick : Beauty003_DragObject
{
    public Beauty003_Pimple pimple = null!;

    protected override float InUseAngle => -20;

    protected override bool IsCondition() => pimple.p1Done && pimple.p2Done;

    /// <summary>It goes back to its own place on the tray, wherever it is let go, so no place on the foot glows.</summary>
    protected override bool ShowsDropCue => false;
}

/// <summary>
/// The tissue, laid over the squeezed spot. It opens out in the hand; put down near the spot it settles on it, soaks up
/// what the pimple left and is lifted away.
/// </summary>
public sealed class Beauty003_TissuePaper : Beauty003_DragObject
{
    /// <summary>How near the spot it may be put down: it is soft and wide, and settles from further off.</summary>
    private const float Reach = 2;

    private const float SoakTime = 2;
    private const float LiftTime = 1;

    public required Beauty003_Pimple pimple;

    /// <summary>The tissue folded on the tray and opened in the hand, and what it soaks up.</summary>
    public required Node normal, inUse, dirt;

    protected override HoldStyle Style => base.Style with { Reach = Reach };

    protected override float CueRadius => 0.7f;

    protected override bool IsCondition() => Transform.LocalPoint.Length() < GetThreshold();

    protected override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (IsHeld && CanAction())
            Show(opened: true);
    }

    protected override void DoActionIfConditionNotMet()
    {
        Show(opened: false);
        base.DoActionIfConditionNotMet();
    }

    /// <summary>Settled on the spot: it soaks for a while, and only then counts and is lifted away.</summary>
    public override void ActionCompleted()
    {
        canDrag = false;
        col2D.Enabled = false;
        StartRoutine(Soak());
    }

    private IEnumerable<Wait> Soak()
    {
        yield return Wait.For(dirt.FadeTo(1, SoakTime));
        yield return Wait.EndOfFrame;
        base.ActionCompleted();
        pimple.Node.SetActive(false);
        Node.FadeTo(0, LiftTime);
    }

    private void Show(bool opened)
    {
        normal.SetActive(!opened);
        inUse.SetActive(opened);
    }
}

/// <summary>The soothing gel over the squeezed spot, dabbed on with the swab; once on, it sinks in.</summary>
public sealed class Beauty003_Gel : Beauty003_BaseScratchAction
{
    protected override void AfterClean() => Node.FadeTo(0, SinkTime);
}

/// <summary>The cotton swab, which dabs the gel on; with it the sore mark heals away.</summary>
public sealed class Beauty003_CottonSwab : Beauty003_BaseScratchTool
{
    private const float HealTime = 1;

    private static readonly ToolHandling Dabbing = Handled(SoundType.Beauty000_SoftBrush, slant: 30, reach: new(-0.48f, 0.83f));

    /// <summary>The sore mark that the squeeze left.</summary>
    public required Node pimpleToe;

    protected override ToolHandling Own => Dabbing;

    protected override void OnWorkDone() => pimpleToe.FadeTo(0, HealTime);
}
