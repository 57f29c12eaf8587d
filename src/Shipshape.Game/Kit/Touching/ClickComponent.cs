namespace Shipshape.Game;

/// <summary>A step that answers a tap: a short press that does not move.</summary>
public abstract class ClickComponent : BaseAction, IPressHandler, IDragHandler
{
    private const float LongestTap = 0.2f;

    private double pointerDownTime;
    private bool isDrag;

    public void OnPointerDown(PointerEvent e) => pointerDownTime = Time.Now;

    public void OnDrag(PointerEvent e) => isDrag = true;

    public void OnEndDrag(PointerEvent e) => isDrag = false;

    public void OnPointerUp(PointerEvent e)
    {
        if (!isDrag && Time.Now - pointerDownTime <= LongestTap + Time.Slack)
            PostEvent();
    }

    /// <summary>It has been tapped.</summary>
    protected virtual void PostEvent() { }
}
