/*
 * Builds the crab level out of three sheets and joins its tools, food and bowls into one chain of
 * steps. Build sets up the stove, then the board, then the table, handing nodes to the level and
 * references to the components that act on each other. Tune afterwards puts things where they
 * wait: rack, lid and board small, the board and table places shifted aside and switched off. The
 * board sheet passes from Build to Tune through a field, which Tune clears. While the board is
 * played, the lights ask Kitchen_001_BoardTurn for the next step, so no step has to announce
 * itself.
 */
namespace Shipshape.Game.Levels;

/// <summary>
/// Three places, each on its own sheet: the stove with the pot and what goes into it, the board with the plate, the
/// tools and the bowls, and the table with the platter and the tray of served pieces. The cook looks on from the corner.
/// </summary>
public sealed class CrabTemplate() : LevelTemplate<Kitchen_001>("crab-pot", BoardSheet, TableSheet)
{
    /// <summary>
    /// Named to the base constructor as well as to AddSheet in Build; the shared constant keeps the
    /// two the same.
    /// </summary>
    private const string BoardSheet = "crab-board";
    private const string TableSheet = "crab-serve";

    /// <summary>How small the rack and the lid wait on the counter below the basket, until they are wanted.</summary>
    private const float WaitingSize = 0.45f;

    /// <summary>How small the board stands below the plate, until the claws are off.</summary>
    private const float BoardBesidePlate = 0.45f;

    /// <summary>How often the part of the crab that the next step is for twinkles, a second: brisker than a first move's.</summary>
    private const float TargetTwinkles = 7;

    /// <summary>
    /// Brush size for the meat in both body halves and in the shell, so the two scrapers clear
    /// equally wide strokes.
    /// </summary>
    private const float MeatBrush = 0.8f;
    private const float RoeBrush = 0.9f;

    /// <summary>
    /// The order sets the order of the scissors' two lists, and BoardTurn.Next takes the first claw
    /// not yet hidden: with all four on the plate L2 is pointed out, then R2, L1 and R1.
    /// </summary>
    private static readonly string[] Claws = ["L2", "R2", "L1", "R1"];

    /// <summary>The big claws, whose meat the pick draws out; the legs' meat lies bare once their shells are off.</summary>
    private static readonly string[] Pincers = ["L2", "R2"];

    /// <summary>The board's sheet while the level is built, for its tuning.</summary>
    private Sheet? board;

    protected override void Build(Sheet pot)
    {
        Level.emoji = Emoji.At(pot["face"]);
        Level.cookFace = CharacterFace.Make(pot["cook-face"]);
        Level.action_1 = pot["action_1"];
        (Level.rackRest, Level.lidRest) = (pot["rack-rest"], pot["lid-rest"]);
        (Level.cook, Level.cookWatches) = (pot["cook"], pot["cook-watches"]);
        BuildStove(pot);
        // Kept in the field because Tune is handed the pot's sheet alone, yet has to place the
        // board's things too.
        board = AddSheet(BoardSheet);
        Level.cookOnBoard = board["cook-on-board"];
        BuildBoard(board);
        BuildTable(AddSheet(TableSheet));
    }

    protected override void Tune(Sheet pot)
    {
        // Each part takes the point of its waiting marker and shrinks to 0.45. These are plain
        // assignments, so repeating them changes nothing, unlike the shifts further down.
        foreach (var (part, waits) in (ReadOnlySpan<(string, string)>)[("rack", "rack-waits"), ("lid", "lid-waits")])
            (pot[part].Transform.Point, pot[part].Transform.Scale) = (pot[waits].Point, WaitingSize);
        pot["cook"].Transform.Scale = Kitchen_001.CookHomeSize;
        foreach (string basket in (string[])["crab", "lemongrass"])
            pot[basket].Transform.Scale = Kitchen_001_Crab.InBasket;
        // Without a board sheet there is nothing more to place. As the field is cleared at the
        // end, a second call stops here too, which keeps the shifts below from being added twice.
        if (board is not { } b)
            return;
        Level.action_2.Transform.Point += new Vector2(Kitchen_001.AwayX, 0);
        Level.action_3.Transform.Point += new Vector2(Kitchen_001.AwayX, 0);
        b["cutting-board"].Transform.Point = b["board-waiting"].Point;
        b["cutting-board"].Transform.Scale = BoardBesidePlate;
        // The opened body and the shell get a shift of their own, added to wherever the sheet drew
        // them, so their places relative to each other are kept.
        foreach (var waiting in (string[])["body-on-board", "shell-on-board"])
            b[waiting].Transform.Point += new Vector2(Kitchen_001.AwayX, 0);
        // Switched off once placed. The turn lights test whether a node is active, so they find
        // nothing to show while the board is away.
        Level.action_2.SetActive(false);
        Level.action_3.SetActive(false);
        board = null;
    }

    /// <summary>
    /// The tools refer to each other, which fixes the order here: body before scissors, scissors
    /// before pick and scoop, scoop before tongs, tongs before lifter and scraper.
    /// </summary>
    private void BuildBoard(Sheet b)
    {
        Level.action_2 = b["action_2"];
        (Level.cutting_Board, Level.plate, Level.utensils) = (b["cutting-board"], b["plate"], b["utensils"]);
        Level.boardIn = b["board-in"];
        b["plate-steam"].AddEffect(Effects.Steam with { Rate = 3, Area = new(2.6f, 0.6f), Size = (0.5f, 0.8f) }).PlaysOnEnable = true;
        // The distance between two markers, not a place: with tray-up at height -4 and tray-down
        // at -6, the rise is 2.
        Level.utensilsRise = b["tray-up"].Point - b["tray-down"].Point;

        // Two cuts are prepared: the first on first-cut, and then, once isCutCrab1 is set, the
        // strips. BoardTurn.Next points to the first strip still active, so they are listed from 1
        // to 4.
        var body = b["body-on-board"].Add(new Kitchen_001_Crab_Red_Cutting_Board
        {
            kitchen_001 = Level,
            action_Scissors = b["first-cut"],
            action_Scissors_1 = [b["half-left"], b["half-right"]],
            action_Scissors_2 = [.. Enumerable.Range(1, 4).Select(i => b[$"strip-{i}"].Renderer)],
            action_Utensils_1_5 = b["top-shell"],
            item_Action_Utensils_1_5 = b["top-shell-cracked"].Renderer,
            cutLine = b["cut-line"],
        });
        // The scissors have two turns, first for the claws and their shells, and again for the
        // body after the roe. Snips runs before this component exists, since its animator is one
        // of the values given here.
        var scissors = AddStep(b["scissors"], new Kitchen_001_Scissors
        {
            ani = Snips(b),
            pos_Scissors = b["scissors-tip"],
            crab_Red_Cutting_Board = body,
        });
        foreach (string claw in Claws)
        {
            scissors.item_Crab_Claw_Plate.Add(b[$"plate-claw-{claw}"].Add(new Kitchen_001_Item_Crab_Claw_Plate
            {
                kitchen_001 = Level,
                spriteRenderer = b[$"plate-claw-{claw}"].Renderer,
            }));
            var piece = b[$"board-claw-{claw}"];
            // Only L2 and R2 get an entry point for the pick. For L1 and R1 it stays null, and
            // BoardTurn.Next passes over pieces without one when it looks for the pick's target.
            scissors.item_Crab_Claw_Cutting_Boards.Add(piece.Add(new Kitchen_001_Item_Crab_Claw_Cutting_Board
            {
                kitchen_001 = Level,
                crab_Meat = b[$"meat-{claw}"],
                crab_Shell = [b[$"shell-{claw}-top"].Renderer, b[$"shell-{claw}-bottom"].Renderer],
                pos_Utensils_3 = Pincers.Contains(claw) ? b[$"entry-{claw}"] : null,
            }));
        }

        var pick = AddStep(b["pick"], new Kitchen_001_Utensils_3
        {
            scissors = scissors,
            crab_Claw_Cutting_Board = b["claw-pieces"],
            crab_Red_Cutting_Board = b["body-on-board"],
            item_Crab_Claw_Cutting_Board = scissors.item_Crab_Claw_Cutting_Boards,
        });
        // Made first and given its animator on the next line, because the swing's event is bound
        // to this very mallet.
        var mallet = AddStep(b["mallet"], new Kitchen_001_Utensils_1 { crab_Red_Cutting_Board = body });
        mallet.ani = Swings(b, mallet);

        // No Restore mode here, in contrast to a surface that is painted in: the roe is there from
        // the start and the scoop takes it away. Until that is complete Next points the scoop at
        // the roe, and after that at the dish.
        var roe = AddStep(b["roe"], new Kitchen_001_Action_Utensils_4 { scratchCard = b["roe"].Scratchable(RoeBrush) });
        var scoop = AddStep(b["scoop"], new Kitchen_001_Utensils_4
        {
            action_Utensils_4 = roe,
            utensils_4_2 = b["scoop-food"].Renderer,
            bowl = b["roe-in-dish"],
            scissors = scissors,
        });
        // The tongs also come into play twice, so they carry two lists: the gills on the body, and
        // later the bits in the shell. The tip is named outright, which makes the base class hold
        // the tool by it without searching for a marker.
        var tongs = AddStep(b["tongs"], new Kitchen_001_Utensils_6
        {
            utensils_6_2 = b["tongs-closed"],
            utensils_6_1 = b["tongs-open"],
            utensils_4 = scoop,
            workingEnd = b["tongs-tip"],
        });
        foreach (int i in (int[])[1, 2, 3])
            tongs.action_Utensils_6.Add(AddStep(b[$"gill-{i}"], new Kitchen_001_Action_Utensils_6
            {
                spriteRenderer = b[$"gill-{i}"].Renderer,
                transformParent = b["body-on-board"],
                pos_Utensils_6 = b["tongs-tip"],
            }));
        foreach (int i in (int[])[1, 2])
            tongs.action_Utensils_6_1.Add(AddStep(b[$"bit-{i}"], new Kitchen_001_Action_Utensils_6_1
            {
                spriteRenderer = b[$"bit-{i}"].Renderer,
                transformParent = b["shell-on-board"],
                pos_Utensils_6 = b["tongs-tip"],
            }));
        var lifter = AddStep(b["lifter"], new Kitchen_001_Utensils_5
        {
            crab_Red_Cutting_Board = body,
            utensils_6 = tongs,
            pos_Utensils_5 = b["lift-point"],
        });
        Level.tools.AddRange([scissors, pick, mallet, lifter, tongs]);

        // The first bowl also gets the body and the shell, as the work goes on in the shell after
        // it. The second ends the board's steps and is given neither.
        var bowl = AddStep(b["meat-bowl-1"], new Kitchen_001_Crab_Meat_Bowl
        {
            bowl_2 = b["meat-bowl-1-full"],
            cutting_Board = b["bowl-wait-1"],
            transformParent = b["bowl-place-1"],
            crab_Red_Cutting_Board = body,
            crab_Red_Cutting_Board_1 = b["shell-on-board"],
        });
        var secondBowl = AddStep(b["meat-bowl-2"], new Kitchen_001_Crab_Meat_Bowl_1
        {
            bowl_2 = b["meat-bowl-2-full"],
            cutting_Board = b["bowl-wait-2"],
            transformParent = b["bowl-place-2"],
        });
        var halves = (string[])["meat-left", "meat-right"];
        // ToList is needed: Select runs only when it is read, and the result is read by both the
        // bowl and the scraper. Without it AddStep would run again for each reading, and the two
        // would hold different components for the same meat.
        var halvesMeat = halves.Select(half => AddStep(b[half], new Kitchen_001_Action_Utensils_2 { scratchCard = b[half].Scratchable(MeatBrush) })).ToList();
        bowl.meat.AddRange(halvesMeat);
        // The second scraper is passed as a bare node, which is why it can be named here before
        // its own step is added below.
        var scraper = AddStep(b["scraper"], new Kitchen_001_Utensils_2
        {
            action_Utensils_2 = halvesMeat,
            crab_Meat_Bowl = bowl,
            utensils_6 = tongs,
            utensils_2_1 = b["scraper-2"],
            blade = b["scraper-blade"],
        });
        var shellMeat = AddStep(b["shell-meat"], new Kitchen_001_Action_Utensils_2_1 { scratchCard = b["shell-meat"].Scratchable(MeatBrush) });
        secondBowl.meat.Add(shellMeat);
        var secondScraper = AddStep(b["scraper-2"], new Kitchen_001_Utensils_2_1
        {
            action_Utensils_2_1 = shellMeat,
            crab_Meat_Bowl_1 = secondBowl,
            blade = b["scraper-2-blade"],
        });
        // Holds references and no progress of its own: Next works out the turn from the tools'
        // state at each call. With the claws done, the pick used and the mallet one blow short,
        // for instance, it gives the mallet and the top shell.
        LightTheTurn(b, new Kitchen_001_BoardTurn
        {
            scissors = scissors,
            pick = pick,
            mallet = mallet,
            lifter = lifter,
            tongs = tongs,
            scoop = scoop,
            scraper = scraper,
            bowl = bowl,
            secondScraper = secondScraper,
            secondBowl = secondBowl,
        });
    }

    /// <summary>
    /// A warm light under the thing whose turn it is, and a twinkle over the part of the crab it is for, so that each
    /// step reads among the rack's many tools; both go out while the thing is in the hand, or once all is done.
    /// </summary>
    private static void LightTheTurn(Sheet b, Kitchen_001_BoardTurn turn)
    {
        // Shines under the thing in turn only while that is active and not in the hand; otherwise,
        // and when Next gives nothing, the place is null.
        b["turn-light"].Add(new TurnLight
        {
            inTurn = () => turn.Next() is ({ Node.IsActive: true, IsTaken: false } thing, _) ? TurnLight.Middle(thing.Node) : null,
        });
        var target = new Node("turn-target", b["action_2"]);
        FirstMove.Twinkle(target, new(1.2f, 0.9f), TargetTwinkles);
        // Looks at the part alone. Next can give a thing without a part, as with the pick once it
        // has a selectedItem, and then there is no place to twinkle.
        target.Add(new TurnLight
        {
            inTurn = () => turn.Next() is (_, { IsActive: true } part) ? TurnLight.Middle(part) : null,
        });
    }

    private void BuildTable(Sheet t)
    {
        Level.action_3 = t["action_3"];
        Level.tray_Action_3 = t["serving-tray"];
        (Level.platter, Level.outlines) = (t["platter"], t["outlines"]);
        (Level.bowl_Action_3_1, Level.bowl_Action_3_2) = (t["served-bowl-1"], t["served-bowl-2"]);
        // Only the distance from the middle is kept: a marker at -3 and one at 3 both give 3, so
        // it may be drawn on either side.
        Level.bowlsServedX = MathF.Abs(t["bowls-served"].Point.X);
        (Level.platterServed, Level.cookBeams) = (t["platter-served"], t["cook-beams"]);
        t["sparkle"].AddVictoryEffect(Effects.Sparkles with { Area = new(8, 6), Burst = 14, Rate = 16 });
        // These three pieces have one place each, in contrast to the claws and legs below.
        foreach (var (piece, place) in (ReadOnlySpan<(string, string)>)[("served-shell", "shell-place"), ("lemon", "lemon-place"), ("herb", "herb-place")])
            Level.item_Action_3.Add(AddStep(t[piece], new Kitchen_001_Item_Action_3 { transformParent = t[place] }));
        // Left and right claw share one area and one set of places, and so do the legs; what
        // differs by side is the piece itself and its turned picture.
        foreach (string side in (string[])["left", "right"])
        {
            Level.item_L_Group_Action_3.Add(AddStep(t[$"claw-{side}"], new Kitchen_001_Item_L_Group_Action_3
            {
                colGroup = t["claw-area"].Require<Collider>(),
                pos_Group_Action_3 = t["claw-places"],
                transformParent = t["claw-places"],
                item_L_1 = t[$"claw-{side}-turned"],
            }));
            Level.item_R_Group_Action_3.Add(AddStep(t[$"legs-{side}"], new Kitchen_001_Item_R_Group_Action_3
            {
                colGroup = t["legs-area"].Require<Collider>(),
                pos_Group_Action_3 = t["legs-places"],
                transformParent = t["legs-places"],
                item_R_1 = t[$"legs-{side}-turned"],
            }));
        }
    }

    /// <summary>The blades close and open again at each cut.</summary>
    private static Animator Snips(Sheet b)
    {
        var (left, right) = (b["blade-left"], b["blade-right"]);
        var ani = b["scissors"].Add(new Animator());
        var scissors = b["scissors"];
        // The scissors component is looked up when the event fires, not now, because it is added
        // only after this method returns. The event sits at 0.24 s, when both blades are back at
        // 0.
        return ani.With("Cut", new Clip(0.24f)
                .Turn(left, (0, 0), (0.12f, -14), (0.24f, 0))
                .Turn(right, (0, 0), (0.12f, 14), (0.24f, 0))
                .Event(0.24f, () => scissors.Require<Kitchen_001_Scissors>()._EndRunCut()))
            .When("RunCut", true, "Cut");
    }

    /// <summary>The mallet swings down and up while it is over the shell; each time it lands, a blow counts.</summary>
    private static Animator Swings(Sheet b, Kitchen_001_Utensils_1 mallet)
    {
        var head = b["mallet-swing"];
        // The blow counts at 0.3 s, where the head has swung over to -10, and the loop lasts 0.5
        // s: 1.3 s over the shell gives blows at 0.3, 0.8 and 1.3, three in all. Rest turns the
        // head back to 0, since Run can end in mid-swing.
        return b["mallet"].Add(new Animator())
            .With("Run", new Clip(0.5f, loops: true)
                .Turn(head, (0, 0), (0.2f, 35), (0.3f, -10), (0.5f, 0))
                .Event(0.3f, mallet._IndexHit))
            .With("Rest", new Clip(0.1f).Turn(head, (0, 0), (0.1f, 0)))
            .When("Run", true, "Run")
            .When("Run", false, "Rest");
    }

    private void BuildStove(Sheet pot)
    {
        // Kept in a variable because the switch at the end takes the same steam as its puff.
        var steam = pot["steam"].AddEffect(Effects.Steam with { Rate = 5, Area = new(3.2f, 1.2f), Size = (0.6f, 0.9f) });
        steam.PlaysOnEnable = true;
        pot["bubbles"].AddEffect(Effects.Bubbles with { Rate = 8, Area = new(3.4f, 3.4f), Size = (0.15f, 0.3f) }).PlaysOnEnable = true;
        AddStep(pot["water-bowl"], new Kitchen_001_Bowl_Water_Action_1
        {
            waterSr = pot["bowl-water"].Renderer,
            water_Pot = pot["water_Pot"].Renderer,
        });
        AddStep(pot["beer"], new Kitchen_001_Beer_Action_1
        {
            off_Beer = pot["off_Beer"],
            on_Beer = pot["on_Beer"],
            beer_Pot = pot["beer_Pot"].Renderer,
        });
        Level.steaming_Price = AddStep(pot["rack"], new Kitchen_001_Steaming_Price { transformParent = pot["rack-place"] });
        var crab = AddStep(pot["crab"], new Kitchen_001_Crab { transformParent = pot["crab-place"], crab_Red = pot["crab-red"].Renderer });
        AddStep(pot["lemongrass"], new Kitchen_001_Lemongrass { transformParent = pot["lemongrass-place"], lemongrass_2 = pot["lemongrass_2"] });
        Level.pot_Lid = AddStep(pot["lid"], new Kitchen_001_Pot_Lid { transformParent = pot["lid-place"] });
        // Comes last because it takes the crab, the lid and the steam made above; read any
        // earlier, Level.pot_Lid would not yet hold this lid.
        AddStep(pot["switch"], new Kitchen_001_Kitchen_Switch
        {
            switch_Off = pot["switch_Off"],
            switch_On = pot["switch_On"],
            loading_Red = pot["loading_Red"].Transform,
            loading_Green = pot["loading_Green"].Transform,
            fx = pot["fx"],
            puff = steam,
            flames = pot["flames"],
            crab = crab,
            pot_Lid = Level.pot_Lid,
            kitchen_001 = Level,
            col2D = pot["switch"].Require<Collider>(),
        });
    }
}
