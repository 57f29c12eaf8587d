namespace Shipshape.Game;

/// <summary>Numbers that several parts of the game agree on.</summary>
public static class ConstantInt
{
    /// <summary>How far inside the screen's sides a dragged thing stays.</summary>
    public const float BoundOffset = 0.5f;

    /// <summary>Normal levels come in bars of nine, the last of which is a VIP level.</summary>
    public const int LevelListCircle = 9;

    public const float DefaultGamePlayTime = 120;
    public const float CatSpeed_000 = 10;
    public const float TrashFallSpeed_000 = 20;
    public const float PieceStartMoveDuration_001 = 0.8f;
    public const float ClothesSpeed_012 = 0.25f;
    public const float ToolSpeed_016 = 0.6f;

    /// <summary>The pet's happiness is counted in seconds.</summary>
    public const float MaxHappy = 36000;

    public const float HappyDefault = 18000;
    public const float MoveOutOfScreenDuration_LNY2025_001 = 0.75f;
    public const int PriceBlindBox = 100;
    public const int CommonWeight = 90;
    public const int RareWeight = 10;

    /// <summary>The levels of the Lunar New Year mode, and of the Valentine mode.</summary>
    public const int EventLevelNum = 4;

    /// <summary>The levels of the beauty mode, and of the kitchen mode.</summary>
    public const int GlentEventLevelNum = 10;
}

public static class ConstantString
{
    // A themed level's name is its mode's key followed by its index.
    public const string LunarNewYearKey = "LunarNewYear2025_00";
    public const string ValentineKey = "Valentine2025_00";
    public const string GlentBeautyKey = "Beauty_00";
    public const string GlentKitchenKey = "Kitchen_00";

    public const string HatSkinDefault = "hats/none_hat";
    public const string ClothesSkinDefault = "clothes/none_clothes";
    public const string ItemSkinDefault = "items/none_item";
    public const string BackgroundDefault = "none_bg";
}

/// <summary>The names of analytics events and of their parameters.</summary>
public static class EventName
{
    public const string start_level = "start_level";
    public const string victory_level = "victory_level";
    public const string hint = "hint";
    public const string add_time = "add_time";

    public const string level = "level";
    public const string mode = "mode";
    public const string is_skip = "is_skip";
}
