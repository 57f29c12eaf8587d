namespace Shipshape.Game;

/// <summary>
/// Particle effects that are switched on and off together, for any level: the splash of the vegetables' wash, the sparks
/// of the fan's switches.
/// </summary>
public sealed class Vfx_034 : BaseBehaviour
{
    public List<Particles> particleList = [];

    public void PlayVfx()
    {
        if (Node.IsActive)
            return;
        Node.SetActive(true);
        particleList.ForEach(particles => particles.Play());
    }

    public void StopVfx()
    {
        particleList.ForEach(particles => particles.Stop());
        Node.SetActive(false);
    }
}
