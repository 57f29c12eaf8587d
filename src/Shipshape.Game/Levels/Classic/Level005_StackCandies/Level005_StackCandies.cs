namespace Shipshape.Game.Levels;

/// <summary>A box of paper cups to fill with sweets, any sweet in any cup. A full box is a win.</summary>
public sealed class Level005_StackCandies : BaseLevel
{
    /// <summary>The victory photo keeps the shut box, come to the middle of the screen, its bow and the jars above; the bunny below is left out.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 160);

    /// <summary>How long the full box takes to come down to the middle, as the empty mat is cleared away.</summary>
    public const float SlideSeconds = 0.5f;

    /// <summary>From the box's place at the start to the middle of the screen, in units.</summary>
    private static readonly Vector2 ToMiddle = new(0, -2.14f);

    /// <summary>How far the emptied mat slides down as it fades.</summary>
    private static readonly Vector2 ClearedAway = new(0, -1.2f);

    /// <summary>From how far below its seat the bunny comes up over the counter's edge, in units: out of sight.</summary>
    private const float Climb = 5;

    private const float ClimbSeconds = 0.5f;

    public Emoji emoji = null!;

    /// <summary>The bunny, drawn where it sits at the end, who comes up and beams at the tied box.</summary>
    public Node bunny = null!;

    public Animator bunnyFace = null!;

    /// <summary>The bunny peeking from behind the lollipop jar while the box is filled, and her face, which beams at each sweet put in.</summary>
    public Node bunnyPeek = null!;

    public Animator peekFace = null!;

    /// <summary>How far down the peeking bunny ducks away behind the jar as the box is tied, in units, and how fast.</summary>
    private const float DuckDown = 3, DuckSeconds = 0.25f;

    /// <summary>The lace mat the sweets lay on.</summary>
    public Node doily = null!;

    /// <summary>The box with its cups, its sweets and its lid.</summary>
    public Node box = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnVictory, OnVictory);
        Listen(GameAction.OnRemoveCandyPos, _ => peekFace.React(positive: true));
    }

    protected override void OnFirstFrame()
    {
        emoji.SetActive(false);
    }

    /// <summary>The bunny comes up over the counter's edge and beams at the tied box.</summary>
    public void Beam()
    {
        bunny.ComesIn(new Vector2(0, -Climb), ClimbSeconds);
        bunnyFace.BeamForGood();
    }

    /// <summary>The peeking bunny ducks away, the empty mat is cleared away and the full box comes down to the middle, where its lid shuts over it.</summary>
    private void OnVictory()
    {
        bunnyPeek.Transform.MoveLocalTo(bunnyPeek.Transform.LocalPoint - new Vector2(0, DuckDown), DuckSeconds).WithEase(Ease.InQuad)
            .OnComplete(() => bunnyPeek.SetActive(false));
        doily.Transform.MoveLocalTo(doily.Transform.LocalPoint + ClearedAway, SlideSeconds).WithEase(Ease.InQuad);
        doily.FadeTo(0, SlideSeconds);
        box.Transform.MoveLocalTo(box.Transform.LocalPoint + ToMiddle, SlideSeconds).WithEase(Ease.InOutQuad);
        emoji.PlayPositive();
        Sfx.Play(SoundType.Emoji_Positive);
        Sfx.Play(SoundType.Clean_000);
    }
}
