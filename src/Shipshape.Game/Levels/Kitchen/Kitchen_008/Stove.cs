namespace Shipshape.Game.Levels;

/// <summary>
/// The stove's knob: each tap turns the hob on or off, and closes the knob until the egg lands on its plate. It is no
/// step: the stove counter reads whether it is on.
/// </summary>
public sealed class Kitchen_008_S2_Switch : KitchenStoveSwitch;

/// <summary>The bowl of beaten egg, poured into the pan once the stove is on.</summary>
public sealed class Kitchen_008_S2_Bowl : Kitchen_008_DragObject
{
    private const float SnapTime = 0.2f, TiltTime = 0.5f, PourTime = 1, FadeTime = 0.5f, Tilt = 90;

    public Kitchen_008_S2_Switch s2Switch = null!;
    public Kitchen_008_S2_Pan s2Pan = null!;
    public Node egg = null!;

    // Let go at its pouring spot, or with the finger anywhere over the pan it pours into.
    protected override bool IsCondition() => s2Switch.IsOn && (base.IsCondition() || IsHeld && DropZone.Covers(s2Pan.Node, hold.FingerPoint));

    // Taken at once, so that the pour cannot be started twice.
    protected override void DoActionIfConditionMet()
    {
        canDrag = false;
        col2D.Enabled = false;
        Tween.Sequence()
            .Join(Transform.MoveLocalTo(default, SnapTime))
            .Join(Transform.RotateLocalTo(0, SnapTime))
            .Append(Transform.RotateLocalTo(Tilt, TiltTime))
            .AppendCall(() =>
            {
                s2Pan.ShowEgg1(PourTime);
                egg.FadeTo(0, PourTime).OnComplete(() =>
                {
                    ActionCompleted();
                    Node.FadeTo(0, FadeTime);
                    Level.ShowEmoji(true);
                });
            });
    }

    // Brought to the pan while the stove is cold: not yet.
    protected override void DoActionIfConditionNotMet()
    {
        if (base.IsCondition())
            Level.ShowEmoji(false);
        base.DoActionIfConditionNotMet();
    }
}

/// <summary>The pan: the poured egg spreads in it, and cooks golden under the spatula.</summary>
public sealed class Kitchen_008_S2_Pan : BaseAction
{
    private const int FriedOrder = 100;

    public Node egg1 = null!;
    public Node egg2 = null!;
    public Particles fireSmoke = null!;
    public Kitchen_008 level = null!;
    public bool pourEgg;

    public bool PourEgg => pourEgg;

    public void ShowEgg1(float duration)
    {
        Sfx.Loop(SoundType.Kitchen_005_FryingMeat);
        egg1.Transform.ScaleTo(1, duration).OnComplete(() => pourEgg = true);
    }

    public void ShowEgg2(float duration)
    {
        egg1.FadeTo(0, duration);
        egg2.FadeTo(1, duration).OnComplete(() =>
        {
            egg2.Order = FriedOrder;
            fireSmoke.Play();
        });
    }

    public void ShowParticle() => level.ShowSmallSparkleEffect(egg2.Transform.Point);

    protected override void OnFirstFrame()
    {
        egg1.Transform.Scale = 0;
        fireSmoke.Stop();
    }
}

/// <summary>
/// The spatula: put to the spread egg it cooks it golden; then it lifts the fried egg and carries it to its plate.
/// </summary>
public sealed class Kitchen_008_S2_Ladle : Kitchen_008_DragObject
{
    public const string Cook = "Cook";

    private const float SnapTime = 0.2f;

    public Animator anim = null!;
    public Node holder = null!;
    public Kitchen_008_S2_Pan s2Pan = null!;
    public bool completeCook;

    public bool CompleteCook => completeCook;

    protected override float InUseAngle() => -40;

    protected override bool IsCondition() =>
        !completeCook && s2Pan.PourEgg && Transform.Point.DistanceTo(holder.Transform.Point) < GetThreshold();

    protected override Vector2 DropPlace => holder.Transform.Point;

    protected override bool ShowsDropCue => !completeCook;

    protected override void DoActionIfConditionMet()
    {
        if (completeCook)
            return;
        canDrag = false;
        col2D.Enabled = false;
        Transform.MoveTo(holder.Transform.Point, SnapTime).OnComplete(() =>
        {
            anim.Play(Cook);
            s2Pan.ShowEgg2(1.3f);
        });
    }

    // Put to the pan before the egg is in it: not yet.
    protected override void DoActionIfConditionNotMet()
    {
        if (!completeCook && !s2Pan.PourEgg && Transform.Point.DistanceTo(holder.Transform.Point) < GetThreshold())
            Level.ShowEmoji(false);
        base.DoActionIfConditionNotMet();
    }

    public void CompleteAnimation()
    {
        completeCook = true;
        anim.Stop();
        s2Pan.ShowParticle();
        base.DoActionIfConditionNotMet();
        col2D.Enabled = true;
        canDrag = true;
        Level.ShowEmoji(true);
    }

    public override void ActionCompleted()
    {
        canDrag = false;
        col2D.Enabled = false;
        base.ActionCompleted();
    }
}

/// <summary>The spatula's blade: once the egg is cooked, it takes the egg up where it touches it.</summary>
public sealed class Kitchen_008_S2_LadleTrigger : KitchenPickUpTrigger<Kitchen_008_S2_CookedEgg>
{
    public Kitchen_008_S2_Ladle s2Ladle = null!;

    protected override bool Accepts(Kitchen_008_S2_CookedEgg egg) => s2Ladle.CompleteCook && !s2Ladle.IsActionCompleted() && !egg.IsActionCompleted();
}

/// <summary>The fried egg, carried on the spatula: it lands on its plate once, and the stove may then be turned off.</summary>
public sealed class Kitchen_008_S2_CookedEgg : BaseAction
{
    public const string Plate = "plate-s2-2";

    private const float LandTime = 0.2f;
    private const int PlatedOrder = 1;

    public Kitchen_008_S2_Ladle s2Ladle = null!;
    public Kitchen_008_S2_Switch s2Switch = null!;
    public Particles steam = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        // Counted once: another touch of the plate while it lands must not count it again.
        if (other.Node.Name != Plate || IsActionCompleted() || Node.Parent?.Get<Kitchen_008_S2_LadleTrigger>() is null)
            return;
        ActionCompleted();
        s2Ladle.ActionCompleted();
        Node.SetParent(other.Node);
        Transform.RotateLocalTo(0, LandTime);
        Transform.MoveLocalTo(default, LandTime).OnComplete(() =>
        {
            s2Switch.EnableCol2D();
            Node.Order = PlatedOrder;
            Sfx.Stop(SoundType.Kitchen_005_FryingMeat);
            var level = (Kitchen_008)baseLevel;
            level.ShowSmallHeartEffect(Transform.Point + new Vector2(1, 0.5f));
            level.ShowEmoji(true);
        });
    }
}

/// <summary>The toaster: it takes one slice at a time, rattles while it toasts, and pops the slice up golden.</summary>
public sealed class Kitchen_008_S2_Toaster : BaseBehaviour
{
    private const float Seconds = 4, Rattle = 0.04f, PerSecond = 15, Randomness = 90;

    public Kitchen_008_S2_Bread? s2Bread;
    public Kitchen_008 level = null!;

    /// <summary>The glow in its slot and on its dial while it toasts.</summary>
    public Node glow = null!;

    public Kitchen_008_S2_Bread? Bread { get => s2Bread; set => s2Bread = value; }

    public void OnToast(Action callback)
    {
        Sfx.Play(SoundType.Kitchen_008_StartToaster);
        glow.SetActive(true);
        Transform.Shake(new Vector2(0, Rattle), Seconds, PerSecond, Randomness).OnComplete(() =>
        {
            glow.SetActive(false);
            callback();
            Sfx.Play(SoundType.Kitchen_008_StopToaster);
            if (s2Bread is { } bread)
                level.ShowSmallSparkleEffect(bread.Transform.Point);
        });
    }
}

/// <summary>A slice of bread: into the free toaster, popped up golden, then onto its place on the plate.</summary>
public abstract class Kitchen_008_S2_Bread : Kitchen_008_DragObject
{
    private const float PopHeight = 0.8f, PopTime = 0.6f;

    public Kitchen_008_S2_Toaster s2Toaster = null!;
    public Particles fireSmoke = null!;
    public Node plateHolder = null!;
    public bool completeToast;

    /// <summary>The order it lies at inside the toaster, behind the toaster's front.</summary>
    public int inToasterOrder;

    protected virtual void SetAfterCookedSprite() { }

    protected override bool IsCondition() => completeToast
        ? Transform.Point.DistanceTo(plateHolder.Transform.Point) < GetThreshold()
        : base.IsCondition() && s2Toaster.Bread is null;

    protected override Vector2 DropPlace => completeToast ? plateHolder.Transform.Point : base.DropPlace;

    protected override void DoActionIfConditionMet()
    {
        canDrag = false;
        col2D.Enabled = false;
        s2Toaster.Bread = this;
        if (completeToast)
            Node.SetParent(plateHolder);
        base.DoActionIfConditionMet();
    }

    // Brought to the toaster while the other slice is in it: not yet.
    protected override void DoActionIfConditionNotMet()
    {
        if (!completeToast && base.IsCondition())
            Level.ShowEmoji(false);
        base.DoActionIfConditionNotMet();
    }

    public override void ActionCompleted()
    {
        if (!completeToast)
        {
            SetOrderInLayer(inToasterOrder);
            s2Toaster.OnToast(() =>
            {
                fireSmoke.Play();
                SetAfterCookedSprite();
                Transform.JumpLocalTo(new Vector2(0, PopHeight), PopHeight, PopTime).OnComplete(OnAfterToast);
            });
            return;
        }
        SetOrderInLayer(sortingOrder);
        base.ActionCompleted();
        ShowSmallHeartEffect();
        Level.ShowEmoji(true);
        s2Toaster.Bread = null;
    }

    public void OnAfterToast()
    {
        canDrag = true;
        col2D.Enabled = true;
        completeToast = true;
        startPosition = Transform.Point;
    }
}

/// <summary>A slice that turns to toast in the toaster and has its own place on the plate.</summary>
public abstract class Kitchen_008_S2_ToastSlice : Kitchen_008_S2_Bread
{
    /// <summary>The toasted look, laid over the fresh one.</summary>
    public Node afterCooked = null!;

    public Node breadHolder = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        plateHolder = breadHolder;
    }

    protected override void SetAfterCookedSprite() => afterCooked.SetActive(true);
}

/// <summary>The first slice of bread.</summary>
public sealed class Kitchen_008_S2_Bread_1 : Kitchen_008_S2_ToastSlice;

/// <summary>The second slice of bread.</summary>
public sealed class Kitchen_008_S2_Bread_2 : Kitchen_008_S2_ToastSlice;

/// <summary>The stove counter is done once the egg and both slices are plated and the stove is off.</summary>
public sealed class Kitchen_008_S2 : BaseAction
{
    public Kitchen_008_S2_CookedEgg cookedEgg = null!;
    public Kitchen_008_S2_Bread bread1 = null!;
    public Kitchen_008_S2_Bread bread2 = null!;
    public Kitchen_008_S2_Switch s2Switch = null!;

    private void CheckCompleted()
    {
        if (!IsActionCompleted() && !s2Switch.IsOn && cookedEgg.IsActionCompleted() && bread1.IsActionCompleted() && bread2.IsActionCompleted())
            ActionCompleted();
    }

    protected override void OnEnable()
    {
        Listen(GameAction.OnActionComplete, CheckCompleted);
        Listen(GameAction.OnSwitch, CheckCompleted);
    }
}
