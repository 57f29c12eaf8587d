namespace Shipshape.Game.Levels;

/// <summary>
/// A pantry cabinet of three shelves, bottles above, jars in the middle and boxes below, behind a sliding glass door.
/// Each thing on the counter goes into a free place on its own shelf; one of each already stands there.
/// </summary>
public sealed class Level020_ArrangeBottlesJarsBoxes : BaseLevel
{
    /// <summary>The places, one for each thing, in the order of the things.</summary>
    public Node target_Pos = null!;

    /// <summary>The places still free.</summary>
    public List<Node> target_Pos_List = [];

    public Emoji emoji = null!;

    /// <summary>The hamster in the drawer, who beams once every shelf is full.</summary>
    public Node waitingFace = null!, happyFace = null!;

    public List<BaseAction> GetActions() => Actions;

    public List<Node> GetTargetPosList() => target_Pos_List;

    /// <summary>Gives each thing the place of its own number, and marks as free every place not taken at the start.</summary>
    public void SetTarget()
    {
        for (int i = 0; i < Actions.Count; i++)
        {
            var slot = target_Pos.Children[i];
            ((Level020_Item)Actions[i]).SetTargetPos(slot);
            if (!target_Pos_List.Contains(slot))
                target_Pos_List.Add(slot);
        }
    }

    /// <summary>Frowns at a thing let go on a shelf that is not its own.</summary>
    public void ReactToWrongShelf() => emoji.React(false);

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnVictory, OnVictory);
    }

    protected override void OnFirstFrame()
    {
        emoji.SetActive(false);
        SetTarget();
        foreach (var item in Actions.OfType<Level020_Item>())
        {
            item.sortingOrder = item.Node.Order;
            item.ChangeSpriteOrderInLayer(item.sortingOrder);
            item.CheckPosTransform();
            if (item.isUsed)
                target_Pos_List.Remove(item.GetTargetPos()!);
        }
    }

    private void OnVictory()
    {
        emoji.Celebrate();
        waitingFace.SetActive(false);
        happyFace.SetActive(true);
    }
}
