namespace Shipshape.Game;

/// <summary>A manager of which the scene has one. The first stays; a later one destroys its own node.</summary>
public abstract class Singleton<T> : BaseBehaviour where T : Singleton<T>, new()
{
    /// <summary>The one in the scene, made on the spot, to last as long as the game, if there is none.</summary>
    public static T Instance => Sole<T>.Get();

    protected sealed override void OnCreate()
    {
        if (Sole<T>.Claim((T)this))
            OnCreateInstance();
    }

    /// <summary>The creation hook of the one that stays.</summary>
    protected virtual void OnCreateInstance() { }
}

/// <summary>Remembers which component is the one of its type.</summary>
internal static class Sole<T> where T : Component, new()
{
    private static T? instance;

    public static T Get() => instance = instance.OrNull() ?? World.Current.Find<T>() ?? Make();

    /// <summary>Makes a newcomer the one, unless there is another: then the newcomer's node is destroyed.</summary>
    public static bool Claim(T newcomer)
    {
        instance = instance.OrNull() ?? newcomer;
        if (instance == newcomer)
            return true;
        Log.Info("vyrel - Destroy");
        newcomer.Node.Destroy();
        return false;
    }

    private static T Make()
    {
        using var _ = World.Current.Scope.Enter();
        return new Node(typeof(T).Name).Add<T>();
    }
}
