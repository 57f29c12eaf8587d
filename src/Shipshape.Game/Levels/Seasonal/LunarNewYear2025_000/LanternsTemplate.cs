namespace Shipshape.Game.Levels;

/// <summary>The Lunar New Year picture in its frame, with the faint print of its places, and its pieces.</summary>
public sealed class LanternsTemplate() : JigsawTemplate<LunarNewYear2025_000, LunarNewYear2025_000_Item>("lanterns")
{
    protected override void BuildEnding(Sheet lanterns, LunarNewYear2025_000 level) =>
        (level.pic, level.pic_bg, level.guest) = (lanterns["pic"], lanterns["pic_bg"], lanterns["guest"]);
}
