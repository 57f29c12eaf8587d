namespace Shipshape.Game.Levels;

/// <summary>A list of places: the children of its node, in order. Levels take places out of it and put them back.</summary>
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
