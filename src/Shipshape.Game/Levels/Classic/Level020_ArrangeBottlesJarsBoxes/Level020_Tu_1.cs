namespace Shipshape.Game.Levels;

/// <summary>The cabinet's sliding glass door, which the finger pushes along its rails.</summary>
public sealed class Level020_Tu_1 : BaseBehaviour, IPressHandler, IDragHandler
{
    private const float LeftmostX = -1.63f;
    private const float RightmostX = 1.9f;

    private Vector3 spoonPosition;
    private Vector2 mouseDownPosition;

    void IPressHandler.OnPointerDown(PointerEvent e)
    {
        spoonPosition = Transform.Position;
        mouseDownPosition = e.WorldPoint;
    }

    void IDragHandler.OnDrag(PointerEvent e)
    {
        Transform.Position = spoonPosition with { X = spoonPosition.X + e.WorldPoint.X - mouseDownPosition.X };
        Transform.LocalPoint = Transform.LocalPoint with { X = Math.Clamp(Transform.LocalPoint.X, LeftmostX, RightmostX) };
    }
}
