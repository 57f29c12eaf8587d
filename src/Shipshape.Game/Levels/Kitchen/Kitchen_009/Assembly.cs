namespace Shipshape.Game.Levels;

/// <summary>The burger being built: its drop area, and the count of layers on it, which says what may go on next.</summary>
public sealed class Kitchen_009_P3_Hamburger : BaseBehaviour
{
    public int currentStep;
    public Collider col2D = null!;

    public int CurrentStep { get => currentStep; set => currentStep = value; }

    public Collider Col2D => col2D;
}

/// <summary>The places of one kind of layer on the burger, lowest first.</summary>
public sealed class Kitchen_009_P3_Holder : BaseBehaviour
{
    public List<Node> holders = [];

    /// <summary>The first place with nothing on it, or none.</summary>
    public Node? GetEmptyHolder() => holders.Find(static place => place.Children.Count == 0);

    public int GetEmptyIndex() => GetEmptyHolder()?.SiblingIndex ?? -1;
}

/// <summary>
/// A layer of the burger, small on the counter and full size in the hand. Let go over the burger in its turn it goes
/// on, drawn above the layers before it; out of turn it stays where it was let go, turned back.
/// </summary>
public abstract class Kitchen_009_P3_HamburgerIngredient : DragObject
{
    /// <summary>How small it lies on the counter, beside its size on the burger.</summary>
    public const float RestScale = 1;

    public Kitchen_009_P3_Hamburger hamburger = null!;
    public Kitchen_009 level = null!;
    public Tween? sequence;

    protected int Turn => hamburger.currentStep;

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        SetOrderInLayer(hamburger.currentStep);
        level.ShowSparkle(Transform.Point.X, Transform.Point.Y);
        level.ShowEmoji(true);
        hamburger.currentStep++;
    }

    // Let go over the burger: where it is drawn, or where the finger lets go.
    protected override bool IsCondition() => hamburger.col2D.Contains(Transform.Point) || IsHeld && hamburger.col2D.Contains(hold.FingerPoint);

    protected override HoldStyle Style => base.Style with { LooseScale = RestScale };

    protected override bool IsCanDrag() => base.IsCanDrag() && !level.IsSliding;

    protected override float CueRadius => 1;

    protected override void OnCreate()
    {
        base.OnCreate();
        Transform.Scale = RestScale;
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        sequence?.Complete();
        base.OnPointerDown(e);
    }

    protected override void DoActionIfConditionMet()
    {
        base.DoActionIfConditionMet();
        col2D.Enabled = false;
    }

    protected override void DoActionIfConditionNotMet()
    {
        base.DoActionIfConditionNotMet();
        if (IsCondition() && !CanAction())
            level.ShowEmoji(false);
    }
}

/// <summary>A layer that goes into the first free place of its kind, in its turn for that place.</summary>
public abstract class Kitchen_009_P3_HolderIngredient : Kitchen_009_P3_HamburgerIngredient
{
    public Kitchen_009_P3_Holder holder = null!;

    /// <summary>The turns at which the first and the second place may be filled.</summary>
    protected abstract (IReadOnlyList<int> First, IReadOnlyList<int> Second) Turns { get; }

    public override bool CanAction() => holder.GetEmptyIndex() switch
    {
        0 => !IsActionCompleted() && Turns.First.Contains(Turn),
        1 => Turns.Second.Contains(Turn),
        _ => false,
    };

    protected override Vector2 DropPlace => holder.GetEmptyHolder()?.Point ?? base.DropPlace;

    protected override void DoActionIfConditionMet()
    {
        col2D.Enabled = false;
        if (holder.GetEmptyHolder() is not { } place)
            return;
        Node.SetParent(place);
        var snap = Tween.Sequence().Join(Transform.MoveLocalTo(default, TweenTime));
        if (OnOffRotate())
            snap.Join(Transform.RotateLocalTo(0, TweenTime));
        snap.OnComplete(ActionCompleted);
    }
}

/// <summary>A slice of tomato or cucumber: at the bottom, or above the egg.</summary>
public sealed class Kitchen_009_P3_Vegetable : Kitchen_009_P3_HolderIngredient
{
    protected override (IReadOnlyList<int> First, IReadOnlyList<int> Second) Turns => ([0, 1], [5, 6]);
}

/// <summary>A patty: over the vegetables, once for each half.</summary>
public sealed class Kitchen_009_P3_Meat : Kitchen_009_P3_HolderIngredient
{
    protected override (IReadOnlyList<int> First, IReadOnlyList<int> Second) Turns => ([2], [7]);
}

/// <summary>A slice of melted cheese on each patty.</summary>
public sealed class Kitchen_009_P3_Cheese : Kitchen_009_P3_HolderIngredient
{
    protected override (IReadOnlyList<int> First, IReadOnlyList<int> Second) Turns => ([3], [8]);
}

/// <summary>The fried egg, in the middle of the burger.</summary>
public sealed class Kitchen_009_P3_Egg : Kitchen_009_P3_HamburgerIngredient
{
    public override bool CanAction() => !IsActionCompleted() && Turn == 4;
}

/// <summary>A fresh topping under the top bun: lettuce, onion rings or pickles, in any order.</summary>
public sealed class Kitchen_009_P3_FreshTopping : Kitchen_009_P3_HamburgerIngredient
{
    public override bool CanAction() => !IsActionCompleted() && Turn is >= 10 and <= 12;
}

/// <summary>The top bun, last of all.</summary>
public sealed class Kitchen_009_P3_Bread : Kitchen_009_P3_HamburgerIngredient
{
    public override bool CanAction() => !IsActionCompleted() && Turn == 13;
}

/// <summary>
/// The tomato sauce: held upside down over the burger in its turn, it squeezes a red ribbon over the top patty and goes
/// back to its place.
/// </summary>
public sealed class Kitchen_009_P3_TomatoSauce : Kitchen_009_DragObject
{
    private const float PourTime = 0.5f;

    /// <summary>How far above the sauce's place the bottle hangs while it squeezes.</summary>
    private static readonly Vector2 Above = new(0, 1.9f);

    public Kitchen_009_P3_Hamburger p3Hamburger = null!;
    public SpriteRenderer p3Sauce = null!;

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        p3Sauce.Node.Order = p3Hamburger.currentStep;
        Sfx.Play(SoundType.Kitchen_006_Sauce);
        p3Sauce.FadeTo(1, PourTime).OnComplete(() =>
        {
            DoActionIfConditionNotMet();
            Kitchen.ShowSparkle(p3Sauce.Transform.Point.X, p3Sauce.Transform.Point.Y);
            Kitchen.ShowEmoji(true);
            p3Hamburger.currentStep++;
        });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        p3Sauce.Alpha = 0;
    }

    protected override float InUseAngle() => 180;

    /// <summary>In its turn, let go near where it hangs to squeeze, or anywhere over the burger, where a player aims it.</summary>
    protected override bool IsCondition() =>
        p3Hamburger.currentStep == 9 && (Transform.Point.DistanceTo(DropPlace) < GetThreshold() || p3Hamburger.col2D.Contains(hold.FingerPoint));

    protected override Vector2 DropPlace => Node.Parent!.Transform.ToWorld(Above);

    protected override void DoActionIfConditionMet()
    {
        SetCol2D(false);
        canDrag = false;
        sequence = Tween.Sequence().Join(Transform.MoveLocalTo(Above, TweenTime)).OnComplete(ActionCompleted);
    }
}

/// <summary>A fry, laid on its own place on the plate beside the burger; missed, it slides back to the basket.</summary>
public sealed class Kitchen_009_P3_Fries : DragObject
{
    public Tween? sequence;
    public Vector2 localStartPosition;

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        SetOrderInLayer(sortingOrder);
    }

    protected override HoldStyle Style => base.Style with { Reach = 1.5f, GoesHome = true };

    protected override bool IsCanDrag() => base.IsCanDrag() && baseLevel is KitchenStageLevel { IsSliding: false };

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        localStartPosition = Transform.LocalPoint;
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        sequence?.Complete();
        base.OnPointerDown(e);
    }

    protected override void DoActionIfConditionMet()
    {
        base.DoActionIfConditionMet();
        col2D.Enabled = false;
    }

    protected override void DoActionIfConditionNotMet()
    {
        var back = Tween.Sequence();
        if (OnOffRotate())
            back.Join(Transform.RotateLocalTo(startRotation, TweenTime));
        back.Join(Transform.MoveLocalTo(localStartPosition, TweenTime));
        SetOrderInLayer(sortingOrder);
        sequence = back;
    }
}
