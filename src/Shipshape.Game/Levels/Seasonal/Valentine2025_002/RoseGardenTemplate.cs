namespace Shipshape.Game.Levels;

/// <summary>A capybara bringing roses under a garden arch at sunset, in a frame with the faint print of its places, and its pieces.</summary>
public sealed class RoseGardenTemplate() : JigsawTemplate<Valentine2025_002, Valentine2025_002_Item>("rosegarden")
{
    protected override void BuildEnding(Sheet rosegarden, Valentine2025_002 level) =>
        (level.pic, level.guest) = (rosegarden["pic"], rosegarden["guest"]);
}
