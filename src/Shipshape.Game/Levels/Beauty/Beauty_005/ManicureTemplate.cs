namespace Shipshape.Game.Levels;

/// <summary>
/// The hand on its towel with grime, scrapes and five overgrown, chipped nails; its owner peeking in from the corner;
/// the box of nail tips; and the tray of nine tools in the order they are used, each waiting for the one before it.
/// </summary>
public sealed class ManicureTemplate() : LevelTemplate<Beauty_005>("manicure")
{
    private const int Nails = 5;
    private const int Scrapes = 3;

    // Each coat takes a few seconds of easy rubbing: the spray is broad, the sponge and the cloth a palm wide, the
    // swab, the grinder's bit and the file small.
    private const float CoatBrush = 0.6f;
    private const float CoatScale = 2.5f;
    private const float LatherBrush = 1.2f;
    private const float LatherScale = 1.25f;
    private const float WipeBrush = 0.7f;
    private const float WipeScale = 2.1f;
    private const float SmallBrush = 1.5f;
    private const float SwabScale = 0.38f;
    private const float GrindScale = 0.45f;
    private const float FileScale = 0.3f;

    /// <summary>The tips lie in their box at about half the size that they have on a nail.</summary>
    private const float TipInBox = 0.55f;

    protected override void Build(Sheet sheet)
    {
        var level = Level;
        level.emoji = Emoji.At(sheet["emoji-place"], ChainedBeautyTools.Beauty005.Voice);
        level.starEffect = sheet["stars-place"].AddEffect(Effects.Stars with { Area = new(7, 8), Burst = 20 });
        level.utensils = sheet["utensils"];
        level.turnLight = sheet["turn-light"];
        level.face = BeautyFace.On(sheet["owner"], sheet);
        level.mouthCalm = sheet["mouth-calm"];
        level.mouthBeam = sheet["mouth-beam"];

        // The coats on the back of the hand, and their twins for the wiper.
        var dirt = Layer(sheet, "dirt_1", new Beauty_005_Dirt_1 { prep_1 = null!, bubble_1 = null! }, WipeBrush, WipeScale);
        var prepAfter = Layer(sheet, "prep_1", new Beauty_005_Prep_1 { dirt_1 = dirt, bubble_1 = null! }, WipeBrush, WipeScale);
        var bubbleAfter = Layer(sheet, "bubble_1", new Beauty_005_Bubble_1 { dirt_1 = dirt, prep_1 = prepAfter }, WipeBrush, WipeScale);
        (dirt.prep_1, dirt.bubble_1, prepAfter.bubble_1) = (prepAfter, bubbleAfter, bubbleAfter);
        var prep = Layer(sheet, "prep", new Beauty_005_Prep { prep_1 = sheet["prep_1"] }, CoatBrush, CoatScale, ScratchMode.Restore);
        var bubble = Layer(sheet, "bubble", new Beauty_005_Bubble { bubble_1 = sheet["bubble_1"], hand_2 = sheet["hand_2"] }, LatherBrush, LatherScale, ScratchMode.Restore);

        // The scrapes and the dabs of ointment over them.
        var wounds = Enumerable.Range(1, Scrapes).Select(i => Layer(sheet, $"wound-{i}", new Beauty_005_Item_Wound(), SmallBrush, SwabScale)).ToList();
        var spots = Enumerable.Range(1, Scrapes).Select(i => AddStep(sheet[$"medicine-{i}"], new Beauty_005_Item_Medicine
        {
            scratchCard = sheet[$"spot-{i}"].Scratchable(SmallBrush),
            brushScale = SwabScale,
            off = sheet[$"drop-{i}"],
            on = sheet[$"spot-{i}"],
            beauty_005_Item_Wound = wounds,
        })).ToList();
        wounds.ForEach(wound => wound.beauty_005_Item_Medicine = spots);

        // The nails: old polish to grind, ends to clip, edges to file, and the filed nails that the glove leaves bare.
        var ground = Enumerable.Range(1, Nails).Select(i => Layer(sheet, $"grime-{i}", new Beauty_005_Item_Nail_1 { sRDust = sheet[$"dust-{i}"] }, SmallBrush, GrindScale)).ToList();
        var ends = Enumerable.Range(1, Nails).Select(i => AddStep(sheet[$"end-{i}"], new Beauty_005_Item_Nail_2 { spriteRendererFx = sheet[$"clipping-{i}"] })).ToList();
        var edges = Enumerable.Range(1, Nails).Select(i => Layer(sheet, $"rough-{i}", new Beauty_005_Item_Nail_3(), SmallBrush, FileScale)).ToList();
        var filed = Enumerable.Range(1, Nails).Select(i => sheet[$"filed-{i}"].Add<Beauty_005_Item_Nail_4>()).ToList();

        var boxNode = level.tipBox = sheet["Beauty_005_Box"];
        var box = boxNode.Add(new Beauty_005_Box
        {
            beauty_005 = level,
            closed = sheet["box-closed"],
            spriteOpen = sheet["box-open"],
            col2D = boxNode.Touchable(),
        });
        boxNode.OnPress(box.OnPressed);
        for (int i = 1; i <= Nails; i++)
        {
            // Each tip lies upright in the box, and its place is its nail, turned as the nail is.
            var tip = sheet[$"tip-{i}"];
            tip.Transform.Point = sheet[$"box-spot-{i}"].Point;
            tip.Transform.LocalAngle = -tip.Parent!.Transform.Angle;
            tip.Transform.Scale = TipInBox;
            box.beauty_005_Item_Nail_6.Add(AddStep(tip, new Beauty_005_Item_Nail_6 { inBoxScale = TipInBox }));
        }

        var hand = sheet["hand-point"];
        Tool(sheet, "Nail_Prep", new Beauty_005_Nail_Prep { work = Work(sheet, "Nail_Prep", [], prep), prep = prep, spriteRendererFx = sheet["prep-spray"] });
        Tool(sheet, "Cleaning_Sponge", new Beauty_005_Cleaning_Sponge { work = Work(sheet, "Cleaning_Sponge", ["Nail_Prep"], bubble) });
        Tool(sheet, "Wiper", new Beauty_005_Wiper { work = Work(sheet, "Wiper", ["Cleaning_Sponge"], dirt, prepAfter, bubbleAfter) });
        Tool(sheet, "Medicine", new Beauty_005_Medicine
        {
            work = Work(sheet, "Medicine", ["Wiper"]),
            pos_Medicine = sheet["medicine-tip"],
            beauty_005_Item_Medicine = spots,
        });
        Tool(sheet, "Cotton_Swab", new Beauty_005_Cotton_Swab { work = Work(sheet, "Cotton_Swab", ["Medicine"], [.. spots, .. wounds]) });
        Tool(sheet, "Nail_Grinder", new Beauty_005_Nail_Grinder
        {
            work = Work(sheet, "Nail_Grinder", ["Cotton_Swab"], [.. ground]),
            nail_1 = sheet["nail_1"],
            pos_Nail_Grinder = sheet["grinder-tip"],
            beauty_005_Item_Nail_1 = ground,
        });
        Tool(sheet, "Nail_Clipper", new Beauty_005_Nail_Clipper
        {
            work = Work(sheet, "Nail_Clipper", ["Nail_Grinder"]),
            hand = hand,
            nail_2 = sheet["nail_2"],
            check_Nail_Clipper = sheet["clipper-jaws"].Add<Check_Nail_Clipper>(),
            beauty_005_Item_Nail_2 = ends,
        });
        Tool(sheet, "Nail_File", new Beauty_005_Nail_File { work = Work(sheet, "Nail_File", ["Nail_Clipper"], [.. edges]), nail_3 = sheet["nail_3"] });
        Tool(sheet, "Glove", new Beauty_005_Glove
        {
            work = Work(sheet, "Glove", ["Nail_File"]),
            hand = hand,
            glove_Hand = sheet["glove_Hand"],
            nail_4 = sheet["nail_4"],
            look = sheet["glove-look"],
            beauty_005_Hand_3 = sheet["Beauty_005_Hand_3"].Add<Beauty_005_Hand_3>(),
            beauty_005_Item_Nail_4 = filed,
            beauty_005_Box = box,
        });
    }

    private T Layer<T>(Sheet sheet, string name, T layer, float brush, float scale, ScratchMode mode = ScratchMode.Erase) where T : ChainedLayer
    {
        layer.scratchCard = sheet[name].Scratchable(brush, mode);
        layer.brushScale = scale;
        return AddStep(sheet[name], layer);
    }

    private void Tool<T>(Sheet sheet, string name, T tool) where T : ChainedTool => Level.tools.Add(sheet[name].Add(tool));

    /// <summary>The step of a tool, named as the tool, waiting for the steps named, over the layers it rubs.</summary>
    private ChainedWork Work(Sheet sheet, string name, string[] after, params BeautyLayer[] layers) =>
        AddStep(sheet[name], new ChainedWork { after = after, layers = [.. layers] });
}
