namespace Shipshape.Game.Levels;

/// <summary>
/// A farm picture cut into square tiles that lie turned in a wooden tray. Each tap turns a tile a quarter turn; when
/// every tile stands upright the tiles close up and melt into the whole picture.
/// </summary>
public sealed class Level027_RotatePuzzlePiece : BaseLevel
{
    /// <summary>Moves the victory photo up from the middle of the screen onto the picture in its tray.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 170);

    private const float FadeSeconds = 0.5f;

    /// <summary>The whole picture, hidden until the win.</summary>
    public Node pic = null!;

    public Emoji emoji = null!;

    /// <summary>The bunny painter's own face: she beams at a tile set upright and frets when one is turned away.</summary>
    public Animator bunnyFace = null!;

    private IEnumerable<Level027_RotatePuzzlePiece_Item> Pieces => Actions.OfType<Level027_RotatePuzzlePiece_Item>();

    public void React(bool positive) => bunnyFace.React(positive);

    /// <summary>Once every tile stands upright, the tiles close up and the picture shows whole.</summary>
    public void CheckWin()
    {
        if (Actions.Exists(action => action.ActionCount == 0))
            return;
        foreach (var piece in Pieces)
            piece.Win();
        OnVictory();
    }

    /// <summary>Fades the whole picture in; each tile starts the fade again as it arrives, so it ends with the last.</summary>
    public void ShowPic()
    {
        pic.SetActive(true);
        pic.Opacity = 0;
        pic.FadeTo(1, FadeSeconds);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnVictory, OnVictory);
    }

    private void OnVictory()
    {
        emoji.Celebrate();
        bunnyFace.BeamForGood();
    }
}
