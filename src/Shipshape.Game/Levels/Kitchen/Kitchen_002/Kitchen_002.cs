namespace Shipshape.Game.Levels;

/// <summary>
/// Pizza. At the counter the player scoops flour and sugar into the big bowl, yeast into the small one, pours water on
/// the yeast and stirs it, pours the mixture and the oil in and stirs the lot into a dough. On the board the dough is
/// rolled out, spread with sauce and cheese and topped; it bakes in the oven, and a rotary cutter cuts it in eight.
/// </summary>
public sealed class Kitchen_002 : KitchenLevel
{
    private const float SlideTime = 0.5f;
    private const float StageDelay = 0.2f;
    private const float ToppedDelay = 0.5f;
    private const float ServedSize = 1.12f;

    /// <summary>How far the served pizza rises as it grows, to stand clear of the things on the counter.</summary>
    private const float ServedRise = 0.6f;

    /// <summary>How far the counter's groups slide out of the view, up and down.</summary>
    private const float ClearAway = 14;

    /// <summary>How far above the view the board's top tools wait, and how far below it the board and its lower tools.</summary>
    private const float WaitsAbove = 10, WaitsBelow = 14;

    /// <summary>How small the bowl with the dough stands, parked at the top while the board is in use.</summary>
    private const float ParkedBowl = 0.43f;

    public Node utensil_1 = null!;
    public Kitchen_002_Bowl_Large bowl_Large = null!;
    public Node utensil_2 = null!;
    public Node utensil_1_Action_2 = null!, utensil_2_Action_2 = null!;
    public Kitchen_002_Dough dough = null!;
    public Node action_2 = null!;
    public Node cutting_Board = null!;
    public Node action_Dough_4 = null!, action_Dough_5 = null!;
    public Kitchen_002_Oven oven = null!;
    public Kitchen_002_Pizza_Cutter pizza_Cutter = null!;
    public List<Kitchen_002_Item_Dough> item_Dough = [];

    /// <summary>The cook at the corner of the counter, who answers every move with the face.</summary>
    public Kitchen_002_Cook cook = null!;

    /// <summary>How large the cook stands beside the served pizza.</summary>
    private const float CookSize = 1.4f;

    /// <summary>The victory photo is taken below the middle, to hold the served pizza and the cook before it.</summary>
    public static readonly Vector2 PhotoOffset = new(0, -160);

    /// <summary>Where the cook stands at the win, leaning in at the corner of the served pizza's board.</summary>
    public Node cookServes = null!;

    /// <summary>Where the bowl with the dough waits at the top, and where the cutting board comes to rest.</summary>
    public Node bowlParked = null!, boardIn = null!;

    /// <summary>
    /// The plates, the pepper mill and the herbs that come onto the counter with the oven, and the shelf of jars and
    /// bowls that comes down the wall once the oven has gone: they wait below and above the view until then.
    /// </summary>
    public Node counterSide = null!, wallShelf = null!;

    /// <summary>The round board the pizza was topped on, put away once the cutting board lies over it.</summary>
    public Node pizzaBoard = null!;

    /// <summary>The steam that rises off the hot pizza as it is served.</summary>
    public Node servedSteam = null!;

    /// <summary>Where the board and its tools stand while in use.</summary>
    private Vector2 in1, in2, inBoard;

    /// <summary>The dough is made: the counter clears, the bowl moves up out of the way and the board comes in.</summary>
    public void MoveUtensil_1_2AndBowl_Large()
    {
        MoveObj(utensil_1.Transform, utensil_1.Point + new Vector2(0, ClearAway), SlideTime);
        bowl_Large.Transform.ScaleTo(ParkedBowl, SlideTime);
        MoveObj(bowl_Large.Transform, bowlParked.Point, SlideTime, () =>
        {
            bowl_Large.Node.SetParent(utensil_1_Action_2);
            bowl_Large.Item_Bowl_Large_5.SetActive(false);
            dough.Node.SetActive(true);
            dough.OnOffCol2D(true);
        });
        MoveObj(utensil_2.Transform, utensil_2.Point - new Vector2(0, ClearAway), SlideTime);
        MoveUtensil_1_2_Action_2(default, default);
        MoveObj(action_2.Transform, inBoard, SlideTime);
    }

    /// <summary>Slides the board's top and bottom tools to where they are used, or away from there by so much.</summary>
    public void MoveUtensil_1_2_Action_2(Vector2 first, Vector2 second)
    {
        MoveObj(utensil_1_Action_2.Transform, in1 + first, SlideTime);
        MoveObj(utensil_2_Action_2.Transform, in2 + second, SlideTime);
    }

    /// <summary>
    /// The baked pizza is back: the cutting board slides in under it and the cutter comes; the baked pizza stays whole
    /// in view until the board's pieces lie under it. The wall's shelf follows the oven's leaving.
    /// </summary>
    public void MoveCutting_Board()
    {
        MoveObj(cutting_Board.Transform, boardIn.Point, SlideTime, () =>
        {
            dough.dough_3.Enabled = false;
            pizzaBoard.SetActive(false);
            pizza_Cutter.PosObj();
        });
        CallAfter(SlideTime, () => MoveObj(wallShelf.Transform, wallShelf.Point - new Vector2(0, WaitsAbove), SlideTime).WithEase(Ease.OutBack), realTime: true);
    }

    /// <summary>
    /// The cut pizza rises and grows on its board as it is served, whole in view between the shelf and the counter, and
    /// steams.
    /// </summary>
    public void ServePizza()
    {
        servedSteam.SetActive(true);
        cutting_Board.Transform.ScaleTo(ServedSize, SlideTime).WithEase(Ease.OutBack);
        MoveObj(cutting_Board.Transform, boardIn.Point + new Vector2(0, ServedRise), SlideTime).WithEase(Ease.OutBack);
    }

    /// <summary>The sauce and the cheese go with the dough from now on.</summary>
    public void SetParentAction_Dough_4_5()
    {
        action_Dough_4.SetParent(dough.Node);
        action_Dough_5.SetParent(dough.Node);
    }

    /// <summary>With the last topping laid, the toppings go with the dough, the board's tools leave and the oven comes.</summary>
    public void Move_Items_Action_2()
    {
        if (item_Dough.Exists(item => item.ActionCount != 1))
            return;
        ShowEmoji(true);
        foreach (var item in item_Dough)
            item.Node.SetParent(dough.Items_Dough);
        CallAfter(ToppedDelay, () =>
        {
            MoveUtensil_1_2_Action_2(new(0, ClearAway), new(0, -ClearAway));
            MoveObj(counterSide.Transform, counterSide.Point + new Vector2(0, WaitsBelow), SlideTime);
            oven.TurnOn(() => dough.OnOffCol2D(true));
        }, realTime: true);
    }

    protected override void OnReact(bool positive) => cook.React(positive);

    protected override void Beam() => cook.StepUp(cookServes.Point, CookSize, SlideTime);

    protected override void OnCreate()
    {
        base.OnCreate();
        in1 = utensil_1_Action_2.Point - new Vector2(0, WaitsAbove);
        in2 = utensil_2_Action_2.Point + new Vector2(0, WaitsBelow);
        inBoard = action_2.Point + new Vector2(0, WaitsBelow);
    }

    /// <summary>After the large spoon's last release has settled, the counter clears.</summary>
    public void ClearCounterSoon() => CallAfter(StageDelay, MoveUtensil_1_2AndBowl_Large, realTime: true);
}
