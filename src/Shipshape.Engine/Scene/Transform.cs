namespace Shipshape.Engine;

/// <summary>
/// Where a node is. Lower z is nearer the player; angles are degrees, anticlockwise. A turn about x or y foreshortens,
/// so half a turn mirrors.
/// </summary>
public sealed class Transform : Component
{
    private Vector3 localPosition;
    private Vector3 localEulerAngles;
    private Vector3 localScale = Vector3.One;
    private Matrix3x2 toWorld;
    private bool isStale = true;

    internal Transform() { }

    public Vector3 LocalPosition { get => localPosition; set => Set(ref localPosition, value); }
    public Vector3 LocalEulerAngles { get => localEulerAngles; set => Set(ref localEulerAngles, value); }
    public Vector3 LocalScale { get => localScale; set => Set(ref localScale, value); }

    public Vector3 Position
    {
        get => new(Point, Z);
        set => (Point, Z) = (value.XY(), value.Z);
    }

    public Vector3 EulerAngles
    {
        get => localEulerAngles + (Above?.EulerAngles ?? default);
        set => LocalEulerAngles = value - (Above?.EulerAngles ?? default);
    }

    /// <summary>The world position in the plane. Setting it leaves z alone.</summary>
    public Vector2 Point
    {
        get => LocalToWorld.Translation;
        set
        {
            // Inside a parent of no size every local position is the same place.
            if (!Matrix3x2.Invert(Above?.LocalToWorld ?? Matrix3x2.Identity, out var toParent))
                return;
            LocalPoint = Vector2.Transform(value, toParent);
            // Reads back exactly as set, so that a snapped item equals its slot whatever the parent's pose.
            toWorld = LocalToWorld with { Translation = value };
        }
    }

    public Vector2 LocalPoint { get => localPosition.XY(); set => LocalPosition = new(value, localPosition.Z); }

    public float Z
    {
        get => localPosition.Z + (Above?.Z ?? 0);
        set => localPosition.Z = value - (Above?.Z ?? 0);
    }

    /// <summary>The turn in the plane of the screen.</summary>
    public float Angle { get => EulerAngles.Z; set => LocalAngle = value - (Above?.Angle ?? 0); }

    public float LocalAngle { get => localEulerAngles.Z; set => LocalEulerAngles = localEulerAngles with { Z = value }; }

    /// <summary>The local scale, for things that keep their proportions.</summary>
    public float Scale { get => localScale.X; set => LocalScale = new(value); }

    public Vector3 WorldScale => localScale * (Above?.WorldScale ?? Vector3.One);

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (isStale)
                toWorld = Above is { } above ? LocalToParent() * above.LocalToWorld : LocalToParent();
            isStale = false;
            return toWorld;
        }
    }

    internal (Vector3 Position, Vector3 Angles, Vector3 Scale) WorldPose
    {
        get => (Position, EulerAngles, WorldScale);
        set
        {
            var above = Above?.WorldScale ?? Vector3.One;
            LocalScale = new(Share(value.Scale.X, above.X), Share(value.Scale.Y, above.Y), Share(value.Scale.Z, above.Z));
            EulerAngles = value.Angles;
            Position = value.Position;

            static float Share(float whole, float parent) => parent == 0 ? whole : whole / parent;
        }
    }

    private Transform? Above => Node.Parent?.Transform;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>A world point in this node's own frame; the origin while the node has no size.</summary>
    public Vector2 ToLocal(Vector2 world) => Matrix3x2.Invert(LocalToWorld, out var back) ? Vector2.Transform(world, back) : default;

    internal void Moved()
    {
        if (isStale)
            return;
        isStale = true;
        for (int i = 0; i < Node.Children.Count; i++)
            Node.Children[i].Transform.Moved();
    }

    private void Set(ref Vector3 field, Vector3 value)
    {
        field = value;
        Moved();
    }

    private Matrix3x2 LocalToParent()
    {
        var matrix = Matrix3x2.CreateScale(localScale.XY());
        if (localEulerAngles != default)
        {
            var radians = Vector3.DegreesToRadians(localEulerAngles);
            matrix *= Matrix3x2.CreateRotation(radians.Z) * Matrix3x2.CreateScale(MathF.Cos(radians.Y), MathF.Cos(radians.X));
        }
        return matrix with { Translation = localPosition.XY() };
    }
}
