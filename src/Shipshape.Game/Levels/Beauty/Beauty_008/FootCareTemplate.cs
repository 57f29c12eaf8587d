/*
 * Turns the picture sheet of the foot-care level into a playable level: it fills in the level's
 * own nodes, attaches the coats and small pieces to be worked as steps, then attaches the tools
 * that work them. Build runs roughly backwards, because a tool is handed the tool that follows it
 * and so that one must exist already. In play the order is spray, towel, clippers, tweezers,
 * razor, swab, plaster, razor again, rasp, foot care, scrubber, clippers again, nail file, serum
 * and stone. The second turns of the razor and the clippers make loops, so two links are left null
 * and filled in later.
 */
namespace Shipshape.Game.Levels;

/// <summary>
/// Her leg on the footrest with a tired, grimy foot: a scrape with two splinters and loose skin round it, hair on the
/// shin, a hard heel and five overgrown nails; her, watching from the corner; and the salon trolley of thirteen tools,
/// each switching on the next.
/// </summary>
public sealed class FootCareTemplate() : LevelTemplate<Beauty_008>("footcare")
{
    /// <summary>
    /// Raising this needs more pictures on the sheet: a sixth nail looks up nail-ragged-6,
    /// nail-dust-6 and nail-end-6.
    /// </summary>
    private const int Nails = 5;
    /// <summary>
    /// Counts from 1 in the sheet's names, so 2 asks for shin-hair-1 and shin-hair-2, with a long
    /// and a short picture of hair for both.
    /// </summary>
    private const int ShinPatches = 2;

    // Each coat takes a few seconds of easy work: the sprays and the stone spread wide, the towel a palm wide, the
    // scrubber's pad wider still; the swab, the rasp and the file are small.
    private const float CoatBrush = 0.75f;
    private const float MistScale = 2;
    private const float TowelScale = 1.5f;
    private const float SwabScale = 0.5f;
    private const float HeelScale = 0.5f;
    private const float FoamScale = 2;
    private const float ScrubScale = 3;
    /// <summary>
    /// Takes the place of CoatBrush for the ragged nails only, which also have a scale of their
    /// own.
    /// </summary>
    private const float NailBrush = 0.5f;
    private const float NailScale = 0.7f;
    private const float SerumScale = 1;
    private const float StoneScale = 2.5f;

    protected override void Build(Sheet sheet)
    {
        var level = Level;
        level.emoji = Emoji.At(sheet["emoji-place"], ChainedBeautyTools.Beauty008.Voice);
        level.starEffect = sheet["stars-place"].AddEffect(Effects.Stars with { Area = new(9, 4), Burst = 20 });
        level.utensils = sheet["utensils"];
        level.face = BeautyFace.On(sheet["owner"], sheet);
        level.glow = sheet["foot-glow"];
        // Their place on the sheet must be where they end up: before the celebration the level
        // reads that point, drops them 9 below it and moves them back.
        level.slippers = sheet["slippers"];
        level.mouthCalm = sheet["mouth-calm"];
        level.mouthBeam = sheet["mouth-beam"];
        level.turnLight = sheet["turn-light"];

        // The coats on the foot, in the order they come.
        var mist = Layer(sheet, "Beauty_008_Action_Mineral_Sray", new Beauty_008_Action_Mineral_Sray(), MistScale, ScratchMode.Restore);
        // Grime and wet refer to each other, so grime is made without its partner and receives it
        // once wet exists.
        var grime = Layer(sheet, "Beauty_008_Action_Towel_1", new Beauty_008_Action_Towel_1(), TowelScale);
        var wet = Layer(sheet, "Beauty_008_Action_Towel", new Beauty_008_Action_Towel { action_Towel_1 = grime }, TowelScale);
        grime.action_Towel = wet;
        // Coats that the tool lays on use Restore, so the picture comes in under the strokes;
        // grime, wet, heel and nails keep the default Erase and are rubbed away.
        var medicine = Layer(sheet, "Beauty_008_Action_Cotton_Swab", new Beauty_008_Action_Cotton_Swab { sRMedicine2 = sheet["sRMedicine2"] }, SwabScale, ScratchMode.Restore);
        var heel = Layer(sheet, "Beauty_008_Action_Heel_Grinder", new Beauty_008_Action_Heel_Grinder
        {
            action_Urgo = sheet["action_Urgo"],
            sRDust = sheet["heel-dust"],
        }, HeelScale);
        var foam = Layer(sheet, "Beauty_008_Action_Foot_Care", new Beauty_008_Action_Foot_Care(), FoamScale, ScratchMode.Restore);
        var scrub = Layer(sheet, "Beauty_008_Action_Foot_Scrubber", new Beauty_008_Action_Foot_Scrubber(), ScrubScale, ScratchMode.Restore);
        // ToList runs the query once. Left lazy, it would attach new layers at every pass over it,
        // and the file's work and its item_Nail_2 would hold different nails.
        var ragged = Enumerable.Range(1, Nails).Select(i => Layer(sheet, $"nail-ragged-{i}", new Beauty_008_Item_Nail_2 { sRDust = sheet[$"nail-dust-{i}"] }, NailScale, brush: NailBrush)).ToList();
        var serum = Layer(sheet, "Beauty_008_Action_Serum", new Beauty_008_Action_Serum(), SerumScale, ScratchMode.Restore);
        var warmth = Layer(sheet, "Beauty_008_Action_Stone", new Beauty_008_Action_Stone(), StoneScale, ScratchMode.Restore);

        // The splinters, the loose skin and the hair, and the overgrown nail ends.
        var clipperJaws = sheet["clipper-tip"];
        // One node serves both the loose skin and the shin hair, so moving the razor's tip on the
        // sheet shifts both.
        var razorHead = sheet["razor-tip"];
        var bigSplinter = AddStep(sheet["Beauty_008_Item_Wound_1_1"], new Beauty_008_Item_Wound_1_1 { home = sheet["splinter-1-home"], pos_Nail_Clippers = clipperJaws });
        var smallSplinter = AddStep(sheet["Beauty_008_Item_Wound_1_2"], new Beauty_008_Item_Wound_1_2 { home = sheet["splinter-2-home"], pos_Tweezers = sheet["tweezers-tip"] });
        var flakes = AddStep(sheet["Beauty_008_Item_Wound_1_3"], new Beauty_008_Item_Wound_1_3 { pos_Razor = razorHead });
        var shin = Enumerable.Range(1, ShinPatches).Select(i => AddStep(sheet[$"shin-hair-{i}"], new Beauty_008_Item_Wound_2
        {
            object_1 = sheet[$"hair-{i}-long"],
            object_2 = sheet[$"hair-{i}-short"],
            pos_Razor = razorHead,
        })).ToList();
        var ends = Enumerable.Range(1, Nails).Select(i => AddStep(sheet[$"nail-end-{i}"], new Beauty_008_Item_Nail_1())).ToList();

        // The thirteen tools, each knowing the one it switches on.
        var stone = Tool(sheet, "Beauty_008_Stone", new Beauty_008_Stone
        {
            work = Work(sheet, "Beauty_008_Stone", warmth),
            action_Stone = warmth,
            action_Serum = serum,
            sRFoot_1 = sheet["foot-sore"],
        });
        var dropper = Tool(sheet, "Beauty_008_Serum", new Beauty_008_Serum { work = Work(sheet, "Beauty_008_Serum", serum), next = [stone] });
        var file = Tool(sheet, "Beauty_008_Toenail_File", new Beauty_008_Toenail_File
        {
            work = Work(sheet, "Beauty_008_Toenail_File", [.. ragged]),
            pos_Toenail_File = sheet["file-tip"],
            item_Nail_2 = ragged,
            next = [dropper],
        });
        // Used twice: on the big splinter, before the tweezers, and on the nail ends, before the
        // file. The tweezers lead on through razor, rasp, foot care and scrubber back to these
        // clippers, so they cannot exist yet; their link stays null until they are made below.
        var clippers = Tool(sheet, "Beauty_008_Nail_Clippers", new Beauty_008_Nail_Clippers
        {
            work = Work(sheet, "Beauty_008_Nail_Clippers"),
            ani = Snips(sheet),
            nail_Clippers_1 = sheet["clipper-jaws-open"],
            jawsShut = sheet["clipper-jaws-shut"],
            pos_Nail_Clippers = clipperJaws,
            pos_Nail_Clippers_1 = clipperJaws,
            item_Wound_1_1 = bigSplinter,
            beauty_008_Tweezers = null!,
            beauty_008_Toenail_File = file,
            item_Nail_1 = ends,
        });
        var scrubber = Tool(sheet, "Beauty_008_Foot_Scrubber", new Beauty_008_Foot_Scrubber
        {
            work = Work(sheet, "Beauty_008_Foot_Scrubber", scrub),
            action_Foot_Scrubber = scrub,
            sR2 = sheet["foot-dull"],
            beauty_008_Nail_Clippers = clippers,
        });
        var care = Tool(sheet, "Beauty_008_Foot_Care", new Beauty_008_Foot_Care
        {
            work = Work(sheet, "Beauty_008_Foot_Care", foam),
            spriteRendererFx = sheet["care-mist"],
            action_Foot_Care = foam,
            sR1 = sheet["foot-dry"],
            next = [scrubber],
        });
        var rasp = Tool(sheet, "Beauty_008_Heel_Grinder", new Beauty_008_Heel_Grinder
        {
            work = Work(sheet, "Beauty_008_Heel_Grinder", heel),
            pos_Heel_Grinder = sheet["grinder-tip"],
            action_Heel_Grinder = heel,
            next = [care],
        });
        // Also used twice: on the loose skin, before the swab, and on the shin, before the rasp.
        // Swab and plaster lead back to it, so the swab's link is null until the next but one tool
        // is made.
        var razor = Tool(sheet, "Beauty_008_Razor", new Beauty_008_Razor
        {
            work = Work(sheet, "Beauty_008_Razor"),
            srOff = sheet["razor-off"],
            srOn = sheet["razor-on"],
            item_Wound_1_3 = flakes,
            item_Wound_2 = shin,
            beauty_008_Cotton_Swab = null!,
            beauty_008_Heel_Grinder = rasp,
        });
        // Here action_Cotton_Swab is the sheet's medicine node, whereas the swab's field of the
        // same name takes the scratch layer.
        var plaster = Tool(sheet, "Beauty_008_Urgo", new Beauty_008_Urgo
        {
            work = Work(sheet, "Beauty_008_Urgo"),
            action_Urgo = sheet["action_Urgo"],
            wound_1 = sheet["wound_1"],
            action_Cotton_Swab = sheet["medicine"],
            look = sheet["plaster-look"],
            beauty_008_Razor = razor,
        });
        // Closes the loop from razor to swab to plaster and back to the razor.
        razor.beauty_008_Cotton_Swab = Tool(sheet, "Beauty_008_Cotton_Swab", new Beauty_008_Cotton_Swab
        {
            work = Work(sheet, "Beauty_008_Cotton_Swab", medicine),
            sRMedicine = sheet["swab-medicine"],
            tFMedicine = sheet["swab-tip"],
            action_Cotton_Swab = medicine,
            next = [plaster],
        });
        // Closes the longer loop, and must come after the razor, which the tweezers hand on to.
        clippers.beauty_008_Tweezers = Tool(sheet, "Beauty_008_Tweezers", new Beauty_008_Tweezers
        {
            work = Work(sheet, "Beauty_008_Tweezers"),
            tweezers_2 = sheet["tweezers_2"],
            tweezersOpen = sheet["tweezers-open"],
            item_Wound_1_2 = smallSplinter,
            beauty_008_Razor = razor,
        });
        // Two layers under one tool, with wet first, so layers[0] is the wet coat.
        var towel = Tool(sheet, "Beauty_008_Towel", new Beauty_008_Towel
        {
            work = Work(sheet, "Beauty_008_Towel", wet, grime),
            beauty_008_Nail_Clippers = clippers,
        });
        // No other tool refers to the spray, as it opens the chain, so its result is not kept.
        Tool(sheet, "Beauty_008_Mineral_Sray", new Beauty_008_Mineral_Sray
        {
            work = Work(sheet, "Beauty_008_Mineral_Sray", mist),
            spriteRendererFx = sheet["spray-mist"],
            action_Mineral_Sray = mist,
            action_Towel = wet,
            beauty_008_Towel = towel,
        });
    }

    /// <summary>The lever squeezes and opens again at each cut, and the cut's end lets the clippers know.</summary>
    private static Animator Snips(Sheet sheet)
    {
        var clippers = sheet["Beauty_008_Nail_Clippers"];
        var lever = sheet["clipper-lever"];
        // This runs while the clippers' initializer is still being evaluated, before Tool attaches
        // them to the node. The event therefore looks them up only when it fires; a lookup made
        // here would come too early. The lever turns to -12 at 0.12 seconds and is back at 0 at
        // 0.24, the moment the event is raised.
        return clippers.Add(new Animator())
            .With("Cut", new Clip(0.24f)
                .Turn(lever, (0, 0), (0.12f, -12), (0.24f, 0))
                .Event(0.24f, () => clippers.Require<Beauty_008_Nail_Clippers>()._EndRunCut()))
            .When("RunCut", true, "Cut");
    }

    private T Layer<T>(Sheet sheet, string name, T layer, float scale, ScratchMode mode = ScratchMode.Erase, float brush = CoatBrush) where T : ChainedLayer
    {
        // Card and scale are set before the layer becomes a step, so they are in place for
        // whatever runs on adding it.
        layer.scratchCard = sheet[name].Scratchable(brush, mode);
        layer.brushScale = scale;
        return AddStep(sheet[name], layer);
    }

    /// <summary>A tool of the trolley, which the turn light comes to when its step is due.</summary>
    private T Tool<T>(Sheet sheet, string name, T tool) where T : ChainedTool
    {
        // Attaching and listing go together: a tool added to its node by another way would be
        // missing from the level's tools.
        Level.tools.Add(sheet[name].Add(tool));
        return tool;
    }

    /// <summary>The step of a tool, named as the tool, over the layers it rubs.</summary>
    private ChainedWork Work(Sheet sheet, string name, params BeautyLayer[] layers) =>
        AddStep(sheet[name], new ChainedWork { layers = [.. layers] });
}
