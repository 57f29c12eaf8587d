namespace Shipshape.Game.Levels;

/// <summary>The free places of one kind of plate or napkin, each with the angle it lies at, in the order they were drawn.</summary>
public class Group_Valentine2025_003 : BaseBehaviour
{
    public List<Vector2> posList = [];
    public List<Vector3> rotateList = [];

    /// <summary>The first free place in reach, taken out of the group; the answer says whether there was one.</summary>
    public (bool Found, Vector2 Position, Vector3 Euler) GetNearestPos(Vector2 point, float distance)
    {
        for (int k = 0; k < posList.Count; k++)
        {
            if (point.DistanceTo(posList[k]) > distance || !CheckOverlap(point))
                continue;
            var (position, euler) = (posList[k], rotateList[k]);
            posList.RemoveAt(k);
            rotateList.RemoveAt(k);
            return (true, position, euler);
        }
        return (false, default, default);
    }

    /// <summary>Whether a thing of the group may lie at a point at all.</summary>
    public virtual bool CheckOverlap(Vector2 point) => true;

    protected override void LoadComponents()
    {
        posList.Clear();
        rotateList.Clear();
        foreach (var place in Node.Children)
        {
            posList.Add(place.Point);
            rotateList.Add(place.Children[0].Transform.EulerAngles);
        }
    }

    /// <summary>
    /// Folds over what lies at a point, in the query's order: a laid thing of the first kind says yes, a laid thing of
    /// the second kind says no, and the last word counts. One thing of both kinds counts as the first.
    /// </summary>
    protected static bool LaidOn<TBase, TCover>(Vector2 point) where TBase : BaseAction where TCover : BaseAction
    {
        bool answer = false;
        foreach (var collider in Physics.OverlapPoint(point))
        {
            if (collider.Node.Get<TCover>() is { } cover && cover.IsActionCompleted())
                answer = false;
            if (collider.Node.Get<TBase>() is { } laid && laid.IsActionCompleted())
                answer = true;
        }
        return answer;
    }
}

/// <summary>The dessert bowls, which sit on a laid side plate that has no bowl yet.</summary>
public sealed class AllDishSS_Valentine2025_003 : Group_Valentine2025_003
{
    public override bool CheckOverlap(Vector2 point) => LaidOn<DishS_Valentine2025_003, DishSS_Valentine2025_003>(point);
}

/// <summary>The napkins, which lie on a laid dinner plate that has no napkin yet.</summary>
public sealed class AllTowel_Valentine2025_003 : Group_Valentine2025_003
{
    public override bool CheckOverlap(Vector2 point) => LaidOn<DishB_Valentine2025_003, Towel_Valentint2025_003>(point);
}
