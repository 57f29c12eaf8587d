/*
 * Builds the organiser level from a sheet of named nodes: Build puts a behaviour on each drawing,
 * links the things that depend on one another, then hands the level its scenery. The order counts,
 * because the cushions, bag, wallet and first lipstick must exist before the things that keep a
 * reference to them. Most dependent things wait for a holder by its node name, while watches
 * search a shared list of cushions instead. Node names therefore carry rules, and one changed in
 * the sheet must be changed here too.
 */
namespace Shipshape.Game.Levels;

/// <summary>
/// Hazel's dressing table with the organiser on it: stands, a cushion and a bust to go in first, and twenty-nine
/// things in all, each compartment showing the outline of what goes there.
/// </summary>
public sealed class OrganiserTemplate() : LevelTemplate<Level044_PutObjectsInBoxes>("organiser")
{
    /// <summary>The shut bag's outline, without the handle's opening above it.</summary>
    private static readonly Rect ClosedBag = new(new(-1.6f, -1.0f), new(1.6f, 0.8f));

    private static ParticleStyle Stars => Effects.Stars with { Area = new(8.6f, 7.7f), Burst = 24, Rate = 0 };

    protected override void Build(Sheet sheet)
    {
        var level = Level;
        var earingArea = Area(sheet, "earing-area");
        var ringArea = Area(sheet, "ring-area");
        var watchArea = Area(sheet, "watch-area");
        var nailArea = Area(sheet, "nail-area");
        var necklaceArea = Area(sheet, "necklace-area");
        var scarfArea = Area(sheet, "scarf-area");

        // The holders come first, so that they lie beneath what goes on them.
        foreach (string holder in (string[])["earing_holder", "ring_holder", "necklace_holder"])
            AddStep(sheet[holder], new Level044_Item { placedOrder = HolderOrder });
        var pairOne = sheet["earing-slots-1"].Add(new SlotGroup { pos = sheet["earing-slots-1"] });
        var pairTwo = sheet["earing-slots-2"].Add(new SlotGroup { pos = sheet["earing-slots-2"] });
        var ringSlots = sheet["ring-slots"].Add(new SlotGroup { pos = sheet["ring-slots"] });
        var watchSlots = sheet["watch-slots"].Add(new SlotGroup { pos = sheet["watch-slots"] });
        var nailSlots = sheet["nail-slots"].Add(new SlotGroup { pos = sheet["nail-slots"] });
        var scarfSlots = sheet["scarf-slots"].Add(new SlotGroup { pos = sheet["scarf-slots"] });

        // ToList runs AddStep at once, and once per cushion. All watches share the resulting list,
        // so a cushion marked as taken by one watch is passed over by the others.
        var cushions = sheet.All("watch-holder-?")
            .Select(node => AddStep(node, new Level044_Item_Watch12_1_Group_Watch { group = watchSlots, colGroup = watchArea, placedOrder = HolderOrder }))
            .ToList();

        // Ordered at -5, the back has its contents at -4 and its front at -3, so things show
        // between the two.
        var bag = AddStep(sheet["handbag"], new Level044_Item_Handbag
        {
            front = sheet["handbag-body"].Renderer,
            spritesOff = Look(sheet, "handbag-closed"),
            closedBox = ClosedBag,
            placedOrder = CarrierOrder,
        });
        var wallet = AddStep(sheet["wallet1"], new Level044_Item_Wallet
        {
            front = sheet["wallet-body"].Renderer,
            spritesOff = Look(sheet, "wallet-closed"),
            placedOrder = CarrierOrder,
        });
        var lipstick = AddStep(sheet["lipstick_1"], new Level044_Item_Group_Lipstick_1 { pos_Lipstick_2 = sheet["pos_Lipstick_2"] });

        // The order here sets where each thing peeks out: with three things spaced 0.78 apart, the
        // compact stands at -0.78, the perfume at 0 and the hairclip at 0.78. The bag shuts only
        // when everything in this list is in, so a thing left out of it would not be waited for.
        foreach (string thing in (string[])["compact", "perfume", "hairclip"])
            bag.level044_Item_Group_Handbag.Add(AddStep(sheet[thing],
                new Level044_Item_Group_Handbag { holder = "handbag", level044_Item_Handbag = bag, pos_Item = sheet["pos_Item"] }));
        foreach (var card in sheet.All("card-?"))
            wallet.level044_Item_Card.Add(AddStep(card, new Level044_Item_Card { holder = "wallet1", level044_Item_Wallet = wallet, pos_Card = sheet["pos_Card"] }));
        AddStep(sheet["lipstick_2"], new Level044_Item_Group_Lipstick_2 { holder = "lipstick_1", level044_Item_Group_Lipstick_1 = lipstick });

        // Both pairs share one area but have separate slot groups, which keeps each pair to its
        // own hooks.
        foreach (var earing in sheet.All("earing-1?"))
            AddStep(earing, new Level044_Item1LR_Group_Earing { holder = "earing_holder", group = pairOne, colGroup = earingArea });
        foreach (var earing in sheet.All("earing-2?"))
            AddStep(earing, new Level044_Item2LR_Group_Earing { holder = "earing_holder", group = pairTwo, colGroup = earingArea });
        // The number in a ring's name picks the same index from both lists, so they must stay in
        // step: "ring2" takes index 1 in each, loose and standing.
        List<Sprite> loose = [Look(sheet, "ring-loose-1"), Look(sheet, "ring-loose-2")];
        List<Sprite> standing = [Look(sheet, "ring-placed-1"), Look(sheet, "ring-placed-2")];
        foreach (var ring in sheet["rings"].Children)
            AddStep(ring, new Level044_Item_Group_Ring { holder = "ring_holder", group = ringSlots, colGroup = ringArea, sprites1 = loose, sprites2 = standing });
        AddStep(sheet["necklace"], new Level044_Item_Group_Necklace { holder = "necklace_holder", colGroup = necklaceArea });
        // No holder name is given: a watch goes on only near a cushion that already has its seat
        // and carries no watch.
        foreach (var watch in sheet.All("watch-?"))
            AddStep(watch, new Level044_Item_Watch12_Group_Watch { colGroup = watchArea, level044_Item_Watch12_1_Group_Watches = cushions });
        foreach (var nail in sheet.All("nail-?"))
            AddStep(nail, new Level044_Item_Group_Nail { group = nailSlots, colGroup = nailArea });
        AddStep(sheet["scarf"], new Level044_Item_Group_Scarf { group = scarfSlots, colGroup = scarfArea });

        (level.pos1_Random, level.pos2_Random, level.pos3_Random, level.pos4_Random) =
            (sheet["pos1_Random"], sheet["pos2_Random"], sheet["pos3_Random"], sheet["pos4_Random"]);
        // Cuts the five characters of "heap-", so "heap-scarf" is found as "scarf". LayOut looks
        // up every item by name, so an item without a spot here would throw, as would two spots of
        // one name.
        level.heap = sheet["heap"].Children.ToDictionary(spot => spot.Name["heap-".Length..]);
        level.emoji = Emoji.At(sheet["face"]);
        level.watcher = CharacterFace.Make(sheet["hazel-face"]);
        (level.hedgehog, level.hedgehogParty, level.hedgehogPaws) = (sheet["hazel"], sheet["hazel-party"], sheet["hazel-paws"]);
        level.vanity = sheet["vanity"];
        level.hedgehogStage = sheet["hazel-stage"];
        // Kept by the level, which stops it on enabling and plays it at victory.
        level.starEffect = sheet["sparkle"].AddEffect(Stars);
        sheet["sparkle"].AddVictoryEffect(Effects.Sparkles with { Area = new(8.6f, 7.7f), Burst = 18, Rate = 20 });
        level.places.AddRange([earingArea, ringArea, watchArea, nailArea, necklaceArea, scarfArea]);
    }

    /// <summary>Holders lie beneath what goes on them; a bag or wallet's front lies two above its back.</summary>
    private const int HolderOrder = -3, CarrierOrder = -5;

    private static Collider Area(Sheet sheet, string name) => sheet[name].Require<Collider>();

    private static Sprite Look(Sheet sheet, string name) => sheet[name].Renderer.Sprite!;
}
