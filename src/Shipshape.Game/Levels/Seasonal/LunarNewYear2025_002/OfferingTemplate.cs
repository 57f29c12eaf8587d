/*
 * Lays out the offering table as twenty steps and hands the level the nodes it animates. Dishes
 * and plain things are added first, then the foods, each tied by name to the dish it waits for.
 * Two helpers do the tying: one for ordinary groups, one for the spring rolls, which share a
 * counter of free places. Last comes the decoration behaviour, whose slide-in ends by calling the
 * level to show the items.
 */
namespace Shipshape.Game.Levels;

/// <summary>The altar table with the marked places of its dishes, the new year decorations, and the dishes and foods.</summary>
public sealed class OfferingTemplate() : LevelTemplate<LunarNewYear2025_002>("offering")
{
    /// <summary>A dish lies a little deeper than what goes on it, so that the food shows over it at the same order.</summary>
    private const float DishDepth = 0.1f;

    /// <summary>Each dish, what goes on it, its area on the table, and whether its foods lie over it by order.</summary>
    private static readonly (string Dish, string[] Foods, string Area, bool LiesOnDish)[] Dishes =
    [
        ("Dish_Chung_Cake", ["Chung_Cake"], "area-chung", true),
        ("Dish_Chicken", ["Chicken"], "area-chicken", false),
        ("Dish_Sticky_Rice", ["Sticky_Rice"], "area-sticky", false),
        ("Dish_Silk_Sausage", ["Silk_Sausage"], "area-sausage", true),
        ("Spice", ["Pepper", "Lemon"], "area-spice", false),
    ];

    /// <summary>
    /// These belong to no group, so they wait for no dish and are given no area.
    /// </summary>
    private static readonly string[] Plain = ["Rice_Bowl_1", "Rice_Bowl_2", "Chopsticks"];

    private static readonly string[] Rolls = ["Roll_1", "Roll_2", "Roll_3"];

    protected override void Build(Sheet table)
    {
        foreach (var (dish, _, area, liesOnDish) in Dishes)
            Group<LunarNewYear2025_002_Group>(table, dish, dish, area, liesOnDish);
        // The onions stay out of the table of dishes because they need their own type, which hides
        // the loose shadow when the onion is put in.
        Group<LunarNewYear2025_002_Group_Bowl_Onion>(table, "Bowl_Onion", "Bowl_Onion", "area-onion", liesOnLeader: true);
        // One object serves the dish and all three rolls, so its index moves on with each roll put
        // down: the first takes slot 0, the next slot 1.
        var rollPlaces = table["rolls"].Add(new LunarNewYear2025_002_Group_Dish_Roll { posRoll = table["roll-slots"] });
        Roll(table, "Dish_Roll", rollPlaces);
        foreach (string name in Plain)
            AddStep<LunarNewYear2025_002_Item>(table[name]);

        // Goes through the same table again for the foods, passing the dish as leader: "Pepper"
        // and "Lemon" both wait for "Spice" and use its area.
        foreach (var (dish, foods, area, liesOnDish) in Dishes)
            foreach (string food in foods)
                Group<LunarNewYear2025_002_Group>(table, food, dish, area, liesOnDish);
        Group<LunarNewYear2025_002_Group_Bowl_Onion>(table, "Onion", "Bowl_Onion", "area-onion", liesOnLeader: true);
        foreach (string roll in Rolls)
            Roll(table, roll, rollPlaces);

        Level.items = table["items"];
        // The level binds its victory listener to this face as it is enabled, so the face must be
        // set before then.
        Level.emoji = Emoji.At(table["face"]);
        (Level.family, Level.steam, Level.glow) = (table["family"], table["steam"], table["glow"]);
        Level.faces = [.. ((string[])["capybara-mother", "capybara-father", "capybara-child"]).Select(member => CharacterFace.Make(table[$"{member}-face"]))];
        table["background"].Add(new LunarNewYear2025_002_Decor
        {
            lunarNewYear2025_002 = Level,
            leaf2 = table["leaf2"],
            bamboo2 = table["bamboo2"],
            apricot2 = table["apricot2"],
            tet2 = table["tet2"],
            blossom2 = table["blossom2"],
        });
    }

    /// <summary>
    /// A name equal to its leader marks the dish itself, which gets no condition and ignores
    /// liesOnLeader; any other name waits for the leader.
    /// </summary>
    private void Group<T>(Sheet table, string name, string leader, string area, bool liesOnLeader) where T : LunarNewYear2025_002_Group, new()
    {
        var node = table[name];
        // Only Z changes, so the dish keeps its drawn place on the sheet.
        if (name == leader)
            node.Transform.LocalPosition = node.Transform.LocalPosition with { Z = DishDepth };
        AddStep(node, new T { leader = leader, liesOnLeader = liesOnLeader, colGroup = table[area].Require<Collider>() });
    }

    private void Roll(Sheet table, string name, LunarNewYear2025_002_Group_Dish_Roll places)
    {
        var node = table[name];
        if (name == "Dish_Roll")
            node.Transform.LocalPosition = node.Transform.LocalPosition with { Z = DishDepth };
        // With liesOnLeader left false, the rolls show over their dish by depth alone.
        AddStep(node, new LunarNewYear2025_002_Item_Group_Dish_Roll
        {
            leader = "Dish_Roll",
            colGroup = table["area-roll"].Require<Collider>(),
            lunarNewYear2025_002_Group_Dish_Roll = places,
        });
    }
}
