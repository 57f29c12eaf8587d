namespace Shipshape.Game.Levels;

/// <summary>A seven-piece picnic jigsaw. It is won when every piece lies on its place, and it cheers in the same breath.</summary>
public sealed class Level001_PutThePiecesInTheRightPlace : BaseLevel
{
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
