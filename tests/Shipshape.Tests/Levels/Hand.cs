using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>Moves for level tests, made as a hand makes them: by pressing, moving and lifting.</summary>
internal static class Hand
{
    /// <summary>Picks a thing up, takes it to a point, lets go, and waits for it to settle.</summary>
    public static void DragTo(HeadlessGame game, Node thing, Vector2 to)
    {
        var finger = new Finger(game, new Random(1));
        finger.Press(Finger.GripOn(thing)!.Value);
        finger.Rest(15);
        Steer(finger, thing, to);
        finger.Lift();
        game.Wait(0.5f);
    }

    /// <summary>Moves a finger that holds a thing until the thing is at a point, watching it as the eye does.</summary>
    public static void Steer(Finger finger, Node held, Vector2 to)
    {
        for (int ticks = 0; ticks < 300 && held.Point.DistanceTo(to) > 0.01f; ticks++)
            finger.Step(Camera.Main.WorldToScreen(finger.WorldPoint + to - held.Point));
    }
}
