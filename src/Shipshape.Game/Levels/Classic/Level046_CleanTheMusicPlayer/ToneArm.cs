namespace Shipshape.Game.Levels;

/// <summary>
/// The tone arm. It comes off after the cap and goes back after its base, onto its rest, tilted off the record. Once
/// the cap and the record are back, the finger swings it round its pivot onto the turning record: with its needle set
/// down anywhere on the grooves, the waltz plays as it should and the arm rides them; on the label the tune scratches
/// and it may be swung again; let go short of the record, it swings back to its rest.
/// </summary>
public sealed class Level046_Parts_MusicPlayer_4 : Level046_Base_Parts_MusicPlayer_Move
{
    /// <summary>Its angle on its rest, off the record.</summary>
    private const float RestAngle = 30;

    /// <summary>
    /// The arm follows the finger only while the finger is round below and to the left of the pivot, past this heading
    /// from straight below (-94 degrees from the right); above or right of that line it stays still.
    /// </summary>
    private const float FollowsBelow = -4;

    private const float WatchInterval = 0.1f;

    /// <summary>How the notes over the record dance when it plays right, and shudder when it scratches.</summary>
    private const float NotesRise = 0.25f, NotesTime = 0.6f, NotesWobble = 8;

    /// <summary>How far the arm rocks as it rides the grooves.</summary>
    private const float Rock = 0.8f;

    /// <summary>The grooves, from the label out to the rim, as far from the record's middle as the needle may be set.</summary>
    public const float LabelRadius = 1.1f, RimRadius = 2.4f;

    public required Level046_Parts_MusicPlayer_3 parts_MusicPlayer_3;
    public required Level046_MusicDisc level046_MusicDisc;
    public required Level046_Parts_MusicPlayer_5 parts_MusicPlayer_5;

    /// <summary>Shown while the record plays wrong.</summary>
    public required Node badMusic;

    /// <summary>Shown while it plays right.</summary>
    public required Node goodMusic;

    /// <summary>The needle's point, under the head.</summary>
    public required Node stylus;

    /// <summary>Sits on its rest: the step itself is counted only once it is swung onto the record.</summary>
    public bool isActionCompleted;

    private readonly FingerTurn turn = new();
    private int turningFinger = -1;

    /// <summary>Where the needle lies on the record: on the grooves, on the label, or off the record.</summary>
    public enum Needle { Off, Grooves, Label }

    /// <summary>Where the needle lies now, by its distance from the record's middle.</summary>
    public Needle NeedleNow => level046_MusicDisc.Transform.ToLocal(stylus.Point).Length() switch
    {
        < LabelRadius => Needle.Label,
        <= RimRadius => Needle.Grooves,
        _ => Needle.Off,
    };

    /// <summary>Whether it can be swung: it sits on its rest, with the record and the cap back.</summary>
    private bool CanTurn => isActionCompleted && level046_MusicDisc.ActionCount == 1 && parts_MusicPlayer_5.ActionCount == 1;

    /// <summary>Shows the tune's look, right (1) or wrong (0), and plays it.</summary>
    public void ShowFX(int index)
    {
        badMusic.SetActive(index == 0);
        goodMusic.SetActive(index == 1);
        PlaySoundWinAndOver();
        var shown = index == 1 ? goodMusic.Transform : badMusic.Transform;
        shown.KillTweens();
        shown.LocalPoint = default;
        if (index == 1)
            shown.MoveLocalYTo(NotesRise, NotesTime).WithEase(Ease.InOutSine).WithLoops(Tween.Forever, yoyo: true);
        else
            shown.ShakeAngle(NotesWobble, NotesTime * 2);
    }

    public void PlaySoundWinAndOver()
    {
        if (badMusic.IsActiveSelf)
        {
            Sfx.LoopUnlessPlaying(SoundType.Level046_BadMusic);
            Sfx.Stop(SoundType.Level046_GoodMusic);
        }
        else if (goodMusic.IsActiveSelf)
        {
            Sfx.LoopUnlessPlaying(SoundType.Level046_GoodMusic);
            Sfx.Stop(SoundType.Level046_BadMusic);
        }
    }

    public void StartStopSoundWinAndOver() => StartRoutine(StopSoundWinAndOver());

    /// <summary>Silences the record while a screen covers the level, and plays it again after; for good at the end.</summary>
    public IEnumerable<Wait> StopSoundWinAndOver()
    {
        while (true)
        {
            yield return Wait.RealSeconds(WatchInterval);
            var screens = UIManager.Instance;
            bool isOver = screens.IsUIDisplayed<VictoryUI>() || screens.IsUIDisplayed<DefeatUI>();
            if (isOver || BlockingScreens.IsPaused)
            {
                Sfx.Stop(SoundType.Level046_BadMusic);
                Sfx.Stop(SoundType.Level046_GoodMusic);
                if (isOver)
                    yield break;
            }
            else
            {
                PlaySoundWinAndOver();
            }
        }
    }

    protected override HoldStyle Style => base.Style with { Upright = false };

    protected override void OpenNext() => parts_MusicPlayer_3.OnOffCol2D(true);

    protected override float? MatAngle => 0;

    protected override void OnPointerDown(PointerEvent e)
    {
        if (isActionCompleted)
        {
            if (!CanTurn || turningFinger >= 0)
                return;
            turningFinger = e.PointerId;
            turn.Press(Transform, e.WorldPoint);
            return;
        }
        base.OnPointerDown(e);
        if (!IsHeld)
            return;
        if (isCondition)
            Transform.RotateLocalTo(RestAngle, TweenTime);
        else
            Transform.LocalAngle = RestAngle;
    }

    protected override void OnDrag(PointerEvent e)
    {
        if (!isActionCompleted)
        {
            base.OnDrag(e);
            return;
        }
        if (e.PointerId != turningFinger || !CanTurn || Time.Scale == 0)
            return;
        if (turn.HeadingOf(e.WorldPoint) < FollowsBelow)
            turn.Drag(Transform, e.WorldPoint);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!isActionCompleted)
        {
            base.OnPointerUp(e);
            return;
        }
        if (e.PointerId != turningFinger)
            return;
        turningFinger = -1;
        if (!CanTurn)
            return;
        FingerTurn.Release(Transform);
        switch (NeedleNow)
        {
            case Needle.Grooves:
                ActionCompleted();
                RideTheGrooves();
                ShowFX(1);
                Level.face.React(true);
                Level.Dance();
                break;
            case Needle.Label:
                ShowFX(0);
                Level.React(false);
                break;
            default:
                badMusic.SetActive(false);
                goodMusic.SetActive(false);
                Sfx.Stop(SoundType.Level046_BadMusic);
                Transform.RotateLocalTo(RestAngle, TweenTime);
                Level.React(false);
                return;
        }
        StartStopSoundWinAndOver();
    }

    /// <summary>On its rest, tilted off the record; the step stays open until it is swung on.</summary>
    protected override void DoActionIfConditionMet()
    {
        col2D.Enabled = false;
        Sfx.Play(SoundType.Place_001);
        Tween.Sequence()
            .Join(Transform.MoveLocalTo(default, TweenTime))
            .Join(Transform.ScaleTo(1, TweenTime))
            .OnComplete(() => col2D.Enabled = true);
        SetOrderInLayer(sortingOrder);
        Transform.LocalAngle = RestAngle;
        isActionCompleted = true;
    }

    protected override void DoActionIfConditionNotMet()
    {
        base.DoActionIfConditionNotMet();
        if (isCondition)
            Transform.RotateLocalTo(0, TweenTime);
    }

    protected override void LoadCondition() => Conditions = [After("Parts_MusicPlayer_3")];

    protected override bool IsCondition() => isCondition && (IsOnSeat() || parts_MusicPlayer_3.IsActionCompleted() && IsOverPivotDisc());

    /// <summary>The arm rocks a little as it rides the turning record, where it was set down.</summary>
    private void RideTheGrooves() => Transform.RotateLocalTo(Transform.LocalAngle - Rock, 1).WithEase(Ease.InOutSine).WithLoops(Tween.Forever, yoyo: true);

    /// <summary>
    /// Whether it goes back on its seat: its pivot let go over the seat, or the finger let go over the disc it turns
    /// on, wherever along the arm it was held.
    /// </summary>
    private bool IsOverPivotDisc() => DropZone.Covers(parts_MusicPlayer_3.Node, hold.FingerPoint);
}
