namespace Shipshape.Game.Levels;

/// <summary>
/// The girl in the dentist's chair with her mouth open wide, the plaque, tartar, crumbs and stains on her teeth, and
/// her coated tongue; the dentist's tools on the tray below her and on the wall racks above, each switching on the next.
/// </summary>
public sealed class MouthTemplate() : LevelTemplate<Beauty_002>("mouth")
{
    // Each layer takes a few seconds of easy work with its tool: the polisher's cup is small, the toothbrush wide.
    // The cup polishes as wide as it is drawn, a little narrower than a stain, so that a few small circles over a stain
    // take all of it and none is left at its edge, out of reach of a rub over its middle.
    private const float StainBrush = 1.5f;
    private const float StainScale = 0.36f;
    private const float FilmBrush = 0.6f;
    private const float TongueBrush = 1;
    private const float TongueScale = 0.5f;

    protected override void Build(Sheet mouth)
    {
        var level = Level;
        level.emoji = Emoji.At(mouth["emoji-place"], ChainedBeautyTools.Beauty002.Voice);
        level.turnLight = mouth["turn-light"];
        level.starEffect = mouth["teeth"].AddEffect(Effects.Stars);
        level.face = BeautyFace.On(mouth["head"], mouth);
        level.grin = mouth["grin"];
        level.sparkles = mouth["grin-sparkles"];

        var water = mouth["water"].Add(new Beauty_002_Water_Dirty_1());

        var plaque = Pieces(mouth["plaque"], () => new Beauty_002_Item_Dirty_1 { beauty_002 = level });
        plaque.ForEach(piece => piece.group = plaque);
        var tartar = Pieces(mouth["tartar"], () => new Beauty_002_Item_Dirty_2 { beauty_002 = level });
        tartar.ForEach(piece => piece.group = tartar);

        var tips = mouth["Beauty_002_Utensils_4"]["tip-4"];
        List<Beauty_002_Item_Dirty_3> food = [.. mouth["food"].Children.Select((slot, i) => slot.Children[0].Add(new Beauty_002_Item_Dirty_3
        {
            beauty_002 = level,
            home = slot,
            pos_Utensils_4 = tips,
            spriteRendererOff = mouth[$"food-mark-{i + 1}"],
            beauty_002_Water_Dirty_1 = water,
        }))];
        food.ForEach(piece => piece.group = food);

        List<BeautyLayer> stains = [.. Enumerable.Range(1, 3).Select(i => AddStep(mouth[$"stain-{i}"], new Beauty_002_Item_Dirty_4
        {
            scratchCard = mouth[$"stain-{i}"].Scratchable(StainBrush),
            brushScale = StainScale,
            spriteRendererOff = mouth[$"stain-rim-{i}"],
        }))];
        var film = AddStep(mouth["film"], new Beauty_002_Dirty_Teeth { scratchCard = mouth["film"].Scratchable(FilmBrush) });
        var tongue = AddStep(mouth["tongue"], new Beauty_002_Tongue
        {
            scratchCard = mouth["tongue-coat"].Scratchable(TongueBrush),
            brushScale = TongueScale,
            outPlace = mouth["tongue-out"],
        });

        var seventh = Tool(mouth, 7, new Beauty_002_Utensils_7 { work = Work(mouth, 7, tongue), beauty_002_Tongue = tongue });
        var sixth = Tool(mouth, 6, new Beauty_002_Utensils_6
        {
            work = Work(mouth, 6, film),
            beauty_002_Tongue = tongue,
            atRest = mouth["brush-off"],
            inUse = mouth["brush-on"],
            next = [seventh],
        });
        var fifth = Tool(mouth, 5, new Beauty_002_Utensils_5 { work = Work(mouth, 5, [.. stains]), next = [sixth] });
        var fourth = Tool(mouth, 4, new Beauty_002_Utensils_4 { work = Work(mouth, 4), beauty_002_Item_Dirty_3 = food });
        var third = Tool(mouth, 3, new Beauty_002_Utensils_3
        {
            work = Work(mouth, 3),
            pos_Utensils_3 = mouth["tip-3"],
            beauty_002_Item_Dirty_2 = tartar,
            next = [fourth],
        });
        var second = Tool(mouth, 2, new Beauty_002_Utensils_2
        {
            work = Work(mouth, 2),
            pos_Utensils_2 = mouth["tip-2"],
            beauty_002_Water_Dirty_1 = water,
            beauty_002_Item_Dirty_1 = plaque,
            beauty_002_Utensils_3 = third,
            beauty_002_Utensils_5 = fifth,
            next = [fifth],
        });
        fourth.next = [second];
        var first = mouth["tip-1"];
        Tool(mouth, 1, new Beauty_002_Utensils_1
        {
            work = Work(mouth, 1),
            pos_Utensils_1 = first,
            steam_fx = first.AddEffect(Effects.Steam),
            beauty_002_Water_Dirty_1 = water,
            beauty_002_Item_Dirty_1 = plaque,
            next = [second],
        });
    }

    /// <summary>The pieces of a group, one in each of its slots, away from the slot's origin until sent there.</summary>
    private static List<T> Pieces<T>(Node group, Func<T> make) where T : Beauty002_LoosePiece =>
        [.. group.Children.Select(slot => slot.Children[0].Add(make()))];

    /// <summary>A tool in its holder, which the turn light comes to when its step is due.</summary>
    private T Tool<T>(Sheet mouth, int number, T tool) where T : ChainedTool
    {
        Level.tools.Add(mouth[Name(number)].Add(tool));
        return tool;
    }

    /// <summary>The step of a tool, named as the tool, over the layers it rubs.</summary>
    private ChainedWork Work(Sheet mouth, int number, params BeautyLayer[] layers) =>
        AddStep(mouth[Name(number)], new ChainedWork { layers = [.. layers] });

    private static string Name(int number) => $"Beauty_002_Utensils_{number}";
}
