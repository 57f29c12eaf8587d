namespace Shipshape.Game.Levels;

/// <summary>His lips in one look at a time: dry and cracked, then soothed, softened and at last rosy.</summary>
public sealed class Beauty001_Lip : BaseBehaviour
{
    public required Node dry, afterUseVaseline, afterUseLipCream, afterUseLipMask;

    public void OnAfterUseVaseline() => Show(afterUseVaseline);

    public void OnAfterUseLipCream() => Show(afterUseLipCream);

    public void OnAfterUseLipMask() => Show(afterUseLipMask);

    private void Show(Node look)
    {
        foreach (var each in (Node[])[dry, afterUseVaseline, afterUseLipCream, afterUseLipMask])
            each.SetActive(each == look);
    }
}

/// <summary>The dry flakes on his lips, all pulled off by the tweezers.</summary>
public sealed class Beauty001_LipTear : BaseBehaviour
{
    public required List<Beauty001_LipTearPart> parts;

    public bool IsComplete => parts.TrueForAll(static part => part.IsActionCompleted());

    /// <summary>The tweezers let go: whatever flake they still pinch drops away.</summary>
    public void DropHeld() => parts.ForEach(static part => part.Drop());
}

/// <summary>
/// One dry flake. Pinched by the tweezers' tips it first stretches a little with them; pulled far enough it comes
/// free and goes with the tips, and once they let go of it, it drops off the screen and counts.
/// </summary>
public sealed class Beauty001_LipTearPart : BaseAction
{
    private const float FallSpeed = 15;
    private const float FloorY = -20;
    private const int PulledOrder = 50;

    /// <summary>How near its middle the tweezers' tips must come to take hold of a flake.</summary>
    private const float PinchReach = 0.1f;

    public float releaseThreshold = 0.3f;
    public float dragResistance = 0.05f;
    public Vector2 initialMousePosition, initialObjectPosition;

    private Collider col2D = null!;
    private bool pinched, falling;

    public bool IsRelease { get; private set; }

    protected override void LoadComponents()
    {
        col2D = Node.Require<Collider>();
        col2D.IsTrigger = true;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!IsTips(other))
            return;
        var tips = other.Node.Point;
        if (!pinched)
        {
            // The tips take hold over the flake itself, not at the edge of its reach, so that a pull any way
            // frees it before they slip off.
            if (tips.DistanceTo(Node.Point) > PinchReach)
                return;
            pinched = true;
            initialMousePosition = tips;
            initialObjectPosition = Node.Point;
        }
        if (IsRelease)
        {
            Transform.Point = tips;
            return;
        }
        var pulled = tips - initialMousePosition;
        if (pulled.Length() < releaseThreshold)
        {
            Transform.Point = initialObjectPosition + pulled * dragResistance;
            return;
        }
        IsRelease = true;
        Node.SetParent(baseLevel.Node);
        Utils.ChangeSpriteOrderInLayer(Node, PulledOrder);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Name != "Trigger")
            return;
        if (!IsRelease && pinched)
            Transform.Point = initialObjectPosition;
        pinched = false;
        Drop();
    }

    /// <summary>A flake pulled free falls away once nothing holds it; one still stuck stays on the lips.</summary>
    public void Drop()
    {
        if (!IsRelease || falling)
            return;
        falling = true;
        col2D.Enabled = false;
        Sfx.Play(SoundType.Place_001);
        float y = Node.Point.Y;
        Transform.MoveYTo(FloorY, MathF.Abs(y - FloorY) / FallSpeed).WithEase(Ease.Linear).OnComplete(() => Node.SetActive(false));
        ActionCompleted();
    }

    /// <summary>Only the tweezers' tips pull, and only in their turn.</summary>
    private static bool IsTips(Collider other) =>
        other.Node.Name == "Trigger" && other.Node.GetAbove<Beauty001_Tweezer>() is { } tweezers && tweezers.CanAction();
}

/// <summary>The tweezers, whose tips pull the flakes off his lips; done on their way home once all are gone.</summary>
public sealed class Beauty001_Tweezer : Beauty001_WorkingTool
{
    public required Beauty001_LipTear lipTear;

    protected override float InUseAngle => 30;

    protected override bool IsWorkDone => lipTear.IsComplete;

    protected override void DoActionIfConditionNotMet()
    {
        lipTear.DropHeld();
        base.DoActionIfConditionNotMet();
    }
}

/// <summary>The vaseline swab: dipped in its jar first, then it glosses his lips.</summary>
public sealed class Beauty001_VaselineCottonSwab : BeautyDipBrush
{
    private static readonly ToolHandling Glossing = Handled(SoundType.Beauty000_SoftBrush, slant: 30);

    protected override ToolHandling Own => Glossing;
}

/// <summary>The lip brush: dipped in its pot of cream first, then it smooths the cream over his lips.</summary>
public sealed class Beauty001_LipBrush : BeautyDipBrush
{
    private static readonly ToolHandling Smoothing = Handled(SoundType.Beauty000_SoftBrush, slant: -30);

    protected override ToolHandling Own => Smoothing;
}

/// <summary>
/// The lip mask, resting at half size on the tray. Laid on his lips it grows to fit, rests a moment, and melts in,
/// leaving them plump and rosy.
/// </summary>
public sealed class Beauty001_LipMask : Beauty001_DragObject
{
    private const float PlaceTime = 0.2f;
    private const float RestTime = 0.7f;
    private const float MeltTime = 0.5f;
    private const float RestScale = 0.75f;
    private const int OnLipsOrder = 50;

    public required Beauty001_Lip lip;

    protected override void OnCreate()
    {
        base.OnCreate();
        Transform.Scale = RestScale;
    }

    protected override void DoActionIfConditionMet()
    {
        canDrag = false;
        col2D.Enabled = false;
        Node.Order = OnLipsOrder;
        Tween.Sequence()
            .Join(Transform.MoveLocalTo(Vector2.Zero, PlaceTime))
            .Join(Transform.RotateLocalTo(0, PlaceTime))
            .Join(Transform.ScaleTo(1, PlaceTime));
        StartRoutine(Melt());
    }

    protected override void DoActionIfConditionNotMet()
    {
        base.DoActionIfConditionNotMet();
        Transform.ScaleTo(RestScale, PlaceTime);
    }

    private IEnumerable<Wait> Melt()
    {
        yield return Wait.Seconds(RestTime);
        lip.OnAfterUseLipMask();
        yield return Wait.For(Node.FadeTo(0, MeltTime));
        ActionCompleted();
    }
}

/// <summary>The tinted balm: closed on the tray, open in the hand; with it his care is done.</summary>
public sealed class Beauty001_Lipstick : Beauty001_ScratchTool
{
    private static readonly ToolHandling Colouring = Handled(SoundType.Beauty001_Lipstick, slant: 30);

    protected override ToolHandling Own => Colouring;
}
