namespace Shipshape.Game.Levels;

/// <summary>
/// The living room for the new year. Everything starts shrunk inside a moving box; each tap on the box sends the next
/// thing out into the room, and the player puts it in its place. Some things wait for another: the cushions for the
/// sofa, the curtains for the window, what stands on the cabinet for the cabinet.
/// </summary>
public sealed class LunarNewYear2025_003 : BaseLevel
{
    /// <summary>Moves the victory photo up from the middle of the screen, so that it takes the window and its curtains.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 180);

    /// <summary>The box gives out this many things first, among them the two that others wait for most.</summary>
    private const int FirstTaps = 9;

    private const int EarlyFirst = 5;
    private const int EarlySecond = 17;

    public Node pos1_Random = null!;
    public Node pos2_Random = null!;
    public Node pos3_Random = null!;
    public Node pos4_Random = null!;
    public Node pos1_Box = null!;
    public Node pos2_Box = null!;
    public Node pos3_Box = null!;
    public Node pos4_Box = null!;

    /// <summary>The inside of the box, where the things wait.</summary>
    public Node lunarNewYear2025_003_Box = null!;

    /// <summary>The order in which the box gives out the steps.</summary>
    public List<int> indexActions = [];

    /// <summary>Where the things out of the box so far were strewn, so that the next one lands clear of them.</summary>
    private readonly List<Vector2> strewn = [];

    public Emoji emoji = null!;

    /// <summary>
    /// Puts the two steps that matter most among the first nine, then shuffles the first nine among themselves and the
    /// rest among themselves. The list must hold at least nine values.
    /// </summary>
    public static void ShuffleList(List<int> list)
    {
        int p5 = list.IndexOf(EarlyFirst), p17 = list.IndexOf(EarlySecond);
        if (p5 >= FirstTaps)
        {
            list.RemoveAt(p5);
            list.Insert(0, EarlyFirst);
        }
        if (p17 >= FirstTaps)
        {
            list.RemoveAt(p17);
            list.Insert(1, EarlySecond);
        }
        for (int i = FirstTaps - 1; i >= 1; i--)
            Swap(list, i, Dice.Range(0, i + 1));
        for (int i = list.Count - 1; i >= FirstTaps + 1; i--)
            Swap(list, i, Dice.Range(FirstTaps, i + 1));
    }

    protected override void LoadComponents()
    {
        base.LoadComponents();
        indexActions.Clear();
        indexActions.AddRange(Enumerable.Range(0, Actions.Count));
    }

    /// <summary>Every thing starts in the box, at a spot of its own and a loose tilt.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        var packed = new List<Vector2>();
        foreach (var item in Actions.OfType<LunarNewYear2025_003_Item>())
        {
            item.SetRotate(Placement.RandomTilt());
            item.Node.SetParent(lunarNewYear2025_003_Box);
            var spot = Scatter.Spot(pos1_Box, pos2_Box, pos3_Box, pos4_Box, packed);
            packed.Add(spot);
            item.Transform.Position = new(spot, 0);
        }
        Placement.SetSortingOrder(Actions);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(LunarNewYear2025_003_Box.OnShowItems, ShowItem);
        Listen(GameAction.OnVictory, emoji.Celebrate);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ShuffleList(indexActions);
    }

    /// <summary>The next thing flies out of the box to a spot in the room.</summary>
    private void ShowItem(Vector2 boxPoint)
    {
        if (indexActions.Count == 0)
            return;
        int k = indexActions[0];
        var spot = Scatter.Spot(pos1_Random, pos2_Random, pos3_Random, pos4_Random, strewn);
        strewn.Add(spot);
        ((LunarNewYear2025_003_Item)Actions[k]).MoveItem(spot);
        indexActions.RemoveAt(0);
        foreach (var item in Actions.OfType<LunarNewYear2025_003_Item>())
            item.CheckParentItem();
    }

    private static void Swap(List<int> list, int i, int j) => (list[i], list[j]) = (list[j], list[i]);
}
