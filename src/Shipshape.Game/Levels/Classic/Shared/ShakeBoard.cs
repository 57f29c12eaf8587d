using System.Globalization;

namespace Shipshape.Game.Levels;

/// <summary>
/// A board whose pieces sit in their own recesses. Soon after the level opens the board shakes for six seconds and the
/// pieces come loose one after another, from the last in the list to the first, and tumble into a heap on the floor, or
/// onto their own spots in rows where the board lays them out.
/// Once the shaking stops, each is picked up and put back in its own recess; the level is won when all are back.
/// </summary>
public abstract class ShakeBoardLevel : BaseLevel
{
    public const float ShakeSeconds = 6;

    private const float AwardSeconds = 0.45f;

    /// <summary>How far the board is thrown about, how often a second, and that each swing heads any way at all.</summary>
    private const float ShakeReach = 0.3f, ShakesPerSecond = 10, AnyWay = 180;

    /// <summary>How long after one piece the next comes loose.</summary>
    public const float ReleaseGap = 0.06f;

    /// <summary>The thing that is shaken: the board and the recesses on it.</summary>
    public Node board = null!;

    public Emoji emoji = null!;

    /// <summary>The character who watches: beams at a piece put back, frets at a miss and at the shaking.</summary>
    public Animator? face;

    /// <summary>A mark of the finished board, hidden until the level is won, when it pops up.</summary>
    public Node? award;

    /// <summary>
    /// The character as a whole, if it comes forward at the end: it hops for each piece put back, and once the board is
    /// whole it trots out to <see cref="watcherEnd"/>, nearer and larger, into the room the pieces have left.
    /// </summary>
    public Node? watcher, watcherEnd;

    private const float TrotHop = 0.3f, TrotSeconds = 1.2f, GladHop = 0.35f, GladSeconds = 0.4f, NearScale = 1.2f;
    private const int TrotHops = 4;

    /// <summary>Where a loose piece belongs while it falls and lies about: anywhere but on the shaking board.</summary>
    public Node heap = null!;

    /// <summary>How long the board rests before it shakes.</summary>
    protected virtual float ShakeDelay => 0;

    public IEnumerable<ShakeBoardPiece> Pieces => Actions.OfType<ShakeBoardPiece>();

    public void React(bool positive)
    {
        face?.React(positive);
        if (positive && watcher is { Transform.IsTweening: false })
            watcher.Transform.JumpTo(watcher.Point, GladHop, GladSeconds);
        OnReact(positive);
    }

    /// <summary>What more the level's watcher does at a right or a wrong move, beside its face.</summary>
    protected virtual void OnReact(bool positive) { }

    /// <summary>Shakes the board, lets the pieces loose one by one, and lets them be taken once it is still.</summary>
    public void ShakeBoard()
    {
        board.Transform.Shake(new Vector2(ShakeReach), ShakeSeconds, ShakesPerSecond, AnyWay).OnComplete(() =>
        {
            foreach (var piece in Pieces)
                piece.isMove = true;
        });
        StartRoutine(SetTypeRbSequentially());
        Sfx.Play(SoundType.SHAKE_031);
        React(false);
    }

    /// <summary>Lets the pieces loose again, from the last to the first.</summary>
    public void SetTypeRbItem() => StartRoutine(SetTypeRbSequentially());

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnVictory, OnVictory);
    }

    protected override void OnFirstFrame()
    {
        if (ShakeDelay > 0)
            CallAfter(ShakeDelay, ShakeBoard);
        else
            ShakeBoard();
    }

    private IEnumerable<Wait> SetTypeRbSequentially()
    {
        for (int i = Actions.Count - 1; i >= 0; i--)
        {
            if (Actions[i] is ShakeBoardPiece piece)
                piece.Loosen();
            yield return Wait.Seconds(ReleaseGap);
        }
    }

    private void OnVictory()
    {
        emoji.Celebrate();
        face?.BeamForGood();
        if (watcher is not null && watcherEnd is not null)
        {
            // A glad hop still under way ends where it began, and the trot sets off from there.
            watcher.Transform.CompleteTweens();
            watcher.Transform.JumpTo(watcherEnd.Point, TrotHop, TrotSeconds, TrotHops);
            watcher.Transform.ScaleTo(NearScale, TrotSeconds);
        }
        if (award is null)
            return;
        award.SetActive(true);
        award.Transform.Scale = 0;
        award.Transform.ScaleTo(1, AwardSeconds).WithEase(Ease.OutBack);
    }
}

/// <summary>
/// A piece of a shake board. It rests in its recess, its parent, until the shaking lets it loose; then it falls where
/// the board's trembling no longer carries it. Once the board is still it can be taken: it rides above the finger, and
/// let go near its recess it settles there, anywhere else it falls again.
/// </summary>
public abstract class ShakeBoardPiece : DragObject
{
    /// <summary>How near its recess it must be let go.</summary>
    private const float PlaceReach = 0.5f;

    private const int PlacedOrder = 0;

    /// <summary>It rides this far above the finger, so that the finger never hides it.</summary>
    private static readonly Vector2 AboveFinger = new(0, 1);

    public Body rb = null!;

    /// <summary>The floor and walls that it falls between.</summary>
    public FallingRoom room = null!;

    /// <summary>Whether the shaking is over and it may be taken.</summary>
    public bool isMove;

    /// <summary>Where it comes to rest when it falls out, and how it lies there; none lets it tumble where it will.</summary>
    public Node? rest;

    /// <summary>Whether it has come out of its recess.</summary>
    public bool IsLoose { get; private set; }

    /// <summary>How it hops out of its recess onto its spot: how high its arc, and how long.</summary>
    private const float HopHeight = 1.2f, HopSeconds = 0.7f;

    /// <summary>Its size lying on its spot, so that a row of them fits.</summary>
    public const float LyingScale = 0.86f;

    /// <summary>Its own recess, whose name is the order it lies at while loose.</summary>
    public Node place = null!;

    private ShakeBoardLevel Board => (ShakeBoardLevel)baseLevel;

    public void SetStatusIsMove() => isMove = true;

    public void SetTypeRb(BodyKind kind) => rb.Kind = kind;

    /// <summary>Comes out of its recess, no longer carried by the board, and falls, or hops onto its own spot and lies still there.</summary>
    public void Loosen()
    {
        if (IsActionCompleted())
            return;
        Node.SetParent(Board.heap);
        IsLoose = true;
        if (rest is null)
        {
            SetTypeRb(BodyKind.Dynamic);
            rb.WakeUp();
            return;
        }
        Transform.JumpTo(rest.Point, HopHeight, HopSeconds);
        Transform.RotateTo(rest.Transform.Angle - 360, HopSeconds);
        Transform.ScaleTo(LyingScale, HopSeconds);
    }

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        col2D.Enabled = false;
        SetOrderInLayer(PlacedOrder);
    }

    protected override void LoadComponents()
    {
        place = Node.Parent!;
        base.LoadComponents();
    }

    protected override void LoadSortingOrder() => sortingOrder = int.Parse(place.Name, CultureInfo.InvariantCulture);

    protected override void OnCreate()
    {
        base.OnCreate();
        isMove = false;
        SetOrderInLayer(sortingOrder);
        SetTypeRb(BodyKind.Static);
    }

    protected override void OnFirstFrame()
    {
        // Let go, its lowest edge stays above the floor: it is carried upright.
        hold.Style = hold.Style with { Floor = room.FloorFor(-col2D.LocalBounds.Min.Y) };
        base.OnFirstFrame();
    }

    /// <remarks>Let go off its recess it falls from there, plainly loose, to lie among the others.</remarks>
    protected override HoldStyle Style => base.Style with
    {
        Reach = PlaceReach,
        FromFinger = AboveFinger,
        StaysWhereLetGo = true,
        LooseScale = rest is null ? 1 : LyingScale,
    };

    protected override Vector2 DropPlace => place.Point;

    protected override bool IsCondition() => Transform.Point.DistanceTo(place.Point) < GetThreshold();

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!isMove)
            return;
        base.OnPointerDown(e);
        // Held, it stops falling, and goes through the others rather than knocking them about.
        if (IsHeld)
            SetTypeRb(BodyKind.Static);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!isMove || !IsReleaseOfHolder(e))
            return;
        Sfx.Play(SoundType.Place_001);
        bool placed = IsCondition() && CanAction();
        base.OnPointerUp(e);
        if (placed)
            return;
        SetTypeRb(BodyKind.Dynamic);
        rb.WakeUp();
        Board.React(false);
    }

    /// <summary>Back in its recess: it takes no more part in the falling, and nothing more can take it.</summary>
    protected override void DoActionIfConditionMet()
    {
        col2D.Enabled = false;
        rb.Enabled = false;
        Node.SetParent(place);
        SetOrderInLayer(PlacedOrder);
        Board.React(true);
        base.DoActionIfConditionMet();
    }
}
