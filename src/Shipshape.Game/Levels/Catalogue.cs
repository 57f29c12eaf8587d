/*
 * Builds five fixed lists of levels and hands them out by mode. The lists are made once, when the
 * class is initialised, and that also constructs the template object of each entry, whether or not
 * its level is ever played. An entry pairs a name with its template and may carry a photo offset,
 * read from a static member of a level class. Of turns a mode into one of the lists, and All walks
 * the modes through Of, so a list is reachable by mode only if Of has a case for it.
 */
using Shipshape.Game.Levels;

namespace Shipshape.Game;

/// <summary>Every level of the game, by mode, in playing order.</summary>
public static class Catalogue
{
    /// <summary>
    /// Fifty-four entries, in which the number in the name equals the place in the list, from
    /// Level000 at index 0 to Level053 at index 53; an entry put in the middle would break that
    /// match for the ones after it. The number also keeps names apart: Level015_CandyBox and
    /// Level043_CandyBox differ in nothing else. Level025 and Level047 take their offset from
    /// JigsawLevel rather than from a class of their own name. An entry that sets no offset, such
    /// as Level003, keeps the default of its model.
    /// </summary>
    public static LevelListSO Normal { get; } = new(
    [
        new("Level000_CleanTheStreet", new StreetTemplate()) { screenShotOffset = Level000_CleanTheStreet.PhotoOffset },
        new("Level001_PutThePiecesInTheRightPlace", new PicnicTemplate()) { screenShotOffset = Level001_PutThePiecesInTheRightPlace.PhotoOffset },
        new("Level002_CleanCarpet", new CarpetTemplate()) { screenShotOffset = Level002_CleanCarpet.PhotoOffset },
        new("Level003_MakePizza", new PizzaTemplate()),
        new("Level004_TakeCareOfCat", new CatCareTemplate()) { screenShotOffset = Level004_TakeCareOfCat.PhotoOffset },
        new("Level005_StackCandies", new CandyCupsTemplate()) { screenShotOffset = Level005_StackCandies.PhotoOffset },
        new("Level006_DivideWaterIntoCups", new CupsTemplate()) { screenShotOffset = Level006_DivideWaterIntoCups.PhotoOffset },
        new("Level007_PutThePlateOnTheCabinet", new CabinetTemplate()) { screenShotOffset = Level007_PutThePlateOnTheCabinet.PhotoOffset },
        new("Level008_MakeupRemover", new BedtimeTemplate()),
        new("Level009_StackForks", new ForksTemplate()) { screenShotOffset = Level009_StackForks.PhotoOffset },
        new("Level010_ArrangeSchoolSupplies", new DeskTemplate()) { screenShotOffset = Level010_ArrangeSchoolSupplies.PhotoOffset },
        new("Level011_ArrangeToolBox", new ToolboxTemplate()) { screenShotOffset = Level011_ArrangeToolBox.PhotoOffset },
        new("Level012_PutClothesInTheCloset", new ClosetTemplate()) { screenShotOffset = Level012_PutClothesInTheCloset.PhotoOffset },
        new("Level013_ArrangeJarAndTree", new ShelfTemplate()) { screenShotOffset = Level013_ArrangeJarAndTree.PhotoOffset },
        new("Level014_AssemblePicture", new SeasideTemplate()) { screenShotOffset = Level014_AssemblePicture.PhotoOffset },
        new("Level015_CandyBox", new CandyBoxTemplate()) { screenShotOffset = Level015_CandyBox.PhotoOffset },
        new("Level016_MakeupBox", new MakeupBoxTemplate()) { screenShotOffset = Level016_MakeupBox.PhotoOffset },
        new("Level017_DogBath", new DogBathTemplate()) { screenShotOffset = Level017_DogBath.PhotoOffset },
        new("Level018_CatGift", new CatGiftsTemplate()) { screenShotOffset = Level018_CatGift.PhotoOffset },
        new("Level019_ArrangePictures", new GalleryTemplate()) { screenShotOffset = Level019_ArrangePictures.PhotoOffset },
        new("Level020_ArrangeBottlesJarsBoxes", new PantryTemplate()),
        new("Level021_BrokenMirror", new HallwayTemplate()) { screenShotOffset = Level021_BrokenMirror.PhotoOffset },
        new("Level022_CatEyeDrop", new EyeDropsTemplate()),
        new("Level023_RotateThePuzzlePiece", new RingsTemplate()) { screenShotOffset = Level023_RotateThePuzzlePiece.PhotoOffset },
        new("Level024_PutFoodInThePot", new HotpotTemplate()) { screenShotOffset = Level024_PutFoodInThePot.PhotoOffset },
        new("Level025_Jigsaw", new UnderseaTemplate()) { screenShotOffset = JigsawLevel.PhotoOffset },
        new("Level026_HeadWashing", new HairWashTemplate()) { screenShotOffset = Level026_HeadWashing.PhotoOffset },
        new("Level027_RotatePuzzlePiece", new FarmTilesTemplate()) { screenShotOffset = Level027_RotatePuzzlePiece.PhotoOffset },
        new("Level028_VegetablePreparation", new VegetablesTemplate()) { screenShotOffset = Level028_VegetablePreparation.PhotoOffset },
        new("Level029_PutTheCatsInTheBoxes", new CatBoxTemplate()) { screenShotOffset = Level029_PutTheCatsInTheBoxes.PhotoOffset },
        new("Level030_ArrangeFoodRightPlace", new FoodTableTemplate()) { screenShotOffset = Level030_ArrangeFoodRightPlace.PhotoOffset },
        new("Level031_StoneArrangement", new PebbleBoardTemplate()) { screenShotOffset = Level031_StoneArrangement.PhotoOffset },
        new("Level032_CutAndPaintNails", new NailSalonTemplate()) { screenShotOffset = Level032_CutAndPaintNails.PhotoOffset },
        new("Level033_PlaceObjectsCorrectLocation", new DressingTrayTemplate()),
        new("Level034_DogCarpetCleaning", new PuppyRugTemplate()),
        new("Level035_MakeupForMan", new BarberTemplate()) { screenShotOffset = Level035_MakeupForMan.PhotoOffset },
        new("Level036_ArrangeBonesAndLetters", new NameBoardTemplate()) { screenShotOffset = Level036_ArrangeBonesAndLetters.PhotoOffset },
        new("Level037_FanCleaning", new FanCleaningTemplate()) { screenShotOffset = Level037_FanCleaning.PhotoOffset },
        new("Level038_ArrangeTools", new PegboardTemplate()) { screenShotOffset = Level038_ArrangeTools.PhotoOffset },
        new("Level039_VacuumCleaner", new BedroomTemplate()),
        new("Level040_CleanOutTheToyCabinet", new ToyCabinetTemplate()),
        new("Level041_HangCookingUtensils", new UtensilRailTemplate()),
        new("Level042_BaloonPump", new BalloonPartyTemplate()) { screenShotOffset = Level042_BaloonPump.PhotoOffset },
        new("Level043_CandyBox", new CandyTinTemplate()) { screenShotOffset = Level043_CandyBox.PhotoOffset },
        new("Level044_PutObjectsInBoxes", new OrganiserTemplate()),
        new("Level045_PencilSharpener", new PencilDeskTemplate()) { screenShotOffset = Level045_PencilSharpener.PhotoOffset },
        new("Level046_CleanTheMusicPlayer", new RecordPlayerTemplate()) { screenShotOffset = Level046_CleanTheMusicPlayer.PhotoOffset },
        new("Level047_Jigsaw", new EaselTemplate()) { screenShotOffset = JigsawLevel.PhotoOffset },
        new("Level048_ShoeArrangement", new ShoeCabinetTemplate()),
        new("Level049_ArrangeMurals", new MuralTemplate()) { screenShotOffset = Level049_ArrangeMurals.PhotoOffset },
        new("Level050_DropMatryoshka", new DollsTemplate()),
        new("Level051_ArrangeFoodOnTray", new BentoTemplate()) { screenShotOffset = Level051_ArrangeFoodOnTray.PhotoOffset },
        new("Level052_HangKeychain", new KeyRackTemplate()) { screenShotOffset = Level052_HangKeychain.PhotoOffset },
        new("Level053_OrganizeSchoolSupplies", new StudyDeskTemplate()),
    ]);

    /// <summary>
    /// Four entries, all with a photo offset. The first reads it from JigsawLevel, the same member
    /// that Level025, Level047 and Valentine2025_002 use, so changing that one value moves the
    /// photo of four levels in three lists.
    /// </summary>
    public static LevelListSO LunarNewYear2025 { get; } = new(
    [
        new("LunarNewYear2025_000", new LanternsTemplate()) { screenShotOffset = JigsawLevel.PhotoOffset },
        new("LunarNewYear2025_001", new NewYearRoomTemplate()) { screenShotOffset = LunarNewYear2025_001.PhotoOffset },
        new("LunarNewYear2025_002", new OfferingTemplate()) { screenShotOffset = LunarNewYear2025_002.PhotoOffset },
        new("LunarNewYear2025_003", new LivingRoomTemplate()) { screenShotOffset = LunarNewYear2025_003.PhotoOffset },
    ]);

    /// <summary>
    /// The names carry the year although the property and its mode do not, so a name can't be put
    /// together from the mode alone. Valentine2025_001 takes LowPhotoOffset where the other entries
    /// take a PhotoOffset, and Valentine2025_002 shares the one of JigsawLevel.
    /// </summary>
    public static LevelListSO Valentine { get; } = new(
    [
        new("Valentine2025_000", new GiftBoxTemplate()) { screenShotOffset = Valentine2025_000.PhotoOffset },
        new("Valentine2025_001", new CafeTemplate()) { screenShotOffset = Valentine2025_001.LowPhotoOffset },
        new("Valentine2025_002", new RoseGardenTemplate()) { screenShotOffset = JigsawLevel.PhotoOffset },
        new("Valentine2025_003", new DinnerTableTemplate()) { screenShotOffset = Valentine2025_003.PhotoOffset },
    ]);

    /// <summary>
    /// Reached through ModeGame.GlentBeauty, not through a mode of the same name as the property.
    /// Ten entries, numbered from 0 by their place; Beauty_000 and Beauty_007 set no photo offset
    /// and so keep the model's default.
    /// </summary>
    public static LevelListSO Beauty { get; } = new(
    [
        new("Beauty_000", new MakeoverTemplate()),
        new("Beauty_001", new FaceCareTemplate()) { screenShotOffset = Beauty_001.PhotoOffset },
        new("Beauty_002", new MouthTemplate()) { screenShotOffset = Beauty_002.PhotoOffset },
        new("Beauty_003", new PedicureTemplate()) { screenShotOffset = Beauty_003.PhotoOffset },
        new("Beauty_004", new SpaTemplate()) { screenShotOffset = Beauty_004.PhotoOffset },
        new("Beauty_005", new ManicureTemplate()) { screenShotOffset = Beauty_005.PhotoOffset },
        new("Beauty_006", new ColourBoxTemplate()) { screenShotOffset = Beauty_006.PhotoOffset },
        new("Beauty_007", new EarCareTemplate()),
        new("Beauty_008", new FootCareTemplate()) { screenShotOffset = Beauty_008.PhotoOffset },
        new("Beauty_009", new LegTemplate()) { screenShotOffset = Beauty_009.PhotoOffset },
    ]);

    /// <summary>
    /// Reached through ModeGame.GlentKitchen. Ten entries, numbered by place like the Beauty ones;
    /// Kitchen_007 and Kitchen_008 are the two that leave the photo offset at its default.
    /// </summary>
    public static LevelListSO Kitchen { get; } = new(
    [
        new("Kitchen_000", new EggsTemplate()) { screenShotOffset = Kitchen_000.PhotoOffset },
        new("Kitchen_001", new CrabTemplate()) { screenShotOffset = Kitchen_001.PhotoOffset },
        new("Kitchen_002", new HomemadePizzaTemplate()) { screenShotOffset = Kitchen_002.PhotoOffset },
        new("Kitchen_003", new SushiTemplate()) { screenShotOffset = Kitchen_003.PhotoOffset },
        new("Kitchen_004", new FishTemplate()) { screenShotOffset = Kitchen_004.PhotoOffset },
        new("Kitchen_005", new SteakTemplate()) { screenShotOffset = Kitchen_005.PhotoOffset },
        new("Kitchen_006", new FriesTemplate()) { screenShotOffset = Kitchen_006.PhotoOffset },
        new("Kitchen_007", new RolledIceCreamTemplate()),
        new("Kitchen_008", new SandwichTemplate()),
        new("Kitchen_009", new BurgerTemplate()) { screenShotOffset = Kitchen_009.PhotoOffset },
    ]);

    /// <summary>
    /// Pairs each level with the mode it was found under. The query is lazy and made anew at each
    /// access, so a caller that goes over it repeatedly does the walk again, though the level
    /// objects it meets are the same ones. Modes come in the order of their enum values, which need
    /// not be the order of the lists above, and levels in playing order within a mode. Since Of
    /// answers for any value, a mode added to the enum without a case there would bring the Normal
    /// levels in again, paired with the new mode.
    /// </summary>
    public static IEnumerable<(ModeGame Mode, LevelModel Level)> All =>
        Enum.GetValues<ModeGame>().SelectMany(mode => Of(mode).LevelList.Select(level => (mode, level)));

    /// <summary>
    /// Never fails and never gives null: a value without a case of its own, even a number cast to
    /// the enum that names no member, falls to Normal. A new mode with its own levels therefore
    /// needs both a list above and a case here. The list returned is the shared one, not a copy, so
    /// whatever a caller changes in it is seen by all the others.
    /// </summary>
    public static LevelListSO Of(ModeGame mode) => mode switch
    {
        ModeGame.LunarNewYear2025 => LunarNewYear2025,
        ModeGame.Valentine => Valentine,
        ModeGame.GlentBeauty => Beauty,
        ModeGame.GlentKitchen => Kitchen,
        _ => Normal,
    };
}
