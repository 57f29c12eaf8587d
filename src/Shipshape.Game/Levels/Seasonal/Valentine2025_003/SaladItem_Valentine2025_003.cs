namespace Shipshape.Game.Levels;

/// <summary>A part of the salad or of the champagne bucket, laid anywhere on its own spot, which is its parent.</summary>
public class SaladItem_Valentine2025_003 : BaseObj_Valentine2025_003
{
    private const int BelowLoose = 100;

    protected override int LaidOrderDrop => BelowLoose;

    protected override void DoActionIfConditionMet()
    {
        canDrag = false;
        base.DoActionIfConditionMet();
    }
}

/// <summary>The champagne, which stands in the bucket once the ice is in.</summary>
public sealed class Champagne_Valentine2025_003 : SaladItem_Valentine2025_003
{
    protected override void LoadCondition() => Conditions = [After("ice1 (63)")];
}

/// <summary>The tomatoes and basil, which go on the pasta.</summary>
public sealed class DecorNoodle_Valentine2025_003 : SaladItem_Valentine2025_003
{
    protected override void LoadCondition() => Conditions = [After("noodle (42)")];
}

/// <summary>The ice heaped round the bottle, once it stands in the bucket.</summary>
public sealed class TopIce_Valentine2025_003 : SaladItem_Valentine2025_003
{
    protected override void LoadCondition() => Conditions = [After("champagne (64)")];
}
