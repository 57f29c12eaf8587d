namespace Shipshape.Game;

/// <summary>The root of a level: it holds the steps, and says when they add up to a win.</summary>
public class BaseLevel : BaseBehaviour
{
    public List<BaseAction> Actions = [];

    public BaseAction? FindActionByName(string name) => Actions.Find(action => !action.IsDestroyed && action.Name == name);

    public virtual bool IsLevelCompleted() => Actions.TrueForAll(static action => action.IsActionCompleted());

    protected virtual void OnActionComplete() => GameManager.Instance.CheckGameResult();

    protected override void OnEnable() => Listen(GameAction.OnActionComplete, OnActionComplete);
}
