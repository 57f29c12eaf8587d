namespace Shipshape.Game;

/// <summary>Which list of levels is being played. Analytics sends these names.</summary>
public enum ModeGame { Normal, LunarNewYear2025, Valentine, GlentBeauty, GlentKitchen }

public enum GameResult { InGame, Victory, Defeat, None }
