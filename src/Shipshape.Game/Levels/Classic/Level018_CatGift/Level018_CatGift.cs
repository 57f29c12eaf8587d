namespace Shipshape.Game.Levels;

/// <summary>
/// Four open gift boxes with their lids on the shelf above, and four kittens waiting in a basket. Every lid goes on
/// first; then each box can be carried to the kitten whose bow has its colour, and that kitten's paw takes it.
/// </summary>
public sealed class Level018_CatGift : BaseLevel
{
    private const int LidOrders = 20;

    public Emoji emoji = null!;

    /// <summary>How many steps the level has seen done.</summary>
    public int actionCompleteCount;

    /// <summary>Boxes lie at even orders from the back, each lid just above its box; loose lids lie over every box.</summary>
    public void SetSortingOrder()
    {
        int box = 0;
        foreach (var gift in Actions.OfType<Gift_018>())
        {
            gift.sortingOrder = 2 * box;
            gift.SetOrderInLayer(2 * box++);
        }
        int lid = 0;
        foreach (var giftLid in Actions.OfType<GiftLid_018>())
        {
            giftLid.sortingOrder = LidOrders + lid;
            giftLid.SetOrderInLayer(LidOrders + lid++);
        }
    }

    /// <summary>Frowns when something was let go on a place that is not its own.</summary>
    public void ReactToWrongPlace() => emoji.React(false);

    /// <summary>Once as many steps are done as there are lids, every box is closed and may be handed over.</summary>
    protected override void OnActionComplete()
    {
        base.OnActionComplete();
        actionCompleteCount++;
        if (actionCompleteCount == Actions.Count / 2)
            GameAction.OnCompleteGiftAssembly.Raise();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnVictory, OnVictory);
    }

    protected override void OnFirstFrame()
    {
        emoji.SetActive(false);
        SetSortingOrder();
    }

    private void OnVictory()
    {
        emoji.PlayPositive();
        Sfx.Play(SoundType.Clean_000);
    }
}
