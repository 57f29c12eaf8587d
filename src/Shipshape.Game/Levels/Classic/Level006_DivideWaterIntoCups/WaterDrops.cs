namespace Shipshape.Game.Levels;

/// <summary>The stream that falls from a pouring mouth into a cup: a ribbon left by a drop that falls and stays.</summary>
public sealed class Level006_WaterDrop : BaseBehaviour
{
    private const float FallTime = 0.5f;
    /// <summary>How long a stream's ribbon takes to narrow away: far longer than any pour, so that it falls full while the water runs.</summary>
    private const float StreamSeconds = 600;
    private const float DespawnDelay = 1;

    public Trail trailRenderer = null!;

    /// <summary>One colour for each stage's water.</summary>
    public List<Color> waters = [];

    private double startTime;

    public void Move(float y, int stage)
    {
        trailRenderer.Enabled = true;
        startTime = Time.Now;
        trailRenderer.Color = waters[stage];
        trailRenderer.Seconds = StreamSeconds;
        Transform.MoveYTo(y, FallTime);
    }

    public void UpdateOrderInLayer(int order) => trailRenderer.SortingOrder = order;

    /// <summary>Lets the stream thin away from the top, as the last of the water falls.</summary>
    public void UpdateTime()
    {
        trailRenderer.Seconds = (float)(Time.Now - startTime);
        CallAfter(DespawnDelay, Despawn);
    }

    public void Hide() => trailRenderer.Enabled = false;

    public void Despawn()
    {
        trailRenderer.Seconds = 0;
        Level006_WaterDropSpawner.Instance.Despawn(this);
    }

    protected override void LoadComponents()
    {
        trailRenderer = Node.Require<Trail>();
        waters = [Color.Hex(0xFFC93C), Color.Hex(0xFF9FBE), Color.Hex(0x7FD8BE)];
    }
}

/// <summary>The level's pool of streams.</summary>
public sealed class Level006_WaterDropSpawner : Spawner<Level006_WaterDrop>
{
    private const float StreamWidth = 0.42f;

    public static Level006_WaterDropSpawner Instance { get; private set; } = null!;

    protected override void OnCreate() => Instance = this;

    protected override Level006_WaterDrop MakeCopy(Node pool)
    {
        var drop = new Node("WaterDrop", pool, active: false);
        drop.Add(new Trail { Width = StreamWidth });
        return drop.Add(new Level006_WaterDrop());
    }
}
