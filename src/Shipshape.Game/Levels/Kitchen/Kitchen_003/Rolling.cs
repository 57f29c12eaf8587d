namespace Shipshape.Game.Levels;

/// <summary>One roll on the mat: its sheet, its rice and mustard, its filling places, and the mat's edge to roll it with.</summary>
public sealed class Kitchen_003_Sushi_1 : BaseBehaviour
{
    /// <summary>The boxes that give one filling a roll at most, between them.</summary>
    public static bool IsOnePerRoll(int box) => box is 1 or 3;

    public Kitchen_003 kitchen_003 = null!;
    public Node seaweed_Leaves = null!;

    /// <summary>The filling places, filled in this order.</summary>
    public List<SpriteRenderer> item_Sushi = [];

    public Kitchen_003_Roll roll = null!;

    /// <summary>Where its mustard line goes, shown while the line is to be drawn, so that a line drawn short shows it.</summary>
    public Node? mustardGuide;

    /// <summary>Its own bamboo mat, drawn only while it is the roll being made, since the mats lie one over another.</summary>
    public SpriteRenderer mat = null!;

    /// <summary>The next free place.</summary>
    public int indexItem_Sushi;

    /// <summary>The box, 1 or 3, that gave this roll its one special filling; anything else means none yet.</summary>
    public int indexTypeItem_Sushi = -1;

    /// <summary>How many fillings have arrived in their places.</summary>
    private int laid;

    public Transform Item_Sushi() => item_Sushi[Math.Min(indexItem_Sushi, item_Sushi.Count - 1)].Transform;

    public bool IsShowItemSushi() => indexItem_Sushi < item_Sushi.Count;

    /// <summary>
    /// Keeps the next place for a filling on its way, so that two let go at once cannot both take the last one.
    /// With the last place taken, every box closes until the roll is rolled.
    /// </summary>
    public Transform TakeItem_Sushi()
    {
        var place = Item_Sushi();
        indexItem_Sushi++;
        if (!IsShowItemSushi())
            kitchen_003.OnOffBox_Off_Action_2(true);
        return place;
    }

    /// <summary>A filling has arrived in its place; with the last of them in, the mat's edge comes up to roll it.</summary>
    public void ShowItem_Sushi(Transform place, Sprite? sprite)
    {
        var slot = place.Node.Require<SpriteRenderer>();
        slot.Sprite = sprite;
        slot.Node.SetActive(true);
        if (++laid < item_Sushi.Count)
            return;
        roll.Node.SetActive(true);
        roll.ResetRoll();
    }
}

/// <summary>The stack of seaweed sheets: one is laid on the mat for each roll.</summary>
public sealed class Kitchen_003_Seaweed_Leaves_Plate : Kitchen_003_Item_DragObject
{
    private const float BackTime = 0.2f;
    private const float HideDelay = 0.2f;
    private const float SpreadTime = 0.25f;
    private static readonly KitchenGrip Stack = new() { Returns = ReturnPoint.FirstPress, PlacedOrder = -1, RaisedOnReturn = true };

    public Node sushi_1_Parent = null!;
    public Kitchen_003_Rice rice = null!;

    /// <summary>The current roll has its sheet.</summary>
    public bool isOnMet;

    /// <summary>How large the sheet in hand is beside the roll's own: laid, it spreads to full size.</summary>
    private const float CarriedSize = 0.42f;

    public bool IsConditionSushi_Mat() => Transform.Point.DistanceTo(sushi_1_Parent.Point) < GetThreshold();

    /// <summary>Counts the sheets once the last roll is rolled.</summary>
    public void CheckActionCount(List<Kitchen_003_Sushi_1> rolls)
    {
        if (ActionCount == 0 && !rolls.Exists(static roll => roll.Node.IsActiveSelf))
            ActionCompleted();
    }

    protected override KitchenGrip Grip => Stack;

    /// <summary>A missed drop sends it back, unlike the other things of the counter.</summary>
    protected override HoldStyle Style => base.Style with { GoesHome = true };

    protected override bool IsCondition() => false;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        spriteRenderer!.Enabled = false;
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        base.OnPointerDown(e);
        if (!isOnMet && ActionCount == 0)
            spriteRenderer!.Enabled = true;
    }

    protected override Vector2? Meeting() =>
        !isOnMet && ActionCount == 0 && Kitchen.Sushi_1() is not null && IsConditionSushi_Mat() && spriteRenderer!.Enabled ? sushi_1_Parent.Point : null;

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        bool taken = Meeting() is not null;
        if (!taken && (isOnMet || ActionCount != 0))
            Kitchen.ShowEmoji(false);
        base.OnPointerUp(e);
        if (!taken)
            CallAfter(HideDelay, () => spriteRenderer!.Enabled = false, realTime: true);
    }

    protected override void OnMeeting()
    {
        isOnMet = true;
        rice.SetIsAction(true);
    }

    protected override void OnArrived()
    {
        if (Kitchen.Sushi_1() is { } roll)
        {
            var sheet = roll.seaweed_Leaves;
            sheet.SetActive(true);
            sheet.Transform.Scale = CarriedSize;
            sheet.Transform.ScaleTo(1, SpreadTime).WithEase(Ease.OutBack);
        }
        spriteRenderer!.Enabled = false;
        Transform.MoveTo(startPosition, BackTime);
        OnOffCol2D(true);
    }
}

/// <summary>The rice and the mustard spread on a roll, each a layer painted back in by its tool.</summary>
public abstract class Kitchen_003_Spread : KitchenSpreadStep
{
    public override void ShowEmoji(bool b) => ((Kitchen_003)baseLevel).ShowEmoji(b);
}

public sealed class Kitchen_003_Action_Rice : Kitchen_003_Spread;

public sealed class Kitchen_003_Action_Mustard : Kitchen_003_Spread;

/// <summary>
/// The rice paddle and the mustard tube: each spreads its layer on the current roll while in action, and goes home at
/// every release. Let go with its roll's layer done, it hands on at once, so that the next thing can be taken while it
/// is still gliding home: the paddle to the tube, the tube to the fillings. A layer whose last bit is counted just after
/// the release hands on as it is counted. After the last roll its own step is counted instead.
/// </summary>
public abstract class Kitchen_003_RollSpreader : KitchenSpreader
{
    private static readonly Spreading Paddle = new(new(-0.1f, 0)) { HeldScale = 1.1f };

    /// <summary>Every roll's layer of this tool is done.</summary>
    public bool isCheckAction;

    /// <summary>Whether it was in action when last taken, so that an idle tap hands nothing on.</summary>
    private bool wasInAction;

    protected Kitchen_003 Kitchen => (Kitchen_003)baseLevel;

    /// <summary>This tool's layer, one per roll in the order the rolls are made.</summary>
    protected abstract IReadOnlyList<KitchenSpreadStep> Steps { get; }

    /// <summary>The current roll's layer, if a roll is being made.</summary>
    protected KitchenSpreadStep? Current => Kitchen.Sushi_1() is null ? null : Steps[Kitchen.indexSushi_1];

    protected override Spreading Spreading => Paddle;

    protected override KitchenSpreadStep Painted => Current ?? Steps[^1];

    protected override IReadOnlyList<KitchenSpreadStep> Layers => Current is { } layer ? [layer] : [];

    protected override bool IsWorkDone => Steps.All(static step => step.ActionCount == 1);

    /// <summary>Its roll's layer is done and it is home: what it hands on.</summary>
    protected abstract void HandOn();

    /// <summary>After the last roll's layer: what it hands on at once.</summary>
    protected abstract void HandOnLast();

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        wasInAction = isAction;
        base.OnPointerDown(e);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        base.OnPointerUp(e);
        if (isAction && IsWorkDone && !isCheckAction)
        {
            isCheckAction = true;
            HandOnLast();
        }
        else
            TryHandOn();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnActionComplete, () =>
        {
            if (!IsHeld)
                TryHandOn();
        });
    }

    protected override void ActionMoveObjectLocal() => TryHandOn();

    /// <summary>Hands on, once its roll's layer is done and it has been let go after working on it.</summary>
    private void TryHandOn()
    {
        if (!wasInAction || isCheckAction || Current is not { ActionCount: 1 })
            return;
        wasInAction = false;
        isAction = false;
        HandOn();
    }
}

/// <summary>The rice paddle, loaded from the tub of cooked rice.</summary>
public sealed class Kitchen_003_Rice : Kitchen_003_RollSpreader
{
    public Kitchen_003_Mustard mustard = null!;

    protected override IReadOnlyList<KitchenSpreadStep> Steps => Kitchen.action_Rice;

    protected override void HandOn() => HandToMustard();

    protected override void HandOnLast() => HandToMustard();

    private void HandToMustard()
    {
        mustard.SetIsAction(true);
        Kitchen.Sushi_1()?.mustardGuide?.SetActive(true);
    }
}

/// <summary>The tube of green mustard, drawn in a line across the rice.</summary>
public sealed class Kitchen_003_Mustard : Kitchen_003_RollSpreader
{
    /// <summary>The current roll has its mustard, so it takes fillings.</summary>
    public bool isOnMet;

    public bool IsOnMet => isOnMet;

    protected override IReadOnlyList<KitchenSpreadStep> Steps => Kitchen.action_Mustard;

    protected override void HandOn() => HandToFillings();

    protected override void HandOnLast() => HandToFillings();

    private void HandToFillings()
    {
        isOnMet = true;
        Kitchen.Sushi_1()?.mustardGuide?.SetActive(false);
    }
}

/// <summary>
/// A filling in its box, for the roll on the mat. A roll takes one from each box, and from the avocado's box or the
/// salmon's only one of the two. Taken, it lies on the roll and its box closes until the roll is rolled.
/// </summary>
public sealed class Kitchen_003_Item_Vegetable_Meat_Action_2 : Kitchen_003_Item_DragObject
{
    private const float MatReach = 2;
    private const float BackTime = 0.2f;
    private static readonly KitchenGrip InBox = new() { Returns = ReturnPoint.FirstPress, PlacedOrder = -1, RaisedOnReturn = true };

    /// <summary>Its box, whose place among the boxes is the box's number.</summary>
    public Node transform_Parent_Parent = null!;

    public Collider boxOffCol2D = null!;

    /// <summary>Its look in the box, and the strip that it is carried and laid as.</summary>
    public Node item_1 = null!;

    public SpriteRenderer item_2 = null!;
    public Node sushi_1_Parent = null!;
    public Kitchen_003_Mustard mustard = null!;

    private Transform? place;

    public int Box => transform_Parent_Parent.SiblingIndex;

    public void ShowItem(int look)
    {
        item_1.SetActive(look == 0);
        item_2.Node.SetActive(look == 1);
    }

    public bool IsConditionSushi_Mat() => Transform.Point.DistanceTo(sushi_1_Parent.Point) < MatReach;

    /// <summary>Whether the current roll would take it here: on the mat, after the mustard, with room, and of a kind it may have.</summary>
    public bool Accepted() =>
        Kitchen.Sushi_1() is { } roll && IsConditionSushi_Mat() && roll.IsShowItemSushi() && mustard.isOnMet
        && (!Kitchen_003_Sushi_1.IsOnePerRoll(roll.indexTypeItem_Sushi) || !Kitchen_003_Sushi_1.IsOnePerRoll(Box));

    protected override KitchenGrip Grip => InBox;

    /// <summary>A missed drop sends it back, unlike the other things of the counter.</summary>
    protected override HoldStyle Style => base.Style with { GoesHome = true };

    protected override bool IsCondition() => false;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        transform_Parent_Parent = Node.Parent!.Parent!;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        OnOffCol2D(false);
    }

    protected override void SetOrderInLayerItem()
    {
        if (ActionCount != 1)
            ShowItem(0);
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        base.OnPointerDown(e);
        ShowItem(1);
    }

    protected override Vector2? Meeting() => Accepted() ? Kitchen.Sushi_1()!.Item_Sushi().Point : null;

    protected override void OnPointerUp(PointerEvent e)
    {
        bool refused = IsReleaseOfHolder(e) && !Accepted();
        base.OnPointerUp(e);
        if (refused)
            Kitchen.ShowEmoji(false);
    }

    protected override void OnMeeting()
    {
        var roll = Kitchen.Sushi_1()!;
        if (Kitchen_003_Sushi_1.IsOnePerRoll(Box))
            roll.indexTypeItem_Sushi = Box;
        boxOffCol2D.Node.Require<Kitchen_003_Box_Off_Action_2>().OnOffCol2D(true);
        place = roll.TakeItem_Sushi();
        ActionCompleted();
    }

    protected override void OnArrived()
    {
        ShowItem(-1);
        var roll = place!.Node.GetAbove<Kitchen_003_Sushi_1>()!;
        roll.ShowItem_Sushi(place, item_2.Sprite);
        Transform.MoveTo(startPosition, BackTime);
    }
}

/// <summary>
/// A filling box. A press on it between its strips, where a used strip lay, takes the uppermost strip still in it, so
/// that the box the player sees is what gives a filling.
/// </summary>
public sealed class Kitchen_003_Filling_Box : BaseBehaviour, IPressHandler, IDragHandler
{
    /// <summary>Its strips, drawn one over the next in this order.</summary>
    public List<Kitchen_003_Item_Vegetable_Meat_Action_2> pieces = [];

    /// <summary>The strip taken by the press under way.</summary>
    private IPressHandler? taken;

    void IPressHandler.OnPointerDown(PointerEvent e)
    {
        taken = pieces.LastOrDefault(static piece => piece.col2D.IsLive);
        taken?.OnPointerDown(e);
    }

    void IDragHandler.OnBeginDrag(PointerEvent e) => (taken as IDragHandler)?.OnBeginDrag(e);

    void IDragHandler.OnDrag(PointerEvent e) => (taken as IDragHandler)?.OnDrag(e);

    void IPressHandler.OnPointerUp(PointerEvent e)
    {
        var piece = taken;
        taken = null;
        piece?.OnPointerUp(e);
    }
}

/// <summary>A cover over a filling box that this roll has had its filling from; pressed, the cook shakes his head.</summary>
public sealed class Kitchen_003_Box_Off_Action_2 : BaseBehaviour, IPressHandler
{
    public Kitchen_003 kitchen_003 = null!;
    public Collider col2D = null!;

    /// <summary>How the box shows that it is closed for this roll.</summary>
    public Node blocked = null!;

    public void OnOffCol2D(bool on)
    {
        col2D.Enabled = on;
        blocked.SetActive(on);
    }

    void IPressHandler.OnPointerDown(PointerEvent e) => kitchen_003.ShowEmoji(false);
}

/// <summary>The mat's near edge, pushed up over the filled roll to roll it; it only ever moves up.</summary>
public sealed class Kitchen_003_Roll : BaseBehaviour, IPressHandler, IDragHandler
{
    /// <summary>How near the far end it must come: the finger's rise is clamped there, so this only absorbs rounding.</summary>
    private const float AtTheEnd = 0.001f;

    public Kitchen_003 kitchen_003 = null!;
    public Node pos_Roll_1 = null!, pos_Roll_2 = null!;

    /// <summary>
    /// The rolled part of the mat, which stretches from the start to the edge as it goes up. It is drawn as long as
    /// it is at the edge and shrinks to where the roll is, so it is never drawn larger than the sheet has it.
    /// </summary>
    public Node? rolled;

    public Vector2 spoonPosition, mouseDownPosition;
    public float pos_A, pos_B;
    public bool isDrag, isRoll;

    public void ResetRoll()
    {
        isRoll = false;
        Transform.Point = pos_Roll_1.Point;
        Stretch();
    }

    void IPressHandler.OnPointerDown(PointerEvent e)
    {
        spoonPosition = Transform.Point;
        mouseDownPosition = e.WorldPoint;
        pos_A = pos_B = mouseDownPosition.Y;
    }

    void IDragHandler.OnDrag(PointerEvent e)
    {
        if (isRoll)
            return;
        float y = e.WorldPoint.Y;
        pos_A = y;
        if (y >= pos_B)
        {
            pos_B = y;
            isDrag = true;
            float to = Math.Clamp(spoonPosition.Y + (y - mouseDownPosition.Y), pos_Roll_1.Point.Y, pos_Roll_2.Point.Y);
            Transform.Point = new(Transform.Point.X, to);
            Stretch();
        }
        else
        {
            isDrag = false;
        }
        if (Transform.Point.Y >= pos_Roll_2.Point.Y - AtTheEnd && !isRoll)
        {
            isRoll = true;
            Sfx.Stop(SoundType.Kitchen_003_Roller);
            kitchen_003.ShowItem_Rolled_Rice();
            Node.SetActive(false);
        }
        else
        {
            Sfx.LoopUnlessPlaying(SoundType.Kitchen_003_Roller);
        }
    }

    void IPressHandler.OnPointerUp(PointerEvent e)
    {
        pos_A = pos_B = 0;
        Sfx.Stop(SoundType.Kitchen_003_Roller);
    }

    private void Stretch()
    {
        if (rolled is null)
            return;
        float risen = (Transform.Point.Y - pos_Roll_1.Point.Y) / (pos_Roll_2.Point.Y - pos_Roll_1.Point.Y);
        rolled.Transform.LocalScale = rolled.Transform.LocalScale with { Y = risen };
    }
}

/// <summary>
/// The bamboo mat, which shortens when it is pushed up while its roll waits to be rolled, and never grows back. Before
/// that a push does nothing to it, so a stray drag cannot leave the roll on a strip of mat.
/// </summary>
public sealed class Kitchen_003_Sushi_Mat : BaseBehaviour, IPressHandler, IDragHandler
{
    /// <summary>The edge that rolls its roll, shown once the roll is full.</summary>
    public Kitchen_003_Roll roller = null!;

    public Vector2 mouseDownPosition;
    public float startScaleY;
    public float minScaleY = 0.1f, maxScaleY = 1, scaleSpeed = 0.2f;
    public float deltaY_A, deltaY_B;
    public bool isDrag;

    void IPressHandler.OnPointerDown(PointerEvent e)
    {
        mouseDownPosition = e.WorldPoint;
        startScaleY = Transform.LocalScale.Y;
    }

    void IDragHandler.OnDrag(PointerEvent e)
    {
        if (!roller.Node.IsActive)
            return;
        float a = (e.WorldPoint.Y - mouseDownPosition.Y) * scaleSpeed;
        deltaY_A = a;
        if (a < deltaY_B)
        {
            isDrag = false;
            return;
        }
        deltaY_B = a;
        isDrag = true;
        Transform.LocalScale = Transform.LocalScale with { Y = Math.Clamp(startScaleY - a, minScaleY, maxScaleY) };
    }

    void IPressHandler.OnPointerUp(PointerEvent e) => deltaY_A = deltaY_B = 0;
}

/// <summary>
/// The cat's paw. It reaches in across the counter for the third roll and draws it out of sight, and the roll is gone:
/// the cook frets, and the cat looks up from under the counter, licking its lips.
/// </summary>
public sealed class Kitchen_003_Cat_Feet : BaseBehaviour
{
    private const float ReachTime = 0.5f;
    private const float PeekTime = 0.45f;
    private const float PeekRise = 2.6f;

    public Node pos_Cat_Feet = null!;
    public Kitchen_003 kitchen_003 = null!;

    /// <summary>The cat, out of sight until it has its roll.</summary>
    public Node cat = null!;

    public bool HasTaken { get; private set; }

    public void Move(Transform target)
    {
        Transform.Point = new(Transform.Point.X, target.Point.Y);
        Sfx.Play(SoundType.Cat_004);
        Transform.MoveXTo(target.Point.X, ReachTime).OnComplete(() =>
        {
            target.Node.SetParent(pos_Cat_Feet);
            target.Point = pos_Cat_Feet.Point;
            HasTaken = true;
            kitchen_003.cookFace?.React(false);
            // Back out of sight, the roll goes with the paw for good: no end of it is left at the edge to be taken for a drop that missed.
            Transform.MoveLocalXTo(0, ReachTime).OnComplete(() =>
            {
                target.Node.SetActive(false);
                Peek();
            });
        });
    }

    private void Peek()
    {
        cat.SetActive(true);
        cat.Transform.MoveLocalYTo(cat.Transform.LocalPoint.Y + PeekRise, PeekTime).WithEase(Ease.OutBack);
        Sfx.Play(SoundType.Cat_Happy_003);
    }
}

/// <summary>A rolled roll, carried from the mat to its place on the tray, which it may miss by a little.</summary>
public sealed class Kitchen_003_Item_Rolled_Rice : Kitchen_003_PutAway
{
    private const float TrayReach = 1.5f;
    private const float NextDelay = 0.5f;

    protected override HoldStyle Style => base.Style with { Reach = TrayReach };

    protected override void OnPutAway()
    {
        var kitchen = (Kitchen_003)baseLevel;
        kitchen.ShowEmoji(true);
        CallAfter(NextDelay, kitchen.Off_Action_2_On_Action_3, realTime: true);
    }
}
