using Shipshape.Game.Levels;

namespace Shipshape.Game;

/// <summary>Every level of the game, by mode, in playing order.</summary>
public static class Catalogue
{
    public static LevelListSO Normal { get; } = new(
    [
        new("Level000_CleanTheStreet", new StreetTemplate()),
        new("Level004_TakeCareOfCat", new CatCareTemplate()),
        new("Level017_DogBath", new DogBathTemplate()),
    ]);

    public static LevelListSO LunarNewYear2025 { get; } = new(
    [
    ]);

    public static LevelListSO Valentine { get; } = new(
    [
    ]);

    public static LevelListSO Beauty { get; } = new();

    public static LevelListSO Kitchen { get; } = new();

    public static IEnumerable<(ModeGame Mode, LevelModel Level)> All =>
        Enum.GetValues<ModeGame>().SelectMany(mode => Of(mode).LevelList.Select(level => (mode, level)));

    public static LevelListSO Of(ModeGame mode) => mode switch
    {
        ModeGame.LunarNewYear2025 => LunarNewYear2025,
        ModeGame.Valentine => Valentine,
        ModeGame.GlentBeauty => Beauty,
        ModeGame.GlentKitchen => Kitchen,
        _ => Normal,
    };
}
