namespace Shipshape.Game.Levels;

/// <summary>A seven-piece picnic jigsaw. It is won when every piece lies on its place, and it cheers in the same breath.</summary>
public sealed class Level001_PutThePiecesInTheRightPlace : BaseLevel
{
    /// <summary>Moves the victory photo up from the middle of the screen onto the board.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 95);

    public Emoji emoji = null!;

    /// <summary>No step is ever counted here: the pieces themselves say whether they are in place.</summary>
    public override bool IsLevelCompleted()
    {
        foreach (var action in Actions)
            if (action is not BasePiece_001 piece || !piece.IsRightPlace())
                return false;
        emoji.Celebrate();
        return true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        emoji.SetActive(false);
    }
}
