namespace Shipshape.Game.Levels;

/// <summary>Three stages of sharing a bottle evenly among cups. It hands each press to the stage that is playing.</summary>
public sealed class Level006_DivideWaterIntoCups : BaseLevel
{
    /// <summary>Moves the victory photo down, to take the sipping capybara, the last round's glasses and the earlier drinks in front of them.</summary>
    public static readonly Vector2 PhotoOffset = new(0, -168);

    private const float FirstStageDelay = 0.5f;
    private const float LastStageDelay = 0.5f;

    public static Signal<Level006_Cup> OnMouseDownCup = new();
    public static Signal OnMouseUpCup = new();

    public Emoji emoji = null!;

    /// <summary>The chalkboard that shows how to pour, taken down at the end.</summary>
    public Node chalkboard = null!;

    private const float TakeDownSeconds = 0.45f;

    /// <summary>The capybara who comes in behind the counter at the end, its paws and straw, and its face.</summary>
    public Node capy = null!, capyPaws = null!;

    public Animator capyFace = null!;

    /// <summary>From how far to the right the capybara comes in, in units, and how long it takes.</summary>
    private static readonly Vector2 CapyComesFrom = new(7, 0);

    private const float CapyComesSeconds = 0.6f;

    /// <summary>How far the middle glass of the last round rises into the capybara's paws, in units, and how fast.</summary>
    private static readonly Vector2 SipLift = new(0, 2.48f);

    private const float LiftSeconds = 0.35f;

    private Level006_Times? timeLevel006;
    private int times;
    private bool canTouch;

    public Level006_Times? GetTimes(int index) => index < Actions.Count ? Actions[index] as Level006_Times : null;

    /// <summary>Celebrates the stage just done, sends its bottle off and its cups to the counter's front, and brings in the next.</summary>
    public void Next(Action onComplete)
    {
        ShowEmoji(true);
        canTouch = false;
        var finished = GetTimes(times)!;
        times++;
        finished.Done(hide: times < Actions.Count, () => StartRoutine(OnNextDone(onComplete)));
    }

    /// <summary>Brings in the stage whose turn it is. Stages waiting off the screen, and the bottles of those done with, are switched off.</summary>
    public void ShowNext()
    {
        if (GetTimes(times) is not { } stage)
            return;
        stage.Node.SetActive(true);
        stage.Show(() => canTouch = true);
    }

    public void ShowEmoji(bool positive) => emoji.React(positive, FaceVoice.Unhurried);

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(OnMouseDownCup, OnMouseDownCupHandler);
        Listen(OnMouseUpCup, OnMouseUpCupHandler);
    }

    protected override void OnFirstFrame() => CallAfter(FirstStageDelay, ShowNext);

    private void OnMouseDownCupHandler(Level006_Cup cup)
    {
        if (!canTouch || GetTimes(times) is not { } stage || !stage.cups.Contains(cup))
            return;
        timeLevel006 = stage;
        stage.Pour(cup);
    }

    private void OnMouseUpCupHandler()
    {
        timeLevel006?.StopPour();
        timeLevel006 = null;
    }

    private IEnumerable<Wait> OnNextDone(Action onComplete)
    {
        if (times < Actions.Count)
        {
            onComplete();
            GetTimes(times - 1)!.bottle.Node.SetActive(false);
            yield return Wait.EndOfFrame;
            ShowNext();
            yield break;
        }
        yield return Wait.Seconds(LastStageDelay);
        onComplete();
        Sfx.Play(SoundType.Clean_000);
        chalkboard.Transform.ScaleTo(0, TakeDownSeconds).WithEase(Ease.InBack).OnComplete(() => chalkboard.SetActive(false));
        var last = GetTimes(times - 1)!;
        last.SendBottleOff();
        capy.ComesIn(CapyComesFrom, CapyComesSeconds, Ease.OutQuad).OnComplete(() => Sip(last.cups[last.cups.Count / 2]));
    }

    /// <summary>The middle glass rises into the capybara's paws, and it sips through a straw, beaming.</summary>
    private void Sip(Level006_Cup glass)
    {
        glass.Transform.MoveLocalTo(glass.Transform.LocalPoint + SipLift, LiftSeconds).WithEase(Ease.OutQuad).OnComplete(() =>
        {
            capyPaws.SetActive(true);
            capyFace.BeamForGood();
            Sfx.Play(SoundType.CapyFeelGood_000);
        });
    }
}
