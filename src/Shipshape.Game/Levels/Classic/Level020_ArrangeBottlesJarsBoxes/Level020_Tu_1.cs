namespace Shipshape.Game.Levels;

/// <summary>The cabinet's sliding glass door, which the finger that took it pushes along its rails, without a sound.</summary>
public sealed class Level020_Tu_1 : HeldThing
{
    private const float LeftmostX = -1.63f;
    private const float RightmostX = 1.9f;

    protected override HoldStyle Style =>
        base.Style with { Along = new Rail(Vertical: false, LeftmostX, RightmostX), PickSound = null, PlaceSound = null };
}
