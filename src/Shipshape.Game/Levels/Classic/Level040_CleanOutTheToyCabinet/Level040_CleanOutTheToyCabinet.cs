namespace Shipshape.Game.Levels;

/// <summary>
/// Pip's toy cabinet, dusty and littered: sweep both shelves with the hand broom and put the litter in the can with its
/// lid back on, in either order. Then the broom and the can go, the toys tumble onto the play mat, and each goes into
/// a free place of its own compartment: houses, rabbit cars, rockets and teddy bears. Pip cheers every toy put away.
/// </summary>
public sealed class Level040_CleanOutTheToyCabinet : ScatterLevel
{
    private const float AwayTime = 1;

    /// <summary>They go to their own origins, out of the way, once the sweeping and the litter are both done.</summary>
    public Node broom = null!, trashCan = null!;

    public Particles starEffect = null!;

    /// <summary>The toys, in the order they tumble in.</summary>
    public List<Level040_Item_Clean> level040_Item_Clean = [];

    /// <summary>How many of the first two chores are done.</summary>
    public int indexAction;

    protected override IEnumerable<ScatterItem> Items => level040_Item_Clean;

    /// <summary>The two dirt layers lead the steps; every other step lies above those before it.</summary>
    public new void SetSortingOrder()
    {
        for (int i = 2; i < Actions.Count; i++)
            if (Actions[i] is ScatterItem item)
                item.sortingOrder = i + 1;
    }

    /// <summary>One of the first two chores is done; after the second, the broom and the can go and the toys tumble in.</summary>
    public void CheckCleanCabinet()
    {
        if (indexAction > 1)
            return;
        indexAction++;
        if (indexAction != 2)
            return;
        broom.Transform.MoveLocalTo(default, AwayTime).WithEase(Ease.InOutBack);
        trashCan.Transform.MoveLocalTo(default, AwayTime).WithEase(Ease.InOutBack).OnComplete(MovePosYItems);
    }

    public void OnComplete(bool stars)
    {
        emoji.PlayPositive();
        Sfx.Play(SoundType.Emoji_Positive);
        watcher?.React(true);
        if (stars)
            starEffect.Play();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetSortingOrder();
        SetPosStartItems();
        RandomRotate();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        starEffect.Stop();
    }
}
