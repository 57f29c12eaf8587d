namespace Shipshape.Engine;

/// <summary>
/// Asks which enabled colliders of the stage are somewhere, as they stand this instant. Answers come in the order
/// that their nodes were made; naming a layer keeps only the nodes on it.
/// </summary>
public static partial class Physics
{
    public static List<Collider> OverlapPoint(Vector2 point, string? layer = null) => Where(c => c.Contains(point), layer);

    public static List<Collider> OverlapCircle(Vector2 centre, float radius, string? layer = null) =>
        Where(c => c.IsWithin(radius, centre), layer);

    public static List<Collider> OverlapBox(Vector2 centre, Vector2 size, float degrees = 0, string? layer = null)
    {
        var box = Shape.Box(Rect.Around(centre, size)).Transformed(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), centre));
        return Where(c => c.Overlaps(box), layer);
    }

    public static List<Collider> Overlap(Collider collider, string? layer = null) => Where(c => c != collider && c.Overlaps(collider), layer);

    /// <summary>Fills a list of a fixed size with the first colliders at a point, and says how many it found.</summary>
    public static int OverlapPoint(Vector2 point, Collider[] results, string? layer = null) => Fill(results, c => c.Contains(point), layer);

    /// <summary>Fills a list of a fixed size with the first colliders that overlap one, and says how many it found.</summary>
    public static int Overlap(Collider collider, Collider[] results, string? layer = null) =>
        Fill(results, c => c != collider && c.Overlaps(collider), layer);

    /// <summary>The collider at a point that is drawn over the others there: by sorting order, then z, then tree order.</summary>
    public static Collider? Topmost(Vector2 point, string? layer = null) =>
        Picker.Topmost(World.Current.Stage, point, c => layer is null || c.Node.Layer == layer);

    private static List<Collider> Where(Predicate<Collider> test, string? layer) =>
        World.Current.Physics.Colliders.FindAll(c => (layer is null || c.Node.Layer == layer) && test(c));

    private static int Fill(Collider[] results, Predicate<Collider> test, string? layer)
    {
        int found = 0;
        foreach (var collider in World.Current.Physics.Colliders)
            if (found < results.Length && (layer is null || collider.Node.Layer == layer) && test(collider))
                results[found++] = collider;
        return found;
    }
}

/// <summary>The stage's enabled colliders, and which of them were touching a trigger at the last step.</summary>
internal sealed class PhysicsSpace
{
    private List<(Collider A, Collider B)> touching = [], touchingBefore = [];

    public List<Collider> Colliders { get; } = [];

    /// <summary>Whether a pair that touches has something on it that is told each tick that it still does.</summary>
    public bool IsBusy => touching.Exists(static pair => HearsStays(pair.A.Node) || HearsStays(pair.B.Node));

    public void Add(Collider collider) => Colliders.Insert(Colliders.FindLastIndex(c => c.Node.Id <= collider.Node.Id) + 1, collider);

    public void Remove(Collider collider) => Colliders.Remove(collider);

    public void ReportTriggers()
    {
        (touching, touchingBefore) = (touchingBefore, touching);
        touching.Clear();
        for (int i = 0; i < Colliders.Count; i++)
            for (int k = 0; Colliders[i].IsTrigger && k < Colliders.Count; k++)
            {
                var (trigger, other) = (Colliders[i], Colliders[k]);
                bool isCounted = other.IsTrigger && k < i;
                if (!isCounted && trigger.Node != other.Node && trigger.Overlaps(other))
                    touching.Add((trigger, other));
            }

        foreach (var pair in touchingBefore)
            if (!touching.Contains(pair))
                TellBoth(pair, static (c, other) => c.OnTriggerExit(other));
        foreach (var pair in touching)
        {
            if (touchingBefore.Contains(pair))
                TellBoth(pair, static (c, other) => c.OnTriggerStay(other));
            else
                TellBoth(pair, static (c, other) => c.OnTriggerEnter(other));
        }
    }

    private static bool HearsStays(Node node)
    {
        for (int i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is { IsLive: true, HearsStays: true })
                return true;
        return false;
    }

    private static void TellBoth((Collider A, Collider B) pair, Action<Component, Collider> hook)
    {
        Tell(pair.A.Node, pair.B);
        Tell(pair.B.Node, pair.A);

        void Tell(Node node, Collider other)
        {
            for (int i = 0; i < node.Components.Count; i++)
                if (node.Components[i] is { IsLive: true } component)
                    node.Scope.Run(static m => m.hook(m.component, m.other), (hook, component, other), component);
        }
    }
}
