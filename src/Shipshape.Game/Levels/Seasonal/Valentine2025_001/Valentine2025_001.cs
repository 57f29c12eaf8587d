namespace Shipshape.Game.Levels;

/// <summary>
/// The first Valentine jigsaw, with a tight fit. When the last piece is in, the pieces fade into the whole picture and
/// a lace frame of hearts blooms round it.
/// </summary>
public sealed class Valentine2025_001 : JigsawLevel
{
    /// <summary>Moves the victory photo down from the middle of the screen onto the picture, which lies low on the table.</summary>
    public static readonly Vector2 LowPhotoOffset = new(0, -270);

    public Node picture = null!;
    public Node border = null!;

    /// <summary>The frame is already there, only unseen: it fades in with the picture.</summary>
    public void ShowPic()
    {
        FadeIn(picture);
        border.Opacity = 0;
        border.FadeTo(1, FadeSeconds);
    }

    protected override void OnVictory()
    {
        HiddenItems();
        ShowPic();
        base.OnVictory();
    }
}

/// <summary>A piece of the café picture.</summary>
public sealed class Valentine2025_001_Item : JigsawPiece
{
    /// <summary>Let go within 0.5 of its place, carried 1.5 above the finger.</summary>
    protected override HoldStyle Style => base.Style with { Reach = 0.5f, FromFinger = new(0, 1.5f) };
}
