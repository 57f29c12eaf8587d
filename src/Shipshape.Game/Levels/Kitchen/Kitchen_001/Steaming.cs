namespace Shipshape.Game.Levels;

/// <summary>
/// Something poured into the pot: tipped over it, its contents run out and show in the pot, and it goes off to the
/// side. It is taken anywhere over the pot's contents.
/// </summary>
public abstract class Kitchen_001_Pourer : Kitchen_001_Item
{
    private const float Reach = 1;
    private const float PourTime = 0.5f;
    private const float PourTilt = -55;

    /// <summary>What it pours shows here, in the pot.</summary>
    protected abstract SpriteRenderer InThePot { get; }

    /// <summary>What runs out of it as it pours.</summary>
    protected abstract SpriteRenderer? Poured { get; }

    /// <summary>Once it has poured, and before it is counted.</summary>
    protected virtual void OnPoured() { }

    // Over the pot's contents, or let go with the finger anywhere over the pot that holds them.
    protected override bool IsCondition() =>
        Transform.Point.DistanceTo(InThePot.Node.Point) < Reach || IsHeld && InThePot.Node.Parent is { } pot && DropZone.Covers(pot, hold.FingerPoint);

    protected override Vector2 DropPlace => InThePot.Node.Point;

    protected override void DoActionIfConditionMet()
    {
        Sfx.Play(SoundType.Kitchen_006_PourOil);
        OnOffCol2D(false);
        Tween.Sequence().Join(Transform.ScaleTo(1, TweenTime)).Join(Transform.RotateLocalTo(PourTilt, TweenTime));
        Crab.ShowSpriteRenderer(InThePot, PourTime, Poured is null ? Done : null);
        if (Poured is { } poured)
            Crab.HiddenSpriteRenderer(poured, PourTime, Done, staysActive: true);
    }

    private void Done()
    {
        Sfx.Stop(SoundType.Kitchen_006_PourOil);
        Transform.RotateLocalTo(0, TweenTime);
        Transform.MoveLocalXTo(Transform.LocalPoint.X + Kitchen_001.AwayX, PourTime).OnComplete(() => Node.SetActive(false));
        ActionCompleted();
        OnPoured();
    }
}

/// <summary>The bowl of water, poured in first.</summary>
public sealed class Kitchen_001_Bowl_Water_Action_1 : Kitchen_001_Pourer
{
    public SpriteRenderer waterSr = null!;
    public SpriteRenderer water_Pot = null!;

    protected override SpriteRenderer InThePot => water_Pot;

    protected override SpriteRenderer? Poured => waterSr;
}

/// <summary>The can of beer: the first press that may take it snaps it open, and it is poured over the water.</summary>
public sealed class Kitchen_001_Beer_Action_1 : Kitchen_001_Pourer
{
    public Node off_Beer = null!, on_Beer = null!;
    public SpriteRenderer beer_Pot = null!;

    protected override SpriteRenderer InThePot => beer_Pot;

    protected override SpriteRenderer? Poured => null;

    public bool IsOpen => on_Beer.IsActiveSelf;

    /// <summary>0 shows the closed can, 1 the open one.</summary>
    public void OnOff(int i)
    {
        off_Beer.SetActive(i == 0);
        on_Beer.SetActive(i == 1);
    }

    protected override void LoadCondition() => Conditions = [After("Bowl_Water_Action_1")];

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        OnOff(0);
    }

    // Before the water is in, the cook shakes her head; the can stays shut.
    protected override void OnPointerDown(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        if (!CanAction())
        {
            Crab.ShowEmoji(false);
            return;
        }
        if (!IsOpen)
        {
            Sfx.Play(SoundType.Kitchen_001_OpenBeerCan);
            OnOff(1);
        }
        base.OnPointerDown(e);
    }

    protected override void OnPoured() => Crab.CheckMoveSteaming_PriceAndPot_Lid();
}

/// <summary>Something that waits small on the counter until it is wanted, then comes up to its place in the basket.</summary>
public abstract class Kitchen_001_PotPart : Kitchen_001_Item
{
    private const float ComeUpTime = 0.4f;

    /// <summary>How large it is in the basket and in the hand.</summary>
    private const float FullSize = 1;

    /// <summary>Comes up from the counter to where it rests, growing to its full size, and can be taken once there.</summary>
    public void MoveX(Vector2 rest)
    {
        OnOffCol2D(false);
        Transform.ScaleTo(FullSize, ComeUpTime).WithEase(Ease.OutBack);
        Transform.MoveTo(rest, ComeUpTime).OnComplete(() =>
        {
            startPosition = rest;
            OnOffCol2D(true);
        });
    }

    /// <summary>It waits on the counter, not to be taken until it has come up.</summary>
    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        OnOffCol2D(false);
    }
}

/// <summary>The steaming rack, set in the pot over the water.</summary>
public sealed class Kitchen_001_Steaming_Price : Kitchen_001_PotPart;

/// <summary>The glass lid, which closes the pot over the crab; the crab reddens beneath it, and is shown as the lid lifts.</summary>
public sealed class Kitchen_001_Pot_Lid : Kitchen_001_PotPart
{
    private const float LiftHeight = 1.6f;
    private const float LiftTime = 0.45f;

    /// <summary>Lifts off the cooked crab in a cloud of steam, and fades away.</summary>
    public void LiftOff()
    {
        Transform.MoveYTo(Transform.Point.Y + LiftHeight, LiftTime).WithEase(Ease.OutBack);
        Node.FadeTo(0, LiftTime);
    }

    protected override void LoadCondition() => Conditions = [After("Lemongrass")];

    public override void ActionCompleted()
    {
        if (ActionCount > 0)
            return;
        base.ActionCompleted();
        Crab.CookWatches();
    }
}

/// <summary>The live-grey crab, laid on the rack; steamed, it turns a shining red.</summary>
public sealed class Kitchen_001_Crab : Kitchen_001_Item
{
    /// <summary>How large the crab and the lemongrass lie in the basket and are carried; in the pot they fit it.</summary>
    public const float InBasket = 1.15f;

    public SpriteRenderer crab_Red = null!;

    protected override HoldStyle Style => base.Style with { HeldScale = InBasket, LooseScale = InBasket };

    /// <summary>In the pot: the lid comes up where the rack rested, now clear of the crab's legs.</summary>
    public override void ActionCompleted()
    {
        if (ActionCount > 0)
            return;
        base.ActionCompleted();
        Crab.BringTheLid();
    }

    /// <summary>The grey crab fades into the red one over the cooking time.</summary>
    public void Cook(float time)
    {
        Crab.ShowSpriteRenderer(crab_Red, time);
        Crab.HiddenSpriteRenderer(spriteRenderer!, time, staysActive: true);
    }

    protected override void LoadCondition() => Conditions = [After("Steaming_Price")];
}

/// <summary>The lemongrass, laid over the crab, where it lies in pieces.</summary>
public sealed class Kitchen_001_Lemongrass : Kitchen_001_Item
{
    public Node lemongrass_2 = null!;

    protected override HoldStyle Style => base.Style with { HeldScale = Kitchen_001_Crab.InBasket, LooseScale = Kitchen_001_Crab.InBasket };

    public override void ActionCompleted()
    {
        if (ActionCount > 0)
            return;
        base.ActionCompleted();
        spriteRenderer!.Enabled = false;
        lemongrass_2.SetActive(true);
    }

    protected override void LoadCondition() => Conditions = [After("Crab")];
}

/// <summary>
/// The stove's knob. With the lid on, a tap lights the ring and the crab steams while the bar fills; when the bar turns
/// green, a second tap puts it out and the board comes in. The steaming is done once it is out.
/// </summary>
public sealed class Kitchen_001_Kitchen_Switch : BaseAction, IPressHandler
{
    private const float CookingTime = 2;
    private const float ClearDelay = 1;
    private const int Puffs = 14;
    private const float RefusedJiggle = 12;
    private const float RefusedTime = 0.3f;

    public Node switch_Off = null!, switch_On = null!;
    public Transform loading_Red = null!, loading_Green = null!;
    public Node fx = null!;

    /// <summary>The ring of flame under the pot, out once the stove is off; the steam goes on.</summary>
    public Node? flames;

    /// <summary>The steam over the pot, which bursts out as the lid comes off.</summary>
    public Particles? puff;

    public Kitchen_001_Crab crab = null!;
    public Kitchen_001_Pot_Lid pot_Lid = null!;
    public Kitchen_001 kitchen_001 = null!;
    public Collider col2D = null!;
    public float loadTime;

    /// <summary>What the next tap does: 1 lights the stove, 0 puts it out.</summary>
    public int index;

    public bool IsCooking => index == 1 && switch_On.IsActiveSelf;

    public bool IsOff => index == 0 && switch_Off.IsActiveSelf;

    public void TurnOnOrOff(int i)
    {
        switch_Off.SetActive(i == 0);
        switch_On.SetActive(i == 1);
    }

    void IPressHandler.OnPointerDown(PointerEvent e)
    {
        if (pot_Lid.ActionCount != 1)
        {
            // Not yet: the knob jiggles in place without turning, so the press reads as heard and refused.
            if (!switch_Off.Transform.IsTweening)
                switch_Off.Transform.ShakeAngle(RefusedJiggle, RefusedTime);
            return;
        }
        TurnOnOrOff(index);
        Sfx.Play(SoundType.Kitchen_005_StoveTurnOn);
        col2D.Enabled = false;
        if (index == 1)
        {
            crab.Cook(loadTime);
            StartRoutine(Cooking());
            fx.SetActive(true);
            Sfx.Loop(SoundType.Kitchen_005_StoveWorking);
            Sfx.Play(SoundType.Kitchen_006_BoilWater);
            return;
        }
        kitchen_001.ShowEmoji(true);
        Sfx.Stop(SoundType.Kitchen_005_StoveWorking);
        Sfx.Stop(SoundType.Kitchen_006_BoilWater);
        pot_Lid.LiftOff();
        flames?.SetActive(false);
        puff?.Emit(Puffs);
        ActionCompleted();
        CallAfter(ClearDelay, kitchen_001.OffAction_1, realTime: true);
    }

    protected override void OnFirstFrame()
    {
        loadTime = CookingTime;
        loading_Red.LocalScale = new(0, 1, 1);
        TurnOnOrOff(0);
        index = 1;
    }

    /// <summary>The bar fills as the crab cooks, then turns green and the knob can be turned back.</summary>
    private IEnumerable<Wait> Cooking()
    {
        float elapsed = 0, time = loadTime;
        while (elapsed <= time)
        {
            elapsed += Time.Delta;
            loading_Red.LocalScale = new(MathF.Min(1, elapsed / time), 1, 1);
            yield return Wait.NextFrame;
        }
        loading_Red.Node.SetActive(false);
        loading_Green.Node.SetActive(true);
        index = 0;
        col2D.Enabled = true;
        kitchen_001.ShowEmoji(true);
    }
}
