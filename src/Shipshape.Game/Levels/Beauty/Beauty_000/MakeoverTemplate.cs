namespace Shipshape.Game.Levels;

/// <summary>
/// The girl in the salon chair in her layers, the things that go on her drawn inside their places on the shelves, and
/// the tray of make-up tools at her feet.
/// </summary>
public sealed class MakeoverTemplate() : LevelTemplate<Beauty_000>("makeover")
{
    // Each layer takes a few seconds of easy painting with its tool.
    private const float FaceBrush = 1.3f;
    private const float NeckBrush = 0.9f;
    private const float NoseBrush = 0.5f;
    private const float BrowBrush = 0.36f;
    private const float ShadowBrush = 0.42f;
    private const float LashBrush = 0.36f;
    private const float BlushBrush = 0.62f;
    private const float LipBrush = 0.4f;

    protected override void Build(Sheet salon)
    {
        var level = Level;
        level.emoji = Emoji.At(salon["emoji-place"], BeautyTools.Beauty000.Voice);
        level.firstLight = salon["first-light"];
        level.starEffect = salon["face"].AddEffect(Effects.Stars);
        (level.smile, level.pout) = (salon["mouth-smile"], salon["mouth-pout"]);
        level.leafFalling = salon["leaves-place"].AddEffect(Effects.Confetti with { Area = new(10, 1), Burst = 30, Rate = 24 });

        var eyeLeft = Eye(salon, "eye-left");
        var eyeRight = Eye(salon, "eye-right");
        var body = salon["body"].Add(new Beauty000_Looks { looks = [salon["body-cape"], salon["body-powdered"], salon["body-gown"]] });
        var lip = salon["lips"].Add(new Beauty000_Looks { looks = [salon["lips-natural"], salon["lips-pale"]] });
        var bg = salon["bg"].Add(new Beauty000_Looks { looks = [salon["bg-salon"], salon["bg-new"]] });

        AddStep(salon["net"], new Beauty000_Net { oldHair = salon["old-hair"], netted = salon["netted"], head = [salon["old-hair"], salon["face"]] });

        var face = Layer(salon, "face-powder", FaceBrush);
        var nose = AddStep(salon["nose-powder"], new Beauty000_NosePowder { scratchCard = salon["nose-powder"].Scratchable(NoseBrush, ScratchMode.Restore), nose_0 = salon["nose-red"] });
        var neck = Layer(salon, "neck-powder", NeckBrush);
        salon["bong phan"].Add(new Beauty000_Chalk { work = Work(salon["bong phan"], ["net"], face, nose, neck), body = body, lip = lip });

        salon["pencil"].Add(new Beauty000_Pencil
        {
            work = Work(salon["pencil"], ["bong phan"], Layer(salon, "brow-left", BrowBrush), Layer(salon, "brow-right", BrowBrush)),
            eyeBlowOld = salon["brows-old"],
        });

        AddStep(salon["kich mi"], new Beauty000_EyelashBox { eyelashOpen = salon["box-lid"], after = ["pencil"] });
        AddStep(salon["kich mi L"], new Beauty000EyelidLeft { eyeLeft = eyeLeft, eyeRight = eyeRight, after = ["kich mi"] });
        AddStep(salon["kich mi R"], new Beauty000EyelidRight { eyeLeft = eyeLeft, eyeRight = eyeRight, after = ["kich mi"] });

        var pupils = salon["pupils"].Add<SameShapeToolkit_016>();
        AddStep(salon["len_L"], new Beauty000_LenLeft { posList = pupils, eyeLeft = eyeLeft, eyeRight = eyeRight, after = ["kich mi R"] });
        AddStep(salon["len_R"], new Beauty000_LenRight { posList = pupils, eyeLeft = eyeLeft, eyeRight = eyeRight, after = ["kich mi R"] });

        salon["Brush"].Add(new Beauty000_EyeBrush
        {
            work = Work(salon["Brush"], ["len_R", "len_L"], Unguided(salon, "shadow-left", ShadowBrush), Unguided(salon, "shadow-right", ShadowBrush)),
            pan = salon["eye-pan"],
            colour = salon["eye-brush-colour"],
        });
        salon["mas1"].Add(new Beauty000_Mas
        {
            work = Work(salon["mas1"], ["Brush"], Unguided(salon, "lashes-left", LashBrush), Unguided(salon, "lashes-right", LashBrush)),
            atRest = salon["mascara-tube"],
            inUse = salon["mascara-wand"],
        });
        AddStep(salon["eyelash L2"], new Beauty000_Eyelash { after = ["mas1"] });
        AddStep(salon["eyelash R2"], new Beauty000_Eyelash { after = ["mas1"] });

        salon["FaceBrush"].Add(new Beauty000_FaceBrush
        {
            work = Work(salon["FaceBrush"], ["eyelash L2", "eyelash R2"], Unguided(salon, "blush-left", BlushBrush), Unguided(salon, "blush-right", BlushBrush)),
            pan = salon["blush-pan"],
            colour = salon["blush-brush-colour"],
        });
        AddStep(salon["nose lifter_1"], new Beauty000_NoseLifter { nose1 = salon["nose-wide"], nose2 = salon["nose-slim"], after = ["FaceBrush"] });
        salon["son3"].Add(new Beauty000_Lipstick
        {
            work = Work(salon["son3"], ["nose lifter_1"], Unguided(salon, "lipstick-coat", LipBrush)),
            lips_0 = salon["lips"],
            atRest = salon["lipstick-closed"],
            inUse = salon["lipstick-open"],
        });

        var ears = salon["ears"].Add<SameShapeToolkit_016>();
        AddStep(salon["earing L"], new Beauty000_Earring { posList = ears, after = ["son3"] });
        AddStep(salon["earing R"], new Beauty000_Earring { posList = ears, after = ["son3"] });

        // The wig waits for both tapes as well: the tray it clears away would take an unplaced tape with it.
        AddStep(salon["wig"], new Beauty000_Wig
        {
            hairPick = salon["wig-worn"],
            hairBack = salon["wig-back"],
            folded = salon["wig-folded"],
            head = [salon["netted"], salon["face"]],
            tray = salon["tray"],
            trayAway = salon["tray-away"],
            shelves = [salon["shelves"], salon["left-column"], salon["right-column"]],
            body = body,
            bg = bg,
            after = ["earing L", "earing R", "kich mi L", "kich mi R"],
        });
    }

    /// <summary>The tapes lie under the box's lid, and take no press until it is open.</summary>
    protected override void Tune(Sheet salon)
    {
        foreach (string tape in (string[])["kich mi L", "kich mi R"])
            salon[tape].Require<Collider>().Enabled = false;
    }

    private Beauty000_ScratchAction Layer(Sheet salon, string name, float brush) =>
        AddStep(salon[name], new Beauty000_ScratchAction { scratchCard = salon[name].Scratchable(brush, ScratchMode.Restore) });

    /// <summary>
    /// A layer painted onto bare skin, with nothing drawn to show its shape: what is left of it shows only as an outline
    /// a little different from the one drawn, so a gap reads once it is about as wide as the brush's stroke.
    /// </summary>
    private Beauty000_ScratchAction Unguided(Sheet salon, string name, float brush)
    {
        var layer = Layer(salon, name, brush);
        layer.scratchCard.Speck = brush * Screen.PixelsPerUnit;
        return layer;
    }

    /// <summary>The work of a tool over its layers, named as the steps after it expect.</summary>
    private BeautyWork Work(Node tool, string[] after, params Beauty000_ScratchAction[] layers) =>
        AddStep(tool, new BeautyWork { after = after, layers = [.. layers] });

    private static Beauty000_Eye Eye(Sheet salon, string name) => salon[name].Add(new Beauty000_Eye
    {
        close = salon[$"{name}-shut"],
        open = [salon[$"{name}-plain"], salon[$"{name}-fold"], salon[$"{name}-lens"]],
    });
}
