namespace Shipshape.Game;

/// <summary>
/// A seasonal jigsaw: its pieces start scattered below the picture, each tilted one way or the other, and the level is
/// won when every one lies on its place. What it does then is the level's own.
/// </summary>
public abstract class JigsawLevel : BaseLevel
{
    protected const float FadeSeconds = 0.5f;

    /// <summary>Moves the victory photo up from the middle of the screen onto the picture in its frame.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 420);

    private const float MinTilt = 15;
    private const float MaxTilt = 45;

    /// <summary>The scatter area: x runs from the first marker to the second, y from the third to the fourth.</summary>
    public Node pos1_Random = null!;
    public Node pos2_Random = null!;
    public Node pos3_Random = null!;
    public Node pos4_Random = null!;
    public Emoji emoji = null!;

    protected IEnumerable<JigsawPiece> Pieces => Actions.OfType<JigsawPiece>();

    /// <summary>
    /// Rows that the pieces are laid out in over the scatter area, each row shifted half a step from the one before,
    /// the pieces taking the places in a random order; none strews them anywhere in the area instead.
    /// </summary>
    protected virtual int ScatterRows => 0;

    /// <summary>Lays the pieces apart round the edge of the scatter area, like a frame of pieces round what it holds.</summary>
    protected virtual bool AlongTheRim => false;

    /// <summary>How far a piece laid in rows or round the rim may lie from its place there, either way.</summary>
    private const float RowJitter = 0.12f;

    /// <summary>Puts every piece somewhere in the scatter area, strewn rather than heaped, or laid apart in rows or round its rim.</summary>
    public void RandomPosItem()
    {
        if (ScatterRows > 0 || AlongTheRim)
        {
            Lay(AlongTheRim ? RimPlaces(Pieces.Count()) : RowPlaces(Pieces.Count()));
            return;
        }
        var strewn = new List<Vector2>();
        foreach (var piece in Pieces)
        {
            var spot = Scatter.Spot(pos1_Random, pos2_Random, pos3_Random, pos4_Random, strewn);
            strewn.Add(spot);
            piece.Transform.Position = new Vector3(spot, 0);
        }
    }

    /// <summary>The places of rows over the scatter area, each row shifted half a step from the one before.</summary>
    private List<Vector2> RowPlaces(int count)
    {
        var (min, max) = Area();
        int perRow = (count + ScatterRows - 1) / ScatterRows;
        float step = (max.X - min.X) / (perRow - 0.5f);
        var places = new List<Vector2>();
        for (int row = 0; row < ScatterRows; row++)
        {
            float y = ScatterRows == 1 ? (min.Y + max.Y) / 2 : float.Lerp(max.Y, min.Y, row / (ScatterRows - 1f));
            float shift = row % 2 == 0 ? 0 : step / 2;
            for (int i = 0; i < perRow; i++)
                places.Add(new Vector2(min.X + shift + i * step, y));
        }
        return places;
    }

    /// <summary>
    /// Places round the edge of the scatter area: along its top and bottom as many as their length gives, spaced evenly
    /// and clear of the corners, and the rest up its two sides, away from the corners.
    /// </summary>
    private List<Vector2> RimPlaces(int count)
    {
        var (min, max) = Area();
        var size = max - min;
        int across = Math.Max(1, (int)MathF.Round(count * size.X / (2 * (size.X + size.Y))));
        int up = Math.Max(0, count - 2 * across);
        var places = new List<Vector2>();
        for (int i = 0; i < across; i++)
        {
            float x = min.X + size.X * (i + 0.5f) / across;
            places.Add(new Vector2(x, max.Y));
            places.Add(new Vector2(x, min.Y));
        }
        int left = (up + 1) / 2, right = up / 2;
        for (int i = 0; i < left; i++)
            places.Add(new Vector2(min.X, max.Y - size.Y * (i + 1) / (left + 1)));
        for (int i = 0; i < right; i++)
            places.Add(new Vector2(max.X, max.Y - size.Y * (i + 1) / (right + 1)));
        return places;
    }

    private (Vector2 Min, Vector2 Max) Area() =>
        (Vector2.Min(new(pos1_Random.Point.X, pos3_Random.Point.Y), new(pos2_Random.Point.X, pos4_Random.Point.Y)),
            Vector2.Max(new(pos1_Random.Point.X, pos3_Random.Point.Y), new(pos2_Random.Point.X, pos4_Random.Point.Y)));

    /// <summary>Puts the pieces on the places in a random order, each with a little play.</summary>
    private void Lay(List<Vector2> places)
    {
        var pieces = Pieces.ToList();
        for (int i = places.Count - 1; i >= 1; i--)
        {
            int j = Dice.Range(0, i + 1);
            (places[i], places[j]) = (places[j], places[i]);
        }
        for (int i = 0; i < pieces.Count; i++)
        {
            var jitter = new Vector2(Dice.Range(-RowJitter, RowJitter), Dice.Range(-RowJitter, RowJitter));
            pieces[i].Transform.Position = new Vector3(places[i % places.Count] + jitter, 0);
        }
    }

    /// <summary>Tilts every piece by 15 to 45 degrees, either way, so that none lies nearly upright.</summary>
    public void RandomRotate()
    {
        foreach (var piece in Pieces)
            piece.SetRotate(Scatter.Tilt(MinTilt, MaxTilt));
    }

    /// <summary>Every piece fades away, in the order of the steps.</summary>
    public virtual void HiddenItems()
    {
        foreach (var piece in Pieces)
            piece.HiddenItem();
    }

    protected static void FadeIn(Node node)
    {
        node.SetActive(true);
        node.Opacity = 0;
        node.FadeTo(1, FadeSeconds);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnVictory, OnVictory);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        emoji.SetActive(false);
        RandomPosItem();
        RandomRotate();
    }

    /// <summary>The level's own ending; by default only the cheer.</summary>
    protected virtual void OnVictory() => emoji.Celebrate();
}
