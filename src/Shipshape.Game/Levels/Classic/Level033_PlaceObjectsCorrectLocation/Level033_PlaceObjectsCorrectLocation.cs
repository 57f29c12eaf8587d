namespace Shipshape.Game.Levels;

/// <summary>
/// A gentleman cat's dressing tray: belts, bow ties, ties, watches, keys and rings lie strewn over his desk, and each
/// goes into the organiser, into a free hollow of its own compartment, onto its outline in the key tray, or into its
/// own slit of the ring cushion. The cat beams at every piece put away, frets at one left lying on the wrong place, and
/// at the end stands up in his hat and bow tie, ready to go out.
/// </summary>
public sealed class Level033_PlaceObjectsCorrectLocation : ScatterLevel
{
    /// <summary>How long the cat takes to stride to the middle of the emptied mat and stand up tall there.</summary>
    private const float StrideSeconds = 0.6f;

    /// <summary>How tall the cat stands in the middle of the mat at the end, against his size in the corner.</summary>
    private const float StandScale = 1.35f;

    /// <summary>The cat himself, who stands up dressed for going out at the end.</summary>
    public Node cat = null!;

    /// <summary>Where he stands at the end: the middle of the mat that the things have left.</summary>
    public Node catStage = null!;

    /// <summary>His hat and bow tie, shown at the end.</summary>
    public Node catParty = null!;

    /// <summary>
    /// The spots on the desk mat where the things lie at the start, one for each in the order they are numbered: laid
    /// out in rows with room between them, so that every piece shows whole however it leans.
    /// </summary>
    public List<Node> layout = [];

    protected override Vector2[] Spots() => layout.Count == Items.Count() ? [.. layout.Select(spot => spot.Point)] : base.Spots();

    protected override void OnCreate()
    {
        base.OnCreate();
        SetSortingOrder();
        RandomPosItem();
        RandomRotate();
    }

    protected override void OnVictory()
    {
        base.OnVictory();
        catParty.SetActive(true);
        cat.Transform.MoveTo(catStage.Point, StrideSeconds).WithEase(Ease.OutBack);
        cat.Transform.ScaleTo(cat.Transform.LocalScale * StandScale, StrideSeconds).WithEase(Ease.OutBack);
    }
}
