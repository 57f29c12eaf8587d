namespace Shipshape.Game.Levels;

/// <summary>
/// A thing of the sandwich's counters. Taken anywhere, it comes up with its middle under the finger, turned as it is
/// held and a little larger; a drop that misses sends it back to where it rests, slowly enough to be seen.
/// </summary>
public abstract class Kitchen_008_DragObject : KitchenStageItem
{
    /// <summary>How long a missed drop takes to come home.</summary>
    protected const float ReturnTime = 0.4f;

    // The snap of an accepted drop is not kept: each thing that must not be taken twice locks itself when it is taken.
    private static readonly StageGrip Sandwich = StageGrip.Default with { KeepsAccept = false };

    protected override StageGrip Grip => Sandwich;

    protected override HoldStyle Style => base.Style with { HomeTime = ReturnTime };

    protected Kitchen_008 Level => (Kitchen_008)baseLevel;
}
