namespace Shipshape.Game.Levels;

/// <summary>
/// An undersea jigsaw in a driftwood frame, its twelve pieces strewn tilted over a beach towel. When the last piece is
/// in, the pieces fade into the whole picture, and bubbles rise over it.
/// </summary>
public sealed class Level025_Jigsaw : JigsawLevel
{
    public static readonly JigsawHandling Handling = new(PlaceReach: 0.5f, RideAbove: 1);

    public Node pic = null!;

    protected override void OnVictory()
    {
        HiddenItems();
        FadeIn(pic);
        base.OnVictory();
    }
}

/// <summary>A piece of the undersea picture. Loose, the pieces lie on one another in the order of their places.</summary>
public sealed class Level025_Item : JigsawPiece
{
    protected override JigsawHandling Handling => Level025_Jigsaw.Handling;

    protected override void LoadSortingOrder() => sortingOrder = Node.Parent!.SiblingIndex + 1;
}
