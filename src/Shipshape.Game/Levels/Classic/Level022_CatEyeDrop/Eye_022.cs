namespace Shipshape.Game.Levels;

/// <summary>A sore, teary eye. A drop that falls into it heals it: the bright eye shows, and it takes no more drops.</summary>
public sealed class Eye_022 : BaseAction
{
    /// <summary>The healthy eye.</summary>
    public required Node sprite;

    /// <summary>The teary eye, shown while it is sore.</summary>
    public required Node tear;

    public required Collider col2D;

    public required Particles twinkle;

    /// <summary>Shows the healthy eye at this opacity, and the teary one at the rest.</summary>
    public void SetOpacity(float opacity)
    {
        sprite.Opacity = opacity;
        tear.Opacity = 1 - opacity;
    }

    public void SetStartData()
    {
        SetOpacity(0);
        col2D.Enabled = true;
    }

    public void SetCompleteData()
    {
        SetOpacity(1);
        col2D.Enabled = false;
        twinkle.Play();
        ActionCompleted();
        ((Level022_CatEyeDrop)baseLevel).emoji.React(true);
    }

    protected override void OnFirstFrame() => SetStartData();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<WaterDrop_022>() is not { } drop)
            return;
        SetCompleteData();
        WaterDropSpawner.Instance.Despawn(drop);
    }
}
