namespace Shipshape.Game.Levels;

/// <summary>
/// A dusty record player with a broken record: taken apart, its shards gathered into the basket and put together again,
/// its parts soaped and wiped clean, put back, and its arm turned onto the spinning record, which plays the waltz as it
/// should. The mouse on the speaker listens, and frowns at the scratchy tune before it is mended.
/// </summary>
public sealed class Level046_CleanTheMusicPlayer : BaseLevel
{
    /// <summary>How far to the side of the table a part waits out of view.</summary>
    public const float Aside = 12;

    /// <summary>Moves the victory photo up from the middle of the screen, so it holds the notes over the player too.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 120);

    private const float CentreTime = 0.5f;

    /// <summary>How far the mouse sways, and how long a bar of the waltz lasts.</summary>
    private const float Sway = 7, BarSeconds = 1.25f;

    /// <summary>How far down the drying mat goes, out of view.</summary>
    private const float MatAway = 10;

    public Node musicPlayer = null!;
    public Level046_Parts_MusicPlayer_1 parts_MusicPlayer_1 = null!;
    public Level046_Parts_MusicPlayer_2 parts_MusicPlayer_2 = null!;
    public Level046_Parts_MusicPlayer_3 parts_MusicPlayer_3 = null!;
    public Level046_Parts_MusicPlayer_4 parts_MusicPlayer_4 = null!;
    public Level046_Parts_MusicPlayer_5 parts_MusicPlayer_5 = null!;
    public Level046_Basket level046_Basket = null!;
    public Level046_Bubble level046_Bubble = null!;
    public Level046_Towel level046_Towel = null!;
    public Level046_MusicDisc level046_MusicDisc = null!;
    public Emoji emoji = null!;

    /// <summary>The mouse's face.</summary>
    public Animator face = null!;

    /// <summary>The mouse on its speaker, which sways to the mended waltz.</summary>
    public Node mouse = null!;

    /// <summary>Where the whole player ends, in the middle of the table.</summary>
    public Node playerEnd = null!;

    /// <summary>The mat the parts are cleaned on, put away once the player is whole.</summary>
    public Node dryingMat = null!;

    /// <summary>The faint record on the seat that shows where each shard goes.</summary>
    public Node discGuide = null!;

    public Particles starEffect = null!;

    private bool isPartOneAside;

    private Level046_Base_Parts_MusicPlayer_Move[] Removable => [parts_MusicPlayer_2, parts_MusicPlayer_3, parts_MusicPlayer_4, parts_MusicPlayer_5];

    public void React(bool positive)
    {
        emoji.React(positive);
        face.React(positive);
    }

    /// <summary>The mouse sways from side to side, a swing to each bar of the waltz.</summary>
    public void Dance()
    {
        mouse.Transform.KillTweens();
        mouse.Transform.LocalAngle = -Sway;
        mouse.Transform.RotateLocalTo(Sway, BarSeconds).WithEase(Ease.InOutSine).WithLoops(Tween.Forever, yoyo: true);
    }

    /// <summary>With the four parts off, the case slides out and back in at the side, and the basket opens.</summary>
    public void MoveParts_MusicPlayer_1()
    {
        if (isPartOneAside || !Array.TrueForAll(Removable, static part => part.IsMoveY()))
            return;
        isPartOneAside = true;
        var case1 = parts_MusicPlayer_1;
        case1.MoveX(-Aside, () =>
        {
            case1.Transform.LocalPoint = new Vector2(Aside, case1.Transform.LocalPoint.Y);
            case1.OffDirt();
        });
        level046_Basket.OnOffCol2D(true);
        level046_Basket.Nudge();
        discGuide.SetActive(true);
        React(true);
    }

    /// <summary>The record is whole: the parts come back to be cleaned, the case to its place, and the tools slide in.</summary>
    public void MoveAllParts_MusicPlayer()
    {
        parts_MusicPlayer_1.MoveX(0);
        foreach (var part in Removable)
            part.MoveX(part.cleanPlace.X);
        level046_Bubble.On();
        level046_Towel.MoveObjectLocalStart();
        React(true);
    }

    /// <summary>All clean: the parts may be put back, and the record slides in beside them.</summary>
    public void OnOffCol2DAllParts_MusicPlayer()
    {
        foreach (var part in Removable)
            part.OnOffCol2D(true);
        level046_MusicDisc.MoveX(0);
        React(true);
    }

    /// <summary>With the record and the cap back, the player moves to the middle and the record turns.</summary>
    public void MoveMusicPlayer()
    {
        if (level046_MusicDisc.ActionCount != 1 || parts_MusicPlayer_5.ActionCount != 1)
            return;
        musicPlayer.Transform.MoveTo(playerEnd.Point, CentreTime).OnComplete(level046_MusicDisc.RotateObj);
        dryingMat.Transform.MoveBy(new Vector2(0, -MatAway), CentreTime).WithEase(Ease.InBack);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        starEffect.Stop();
        Listen(GameAction.OnVictory, OnVictory);
    }

    private void OnVictory()
    {
        emoji.PlayPositive();
        face.React(true);
        Sfx.Play(SoundType.Clean_000);
        Sfx.Play(SoundType.Emoji_Positive);
        starEffect.Play();
    }
}
