/*
 * Builds the fries level out of five sheets, one for each place, by adding behaviours to named
 * nodes and handing them references to one another. Build stacks the four later sheets above the
 * first, then wires the places in playing order and stores a phase step for each on Level. The
 * cutting board and the potatoes are made with the washing place and passed on to the board place,
 * so that wiring has to come first. Where two behaviours need each other, one is made with a null
 * field that is filled before its building method ends. Tune relies on the grounds list that Build
 * fills, and leaves just the first place showing.
 */
namespace Shipshape.Game.Levels;

/// <summary>
/// Five places, each on its own sheet and laid one above the other: the sink with the basket of dirty potatoes and
/// the plate; the board with the knife, the steel, the peeler and the bowl; the sink and the hob with the pot, the
/// paper and the tray; the stove with the pan, the flour box and the oil; and the table with the serving plate.
/// </summary>
public sealed class FriesTemplate() : LevelTemplate<Kitchen_006>("fries-wash", BoardSheet, BoilSheet, FrySheet, ServeSheet)
{
    private const string BoardSheet = "fries-board", BoilSheet = "fries-boil", FrySheet = "fries-fry", ServeSheet = "fries-serve";

    /// <summary>So wide a peeler's stroke takes off the skin; a potato takes a few seconds of easy rubbing.</summary>
    private const float PeelBrush = 0.55f;

    /// <summary>
    /// Drives the node names as well as the loop: 3 means potato-1 to potato-3, with a peel, dirt,
    /// cut and bowl-fries node for each, and as many sink and plate places. Raising it needs those
    /// nodes on the wash sheet.
    /// </summary>
    private const int Potatoes = 3;

    /// <summary>
    /// Shared by the steam over the pot and the steam over the pan; the frying place changes
    /// nothing but its tints.
    /// </summary>
    private static readonly ParticleStyle Rising = Effects.Steam with { Rate = 4, Area = new(1.6f, 0.5f), Size = (0.5f, 0.8f) };

    protected override void Build(Sheet wash)
    {
        Level.emoji = Emoji.At(wash["wash-face"]);
        Level.cook = wash["wash-cook"];
        Level.cookFace = CharacterFace.Make(wash["wash-cook-face"]);

        // The number is how many stage heights the sheet is raised, so it must follow the order of
        // play, with the wash sheet staying at 0.
        var (board, boil, fry, serve) = (Stage(BoardSheet, 1), Stage(BoilSheet, 2), Stage(FrySheet, 3), Stage(ServeSheet, 4));
        // Kept in playing order with the wash place at index 0, since Tune hides everything from
        // index 1 on.
        Level.grounds.AddRange([wash["wash-stage"], board["board-stage"], boil["boil-stage"], fry["fry-stage"], serve["serve-stage"]]);

        // The potatoes carry references to the cutting board and the bowl, so the board sheet must
        // be loaded before the washing is wired.
        var (cutBoard, potatoes) = BuildWashing(wash, board);
        BuildBoard(board, cutBoard, potatoes);
        BuildBoiling(boil);
        BuildFrying(fry);
        BuildServing(serve);
    }

    protected override void Tune(Sheet wash)
    {
        // The plate rises from the sink to the board, so it must outlast the sink's place.
        wash["wash-plate"].SetParent(Level.Node);
        // Starts at 1 to leave the wash place active; with five grounds, 1 to 4 are hidden.
        for (int i = 1; i < Level.grounds.Count; i++)
            Level.grounds[i].SetActive(false);
    }

    /// <summary>A later place, laid so far above the first that the kitchen's slide brings it into view.</summary>
    private Sheet Stage(string name, int number)
    {
        var sheet = AddSheet(name);
        // Stage 2, for example, lies two stage heights up, with no shift sideways.
        sheet.Root.Transform.LocalPoint = new(0, number * Kitchen_006.StageHeight);
        return sheet;
    }

    /// <summary>
    /// Takes the board sheet too, because a potato washed here is later cut there: it needs the
    /// cutting board and the bowl from the start.
    /// </summary>
    private (Kitchen006_CutBoard, List<Kitchen006_Potato>) BuildWashing(Sheet w, Sheet b)
    {
        var water = w["sink-water"].Add(new Kitchen006_Water { col2D = w["flow"].Require<Collider>(), topWater = w["sink-water"], flow = w["flow"] });
        var sink = w["sink-area"].Add(new Kitchen006_Holder { col2D = w["sink-area"].Require<Collider>(), holders = Places(w, "sink-place") });
        var plate = w["plate-area"].Add(new Kitchen006_Holder { col2D = w["plate-area"].Require<Collider>(), holders = Places(w, "plate-place") });
        w["wash-plate"].Add<Kitchen006_Plate>();

        var plug = AddStep(w["plug"], new Kitchen006_SinkLid { water = water });
        var valve = w["valve"].Add(new Kitchen006_Valve { col2D = w["valve"].Require<Collider>(), water = water, sinkLid = plug });
        var cutBoard = b["cutting-board"].Add<Kitchen006_CutBoard>();

        List<Kitchen006_Potato> potatoes = [];
        for (int i = 1; i <= Potatoes; i++)
        {
            var node = w[$"potato-{i}"];
            var peel = w[$"peel-{i}"];
            // The potato and its scratch layer point at each other, so the potato is made first
            // with no scratch and gets it just below.
            var potato = AddStep(node, new Kitchen006_Potato
            {
                dirt = w[$"dirt-{i}"],
                cut = w[$"cut-{i}"],
                bd = w[$"bowl-fries-{i}"],
                sinkHolder = sink,
                plateHolder = plate,
                cutBoard = cutBoard,
                bowl = b["fries-bowl"],
                water = water,
                scratch = null!,
            });
            potato.scratch = peel.Add(new Kitchen006_PotatoScratch { scratchCard = peel.Scratchable(PeelBrush), potato = potato });
            potatoes.Add(potato);
        }
        Level.phase1 = AddStep(w["wash-stage"], new Kitchen_006_P1 { potatos = potatoes, water = water, s1SinkLid = plug, valve = valve });
        return (cutBoard, potatoes);
    }

    private void BuildBoard(Sheet b, Kitchen006_CutBoard cutBoard, List<Kitchen006_Potato> potatoes)
    {
        // The held and sharpened looks are read from the sprites of two other nodes on the sheet,
        // so those nodes must carry the right pictures.
        var knife = AddStep(b["knife"], new Kitchen006_Knife
        {
            startState = b["knife"].Sprite,
            sharpenState = b["knife-sharp-look"].Sprite,
            useState = b["knife-held-look"].Sprite,
            sharpenCol2D = b["steel-zone"].Require<Collider>(),
            cutBoard = cutBoard,
        });
        var peeler = AddStep(b["peeler"], new Kitchen006_Peeler { cutBoard = cutBoard });
        Level.phase2 = AddStep(b["board-stage"], new Kitchen_006_P2 { s2Knife = knife, s2Peeler = peeler, potatoes = potatoes });
    }

    /// <summary>
    /// Switch, pot, lid and fries form a ring of references. The switch is made first without its
    /// fries, then the pot without lid or fries, and one assignment closes the ring once all four
    /// exist.
    /// </summary>
    private void BuildBoiling(Sheet s)
    {
        // StopsOff names the sound that the pot starts when its water boils.
        var hobSwitch = AddStep(s["hob-switch"], new Kitchen006_P3_Switch
        {
            col2D = s["hob-switch"].Require<Collider>(),
            switchRenderer = s["hob-switch"].Renderer,
            hobRenderer = s["hob-ring"].Renderer,
            look = new(s["hob-switch"].Sprite, s["hob-switch-on"].Sprite)
            {
                Hob = (s["hob-ring"].Sprite, s["hob-ring-on"].Sprite),
                StopsOff = [SoundType.Kitchen_006_BoilWater],
            },
            p3Fries = null!,
        });
        // The pot stops these bubbles on its first frame and plays them again once it has boiled.
        var bubbles = s["pot-bubbles"].AddEffect(Effects.Bubbles with { Rate = 8, Area = new(1.8f, 1.8f), Size = (0.3f, 0.7f) });
        var steam = s["boil-steam"].AddEffect(Rising);
        // Playing on enable lets the fries start the steam just by activating its node, which they
        // do when the pot has finished cooking them. The node is therefore switched off next.
        steam.PlaysOnEnable = true;
        s["boil-steam"].SetActive(false);

        var pot = AddStep(s["pot"], new Kitchen006_P3_Pot
        {
            waterPot = s["pot-water"],
            cookWater = s["pot-cook-water"],
            sinkHolder = s["pot-sink-place"],
            lidHolder = s["pot-lid-place"],
            friesHolder = s["pot-fries-place"],
            inductionCookerHolder = s["pot-hob-place"],
            bubbleParticle = bubbles,
            inductionCookerSwitch = hobSwitch,
            lid = null!,
            fries = null!,
        });
        // The valve turns its parent node when pressed, so boil-valve must sit under the tap's
        // handle.
        var valve = s["boil-valve"].Add(new Kitchen006_P3_Valve { col2D = s["boil-valve"].Require<Collider>(), water = s["boil-flow"], p3Pot = pot });
        var lid = AddStep(s["pot-lid"], new Kitchen006_P3_PotLid { p3Pot = pot, valve = valve });
        var fries = AddStep(s["raw-fries"], new Kitchen006_P3_Fries
        {
            lid = lid,
            p3Pot = pot,
            p3Switch = hobSwitch,
            cooked = s["boiled-fries"],
            group = s["raw-fries-pile"],
            trayGroup = s["tray-fries"],
            fireSmoke = s["boil-steam"],
        });
        (pot.lid, pot.fries, hobSwitch.p3Fries) = (lid, fries, fries);
        // The filled pot cannot go to the hob until its lid is on: a press on it wobbles it, the cook frets, and what
        // comes first hops (the tap while it runs, else the lid), which twinkles once its turn has come.
        var (potNode, tapHandle, level) = (s["pot"], s["boil-valve"].Parent!, Level);
        // Opening the tap sets HasWater at once, so water alone does not mean the tap is done
        // with. Before the first press HasWater is false and the handle hops; while it runs IsOpen
        // is true and the handle still hops; after the second press the lid hops. Once the lid is
        // on, the wait is over.
        NotYet.Under(potNode, potNode.DrawnBounds(), new NotYet
        {
            waits = () => pot.IsInSink && !lid.isOnPot,
            pressed = _ => potNode.Transform,
            first = () => [valve.IsOpen || !pot.HasWater ? tapHandle.Transform : lid.Transform],
            alsoRefused = () => level.ShowEmoji(false),
        }).Node.Order = potNode.Order - 1;
        lid.twinkle = FirstMove.Twinkle(s["pot-lid"], new(2.4f, 1.4f));
        // Otherwise it would twinkle from the start; the lid plays it when the tap is closed over
        // a filled pot.
        lid.twinkle.PlaysOnEnable = false;

        // The roll and the ladle share tray-place, so the fries are laid where the sheet landed.
        var paper = AddStep(s["paper-roll"], new Kitchen006_ScrollPaper { paper = s["paper-sheet"], holder = s["tray-place"] });
        var ladle = AddStep(s["ladle"], new Kitchen_006_P3_Ladle { fries = fries, khayKem = s["tray-place"], paper = paper });
        s["ladle-scoop"].Add(new Kitchen_006_P3_LadleTrigger { ladle = ladle, p3Pot = pot });
        Level.phase3 = AddStep(s["boil-stage"], new Kitchen_006_P3 { p3Fries = fries, p3Switch = hobSwitch });
        // The sheet stays unseen at scale zero until a press on the roll sets it to full size; a
        // missed drop shrinks it back.
        s["paper-sheet"].Transform.LocalScale = Vector3.Zero;
    }

    private void BuildFrying(Sheet f)
    {
        // Made first because the oil, the fries and the phase step all take it; its own fries are
        // filled in further down.
        var stoveSwitch = AddStep(f["stove-switch"], new Kitchen_006_P4_Switch
        {
            col2D = f["stove-switch"].Require<Collider>(),
            switchRenderer = f["stove-switch"].Renderer,
            look = new(f["stove-switch"].Sprite, f["stove-switch-on"].Sprite) { StopsOff = [SoundType.Kitchen_005_Frying] },
            flames = f["stove-flames"],
            p4Fries = null!,
        });
        var pan = f["pan"].Add(new Kitchen006_P4_Pan { holder = f["pan-fries-place"], oilBottleHolder = f["oil-pour-place"] });
        // Oil and bottle need each other, so the oil waits for its bottle until two lines below.
        var panOil = f["pan-oil"].Add(new Kitchen006_P4_PanOil { putOilInPan = f["pan-oil"], boilingOil = f["boiling-oil"], p4Switch = stoveSwitch, oilBottle = null! });
        var bottle = AddStep(f["oil-bottle"], new Kitchen006_P4_OilBottle { pan = pan, panOil = panOil, oil1 = f["bottle-oil"], oil2 = f["bottle-pour"] });
        panOil.oilBottle = bottle;

        var steam = f["fry-steam"].AddEffect(Rising with { Tints = [Color.Hex(0xFFFFFF), Color.Hex(0xFFF0C2)] });
        // Starts with its node, which is switched off at the end of this method so that no steam
        // shows at first.
        steam.PlaysOnEnable = true;
        var box = AddStep(f["flour-box"], new Kitchen006_P4_Box
        {
            flour = f["box-flour"],
            friesHolder = f["box-fries-place"],
            cupHolder = f["box-cup-place"],
            boxLidHolder2 = f["box-lid-off"],
            fries = null!,
            boxLid = null!,
        });
        var fries = AddStep(f["fry-fries"], new Kitchen006_P4_Fries
        {
            box = box,
            flour = f["fry-flour"],
            pan = pan,
            afterFried = f["tray-fried"],
            fireSmoke = f["fry-steam"],
            oilBottle = bottle,
            p4Switch = stoveSwitch,
            spriteRenderers = [f["fry-fries"].Renderer, f["fry-boiled"].Renderer, f["fry-flour"].Renderer],
        });
        var cup = AddStep(f["flour-cup"], new Kitchen006_P4_FlourCup { flour = f["cup-flour"], box = box, s4BoxLid = null! });
        var lid = AddStep(f["box-lid"], new Kitchen006_P4_BoxLid { fries = fries, flourCup = cup, box = box });
        (box.fries, box.boxLid, cup.s4BoxLid, stoveSwitch.p4Fries) = (fries, lid, lid, fries);
        f["box-lid"].SetParent(f["box-lid-place"]);

        var ladle = AddStep(f["fry-ladle"], new Kitchen_006_P4_Ladle { fries = fries, tray = f["fry-tray-place"] });
        f["fry-ladle-scoop"].Add(new Kitchen_006_P4_LadleTrigger { ladle = ladle });
        Level.phase4 = AddStep(f["fry-stage"], new Kitchen_006_P4 { p4Fries = fries, p4Switch = stoveSwitch });

        // Clears the node's own renderer alone; the boiled and floured looks have separate
        // renderers, handed to the fries above.
        f["fry-fries"].Renderer.Alpha = 0;
        f["fry-steam"].SetActive(false);
        f["bottle-pour"].SetActive(false);
    }

    private void BuildServing(Sheet s)
    {
        var plate = s["serve-plate"].Add(new Kitchen006_P5_Plate { salt = s["fries-salt"], decorFries = s["decor-fries"] });
        // This behaviour sits on the bowl node, whereas the phase step below is given dip-bowl.
        s["bowl"].Add(new Kitchen006_P5_Bowl { sauce = s["dip-sauce"] });
        var falling = s["plate-fries-place"].AddEffect(Effects.Spray with
        {
            Rate = 30,
            Area = new(2.4f, 0.3f),
            Size = (0.2f, 0.35f),
            Tints = [Color.Hex(0xFFFFFF), Color.Hex(0xE4F6FF)],
        });
        // Sets the falling salt 1.6 above the fries' place and slightly to the left, so the grains
        // start over the fries.
        falling.Transform.LocalPoint = new(-0.3f, 1.6f);

        var fries = AddStep(s["serve-fries"], new Kitchen006_P5_Fries { plate = plate });
        s["serve-fries"].SetParent(s["plate-fries-place"]);
        var salt = AddStep(s["salt-shaker"], new Kitchen006_P5_Salt { particle = falling });
        var sauce = AddStep(s["chili-sauce"], new Kitchen006_P5_ChiliSauce());
        // Both spouts use one behaviour and differ just in the pourer they report to.
        s["salt-spout"].Add(new Kitchen006_Spout { pourer = salt });
        s["sauce-spout"].Add(new Kitchen006_Spout { pourer = sauce });
        Level.phase5 = AddStep(s["serve-stage"], new Kitchen_006_P5
        {
            salt = salt,
            chiliSauce = sauce,
            p5Fries = fries,
            p5Bowl = s["dip-bowl"],
            p5Tray = s["serve-tray"],
            cookServes = s["cook-serves"],
        });
        Level.AddCheers(s["serve-plate"]);
        s["serve-plate"].AddVictoryEffect(Effects.Sparkles with { Area = new(5.6f, 5.6f), Burst = 12, Rate = 18 });
    }

    /// <summary>
    /// Returns the places in number order: "sink-place" gives sink-place-1, sink-place-2 and
    /// sink-place-3.
    /// </summary>
    private static List<Node> Places(Sheet sheet, string prefix) => [.. Enumerable.Range(1, Potatoes).Select(i => sheet[$"{prefix}-{i}"])];
}
