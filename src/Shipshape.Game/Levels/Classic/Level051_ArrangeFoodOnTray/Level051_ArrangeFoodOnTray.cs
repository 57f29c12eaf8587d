namespace Shipshape.Game.Levels;

/// <summary>
/// Mochi the panda's lunch box: four trays and eight foods lie strewn and tilted over the table. The trays go into
/// the box first, then each food onto its own tray. When all of it is in, the seasoning board rises into view: chili
/// sauce over the beef, then spring onion on top; the board sinks away, the lid and the spoon slide in, and the box is
/// shut with the spoon clipped on the lid. Mochi beams at every piece put in and frets at one put in the wrong place.
/// </summary>
public sealed class Level051_ArrangeFoodOnTray : ScatterLevel
{
    /// <summary>How far the seasoning board rises into view, and sinks away again.</summary>
    public const float SeasoningRise = 10;

    private const float RiseSeconds = 0.3f;
    private const float PartyRise = 2.65f;
    private const float PartySeconds = 0.8f;
    private const float PartyScale = 1.94f;

    /// <summary>Moves the victory photo up from the middle of the screen onto the shut lunch box.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 370);

    /// <summary>The steps that are not strewn: the seasoning, the lid and the spoon.</summary>
    private static readonly string[] NotScattered = ["Item_Spring_Onion", "Chili_Sauce", "Item_Lid", "Item_Spoon"];

    /// <summary>The seasoning board, which holds the chili sauce and the spring onion.</summary>
    public Node add_Seasoning_Beef = null!;

    public Level051_Item_Spring_Onion level051_Item_Spring_Onion = null!;
    public Level051_Chili_Sauce level051_Chili_Sauce = null!;
    public Level051_Item_Lid level051_Item_Lid = null!;
    public Level051_Item_Spoon level051_Item_Spoon = null!;

    /// <summary>Whether the seasoning board has risen; it does so once.</summary>
    public bool isAddSeasoningBeef;

    public Particles starEffect = null!;

    /// <summary>Mochi herself, who comes forward at the end in her party hat.</summary>
    public Node mochi = null!, mochiParty = null!;

    /// <summary>Where the trays lie at the start, and where the foods do.</summary>
    public List<Node> traySpots = [], foodSpots = [];

    protected override IEnumerable<ScatterItem> Items => Actions.OfType<ScatterItem>().Where(ConditionItem);

    /// <summary>Whether a step is one of the strewn trays and foods.</summary>
    public bool ConditionItem(BaseAction item) => !NotScattered.Contains(item.Name);

    protected override void OnCreate()
    {
        base.OnCreate();
        RandomRotate();
        LayOut();
    }

    /// <summary>
    /// Lays the trays out in a row across the table and the foods in two rows below them, each on its own spot of the
    /// sheet, so that every one lies whole and apart. The trays lie in the order of their bays, the top-left one's
    /// first, in reading order; which food on which spot is left to chance.
    /// </summary>
    public void LayOut()
    {
        var items = Items.Cast<Level051_Item>().ToList();
        foreach (var (spots, kind) in ((List<Node>, bool)[])[(traySpots, true), (foodSpots, false)])
        {
            var order = spots.Select(spot => spot.Point).ToList();
            if (!kind)
                Dice.Shuffle(order);
            foreach (var (item, spot) in items.Where(item => item.IsTray == kind).Zip(order))
            {
                item.Transform.Point = spot;
                item.LieLoose();
            }
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        starEffect.Stop();
    }

    /// <summary>Once every tray and food is in, the seasoning board rises; its two things can be taken when it is up.</summary>
    public void CheckAddSeasoningBeef()
    {
        if (isAddSeasoningBeef || !Items.All(item => item.ActionCount == 1))
            return;
        isAddSeasoningBeef = true;
        Move_Add_Seasoning_Beef(SeasoningRise).OnComplete(() =>
        {
            level051_Item_Spring_Onion.SetPosStart();
            level051_Chili_Sauce.SetPosStart();
            level051_Item_Spring_Onion.Arrive();
            level051_Chili_Sauce.Arrive();
        });
    }

    public Tween Move_Add_Seasoning_Beef(float dy) =>
        add_Seasoning_Beef.Transform.MoveLocalYTo(add_Seasoning_Beef.Transform.LocalPoint.Y + dy, RiseSeconds);

    /// <summary>With the sauce poured and the onion on, the board sinks away and the lid and spoon slide in.</summary>
    public void CheckCloseTheLid()
    {
        if (level051_Item_Spring_Onion.ActionCount != 1 || level051_Chili_Sauce.ActionCount != 1)
            return;
        Move_Add_Seasoning_Beef(-SeasoningRise);
        level051_Item_Lid.MoveObj();
        level051_Item_Spoon.MoveObj();
    }

    protected override void OnVictory()
    {
        base.OnVictory();
        starEffect.Play();
        mochiParty.SetActive(true);
        mochi.Transform.MoveYTo(mochi.Point.Y + PartyRise, PartySeconds).WithEase(Ease.OutBack);
        mochi.Transform.ScaleTo(PartyScale, PartySeconds).WithEase(Ease.OutBack);
        watcher?.BeamForGood();
    }
}
