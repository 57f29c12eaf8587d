namespace Shipshape.Game.Levels;

/// <summary>Free places that things are put on, any thing on any place. A place taken leaves the list, and comes back at its end.</summary>
public abstract class PlaceListCtrl : BaseBehaviour
{
    public Trans_012 rightPlaces = null!;

    protected readonly List<Transform> removePlaces = [];

    /// <summary>The free places, in the order they are offered.</summary>
    public List<Transform> GetRightPlaces() => rightPlaces.transList;

    /// <summary>The first free place within reach of a point, in list order rather than nearest.</summary>
    public Transform? FirstFreeWithin(Vector2 point, float distance) =>
        GetRightPlaces().Find(place => place.Point.DistanceTo(point) < distance);

    public virtual void RemoveASlot(Vector2 pos)
    {
        if (rightPlaces.transList.Find(place => IsAt(place, pos)) is { } taken)
        {
            rightPlaces.transList.Remove(taken);
            removePlaces.Add(taken);
        }
    }

    public virtual void AddASlot(Vector2 pos)
    {
        if (removePlaces.Find(place => IsAt(place, pos)) is { } freed)
        {
            removePlaces.Remove(freed);
            rightPlaces.transList.Add(freed);
        }
    }

    protected static bool IsAt(Transform place, Vector2 pos) => Vector2.DistanceSquared(place.Point, pos) < 1e-10f;
}
