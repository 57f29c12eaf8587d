namespace Shipshape.Game.Levels;

/// <summary>
/// A compartment of a candy box, and the candies that lie in it alone. It is right when it holds candies of one kind
/// only; an empty one is not.
/// </summary>
public abstract class CandyCompartment<TCandy> : BaseBehaviour where TCandy : BaseAction
{
    public List<TCandy> candyList = [];

    /// <summary>Counts a candy that lies here and touches nothing else; each new one is a move made.</summary>
    public void AddCandyToList(TCandy candy)
    {
        if (candyList.Contains(candy))
            return;
        candyList.Add(candy);
        GameAction.OnActionComplete.Raise();
    }

    public void RemoveCandy(BaseAction candy)
    {
        if (candy is TCandy picked)
            candyList.Remove(picked);
    }

    public int GetCandyNum() => candyList.Count;

    public bool IsAllCandiesSameType() => candyList.Count > 0 && candyList.TrueForAll(candy => KindOf(candy).Equals(KindOf(candyList[0])));

    /// <summary>The kind of a candy, which the compartment compares and nothing else.</summary>
    protected abstract Enum KindOf(TCandy candy);
}
