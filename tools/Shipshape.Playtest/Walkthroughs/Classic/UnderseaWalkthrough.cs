/*
 * Ties the shared jigsaw walkthrough to one level and its numbers.
 */
namespace Shipshape.Playtest;

public sealed class UnderseaWalkthrough() : JigsawWalkthrough("Level025_Jigsaw", 1, 6, 10);
