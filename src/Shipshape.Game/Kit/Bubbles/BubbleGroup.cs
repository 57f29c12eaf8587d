namespace Shipshape.Game;

/// <summary>The bubbles of one kind in a level, drawn as its children: it knows whether they have all been brought out.</summary>
public abstract class BubbleGroup<TBubble> : BaseBehaviour where TBubble : BaseBubble
{
    /// <summary>How far each bubble lies above the one before it, so that overlapping ones always draw in the same order.</summary>
    private const float Layering = 0.001f;

    private static BubbleGroup<TBubble>? instance;

    public List<TBubble> spawnList = [];

    /// <summary>The group of this kind in the level being played.</summary>
    public static BubbleGroup<TBubble>? Instance => instance.OrNull();

    public void SetAllBubbleOpacity(float alpha) => spawnList.ForEach(bubble => bubble.SetOpacity(alpha));

    public bool IsAllBubbleShown() => spawnList.TrueForAll(static bubble => bubble.IsShow);

    protected override void LoadComponents() => spawnList = Node.AllBelow<TBubble>(includeInactive: true);

    protected override void OnCreate()
    {
        instance = this;
        LoadBubblePos();
    }

    private void LoadBubblePos()
    {
        for (int i = 0; i < spawnList.Count; i++)
            spawnList[i].Transform.Z = i * Layering;
    }
}
