namespace Shipshape.Game.Levels;

/// <summary>Free places that things are put on, any thing on any place. A place taken leaves the list, and comes back at its end.</summary>
public abstract class PlaceListCtrl : BaseBehaviour
{
    public Trans_012 rightPlaces = null!;

    private FreeSlots? free;

    /// <summary>The places as the list gives them, all free until the first is asked for.</summary>
    private FreeSlots Free => free ??= new FreeSlots(rightPlaces.transList.Select(place => place.Node));

    /// <summary>The free places, in the order they are offered.</summary>
    public IReadOnlyList<Node> GetRightPlaces() => Free.Free;

    /// <summary>The first free place within reach of a point, in list order rather than nearest.</summary>
    public Node? FirstFreeWithin(Vector2 point, float distance) => Free.FirstWithin(point, distance);

    public virtual void RemoveASlot(Vector2 pos) => Free.TakeAt(pos);

    public virtual void AddASlot(Vector2 pos) => Free.ReleaseAt(pos);
}
