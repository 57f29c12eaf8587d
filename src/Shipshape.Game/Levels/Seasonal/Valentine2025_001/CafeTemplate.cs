namespace Shipshape.Game.Levels;

/// <summary>Two capybaras sharing a heart cake in a café, in a frame with the faint print of its places, and its pieces.</summary>
public sealed class CafeTemplate() : JigsawTemplate<Valentine2025_001, Valentine2025_001_Item>("cafe")
{
    protected override void BuildEnding(Sheet cafe, Valentine2025_001 level) =>
        (level.picture, level.border) = (cafe["picture"], cafe["border"]);
}
