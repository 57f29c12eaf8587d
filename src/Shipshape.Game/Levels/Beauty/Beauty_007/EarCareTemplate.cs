namespace Shipshape.Game.Levels;

/// <summary>
/// Two views of her ear, each on its own sheet: the side of her head with the earrings, the holes, the cheek to wax and
/// the box of sticks and the pot of wax on the table; and, waiting beside it, the ear up close. Her portrait, the cup
/// of water and the tray of seven tools stay put while the views slide.
/// </summary>
public sealed class EarCareTemplate() : LevelTemplate<Beauty_007>("earcare", InsideSheet)
{
    private const string InsideSheet = "earcare-inside";

    private const int Earrings = 4;
    private const int Strips = 3;
    private const int Lumps = 3;

    // Each layer takes a few seconds of easy work with its tool: the brush is wide, the swab's cotton and the scoop
    // small, the spoon lays a band of wax in a few strokes.
    private const float DustBrush = 1;
    private const float DustScale = 1.5f;
    private const float GrimeBrush = 1;
    private const float SwabScale = 0.5f;
    private const float WaxBrush = 0.8f;
    private const float FilmBrush = 1.4f;
    private const float ScoopScale = 0.3f;
    private const float FlakeBrush = 1.3f;

    /// <summary>How fast the swab's and the cotton's smudge comes in, and the feather's dust, and from how near.</summary>
    private const float CottonTint = 0.005f, FeatherTint = 0.01f;

    private const float CottonTintReach = 4, FeatherTintReach = 2;

    /// <summary>A strip is a page as long as itself, with its spine at its end by the ear.</summary>
    private static readonly Vector2 StripBook = new(5.4f, 0.94f);

    private static readonly Color Dust = Color.Hex(0xCDBFA8);

    protected override void Build(Sheet ear)
    {
        var level = Level;
        var inside = AddSheet(InsideSheet);
        level.emoji = Emoji.At(ear["emoji-place"], ChainedBeautyTools.Beauty007.Voice);
        level.starEffect = ear["stars-place"].AddEffect(Effects.Stars with { Area = new(4, 7), Burst = 20 });
        ear["stars-place"].AddVictoryEffect(Effects.Sparkles with { Area = new(3.4f, 7) });
        level.utensils = ear["utensils"];
        level.face = BeautyFace.On(ear["owner"], ear);
        (level.bg_1, level.bg_2) = (ear["bg_1"], inside["bg_2"]);
        (level.wax_2, level.parent_Earing_Clean, level.shine) = (ear["wax_2"], ear["parent_Earing_Clean"], ear["ear-shine"]);
        level.ghosts = ear["earring-ghosts"];
        (level.beam, level.touch, level.cheek) = (ear["mouth-beam"], ear["ear-touch"], ear["cheek-glow"]);
        level.bg_2.Transform.LocalPoint += new Vector2(Beauty_007.ViewApart, 0);

        string[] dirtyEarrings = [.. Numbered("Earing_{0}_Dirt", Earrings)];
        BuildCup(ear);
        var holes = BuildHoles(ear);
        foreach (string stick in Numbered("Item_Hole_Stic_Box_{0}", Earrings))
            ear[stick].Add(new Beauty_007_Item_Hole_Stic_Box { work = Work(ear, stick, dirtyEarrings), item_Hole = holes });

        var dust = Layer(ear, "Dust", new Beauty_007_Dust(), DustBrush, DustScale);
        var upperGrime = Layer(ear, "Dirt_2", new Beauty_007_Dirt_2(), GrimeBrush, SwabScale);
        var bowlGrime = Layer(ear, "Dirt_1", new Beauty_007_Dirt_1(), GrimeBrush, 1);
        ear["Brush"].Add(new Beauty_007_Brush
        {
            work = Work(ear, "Brush", [.. Numbered("Item_Hole_Stic_Box_{0}", Earrings)], dust),
            animator = ear["brush-head"].AddEffect(Effects.Steam with { Rate = 10, Area = new(0.9f, 0.4f), Size = (0.4f, 0.7f), Tints = [Dust] }),
            sprite_Mask_Hole_Stick = ear["sprite_Mask_Hole_Stick"],
        });
        ear["Cotton_Swab"].Add(new Beauty_007_Cotton_Swab
        {
            work = Work(ear, "Cotton_Swab", ["Brush", "Dust"], upperGrime),
            tint = new(ear["cotton-swab-dirt"], CottonTint, CottonTintReach),
        });
        ear["Cotton_Tweezers"].Add(new Beauty_007_Cotton_Tweezers
        {
            work = Work(ear, "Cotton_Tweezers", ["Cotton_Swab", "Dirt_2"], bowlGrime),
            tint = new(ear["cotton-tweezers-dirt"], CottonTint, CottonTintReach),
        });
        BuildWax(ear);

        var lumps = Enumerable.Range(1, Lumps).Select(i => AddStep(inside[$"Item_Dirt_5_{i}"], new Beauty_007_Item_Dirt_5
        {
            home = inside[$"lump-home-{i}"],
            pos_Tweezers = ear["pos_Tweezers"],
        })).ToList();
        ear["Tweezers"].Add(new Beauty_007_Tweezers
        {
            work = Work(ear, "Tweezers", [.. Numbered("Item_Wax_2_{0}", Strips)]),
            tweezers_2 = ear["tweezers_2"],
            beauty_007_Item_Dirt_5 = lumps,
        });
        var film = Layer(inside, "Dirt_4", new Beauty_007_Dirt_4(), FilmBrush, ScoopScale);
        ear["Remove_Earwax"].Add(new Beauty_007_Remove_Earwax { work = Work(ear, "Remove_Earwax", [.. Numbered("Item_Dirt_5_{0}", Lumps)], film) });
        var flakes = Layer(inside, "Dirt_3", new Beauty_007_Dirt_3(), FlakeBrush, 1);
        ear["Feather_Tree"].Add(new Beauty_007_Feather_Tree
        {
            work = Work(ear, "Feather_Tree", ["Remove_Earwax", "Dirt_4"], flakes),
            beauty_007 = level,
            tint = new(ear["feather-tree-dirt"], FeatherTint, FeatherTintReach),
        });

        for (int i = 1; i <= Earrings; i++)
        {
            var clean = ear[$"Earing_{i}_Clean"];
            clean.SetParent(ear[$"ear-place-{i}"]);
            AddStep(clean, new Beauty_007_Item_Water_Cup_2 { worn = ear[$"worn-{i}"], ghost = ear[$"ghost-{i}"], after = ["Feather_Tree", "Dirt_3"] });
        }
    }

    /// <summary>The cup, and the grubby earrings in her ear, each with its own place in the water.</summary>
    private void BuildCup(Sheet ear)
    {
        var cup = ear["Water_Cup"].Add(new Beauty_007_Water_Cup
        {
            fx = ear["cup-fx"].AddEffect(Effects.Bubbles with { Area = new(2.4f, 1.2f) }),
            middle = ear["cup-middle"],
            water_Dirt = ear["water-dirt"],
            items_Water_Cup_1 = ear["items_Water_Cup_1"],
            parent_Earing_Clean = ear["parent_Earing_Clean"],
        });
        for (int i = 1; i <= Earrings; i++)
        {
            var earring = ear[$"Earing_{i}_Dirt"];
            earring.SetParent(ear[$"cup-slot-{i}"]);
            cup.item_Water_Cup_1.Add(AddStep(earring, new Beauty_007_Item_Water_Cup_1
            {
                water_Cup = cup,
                spriteRendererEaring_Full_Dirt = ear[$"earring-dirty-{i}"],
                earing_Full_Clean = ear[$"earring-clean-{i}"],
            }));
        }
    }

    /// <summary>The four holes, whose sticks slide out behind the ear: hidden where the ear is, but seen in the hole.</summary>
    private List<Beauty_007_Item_Hole> BuildHoles(Sheet ear)
    {
        var sticks = ear["hole-sticks"];
        ear["sprite_Mask_Hole_Stick"].AsMask(sticks.Order, sticks.Order);
        return [.. Enumerable.Range(1, Earrings).Select(i =>
        {
            var (stick, dirt) = (ear[$"hole-stick-{i}"], ear[$"hole-stick-dirt-{i}"]);
            stick.Renderer.Masking = Masking.Outside;
            dirt.Renderer.Masking = Masking.Outside;
            return ear[$"hole-{i}"].Add(new Beauty_007_Item_Hole
            {
                beauty_007 = Level,
                hole_1 = ear[$"hole-dirty-{i}"],
                hole_2 = ear[$"hole-clean-{i}"],
                hole_Stick = stick,
                hole_Stick_DirtSpriteRenderer = dirt,
            });
        })];
    }

    /// <summary>The bands of wax that the spoon paints in, the hair under them, and the strips that peel them off.</summary>
    private void BuildWax(Sheet ear)
    {
        var wax = Enumerable.Range(1, Strips)
            .Select(i => Layer(ear, $"Item_Wax_1_{i}", new Beauty_007_Item_Wax_1(), WaxBrush, 1, ScratchMode.Restore)).ToList();
        Sprite?[] pages = [ear["strip-front"].Sprite, ear["strip-back"].Sprite];
        var strips = Enumerable.Range(1, Strips).Select(i =>
        {
            var book = BookLayout.Lay<PeelBook>(ear[$"strip-book-{i}"], StripBook, pages, null, $"Item_Wax_2_{i}");
            return AddStep(book.Node, new Beauty_007_Item_Wax_2 { book = book });
        }).ToList();
        Level.beauty_007_Item_Wax_2 = strips;
        ear["Bee_Wax_Spoon"].Add(new Beauty_007_Bee_Wax_Spoon
        {
            work = Work(ear, "Bee_Wax_Spoon", ["Cotton_Tweezers", "Dirt_1"], [.. wax]),
            bee_Wax_Spoon_On = ear["spoon-loaded"],
            pos_Bee_Wax_Spoon = ear["pos_Bee_Wax_Spoon"],
            bee_Wax_Box = ear["bee-wax-box"],
            beauty_007_Item_Wax_1 = wax,
            beauty_007_Item_Wax_2 = strips,
            beauty_007_Fur = ear["Fur"].Add<Beauty_007_Fur>(),
        });
    }

    private T Layer<T>(Sheet sheet, string name, T layer, float brush, float scale, ScratchMode mode = ScratchMode.Erase) where T : ChainedLayer
    {
        layer.scratchCard = sheet[name].Scratchable(brush, mode);
        layer.brushScale = scale;
        return AddStep(sheet[name], layer);
    }

    /// <summary>The step of a tool, named as the tool, waiting for the steps named, over the layers it rubs.</summary>
    private ChainedWork Work(Sheet sheet, string name, string[] after, params BeautyLayer[] layers) =>
        AddStep(sheet[name], new ChainedWork { after = after, layers = [.. layers] });

    private static IEnumerable<string> Numbered(string pattern, int count) =>
        Enumerable.Range(1, count).Select(i => string.Format(System.Globalization.CultureInfo.InvariantCulture, pattern, i));
}
