using System.Globalization;
using System.Text.RegularExpressions;

namespace Shipshape.Game.Levels;

/// <summary>
/// A piece of the mural, covering several cells: its own children are its sub-tiles, and the numbers in its name are
/// the cells it belongs on, in the order of those sub-tiles. Let go over free cells, one nearest each sub-tile, it
/// snaps onto them and claims them; it counts when they are its own. Let go elsewhere it stays where it fell, unless
/// it was let go near the cells it had claimed, to which it goes back.
/// </summary>
public sealed partial class Level049_Item : DragObject
{
    /// <summary>How near a sub-tile a cell must lie, across and up, to be a candidate.</summary>
    private const float CellReach = 0.7f;

    /// <summary>How near the middle of its claimed cells it must be let go to go back onto them.</summary>
    private const float ClaimReach = 1f;

    private const float FadeSeconds = 0.5f;

    /// <summary>
    /// How large a piece lies on the drop cloth, beside its full size in the frame: small enough for all five to lie
    /// apart on the cloth. It is full size in the hand and on the cells.
    /// </summary>
    public const float LooseScale = 0.55f;

    /// <summary>The grid: its children are the cells, each numbered by the first run of digits in its name.</summary>
    public required Node tileParent;

    /// <summary>Its sub-tiles, one for each cell it covers.</summary>
    public List<Node> tiles = [];

    /// <summary>The cells that the last search found.</summary>
    public List<Node> nearestItemTileParent = [];

    /// <summary>The cells it has claimed, which are hidden.</summary>
    public List<Node> nearestItemTileParentTemp = [];

    /// <summary>The numbers in its name, in order.</summary>
    public List<int> nearestItemTileParentInt = [];

    private Level049_ArrangeMurals Level => (Level049_ArrangeMurals)baseLevel;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        tiles = [.. Node.Children];
        nearestItemTileParentInt.Clear();
        foreach (Match run in Digits().Matches(Name))
            nearestItemTileParentInt.Add(int.Parse(run.Value, CultureInfo.InvariantCulture));
    }

    /// <summary>Later pieces lie above earlier ones.</summary>
    protected override void LoadSortingOrder()
    {
        sortingOrder = Node.SiblingIndex + 1;
        SetOrderInLayer(sortingOrder);
    }

    // A piece drawn on the grid snaps and is judged at once.
    protected override void OnCreate()
    {
        base.OnCreate();
        IsConditionDistance();
        OnMet();
        col2D.Enabled = true;
    }

    protected override bool IsCondition() => false;

    protected override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (hold.IsHolder(e) && ActionCount > 0)
            ActionCount--;
    }

    protected override void OnDrag(PointerEvent e)
    {
        base.OnDrag(e);
        if (!hold.IsHolder(e) || !IsCanDrag())
            return;
        nearestItemTileParent.Clear();
        IsConditionDistance();
        if (!IsConditionDistanceTemp())
            NearestItemTileParentTempClear(true);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        base.OnPointerUp(e);
        Sfx.Play(SoundType.Level049_Sound_1);
        OnMet();
    }

    /// <summary>Finds, for each sub-tile, the nearest free cell among those within reach of any sub-tile.</summary>
    public void IsConditionDistance()
    {
        var candidates = tileParent.Children.Where(cell => cell.IsActiveSelf && tiles.Exists(tile => IsNear(tile, cell))).ToList();
        if (candidates.Count == 0)
            return;
        foreach (var tile in tiles)
        {
            float nearest = candidates.Min(cell => cell.Point.DistanceTo(tile.Point));
            foreach (var cell in candidates)
                if (cell.Point.DistanceTo(tile.Point) == nearest && !nearestItemTileParent.Contains(cell))
                    nearestItemTileParent.Add(cell);
        }
    }

    /// <summary>Snaps onto the cells found, goes back onto those it had, or stays where it fell.</summary>
    public void OnMet()
    {
        if (nearestItemTileParent.Count > 0 && nearestItemTileParent.Count == tiles.Count)
        {
            CheckActionCompleted(nearestItemTileParent);
            Settle(CentralLocation());
            NearestItemTileParentTempClear(true);
            foreach (var cell in nearestItemTileParent)
                NearestItemTileParentTempAdd(cell);
        }
        else if (nearestItemTileParentTemp.Count > 0 && IsConditionDistanceTemp() && nearestItemTileParentTemp.Count == tiles.Count)
        {
            CheckActionCompleted(nearestItemTileParentTemp);
            Settle(CentralLocationTemp());
        }
        else if (!IsConditionDistanceTemp())
        {
            NearestItemTileParentTempClear(true);
            SetOrderInLayer(sortingOrder);
        }
    }

    /// <summary>Counts it when each of its numbers is the number of the cell under the sub-tile of that place.</summary>
    public void CheckActionCompleted(List<Node> cells)
    {
        int m = Math.Min(Math.Min(tiles.Count, nearestItemTileParentInt.Count), cells.Count);
        bool own = true;
        for (int j = 0; j < m && own; j++)
            own = nearestItemTileParentInt[j] == CellNumber(cells[j]);
        Level.Snapped(own);
        if (!own || ActionCount > 0)
            return;
        ActionCompleted();
        Level.CheckSpray();
    }

    public Vector2 CentralLocation() => Mean(nearestItemTileParent);

    public Vector2 CentralLocationTemp() => Mean(nearestItemTileParentTemp);

    /// <summary>Whether it lies near the middle of the cells it claimed; never while it claims none.</summary>
    public bool IsConditionDistanceTemp() =>
        nearestItemTileParentTemp.Count > 0 && Transform.LocalPoint.DistanceTo(CentralLocationTemp()) < ClaimReach;

    /// <summary>Shows or hides every claimed cell, and gives them up.</summary>
    public void NearestItemTileParentTempClear(bool show)
    {
        foreach (var cell in nearestItemTileParentTemp)
            cell.SetActive(show);
        nearestItemTileParentTemp.Clear();
    }

    public void NearestItemTileParentTempAdd(Node cell)
    {
        nearestItemTileParentTemp.Add(cell);
        cell.SetActive(false);
    }

    /// <summary>Can be taken no more, and fades away, leaving the plain coat beneath.</summary>
    public void HiddenItem(Action callback)
    {
        col2D.Enabled = false;
        Node.Renderer.Alpha = 1;
        Node.Renderer.FadeTo(0, FadeSeconds).OnComplete(callback);
    }

    protected override Vector2? WouldTakeAt() =>
        IsCanDrag() && nearestItemTileParent.Count > 0 && nearestItemTileParent.Count == tiles.Count
            ? nearestItemTileParent.Aggregate(Vector2.Zero, (sum, cell) => sum + cell.Point) / nearestItemTileParent.Count
            : null;

    protected override Vector2? NearestPlace => null;

    protected override HoldStyle Style => base.Style with { LooseScale = LooseScale };

    /// <summary>Let go where it will settle on cells it keeps its full size; anywhere else it shrinks back onto the cloth.</summary>
    // Whether it settles is its cells' answer, not its place's test.
    protected override Vector3 OnUpScale() => WillSettle() ? Vector3.One : new Vector3(Style.LooseScale);

    private bool WillSettle() =>
        (nearestItemTileParent.Count > 0 && nearestItemTileParent.Count == tiles.Count)
        || (nearestItemTileParentTemp.Count == tiles.Count && IsConditionDistanceTemp());

    protected override float CueRadius => 0.9f;

    private void Settle(Vector2 centre) => Transform.MoveLocalTo(centre, TweenTime).OnComplete(() => SetOrderInLayer(0));

    private static bool IsNear(Node tile, Node cell) =>
        MathF.Abs(tile.Point.X - cell.Point.X) < CellReach && MathF.Abs(tile.Point.Y - cell.Point.Y) < CellReach;

    private static Vector2 Mean(List<Node> cells) =>
        cells.Aggregate(Vector2.Zero, (sum, cell) => sum + cell.Transform.LocalPoint) / cells.Count;

    /// <summary>The first run of digits in a cell's name; none counts as 0.</summary>
    private static int CellNumber(Node cell) =>
        Digits().Match(cell.Name) is { Success: true } run ? int.Parse(run.Value, CultureInfo.InvariantCulture) : 0;

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();
}
