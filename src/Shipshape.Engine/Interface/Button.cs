namespace Shipshape.Engine;

/// <summary>Turns a press and a release on its node into a click.</summary>
public sealed class Button : Component, IPressHandler
{
    public Signal Clicked = new();

    /// <summary>While off, it still swallows presses but is never clicked.</summary>
    public bool Interactable { get; set; } = true;

    public void OnPointerClick(PointerEvent e)
    {
        if (Interactable)
            Clicked.Raise();
    }
}
