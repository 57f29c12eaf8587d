/*
 * Turns the named nodes of the bento sheet into the playable lunch box. Build makes a step of each
 * tray, food, seasoning, lid and spoon, then hands the level the nodes, spots and effects that it
 * moves or plays later. It also pushes the board, lid and spoon out to where they wait, and the
 * level brings them in as the steps are completed. Trays are added first, in number order.
 */
namespace Shipshape.Game.Levels;

/// <summary>
/// The lunch box on its wave-patterned mat, its four trays and eight foods, the seasoning board waiting below the
/// screen, the lid and spoon waiting beside it, and Mochi the panda at the table's edge.
/// </summary>
public sealed class BentoTemplate() : LevelTemplate<Level051_ArrangeFoodOnTray>("bento")
{
    private static ParticleStyle Stars => Effects.Stars with { Area = new(8, 6.5f), Burst = 24, Rate = 0 };

    protected override void Build(Sheet sheet)
    {
        var level = Level;
        // The list counts from zero while the sheet counts from one, so areas[1] is "area-2", the
        // bay that goes with Item_Tray_2.
        var areas = Enumerable.Range(1, 4).Select(tray => sheet[$"area-{tray}"].Require<Collider>()).ToList();
        // IsTray decides the layout: LayOut puts these on the tray spots in order, and everything
        // strewn without it on a shuffled food spot.
        for (int tray = 1; tray <= 4; tray++)
            AddStep(sheet[$"Item_Tray_{tray}"], new Level051_Item { IsTray = true, looseScale = Level051_Item.TrayScale });
        AddStep(sheet["Item_Bread"], new Level051_Item_Bread { looseScale = Level051_Item.FoodScale, after = "Item_Tray_1" });
        AddStep(sheet["Item_Carrot"], new Level051_Item_Carrot { looseScale = Level051_Item.FoodScale, after = "Item_Tray_2", colGroup = areas[1] });
        AddStep(sheet["Item_Cauliflower"], new Level051_Item_Cauliflower { looseScale = Level051_Item.FoodScale, after = "Item_Tray_2", colGroup = areas[1] });
        AddStep(sheet["Item_Sauce"], new Level051_Item_Sauce { looseScale = Level051_Item.FoodScale, after = "Item_Tray_2" });
        AddStep(sheet["Item_Beef"], new Level051_Item_Beef { looseScale = Level051_Item.FoodScale, after = "Item_Tray_3" });
        AddStep(sheet["Item_Egg"], new Level051_Item_Egg { looseScale = Level051_Item.FoodScale, after = "Item_Tray_3", colGroup = areas[2] });
        AddStep(sheet["Item_French_Fries"], new Level051_Item_French_Fries { looseScale = Level051_Item.FoodScale, after = "Item_Tray_4", colGroup = areas[3] });
        AddStep(sheet["Item_Grape"], new Level051_Item_Grape { looseScale = Level051_Item.FoodScale, after = "Item_Tray_4" });

        var onion = sheet["Item_Spring_Onion"];
        level.level051_Chili_Sauce = AddStep(sheet["Chili_Sauce"], new Level051_Chili_Sauce { item_Sauce_Beef = sheet["sauce-mark"] });
        // The sprites go from the onion as first drawn, at index 0, to the sprinkled one at index
        // 1.
        level.level051_Item_Spring_Onion = AddStep(onion, new Level051_Item_Spring_Onion
        {
            after = "Chili_Sauce",
            transformParent = sheet["onion-place"],
            plate = onion.Parent!,
            sprites = [onion.Renderer.Sprite!, sheet["onion-sprinkled"].Renderer.Sprite!],
        });
        level.level051_Item_Lid = AddStep(sheet["Item_Lid"], new Level051_Item_Lid());
        level.level051_Item_Spoon = AddStep(sheet["Item_Spoon"], new Level051_Item_Spoon { after = "Item_Lid" });

        // The board waits below the screen, the lid and spoon beside it, each as far as it will come in.
        var board = level.add_Seasoning_Beef = sheet["seasoning"];
        // The level later lifts the board by this same distance from wherever it is, so it ends
        // where the sheet draws it: drawn at height 2, it waits at -8 and rises by 10 to 2.
        board.Transform.LocalPoint -= new Vector2(0, Level051_ArrangeFoodOnTray.SeasoningRise);
        foreach (var closing in (Level051_Closing[])[level.level051_Item_Lid, level.level051_Item_Spoon])
            closing.Transform.LocalPoint -= new Vector2(closing.Slide, 0);

        (level.traySpots, level.foodSpots) = ([.. sheet["tray-spots"].Children], [.. sheet["food-spots"].Children]);
        (level.pos1_Random, level.pos2_Random, level.pos3_Random, level.pos4_Random) =
            (sheet["pos1_Random"], sheet["pos2_Random"], sheet["pos3_Random"], sheet["pos4_Random"]);
        level.emoji = Emoji.At(sheet["face"]);
        level.watcher = CharacterFace.Make(sheet["mochi-face"]);
        (level.mochi, level.mochiParty) = (sheet["mochi"], sheet["mochi-party"]);
        level.places.AddRange(areas);
        // The level keeps this effect, stopping it when enabled and playing it on victory.
        level.starEffect = sheet["sparkle"].AddEffect(Stars);
        sheet["sparkle"].AddVictoryEffect(Effects.Sparkles with { Area = new(8, 6.5f), Burst = 18, Rate = 20 });
        sheet["hearts-spot"].AddVictoryEffect(Effects.Hearts with { Rate = 3, Area = new(1.6f, 0.3f) });
    }
}
