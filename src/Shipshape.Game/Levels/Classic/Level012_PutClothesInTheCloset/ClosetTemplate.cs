/*
 * Builds the closet level from its sheet, adding each garment as a step and handing the level its
 * basket, doors, cat and faces. Garments on rails and shelves go through Group, which shares one
 * set of places per group; accessories get a single spot each. The level casts its steps to
 * BaseClothes_012, so no other kind may be added here.
 */
namespace Shipshape.Game.Levels;

/// <summary>The closet with its rails, shelves and accessories box, the laundry basket, and the garments hidden in it.</summary>
public sealed class ClosetTemplate() : LevelTemplate<Level012_PutClothesInTheCloset>("closet")
{
    protected override void Build(Sheet closet)
    {
        var spots = closet["start-spots"];
        // Shared by all garments: each one leaving the basket uses up a spot, so the sheet needs
        // at least as many spots as garments.
        var landing = spots.Add(new StartPlace_012 { trans = spots.Add<Trans_012>() });

        Group<Shirt_012>(closet, "shirts", landing);
        Group<Pant_012>(closet, "pants", landing);
        Group<Bag_012>(closet, "bags", landing);
        Group<Shoes_012>(closet, "shoes", landing);

        AddStep(closet["glasses"], new Glass_012 { transCtrl = landing, spot = closet["glasses-spot"] });
        AddStep(closet["gloves"], new Gloves_012 { transCtrl = landing, spot = closet["gloves-spot"] });
        AddStep(closet["sock"], new Sock_012 { transCtrl = landing, spot = closet["sock-spot"] });
        AddStep(closet["scarf"], new Scraft_012 { transCtrl = landing, spot = closet["scarf-spot"] });

        Level.basket = closet["basket"].Add(new Basket_012 { level012 = Level, laundry = closet["basket-laundry"] });
        closet["shine"].AddVictoryEffect(Effects.Sparkles with { Area = new(9.2f, 9.6f), Burst = 14, Rate = 24 });
        Level.emoji = Emoji.At(closet["face"]);
        (Level.doorLeft, Level.doorRight, Level.basketHome, Level.cat) = (closet["door-left"], closet["door-right"], closet["basket-home"], closet["cat"]);
        Level.catFace = CharacterFace.Make(closet["cat-face"]);
    }

    /// <summary>A group's places, and its garments drawn on them, in the sheet's order.</summary>
    private void Group<TGarment>(Sheet closet, string group, StartPlace_012 landing) where TGarment : BaseRightPlaceClothes_012, new()
    {
        var node = closet[group];
        var places = node.Add(new RightPlaceCtrl_012 { rightPlaces = closet[$"{group}-places"].Add<Trans_012>() });
        // The places node is no garment. Where a garment is drawn matters: its starting position
        // becomes the one place it counts on.
        foreach (var garment in node.Children.Where(child => child.Name != "places").ToList())
            AddStep(garment, new TGarment { rightPlaces = places, transCtrl = landing });
    }
}
