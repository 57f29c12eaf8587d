/*
 * Wires the three counters of the sandwich level together from named sheet nodes, adding
 * components and handing each the others it calls. Build lays out the sheets, fills the level's
 * own lists, then runs one builder per counter; each ends up setting the level's stage1, stage2 or
 * stage3. Within a builder, a component that others refer to is made before them, and clips come
 * after the steps whose methods they call as events. The node names are keys into the sheets, and
 * some are also the step names that conditions wait for.
 */
namespace Shipshape.Game.Levels;

/// <summary>
/// The sandwich's three counters, side by side: the board, the plates and the bowl; the stove, the toaster and the
/// plates for the egg and the toast; and the serving board where the sandwich is stacked. The cat cook watches each.
/// </summary>
public sealed class SandwichTemplate() : LevelTemplate<Kitchen_008>("sandwich-prep", StoveSheet, StackSheet)
{
    /// <summary>
    /// Each name is used twice, in the base constructor call and in AddSheet, so both uses go
    /// through the constant.
    /// </summary>
    private const string StoveSheet = "sandwich-stove";
    private const string StackSheet = "sandwich-stack";

    /// <summary>Every filling of the stack, by its node, with the way it is turned while held.</summary>
    private static readonly (string Name, Func<Kitchen_008_S3_SandwichIngredient> Make)[] Fillings =
    [
        ("lettuce-1", static () => new Kitchen_008_S3_Lettuce_1()),
        ("ham-1", static () => new Kitchen_008_S3_SandwichIngredient()),
        ("cheese-1", static () => new Kitchen_008_S3_SandwichIngredient()),
        ("fried-egg", static () => new Kitchen_008_S3_SandwichIngredient()),
        ("tomato", static () => new Kitchen_008_S3_SandwichIngredient()),
        ("pork-1", static () => new Kitchen_008_S3_Pork()),
        ("cucumber", static () => new Kitchen_008_S3_SandwichIngredient()),
        ("ham-2", static () => new Kitchen_008_S3_SandwichIngredient()),
        ("cheese-2", static () => new Kitchen_008_S3_SandwichIngredient()),
        ("pork-2", static () => new Kitchen_008_S3_Pork()),
        ("lettuce-2", static () => new Kitchen_008_S3_Lettuce_2()),
    ];

    /// <summary>
    /// The first counter must be built before the other two, because BuildMixing gathers its drag
    /// objects from the steps the level holds at that moment.
    /// </summary>
    protected override void Build(Sheet prep)
    {
        // The later counters wait beside the view, drawn only once they slide in.
        var stove = AddSheet(StoveSheet, active: false);
        var stack = AddSheet(StackSheet, active: false);
        // StageStep moves the level by minus one StageWidth per slide, so counter n stands n
        // widths to the right: the stove comes into view after one slide and the stack after two.
        stove.Root.Transform.LocalPoint = new Vector2(Kitchen_008.StageWidth, 0);
        stack.Root.Transform.LocalPoint = new Vector2(2 * Kitchen_008.StageWidth, 0);

        // Indexed by currentPhase, so the order must match Stages. The first entry is the prep
        // node, not the sheet's root.
        Level.places = [prep["prep"], stove.Root, stack.Root];
        Level.emoji = Emoji.At(prep["face-holder"]);
        // OnReact and Beam run through the whole list, so the cooks out of view react along with
        // the one in view.
        Level.cooks = [CharacterFace.Make(prep["cook-face"]), CharacterFace.Make(stove["cook-face-2"]), CharacterFace.Make(stack["cook-face-3"])];
        Level.AddCheers(stack["halved-sparkle"]);

        BuildCutting(prep);
        BuildMixing(prep);
        BuildStove(stove);
        BuildStack(stack);
    }

    private void BuildCutting(Sheet c)
    {
        var board = c["cutting-board"].Add(new Kitchen_008_S1_CuttingBoard());
        var knife = AddStep(c["knife"], new Kitchen_008_S1_Knife { useState = c["knife-held"] });
        var blade = c["knife-blade"];
        // The blade cuts through OnTriggerEnter, so its collider has to be a trigger; the knife is
        // passed along because the blade cuts only while that knife is in hand.
        blade.Require<Collider>().IsTrigger = true;
        blade.Add(new Kitchen_008_S1_KnifeTrigger { knife = knife });
        BuildMeat(c, "ham", board, plate => new Kitchen_008_S1_Ham { plate = plate });
        BuildMeat(c, "pork", board, plate => new Kitchen_008_S1_Pork { plate = plate });
    }

    /// <summary>A meat with its looks, its pieces and its plate, whose places the pieces take in order.</summary>
    private void BuildMeat(Sheet c, string meat, Kitchen_008_S1_CuttingBoard board, Func<Kitchen_008_S1_Plate, Kitchen_008_S1_PlatedFood> make)
    {
        // The meat's name is the prefix of all its nodes: "ham" leads to ham-plate,
        // ham-place-head, ham-look-0 and ham-slice-1.
        var node = c[meat];
        // Four places: the head's first, then one for each of the three slices. TakePieces fills
        // the first empty place each time, starting with the head, so this order decides which
        // piece lies where.
        var plate = c[$"{meat}-plate"].Add(new Kitchen_008_S1_Plate
        {
            level = Level,
            s1CuttingBoard = board,
            holders = [c[$"{meat}-place-head"], .. Enumerable.Range(1, Kitchen_008_S1_Food.Cuts).Select(i => c[$"{meat}-place-{i}"])],
        });
        // One look more than there are cuts, since currentStep runs from 0 to 3 and is used as the
        // index: look 0 is the uncut meat, look 3 what remains after the last cut.
        var looks = node.Add(new Kitchen_008_S1_FoodBeforeCut { beforeCut = [.. Enumerable.Range(0, Kitchen_008_S1_Food.Cuts + 1).Select(i => c[$"{meat}-look-{i}"])] });
        var slices = Enumerable.Range(1, Kitchen_008_S1_Food.Cuts).Select(i => c[$"{meat}-slice-{i}"]).ToList();
        // SetState reads index id - 1, so the first cut brings out slice 1 and the third slice 3.
        var cuts = node.Add(new Kitchen_008_S1_FoodAfterCut { afterCut = slices });
        var food = make(plate);
        food.s1CuttingBoard = board;
        food.foodBeforeCut = looks;
        food.afterBeforeCut = cuts;
        // The last look is itself the end piece: the third cut shows it through the looks, and the
        // same node is then dragged to the plate.
        food.foodHead = AddStep(c[$"{meat}-look-{Kitchen_008_S1_Food.Cuts}"], new Kitchen_008_S1_FoodHead { s1CuttingBoard = board });
        food.foodSlices = [.. slices.Select(slice => AddStep(slice, new Kitchen_008_S1_FoodSlice()))];
        AddStep(node, food);
    }

    private void BuildMixing(Sheet c)
    {
        var bowlNode = c["bowl"];
        // The order of the looks is the order of the calls to OnAddEggToBowl: four eggs use
        // indexes 0 to 3, and the stir uses index 4. That fifth call brings currentEgg up to the
        // list's count, which is what fades the dollop.
        var bowl = bowlNode.Add(new Kitchen_008_S1_Bowl
        {
            level = Level,
            eggSprites = [.. new[] { "bowl-egg-1", "bowl-egg-2", "bowl-egg-3", "bowl-egg-4", "bowl-stirred" }.Select(name => c[name].Renderer)],
            mayoDollop = c["mayo-dollop"],
        });
        var cracking = bowlNode.Add(new Kitchen_008_S1_EggAnimation { s1Bowl = bowl });
        cracking.animator = EggCrackClip.Make(bowlNode, c["egg-clip"], cracking.OnPickEgg, cracking.OnCrackEgg, cracking.OffAnim);
        // All eggs share one cracking, whose isAnimating flag turns a second egg away. The
        // mayonnaise waits for egg-s1-1 to egg-s1-4 by name, so these node names must stay in step
        // with its condition.
        foreach (var egg in c.All("egg-s1-?"))
        {
            egg.SetParent(c["egg-spot"]);
            AddStep(egg, new Kitchen_008_S1_Egg { eggAnimation = cracking });
        }

        var mayoNode = c["mayo-s1"];
        // The bottle snaps to local zero, so its parent marks the squeezing spot, and its distance
        // from there is simply the length of its local point.
        mayoNode.SetParent(c["mayo-spot"]);
        var mayo = AddStep(mayoNode, new Kitchen_008_S1_Mayo { s1Bowl = bowl });
        // The stream shows from 0.55 to 1.45 seconds and the dollop from 0.8, while it still runs.
        // The event at the end completes the step, which the chopsticks wait for; without it they
        // could never stir.
        mayo.anim = mayoNode.Add(new Animator()).With(Kitchen_008_S1_Mayo.Squeeze, new Clip(1.8f)
            .Turn(mayoNode, (0, 0), (0.35f, 165))
            .Event(0.45f, mayo.PlaySfx)
            .ScaleX(mayoNode, (0.5f, 1), (0.8f, 0.82f), (1.1f, 1), (1.3f, 0.85f), (1.5f, 1))
            .Show(c["mayo-stream"], (0, false), (0.55f, true), (1.45f, false))
            .Show(c["mayo-dollop"], (0, false), (0.8f, true))
            .Event(1.8f, mayo.CompleteAnimation));

        var sticks = c["chopsticks"];
        var pair = c["chopsticks-pair"];
        var chopsticks = AddStep(sticks, new Kitchen_008_S1_Chopsticks { tail = c["chopsticks-tips"], bowlHolder = c["bowl-middle"], bowl = bowl, pair = pair });
        // Only the pair moves, so the step's own node keeps its place for the way home. One round
        // takes 0.8 seconds and the stirring 2.5, so it stops partway through the fourth round,
        // and the routine then sets the pair back to zero.
        chopsticks.anim = sticks.Add(new Animator()).With(Kitchen_008_S1_Chopsticks.Stir, new Clip(0.8f, loops: true)
            .OffsetX(pair, (0, 0), (0.2f, 0.25f), (0.4f, 0), (0.6f, -0.25f), (0.8f, 0))
            .OffsetY(pair, (0, 0), (0.2f, -0.25f), (0.4f, -0.5f), (0.6f, -0.25f), (0.8f, 0))
            .Turn(pair, (0, 0), (0.4f, 8), (0.8f, 0)));

        // A list fixed here, before the stove and the stack add their steps, so it holds only the
        // first counter's things. The stage checks the heads and slices picked from it and calls
        // OnCompletePhase on every item.
        var items = Level.Actions.OfType<Kitchen_008_DragObject>().ToList();
        AddStep(c["prep-table"], new Kitchen_008_S1
        {
            chopsticks = chopsticks,
            foodHeads = [.. items.OfType<Kitchen_008_S1_FoodHead>()],
            foodSlices = [.. items.OfType<Kitchen_008_S1_FoodSlice>()],
            allDragObjects = items,
        });
        Level.stage1 = c["prep-table"].Require<Kitchen_008_S1>();
    }

    private void BuildStove(Sheet s)
    {
        var bubble = s["pan-steam"].AddEffect(Effects.Bubbles with { Rate = 6, Area = new(3, 3), Size = (0.3f, 0.5f) });
        var switchNode = s["stove-switch"];
        var light = s["switch-light-off"].Renderer;
        var hob = s["hob-cold"].Renderer;
        // The off and cold renderers are the ones handed over to be changed; the on and hot nodes
        // only lend their sprites.
        var knob = switchNode.Add(new Kitchen_008_S2_Switch
        {
            col2D = switchNode.Require<Collider>(),
            switchRenderer = light,
            hobRenderer = hob,
            bubble = bubble,
            look = new StoveLook(light.Sprite!, s["switch-light-on"].Renderer.Sprite!)
            {
                Hob = (hob.Sprite!, s["hob-hot"].Renderer.Sprite!),
                StartsOn = [SoundType.Kitchen_005_Frying],
            },
        });

        // One steam effect on the cooked egg, shared by the pan and the egg step.
        var steam = s["cooked-egg"].AddEffect(Effects.Steam with { Rate = 4, Area = new(1.6f, 0.8f), Size = (0.5f, 0.8f) });
        var pan = AddStep(s["pan"], new Kitchen_008_S2_Pan { egg1 = s["pan-raw-egg"], egg2 = s["cooked-egg"], fireSmoke = steam, level = Level });
        AddStep(s["egg-bowl"], new Kitchen_008_S2_Bowl { s2Switch = knob, s2Pan = pan, egg = s["bowl-beaten"] });

        var spatulaNode = s["spatula"];
        var body = s["spatula-body"];
        var spatula = AddStep(spatulaNode, new Kitchen_008_S2_Ladle { holder = s["spatula-spot"], s2Pan = pan });
        // The clip moves the body inside the spatula, not the dragged node, and its event at the
        // last moment, 2 seconds, calls CompleteAnimation.
        spatula.anim = spatulaNode.Add(new Animator()).With(Kitchen_008_S2_Ladle.Cook, new Clip(2)
            .OffsetX(body, (0, 0), (0.4f, -0.5f), (0.8f, 0.5f), (1.2f, -0.4f), (1.6f, 0.3f), (2, 0))
            .OffsetY(body, (0, 0), (0.3f, 0.15f), (0.6f, 0), (1.0f, 0.15f), (1.4f, 0), (2, 0))
            .Turn(body, (0, 0), (0.5f, -15), (1.0f, 10), (1.5f, -10), (2, 0))
            .Event(2, spatula.CompleteAnimation));
        var lifter = s["spatula-lifter"];
        lifter.Require<Collider>().IsTrigger = true;
        lifter.Add(new Kitchen_008_S2_LadleTrigger { s2Ladle = spatula });

        var eggNode = s["cooked-egg"];
        eggNode.Require<Collider>().IsTrigger = true;
        var egg = AddStep(eggNode, new Kitchen_008_S2_CookedEgg { s2Ladle = spatula, s2Switch = knob, steam = steam });

        var toaster = s["toaster"].Add(new Kitchen_008_S2_Toaster { level = Level, glow = s["toaster-glow"] });
        // One less than the toaster's order, given to both breads: with the toaster at 10 they get
        // 9.
        var inToaster = s["toaster"].Order - 1;
        var slot = s["toaster-slot"];
        var bread1 = Bread(s, 1, slot, new Kitchen_008_S2_Bread_1 { afterCooked = s["bread-1-toast"], breadHolder = s["toast-place-1"] }, toaster, inToaster);
        var bread2 = Bread(s, 2, slot, new Kitchen_008_S2_Bread_2 { afterCooked = s["bread-2-toast"], breadHolder = s["toast-place-2"] }, toaster, inToaster);

        Level.stage2 = AddStep(s.Root, new Kitchen_008_S2 { cookedEgg = egg, bread1 = bread1, bread2 = bread2, s2Switch = knob });
    }

    /// <summary>
    /// The caller sets what differs, the toasted look and the place on the plate; the slot,
    /// toaster, order and steam are set the same way for both.
    /// </summary>
    private Kitchen_008_S2_Bread Bread(Sheet s, int i, Node slot, Kitchen_008_S2_Bread bread, Kitchen_008_S2_Toaster toaster, int inToaster)
    {
        var node = s[$"bread-{i}"];
        node.SetParent(slot);
        bread.s2Toaster = toaster;
        bread.inToasterOrder = inToaster;
        bread.fireSmoke = s[$"bread-{i}-steam"].AddEffect(Effects.Steam with { Rate = 3, Area = new(1.2f, 0.3f), Size = (0.4f, 0.6f) });
        return AddStep(node, bread);
    }

    private void BuildStack(Sheet s)
    {
        var whole = s["sandwich-whole"];
        // Made before the sandwich, which keeps a reference to it.
        var stage = AddStep(s.Root, new Kitchen_008_S3 { beforeCutS3 = whole, afterCutS3 = s["sandwich-halved"], goesWithWhole = [s["serving-board"]], cook = s["cook-3"], cookServes = s["cook-serves"] });
        Level.stage3 = stage;
        var sandwich = whole.Add(new Kitchen_008_S3_Sandwich
        {
            mayoSauceS3 = s["mayo-on-sandwich"],
            tomatoSauceS3 = s["ketchup-on-sandwich"],
            col2D = s["sandwich-area"].Require<Collider>(),
            level = Level,
            stage3 = stage,
        });
        // The spread copies the children as they are now, in sheet order; nodes put under layers
        // later do not join the list.
        var layers = s["layers"].Add(new Kitchen_008_S3_Holder { holders = [.. s["layers"].Children] });
        foreach (var (name, make) in Fillings)
        {
            // The table is static but components belong to one level, so it holds factories, and
            // each build gets new fillings.
            var filling = make();
            filling.s3Sandwich = sandwich;
            filling.s3Holder = layers;
            AddStep(s[name], filling);
        }

        var mayo = s["mayo-bottle"];
        mayo.SetParent(s["mayo-spot"]);
        AddStep(mayo, new Kitchen_008_S3_Mayo { s3Sandwich = sandwich, sauce = s["mayo-drip"] });
        var ketchup = s["ketchup-bottle"];
        ketchup.SetParent(s["ketchup-spot"]);
        AddStep(ketchup, new Kitchen_008_S3_TomatoSauce { s3Sandwich = sandwich });
        var top = s["top-bread"];
        top.SetParent(s["top-spot"]);
        AddStep(top, new Kitchen_008_S3_Bread { s3Sandwich = sandwich });
    }
}
