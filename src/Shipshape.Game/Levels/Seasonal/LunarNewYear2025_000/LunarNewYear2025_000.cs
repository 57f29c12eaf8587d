namespace Shipshape.Game.Levels;

/// <summary>
/// The Lunar New Year jigsaw. When the last piece is in, the faint print in the frame goes, the pieces fade, and the
/// whole picture shows without a seam.
/// </summary>
public sealed class LunarNewYear2025_000 : JigsawLevel
{
    public static readonly JigsawHandling Handling = new(PlaceReach: 0.8f, RideAbove: 1);

    public Node pic = null!;
    public Node pic_bg = null!;

    public override void HiddenItems()
    {
        pic_bg.SetActive(false);
        base.HiddenItems();
    }

    public void ShowPic() => FadeIn(pic);

    protected override void OnVictory()
    {
        HiddenItems();
        ShowPic();
        base.OnVictory();
    }
}

/// <summary>A piece of the Lunar New Year picture.</summary>
public sealed class LunarNewYear2025_000_Item : JigsawPiece
{
    protected override JigsawHandling Handling => LunarNewYear2025_000.Handling;
}
