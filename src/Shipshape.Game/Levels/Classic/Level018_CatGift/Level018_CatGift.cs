namespace Shipshape.Game.Levels;

/// <summary>
/// Four open gift boxes with their lids on the shelf above, and four kittens waiting in a basket. Every lid goes on
/// first; then each box can be carried to the kitten whose bow has its colour, and that kitten's paw takes it.
/// </summary>
public sealed class Level018_CatGift : BaseLevel
{
    /// <summary>The victory photo is taken round the kittens with their gifts and their toys on the cushion.</summary>
    public static readonly Vector2 PhotoOffset = new(0, -380);

    private const int LidOrders = 20;

    private const float PartySeconds = 0.6f;

    /// <summary>The party waits for the last paw to have sunk with its gift into its kitten's lap.</summary>
    private const float PartyDelay = 0.5f;

    /// <summary>How high each lid hops on its box as the toy inside springs out.</summary>
    private const float LidHop = 0.5f;

    /// <summary>How high a toy springs out of its box on its way down onto the cushion.</summary>
    private const float ToyLeap = 1.6f;

    public Emoji emoji = null!;

    /// <summary>Each box's lid and the toy inside it, which come out at the end.</summary>
    public List<(Node Lid, Node Toy)> unwrapping = [];

    /// <summary>The cake and flowers for the emptied shelf, and the cushion that the kittens show their toys on.</summary>
    public Node party = null!;

    public Node cushion = null!;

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
        CallAfter(PartyDelay, Unwrap);
    }

    /// <summary>
    /// The party comes out: a cake and flowers on the emptied shelf, a cushion before the basket, and in each kitten's
    /// paws the gift's lid hops and its toy springs out onto the cushion. The gifts stay shut in the kittens' laps.
    /// </summary>
    private void Unwrap()
    {
        party.SetActive(true);
        party.Opacity = 0;
        party.FadeTo(1, PartySeconds);
        var rest = cushion.Transform.LocalPoint;
        cushion.Transform.LocalPoint = rest - new Vector2(0, 5);
        cushion.SetActive(true);
        cushion.Transform.MoveLocalTo(rest, PartySeconds).WithEase(Ease.OutBack);
        foreach (var (lid, toy) in unwrapping)
        {
            lid.Transform.JumpTo(lid.Point, LidHop, PartySeconds);
            var (size, spot) = (toy.Transform.LocalScale, toy.Point);
            toy.Transform.Point = toy.Parent!.Point;
            toy.Transform.LocalScale = size * 0.2f;
            toy.SetActive(true);
            toy.Transform.JumpTo(spot, ToyLeap, PartySeconds);
            toy.Transform.ScaleTo(size, PartySeconds).WithEase(Ease.OutBack);
        }
    }
}
