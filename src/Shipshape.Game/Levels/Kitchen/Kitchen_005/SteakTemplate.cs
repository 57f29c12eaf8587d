/*
 * Wires the steak dinner level: nodes are looked up by name on three sheets, given their
 * behaviours, and linked to one another through the behaviours' fields. Build sets up the cook and
 * the stage places, then has BuildPrep, BuildStove and BuildTable each return the finished step of
 * its own stage. Within each builder the order follows the references: a behaviour is made before
 * whatever holds it, so moving a block up can leave it nothing to refer to. The names are a
 * contract with the sheets, and some are repeated in the behaviours' own conditions and trigger
 * checks.
 */
namespace Shipshape.Game.Levels;

/// <summary>
/// Three stages side by side: the prep board with the raw steak on its plate, the shakers, the vegetables, the knife and
/// the oil; the stove with its pan, butter, sauce, steaks and vegetables, the board and the cat; and the table where
/// the dinner is plated. The cook watches from the corner throughout.
/// </summary>
public sealed class SteakTemplate() : LevelTemplate<Kitchen_005>(PrepSheet, StoveSheet, PlateSheet)
{
    private const string PrepSheet = "steak-prep", StoveSheet = "steak-stove", PlateSheet = "steak-plate";

    /// <summary>
    /// Brush size for rubbing butter into the pan. The butter counts once the mask's Share is down
    /// to 0.02 or less at a release, so a smaller brush means more rubbing.
    /// </summary>
    private const float ButterBrush = 1.3f;

    /// <summary>How much larger than its drawing the garlic is, so that its cloves can be tapped and smashed.</summary>
    private const float GarlicSize = 1.5f;

    /// <summary>
    /// Each name is a stem for three nodes, such as pepper-s2, pepper-cooked and pepper-smoke, and
    /// its position picks the place in the pan. The sauce's LoadCondition lists the same five with
    /// -s2, so a change here needs the same change there.
    /// </summary>
    private static readonly string[] Vegetables = ["pepper", "garlic", "carrot", "potato-1", "potato-2"];

    protected override void Build(Sheet c)
    {
        Level.emoji = Emoji.At(c["face"]);
        Level.cookFace = CharacterFace.Make(c["cook-face"]);
        // BuildTable takes the cook back as onScreen[0], so this has to come before it and the
        // cook has to stay the first entry.
        Level.onScreen.Add(c["cook"]);

        var prep = Level.GatherFirstStage("prep", "cook", "face");
        // The later stages start inactive, one and two stage widths to the right. StageStep is one
        // width to the left, so two steps bring the table from 2 widths to 0.
        var stove = AddSheet(StoveSheet, active: false);
        stove.Root.Transform.LocalPoint = new(KitchenStageLevel.StageWidth, 0);
        var table = AddSheet(PlateSheet, active: false);
        table.Root.Transform.LocalPoint = new(KitchenStageLevel.StageWidth * 2, 0);
        // Same order as Stages in the level: prep, stove, table.
        Level.stagePlaces.AddRange([prep, stove.Root, table.Root]);

        Level.stage1 = BuildPrep(c, prep);
        Level.stage2 = BuildStove(stove);
        Level.stage3 = BuildTable(table);
        Level.AddCheers(table["plate-sparkle"]);
        table["dinner-plate"].AddVictoryEffect(Effects.Sparkles with { Area = new(6, 6), Burst = 14, Rate = 18 });
    }

    private Kitchen_005_S1 BuildPrep(Sheet c, Node prep)
    {
        var raw = c["raw-steak"];
        raw.Require<Collider>().IsTrigger = true;
        var steak = raw.Add(new Kitchen_005_S1_RawSteak
        {
            saltOnSteak = c["salt-on-steak"].Renderer,
            pepperOnSteak = c["pepper-on-steak"].Renderer,
            garlicHolder = c["garlic-holder"],
            oilHolder = c["oil-holder"],
            oilBottleHolder = c["oil-bottle-holder"],
            oilOnSteak = c["oil-on-steak"],
        });

        var salt = AddStep(c["salt"], new Kitchen_005_S1_Salt { particle = Spice(c["salt-spout"], Color.White), rawSteak = steak, light = c["salt-light"] });
        salt.twinkle = FirstMove.Twinkle(c["salt"], new(1.2f, 1.6f));
        var pepper = AddStep(c["pepper"], new Kitchen_005_S1_Pepper { particle = Spice(c["pepper-spout"], new Color(0.23f, 0.16f, 0.13f)), rawSteak = steak });
        // Both shakers get the one list, so each can see the other as well as itself.
        salt.spiceList = pepper.spiceList = [salt, pepper];

        var board = c["cutting-board"].Add(new Kitchen_005_S1_CuttingBoard { holder = c["board-holder"] });
        var potato = AddStep(c["potato-s1"], new Kitchen_005_S1_Potato
        {
            sprite = c["potato-body"],
            trigger = c["potato-trigger"],
            afterCut = c["potato-cut"],
        });
        // The link runs both ways: the potato holds this node as its afterCut, and the behaviour
        // on the node points back to the potato, which therefore has to exist first.
        c["potato-cut"].Add(new Kitchen_005_S1_PotatoAfterCut { vegetable = potato, parts = [.. Enumerable.Range(1, 4).Select(i => c[$"potato-wedge-{i}"])] });
        var garlic = AddStep(c["garlic-s1"], new Kitchen_005_S1_Garlic
        {
            sprite = c["garlic-body"],
            trigger = c["garlic-trigger"],
            afterCut = c["garlic-cut"],
            fullScale = GarlicSize,
        });
        // The cut garlic and its trigger take the same scale as the garlic's fullScale, so the
        // pieces match the whole head in size when they replace it.
        c["garlic-cut"].Transform.Scale = c["garlic-trigger"].Transform.Scale = GarlicSize;
        var head = c["garlic-head"].Add(new Kitchen_005_S1_GarlicHead
        {
            head = c["garlic-head-whole"].Renderer,
            garlicCloves = [.. Enumerable.Range(1, 4).Select(i => c[$"clove-{i}"].Renderer)],
            cracks = [c["garlic-crack-1"], c["garlic-crack-2"]],
            col2D = c["garlic-head"].Require<Collider>(),
            smash = c["clove-smash"].Sprite,
            smash2 = c["clove-smash2"].Sprite,
            afterSmash = c["head-s1"],
            level = Level,
        });
        c["garlic-cut"].Add(new Kitchen_005_S1_GarlicAfterCut { vegetable = garlic, parts = [c["garlic-top"], c["garlic-head"]], garlicHead = head });

        var stage = AddStep(prep, new Kitchen_005_S1
        {
            s1CuttingBoard = board,
            s1Plate = c["plate"],
            vegetables = [potato, garlic],
            boardAside = c["board-aside"],
        });
        // As a child of the board, the garlic follows wherever the board is moved.
        c["head-s1"].SetParent(c["cutting-board"]);
        stage.garlicDrag = AddStep(c["head-s1"], new Kitchen_005_S1_GarlicDrag { rawSteak = steak, s1 = stage });
        stage.oilBottle = AddStep(c["oil-bottle"], new Kitchen_005_S1_OilBottle
        {
            oil1 = c["oil-in-bottle"],
            oil2 = c["oil-stream"].Renderer,
            rawSteak = steak,
        });

        // Made last because it needs both the garlic head and the stage. Its in-use picture is
        // borrowed from the sprite of another node.
        var knife = c["knife"].Add(new Kitchen_005_S1_Knife
        {
            pos1 = c["knife-ready"],
            pos2 = c["knife-smash"],
            garlicHead = head,
            s1 = stage,
            spriteRenderer = c["knife"].Renderer,
            startState = c["knife"].Sprite,
            useState = c["knife-in-use"].Sprite,
        });
        // The blade has its own trigger collider, apart from the knife's node, and its behaviour
        // holds the knife to pass contacts on to.
        c["knife-blade"].Require<Collider>().IsTrigger = true;
        c["knife-blade"].Add(new Kitchen_005_S1_KnifeTrigger { s1Knife = knife });
        return stage;
    }

    private Kitchen_005_S2 BuildStove(Sheet s)
    {
        // The two groups are what clears away after the sauce: group1 slides 12 to the left and
        // group2 12 to the right, and both are then switched off. The pan joins group1 only once
        // it is set on the stove.
        var group1 = s["group1"];
        var group2 = new Node("group2", s.Root);
        // The vegetables share group2 with their basket, so they leave with it. They record their
        // home as a local position on the first frame, so the parent must be settled by then. The
        // cast gives the collection expression the type that foreach needs.
        foreach (string part in (string[])["meat-tray", "veg-basket", .. Vegetables.Select(static name => $"{name}-s2")])
            s[part].SetParent(group2);
        s["butter"].SetParent(group1);

        var knob = s["stove-knob"];
        var onOff = knob.Add(new Kitchen_005_S2_Switch
        {
            col2D = knob.Touchable(),
            switchRenderer = knob.Renderer,
            look = new StoveLook(knob.Sprite, s["knob-on"].Sprite),
            shownWhileOn = [s["burner"], s["pilot-on"]],
        });

        var bubbles = s["pan-sparkle"].AddEffect(Effects.Steam with { Rate = 4, Area = new(3, 2), Size = (0.5f, 0.8f) });
        // The pan is accepted within 3 of cooker-holder but comes to rest at pan-holder, so the
        // two nodes do different jobs. It also stops the bubbles itself on its first frame.
        var pan = AddStep(s["pan-s2"], new Kitchen_005_S2_Pan
        {
            panHolder = s["pan-holder"],
            cookerHolder = s["cooker-holder"],
            sauceInPan = s["sauce-in-pan"],
            bubble = bubbles,
            stove = group1,
            pourPlace = s["sauce-target"],
            spriteRenderers = [s["butter-scratch"].Renderer, s["sauce-in-pan"].Renderer],
        });
        // The rubbed layer and the butter are separate steps. The layer takes input only while the
        // butter is held, and the steaks wait for butter-scratch, not for the butter.
        var butter = AddStep(s["butter-scratch"], new Kitchen_005_S2_ButterScratch
        {
            scratchCard = s["butter-scratch"].Scratchable(ButterBrush, ScratchMode.Restore),
            s2Switch = onOff,
        });
        AddStep(s["butter"], new Kitchen_005_S2_Butter { scratch = butter });

        var knife = AddStep(s["knife-s2"], new Kitchen_005_S2_Knife
        {
            spriteRenderer = s["knife-s2"].Renderer,
            normalState = s["knife-s2"].Sprite,
            useState = s["knife-s2-use"].Sprite,
            s2AfterCut = s["steak-cut"],
            s2Switch = onOff,
        });
        s["knife-s2"].SetParent(s["knife-in"]);
        var cat = s["thief-cat"].Add(new Kitchen_005_S2_Cat { mouth = s["cat-mouth"] });
        // One holder for each steak: a steak that has browned asks the board for an empty holder
        // and takes it as its new target.
        var board = s["cutting-board-s2"].Add(new Kitchen_005_S2_CuttingBoard
        {
            holders = [s["steak-holder-1"], s["steak-holder-2"]],
            s2Knife = knife,
            s2Cat = cat,
            boardUp = s["board-up"],
        });

        for (int i = 1; i <= 2; i++)
        {
            var steak = s[$"steak-s2-{i}"];
            AddStep(steak, new Kitchen_005_S2_Steak
            {
                s2RawSteak = s[$"raw-look-{i}"].Add(new Kitchen_005_S2_RawSteak { spriteRenderers = [s[$"raw-look-{i}"].Renderer] }),
                cookedSteak = s[$"cooked-{i}"].Renderer,
                fireSmoke = Smoke(s[$"smoke-{i}"], 1.6f),
                s2CuttingBoard = board,
                s2Switch = onOff,
            });
            // This parent is the only link made here between a steak and its place in the pan.
            steak.SetParent(s[$"steak-place-{i}"]);
        }
        for (int i = 0; i < Vegetables.Length; i++)
        {
            string name = Vegetables[i];
            AddStep(s[$"{name}-s2"], new Kitchen_005_S2_Vegetable
            {
                cookedSprite = s[$"{name}-cooked"].Renderer,
                fireSmoke = Smoke(s[$"{name}-smoke"], 0.8f),
                panHolder = s[$"veg-place-{i + 1}"],
            });
        }

        var stage = AddStep(s.Root, new Kitchen_005_S2
        {
            group1 = group1,
            group2 = group2,
            s2CuttingBoard = board,
            s2Knife = knife,
            s2Switch = onOff,
        });
        // Comes after the stage because the sauce, once poured and back home, calls the stage's
        // DoMoveOutOfScreen.
        AddStep(s["sauce-s2"], new Kitchen_005_S2_Sauce
        {
            sauce1 = s["sauce-in-bottle"],
            sauce2 = s["sauce-stream"].Renderer,
            s2Pan = pan,
            s2 = stage,
        });
        s["sauce-s2"].SetParent(s["sauce-target"]);
        return stage;
    }

    private Kitchen_005_S3 BuildTable(Sheet t)
    {
        // Three sides and three tomatoes make six items, and the stage ends only when all six and
        // the spoon are done.
        List<Kitchen_005_S3_Vegetable> items = [];
        foreach (string name in (string[])["carrot", "pepper", "potato"])
        {
            items.Add(AddStep(t[$"{name}-s3"], new Kitchen_005_S3_Vegetable()));
            t[$"{name}-s3"].SetParent(t[$"place-{name}"]);
        }
        // Tomatoes are not tied to places here; a drop parents the tomato to the first place
        // without one, so tomato-3 dropped first lands in tomato-place-1. With fewer places than
        // tomatoes, the last tomato could never be dropped and the stage would not end.
        var holders = t["tomato-holders"].Add(new Kitchen_005_S3_TomatoHolders { holders = [.. Enumerable.Range(1, 3).Select(i => t[$"tomato-place-{i}"])] });
        for (int i = 1; i <= 3; i++)
            items.Add(AddStep(t[$"tomato-{i}"], new Kitchen_005_S3_Tomato { holders = holders }));

        var bowl = t["spoon-bowl"];
        bowl.Require<Collider>().IsTrigger = true;
        // The trigger recognises what the spoon touches by node name, sauce-in-pan and then
        // after-cut-s3, so renaming either on the sheet stops the sauce.
        var trigger = bowl.Add(new Kitchen_005_S3_SpoonTrigger
        {
            sauceOnSpoon = t["sauce-on-spoon"].Renderer,
            sauceOnSteak = t["sauce-on-steak"],
            level = Level,
        });
        var spoon = AddStep(t["spoon-s3"], new Kitchen_005_S3_Spoon { spoonTrigger = trigger });
        t["spoon-s3"].SetParent(t["spoon-stand"]);

        // The stand is passed as s3Spoon, and the spoon, being its child, goes away with it.
        return AddStep(t.Root, new Kitchen_005_S3
        {
            vegetables = items,
            spoon = spoon,
            s3Bowl = t["side-bowl"],
            s3Tray = t["tray-s3"],
            s3Pan = t["pan-s3"],
            s3Spoon = t["spoon-stand"],
            cook = Level.onScreen[0],
            cookServes = t["cook-serves"],
        });
    }

    /// <summary>The spice that falls from a shaker's holes while it is shaken over the steak.</summary>
    private static Particles Spice(Node spout, Color tint)
    {
        var spice = spout.AddEffect(new ParticleStyle(Effects.Confetti.Sprites[^1])
        {
            Rate = 40,
            Area = new(0.3f, 0.1f),
            Life = (0.5f, 0.8f),
            Speed = (1, 2),
            Direction = (200, 250),
            Gravity = 6,
            Size = (0.12f, 0.2f),
            Tints = [tint],
        });
        spice.Node.Order = Effects.Order;
        // Stopped at once so that no spice falls before the shaker starts it.
        spice.Stop();
        return spice;
    }

    /// <summary>The steam that rises from a fried thing.</summary>
    private static Node Smoke(Node place, float width)
    {
        // The steaks and vegetables switch this node off at the start and on after 4 seconds of
        // frying, and PlaysOnEnable turns that into the start of the steam. The with expression
        // copies the shared style and leaves it unchanged.
        place.AddEffect(Effects.Steam with { Rate = 3, Area = new(width, 0.3f), Size = (0.35f, 0.55f) }).PlaysOnEnable = true;
        return place;
    }
}
