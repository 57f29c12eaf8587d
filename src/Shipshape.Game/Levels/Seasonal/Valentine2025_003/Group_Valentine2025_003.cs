namespace Shipshape.Game.Levels;

/// <summary>The free places on the table for one kind of thing, each with the angle that the thing rests at there.</summary>
public class Group_Valentine2025_003 : BaseBehaviour
{
    public List<Vector2> posList = [];
    public List<Vector3> rotateList = [];

    /// <summary>The first free place within reach of a point, which is then no longer free.</summary>
    public (bool Found, Vector2 Position, Vector3 Rotation) GetNearestPos(Vector2 point, float distance)
    {
        for (int k = 0; k < posList.Count; k++)
        {
            var place = posList[k];
            if (Vector2.Distance(point, place) <= distance && CheckOverlap(point))
            {
                var rotation = rotateList[k];
                posList.RemoveAt(k);
                rotateList.RemoveAt(k);
                return (true, place, rotation);
            }
        }
        return (false, default, default);
    }

    /// <summary>Whether what must lie under a thing dropped at this point is there.</summary>
    public virtual bool CheckOverlap(Vector2 point) => true;

    /// <summary>Each child is a place; its first child is turned to the angle that the thing rests at there.</summary>
    protected override void LoadComponents()
    {
        posList.Clear();
        rotateList.Clear();
        foreach (var place in Node.Children)
        {
            posList.Add(place.Transform.Point);
            rotateList.Add(place.Children[0].Transform.EulerAngles);
        }
    }

    /// <summary>
    /// Folds over what lies at a point, in the order the query gives: a laid <typeparamref name="TBase"/> says yes, a
    /// laid <typeparamref name="TCover"/> after it says no, as that base is taken.
    /// </summary>
    protected static bool LaidOnFree<TBase, TCover>(Vector2 point)
        where TBase : BaseAction
        where TCover : BaseAction
    {
        bool free = false;
        foreach (var collider in Physics.OverlapPoint(point))
        {
            if (collider.Node.Get<TCover>() is { } cover && cover.ActionCount == 1)
                free = false;
            if (collider.Node.Get<TBase>() is { } under && under.ActionCount == 1)
                free = true;
        }
        return free;
    }
}

/// <summary>The places of the little heart dishes, each on a side plate that must be laid first.</summary>
public sealed class AllDishSS_Valentine2025_003 : Group_Valentine2025_003
{
    public override bool CheckOverlap(Vector2 point) => LaidOnFree<DishS_Valentine2025_003, DishSS_Valentine2025_003>(point);
}

/// <summary>The places of the napkins, each on a dinner plate that must be laid first.</summary>
public sealed class AllTowel_Valentine2025_003 : Group_Valentine2025_003
{
    public override bool CheckOverlap(Vector2 point) => LaidOnFree<DishB_Valentine2025_003, Towel_Valentint2025_003>(point);
}
