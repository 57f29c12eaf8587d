namespace Shipshape.Game.Levels;

/// <summary>Three stages of sharing a bottle evenly among cups. It hands each press to the stage that is playing.</summary>
public sealed class Level006_DivideWaterIntoCups : BaseLevel
{
    private const float FirstStageDelay = 0.5f;
    private const float LastStageDelay = 0.5f;

    public static Signal<Level006_Cup> OnMouseDownCup = new();
    public static Signal OnMouseUpCup = new();

    public Emoji emoji = null!;

    private Level006_Times? timeLevel006;
    private int times;
    private bool canTouch;

    public Level006_Times? GetTimes(int index) => index < Actions.Count ? Actions[index] as Level006_Times : null;

    /// <summary>Celebrates the stage just done, sends it off and brings in the next.</summary>
    public void Next(Action onComplete)
    {
        ShowEmoji(true);
        canTouch = false;
        var finished = GetTimes(times)!;
        times++;
        finished.Done(hide: times < Actions.Count, () => StartRoutine(OnNextDone(onComplete)));
    }

    /// <summary>Brings in the stage whose turn it is. Stages waiting off the screen, or done with, are switched off.</summary>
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
        if (!canTouch || GetTimes(times) is not { } stage)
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
            GetTimes(times - 1)!.Node.SetActive(false);
            yield return Wait.EndOfFrame;
            ShowNext();
            yield break;
        }
        yield return Wait.Seconds(LastStageDelay);
        onComplete();
        Sfx.Play(SoundType.Clean_000);
    }
}
