namespace Shipshape.Engine;

/// <summary>Another body that a body has begun to touch: the collider it met (none for a chain), its node, and where.</summary>
public readonly record struct Collision(Body Body, Collider? Collider, Node Node, Vector2 Point)
{
    /// <summary>The tag of the node that was met.</summary>
    public string Tag => Node.Tag;
}
