namespace Shipshape.Game.Levels;

/// <summary>
/// The rice cooker's switch. It goes on once the lid is on the cooker; its step, the rice being cooked, is done five
/// seconds later if the fillings were ready by then, or else the moment the last of them is.
/// </summary>
public sealed class Kitchen_003_Electric_Cooker : BaseAction, IPressHandler
{
    /// <summary>The preparation that the rice waits for, in the order it is checked.</summary>
    public static readonly string[] Preparation =
    [
        "Carrot_Peel", "Carrot_Peel_1", "Cucumber_Peel", "Avocado_Peel", "Avocado_Seeds",
        "Carrot_Action_1", "Action_Peeler_Carrot", "Cucumber_Action_1", "Action_Peeler_Cucumber",
        "Avocado_Action_1", "Action_Peeler_Avocado", "Fish_Meat_Action_1", "Knife", "Peeler",
    ];

    private const int CookSeconds = 5;

    public Node switch_Green = null!, switch_Red = null!;
    public Collider col2D = null!;
    public Kitchen_003_Rice_Cooker_Lid rice_Cooker_Lid = null!;
    public Kitchen_003_Rice_Cooker_Core rice_Cooker_Core = null!;

    private Kitchen_003 Kitchen => (Kitchen_003)baseLevel;

    public bool IsCooking => switch_Red.IsActiveSelf;

    public void OnOffSwitch(int on)
    {
        switch_Green.SetActive(on == 0);
        switch_Red.SetActive(on == 1);
    }

    /// <summary>Starts the countdown if the fillings are ready; otherwise the last of them finishes the rice.</summary>
    public void CookRice()
    {
        if (CanAction())
            StartRoutine(Countdown());
    }

    /// <summary>The rice is done: the cooker clicks off, steam rises and the lid and the pot can be taken.</summary>
    public void CookedRice()
    {
        if (!IsCooking)
            return;
        rice_Cooker_Lid.StopAni();
        OnOffSwitch(0);
        rice_Cooker_Core.ShowFX(1);
        rice_Cooker_Core.Cooked();
        rice_Cooker_Core.OnOffCol2D(true);
        ActionCompleted();
        Sfx.Stop(SoundType.Kitchen_003_Boiling_RiceWav);
    }

    // Only with the lid put on the cooker, not merely lying there after a refused drop.
    void IPressHandler.OnPointerDown(PointerEvent e)
    {
        if (!rice_Cooker_Lid.isOpenPotLid || !rice_Cooker_Lid.IsConditionPos_Rice_Cooker_Lid_1())
            return;
        Sfx.Play(SoundType.Switch_037);
        col2D.Enabled = false;
        Kitchen.LiftShade();
        OnOffSwitch(1);
        rice_Cooker_Lid.PlayAni();
        CookRice();
        rice_Cooker_Core.ShowFX(0);
        Kitchen.ShowEmoji(true);
        Sfx.LoopUnlessPlaying(SoundType.Kitchen_003_Boiling_RiceWav);
    }

    protected override void LoadCondition() => Conditions = [After(Preparation)];

    protected override void OnFirstFrame() => OnOffSwitch(0);

    private IEnumerable<Wait> Countdown()
    {
        for (int second = 0; second < CookSeconds; second++)
            yield return Wait.Seconds(1);
        CookedRice();
        Kitchen.ShowEmoji(true);
    }
}

/// <summary>The rice cooker's lid: it goes on once the pot is in, rattles while the rice cooks, and comes off after.</summary>
public sealed class Kitchen_003_Rice_Cooker_Lid : Kitchen_003_Item_DragObject
{
    private const int OnCookerOrder = 3;
    private const float Rattle = 2.5f;
    private const float RattleTime = 0.12f;

    public Kitchen_003_Rice_Cooker_Core rice_Cooker_Core = null!;
    public Node pos_Rice_Cooker_Lid_1 = null!;

    /// <summary>The cooker as drawn, over which it is let go to go on.</summary>
    public Node cooker = null!;

    /// <summary>Put on the cooker.</summary>
    public bool isOpenPotLid;

    public bool IsConditionPos_Rice_Cooker_Lid_1() => Transform.Point.DistanceTo(pos_Rice_Cooker_Lid_1.Point) < GetThreshold();

    /// <summary>The lid rattles on the cooker while the rice boils.</summary>
    public void PlayAni()
    {
        Transform.RotateLocalTo(-Rattle, 0).OnComplete(() => Transform.RotateLocalTo(Rattle, RattleTime).WithLoops(Tween.Forever, yoyo: true));
    }

    public void StopAni()
    {
        Transform.KillTweens();
        OnOffCol2D(true);
        Transform.Point = pos_Rice_Cooker_Lid_1.Point;
        Transform.LocalAngle = 0;
    }

    /// <summary>Counts once, the first time it is let go after coming off the cooked rice.</summary>
    public override void ActionCompleted()
    {
        if (!isOpenPotLid || ActionCount != 0)
            return;
        base.ActionCompleted();
        OnOffCol2D(false);
    }

    protected override void LoadCondition() => Conditions = [After(Kitchen_003.CookerStep)];

    protected override HoldStyle Style => base.Style with { GoesHome = true };

    // A missed drop after the rice is done counts it too: the lid is off.
    protected override void SetOrderInLayerItem() => ActionCompleted();

    protected override Vector2? Meeting() =>
        (IsConditionPos_Rice_Cooker_Lid_1() || IsFingerOver(cooker)) && rice_Cooker_Core.IsMainRice && !isOpenPotLid ? pos_Rice_Cooker_Lid_1.Point : null;

    protected override void OnArrived()
    {
        isOpenPotLid = true;
        SetOrderInLayer(OnCookerOrder);
        rice_Cooker_Core.ShowRice_Cooker_Core_1(false);
    }
}

/// <summary>
/// The rice cooker's inner pot: filled under the tap, set into the cooker, and lifted out once the rice is cooked and
/// the lid is off. What it holds follows its order, so that it is drawn with the pot wherever the pot goes.
/// </summary>
public sealed class Kitchen_003_Rice_Cooker_Core : Kitchen_003_Item_DragObject
{
    private const float FillTime = 0.5f;
    private const float OutDelay = 0.5f;

    public SpriteRenderer rice_Cooker_Core_1 = null!, rice_Cooker_Core_2 = null!;

    /// <summary>The rice as it comes out of the cooker: white, fluffy and shining.</summary>
    public Node rice_Cooked = null!;

    public Node fireSmoke = null!, cookingSmoke = null!;
    public Node pos_Rice_Cooker_Core_1 = null!, pos_Rice_Cooker_Core_2 = null!;

    /// <summary>What it stands on at the start.</summary>
    public Node cutting_Board = null!;

    /// <summary>The sink and the cooker as drawn, over which it is let go to go under the tap and into the cooker.</summary>
    public Node sink = null!, cooker = null!;

    public bool isWater, isMainRice;

    public bool IsWater => isWater;

    public bool IsMainRice => isMainRice;

    public bool IsConditionPos_Rice_Cooker_Core_1() => Transform.Point.DistanceTo(pos_Rice_Cooker_Core_1.Point) < GetThreshold();

    public bool IsConditionPos_Rice_Cooker_Core_2() => Transform.Point.DistanceTo(pos_Rice_Cooker_Core_2.Point) < GetThreshold();

    public void ShowRice_Cooker_Core_1(bool on) => rice_Cooker_Core_1.Node.SetActive(on);

    public void ShowRice_Cooker_Core_2(bool on) => rice_Cooker_Core_2.Node.SetActive(on);

    public void ShowFX(int which)
    {
        cookingSmoke.SetActive(which == 0);
        fireSmoke.SetActive(which == 1);
    }

    /// <summary>The water and the rice run in; then it can be taken to the cooker.</summary>
    public void ShowRice_Cooker_Core_1(Action then) => Kitchen.ShowSpriteRenderer(rice_Cooker_Core_1, FillTime, () =>
    {
        then();
        OnOffCol2D(true);
    });

    /// <summary>The raw rice has cooked.</summary>
    public void Cooked() => rice_Cooked.SetActive(true);

    public override void ActionCompleted()
    {
        if (ActionCount > 0)
            return;
        base.ActionCompleted();
        CallAfter(OutDelay, Kitchen.Off_Action_1_On_Action_2, realTime: true);
    }

    // Only once the lid is off the cooked rice.
    protected override void LoadCondition() => Conditions = [After("Rice_Cooker_Lid")];

    protected override bool IsCondition() => isMainRice && base.IsCondition();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Node.SetParent(cutting_Board);
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        base.OnPointerDown(e);
        Kitchen.potTwinkle?.Stop();
        spriteRenderer!.Enabled = true;
        ShowRice_Cooker_Core_2(false);
    }

    protected override Vector2? Meeting()
    {
        if ((IsConditionPos_Rice_Cooker_Core_1() || IsFingerOver(sink)) && !isWater)
            return pos_Rice_Cooker_Core_1.Point;
        if ((IsConditionPos_Rice_Cooker_Core_2() || IsFingerOver(cooker)) && isWater && !isMainRice)
            return pos_Rice_Cooker_Core_2.Point;
        return null;
    }

    protected override void OnArrived()
    {
        SetOrderInLayer(0);
        if (!isWater)
        {
            isWater = true;
            return;
        }
        isMainRice = true;
        spriteRenderer!.Enabled = false;
        ShowRice_Cooker_Core_2(true);
    }
}

/// <summary>The sink's tap: turned once the pot stands under it, it fills the pot with water and rice.</summary>
public sealed class Kitchen_003_Water_Lock : BaseBehaviour, IPressHandler
{
    private const float TurnTime = 0.2f;
    private const float Open = 90;

    public Kitchen_003 kitchen_003 = null!;
    public Collider col2D = null!;
    public Node water_Sink = null!;
    public Kitchen_003_Rice_Cooker_Core rice_Cooker_Core = null!;

    void IPressHandler.OnPointerDown(PointerEvent e)
    {
        if (!rice_Cooker_Core.IsWater || !col2D.Enabled)
            return;
        Transform.RotateLocalTo(Open, TurnTime);
        water_Sink.SetActive(true);
        col2D.Enabled = false;
        Sfx.LoopUnlessPlaying(SoundType.OpenWater_028);
        rice_Cooker_Core.ShowRice_Cooker_Core_1(() =>
        {
            kitchen_003.ShowEmoji(true);
            Transform.RotateLocalTo(0, TurnTime);
            water_Sink.SetActive(false);
            Sfx.Stop(SoundType.OpenWater_028);
        });
    }
}
