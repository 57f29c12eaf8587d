namespace Shipshape.Game;

/// <summary>Hands out copies of one thing and takes them back, keeping the returned ones hidden under its own node.</summary>
public abstract class Spawner<T> : BaseBehaviour where T : Component
{
    private readonly List<T> poolObjs = [];

    /// <summary>Handed out minus returned.</summary>
    public int SpawnedCount { get; private set; }

    public virtual T Spawn(Vector2 spawnPos, bool show = true) => Spawn(spawnPos, 0, show);

    public virtual T Spawn(Vector2 spawnPos, float rotation, bool show)
    {
        var obj = GetObjectFromPool(show);
        (obj.Transform.Point, obj.Transform.Angle) = (spawnPos, rotation);
        SpawnedCount++;
        return obj;
    }

    public virtual void Despawn(T obj)
    {
        if (poolObjs.Contains(obj))
            return;
        poolObjs.Add(obj);
        obj.Node.SetActive(false);
        SpawnedCount--;
    }

    public virtual void DespawnAll()
    {
        foreach (var child in Node.Children.ToArray())
            if (child.IsActive && child.Get<T>() is { } obj)
                Despawn(obj);
    }

    /// <summary>Builds one more under the given node, inactive, as <c>sheet.Copy("drop", pool).Add&lt;Drop&gt;()</c> does.</summary>
    protected abstract T MakeCopy(Node pool);

    protected virtual T GetObjectFromPool(bool show)
    {
        T obj;
        if (poolObjs is [{ Node.IsActive: false } first, ..])
        {
            poolObjs.RemoveAt(0);
            obj = first;
        }
        else
        {
            obj = MakeCopy(Node);
            SyncTree(obj.Node);
        }
        obj.Node.SetActive(show);
        return obj;
    }
}

/// <summary>A pool of which the scene has one.</summary>
public abstract class BaseSpawner<TSelf, T> : Spawner<T> where TSelf : BaseSpawner<TSelf, T>, new() where T : Component
{
    public static TSelf Instance => Sole<TSelf>.Get();

    protected override void OnCreate() => Sole<TSelf>.Claim((TSelf)this);
}
