namespace Shipshape.Game.Levels;

/// <summary>
/// The puppy's ball hits the hall mirror, which shatters: the shards fly out and fall between the walls. Each goes back
/// on its own place in the frame, and once the last is in, the whole mirror shines again: the puppy hops down onto the
/// table, meets itself in the glass and beams.
/// </summary>
public sealed class Level021_BrokenMirror : BaseLevel
{
    /// <summary>Moves the victory photo up from the middle of the screen onto the mirror.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 215);

    /// <summary>How high and how long the puppy's hop down to the table is.</summary>
    private const float HopHeight = 1.6f, HopSeconds = 0.7f;

    /// <summary>How large the puppy sits on the table at the end, nearer than on its shelf.</summary>
    private const float SeatedScale = 1.15f;

    public Node explosionPoint = null!;
    public Particles starPar = null!;
    public Emoji emoji = null!;

    /// <summary>The whole glass, shown before the break and again at the end.</summary>
    public Node mirror = null!;

    /// <summary>The floor and walls that the shards fall between; the walls stand at the edges of the view.</summary>
    public FallingRoom room = null!;

    /// <summary>The puppy's own face: it looks away, caught out, from the break until a shard is back, frets at a miss, and beams at each shard put back.</summary>
    public Animator puppyFace = null!;

    /// <summary>The puppy's glance away and its drop of sweat, shown while it is caught out.</summary>
    public Node guilt = null!;

    /// <summary>The puppy, the place on the table that it hops down to at the end, and its face in the mended glass.</summary>
    public Node puppy = null!, seat = null!, reflection = null!;

    public Vector2 ExplosionPoint => explosionPoint.Point;

    public const string CaughtOut = "CaughtOut";

    public void React(bool positive)
    {
        if (positive)
            guilt.SetActive(false);
        puppyFace.React(positive);
    }

    /// <summary>Shards lie on one another in the order of the list, the last on top.</summary>
    public void SetSortingOrder()
    {
        for (int i = 0; i < Actions.Count; i++)
            ((MirrorPiece_021)Actions[i]).SetSortingOrder(i);
    }

    protected override void OnCreate() => mirror.SetActive(true);

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnBallTrigger_021, OnBallTrigger);
        Listen(GameAction.OnVictory, OnVictory);
    }

    protected override void OnFirstFrame()
    {
        emoji.SetActive(false);
        starPar.Stop();
        SetSortingOrder();
    }

    private void OnBallTrigger()
    {
        mirror.SetActive(false);
        guilt.SetActive(true);
        puppyFace.Play(CaughtOut);
    }

    private void OnVictory()
    {
        guilt.SetActive(false);
        mirror.SetActive(true);
        starPar.Play();
        emoji.PlayPositive();
        puppyFace.BeamForGood();
        puppy.Transform.ScaleTo(SeatedScale, HopSeconds);
        puppy.Transform.JumpTo(seat.Point, HopHeight, HopSeconds).OnComplete(() => reflection.SetActive(true));
    }
}
