namespace Shipshape.Game;

/// <summary>One step of a level. It counts its performances, and other steps' conditions compare those counts exactly.</summary>
public abstract class BaseAction : BaseBehaviour
{
    public BaseLevel baseLevel = null!;

    /// <summary>The entry at <see cref="ActionCount"/> guards the next performance. With none, the step may be done once.</summary>
    public List<Condition> Conditions = [];

    public int ActionCompleteCount = 1;
    public int ActionCount;

    public override void OnAfterSyncAttribute()
    {
        base.OnAfterSyncAttribute();
        LoadCondition();
    }

    /// <summary>Counts one performance, without asking whether it was allowed.</summary>
    public virtual void ActionCompleted()
    {
        ActionCount++;
        GameAction.OnActionComplete.Raise();
    }

    public virtual bool IsActionCompleted() => ActionCount == ActionCompleteCount;

    public virtual bool HasReachedRequiredAttempts(int count) => ActionCount == count;

    /// <summary>Whether the next performance is allowed now.</summary>
    public virtual bool CanAction() =>
        Conditions.Count == 0 ? ActionCount == 0 : ActionCount < Conditions.Count && CheckCondition(Conditions[ActionCount]);

    /// <summary>Builds <see cref="Conditions"/>, once all the level's steps exist.</summary>
    protected virtual void LoadCondition() { }

    /// <summary>A condition that each of the named steps has been done once.</summary>
    protected Condition After(params IEnumerable<string> steps) => new([.. steps.Select(name => Step(name, count: 1))]);

    protected ActionExecution Step(string name, int count) =>
        new(baseLevel.FindActionByName(name) ?? throw new KeyNotFoundException($"{this} waits for \"{name}\", which is no step."), count);

    private static bool CheckCondition(Condition condition) => condition.Actions.TrueForAll(static e => e.Action.ActionCount == e.Count);
}

/// <summary>What must have been done before one performance of a step. An empty one always holds.</summary>
public sealed record Condition(params List<ActionExecution> Actions);

public sealed record ActionExecution(BaseAction Action, int Count);
