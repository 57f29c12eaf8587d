namespace Shipshape.Engine;

public static partial class Physics
{
    /// <summary>Earth's pull, in units per second squared; the screen is 19.2 units high.</summary>
    public static readonly Vector2 DefaultGravity = new(0, -9.81f);

    /// <summary>The pull on every dynamic body. A level that changes it gets the default back when it ends.</summary>
    public static Vector2 Gravity
    {
        get => World.Current.Bodies.Gravity;
        set => World.Current.Bodies.SetGravity(value, Scope.Current);
    }
}
