namespace Shipshape.Game.Levels;

/// <summary>
/// The Valentine dinner table: plates, napkins, the salad and the champagne tumble onto the sideboard, and the player
/// lays each one on the table for two. Laid, the two diners come in from below, sit down at it and beam.
/// </summary>
public sealed class Valentine2025_003 : BaseLevel
{
    /// <summary>How far below their seats the diners come in from, and how long they take to sit down.</summary>
    private const float ComeInFrom = 8, ComeInSeconds = 0.7f;

    /// <summary>Moves the victory photo up from the middle of the screen, onto the whole table and the diners' faces.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 200);

    public Emoji emoji = null!;

    /// <summary>The two diners, hidden until the table is laid, and their faces.</summary>
    public Node diners = null!;

    public List<Animator> faces = [];

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnVictory, OnVictory);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        emoji.SetActive(false);
    }

    private void OnVictory()
    {
        emoji.PlayPositive();
        Sfx.Play(SoundType.Emoji_Positive);
        Sfx.Play(SoundType.Clean_000);
        diners.ComesIn(new Vector2(0, -ComeInFrom), ComeInSeconds);
        faces.ForEach(face => face.BeamForGood());
    }
}
