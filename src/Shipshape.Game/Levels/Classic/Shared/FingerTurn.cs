namespace Shipshape.Game.Levels;

/// <summary>
/// Turning a thing about its own pivot by the finger's heading round it, as a picture on its hook or a ring of a round
/// puzzle is turned: the thing turns as far as the finger has gone round it since the press.
/// </summary>
public sealed class FingerTurn
{
    /// <summary>A turn of at most this much sine of its half angle counts as upright: about 5.73 degrees either way.</summary>
    private const float Straightness = 0.05f;

    /// <summary>The pivot, taken at the press.</summary>
    public Vector2 spoonPosition;

    /// <summary>The thing's own angle at the press.</summary>
    public float angleTemp;

    /// <summary>The finger's heading at the press.</summary>
    public float angleDown;

    /// <summary>Takes hold: the pivot, the thing's angle and the finger's heading from here on.</summary>
    public void Press(Transform thing, Vector2 finger)
    {
        spoonPosition = thing.Point;
        angleTemp = thing.LocalAngle;
        angleDown = HeadingOf(finger);
        Sfx.Play(SoundType.Pick);
    }

    /// <summary>Turns the thing as far as the finger has gone round the pivot.</summary>
    public void Drag(Transform thing, Vector2 finger) => thing.LocalEulerAngles = new(0, 0, angleTemp + HeadingOf(finger) - angleDown);

    /// <summary>Lets go, and answers whether the thing now stands upright.</summary>
    public static bool Release(Transform thing)
    {
        Sfx.Play(SoundType.Place_001);
        return IsStraight(thing.Angle);
    }

    /// <summary>Whether an angle, in degrees, is near enough upright; 355 is, as is -5.</summary>
    public static bool IsStraight(float degrees) => MathF.Abs(MathF.Sin(float.DegreesToRadians(degrees) / 2)) <= Straightness;

    /// <summary>The shortest way from an angle back to upright, in degrees: within [-180, 180].</summary>
    public static float ToUpright(float degrees) => -float.Ieee754Remainder(degrees, 360);

    /// <summary>The finger's heading round the pivot, with 0 straight below it.</summary>
    public float HeadingOf(Vector2 finger) => float.RadiansToDegrees(MathF.Atan2(finger.Y - spoonPosition.Y, finger.X - spoonPosition.X)) + 90;
}
