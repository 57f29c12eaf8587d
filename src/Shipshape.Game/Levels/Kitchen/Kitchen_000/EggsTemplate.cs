/*
 * Turns the nodes of the eggs sheet into a playable level: Build looks nodes up by name, hands
 * them to the level's fields and adds the step components to them. The components hold references
 * to one another, so their order in Build follows the need: oil before cooker, cooker before pan,
 * pan before eggs and spatula, sauce before bottle. Tune then sets the sizes and the tray height
 * the level starts from; it walks lists that Build fills, so it has to come second. The static
 * helpers make the knob's twinkle and the animators of the hot oil and the cracking egg.
 */
namespace Shipshape.Game.Levels;

/// <summary>
/// The hob with its switch and the pan, the oil, two eggs in their box and two moulds in their tray, the spatula, the
/// plate that slides in, and, below the view, the garnish tray with its slices and the sauce.
/// </summary>
public sealed class EggsTemplate() : LevelTemplate<Kitchen_000>("eggs")
{
    /// <summary>How small the moulds stand in their tray, beside the full size they take in the pan.</summary>
    private const float MouldOnTray = 0.62f;

    /// <summary>How small the plate is beside the hob, before it comes to the middle.</summary>
    private const float PlateBesideHob = 0.55f;

    /// <summary>
    /// Brush size for the sauce's scratch card, which works in Restore mode: strokes bring the line
    /// in instead of rubbing it away.
    /// </summary>
    private const float SauceBrush = 0.9f;

    /// <summary>Above the frying egg, below the raw one still to come.</summary>
    private const int SpatterOrder = 5;

    /// <summary>
    /// Each name ends a set of sheet names, such as mould-heart, raw-heart and side1-heart, so a
    /// new shape needs the whole set drawn. The number of names also decides how many plated
    /// pictures are loaded: two names, so plated-1 and plated-2.
    /// </summary>
    private static readonly string[] Shapes = ["heart", "flower"];

    /// <summary>
    /// The level's lists are added to, not replaced, so building twice over one level would double
    /// its moulds, eggs and garnish.
    /// </summary>
    protected override void Build(Sheet eggs)
    {
        var emoji = Emoji.At(eggs["face"]);
        Level.emoji = emoji;
        Level.cookFace = CharacterFace.Make(eggs["cook-face"]);
        Level.induction_Cooker = eggs["induction_Cooker"];
        Level.utensils = eggs["utensils"];
        Level._Plate = eggs["_Plate"];
        Level.utensils_1 = eggs["utensils_1"];
        Level.items = eggs["items"];
        (Level.plateInMiddle, Level.plateServed) = (eggs["plate-in-middle"], eggs["plate-served"]);
        (Level.cook, Level.cookAside, Level.cookBeams) = (eggs["cook"], eggs["cook-aside"], eggs["cook-beams"]);
        (Level.eggBox, Level.mouldTray) = (eggs["egg-box"], eggs["mould-tray"]);
        // Read while the tray still stands where the sheet puts it. Tune sends it below the view
        // afterwards, and MoveUtensilsAll slides it back up to this height.
        Level.trayIn = eggs["utensils_1"].Point.Y;
        eggs["plate"].AddVictoryEffect(Effects.Sparkles with { Area = new(5, 5), Burst = 12, Rate = 18 });
        eggs["dish-steam"].AddVictoryEffect(Effects.Steam with { Rate = 4, Area = new(3.4f, 0.6f), Size = (0.6f, 1) });

        var oil = AddStep(eggs["oil-bottle"], new Kitchen_000_Oil
        {
            oil_1 = eggs["oil_1"].Renderer,
            oil_2 = eggs["oil_2"].Renderer,
            oil_3 = eggs["oil_3"].Renderer,
            oil_4 = eggs["oil_4"].Renderer,
        });
        // One collider serves twice: the cooker takes it as its touch area, and its bounds place
        // and size the twinkle over the knob.
        var knob = eggs["switch"].Touchable();
        var cooker = eggs["switch"].Add(new Kitchen_000_Induction_Cooker
        {
            kitchen_000 = Level,
            col2D = knob,
            kitchen_000_Oil = oil,
            cc_off = eggs["cc_off"],
            cc_on = eggs["cc_on"],
            switch_Off = eggs["switch_Off"],
            switch_On = eggs["switch_On"],
            oil_4 = Shimmer(eggs["oil_4"], eggs["oil-bubbles"]),
            beckon = KnobTwinkle(eggs["switch"], knob.Bounds),
            light = eggs["knob-light"],
        });
        eggs["oil_4"].AddEffect(Effects.Steam with { Rate = 2, Area = new(2.4f, 1.6f), Size = (0.35f, 0.5f) }).PlaysOnEnable = true;

        var plate = eggs["_Plate"].Add(new Kitchen_000_Plate());
        var pan = AddStep(eggs["pan"], new Kitchen_000_Pan
        {
            induction_Cooker = cooker,
            pos_Mold = eggs["pos_Mold"],
            pos_Egg_Move = eggs["pos_Egg_Move"],
            egg_Pan_1 = eggs["egg_Pan_1"],
            egg_Pan_2 = eggs["egg_Pan_2"],
            plate = plate,
        });
        // Hung beside pos_Mold under the same parent and set to the same point, so the cue for
        // tossing the egg shows over the spot where the mould stands in the pan.
        var overMould = new Node("toss-twinkle", eggs["pos_Mold"].Parent!);
        overMould.Transform.Point = eggs["pos_Mold"].Point;
        pan.tossCue = overMould.AddEffect(Effects.Sparkles with { Burst = 2, Rate = 5, Area = new(2.6f, 2.6f), Size = (0.45f, 0.75f) });
        pan.tossCue.SortingOrder = SpatterOrder;

        // A list index i stands for the sheet's picture i + 1, and all four pan pictures below are
        // given this one list.
        List<Sprite> served = [.. Shapes.Select((_, i) => eggs[$"plated-{i + 1}"].Renderer.Sprite!)];
        List<Kitchen_000_Egg_Pan> pictures = [];
        // Side runs outside and shape inside, so the spatula gets the pictures as side1-heart,
        // side1-flower, side2-heart, side2-flower: the index is side × 2 + shape, which makes
        // side2-flower number 3. Swapping the loops would change what each index means.
        foreach (var side in (string[])["side1", "side2"])
            foreach (var shape in Shapes)
            {
                var picture = eggs[$"{side}-{shape}"];
                var steam = eggs[$"smoke-{side}-{shape}"];
                steam.AddEffect(Effects.Steam with { Rate = 3, Area = new(1.4f, 0.4f), Size = (0.4f, 0.6f) }).PlaysOnEnable = true;
                pictures.Add(picture.Add(new Kitchen_000_Egg_Pan
                {
                    transformParent = picture.Parent!,
                    spriteRenderer = picture.Renderer,
                    smoke = steam,
                    sprites = served,
                }));
            }

        // With a rate of 0 nothing comes out on its own; the burst is left to the cracking egg.
        // Both eggs share these particles, which fan upwards between 20 and 160 degrees and are
        // pulled down again by the gravity.
        var sizzle = eggs["hob"].AddEffect(Effects.Sparkles with
        {
            Rate = 0,
            Area = new(1.6f, 1.2f),
            Life = (0.3f, 0.6f),
            Speed = (1.5f, 3),
            Direction = (20, 160),
            Gravity = 6,
            Size = (0.25f, 0.45f),
        });
        sizzle.SortingOrder = SpatterOrder;
        // Each pass adds one mould and one egg of the same shape, which keeps the level's two
        // lists in step: index 0 is the heart in both, index 1 the flower.
        foreach (var shape in Shapes)
        {
            Level.molds.Add(AddStep(eggs[$"mould-{shape}"], new Kitchen_000_Mold
            {
                transformParent = eggs["utensils"],
                pos_Mold = eggs["pos_Mold"],
                restScale = MouldOnTray,
            }));
            var raw = eggs[$"raw-{shape}"];
            // The egg component has to exist before its animator, because the clip's events are
            // bound to its methods; the animator is therefore filled in on the next line.
            var crack = raw.Add(new Kitchen_000_Egg_Ani { pan = pan, sizzle = sizzle });
            crack.ani = Crack(raw, eggs, shape, crack);
            Level.eggs.Add(AddStep(raw, new Kitchen_000_Egg_Move
            {
                transformParent = eggs["utensils"],
                pos_Mold = eggs["pos_Mold"],
                pos_Egg_Move = eggs["pos_Egg_Move"],
                egg_Ani = crack,
            }));
        }

        AddStep(eggs["spoon"], new Kitchen_000_Wooden_Spoon
        {
            pan = pan,
            pos_Wooden_Spoon = eggs["pos_Wooden_Spoon"],
            pos_Egg_Plate = eggs["pos_Egg_Plate"],
            egg_Pan = pictures,
            induction_Cooker = cooker,
        });

        // A slice must be in the level's list as well as on the tray: its collider is off from the
        // first frame until MoveUtensils_1 walks that list, and the sauce waits until each listed
        // slice has been laid once.
        foreach (int i in (int[])[1, 2, 3])
        {
            Level.kitchen_000_Item.Add(AddStep(eggs[$"cucumber-{i}"], new Kitchen_000_Item_Group_Cucumber
            {
                colGroup = eggs["cucumber-area"].Require<Collider>(),
                pos_Cucumber = eggs["pos_Cucumber"],
                transformParent = eggs["pos_Cucumber"],
                plate_Item = eggs["garnish-tray"],
            }));
            Level.kitchen_000_Item.Add(AddStep(eggs[$"tomato-{i}"], new Kitchen_000_Item_Group_Tomato
            {
                colGroup = eggs["tomato-area"].Require<Collider>(),
                pos_Tomato = eggs["pos_Tomato"],
                transformParent = eggs["pos_Tomato"],
                plate_Item = eggs["garnish-tray"],
            }));
        }

        // The line of sauce on the plate, not the bottle; the bottle below needs it as the thing
        // it paints.
        var sauce = AddStep(eggs["sauce"], new Kitchen_000_Action_Sauce_Bottle
        {
            scratchCard = eggs["sauce"].Scratchable(SauceBrush, ScratchMode.Restore),
            emoji = emoji,
        });
        Level.sauce_Bottle = AddStep(eggs["sauce_Bottle"], new Kitchen_000_Sauce_Bottle
        {
            action_Sauce_Bottle = sauce,
            item_1 = eggs["sauce-stream"],
            emoji = emoji,
        });
    }

    protected override void Tune(Sheet eggs)
    {
        foreach (var mould in Level.molds)
            mould.Transform.Scale = MouldOnTray;
        // Set on the sheet's plate node rather than on _Plate, whose own scale ServePlate drives
        // to 1.2 at the end.
        eggs["plate"].Transform.Scale = PlateBesideHob;
        eggs["pan"].Transform.Scale = Kitchen_000_Pan.AtRest;
        // The same size the slices take when loose, so one that is picked up and let go returns to
        // the size it started with.
        foreach (var slice in Level.kitchen_000_Item)
            slice.Transform.Scale = Kitchen_000_Base_Item_Group_Collider2D.OnBoard;
        // Only the height changes, to -13. Done before Build had stored the height in trayIn, this
        // would leave the tray sliding in to a place below the view.
        var tray = eggs["utensils_1"].Transform;
        tray.Point = new(tray.Point.X, Kitchen_000.TrayAway);
    }

    /// <summary>A twinkle over the knob, for while turning it is the next thing to do.</summary>
    private static Particles KnobTwinkle(Node knob, Rect knobArea)
    {
        // Centred on the touch area rather than on the knob node's own origin, and spread over 80%
        // of it, so an area 2 wide twinkles across 1.6.
        var place = new Node("knob-twinkle", knob);
        place.Transform.Point = knobArea.Centre;
        return place.AddEffect(Effects.Sparkles with { Burst = 2, Rate = 4, Area = knobArea.Size * 0.8f, Size = (0.45f, 0.75f) });
    }

    /// <summary>The hot oil's sheen and bubbles, which rise and wink while the hob is on.</summary>
    private static Animator Shimmer(Node oil, Node bubbles) => oil.Add(new Animator { DefaultState = "Shimmer" })
        .With("Shimmer", new Clip(1.2f, loops: true)
            .Scale(bubbles, (0, 0.9f), (0.6f, 1.08f), (1.2f, 0.9f))
            .Opacity(bubbles, (0, 0.4f), (0.6f, 1), (1.2f, 0.4f)));

    /// <summary>The egg knocks on the rim, its shell parts, the egg drops into the mould and the shell fades away.</summary>
    private static Animator Crack(Node raw, Sheet eggs, string shape, Kitchen_000_Egg_Ani egg)
    {
        var (crack, left, right, drip) = (eggs[$"crack-{shape}"], eggs[$"shell-left-{shape}"], eggs[$"shell-right-{shape}"], eggs[$"drip-{shape}"]);
        // No default state is named here, unlike for the oil's shimmer: the clip waits for the Run
        // flag.
        var ani = raw.Add(new Animator());
        // The times hang together. The egg is at its lowest, 1.05, at 0.45 s, just when the crack
        // event fires and the halves begin to part; the drip, hidden at scale 0 until then, falls
        // 1.1 and ends at 0.95 s, where the sizzle fires. OffAni comes at 1.3 s, the clip's full
        // length, as the picture is hidden. Move one time and its partners must move too.
        ani.With("Crack", new Clip(1.3f)
                .Show(crack, (0, true), (1.3f, false))
                .OffsetY(crack, (0, 1.2f), (0.3f, 1.5f), (0.45f, 1.05f), (0.7f, 1.15f))
                .Event(0.05f, egg._EggPick)
                .Event(0.45f, egg._EggCrack)
                .Turn(left, (0.45f, 0), (0.8f, 38))
                .OffsetX(left, (0.45f, 0), (0.8f, -0.4f))
                .Turn(right, (0.45f, 0), (0.8f, -38))
                .OffsetX(right, (0.45f, 0), (0.8f, 0.4f))
                .Opacity(left, (0.8f, 1), (1.2f, 0))
                .Opacity(right, (0.8f, 1), (1.2f, 0))
                .Scale(drip, (0, 0), (0.45f, 0), (0.6f, 1))
                .OffsetY(drip, (0.5f, 0), (0.95f, -1.1f))
                .Opacity(drip, (0.9f, 1), (1.15f, 0))
                .Event(0.95f, egg._EggSizzle)
                .Event(1.3f, egg.OffAni))
            .When("Run", true, "Crack");
        return ani;
    }
}
