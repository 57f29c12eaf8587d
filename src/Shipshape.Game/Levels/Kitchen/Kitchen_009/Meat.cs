namespace Shipshape.Game.Levels;

/// <summary>
/// The patty: pressed flat first, then fried from pink to a browned crust once the bread, cheese and fries are served;
/// cooked, the pan is tossed, and pepper and salt go on before the ladle may take it.
/// </summary>
public sealed class Kitchen_009_P2_Meat : Kitchen_009_P2_CookingIngredient
{
    /// <summary>The empty meat box leaves by the left, the short way out, over nothing on the counter.</summary>
    private const float BoxAwayX = -6, BoxAwayTime = 1, FadeOutTime = 3;

    public SpriteRenderer cutMeat = null!;
    public SpriteRenderer cookedSprite = null!;
    public Node meatBox = null!;
    public Node pepper = null!;
    public Node salt = null!;
    public bool isCooked;

    public bool IsCooked => isCooked;

    /// <summary>Pressed flat: it may go into the pan.</summary>
    public void OnCutMeat()
    {
        cutMeat.Node.SetActive(true);
        readyToCook = true;
        Kitchen.ShowEmoji(true);
    }

    public void OnAddPepper()
    {
        pepper.SetActive(true);
        CheckCompleteCook();
    }

    public void OnAddSalt()
    {
        salt.SetActive(true);
        CheckCompleteCook();
    }

    /// <summary>Seasoned both ways: ready for the ladle.</summary>
    public void CheckCompleteCook()
    {
        if (pepper.IsActive && salt.IsActive)
            OnCooked();
    }

    /// <summary>Tossed: it turns over in the air and lands.</summary>
    public void Flip(float seconds) => Tween.Sequence()
        .Append(Transform.ScaleTo(new Vector3(1, -1, 1), seconds / 2))
        .Append(Transform.ScaleTo(1, seconds / 2));

    public override void OnStartFrying()
    {
        base.OnStartFrying();
        meatBox.Transform.MoveXTo(meatBox.Transform.Point.X + BoxAwayX, BoxAwayTime);
        BringPlate();
        spriteRenderer!.FadeTo(0, FadeOutTime);
        cutMeat.FadeTo(0, FadeOutTime);
        cookedSprite.Node.SetActive(true);
        cookedSprite.FadeTo(1, CookTime).OnComplete(() =>
        {
            isCooked = true;
            ShowSmallSparkleEffect();
            pan.OnReadyToToss();
        });
    }

    protected override void LoadCondition() => Conditions = [After("cheese", "khoai cat chin", "banh mi")];

    protected override void OnCreate()
    {
        base.OnCreate();
        readyToCook = false;
        cookedSprite.Alpha = 0;
        cutMeat.Node.SetActive(false);
        pepper.SetActive(false);
        salt.SetActive(false);
    }
}

/// <summary>The meat press: set down on the raw meat it presses it flat with a few bounces and goes away.</summary>
public sealed class Kitchen_009_P2_MeatPress : DragObject
{
    /// <summary>Its bounces, and how it is put away: it lifts a little and fades, rather than crossing the counter.</summary>
    private const float Bounce = 0.5f, BounceTime = 0.25f, AwayRise = 1, AwayTime = 0.5f;

    public Node holder = null!;
    public Kitchen_009_P2_Meat meat = null!;
    public Tween? sequence;

    public override void ActionCompleted()
    {
        Sfx.Play(SoundType.Kitchen_005_KnifeCut);
        Transform.MoveLocalYTo(Transform.LocalPoint.Y + Bounce, BounceTime).WithLoops(4, yoyo: true).OnComplete(() =>
        {
            base.ActionCompleted();
            Transform.MoveYTo(Transform.Point.Y + AwayRise, AwayTime);
            Node.FadeTo(0, AwayTime).OnComplete(() => Node.SetActive(false));
            meat.OnCutMeat();
        });
    }

    protected override HoldStyle Style => base.Style with { Reach = 1, GoesHome = true };

    protected override bool IsCanDrag() => base.IsCanDrag() && baseLevel is KitchenStageLevel { IsSliding: false };

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        sequence?.Complete();
        base.OnPointerDown(e);
    }

    protected override void DoActionIfConditionMet()
    {
        col2D.Enabled = false;
        canDrag = false;
        base.DoActionIfConditionMet();
    }

    protected override void DoActionIfConditionNotMet()
    {
        var back = Tween.Sequence();
        if (OnOffRotate())
            back.Join(Transform.RotateLocalTo(startRotation, TweenTime));
        back.Join(Transform.MoveTo(holder.Point, TweenTime)).OnComplete(() => SetOrderInLayer(sortingOrder));
        sequence = back;
    }
}

/// <summary>
/// A seasoning tool, used once over the tossed patty: it tilts in the hand and goes back to its rest when let go.
/// </summary>
public abstract class Kitchen_009_P2_Seasoning : DragObject
{
    private const float BackTime = 0.5f;

    public Kitchen_009_P2_Pan pan = null!;
    public Kitchen_009_P2_Meat meat = null!;
    public Tween? sequence;

    /// <summary>How it is tilted while held.</summary>
    protected abstract float InUseAngle();

    public override bool CanAction() => meat.isCooked;

    /// <summary>Seasons the patty, once.</summary>
    /// <summary>The twinkle over it from the toss until it has seasoned the patty.</summary>
    private Particles? dueCue;

    private static readonly Vector2 DueCueArea = new(1.2f, 1.6f);

    public override void ActionCompleted()
    {
        if (IsActionCompleted())
            return;
        dueCue?.Stop();
        base.ActionCompleted();
        Season();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        pan.Tossed += () =>
        {
            if (IsActionCompleted())
                return;
            dueCue ??= FirstMove.Twinkle(Node, DueCueArea);
            dueCue.Play();
        };
    }

    /// <summary>What it puts on the patty.</summary>
    protected abstract void Season();

    /// <summary>Whether a point is over the tossed patty.</summary>
    protected bool IsOverPan(Vector2 point) => pan.isToss && point.DistanceTo(pan.holder.Point) < GetThreshold();

    protected override HoldStyle Style => base.Style with { Reach = 1.5f, GoesHome = true, LiftOrder = 110 };

    protected override bool IsCondition() => false;

    protected override bool ShowsDropCue => false;

    protected override bool IsCanDrag() => base.IsCanDrag() && baseLevel is KitchenStageLevel { IsSliding: false };

    protected override void OnPointerDown(PointerEvent e)
    {
        // Cooked but not yet tossed, the patty is not ready for seasoning: the shaker or spoon wobbles where it stands
        // and the pan, which wants its toss first, hops.
        if (meat.isCooked && !pan.isToss && !IsActionCompleted())
        {
            TurnCue.Wobble(Transform);
            TurnCue.Hop(pan.Transform);
            return;
        }
        if (!IsCanDrag())
            return;
        sequence?.Complete();
        base.OnPointerDown(e);
        if (IsHeld)
            Transform.RotateLocalTo(InUseAngle(), TweenTime);
    }

    protected override void DoActionIfConditionNotMet()
    {
        if (IsActionCompleted())
        {
            canDrag = false;
            col2D.Enabled = false;
        }
        var back = Tween.Sequence();
        if (OnOffRotate())
            back.Join(Transform.RotateLocalTo(startRotation, BackTime));
        back.Join(Transform.MoveLocalTo(default, BackTime)).OnComplete(() => SetOrderInLayer(sortingOrder));
        sequence = back;
    }
}

/// <summary>The pepper shaker: shaken over the tossed patty, pepper falls on it.</summary>
public sealed class Kitchen_009_P2_PepperShaker : Kitchen_009_P2_Seasoning
{
    public Particles pepperParticle = null!;

    public void PlayParticle(bool on)
    {
        if (on)
            pepperParticle.Play();
        else
            pepperParticle.Stop();
    }

    protected override float InUseAngle() => 120;

    protected override void Season() => meat.OnAddPepper();

    protected override void OnCreate()
    {
        base.OnCreate();
        pepperParticle.Stop();
    }

    protected override void OnDrag(PointerEvent e)
    {
        base.OnDrag(e);
        if (!CanAction())
            return;
        if (IsOverPan(Transform.Point))
        {
            if (!pepperParticle.IsEmitting)
            {
                pepperParticle.Play();
                ActionCompleted();
            }
        }
        else if (pepperParticle.IsEmitting)
        {
            pepperParticle.Stop();
        }
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        base.OnPointerUp(e);
        pepperParticle.Stop();
    }
}

/// <summary>The salt spoon: dipped in the salt bowl it takes a heap, and brought over the tossed patty it salts it.</summary>
public sealed class Kitchen_009_P2_Spoon : Kitchen_009_P2_Seasoning
{
    public List<SpriteRenderer> spriteRenderers = [];
    public List<int> customSortingOrders = [];
    public Node salt = null!;
    public bool hasSalt;

    /// <summary>The spoon's bowl has touched the salt.</summary>
    public void OnScoop(Collider other)
    {
        if (other.Node.Name != "muoi" || salt.IsActive)
            return;
        salt.SetActive(true);
        hasSalt = true;
        Sfx.Play(SoundType.Pick);
    }

    public override void SetOrderInLayer(int order)
    {
        base.SetOrderInLayer(order);
        FurtherSprites.Follow(spriteRenderers, customSortingOrders, order, sortingOrder);
    }

    protected override float InUseAngle() => 60;

    protected override void Season() => meat.OnAddSalt();

    protected override void LoadSortingOrder()
    {
        base.LoadSortingOrder();
        FurtherSprites.Record(spriteRenderers, customSortingOrders);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        salt.SetActive(false);
    }

    protected override void OnDrag(PointerEvent e)
    {
        base.OnDrag(e);
        if (CanAction() && hasSalt && salt.IsActive && IsOverPan(salt.Point))
        {
            salt.SetActive(false);
            hasSalt = false;
            ActionCompleted();
        }
    }
}

/// <summary>The spoon's bowl, which scoops salt from the heap it touches.</summary>
public sealed class Kitchen_009_P2_SaltScoop : BaseBehaviour
{
    public Kitchen_009_P2_Spoon spoon = null!;

    protected override void OnTriggerEnter(Collider other) => spoon.OnScoop(other);
}
