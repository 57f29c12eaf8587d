namespace Shipshape.Game.Levels;

/// <summary>
/// A man in the salon chair for face and lip care: a shave, a pimple squeezed out, medicine dotted on his spots and
/// wiped off, cream on his rashes, the dry flakes pulled off his lips, then vaseline, lip cream, a lip mask and a
/// rosy balm. He beams at every right move and frets at every wrong one; at the end the tray leaves and he smiles
/// at himself in a hand mirror.
/// </summary>
public sealed class Beauty_001 : BeautyLevel
{
    /// <summary>How long after the last tool is put back the tray leaves, and how far down and how fast it goes.</summary>
    private const float TrayDelay = 0.6f;

    private const float TrayDrop = 12;
    private const float TrayTime = 1;

    /// <summary>The victory photo is framed up on his face, which fills the top of the screen.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 260);

    /// <summary>How far below its place the hand mirror rises from.</summary>
    private const float MirrorRise = 7;

    /// <summary>His eyes and brows, which beam and fret; once his care is done, he keeps smiling.</summary>
    public BeautyFace face = null!;

    /// <summary>His smile with its fresh lips, and the hand mirror he admires himself in at the end.</summary>
    public Node smile = null!, mirror = null!;

    /// <summary>The tray and everything on it, which leave once he is done.</summary>
    public List<Node> tray = [];

    public override ToolFamily Family => BeautyTools.Beauty001;

    protected override void OnReact(bool positive) => face.React(positive);

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnVictory, OnVictory);
    }

    /// <summary>All done, he smiles; the tray slides away and he holds up a mirror to his fresh face.</summary>
    private void OnVictory()
    {
        smile.SetActive(true);
        CallAfter(TrayDelay, Reveal);
    }

    private void Reveal()
    {
        foreach (var node in tray)
            node.Transform.MoveLocalTo(node.Transform.LocalPoint - new Vector2(0, TrayDrop), TrayTime).WithEase(Ease.InOutBack);
        var rest = mirror.Transform.LocalPoint;
        mirror.Transform.LocalPoint = rest - new Vector2(0, MirrorRise);
        mirror.SetActive(true);
        mirror.Transform.MoveLocalTo(rest, TrayTime).WithEase(Ease.OutBack);
    }
}

/// <summary>A thing of the face-care tray held just above the finger.</summary>
public abstract class Beauty001_DragObject : BeautyDrop;

/// <summary>A hand tool that works while it is held over the face, such as the extractor or the tweezers.</summary>
public abstract class Beauty001_WorkingTool : BeautyWorkingTool;

/// <summary>A care tool that paints or wipes its layers while it is held.</summary>
public abstract class Beauty001_ScratchTool : BeautyBrush;

/// <summary>A layer of the face: stubble to shave off, or cream, medicine or colour to put on.</summary>
public class Beauty001_ScratchAction : BeautyLayer
{
    /// <summary>What the layer changes once it is done.</summary>
    public Action? cleaned;

    protected override void AfterClean() => cleaned?.Invoke();
}
