using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;
using PartPair = (Shipshape.Engine.BodyPart A, Shipshape.Engine.BodyPart B);
using Solid = nkast.Aether.Physics2D.Dynamics.Body;

namespace Shipshape.Engine;

/// <summary>
/// The game's bodies and the solver that moves them, one fixed step a tick. It is made with the first body, and a game
/// without bodies pays nothing for it.
/// </summary>
internal sealed class BodySpace : IScoped
{
    private readonly List<Body> bodies = [];
    private readonly List<(PartPair Pair, Vector2 Point)> started = [];
    private HashSet<PartPair> touching = [], touchingBefore = [];
    private AetherWorld? solver;
    private Scope? gravitySetBy;
    private int lastPartId;

    public Vector2 Gravity { get; private set; } = Physics.DefaultGravity;

    /// <summary>While there are bodies the solver steps each tick, resting or not.</summary>
    public bool IsBusy => bodies.Count > 0;

    public void SetGravity(Vector2 gravity, Scope by)
    {
        Gravity = gravity;
        solver?.Gravity = Body.ToTheirs(gravity);
        gravitySetBy = by;
        if (by != World.Current.Scope)
            by.TellAtEnd(this);
    }

    void IScoped.Forget(Scope scope)
    {
        if (scope == gravitySetBy)
            SetGravity(Physics.DefaultGravity, World.Current.Scope);
    }

    public int NextPartId() => ++lastPartId;

    public Solid Create(Body body, nkast.Aether.Physics2D.Common.Vector2 point, float turn, AetherBodyType kind)
    {
        solver ??= new AetherWorld(Body.ToTheirs(Gravity));
        bodies.Add(body);
        return solver.CreateBody(point, turn, kind);
    }

    public void Destroy(Body body)
    {
        bodies.Remove(body);
        solver!.Remove(body.Solid);
    }

    /// <summary>Moves every body on by a step of game time, then tells the bodies that have begun to touch.</summary>
    public void Step(float delta)
    {
        if (bodies.Count == 0)
            return;
        foreach (var body in bodies)
            body.BeforeStep(delta, Gravity);
        solver!.Step(delta);
        foreach (var body in bodies)
            body.AfterStep();
        FindStartedTouches();
        foreach (var ((a, b), point) in started)
        {
            Tell(a.Body.Node, new Collision(b.Body, b.Collider, b.Node, point));
            Tell(b.Body.Node, new Collision(a.Body, a.Collider, a.Node, point));
        }
        started.Clear();
    }

    /// <summary>Every pair of parts in touch, each pair once, and those of them that were not in touch a step ago.</summary>
    private void FindStartedTouches()
    {
        (touching, touchingBefore) = (touchingBefore, touching);
        touching.Clear();
        foreach (var body in bodies)
            for (var edge = body.Solid?.ContactList; edge != null; edge = edge.Next)
            {
                var contact = edge.Contact;
                if (!contact.IsTouching || !contact.Enabled || contact.FixtureA.Body != body.Solid)
                    continue;
                var (a, b) = ((BodyPart)contact.FixtureA.Tag, (BodyPart)contact.FixtureB.Tag);
                var touch = a.Id < b.Id ? (a, b) : (b, a);
                if (!touching.Add(touch) || touchingBefore.Contains(touch))
                    continue;
                contact.GetWorldManifold(out _, out var points);
                started.Add((touch, Body.ToOurs(points[0])));
            }
    }

    private static void Tell(Node node, Collision collision)
    {
        if (node.IsDestroyed)
            return;
        for (int i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is { IsLive: true } component)
                node.Scope.Run(static m => m.component.OnCollisionStart(m.collision), (component, collision), component);
    }
}
