namespace Shipshape.Game.Levels;

/// <summary>
/// Steamed crab. At the stove the pot takes water and beer, the rack, the crab and the lemongrass, and its lid, and the
/// crab steams red. On the board the scissors, a pick, a mallet, a lifter, tongs, a scoop and two scrapers take it
/// apart, and its meat fills two bowls. At the table the dish is laid out and served.
/// </summary>
public sealed class Kitchen_001 : KitchenLevel
{
    private const float SlideTime = 0.5f;

    /// <summary>How far beside the view a stage waits, and goes once it is done.</summary>
    public const float AwayX = 12;

    /// <summary>How far the plate goes off to the side as the board comes in.</summary>
    private const float PlateAway = 13;

    private const float ServedSize = 1.1f;

    /// <summary>The victory photo is taken a little below the middle, to hold the served platter and the cook over it.</summary>
    public static readonly Vector2 PhotoOffset = new(0, -115);

    /// <summary>Where the laid platter comes down to as it is served, low and wide between the bowls' row and the edge.</summary>
    public Node platterServed = null!;

    public Kitchen_001_Steaming_Price steaming_Price = null!;
    public Kitchen_001_Pot_Lid pot_Lid = null!;
    public Node action_1 = null!;

    /// <summary>The board, which waits beside the view until the crab is cooked.</summary>
    public Node action_2 = null!;

    /// <summary>The board's groups that move once the claws are off: the board itself, the plate, and the tool tray.</summary>
    public Node cutting_Board = null!, plate = null!, utensils = null!;

    /// <summary>Where the board comes to, and how far the tool tray rises to make room for it.</summary>
    public Node boardIn = null!;
    public Vector2 utensilsRise;
    public List<Kitchen_001_Base_Utensils_DragObject> tools = [];

    /// <summary>The table, which waits beside the view until the meat is out.</summary>
    public Node action_3 = null!;

    public Node tray_Action_3 = null!, bowl_Action_3_1 = null!, bowl_Action_3_2 = null!;

    /// <summary>The platter, which swells a little as the dish is served, and the marks of its places, which fade then.</summary>
    public Node platter = null!, outlines = null!;
    public float bowlsServedX;
    public List<Kitchen_001_Item_Action_3> item_Action_3 = [];
    public List<Kitchen_001_Item_L_Group_Action_3> item_L_Group_Action_3 = [];
    public List<Kitchen_001_Item_R_Group_Action_3> item_R_Group_Action_3 = [];

    /// <summary>
    /// The cook, who looks on from the corner; where she leans over the emptied basket to watch the crab steam, and
    /// where she beams beside the served platter; and how large she is there.
    /// </summary>
    public Node cook = null!, cookWatches = null!, cookBeams = null!;

    /// <summary>Where the cook looks on while the board is in use: at the foot of the counter, clear of the tools' rack.</summary>
    public Node cookOnBoard = null!;

    /// <summary>How large the cook looks on from her corner, and how long she takes to move.</summary>
    public const float CookHomeSize = 1.45f;

    private const float CookLarge = 1.8f, CookWatching = 2.6f, CookOnBoardSize = 1.5f, CookTime = 0.5f;

    private Vector2 cookHome;

    /// <summary>The lid is on and the basket empty: the cook comes to lean over it and watch the pot.</summary>
    public void CookWatches() => CookTo(cookWatches.Point, CookWatching);

    protected override void Beam()
    {
        base.Beam();
        CookTo(cookBeams.Point, CookLarge);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        cookHome = cook.Point;
    }

    private void CookTo(Vector2 to, float size)
    {
        cook.Transform.MoveTo(to, CookTime).WithEase(Ease.OutBack);
        cook.Transform.ScaleTo(size, CookTime).WithEase(Ease.OutBack);
    }

    /// <summary>Where the rack and the lid come to rest beside the pot once the pot is filled.</summary>
    public Node rackRest = null!, lidRest = null!;

    /// <summary>The pot is filled: the rack comes to rest in the basket where the water and the can stood.</summary>
    public void CheckMoveSteaming_PriceAndPot_Lid() => steaming_Price.MoveX(rackRest.Point);

    /// <summary>The crab is in the pot: the lid comes to rest where the rack was.</summary>
    public void BringTheLid() => pot_Lid.MoveX(lidRest.Point);

    /// <summary>The stove slides away and the board comes in; the cook goes to look on from the foot of the counter.</summary>
    public void OffAction_1()
    {
        Slide(action_1, action_2);
        CookTo(cookOnBoard.Point, CookOnBoardSize);
    }

    /// <summary>The board slides away and the table comes in; the cook goes back to her corner.</summary>
    public void OffAction_2()
    {
        Slide(action_2, action_3);
        CookTo(cookHome, CookHomeSize);
    }

    /// <summary>One stage slides out and the next in; only the stage in view is kept drawn.</summary>
    private static void Slide(Node done, Node next)
    {
        next.SetActive(true);
        done.Transform.MoveXTo(-AwayX, SlideTime).OnComplete(() => done.SetActive(false));
        next.Transform.MoveXTo(0, SlideTime);
    }

    /// <summary>The claws are off: the board comes to the middle at full size, the plate goes, and the tools rise.</summary>
    public void MoveCutting_BoardAndPlate(Action then)
    {
        cutting_Board.Transform.MoveTo(boardIn.Point, SlideTime);
        cutting_Board.Transform.ScaleTo(1, SlideTime);
        plate.Transform.MoveLocalXTo(plate.Transform.LocalPoint.X + PlateAway, SlideTime).OnComplete(() => plate.SetActive(false));
        foreach (var tool in tools)
            tool.OnOffCol2D(false);
        utensils.Transform.MoveTo(utensils.Transform.Point + utensilsRise, SlideTime).OnComplete(() =>
        {
            foreach (var tool in tools)
            {
                tool.SetHome();
                tool.OnOffCol2D(true);
            }
            then();
        });
    }

    /// <summary>With every served piece in place, the tray goes and the bowls come to either side of the dish.</summary>
    public void CheckItemsAction_3()
    {
        if (item_Action_3.Exists(static item => item.ActionCount != 1)
            || item_L_Group_Action_3.Exists(static item => item.ActionCount != 1)
            || item_R_Group_Action_3.Exists(static item => item.ActionCount != 1))
            return;
        ShowEmoji(true);
        tray_Action_3.Transform.MoveYTo(-AwayX, SlideTime);
        platter.Transform.ScaleTo(ServedSize, SlideTime).WithEase(Ease.OutBack);
        platter.Transform.MoveTo(platterServed.Point, SlideTime).WithEase(Ease.OutBack);
        outlines.FadeTo(0, SlideTime);
        foreach (var (bowl, x) in (ReadOnlySpan<(Node, float)>)[(bowl_Action_3_1, -bowlsServedX), (bowl_Action_3_2, bowlsServedX)])
        {
            bowl.SetActive(true);
            bowl.Transform.MoveXTo(x, SlideTime);
        }
    }
}
