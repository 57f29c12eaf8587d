/*
 * Wires the pizza level from a sheet of named nodes: it looks each node up, attaches the component
 * that gives it behaviour, and hands components the nodes and the other components they work with.
 * Build runs from the counter to the board, the oven and the cutter, storing on Level what
 * Kitchen_002 later moves, shows or calls. Most components are linked in their initialisers, so
 * one has to be created before those that refer to it. Tune then finishes the dough through
 * Level.dough, and so relies on Build having set it.
 */
namespace Shipshape.Game.Levels;

/// <summary>
/// The counter with the flour, sugar and yeast, the big and the small bowl and the tools; above and below the view the
/// board's sauce, cheese, rolling pin and toppings, the oven, and the cutting board with its eight pieces and the cutter.
/// </summary>
public sealed class HomemadePizzaTemplate() : LevelTemplate<Kitchen_002>("pizzeria")
{
    private const float SauceBrush = 0.9f;
    private const float CheeseBrush = 0.9f;
    /// <summary>
    /// Counts the numbered sets of sheet names, pos_Item_Dough_1 to 4, Item_Dough_1_* to 4_* and
    /// dish-1 to 4, so it has to change together with the sheet and the switch in Build.
    /// </summary>
    private const int Kinds = 4;

    protected override void Build(Sheet pizza)
    {
        // The one face is shared by the level and the sauce, cheese, ladle and shaker steps below.
        var emoji = Emoji.At(pizza["face"]);
        Level.emoji = emoji;
        Level.cook = pizza["chef"].Add(new Kitchen_002_Cook { rest = pizza["chef-rest"], happy = pizza["chef-happy"], dismayed = pizza["chef-dismayed"] });
        Level.cookServes = pizza["cook-serves"];
        Level.utensil_1 = pizza["utensil_1"];
        Level.utensil_2 = pizza["utensil_2"];
        // The level works out the in-use places from where these groups stand at creation: 10 down
        // for the first, 14 up for the second. A first group placed at y 12 comes to rest at y 2,
        // so moving it on the sheet moves its working place too.
        Level.utensil_1_Action_2 = pizza["utensil_1_Action_2"];
        Level.utensil_2_Action_2 = pizza["utensil_2_Action_2"];
        // Also the transformParent of the dough and the toppings; it waits below the view and
        // rises by 14 when the counter clears.
        Level.action_2 = pizza["action_2"];
        Level.cutting_Board = pizza["cutting-board"];
        (Level.counterSide, Level.wallShelf, Level.pizzaBoard) = (pizza["counter-side"], pizza["wall-shelf"], pizza["pizza-board"]);
        (Level.bowlParked, Level.boardIn) = (pizza["bowl-parked"], pizza["pos_Doughs_1"]);

        var flour = pizza["bowl-flour"].Add(new Kitchen_002_Bowl_Flour { kitchen_002 = Level });
        // Sugar takes the flour component, so flour is made first.
        var sugar = pizza["bowl-sugar"].Add(new Kitchen_002_Bowl_Sugar { kitchen_002 = Level, bowl_Flour = flour });
        var yeast = pizza["bowl-yeast"].Add(new Kitchen_002_Bowl_Yeast { kitchen_002 = Level });
        var large = pizza["bowl-large"].Add(new Kitchen_002_Bowl_Large
        {
            kitchen_002 = Level,
            bowl_Flour_1 = pizza["bowl_Flour_1"],
            item_Bowl_Large_1 = pizza["item_Bowl_Large_1"].Renderer,
            item_Bowl_Large_2 = pizza["item_Bowl_Large_2"].Renderer,
            item_Bowl_Large_3 = pizza["item_Bowl_Large_3"].Renderer,
            item_Bowl_Large_4 = pizza["item_Bowl_Large_4"].Renderer,
            item_Bowl_Large_5 = pizza["item_Bowl_Large_5"].Renderer,
        });
        Level.bowl_Large = large;

        // Stirring blends sprites 1 and 2, the yeast and the water, into sprite 3. Sprite 3 is
        // then what empties when the bowl is poured, and sprite 4 is the stream.
        var mixing = AddStep(pizza["mixing-bowl"], new Kitchen_002_Bowl_Mixing_Yeast
        {
            bowl_Large = large,
            item_Bowl_Mixing_Yeast_1 = pizza["item_Bowl_Mixing_Yeast_1"].Renderer,
            item_Bowl_Mixing_Yeast_2 = pizza["item_Bowl_Mixing_Yeast_2"].Renderer,
            item_Bowl_Mixing_Yeast_3 = pizza["item_Bowl_Mixing_Yeast_3"].Renderer,
            item_Bowl_Mixing_Yeast_4 = pizza["item_Bowl_Mixing_Yeast_4"].Renderer,
            pos_Bowl_Mixing_Yeast = pizza["pos_Bowl_Mixing_Yeast"],
        });
        var small = AddStep(pizza["small-spoon"], new Kitchen_002_Small_Spoon
        {
            bowl_Mixing_Yeast = mixing,
            pos_Small_Spoon = pizza["pos_Small_Spoon"],
        });
        (mixing.stirrer, large.stirrer) = (pizza["small-spoon"], pizza["large-spoon"]);
        // The holds conditions are lambdas, so each plate reads its bowl's state when asked, not
        // as it stands during Build. Flour is judged by whether a child is still active, sugar and
        // yeast by HasScoop.
        pizza["bowl-flour"].Add(new Kitchen_002_Plate { spoon = pizza["large-spoon"], holds = () => !flour.AreAllChildrenInactive() });
        pizza["bowl-sugar"].Add(new Kitchen_002_Plate { spoon = pizza["large-spoon"], holds = () => sugar.HasScoop });
        pizza["bowl-yeast"].Add(new Kitchen_002_Plate { spoon = pizza["large-spoon"], holds = () => yeast.HasScoop });
        // Comes after the bowls and the small spoon because it refers to them all.
        AddStep(pizza["large-spoon"], new Kitchen_002_Large_Spoon
        {
            bowl_Flour = flour,
            bowl_Large = large,
            bowl_Sugar = sugar,
            bowl_Yeast = yeast,
            bowl_Mixing_Yeast = mixing,
            pos_Large_Spoon = pizza["pos_Large_Spoon"],
            item_Large_Spoon_1 = pizza["item_Large_Spoon_1"].Renderer,
            item_Large_Spoon_2 = pizza["item_Large_Spoon_2"].Renderer,
            item_Large_Spoon_3 = pizza["item_Large_Spoon_3"].Renderer,
            small_Spoon = small,
            light = pizza["spoon-light"],
        });
        // The first sprite is the water that fades from the cup, the second the stream. Pouring
        // marks the water as in, and the cup is refused from then on.
        AddStep(pizza["cup-water"], new Kitchen_002_Cup_Water
        {
            bowl_Mixing_Yeast = mixing,
            pos_Cup_Water = pizza["pos_Cup_Water"],
            item_Cup_Water = pizza["item_Cup_Water"].Renderer,
            item_Cup_Water_1 = pizza["item_Cup_Water_1"].Renderer,
        });
        AddStep(pizza["oil-bottle"], new Kitchen_002_Oil
        {
            bowl_Large = large,
            pos_Oil = pizza["pos_Oil"],
            item_Oil_1 = pizza["item_Oil_1"].Renderer,
            item_Oil_2 = pizza["item_Oil_2"].Renderer,
        });

        var dough3 = pizza["dough_3"].Renderer;
        // Oven and dough refer to each other: the oven is made first so that the dough can take
        // it, and its own dough field is filled in afterwards.
        var oven = pizza["oven"].Add(new Kitchen_002_Oven { kitchen_002 = Level, oven_2 = pizza["oven_2"], fx = pizza["oven-fx"] });
        pizza["oven-fx"].AddEffect(Effects.Steam with { Rate = 4, Area = new(3.6f, 0.6f), Size = (0.4f, 0.7f) }).PlaysOnEnable = true;
        var dough = AddStep(pizza["dough"], new Kitchen_002_Dough
        {
            transformParent = pizza["action_2"],
            bowl_Large = pizza["bowl-large"],
            pos_Doughs_1 = pizza["pos_Doughs_1"],
            pos_Doughs_2 = pizza["pos_Doughs_2"],
            dough_1 = pizza["dough_1"].Renderer,
            dough_2 = pizza["dough_2"].Renderer,
            dough_3 = dough3,
            items_Dough = pizza["items_Dough"],
            oven = oven,
            action_Dough_4 = pizza["sauce-layer"],
            action_Dough_5 = pizza["cheese-layer"],
            ball = pizza["dough"].Renderer,
        });
        oven.dough = dough;
        Level.dough = dough;
        Level.oven = oven;
        (Level.action_Dough_4, Level.action_Dough_5) = (pizza["sauce-layer"], pizza["cheese-layer"]);

        // The scratch card is built while the initialiser runs, so it exists before the step is
        // attached to the same node.
        var sauce = AddStep(pizza["sauce-layer"], new Kitchen_002_Action_Dough_4
        {
            scratchCard = pizza["sauce-layer"].Scratchable(SauceBrush, ScratchMode.Restore),
            emoji = emoji,
        });
        var cheese = AddStep(pizza["cheese-layer"], new Kitchen_002_Action_Dough_5
        {
            scratchCard = pizza["cheese-layer"].Scratchable(CheeseBrush, ScratchMode.Restore),
            emoji = emoji,
        });
        var ladle = AddStep(pizza["sauce-ladle"], new Kitchen_002_Dough_4
        {
            action_Dough_4 = sauce,
            item_1 = pizza["sauce-stream"],
            look = pizza["sauce-ladle-look"],
            emoji = emoji,
        });
        var shaker = AddStep(pizza["cheese-shaker"], new Kitchen_002_Dough_5
        {
            action_Dough_5 = cheese,
            item_1 = pizza["cheese-stream"],
            look = pizza["cheese-look"],
            emoji = emoji,
        });

        for (int kind = 1; kind <= Kinds; kind++)
        {
            var spots = pizza[$"pos_Item_Dough_{kind}"];
            foreach (var topping in pizza.All($"Item_Dough_{kind}_*"))
            {
                // Kind 4 falls to the default arm. Raising Kinds to 5 without a new arm would give
                // the fifth kind the Item_Dough_4 class with the spots of pos_Item_Dough_5.
                Kitchen_002_Item_Dough item = kind switch
                {
                    1 => new Kitchen_002_Item_Dough_1 { pos_Item_Dough_1 = spots },
                    2 => new Kitchen_002_Item_Dough_2 { pos_Item_Dough_2 = spots },
                    3 => new Kitchen_002_Item_Dough_3 { pos_Item_Dough_3 = spots },
                    _ => new Kitchen_002_Item_Dough_4 { pos_Item_Dough_4 = spots },
                };
                // The same spots node goes into the shared field as well as the numbered one, and
                // serves every topping of its kind.
                item.circle_Pos_Item_Dough = spots;
                item.dish = pizza[$"dish-{kind}"];
                item.transformParent = pizza["action_2"];
                // The oven comes only when each topping in this list has an ActionCount of 1. One
                // left out would be neither waited for nor carried along with the dough.
                Level.item_Dough.Add(AddStep(topping, item));
            }
        }

        AddStep(pizza["rolling-pin"], new Kitchen_002_RollingDough
        {
            dough = dough,
            dough_4 = ladle,
            dough_5 = shaker,
            item_Dough = Level.item_Dough,
        });

        // The children of cut_Pizza become the pieces, picked by index 0 to 7, so their number and
        // clockwise order matter: the first cut sends 1, 2, 3 and 4 to half1 and the rest to
        // half2. Each child of dash_Line needs a start and an end as its first two children, and
        // there may be no more than four lines, as the cutter has four cuts to index.
        var cutter = AddStep(pizza["pizza-cutter"], new Kitchen_002_Pizza_Cutter
        {
            cut_Pizza = pizza["cut_Pizza"],
            dash_Line = pizza["dash_Line"],
            item_Dash_Line = pizza["cutter-guide"].Renderer,
            spriteRenderer = pizza["cutter-rest"],
            col2D = pizza["pizza-cutter"].Require<Collider>(),
            pos_Pizza_Cutter_End = pizza["pos_Pizza_Cutter_End"],
            item_Pizza_Cutter_1 = pizza["cutter-held"],
            half1 = pizza["half1"],
            half2 = pizza["half2"],
            transformParent = pizza["pizza-cutter"].Parent!,
        });
        Level.pizza_Cutter = cutter;
        // The effect plays when its node is enabled, so ServePizza starts the steam just by
        // activating the node.
        pizza["served-steam"].AddEffect(Effects.Steam with { Rate = 4, Area = new(3.6f, 0.4f), Size = (0.5f, 0.8f) }).PlaysOnEnable = true;
        Level.servedSteam = pizza["served-steam"];
        pizza["cut_Pizza"].AddVictoryEffect(Effects.Sparkles with { Area = new(5, 5), Burst = 12, Rate = 18 });
    }

    /// <summary>The pieces are one pizza until the first cut, so they start in one holder; the dough starts full.</summary>
    protected override void Tune(Sheet pizza)
    {
        var dough = Level.dough;
        // Copies the reference col2D holds at this moment; a collider assigned to col2D later
        // would not reach the second field.
        dough.dough_3Collider2D = dough.col2D;
    }
}
