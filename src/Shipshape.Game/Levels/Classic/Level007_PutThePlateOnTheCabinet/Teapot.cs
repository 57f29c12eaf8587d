namespace Shipshape.Game.Levels;

/// <summary>The teapot, which sits on top of the flat plates once they are all stacked.</summary>
public sealed class Teapot_007 : DragDropComponent
{
    private const float LooseTilt = -15;
    private const float SpotReach = 0.4f;
    private const int HeldOrder = 5;
    private const int PlacedOrder = -1;

    public HorizontalPlateCtrl_007 horizontalPlateCtrl_007 = null!;

    /// <summary>Where it sits, on top of the stacked plates.</summary>
    public required Node spot;

    private bool isRightPlace;

    public bool IsRightPlace => isRightPlace;

    public override void OnAfterSyncAttribute()
    {
        base.OnAfterSyncAttribute();
        target = spot.Point;
    }

    /// <summary>Not before the stack is complete, and never counted: the level looks at where it stands.</summary>
    public override bool CanAction() => horizontalPlateCtrl_007.IsCompletedAll();

    protected override void OnEnable() => defaultRotation = LooseTilt;

    protected override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        Utils.ChangeSpriteOrderInLayer(Node, HeldOrder);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        Sfx.Play(SoundType.PlaceGlass_007);
        Utils.ChangeSpriteOrderInLayer(Node, 0);
        base.OnPointerUp(e);
    }

    protected override HoldStyle Style => base.Style with { Reach = SpotReach, GoesHome = false };

    protected override void ActionWhenEnoughCondition()
    {
        (Transform.Point, Transform.Angle) = (target, 0);
        Utils.ChangeSpriteOrderInLayer(Node, PlacedOrder);
        isRightPlace = true;
        GameAction.OnActionComplete.Raise();
    }

    protected override void ActiveWhenNotEnoughCondition() => isRightPlace = false;
}
