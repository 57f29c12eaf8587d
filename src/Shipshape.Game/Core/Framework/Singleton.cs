namespace Shipshape.Game;

/// <summary>A manager of which the scene has one. The first stays; a later one destroys its own node.</summary>
public abstract class Singleton<T> : BaseBehaviour where T : Singleton<T>, new()
{
    private static T? instance;

    /// <summary>The one in the scene, made on the spot, to last as long as the game, if there is none.</summary>
    public static T Instance => instance = instance.OrNull() ?? World.Current.Find<T>() ?? Make();

    protected sealed override void OnCreate()
    {
        if (instance.OrNull() is { } first && first != this)
        {
            Log.Info("vyrel - Destroy");
            Node.Destroy();
            return;
        }
        instance = (T)this;
        OnCreateInstance();
    }

    /// <summary>The creation hook of the one that stays.</summary>
    protected virtual void OnCreateInstance() { }

    private static T Make()
    {
        using var _ = World.Current.Scope.Enter();
        return new Node(typeof(T).Name).Add<T>();
    }
}
