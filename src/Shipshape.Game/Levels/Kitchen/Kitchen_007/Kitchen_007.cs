namespace Shipshape.Game.Levels;

/// <summary>
/// Rolled ice cream for the capybara, twice over on one cold plate. The scooper brings two scoops, the player drops
/// fruit on them, chops it all in, pours milk, works it smooth, cuts it in strips, scrapes each strip up into a roll
/// and stands the rolls in a cup with the toppings. The full cup goes to the capybara and the second serving begins;
/// after the second cup the capybara celebrates, and it is the capybara that wins the level.
/// </summary>
public sealed class Kitchen_007 : KitchenLevel
{
    /// <summary>How long the full cup stands before it goes, and how long it travels.</summary>
    private const float HandOverDelay = 0.5f, CupTravel = 0.5f;

    /// <summary>Where a cup goes as the capybara takes it: past the capybara, out of the view.</summary>
    private const float CupGone = -10;

    public List<Kitchen_007_Item_Ice_Cream_Tray> item_Ice_Cream_Tray = [];
    public List<Kitchen_007_Ice_Cream_Cup> ice_Cream_Cup = [];
    public Kitchen_007_Milk_Carton milk_Carton = null!;
    public Kitchen_007_Knife knife = null!;
    public Kitchen_007_Capy capy = null!;
    public Kitchen_007_Spoon spoon = null!;
    public int indexerItemIceCream;

    /// <summary>How many servings have been sent off: the change runs once for each, however many pieces ask.</summary>
    private int servingsSent;

    /// <summary>Where a cup stands while it is filled: where the first one was laid.</summary>
    private float cupServedX;

    /// <summary>The topping dishes, cleared off the counter as the capybara cheers, and where the first cup comes back to stand.</summary>
    public List<Node> toppingDishes = [];

    public Node firstCupStands = null!;

    /// <summary>How far right the dishes go, out of the view, how long the clearing takes, and where the first cup comes in from.</summary>
    private const float DishesAway = 7, ClearTime = 0.6f, CupComesFrom = 7;

    public int IndexerItemIceCream => indexerItemIceCream;

    /// <summary>No step of the counter counts itself done, so a test of the steps alone would hold at once: the capybara decides.</summary>
    public override bool IsLevelCompleted() => capy.HasWon;

    public Kitchen_007_Item_Ice_Cream_Tray Item_Ice_Cream_Tray() => item_Ice_Cream_Tray[indexerItemIceCream];

    public Kitchen_007_Ice_Cream_Cup Ice_Cream_Cup() => ice_Cream_Cup[indexerItemIceCream];

    public void SetIndexerItemIceCream() => indexerItemIceCream++;

    /// <summary>
    /// Once the cup is full: a smile, the plate clears, and half a second later the capybara reaches for the cup as
    /// it slides away. After the first the second cup comes in and the scooper starts on the second serving.
    /// </summary>
    public void Next_Item_Ice_Cream()
    {
        if (!Ice_Cream_Cup().IsNext() || servingsSent > indexerItemIceCream)
            return;
        servingsSent = indexerItemIceCream + 1;
        int serving = indexerItemIceCream;
        var cup = Ice_Cream_Cup();
        ShowEmoji(true);
        Item_Ice_Cream_Tray().Node.SetActive(false);
        CallAfter(HandOverDelay, () =>
        {
            capy.RunAni(serving == 0 ? 1 : 3);
            cup.Transform.MoveXTo(CupGone, CupTravel).OnComplete(() =>
            {
                if (serving != 0)
                    return;
                indexerItemIceCream = 1;
                Item_Ice_Cream_Tray().Node.SetActive(true);
                Ice_Cream_Cup().Transform.MoveXTo(cupServedX, CupTravel).OnComplete(StartSecondServing);
            });
        }, realTime: true);
    }

    /// <summary>A thing let go on its place before its turn: the capybara frets, without a word from the face.</summary>
    public void Fret() => cookFace?.React(false);

    public Tween ShowSpriteRenderer(SpriteRenderer sprite, Action? callback, float time) => ShowSpriteRenderer(sprite, time, callback);

    public Tween HiddenSpriteRenderer(SpriteRenderer sprite, Action? callback, float time) =>
        HiddenSpriteRenderer(sprite, time, callback, staysActive: true);

    protected override void OnCreate()
    {
        base.OnCreate();
        cupServedX = ice_Cream_Cup[0].Transform.Point.X;
    }

    /// <summary>
    /// The cheer: the topping dishes slide away and the first cup, as it was made, comes back to stand on the counter
    /// beside the capybara, who holds up the second.
    /// </summary>
    public void ClearCounter()
    {
        foreach (var dish in toppingDishes)
            dish.Transform.MoveXTo(dish.Transform.Point.X + DishesAway, ClearTime);
        var first = ice_Cream_Cup[0].Transform;
        first.Point = new(CupComesFrom, firstCupStands.Point.Y);
        first.MoveTo(firstCupStands.Point, ClearTime);
    }

    private void StartSecondServing()
    {
        milk_Carton.isPourMilk = false;
        knife.ResetKnife();
        spoon.Move_1();
    }
}
