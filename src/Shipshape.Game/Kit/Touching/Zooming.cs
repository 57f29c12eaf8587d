namespace Shipshape.Game;

/// <summary>Zooms the camera on its node with a two-finger pinch.</summary>
public sealed class ZoomCameraComponent : Component
{
    /// <summary>Once set, no camera zooms until every finger has lifted.</summary>
    public static bool IsLockZoom;

    public float orthoZoomSpeed = 0.01f;
    public Vector2 orthographicSizeRange = new(5, 10);

    protected override void OnFrame()
    {
        IsLockZoom &= Input.Touches.Count > 0;
        if (IsLockZoom || Pinch.Closing is not { } closing)
            return;
        var camera = Node.Require<Camera>();
        camera.Size = Math.Clamp(camera.Size + closing * orthoZoomSpeed, orthographicSizeRange.X, orthographicSizeRange.Y);
    }
}

/// <summary>Scales its node with a two-finger pinch that begins on it.</summary>
public sealed class ZoomObjectComponent : Component, IPressHandler, IDragHandler
{
    /// <summary>The most that the scale changes in a second.</summary>
    public float SpeedZoom = 5;

    /// <summary>The bounds, as factors of the scale that it started with.</summary>
    public float PrentMinScale, PrentMaxScale;

    public bool NotZoomSmall, NotZoomBig;
    public Action? pointerDownEvent, endZoomSmallEvent, endZoomBigEvent;

    private Vector3 vecNormal = Vector3.One;
    private float _scaleOld;

    public void OnPointerDown(PointerEvent e)
    {
        pointerDownEvent?.Invoke();
        _scaleOld = Transform.Scale;
    }

    public void OnDrag(PointerEvent e)
    {
        float closing = Pinch.Closing ?? 0;
        bool isStopped = closing > 0
            ? NotZoomSmall || Transform.Scale <= vecNormal.X * PrentMinScale
            : NotZoomBig || Transform.Scale >= vecNormal.X * PrentMaxScale;
        // The limit is on the length of the change to all three axes together.
        float most = SpeedZoom * Time.Delta / Vector3.One.Length();
        if (!isStopped)
            Transform.LocalScale -= new Vector3(Math.Clamp(closing, -most, most));
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (Transform.Scale != _scaleOld)
            (Transform.Scale < _scaleOld ? endZoomSmallEvent : endZoomBigEvent)?.Invoke();
    }

    protected override void OnFirstFrame() => vecNormal = Transform.LocalScale;
}

internal static class Pinch
{
    /// <summary>By how many pixels two fingers came together in this tick; nothing unless there are exactly two.</summary>
    public static float? Closing => Input.Touches is [var a, var b]
        ? (a.Position - a.Delta).DistanceTo(b.Position - b.Delta) - a.Position.DistanceTo(b.Position)
        : null;
}
