namespace Shipshape.Game.Levels;

/// <summary>
/// A gentleman cat's dressing tray: belts, bow ties, ties, watches, keys and rings lie strewn over his desk, and each
/// goes into the organiser, into a free hollow of its own compartment, its own hook of the key tray, or its own slit of
/// the ring cushion. The cat beams at every piece put away, frets at one left lying in the wrong place, and at the end stands up in
/// his hat and bow tie, ready to go out.
/// </summary>
public sealed class Level033_PlaceObjectsCorrectLocation : ScatterLevel
{
    /// <summary>The cat waiting at the near side of the desk.</summary>
    public Animator catFace = null!;

    /// <summary>How far the cat rises to show himself off once everything is put away, and how long it takes.</summary>
    private const float RiseBy = 2.6f;
    private const float RiseSeconds = 0.6f;

    /// <summary>The cat himself, who stands up dressed for going out at the end.</summary>
    public Node cat = null!;

    /// <summary>His hat and bow tie, shown at the end.</summary>
    public Node catParty = null!;

    /// <summary>The compartments and the cushion: a thing let go on one of them and not taken there was put in the wrong place.</summary>
    public List<Collider> places = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        SetSortingOrder();
        RandomPosItem();
        RandomRotate();
    }

    public override void LetGo(ScatterItem item, bool taken)
    {
        if (!taken && places.Exists(place => place.Contains(item.Transform.Point)))
        {
            emoji.React(false);
            catFace.React(false);
        }
    }

    protected override void OnActionComplete()
    {
        base.OnActionComplete();
        catFace.React(true);
    }

    protected override void OnVictory()
    {
        base.OnVictory();
        catFace.React(true);
        catParty.SetActive(true);
        cat.Transform.MoveYTo(cat.Point.Y + RiseBy, RiseSeconds).WithEase(Ease.OutBack);
    }
}
