/*
 * Wires the named nodes of the sheet into the level: presents and truffles become steps, the box
 * gets its lid stops, and the level gets the four table nodes between which it scatters what the
 * box lets out.
 */
namespace Shipshape.Game.Levels;

/// <summary>The closed gift box on the table, the hollows in its satin, the presents that belong in them, and the capybara they are for.</summary>
public sealed class GiftBoxTemplate() : LevelTemplate<Valentine2025_000>("giftbox")
{
    private static readonly string[] Presents = ["bear", "rose", "perfume", "lipstick", "letter", "ring"];

    protected override void Build(Sheet box)
    {
        foreach (string present in Presents)
            AddStep(box[present], new Valentine2025_000_Item { shadowOb = box[present]["shadow"] });
        // One tray is shared by all the truffles, so a cup hidden when one truffle takes it is no
        // longer free for the rest.
        var tray = box["tray"].Add(new PlacementSlots { posItemGroup = box["cups"] });
        foreach (var truffle in box.All("truffle-?"))
            AddStep(truffle, new Valentine2025_000_Item_Group { shadowOb = truffle["shadow"], slots = tray });

        // Closing moves the lid to its local zero, not to a named node.
        box["box"].Add(new Valentine2025_000_Box
        {
            box_2 = box["lid"],
            pos1_Box_2 = box["lid-lifted"],
            pos2_Box_2 = box["lid-away"],
            tag = box["gift-tag"],
        });
        (Level.pos1_Random, Level.pos2_Random, Level.pos3_Random, Level.pos4_Random) =
            (box["table-left"], box["table-right"], box["table-far"], box["table-near"]);
        Level.emoji = Emoji.At(box["face"]);
        (Level.capy, Level.capyFace) = (box["capy"], CharacterFace.Make(box["capy-face"], hop: 0.1f));
        box["shine"].AddVictoryEffect(Effects.Sparkles with { Area = new(8.2f, 5.6f), Burst = 16, Rate = 20 });
    }
}
