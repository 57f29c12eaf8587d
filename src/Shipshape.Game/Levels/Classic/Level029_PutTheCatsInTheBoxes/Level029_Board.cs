namespace Shipshape.Game.Levels;

/// <summary>
/// The box's grid: which cell each cat's tile would fall on, whether a whole cat fits on free cells, and what holds
/// each cell now, a cat's tile or a tree.
/// </summary>
public sealed class Level029_Board : BaseBehaviour
{
    private const float SnapSeconds = 0.2f;

    /// <summary>The centre of cell (0, 0); the cells are made under it.</summary>
    public required Node tileParent;

    public required Node tree_3_1;
    public required Node tree_0_2;
    public required Node tree_4_3;
    public required Node tree_1_5;

    /// <summary>The world centres of the first cell and of the last.</summary>
    public Vector2 min, max;

    public Node[,] tileBoards = new Node[0, 0];

    /// <summary>What takes each cell: a cat's tile, a tree, or nothing.</summary>
    public Node?[,] tileCats = new Node?[0, 0];

    /// <summary>Columns and rows.</summary>
    public (int X, int Y) boardSize = (5, 7);

    /// <summary>A cell's side.</summary>
    public float d = 1.122f;

    public float d2 = 0.561f;

    /// <summary>A tile's offset from its cat's pivot at the size the cat takes in the box.</summary>
    public Vector2 Reach(Node tile) => tile.Transform.LocalPoint * Level029_Cat.BoxScale;

    protected override void OnCreate()
    {
        base.OnCreate();
        CreateBoard();
        tileCats[3, 1] = tree_3_1;
        tileCats[0, 2] = tree_0_2;
        tileCats[4, 3] = tree_4_3;
        tileCats[1, 5] = tree_1_5;
    }

    public void CreateBoard()
    {
        tileBoards = new Node[boardSize.X, boardSize.Y];
        tileCats = new Node?[boardSize.X, boardSize.Y];
        for (int y = 0; y < boardSize.Y; y++)
            for (int x = 0; x < boardSize.X; x++)
            {
                var cell = new Node($"({x},{y})", tileParent);
                cell.Transform.LocalPoint = new(d * x, d * y);
                tileBoards[x, y] = cell;
            }
        min = tileBoards[0, 0].Point;
        max = tileBoards[boardSize.X - 1, boardSize.Y - 1].Point;
    }

    /// <summary>
    /// The cell that a tile would fall on: the nearest cell centre, counted from the cats' parent, which stands on cell
    /// (0, 0). Rounded down, so that a tile half a cell below or left of the grid lands outside it, never on its edge row.
    /// </summary>
    public (int X, int Y) GetCoordinates(Node tile, Level029_Cat cat)
    {
        var from = cat.Transform.Point + Reach(tile) - cat.Node.Parent!.Point;
        return ((int)MathF.Floor((from.X + d2) / d), (int)MathF.Floor((from.Y + d2) / d));
    }

    /// <summary>Every tile of the cat falls inside the grid, whatever the order or the reach of its tiles.</summary>
    public bool IsCatInBoard(Level029_Cat cat) => cat.Tiles.All(tile => IsInGrid(GetCoordinates(tile, cat)));

    public bool IsCatInEmpty(Level029_Cat cat) => cat.Tiles.All(tile => At(GetCoordinates(tile, cat)) is null);

    public bool IsCatCanMerge(Level029_Cat cat) => IsCatInBoard(cat) && IsCatInEmpty(cat);

    public void AddTileCats(Level029_Cat cat)
    {
        foreach (var tile in cat.Tiles)
        {
            var (x, y) = GetCoordinates(tile, cat);
            tileCats[x, y] = tile;
        }
    }

    /// <summary>Frees every cell that one of the cat's tiles holds, wherever the cat stands now.</summary>
    public void RemoveCatFromBoard(Level029_Cat cat)
    {
        for (int x = 0; x < boardSize.X; x++)
            for (int y = 0; y < boardSize.Y; y++)
                if (tileCats[x, y] is { } tile && cat.Tiles.Contains(tile))
                    tileCats[x, y] = null;
    }

    /// <summary>Takes the cells, then settles the cat so that each tile sits on its cell's centre.</summary>
    public Tween MoveCatToBoard(Level029_Cat cat, Action onComplete)
    {
        AddTileCats(cat);
        return cat.Transform.MoveTo(SnapPoint(cat), SnapSeconds).OnComplete(onComplete);
    }

    /// <summary>Where the cat would settle if it were let go now.</summary>
    public Vector2 SnapPoint(Level029_Cat cat)
    {
        var first = cat.Tiles[0];
        var (x, y) = GetCoordinates(first, cat);
        return tileBoards[x, y].Point - Reach(first);
    }

    private bool IsInGrid((int X, int Y) cell) => cell.X >= 0 && cell.X < boardSize.X && cell.Y >= 0 && cell.Y < boardSize.Y;

    private Node? At((int X, int Y) cell) => tileCats[cell.X, cell.Y];
}
