namespace Shipshape.Game.Levels;

/// <summary>
/// The pump's handle: it follows the finger up and down within its stroke, and each push down sends one puff of air
/// down the hose, as a person pumps: from wherever the stroke starts (the rest, or the top), and a push counts once it
/// has gone half way down. Brought back up to the rest or above, it is ready for the next push. Let go, it springs
/// back to the rest, ready.
/// </summary>
public sealed class HandPump_042 : BaseBehaviour, IPressHandler, IDragHandler
{
    public required MoveFollowRoute_039 moveFollowRoute;
    public Collider col2D = null!;

    /// <summary>Half the stroke, in local units.</summary>
    public float pumpHeight = 0.5f;

    /// <summary>Local units of handle travel per pixel of finger travel in the 1080x1920 frame.</summary>
    public float sensitivity = 0.01f;

    /// <summary>How far down, in halves of the stroke below the rest, a push must go to count.</summary>
    private const float PushedDown = 0.5f;

    public Vector2 startPosition;
    public bool isDragging, hasPumpedUp, hasPumpedDown;
    public float lastY;

    void IPressHandler.OnPointerDown(PointerEvent e)
    {
        isDragging = true;
        lastY = e.Position.Y;
        (hasPumpedUp, hasPumpedDown) = (true, false);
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
        if (y >= startPosition.Y && !hasPumpedUp)
        {
            hasPumpedUp = true;
            Sfx.Play(SoundType.AirPumpUp_042);
        }
        if (y <= startPosition.Y - pumpHeight * PushedDown && hasPumpedUp)
        {
            (hasPumpedUp, hasPumpedDown) = (false, true);
            Sfx.Play(SoundType.AirPumpDown_042);
            moveFollowRoute.DoMove();
        }
    }

    void IPressHandler.OnPointerUp(PointerEvent e)
    {
        isDragging = false;
        Transform.LocalPoint = startPosition;
        (hasPumpedUp, hasPumpedDown) = (true, false);
    }

    protected override void LoadComponents() => col2D = Node.Require<Collider>();

    protected override void OnFirstFrame()
    {
        startPosition = Transform.LocalPoint;
        Listen(GameAction.OnVictory, OnVictory);
    }

    private void OnVictory() => col2D.Enabled = false;
}
