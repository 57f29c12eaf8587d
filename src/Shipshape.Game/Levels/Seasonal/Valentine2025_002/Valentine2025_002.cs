namespace Shipshape.Game.Levels;

/// <summary>
/// The second Valentine jigsaw. When the last piece is in, the pieces fade into the whole picture, seams and all gone,
/// and the capybaras cheer.
/// </summary>
public sealed class Valentine2025_002 : JigsawLevel
{
    public static readonly JigsawHandling Handling = new(PlaceReach: 0.8f, RideAbove: 1);

    public Node pic = null!;

    protected override void OnVictory()
    {
        HiddenItems();
        FadeIn(pic);
        base.OnVictory();
    }
}

/// <summary>A piece of the rose garden picture.</summary>
public sealed class Valentine2025_002_Item : JigsawPiece
{
    protected override JigsawHandling Handling => Valentine2025_002.Handling;
}
