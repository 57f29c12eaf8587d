namespace Shipshape.Game.Levels;

/// <summary>
/// The second stage: the pan goes on the stove and is buttered, the stove is lit, the steaks fry and go to the board,
/// the vegetables fry and go back to their basket, and the sauce is poured. Then the stove side clears away, the board
/// comes up, a cat runs off with one steak and the other is cut; the stage is done when the stove is off again.
/// </summary>
public sealed class Kitchen_005_S2 : BaseAction
{
    private const float Away = 12;

    public Node group1 = null!;
    public Node group2 = null!;
    public Kitchen_005_S2_CuttingBoard s2CuttingBoard = null!;
    public Kitchen_005_S2_Knife s2Knife = null!;
    public Kitchen_005_S2_Switch s2Switch = null!;

    /// <summary>The sauce is in: the stove and the baskets go, and the board comes up.</summary>
    public void DoMoveOutOfScreen(float duration)
    {
        s2CuttingBoard.DoMoveUp(1);
        Tween.Sequence()
            .Join(group1.Transform.MoveLocalXTo(group1.Transform.LocalPoint.X - Away, duration))
            .Join(group2.Transform.MoveLocalXTo(group2.Transform.LocalPoint.X + Away, duration))
            .OnComplete(() =>
            {
                group1.SetActive(false);
                group2.SetActive(false);
            });
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnActionComplete, OnActionComplete);
        Listen(GameAction.OnSwitch, OnActionComplete);
    }

    private void OnActionComplete()
    {
        if (!IsActionCompleted() && s2Knife.IsActionCompleted() && !s2Switch.IsOn)
            ActionCompleted();
    }
}

/// <summary>The stove's knob: on for the frying, and, once the steak is cut, off.</summary>
public sealed class Kitchen_005_S2_Switch : KitchenStoveSwitch
{
    public void SetActiveCol2D() => EnableCol2D();
}

/// <summary>The butter in the pan, rubbed in by the butter itself. It is judged when the butter is let go.</summary>
public sealed class Kitchen_005_S2_ButterScratch : BaseAction
{
    private const float Rubbed = 0.02f;

    public ScratchMask scratchCard = null!;
    public Kitchen_005_S2_Switch s2Switch = null!;

    public void SetInputEnabled(bool on) => scratchCard.InputEnabled = on;

    public void CheckActiveInputEnabled() => SetInputEnabled(!IsActionCompleted());

    public void DeActiveInputEnabled() => SetInputEnabled(false);

    public bool IsScratched() => scratchCard.IsScratched;

    /// <summary>Counts the butter once the pan is covered, and then covers it wholly.</summary>
    public void CheckClean()
    {
        if (scratchCard.Share > Rubbed || ActionCount != 0)
            return;
        ActionCompleted();
        var level = (Kitchen_005)baseLevel;
        level.ShowSmallHeartEffect(Transform.Point.X + 1, Transform.Point.Y + 0.5f);
        scratchCard.RestoreAll();
        AfterClean();
    }

    /// <summary>Butter in a hot pan sizzles.</summary>
    public void AfterClean()
    {
        if (s2Switch.IsOn)
            Sfx.LoopUnlessPlaying(SoundType.Kitchen_005_Frying);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnSwitch, CheckSound);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetInputEnabled(false);
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            SetInputEnabled(false);
    }

    private void CheckSound()
    {
        if (IsActionCompleted())
            AfterClean();
    }
}

/// <summary>The pan. Set on the stove, it goes to its place there and stays.</summary>
public sealed class Kitchen_005_S2_Pan : Kitchen_005_DragObject
{
    private const float Reach = 3;

    public Node panHolder = null!;
    public Node cookerHolder = null!;
    public Node sauceInPan = null!;
    public Particles bubble = null!;

    /// <summary>The stove side that it leaves with, once on the stove.</summary>
    public Node stove = null!;

    public Node pourPlace = null!;

    /// <summary>The sauce spreads through the pan, which bubbles and sparkles.</summary>
    public void OnPourSauce(float duration) => sauceInPan.Transform.ScaleTo(1, duration).OnComplete(() =>
    {
        bubble.Play();
        ShowSmallSparkleEffect();
        Sfx.Loop(SoundType.Kitchen_005_FryingVeg);
    });

    public override void ActionCompleted()
    {
        if (!CountOnce())
            return;
        SetOrderInLayer(sortingOrder);
        Node.SetParent(stove);
    }

    protected override float InUseAngle() => Transform.LocalAngle;

    protected override HoldStyle Style => base.Style with { Reach = Reach };

    protected override bool IsCondition() => Transform.Point.DistanceTo(cookerHolder.Point) < Reach;

    protected override Vector2 DropPlace => panHolder.Point;

    protected override float CueRadius => 2.2f;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        bubble.Stop();
        sauceInPan.Transform.Scale = 0;
    }

    protected override void DoActionIfConditionMet()
    {
        canDrag = false;
        SetCol2D(false);
        var set = Tween.Sequence()
            .Join(Transform.MoveTo(panHolder.Point, TweenTime))
            .Join(Transform.RotateLocalTo(0, TweenTime));
        set.OnComplete(ActionCompleted);
        sequence = set;
    }
}

/// <summary>The butter, rubbed round the pan once the pan is on the stove. It goes back at every release.</summary>
public sealed class Kitchen_005_S2_Butter : Kitchen_005_DragObject
{
    public Kitchen_005_S2_ButterScratch scratch = null!;

    protected override void LoadCondition() => Conditions = [After("pan-s2")];

    protected override bool IsCondition() => false;

    protected override bool ShowsDropCue => false;

    protected override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (IsHeld && CanAction())
            scratch.CheckActiveInputEnabled();
        else
            scratch.DeActiveInputEnabled();
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (IsReleaseOfHolder(e))
        {
            scratch.DeActiveInputEnabled();
            CheckClean();
        }
        base.OnPointerUp(e);
    }

    private void CheckClean()
    {
        scratch.CheckClean();
        if (!scratch.IsActionCompleted() || ActionCount > 0)
            return;
        ActionCompleted();
        canDrag = false;
        SetCol2D(false);
    }
}

/// <summary>The raw look of a steak, which fades as it browns.</summary>
public sealed class Kitchen_005_S2_RawSteak : BaseBehaviour
{
    public List<SpriteRenderer> spriteRenderers = [];

    public void OnFade(float duration)
    {
        foreach (var sprite in spriteRenderers)
            sprite.FadeTo(0, duration);
    }
}

/// <summary>A steak: into the hot pan, where it browns, and then onto the board.</summary>
public sealed class Kitchen_005_S2_Steak : Kitchen_005_DragObject
{
    private const float CookTime = 4;

    public Kitchen_005_S2_RawSteak s2RawSteak = null!;
    public SpriteRenderer cookedSteak = null!;
    public Node fireSmoke = null!;
    public Kitchen_005_S2_CuttingBoard s2CuttingBoard = null!;
    public Kitchen_005_S2_Switch s2Switch = null!;

    public bool completeCook;

    public Collider Col2D => col2D;

    protected override void LoadCondition() => Conditions = [After("butter-scratch")];

    public override void ActionCompleted()
    {
        SetOrderInLayer(sortingOrder);
        if (!completeCook || !CountOnce())
            return;
        ShowSmallSparkleEffect();
    }

    protected override bool IsCondition() => base.IsCondition() && s2Switch.IsOn;

    protected override void OnCreate()
    {
        base.OnCreate();
        cookedSteak.Alpha = 0;
        fireSmoke.SetActive(false);
    }

    protected override void DoActionIfConditionMet()
    {
        canDrag = false;
        SetCol2D(false);
        base.DoActionIfConditionMet();
        if (!completeCook)
            OnCook(CookTime);
    }

    protected override void DoActionIfConditionNotMet()
    {
        base.DoActionIfConditionNotMet();
        if (CanAction() && !s2Switch.IsOn && base.IsCondition())
            Kitchen.ShowEmoji(false);
    }

    private void OnCook(float duration)
    {
        Sfx.Loop(SoundType.Kitchen_005_FryingMeat);
        s2RawSteak.OnFade(duration);
        cookedSteak.FadeTo(1, duration).OnComplete(() =>
        {
            completeCook = true;
            Sfx.Stop(SoundType.Kitchen_005_FryingMeat);
            fireSmoke.SetActive(true);
            if (s2CuttingBoard.GetEmptyHolder() is { } holder)
                SetNewTarget(holder);
        });
    }
}

/// <summary>A vegetable: into the pan to fry, and, cooked, back to its place in the basket.</summary>
public sealed class Kitchen_005_S2_Vegetable : Kitchen_005_DragObject
{
    private const float CookTime = 4;

    public SpriteRenderer cookedSprite = null!;
    public Node fireSmoke = null!;
    public Node panHolder = null!;

    public Vector2 startGameLocalPosition;
    public bool completeCook;

    protected override void LoadCondition() => Conditions = [After("steak-s2-1", "steak-s2-2")];

    public override void ActionCompleted()
    {
        SetOrderInLayer(sortingOrder);
        if (!CountOnce())
            return;
        ShowSmallSparkleEffect();
    }

    protected override bool IsCondition() => completeCook
        ? Transform.LocalPoint.DistanceTo(startGameLocalPosition) < GetThreshold()
        : Transform.Point.DistanceTo(panHolder.Point) < GetThreshold();

    protected override Vector2 DropPlace => completeCook ? Node.Parent!.Transform.ToWorld(startGameLocalPosition) : panHolder.Point;

    protected override float CueRadius => 0.8f;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        startGameLocalPosition = Transform.LocalPoint;
        cookedSprite.Alpha = 0;
        fireSmoke.SetActive(false);
    }

    protected override void DoActionIfConditionMet()
    {
        canDrag = false;
        SetCol2D(false);
        var set = Tween.Sequence().Join(Transform.RotateLocalTo(0, TweenTime));
        if (completeCook)
            set.Join(Transform.MoveLocalTo(startGameLocalPosition, TweenTime)).OnComplete(ActionCompleted);
        else
            set.Join(Transform.MoveTo(panHolder.Point, TweenTime)).OnComplete(() => OnCook(CookTime));
        sequence = set;
    }

    protected override void DoActionIfConditionNotMet()
    {
        var back = Tween.Sequence().Join(Transform.RotateLocalTo(startRotation, TweenTime));
        back.Join(completeCook ? Transform.MoveTo(panHolder.Point, TweenTime) : Transform.MoveLocalTo(startGameLocalPosition, TweenTime));
        SetOrderInLayer(sortingOrder);
        sequence = back;
        if (!CanAction() && IsMoved())
            Kitchen.ShowEmoji(false);
    }

    private void OnCook(float duration)
    {
        Sfx.Loop(SoundType.Kitchen_005_FryingVeg);
        SetOrderInLayer(sortingOrder);
        spriteRenderer!.FadeTo(0, duration);
        cookedSprite.FadeTo(1, duration).OnComplete(() =>
        {
            completeCook = true;
            canDrag = true;
            SetCol2D(true);
            fireSmoke.SetActive(true);
            Sfx.Stop(SoundType.Kitchen_005_FryingVeg);
        });
    }
}

/// <summary>The sauce: let go over the pan, it tips and pours, and then goes back to its place.</summary>
public sealed class Kitchen_005_S2_Sauce : Kitchen_005_DragObject
{
    private const float Reach = 2, PourTime = 1;

    public Node sauce1 = null!;
    public SpriteRenderer sauce2 = null!;
    public Kitchen_005_S2_Pan s2Pan = null!;
    public Kitchen_005_S2 s2 = null!;

    public Vector2 startGameLocalPosition;

    private bool isPoured;

    protected override void LoadCondition() => Conditions = [After("pepper-s2", "garlic-s2", "carrot-s2", "potato-1-s2", "potato-2-s2")];

    /// <summary>Let go with the finger over the pan, or with the bottle at its pouring place by the rim.</summary>
    protected override bool IsCondition() => base.IsCondition() || IsHeld && DropZone.Covers(s2Pan.Node, hold.FingerPoint);

    protected override HoldStyle Style => base.Style with { Reach = Reach };

    public override void ActionCompleted()
    {
        if (!isPoured)
        {
            isPoured = true;
            OnPourSauce(PourTime);
            return;
        }
        if (!CountOnce())
            return;
        SetOrderInLayer(sortingOrder);
        ShowSmallHeartEffect();
        s2.DoMoveOutOfScreen(1);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        startGameLocalPosition = Transform.LocalPoint;
    }

    protected override void DoActionIfConditionMet()
    {
        canDrag = false;
        SetCol2D(false);
        base.DoActionIfConditionMet();
    }

    private void OnPourSauce(float duration)
    {
        SetCol2D(false);
        var pour = KitchenPour.Oil with { PourTime = duration };
        sequence = pour.Play(Transform, sauce1, sauce2, s2Pan.OnPourSauce, startGameLocalPosition, startRotation, homeInParent: true, then: ActionCompleted);
    }
}
