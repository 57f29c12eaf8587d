namespace Shipshape.Game.Levels;

/// <summary>
/// The gift box: its lid slides open, the presents tumble out onto the table, and the player packs each one back into
/// the hollow of its shape. Packed, the lid closes over them.
/// </summary>
public sealed class Valentine2025_000 : BaseLevel
{
    /// <summary>Moves the victory photo up from the middle of the screen onto the tied box.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 200);

    /// <summary>Raised at victory, once every present is packed.</summary>
    public static readonly Signal OnCloseBox = new();

    public Node pos1_Random = null!;
    public Node pos2_Random = null!;
    public Node pos3_Random = null!;
    public Node pos4_Random = null!;
    public Emoji emoji = null!;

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

    private void OnVictory()
    {
        emoji.Celebrate();
        if (Actions.TrueForAll(static action => action.ActionCount == 1))
            OnCloseBox.Raise();
    }
}
