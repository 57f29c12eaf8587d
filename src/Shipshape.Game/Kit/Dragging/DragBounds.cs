namespace Shipshape.Game;

/// <summary>Where a dragged thing may go: inside the screen's sides, below the overlay's buttons and above a fixed floor.</summary>
public static class DragBounds
{
    /// <summary>The lowest that a dragged thing goes, in world units, unless its kind says otherwise.</summary>
    public const float Floor = -6.5f;

    private const float BelowTop = 1.5f;

    public static (Vector2 MinMaxX, Vector2 MinMaxY) Of(Camera camera, float floor)
    {
        var view = camera.View;
        return (new(view.Min.X + ConstantInt.BoundOffset, view.Max.X - ConstantInt.BoundOffset), new(floor, view.Max.Y - BelowTop));
    }

    public static Vector2 Clamp(Vector2 point, Vector2 minMaxX, Vector2 minMaxY) =>
        new Rect(new(minMaxX.X, minMaxY.X), new(minMaxX.Y, minMaxY.Y)).Clamp(point);
}
