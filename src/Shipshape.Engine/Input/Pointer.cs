namespace Shipshape.Engine;

public enum TouchPhase { Began, Moved, Still, Ended }

/// <summary>One finger in one tick, in the screen's fixed frame. The mouse is a finger while its button is down.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 Delta, TouchPhase Phase, bool IsOnInterface = false)
{
    public static readonly Touch None = new(-1, default, default, TouchPhase.Ended);

    public Vector2 WorldPoint => Camera.Main.ScreenToWorld(Position);
}

/// <summary>What a handler is told about the finger that it concerns.</summary>
public readonly record struct PointerEvent(int PointerId, Vector2 Position, Vector2 Delta, Vector2 PressPosition)
{
    public Vector2 WorldPoint => Camera.Main.ScreenToWorld(Position);
    public Vector2 InterfacePoint => Screen.ToInterface(Position);
}

/// <summary>A component that takes presses on the colliders of its node, or of nodes below it that take none themselves.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent e) { }

    /// <summary>Follows every press, wherever the finger has got to.</summary>
    void OnPointerUp(PointerEvent e) { }

    /// <summary>After the release, if it was over the thing pressed and no other node took the press as a drag.</summary>
    void OnPointerClick(PointerEvent e) { }

    /// <summary>The pressing finger slid off, or lifted while still over it.</summary>
    void OnPointerExit(PointerEvent e) { }
}

/// <summary>A component that takes drags which begin on its node or below it.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent e) { }

    /// <summary>At most once a tick, and only when the finger has moved.</summary>
    void OnDrag(PointerEvent e) { }

    /// <summary>Comes after the release.</summary>
    void OnEndDrag(PointerEvent e) { }
}

public interface IWheelHandler
{
    /// <summary>Positive when the wheel is turned away from the player.</summary>
    void OnWheel(float notches);
}
