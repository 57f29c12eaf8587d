/*
 * Wires the level together from the named nodes of its sheet. Build fills the level's own fields,
 * then runs one builder each for the jars, the colours and the charms and one builder twice for
 * the washes, and last lists the tools in turn order. The builders share only the sheet, whose
 * node names must match the strings here, and the level, where each stores what later code needs.
 * Within a chain the tools are made last to first, since each is handed its successor as it is
 * made. What a tool works on is made before the tool.
 */
namespace Shipshape.Game.Levels;

/// <summary>
/// The box of colours on its towel, open, grimy and strewn with old jars, its owner peeking over the lid; the rack for
/// the jars and the first three tools; the cleaning kit twice, for the tray and for the shut lid; the marble slab with
/// four lumps of colour, their new pans, the pestle and the press; and the glue and the charms for the lid.
/// </summary>
public sealed class ColourBoxTemplate() : LevelTemplate<Beauty_006>("colourbox")
{
    private const int Jars = 4;
    /// <summary>
    /// Grains is indexed by the lump's number less one, so it needs at least this many entries; a
    /// fifth lump with four colours would throw while the level is built.
    /// </summary>
    private const int Colours = 4;
    /// <summary>
    /// Counts the spots and the charms alike. A charm set down switches its spot off, so with fewer
    /// spots than charms one charm could never be placed.
    /// </summary>
    private const int Charms = 4;

    // Each coat takes a few seconds of easy rubbing: the brush and the wash are a palm wide, the swab small. A spot of
    // glue is a dot, not a coat: the nozzle taken once through its socket fills it whole, a hand's aim off or not.
    private const float SpillBrush = 1.3f;
    private const float RingBrush = 1.6f;
    private const float SwabScale = 0.3f;
    private const float CoatBrush = 1.3f;
    private const float WashBrush = 1;
    /// <summary>
    /// Goes with WashBrush for the twin foam and the grime alike, as the same spray works on both.
    /// </summary>
    private const float WashScale = 1.5f;
    private const float GlueBrush = 1.2f;
    private const float GlueScale = 1.6f;

    /// <summary>The colours of the four lumps, for the grains that fly from them under the pestle.</summary>
    private static readonly Color[] Grains = [Color.Hex(0xFF8FB1), Color.Hex(0xB78BE8), Color.Hex(0x63C2AB), Color.Hex(0xFFC93C)];

    protected override void Build(Sheet sheet)
    {
        var level = Level;
        level.emoji = Emoji.At(sheet["emoji-place"], ChainedBeautyTools.Beauty006.Voice);
        level.starEffect = sheet["stars-place"].AddEffect(Effects.Stars with { Area = new(8, 8), Burst = 24 });
        level.face = BeautyFace.On(sheet["owner"], sheet);
        (level.parent_Box, level.box, level.khan, level.capi) = (sheet["parent_Box"], sheet["box"], sheet["khan"], sheet["capi"]);
        (level.top1, level.top1_1, level.top1_2, level.lockOb) = (sheet["top1"], sheet["top1_1"], sheet["top1_2"], sheet["lockOb"]);
        level.top2 = sheet["top2"].Require<SpriteRenderer>();
        level.newPans = sheet["pans-new"];
        level.dish = sheet["dish"];

        BuildJars(sheet, level);
        BuildWash(sheet, level, Beauty006_Pass.Tray);
        BuildWash(sheet, level, Beauty006_Pass.Lid);
        BuildColours(sheet, level);
        BuildCharms(sheet, level);

        // The light on the tool whose turn it is, scene by scene; at the slab, the pestle comes before the press.
        level.turnLight = sheet["turn-light"];
        // The fields are read as the list is made, so this has to follow the builders: a tool not
        // yet stored would go in as null. Within the jars and each wash the order repeats the
        // chain of next links, and the two must be changed together.
        level.tools =
        [
            level.beauty_006_Tweezers, level.beauty_006_Brush, level.beauty_006_Cotton_Swab,
            level.beauty_006_Cleaning_Gel_Scene_2, level.beauty_006_Brush_Scene_2, level.beauty_006_Water_Scene_2, level.beauty_006_Wiper_Scene_2,
            level.beauty_006_Cleaning_Gel_Scene_3, level.beauty_006_Brush_Scene_3, level.beauty_006_Water_Scene_3, level.beauty_006_Wiper_Scene_3,
            level.beauty_006_Sign_2_Scene_4, level.beauty_006_Sign_1_Scene_4, level.beauty_006_Glue_Utensils_Scene_5,
        ];
    }

    private void BuildJars(Sheet sheet, Beauty_006 level)
    {
        (level.utensils_Scene_1, level.bot_Scene_1, level.colored_Bottles_Scene_1) = (sheet["utensils_Scene_1"], sheet["bot_Scene_1"], sheet["colored_Bottles_Scene_1"]);
        // One node serves both the jars and the tweezers, so both go by the same tip.
        var tip = sheet["pos_Item_Tweezers"];
        List<Beauty_006_Item_Colored_Bottles_Scene_1> jars = [.. Enumerable.Range(1, Jars).Select(i => AddStep(sheet[$"bottle-{i}"], new Beauty_006_Item_Colored_Bottles_Scene_1
        {
            beauty_006 = level,
            home = sheet[$"slot-{i}"],
            pos_Item_Tweezers = tip,
        }))];
        // Each jar holds the same full list, itself included, which exists only once all the jars
        // are made and so cannot be set in their initializers.
        jars.ForEach(jar => jar.group = jars);
        // There are two spills however many jars there are, while the rings below are one to a
        // jar. ToArray matters: Layer adds to the sheet as it runs, and a lazy query would add the
        // layers again each time it was read.
        var spills = Enumerable.Range(1, 2).Select(i => Layer(sheet, $"powder-{i}", new Beauty_006_Bot_1(), SpillBrush, 1)).ToArray();
        var rings = Enumerable.Range(1, Jars).Select(i => Layer(sheet, $"ring-{i}", new Beauty_006_Bot_2(), RingBrush, SwabScale)).ToArray();

        // The chain runs from tweezers to brush to swab, so the swab comes first here and has no
        // next. Its Work is evaluated in the initializer, which puts the step on the node before
        // Tool adds the tool there.
        level.beauty_006_Cotton_Swab = Tool(sheet, "Beauty_006_Cotton_Swab", new Beauty_006_Cotton_Swab { work = Work(sheet, "Beauty_006_Cotton_Swab", rings) });
        level.beauty_006_Brush = Tool(sheet, "Beauty_006_Brush", new Beauty_006_Brush { work = Work(sheet, "Beauty_006_Brush", spills), next = [level.beauty_006_Cotton_Swab] });
        // Its work has no layers, as there is nothing to rub: the tweezers deal with the jars they
        // are given.
        level.beauty_006_Tweezers = Tool(sheet, "Beauty_006_Tweezers", new Beauty_006_Tweezers
        {
            work = Work(sheet, "Beauty_006_Tweezers"),
            tweezers_2 = sheet["tweezers_2"],
            pos_Item_Tweezers = tip,
            beauty_006_Item_Colored_Bottles_Scene_1 = jars,
            next = [level.beauty_006_Brush],
        });
    }

    /// <summary>A wash of the tray or of the shut lid: the same coats and the same four tools, each pass with its own names.</summary>
    private void BuildWash(Sheet sheet, Beauty_006 level, Beauty006_Pass pass)
    {
        // Records compare by value, so this tells the washes apart only while their flags differ:
        // Tray is false and false, Lid true and true. Given equal flags, the lid's wash would be
        // built as a second tray.
        bool tray = pass == Beauty006_Pass.Tray;
        int scene = tray ? 2 : 3;
        // Named("gel") gives gel_Scene_2 for the tray and gel_Scene_3 for the lid. The four names
        // below also differ in the middle, so they are written out.
        string Named(string role) => $"{role}_Scene_{scene}";
        string foam = tray ? "bubble_1_1_Scene_2" : "bubble_2_1_Scene_3";
        string twin = tray ? "bubble_1_2_Scene_2" : "bubble_2_2_Scene_3";
        string drops = tray ? "water_Drop_1_Scene_2" : "water_Drop_2_Scene_3";
        string grime = tray ? "dirt_1_Scene_2" : "dirt_2_Scene_3";

        // Each concrete class hands its own pass to its base, so every choice below must follow
        // the same flag; a tool of the wrong class would report its finish for the other wash.
        Beauty006_Gel gel = tray ? new Beauty_006_Gel_Scene_2() : new Beauty_006_Gel_Scene_3();
        // The twin and the drops are given as nodes, not as layers, so they can be named before
        // their layers are added. Both washes use the same two members, whatever scene is in their
        // names.
        Beauty006_FirstFoam first = tray
            ? new Beauty_006_Bubble_1_1_Scene_2 { bubble_1_2_Scene_2 = sheet[twin], water_Drop_1_Scene_2 = sheet[drops] }
            : new Beauty_006_Bubble_2_1_Scene_3 { bubble_1_2_Scene_2 = sheet[twin], water_Drop_1_Scene_2 = sheet[drops] };
        Beauty006_WashedCoat second = tray ? new Beauty_006_Bubble_1_2_Scene_2() : new Beauty_006_Bubble_2_2_Scene_3();
        Beauty006_WashedCoat dirt = tray ? new Beauty_006_Dirt_1_Scene_2() : new Beauty_006_Dirt_2_Scene_3();
        Beauty006_Drops wet = tray ? new Beauty_006_Water_Drop_1_Scene_2() : new Beauty_006_Water_Drop_2_Scene_3();

        // Restore is for what a tool paints on, the gel and the first foam; the coats after them
        // are taken off and use the default, Erase.
        Layer(sheet, Named("gel"), gel, CoatBrush, 1, ScratchMode.Restore);
        Layer(sheet, foam, first, CoatBrush, 1, ScratchMode.Restore);
        Layer(sheet, twin, second, WashBrush, WashScale);
        Layer(sheet, grime, dirt, WashBrush, WashScale);
        Layer(sheet, drops, wet, CoatBrush, 1);
        (second.other, dirt.other) = (dirt, second);

        // The water has two layers, the grime and the twin foam, and whichever is cleaned first
        // fills the other. The brush has only the foam to work up; the gel is handed to it
        // separately, to be melted.
        var works = (Wiper: Work(sheet, Named("Beauty_006_Wiper"), wet), Water: Work(sheet, Named("Beauty_006_Water"), dirt, second),
            Brush: Work(sheet, Named("Beauty_006_Brush"), first), Tube: Work(sheet, Named("Beauty_006_Cleaning_Gel"), gel));
        Beauty006_PassWiper wiper = tray ? new Beauty_006_Wiper_Scene_2 { work = works.Wiper } : new Beauty_006_Wiper_Scene_3 { work = works.Wiper };
        Beauty006_PassWater water = tray
            ? new Beauty_006_Water_Scene_2 { work = works.Water, spriteRendererFx = sheet["water-stream-2"], next = [wiper] }
            : new Beauty_006_Water_Scene_3 { work = works.Water, spriteRendererFx = sheet["water-stream-3"], next = [wiper] };
        Beauty006_PassBrush brush = tray
            ? new Beauty_006_Brush_Scene_2 { work = works.Brush, gel = gel, next = [water] }
            : new Beauty_006_Brush_Scene_3 { work = works.Brush, gel = gel, next = [water] };
        Beauty006_CleaningGel tube = tray
            ? new Beauty_006_Cleaning_Gel_Scene_2 { work = works.Tube, next = [brush] }
            : new Beauty_006_Cleaning_Gel_Scene_3 { work = works.Tube, next = [brush] };
        // The name is read back from the node that the tool's work was added to, so tool and step
        // land on the same node without the names being repeated.
        foreach (var tool in new ChainedTool[] { wiper, water, brush, tube })
            Tool(sheet, tool.work.Node.Name, tool);

        // The lid has no bottom or box node of its own to store, but its grime node is kept,
        // because that coat starts hidden and has to be shown later.
        if (tray)
        {
            (level.utensils_Scene_2, level.bot_Scene_2, level.box_Scene_2) = (sheet["utensils_Scene_2"], sheet["bot_Scene_2"], sheet["box_Scene_2"]);
            (level.beauty_006_Cleaning_Gel_Scene_2, level.beauty_006_Brush_Scene_2, level.beauty_006_Water_Scene_2, level.beauty_006_Wiper_Scene_2) = (tube, brush, water, wiper);
        }
        else
        {
            (level.utensils_Scene_3, level.dirt_2_Scene_3) = (sheet["utensils_Scene_3"], sheet[grime]);
            (level.beauty_006_Cleaning_Gel_Scene_3, level.beauty_006_Brush_Scene_3, level.beauty_006_Water_Scene_3, level.beauty_006_Wiper_Scene_3) = (tube, brush, water, wiper);
        }
    }

    private void BuildColours(Sheet sheet, Beauty_006 level)
    {
        (level.parent_Crush_The_Colors, level.parent_Colored_Bottles_Scene_4) = (sheet["parent_Crush_The_Colors"], sheet["parent_Colored_Bottles_Scene_4"]);
        // The chunk node carries both the fading lump and its grains. A rate of zero stops the
        // grains flowing by themselves: they fly only when CheckOnDrag emits one, on strokes 1, 4,
        // 7 and so on.
        List<Beauty_006_Colored_Bottles_Scene_4> lumps = [.. Enumerable.Range(1, Colours).Select(i => AddStep(sheet[$"colour-{i}"], new Beauty_006_Colored_Bottles_Scene_4
        {
            beauty_006 = level,
            final_1 = sheet[$"final_1-{i}"],
            final_2 = sheet[$"final_2-{i}"],
            look = sheet[$"heap-{i}"],
            item_0n = sheet[$"powder-heap-{i}"].Add(new Beauty_006_Item_0n_Colored_Bottles_Scene_4()),
            item_0ff = [sheet[$"chunk-{i}"].Add(new Beauty_006_Item_0ff_Colored_Bottles_Scene_4())],
            grains = sheet[$"chunk-{i}"].AddEffect(Effects.Clippings(Grains[i - 1]) with { Rate = 0 }),
        }))];
        // The press has no layers and no next; it finishes itself once every lump in the list has
        // been pressed.
        level.beauty_006_Sign_1_Scene_4 = Tool(sheet, "Beauty_006_Sign_1_Scene_4", new Beauty_006_Sign_1_Scene_4
        {
            work = Work(sheet, "Beauty_006_Sign_1_Scene_4"),
            colored_Bottles_Scene_4 = lumps,
        });
        // Shares the press's list. The pestle takes the first lump within reach in list order, so
        // where two are close, colour-1 is tried before colour-2.
        level.beauty_006_Sign_2_Scene_4 = Tool(sheet, "Beauty_006_Sign_2_Scene_4", new Beauty_006_Sign_2_Scene_4
        {
            work = Work(sheet, "Beauty_006_Sign_2_Scene_4"),
            pos_Sign = sheet["pos_Sign"],
            beauty_006_Colored_Bottles_Scene_4 = lumps,
        });
    }

    private void BuildCharms(Sheet sheet, Beauty_006 level)
    {
        (level.bot_Scene_5, level.utensils_Scene_5) = (sheet["bot_Scene_5"], sheet["utensils_Scene_5"]);
        // The glue bottle rubs this array, but the charms search the children of glue-spots. Each
        // spot must therefore be a child of that node, and each active child there must carry this
        // layer, which the search requires.
        var spots = Enumerable.Range(1, Charms).Select(i => Layer(sheet, $"spot-{i}", new Beauty_006_Child_Transform_Bot_Scene_5(), GlueBrush, GlueScale, ScratchMode.Restore)).ToArray();
        level.beauty_006_Glue_Utensils_Scene_5 = Tool(sheet, "Beauty_006_Glue_Utensils_Scene_5", new Beauty_006_Glue_Utensils_Scene_5
        {
            work = Work(sheet, "Beauty_006_Glue_Utensils_Scene_5", spots),
        });
        var group = sheet["Beauty_006_Bot_Scene_5"].Add(new Beauty_006_Bot_Scene_5 { pos = sheet["glue-spots"] });
        var lid = sheet["glue-area"].Require<Collider>();
        level.beauty_006_Item_Bot_Scene_5 = [.. Enumerable.Range(1, Charms).Select(i => AddStep(sheet[$"item-{i}"], new Beauty_006_Item_Bot_Scene_5
        {
            beauty_006 = level,
            beauty_006_Bot_Scene_5 = group,
            final2 = sheet[$"glint-{i}"],
            colGroup = lid,
        }))];
    }

    /// <summary>
    /// The brush size goes to the scratch card and the scale to the layer. Both are set before
    /// AddStep, so whatever runs as the layer is added finds them in place.
    /// </summary>
    private T Layer<T>(Sheet sheet, string name, T layer, float brush, float scale, ScratchMode mode = ScratchMode.Erase) where T : ChainedLayer
    {
        layer.scratchCard = sheet[name].Scratchable(brush, mode);
        layer.brushScale = scale;
        return AddStep(sheet[name], layer);
    }

    /// <summary>
    /// Uses plain Add, not AddStep, because the tool's step is the ChainedWork already on the same
    /// node.
    /// </summary>
    private static T Tool<T>(Sheet sheet, string name, T tool) where T : ChainedTool => sheet[name].Add(tool);

    /// <summary>The step of a tool, named as the tool, over the layers it rubs.</summary>
    private ChainedWork Work(Sheet sheet, string name, params BeautyLayer[] layers) =>
        AddStep(sheet[name], new ChainedWork { layers = [.. layers] });
}
