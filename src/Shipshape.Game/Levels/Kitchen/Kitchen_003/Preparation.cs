namespace Shipshape.Game.Levels;

/// <summary>
/// A filling of the first stage. Laid on the free board it stays there, out of reach, until it is peeled and cut;
/// then it goes into its bowl.
/// </summary>
public abstract class Kitchen_003_Item_Vegetable_Meat : Kitchen_003_Item_DragObject
{
    private const int OnBoardOrder = 0;

    /// <summary>Its bowl, which it rides under once taken; the bowl's middle is where it goes in the end.</summary>
    public Node transformParen = null!;

    public Node cutting_Board = null!;

    /// <summary>Laid on the board.</summary>
    public bool isFoodPreparation;

    public bool IsFoodPreparation => isFoodPreparation;

    public bool IsConditionCutting_Board() => Transform.Point.DistanceTo(cutting_Board.Point) < GetThreshold();

    /// <summary>Hides its whole look, shows the cut one with a bounce, and with it the waste that the cut leaves.</summary>
    protected void ShowCut(Node cut, Node? peel, bool takeable = true, Action? then = null)
    {
        spriteRenderer!.Enabled = false;
        peel?.SetActive(false);
        SushiLooks.Grow(cut).OnComplete(() => then?.Invoke());
        if (takeable)
            OnOffCol2D(true);
    }

    /// <summary>A strip of peel falls away from the board for the bin.</summary>
    protected static void ShowPeel(Node peel)
    {
        const float Drop = 2;
        const float DropTime = 0.5f;
        peel.SetActive(true);
        peel.Transform.MoveLocalYTo(peel.Transform.LocalPoint.Y - Drop, DropTime);
    }

    public override void ActionCompleted()
    {
        if (ActionCount > 0)
            return;
        base.ActionCompleted();
        Kitchen.CheckCookedRice();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        transformParent = transformParen;
    }

    protected override bool IsCondition() => isFoodPreparation && base.IsCondition();

    protected override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (IsHeld)
            Kitchen.LiftShade();
    }

    protected override Vector2? Meeting() =>
        (IsConditionCutting_Board() || IsFingerOver(cutting_Board)) && !isFoodPreparation && cutting_Board.Children.Count == 0 ? cutting_Board.Point : null;

    protected override void OnArrived()
    {
        isFoodPreparation = true;
        SetOrderInLayer(OnBoardOrder);
        Node.SetParent(cutting_Board);
    }
}

/// <summary>The carrot: peeled, cut into coins, and its leafy top thrown away.</summary>
public sealed class Kitchen_003_Carrot_Action_1 : Kitchen_003_Item_Vegetable_Meat
{
    public Node action_Peeler_Carrot = null!, item_Carrot_Action_1 = null!, carrot_Peel = null!, carrot_Peel_1 = null!;

    public void ShowCarrot_Peel() => ShowPeel(carrot_Peel);

    public void ShowCarrot_Cut()
    {
        if (item_Carrot_Action_1.IsActiveSelf)
            return;
        carrot_Peel_1.SetActive(true);
        ShowCut(item_Carrot_Action_1, action_Peeler_Carrot);
    }
}

/// <summary>The cucumber: peeled and cut into sticks.</summary>
public sealed class Kitchen_003_Cucumber_Action_1 : Kitchen_003_Item_Vegetable_Meat
{
    public Node action_Peeler_Cucumber = null!, item_Cucumber_Action_1 = null!, cucumber_Peel = null!;

    public void ShowCucumber_Peel() => ShowPeel(cucumber_Peel);

    public void ShowCucumber_Cut()
    {
        if (!item_Cucumber_Action_1.IsActiveSelf)
            ShowCut(item_Cucumber_Action_1, action_Peeler_Cucumber);
    }
}

/// <summary>The avocado: peeled, halved round its seed, then, with the seed out, sliced.</summary>
public sealed class Kitchen_003_Avocado_Action_1 : Kitchen_003_Item_Vegetable_Meat
{
    public Node action_Peeler_Avocado = null!, item_Avocado_Action_1 = null!, item_Avocado_Action_2 = null!;
    public Node avocado_Seeds_1 = null!, avocado_Peel = null!, avocado_Seeds = null!;

    public void ShowAvocado_Peel() => ShowPeel(avocado_Peel);

    public void ShowAvocado_Cut_1()
    {
        if (item_Avocado_Action_1.IsActiveSelf || item_Avocado_Action_2.IsActiveSelf)
            return;
        ShowCut(item_Avocado_Action_1, action_Peeler_Avocado, takeable: false, then: () =>
        {
            avocado_Seeds_1.SetActive(false);
            avocado_Seeds.SetActive(true);
        });
    }

    public void ShowAvocado_Cut_2()
    {
        if (item_Avocado_Action_2.IsActiveSelf)
            return;
        item_Avocado_Action_1.SetActive(false);
        ShowCut(item_Avocado_Action_2, peel: null);
    }
}

/// <summary>The salmon: cut into strips.</summary>
public sealed class Kitchen_003_Fish_Meat_Action_1 : Kitchen_003_Item_Vegetable_Meat
{
    public Node item_Fish_Meat_Action_1 = null!;

    public void ShowFish_Cut()
    {
        if (!item_Fish_Meat_Action_1.IsActiveSelf)
            ShowCut(item_Fish_Meat_Action_1, peel: null);
    }
}

/// <summary>A filling's peeled look, which the peeler paints in over its skin while it lies on the board.</summary>
public abstract class Kitchen_003_Action_Peeler : KitchenSpreadStep
{
    public override void ShowEmoji(bool b) => ((Kitchen_003)baseLevel).ShowEmoji(b);

    /// <summary>The strip of peel falls away.</summary>
    protected abstract void ShowPeel();

    protected override void DoActionIfConditionMet()
    {
        int before = ActionCount;
        base.DoActionIfConditionMet();
        if (ActionCount == before)
            return;
        ShowPeel();
        ((Kitchen_003)baseLevel).CheckCookedRice();
    }
}

public sealed class Kitchen_003_Action_Peeler_Carrot : Kitchen_003_Action_Peeler
{
    public Kitchen_003_Carrot_Action_1 carrot_Action_1 = null!;

    protected override void ShowPeel() => carrot_Action_1.ShowCarrot_Peel();
}

/// <summary>
/// The cucumber's dark skin shows through any gap, so it is peeled nearly bare; what is left then is specks at the
/// edge, too small to see, and the rest of the peeled look comes in at once.
/// </summary>
public sealed class Kitchen_003_Action_Peeler_Cucumber : Kitchen_003_Action_Peeler
{
    private const float AlmostBare = 8;

    public Kitchen_003_Cucumber_Action_1 cucumber_Action_1 = null!;

    protected override float PercentRestore() => AlmostBare;

    protected override void ShowPeel() => cucumber_Action_1.ShowCucumber_Peel();
}

public sealed class Kitchen_003_Action_Peeler_Avocado : Kitchen_003_Action_Peeler
{
    public Kitchen_003_Avocado_Action_1 avocado_Action_1 = null!;

    protected override void ShowPeel() => avocado_Action_1.ShowAvocado_Peel();
}

/// <summary>
/// The peeler, in use from the start: it peels whatever peelable filling lies on the board. Let go after the third
/// peeling, it goes home for good.
/// </summary>
public sealed class Kitchen_003_Peeler : Base_DragObject
{
    private static readonly Vector2 Blade = new(-0.1f, 1);
    private const float HeldScale = 1.1f;

    public Node cutting_Board = null!;
    public Kitchen_003_Carrot_Action_1 carrot_Action_1 = null!;
    public Kitchen_003_Action_Peeler_Carrot action_Peeler_Carrot = null!;
    public Kitchen_003_Cucumber_Action_1 cucumber_Action_1 = null!;
    public Kitchen_003_Action_Peeler_Cucumber action_Peeler_Cucumber = null!;
    public Kitchen_003_Avocado_Action_1 avocado_Action_1 = null!;
    public Kitchen_003_Action_Peeler_Avocado action_Peeler_Avocado = null!;

    /// <summary>Once set, a release sends it home and counts it.</summary>
    public bool isOriginalPosition;

    public bool IsInAction => isAction;

    private IEnumerable<(Kitchen_003_Item_Vegetable_Meat Filling, Kitchen_003_Action_Peeler Peel)> Peelable =>
        [(carrot_Action_1, action_Peeler_Carrot), (cucumber_Action_1, action_Peeler_Cucumber), (avocado_Action_1, action_Peeler_Avocado)];

    public void CheckCoating(bool on, Vector2 offset)
    {
        if (cutting_Board.Children.Count == 0)
            return;
        foreach (var (filling, peel) in Peelable)
        {
            if (!filling.IsFoodPreparation)
                continue;
            peel.SetOffset(offset);
            peel.CheckInputEnabled(on);
        }
    }

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        ((Kitchen_003)baseLevel).CheckCookedRice();
    }

    protected override bool OnDragDelayedCall() => false;

    protected override float SetScaleEffectDown() => HeldScale;

    protected override bool OriginalPosition() => isOriginalPosition;

    protected override bool ShowEmojiComplete() => false;

    protected override bool ShowEmojiFalse() => false;

    protected override void OnVictoryComplete()
    {
        CheckCol2D(false);
        ((Kitchen_003)baseLevel).CheckCookedRice();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        isAction = true;
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        base.OnPointerDown(e);
        if (isAction)
            CheckOverlapPointAll(e, CoatOn);
    }

    protected override void OnDrag(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        base.OnDrag(e);
        if (isAction && isOnPointerDown)
            CheckOverlapPointAll(e, () =>
            {
                CoatOn();
                PlaySoundLoopSFX(SoundType.Peel_028);
            }, () =>
            {
                CoatOff();
                StopSoundLoopSFX(SoundType.Peel_028);
            });
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        base.OnPointerUp(e);
        StopSoundLoopSFX(SoundType.Peel_028);
        if (!isAction)
            return;
        CoatOff();
        if (Peelable.All(static pair => pair.Peel.ActionCount == 1))
        {
            isOriginalPosition = true;
            isComplete = true;
            EffectUp();
        }
        else
        {
            MoveObjectLocal();
        }
    }

    protected override void CheckFocusStatus()
    {
        CoatOff();
        StopSoundLoopSFX(SoundType.Peel_028);
    }

    private void CoatOn() => CheckCoating(true, Offset(Blade.X, Blade.Y));

    private void CoatOff() => CheckCoating(false, default);
}

/// <summary>
/// The first stage's knife, held by its blade wherever it is taken. Let go over the board, it cuts what lies there once
/// that is ready: the peeled carrot and cucumber, the peeled avocado twice, and the salmon. Over food that is not ready
/// it goes home with a worried cook, and the peeler hops if the peel must come off first. After the fifth cut it goes
/// home, done.
/// </summary>
public sealed class Kitchen_003_Knife : Kitchen_003_Item_DragObject
{
    private const float Reach = 1.5f;
    private const float CutTime = 0.5f;
    private const float HomeDelay = 0.3f;
    private const float PeelerHop = 0.35f, PeelerHopTime = 0.4f;

    public SpriteRenderer item_Knife_1 = null!;

    /// <summary>The middle of the blade as the knife is held: what lies under the finger, and what cuts.</summary>
    public Node blade = null!;

    /// <summary>The peeler, which hops when the knife is brought to food that must be peeled first.</summary>
    public Node peeler = null!;

    /// <summary>The knife at rest.</summary>
    public SpriteRenderer rest = null!;

    public Node cutting_Board = null!, Fx_Knife = null!;
    public Kitchen_003_Carrot_Action_1 carrot_Action_1 = null!;
    public Kitchen_003_Action_Peeler_Carrot action_Peeler_Carrot = null!;
    public Kitchen_003_Cucumber_Action_1 cucumber_Action_1 = null!;
    public Kitchen_003_Action_Peeler_Cucumber action_Peeler_Cucumber = null!;
    public Kitchen_003_Avocado_Action_1 avocado_Action_1 = null!;
    public Kitchen_003_Action_Peeler_Avocado action_Peeler_Avocado = null!;
    public Kitchen_003_Fish_Meat_Action_1 fish_Meat_Action_1 = null!;
    public bool isCutCarrot, isCutCucumber, isCutAvocado1, isCutAvocado2, isCutFish;

    private bool isCutting, isGoingHome;

    public bool IsAllCut => isCutCarrot && isCutCucumber && isCutAvocado1 && isCutAvocado2 && isCutFish;

    public bool IsCutting => isCutting;

    /// <summary>Its resting look, its held look or, while it cuts, neither; and the cuts made so far show.</summary>
    public void ShowSpriteRenderer(int look)
    {
        rest.Node.SetActive(look == 0);
        item_Knife_1.Node.SetActive(look == 1);
        if (isCutCarrot)
            carrot_Action_1.ShowCarrot_Cut();
        if (isCutCucumber)
            cucumber_Action_1.ShowCucumber_Cut();
        if (isCutAvocado1)
            avocado_Action_1.ShowAvocado_Cut_1();
        if (isCutAvocado2)
            avocado_Action_1.ShowAvocado_Cut_2();
        if (isCutFish)
            fish_Meat_Action_1.ShowFish_Cut();
    }

    public bool IsConditionCutting_Board() => blade.Point.DistanceTo(cutting_Board.Point) < Reach;

    public override void ActionCompleted()
    {
        if (ActionCount > 0)
            return;
        base.ActionCompleted();
        Kitchen.CheckCookedRice();
    }

    /// <summary>Held with the blade under the finger; a drop that cuts nothing sends it home.</summary>
    protected override HoldStyle Style => base.Style with
    {
        GoesHome = true,
        FromFinger = WorkingEnd.Grip(Transform, blade, 0, Vector3.One * (base.Style.HeldScale ?? 1)),
    };

    protected override bool IsCondition() => false;

    protected override Vector2? WouldTakeAt() => IsCanDrag() && NextCut() is not null ? cutting_Board.Point : null;

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        base.OnPointerDown(e);
        ShowSpriteRenderer(1);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        if (NextCut() is { } cut)
        {
            CheckCut();
            cut();
            SetOrderInLayer(sortingOrder);
            ClearCurrentDrag();
            return;
        }
        bool refused = IsConditionCutting_Board() && cutting_Board.Children.Count > 0;
        base.OnPointerUp(e);
        ShowSpriteRenderer(0);
        if (refused)
            RefuseUnready();
        GoHomeIfDone();
    }

    /// <summary>Brought to food that cannot be cut yet: the cook frets, and the peeler hops if it is the peel that is in the way.</summary>
    private void RefuseUnready()
    {
        Kitchen.ShowEmoji(false);
        bool unpeeled = (carrot_Action_1.IsFoodPreparation && action_Peeler_Carrot.ActionCount == 0)
            || (cucumber_Action_1.IsFoodPreparation && action_Peeler_Cucumber.ActionCount == 0)
            || (avocado_Action_1.IsFoodPreparation && action_Peeler_Avocado.ActionCount == 0);
        if (unpeeled && !peeler.Transform.IsTweening)
            peeler.Transform.JumpTo(peeler.Transform.Point, PeelerHop, PeelerHopTime);
    }

    /// <summary>The cut that a release now would make, by the rule of what lies on the board and how far it is.</summary>
    private Action? NextCut()
    {
        if (!IsConditionCutting_Board() || cutting_Board.Children.Count == 0)
            return null;
        if (action_Peeler_Carrot.ActionCount == 1 && !isCutCarrot)
            return () => isCutCarrot = true;
        if (action_Peeler_Cucumber.ActionCount == 1 && !isCutCucumber)
            return () => isCutCucumber = true;
        if (action_Peeler_Avocado.ActionCount == 1 && !isCutAvocado1)
            return () => isCutAvocado1 = true;
        if (isCutAvocado1 && !isCutAvocado2)
            return () => isCutAvocado2 = true;
        if (!isCutFish && fish_Meat_Action_1.IsFoodPreparation)
            return () => isCutFish = true;
        return null;
    }

    // The knife chops on the board while it is back at its place, clear of the food, and out of reach for the whole
    // cut, so that a press meanwhile can start nothing twice.
    private void CheckCut()
    {
        isCutting = true;
        Sfx.LoopUnlessPlaying(SoundType.Kitchen_003_KnifeCut);
        OnOffCol2D(false);
        ShowSpriteRenderer(-1);
        Chopping.Show(Fx_Knife, CutTime);
        (Transform.Point, Transform.LocalAngle, Transform.Scale) = (startPosition, 0, 1);
        CallAfter(CutTime, FinishedProduct);
    }

    private void FinishedProduct()
    {
        isCutting = false;
        Sfx.Stop(SoundType.Kitchen_003_KnifeCut);
        Kitchen.ShowEmoji(true);
        Fx_Knife.SetActive(false);
        OnOffCol2D(true);
        ShowSpriteRenderer(0);
        GoHomeIfDone();
    }

    /// <summary>Once all five cuts are made it goes home and counts, once.</summary>
    private void GoHomeIfDone()
    {
        if (!IsAllCut || isGoingHome)
            return;
        isGoingHome = true;
        OnOffCol2D(false);
        CallAfter(HomeDelay, DoActionIfConditionMet, realTime: true);
    }
}

/// <summary>The flash of a knife chopping on a board, shown while a cut takes: its last part is the knife, which chops.</summary>
public static class Chopping
{
    private const float ChopAngle = 14;
    private const float ChopsPerSecond = 12;

    public static void Show(Node fx, float seconds)
    {
        fx.SetActive(true);
        if (fx.Children.Count > 0)
            fx.Children[^1].Transform.ShakeAngle(ChopAngle, seconds, ChopsPerSecond, fades: false);
    }
}

/// <summary>A piece of peel, a carrot's top or an avocado's seed, for the bin, where it shrinks away.</summary>
public sealed class Kitchen_003_Item_Trash_Can : Kitchen_003_PutAway
{
    private const float ShrinkTime = 0.2f;

    protected override void OnPutAway()
    {
        Transform.ScaleTo(0, ShrinkTime);
        ((Kitchen_003)baseLevel).CheckCookedRice();
    }
}
