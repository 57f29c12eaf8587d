namespace Shipshape.Game.Levels;

/// <summary>
/// The cooker's switch. The first tap turns the hob on; once every egg is on the plate it takes a second tap, which
/// turns it off and clears the counter for the garnish.
/// </summary>
public sealed class Kitchen_000_Induction_Cooker : BaseBehaviour, IPressHandler
{
    private const float ClearDelay = 0.3f;

    public Kitchen_000 kitchen_000 = null!;
    public Collider col2D = null!;
    public Kitchen_000_Oil kitchen_000_Oil = null!;
    public Node cc_off = null!, cc_on = null!, switch_Off = null!, switch_On = null!;
    public Animator oil_4 = null!;
    public bool isOn;

    /// <summary>Twinkles on the knob while a turn of it is the next thing to do.</summary>
    public Particles? beckon;

    /// <summary>The pool of light the knob sits in while a turn of it is the next thing to do.</summary>
    public Node? light;

    /// <summary>What the next tap does: 1 switches on, 0 off.</summary>
    public int indexOnOff;

    public bool IsOn => isOn;

    public int IndexOnOff => indexOnOff;

    public void TurnOnOrOff(int index)
    {
        cc_off.SetActive(index == 0);
        switch_Off.SetActive(index == 0);
        cc_on.SetActive(index == 1);
        switch_On.SetActive(index == 1);
        isOn = index != 0;
    }

    /// <summary>The plate is full: the next tap switches the cooker off.</summary>
    public void SetIndexOnOff()
    {
        col2D.Enabled = true;
        indexOnOff = 0;
        Beckon(true);
    }

    /// <summary>Whether the knob twinkles, in its pool of light, as the next thing to turn.</summary>
    public bool IsBeckoning => beckon is { IsEmitting: true } && light is not { IsActive: false };

    void IPressHandler.OnPointerDown(PointerEvent e)
    {
        col2D.Enabled = false;
        Beckon(false);
        TurnOnOrOff(indexOnOff);
        Sfx.Play(SoundType.Kitchen_005_StoveTurnOn);
        kitchen_000.ShowEmoji(true);
        if (indexOnOff == 1)
        {
            Sfx.Loop(SoundType.Kitchen_005_StoveWorking);
            return;
        }
        oil_4.Enabled = false;
        Sfx.Stop(SoundType.Kitchen_005_StoveWorking);
        Sfx.Stop(SoundType.Kitchen_005_Frying);
        CallAfter(ClearDelay, ClearHob, realTime: true);
    }

    protected override void LoadComponents() => indexOnOff = 1;

    protected override void OnFirstFrame()
    {
        TurnOnOrOff(0);
        Beckon(true);
    }

    private void Beckon(bool on)
    {
        if (on)
            beckon?.Play();
        else
            beckon?.Stop();
        light?.SetActive(on);
    }

    private void ClearHob()
    {
        kitchen_000_Oil.KillOil_4();
        kitchen_000.MoveUtensilsAll();
    }
}

/// <summary>The frying pan: set on the hob once it is on; later a tap on it tosses the egg over.</summary>
public sealed class Kitchen_000_Pan : DragObject
{
    private const float Reach = 0.8f;
    private const float TossHeight = 1;
    private const float TossDelay = 0.2f;
    private const float FadeInTime = 0.5f;

    public Kitchen_000_Induction_Cooker induction_Cooker = null!;
    public Node pos_Mold = null!;
    public Node pos_Egg_Move = null!;
    public Node egg_Pan_1 = null!, egg_Pan_2 = null!;
    public Kitchen_000_Mold? kitchen_000_Mold;
    public Kitchen_000_Egg_Pan? item_Egg_Pan;
    public Kitchen_000_Plate plate = null!;

    /// <summary>Twinkles over the mould once the egg has set in it: a tap on the pan lifts the mould and tosses the egg.</summary>
    public Particles? tossCue;

    private Kitchen_000 Kitchen => (Kitchen_000)baseLevel;

    public void OnOffCol2D(bool on) => col2D.Enabled = on;

    /// <summary>
    /// Shows one side of the egg in the pan (mode 0), or takes it away and then shows the other side ready to lift
    /// (mode 1). Only the picture of the mould in use is shown; with no mould in the pan there is nothing to show.
    /// </summary>
    public void ShowEggPan(int side, int mode)
    {
        if (pos_Mold.Children.Count == 0)
            return;
        kitchen_000_Mold = pos_Mold.Children[0].Get<Kitchen_000_Mold>();
        var shape = kitchen_000_Mold?.Name;
        foreach (var child in (side == 0 ? egg_Pan_1 : egg_Pan_2).Children)
        {
            var picture = child.Require<Kitchen_000_Egg_Pan>();
            picture.Transform.KillTweens();
            picture.SetIsOff(false);
            if (child.Name != shape)
            {
                child.SetActive(false);
                continue;
            }
            if (mode == 1)
            {
                picture.ScaleObj(1, () =>
                {
                    child.SetActive(false);
                    picture.Transform.LocalScale = Vector3.One;
                    ShowEggPan(1 - side, 0);
                    item_Egg_Pan?.SetIsOff(true);
                });
            }
            else if (mode == 0)
            {
                child.SetActive(true);
                picture.SetStartPosition();
                picture.ScaleObj(0);
                ShowEgg(picture.SpriteRendererObj);
                item_Egg_Pan = picture;
            }
        }
    }

    /// <summary>The spatula has slid under the ready egg: it turns back over and, once turned, rides on the spatula.</summary>
    public void Check_Wooden_Spoon(Kitchen_000_Wooden_Spoon spoon)
    {
        ShowEggPan(1, 1);
        CallAfter(TossDelay, () => spoon.TakeEgg(item_Egg_Pan));
    }

    public void MoveY() => Transform.MoveLocalYTo(Transform.LocalPoint.Y + TossHeight, TossDelay).WithLoops(2, yoyo: true);

    public void ShowEgg(SpriteRenderer sprite, Action? then = null)
    {
        sprite.Alpha = 0;
        sprite.FadeTo(1, FadeInTime).OnComplete(() => then?.Invoke());
    }

    /// <summary>The egg is plated: the mould and the shell go back to their places out of sight, and the pan is free.</summary>
    public void DestroyItemPos_MoldAndPos_Egg_Move()
    {
        foreach (var mold in pos_Mold.Children.ToList())
            mold.Require<Kitchen_000_Mold>().SetParent();
        foreach (var egg in pos_Egg_Move.Children.ToList())
            egg.Require<Kitchen_000_Egg_Move>().SetParent();
        item_Egg_Pan = null;
    }

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        SetOrderInLayer(0);
    }

    /// <summary>How small it waits below the hob, so that the lit knob, which comes first, is the louder thing.</summary>
    public const float AtRest = 0.8f;

    protected override HoldStyle Style => base.Style with { Reach = Reach, GoesHome = true, LooseScale = AtRest };

    /// <summary>It is taken by the hob only while the hob is on.</summary>
    protected override bool IsCondition() => induction_Cooker.IsOn && base.IsCondition();

    protected override void OnPointerDown(PointerEvent e)
    {
        if (ActionCount == 0)
            base.OnPointerDown(e);
        else
            Toss();
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (ActionCount > 0 || !IsReleaseOfHolder(e))
            return;
        Sfx.Play(SoundType.Place_001);
        if (IsCondition() && CanAction())
        {
            col2D.Enabled = false;
            plate.MoveObj(0);
            Kitchen.ShowEmoji(true);
        }
        else if (!induction_Cooker.IsOn && base.IsCondition())
        {
            // Set on a cold hob: the cook frets and the knob, still twinkling, is what to turn first.
            Kitchen.ShowEmoji(false);
        }
        base.OnPointerUp(e);
    }

    /// <summary>The mould lifts off and the pan tosses the egg onto its other side.</summary>
    private void Toss()
    {
        if (pos_Egg_Move.Children.Count != 1 || pos_Mold.Children.Count != 1 || kitchen_000_Mold is not { } mold)
            return;
        col2D.Enabled = false;
        tossCue?.Stop();
        mold.MoveObj(() => CallAfter(TossDelay, () =>
        {
            MoveY();
            ShowEggPan(0, 1);
        }));
    }
}

/// <summary>The serving plate, which slides in beside the hob once the pan is on.</summary>
public sealed class Kitchen_000_Plate : BaseBehaviour
{
    private const float SlideTime = 0.2f;

    public void MoveObj(int index)
    {
        if (index == 0)
            Transform.MoveLocalXTo(0, SlideTime);
    }
}

/// <summary>The oil, poured into the pan once it is on the hob. The pan then shimmers and sizzles.</summary>
public sealed class Kitchen_000_Oil : DragObject
{
    private const float Reach = 1;
    private const float FadeTime = 0.5f;
    private const float PourAngle = 90;
    private static readonly Vector2 OverThePan = new(1, 1);

    /// <summary>Where the emptied bottle goes, off the right of the counter, and how long it takes.</summary>
    private static readonly Vector2 PutAway = new(4, 0);
    private const float PutAwayTime = 0.5f;

    public SpriteRenderer oil_1 = null!, oil_2 = null!, oil_3 = null!, oil_4 = null!;

    private Kitchen_000 Kitchen => (Kitchen_000)baseLevel;

    public void KillOil_4() => oil_4.Transform.KillTweens();

    public Tween ShowOil(SpriteRenderer sprite, Action? then = null)
    {
        sprite.Alpha = 0;
        return sprite.FadeTo(1, FadeTime).OnComplete(() => then?.Invoke());
    }

    public Tween HiddenOil(SpriteRenderer sprite, Action? then = null)
    {
        sprite.Alpha = 1;
        return sprite.FadeTo(0, FadeTime).OnComplete(() =>
        {
            sprite.Node.SetActive(false);
            then?.Invoke();
        });
    }

    /// <summary>The bottle tips over the pan and the oil runs out into it.</summary>
    public void Pour()
    {
        Sfx.Play(SoundType.Kitchen_006_PourOil);
        HiddenOil(oil_1);
        oil_2.Node.SetActive(true);
        oil_2.SortingOrder = Node.Order - 1;
        ShowOil(oil_2);
        HiddenOil(oil_2);
        oil_3.Node.SetActive(true);
        ShowOil(oil_3, () =>
        {
            Sfx.Stop(SoundType.Kitchen_006_PourOil);
            Transform.RotateLocalTo(0, TweenTime).OnComplete(() =>
            {
                // Its work done, the bottle is put away off the counter rather than left standing there.
                Tween.Sequence()
                    .Join(Transform.MoveTo(startPosition + PutAway, PutAwayTime))
                    .Join(Transform.ScaleTo(1, TweenTime))
                    .OnComplete(() => Node.SetActive(false));
                SetOrderInLayer(sortingOrder);
                HiddenOil(oil_3);
                oil_4.Node.SetActive(true);
                ShowOil(oil_4, () => Sfx.Loop(SoundType.Kitchen_005_Frying));
            });
        });
    }

    public override void SetOrderInLayer(int order)
    {
        base.SetOrderInLayer(order);
        oil_1.SortingOrder = order - 1;
    }

    protected override HoldStyle Style => base.Style with { Reach = Reach, GoesHome = true };

    protected override bool IsCondition() => Transform.Point.DistanceTo(oil_3.Node.Point) < Reach;

    protected override Vector2 DropPlace => oil_3.Node.Point;

    protected override void OnPointerUp(PointerEvent e)
    {
        if (IsReleaseOfHolder(e))
            Sfx.Play(SoundType.Place_001);
        base.OnPointerUp(e);
    }

    protected override void DoActionIfConditionMet()
    {
        Kitchen.ShowEmoji(true);
        col2D.Enabled = false;
        Tween.Sequence()
            .Join(Transform.ScaleTo(1, TweenTime))
            .Join(Transform.MoveLocalTo(Transform.LocalPoint + OverThePan, TweenTime))
            .Append(Transform.RotateLocalTo(PourAngle, TweenTime))
            .OnComplete(Pour);
        ActionCompleted();
    }

    protected override void LoadCondition() => Conditions = [After("Pan")];

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        oil_2.Node.SetActive(false);
        oil_3.Node.SetActive(false);
        oil_4.Node.SetActive(false);
    }
}
