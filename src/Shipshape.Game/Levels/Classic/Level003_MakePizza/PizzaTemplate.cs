/*
 * Turns the named nodes of the pizza sheet into a playable level: it fills the controller's
 * fields, adds steps and tools to the nodes and gives them references to one another. Build
 * creates a part before the parts that take it as an argument, so its statements can't be freely
 * reordered. The order of play comes instead from the After conditions in the steps. Where two
 * parts need each other, as the oven and the baked pizza do, the second is written into the first
 * once both exist.
 */
namespace Shipshape.Game.Levels;

/// <summary>A counter with the dough on its board, a pin, two jars and three dishes of toppings; the oven above; friends all round.</summary>
public sealed class PizzaTemplate() : LevelTemplate<Level003_MakePizza>("pizza")
{
    /// <summary>Units of rolling over the dough that flatten it: a few easy strokes.</summary>
    private const float RollingLength = 45;

    /// <summary>
    /// Shared by sauce and cheese. Either layer finishes with a tenth or less left unpainted, so
    /// this width decides how much spreading that takes.
    /// </summary>
    private const float SauceBrush = 1.3f;

    /// <summary>Slow enough that each friend can be seen coming for its piece.</summary>
    private const float FriendSpeed = 7;

    protected override void Build(Sheet pizza)
    {
        var emoji = Emoji.At(pizza["face"]);
        Level.emoji = emoji;
        (Level.board, Level.boardByTheOven) = (pizza["board"].Transform, pizza["board-by-the-oven"]);
        Level.jars = [pizza["jar-sauce"].Transform, pizza["jar-cheese"].Transform];
        Level.rollingDough = pizza["pin"].Transform;
        // Each dish later slides 6 units off to the side it stands on: one at x = -3 goes to -9,
        // one at 3 goes to 9.
        Level.dishes = [pizza["dish-pepperoni"].Transform, pizza["dish-mushroom"].Transform, pizza["dish-basil"].Transform];
        Level.plates = pizza["plates"];
        pizza["board-for-cutting"].AddVictoryEffect(Effects.Sparkles with { Area = new(10, 7), Burst = 14, Rate = 24 });

        // Replaces the pin's default of 100. After 22.5 units the share is 0.5: the ball is at
        // scale 1.5, the base at 0.4 + 0.6 * 0.5 = 0.7, both half transparent.
        AddStep(pizza["pin"], new Level003_RollingDough { maxLength = RollingLength });
        pizza["pin"].Touchable().IsTrigger = true;
        var dough = pizza["dough"];
        dough.Touchable().IsTrigger = true;
        dough.Add(new Level003_Dough
        {
            col2D = dough.Require<Collider>(),
            dough1Transform = pizza["dough-ball"].Transform,
            dough2Transform = pizza["dough-base"].Transform,
            dough1SpriteRenderer = pizza["dough-ball"].Renderer,
            dough2SpriteRenderer = pizza["dough-base"].Renderer,
        });

        var siro = AddStep(pizza["sauce"], new Level003_Siro { scratchCard = pizza["sauce"].Scratchable(SauceBrush, ScratchMode.Restore) });
        var cheese = AddStep(pizza["cheese"], new Level003_Cheese { scratchCard = pizza["cheese"].Scratchable(SauceBrush, ScratchMode.Restore) });
        pizza["jar-sauce"].Add(new Level003_JarSiro { siro = siro, child = pizza["jar-sauce-spoon"].Transform });
        pizza["jar-cheese"].Add(new Level003_JarCheese { cheese = cheese, child = pizza["jar-cheese-spoon"].Transform });

        var spots = pizza["spots"].Children;
        var toppings = AddStep(pizza["toppings"], new Level003_ArrangeSausage
        {
            target = pizza["spots"].Transform,
            target1 = SpotsOf(spots, "pepperoni"),
            target2 = SpotsOf(spots, "mushroom"),
            target3 = SpotsOf(spots, "basil"),
            sausageParent = pizza["toppings"].Transform,
        });
        // The node's name picks its spots: Sausage2 goes to target2, Sausage3 to target3, any
        // other name to target1. The step completes only when every slice in this list is placed.
        foreach (var slice in pizza.All("Pepperoni").Concat(pizza.All("Sausage2")).Concat(pizza.All("Sausage3")))
            toppings.sausages.Add(slice.Add(new Level003_Sausage { arrangeSausage = toppings }));

        // The tray moves to the local point of tray-out, so both nodes need the same parent for it
        // to stop in the right place.
        var oven = pizza["oven"].Add(new Level003_Oven
        {
            tray = pizza["tray"].Transform,
            inPlace = pizza["oven-in-place"],
            trayOut = pizza["tray-out"].Transform,
            smokeOvenEffect = pizza["oven-door"].AddEffect(Effects.Steam with { Area = new(4, 0.6f), Rate = 10 }),
            smokePizzaEffect = pizza["pizza-cut"].AddEffect(Effects.Steam with { Rate = 2.5f, Area = new(3, 2), Size = (0.4f, 0.6f) }),
        });
        oven.smokeOvenEffect.Node.SetActive(false);
        // The steam starts when baking switches the cut pizza on, and stops when the cutting is
        // done.
        oven.smokePizzaEffect.PlaysOnEnable = true;
        Level.oven = oven;
        AddStep(pizza["raw-pizza"], new Level003_PutPizzaInOven { oven = oven });
        oven.takePizza = AddStep(pizza["baked"], new Level003_TakePizza { board = Level.board, cuttingSpot = pizza["board-for-cutting"], pizzaCut = pizza["pizza-cut"].Transform, oven = oven });

        var pieces = pizza["pizza-cut"].Add(new Level003_PizzaPieces { half1 = pizza["half-1"].Transform, half2 = pizza["half-2"].Transform });
        var cutter = pizza["cutter"];
        var cutting = AddStep(pizza["cuts"], new Level003_CutPizza
        {
            pizzaPieces = pieces,
            cutter = cutter.Add(new Level003_Cutter { dashLine = pizza["cut-line"].Renderer }),
            trans = pizza["cuts"].Transform,
        });
        cutting.cutter.cutPizza = cutting;
        // Plates are indexed by piece number less one, so they must be listed from 1 to 6. The
        // second friend takes piece 6 and serves it on plate-6.
        AddStep(pizza["friends"], new Level003_TakePieces
        {
            pizzaPieces = pieces,
            plates = [.. Enumerable.Range(1, 6).Select(piece => pizza[$"plate-{piece}"])],
            hands = [.. pizza["friends"].Children.Select(friend => friend.Add(new Level003_Spranki { speed = FriendSpeed, seat = pizza.Root.Find($"{friend.Name}-seat") }))],
        });
    }

    private static List<Transform> SpotsOf(IReadOnlyList<Node> spots, string kind) =>
        [.. spots.Where(spot => spot.Name == $"{kind} spot").Select(spot => spot.Transform)];
}
