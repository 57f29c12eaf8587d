namespace Shipshape.Game.Levels;

/// <summary>
/// A piece of food for the pot: its place in the broth is its parent. It comes in on its dish and cannot be touched
/// until every dish is down; let go off its place, it lies where it fell, tilted.
/// </summary>
public sealed class Level024_Food : DropInPlaceItem
{
    /// <summary>The dish it rides in on.</summary>
    public required Node dish;

    /// <summary>Keeps its tilt for a miss; it lies straight on its dish until then.</summary>
    public override void SetRotate(float angle) => startRotation = angle;

    public void OnOffBox(bool enabled) => col2D.Enabled = enabled;

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        Level.emoji.React(true);
    }

    /// <summary>Let go on another food's place, it is refused with a frown.</summary>
    protected override void DoActionIfConditionNotMet()
    {
        base.DoActionIfConditionNotMet();
        if (Level.Actions.OfType<Level024_Food>().Any(food => food != this && !food.IsActionCompleted() && Transform.Point.DistanceTo(food.Node.Parent!.Point) < GetThreshold()))
            Level.emoji.React(false);
    }

    private Level024_PutFoodInThePot Level => (Level024_PutFoodInThePot)baseLevel;
}
