namespace Shipshape.Game.Levels;

/// <summary>
/// The hedgehog's pebble board in the garden: twelve stones, each in a hollow of its own shape and colour. The board
/// shakes them all out onto the garden bed, where they land in two rows, and each goes back in its own hollow; the
/// hedgehog hops for each one put back, and at the end trots out into the middle of the garden, nearer, beaming,
/// as flowers spring up along the emptied bed.
/// </summary>
public sealed class Level031_StoneArrangement : ShakeBoardLevel
{
    /// <summary>Moves the victory photo up from the middle of the screen onto the board.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 360);

    private const float BloomSeconds = 0.6f;

    /// <summary>The flowers that spring up on the emptied bed.</summary>
    public Node flowers = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnVictory, () =>
        {
            flowers.SetActive(true);
            flowers.Transform.Scale = 0;
            flowers.Transform.ScaleTo(1, BloomSeconds).WithEase(Ease.OutBack);
        });
    }
}

/// <summary>A stone of the pebble board.</summary>
public sealed class Level031_StoneArrangement_Item : ShakeBoardPiece;
