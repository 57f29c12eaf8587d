namespace Shipshape.Game.Levels;

/// <summary>
/// The hand on its cushion with five overgrown nails, the clipper and the polish in their dish, the jewellery box with
/// its four things and their places on the hand, and Mimi the kitten.
/// </summary>
public sealed class NailSalonTemplate() : LevelTemplate<Level032_CutAndPaintNails>("nailsalon")
{
    private const int Nails = 5;

    /// <summary>About half a nail wide: each nail takes a few easy strokes.</summary>
    private const float PolishBrush = 0.5f;

    /// <summary>
    /// The smallest bare rest of a nail that a player makes out, in pixels of the full frame. What the brush misses is
    /// mostly a rim at the nail's tip, just inside its dark outline, and a thin one only looks like a little more shine
    /// there; the white tip left where strokes stopped short is plainly taller than this, and still reads as bare.
    /// </summary>
    private const float BareRim = 24;

    /// <summary>A few twinkles round a freshly painted nail, once.</summary>
    private static readonly ParticleStyle Twinkle = Effects.Sparkles with { Area = new(0.9f, 1.3f), Burst = 4, Rate = 0, Seconds = 0.1f };

    private static readonly string[] Things = ["ring-heart", "ring-gem", "bracelet", "sticker"];

    protected override void Build(Sheet sheet)
    {
        var level = Level;
        level.emoji = Emoji.At(sheet["face"]);
        level.kittenFace = CharacterFace.Make(sheet["kitten-face"], hop: 0.08f);
        level.starEffect = sheet["stars"].AddEffect(Effects.Stars with { Area = new(8, 8), Burst = 18 });
        sheet["shine"].AddVictoryEffect(Effects.Sparkles with { Area = new(7, 6), Burst = 16, Rate = 20 });

        var cuts = Enumerable.Range(1, Nails).Select(i => AddStep<Level032_Nail_1>(sheet[$"tip-{i}"])).ToList();
        var paints = Enumerable.Range(1, Nails)
            .Select(i => AddStep(sheet[$"paint-{i}"], new Level032_Nail_3
            {
                scratchCard = Polish(sheet[$"paint-{i}"]),
                twinkle = sheet[$"nail-{i}"].AddEffect(Twinkle),
            }))
            .ToList();

        var box = sheet["box"].Add(new Level032_Box { closed = sheet["box-closed"], boxOpen = sheet["box-open"] });
        foreach (string thing in Things)
            box.level032_Item.Add(AddStep(sheet[thing], new Level032_Item { col2D = sheet[thing].Touchable(), outline = sheet[$"outline-{thing}"] }));

        var polish = sheet["brush"].Add(new Level032_NailPolish_1
        {
            level032_CutAndPaintNails = level,
            stick = sheet["stick"],
            brushTip = sheet["brush-tip"],
            level032_Nail_3 = paints,
            level032_Box = box,
        });
        foreach (var paint in paints)
            paint.painted = polish.OnNailPainted;
        sheet["clipper"].Add(new Level032_NailClipper
        {
            level032_CutAndPaintNails = level,
            level032_CheckNail = sheet["blades"].Add<Level032_CheckNail>(),
            nail_Clipper_Shadow = sheet["clipper-shadow"],
            lever = sheet["clipper-lever"],
            hand = sheet["hand-pivot"],
            level032_Nail_1 = cuts,
            level032_NailPolish_1 = polish,
            jaws = sheet["clipper-tip"],
        });
    }

    private static ScratchMask Polish(Node paint)
    {
        var polish = paint.Scratchable(PolishBrush, ScratchMode.Restore);
        polish.Speck = BareRim;
        return polish;
    }
}
