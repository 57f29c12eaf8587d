namespace Shipshape.Game.Levels;

/// <summary>
/// The hedgehog's pebble board in the garden: twelve stones, each in a hollow of its own shape and colour. The board
/// shakes them all out onto the garden bed, and each goes back in its own hollow; then the hedgehog trots out into the
/// middle of the garden, beaming.
/// </summary>
public sealed class Level031_StoneArrangement : ShakeBoardLevel
{
    /// <summary>Moves the victory photo up from the middle of the screen onto the board.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 360);

    private const float HopHeight = 0.3f, TrotSeconds = 1.2f;
    private const int Hops = 4;

    /// <summary>The hedgehog, and where it trots to at the end.</summary>
    public Node hedgehog = null!, middle = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnVictory, () => hedgehog.Transform.JumpTo(middle.Point, HopHeight, TrotSeconds, Hops));
    }
}

/// <summary>A stone of the pebble board.</summary>
public sealed class Level031_StoneArrangement_Item : ShakeBoardPiece;
