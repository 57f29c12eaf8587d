namespace Shipshape.Game.Levels;

/// <summary>The tray's recesses. Each fork counts only in its own, and only the right way round.</summary>
public sealed class ForkCtrl_009 : OrderedRowCtrl<Fork_009>
{
    protected override bool IsReversedAllowed => false;
}

/// <summary>A fork lying in the canteen's well. It is held a little above the finger, and stays above the well's lower edge.</summary>
public sealed class Fork_009 : BaseRightPlaceAction<Fork_009, ForkCtrl_009>
{
    private const float SnapDistance = 0.4f;
    private const float Floor = -4.3f;

    /// <summary>How far above the finger it is held.</summary>
    public float offsetY;

    /// <summary>Told as the fork snaps into a recess, whether the recess is its own.</summary>
    public Action<bool>? landed;

    /// <summary>Sets the order it rests at while loose, and shows it.</summary>
    public void SetSortindOrder(int order)
    {
        sortingOrder = order;
        ChangeSpriteOrderInLayer(order);
    }

    /// <summary>A fork dropped away from the tray lies back down at the angle it was found at.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        defaultRotation = Transform.Angle;
        Listen(GameAction.OnVictory, OnVictory);
    }

    protected override float DragFloor => Floor;

    protected override HoldStyle Style => base.Style with { FromFinger = new(0, offsetY), Reach = SnapDistance };

    protected override void PlayPointerUpSfx() => Sfx.Play(SoundType.Pick);

    protected override void ActionWhenEnoughCondition()
    {
        base.ActionWhenEnoughCondition();
        landed?.Invoke(ctrl.IsOnItsOwnSlot(this));
    }

    private void OnVictory()
    {
        canDrag = false;
        if (Node.GetBelow<Collider>() is { } collider)
            collider.Enabled = false;
    }
}
