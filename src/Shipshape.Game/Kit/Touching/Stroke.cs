namespace Shipshape.Game;

/// <summary>
/// Whether the finger has been drawn along a line, as a person draws a cutter across a pizza: far enough, and near
/// enough to the line's direction, one way or the other.
/// </summary>
public static class Stroke
{
    /// <summary>How long a stroke must be, in units.</summary>
    public const float Least = 1.5f;

    /// <summary>How far from the line's direction, in degrees, a stroke may stray.</summary>
    public const float Leeway = 15;

    /// <summary>Whether a stroke from one point to another runs along a line whose direction is given in degrees.</summary>
    public static bool IsAlong(Vector2 from, Vector2 to, float lineDegrees)
    {
        var stroke = to - from;
        if (stroke.Length() < Least)
            return false;
        float off = MathF.Abs(Plane2D.TurnBetween(lineDegrees, MathF.Atan2(stroke.Y, stroke.X) * 180 / MathF.PI));
        return MathF.Min(off, 180 - off) <= Leeway;
    }
}
