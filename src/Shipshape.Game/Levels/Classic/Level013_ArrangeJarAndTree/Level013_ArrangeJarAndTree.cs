namespace Shipshape.Game.Levels;

/// <summary>Ten jars and plants on two shelves, each on another's place. Swapped into order, they are all done at once.</summary>
public sealed class Level013_ArrangeJarAndTree : BaseLevel
{
    public Emoji emoji = null!;

    /// <summary>Asked after every drop: once each thing stands on its own place, every one of them is done.</summary>
    public void CheckArrange()
    {
        var items = Actions.OfType<Item_013>().ToList();
        if (items.Count != Actions.Count || !items.TrueForAll(item => item.IsOnItsPlace))
            return;
        Log.Info("Win");
        emoji.PlayPositive();
        foreach (var item in items)
            item.ActionCompleted();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnVictory, OnVictory);
    }

    private void OnVictory() => emoji.Celebrate();
}
