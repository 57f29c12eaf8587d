namespace Shipshape.Game.Levels;

/// <summary>
/// The girl on the spa bed with her spots and her hairy arm, the wax pot, and the tray of spa tools below her, each
/// named as the step after it expects.
/// </summary>
public sealed class SpaTemplate() : LevelTemplate<Beauty_004>("spa")
{
    // Each layer takes a few seconds of easy work with its tool.
    private const float ArmBrush = 0.8f;
    private const float SpotBrush = 0.45f;
    private const float FingerBrush = 0.45f;
    private const float NeckBrush = 0.6f;

    /// <summary>The razor's head is wide and short, and so is the band that it shaves.</summary>
    private static readonly Vector2 RazorHead = new(1.3f, 0.6f);

    private const float FadeTime = 0.5f;

    /// <summary>The colour of the hair on her arm, for what the scissors snip off.</summary>
    private static readonly Color Hair = Color.Hex(0x6B4532);

    /// <summary>The strip is a page as wide as itself, with its spine at its left end.</summary>
    private static readonly Vector2 StripBook = new(8.8f, 1.3f);

    /// <summary>Pressed on, the strip lies over the foam and the streaks that wait under it for the razor.</summary>
    private const int StripOrder = -36;

    protected override void Build(Sheet spa)
    {
        var level = Level;
        level.emoji = Emoji.At(spa["emoji-place"], BeautyTools.Beauty004.Voice);
        level.starEffect = spa["girl"].AddEffect(Effects.Stars);
        level.starLegEffect = spa["arm"].AddEffect(Effects.Sparkles with { Area = new(6.6f, 1.3f), Burst = 14, Rate = 16 });
        level.browsCalm = spa["brows-calm"];
        level.browsWorried = spa["brows-worried"];
        level.mouthCalm = spa["mouth-calm"];
        level.mouthHappy = spa["mouth-happy"];
        level.mouthWorried = spa["mouth-worried"];
        level.sweat = spa["sweat"];
        level.eyeMask = spa["eyes mask"];
        level.maskHome = spa["mask-rest"].Point;
        (level.doorLeft, level.doorRight) = (spa["door-left"], spa["door-right"]);
        level.girl = spa["girl-eyes"].Add(new Beauty004_Girl { normal = spa["eyes-open"], close = spa["eyes-closed"], bliss = spa["eyes-bliss"] });

        AddStep(spa["eyes mask"], new Beauty004_EyeMask { light = spa["mask-light"] });

        var mist = Layer(spa, "spray-scratch", ArmBrush, ScratchMode.Restore);
        spa["Water"].Add(new Beauty004_CleanWater { work = Work(spa["Water"], ["eyes mask"], mist), spray = spa["water-spray"] });

        spa["scissor"].Add(new Beauty004_Scissor
        {
            work = Work(spa["scissor"], ["Water"], Trim(spa, "scissor-scratch")),
            normal = spa["scissors-open"],
            shut = spa["scissors-shut"],
            par = spa["clippings"].AddEffect(Effects.Clippings(Hair)),
        });
        spa["clipper"].Add(new Beauty004_Clipper { work = Work(spa["clipper"], ["scissor"], Trim(spa, "clipper-scratch")) });

        var waxCream = spa["wax-cream"];
        AddStep(spa["spoon"], new Beauty004_Spoon
        {
            waxLayer = spa["spoon-wax"],
            waxMugCol2D = spa["wax-pot"].Require<Collider>(),
            waxCreamCol2D = spa["wax-area"].Require<Collider>(),
            waxCreamSprite = waxCream,
            after = ["clipper"],
        });

        var book = BookLayout.Lay<PeelBook>(spa["strip-book"], StripBook, [Page(spa, "strip-front"), Page(spa, "strip-back")], null);
        book.Node.Order = StripOrder;
        book.Node.SetActive(false);
        AddStep(spa["wax"], new Beauty004_Wax
        {
            book = book,
            waxCream = waxCream,
            fur3 = spa["fur3"],
            fur4 = spa["fur4"],
            bubble2 = spa["bubble2"],
            sprayScratch = mist.Node,
            after = ["spoon"],
        });

        var medicine = FingerLayer(new Beauty004_MedicineScratch { after = ["acnes_cream"] }, spa, "medicine-scratch", spa["medicine-after"]);
        AddStep(spa["acnes_cream"], new Beauty004_AcneCream { areaCol2D = spa["acne-place"].Require<Collider>(), layer = medicine, after = ["wax"] });
        spa["lazer"].Add(new Beauty004_LaserMachine
        {
            work = Work(spa["lazer"], ["medicine-scratch"], Layer(spa, "lazer-scratch", SpotBrush, ScratchMode.Erase)),
            laserLight = spa["laser-light"],
            acne = spa["acne"],
            medicine = medicine.Node,
        });

        var foam = Layer(spa, "razor-scratch", ArmBrush, ScratchMode.Erase);
        foam.scratchCard.BrushScale = RazorHead;
        var streaks = spa["towel-scratch"];
        spa["razor"].Add(new Beauty004_Razor { work = Work(spa["razor"], ["lazer"], foam), towelLayer = streaks });
        spa["khan"].Add(new Beauty004_Towel { work = Work(spa["khan"], ["razor"], Layer(spa, "towel-scratch", ArmBrush, ScratchMode.Erase)) });

        var sheen = spa["gel-sheen"];
        var darkSkin = spa["fur4"];
        var gel = FingerLayer(new Beauty004_GelScratch { after = ["gel"] }, spa, "gel-scratch", sheen);
        // Rubbed in, the gel soothes the redness away and leaves her arm glowing to the end.
        gel.cleaned += () => darkSkin.FadeTo(0, FadeTime);
        AddStep(spa["gel"], new Beauty004_Gel { areaCol2D = spa["gel-area"].Require<Collider>(), layer = gel, after = ["khan"] });

        var scent = Layer(spa, "perfume-scratch", NeckBrush, ScratchMode.Restore);
        spa["perfume"].Add(new Beauty004_Perfum
        {
            work = Work(spa["perfume"], ["gel-scratch"], scent),
            spray = spa["perfume-spray"],
            scent = spa["scent"],
        });
    }

    private Beauty004_BaseScratchAction Layer(Sheet spa, string name, float brush, ScratchMode mode)
    {
        var mask = spa[name].Scratchable(brush, mode);
        return AddStep(spa[name], new Beauty004_BaseScratchAction { scratchCard = mask });
    }

    /// <summary>A coat of hair that the blades take off where they pass; once it is done, what is left of it goes too.</summary>
    private Beauty004_BaseScratchAction Trim(Sheet spa, string name)
    {
        var layer = Layer(spa, name, ArmBrush, ScratchMode.Erase);
        layer.cleaned = () => layer.Node.SetActive(false);
        return layer;
    }

    /// <summary>A dab rubbed in by the finger, whose overlay comes in as the dab goes and stays once it is in.</summary>
    private T FingerLayer<T>(T layer, Sheet spa, string name, Node after) where T : Beauty004_FingerLayer
    {
        layer.scratchCard = spa[name].Scratchable(FingerBrush, ScratchMode.Erase);
        layer.progress = share => after.Opacity = share;
        layer.cleaned = () => after.Opacity = 1;
        return AddStep(spa[name], layer);
    }

    /// <summary>A page of the strip, drawn on the sheet and taken off it.</summary>
    private static Sprite? Page(Sheet spa, string name) => spa[name].Require<SpriteRenderer>().Sprite;

    /// <summary>The work of a tool over its layers, named as the steps after it expect.</summary>
    private BeautyWork Work(Node tool, string[] after, params Beauty004_BaseScratchAction[] layers) =>
        AddStep(tool, new BeautyWork { after = after, layers = [.. layers] });
}
