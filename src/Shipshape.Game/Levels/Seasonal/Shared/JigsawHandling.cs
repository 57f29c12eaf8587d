namespace Shipshape.Game.Levels;

/// <summary>How one jigsaw's pieces handle.</summary>
/// <param name="PlaceReach">How near its place, in units, a piece must be let go to snap in.</param>
/// <param name="RideAbove">How far above the finger a picked piece rides, so that the finger does not hide it.</param>
/// <param name="LooseScale">How large a piece lies loose, against its size in the picture: smaller lets them lie apart.</param>
public sealed record JigsawHandling(float PlaceReach, float RideAbove, float LooseScale = 1);
