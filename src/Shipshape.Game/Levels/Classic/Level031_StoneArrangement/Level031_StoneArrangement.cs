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

    private const float HopHeight = 0.3f, TrotSeconds = 1.2f, GladHop = 0.35f, GladSeconds = 0.4f, NearScale = 1.2f;
    private const int Hops = 4;

    /// <summary>The hedgehog, where it trots to at the end, and the flowers that spring up on the emptied bed.</summary>
    public Node hedgehog = null!, middle = null!, flowers = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnVictory, () =>
        {
            // A glad hop still under way ends where it began, and the trot sets off from there.
            hedgehog.Transform.CompleteTweens();
            hedgehog.Transform.JumpTo(middle.Point, HopHeight, TrotSeconds, Hops);
            hedgehog.Transform.ScaleTo(NearScale, TrotSeconds);
            flowers.SetActive(true);
            flowers.Transform.Scale = 0;
            flowers.Transform.ScaleTo(1, TrotSeconds / 2).WithEase(Ease.OutBack);
        });
    }

    /// <summary>A glad hop on the spot for a stone put back.</summary>
    protected override void OnReact(bool positive)
    {
        if (positive && !hedgehog.Transform.IsTweening)
            hedgehog.Transform.JumpTo(hedgehog.Point, GladHop, GladSeconds);
    }
}

/// <summary>A stone of the pebble board.</summary>
public sealed class Level031_StoneArrangement_Item : ShakeBoardPiece;
