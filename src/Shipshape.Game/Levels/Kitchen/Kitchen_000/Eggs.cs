namespace Shipshape.Game.Levels;

/// <summary>A shaping mould, set in the oiled pan: the egg cracked into it takes its shape. It lifts off before the toss.</summary>
public sealed class Kitchen_000_Mold : DragObject
{
    private const float Reach = 1;
    private const float LiftHeight = 0.5f;
    private const float SlideAside = 2.5f;
    private const float FadeTime = 0.5f;
    private const int InPanOrder = 3;

    public Node transformParent = null!;
    public Node pos_Mold = null!;

    /// <summary>How small it stands in its tray; in the pan it is full size.</summary>
    public float restScale = 1;

    private Kitchen_000 Kitchen => (Kitchen_000)baseLevel;

    /// <summary>Lifts off the egg and away, then fades; the toss starts as it fades.</summary>
    public void MoveObj(Action? then = null) => Tween.Sequence()
        .Append(Transform.MoveLocalYTo(Transform.LocalPoint.Y + LiftHeight, TweenTime))
        .Append(Transform.MoveLocalXTo(Transform.LocalPoint.X + SlideAside, TweenTime))
        .OnComplete(() =>
        {
            Hidden(spriteRenderer!);
            then?.Invoke();
        });

    public void Hidden(SpriteRenderer sprite, Action? then = null)
    {
        sprite.Alpha = 1;
        sprite.FadeTo(0, FadeTime).OnComplete(() => then?.Invoke());
    }

    public void SetParent() => Node.SetParent(transformParent);

    protected override HoldStyle Style => base.Style with { Reach = Reach, GoesHome = true };

    // Taken or not, it goes back to its own size at rest, which its place gives it.
    protected override Vector3 OnUpScale() => new(restScale);

    /// <summary>In the pan, which holds one mould at a time.</summary>
    protected override bool IsCondition() => Transform.Point.DistanceTo(pos_Mold.Point) < Reach && pos_Mold.Children.Count == 0;

    protected override Vector2 DropPlace => pos_Mold.Point;

    protected override void OnPointerUp(PointerEvent e)
    {
        if (IsReleaseOfHolder(e))
            Sfx.Play(SoundType.Place_001);
        base.OnPointerUp(e);
    }

    protected override void DoActionIfConditionMet()
    {
        col2D.Enabled = false;
        Node.SetParent(pos_Mold);
        Tween.Sequence().Join(Transform.ScaleTo(1, TweenTime)).Join(Transform.MoveLocalTo(default, TweenTime)).Join(Transform.RotateLocalTo(0, TweenTime));
        SetOrderInLayer(InPanOrder);
        ActionCompleted();
        Kitchen.ShowEmoji(true);
    }

    protected override void LoadCondition() => Conditions = [After("Oil")];
}

/// <summary>A raw egg, cracked into the mould in the pan.</summary>
public sealed class Kitchen_000_Egg_Move : DragObject
{
    private const float Reach = 1;
    private const float SettleTime = 0.1f;

    public Node transformParent = null!;
    public Node pos_Mold = null!;
    public Node pos_Egg_Move = null!;
    public Kitchen_000_Egg_Ani egg_Ani = null!;

    public void SetParent() => Node.SetParent(transformParent);

    protected override HoldStyle Style => base.Style with { Reach = Reach, GoesHome = true };

    /// <summary>Into a mould that holds no egg yet.</summary>
    protected override bool IsCondition() =>
        Transform.Point.DistanceTo(pos_Egg_Move.Point) < Reach && pos_Egg_Move.Children.Count == 0 && pos_Mold.Children.Count == 1;

    protected override Vector2 DropPlace => pos_Egg_Move.Point;

    protected override void DoActionIfConditionMet()
    {
        col2D.Enabled = false;
        spriteRenderer!.Enabled = false;
        Node.SetParent(pos_Egg_Move);
        Tween.Sequence().Join(Transform.MoveLocalTo(default, SettleTime)).Join(Transform.RotateLocalTo(0, SettleTime)).Join(Transform.ScaleTo(1, SettleTime));
        egg_Ani.OnAni();
        ActionCompleted();
    }
}

/// <summary>The crack: the egg knocks on the rim, its shell parts and the egg drops into the mould, where it starts to fry.</summary>
public sealed class Kitchen_000_Egg_Ani : BaseBehaviour
{
    private const int Spatters = 14;

    public Kitchen_000_Pan pan = null!;
    public Animator ani = null!;

    /// <summary>Hot oil that spits as the egg lands in it.</summary>
    public Particles? sizzle;

    public void OnAni() => ani.SetBool("Run", true);

    public void OffAni()
    {
        ani.SetBool("Run", false);
        pan.ShowEggPan(0, 0);
        pan.OnOffCol2D(true);
        pan.tossCue?.Play();
    }

    public void _EggPick() => Sfx.Play(SoundType.Kitchen_008_EggPick);

    public void _EggCrack() => Sfx.Play(SoundType.Kitchen_008_EggCrack);

    public void _EggSizzle() => sizzle?.Emit(Spatters);
}

/// <summary>One side of a frying egg in the pan, in the shape of its mould; on the plate it shows its served look.</summary>
public sealed class Kitchen_000_Egg_Pan : BaseBehaviour
{
    private const float TurnTime = 0.2f;
    private const float Pulse = 1.05f;
    private const float SteamDelay = 1;
    private const int InPanOrder = 4;
    private const int PlatedOrder = 0;

    /// <summary>How it lies on the spatula's blade, which is held slanting: level.</summary>
    private const float OnTheBlade = 135;

    public Node transformParent = null!;
    public SpriteRenderer spriteRenderer = null!;
    public Node smoke = null!;
    public Vector2 startPosition;

    /// <summary>Ready to be lifted.</summary>
    public bool isOff;

    /// <summary>The served looks; this picture takes the one of its number.</summary>
    public List<Sprite> sprites = [];

    public SpriteRenderer SpriteRendererObj => spriteRenderer;

    public bool IsOff => isOff;

    public bool IsPlated { get; private set; }

    public void SetIsOff(bool off) => isOff = off;

    public void SetOrderInLayer(int order) => Node.Order = order;

    public void SetStartPosition() => startPosition = Transform.Point;

    public void SetParentItem(Node parent) => Node.SetParent(parent);

    /// <summary>Mode 0 sets it gently pulsing as it fries; mode 1 flattens it away, as it turns over.</summary>
    public void ScaleObj(int mode, Action? then = null)
    {
        if (mode == 0)
            Transform.ScaleTo(Pulse, TurnTime).WithLoops(Tween.Forever, yoyo: true);
        else if (mode == 1)
            Transform.ScaleTo(new Vector3(1, 0, 1), TurnTime).OnComplete(() => then?.Invoke());
    }

    /// <summary>0: back into the pan, frying; 1: onto the spatula; 2: onto its place on the plate, served.</summary>
    public void MoveObj(int index)
    {
        if (index == 0)
        {
            Node.SetParent(transformParent);
            SetOrderInLayer(InPanOrder);
            Tween.Sequence().Join(Transform.RotateLocalTo(0, TurnTime)).Join(Transform.MoveTo(startPosition, TurnTime)).Join(Transform.ScaleTo(1, TurnTime))
                .OnComplete(() => ScaleObj(0));
        }
        else if (index == 1)
        {
            Tween.Sequence().Join(Transform.RotateLocalTo(OnTheBlade, TurnTime)).Join(Transform.MoveLocalTo(default, TurnTime)).Join(Transform.ScaleTo(1, TurnTime));
        }
        else if (index == 2)
        {
            IsPlated = true;
            isOff = false;
            if (int.TryParse(Name, out int number) && number >= 1 && number <= sprites.Count)
                spriteRenderer.Sprite = sprites[number - 1];
            Tween.Sequence().Join(Transform.RotateLocalTo(0, TurnTime)).Join(Transform.MoveLocalTo(default, TurnTime)).Join(Transform.ScaleTo(1, TurnTime))
                .OnComplete(() => SetOrderInLayer(PlatedOrder));
        }
    }

    protected override void OnEnable()
    {
        smoke.SetActive(false);
        CallAfter(SteamDelay, () => smoke.SetActive(true));
    }
}

/// <summary>The spatula. Slid under an egg that is ready it lifts it; let go over the plate, the egg is served there.</summary>
public sealed class Kitchen_000_Wooden_Spoon : DragObject
{
    private const float LiftReach = 1;
    private const float PlateReach = 2;
    private const float HeldAngle = -135;
    private const float CueSize = 1.2f;
    private const int CarriedOrder = 51;

    public Kitchen_000_Pan pan = null!;
    public Node pos_Wooden_Spoon = null!;
    public Node pos_Egg_Plate = null!;
    public List<Kitchen_000_Egg_Pan> egg_Pan = [];
    public Kitchen_000_Induction_Cooker induction_Cooker = null!;
    public Kitchen_000_Egg_Pan? item_Egg_Pan;
    public bool isOnOffRotate = true;

    /// <summary>An egg has been lifted during this drag.</summary>
    public bool isOn;

    public Node Pos_Wooden_Spoon => pos_Wooden_Spoon;

    private Kitchen_000 Kitchen => (Kitchen_000)baseLevel;

    public void SetIsOn(bool on) => isOn = on;

    /// <summary>The turned egg comes onto the blade; if the spatula was put down meanwhile, it stays in the pan.</summary>
    public void TakeEgg(Kitchen_000_Egg_Pan? egg)
    {
        if (egg is null)
            return;
        egg.Transform.KillTweens();
        if (!IsHeld)
        {
            egg.MoveObj(0);
            return;
        }
        egg.SetParentItem(pos_Wooden_Spoon);
        item_Egg_Pan = egg;
        egg.SetOrderInLayer(CarriedOrder);
        egg.MoveObj(1);
    }

    /// <summary>Held slanting, with its blade under the fingertip: the player slides the finger under the egg.</summary>
    protected override HoldStyle Style => base.Style with { GoesHome = true, FromFinger = BladeUnderFinger(), Upright = isOnOffRotate };

    private Vector2 BladeUnderFinger() => WorkingEnd.Grip(Transform, pos_Wooden_Spoon, HeldAngle, Vector3.One * (base.Style.HeldScale ?? 1));

    /// <summary>It is never put down anywhere but its own place; what it carries is served on release.</summary>
    protected override bool IsCondition() => false;

    protected override Vector2? WouldTakeAt() => IsHeld && PlaceFor(item_Egg_Pan) is { } place ? place.Point : null;

    protected override float CueRadius => CueSize;

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        isOnOffRotate = false;
        base.OnPointerDown(e);
        if (IsHeld)
            Transform.RotateLocalTo(HeldAngle, TweenTime);
    }

    protected override void OnDrag(PointerEvent e)
    {
        base.OnDrag(e);
        if (isOn || !IsHeld)
            return;
        var egg = egg_Pan.Find(egg => egg.Node.IsActive && egg.IsOff && egg.Transform.Point.DistanceTo(pos_Wooden_Spoon.Point) < LiftReach);
        if (egg is null)
            return;
        pan.Check_Wooden_Spoon(this);
        isOn = true;
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        Sfx.Play(SoundType.Place_001);
        isOnOffRotate = true;
        if (item_Egg_Pan is { } egg)
        {
            if (PlaceFor(egg) is { } place)
            {
                egg.SetParentItem(place);
                egg.MoveObj(2);
                pan.DestroyItemPos_MoldAndPos_Egg_Move();
            }
            else
            {
                egg.MoveObj(0);
            }
            item_Egg_Pan = null;
        }
        base.OnPointerUp(e);
        isOn = false;
        CheckPlate();
    }

    protected override void DoActionIfConditionNotMet()
    {
        SetOrderInLayer(sortingOrder);
        Tween.Sequence()
            .Join(Transform.RotateLocalTo(startRotation, TweenTime))
            .Join(Transform.MoveTo(startPosition, TweenTime))
            .Join(Transform.ScaleTo(1, TweenTime))
            .OnComplete(ForgetEgg);
    }

    /// <summary>Whatever still rides on the blade once it is home goes back into the pan.</summary>
    private void ForgetEgg()
    {
        item_Egg_Pan = null;
        foreach (var child in pos_Wooden_Spoon.Children.ToList())
            child.Get<Kitchen_000_Egg_Pan>()?.MoveObj(0);
    }

    /// <summary>The egg's own place on the plate, if the blade is over the plate.</summary>
    private Node? PlaceFor(Kitchen_000_Egg_Pan? egg) =>
        egg is null || pos_Wooden_Spoon.Point.DistanceTo(pos_Egg_Plate.Point) >= PlateReach
            ? null
            : pos_Egg_Plate.Children.FirstOrDefault(place => place.Name == egg.Name);

    /// <summary>With every place on the plate taken, the spatula's work is done, and the cooker can go off.</summary>
    private void CheckPlate()
    {
        if (!pos_Egg_Plate.Children.All(place => place.Children.Any(child => child.Get<Kitchen_000_Egg_Pan>() is not null)))
            return;
        if (ActionCount == 0)
        {
            ActionCompleted();
            Kitchen.ShowEmoji(true);
        }
        induction_Cooker.SetIndexOnOff();
    }
}
