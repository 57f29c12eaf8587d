namespace Shipshape.Game.Levels;

/// <summary>The table laid for two, its places for the plates and napkins, the salad bowl, the ice bucket, and the sideboard.</summary>
public sealed class DinnerTableTemplate() : LevelTemplate<Valentine2025_003>("dinnertable")
{
    protected override void Build(Sheet table)
    {
        var plates = table["plate-places"].Add<Group_Valentine2025_003>();
        var sides = table["side-places"].Add<Group_Valentine2025_003>();
        var napkins = table["napkin-places"].Add<AllTowel_Valentine2025_003>();
        var hearts = table["heart-places"].Add<AllDishSS_Valentine2025_003>();
        foreach (var plate in table.All("plate-?"))
            AddStep(plate, new DishB_Valentine2025_003 { group = plates });
        foreach (var plate in table.All("side-plate-?"))
            AddStep(plate, new DishS_Valentine2025_003 { group = sides });
        foreach (var napkin in table.All("napkin-?"))
            AddStep(napkin, new Towel_Valentint2025_003 { group = napkins });
        foreach (var dish in table.All("heart-dish-?"))
            AddStep(dish, new DishSS_Valentine2025_003 { group = hearts });

        Lay(new SaladItem_Valentine2025_003(), "lettuce");
        Lay(new SaladItem_Valentine2025_003(), "noodle (42)");
        Lay(new DecorNoodle_Valentine2025_003(), "decor");
        Lay(new SaladItem_Valentine2025_003(), "ice1 (63)");
        Lay(new Champagne_Valentine2025_003(), "champagne (64)");
        Lay(new TopIce_Valentine2025_003(), "top-ice");

        Level.emoji = Emoji.At(table["face"]);
        Level.diners = table["diners"];
        Level.faces = [CharacterFace.Make(table["diner-left-face"]), CharacterFace.Make(table["diner-right-face"])];

        // A part of the salad or the bucket lies anywhere on its spot, which is its parent on the sheet.
        void Lay(SaladItem_Valentine2025_003 part, string name)
        {
            var node = table[name];
            part.colGroup = node.Parent!.Require<Collider>();
            AddStep(node, part);
        }
    }
}
