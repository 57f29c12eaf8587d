/*
 * Wires the sushi level together by finding drawn nodes by name on three sheets, attaching
 * components to them and handing those components the nodes and partners they work with. Build
 * fills the Level's fields place by place, and Tune relies on those fields to set the second and
 * third places aside. Within a builder, components are made in order of dependence so that one can
 * be passed to the next; where two need each other, the link back is set once both exist. Node
 * names are built from loop indices, so the counts here and the names on the sheets must agree.
 */
namespace Shipshape.Game.Levels;

/// <summary>
/// Three places, each on its own sheet: the counter with the rice cooker, the sink, the board, the fillings and their
/// bowls; the bamboo mat with the sheets, the rice, the mustard, the filling boxes and the tray; and the table with
/// the board for slicing and the serving plate. The cook looks on from the corner throughout.
/// </summary>
public sealed class SushiTemplate() : LevelTemplate<Kitchen_003>("sushi-prep", MatSheet, PlateSheet)
{
    /// <summary>
    /// These names go both to the base constructor and to AddSheet in Build, so a renamed sheet
    /// needs changing only here.
    /// </summary>
    private const string MatSheet = "sushi-mat";
    private const string PlateSheet = "sushi-plate";
    /// <summary>
    /// Counts the mats, numbered 0 to 3 in the node names. One roll never reaches the table, so the
    /// table is built for Rolls - 1, which is 3.
    /// </summary>
    private const int Rolls = 4;
    /// <summary>
    /// Must not exceed the length of BoxKinds, which is indexed by the same counter; a fifth box
    /// without a fifth kind would fail with an index out of range.
    /// </summary>
    private const int Boxes = 4;

    /// <summary>
    /// Brush sizes for the scratch masks. This one serves the carrot, cucumber and avocado alike
    /// through Peel; the other two are used once per mat.
    /// </summary>
    private const float PeelBrush = 0.9f;
    private const float RiceBrush = 1.1f;
    private const float MustardBrush = 0.8f;

    /// <summary>
    /// These five nodes are also handed to the carrot, cucumber and avocado in BuildCounter, so a
    /// piece has two users: the filling it comes from and its own step as waste. A new peel has to
    /// be added in both places.
    /// </summary>
    private static readonly string[] Waste = ["Carrot_Peel", "Carrot_Peel_1", "Cucumber_Peel", "Avocado_Peel", "Avocado_Seeds"];
    /// <summary>
    /// The position in this array ties a kind to its cover: carrot goes with Box_Off_Action_2_0 and
    /// blocked-0, fish with Box_Off_Action_2_3 and blocked-3. Reordering it would put covers over
    /// the wrong boxes.
    /// </summary>
    private static readonly string[] BoxKinds = ["carrot", "avocado", "cucumber", "fish"];
    private static readonly string[] SideDishes = ["Ginger", "Soy_Dish", "Chopsticks"];

    protected override void Build(Sheet prep)
    {
        // Set before the builders run, because the peeler, the mustard and the rice take
        // Level.emoji as it stands when they are made.
        Level.emoji = Emoji.At(prep["face"]);
        Level.cookFace = CharacterFace.Make(prep["cook-face"]);
        Level.cook = prep["cook"];
        Level.action_1 = prep["action_1"];
        Level.backdrop = prep["prep-room"];
        Level.prepShade = prep["prep-shade"];
        BuildCounter(prep);
        BuildMat(AddSheet(MatSheet));
        BuildTable(AddSheet(PlateSheet));
    }

    protected override void Tune(Sheet prep)
    {
        // Only the second and third places are moved; the counter stays where it was drawn. The
        // shift is added to the drawn position, so taking AwayX off again gives back the layout of
        // the sheet.
        foreach (var stage in (Node[])[Level.action_2, Level.action_3])
        {
            stage.Transform.Point += new Vector2(Kitchen_003.AwayX, 0);
            stage.SetActive(false);
        }
        // Comes after Build, when BuildMat has already put the four box covers into the Level's
        // list.
        Level.OnOffBox_Off_Action_2(false);
    }

    private void BuildCounter(Sheet prep)
    {
        // One board node is shared by the four fillings, the peeler and the knife, so that they
        // all refer to the same place.
        var board = prep["cutting_Board"];
        // Made without its lid and pot, which do not exist yet; both are filled in below once the
        // lid has been made.
        var cooker = AddStep(prep["Electric_Cooker"], new Kitchen_003_Electric_Cooker
        {
            switch_Green = prep["switch_Green"],
            switch_Red = prep["switch_Red"],
            col2D = prep["Electric_Cooker"].Require<Collider>(),
        });
        Level.electric_Cooker = cooker;

        foreach (string smoke in (string[])["cookingSmoke", "fireSmoke"])
        {
            // With PlaysOnEnable set and the node then switched off, the steam starts when the
            // node is next activated. Whoever shows the smoke need only activate the node.
            prep[smoke].AddEffect(Effects.Steam with { Rate = 5, Area = new(1.4f, 0.4f), Size = (0.5f, 0.8f) }).PlaysOnEnable = true;
            prep[smoke].SetActive(false);
        }
        // Both transformParent and cutting_Board are the pot's own rest here, not the chopping
        // board, so the pot's idea of a board differs from that of the fillings.
        var pot = AddStep(prep["Rice_Cooker_Core"], new Kitchen_003_Rice_Cooker_Core
        {
            transformParent = prep["pot-rest"],
            cutting_Board = prep["pot-rest"],
            spriteRenderer = prep["Rice_Cooker_Core"].Renderer,
            rice_Cooker_Core_1 = prep["rice_Cooker_Core_1"].Renderer,
            rice_Cooker_Core_2 = prep["rice_Cooker_Core_2"].Renderer,
            rice_Cooked = prep["rice_Cooked"],
            fireSmoke = prep["fireSmoke"],
            cookingSmoke = prep["cookingSmoke"],
            pos_Rice_Cooker_Core_1 = prep["under-tap"],
            pos_Rice_Cooker_Core_2 = prep["pot-in"],
            sink = prep["sink"],
            cooker = prep["cooker"],
        });
        Level.potTwinkle = FirstMove.Twinkle(prep["Rice_Cooker_Core"], new(1.8f, 1.8f));
        // The lid needs the pot, and the cooker needs both, so the cooker's two references can
        // only be set after this line. Until then they are unset.
        var lid = AddStep(prep["Rice_Cooker_Lid"], new Kitchen_003_Rice_Cooker_Lid { rice_Cooker_Core = pot, pos_Rice_Cooker_Lid_1 = prep["lid-on"], cooker = prep["cooker"] });
        (cooker.rice_Cooker_Lid, cooker.rice_Cooker_Core) = (lid, pot);
        prep["Water_Lock"].Add(new Kitchen_003_Water_Lock
        {
            kitchen_003 = Level,
            col2D = prep["Water_Lock"].Require<Collider>(),
            water_Sink = prep["water_Sink"],
            rice_Cooker_Core = pot,
        });

        // Each filling gets its own bowl as transformParen. The peeling layer is passed as a bare
        // node, because the component on it is made further down and itself needs the filling.
        var carrot = AddStep(prep["Carrot_Action_1"], new Kitchen_003_Carrot_Action_1
        {
            transformParen = prep["bowl-carrot"],
            cutting_Board = board,
            spriteRenderer = prep["Carrot_Action_1"].Renderer,
            action_Peeler_Carrot = prep["Action_Peeler_Carrot"],
            item_Carrot_Action_1 = prep["item_Carrot_Action_1"],
            carrot_Peel = prep["Carrot_Peel"],
            carrot_Peel_1 = prep["Carrot_Peel_1"],
        });
        var cucumber = AddStep(prep["Cucumber_Action_1"], new Kitchen_003_Cucumber_Action_1
        {
            transformParen = prep["bowl-cucumber"],
            cutting_Board = board,
            spriteRenderer = prep["Cucumber_Action_1"].Renderer,
            action_Peeler_Cucumber = prep["Action_Peeler_Cucumber"],
            item_Cucumber_Action_1 = prep["item_Cucumber_Action_1"],
            cucumber_Peel = prep["Cucumber_Peel"],
        });
        // The avocado has two stages of its own and a stone as well as a peel. Avocado_Seeds is
        // listed in Waste, while avocado_Seeds_1 is a separate node that is not.
        var avocado = AddStep(prep["Avocado_Action_1"], new Kitchen_003_Avocado_Action_1
        {
            transformParen = prep["bowl-avocado"],
            cutting_Board = board,
            spriteRenderer = prep["Avocado_Action_1"].Renderer,
            action_Peeler_Avocado = prep["Action_Peeler_Avocado"],
            item_Avocado_Action_1 = prep["item_Avocado_Action_1"],
            item_Avocado_Action_2 = prep["item_Avocado_Action_2"],
            avocado_Seeds_1 = prep["avocado_Seeds_1"],
            avocado_Peel = prep["Avocado_Peel"],
            avocado_Seeds = prep["Avocado_Seeds"],
        });
        // The fish has no peeling layer, which is why it is given to the knife below but not to
        // the peeler.
        var fish = AddStep(prep["Fish_Meat_Action_1"], new Kitchen_003_Fish_Meat_Action_1
        {
            transformParen = prep["bowl-fish"],
            cutting_Board = board,
            spriteRenderer = prep["Fish_Meat_Action_1"].Renderer,
            item_Fish_Meat_Action_1 = prep["item_Fish_Meat_Action_1"],
        });

        // The mask is made on the same node that carries the step, so one layer name is used twice
        // in each of these lines and both uses must match.
        var peelCarrot = AddStep(prep["Action_Peeler_Carrot"], new Kitchen_003_Action_Peeler_Carrot { scratchCard = Peel(prep, "Action_Peeler_Carrot"), carrot_Action_1 = carrot });
        var peelCucumber = AddStep(prep["Action_Peeler_Cucumber"], new Kitchen_003_Action_Peeler_Cucumber { scratchCard = Peel(prep, "Action_Peeler_Cucumber"), cucumber_Action_1 = cucumber });
        var peelAvocado = AddStep(prep["Action_Peeler_Avocado"], new Kitchen_003_Action_Peeler_Avocado { scratchCard = Peel(prep, "Action_Peeler_Avocado"), avocado_Action_1 = avocado });

        AddStep(prep["Peeler"], new Kitchen_003_Peeler
        {
            emoji = Level.emoji,
            cutting_Board = board,
            carrot_Action_1 = carrot,
            action_Peeler_Carrot = peelCarrot,
            cucumber_Action_1 = cucumber,
            action_Peeler_Cucumber = peelCucumber,
            avocado_Action_1 = avocado,
            action_Peeler_Avocado = peelAvocado,
        });
        // Takes the peeling layers as well as the fillings, so it can refer to both for the three
        // that are peeled; the fish comes alone.
        AddStep(prep["Knife"], new Kitchen_003_Knife
        {
            item_Knife_1 = prep["item_Knife_1"].Renderer,
            blade = prep["knife-tip"],
            peeler = prep["Peeler"],
            rest = prep["knife-rest"].Renderer,
            cutting_Board = board,
            Fx_Knife = prep["Fx_Knife"],
            carrot_Action_1 = carrot,
            action_Peeler_Carrot = peelCarrot,
            cucumber_Action_1 = cucumber,
            action_Peeler_Cucumber = peelCucumber,
            avocado_Action_1 = avocado,
            action_Peeler_Avocado = peelAvocado,
            fish_Meat_Action_1 = fish,
        });
        foreach (string piece in Waste)
            AddStep(prep[piece], new Kitchen_003_Item_Trash_Can());
    }

    private void BuildMat(Sheet mat)
    {
        Level.action_2 = mat["action_2"];
        Level.plate_Action_2_1 = mat["plate_Action_2_1"];
        var middle = mat["sushi_1_Parent"];

        // Made first because the rice holds the mustard, the plate of sheets holds the rice, and
        // the filling strips further down hold the mustard too.
        var mustard = AddStep(mat["Mustard"], new Kitchen_003_Mustard { emoji = Level.emoji });
        var rice = AddStep(mat["Rice"], new Kitchen_003_Rice { emoji = Level.emoji, mustard = mustard });
        Level.mustard = mustard;
        Level.seaweed_Leaves_Plate = AddStep(mat["Seaweed_Leaves_Plate"], new Kitchen_003_Seaweed_Leaves_Plate
        {
            sushi_1_Parent = middle,
            rice = rice,
            spriteRenderer = mat["Seaweed_Leaves_Plate"].Renderer,
        });

        // The Level's lists for sushi, rice and mustard are filled in step, so the same index
        // means the same mat in all three.
        for (int i = 0; i < Rolls; i++)
        {
            // One roller is shared by the sushi and by the mat under it, so it is made before
            // either of them.
            var roller = mat[$"Roll_{i}"].Add(new Kitchen_003_Roll
            {
                kitchen_003 = Level,
                pos_Roll_1 = mat[$"pos_Roll_1_{i}"],
                pos_Roll_2 = mat[$"pos_Roll_2_{i}"],
                rolled = mat[$"Roll_{i}_mat"],
            });
            // The three filling slots are found by mat and slot number: for mat 2 they are
            // slot-2-0, slot-2-1 and slot-2-2, kept in that order.
            Level.sushi_1.Add(mat[$"Sushi_1_{i}"].Add(new Kitchen_003_Sushi_1
            {
                kitchen_003 = Level,
                seaweed_Leaves = mat[$"seaweed_Leaves_{i}"],
                item_Sushi = [.. Enumerable.Range(0, 3).Select(slot => mat[$"slot-{i}-{slot}"].Renderer)],
                roll = roller,
                mat = mat[$"Sushi_Mat_{i}"].Renderer,
                mustardGuide = mat[$"mustard-guide-{i}"],
            }));
            mat[$"Sushi_Mat_{i}"].Add(new Kitchen_003_Sushi_Mat { roller = roller });
            Level.action_Rice.Add(AddStep(mat[$"Action_Rice_{i}"], new Kitchen_003_Action_Rice
            {
                scratchCard = mat[$"Action_Rice_{i}"].Scratchable(RiceBrush, ScratchMode.Restore),
            }));
            Level.action_Mustard.Add(AddStep(mat[$"Action_Mustard_{i}"], new Kitchen_003_Action_Mustard
            {
                scratchCard = mat[$"Action_Mustard_{i}"].Scratchable(MustardBrush, ScratchMode.Restore),
            }));
            // The stolen roll gets no finished roll, so this list is shorter than the others and
            // its indices shift after the gap. If roll 1 were the stolen one, the list would hold
            // rolls 0, 2 and 3, and index 1 would mean roll 2.
            if (i != Kitchen_003.StolenRoll)
                Level.item_Rolled_Rice.Add(AddStep(mat[$"Item_Rolled_Rice_{i}"], new Kitchen_003_Item_Rolled_Rice()));
        }

        for (int b = 0; b < Boxes; b++)
        {
            var cover = mat[$"Box_Off_Action_2_{b}"];
            // The cover's collider is kept on the blocker because the strips of this box are given
            // the same one below.
            var blocker = cover.Add(new Kitchen_003_Box_Off_Action_2 { kitchen_003 = Level, col2D = cover.Require<Collider>(), blocked = mat[$"blocked-{b}"] });
            Level.box_Off_Action_2.Add(blocker);
            var box = mat[$"box-{BoxKinds[b]}"];
            box.Touchable();
            // Added with an empty list of strips, which the loop below fills as it makes them.
            var strips = box.Add(new Kitchen_003_Filling_Box());
            foreach (var piece in mat[$"pieces-{BoxKinds[b]}"].Children)
            {
                // The strip's other two looks are found from its own node name with "-box" and
                // "-held" added, so renaming a strip on the sheet means renaming all three.
                var strip = AddStep(piece, new Kitchen_003_Item_Vegetable_Meat_Action_2
                {
                    boxOffCol2D = blocker.col2D,
                    item_1 = mat[$"{piece.Name}-box"],
                    item_2 = mat[$"{piece.Name}-held"].Renderer,
                    sushi_1_Parent = middle,
                    mustard = mustard,
                });
                // Each strip is listed twice: in the Level's list, which runs over all the boxes,
                // and in the list of its own box.
                Level.item_Vegetable_Meat_Action_2.Add(strip);
                strips.pieces.Add(strip);
            }
        }

        mat["cat-peek"].SetActive(false);
        // The peeking cat is switched off just before and handed over here, so the paws hold the
        // reference needed to show it.
        Level.cat_Feet = mat["Cat_Feet"].Add(new Kitchen_003_Cat_Feet { pos_Cat_Feet = mat["pos_Cat_Feet"], kitchen_003 = Level, cat = mat["cat-peek"] });
    }

    private void BuildTable(Sheet table)
    {
        Level.action_3 = table["action_3"];
        Level.action_3_Object = table["action_3_Object"];
        Level.plate_Action_3_1 = table["plate_Action_3_1"];
        Level.plateOutlines = table["plate-outlines"];
        Level.tableProps = table["table-props"];
        Level.rollsRack = table["rolls-row"];
        var board = table["cutting_Board_Action_3"];
        // One collider for the plate is shared by the rolls and the side dishes, so changing its
        // shape affects both.
        var plate = table["plate-area"].Require<Collider>();
        var slices = table["Cut_Item_2_Action_3"].Add(new Kitchen_003_Cut_Item_2_Action_3());

        // Runs over 0, 1 and 2 without a gap, unlike the rolls on the mat, so an index here is not
        // the number of the mat a roll came from.
        for (int i = 0; i < Rolls - 1; i++)
            Level.item_Rolled_Rice_Action_3.Add(AddStep(table[$"Item_Rolled_Rice_Action_3_{i}"], new Kitchen_003_Item_Rolled_Rice_Action_3
            {
                transformParent = table[$"roll-place-{i}"],
                spriteRenderer = table[$"Item_Rolled_Rice_Action_3_{i}"].Renderer,
                cut_Item_1 = table[$"cut_Item_1_{i}"].Renderer,
                cutting_Board_Action_3 = board,
                colGroup = plate,
                cut_Item_2_Action_3 = slices,
            }));
        // Made after the loop, so the list it receives already holds the three rolls.
        AddStep(table["Knife_Action_3"], new Kitchen_003_Knife_Action_3
        {
            item_Knife_1 = table["item_Knife_1_3"].Renderer,
            rest = table["knife3-rest"].Renderer,
            cutting_Board_Action_3 = board,
            Fx_Knife_Action_3 = table["Fx_Knife_Action_3"],
            list_Item_Rolled_Rice_Action_3 = Level.item_Rolled_Rice_Action_3,
        });
        foreach (string dish in SideDishes)
            Level.item_Action_3.Add(AddStep(table[dish], new Kitchen_003_Item_Action_3 { colGroup = plate }));
        table["plate-sparkle"].AddVictoryEffect(Effects.Sparkles with { Area = new(9, 5), Burst = 14, Rate = 18 });
    }

    /// <summary>
    /// Gives the three peeling layers the same brush and mode, so that they behave alike.
    /// </summary>
    private static ScratchMask Peel(Sheet prep, string layer) => prep[layer].Scratchable(PeelBrush, ScratchMode.Restore);
}
