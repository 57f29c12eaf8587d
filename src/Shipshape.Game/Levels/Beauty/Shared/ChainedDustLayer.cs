namespace Shipshape.Game.Levels;

/// <summary>
/// A layer ground or filed away under a cloud of its own dust: a nail's old polish, a heel's hard skin. The dust
/// thickens a step at each move of the tool near it, shows in full once the layer is done, and blows away at the end.
/// </summary>
public abstract class ChainedDustLayer : ChainedLayer
{
    public required Node sRDust;

    /// <summary>How thick the dust lies, from none to full.</summary>
    public float colorA;

    public void ShowDust(float amount)
    {
        if (colorA >= 1)
            return;
        colorA += amount;
        sRDust.Opacity = MathF.Min(colorA, 1);
    }

    /// <summary>The dust blows away, and then what the callback says.</summary>
    public void HiddenDust(float seconds, Action? callback = null)
    {
        sRDust.Opacity = 1;
        var fade = sRDust.FadeTo(0, seconds);
        if (callback != null)
            fade.OnComplete(callback);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ShowDust(colorA);
    }

    protected override void AfterClean()
    {
        base.AfterClean();
        ShowDust(1);
    }
}
