namespace Shipshape.Game.Levels;

/// <summary>
/// The gift box: its lid slides open, the presents tumble out onto the table, and the player packs each one back into
/// the hollow of its shape. Packed, they show for a moment while a capybara hops in to receive them, and the lid closes.
/// </summary>
public sealed class Valentine2025_000 : BaseLevel
{
    /// <summary>Moves the victory photo up a little, to take the tied box and the capybara below it.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 30);

    /// <summary>Raised at victory, once every present is packed.</summary>
    public static readonly Signal OnCloseBox = new();

    /// <summary>From how far to the right the capybara hops in, in units: out of sight.</summary>
    private const float HopIn = 8;

    private const float HopSeconds = 0.6f;

    public Node pos1_Random = null!;
    public Node pos2_Random = null!;
    public Node pos3_Random = null!;
    public Node pos4_Random = null!;
    public Emoji emoji = null!;

    /// <summary>The capybara, drawn where it sits at the end, who hops in to receive the packed box.</summary>
    public Node capy = null!;

    public Animator capyFace = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        Placement.SetSortingOrder(Actions);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(Valentine2025_000_Box.OnMoveItem, MoveItem);
        Listen(GameAction.OnVictory, OnVictory);
    }

    /// <summary>Every present flies out of the box to a spot of its own on the table, and lands at a loose tilt.</summary>
    private void MoveItem()
    {
        var strewn = new List<Vector2>();
        foreach (var item in Actions.OfType<Valentine2025_000_Item>())
        {
            var spot = Scatter.Spot(pos1_Random, pos2_Random, pos3_Random, pos4_Random, strewn);
            strewn.Add(spot);
            item.MoveOb(spot);
        }
        Placement.RandomRotate(Actions);
    }

    /// <summary>A sparkle runs over the packed presents and the capybara hops in, beaming; then the lid goes on.</summary>
    private void OnVictory()
    {
        emoji.Celebrate();
        capy.ComesIn(new Vector2(HopIn, 0), HopSeconds).OnComplete(capyFace.BeamForGood);
        if (Actions.TrueForAll(static action => action.ActionCount == 1))
            OnCloseBox.Raise();
    }
}
