using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

public sealed class CrabWalkthrough() : Walkthrough("Kitchen_001")
{
    public override bool ThumbnailShowsSolution => true;

    protected override void Plan()
    {
        var water = One<Kitchen_001_Bowl_Water_Action_1>();
        var beer = One<Kitchen_001_Beer_Action_1>();
        var stove = One<Kitchen_001_Kitchen_Switch>();

        Goal("pour the water", met: water.IsActionCompleted, () => Drag(water.Node, water.water_Pot.Node.Point)).Hint();
        Goal("pour the beer", met: beer.IsActionCompleted, () => Drag(beer.Node, beer.beer_Pot.Node.Point)).Hint();
        foreach (var part in (Kitchen_001_Item[])[
            One<Kitchen_001_Steaming_Price>(),
            One<Kitchen_001_Crab>(),
            One<Kitchen_001_Lemongrass>(),
            One<Kitchen_001_Pot_Lid>()])
            Goal($"put the {part.Node.Name} in", met: part.IsActionCompleted, () =>
            {
                WaitUntil(() => part.col2D.IsLive, seconds: 2);
                Drag(part.Node, part.transformParent!.Point);
            }).Hint();
        Goal("light the stove", met: () => stove.index == 0 || stove.IsActionCompleted(), () =>
        {
            Tap(stove.Node);
            WaitUntil(() => stove.index == 0, seconds: 4);
        }).Hint();
        Goal("put the stove out", met: stove.IsActionCompleted, () => Tap(stove.Node)).Hint();
    }

    /// <summary>The one thing of a kind in the level.</summary>
    private T One<T>() where T : Component => Level.Node.AllBelow<T>(includeInactive: true).Single();
}
