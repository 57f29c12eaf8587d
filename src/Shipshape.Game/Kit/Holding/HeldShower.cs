namespace Shipshape.Game;

/// <summary>
/// A hand shower: while held it sprays, splashes and hisses, and its layers take the water under it. Let go, it stops
/// and its step is asked whether the rinse is done.
/// </summary>
public abstract class HeldShower : HeldTool
{
    /// <summary>The water leaving the head.</summary>
    public Particles? vfxShower;

    /// <summary>The water landing where it works.</summary>
    public Particles? water;

    private bool isSoundOn;

    /// <summary>The layers that it rinses or wets.</summary>
    protected abstract IEnumerable<ScratchMask> Layers { get; }

    /// <summary>Whether its layers take water even out of turn, when there is nothing there to see.</summary>
    protected virtual bool WetsOutOfTurn() => true;

    /// <summary>Whether its hiss waits for the water to change a layer, rather than starting with the press.</summary>
    protected virtual bool HissesOnlyWhileRinsing() => false;

    /// <summary>Asked after each release.</summary>
    protected abstract void CheckClean();

    protected override bool RaisesWhenHeld() => false;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        StopWater();
    }

    protected override void BeforePick()
    {
        SetLayersInput(WetsOutOfTurn() || CanAction());
        vfxShower?.Play();
        water?.Play();
    }

    protected override void OnPicked()
    {
        if (!HissesOnlyWhileRinsing())
            Hiss();
    }

    protected override void OnMoved()
    {
        if (HissesOnlyWhileRinsing() && Layers.Any(layer => layer.IsScratched))
            Hiss();
    }

    protected override void OnReleased()
    {
        StopWater();
        MoveToDefaultPosition();
        CheckClean();
    }

    /// <summary>Also after a tool sent home out of turn, which has no release, so that no later touch wets anything.</summary>
    protected override void OnReturning()
    {
        SetLayersInput(false);
        if (isSoundOn)
            Sfx.Stop(SoundType.Shower_008);
        isSoundOn = false;
        StopWater();
    }

    protected void SetLayersInput(bool on)
    {
        foreach (var layer in Layers)
            layer.InputEnabled = on;
    }

    private void Hiss()
    {
        if (!isSoundOn)
            Sfx.Loop(SoundType.Shower_008);
        isSoundOn = true;
    }

    private void StopWater()
    {
        vfxShower?.Stop();
        water?.Stop();
    }
}
