namespace Shipshape.Game.Levels;

/// <summary>
/// The crab pick. Let go at the open end of a shelled claw, it slides in; then it moves only up and down, and drawn up
/// out of the claw it brings the meat with it. With every claw emptied, the claws make way for the body.
/// </summary>
public sealed class Kitchen_001_Utensils_3 : Kitchen_001_Base_Utensils_DragObject
{
    private const float Reach = 0.5f;

    /// <summary>How far the pick is drawn up to bring the meat out; a hair short still counts, as a hand stops there.</summary>
    private const float PullOut = 1.2f;

    private const float Tolerance = 0.02f;
    private const float Below = 0.5f;
    private const float EnterTime = 0.2f;
    private const float SettleDelay = 0.3f;
    private const float SwapDelay = 0.5f;
    private const float SlideTime = 0.5f;

    public Kitchen_001_Scissors scissors = null!;
    public Node crab_Claw_Cutting_Board = null!;
    public Node crab_Red_Cutting_Board = null!;
    public List<Kitchen_001_Item_Crab_Claw_Cutting_Board> item_Crab_Claw_Cutting_Board = [];
    public Kitchen_001_Item_Crab_Claw_Cutting_Board? selectedItem;

    /// <summary>It is in a claw.</summary>
    public bool isOnMet;

    private Vector2 entry, spoonPosition, mouseDownPosition;

    public void SetIsOnMet(bool on) => isOnMet = on;

    /// <summary>
    /// The first claw still full whose open end is under the pick's point, or that the point or the finger is over: let
    /// go anywhere over a claw, the pick goes into it at its open end.
    /// </summary>
    public Kitchen_001_Item_Crab_Claw_Cutting_Board? IsConditionPos_Utensils_3() => item_Crab_Claw_Cutting_Board.Find(piece =>
        piece.Pos_Utensils_3 is { } end && !piece.IsOnMet
        && (end.Point.DistanceTo(Transform.Point) < Reach || piece.IsUnder(Transform.Point) || piece.IsUnder(hold.FingerPoint)));

    protected override Vector2? WouldTakeAt() =>
        IsHeld && !isOnMet && scissors.IsAction_2 && IsConditionPos_Utensils_3() is { Pos_Utensils_3: { } end } ? end.Point : null;

    protected override float CueRadius => Reach;

    /// <summary>Slides in just below the open end, then up into it, and takes hold of the meat.</summary>
    public void OnMet(Kitchen_001_Item_Crab_Claw_Cutting_Board piece)
    {
        piece.SetIsOnMet(true);
        entry = piece.Pos_Utensils_3!.Point;
        Tween.Sequence()
            .Join(Transform.ScaleTo(1, EnterTime))
            .Join(Transform.MoveTo(entry - new Vector2(0, Below), EnterTime))
            .Append(Transform.MoveTo(entry, EnterTime))
            .OnComplete(() =>
            {
                OnOffCol2D(true);
                piece.SetParentCrab_Meat(Node);
            });
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!isOnMet)
        {
            base.OnPointerDown(e);
            return;
        }
        if (!IsCanDrag())
            return;
        hold.Grab(e);
        SetCurrentDrag();
        (spoonPosition, mouseDownPosition) = (Transform.Point, e.WorldPoint);
    }

    protected override void OnDrag(PointerEvent e)
    {
        if (!isOnMet)
        {
            base.OnDrag(e);
            return;
        }
        if (!hold.IsHolder(e) || selectedItem is not { } piece)
            return;
        float y = Math.Clamp(spoonPosition.Y + e.WorldPoint.Y - mouseDownPosition.Y, entry.Y, entry.Y + PullOut);
        Transform.Point = new(entry.X, y);
        if (y < entry.Y + PullOut - Tolerance)
            return;
        piece.SetParentCrab_Meat();
        OnOffCol2D(false);
        isOnMet = false;
        Crab.ShowEmoji(true);
        Transform.MoveTo(entry - new Vector2(0, Below), EnterTime).OnComplete(() =>
        {
            selectedItem = null;
            DoActionIfConditionNotMet();
            CallAfter(SettleDelay, () => OnOffCol2D(true), realTime: true);
        });
        ClearCurrentDrag();
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (isOnMet)
        {
            if (hold.IsHolder(e))
                ClearCurrentDrag();
            return;
        }
        if (!IsReleaseOfHolder(e))
            return;
        if (scissors.IsAction_2 && IsConditionPos_Utensils_3() is { } piece)
        {
            Sfx.Play(SoundType.Place_001);
            OnOffCol2D(false);
            SetOrderInLayer(0);
            (selectedItem, isOnMet) = (piece, true);
            hold.Lock();
            ClearCurrentDrag();
            OnMet(piece);
            return;
        }
        base.OnPointerUp(e);
    }

    /// <summary>Home again; with every claw emptied, the claws go and the body comes onto the board.</summary>
    protected override void DoActionIfConditionNotMet()
    {
        base.DoActionIfConditionNotMet();
        if (ActionCount > 0 || !item_Crab_Claw_Cutting_Board.TrueForAll(static piece => piece.IsOnMet) || isOnMet)
            return;
        Crab.ShowEmoji(true);
        ActionCompleted();
        CallAfter(SwapDelay, () =>
        {
            crab_Red_Cutting_Board.Transform.MoveXTo(0, SlideTime);
            crab_Claw_Cutting_Board.Transform.MoveXTo(Kitchen_001.AwayX, SlideTime).OnComplete(() => crab_Claw_Cutting_Board.SetActive(false));
        }, realTime: true);
    }
}

/// <summary>
/// The mallet: swung over the top shell, it knocks it three times, and the shell cracks. Let go over the shell before
/// the third blow, it stays and knocks on by itself until the shell is cracked, then goes home.
/// </summary>
public sealed class Kitchen_001_Utensils_1 : Kitchen_001_Base_Utensils_DragObject
{
    private const float Reach = 2;

    public Animator ani = null!;
    public Kitchen_001_Crab_Red_Cutting_Board crab_Red_Cutting_Board = null!;
    public int sumHit;
    public int indexHit;
    public bool isShowEmoji;

    /// <summary>Let go over the shell, it is knocking on by itself.</summary>
    private bool knocksOn;

    public void StartRun() => ani.SetBool("Run", true);

    public void EndRun() => ani.SetBool("Run", false);

    public bool IsConditionAction_Utensils_1_5() =>
        indexHit < sumHit && CanAction() && Transform.Point.DistanceTo(crab_Red_Cutting_Board.Action_Utensils_1_5.Point) < Reach;

    /// <summary>A blow lands, from the swing's own moment.</summary>
    public void _IndexHit()
    {
        if (indexHit < sumHit)
        {
            indexHit++;
            Sfx.Play(SoundType.MANICURE_032);
            crab_Red_Cutting_Board.ScaleAction_Utensils_1_5();
            if (indexHit == sumHit)
            {
                ShowEmoji();
                if (knocksOn)
                    FinishKnocking();
            }
            return;
        }
        ShowEmoji();
        EndRun();
    }

    /// <summary>The shell shows its cracks; the cook beams the first time.</summary>
    public void ShowEmoji()
    {
        if (!isShowEmoji)
            Crab.ShowEmoji(true);
        isShowEmoji = true;
        crab_Red_Cutting_Board.Action_Utensils_1_5_Sr.Enabled = false;
        crab_Red_Cutting_Board.Item_Action_Utensils_1_5_Gb.SetActive(true);
    }

    protected override void LoadComponents()
    {
        base.LoadComponents();
        sumHit = 3;
    }

    protected override void LoadCondition() => Conditions = [After("Utensils_3")];

    protected override void OnDrag(PointerEvent e)
    {
        base.OnDrag(e);
        if (!IsHeld)
            return;
        if (IsConditionAction_Utensils_1_5())
            StartRun();
        else
            EndRun();
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        if (IsConditionAction_Utensils_1_5())
        {
            knocksOn = true;
            OnOffCol2D(false);
            ClearCurrentDrag();
            StartRun();
            return;
        }
        base.OnPointerUp(e);
        EndRun();
        if (indexHit == sumHit && ActionCount == 0)
            ActionCompleted();
    }

    /// <summary>The shell is cracked under the mallet left on it: it goes home, and its work is done.</summary>
    private void FinishKnocking()
    {
        knocksOn = false;
        EndRun();
        DoActionIfConditionNotMet();
        if (ActionCount == 0)
            ActionCompleted();
    }
}

/// <summary>The shell lifter: let go at the cracked shell's rim, it slides under it and lifts it off the body.</summary>
public sealed class Kitchen_001_Utensils_5 : Kitchen_001_Base_Utensils_DragObject
{
    private const float Reach = 0.5f;
    private const float LiftTime = 0.2f;
    private const float LiftHeight = 1.5f;

    public Kitchen_001_Crab_Red_Cutting_Board crab_Red_Cutting_Board = null!;
    public Kitchen_001_Utensils_6 utensils_6 = null!;
    public Node pos_Utensils_5 = null!;

    /// <summary>
    /// In its turn, with its blade at the rim, or with the blade or the finger anywhere over the cracked shell: let go
    /// there, it slides in under the rim.
    /// </summary>
    public bool IsConditionPos_Utensils_5() => CanAction() && (Transform.Point.DistanceTo(pos_Utensils_5.Point) < Reach || IsOverShell(Transform.Point) || IsOverShell(hold.FingerPoint));

    private bool IsOverShell(Vector2 point) => crab_Red_Cutting_Board.Action_Utensils_1_5.DrawnBounds() is { IsEmpty: false } shell && shell.Contains(point);

    protected override Vector2? WouldTakeAt() => IsHeld && ActionCount == 0 && IsConditionPos_Utensils_5() ? pos_Utensils_5.Point : null;

    protected override float CueRadius => Reach;

    protected override void LoadCondition() => Conditions = [After("Utensils_1")];

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        if (ActionCount > 0 || !IsConditionPos_Utensils_5())
        {
            base.OnPointerUp(e);
            return;
        }
        Sfx.Play(SoundType.Place_001);
        OnOffCol2D(false);
        hold.Lock();
        ClearCurrentDrag();
        OnMet();
    }

    /// <summary>Under the rim, then up with the shell; home again, and the tongs may go in.</summary>
    private void OnMet() => Tween.Sequence()
        .Join(Transform.ScaleTo(1, LiftTime))
        .Join(Transform.MoveTo(pos_Utensils_5.Point, LiftTime))
        .OnComplete(() =>
        {
            Crab.ShowEmoji(true);
            crab_Red_Cutting_Board.MoveAction_Utensils_1_5();
            Transform.MoveYTo(Transform.Point.Y + LiftHeight, LiftTime * 2).OnComplete(() =>
            {
                DoActionIfConditionNotMet();
                ActionCompleted();
                utensils_6.isOn = true;
            });
        });
}

/// <summary>
/// The tongs. First they take the gills off the opened body; later the bits of cartilage left in the shell. A bit
/// that they close on rides at their tip, and fades once carried away or let go.
/// </summary>
public sealed class Kitchen_001_Utensils_6 : Kitchen_001_Base_Utensils_DragObject
{
    public static Signal On_Drag_Utensils_6_Action_1 = new();
    public static Signal On_Up_Utensils_6_Action_1 = new();
    public static Signal On_Drag_Utensils_6_Action_2 = new();
    public static Signal On_Up_Utensils_6_Action_2 = new();

    /// <summary>The tongs closed, as they are while held.</summary>
    public Node utensils_6_2 = null!;

    /// <summary>The open look, shown at rest.</summary>
    public Node? utensils_6_1;

    /// <summary>0 the gills, 1 the cartilage; -1 between.</summary>
    public int indexAction;

    public List<Kitchen_001_Action_Utensils_6> action_Utensils_6 = [];

    /// <summary>The cartilage; the tongs are done once every bit is out.</summary>
    public List<Kitchen_001_Action_Utensils_6> action_Utensils_6_1 = [];

    public bool isOn;
    public Kitchen_001_Utensils_4 utensils_4 = null!;

    public void SetIndexAction(int i) => indexAction = i;

    public void SetIsOn(bool on) => isOn = on;

    public void SwitchAction(Action a1, Action a2)
    {
        if (!isOn)
            return;
        if (indexAction == 0)
            a1();
        else if (indexAction == 1)
            a2();
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        base.OnPointerDown(e);
        if (IsHeld)
            Closed(true);
    }

    protected override void OnDrag(PointerEvent e)
    {
        base.OnDrag(e);
        if (!IsHeld)
            return;
        SwitchAction(On_Drag_Utensils_6_Action_1.Raise, On_Drag_Utensils_6_Action_2.Raise);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        base.OnPointerUp(e);
        Closed(false);
        SwitchAction(() =>
        {
            On_Up_Utensils_6_Action_1.Raise();
            if (!action_Utensils_6.TrueForAll(static piece => piece.ActionCount == 1))
                return;
            (isOn, indexAction) = (false, -1);
            utensils_4.On();
            Crab.ShowEmoji(true);
        }, () =>
        {
            On_Up_Utensils_6_Action_2.Raise();
            if (!action_Utensils_6_1.TrueForAll(static piece => piece.ActionCount == 1))
                return;
            (isOn, indexAction) = (false, -1);
            ActionCompleted();
            Crab.ShowEmoji(true);
        });
    }

    private void Closed(bool closed)
    {
        utensils_6_2.SetActive(closed);
        utensils_6_1?.SetActive(!closed);
    }
}

/// <summary>
/// A bit that the tongs take away: a gill, or a piece of cartilage. It is done as soon as the tongs close on it; it
/// rides at their tip, and fades back home once carried off or let go.
/// </summary>
public class Kitchen_001_Action_Utensils_6 : BaseAction
{
    private const float Reach = 0.4f;
    private const float CarriedOff = 2;
    private const float TakeTime = 0.2f;
    private const float FadeTime = 0.5f;
    private const int CarriedOrder = 51;

    public SpriteRenderer spriteRenderer = null!;
    public Node transformParent = null!;
    public Node pos_Utensils_6 = null!;
    public bool isHidden;

    protected virtual Signal Dragged => Kitchen_001_Utensils_6.On_Drag_Utensils_6_Action_1;

    protected virtual Signal Lifted => Kitchen_001_Utensils_6.On_Up_Utensils_6_Action_1;

    public bool IsConditionPickUp() => Transform.Point.DistanceTo(pos_Utensils_6.Point) < Reach;

    public bool IsConditionDrag() => pos_Utensils_6.Point.DistanceTo(transformParent.Point) < CarriedOff;

    public void SetOrderInLayer(int order) => spriteRenderer.SortingOrder = order;

    public void OnMet() => Transform.MoveLocalTo(default, TakeTime);

    public void Hidden()
    {
        if (isHidden)
            return;
        isHidden = true;
        Sfx.Play(SoundType.Pick);
        ((Kitchen_001)baseLevel).HiddenSpriteRenderer(spriteRenderer, FadeTime, () => Node.SetParent(transformParent));
    }

    protected override void OnEnable()
    {
        Listen(Dragged, OnDragItem);
        Listen(Lifted, OnUpItem);
    }

    private bool IsAtTip => pos_Utensils_6.Children.Count == 1 && pos_Utensils_6.Children[0] == Node;

    private void OnDragItem()
    {
        if (ActionCount == 0 && pos_Utensils_6.Children.Count == 0 && IsConditionPickUp())
        {
            ActionCompleted();
            Node.SetParent(pos_Utensils_6);
            SetOrderInLayer(CarriedOrder);
            OnMet();
            Sfx.Play(SoundType.Pick);
        }
        if (ActionCount == 1 && IsAtTip && !IsConditionDrag())
            Hidden();
    }

    private void OnUpItem()
    {
        if (ActionCount == 1 && IsAtTip)
            Hidden();
    }
}

/// <summary>A bit of cartilage in the emptied shell, for the tongs' second turn.</summary>
public sealed class Kitchen_001_Action_Utensils_6_1 : Kitchen_001_Action_Utensils_6
{
    protected override Signal Dragged => Kitchen_001_Utensils_6.On_Drag_Utensils_6_Action_2;

    protected override Signal Lifted => Kitchen_001_Utensils_6.On_Up_Utensils_6_Action_2;
}

/// <summary>
/// The scoop: put in action by the tongs, it scrapes up the roe, which gathers in its bowl as it goes, and tipped into
/// the little dish it hands the scissors their last job.
/// </summary>
public sealed class Kitchen_001_Utensils_4 : KitchenSpreader
{
    private const float Near = 1;
    private const float DishReach = 1;
    private const float Gathers = 0.09f;
    private const float TipTime = 0.2f;
    private const int HeldFoodOrder = 51;
    private const float RoeSwell = 1.08f;
    private const float RoeBeat = 0.18f;

    private static readonly Spreading Scoops = new(new(0, 1), SoundType.Kitchen_007_Scraping) { HeldScale = 1.1f };

    public Kitchen_001_Action_Utensils_4 action_Utensils_4 = null!;
    public SpriteRenderer utensils_4_2 = null!;
    public Node bowl = null!;
    public float colorA;
    public Kitchen_001_Scissors scissors = null!;

    private bool isDelivered;

    protected override Spreading Spreading => Scoops;

    protected override KitchenSpreadStep Painted => action_Utensils_4;

    protected override bool IsWorkDone => base.IsWorkDone && isDelivered;

    // The level's cook frets instead, when it is put down before its turn.
    protected override bool ShowEmojiFalse() => false;

    protected override bool OnDragDelayedCall() => false;

    public bool IsConditionBowl() => action_Utensils_4.ActionCount == 1 && !isDelivered && utensils_4_2.Node.Point.DistanceTo(bowl.Point) < DishReach;

    public bool IsConditionAction_Utensils_4() => utensils_4_2.Node.Point.DistanceTo(action_Utensils_4.Node.Point) < Near;

    /// <summary>Raises what it has gathered by a step, up to solid.</summary>
    public void ShowSpriteRendererUtensils_4_2(float step)
    {
        if (colorA >= 1)
            return;
        colorA += step;
        utensils_4_2.Alpha = MathF.Min(colorA, 1);
    }

    protected override Vector2? WouldTakeAt() => IsHeld && IsConditionBowl() ? bowl.Point : null;

    protected override float CueRadius => DishReach;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        utensils_4_2.Alpha = colorA = 0;
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (isAction && IsHeld)
            utensils_4_2.SortingOrder = HeldFoodOrder;
    }

    protected override void OnDrag(PointerEvent e)
    {
        base.OnDrag(e);
        if (isAction && isOnPointerDown && IsConditionAction_Utensils_4())
            ShowSpriteRendererUtensils_4_2(Gathers);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        if (isAction && IsConditionBowl())
            TipIntoDish();
        else if (isAction && !isDelivered && utensils_4_2.Node.Point.DistanceTo(bowl.Point) < DishReach)
            RoeStillLeft();
        else if (!isAction)
            ((Kitchen_001)baseLevel).ShowEmoji(false);
        base.OnPointerUp(e);
    }

    /// <summary>Brought to the dish with roe still in the body: the cook frets, and what is left swells for a moment.</summary>
    private void RoeStillLeft()
    {
        ((Kitchen_001)baseLevel).ShowEmoji(false);
        var roe = action_Utensils_4.Transform;
        if (!roe.IsTweening)
            roe.ScaleTo(roe.LocalScale * RoeSwell, RoeBeat).WithLoops(2, yoyo: true);
    }

    /// <summary>What it gathered drops into the dish; the scissors can now cut the body.</summary>
    private void TipIntoDish()
    {
        isDelivered = true;
        var food = utensils_4_2;
        food.Node.SetParent(bowl);
        Tween.Sequence()
            .Join(food.Transform.MoveLocalTo(default, TipTime))
            .Join(food.Transform.RotateLocalTo(0, TipTime))
            .Join(food.Transform.ScaleTo(1, TipTime));
        food.SortingOrder = bowl.Order + 1;
        food.Alpha = 1;
        scissors.indexAction = 2;
        ((Kitchen_001)baseLevel).ShowEmoji(true);
    }
}

/// <summary>The roe inside the opened body, scraped up by the scoop.</summary>
public sealed class Kitchen_001_Action_Utensils_4 : KitchenSpreadStep
{
    protected override Vector2 BrushScale => new(0.5f);
}
