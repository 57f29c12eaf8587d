namespace Shipshape.Game.Levels;

/// <summary>
/// A hotpot supper. A tap sets the pot on the stove with a puff of smoke; then the dishes are brought in one after
/// another, and once the last is down, each piece of food goes into its own place in the broth.
/// </summary>
public sealed class Level024_PutFoodInThePot : BaseLevel
{
    /// <summary>The victory photo takes in the panda leaning over the full pot, and its bowl below.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 160);

    private const float MinTilt = 15;
    private const float MaxTilt = 30;
    private const float DishSeconds = 0.5f;

    /// <summary>The dish slots: each slot's first child is its dish, which starts off the table.</summary>
    public Node dishParent = null!;

    public Node vFXSparseSmoke = null!;

    /// <summary>The broth's steam, which rises for as long as the pot stands on the lit stove.</summary>
    public Node simmer = null!;

    /// <summary>The next dish to be brought in.</summary>
    public int indexDish;

    public Emoji emoji = null!;

    public Node hungryFace = null!;
    public Node happyFace = null!;

    /// <summary>The panda's own bowl, filled from the pot, which comes onto the table once the plates are cleared.</summary>
    public Node supper = null!;

    /// <summary>The panda, and where it leans in over the pot at the end.</summary>
    public Node panda = null!;

    public Vector2 pandaLean;

    /// <summary>How far the cleared plates go, back off the table the way they came.</summary>
    private const float ClearReach = 7.2f;

    private IEnumerable<Level024_Food> Foods => Actions.OfType<Level024_Food>();

    /// <summary>Each food gets a tilt of 15 to 30 degrees either way, which it shows only once it has been dropped off its place.</summary>
    public void RandomRotate()
    {
        foreach (var food in Foods)
            food.SetRotate(Scatter.Tilt(MinTilt, MaxTilt));
    }

    public void SetBox(bool enabled)
    {
        foreach (var food in Foods)
            food.OnOffBox(enabled);
    }

    public void EffectSmoke() => vFXSparseSmoke.SetActive(true);

    /// <summary>Brings in the next dish, with the food on it; after the last, the food may be taken.</summary>
    public void MoveDish()
    {
        simmer.SetActive(true);
        if (indexDish >= dishParent.Children.Count)
            return;
        var slot = dishParent.Children[indexDish];
        var dish = slot.Children[0];
        var way = slot.Point - dish.Point;
        foreach (var food in Foods.Where(food => food.dish == dish))
            food.Transform.MoveTo(food.Transform.Point + way, DishSeconds);
        dish.Transform.MoveTo(slot.Point, DishSeconds).OnComplete(() =>
        {
            if (indexDish == dishParent.Children.Count - 1)
                SetBox(true);
            indexDish++;
            MoveDish();
        });
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(Level024_Hotpot2.OnMoveDish, MoveDish);
        Listen(Level024_Hotpot2.OnSmoke, EffectSmoke);
        Listen(GameAction.OnVictory, OnVictory);
    }

    protected override void OnFirstFrame()
    {
        emoji.SetActive(false);
        RandomRotate();
        SetBox(false);
    }

    private void OnVictory()
    {
        emoji.Celebrate();
        hungryFace.SetActive(false);
        happyFace.SetActive(true);
        panda.Transform.MoveTo(pandaLean, DishSeconds).WithEase(Ease.OutBack);
        ClearTable();
    }

    /// <summary>The emptied plates slide off the table, and the panda's bowl of supper comes up in their place.</summary>
    private void ClearTable()
    {
        foreach (var slot in dishParent.Children)
        {
            var dish = slot.Children[0];
            float away = dish.Point.X < 0 ? -ClearReach : ClearReach;
            dish.Transform.MoveTo(dish.Point + new Vector2(away, 0), DishSeconds).WithEase(Ease.InBack);
        }
        var rest = supper.Transform.LocalPoint;
        supper.Transform.LocalPoint = rest - new Vector2(0, 6);
        supper.SetActive(true);
        supper.Transform.MoveLocalTo(rest, DishSeconds * 1.4f).WithEase(Ease.OutBack);
    }
}
