namespace Shipshape.Game.Levels;

/// <summary>
/// A cat curled into a shape of tiles. It lies small on the rug; taken up, it shows the size it takes in the box. Let go
/// where every tile falls on a free cell, it settles into them with a happy face; anywhere else it stays where it was
/// let go. Taken out of the box again, it gives its cells back.
/// </summary>
public sealed class Level029_Cat : DragObject
{
    /// <summary>How large a cat is drawn in the box, and while it is held: its tiles are then one cell apart.</summary>
    public const float BoxScale = 0.85f;

    /// <summary>How large a cat lies on the rug, a little smaller than in the box.</summary>
    public const float LooseScale = 0.7f;

    private const int LiftedOrder = 20;

    /// <summary>How near the box a refused cat must be let go for its face to fret.</summary>
    private const float NearBox = 0.66f;

    public required Level029_Board board;

    public required Animator face;

    /// <summary>Its squares, tile 0 first: the cat's pivot.</summary>
    public List<Node> tiles = [];

    /// <summary>From tile 0 to the tile farthest from it on each axis.</summary>
    public Vector2 size;

    private bool fits;

    public IReadOnlyList<Node> Tiles => tiles;

    public Vector2 Size => size;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        tiles = [.. Node.Children.Where(child => child.Name == "tile")];
        LoadSize();
    }

    /// <summary>For each axis, the tile whose coordinate differs most from tile 0's, the first such on a tie.</summary>
    public void LoadSize()
    {
        var first = tiles[0].Transform.LocalPoint;
        Vector2 far = default;
        foreach (var tile in tiles)
        {
            var offset = tile.Transform.LocalPoint - first;
            if (MathF.Abs(offset.X) > MathF.Abs(far.X))
                far.X = offset.X;
            if (MathF.Abs(offset.Y) > MathF.Abs(far.Y))
                far.Y = offset.Y;
        }
        size = far;
    }

    protected override void LoadSortingOrder() => sortingOrder = Node.SiblingIndex + 1;

    protected override void OnCreate()
    {
        base.OnCreate();
        Transform.Scale = LooseScale;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetOrderInLayer(sortingOrder);
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (!hold.IsHolder(e))
            return;
        if (IsActionCompleted())
        {
            ActionCount--;
            board.RemoveCatFromBoard(this);
        }
        SetOrderInLayer(LiftedOrder);
    }

    // The kit's own test, near its parent's origin, would take a cat let go on cell (0, 0) twice: the box alone decides.
    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        fits = board.IsCatCanMerge(this);
        base.OnPointerUp(e);
        Sfx.Play(SoundType.Place_001);
        if (fits)
            Settle();
        else if (IsOverBox())
        {
            face.React(false);
            Level.mamaFace.React(false);
        }
    }

    private void Settle()
    {
        ActionCompleted();
        col2D.Enabled = false;
        SetOrderInLayer(0);
        face.React(true);
        Level.mamaFace.React(true);
        // A cat settled once the box is full stays untouchable with the rest.
        board.MoveCatToBoard(this, () => col2D.Enabled = !baseLevel.IsLevelCompleted());
    }

    private bool IsOverBox()
    {
        var point = Transform.Point;
        return point.X > board.min.X - NearBox && point.X < board.max.X + NearBox && point.Y > board.min.Y - NearBox && point.Y < board.max.Y + NearBox;
    }

    private Level029_PutTheCatsInTheBoxes Level => (Level029_PutTheCatsInTheBoxes)baseLevel;

    protected override bool IsCondition() => false;

    // Held, it is drawn at the size of the cells it would take, so that what covers them is what fits.
    // Taken, a cat curls up at its box's size rather than at full size.
    protected override Vector3 OnUpScale() => fits ? new(BoxScale, BoxScale, 1) : new(Style.LooseScale, Style.LooseScale, 1);

    protected override HoldStyle Style => base.Style with { LiftOrder = LiftedOrder, HeldScale = BoxScale, LooseScale = LooseScale };

    protected override Vector2? WouldTakeAt() => IsCanDrag() && board.IsCatCanMerge(this) ? DropPlace : null;

    /// <summary>The middle of the cells it would settle on.</summary>
    protected override Vector2 DropPlace
    {
        get
        {
            var offset = board.SnapPoint(this) - Transform.Point;
            var sum = Vector2.Zero;
            foreach (var tile in tiles)
                sum += Transform.Point + board.Reach(tile);
            return sum / tiles.Count + offset;
        }
    }

    protected override Vector2? NearestPlace => null;

    protected override float CueRadius => board.d;
}
