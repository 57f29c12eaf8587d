/*
 * Wires the fish level together from three sheets. Build goes in order of dependence: the fish
 * needs the book and the spices, the knife needs the towel stack made with the washing, and the
 * cut pieces are handed to the spices and the Level once they exist. Parts that need each other,
 * such as the tap and the plug or the basket and the grill switch, are joined by a property set
 * after both are made. The press guards take delegates, so they read the state when asked rather
 * than at build time. Tune then moves and hides the stages that Build stored.
 */
namespace Shipshape.Game.Levels;

/// <summary>
/// The counter with the recipe book, the sink, the board and the tools, the cat chef looking on from the corner; the
/// electric grill waiting beside the sink's place; and the table where the plate is dressed.
/// </summary>
public sealed class FishTemplate() : LevelTemplate<Kitchen_004>("fish-counter", GrillSheet, PlateSheet)
{
    private const string GrillSheet = "fish-grill";
    private const string PlateSheet = "fish-plate";

    /// <summary>
    /// Set on the book after it is laid out; being negative, it sorts the book below anything of
    /// order zero or more.
    /// </summary>
    private const int BookOrder = -55;
    private static readonly Vector2 BookSize = new(5, 2.8f);

    protected override void Build(Sheet c)
    {
        Level.emoji = Emoji.At(c["face"]);
        Level.cookFace = CharacterFace.Make(c["cook-face"]);
        Level.cookFigure = c["cook-figure"];
        Level.action_1 = c["action_1"];
        Level.sink = c["sink"];
        Level.obj_Action_2 = c["obj_Action_2"];

        // The three sprites in the list are passed in order, right page, its back, then the next
        // page, with the left page given separately. Swapping them would change what is seen as
        // the page turns.
        var book = BookLayout.Lay<Kitchen_004_Book>(c["book-place"], BookSize,
            [Page(c, "recipe-right"), Page(c, "recipe-back"), Page(c, "recipe-next")], Page(c, "recipe-left"));
        book.Node.Order = BookOrder;
        book.rightHotSpot = book.Node["RightCorner"];
        book.cornerLift = c["page-lift"];
        book.cornerLift.Touchable();
        // The lifted corner is made touchable first and then passes its drags to the book's own
        // handler for the right page.
        book.cornerLift.Add(new BookCorner(book.OnMouseDragRightPage, book));
        // The left corner is switched off and given no handler here, so the book is wired for
        // turning from the right only.
        book.Node["LeftCorner"].SetActive(false);

        // The spices come first because the fish takes both of them, though their own list of
        // pieces stays unset until BuildCutting.
        var (salt, onion) = BuildSpices(c);
        var fish = BuildWashing(c, book, salt, onion);
        var pieces = BuildCutting(c, fish, salt, onion);
        var grill = AddSheet(GrillSheet);
        BuildGrilling(c, grill, salt, onion);
        // Copies the two pieces into the Level's own list, while the spices keep the list from
        // BuildCutting. The guard on the basket reads the Level's list only when pressed, so
        // filling it after BuildGrilling is early enough.
        Level.item_Fish_Grill.AddRange(pieces);
        BuildPlate(AddSheet(PlateSheet));
    }

    protected override void Tune(Sheet c)
    {
        // The three stages are set aside in different directions: the grill along positive x,
        // obj_Action_2 along negative x, and the plating along negative y. Each shift starts from
        // the drawn position, so the opposite shift restores it.
        Level.electric_Grill.Transform.Point += new Vector2(Kitchen_004.AwayX, 0);
        Level.obj_Action_2.Transform.Point -= new Vector2(Kitchen_004.AwayX, 0);
        Level.obj_Action_2_1.Transform.Point -= new Vector2(0, Kitchen_004.AwayUp);
        Level.electric_Grill.SetActive(false);
        Level.obj_Action_2.SetActive(false);
        Level.obj_Action_2_1.SetActive(false);
    }

    private (Kitchen_004_Salt, Kitchen_004_Spring_Onion_1) BuildSpices(Sheet c)
    {
        // Both spices get the group node that holds the fish for the grill, the same one the knife
        // and the basket receive later.
        var salt = AddStep(c["salt"], new Kitchen_004_Salt { fx = c["salt-fx"], items_Fish_Grill = c["items_Fish_Grill"] });
        var onion = AddStep(c["spring-onion"], new Kitchen_004_Spring_Onion_1 { items_Fish_Grill = c["items_Fish_Grill"] });
        return (salt, onion);
    }

    private Kitchen_004_Fish_Can BuildWashing(Sheet c, Kitchen_004_Book book, Kitchen_004_Salt salt, Kitchen_004_Spring_Onion_1 onion)
    {
        // The water is made before the fish, the tap and the plug, since all three hold this one
        // component.
        var water = c["water"].Add(new Kitchen_004_Water_Sink { kitchen_004 = Level, spriteRenderer = c["water"].Renderer });
        // Burst is zero, so the ripples come only from the steady rate of 5 and do not start with
        // a splash.
        var ripples = c["ripples"].AddEffect(Effects.Splashes with { Burst = 0, Rate = 5, Area = new(2.4f, 1.2f), Size = (0.4f, 0.7f) });
        var fish = AddStep(c["fish"], new Kitchen_004_Fish_Can
        {
            water_Fish = c["water_Fish"],
            drops = [.. c.All("drop-*")],
            wetShine = c["wet-shine"],
            pos_Fish_Can_Sink = c["pos_Fish_Can_Sink"],
            cutting_Board = c["cutting-board"],
            lid_Fish_Can = c["fish-cover"],
            waterRipple = ripples,
            salt = salt,
            spring_Onion_1 = onion,
            water_Sink = water,
            book = book,
        });
        // Under its cover, until the recipe is open, the fish cannot be taken: a press wobbles the cover and the cook frets.
        var (cover, level) = (c["fish-cover"], Level);
        // The guard's area is measured from the cover as it is drawn now. Whether it applies is
        // asked afresh through the delegate: it holds while the fish's collider is off and stops
        // as soon as that is enabled.
        NotYet.Under(cover, cover.DrawnBounds(), new NotYet
        {
            waits = () => !fish.col2D.Enabled,
            pressed = _ => cover.Transform,
            alsoRefused = () => level.ShowEmoji(false),
        });
        var tap = c["tap"].Add(new Kitchen_004_Water_Lock
        {
            kitchen = Level,
            water_Sink = water,
            water_Sink_1 = c["water-stream"],
            fish_Can = fish,
            col2D = c["tap"].Require<Collider>(),
        });
        // The tap and the plug refer to each other, so the tap is made without its plug and
        // receives it here.
        tap.sink_Lid = AddStep(c["plug"], new Kitchen_004_Sink_Lid { water_Lock = tap, pos_Sink_Lid = c["pos_Sink_Lid"], water_Sink = water });

        var stack = c["towel-stack"];
        var bin = c["fish-waste-bin"];
        // The presses are taken by the collider of stack-grip, not by one on the stack itself. The
        // stack's trash_Can is the mouth of the bin, while each towel gets the whole bin.
        stack.Add(new Kitchen_004_Cleaning_Paper_Parent
        {
            trash_Can = c["bin-mouth"],
            fish_Can = fish,
            col2D = c["stack-grip"].Require<Collider>(),
            copyTemplate = pool =>
            {
                // The fresh and used looks are looked up inside the new copy, not on the sheet.
                // Taking them from the sheet would make all the towels share one pair of looks.
                var towel = c.Copy("towel", pool);
                return towel.Add(new Kitchen_004_Cleaning_Paper { cleaning_Paper_1 = towel["towel-fresh"], cleaning_Paper_2 = towel["towel-used"], bin = bin });
            },
        });
        return fish;
    }

    private List<Kitchen_004_Item_Fish_Grill> BuildCutting(Sheet c, Kitchen_004_Fish_Can fish, Kitchen_004_Salt salt, Kitchen_004_Spring_Onion_1 onion)
    {
        // Puts the component on the bin; the knife needs that component, whereas the scraps and
        // the fishbone take the bin's node.
        var bin = c["fish-waste-bin"].Add(new Kitchen_004_Trash_Can { kitchen_004 = Level, items_Fish_Trash_Can = c["items_Fish_Trash_Can"] });
        // The bound is inclusive, so there are six scraps, Item_Fish_0 to Item_Fish_5.
        for (int i = 0; i <= 5; i++)
            AddStep(c[$"Item_Fish_{i}"], new Kitchen_004_Item_Fish_Trash_Can { bin = c["fish-waste-bin"] });

        var group = c["items_Fish_Grill"];
        List<Kitchen_004_Item_Fish_Grill> pieces = [];
        // The nodes are numbered from 1 but the list from 0, so Item_Fish_Grill_1 is pieces[0] and
        // Item_Fish_Grill_2 is pieces[1].
        for (int i = 1; i <= 2; i++)
        {
            var piece = c[$"Item_Fish_Grill_{i}"];
            // The piece is put under its place before its step is attached, so the step is added
            // with the final parent already set.
            piece.SetParent(c[$"pos_Item_Fish_Grill_{i}"]);
            pieces.Add(AddStep(piece, new Kitchen_004_Item_Fish_Grill
            {
                pos_Salt = c[$"salt-over-{i}"],
                spice_Fish = c[$"spice-{i}"],
                spice_Salt = c[$"salt-on-{i}"].Renderer,
                spring_Onion = c[$"onion-on-{i}"].Renderer,
            }));
        }
        // Salt and onion share one list object, so a change made to it through either is seen by
        // both.
        salt.item_Fish_Grill = onion.item_Fish_Grill = pieces;
        // Placed in the group with the fish, the bone goes wherever the group is moved. It is tied
        // to the first piece only, through pieces[0].
        c["fishbone"].SetParent(group);
        c["fishbone"].SetActive(true);
        AddStep(c["fishbone"], new Kitchen_004_Fishbone { item_Fish_Grill = pieces[0], trash_Can = c["bin-mouth"], bin = c["fish-waste-bin"] });

        // Finds the component that BuildWashing attached to the stack, so the washing has to be
        // built before the cutting.
        var stack = c["towel-stack"].Require<Kitchen_004_Cleaning_Paper_Parent>();
        var knife = AddStep(c["knife"], new Knife
        {
            fish_Can = fish,
            trash_Can = bin,
            cleaning_Paper_Parent = stack,
            sharper = c["sharpener"],
            fish_Body = c["fish_Body"],
            items_Fish_Grill = group,
            knife_1 = c["knife-sharp"].Renderer,
            knife_2 = c["knife-held"].Renderer,
        });
        // Set afterwards because the clips call methods of the knife, which must therefore exist
        // before the animator is made.
        knife.ani = Cuts(c, knife);
        return pieces;
    }

    /// <summary>The first cut saws along the fish; the second chops straight down through its middle.</summary>
    private static Animator Cuts(Sheet c, Knife knife)
    {
        var (held, sharp) = (c["knife-held"], c["knife-sharp"]);
        // Cut moves the held knife from side to side and ends level at 1.2 seconds, when _EndAni
        // is called. Cut2 turns the sharp knife to 90 degrees by 0.2, lifts it to 0.9 and brings
        // it down to 0 at 0.45, so _SetSortingOrderKnife_1 at 0.5 falls just after the first chop;
        // a smaller one lands at 0.75. Event times are written apart from the keyframes, so
        // retiming a clip means moving both.
        return c["knife"].Add(new Animator())
            .With("Cut", new Clip(1.2f)
                .OffsetX(held, (0, 0), (0.3f, -0.7f), (0.6f, 0.7f), (0.9f, -0.7f), (1.2f, 0))
                .Turn(held, (0, 0), (0.3f, -6), (0.6f, 6), (0.9f, -6), (1.2f, 0))
                .Event(1.2f, knife._EndAni))
            .With("Cut2", new Clip(0.9f)
                .Event(0.05f, knife._StartAni_2)
                .Turn(sharp, (0, 0), (0.2f, 90), (0.7f, 90), (0.9f, 0))
                .OffsetY(sharp, (0, 0), (0.25f, 0.9f), (0.45f, 0), (0.6f, 0.4f), (0.75f, 0), (0.9f, 0))
                .Event(0.5f, knife._SetSortingOrderKnife_1)
                .Event(0.9f, knife._EndAni2))
            .When(Knife.RunCut, true, "Cut")
            .When(Knife.RunCut_2, true, "Cut2");
    }

    /// <summary>The basket's twinkle spreads over the fish in it.</summary>
    private static readonly Vector2 BasketArea = new(3.4f, 1.6f);

    /// <summary>
    /// The basket is drawn on the counter's sheet while the switch, lamps and smoke are on the
    /// grill's, hence the two sheets.
    /// </summary>
    private void BuildGrilling(Sheet c, Sheet g, Kitchen_004_Salt salt, Kitchen_004_Spring_Onion_1 onion)
    {
        Level.electric_Grill = g["grill-stage"];
        var sizzle = c["sizzle"].AddEffect(Effects.Steam with { Rate = 5, Area = new(3, 1.2f), Size = (0.4f, 0.6f) });
        var cooking = g["smoke-cooking"].AddEffect(Effects.Steam with { Rate = 3, Area = new(3.6f, 1.6f), Size = (0.5f, 0.8f) });
        var burnt = g["smoke-burnt"].AddEffect(Effects.Steam with { Rate = 8, Area = new(3, 1.4f), Size = (0.7f, 1.1f), Tints = [Color.Hex(0x5A5462), Color.Hex(0x3E3846)] });
        var basket = AddStep(c["grill-basket"], new Kitchen_004_Grill
        {
            items_Fish_Grill = c["items_Fish_Grill"],
            grill_1 = c["grill_1"],
            cutting_Board = c["cutting-board"],
            face_Up = c["face_Up"],
            face_Down = c["face_Down"],
            potatoEffect = sizzle,
            readyTwinkle = FirstMove.Twinkle(c["grill-basket"], BasketArea),
        });
        // Keeps the twinkle from starting by itself when the basket is enabled; it has to be
        // played on purpose.
        basket.readyTwinkle.PlaysOnEnable = false;
        // While the basket cannot be taken (before the pieces are in, and once it is done with), a press on it wobbles it
        // and shows what comes first. It lies beneath the basket, so that the basket itself takes every press it can.
        var (level, electricSwitch) = (Level, g["grill-switch"]);
        // Applies only while the collider is off and the grill is not on. With isGrill set, it
        // points to the switch; otherwise to the active pieces whose ActionCount is not 1. With
        // counts of 1 and 0, only the second piece is shown, and a piece that is not active is
        // left out.
        var waiting = NotYet.Under(c["grill-basket"], new Rect(new(-1.8f, -0.96f), new(3.2f, 0.96f)), new NotYet
        {
            waits = () => !basket.col2D.Enabled && !basket.isOn,
            pressed = _ => basket.Transform,
            first = () => basket.isGrill
                ? [electricSwitch.Transform]
                : level.item_Fish_Grill.Where(static piece => piece.Node.IsActive && piece.ActionCount != 1).Select(static piece => piece.Transform),
        });
        // The order is read once, here, so a later change to the basket's order does not carry
        // over to the guard.
        waiting.Node.Order = c["grill-basket"].Order - 1;
        var electric = g["grill-switch"].Add(new Kitchen_004_Electric_Grill
        {
            kitchen_004 = Level,
            electric_Grill = g["electric-grill"],
            fx_Electric_Grill = g["grill-glow"],
            fireSmoke_1 = cooking,
            fireSmoke_2 = burnt,
            red_Light = g["lamp-red"],
            green_Light = g["lamp-green"],
            salt = salt,
            spring_Onion_1 = onion,
            grill = basket,
            col2D = g["grill-switch"].Require<Collider>(),
        });
        // Closes the loop between the two: the switch was given the basket when it was made, and
        // the basket can be given the switch only now.
        basket.electric_Grill = electric;
        Level.grill = basket;
    }

    private void BuildPlate(Sheet p)
    {
        Level.obj_Action_2_1 = p["plating"];
        Level.items_Fish_Action_2 = p["items_Fish_Action_2"];
        // The five places are looked up once because several are shared: the fish also needs the
        // coriander's place, and the sauce needs them all.
        var (coriander, fish, lemons, tomatoes, sauce) = (p["pos_Coriander"], p["pos_Fish"], p["pos_Slice_Lemon"], p["pos_Tomato"], p["pos_Sauce_Bottle"]);
        AddStep<Kitchen_004_Plate_Action_2>(p["Plate_Action_2"]);
        AddStep(p["coriander"], new Kitchen_004_Item_Coriander { pos_Coriander = coriander });
        var before = p["smoke-before"].AddEffect(Effects.Steam with { Rate = 4, Area = new(2.6f, 0.6f), Size = (0.5f, 0.8f) });
        var after = p["smoke-after"].AddEffect(Effects.Steam with { Rate = 2, Area = new(2.4f, 0.6f), Size = (0.4f, 0.6f) });
        (before.PlaysOnEnable, after.PlaysOnEnable) = (true, true);
        // The second steam is hidden after being set to play on enable, so it starts once its node
        // is activated, while the first belongs to a node left as drawn.
        p["smoke-after"].SetActive(false);
        AddStep(p["grilled-fish"], new Kitchen_004_Item_Fish_Action_2 { fireSmoke_1_1 = before, fireSmoke_1_2 = after, pos_Fish = fish, pos_Coriander = coriander, tray = p["grilled-fish-tray"] });
        // Both lemon slices share one place node, and so do both tomatoes; the steps themselves
        // have to tell the two apart.
        foreach (int i in (int[])[1, 2])
        {
            AddStep(p[$"lemon-{i}"], new Kitchen_004_Item_Slice_Lemon { pos_Slice_Lemon = lemons });
            AddStep(p[$"tomato-{i}"], new Kitchen_004_Item_Tomato { pos_Tomato = tomatoes });
        }
        // The only item given the places of all the others as well as its own, so a new dressing
        // with its own place may need adding here too.
        AddStep(p["sauce-bottle"], new Kitchen_004_Sauce_Bottle
        {
            pos_Sauce_Bottle = sauce,
            pos_Fish = fish,
            pos_Coriander = coriander,
            pos_Slice_Lemon = lemons,
            pos_Tomato = tomatoes,
        });
        p["Plate_Action_2"].AddVictoryEffect(Effects.Sparkles with { Area = new(5, 5), Burst = 12, Rate = 18 });
    }

    /// <summary>
    /// Takes only the picture from the named node and leaves the node as it is. The result is null
    /// when its renderer has no sprite.
    /// </summary>
    private static Sprite? Page(Sheet sheet, string name) => sheet[name].Require<SpriteRenderer>().Sprite;
}
