using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using Solid = nkast.Aether.Physics2D.Dynamics.Body;

namespace Shipshape.Engine;

/// <summary>How a body moves: not at all, only where code and tweens take it, or under gravity and knocks.</summary>
public enum BodyKind
{
    Static,
    Kinematic,
    Dynamic,
}

/// <summary>
/// Makes its node a solid thing that falls, heaps, tumbles and knocks others. Its outline is that of the colliders on
/// its node and on the nodes below that have no body of their own (triggers aside), plus any chains it is given.
/// After each step it moves its node; a node moved by code or a tween takes the body along.
/// </summary>
/// <remarks>
/// Only bodies meet bodies: a collider without one is found by fingers, queries and triggers, and things fall through
/// it. Floors, walls and ceilings are static bodies.
/// </remarks>
public sealed class Body : Component
{
    private const float Unmoved = 1e-4f;

    /// <summary>Beyond these in one tick a kinematic body moved by code is set down, not swept: a snap, not a drag.</summary>
    private const float LongestSweep = 1.5f, WidestSwing = MathF.PI / 4;

    private readonly List<Chain> chains = [];
    private readonly List<BodyPart> parts = [];
    private readonly List<Collider> found = [];
    private Solid? solid;
    private BodyKind kind = BodyKind.Dynamic;
    private float mass = 1, gravityScale = 1, friction = 0.4f, bounciness;
    private float linearDamping, angularDamping;
    private bool freezeRotation, usesColliders = true, chainsChanged;
    private Vector2 velocity;
    private float angularVelocity;

    // The node's pose as the body last left it, to tell when code has moved the node since.
    private Matrix3x2 leftAt;
    private (Vector2 Point, float Turn) solidAt;
    private (Vector2 Point, float Turn, Vector2 Velocity, float Spin)? following;

    public BodyKind Kind
    {
        get => kind;
        set
        {
            if (kind == value)
                return;
            kind = value;
            if (solid is null)
                return;
            solid.BodyType = ToTheirs(value);
            Weigh();
            solid.Awake = true;
        }
    }

    /// <summary>In kilograms, spread evenly over its area. It matters only while the body is dynamic.</summary>
    public float Mass
    {
        get => mass;
        set
        {
            mass = MathF.Max(value, 1e-4f);
            Weigh();
        }
    }

    /// <summary>How strongly gravity pulls it: 0 floats in place, below 0 rises.</summary>
    public float GravityScale
    {
        get => gravityScale;
        set
        {
            gravityScale = value;
            solid?.IgnoreGravity = value != 1;
        }
    }

    /// <summary>In units per second.</summary>
    public Vector2 Velocity
    {
        get => solid is null ? velocity : ToOurs(solid.LinearVelocity);
        set
        {
            velocity = value;
            solid?.LinearVelocity = ToTheirs(value);
        }
    }

    /// <summary>In degrees per second, anticlockwise.</summary>
    public float AngularVelocity
    {
        get => solid is null ? angularVelocity : float.RadiansToDegrees(solid.AngularVelocity);
        set
        {
            angularVelocity = value;
            solid?.AngularVelocity = float.DegreesToRadians(value);
        }
    }

    /// <summary>Keeps it upright however it is knocked.</summary>
    public bool FreezeRotation
    {
        get => freezeRotation;
        set
        {
            freezeRotation = value;
            solid?.FixedRotation = value;
        }
    }

    /// <summary>Off, only the chains give it an outline: a cup whose collider is a handle for the finger.</summary>
    public bool UsesColliders
    {
        get => usesColliders;
        set
        {
            usesColliders = value;
            chainsChanged = true;
        }
    }

    /// <summary>How much it grips what it slides on, from 0 (ice) up.</summary>
    public float Friction
    {
        get => friction;
        set
        {
            friction = value;
            DressSurface();
        }
    }

    /// <summary>How much of its speed a knock gives back: 0 lands dead, 1 bounces for ever.</summary>
    public float Bounciness
    {
        get => bounciness;
        set
        {
            bounciness = value;
            DressSurface();
        }
    }

    /// <summary>Slows its travel, as air would.</summary>
    public float LinearDamping
    {
        get => linearDamping;
        set
        {
            linearDamping = value;
            solid?.LinearDamping = value;
        }
    }

    /// <summary>Slows its turning.</summary>
    public float AngularDamping
    {
        get => angularDamping;
        set
        {
            angularDamping = value;
            solid?.AngularDamping = value;
        }
    }

    /// <summary>Whether it is moving or may move: a body that has come to rest sleeps until something wakes it.</summary>
    public bool IsAwake => solid is { Awake: true } && kind != BodyKind.Static;

    internal Solid? Solid => solid;

    /// <summary>Adds an open line of edges in the node's own frame: the inside of a cup, a floor with a lip.</summary>
    public void AddChain(params Vector2[] points) => AddChain(points, isLoop: false);

    /// <summary>Adds a closed line of edges in the node's own frame: walls round a box that things stay inside.</summary>
    public void AddLoop(params Vector2[] points) => AddChain(points, isLoop: true);

    /// <summary>Gives it a push at once, in kilogram-units per second. Only a dynamic body feels it.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (solid != null && kind == BodyKind.Dynamic)
            solid.ApplyLinearImpulse(ToTheirs(impulse));
    }

    /// <summary>Gives it a turning push at once. Only a dynamic body feels it.</summary>
    public void AddAngularImpulse(float impulse)
    {
        if (solid != null && kind == BodyKind.Dynamic)
            solid.ApplyAngularImpulse(impulse);
    }

    /// <summary>Stirs a resting body, as a knock would.</summary>
    public void WakeUp() => solid?.Awake = true;

    protected override void OnEnable()
    {
        if (Node.IsInterface)
            return;
        var space = World.Current.Bodies;
        var (point, turn) = PoseOf(Transform);
        solid = space.Create(this, ToTheirs(point), turn, ToTheirs(kind));
        solid.LinearVelocity = ToTheirs(velocity);
        solid.AngularVelocity = float.DegreesToRadians(angularVelocity);
        solid.LinearDamping = linearDamping;
        solid.AngularDamping = angularDamping;
        solid.FixedRotation = freezeRotation;
        solid.IgnoreGravity = gravityScale != 1;
        Reshape();
        leftAt = Transform.LocalToWorld;
        solidAt = (point, turn);
    }

    protected override void OnDisable()
    {
        if (solid is null)
            return;
        (velocity, angularVelocity) = (Velocity, AngularVelocity);
        World.Current.Bodies.Destroy(this);
        solid = null;
        following = null;
    }

    /// <summary>Catches up with what code did to the node and its colliders since the last step.</summary>
    internal void BeforeStep(float delta, Vector2 gravity)
    {
        if (solid is null)
            return;
        var pose = Transform.LocalToWorld;
        if (!IsNear(pose, leftAt))
            Follow(delta);
        if (HasChangedShape())
            Reshape();
        if (gravityScale != 1 && kind == BodyKind.Dynamic && solid.Awake)
            solid.ApplyForce(ToTheirs(gravity * gravityScale * solid.Mass));
    }

    /// <summary>Moves the node to where the step left the body.</summary>
    internal void AfterStep()
    {
        if (solid is null)
            return;
        if (following is { } goal)
        {
            // A kinematic body swept to where code put its node, pushing what was in the way; it rests there exactly.
            solid.SetTransform(ToTheirs(goal.Point), goal.Turn);
            (solid.LinearVelocity, solid.AngularVelocity) = (ToTheirs(goal.Velocity), goal.Spin);
            solidAt = (goal.Point, goal.Turn);
            following = null;
            return;
        }
        var now = (Point: ToOurs(solid.Position), Turn: solid.Rotation);
        if (now == solidAt)
            return;
        if (now.Turn != solidAt.Turn)
            Transform.Angle = Handedness(Transform) * float.RadiansToDegrees(now.Turn);
        Transform.Point = now.Point;
        solidAt = now;
        leftAt = Transform.LocalToWorld;
    }

    private void AddChain(Vector2[] points, bool isLoop)
    {
        if (points.Length < (isLoop ? 3 : 2))
            throw new ArgumentException($"A {(isLoop ? "loop" : "chain")} needs at least {(isLoop ? 3 : 2)} points.", nameof(points));
        chains.Add(new Chain(points, isLoop));
        chainsChanged = true;
    }

    /// <summary>
    /// A node moved by code: a kinematic body sweeps there within the step, pushing what is in the way, as long as the
    /// move is one a hand could make in a tick. Anything else is set down there.
    /// </summary>
    private void Follow(float delta)
    {
        var (point, turn) = PoseOf(Transform);
        leftAt = Transform.LocalToWorld;
        var way = point - ToOurs(solid!.Position);
        float swing = MathF.IEEERemainder(turn - solid.Rotation, MathF.Tau);
        if (kind == BodyKind.Kinematic && delta > 0 && way.Length() <= LongestSweep && MathF.Abs(swing) <= WidestSwing)
        {
            following = (point, turn, ToOurs(solid.LinearVelocity), solid.AngularVelocity);
            solid.LinearVelocity = ToTheirs(way / delta);
            solid.AngularVelocity = swing / delta;
            solid.Awake = true;
            return;
        }
        solid.SetTransform(ToTheirs(point), turn);
        solidAt = (point, turn);
        solid.Awake = kind != BodyKind.Static;
        for (var edge = solid.ContactList; edge != null; edge = edge.Next)
            edge.Other.Awake = true;
    }

    /// <summary>Whether a collider came or went, changed its shapes or moved against the body since it was shaped.</summary>
    private bool HasChangedShape()
    {
        if (chainsChanged)
            return true;
        GatherColliders();
        var toBody = FrameInverse();
        int solidParts = parts.Count - (parts.Count > 0 && parts[^1].Collider is null ? 1 : 0);
        if (found.Count != solidParts)
            return true;
        for (int i = 0; i < found.Count; i++)
        {
            var part = parts[i];
            var collider = found[i];
            if (part.Collider != collider || part.Shapes != collider.Shapes || !IsNear(part.Placement, collider.Transform.LocalToWorld * toBody))
                return true;
        }
        return chains.Count > 0 && !IsNear(parts[^1].Placement, Transform.LocalToWorld * toBody);
    }

    /// <summary>Makes the body's fixtures again from its colliders and chains, keeping each collider's identity.</summary>
    private void Reshape()
    {
        chainsChanged = false;
        GatherColliders();
        var toBody = FrameInverse();
        var old = parts.ToArray();
        parts.Clear();
        while (solid!.FixtureList.Count > 0)
            solid.Remove(solid.FixtureList[^1]);
        foreach (var collider in found)
        {
            var part = Array.Find(old, p => p.Collider == collider) ?? new BodyPart(this, collider);
            part.Shapes = collider.Shapes;
            part.Placement = collider.Transform.LocalToWorld * toBody;
            parts.Add(part);
            foreach (var shape in collider.Shapes)
                Outlines.AddShape(solid!, shape, part.Placement, part);
        }
        if (chains.Count > 0)
        {
            var part = Array.Find(old, p => p.Collider is null) ?? new BodyPart(this, null);
            part.Placement = Transform.LocalToWorld * toBody;
            parts.Add(part);
            foreach (var chain in chains)
                Outlines.AddChain(solid!, chain.Points, chain.IsLoop, part.Placement, part);
        }
        DressSurface();
        Weigh();
    }

    private void DressSurface()
    {
        if (solid != null)
            foreach (var fixture in solid.FixtureList)
                (fixture.Friction, fixture.Restitution) = (friction, bounciness);
    }

    /// <summary>Spreads the mass over the outline, so that it turns as a thing of its shape would.</summary>
    private void Weigh()
    {
        if (solid is null || kind != BodyKind.Dynamic)
            return;
        float area = 0;
        foreach (var fixture in solid.FixtureList)
            area += Outlines.AreaOf(fixture.Shape);
        if (area > 1e-6f)
        {
            foreach (var fixture in solid.FixtureList)
                fixture.Shape.Density = mass / area;
            solid.ResetMassData();
        }
        else
            solid.Mass = mass;
    }

    private void GatherColliders()
    {
        found.Clear();
        if (usesColliders)
            Gather(Node);

        void Gather(Node node)
        {
            if (!node.IsActive)
                return;
            // By index: these are read every step, and walking a read-only list would allocate each time.
            for (int i = 0; i < node.Components.Count; i++)
                if (node.Components[i] is Collider { IsLive: true, IsTrigger: false } collider)
                    found.Add(collider);
            for (int i = 0; i < node.Children.Count; i++)
                if (node.Children[i].Get<Body>() is null)
                    Gather(node.Children[i]);
        }
    }

    /// <summary>From the world into the body's frame: the node's place and turn, without its scale.</summary>
    private Matrix3x2 FrameInverse()
    {
        var (point, turn) = PoseOf(Transform);
        return Matrix3x2.CreateTranslation(-point) * Matrix3x2.CreateRotation(-turn);
    }

    private static (Vector2 Point, float Turn) PoseOf(Transform transform) =>
        (transform.Point, Handedness(transform) * float.DegreesToRadians(transform.Angle));

    /// <summary>
    /// -1 where a mirror above the node's own scale (a half turn about y, a parent's negative scale) makes its angle
    /// turn it clockwise on screen, so that the body turns the way the player sees it.
    /// </summary>
    private static float Handedness(Transform transform) =>
        transform.LocalToWorld.GetDeterminant() * transform.LocalScale.X * transform.LocalScale.Y < 0 ? -1 : 1;

    private static bool IsNear(Matrix3x2 a, Matrix3x2 b) =>
        MathF.Abs(a.M11 - b.M11) < Unmoved && MathF.Abs(a.M12 - b.M12) < Unmoved && MathF.Abs(a.M21 - b.M21) < Unmoved
        && MathF.Abs(a.M22 - b.M22) < Unmoved && MathF.Abs(a.M31 - b.M31) < Unmoved && MathF.Abs(a.M32 - b.M32) < Unmoved;

    internal static nkast.Aether.Physics2D.Common.Vector2 ToTheirs(Vector2 v) => new(v.X, v.Y);

    private static AetherBodyType ToTheirs(BodyKind kind) => kind switch
    {
        BodyKind.Static => AetherBodyType.Static,
        BodyKind.Kinematic => AetherBodyType.Kinematic,
        _ => AetherBodyType.Dynamic,
    };

    internal static Vector2 ToOurs(nkast.Aether.Physics2D.Common.Vector2 v) => new(v.X, v.Y);

    private sealed record Chain(Vector2[] Points, bool IsLoop);
}

/// <summary>One collider of a body, or all its chains: what a touch names as the thing touched.</summary>
internal sealed class BodyPart(Body body, Collider? collider)
{
    /// <summary>Rising in the order the parts were made, so that a pair of parts is always named the same way round.</summary>
    public int Id { get; } = World.Current.Bodies.NextPartId();
    public Body Body { get; } = body;
    public Collider? Collider { get; } = collider;
    public Shape[] Shapes { get; set; } = [];

    /// <summary>From the collider's own frame into the body's.</summary>
    public Matrix3x2 Placement { get; set; }

    public Node Node => Collider?.Node ?? Body.Node;
}
