namespace Shipshape.Game.Levels;

/// <summary>
/// A gentleman cat's dressing tray: belts, bow ties, ties, watches, keys and rings lie strewn over his desk, and each
/// goes into the organiser, into a free hollow of its own compartment, onto its outline in the key tray, or into its
/// own slit of the ring cushion. The cat beams at every piece put away, frets at one left lying on the wrong place, and
/// at the end stands up in his hat and bow tie, ready to go out.
/// </summary>
public sealed class Level033_PlaceObjectsCorrectLocation : ScatterLevel
{
    /// <summary>How far the cat rises to show himself off once everything is put away, and how long it takes.</summary>
    private const float RiseBy = 3.2f;
    private const float RiseSeconds = 0.6f;

    /// <summary>The cat himself, who stands up dressed for going out at the end.</summary>
    public Node cat = null!;

    /// <summary>His hat and bow tie, shown at the end.</summary>
    public Node catParty = null!;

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
        cat.Transform.MoveYTo(cat.Point.Y + RiseBy, RiseSeconds).WithEase(Ease.OutBack);
    }
}
