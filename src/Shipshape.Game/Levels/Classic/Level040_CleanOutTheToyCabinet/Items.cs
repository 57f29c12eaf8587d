namespace Shipshape.Game.Levels;

/// <summary>How the toy cabinet's loose things handle: near their own spot within 0.8, and a compartment's place within 0.8.</summary>
file static class Handling040
{
    public static readonly ScatterHandling Items = new(SlotReach: 0.8f);
}

/// <summary>A loose thing of the toy cabinet: litter, the can's lid or a toy.</summary>
public abstract class Level040_Item : ScatterItem
{
    protected override ScatterHandling Handling => Handling040.Items;
}

/// <summary>
/// A piece of litter. With the lid off, let go over the can it drops in through the mouth; with the lid on, it just
/// lies on top of the can where it was let go, the lid rattles and Pip frets, so the lid plainly has to come off first.
/// </summary>
public sealed class Level040_Item_Trash_Can : Level040_Item
{
    private const float IntoCan = 1.5f;
    private const int OnCanOrder = 12, FallingOrder = 9;

    public required Level040_Item_Trash_Can_Lid level040_Item_Trash_Can_Lid;

    /// <summary>The can's mouth, which the piece passes on its way in.</summary>
    public required Node pos_Item_Trash_Can;

    protected override HoldStyle Style => base.Style with { Reach = IntoCan };

    protected override Vector2? WouldTakeAt() => level040_Item_Trash_Can_Lid.IsCloseLid() ? null : base.WouldTakeAt();

    protected override Vector2 DropPlace => pos_Item_Trash_Can.Point;

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        bool near = IsCondition();
        bool closed = level040_Item_Trash_Can_Lid.IsCloseLid();
        if (closed && near)
        {
            Sfx.Play(SoundType.Place_001);
            Tween.Sequence().Join(Transform.RotateLocalTo(startRotation, TweenTime)).Join(Transform.ScaleTo(Vector3.One, TweenTime));
            SetOrderInLayer(OnCanOrder);
            level040_Item_Trash_Can_Lid.Refuse();
        }
        else if (closed || !near)
        {
            base.OnPointerUp(e);
            return;
        }
        else
        {
            Sfx.Play(SoundType.Place_001);
            OnMet(null, null);
        }
        ClearCurrentDrag();
    }

    /// <summary>Into the mouth, then down to the bottom of the can, where it counts.</summary>
    public void OnMet(Action? action1, Action? action2)
    {
        col2D.Enabled = false;
        hold.Lock();
        Tween.Sequence()
            .Join(Transform.MoveLocalTo(pos_Item_Trash_Can.Transform.LocalPoint, TweenTime))
            .Join(Transform.RotateLocalTo(0, TweenTime))
            .Join(Transform.ScaleTo(Vector3.One, TweenTime))
            .OnComplete(() =>
            {
                ActionCompleted();
                action1?.Invoke();
                SetOrderInLayer(FallingOrder);
                Transform.MoveLocalTo(default, TweenTime).OnComplete(() =>
                {
                    SetOrderInLayer(placedOrder);
                    action2?.Invoke();
                    // Down in the can it is out of sight for good, whatever comes to lie over the can.
                    Node.SetActive(false);
                });
            });
    }
}

/// <summary>The can's lid: off at the start, it must be off while litter goes in, and back on once all is in.</summary>
public sealed class Level040_Item_Trash_Can_Lid : Level040_Item
{
    private const int CanOpenOrder = 10, CanClosedOrder = -1, CanDoneOrder = -2, LooseOrder = 11;
    private const float RattleDegrees = 9, RattleTime = 0.4f;

    public List<Level040_Item_Trash_Can> level040_Item_Trash_Can = [];

    /// <summary>The can's own drawing, which goes behind or before the lid and the litter.</summary>
    public required Node spriteRendererTrash_Can;

    private Level040_CleanOutTheToyCabinet Level => (Level040_CleanOutTheToyCabinet)baseLevel;

    private bool isCloseLid;

    public bool IsCloseLid() => isCloseLid;

    /// <summary>Litter was let go on the closed can: the lid rattles in its place and Pip frets.</summary>
    public void Refuse()
    {
        Sfx.Play(SoundType.Kitchen_006_PodLidRattle);
        if (!Transform.IsTweening)
            Transform.ShakeAngle(RattleDegrees, RattleTime, perSecond: 16);
        Level.emoji.React(false);
        Level.watcher?.React(false);
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (IsHeld)
            isCloseLid = false;
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        bool ok = IsCondition() && CanAction();
        spriteRendererTrash_Can.Order = ok ? CanClosedOrder : CanOpenOrder;
        base.OnPointerUp(e);
        if (!ok)
            SetOrderInLayer(LooseOrder);
        else
        {
            isCloseLid = true;
            SetOrderInLayer(sortingOrder);
        }
    }

    /// <summary>On the can. Only with every piece already in does that finish the chore; else it can be lifted again.</summary>
    public override void ActionCompleted()
    {
        col2D.Enabled = true;
        if (!level040_Item_Trash_Can.TrueForAll(piece => piece.ActionCount == 1))
            return;
        base.ActionCompleted();
        spriteRendererTrash_Can.Order = CanDoneOrder;
        Level.CheckCleanCabinet();
        Level.OnComplete(false);
    }
}

/// <summary>A toy: it keeps its tilt to itself until it has landed, and shows it only after a miss.</summary>
public abstract class Level040_Item_Clean : SlotGroupItem
{
    public float angle;

    protected override ScatterHandling Handling => Handling040.Items;

    public override void SetRotate(float tilt) => angle = tilt;

    public override void SetCol2D()
    {
        base.SetCol2D();
        startRotation = angle;
    }

    public void UpStartRotation() => startRotation = angle;
}

public sealed class Level040_Item_Group_Home : Level040_Item_Clean;

public sealed class Level040_Item_Group_Rabbit_Car : Level040_Item_Clean;

public sealed class Level040_Item_Group_Rocket : Level040_Item_Clean;

public sealed class Level040_Item_Group_Teddy_Bear : Level040_Item_Clean;
