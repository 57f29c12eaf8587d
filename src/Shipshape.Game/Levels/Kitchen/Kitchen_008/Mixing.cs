namespace Shipshape.Game.Levels;

/// <summary>The bowl of the first counter: one look for each egg in it, and one once it is stirred smooth.</summary>
public sealed class Kitchen_008_S1_Bowl : BaseBehaviour
{
    public List<SpriteRenderer> eggSprites = [];
    public Kitchen_008 level = null!;
    public int currentEgg;

    /// <summary>The sauce that the mayonnaise leaves in the bowl, stirred away with the rest.</summary>
    public Node? mayoDollop;

    /// <summary>The next look fades in over the last, which fades out; the fourth egg and the stir sparkle.</summary>
    public void OnAddEggToBowl(float duration)
    {
        ShowEggSprite(eggSprites[currentEgg], duration);
        currentEgg++;
        if (currentEgg >= 2)
            HideEggSprite(eggSprites[currentEgg - 2], duration);
        if (currentEgg == eggSprites.Count)
            mayoDollop?.FadeTo(0, duration);
        if (currentEgg is 4 or 5)
            PlayParticle();
    }

    public void PlayParticle() => level.ShowSmallSparkleEffect(Transform.Point);

    public static void ShowEggSprite(SpriteRenderer sprite, float duration) => sprite.Node.FadeTo(1, duration);

    public static void HideEggSprite(SpriteRenderer sprite, float duration) => sprite.Node.FadeTo(0, duration);
}

/// <summary>The one cracking of the first counter's eggs, over the bowl: one egg at a time.</summary>
public sealed class Kitchen_008_S1_EggAnimation : BaseBehaviour
{
    public Animator animator = null!;
    public Kitchen_008_S1_Bowl s1Bowl = null!;
    public bool isAnimating;

    public bool IsAnimating => isAnimating;

    public void PlayEggAnimation()
    {
        animator.SetBool(EggCrackClip.Run, true);
        isAnimating = true;
    }

    public void OnPickEgg() => Sfx.Play(SoundType.Kitchen_008_EggPick);

    public void OnCrackEgg() => Sfx.Play(SoundType.Kitchen_008_EggCrack);

    public void OffAnim()
    {
        animator.SetBool(EggCrackClip.Run, false);
        isAnimating = false;
        s1Bowl.OnAddEggToBowl(0.5f);
    }
}

/// <summary>An egg, dropped at the bowl while no other is being cracked.</summary>
public sealed class Kitchen_008_S1_Egg : Kitchen_008_DragObject
{
    public Kitchen_008_S1_EggAnimation eggAnimation = null!;

    protected override bool IsCondition() => base.IsCondition() && !eggAnimation.IsAnimating;

    protected override void DoActionIfConditionMet()
    {
        canDrag = false;
        col2D.Enabled = false;
        ActionCompleted();
        eggAnimation.PlayEggAnimation();
        Node.SetActive(false);
    }

    // Brought to the bowl while another egg is being cracked: not yet.
    protected override void DoActionIfConditionNotMet()
    {
        if (base.IsCondition())
            Level.ShowEmoji(false);
        base.DoActionIfConditionNotMet();
    }
}

/// <summary>The mayonnaise, squeezed into the bowl once all four eggs are in.</summary>
public sealed class Kitchen_008_S1_Mayo : Kitchen_008_DragObject
{
    public const string Squeeze = "Squeeze";

    private const float Reach = 0.5f, SnapTime = 0.2f, Pause = 0.5f;

    public Animator anim = null!;
    public Kitchen_008_S1_Bowl s1Bowl = null!;

    protected override HoldStyle Style => base.Style with { Reach = Reach };

    // Let go at its squeezing spot, or with the finger anywhere over the bowl it squeezes into.
    protected override bool IsCondition() =>
        !IsActionCompleted() && CanAction() && (base.IsCondition() || IsHeld && DropZone.Covers(s1Bowl.Node, hold.FingerPoint));

    protected override void LoadCondition() => Conditions = [After("egg-s1-1", "egg-s1-2", "egg-s1-3", "egg-s1-4")];

    protected override void DoActionIfConditionMet()
    {
        canDrag = false;
        col2D.Enabled = false;
        ClearCurrentDrag();
        Tween.Sequence()
            .Join(Transform.MoveLocalTo(default, SnapTime))
            .Join(Transform.RotateLocalTo(0, SnapTime))
            .AppendWait(Pause)
            .OnComplete(() =>
            {
                Transform.Scale = 1;
                anim.Play(Squeeze);
            });
    }

    // Brought to the bowl before the eggs are all in: not yet.
    protected override void DoActionIfConditionNotMet()
    {
        if (!CanAction() && !IsActionCompleted() && Transform.LocalPoint.Length() < Kitchen_008_S1_Food.Near)
            Level.ShowEmoji(false);
        base.DoActionIfConditionNotMet();
    }

    public void PlaySfx() => Sfx.Play(SoundType.Kitchen_006_Sauce);

    public void CompleteAnimation()
    {
        s1Bowl.PlayParticle();
        Node.SetActive(false);
        ActionCompleted();
    }
}

/// <summary>The chopsticks: once the mayonnaise is in, their tips brought into the bowl stir it smooth.</summary>
public sealed class Kitchen_008_S1_Chopsticks : Kitchen_008_DragObject
{
    public const string Stir = "Stir";

    private const float Reach = 0.5f, StirSeconds = 2.5f, BowlFade = 1.5f;

    public Node tail = null!;

    /// <summary>The sticks themselves, which circle while stirring and settle back after.</summary>
    public Node pair = null!;
    public Node bowlHolder = null!;
    public Animator anim = null!;
    public Kitchen_008_S1_Bowl bowl = null!;
    public bool stirEgg;

    protected override HoldStyle Style => base.Style with { Reach = Reach };

    protected override float InUseAngle() => -25;

    protected override bool IsCondition() => false;

    protected override void LoadCondition() => Conditions = [After("mayo-s1")];

    private bool IsReady => !stirEgg && !IsActionCompleted() && CanAction();

    // The stirring spot glows while the tips could start there.
    protected override Vector2? WouldTakeAt() => IsHeld && IsReady ? bowlHolder.Transform.Point : null;

    protected override Vector2 DropPlace => bowlHolder.Transform.Point;

    protected override float CueRadius => 0.8f;

    protected override void OnDrag(PointerEvent e)
    {
        base.OnDrag(e);
        if (!IsHeld || !IsReady)
            return;
        if (tail.Transform.Point.DistanceTo(bowlHolder.Transform.Point) < Reach)
        {
            canDrag = false;
            col2D.Enabled = false;
            stirEgg = true;
            ClearCurrentDrag();
            Transform.Scale = 1;
            StartRoutine(IEStirEgg());
        }
    }

    public void OnStirEgg() => StartRoutine(IEStirEgg());

    private IEnumerable<Wait> IEStirEgg()
    {
        Sfx.Loop(SoundType.Kitchen_008_EggStir);
        anim.Play(Stir);
        bowl.OnAddEggToBowl(BowlFade);
        yield return Wait.Seconds(StirSeconds);
        anim.Stop();
        (pair.Transform.LocalPoint, pair.Transform.LocalAngle) = (default, 0);
        Sfx.Stop(SoundType.Kitchen_008_EggStir);
        Tween.Sequence()
            .Join(Transform.RotateLocalTo(startRotation, ReturnTime))
            .Join(Transform.MoveTo(startPosition, ReturnTime))
            .OnComplete(() =>
            {
                SetOrderInLayer(sortingOrder);
                ActionCompleted();
                ShowSmallHeartEffect();
                Level.ShowEmoji(true);
            });
    }
}

/// <summary>The first counter is done once the bowl is stirred and every piece of both meats lies on its plate.</summary>
public sealed class Kitchen_008_S1 : BaseAction
{
    public Kitchen_008_S1_Chopsticks chopsticks = null!;
    public List<Kitchen_008_S1_FoodHead> foodHeads = [];
    public List<Kitchen_008_S1_FoodSlice> foodSlices = [];
    public List<Kitchen_008_DragObject> allDragObjects = [];

    private void CheckCompleted()
    {
        if (IsActionCompleted() || !chopsticks.IsActionCompleted()
            || !foodHeads.TrueForAll(static head => head.IsActionCompleted()) || !foodSlices.TrueForAll(static slice => slice.IsActionCompleted()))
            return;
        ActionCompleted();
        foreach (var item in allDragObjects)
            item.OnCompletePhase();
    }

    protected override void OnEnable() => Listen(GameAction.OnActionComplete, CheckCompleted);
}
