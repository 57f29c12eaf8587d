namespace Shipshape.Game.Levels;

/// <summary>
/// A chained tool that sprays: in its turn, its mist shows just under it while it is in the hand, and goes as a
/// blocking screen comes up or the tool goes home.
/// </summary>
public abstract class ChainedSpray : ChainedTool
{
    /// <summary>The mist.</summary>
    public required Node spriteRendererFx;

    /// <summary>Shows or hides the mist, drawn so many orders under the tool as it is now.</summary>
    public void ShowFx(bool on, int below)
    {
        spriteRendererFx.Order = Node.Order - below;
        spriteRendererFx.SetActive(on);
    }

    protected override void OnPicked()
    {
        base.OnPicked();
        if (CanAction())
            ShowFx(true, 1);
    }

    protected override void OnMoved()
    {
        base.OnMoved();
        if (BlockingScreens.IsAnyShown)
            ShowFx(false, 0);
    }

    protected override void OnReturning()
    {
        base.OnReturning();
        ShowFx(false, 0);
    }
}
