/*
 * Builds the room by looking up named nodes on the sheet and attaching behaviours to them. The
 * four cleaning steps are added first, each later one holding the step before it, then the tools
 * that work them, then the box and its fifteen decorations as further steps. The level receives
 * its face and victory effect here, and the steps share that same face. Objects are made in
 * dependency order, since each is handed to the next as it is constructed.
 */
namespace Shipshape.Game.Levels;

/// <summary>The shabby room with its four layers and four tools, and the box of decorations with their places.</summary>
public sealed class NewYearRoomTemplate() : LevelTemplate<LunarNewYear2025_001>("newyearroom")
{
    /// <summary>Wide enough that each layer takes a few seconds of easy rubbing, and no speck is left to hunt for.</summary>
    private const float Brush = 2.6f;

    /// <summary>The decorations in the order the box gives them out, each after what it hangs on or stands in.</summary>
    private static readonly string[] BoxOrder =
    [
        "circle", "flower-left", "flower-right", "Tet", "couplet-left", "couplet-right", "lantern-left", "lantern-right",
        "vase_1", "blossom", "luckymoney-1", "luckymoney-2", "Vase_2", "kumquat", "led",
    ];

    protected override void Build(Sheet room)
    {
        Level.emoji = Emoji.At(room["face"], FaceVoice.Eager);
        // The level hides this effect's node on its first frame and shows it again on victory, so
        // the field must be filled by then.
        Level.victoryFx = room["shine"].AddEffect(Effects.Confetti with { Area = new(10, 8), Burst = 20, Rate = 30 });

        var broom = AddStep(room["UseBroom_LNY2025_001"], new UseBroom_LNY2025_001 { scratchCard = Layer(room, "UseBroom_LNY2025_001"), emoji = Level.emoji });
        var mop = AddStep(room["UseMop_LNY2025_001"], new UseMop_LNY2025_001 { scratchCard = Layer(room, "UseMop_LNY2025_001"), emoji = Level.emoji, useBroom = broom });
        var towel = AddStep(room["UseTowel_LNY2025_001"], new UseTowel_LNY2025_001 { scratchCard = Layer(room, "UseTowel_LNY2025_001"), emoji = Level.emoji, useMop = mop });
        // Unlike the three layers before it, this one is rubbed in Restore mode, because paint is
        // put on where dirt is taken off.
        var roller = AddStep(room["UsePaintRoller_LNY2025_001"],
            new UsePaintRoller_LNY2025_001 { scratchCard = Layer(room, "UsePaintRoller_LNY2025_001", ScratchMode.Restore), emoji = Level.emoji, useTowel = towel });

        // Tools follow finished steps by exact type: when the mop step is done, the broom leaves
        // left, the mop leaves right, and the towel pops up after 0.75 seconds.
        room["broom"].Add(new Broom_LNY2025_001 { level = Level, useBroom = broom });
        room["mop"].Add(new Mop_LNY2025_001 { level = Level, useMop = mop });
        room["towel"].Add(new Towel_LNY2025_001 { level = Level, useTowel = towel });
        room["roller"].Add(new PaintRoller_LNY2025_001 { level = Level, usePaintRoller = roller });

        room["festive"].Add<ShowBg_LNY2025_001>();
        room["box"].Touchable();
        var boxAnim = room["box-art"].Add<BoxAnim_LNY2025_001>();
        // The box comes before its decorations because each of them holds it; its list is filled
        // just below.
        var box = room["box"].Add(new Box_LNY2025_001 { boxAnim = boxAnim });
        // Spawn nodes count from 1, so "circle" at index 0 takes spawn-1 and "led" at index 14
        // takes spawn-15. A new name in the order needs a spawn node to match.
        for (int i = 0; i < BoxOrder.Length; i++)
            box.decorList.Add(AddStep(room[BoxOrder[i]], Decor(BoxOrder[i], room, box, room[$"spawn-{i + 1}"])));
        room["led-light"].Add<LedParticle_LNY2025_001>();
    }

    /// <summary>
    /// Names match by exact case, and any without an arm, such as "circle", "vase_1" and "Vase_2",
    /// becomes a plain decoration.
    /// </summary>
    private static Decor_LNY2025_001 Decor(string name, Sheet room, Box_LNY2025_001 box, Node spawn) => name switch
    {
        "blossom" => new Blossom_LNY2025_001 { box = box, spawnPos = spawn },
        "kumquat" => new Kumquat_LNY2025_001 { box = box, spawnPos = spawn },
        "Tet" => new Tet_LNY2025_001 { box = box, spawnPos = spawn },
        "luckymoney-1" or "luckymoney-2" => new LuckyMoney_LNY2025_001 { box = box, spawnPos = spawn, blossomTransform = room["blossom"] },
        "couplet-left" or "couplet-right" => new Coplet_LNY2025_001 { box = box, spawnPos = spawn },
        "flower-left" => new FlowerLeft_LNY2025_001 { box = box, spawnPos = spawn },
        "flower-right" => new FlowerRight_LNY2025_001 { box = box, spawnPos = spawn },
        "lantern-left" or "lantern-right" => new Lantern_LNY2025_001 { box = box, spawnPos = spawn },
        "led" => new Led_LNY2025_001 { box = box, spawnPos = spawn, ledPar = room["led-light"] },
        _ => new Decor_LNY2025_001 { box = box, spawnPos = spawn },
    };

    private static ScratchMask Layer(Sheet room, string name, ScratchMode mode = ScratchMode.Erase) => room[name].Scratchable(Brush, mode);
}
