/*
 * Leaves the whole plan to JigsawWalkthrough, given the level name, 1 and 5.
 */
namespace Shipshape.Playtest;

public sealed class EaselWalkthrough() : JigsawWalkthrough("Level047_Jigsaw", 1, 5);
