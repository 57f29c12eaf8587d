namespace Shipshape.Game.Levels;

/// <summary>The bare living room with a faint print of where each thing goes, the moving box, and the things in it.</summary>
public sealed class LivingRoomTemplate() : LevelTemplate<LunarNewYear2025_003>("livingroom")
{
    /// <summary>
    /// The things in the order of the steps, what each waits for, and its depth among the placed things: what lies on
    /// another lies less deep. The box always gives out the first eight and the eighteenth among its first nine, so
    /// those are the things that wait for nothing.
    /// </summary>
    private static readonly (string Name, string? WaitsFor, float Depth)[] Things =
    [
        ("Window", null, 0.3f), ("Sofa", null, 0.2f), ("CatRug", null, 0.3f), ("Table", null, 0.2f),
        ("Tu", null, 0.3f), ("Apricot", null, 0.3f), ("Pot", null, 0.2f), ("Chair_1", null, 0.1f),
        ("Curtain_1", "Window", 0), ("Curtain_2", "Window", 0), ("Pillow_1", "Sofa", 0), ("Pillow_2", "Sofa", 0),
        ("Cat", "CatRug", 0), ("Teapot", "Table", 0), ("Fruit", "Table", 0), ("Tree", "Tu", 0.1f),
        ("Box_1", "Tu", 0.2f), ("Chair_2", null, 0.1f), ("Box_2", "Box_1", 0.1f), ("Box_3", "Box_2", 0),
        ("Bottle_1", "Tu", 0), ("Bottle_2", "Tu", 0), ("Led_1", "Apricot", 0), ("Led_2", "Apricot", 0),
        ("Paper", "Pot", 0),
    ];

    private const float ShelfReach = 0.8f;
    private const float StoolReach = 0.8f;

    protected override void Build(Sheet room)
    {
        var shelf = room["shelf"].Add(new PlacementSlots { posItemGroup = room["shelf-slots"] });
        var stools = room["stools"].Add(new PlacementSlots { posItemGroup = room["stool-slots"] });
        var lit = room["led-lit"].Sprite;
        foreach (var (name, waitsFor, depth) in Things)
        {
            var node = room[name];
            node.Transform.LocalPosition = node.Transform.LocalPosition with { Z = depth };
            LunarNewYear2025_003_Item item = name switch
            {
                "Led_1" or "Led_2" => new LunarNewYear2025_003_Group_Apricot_Led
                {
                    colGroup = room["area-tree"].Require<Collider>(),
                    ledPar = node["glow"],
                    spriteLed2 = lit,
                },
                "Bottle_1" or "Bottle_2" => new LunarNewYear2025_003_Item { colGroup = room["area-shelf"].Require<Collider>(), slots = shelf, threshold = ShelfReach },
                "Chair_1" or "Chair_2" => new LunarNewYear2025_003_Item { colGroup = room["area-stools"].Require<Collider>(), slots = stools, threshold = StoolReach },
                _ => new LunarNewYear2025_003_Item(),
            };
            item.waitsFor = waitsFor;
            AddStep(node, item);
        }
        foreach (var (one, other) in new[] { ("Curtain_1", "Curtain_2"), ("Pillow_1", "Pillow_2") })
        {
            var (a, b) = (room[one].Require<LunarNewYear2025_003_Item>(), room[other].Require<LunarNewYear2025_003_Item>());
            (a.twin, b.twin) = (b, a);
        }
        room["box"].Add(new LunarNewYear2025_003_Box { lunarNewYear2025_003 = Level });
        (Level.pos1_Random, Level.pos2_Random, Level.pos3_Random, Level.pos4_Random) =
            (room["room-left"], room["room-right"], room["room-top"], room["room-bottom"]);
        (Level.pos1_Box, Level.pos2_Box, Level.pos3_Box, Level.pos4_Box) = (room["box-left"], room["box-right"], room["box-top"], room["box-bottom"]);
        Level.lunarNewYear2025_003_Box = room["box-inside"];
        Level.emoji = Emoji.At(room["face"]);
        room["shine"].AddVictoryEffect(Effects.Sparkles with { Area = new(9.6f, 8.4f), Burst = 16, Rate = 24 });
        (Level.cat, Level.catAwake) = (room["Cat"], room["cat-awake"]);
    }
}
