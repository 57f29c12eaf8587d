namespace Shipshape.Game.Levels;

/// <summary>
/// A girl on the spa bed: a sleep mask over her eyes, then her arm misted, trimmed, clipped, waxed and peeled, her spots
/// creamed and lasered away, the last fuzz shaved, the foam towelled off, a cooling gel and a breath of perfume. She
/// smiles at every right move and frets at every wrong one; at the end the mask comes off and she beams, eyes shut in bliss.
/// </summary>
public sealed class Beauty_004 : BeautyLevel
{
    /// <summary>The victory photo rises to take in her whole smiling face over the finished arm, above the shut cabinet.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 290);

    /// <summary>How long she keeps her smile or her fret.</summary>
    private const float ReactTime = 1.2f;

    private const float MaskTime = 0.6f;

    /// <summary>Hung on the shut cabinet, the mask lies over its door.</summary>
    private const int MaskOnDoorOrder = 45;

    public Particles starLegEffect = null!;

    /// <summary>Her brows and mouth at rest, smiling, and fretting with a drop of sweat.</summary>
    public Node browsCalm = null!, browsWorried = null!, mouthCalm = null!, mouthHappy = null!, mouthWorried = null!, sweat = null!;

    public Beauty004_Girl girl = null!;

    /// <summary>The sleep mask, lifted off once all is done and laid back on its towel.</summary>
    public Node eyeMask = null!;

    public Vector2 maskHome;

    /// <summary>The cabinet's doors, which swing in from the sides and shut over the tools at the end.</summary>
    public Node doorLeft = null!, doorRight = null!;

    /// <summary>How far from the side each door comes in, and how long it takes.</summary>
    private const float DoorTravel = 5.4f;

    public override ToolFamily Family => BeautyTools.Beauty004;

    protected override void OnEnable()
    {
        base.OnEnable();
        starLegEffect.Stop();
        Listen(GameAction.OnVictory, OnVictory);
    }

    /// <summary>Stars over her face and her smooth arm; the mask goes to hang on the shut cabinet and she beams with her eyes shut in bliss.</summary>
    public void OnVictory()
    {
        starEffect.Play();
        starLegEffect.Play();
        emoji.Celebrate();
        eyeMask.Order = MaskOnDoorOrder;
        eyeMask.Transform.MoveTo(maskHome, MaskTime).WithEase(Ease.InOutSine);
        girl.Bliss();
        OnReact(true);
        SlideShut(doorLeft, -DoorTravel);
        SlideShut(doorRight, DoorTravel);
    }

    protected override void OnReact(bool positive)
    {
        CancelCalls(nameof(StopReacting));
        Look(happy: positive, worried: !positive);
        CallAfter(ReactTime, StopReacting);
    }

    /// <summary>Once her treatment is done, she keeps smiling.</summary>
    private void StopReacting() => Look(happy: GameManager.Instance.GameResult == GameResult.Victory, worried: false);

    private void Look(bool happy, bool worried)
    {
        mouthCalm.SetActive(!happy && !worried);
        mouthHappy.SetActive(happy);
        mouthWorried.SetActive(worried);
        browsCalm.SetActive(!worried);
        browsWorried.SetActive(worried);
        sweat.SetActive(worried);
    }
}

/// <summary>Her eyes: open, or shut once the sleep mask comes over them, and shut they stay while it is on.</summary>
public sealed class Beauty004_Girl : BaseBehaviour
{
    public required Node normal, close;

    /// <summary>Her eyes shut in a smile, once all is done.</summary>
    public required Node bliss;

    private bool masked;

    protected override void LoadComponents() => Node.Require<Collider>().IsTrigger = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<Beauty004_EyeMask>() != null)
            SetSprite(shut: true);
    }

    /// <summary>
    /// A mask only carried over her face and taken away again lets her open her eyes. One put on leaves the trigger too,
    /// as its collider goes off once it is taken, and she keeps them shut under it.
    /// </summary>
    protected override void OnTriggerExit(Collider other)
    {
        if (masked || other.Node.Get<Beauty004_EyeMask>() is { } mask && !mask.col2D.Enabled)
        {
            masked = true;
            return;
        }
        SetSprite(shut: false);
    }

    /// <summary>The mask is off and all is done: she keeps her eyes shut, smiling.</summary>
    public void Bliss()
    {
        masked = false;
        normal.SetActive(false);
        close.SetActive(false);
        bliss.SetActive(true);
    }

    public void SetSprite(bool shut)
    {
        normal.SetActive(!shut);
        close.SetActive(shut);
    }
}

/// <summary>A thing of the spa tray, held just above the finger, that decides for itself where it is taken.</summary>
public abstract class Beauty004_DragObject : BeautyDrop
{
    protected override bool IsCondition() => false;
}

/// <summary>
/// A spa tool that works the layers under it while it is held. It rests at its own order again only once it is home.
/// </summary>
public abstract class Beauty004_BaseScratchTool : BeautyBrush;

/// <summary>One layer of the girl or of her arm, judged when its tool is put down.</summary>
public class Beauty004_BaseScratchAction : BeautyLayer
{
    /// <summary>What it shows as it is worked, given its erased share.</summary>
    public Action<float>? progress;

    /// <summary>What the layer changes once it is done.</summary>
    public Action? cleaned;

    protected override void OnProgress(float share) => progress?.Invoke(share);

    protected override void AfterClean() => cleaned?.Invoke();
}
