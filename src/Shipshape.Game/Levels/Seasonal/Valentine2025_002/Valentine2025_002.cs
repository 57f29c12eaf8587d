namespace Shipshape.Game.Levels;

/// <summary>The second Valentine jigsaw. Its pieces, all in, are the picture; the capybaras only cheer.</summary>
public sealed class Valentine2025_002 : JigsawLevel
{
    public static readonly JigsawHandling Handling = new(PlaceReach: 0.8f, RideAbove: 1);
}

/// <summary>A piece of the rose garden picture.</summary>
public sealed class Valentine2025_002_Item : JigsawPiece
{
    protected override JigsawHandling Handling => Valentine2025_002.Handling;
}
