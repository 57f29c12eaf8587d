namespace Shipshape.Game.Levels;

/// <summary>The powder puff: face, nose and neck, and then her skin glows even and her lips go pale for the lipstick.</summary>
public sealed class Beauty000_Chalk : Beauty000_ScratchTool
{
    private static readonly ToolHandling Puffing = Handled(SoundType.Beauty000_Chalk);

    public required Beauty000_Looks body, lip;

    protected override ToolHandling Own => Puffing;

    protected override void OnWorkDone()
    {
        body.Show(1);
        lip.Show(1);
    }
}

/// <summary>The powder on the nose, which takes the shine of the old nose away.</summary>
public sealed class Beauty000_NosePowder : Beauty000_ScratchAction
{
    public required Node nose_0;

    protected override void AfterClean() => nose_0.SetActive(false);
}

/// <summary>The brow pencil, drawing the brow at its point; the old sparse brows go.</summary>
public sealed class Beauty000_Pencil : Beauty000_ScratchTool
{
    private static readonly ToolHandling Drawing = Handled(SoundType.Beauty000_PenBrush, slant: 25);

    public required Node eyeBlowOld;

    protected override ToolHandling Own => Drawing;

    protected override void OnWorkDone() => eyeBlowOld.SetActive(false);
}

/// <summary>The mascara: the tube at rest, the wand in the hand.</summary>
public sealed class Beauty000_Mas : Beauty000_ScratchTool
{
    private static readonly ToolHandling Brushing = Handled(SoundType.Beauty000_SoftBrush, slant: -155);

    protected override ToolHandling Own => Brushing;
}

/// <summary>The lipstick: closed at rest, open in the hand; the pale old lips go once the new colour is on.</summary>
public sealed class Beauty000_Lipstick : Beauty000_ScratchTool
{
    private static readonly ToolHandling Painting = Handled(SoundType.Beauty001_Lipstick, slant: 25);

    public required Node lips_0;

    protected override ToolHandling Own => Painting;

    protected override void OnWorkDone() => lips_0.SetActive(false);
}

/// <summary>A make-up brush that takes its colour from its pan first.</summary>
public abstract class Beauty000_DipBrush : BeautyDipBrush;

/// <summary>The eye-shadow brush, dipped in its lilac and swept over the lids.</summary>
public sealed class Beauty000_EyeBrush : Beauty000_DipBrush
{
    private static readonly ToolHandling Shading = Handled(SoundType.Beauty000_SoftBrush, slant: 25);

    protected override ToolHandling Own => Shading;
}

/// <summary>The blush brush, dipped in its rose and swept over both cheeks.</summary>
public sealed class Beauty000_FaceBrush : Beauty000_DipBrush
{
    private static readonly ToolHandling Sweeping = Handled(SoundType.Beauty000_SoftBrush, slant: -155);

    protected override ToolHandling Own => Sweeping;
}
