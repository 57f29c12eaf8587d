namespace Shipshape.Game.Levels;

/// <summary>
/// The razor, which buzzes over his stubble and leaves his jaw smooth. It rides with its head above the finger, and
/// shaves a band as wide as that head.
/// </summary>
public sealed class Beauty001_Razor : Beauty001_ScratchTool
{
    private static readonly ToolHandling Shaving = Handled(SoundType.Beauty001_Razor);

    protected override ToolHandling Own => Shaving;
}

/// <summary>
/// The pimple on his cheek. While the extractor's loop rests on it, it swells as it is pressed and gives up its bits
/// one after another, each after a second of pressure; lift the loop away and it keeps what it has given and the
/// pressure already on the next bit, and once empty it gives nothing more. Short presses add up.
/// </summary>
public sealed class Beauty001_Acne : BaseBehaviour
{
    private const float SqueezeTime = 1;
    private const float FadeTime = 0.5f;

    /// <summary>How small a bit is while it is still inside.</summary>
    private const float InsideScale = 0.3f;

    /// <summary>How much it swells under the loop just before a bit comes out.</summary>
    private const float Swell = 0.35f;

    /// <summary>How much smaller it is once all its bits are out.</summary>
    private const float Emptied = 0.3f;

    /// <summary>How quickly it gives after each bit, or settles once the loop leaves.</summary>
    private const float GiveTime = 0.15f;

    /// <summary>The faint mark it leaves once emptied.</summary>
    public required Node acne_2;

    /// <summary>The bits squeezed out, in order, each drawn where it ends up.</summary>
    public required List<Node> acneList;

    public List<Vector2> targetPositions = [];
    public int currentStep;
    public bool isRunning;

    /// <summary>How long the bit at <see cref="currentStep"/> has been pressed.</summary>
    public float pressed;

    private Vector2 inside;
    private bool pressedNow;

    public bool IsActionComplete { get; private set; }

    /// <summary>Its size between squeezes: smaller with each bit it has given.</summary>
    private float Rest => 1 - Emptied * currentStep / acneList.Count;

    protected override void LoadComponents()
    {
        Node.Require<Collider>().IsTrigger = true;
        targetPositions = [.. acneList.Select(static bit => bit.Point)];
    }

    protected override void OnCreate()
    {
        inside = Node.Point;
        foreach (var bit in acneList)
        {
            bit.Transform.Point = inside;
            bit.Transform.LocalScale = new Vector3(InsideScale);
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (currentStep >= acneList.Count || other.Node.Name != "acne-remover-trigger")
            return;
        if (other.Node.GetAbove<Beauty001_AcneRemover>() is not { } remover || !remover.CanAction())
            return;
        pressedNow = true;
        if (isRunning)
            return;
        isRunning = true;
        Sfx.Play(SoundType.Beauty001_Acne);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!isRunning || other.Node.GetAbove<Beauty001_AcneRemover>() == null)
            return;
        Stop();
    }

    protected override void OnFrame()
    {
        if (!isRunning || Time.Delta <= 0)
            return;
        if (!pressedNow)
        {
            // The loop was lifted off without leaving, as when the extractor is let go over it.
            Stop();
            return;
        }
        pressedNow = false;
        pressed = MathF.Min(pressed + Time.Delta, SqueezeTime);
        float t = pressed / SqueezeTime;
        var bit = acneList[currentStep];
        bit.Transform.Point = Vector2.Lerp(inside, targetPositions[currentStep], Ease.OutQuad.At(t));
        bit.Transform.LocalScale = new Vector3(InsideScale + (1 - InsideScale) * t);
        Transform.Scale = Rest + Swell * t;
        if (pressed < SqueezeTime)
            return;
        pressed = 0;
        currentStep++;
        Transform.ScaleTo(Rest, GiveTime);
        if (currentStep < acneList.Count)
        {
            Sfx.Play(SoundType.Beauty001_Acne);
            return;
        }
        isRunning = false;
        IsActionComplete = true;
    }

    /// <summary>The loop has left: it stops swelling, keeping the pressure on the bit that was coming.</summary>
    private void Stop()
    {
        isRunning = false;
        pressedNow = false;
        Transform.ScaleTo(Rest + Swell * pressed / SqueezeTime * 0.5f, GiveTime);
    }

    /// <summary>The bits are wiped away, and only a faint mark is left.</summary>
    public void DoFade()
    {
        var fade = Tween.Sequence();
        foreach (var bit in acneList)
            fade.Join(bit.FadeTo(0, FadeTime));
        fade.OnComplete(() =>
        {
            Node.SetActive(false);
            acne_2.SetActive(true);
        });
    }

    /// <summary>The mark heals away with the medicine.</summary>
    public void OnHideAcne() => acne_2.FadeTo(0, FadeTime);
}

/// <summary>The extractor, whose loop squeezes the pimple; done on its way home once the pimple is empty.</summary>
public sealed class Beauty001_AcneRemover : Beauty001_WorkingTool
{
    public required Beauty001_Acne acne;

    protected override float InUseAngle => 35;

    protected override bool IsWorkDone => acne.IsActionComplete;

    protected override void OnWorkDone() => acne.DoFade();
}

/// <summary>The spots on his forehead, each dotted with green medicine by the tube.</summary>
public sealed class Beauty001_GreenMedicine : BaseBehaviour
{
    public required List<Beauty001_GreenMedicinePart> parts;

    public bool IsComplete => parts.TrueForAll(static part => part.IsActionCompleted);
}

/// <summary>One spot, dotted green once the tube's nozzle touches it.</summary>
public sealed class Beauty001_GreenMedicinePart : BaseBehaviour
{
    private const float FadeTime = 0.5f;

    public Collider col2D = null!;

    public bool IsActionCompleted { get; private set; }

    protected override void LoadComponents()
    {
        col2D = Node.Require<Collider>();
        col2D.IsTrigger = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsActionCompleted || other.Node.Name != "medicine-trigger")
            return;
        if (other.Node.GetAbove<Beauty001_GreenMedicineTube>() is not { } tube || !tube.CanAction())
            return;
        IsActionCompleted = true;
        col2D.Enabled = false;
        Node.FadeTo(1, FadeTime);
        Sfx.Play(SoundType.Beauty001_GreenMedicine);
    }
}

/// <summary>The tube of green medicine, dotted onto each spot; done on its way home once every spot is.</summary>
public sealed class Beauty001_GreenMedicineTube : Beauty001_WorkingTool
{
    public required Beauty001_GreenMedicine greenMedicine;

    /// <summary>The medicine as a layer that the swab wipes off.</summary>
    public required Node greenMedicineErase;

    protected override float InUseAngle => 35;

    /// <summary>
    /// Its nozzle, at its pivot, is held right under the finger: the spots are small, and a dot lands where the finger
    /// touches, not a hand's breadth above it.
    /// </summary>
    protected override HoldStyle Style => base.Style with { FromFinger = Vector2.Zero };

    protected override bool IsWorkDone => greenMedicine.IsComplete;

    protected override void OnWorkDone()
    {
        greenMedicine.Node.SetActive(false);
        greenMedicineErase.SetActive(true);
    }
}

/// <summary>
/// The first swab, which wipes the medicine off and leaves healed skin under it; its cotton turns green as it wipes,
/// and the pimple's last mark heals with the spots.
/// </summary>
public sealed class Beauty001_GreenMedicineCottonSwab : Beauty001_ScratchTool
{
    private static readonly ToolHandling Wiping = Handled(SoundType.Beauty000_SoftBrush, slant: 30);

    public required Beauty001_Acne acne;

    /// <summary>The cotton with medicine on it.</summary>
    public required Node greenMedicine;

    public bool isGreen;

    protected override ToolHandling Own => Wiping;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        greenMedicine.SetActive(false);
    }

    protected override void OnMoved()
    {
        base.OnMoved();
        if (isGreen || !work.layers[0].IsScratched)
            return;
        isGreen = true;
        greenMedicine.SetActive(true);
    }

    protected override void OnWorkDone() => acne.OnHideAcne();
}

/// <summary>The second swab, which spreads soothing cream over the rash on his cheek and chin.</summary>
public sealed class Beauty001_AntifungalCottonSwab : Beauty001_ScratchTool
{
    private static readonly ToolHandling Dabbing = Handled(SoundType.Beauty000_SoftBrush, slant: 30);

    protected override ToolHandling Own => Dabbing;
}
