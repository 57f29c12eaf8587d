/*
 * Places outlines with a matrix, converts them to the solver's vectors and hangs them on a solid
 * as fixtures. AddShape chooses between a circle, one convex polygon and several convex pieces,
 * while AddChain lays bare edges. Both end in Attach, which marks the fixture with its part.
 * Nothing is kept between calls.
 */
using AetherShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;
using ChainShape = nkast.Aether.Physics2D.Collision.Shapes.ChainShape;
using CircleShape = nkast.Aether.Physics2D.Collision.Shapes.CircleShape;
using PolygonShape = nkast.Aether.Physics2D.Collision.Shapes.PolygonShape;
using Solid = nkast.Aether.Physics2D.Dynamics.Body;
using Triangulate = nkast.Aether.Physics2D.Common.Decomposition.Triangulate;
using TriangulationAlgorithm = nkast.Aether.Physics2D.Common.Decomposition.TriangulationAlgorithm;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Shipshape.Engine;

/// <summary>Turns the engine's shapes into the solver's fixtures: circles, convex pieces of polygons, and chains of edges.</summary>
internal static class Outlines
{
    /// <summary>Smaller than this, a piece has no body to speak of and the solver would choke on it.</summary>
    private const float Sliver = 1e-5f;

    public static void AddShape(Solid solid, Shape shape, Matrix3x2 placement, BodyPart part)
    {
        var points = shape.Points;
        if (points.Length == 1)
        {
            // The solver's circle cannot become an ellipse, so the longer axis wins, as in
            // Shape.Place: radius 0.5 scaled by 2 and 3 gives 1.5.
            float radius = shape.Radius * MathF.Max(placement.X.Length(), placement.Y.Length());
            if (radius > Sliver)
                Attach(solid, new CircleShape(radius, 1) { Position = Body.ToTheirs(Vector2.Transform(points[0], placement)) }, part);
            return;
        }
        var corners = Place(points, placement);
        // The signed area is negative for clockwise corners, hence the absolute value.
        if (corners.Count < 3 || MathF.Abs(corners.GetSignedArea()) < Sliver)
            return;
        // A mirroring placement reverses the winding, and both the convexity test and the
        // partition below count on counter-clockwise corners.
        corners.ForceCounterClockWise();
        if (corners.Count <= nkast.Aether.Physics2D.Settings.MaxPolygonVertices && corners.IsConvex())
        {
            Attach(solid, new PolygonShape(corners, 1), part);
            return;
        }
        // A concave outline, or one of many corners, is laid as convex pieces side by side.
        foreach (var piece in Triangulate.ConvexPartition(corners, TriangulationAlgorithm.Bayazit))
            if (piece.Count >= 3 && MathF.Abs(piece.GetSignedArea()) >= Sliver)
                Attach(solid, new PolygonShape(piece, 1), part);
    }

    /// <summary>
    /// Unlike AddShape, it keeps the points' order and drops no slivers.
    /// </summary>
    public static void AddChain(Solid solid, Vector2[] points, bool isLoop, Matrix3x2 placement, BodyPart part) =>
        Attach(solid, new ChainShape(Place(points, placement), isLoop), part);

    public static float AreaOf(AetherShape shape) => shape is ChainShape ? 0 : shape.MassData.Area;

    private static Vertices Place(ReadOnlySpan<Vector2> points, Matrix3x2 placement)
    {
        var placed = new Vertices(points.Length);
        foreach (var point in points)
            placed.Add(Body.ToTheirs(Vector2.Transform(point, placement)));
        return placed;
    }

    /// <summary>
    /// BodySpace casts this tag back to a BodyPart to pair up touches, so each fixture needs it.
    /// </summary>
    private static void Attach(Solid solid, AetherShape shape, BodyPart part) => solid.CreateFixture(shape).Tag = part;
}
