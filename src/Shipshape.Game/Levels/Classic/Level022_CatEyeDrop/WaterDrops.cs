namespace Shipshape.Game.Levels;

/// <summary>A drop of the eye drops, falling. It goes back to the pool when it lands on the sofa.</summary>
public sealed class WaterDrop_022 : BaseBehaviour
{
    public const string Boundary = "Boundary";

    public required Body body;

    /// <summary>A drop taken again from the pool starts its fall from rest.</summary>
    protected override void OnEnable() => (body.Velocity, body.AngularVelocity) = (Vector2.Zero, 0);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Boundary)
            WaterDropSpawner.Instance.Despawn(this);
    }
}

/// <summary>The pool of drops, copied from the sheet's one.</summary>
public sealed class WaterDropSpawner : BaseSpawner<WaterDropSpawner, WaterDrop_022>
{
    private const float DropGravity = 1.5f;

    public Sheet sheet = null!;

    protected override WaterDrop_022 MakeCopy(Node pool)
    {
        var drop = sheet.Copy("drop", pool);
        drop.Require<Collider>().IsTrigger = true;
        var body = drop.Add(new Body { Kind = BodyKind.Dynamic, GravityScale = DropGravity, FreezeRotation = true });
        return drop.Add(new WaterDrop_022 { body = body });
    }
}
