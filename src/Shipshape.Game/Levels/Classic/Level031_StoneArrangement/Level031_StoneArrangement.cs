namespace Shipshape.Game.Levels;

/// <summary>
/// The hedgehog's pebble board in the garden: twelve stones, each in a hollow of its own shape and colour. The board
/// shakes them all out onto the garden bed, and each goes back in its own hollow.
/// </summary>
public sealed class Level031_StoneArrangement : ShakeBoardLevel
{
    /// <summary>Moves the victory photo up from the middle of the screen onto the board.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 360);
}

/// <summary>A stone of the pebble board.</summary>
public sealed class Level031_StoneArrangement_Item : ShakeBoardPiece;
