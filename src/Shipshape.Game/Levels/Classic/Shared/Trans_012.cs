namespace Shipshape.Game.Levels;

/// <summary>
/// A list of places, the children of its node in order, for the classic tidying levels: the closet's starting spots and
/// its groups' places, the cabinet's mug hooks. Which of them are free is kept by <see cref="PlaceListCtrl"/>.
/// </summary>
public sealed class Trans_012 : BaseBehaviour
{
    public List<Transform> transList = [];

    public List<Transform> TransList => transList;

    protected override void LoadComponents()
    {
        transList.Clear();
        transList.AddRange(Node.Children.Select(place => place.Transform));
    }
}
