namespace Shipshape.Game.Levels;

/// <summary>How one jigsaw's pieces handle.</summary>
/// <param name="PlaceReach">How near its place, in units, a piece must be let go to snap in.</param>
/// <param name="RideAbove">How far above the finger a picked piece rides, so that the finger does not hide it.</param>
public sealed record JigsawHandling(float PlaceReach, float RideAbove);
