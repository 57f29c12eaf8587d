namespace Shipshape.Game.Levels;

/// <summary>
/// A man in the salon chair for face and lip care: a shave, a pimple squeezed out, medicine dotted on his spots and
/// wiped off, cream on his rashes, the dry flakes pulled off his lips, then vaseline, lip cream, a lip mask and a
/// rosy balm. He beams at every right move and frets at every wrong one.
/// </summary>
public sealed class Beauty_001 : BeautyLevel
{
    /// <summary>His eyes and brows, which beam and fret; once his care is done, he keeps smiling.</summary>
    public BeautyFace face = null!;

    public override ToolFamily Family => BeautyTools.Beauty001;

    protected override void OnReact(bool positive) => face.React(positive);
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
