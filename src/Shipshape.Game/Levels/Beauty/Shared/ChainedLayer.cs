namespace Shipshape.Game.Levels;

/// <summary>
/// A layer that a chained tool rubs away or paints in: a stain, a film, a coat of cream. It is judged as it is rubbed,
/// done past nine tenths, finished for the player at once and counted once, and the person in the chair beams.
/// </summary>
public class ChainedLayer : BeautyLayer
{
    /// <summary>The size of its tool's brush over it, as a share of the layer's own brush.</summary>
    public float brushScale = 1;

    /// <summary>What else the level shows once the layer is done.</summary>
    public Action? cleaned;

    protected override bool ShowEmojiActionCompleted() => true;

    public override void ShowEmoji(bool b) => ((BeautyLevel)baseLevel).ShowEmoji(b);

    protected override void LoadComponents()
    {
        base.LoadComponents();
        SetBrushScale(new Vector2(brushScale));
    }

    protected override void AfterClean() => cleaned?.Invoke();
}
