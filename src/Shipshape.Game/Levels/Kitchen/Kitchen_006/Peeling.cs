namespace Shipshape.Game.Levels;

/// <summary>The cutting board, which holds one potato at a time, from its drop until its fries are in the bowl.</summary>
public sealed class Kitchen006_CutBoard : BaseBehaviour
{
    public Kitchen006_Potato? potato;

    public Kitchen006_Potato? Potato { get => potato; set => potato = value; }
}

/// <summary>A potato's skin, which the peeler takes off while it lies on the board.</summary>
public sealed class Kitchen006_PotatoScratch : BaseBehaviour
{
    public ScratchMask scratchCard = null!;
    public Kitchen006_Potato potato = null!;

    private KitchenPeel? peel;

    public KitchenPeel Peel => peel ??= new(scratchCard, potato.OnCompletePeel);

    public ScratchMask ScratchCard { get => scratchCard; set => scratchCard = value; }

    public void SetInputEnabled(bool on) => Peel.SetInputEnabled(on);

    public bool IsScratched() => Peel.IsScratched();

    public void CheckClean() => Peel.CheckClean();

    protected override void OnFirstFrame() => SetInputEnabled(false);
}

/// <summary>The peeler. Held over the potato on the board, it peels it where the finger goes; put down, the peel is judged.</summary>
public sealed class Kitchen006_Peeler : DragObject
{
    /// <summary>How near its rest it must be let go to snap there; elsewhere it simply goes back.</summary>
    private const float RestReach = 0.2f;

    public Kitchen006_CutBoard cutBoard = null!;

    /// <summary>The peeling in hand, which keeps whether the peel's sound is playing.</summary>
    private readonly KitchenPeeling peeling = new();

    private Kitchen_006 Fries => (Kitchen_006)baseLevel;

    private KitchenPeel? BoardPeel => cutBoard.potato?.Scratch.Peel;

    public bool CanUseTool() => cutBoard.potato is not null;

    public void SetInputEnable(bool on) => BoardPeel?.SetInputEnabled(on);

    public void CheckClean()
    {
        bool wasPeeled = cutBoard.potato?.IsPeeled ?? true;
        if (peeling.Release(BoardPeel) && !wasPeeled)
            Fries.ShowEmoji(true);
    }

    public void OnCompleteStage2()
    {
        canDrag = false;
        col2D.Enabled = false;
        ClearCurrentDrag();
        DoActionIfConditionNotMet();
    }

    protected override HoldStyle Style => base.Style with { Reach = RestReach, GoesHome = true, FromFinger = Vector2.Zero };

    public override bool CanAction() => true;

    protected override bool ShowsDropCue => false;

    protected override bool IsCanDrag() => base.IsCanDrag() && !Fries.IsSliding;

    protected override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (IsHeld && CanUseTool())
            peeling.Press(BoardPeel);
    }

    protected override void OnDrag(PointerEvent e)
    {
        base.OnDrag(e);
        if (IsHeld && CanUseTool())
            peeling.Drag(BoardPeel);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        base.OnPointerUp(e);
        SetInputEnable(false);
        CheckClean();
    }

    protected override void LoadSortingOrder() => sortingOrder = Node.Order;

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnVictory, () => col2D.Enabled = false);
        Listen(GameAction.OnLevelChangedStage, stage =>
        {
            if (stage == 1)
                startPosition = Transform.Point;
        });
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        peeling.StopSound();
    }
}

/// <summary>
/// The knife. Blunt, it is sharpened on the steel; sharp, dropped on the peeled potato on the board, it cuts it into
/// fries in five strokes by itself. Dropped anywhere else it goes back to its rest.
/// </summary>
public sealed class Kitchen006_Knife : DragObject
{
    private const int HeldOrder = 200;
    private const float HoneTime = 0.5f, HoneDrop = 1;

    /// <summary>The middle of the blade, from the knife's pivot: the finger holds it there, and it is what meets the steel.</summary>
    private static readonly Vector2 BladeMiddle = new(-0.9f, 0);

    /// <summary>The blade points down through the potato while it cuts.</summary>
    private const float BladeDown = 90;

    public Sprite startState = null!, sharpenState = null!, useState = null!;
    public Collider sharpenCol2D = null!;
    public Kitchen006_CutBoard cutBoard = null!;
    public bool isSharpened;
    public Tween? sequence;

    private readonly Collider[] overlaps = new Collider[20];

    private Kitchen_006 Fries => (Kitchen_006)baseLevel;

    public void SetSprite(Sprite sprite) => spriteRenderer!.Sprite = sprite;

    public void OnCompleteStage2()
    {
        canDrag = false;
        col2D.Enabled = false;
        ClearCurrentDrag();
        DoMoveToStartPosition();
    }

    /// <summary>Hones the blade along the steel, up and down, and takes it back sharp.</summary>
    public void DoSharpenKnife()
    {
        col2D.Enabled = false;
        Sfx.Play(SoundType.KnifeSharpen_028);
        var steel = sharpenCol2D.Bounds.Centre - BladeMiddle;
        var honing = Tween.Sequence().Append(Transform.MoveTo(steel, TweenTime));
        foreach (float y in (ReadOnlySpan<float>)[steel.Y, steel.Y - HoneDrop, steel.Y, steel.Y - HoneDrop, steel.Y])
            honing.Append(Transform.MoveYTo(y, HoneTime));
        sequence = honing.OnComplete(() =>
        {
            isSharpened = true;
            col2D.Enabled = true;
            Fries.ShowEmoji(true);
            DoMoveToStartPosition();
        });
    }

    /// <summary>Five strokes, one in the middle of each fifth of the potato's width, blade down, and the potato lies cut into fries.</summary>
    public void DoCutPotato(Kitchen006_Potato potato)
    {
        canDrag = false;
        col2D.Enabled = false;
        var bounds = potato.Col2D.Bounds;
        potato.Col2D.Enabled = false;
        Transform.RotateLocalTo(BladeDown, KitchenCut.FiveStrokes.StrokeTime);
        sequence = KitchenCut.FiveStrokes.Play(Transform, bounds, () =>
        {
            potato.OnCompleteCut();
            col2D.Enabled = true;
            canDrag = true;
            Fries.ShowEmoji(true);
            DoMoveToStartPosition();
        });
    }

    public void DoMoveToStartPosition() => sequence = Tween.Sequence()
        .Join(Transform.RotateLocalTo(startRotation, TweenTime))
        .Join(Transform.MoveTo(startPosition, TweenTime))
        .OnComplete(() =>
        {
            SetOrderInLayer(sortingOrder);
            SetSprite(isSharpened ? sharpenState : startState);
        });

    protected override bool IsCondition() => false;

    protected override HoldStyle Style => base.Style with { FromFinger = -BladeMiddle, LiftOrder = HeldOrder, GoesHome = true };

    protected override bool IsCanDrag() => base.IsCanDrag() && !Fries.IsSliding;

    protected override Vector2? WouldTakeAt() => IsHeld ? Work()?.Point : null;

    protected override float CueRadius => 0.9f;

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        base.OnPointerDown(e);
        sequence?.Complete();
        SetSprite(useState);
    }

    protected override void DoActionIfConditionNotMet()
    {
        var work = Work();
        if (work?.Get<Kitchen006_Potato>() is { } potato)
            DoCutPotato(potato);
        else if (work is not null)
            DoSharpenKnife();
        else
        {
            if (!isSharpened && cutBoard.potato is { } blunt && col2D.Overlaps(blunt.Col2D))
                Fries.ShowEmoji(false);
            DoMoveToStartPosition();
        }
    }

    /// <summary>What a release now would work on: the peeled potato on the board once sharp, the steel while blunt.</summary>
    private Node? Work()
    {
        if (isSharpened)
        {
            int found = Physics.Overlap(col2D, overlaps);
            for (int i = 0; i < found; i++)
                if (overlaps[i].Node.Get<Kitchen006_Potato>() is { IsPeeled: true, IsCut: false } potato && cutBoard.potato == potato)
                    return potato.Node;
            return null;
        }
        int touching = Physics.Overlap(sharpenCol2D, overlaps);
        return Array.IndexOf(overlaps, col2D, 0, touching) >= 0 ? sharpenCol2D.Node : null;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnVictory, () => col2D.Enabled = false);
        Listen(GameAction.OnLevelChangedStage, stage =>
        {
            if (stage == 1)
                startPosition = Transform.Point;
        });
    }
}

/// <summary>The peeling and cutting: done when every potato's fries are in the bowl. The knife and the peeler are then put away.</summary>
public sealed class Kitchen_006_P2 : BaseAction
{
    public Kitchen006_Knife s2Knife = null!;
    public Kitchen006_Peeler s2Peeler = null!;
    public List<Kitchen006_Potato> potatoes = [];

    protected override void OnEnable() => Listen(GameAction.OnActionComplete, Check);

    private void Check()
    {
        if (IsActionCompleted() || !potatoes.TrueForAll(static potato => potato.IsActionCompleted()))
            return;
        s2Knife.OnCompleteStage2();
        s2Peeler.OnCompleteStage2();
        ActionCompleted();
    }
}
