namespace Shipshape.Game.Levels;

/// <summary>
/// A thing for the dressed plate. Carried over the plate, it finds the first free place of its own in reach, which
/// glows; let go there it settles on it and rides with the plate. Elsewhere it goes back to where it was taken.
/// </summary>
public abstract class Kitchen_004_Base_Item_Action_2 : Kitchen_004_Item_DragObject
{
    public const string Plate = "Plate_Action_2";

    private static readonly KitchenGrip FromWhereTaken = Carried with { Returns = ReturnPoint.LastPress };

    public Node? childTransform;

    protected override KitchenGrip Grip => FromWhereTaken;

    protected override HoldStyle Style => base.Style with { GoesHome = true };

    /// <summary>Whether it settles on the place it finds, rather than working there as it goes.</summary>
    protected virtual bool SetOnMetObj() => true;

    protected virtual float GetThresholdChild() => 1;

    protected virtual void LoadChildTransform() { }

    protected virtual void CheckActiveSelfPosItem() { }

    protected override bool IsCondition() => false;

    protected override Vector2? WouldTakeAt() => IsHeld && SetOnMetObj() && CanAction() ? childTransform?.Point : null;

    protected override float CueRadius => GetThresholdChild();

    /// <summary>Only once the plate is down.</summary>
    protected override void LoadCondition() => Conditions = [After(Plate)];

    /// <summary>The first free place of a holder in reach, in the holder's order.</summary>
    protected Node? FreePlace(Node holder) => FreeSlots.FirstShownWithin(holder, Transform.Point, GetThresholdChild());

    /// <summary>Whether a holder has a used place within so far of it.</summary>
    protected bool NearUsed(Node holder, float reach) =>
        holder.Children.Any(place => !place.IsActiveSelf && Near(place.Point, reach));

    protected override void OnDrag(PointerEvent e)
    {
        if (!IsCanDrag() || !IsHeld)
            return;
        base.OnDrag(e);
        SetOrderInLayer(MaxSortingOrder());
        childTransform = null;
        if (CanAction())
            LoadChildTransform();
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        PlacedSound();
        if (!CanAction() || childTransform is not { } place)
        {
            base.OnPointerUp(e);
            return;
        }
        if (SetOnMetObj())
        {
            OnMet(place.Point, () => Node.SetParent(place.Parent!.Parent));
            ActionCompleted();
            CheckActiveSelfPosItem();
            SetOrderInLayer(sortingOrder);
        }
        childTransform = null;
        ClearCurrentDrag();
    }
}

/// <summary>A bed of coriander, which the fish lies on.</summary>
public sealed class Kitchen_004_Item_Coriander : Kitchen_004_Base_Item_Action_2
{
    public Node pos_Coriander = null!;

    protected override void LoadChildTransform() => childTransform = FreePlace(pos_Coriander);

    protected override void CheckActiveSelfPosItem() => childTransform?.SetActive(false);
}

/// <summary>The grilled fish, still steaming. It goes only onto the coriander, and steams gently on it.</summary>
public sealed class Kitchen_004_Item_Fish_Action_2 : Kitchen_004_Base_Item_Action_2
{
    private const float CorianderReach = 2;
    private const float LaidTilt = -6, TrayFade = 0.5f;

    public Particles fireSmoke_1_1 = null!, fireSmoke_1_2 = null!;
    public Node pos_Fish = null!, pos_Coriander = null!;

    /// <summary>The tray it was grilled on, which fades away once the fish is on the plate.</summary>
    public Node? tray;

    protected override void LoadChildTransform()
    {
        if (NearUsed(pos_Coriander, CorianderReach))
            childTransform = FreePlace(pos_Fish);
    }

    protected override void CheckActiveSelfPosItem()
    {
        childTransform?.SetActive(false);
        Transform.RotateLocalTo(LaidTilt, TweenTime);
        fireSmoke_1_1.Node.SetActive(false);
        fireSmoke_1_2.Node.SetActive(true);
        tray?.FadeTo(0, TrayFade).OnComplete(() => tray.SetActive(false));
    }

    protected override void SetOrderInLayerItem() => fireSmoke_1_1.Node.Order = Node.Order + 1;

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        base.OnPointerDown(e);
        SetOrderInLayerItem();
    }
}

/// <summary>A slice of lemon, for either side of the fish.</summary>
public sealed class Kitchen_004_Item_Slice_Lemon : Kitchen_004_Base_Item_Action_2
{
    public Node pos_Slice_Lemon = null!;

    protected override void LoadChildTransform() => childTransform = FreePlace(pos_Slice_Lemon);

    protected override void CheckActiveSelfPosItem() => childTransform?.SetActive(false);
}

/// <summary>Half a tomato, for the top of the plate.</summary>
public sealed class Kitchen_004_Item_Tomato : Kitchen_004_Base_Item_Action_2
{
    public Node pos_Tomato = null!;

    protected override void LoadChildTransform() => childTransform = FreePlace(pos_Tomato);

    protected override void CheckActiveSelfPosItem() => childTransform?.SetActive(false);
}

/// <summary>
/// The sauce bottle. Tipped while held, it lets a drop fall on each spot over the fish that it passes, once the fish,
/// the coriander, the lemon and the tomato are all on the plate. It always goes back; with every drop out, the dish is done.
/// </summary>
public sealed class Kitchen_004_Sauce_Bottle : Kitchen_004_Base_Item_Action_2
{
    private const float Pouring = 150;
    private const float Reach = 2;

    /// <summary>
    /// How near the bottle must be to something of each kind laid on the plate to pour: over the dish as a whole, so
    /// that the drops at the fish's head and tail pour as readily as those in its middle.
    /// </summary>
    private const float OverTheDish = 3.5f;

    public Node pos_Sauce_Bottle = null!, pos_Fish = null!, pos_Coriander = null!, pos_Slice_Lemon = null!, pos_Tomato = null!;

    protected override bool SetOnMetObj() => false;

    protected override float GetThresholdChild() => Reach;

    protected override HoldStyle Style => base.Style with { Upright = false };

    protected override bool ShowsDropCue => false;

    /// <summary>The sauce needs no plate of its own to wait for: it pours only over what is laid on it.</summary>
    protected override void LoadCondition() { }

    protected override void LoadChildTransform()
    {
        if (!Array.TrueForAll([pos_Fish, pos_Coriander, pos_Slice_Lemon, pos_Tomato], holder => NearUsed(holder, OverTheDish)))
            return;
        if (pos_Sauce_Bottle.Children.FirstOrDefault(drop => !drop.IsActiveSelf && Near(drop.Point, Reach)) is not { } next)
            return;
        next.SetActive(true);
        Sfx.PlayUnlessPlaying(SoundType.Soap_002);
        Fish.ShowEmoji(true);
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        base.OnPointerDown(e);
        Transform.RotateLocalTo(Pouring, TweenTime);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        base.OnPointerUp(e);
        Transform.RotateLocalTo(0, TweenTime);
        if (!pos_Sauce_Bottle.Children.All(static drop => drop.IsActiveSelf) || ActionCount > 0)
            return;
        ActionCompleted();
        Fish.ServePlate(pos_Sauce_Bottle.Parent!);
    }
}

/// <summary>The plate, set down on its place on the table before anything is laid on it.</summary>
public sealed class Kitchen_004_Plate_Action_2 : Kitchen_004_Item_DragObject
{
    /// <summary>How small it waits at the foot of the cloth, and is carried, beside its size set down on its place.</summary>
    private const float WaitingSize = 0.55f, CarriedSize = 0.6f;

    private static readonly KitchenGrip FromWhereTaken = Carried with { Returns = ReturnPoint.LastPress };

    protected override KitchenGrip Grip => FromWhereTaken;

    protected override void OnCreate()
    {
        base.OnCreate();
        Transform.Scale = WaitingSize;
    }

    protected override HoldStyle Style => base.Style with { GoesHome = true, HeldScale = CarriedSize, LooseScale = WaitingSize };

    /// <summary>Down on its place, beneath all that is laid on it.</summary>
    public override void ActionCompleted()
    {
        OnOffCol2D(false);
        if (ActionCount > 0)
            return;
        base.ActionCompleted();
        SetOrderInLayer(sortingOrder);
    }
}
