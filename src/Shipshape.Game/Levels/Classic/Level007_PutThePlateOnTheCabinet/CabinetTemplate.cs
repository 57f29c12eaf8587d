/*
 * Builds the cabinet level from its sheet: it finds nodes by name, gives them controllers and
 * items, and stores the results in the level's fields. Each controller comes before its items,
 * which are handed it, and the flat plates come before the teapot, which may move only once their
 * stack is complete. The level's win test then asks these same controllers and the teapot.
 */
namespace Shipshape.Game.Levels;

/// <summary>The cabinet with its shelves, rack and hooks, and the kitchenware lying on the rug in front of it.</summary>
public sealed class CabinetTemplate() : LevelTemplate<Level007_PutThePlateOnTheCabinet>("cabinet")
{
    protected override void Build(Sheet cabinet)
    {
        Level.potCtrl = Row<Pot_007, PotCtrl_007>(cabinet, "pots", "pot-?");
        Level.gobletCtrl = Row<Goblet_007, GobletCtrl_007>(cabinet, "goblets", "goblet-?");
        Level.verPlateCtrl = Row<VerticalPlate_007, VerticlePlateCtrl_007>(cabinet, "vplates", "vplate-?");
        Level.horiPlateCtrl = Row<HorizontalPlate_007, HorizontalPlateCtrl_007>(cabinet, "hplates", "hplate-?");
        Level.horiPlateCtrl.anchorPos = cabinet["stack-anchor"].Point;
        // A plate's two drawings are found through its own node's name: a plate named hplate-1
        // gets hplate-1-loose and hplate-1-flat.
        foreach (var plate in Level.horiPlateCtrl.actionList)
            (plate.loose, plate.flat) = (cabinet[$"{plate.Node.Name}-loose"], cabinet[$"{plate.Node.Name}-flat"]);

        // No mug is listed here: MugCtrl_007 gathers the mugs below its own node, so theirs must
        // lie under "mugs".
        var mugs = cabinet["mugs"].Add(new MugCtrl_007 { rightPlaces = cabinet["hooks"].Add<Trans_012>() });
        foreach (var mug in cabinet.All("mug-?"))
            AddStep(mug, new Mug_007 { rightPlaces = mugs });
        Level.mugCtrl = mugs;

        Level.teapot = AddStep(cabinet["teapot"], new Teapot_007 { horizontalPlateCtrl_007 = Level.horiPlateCtrl, spot = cabinet["teapot-spot"] });
        Level.emoji = Emoji.At(cabinet["face"]);
        (Level.glassLeft, Level.glassRight, Level.glint, Level.basket) = (cabinet["glass-left"], cabinet["glass-right"], cabinet["glint"], cabinet["basket"]);
        Level.cat = cabinet["cat"];
        cabinet["shine"].AddVictoryEffect(Effects.Sparkles with { Area = new(9.4f, 8.6f), Burst = 16, Rate = 26 });
    }

    /// <summary>A group's controller, and its items in the sheet's order, each resting at the order it is drawn at.</summary>
    private TCtrl Row<TItem, TCtrl>(Sheet cabinet, string group, string items)
        where TItem : BaseRightPlaceAction<TItem, TCtrl>, new() where TCtrl : BaseRightPlaceActionCtrl<TItem>, new()
    {
        var ctrl = cabinet[group].Add<TCtrl>();
        foreach (var node in cabinet.All(items))
        {
            var item = AddStep(node, new TItem { ctrl = ctrl, sortingOrder = node.Order });
            // The win test depends on this list: the flat plates, for one, are complete when their
            // count equals its length.
            ctrl.actionList.Add(item);
        }
        return ctrl;
    }
}
