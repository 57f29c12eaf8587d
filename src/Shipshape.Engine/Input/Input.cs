namespace Shipshape.Engine;

/// <summary>The fingers and the keyboard as they are in this tick.</summary>
public static class Input
{
    /// <summary>Typed in place of a character by the backspace key.</summary>
    public const char Backspace = '\b';

    public const char Enter = '\n';

    /// <summary>The fingers on the screen, oldest first, with those that lifted in this tick.</summary>
    public static IReadOnlyList<Touch> Touches => World.Current.Pointers.Touches;

    /// <summary>Where the oldest finger is, or last was, on the screen.</summary>
    public static Vector2 Position => World.Current.Pointers.Position;

    public static Vector2 WorldPoint => Camera.Main.ScreenToWorld(Position);

    /// <summary>What was typed since the last tick.</summary>
    public static string Typed => World.Current.Pointers.Typed;

    /// <summary>Set while a text field is being edited, so that the host takes text from the keyboard.</summary>
    public static bool WantsText
    {
        get => World.Current.Input.WantsText;
        set => World.Current.Input.WantsText = value;
    }

    /// <summary>The collider that would take a press at a screen position.</summary>
    public static Collider? Pick(Vector2 screen) => Picker.Pick(screen);
}

/// <summary>What the host has reported and the game has not yet seen. Positions are in the screen's fixed frame.</summary>
public sealed class InputQueue
{
    public bool WantsText { get; internal set; }

    internal List<(int Finger, TouchPhase Phase, Vector2 Position)> Pending { get; } = [];
    internal (Vector2 Position, float Notches) Wheel { get; set; }
    internal string Text { get; set; } = "";

    public void Press(int finger, Vector2 position) => Pending.Add((finger, TouchPhase.Began, position));

    public void Move(int finger, Vector2 position) => Pending.Add((finger, TouchPhase.Moved, position));

    public void Lift(int finger, Vector2 position) => Pending.Add((finger, TouchPhase.Ended, position));

    public void TurnWheel(Vector2 position, float notches) => Wheel = (position, Wheel.Notches + notches);

    public void Type(string text) => Text += text;
}
