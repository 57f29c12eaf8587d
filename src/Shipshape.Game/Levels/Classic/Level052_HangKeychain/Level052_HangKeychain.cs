namespace Shipshape.Game.Levels;

/// <summary>
/// Clover the rabbit's key rack: two rows of five hooks, each with a plate of one to five dots, and ten keychains, five
/// cats and five fish, each a size larger than the last and tagged with its count. They start in a heap on the table.
/// The level is won when the hooks, read row by row, hold one run in each row and both graded the same way: smallest
/// to largest, or largest to smallest. Clover beams at a keychain hung where its dots fit and frets at one that does not.
/// </summary>
public sealed class Level052_HangKeychain : BaseLevel
{
    /// <summary>The victory photo is raised to hold the whole rack with both rows of keychains.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 310);

    /// <summary>How high Clover hops up onto the middle of the table at the end, how long the hop takes, and how much nearer she comes.</summary>
    private const float HopHeight = 0.8f;
    private const float HopSeconds = 0.5f;
    private const float NearScale = 1.2f;

    /// <summary>How often Clover beams again once the rack is done, so the ending keeps its smile.</summary>
    private const float BeamEvery = 1.2f;

    /// <summary>How far a keychain may be tipped as it drops from its dealt hook at the start, and how fast it drifts aside.</summary>
    private const float Tilt = 12;
    private const float Drift = 1.5f;

    /// <summary>How many keychains make one run, and so one row of hooks.</summary>
    private const int RunLength = 5;

    /// <summary>The hooks, in reading order; a hung keychain is a child of its hook.</summary>
    public Node pos = null!;

    /// <summary>The table and the walls that loose keychains fall between, standing at the edges of the view.</summary>
    public FallingRoom room = null!;

    public Emoji emoji = null!;

    public Animator watcher = null!;

    /// <summary>Clover, and where she hops up onto the middle of the table at the end, in front of the emptied wall.</summary>
    public Node clover = null!, cloverUp = null!;

    public Particles starEffect = null!;

    /// <summary>The keychains on the hooks, in hook order, at the latest check.</summary>
    public List<Level052_Item_Group> sortOrderItemGroup = [];

    /// <summary>Which hook each keychain starts under, dealt afresh at every start.</summary>
    public List<int> indexActions = [];

    /// <summary>The four orders that win, each chosen by the keychain on the first hook.</summary>
    public List<int> index_1_Win = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10];
    public List<int> index_2_Win = [10, 9, 8, 7, 6, 5, 4, 3, 2, 1];
    public List<int> index_3_Win = [5, 4, 3, 2, 1, 10, 9, 8, 7, 6];
    public List<int> index_4_Win = [6, 7, 8, 9, 10, 1, 2, 3, 4, 5];

    private IReadOnlyList<Node> Hooks => pos.Children;

    protected override void LoadComponents()
    {
        ShuffledStart.Fill(indexActions, Actions.Count);
        ShuffledStart.NamePlaces(pos, Actions);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnVictory, OnVictory);
        starEffect.Stop();
    }

    protected override void OnFirstFrame()
    {
        emoji.SetActive(false);
        ShuffleList(indexActions);
    }

    public void ShuffleList(List<int> list)
    {
        ShuffledStart.Shuffle(list);
        RanDomPosItems();
    }

    /// <summary>Each keychain starts at its dealt hook, from which it tumbles down onto the table.</summary>
    public void RanDomPosItems()
    {
        for (int i = 0; i < Actions.Count; i++)
        {
            var keychain = (Level052_Item_Group)Actions[i];
            keychain.Transform.Point = Hooks[indexActions[i]].Point;
            keychain.Transform.LocalAngle = Dice.Range(-Tilt, Tilt);
            keychain.rb.Velocity = new(Dice.Range(-Drift, Drift), 0);
        }
    }

    /// <summary>With one keychain on every hook, sees whether they read in a winning order.</summary>
    public void CheckOnMet()
    {
        if (Hooks.Any(hook => hook.Children.Count != 1))
            return;
        sortOrderItemGroup.Clear();
        foreach (var hook in Hooks)
            if (hook.Children[0].Get<Level052_Item_Group>() is { } keychain)
                sortOrderItemGroup.Add(keychain);
        CheckWin();
    }

    /// <summary>The first hook's keychain chooses the order; when every hook matches it, all ten count at once.</summary>
    public void CheckWin()
    {
        if (sortOrderItemGroup.Count == 0)
            return;
        var order = sortOrderItemGroup[0].Name switch
        {
            "1" => index_1_Win,
            "10" => index_2_Win,
            "5" => index_3_Win,
            "6" => index_4_Win,
            _ => null,
        };
        if (order is null || order.Count != sortOrderItemGroup.Count)
            return;
        for (int j = 0; j < order.Count; j++)
            if (!int.TryParse(sortOrderItemGroup[j].Name, out int number) || number != order[j])
                return;
        foreach (var keychain in sortOrderItemGroup)
        {
            keychain.ActionCompleted();
            keychain.OffCol2D();
        }
    }

    /// <summary>Keychains sharing a hook lie in the order they came: the first lowest.</summary>
    public void SetSortingOrderItem()
    {
        foreach (var hook in Hooks.Where(hook => hook.Children.Count >= 2))
            for (int j = 0; j < hook.Children.Count; j++)
                hook.Children[j].Get<Level052_Item_Group>()?.SetOrderInLayer(j - 1);
    }

    /// <summary>
    /// Clover's look at a keychain just hung: glad when its dots are the hook's, or the hook's counted from the other
    /// end of the row (for a run hung largest first), and the row holds no keychain of the other run; worried otherwise.
    /// </summary>
    public void Hung(Level052_Item_Group keychain, Node hook)
    {
        if (Number(keychain.Node) is not { } number)
            return;
        int dots = (number - 1) % RunLength + 1;
        int place = hook.SiblingIndex % RunLength + 1;
        var row = Hooks.Skip(hook.SiblingIndex / RunLength * RunLength).Take(RunLength);
        bool oneRun = row.SelectMany(other => other.Children).All(other => Number(other) is not { } n || Run(n) == Run(number));
        watcher.React(oneRun && (dots == place || dots == RunLength + 1 - place));
    }

    private static int? Number(Node keychain) => int.TryParse(keychain.Name, out int number) ? number : null;

    private static int Run(int number) => (number - 1) / RunLength;

    private void OnVictory()
    {
        emoji.Celebrate();
        watcher.React(true);
        CallEvery(BeamEvery, () => watcher.React(true));
        starEffect.Play();
        clover.Transform.JumpTo(cloverUp.Point, HopHeight, HopSeconds);
        clover.Transform.ScaleTo(NearScale, HopSeconds);
    }
}
