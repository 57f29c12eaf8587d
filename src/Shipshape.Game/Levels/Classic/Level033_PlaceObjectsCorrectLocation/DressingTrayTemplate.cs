/*
 * Wires the dressing-tray level from its sheet: Build gives each accessory its step, enters the
 * areas in Level.places and hands the level its cat, faces and starting spots. Belts, cravats,
 * watches and bow ties go through Compartment, where the items of a kind share a slot group and a
 * collider; keys share a collider only, and rings take theirs from their own spots. The level
 * reads these fields when it lays the pieces out and at victory.
 */
using System.Globalization;

namespace Shipshape.Game.Levels;

/// <summary>The cat's desk with the organiser on it: four compartments of hollows, a key tray, a ring cushion, and nineteen accessories to put away.</summary>
public sealed class DressingTrayTemplate() : LevelTemplate<Level033_PlaceObjectsCorrectLocation>("dressingtray")
{
    private delegate Level033_PlaceObjectsCorrectLocation_Base_Item_Group Slotted(SlotGroup group, Collider area);

    protected override void Build(Sheet sheet)
    {
        // Later ones lie above earlier ones, so the small rings and keys are never buried under a belt.
        Compartment(sheet, "belt", (group, area) => new Level033_PlaceObjectsCorrectLocation_Item_Group_Belt { group = group, colGroup = area });
        Compartment(sheet, "cravat", (group, area) => new Level033_PlaceObjectsCorrectLocation_Item_Group_Cavat { group = group, colGroup = area });
        Compartment(sheet, "watch", (group, area) => new Level033_PlaceObjectsCorrectLocation_Item_Group_Watch { group = group, colGroup = area });
        Compartment(sheet, "bowtie", (group, area) => new Level033_PlaceObjectsCorrectLocation_Item_Group_BowTie { group = group, colGroup = area });

        var keyTray = sheet["key-box"].Require<Collider>();
        Level.places.Add(keyTray);
        foreach (var key in sheet.All("key-?"))
            AddStep(key, new Level033_PlaceObjectsCorrectLocation_Item_Group_Key { colGroup = keyTray });

        Level.places.Add(sheet["ring-box"].Require<Collider>());
        List<Sprite> loose = [Look(sheet, "ring-loose-1"), Look(sheet, "ring-loose-2")];
        List<Sprite> standing = [Look(sheet, "ring-placed-1"), Look(sheet, "ring-placed-2")];
        // The ring is the first child of its spot node, so the step goes on the child and not on
        // the spot. The rings share both lists, and each picks its look by its own name.
        foreach (var ring in sheet.All("ring-spot-?"))
            AddStep(ring.Children[0], new Level033_PlaceObjectsCorrectLocation_Item_Group_Ring { sprites1 = loose, sprites2 = standing });

        (Level.pos1_Random, Level.pos2_Random, Level.pos3_Random, Level.pos4_Random) =
            (sheet["pos1_Random"], sheet["pos2_Random"], sheet["pos3_Random"], sheet["pos4_Random"]);
        // Sorted by number, since as text lay-10 would come before lay-2. A suffix that is not a
        // whole number makes the parse throw, and the level uses these spots only if there are
        // exactly as many as items.
        Level.layout = [.. sheet.All("lay-*").OrderBy(spot => int.Parse(spot.Name["lay-".Length..], CultureInfo.InvariantCulture))];
        Level.emoji = Emoji.At(sheet["face"]);
        Level.watcher = CharacterFace.Make(sheet["cat-face"]);
        (Level.cat, Level.catParty, Level.catStage) = (sheet["cat"], sheet["cat-party"], sheet["cat-stage"]);
        sheet["sparkle"].AddVictoryEffect(Effects.Sparkles with { Area = new(9.6f, 8.4f), Burst = 18, Rate = 20 });
    }

    /// <summary>A compartment of like hollows, and the accessories that go into it.</summary>
    private void Compartment(Sheet sheet, string kind, Slotted make)
    {
        var box = sheet[$"{kind}-box"];
        var area = box.Require<Collider>();
        // One group for the whole kind, because its items fill the same set of hollows.
        var group = box.Add(new SlotGroup { pos = sheet[$"{kind}-slots"] });
        Level.places.Add(area);
        foreach (var item in sheet.All($"{kind}-?"))
            AddStep(item, make(group, area));
    }

    private static Sprite Look(Sheet sheet, string name) => sheet[name].Renderer.Sprite!;
}
