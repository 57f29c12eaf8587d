using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

/// <summary>Takes the pot up onto the stove (a press is enough; the hint shows the way up), waits for the dishes, and puts each food in its place in the broth.</summary>
public sealed class HotpotWalkthrough() : Walkthrough("Level024_PutFoodInThePot")
{
    public override bool ThumbnailShowsSolution => true;

    public override Rect ThumbnailArea => Rect.Around(new(0, 1.6f), new(10.8f));

    protected override void Plan()
    {
        var level = (Level024_PutFoodInThePot)Level;
        var foods = Level.Actions.OfType<Level024_Food>().ToList();
        Goal("set the pot on the stove", met: () => level.indexDish > 0 || !this["pot"].Require<Collider>().Enabled, () => Drag("pot", "pos2_Hotpot_2")).Hint();
        Goal("wait for the dishes", met: () => foods.TrueForAll(food => food.col2D.Enabled || food.IsActionCompleted()),
            () => WaitUntil(() => foods.TrueForAll(food => food.col2D.Enabled), seconds: 4));
        foreach (var (food, index) in foods.Select((food, index) => (food, index)))
            Goal($"put the {food.Name} in the pot", met: food.IsActionCompleted, () => Drag(food.Node, food.Node.Parent!.Point)).Hint(when: index is 0 or 5);
    }
}
