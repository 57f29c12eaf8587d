namespace Shipshape.Game.Levels;

/// <summary>
/// The dough. Out of the bowl it goes onto the board as a ball, is rolled into a sheet there, spread and topped; then
/// into the oven, and out of it baked, back onto the board.
/// </summary>
public sealed class Kitchen_002_Dough : KitchenItem
{
    private const float BoardReach = 2;
    private const float OvenReach = 1;
    private const float PlaceTime = 0.2f;
    /// <summary>
    /// How small the sheet starts, and how far it has spread just before it is rolled out: the board's rim shows round it
    /// until the last stroke, when it spreads to its full size.
    /// </summary>
    private const float SheetStart = 0.4f, SheetAlmost = 0.86f, RolledTime = 0.3f;

    /// <summary>In the oven the baked pizza lies over the oven's inside and under its door, so that it shows once the door opens.</summary>
    private const int InOvenOrder = 50;

    /// <summary>How much of the oven's window the baked pizza may fill, at most, as it sits inside.</summary>
    private const float InOvenFill = 0.96f;

    private int bakedOrder;

    /// <summary>How big the ball grows as it is rolled, when it stops being drawn under the sheet.</summary>
    private const float BallGone = 1.65f;

    public Node bowl_Large = null!;
    public Node pos_Doughs_1 = null!, pos_Doughs_2 = null!;
    public SpriteRenderer dough_1 = null!, dough_2 = null!, dough_3 = null!;
    public Collider dough_3Collider2D = null!;
    public Node items_Dough = null!;
    public Kitchen_002_Oven oven = null!;
    public Node action_Dough_4 = null!, action_Dough_5 = null!;

    /// <summary>The dough's look in the bowl, before it is laid on the board.</summary>
    public SpriteRenderer ball = null!;

    public Node Items_Dough => items_Dough;

    public bool ActionDough_1 => dough_1.Node.IsActiveSelf;

    public bool ActionDough_2 => dough_2.Node.IsActiveSelf;

    public bool ActionDough_3 => dough_3.Node.IsActiveSelf;

    private Kitchen_002 Pizza => (Kitchen_002)baseLevel;

    private bool IsRaw => ActionDough_1 && ActionDough_2 && !ActionDough_3;

    private bool IsNew => !ActionDough_1 && !ActionDough_2 && !ActionDough_3;

    public bool IsConditionPos_Doughs_1 => Transform.Point.DistanceTo(pos_Doughs_1.Point) < BoardReach;

    public bool IsConditionPos_Doughs_2 => Transform.Point.DistanceTo(pos_Doughs_2.Point) < OvenReach;

    /// <summary>The rolled look for a share of the rolling: the ball spreads and fades as the sheet grows under it.</summary>
    public void Rolling(float f)
    {
        dough_1.Transform.Scale = 1 + f;
        dough_1.Enabled = dough_1.Transform.Scale < BallGone;
        PizzaLook.SetAlpha(dough_1, 1 - 2 * f);
        PizzaLook.SetAlpha(dough_2, 3 * f);
        if (f >= 1)
            dough_2.Transform.ScaleTo(1, RolledTime).WithEase(Ease.OutBack);
        else
            dough_2.Transform.Scale = SheetStart + (SheetAlmost - SheetStart) * f;
    }

    /// <summary>Goes onto a place, out of the finger's reach, which is where a later missed drop brings it back to.</summary>
    public void MoveObj(Node target, Action? then = null, float size = 1)
    {
        OnOffCol2D(false);
        SetOrderInLayer(sortingOrder);
        ball.Enabled = false;
        startPosition = target.Point;
        Tween.Sequence()
            .Join(Transform.MoveTo(target.Point, PlaceTime))
            .Join(Transform.ScaleTo(size, PlaceTime))
            .OnComplete(() => then?.Invoke());
    }

    protected override bool IsCondition() => false;

    protected override Vector2? WouldTakeAt() => IsCanDrag() ? Target() : null;

    protected override float CueRadius => IsRaw ? OvenReach : BoardReach;

    protected override Vector2? NearestPlace => (IsRaw ? pos_Doughs_2 : pos_Doughs_1).Point;

    /// <summary>The place a release now would lay it on, if any.</summary>
    private Vector2? Target()
    {
        if (IsNew && IsConditionPos_Doughs_1 || ActionDough_3 && IsConditionPos_Doughs_1)
            return pos_Doughs_1.Point;
        if (IsRaw && IsConditionPos_Doughs_2)
            return pos_Doughs_2.Point;
        return null;
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        if (IsNew && IsConditionPos_Doughs_1)
            OntoBoard();
        else if (IsRaw && IsConditionPos_Doughs_2)
            IntoOven();
        else if (ActionDough_3 && IsConditionPos_Doughs_1)
            OutOfOven();
        else
        {
            base.OnPointerUp(e);
            return;
        }
        hold.Cue.Hide();
        ClearCurrentDrag();
    }

    private void OntoBoard()
    {
        Sfx.Play(SoundType.Place_001);
        MoveObj(pos_Doughs_1);
        dough_1.Node.SetActive(true);
        dough_2.Node.SetActive(true);
        Pizza.ShowEmoji(true);
        Rolling(0);
    }

    /// <summary>Shrinks the baked pizza, about where it sits, until it lies within the oven's window.</summary>
    private void FitInOven()
    {
        var (inside, drawn) = (oven.Node.Renderer.Bounds, dough_3.Bounds);
        float fit = InOvenFill * MathF.Min(inside.Width / drawn.Width, inside.Height / drawn.Height);
        if (fit < 1)
            Transform.Scale *= fit;
        drawn = dough_3.Bounds;
        Transform.Point += inside.Centre - drawn.Centre;
    }

    /// <summary>How wide the raw pizza goes in, beside the oven's width: within its door, not standing out round it.</summary>
    private const float ThroughTheDoor = 0.7f;

    // The topped pizza is carried to the oven at the size it goes in at, so that it never hides the oven it goes into.
    protected override HoldStyle Style => IsRaw ? base.Style with { HeldScale = InOvenSize() } : base.Style;

    /// <summary>The size at which the raw sheet is as wide as the oven lets it in.</summary>
    private float InOvenSize()
    {
        float ownWidth = dough_2.Bounds.Width / Transform.Scale;
        return MathF.Min(1, ThroughTheDoor * oven.Node.Renderer.Bounds.Width / ownWidth);
    }

    private void IntoOven()
    {
        Sfx.Play(SoundType.Place_001);
        Pizza.ShowEmoji(true);
        MoveObj(pos_Doughs_2, size: InOvenSize(), then: () =>
        {
            Node.SetParent(pos_Doughs_2);
            oven.TurnOff(isBaking: true, () =>
            {
                foreach (var raw in (Node[])[items_Dough, dough_1.Node, dough_2.Node, action_Dough_4, action_Dough_5])
                    raw.SetActive(false);
                (bakedOrder, dough_3.Node.Order) = (dough_3.Node.Order, InOvenOrder);
                dough_3.Node.SetActive(true);
                FitInOven();
            });
        });
    }

    private void OutOfOven()
    {
        Sfx.Play(SoundType.Place_001);
        Pizza.ShowEmoji(true);
        MoveObj(pos_Doughs_1);
        Node.SetParent(pos_Doughs_1.Parent);
        dough_3.Node.Order = bakedOrder;
        dough_3Collider2D.Enabled = false;
        if (ActionCount == 0)
            ActionCompleted();
        oven.TurnOff(isBaking: false, Pizza.MoveCutting_Board);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Node.SetParent(bowl_Large);
        Transform.LocalPoint = default;
        OnOffCol2D(false);
        Node.SetActive(false);
    }
}

/// <summary>
/// The rolling pin. Rolled to and fro over the dough on the board, it spreads the ball into a sheet; it counts the way
/// it has rolled, not the time. Once the sheet is whole, the sauce, the cheese and the toppings can be had.
/// </summary>
public sealed class Kitchen_002_RollingDough : Kitchen_002_Base_Utensils_DragObject
{
    private const float Reach = 2;

    public Kitchen_002_Dough dough = null!;
    public Kitchen_002_Dough_4 dough_4 = null!;
    public Kitchen_002_Dough_5 dough_5 = null!;
    public List<Kitchen_002_Item_Dough> item_Dough = [];

    /// <summary>How far it must roll over the dough, in all: about ten strokes across the board, by which the sheet has spread to its rim.</summary>
    public float maxLength = 45;

    public float length;
    public float percent;
    public Vector2 tempPos;
    public bool isShowEmoji;

    public bool IsConditionDough => Transform.Point.DistanceTo(dough.Transform.Point) < Reach;

    protected override void OnDrag(PointerEvent e)
    {
        if (!IsCanDrag() || !IsHeld)
            return;
        base.OnDrag(e);
        if (tempPos.LengthSquared() < 1e-10f)
            tempPos = Transform.Point;
        if (IsConditionDough && percent < 1 && dough.ActionDough_1 && dough.ActionDough_2)
        {
            length += tempPos.DistanceTo(Transform.Point);
            tempPos = Transform.Point;
            percent = MathF.Min(length / maxLength, 1);
            dough.Rolling(percent);
            Sfx.LoopUnlessPlaying(SoundType.Dough_Rolling_003);
            return;
        }
        Sfx.Stop(SoundType.Dough_Rolling_003);
        if (percent >= 1 && !isShowEmoji)
        {
            Pizza.ShowEmoji(true);
            isShowEmoji = true;
        }
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        base.OnPointerUp(e);
        if (percent < 1 || ActionCount != 0)
            return;
        ActionCompleted();
        Pizza.SetParentAction_Dough_4_5();
        dough_4.OnOffCol2D(true);
        dough_5.OnOffCol2D(true);
        foreach (var item in item_Dough)
            item.OnOffCol2D(true);
    }

    protected override void DoActionIfConditionNotMet()
    {
        Sfx.Stop(SoundType.Dough_Rolling_003);
        base.DoActionIfConditionNotMet();
    }
}

/// <summary>The ladle of sauce or the cheese shaker, shown only while held; each spreads its own layer over the sheet.</summary>
public abstract class Kitchen_002_Coating : KitchenSpreader
{
    /// <summary>What the tool looks like in the hand; at rest only its pot shows.</summary>
    public Node look = null!;

    protected override bool CheckEqualCanAction() => true;

    protected override bool ShowEmojiFalse() => false;

    protected override bool OnDragDelayedCall() => false;

    public void OnOffCol2D(bool on) => col2D.Enabled = on;

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        base.OnPointerDown(e);
        look.SetActive(true);
    }

    protected override void ActionMoveObjectLocal() => look.SetActive(false);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        OnOffCol2D(false);
        look.SetActive(false);
    }
}

/// <summary>The tomato sauce, spread once the dough is rolled out.</summary>
public sealed class Kitchen_002_Dough_4 : Kitchen_002_Coating
{
    private static readonly Spreading Ladle = new(new(-0.1f, 0), SoundType.Brush_003) { HeldScale = 1.1f };

    public Kitchen_002_Action_Dough_4 action_Dough_4 = null!;

    protected override Spreading Spreading => Ladle;

    protected override KitchenSpreadStep Painted => action_Dough_4;

    protected override void LoadCondition() => Conditions = [After("RollingDough")];
}

/// <summary>The grated cheese, shaken over the sauce.</summary>
public sealed class Kitchen_002_Dough_5 : Kitchen_002_Coating
{
    private static readonly Spreading Shaker = new(new(-0.1f, 0), SoundType.Brush_003) { HeldScale = 1.1f };

    public Kitchen_002_Action_Dough_5 action_Dough_5 = null!;

    protected override Spreading Spreading => Shaker;

    protected override KitchenSpreadStep Painted => action_Dough_5;

    protected override void LoadCondition() => Conditions = [After("Dough_4")];
}

/// <summary>A layer spread over the sheet; when it is done, the cook answers along with the face.</summary>
public abstract class Kitchen_002_Coat : KitchenSpreadStep
{
    public override void ShowEmoji(bool b) => ((Kitchen_002)baseLevel).ShowEmoji(b);
}

public sealed class Kitchen_002_Action_Dough_4 : Kitchen_002_Coat;

public sealed class Kitchen_002_Action_Dough_5 : Kitchen_002_Coat;

/// <summary>
/// A topping, laid on a free spot of its own kind once the cheese is on. Its spots show while it is held; a used spot
/// takes no other. It is carried a little above the finger, so that the finger does not hide where it goes.
/// </summary>
public abstract class Kitchen_002_Item_Dough : KitchenSlotItem
{
    private const float SpotReach = 0.65f;
    private const int LaidOrder = 14;
    private static readonly Vector2 AboveFinger = new(0, 1.5f);
    private static readonly KitchenGrip Topping = new() { Returns = ReturnPoint.FirstPress, PlacedOrder = LaidOrder };

    /// <summary>The spots of its kind, shown while one is carried.</summary>
    public Node circle_Pos_Item_Dough = null!;

    /// <summary>The dish that its kind waits on, which fades away once the last of them is on the pizza.</summary>
    public Node? dish;

    protected override KitchenGrip Grip => Topping;

    protected override Node Slots => Pos_Item();

    public virtual Node Pos_Item() => Node;

    protected override HoldStyle Style => base.Style with { FromFinger = AboveFinger, Reach = SpotReach };

    protected override bool IsCondition() => LoadChildTransform() is not null;

    protected override void LoadCondition() => Conditions = [After("Dough_5")];

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        base.OnPointerDown(e);
        if (CanAction())
            circle_Pos_Item_Dough.SetActive(true);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (IsReleaseOfHolder(e))
            circle_Pos_Item_Dough.SetActive(false);
        base.OnPointerUp(e);
    }

    public override void ActionCompleted()
    {
        if (ActionCount > 0)
            return;
        base.ActionCompleted();
        OnOffCol2D(false);
        var pizza = (Kitchen_002)baseLevel;
        if (dish is { } emptied && pizza.item_Dough.TrueForAll(item => item.dish != emptied || item.ActionCount == 1))
            pizza.HiddenSpriteRenderer(emptied.Renderer, PizzaLook.Fade);
        pizza.Move_Items_Action_2();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        OnOffCol2D(false);
    }
}

/// <summary>A pepperoni slice.</summary>
public sealed class Kitchen_002_Item_Dough_1 : Kitchen_002_Item_Dough
{
    public Node pos_Item_Dough_1 = null!;

    public override Node Pos_Item() => pos_Item_Dough_1;
}

/// <summary>A slice of mushroom.</summary>
public sealed class Kitchen_002_Item_Dough_2 : Kitchen_002_Item_Dough
{
    public Node pos_Item_Dough_2 = null!;

    public override Node Pos_Item() => pos_Item_Dough_2;
}

/// <summary>A black olive.</summary>
public sealed class Kitchen_002_Item_Dough_3 : Kitchen_002_Item_Dough
{
    public Node pos_Item_Dough_3 = null!;

    public override Node Pos_Item() => pos_Item_Dough_3;
}

/// <summary>A basil leaf.</summary>
public sealed class Kitchen_002_Item_Dough_4 : Kitchen_002_Item_Dough
{
    public Node pos_Item_Dough_4 = null!;

    public override Node Pos_Item() => pos_Item_Dough_4;
}

/// <summary>The oven: it comes down over the board and opens, bakes the pizza with a rumble and a glow, and leaves.</summary>
public sealed class Kitchen_002_Oven : BaseBehaviour
{
    private const float MoveTime = 0.5f;
    private const float BakeDelay = 0.5f;
    private const float BakeTime = 5;
    private const float ShakeReach = 0.2f;

    /// <summary>How far down the open door folds, seen from the front.</summary>
    private const float DoorOpen = 0.12f;

    public Kitchen_002 kitchen_002 = null!;
    public Node oven_2 = null!;
    public Node fx = null!;
    public Kitchen_002_Dough dough = null!;

    /// <summary>Where it waits above the view, and goes back to.</summary>
    private Vector2 away;

    public Tween MoveOven(Vector2 to, Action? then = null) => Transform.MoveLocalTo(to, MoveTime).OnComplete(() => then?.Invoke());

    /// <summary>Opens the door (folds it down) or closes it.</summary>
    public Tween MoveOven_2(bool open, Action? then = null) =>
        oven_2.Transform.ScaleTo(new Vector3(1, open ? DoorOpen : 1, 1), MoveTime).OnComplete(() => then?.Invoke());

    public void TurnOn(Action? then = null) => MoveOven(default, () => MoveOven_2(open: true, then));

    public void TurnOff(bool isBaking, Action? then = null) => MoveOven_2(open: false, () =>
    {
        if (isBaking)
            Baking();
        else
            MoveOven(away);
        then?.Invoke();
    });

    public void Baking()
    {
        Sfx.Play(SoundType.Oven_003);
        CallAfter(BakeDelay, () => Transform.Shake(new(ShakeReach), BakeTime, randomness: 90).OnComplete(() =>
        {
            fx.SetActive(true);
            TurnOn(() =>
            {
                kitchen_002.ShowEmoji(true);
                dough.OnOffCol2D(true);
            });
        }));
    }

    protected override void OnCreate() => away = Transform.LocalPoint;
}
