namespace Shipshape.Game;

/// <summary>Sizes the camera on its node, once, so that it shows the width it would on a screen of the target's shape.</summary>
public sealed class AspectRatio : BaseBehaviour
{
    public float targetAspect = 9f / 16;

    protected override void OnCreate() => Node.Require<Camera>().Size /= Screen.Aspect / targetAspect;
}
