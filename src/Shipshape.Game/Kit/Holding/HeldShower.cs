namespace Shipshape.Game;

/// <summary>
/// A hand shower: while held it sprays, splashes and hisses, and its step's layers take the water under it. Let go, it
/// stops and its step is asked whether the rinse is done.
/// </summary>
public abstract class HeldShower : ScratchTool
{
    /// <summary>The water leaving the head.</summary>
    public Particles? vfxShower;

    /// <summary>The water landing where it works.</summary>
    public Particles? water;

    private ToolHandling? handling;

    /// <summary>A shower stays under what it rinses, and hisses from the press or from the first drop that tells.</summary>
    protected override ToolHandling Handling => handling ??= new()
    {
        Loop = SoundType.Shower_008,
        LoopStarts = HissesOnlyWhileRinsing() ? LoopStart.WhileRubbing : LoopStart.OnPress,
        RaisesWhenHeld = false,
        WorksOutOfTurn = WetsOutOfTurn(),
    };

    /// <summary>Whether its layers take water even out of turn, when there is nothing there to see.</summary>
    protected virtual bool WetsOutOfTurn() => true;

    /// <summary>Whether its hiss waits for the water to change a layer, rather than starting with the press.</summary>
    protected virtual bool HissesOnlyWhileRinsing() => false;

    protected override void OnFirstFrame()
    {
        foreach (var effect in (Particles?[])[vfxShower, water])
        {
            if (effect != null && !effects.Contains(effect))
                effects.Add(effect);
        }
        base.OnFirstFrame();
    }
}
