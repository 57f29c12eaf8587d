/*
 * Builds the hamburger level from three sheets of named nodes, attaching the play components and
 * handing each one the objects it works with. Build sets up the level's shared figures, places the
 * stages and calls BuildPrep, BuildStove and BuildTable, whose returned actions become the level's
 * three phases. Fry and the local function Layer do the wiring that foods and burger layers have
 * in common. Order matters inside each builder: many components take an earlier one as a field,
 * and where two refer to each other the second link is set once both exist.
 */
namespace Shipshape.Game.Levels;

/// <summary>
/// Three stages one above the other: the board with the bowls above it and the vegetables, knife and peeler around it;
/// the cooker with the pan, oil, switch, ladles, spices and the food to fry; and the table where the burger is built,
/// with its layers around the plate and the fries in their basket. The cook watches from the corner throughout and
/// steps up beside the burger when it is served.
/// </summary>
public sealed class BurgerTemplate() : LevelTemplate<Kitchen_009>(PrepSheet, StoveSheet, PlateSheet)
{
    /// <summary>
    /// The first sheet reaches Build as its argument; the other two are loaded there by name.
    /// </summary>
    private const string PrepSheet = "burger-prep", StoveSheet = "burger-stove", PlateSheet = "burger-plate";

    /// <summary>How wide the peeler's blade takes off the peel.</summary>
    private const float PeelBrush = 0.9f;

    /// <summary>
    /// The position in this list drives the whole prep stage: index 0 gives lane-1, a tomato and
    /// the first light, index 3 gives lane-4 and the potato. The list's length also sets how many
    /// bowls are looked up, so a new entry needs its own bowl node and its own arm in the switch
    /// below, or it would become a second potato.
    /// </summary>
    private static readonly string[] Vegetables = ["tomato", "cucumber", "onion", "potato-p1"];

    protected override void Build(Sheet c)
    {
        Level.emoji = Emoji.At(c["face"]);
        Level.cookFace = CharacterFace.Make(c["cook-face"]);
        Level.onScreen.Add(c["cook"]);
        // Beam moves and enlarges this figure at the win, so it has to be set here.
        Level.cookFigure = c["cook-figure"];

        var prep = Level.GatherFirstStage("prep", "cook", "face");
        // The stove and the table start inactive, one and two stage heights below the board, which
        // matches the level's StageStep of one StageHeight per stage.
        var stove = AddSheet(StoveSheet, active: false);
        stove.Root.Transform.LocalPoint = new(0, -KitchenStageLevel.StageHeight);
        var table = AddSheet(PlateSheet, active: false);
        table.Root.Transform.LocalPoint = new(0, -KitchenStageLevel.StageHeight * 2);
        // The places are listed in the same order as the phases in the level's Stages: prep,
        // stove, table.
        Level.stagePlaces.AddRange([prep, stove.Root, table.Root]);

        Level.phase1 = BuildPrep(c, prep);
        Level.phase2 = BuildStove(stove);
        Level.phase3 = BuildTable(table);
        Level.AddCheers(table["burger-sparkle"]);
        table["base-bun"].AddVictoryEffect(Effects.Sparkles with { Area = new(5, 5), Burst = 14, Rate = 18 });
    }

    private Kitchen009_P1 BuildPrep(Sheet c, Node prep)
    {
        var board = c["cutting-board"].Add(new Kitchen009_P1_CuttingBoard());
        var bowlRow = c["bowls"];
        var bowls = new List<Kitchen009_P1_Bowl>();
        // Bowl names count from 1 while the vegetables count from 0, so bowl-1 goes with index 0.
        // The list is filled before the component over all the bowls receives it.
        for (int i = 1; i <= Vegetables.Length; i++)
            bowls.Add(AddStep(c[$"bowl-{i}"], new Kitchen009_P1_Bowl()));
        var allBowls = bowlRow.Add(new Kitchen009_P1_AllBowls { bowls = bowls });

        // Each vegetable lies at the board's spot under its own lane; the lane's place in the row picks its bowl.
        var lanes = new Node("lanes", prep);
        Kitchen009_P1_Vegetable? potato = null;
        for (int i = 0; i < Vegetables.Length; i++)
        {
            var lane = new Node($"lane-{i + 1}", lanes);
            var spot = new Node($"board-spot-{i + 1}", lane);
            spot.Transform.Point = c["board-spot"].Point;
            string name = Vegetables[i];
            // The part before the dash names the vegetable's other nodes: "potato-p1" gives
            // "potato", hence potato-body and potato-cut, while "tomato" has no dash and stays
            // whole.
            string look = name.Split('-')[0];
            var node = c[name];
            node.Add(new Collider(Shape.Circle(default, 1.1f)));
            var body = c[$"{look}-body"];
            Kitchen009_P1_Vegetable vegetable = i switch
            {
                0 => new Kitchen009_P1_Tomato(),
                1 => new Kitchen009_P1_Cucumber(),
                2 => new Kitchen009_P1_Onion(),
                _ => new Kitchen009_P1_Potato(),
            };
            vegetable.sprite = body;
            vegetable.light = i == 0 ? c["first-light-spot"] : null;
            // The body gets a trigger collider of its own, apart from the circle of radius 1.1 on
            // the vegetable's node.
            vegetable.bodyCol2D = body.Touchable();
            vegetable.bodyCol2D.IsTrigger = true;
            vegetable.afterCutting = c[$"{look}-cut"];
            vegetable.s1CuttingBoard = board;
            AddStep(node, vegetable);
            node.SetParent(spot);
            // The sheet decides how many slices there are: each child of the cut node becomes a
            // step that knows its vegetable and the whole set of bowls.
            foreach (var piece in c[$"{look}-cut"].Children)
                AddStep(piece, new Kitchen009_P1_Slice { allBowls = allBowls, vegetable = vegetable });
            if (vegetable is Kitchen009_P1_Potato)
                potato = vegetable;
        }

        var stem = c["tomato-stem"];
        stem.SetParent(c["tomato-body"]);
        // This must follow the loop, which attaches the tomato component. It is looked up by its
        // base type, then cast, because index 0 creates a tomato.
        AddStep(stem, new Kitchen009_P1_TomatoStem { tomato = (Kitchen009_P1_Tomato)c["tomato"].Require<Kitchen009_P1_Vegetable>() });

        // Index 3 takes the switch's last arm, so with four vegetables the potato is set by now.
        var peeled = (Kitchen009_P1_Potato)potato!;
        var scratch = AddStep(c["potato-peel"], new Kitchen009_P1_PotatoScratch
        {
            potato = peeled,
            scratchCard = c["potato-peel"].Scratchable(PeelBrush),
        });
        // The potato and its peel refer to each other; the peel takes the potato when it is made,
        // and the link back is closed here.
        peeled.scratch = scratch;
        AddStep(c["peeler"], new Kitchen009_P1_Peeler { potatoScratch = scratch });

        // The knife shares its board component with the vegetables. Its in-use look is borrowed
        // from the sprite of a separate node.
        AddStep(c["knife"], new Kitchen009_P1_Knife
        {
            startState = c["knife"].Sprite,
            useState = c["knife-in-use"].Sprite,
            bladeTip = c["knife-blade-tip"],
            bladeHeel = c["knife-blade-heel"],
            s1CuttingBoard = board,
        });
        return AddStep(prep, new Kitchen009_P1 { bowls = bowls });
    }

    /// <summary>
    /// Works from the shared parts outward: switch, pan and cooker first, then the oil and the
    /// foods, then the stage action, which the eggs and ladles need. That stage action is what the
    /// level keeps as its second phase.
    /// </summary>
    private Kitchen_009_Phase_2 BuildStove(Sheet s)
    {
        var onOff = AddStep(s["switch"], new Kitchen_009_P2_Switch
        {
            col2D = s["switch"].Touchable(),
            switchRenderer = s["switch-off-look"].Renderer,
            hobRenderer = s["cooker-panel"].Renderer,
            look = new StoveLook(s["switch-off-look"].Sprite, s["switch-on-look"].Sprite)
            {
                Hob = (s["cooker-panel"].Sprite, s["cooker-panel-on"].Sprite),
            },
            shownWhileOn = [s["cooker-glow"]],
        });

        var panNode = s["pan"];
        panNode.Touchable();
        var pan = AddStep(panNode, new Kitchen_009_P2_Pan { holder = s["pan-holder"] });
        panNode.SetParent(s["pan-place"]);
        var cooker = s["cooker"].Add(new Kitchen_009_P2_InductionCooker
        {
            pan = pan,
            inductionCookerSwitch = onOff,
            oilBottleHolder = s["oil-bottle-holder"],
        });

        var oil = AddStep(s["oil-bottle"], new Kitchen_009_P2_OilBottle
        {
            inductionCooker = cooker,
            oil1 = s["oil-in-bottle"],
            oil2 = s["oil-stream"].Renderer,
        });
        // The bottle and the oil in the pan need each other, so the bottle is made first and
        // receives the pan's oil afterwards.
        oil.panOil = s["pan-oil"].Add(new Kitchen_009_P2_PanOil
        {
            putOilInPan = s["pan-oil"],
            boilingOil = s["boiling-oil"],
            steam = s["pan-steam"].AddEffect(Effects.Steam with { Rate = 4, Area = new(2.6f, 1.6f), Size = (0.5f, 0.8f) }),
            inductionCookerSwitch = onOff,
            oilBottle = oil,
        });

        var eggAnim = panNode.Add(new Kitchen_009_P2_EggAnimation());
        // The clip calls back into the component just added: two callbacks play sounds, and
        // OffAnim stops the clip and starts the egg's five seconds of frying.
        eggAnim.animator = EggCrackClip.Make(panNode, s["egg-clip"], eggAnim.OnPickEgg, eggAnim.OnCrackEgg, eggAnim.OffAnim);
        var bread = Fry(s, "bread", new Kitchen_009_P2_Bread { cookedSprite = s["bread-cooked"].Renderer }, pan);
        var cheese = Fry(s, "cheese", new Kitchen_009_P2_Cheese { cookedSprite = s["cheese-cooked"].Renderer }, pan);
        Fry(s, "fries", new Kitchen_009_P2_Fries { cookedSprite = s["fries-cooked"].Renderer, slices = s["fries-raw"] }, pan);

        // The patty rests beside its box, not in it, so that the box can leave while it fries.
        s["meat-rest"].SetParent(s["food-group"]);
        var meat = Fry(s, "meat", new Kitchen_009_P2_Meat
        {
            cutMeat = s["meat-pressed"].Renderer,
            cookedSprite = s["meat-cooked"].Renderer,
            meatBox = s["meat-box"],
            pepper = s["meat-pepper"],
            salt = s["meat-salt"],
        }, pan, s["meat-smoke"]);
        // The pan was made before the patty, so it learns of it only now.
        pan.p2Meat = meat;
        var pressTarget = new Node("press-target", s["food-group"]);
        // The point is read while the patty still lies at its rest, so the target does not follow
        // it into the pan.
        pressTarget.Transform.Point = s["meat"].Point;
        s["press"].Touchable();
        AddStep(s["press"], new Kitchen_009_P2_MeatPress { holder = s["press-rest"], meat = meat });
        s["press"].SetParent(pressTarget);

        var stage = AddStep(s.Root, new Kitchen_009_Phase_2
        {
            spiceGroup = s["spice-group"],
            foodGroup = s["food-group"],
            inductionCooker = cooker,
            s2Meat = meat,
            s2Switch = onOff,
        });
        // Both eggs share one plate, but each has its own serving place, egg-1-served or
        // egg-2-served. Starting one egg disables the other and raises its action count, so a
        // single egg is fried. The egg moves its grandparent node away as the tray, so the sheet
        // must keep each egg two levels below it.
        var eggs = new List<Kitchen_009_P2_Egg>();
        for (int i = 1; i <= 2; i++)
            eggs.Add(Fry(s, $"egg-{i}", new Kitchen_009_P2_Egg
            {
                shell = s[$"egg-{i}-shell"],
                startSprite = s[$"egg-{i}-raw"].Renderer,
                cookedSprite = s[$"egg-{i}-fried"].Renderer,
                eggAnim = eggAnim,
                stage = stage,
            }, pan, plate: s["egg-plate"]));
        // Done once both eggs exist. An egg must not be in its own list, or it would raise its own
        // action count as soon as it began to fry.
        foreach (var egg in eggs)
            egg.eggs = [.. eggs.Where(other => other != egg)];
        s.Root.Add(new Kitchen_009_P2 { s2Meat = meat, s2Eggs = eggs });

        s["shaker"].Touchable();
        var spout = s["pepper-spout"].AddEffect(new ParticleStyle(Effects.Confetti.Sprites[^1])
        {
            Rate = 40,
            Area = new(0.3f, 0.1f),
            Life = (0.5f, 0.8f),
            Speed = (1, 2),
            Direction = (250, 290),
            Gravity = 6,
            Size = (0.12f, 0.2f),
            Tints = [new Color(0.23f, 0.16f, 0.13f)],
        });
        spout.Node.Order = Effects.Order;
        AddStep(s["shaker"], new Kitchen_009_P2_PepperShaker { pan = pan, meat = meat, pepperParticle = spout });
        s["spoon"].Touchable();
        var spoon = AddStep(s["spoon"], new Kitchen_009_P2_Spoon { pan = pan, meat = meat, salt = s["spoon-salt"], spriteRenderers = [s["spoon-salt"].Renderer] });
        s["spoon-scoop"].Require<Collider>().IsTrigger = true;
        s["spoon-scoop"].Add(new Kitchen_009_P2_SaltScoop { spoon = spoon });
        s["muoi"].Touchable().IsTrigger = true;

        // The flag must equal whether the food is fries: bread gives false, so the ladle takes it
        // and the scoop refuses it; fries give true and go the other way round. The trigger on the
        // head picks food up, and the ladle it points to hands it over at the plate.
        foreach (var (name, fries) in ((string, bool)[])[("ladle", false), ("scoop", true)])
        {
            var node = s[name];
            node.Touchable();
            var ladle = AddStep(node, new Kitchen_009_P2_Ladle());
            s[$"{name}-head"].Require<Collider>().IsTrigger = true;
            s[$"{name}-head"].Add(new Kitchen_009_P2_LadleTrigger { ladle = ladle, takesFries = fries });
            stage.s2Ladles.Add(ladle);
        }
        _ = bread;
        _ = cheese;
        return stage;
    }

    /// <summary>A food to fry, with its plate and the steam that rises from it once cooked.</summary>
    private T Fry<T>(Sheet s, string name, T food, Kitchen_009_P2_Pan pan, Node? smoke = null, Node? plate = null)
        where T : Kitchen_009_P2_CookingIngredient
    {
        // The food's OnCreate shrinks and hides the plate and switches off the steam, so these
        // fields are filled before the food is added as a step. Names follow from the food's:
        // "bread" uses bread-plate, bread-served and a new bread-smoke node under the food, unless
        // the caller passes a plate or smoke node.
        var node = s[name];
        node.Touchable();
        food.pan = pan;
        food.plate = plate ?? s[$"{name}-plate"];
        food.servedAt = s[$"{name}-served"];
        var steam = smoke ?? new Node($"{name}-smoke", node);
        // Playing on enable ties the steam to its node: OnCooked switches the node on, and
        // OnMoveToPlate switches it off.
        steam.AddEffect(Effects.Steam with { Rate = 3, Area = new(1.4f, 0.3f), Size = (0.35f, 0.55f) }).PlaysOnEnable = true;
        food.fireSmoke = steam;
        return AddStep(node, food);
    }

    private BaseAction BuildTable(Sheet t)
    {
        // Made first because the local function Layer captures it and gives it to each layer.
        var burger = t["burger"].Add(new Kitchen_009_P3_Hamburger { col2D = t["burger"].Require<Collider>() });
        var holders = new Dictionary<string, Kitchen_009_P3_Holder>();
        // The two pieces of a kind share one holder with two places, so tomato-a and tomato-b both
        // look to the tomato holder.
        foreach (string kind in (string[])["tomato", "cucumber", "meat", "cheese"])
            holders[kind] = t[$"{kind}-holder"].Add(new Kitchen_009_P3_Holder { holders = [t[$"{kind}-place-1"], t[$"{kind}-place-2"]] });

        foreach (string side in (string[])["a", "b"])
        {
            Layer(t, $"tomato-{side}", new Kitchen_009_P3_Vegetable { holder = holders["tomato"] });
            Layer(t, $"cucumber-{side}", new Kitchen_009_P3_Vegetable { holder = holders["cucumber"] });
            Layer(t, $"meat-{side}", new Kitchen_009_P3_Meat { holder = holders["meat"] });
            Layer(t, $"cheese-{side}", new Kitchen_009_P3_Cheese { holder = holders["cheese"] });
        }
        Layer(t, "egg", new Kitchen_009_P3_Egg(), t["egg-place"]);
        string[] toppings = ["lettuce", "onion-rings", "pickles"];
        // Toppings are matched to places by position, counting from 1: pickles, at index 2, go
        // under topping-place-3.
        for (int i = 0; i < toppings.Length; i++)
            Layer(t, toppings[i], new Kitchen_009_P3_FreshTopping(), t[$"topping-place-{i + 1}"]);
        var bun = Layer(t, "top-bun", new Kitchen_009_P3_Bread(), t["bun-place"]);
        // The level looks these names up as actions whenever one completes, and fades a board once
        // its whole list is done. A name that finds no action counts as not completed, so a
        // misspelt one would keep its board on the table.
        Level.waitingBoards.AddRange([
            (t["left-board"], ["tomato-a", "tomato-b", "cucumber-a", "cucumber-b"]),
            (t["right-platter"], ["meat-a", "meat-b", "cheese-a", "cheese-b", "egg"])]);
        Level.friesBasket = t["fries-basket-set"];

        var sauce = t["sauce-bottle"];
        sauce.Touchable();
        AddStep(sauce, new Kitchen_009_P3_TomatoSauce { p3Hamburger = burger, p3Sauce = t["sauce-on-burger"].Renderer });
        sauce.SetParent(t["sauce-place"]);
        Level.sauceBottle = sauce;

        for (int i = 1; i <= 5; i++)
        {
            var fry = t[$"fry-{i}"];
            fry.Touchable();
            AddStep(fry, new Kitchen_009_P3_Fries());
            fry.SetParent(t[$"fry-place-{i}"]);
        }
        // The top bun's step serves as the third phase; winning is judged separately, by the
        // actions listed in the level's Finish.
        return bun;

        // Returns the layer's own type, so the bun can be handed back as an action. Without a
        // place the node keeps the parent it has on the sheet, as the layers with a holder do.
        T Layer<T>(Sheet sheet, string name, T layer, Node? place = null) where T : Kitchen_009_P3_HamburgerIngredient
        {
            var node = sheet[name];
            node.Touchable();
            layer.hamburger = burger;
            layer.level = Level;
            var step = AddStep(node, layer);
            if (place is not null)
                node.SetParent(place);
            return step;
        }
    }
}
