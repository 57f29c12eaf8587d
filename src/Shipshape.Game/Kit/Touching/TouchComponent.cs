namespace Shipshape.Game;

/// <summary>Passes a press and its release on to whatever the template wires to them.</summary>
public sealed class TouchComponent : Component, IPressHandler
{
    public Action? onPointerDownEvent;
    public Action? onPointerUpEvent;

    /// <summary>Whether only a finger alone on the screen presses it: a press while another finger is down is no press.</summary>
    public bool takenAlone;

    public void OnPointerDown(PointerEvent e)
    {
        if (takenAlone && Hold.IsAnyOtherDown(e.PointerId))
            return;
        onPointerDownEvent?.Invoke();
    }

    public void OnPointerUp(PointerEvent e) => onPointerUpEvent?.Invoke();
}

/// <summary>Ways for a thing to answer presses without being a press handler itself.</summary>
public static class Touching
{
    /// <summary>
    /// Calls an action whenever the node is pressed, and gives the node a collider if it has none. One that is pressed
    /// only <paramref name="alone"/> ignores a press while another finger is on the screen.
    /// </summary>
    public static TouchComponent OnPress(this Node node, Action pressed, bool alone = false)
    {
        if (node.GetBelow<Collider>(includeInactive: true) is null)
            node.Touchable();
        return node.Add(new TouchComponent { onPointerDownEvent = pressed, takenAlone = alone });
    }

    /// <summary>
    /// The same for a character, who only reacts: a press that also lies over something the player can take goes to
    /// that thing, so that what lies beside or on a character can always be picked up.
    /// </summary>
    public static TouchComponent OnCharacterPress(this Node node, Action pressed)
    {
        var touch = node.OnPress(pressed);
        foreach (var collider in node.AllBelow<Collider>(includeInactive: true))
            collider.GivesWay = true;
        return touch;
    }
}

/// <summary>The same for a press that ends as soon as the finger leaves the thing.</summary>
public sealed class TouchDownEnter : Component, IPressHandler
{
    public Action? ClickEventDown;
    public Action? ClickEventUp;

    public void OnPointerDown(PointerEvent e) => ClickEventDown?.Invoke();

    public void OnPointerExit(PointerEvent e) => ClickEventUp?.Invoke();
}
