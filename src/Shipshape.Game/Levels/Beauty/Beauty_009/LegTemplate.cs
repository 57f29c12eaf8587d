namespace Shipshape.Game.Levels;

/// <summary>
/// The lady in the salon chair with her leg down to the footstool, the wax pot and the trolleys of tools at both sides,
/// and the four wax pads on their trays; each tool and pad named as the step after it expects.
/// </summary>
public sealed class LegTemplate() : LevelTemplate<Beauty_009>("leg")
{
    // Each layer takes a few seconds of easy work with its tool.
    private const float TowelBrush = 0.9f;
    private const float WaxBrush = 0.75f;
    private const float MistBrush = 0.9f;
    private const float StoneBrush = 0.85f;

    private const int Pads = 4;

    /// <summary>A pad is a page as wide as itself, with its spine at its left end.</summary>
    private static readonly Vector2 PadBook = new(5.6f, 1.4f);

    /// <summary>A pad being peeled lies over the trolleys beside her leg.</summary>
    private const int PeelOrder = 30;

    private const float FadeTime = 0.5f;

    protected override void Build(Sheet salon)
    {
        var level = Level;
        level.emoji = Emoji.At(salon["emoji-place"], BeautyTools.Beauty009.Voice);
        level.starEffect = salon["shine"].AddEffect(Effects.Stars with { Area = new(2.8f, 8), Burst = 18, Rate = 14 });
        level.face = BeautyFace.On(salon["person"], salon);
        level.firstLight = salon["first-light"];
        (level.doorLeft, level.doorRight) = (salon["door-left"], salon["door-right"]);
        var leg = salon["leg"].Add(new Beauty009_Leg
        {
            normal = salon["leg-normal"],
            afterSerum = salon["leg-serum"],
            afterBodyTone = salon["leg-tone"],
        });

        var dirt = Layer(salon["dirt"], TowelBrush, ScratchMode.Erase, new Beauty009_DirtScratch());
        salon["khan"].Add(new Beauty009_Towel { work = Work(salon["khan"], [], dirt) });

        var wax = Layer(salon["wax"], WaxBrush, ScratchMode.Restore, new Beauty009_WaxScratch());
        salon["spoon"].Add(new Beauty009_Spoon
        {
            work = Work(salon["spoon"], ["khan"], wax),
            wax = salon["spoon-wax"],
            mugCol2D = salon["wax-pot"].Require<Collider>(),
        });

        var allPads = salon["pad-place-1"].Add(new Beauty009_AllWaxPads { waxScratch = wax.Node, fur = salon["fur"] });
        Sprite?[] pages = [Page(salon, "pad-front"), Page(salon, "pad-back")];
        foreach (int pad in Enumerable.Range(1, Pads))
        {
            var book = BookLayout.Lay<PeelBook>(salon[$"pad-book-{pad}"], PadBook, pages, null);
            book.Node.Order = PeelOrder;
            var flush = salon[$"flush-{pad}"];
            leg.flushes.Add(flush);
            allPads.waxPads.Add(AddStep(salon[$"pad-{pad}"], new Beauty009_WaxPad { book = book, allWaxPads = allPads, flush = flush, after = ["spoon"] }));
        }
        string[] padNames = [.. allPads.waxPads.Select(static pad => pad.Node.Name)];

        var serum = Layer(salon["serum-coat"], MistBrush, ScratchMode.Restore, new Beauty009_SerumScratch());
        salon["serum"].Add(new Beauty009_Serum { work = Work(salon["serum"], padNames, serum), spray = salon["serum-mist"] });

        var sheen = salon["serum-glow"];
        var rubbedIn = Layer(sheen, StoneBrush, ScratchMode.Restore, new Beauty009_BodySerumScratch());
        rubbedIn.cleaned = () =>
        {
            serum.Node.SetActive(false);
            sheen.FadeTo(0, FadeTime);
        };
        salon["stone"].Add(new Beauty009_Stone { work = Work(salon["stone"], ["serum"], rubbedIn), leg = leg });

        var dabs = Enumerable.Range(1, 3).Select(spot => AddStep(salon[$"dab-{spot}"], new Beauty009_Alcohol())).ToList();
        AddStep(salon["nhip"], new Beauty009_Tweezers { alcohols = dabs, bruise = salon["bruise"], after = ["stone"] });

        var moles = Enumerable.Range(1, 3).Select(mole => AddStep(salon[$"mole-{mole}"], new Beauty009_Mole())).ToList();
        AddStep(salon["tay not ruoi"], new Beauty009_Laser { moles = moles, ray = salon["ray"], laser = salon["laser"], after = ["nhip"] });

        var toneCoat = salon["tone-coat"];
        var tone = Layer(toneCoat, MistBrush, ScratchMode.Restore, new Beauty009_BodyToneScratch());
        tone.cleaned = () => toneCoat.FadeTo(0, FadeTime);
        salon["tone"].Add(new Beauty009_BodyTone { work = Work(salon["tone"], ["tay not ruoi"], tone), spray = salon["tone-mist"], leg = leg });
    }

    private T Layer<T>(Node node, float brush, ScratchMode mode, T layer) where T : Beauty009_BaseScratchAction
    {
        layer.scratchCard = node.Scratchable(brush, mode);
        return AddStep(node, layer);
    }

    /// <summary>A face of the pads, drawn on the sheet and taken off it.</summary>
    private static Sprite? Page(Sheet salon, string name) => salon[name].Require<SpriteRenderer>().Sprite;

    /// <summary>The work of a tool over its layers, named as the steps after it expect.</summary>
    private BeautyWork Work(Node tool, string[] after, params Beauty009_BaseScratchAction[] layers) =>
        AddStep(tool, new BeautyWork { after = after, layers = [.. layers] });
}
