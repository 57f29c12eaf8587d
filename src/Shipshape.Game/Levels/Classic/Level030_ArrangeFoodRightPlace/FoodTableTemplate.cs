using System.Globalization;

namespace Shipshape.Game.Levels;

/// <summary>The picnic table with its five dishes waiting off to the sides, eleven pieces of food to lay on them, and the bear who is to eat them.</summary>
public sealed class FoodTableTemplate() : LevelTemplate<Level030_ArrangeFoodRightPlace>("foodtable")
{
    /// <summary>Each dish, in the order it arrives, and how far to the side it waits.</summary>
    private static readonly (string Dish, float From)[] Dishes =
        [("grill", -8), ("salad-plate", 8), ("sauce-tray", -11), ("egg-plate", -8), ("fish-plate", 8)];

    protected override void Build(Sheet sheet)
    {
        var emoji = Emoji.At(sheet["face"]);
        var grill = sheet["grill"].Require<Collider>();
        var plate = sheet["salad-plate"].Require<Collider>();
        var smoke = sheet["smoke"];
        var sparse = sheet["vFXSparseSmoke"];
        sparse.AddEffect(Effects.Steam with { Burst = 6, Rate = 5, Area = new(4, 0.6f) }).PlaysOnEnable = true;
        sparse.SetActive(false);

        // The dishes and all that lies on them move together at the end, down in front of the bear.
        var spread = new Node("spread", sheet.Root);
        foreach (string part in (string[])["place-grill", "place-salad", "place-sauce", "place-egg", "place-fish", "dumplings", "smoke", "vFXSparseSmoke"])
            sheet[part].SetParent(spread);
        (Level.spread, Level.bear, Level.fork, Level.bite) = (spread, sheet["bear"], sheet["bear-fork"], sheet["bite"]);
        // Every piece lies on a spot of its own that stays put while its dish slides in.
        foreach (string food in (string[])["corn", "sausage", "skewer", "Tomato", "radish", "lettuce", "egg", "fish"])
            OwnSpot(sheet, food, spread);
        foreach (string food in (string[])["corn", "sausage", "skewer"])
            AddStep(sheet[food], new Level030_Item_Group_Grill { colGroup = grill, smoke = smoke, vFXSparseSmoke = sparse });
        // On the plate the lettuce lies lowest, the tomato on it and the radish on top.
        AddStep(sheet["Tomato"], new Level030_Item_Group { colGroup = plate, placedOrder = -2 });
        AddStep(sheet["radish"], new Level030_Item_Radish_Group { colGroup = plate });
        AddStep(sheet["lettuce"], new Level030_Item_Group { colGroup = plate, placedOrder = -3 });
        var tray = sheet["sauce-tray"].Add(new SlotGroup { pos = sheet["sauce-slots"] });
        foreach (var dumpling in sheet.All("dumpling-*"))
            AddStep(dumpling, new Level030_Item_Group_Cham { group = tray });
        AddStep(sheet["egg"], new Level030_Item());
        AddStep(sheet["fish"], new Level030_Item());

        foreach (var (dish, from) in Dishes)
        {
            var node = sheet[dish];
            Level.level030_MoveObjs.Add(node.Add(new Level030_MoveObjs()));
            node.Transform.LocalPoint = new(from, 0);
        }
        (Level.pos1_Random, Level.pos2_Random, Level.pos3_Random, Level.pos4_Random) =
            (sheet["pos1_Random"], sheet["pos2_Random"], sheet["pos3_Random"], sheet["pos4_Random"]);
        Level.landings = sheet.All("landing-*").OrderBy(spot => int.Parse(spot.Name["landing-".Length..], CultureInfo.InvariantCulture)).ToList();
        Level.emoji = emoji;
        Level.bearFace = CharacterFace.Make(sheet["bear-face"]);
        sheet["sparkle"].AddVictoryEffect(Effects.Sparkles with { Area = new(10, 9), Burst = 16, Rate = 20 });
    }

    private static void OwnSpot(Sheet sheet, string food, Node spread)
    {
        var node = sheet[food];
        var spot = new Node($"{food}-spot", spread);
        spot.Transform.Point = node.Point;
        node.SetParent(spot);
    }
}
