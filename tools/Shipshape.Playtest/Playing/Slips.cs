namespace Shipshape.Playtest;

/// <summary>What goes wrong in a real hand, mixed at random into a walkthrough's gestures.</summary>
public sealed class Slips(HeadlessGame game)
{
    private Finger Finger => game.Finger;
    private Random Random => game.Finger.Random;

    /// <summary>A screen position on something in the level that takes presses, if one is found.</summary>
    public static Vector2? AnyGrip(HeadlessGame game)
    {
        var colliders = game.World.Stage.AllBelow<Collider>();
        return colliders.Count == 0 ? null : Finger.GripOn(colliders[game.Finger.Random.Next(colliders.Count)].Node);
    }

    /// <summary>Makes a gesture, more often than not with a slip before it, in it or after it.</summary>
    public void Fumble(Action gesture)
    {
        switch (Random.Next(12))
        {
            case 0 or 1:
                TapSomethingElse();
                break;
            case 2:
                Interrupt(gesture, after: 0, DoubleClick);
                break;
            case 3 or 4:
                gesture();
                GrabAgain();
                break;
            case 5:
                Interrupt(gesture, SomeTicks(), Finger.Lift);
                break;
            case 6:
                Interrupt(gesture, SomeTicks(), Random.Next(2) == 0 ? Pause : LoseFocus);
                break;
            default:
                gesture();
                break;
        }
    }

    private int SomeTicks() => Random.Next(3, Random.Next(3) == 0 ? 150 : 30);

    private void TapSomethingElse()
    {
        if (AnyGrip(game) is { } grip)
            Finger.Tap(grip);
    }

    private void DoubleClick()
    {
        Finger.Lift();
        Finger.Rest(Random.Next(1, 6));
        PressAgain();
        Finger.Rest(Random.Next(3));
    }

    /// <summary>Catches the thing just dropped while it is still snapping into place, and perhaps tugs at it.</summary>
    private void GrabAgain()
    {
        Finger.Lift();
        Finger.Rest(Random.Next(10));
        PressAgain();
        Finger.MoveTo(Finger.Position + Finger.Miss(Random.Next(2) * 60));
    }

    private void PressAgain()
    {
        if (Input.Pick(Finger.Position)?.Node.IsInterface != true)
            Finger.Press(Finger.Position);
    }

    private void Pause() => game.WhilePaused(() =>
    {
        Finger.MoveTo(Finger.Position + Finger.Miss(150));
        Finger.Lift();
        Finger.Rest(20);
    });

    private void LoseFocus()
    {
        game.World.SetFocus(false);
        Finger.Lift();
        Finger.Rest(20);
        game.World.SetFocus(true);
    }

    /// <summary>Breaks a gesture off once the finger has been down for so many ticks, if it lasts that long.</summary>
    private void Interrupt(Action gesture, int after, Action slip)
    {
        Finger.Held += Count;
        try
        {
            gesture();
        }
        catch (BrokenOff)
        {
            Finger.Held -= Count;
            if (!game.IsDecided)
                slip();
        }
        finally
        {
            Finger.Held -= Count;
        }

        void Count()
        {
            if (after-- <= 0)
                throw new BrokenOff();
        }
    }

    private sealed class BrokenOff : Exception;
}
