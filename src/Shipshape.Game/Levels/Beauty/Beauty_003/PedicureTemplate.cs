/*
 * Fills in the level's fields from named nodes of the sheet, then attaches the behaviours of the
 * foot and the tools of the tray in playing order. Each scratch tool goes the same way: Layer
 * makes the surfaces it works on, Work registers them as one step on the tool's node, and Tool
 * puts the tool itself on that node. The pimple stick, tissue and clipper have no layers and are
 * registered as steps directly. The steps form one chain through their "after" names, which repeat
 * the node names of earlier tools, so renaming a tool's node means changing the next tool's list
 * too.
 */
namespace Shipshape.Game.Levels;

/// <summary>
/// The foot on its towel with its five toes and their layers, its owner leaning in at the top right, and the
/// tray of twelve tools below, each named as the tool after it expects.
/// </summary>
public sealed class PedicureTemplate() : LevelTemplate<Beauty_003>("pedicure")
{
    // Each layer takes a few seconds of easy work with its tool.
    private const float PrepBrush = 1.1f;
    private const float SpongeBrush = 1.4f;
    private const float SwabBrush = 0.55f;
    private const float GrindBrush = 0.45f;
    /// <summary>
    /// Beauty003_NailDust also sets a BrushScale of (2, 2) on its card, so weigh both numbers when
    /// tuning the dust.
    /// </summary>
    private const float DustBrush = 0.3f;
    private const float PowderBrush = 0.7f;
    private const float PolishBrush = 0.4f;
    private const float HairBrush = 0.6f;

    private const int Toes = 5;
    /// <summary>
    /// Hair lies on toes 1 to 3 only, so the sheet needs hair-1 to hair-3, while the nail layers
    /// need a node for all five toes.
    /// </summary>
    private const int HairyToes = 3;

    protected override void Build(Sheet foot)
    {
        var level = Level;
        level.emoji = Emoji.At(foot["emoji-place"], BeautyTools.Beauty003.Voice);
        level.firstLight = foot["first-light"];
        level.starEffect = foot["shine"].AddEffect(Effects.Stars with { Area = new(7.4f, 3.6f), Burst = 16, Rate = 14 });
        level.calm = foot["owner-calm"];
        level.happy = foot["owner-happy"];
        level.worried = foot["owner-worried"];
        level.glow = foot["foot-glow"];
        level.lid = foot["tray-lid"];

        // Restore is used for coats that are put on, such as this soak, and Erase for what is
        // taken off, such as the grime.
        var prep = Layer(foot["prep"], PrepBrush, ScratchMode.Restore, new Beauty003_NailPrepScratch());
        // The empty list makes this the start of the chain: it waits for no other tool.
        Tool(foot["nail-prep"], new Beauty003_NailPrep { work = Work(foot["nail-prep"], [], prep) });

        var grime = Layer(foot["grime"], SpongeBrush, ScratchMode.Erase, new Beauty003_SpongeScratch());
        Tool(foot["bong mut"], new Beauty003_Sponge { work = Work(foot["bong mut"], ["nail-prep"], grime) });

        var stick = AddStep(foot["que nan mun"], new Beauty003_PimpleStick { after = ["bong mut"] });
        var pimple = foot["pimple"].Add(new Beauty003_Pimple
        {
            pimpleStick = stick,
            pimple_1 = foot["pimple-head"],
            pimple_2 = foot["pimple-pus"],
            bump = foot["pimple-bump"],
            afterSqueeze = foot["pimple-squeezed"],
        });
        // Stick and pimple need each other, so the stick is made first and gets its pimple here;
        // its IsCondition reads the pimple's two flags.
        stick.pimple = pimple;

        AddStep(foot["giay"], new Beauty003_TissuePaper
        {
            pimple = pimple,
            normal = foot["tissue-folded"],
            inUse = foot["tissue-open"],
            dirt = foot["tissue-dirt"],
            after = ["que nan mun"],
        });

        var gel = Layer(foot["gel"], SwabBrush, ScratchMode.Restore, new Beauty003_Gel());
        Tool(foot["tam bong"], new Beauty003_CottonSwab { work = Work(foot["tam bong"], ["giay"], gel), pimpleToe = foot["pimple-mark"] });

        // ToList runs the query once, so each toe gets a single Beauty003_Nail and the clipper
        // checks those same objects.
        var nails = Enumerable.Range(1, Toes).Select(toe => foot[$"nail-{toe}"].Add(new Beauty003_Nail
        {
            afterGrind = foot[$"grind-{toe}"],
            afterCut = foot[$"cut-{toe}"],
            notCut = foot[$"long-{toe}"],
        })).ToList();
        var clipper = AddStep(foot["keo"], new Beauty003_Clipper
        {
            cutNails = nails,
            normal = foot["clipper-open"],
            cut = foot["clipper-shut"],
            after = ["tam bong"],
        });
        foot["clipper-jaw"].Add(new Beauty003_ClipperTrigger { clipper = clipper });

        // Made ahead of the grinding layers, though brushed after them, because each of those
        // fades in the dust of its own nail.
        var dusts = Nails<Beauty003_NailDust>(foot, "dust", DustBrush, ScratchMode.Erase);
        var grinds = Enumerable.Range(1, Toes).Select(toe =>
        {
            // Toes count from 1 and the array from 0, so toe 5 takes dusts[4].
            var grind = new Beauty003_GrindNail { nailDust = dusts[toe - 1] };
            return (Beauty003_BaseScratchAction)Layer(foot[$"grind-{toe}"], GrindBrush, ScratchMode.Erase, grind);
        }).ToArray();
        Tool(foot["mai mong"], new Beauty003_Grinder { work = Work(foot["mai mong"], ["keo"], grinds) });

        // The chalk brush needs this layer before the powder brush works it: when its own work is
        // done it calls Lay, which brings up the loose powder.
        var buffing = Layer(foot["nail-powder"], PowderBrush, ScratchMode.Restore, new Beauty003_NailPowder { powder = foot["powder"] });
        Tool(foot["co phan"], new Beauty003_ChalkBrush
        {
            work = Work(foot["co phan"], ["mai mong"], dusts),
            sprite = foot["chalk-head"],
            dust = foot["chalk-puff"],
            powder = buffing,
        });
        Tool(foot["co tan bot"], new Beauty003_PowderBrush { work = Work(foot["co tan bot"], ["co phan"], buffing) });

        var gloss = Nails<Beauty003_GlossPaint>(foot, "gloss", PolishBrush, ScratchMode.Restore);
        Tool(foot["nap son mong tay mau"], new Beauty003_GlossBrush
        {
            work = Work(foot["nap son mong tay mau"], ["co tan bot"], gloss),
            inUse = foot["gloss-brush"],
        });

        var hair = Enumerable.Range(1, HairyToes)
            .Select(toe => (Beauty003_BaseScratchAction)Layer(foot[$"hair-{toe}"], HairBrush, ScratchMode.Erase, new Beauty003_Further())).ToArray();
        Tool(foot["dao cao"], new Beauty003_Razor
        {
            work = Work(foot["dao cao"], ["nap son mong tay mau"], hair),
            par = foot["dao cao"].AddEffect(Effects.Bubbles with { Area = new(1, 0.3f), Rate = 10, Size = (0.3f, 0.5f) }),
        });

        var colour = Nails<Beauty003_ColorPaint>(foot, "colour", PolishBrush, ScratchMode.Restore);
        Tool(foot["colour-cap"], new Beauty003_ColorBrush
        {
            work = Work(foot["colour-cap"], ["dao cao"], colour),
            inUse = foot["colour-brush"],
            flower = foot["toe-flower"],
        });
    }

    private T Layer<T>(Node node, float brush, ScratchMode mode, T layer) where T : Beauty003_BaseScratchAction
    {
        // The card is set before the layer joins its node, because the layer's OnCreate writes
        // BrushScale to it.
        layer.scratchCard = node.Scratchable(brush, mode);
        return AddStep(node, layer);
    }

    /// <summary>One layer on each toenail.</summary>
    private T[] Nails<T>(Sheet foot, string kind, float brush, ScratchMode mode) where T : Beauty003_BaseScratchAction, new() =>
        [.. Enumerable.Range(1, Toes).Select(toe => Layer(foot[$"{kind}-{toe}"], brush, mode, new T()))];

    /// <summary>
    /// Callers build the tool's work in the argument, so that step is registered on the node before
    /// the tool is added.
    /// </summary>
    private static void Tool<T>(Node node, T tool) where T : Component => node.Add(tool);

    /// <summary>The work of a tool over its layers, named as the steps after it expect.</summary>
    private BeautyWork Work(Node tool, string[] after, params Beauty003_BaseScratchAction[] layers) =>
        AddStep(tool, new BeautyWork { after = after, layers = [.. layers] });
}
