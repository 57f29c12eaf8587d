namespace Shipshape.Game.Levels;

/// <summary>
/// The pump's handle: it follows the finger up and down within its stroke, and a full stroke, up to the top and then
/// down to the bottom, sends one puff of air down the hose. Let go, it springs back and the stroke starts over.
/// </summary>
public sealed class HandPump_042 : BaseBehaviour, IPressHandler, IDragHandler
{
    public required MoveFollowRoute_039 moveFollowRoute;
    public Collider col2D = null!;

    /// <summary>Half the stroke, in local units.</summary>
    public float pumpHeight = 0.5f;

    /// <summary>Local units of handle travel per pixel of finger travel in the 1080x1920 frame.</summary>
    public float sensitivity = 0.01f;

    public Vector2 startPosition;
    public bool isDragging, hasPumpedUp, hasPumpedDown;
    public float lastY;

    void IPressHandler.OnPointerDown(PointerEvent e)
    {
        isDragging = true;
        lastY = e.Position.Y;
    }

    void IDragHandler.OnDrag(PointerEvent e)
    {
        if (!isDragging)
            return;
        float dy = (e.Position.Y - lastY) * sensitivity;
        lastY = e.Position.Y;
        var at = Transform.LocalPoint;
        float y = Math.Clamp(at.Y + dy, startPosition.Y - pumpHeight, startPosition.Y + pumpHeight);
        Transform.LocalPoint = at with { Y = y };
        if (y >= startPosition.Y + pumpHeight && !hasPumpedUp)
        {
            hasPumpedUp = true;
            Sfx.Play(SoundType.AirPumpUp_042);
        }
        if (y <= startPosition.Y - pumpHeight && hasPumpedUp)
        {
            hasPumpedDown = true;
            Sfx.Play(SoundType.AirPumpDown_042);
        }
        if (hasPumpedUp && hasPumpedDown)
        {
            (hasPumpedUp, hasPumpedDown) = (false, false);
            moveFollowRoute.DoMove();
        }
    }

    void IPressHandler.OnPointerUp(PointerEvent e)
    {
        isDragging = false;
        Transform.LocalPoint = startPosition;
        (hasPumpedUp, hasPumpedDown) = (false, false);
    }

    protected override void LoadComponents() => col2D = Node.Require<Collider>();

    protected override void OnFirstFrame()
    {
        startPosition = Transform.LocalPoint;
        Listen(GameAction.OnVictory, OnVictory);
    }

    private void OnVictory() => col2D.Enabled = false;
}
