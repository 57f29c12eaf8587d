namespace Shipshape.Game.Levels;

/// <summary>
/// One toenail, grown long. The clipper takes its long tip off, leaving a short, clean edge, and then the rough edge
/// that the grinder smooths shows.
/// </summary>
public sealed class Beauty003_Nail : BaseBehaviour
{
    private const float TipFadeTime = 1.5f;
    private const float EdgeFadeTime = 1;

    /// <summary>The rough edge left for the grinder, and the nail's short edge and long tip.</summary>
    public required Node afterGrind, afterCut, notCut;

    public bool IsCut { get; private set; }

    protected override void LoadComponents() => afterGrind.SetActive(false);

    public void OnCutNail()
    {
        if (IsCut)
            return;
        IsCut = true;
        notCut.FadeTo(0, TipFadeTime).OnComplete(() => notCut.SetActive(false));
        afterCut.FadeTo(1, EdgeFadeTime).OnComplete(() => afterGrind.SetActive(true));
    }
}

/// <summary>The clipper's jaw, which snips each long nail that it touches in the clipper's turn.</summary>
public sealed class Beauty003_ClipperTrigger : BaseBehaviour
{
    public required Beauty003_Clipper clipper;

    protected override void LoadComponents() => Node.Require<Collider>().IsTrigger = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<Beauty003_Nail>() is not { IsCut: false } nail || !clipper.CanAction())
            return;
        nail.OnCutNail();
        clipper.StartRoutine(clipper.IECutNail());
    }
}

/// <summary>The nail clipper: its jaw snips each long nail it touches, and it counts on its way home once all are short.</summary>
public sealed class Beauty003_Clipper : Beauty003_DragObject
{
    private const float SnapTime = 0.2f;

    public required List<Beauty003_Nail> cutNails;

    /// <summary>The clipper open, and squeezed shut as it snips.</summary>
    public required Node normal, cut;

    protected override bool IsWorkDone => IsAllNailsCut();

    public bool IsAllNailsCut() => cutNails.TrueForAll(static nail => nail.IsCut);

    public IEnumerable<Wait> IECutNail()
    {
        Sfx.Play(SoundType.Beauty001_NailCutting);
        Show(shut: false);
        yield return Wait.Seconds(SnapTime);
        Show(shut: true);
        yield return Wait.Seconds(SnapTime);
        Show(shut: false);
    }

    private void Show(bool shut)
    {
        normal.SetActive(!shut);
        cut.SetActive(shut);
    }
}

/// <summary>A nail's rough edge, ground smooth; the dust that the grinding raises shows as it goes.</summary>
public sealed class Beauty003_GrindNail : Beauty003_BaseScratchAction
{
    public required Beauty003_NailDust nailDust;

    protected override void OnProgress(float progress) => nailDust.Node.Opacity = progress;

    protected override void AfterClean() => Node.SetActive(false);
}

/// <summary>The nail grinder from its dock, held with the bit at the end of its long body on the fingertip.</summary>
public sealed class Beauty003_Grinder : Beauty003_BaseScratchTool
{
    private static readonly ToolHandling Grinding = Handled(SoundType.Beauty001_NailGrinder, reach: new(0, 2.5f));

    protected override ToolHandling Own => Grinding;
}

/// <summary>The dust that grinding left on a nail, brushed off with the chalk brush.</summary>
public sealed class Beauty003_NailDust : Beauty003_BaseScratchAction
{
    protected override Vector2 BrushScale => new(2, 2);
}

/// <summary>
/// The chalk brush, held by its handle with its bristles below. In its turn its head shakes to and fro, puffing the
/// dust off left and right; each nail is done as soon as it is clean, and the brush counts when it is put down. Then
/// the chalk powder for buffing is laid on the nails.
/// </summary>
public sealed class Beauty003_ChalkBrush : Beauty003_BaseScratchTool
{
    private const float ShakeAngle = 10;
    private const float ShakeTime = 0.2f;
    private const float PuffTime = 0.15f;

    private static readonly ToolHandling Brushing = Handled(SoundType.Beauty000_SoftBrush, reach: new(0, -1));

    /// <summary>The brush's head, and the puff of dust that it raises.</summary>
    public required Node sprite, dust;

    public required Beauty003_NailPowder powder;

    public Beauty003_NailDust? nailDustItem;
    public Vector2 dustLocalPosition;

    private float side = 1;
    private bool isShaking;

    protected override ToolHandling Own => Brushing;

    protected override void OnCreate()
    {
        base.OnCreate();
        dustLocalPosition = dust.Transform.LocalPoint;
        dust.SetActive(false);
    }

    protected override void OnPicked()
    {
        base.OnPicked();
        if (CanAction())
            StartShaking();
    }

    /// <summary>A blocking screen lifts the brush off the nails, and its head rests until the screen is gone.</summary>
    protected override void OnMoved()
    {
        base.OnMoved();
        if (BlockingScreens.IsAnyShown)
            StopShaking();
        else if (!isShaking && CanAction())
            StartShaking();
        CheckLayersWhileRubbing();
    }

    protected override void OnReturning()
    {
        base.OnReturning();
        StopShaking();
    }

    public override void LetGo()
    {
        base.LetGo();
        StopShaking();
    }

    protected override void OnWorkDone() => powder.Lay();

    /// <summary>The dust being brushed now, which is checked at each shake; none when the brush is on nothing left to do.</summary>
    public bool NotCompleteAndIsScratched()
    {
        bool isBrushing = CheckLayerBeingWorked(out var stillToDo);
        nailDustItem = stillToDo as Beauty003_NailDust;
        return isBrushing;
    }

    private void StartShaking()
    {
        (side, isShaking) = (1, true);
        sprite.Transform.KillTweens();
        sprite.Transform.RotateLocalTo(ShakeAngle, ShakeTime).WithEase(Ease.InOutSine).WithLoops(Tween.Forever, yoyo: true).OnLoop(Puff);
    }

    private void StopShaking()
    {
        isShaking = false;
        sprite.Transform.KillTweens();
        sprite.Transform.LocalAngle = 0;
        dust.SetActive(false);
    }

    /// <summary>At each end of a shake, a puff of dust flies off the side it swung to.</summary>
    private void Puff()
    {
        if (work.layers.Exists(static layer => layer.IsScratched) && NotCompleteAndIsScratched())
        {
            dust.SetActive(true);
            dust.Opacity = 1;
            dust.Transform.LocalPoint = new Vector2(side * dustLocalPosition.X, dustLocalPosition.Y);
            dust.Transform.LocalScale = new Vector3(side, 1, 1);
            dust.FadeTo(0, PuffTime).OnComplete(() => dust.SetActive(false));
        }
        side = -side;
    }
}

/// <summary>
/// The buffing coat over the nails, swept on with the powder brush as the loose chalk powder goes; once on, it fades
/// away and leaves the nails smooth. The loose powder shows only once the chalk brush has laid it.
/// </summary>
public sealed class Beauty003_NailPowder : Beauty003_BaseScratchAction
{
    private const float LayTime = 0.5f;
    private const float BuffedTime = 0.5f;

    /// <summary>The loose powder on the nails.</summary>
    public required Node powder;

    private bool isLaid;

    public void Lay()
    {
        isLaid = true;
        powder.FadeTo(1, LayTime);
    }

    /// <summary>The loose powder goes as the coat comes, but is not shown by the coat being made ready at the start.</summary>
    protected override void OnProgress(float progress)
    {
        if (isLaid)
            powder.Opacity = progress;
    }

    protected override void AfterClean() => Node.FadeTo(0, BuffedTime);
}

/// <summary>The powder brush, which sweeps the buffing coat over the nails.</summary>
public sealed class Beauty003_PowderBrush : Beauty003_BaseScratchTool
{
    private static readonly ToolHandling Sweeping = Handled(SoundType.Beauty000_SoftBrush, slant: 30, reach: new(-1, 1));

    protected override ToolHandling Own => Sweeping;
}

/// <summary>A nail's clear base coat.</summary>
public sealed class Beauty003_GlossPaint : Beauty003_BaseScratchAction
{
}

/// <summary>A nail's coat of colour, the last of the pedicure.</summary>
public sealed class Beauty003_ColorPaint : Beauty003_BaseScratchAction
{
}

/// <summary>
/// The cap of a bottle of polish: lifted off, its brush comes out of the bottle and turns up to the nails, and it
/// paints a coat on each.
/// </summary>
public abstract class Beauty003_PolishBrush : Beauty003_BaseScratchTool
{
    private static readonly ToolHandling Painting = Handled(SoundType.Beauty001_Lipstick, slant: -140, reach: new(-1, 1));

    protected override ToolHandling Own => Painting;
}

/// <summary>The clear base coat's cap.</summary>
public sealed class Beauty003_GlossBrush : Beauty003_PolishBrush;

/// <summary>The colour's cap, the last tool of the pedicure: once the colour is on, a flower blooms on the big toe.</summary>
public sealed class Beauty003_ColorBrush : Beauty003_PolishBrush
{
    private const float BloomTime = 0.4f;

    public required Node flower;

    protected override void OnWorkDone()
    {
        flower.SetActive(true);
        flower.Transform.Scale = 0;
        flower.Transform.ScaleTo(1, BloomTime).WithEase(Ease.OutBack);
    }
}

/// <summary>The fine hair on the toes, shaved off with the razor.</summary>
public sealed class Beauty003_Further : Beauty003_BaseScratchAction
{
}

/// <summary>
/// The razor, which rides half a unit above the finger with its head a unit above that. It sprays a little foam while
/// it is shaving hair that is left, and each toe is done as soon as it is smooth; it counts when it is put down.
/// </summary>
public sealed class Beauty003_Razor : Beauty003_BaseScratchTool
{
    private static readonly ToolHandling Shaving = Handled(SoundType.Beauty001_Razor, reach: new(0, 1));

    public required Particles par;

    public Beauty003_Further? furtherItem;

    protected override ToolHandling Own => Shaving;

    protected override void OnCreate()
    {
        base.OnCreate();
        par.Stop();
    }

    protected override void OnMoved()
    {
        base.OnMoved();
        bool isShavingHairLeft = CanAction() && NotCompleteAndIsScratched() && furtherItem != null;
        if (!isShavingHairLeft)
            par.Stop();
        else if (!par.IsEmitting)
            par.Play();
    }

    protected override void OnReturning()
    {
        base.OnReturning();
        par.Stop();
    }

    public bool NotCompleteAndIsScratched()
    {
        bool isShaving = CheckLayerBeingWorked(out var stillToDo);
        furtherItem = stillToDo as Beauty003_Further;
        return isShaving;
    }
}
