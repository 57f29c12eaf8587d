namespace Shipshape.Game.Levels;

/// <summary>
/// The recipe book on its stand. Its right page turns by the corner; let go nearer the left corner it turns, and the
/// fish's dish opens. Without <see cref="recovery"/> a page let go short of the left corner stays curled where it is.
/// </summary>
public sealed class Kitchen_004_Book : Book
{
    /// <summary>How near the left corner a page must be let go to turn, as a share of the page's width.</summary>
    private const float TurnReach = 0.4f;

    public bool recovery = true;

    /// <summary>Where the right page is taken; it goes once the page has turned, so the recipe stays open.</summary>
    public Node rightHotSpot = null!;

    /// <summary>How far and how often the lifted corner rises and settles while the page waits to be turned.</summary>
    private const float LiftScale = 1.2f, LiftTime = 0.6f;

    public Kitchen_004_Book() => (interactable, enableShadowEffect) = (true, true);

    /// <summary>
    /// The page's corner, lifted in the light and breathing until the finger takes it. It takes the page itself where it
    /// is drawn beyond the page's edge, and hides while the page is in hand; let fall back, the page lifts it again.
    /// </summary>
    public Node? cornerLift;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        OnFlip.Add(() => rightHotSpot.SetActive(false));
        Breathe();
    }

    private void Breathe() => cornerLift?.Transform.ScaleTo(LiftScale, LiftTime).WithEase(Ease.InOutSine).WithLoops(Tween.Forever, yoyo: true);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (cornerLift is not { IsActiveSelf: true, Renderer: { } look } lift)
            return;
        if (!rightHotSpot.IsActiveSelf)
        {
            lift.Transform.KillTweens();
            lift.SetActive(false);
        }
        else if (pageDragging && look.Enabled)
        {
            lift.Transform.KillTweens();
            (look.Enabled, lift.Transform.Scale) = (false, 1);
        }
        else if (!pageDragging && !look.Enabled)
        {
            look.Enabled = true;
            Breathe();
        }
    }

    public override void ReleasePage()
    {
        if (!pageDragging)
            return;
        if (recovery)
        {
            base.ReleasePage();
            return;
        }
        Sfx.Stop(GetSoundType());
        pageDragging = false;
        float toLeft = Vector2.Distance(c.XY(), ebl.XY()), toRight = Vector2.Distance(c.XY(), ebr.XY());
        if (toLeft < TurnReach * (ebr.X - ebl.X) / 2 && toLeft < toRight && mode == FlipMode.RightToLeft)
        {
            TweenForward();
            rightHotSpot.SetActive(false);
        }
    }
}

/// <summary>The water standing in the sink. It fills with a fade when the tap runs into a plugged basin, and drains when the plug is pulled.</summary>
public sealed class Kitchen_004_Water_Sink : BaseBehaviour
{
    private const float FadeTime = 0.5f;

    public Kitchen_004 kitchen_004 = null!;
    public SpriteRenderer spriteRenderer = null!;

    public bool IsFull => Node.IsActiveSelf;

    public void Show() => kitchen_004.ShowSpriteRenderer(spriteRenderer, FadeTime);

    public void Hidden() => kitchen_004.HiddenSpriteRenderer(spriteRenderer, FadeTime);

    public bool ActiveSpriteRenderer() => spriteRenderer.Node.IsActiveSelf;
}

/// <summary>The sink's plug. Seated in the drain it holds the water; lifted, the basin drains. It cannot be touched while the tap runs.</summary>
public sealed class Kitchen_004_Sink_Lid : Kitchen_004_Item_DragObject
{
    private const float Reach = 0.5f;

    /// <summary>Seated, it shows in the drain through the standing water, but under a fish already in the basin.</summary>
    private const int SeatedOrder = -30;

    public Kitchen_004_Water_Lock water_Lock = null!;
    public Node pos_Sink_Lid = null!;
    public Kitchen_004_Water_Sink water_Sink = null!;
    public bool isOn;

    protected override bool IsCondition() => false;

    protected override Vector2? WouldTakeAt() => IsHeld && Seats() ? pos_Sink_Lid.Point : null;

    protected override float CueRadius => Reach;

    private bool Seats() => Near(pos_Sink_Lid.Point, Reach) && !water_Lock.isOn;

    protected override void OnPointerDown(PointerEvent e)
    {
        if (water_Lock.isOn || !IsCanDrag())
            return;
        base.OnPointerDown(e);
        if (water_Sink.ActiveSpriteRenderer())
        {
            water_Sink.Hidden();
            Sfx.Play(SoundType.WaterOut_028);
        }
        isOn = false;
    }

    protected override void OnDrag(PointerEvent e)
    {
        if (!water_Lock.isOn)
            base.OnDrag(e);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        PlacedSound();
        if (Seats())
        {
            isOn = true;
            OnMet(pos_Sink_Lid.Point, () =>
            {
                SetOrderInLayer(SeatedOrder);
                OnOffCol2D(true);
            });
            ClearCurrentDrag();
        }
        else
        {
            isOn = false;
            base.OnPointerUp(e);
        }
        // The plug counts once it has been handled at all, wherever it lands.
        ActionCompleted();
    }
}

/// <summary>The tap. It opens only over a plugged drain, and closes with a press; the water stands until the plug is pulled.</summary>
public sealed class Kitchen_004_Water_Lock : BaseBehaviour, IPressHandler
{
    private const float TurnTime = 0.2f;
    private const float Open = 90;
    private const float JiggleDegrees = 12, JiggleTime = 0.4f, PlugHop = 0.35f;

    public Kitchen_004 kitchen = null!;
    public Kitchen_004_Sink_Lid sink_Lid = null!;
    public Kitchen_004_Water_Sink water_Sink = null!;
    public Node water_Sink_1 = null!;
    public Kitchen_004_Fish_Can fish_Can = null!;
    public Collider col2D = null!;
    public bool isOn;

    public void OnPointerDown(PointerEvent e)
    {
        if (isOn)
        {
            Off();
            Sfx.Stop(SoundType.OpenWater_028);
        }
        else if (sink_Lid.isOn)
        {
            On();
            Sfx.LoopUnlessPlaying(SoundType.OpenWater_028);
        }
        else
            RefuseWithoutPlug();
    }

    /// <summary>With the drain open the lever only jiggles, the cook frets, and the plug hops to say it goes in first.</summary>
    private void RefuseWithoutPlug()
    {
        if (Transform.IsTweening)
            return;
        kitchen.ShowEmoji(false);
        Transform.ShakeAngle(JiggleDegrees, JiggleTime);
        if (!sink_Lid.Transform.IsTweening)
            sink_Lid.Transform.JumpTo(sink_Lid.Transform.Point, PlugHop, JiggleTime);
    }

    private void On()
    {
        isOn = true;
        Turn(Open);
        water_Sink_1.SetActive(true);
        if (water_Sink.IsFull)
            return;
        water_Sink.Node.SetActive(true);
        water_Sink.Show();
        fish_Can.WashFish();
    }

    private void Off()
    {
        isOn = false;
        Turn(0);
        water_Sink_1.SetActive(false);
    }

    private void Turn(float degrees)
    {
        col2D.Enabled = false;
        Transform.RotateLocalTo(degrees, TurnTime).OnComplete(() => col2D.Enabled = true);
    }
}

/// <summary>
/// The fish: under its cover until the recipe is open, then washed in the water of the sink, laid on the board and
/// dried there with paper towels. Its step is done when it is dry; the knife takes it from there.
/// </summary>
public sealed class Kitchen_004_Fish_Can : Kitchen_004_Item_DragObject
{
    private const float Reach = 1;
    /// <summary>How it lies aslant in the water, within the basin.</summary>
    private const float SinkTilt = -20;
    private const float CoverTime = 0.3f;

    /// <summary>How many strokes of a towel over a drop soak it up, and how small it gets before it goes.</summary>
    private const int StrokesPerDrop = 6;
    private const float DropEndScale = 0.45f, DropGoneTime = 0.15f, ShineFadeTime = 0.2f;

    /// <summary>How far the cover rises off the dish as it goes.</summary>
    private static readonly Vector2 CoverLift = new(0, 0.6f);

    /// <summary>The share of the drops that the first towel soaks up before it is spent; the second takes the rest.</summary>
    private const float FirstTowelShare = 0.5f;

    /// <summary>The wet layer on the fish: its shine and its drops, which go one by one as a towel passes over them.</summary>
    public Node water_Fish = null!;

    /// <summary>The water drops on the fish; the fish is dry once the last has gone.</summary>
    public List<Node> drops = [];

    /// <summary>The wet shine, which fades as the drops go.</summary>
    public Node? wetShine;
    public Node pos_Fish_Can_Sink = null!;
    public Node cutting_Board = null!;
    public Node lid_Fish_Can = null!;
    public Particles waterRipple = null!;
    public Kitchen_004_Salt salt = null!;
    public Kitchen_004_Spring_Onion_1 spring_Onion_1 = null!;
    public Kitchen_004_Water_Sink water_Sink = null!;
    public Kitchen_004_Book book = null!;
    public bool isWashFish, isCuttingBoard, isScaleWater_Fish, isPaused;

    /// <summary>How many strokes each drop has taken so far.</summary>
    private int[] dropStrokes = [];

    /// <summary>How many drops are left on the fish.</summary>
    public int DropsLeft => drops.Count(static drop => drop.IsActiveSelf);

    /// <summary>Lying wet on the board, where a towel dries it.</summary>
    public bool IsCleaning_Paper_Fish => isCuttingBoard && !isScaleWater_Fish;

    protected override bool IsCondition() => false;

    protected override Vector2? WouldTakeAt() => IsHeld ? Target() : null;

    protected override float CueRadius => Reach;

    private bool InSink => Near(pos_Fish_Can_Sink.Point, Reach);

    /// <summary>Where a release now takes it: into the sink unwashed, or onto the board once washed.</summary>
    private Vector2? Target() =>
        InSink && !isWashFish ? pos_Fish_Can_Sink.Point
        : Near(cutting_Board.Point, Reach) && isWashFish && !isCuttingBoard ? cutting_Board.Point
        : null;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        col2D.Enabled = false;
        dropStrokes = new int[drops.Count];
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        book.OnFlip.Add(OnFlipBook);
    }

    /// <summary>The recipe is open: the cover comes off, and the fish and the spices can be taken.</summary>
    public void OnFlipBook()
    {
        OnOffCol2D(true);
        salt.OnOffCol2D(true);
        spring_Onion_1.OnOffCol2D(true);
        lid_Fish_Can.Transform.MoveBy(CoverLift, CoverTime);
        lid_Fish_Can.FadeTo(0, CoverTime).OnComplete(() => lid_Fish_Can.SetActive(false));
    }

    /// <summary>Washed, if it lies in the sink: it can be taken out again.</summary>
    public void WashFish()
    {
        if (!InSink)
            return;
        OnOffCol2D(true);
        isWashFish = true;
        waterRipple.Play();
        Fish.ShowEmoji(true);
    }

    /// <summary>
    /// One stroke of a fresh towel over the wet fish: each drop that lies under the towel's drawing shrinks, and goes
    /// once it has taken its strokes, so the drying shows as it goes. The first towel is spent once it has soaked up
    /// its share; the fish is dry, and its step done, when the last drop has gone.
    /// </summary>
    public void Wipe(Kitchen_004_Cleaning_Paper towel)
    {
        if (isScaleWater_Fish)
            return;
        for (int i = 0; i < drops.Count; i++)
        {
            var drop = drops[i];
            if (!drop.IsActiveSelf || drop.Transform.IsTweening || !DropZone.Covers(towel.Node, drop.Point))
                continue;
            int strokes = ++dropStrokes[i];
            if (strokes < StrokesPerDrop)
            {
                drop.Transform.LocalScale = new Vector3(1 - (1 - DropEndScale) * strokes / StrokesPerDrop);
                continue;
            }
            drop.Transform.ScaleTo(0, DropGoneTime).OnComplete(() => drop.SetActive(false));
        }
        int left = drops.Count(static drop => drop.IsActiveSelf && !drop.Transform.IsTweening);
        if (wetShine is { } shine && drops.Count > 0)
            shine.FadeTo((float)left / drops.Count, ShineFadeTime);
        if (left == 0)
        {
            Fish.ShowEmoji(true);
            CallAfter(DropGoneTime, HideWetLayer);
            isScaleWater_Fish = true;
            towel.PauseOnDrag();
            ActionCompleted();
            return;
        }
        if (!isPaused && left <= drops.Count * (1 - FirstTowelShare))
        {
            towel.PauseOnDrag();
            isPaused = true;
        }
    }

    private void HideWetLayer() => water_Fish.SetActive(false);

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        base.OnPointerDown(e);
        waterRipple.Stop();
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        PlacedSound();
        if (InSink && !isWashFish)
        {
            OnMet(pos_Fish_Can_Sink.Point, () =>
            {
                SetOrderInLayer(sortingOrder);
                Transform.RotateLocalTo(SinkTilt, TweenTime);
            });
            if (water_Sink.IsFull)
                WashFish();
            ClearCurrentDrag();
        }
        else if (Near(cutting_Board.Point, Reach) && isWashFish && !isCuttingBoard)
        {
            OnMet(cutting_Board.Point, () =>
            {
                SetOrderInLayer(sortingOrder);
                water_Fish.SetActive(true);
            });
            Fish.ShowEmoji(true);
            isCuttingBoard = true;
            ClearCurrentDrag();
        }
        else
        {
            base.OnPointerUp(e);
        }
    }
}

/// <summary>
/// The stack of paper towels. While the fish lies wet on the board, a press takes a fresh towel off the top, and the
/// same stroke wipes with it; the towels that it has given out come back when they are thrown in the bin.
/// </summary>
public sealed class Kitchen_004_Cleaning_Paper_Parent : Spawner<Kitchen_004_Cleaning_Paper>, IPressHandler, IDragHandler
{
    public Node trash_Can = null!;
    public Kitchen_004_Fish_Can fish_Can = null!;
    /// <summary>The top of the stack, where a towel is taken.</summary>
    public Collider col2D = null!;

    /// <summary>How a new towel is made, from the sheet's one.</summary>
    public Func<Node, Kitchen_004_Cleaning_Paper> copyTemplate = null!;

    /// <summary>The towel of the press under way.</summary>
    public Kitchen_004_Cleaning_Paper? cleaning_Paper;

    private readonly Hold hold;

    public Kitchen_004_Cleaning_Paper_Parent() => hold = new(this, new HoldStyle());

    /// <summary>Every towel given out has been thrown away.</summary>
    public bool AllChildrenInactive() => !TowelsLeft().Any();

    /// <summary>The towels given out and not yet thrown away.</summary>
    public IEnumerable<Node> TowelsLeft() => Node.Children.Where(static child => child.IsActiveSelf && child.Get<Kitchen_004_Cleaning_Paper>() is not null);

    // Only the finger that took a towel moves it and lets it go.
    public void OnPointerDown(PointerEvent e)
    {
        if (!fish_Can.IsCleaning_Paper_Fish || cleaning_Paper is not null || hold.Refuses(e))
            return;
        hold.Grab(e);
        var towel = Spawn(Transform.Point);
        (towel.trash_Can, towel.stack) = (trash_Can, this);
        cleaning_Paper = towel;
        towel.OnPointerDown(e);
        col2D.Enabled = false;
    }

    public void OnDrag(PointerEvent e)
    {
        if (cleaning_Paper is not { } towel || !hold.IsHolder(e))
            return;
        towel.OnDrag(e);
        towel.CheckFish_Can(fish_Can);
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (cleaning_Paper is not { } towel || !hold.Release(e))
            return;
        col2D.Enabled = true;
        towel.OnPointerUp(e);
        cleaning_Paper = null;
    }

    protected override Kitchen_004_Cleaning_Paper MakeCopy(Node pool) => copyTemplate(pool);
}

/// <summary>
/// One paper towel. Fresh, it wipes the fish while it is drawn over it, until it is soaked; soaked, it goes where the
/// finger takes it and lies where it is let go, and into the bin it is thrown away.
/// </summary>
public sealed class Kitchen_004_Cleaning_Paper : BaseBehaviour, IPressHandler, IDragHandler
{
    private const float BinReach = 1;
    private const float WipeReach = 2.5f;

    /// <summary>How much of a towel shows while it wipes.</summary>
    private const float WipingOpacity = 0.6f;
    private const float ThrowTime = 0.2f;
    /// <summary>A towel let go lies above the tools, which go home and must not hide it.</summary>
    private const int HeldOrder = 50, LyingOrder = 12;

    public Node cleaning_Paper_1 = null!, cleaning_Paper_2 = null!;
    public Node trash_Can = null!;

    /// <summary>The bin as drawn: a used towel let go over it, or with the finger over it, goes in.</summary>
    public Node bin = null!;

    /// <summary>The stack that gave it out, which takes it back.</summary>
    public Kitchen_004_Cleaning_Paper_Parent stack = null!;

    public Vector2 spoonPosition, mouseDownPosition;
    public bool isOnDrag;

    /// <summary>It has been drawn over the wet fish since it was taken off the stack.</summary>
    private bool hasWiped;

    private readonly Hold hold;

    public Kitchen_004_Cleaning_Paper() => hold = new(this, new HoldStyle());

    public bool IsUsed => cleaning_Paper_2.IsActiveSelf;

    /// <summary>Fresh (0), soaked (1), or neither (-1).</summary>
    public void ShowItem(int index)
    {
        cleaning_Paper_1.SetActive(index == 0);
        cleaning_Paper_2.SetActive(index == 1);
    }

    public void SortingOrderItem(int order) => Node.Order = order;

    // Given out by the stack or taken where it lies, it is the taking finger's alone.
    public void OnPointerDown(PointerEvent e)
    {
        if (hold.Refuses(e))
            return;
        hold.Grab(e);
        Sfx.PlayUnlessPlaying(SoundType.Pick);
        Transform.KillTweens();
        (spoonPosition, mouseDownPosition) = (Transform.Point, e.WorldPoint);
        SortingOrderItem(HeldOrder);
        if (!IsUsed)
            ShowItem(0);
    }

    // A towel goes where the finger does, but never off the counter, where it could not be thrown away.
    public void OnDrag(PointerEvent e)
    {
        if (isOnDrag || !hold.IsHolder(e))
            return;
        var (x, y) = DragBounds.Of(Camera.Main, DragBounds.Floor);
        Transform.Point = DragBounds.Clamp(spoonPosition + e.WorldPoint - mouseDownPosition, x, y);
        hold.ShowTarget(GoesInBin(e.WorldPoint) ? trash_Can.Point : null, BinReach);
    }

    /// <summary>Whether a used towel let go now, with the finger at a point, would go into the bin.</summary>
    private bool GoesInBin(Vector2 finger) =>
        IsUsed && (Transform.Point.DistanceTo(trash_Can.Point) < BinReach || DropZone.CoversAny(finger, bin) || DropZone.Covers(bin, Transform.Point));

    public void OnPointerUp(PointerEvent e)
    {
        if (!hold.Release(e))
            return;
        Node.Opacity = 1;
        Sfx.PlayUnlessPlaying(SoundType.Place_001);
        Sfx.Stop(SoundType.Dough_Rolling_003);
        // A towel that never touched the wet fish goes back onto the stack, clean: left lying there it would look
        // like the stack itself, and wait unseen to be thrown away before the fish can be cut.
        if (!hasWiped && !IsUsed)
        {
            Transform.MoveTo(stack.Transform.Point, ThrowTime).OnComplete(() =>
            {
                ShowItem(-1);
                SortingOrderItem(0);
                (isOnDrag, hasWiped) = (false, false);
                stack.Despawn(this);
            });
            return;
        }
        if (GoesInBin(e.WorldPoint))
        {
            Transform.MoveTo(trash_Can.Point, ThrowTime).OnComplete(() =>
            {
                ShowItem(-1);
                SortingOrderItem(0);
                (isOnDrag, hasWiped) = (false, false);
                stack.Despawn(this);
            });
            return;
        }
        ShowItem(1);
        SortingOrderItem(LyingOrder);
        isOnDrag = false;
    }

    /// <summary>Wipes the fish if it is over it and still fresh; a dry fish soaks it at once.</summary>
    public void CheckFish_Can(Kitchen_004_Fish_Can fish)
    {
        if (isOnDrag)
            return;
        Sfx.LoopUnlessPlaying(SoundType.Dough_Rolling_003);
        bool wipes = Transform.Point.DistanceTo(fish.Transform.Point) < WipeReach && !IsUsed && fish.IsCleaning_Paper_Fish;
        // A thin towel over the wet fish lets the drops show through as they shrink.
        Node.Opacity = wipes ? WipingOpacity : 1;
        hasWiped |= wipes;
        if (wipes)
            fish.Wipe(this);
        if (fish.isScaleWater_Fish)
            PauseOnDrag();
    }

    /// <summary>Soaked: it stops wiping and stays where it is until the finger lets go.</summary>
    public void PauseOnDrag()
    {
        Node.Opacity = 1;
        Sfx.Stop(SoundType.Dough_Rolling_003);
        ShowItem(1);
        SortingOrderItem(LyingOrder);
        isOnDrag = true;
    }
}
