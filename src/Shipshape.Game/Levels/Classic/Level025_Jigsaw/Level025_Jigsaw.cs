namespace Shipshape.Game.Levels;

/// <summary>
/// An undersea jigsaw in a driftwood frame, its twelve pieces laid out apart in staggered rows over a beach towel,
/// watched by a crab on the sand. When the last piece is in, the pieces fade into the whole picture, bubbles rise over
/// it, and the crab scuttles onto the emptied towel beside a cold drink and a sun hat, beaming.
/// </summary>
public sealed class Level025_Jigsaw : JigsawLevel
{
    /// <summary>How large a loose piece lies on the towel, so that all twelve lie apart; in the hand and in the frame it is full size.</summary>
    public const float LooseScale = 0.62f;

    /// <summary>How far a piece may lie from its spot in the rows, so that the rows look laid out by hand.</summary>
    private const float Jitter = 0.18f;

    private const float CrabSeconds = 0.8f;

    /// <summary>How much larger the crab sits on the towel, nearer the eye, than on the sand.</summary>
    private const float CrabOnTowel = 1.6f;

    /// <summary>The spots on the towel, in px of the frame: three rows of four, the middle row set off by a quarter.</summary>
    private static readonly Vector2[] Spots =
    [
        new(165, 1070), new(405, 1070), new(645, 1070), new(885, 1070),
        new(215, 1280), new(455, 1280), new(695, 1280), new(935, 1280),
        new(165, 1490), new(405, 1490), new(645, 1490), new(885, 1490),
    ];

    public Node pic = null!;

    /// <summary>The crab on the sand, its face, where it settles on the towel at the end, and what it finds there.</summary>
    public Node crab = null!;

    public Animator crabFace = null!;
    public Vector2 crabSeat;
    public Node picnic = null!;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        var spots = Spots.Select(spot => new Vector2((spot.X - 540) / 100, (960 - spot.Y) / 100)).OrderBy(_ => Dice.Range(0f, 1f)).ToList();
        foreach (var (piece, spot) in Pieces.Zip(spots))
        {
            var nudge = new Vector2(Dice.Range(-Jitter, Jitter), Dice.Range(-Jitter, Jitter));
            piece.Transform.Position = new Vector3(spot + nudge, 0);
        }
    }

    protected override void OnActionComplete()
    {
        base.OnActionComplete();
        crabFace.React(true);
    }

    protected override void OnVictory()
    {
        HiddenItems();
        FadeIn(pic);
        FadeIn(picnic);
        crab.Transform.JumpTo(crabSeat, 0.8f, CrabSeconds, hops: 3);
        crab.Transform.ScaleTo(CrabOnTowel, CrabSeconds);
        crabFace.BeamForGood();
        base.OnVictory();
    }
}

/// <summary>A piece of the undersea picture. Loose, the pieces lie on one another in the order of their places.</summary>
public sealed class Level025_Item : JigsawPiece
{
    /// <summary>Let go within 0.5 of its place, carried 1 above the finger, lying smaller while loose.</summary>
    protected override HoldStyle Style => base.Style with { Reach = 0.5f, FromFinger = new(0, 1), LooseScale = Level025_Jigsaw.LooseScale };

    protected override void LoadSortingOrder() => sortingOrder = Node.Parent!.SiblingIndex + 1;
}
