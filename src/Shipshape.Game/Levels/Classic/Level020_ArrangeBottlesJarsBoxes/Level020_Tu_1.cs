namespace Shipshape.Game.Levels;

/// <summary>The cabinet's sliding glass door, which the finger pushes along its rails.</summary>
public sealed class Level020_Tu_1 : BaseBehaviour, IPressHandler, IDragHandler
{
    private const float LeftmostX = -1.63f;
    private const float RightmostX = 1.9f;

    private readonly Hold hold;
    private Vector3 spoonPosition;
    private Vector2 mouseDownPosition;

    public Level020_Tu_1() => hold = new(this, new HoldStyle());

    // Only the finger that took the door pushes it.
    void IPressHandler.OnPointerDown(PointerEvent e)
    {
        if (hold.Refuses(e))
            return;
        hold.Grab(e);
        spoonPosition = Transform.Position;
        mouseDownPosition = e.WorldPoint;
    }

    void IDragHandler.OnDrag(PointerEvent e)
    {
        if (!hold.IsHolder(e))
            return;
        Transform.Position = spoonPosition with { X = spoonPosition.X + e.WorldPoint.X - mouseDownPosition.X };
        Transform.LocalPoint = Transform.LocalPoint with { X = Math.Clamp(Transform.LocalPoint.X, LeftmostX, RightmostX) };
    }

    void IPressHandler.OnPointerUp(PointerEvent e) => hold.Release(e);

    protected override void OnDisable() => hold.LetGo();
}
