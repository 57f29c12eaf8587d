namespace Shipshape.Game.Levels;

/// <summary>
/// The Lunar New Year jigsaw. When the last piece is in, the faint print in the frame goes, the pieces fade, the whole
/// picture shows without a seam, and a capybara with a lantern comes onto the emptied mat.
/// </summary>
public sealed class LunarNewYear2025_000 : JigsawLevel
{
    /// <summary>Where the guest comes onto the mat from, below it.</summary>
    private static readonly Vector2 GuestFrom = new(0, -4);

    private const float GuestSeconds = 0.6f;

    public Node pic = null!;
    public Node pic_bg = null!;

    /// <summary>The pieces lie apart in three staggered rows on the round mat.</summary>
    protected override int ScatterRows => 3;

    /// <summary>A capybara with a lantern, who comes onto the emptied mat at the end and beams at the picture.</summary>
    public Node? guest;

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
        guest?.ComesIn(GuestFrom, GuestSeconds);
        base.OnVictory();
    }
}

/// <summary>A piece of the Lunar New Year picture.</summary>
public sealed class LunarNewYear2025_000_Item : JigsawPiece
{
    /// <summary>Let go within 0.8 of its place, carried 1 above the finger, lying smaller while loose.</summary>
    protected override HoldStyle Style => base.Style with { Reach = 0.8f, FromFinger = new(0, 1), LooseScale = 0.68f };
}
