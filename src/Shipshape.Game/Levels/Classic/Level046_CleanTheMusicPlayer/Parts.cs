namespace Shipshape.Game.Levels;

/// <summary>The case, which is no step: it only slides aside while the record is mended, and back to be cleaned.</summary>
public sealed class Level046_Parts_MusicPlayer_1 : BaseBehaviour
{
    private const float SlideTime = 0.5f;

    /// <summary>Its dirt as it is first seen.</summary>
    public required Node spriteRendererDirt;

    /// <summary>The same dirt as a layer for the towel.</summary>
    public required Node action_Towel_Dirt;

    public void MoveX(float posX, Action? callback = null) =>
        Transform.MoveLocalXTo(posX, SlideTime).OnComplete(() => callback?.Invoke());

    public void OffDirt()
    {
        spriteRendererDirt.SetActive(false);
        action_Towel_Dirt.SetActive(true);
    }
}

/// <summary>
/// A part of the player that comes off and goes back. Pulled well away from its place and let go, it goes to its own
/// place on the drying mat and lies there, still dirty, until the record is mended and it may be cleaned, its dirt
/// now a layer for the towel; let go near its place, it slides back. Once clean it goes back on its seat, its
/// parent's origin.
/// </summary>
public abstract class Level046_Base_Parts_MusicPlayer_Move : DragObject
{
    /// <summary>Let go nearer its place than this while taking apart, it goes back.</summary>
    private const float StartReach = 0.5f;

    private const float SeatReach = 0.8f;

    private const float WobbleAngle = 6, WobbleTime = 0.5f;

    public required Node spriteRendererDirt;
    public required Node action_Towel_Dirt;

    /// <summary>Where it waits to be cleaned and put back, in its seat's frame.</summary>
    public Vector2 cleanPlace;

    public bool isMoveToStartPosition = true;

    /// <summary>Armed for putting back.</summary>
    public bool isCondition;

    /// <summary>Taken off.</summary>
    public bool isMoveY;

    protected Level046_CleanTheMusicPlayer Level => (Level046_CleanTheMusicPlayer)baseLevel;

    public bool IsMoveY() => isMoveY;

    /// <summary>Opens or closes it to the finger; as it opens it wobbles, to say that it may be taken now.</summary>
    public void OnOffCol2D(bool on)
    {
        if (on && !col2D.Enabled && !IsActionCompleted())
            Transform.ShakeAngle(WobbleAngle, WobbleTime);
        col2D.Enabled = on;
    }

    /// <summary>Whether it was let go so near where it was taken from that it was not pulled off at all.</summary>
    public bool IsConditionStartPosition() => Transform.Point.DistanceTo(startPosition) < StartReach;

    /// <summary>Off the player: over to its place on the mat, taking no more presses until it may be cleaned.</summary>
    public void MoveY(Vector2 onMat, Action? callback = null)
    {
        isMoveY = true;
        col2D.Enabled = false;
        var settle = Tween.Sequence()
            .Join(Transform.MoveLocalTo(onMat, TweenTime))
            .Join(Transform.ScaleTo(1, TweenTime));
        if (MatAngle is { } angle)
            settle.Join(Transform.RotateLocalTo(angle, TweenTime));
        settle
            .OnComplete(() =>
            {
                SetOrderInLayer(sortingOrder);
                callback?.Invoke();
            });
        ClearCurrentDrag();
    }

    /// <summary>Once the record is mended: to where it is cleaned, and from then on put back from there.</summary>
    public void MoveX(float posX, Action? callback = null)
    {
        Transform.MoveLocalXTo(posX, TweenTime).OnComplete(() =>
        {
            isCondition = true;
            startPosition = Transform.Point;
            callback?.Invoke();
        });
        ClearCurrentDrag();
    }

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        col2D.Enabled = false;
        SetOrderInLayer(sortingOrder);
    }

    protected override HoldStyle Style => base.Style with { Reach = SeatReach, GoesHome = isMoveToStartPosition };

    protected override bool IsCondition() => isCondition && IsOnSeat();

    /// <summary>
    /// Whether it was let go over its seat, in its turn or not: near enough, or with the finger over where it would be
    /// drawn there, wherever on it the finger holds it.
    /// </summary>
    protected bool IsOnSeat() => Transform.LocalPoint.Length() < GetThreshold() || IsHeld && hold.IsFingerOverItAt(DropPlace);

    /// <summary>What comes off next once this part is off.</summary>
    protected virtual void OpenNext() { }

    /// <summary>How it lies turned on the mat, if it turns at all.</summary>
    protected virtual float? MatAngle => null;

    protected override void OnCreate()
    {
        base.OnCreate();
        col2D.Enabled = false;
    }

    protected override void DoActionIfConditionMet()
    {
        col2D.Enabled = false;
        Sfx.Play(SoundType.Place_001);
        base.DoActionIfConditionMet();
    }

    protected override void DoActionIfConditionNotMet()
    {
        if (isCondition || IsConditionStartPosition())
        {
            if (isCondition && IsOnSeat())
                Level.React(false);
            base.DoActionIfConditionNotMet();
            Sfx.Play(SoundType.Place_001);
            return;
        }
        Sfx.Play(SoundType.Level046_Sound_1);
        OpenNext();
        MoveY(cleanPlace, () =>
        {
            spriteRendererDirt.SetActive(false);
            action_Towel_Dirt.SetActive(true);
            Level.MoveParts_MusicPlayer_1();
        });
    }
}

/// <summary>The platter, which the shards lie on: it opens once all twelve are in the basket.</summary>
public sealed class Level046_Parts_MusicPlayer_2 : Level046_Base_Parts_MusicPlayer_Move;

/// <summary>The arm's base, which opens once the arm is off, and must be back before the arm.</summary>
public sealed class Level046_Parts_MusicPlayer_3 : Level046_Base_Parts_MusicPlayer_Move;

/// <summary>The cap over the arm's pivot: the first part off, and the last back, once the arm sits on its rest.</summary>
public sealed class Level046_Parts_MusicPlayer_5 : Level046_Base_Parts_MusicPlayer_Move
{
    public required Level046_Parts_MusicPlayer_4 parts_MusicPlayer_4;

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        Level.MoveMusicPlayer();
    }

    /// <summary>It goes back only over the arm on its rest.</summary>
    protected override bool IsCondition() => parts_MusicPlayer_4.isActionCompleted && base.IsCondition();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        OnOffCol2D(true);
    }

    protected override void OpenNext() => parts_MusicPlayer_4.OnOffCol2D(true);
}
