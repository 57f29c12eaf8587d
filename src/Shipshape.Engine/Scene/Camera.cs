namespace Shipshape.Engine;

/// <summary>What the player sees of the stage. Move its node to pan, and change its size to zoom.</summary>
public sealed class Camera : Component
{
    public const float DefaultSize = 9.6f;

    public static Camera Main => World.Current.Camera;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = DefaultSize;

    public Rect View => Rect.Around(Transform.Point, new Vector2(Screen.Aspect, 1) * Size * 2);

    public Vector2 ScreenToWorld(Vector2 screen) => Transform.Point + Screen.ToInterface(screen) * (Size / DefaultSize);

    public Vector2 WorldToScreen(Vector2 world) => Screen.FromInterface((world - Transform.Point) * (DefaultSize / Size));
}

/// <summary>The fixed frame in which pointers are reported, y up, whatever the size of the window.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Aspect = (float)Width / Height;
    public const float PixelsPerUnit = 100;

    public static readonly Vector2 Size = new(Width, Height);

    /// <summary>The screen in the interface's units, which are the world's under a camera at rest.</summary>
    public static readonly Rect View = Rect.Around(Vector2.Zero, Size / PixelsPerUnit);

    public static Vector2 ToInterface(Vector2 screen) => (screen - Size / 2) / PixelsPerUnit;

    public static Vector2 FromInterface(Vector2 point) => point * PixelsPerUnit + Size / 2;
}
