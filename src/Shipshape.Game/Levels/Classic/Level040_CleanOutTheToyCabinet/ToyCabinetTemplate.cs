/*
 * Builds the toy cabinet level by fitting behaviours to the named nodes of a sheet and handing the
 * level the nodes it moves or plays. Build adds the steps in an order the level relies on: two
 * dirt layers, the litter, the lid, then the toys kind by kind. SetSortingOrder skips the first
 * two and draws each later step above those before it. The lid, the dirt list and each
 * compartment's group are shared objects, through which the behaviours find one another.
 */
namespace Shipshape.Game.Levels;

/// <summary>Pip's toy cabinet: two dusty shelves, five pieces of litter, the can and its lid, the broom, and twelve toys of four kinds.</summary>
public sealed class ToyCabinetTemplate() : LevelTemplate<Level040_CleanOutTheToyCabinet>("toycabinet")
{
    /// <summary>The broom sweeps a shelf in a few easy passes.</summary>
    private const float Brush = 2.4f;

    /// <summary>
    /// Matches the lid's CanOpenOrder: litter dropping in at 9 passes behind the can's drawing,
    /// while the loose lid at 11 and litter refused at 12 lie in front.
    /// </summary>
    private const int CanOrder = 10;

    private static readonly string[] Litter = ["paper", "wrapper", "banana", "apple", "juice"];

    private static ParticleStyle Stars => Effects.Stars with { Area = new(8.6f, 8.6f), Burst = 24, Rate = 0 };

    protected override void Build(Sheet room)
    {
        var level = Level;
        var dirt = new List<Level040_Dirty_Cabinet>();
        foreach (string shelf in (string[])["dirt-top", "dirt-bottom"])
            dirt.Add(AddStep(room[shelf], new Level040_Dirty_Cabinet { scratchCard = room[shelf].Scratchable(Brush) }));

        // Made before the litter because each piece asks it whether the can is closed, but added
        // as a step after them: the pieces get orders 3 to 7 and the lid 8.
        var lid = new Level040_Item_Trash_Can_Lid { spriteRendererTrash_Can = room["can"] };
        foreach (string piece in Litter)
            lid.level040_Item_Trash_Can.Add(AddStep(room[piece], new Level040_Item_Trash_Can { level040_Item_Trash_Can_Lid = lid, pos_Item_Trash_Can = room["can-mouth"] }));
        AddStep(room["lid"], lid);

        Toys(room, "house", (group, area) => new Level040_Item_Group_Home { group = group, colGroup = area });
        Toys(room, "car", (group, area) => new Level040_Item_Group_Rabbit_Car { group = group, colGroup = area });
        Toys(room, "rocket", (group, area) => new Level040_Item_Group_Rocket { group = group, colGroup = area });
        Toys(room, "bear", (group, area) => new Level040_Item_Group_Teddy_Bear { group = group, colGroup = area });

        room["broom"].Touchable();
        // Not a step itself: its sweeping counts through the two dirt steps in this same list.
        room["broom"].Add(new Level040_Broom { level040_CleanOutTheToyCabinet = level, level040_Dirty_Cabinet = dirt });
        (level.broom, level.trashCan) = (room["broom-rack"], room["can"]);
        (level.pos1_Random, level.pos2_Random, level.pos3_Random, level.pos4_Random) =
            (room["pos1_Random"], room["pos2_Random"], room["pos3_Random"], room["pos4_Random"]);
        level.emoji = Emoji.At(room["emoji-mark"]);
        level.watcher = CharacterFace.Make(room["face"], hop: 0.1f);
        level.starEffect = room["shine"].AddEffect(Stars);
        room["shine"].AddVictoryEffect(Effects.Sparkles with { Area = new(9, 9), Burst = 18, Rate = 10 });
        room["hearts-spot"].AddVictoryEffect(Effects.Hearts with { Rate = 3, Area = new(1.4f, 0.3f) });
        foreach (string shelf in (string[])["house-shelf", "car-shelf", "rocket-shelf", "bear-shelf"])
            level.places.Add(room[shelf].Require<Collider>());
    }

    protected override void Tune(Sheet room) => room["can"].Order = CanOrder;

    /// <summary>The three toys of a kind, each taking any free place of its compartment.</summary>
    private void Toys(Sheet room, string kind, Func<SlotGroup, Collider, Level040_Item_Clean> make)
    {
        var shelf = room[$"{kind}-shelf"];
        // One group serves all toys of the kind, so they share the same slots.
        var group = shelf.Add(new SlotGroup { pos = room[$"{kind}-slots"] });
        foreach (var toy in room.All($"{kind}-?"))
            Level.level040_Item_Clean.Add(AddStep(toy, make(group, shelf.Require<Collider>())));
    }
}
