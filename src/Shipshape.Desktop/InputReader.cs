/*
 * Turns SDL events that the game loop has not handled itself into calls on the game's input queue.
 * Positions go through the window into the game's screen coordinates first. The mouse and each
 * touch are told apart by a finger number, which a touch keeps from its press to its lift.
 */
using SDL;

namespace Shipshape.Desktop;

/// <summary>Reports the mouse, touches and the keyboard to the game. It reads events, not state, so no click is too short to count.</summary>
internal sealed class InputReader(GameWindow window, InputQueue queue)
{
    private const int MouseFinger = 0;

    /// <summary>
    /// SDL's id of each touch now down, with the number the queue knows it by.
    /// </summary>
    private readonly Dictionary<SDL_FingerID, int> touches = [];
    /// <summary>
    /// Raised before use, so touches count from 1 and 0 stays the mouse's.
    /// </summary>
    private int lastFinger = MouseFinger;

    public void Read(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(MouseFinger, window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                queue.Lift(MouseFinger, window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                queue.Move(MouseFinger, window.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                queue.TurnWheel(window.ToScreen(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                // The number is kept even if Press drops the touch, so its moves and its lift are
                // still reported.
                Press(touches[e.tfinger.fingerID] = ++lastFinger, PositionOf(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION when touches.TryGetValue(e.tfinger.fingerID, out int finger):
                queue.Move(finger, PositionOf(e.tfinger));
                break;
            // A cancelled touch is lifted like any other, and its id is forgotten, so a later
            // touch with that id gets a new number.
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED when touches.Remove(e.tfinger.fingerID, out int finger):
                queue.Lift(finger, PositionOf(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                queue.Type(e.text.GetText() ?? "");
                break;
            // SDL's text events carry no Backspace or Enter, so both are typed here as characters,
            // again at each repeat of a held key.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_BACKSPACE:
                queue.Type($"{Input.Backspace}");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                queue.Type($"{Input.Enter}");
                break;
        }
    }

    /// <summary>A press in the bars beside the picture is none: things wait there, out of sight.</summary>
    private void Press(int finger, Vector2 position)
    {
        if (new Rect(default, Screen.Size).Contains(position))
            queue.Press(finger, position);
    }

    /// <summary>
    /// SDL gives touches as fractions of the window: 0.5 across a window 400 wide is 200, the unit
    /// that ToScreen takes.
    /// </summary>
    private Vector2 PositionOf(in SDL_TouchFingerEvent touch) => window.ToScreen(touch.x * window.Size.X, touch.y * window.Size.Y);
}
