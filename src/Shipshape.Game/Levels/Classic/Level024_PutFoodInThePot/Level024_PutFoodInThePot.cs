namespace Shipshape.Game.Levels;

/// <summary>
/// A hotpot supper. A tap sets the pot on the stove with a puff of smoke; then the dishes are brought in one after
/// another, and once the last is down, each piece of food goes into its own place in the broth.
/// </summary>
public sealed class Level024_PutFoodInThePot : BaseLevel
{
    private const float MinTilt = 15;
    private const float MaxTilt = 30;
    private const float DishSeconds = 0.5f;

    /// <summary>The dish slots: each slot's first child is its dish, which starts off the table.</summary>
    public Node dishParent = null!;

    public Node vFXSparseSmoke = null!;

    /// <summary>The next dish to be brought in.</summary>
    public int indexDish;

    public Emoji emoji = null!;

    public Node hungryFace = null!;
    public Node happyFace = null!;

    private IEnumerable<Level024_Food> Foods => Actions.OfType<Level024_Food>();

    /// <summary>Each food gets a tilt of 15 to 30 degrees either way, which it shows only once it has been dropped off its place.</summary>
    public void RandomRotate()
    {
        foreach (var food in Foods)
        {
            float angle = Dice.Range(0f, 1f) < 0.5f ? Dice.Range(-MaxTilt, -MinTilt) : Dice.Range(MinTilt, MaxTilt);
            food.SetRotate(angle);
        }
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
    }
}
