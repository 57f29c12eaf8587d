namespace Shipshape.Game.Levels;

/// <summary>The glue bottle, held nozzle down, which paints a spot of glue into each socket round the mirror.</summary>
public sealed class Beauty_006_Glue_Utensils_Scene_5 : Beauty006_Tool
{
    private static readonly ToolHandling Gluing = ChainedBeautyTools.Tool(inUseAngle: -20) with
    {
        Loop = SoundType.Beauty001_GreenMedicine,
        LoopStarts = LoopStart.OnPressInTurn,
    };

    protected override ToolHandling Own => Gluing;

    protected override Vector2 BrushReach => new(-0.2f, -1);
}

/// <summary>The sockets round the mirror, whose spots of glue the charms are set on.</summary>
public sealed class Beauty_006_Bot_Scene_5 : BaseBehaviour
{
    /// <summary>The spots, in the order that a charm looks for one.</summary>
    public required Node pos;

    public Node GetPos() => pos;
}

/// <summary>A spot of glue, painted in with the glue bottle; it is not there until then.</summary>
public sealed class Beauty_006_Child_Transform_Bot_Scene_5 : ChainedLayer
{
    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        FillScratch();
    }
}

/// <summary>
/// A charm on the dish: let go over the lid near a painted spot that holds none yet, it is set there for good, with a
/// glint, and she beams; anywhere else it goes back to the dish and she frets.
/// </summary>
public sealed class Beauty_006_Item_Bot_Scene_5 : DragObject
{
    /// <summary>On the lid, under a tool in the hand.</summary>
    private const int LaidOrder = -1;

    public required Beauty_006 beauty_006;
    public required Beauty_006_Bot_Scene_5 beauty_006_Bot_Scene_5;

    /// <summary>Its glint, drawn just over it.</summary>
    public required Node final2;

    /// <summary>The lid, where a charm may be set.</summary>
    public required Collider colGroup;

    /// <summary>The spot that it would be set on now.</summary>
    public Node? childTransform;

    /// <summary>How near a spot it is set on it.</summary>
    public float GetThresholdChild() => 0.8f;

    public override void SetOrderInLayer(int order)
    {
        base.SetOrderInLayer(order);
        final2.Order = order + 1;
    }

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        col2D.Enabled = false;
        SetOrderInLayer(LaidOrder);
        beauty_006.CheckAllActionScene_5();
    }

    protected override bool IsCondition() => colGroup.Contains(Node.Point);

    protected override HoldStyle Style => base.Style with { GoesHome = true };

    protected override bool IsCanDrag() => Beauty006_Drag.IsFree(this) && base.IsCanDrag();

    protected override Vector2? WouldTakeAt() => IsCanDrag() && FreeSpot() is { } spot ? spot.Point : null;

    protected override float CueRadius => GetThresholdChild();

    /// <summary>It goes back to where it was taken from: the dish, which came in with the box and may not have stood still when it first showed.</summary>
    protected override void OnPointerDown(PointerEvent e)
    {
        if (IsCanDrag() && !IsHeld)
            startPosition = Transform.Point;
        base.OnPointerDown(e);
    }

    protected override void OnDrag(PointerEvent e)
    {
        base.OnDrag(e);
        childTransform = FreeSpot();
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        Sfx.Play(SoundType.Place_001);
        if (!IsCondition())
        {
            base.OnPointerUp(e);
            beauty_006.ShowEmoji(false);
            return;
        }
        hold.Track(e);
        if ((childTransform = FreeSpot()) is not { } spot)
        {
            Transform.ScaleTo(1, TweenTime);
            beauty_006.ShowEmoji(false);
            DoActionIfConditionNotMet();
        }
        else
        {
            hold.Lock();
            Tween.Sequence()
                .Join(Transform.MoveTo(spot.Point, TweenTime))
                .Join(Transform.RotateLocalTo(0, TweenTime))
                .Join(Transform.ScaleTo(1, TweenTime));
            ActionCompleted();
            spot.SetActive(false);
        }
        ClearCurrentDrag();
    }

    /// <summary>The first spot in order, painted and holding no charm yet, that it is near enough, while it is over the lid.</summary>
    private Node? FreeSpot()
    {
        if (!IsCondition() || !CanAction())
            return null;
        return FreeSlots.FirstFreeWithin(beauty_006_Bot_Scene_5.pos.Children, Node.Point, GetThresholdChild(),
            spot => spot.IsActive && spot.Require<Beauty_006_Child_Transform_Bot_Scene_5>().ActionCount == 1);
    }
}
