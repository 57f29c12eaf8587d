namespace Shipshape.Game.Levels;

/// <summary>
/// A shoe of the hallway, left or right, which goes into the first free print of its own side of its compartment
/// within reach. It counts as soon as it is dropped into a print, slides in from just below it and can be taken out
/// again until its compartment shuts; let go anywhere else, or before its compartment is open, it flies back to where
/// it lay on the floor.
/// </summary>
public sealed class Level048_Item : DragObject
{
    /// <summary>How near a free print a shoe must be carried for the print to take it.</summary>
    private const float SlotReach = 1f;

    private const int FlyingOrder = 50;

    /// <summary>Its size while it lies on the floor, so that the nine pairs lie apart; taken up or put in a print, it is full size.</summary>
    public const float LooseScale = 0.83f;

    /// <summary>The compartment it belongs to.</summary>
    public required Level048_Drawers drawer;

    /// <summary>The prints of its side of its compartment, in the order they are tried.</summary>
    public required Node slots;

    /// <summary>The compartment that must have shut before this one's shoes may go in, by name; none for the first.</summary>
    public string? after;

    /// <summary>The print that the last movement found or that it stands in; none at first.</summary>
    public Node? childTransform;

    /// <summary>Whether it stands in <see cref="childTransform"/>.</summary>
    public bool isOnMet;

    /// <summary>The number of its print, counted from 0 among its side's prints; -1 while it stands in none.</summary>
    public int getSiblingIndexObj = -1;

    /// <summary>Its partner of the other side.</summary>
    public Level048_Item? pair;

    private bool isSettling;
    private bool isLocked;

    private Level048_ShoeArrangement Level => (Level048_ShoeArrangement)baseLevel;

    /// <summary>Whether it is in the hand or still sliding into its print, so that its compartment may not be judged yet.</summary>
    public bool IsBusy => IsHeld || isSettling;

    /// <summary>Whether it and its partner stand in prints of one number.</summary>
    public bool IsPaired => pair is { } other && getSiblingIndexObj != -1 && getSiblingIndexObj == other.getSiblingIndexObj;

    protected override void LoadCondition()
    {
        if (after is { } name)
            Conditions = [After(name)];
    }

    /// <summary>Lays it at its spot on the floor, which is where it flies back to.</summary>
    public void SetStartPosition(Vector2 spot) => (startPosition, Transform.Point, Transform.Scale) = (spot, spot, LooseScale);

    /// <summary>Its tilt where it lies, shown at once.</summary>
    public void SetRotate(float angle) => (startRotation, Transform.LocalAngle) = (angle, angle);

    /// <summary>Whether it can be taken; off for good once its compartment has shut on it.</summary>
    public void OnOff_Col2D(bool enabled)
    {
        isLocked = !enabled;
        col2D.Enabled = enabled;
    }

    protected override bool IsCondition() => false;

    protected override HoldStyle Style => base.Style with { GoesHome = true, LooseScale = LooseScale };

    /// <summary>Let go anywhere but a print, it shrinks back to its size on the floor as it flies home.</summary>
    // The print it found as it was carried says whether it is taken, not a test asked again on release.
    protected override Vector3 OnUpScale() => childTransform is { IsActiveSelf: true } && CanAction() ? Vector3.One : new(Style.LooseScale);

    protected override void OnPointerDown(PointerEvent e)
    {
        CancelCalls(nameof(Landed));
        base.OnPointerDown(e);
    }

    protected override void OnDrag(PointerEvent e)
    {
        base.OnDrag(e);
        if (!hold.IsHolder(e) || !IsCanDrag())
            return;
        // Taken out of its print, it gives the print and its count back at once, even if it goes straight back in.
        FreeSlot();
        childTransform = FirstFreeSlot();
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        Sfx.Play(SoundType.Place_001);
        bool refused = childTransform is not null && !CanAction() && !isOnMet;
        if (childTransform is { IsActiveSelf: true } slot && CanAction())
        {
            hold.Track(e);
            OnMet(slot);
            ClearCurrentDrag();
            Level.LetGo(this, placed: true, refused: false);
            return;
        }
        base.OnPointerUp(e);
        Level.LetGo(this, placed: false, refused);
    }

    /// <summary>Flies back to where it lay, over everything for the flight, and leaves any print it stood in.</summary>
    protected override void DoActionIfConditionNotMet()
    {
        base.DoActionIfConditionNotMet();
        SetOrderInLayer(FlyingOrder);
        CancelCalls(nameof(Landed));
        CallAfter(TweenTime, Landed, realTime: true);
        FreeSlot();
        // A print found while it could not go in is forgotten, so that no later bare click puts it there.
        childTransform = null;
    }

    private void Landed() => SetOrderInLayer(sortingOrder);

    /// <summary>It counts at once, slides in from just below its print, and can be taken again once it stands there.</summary>
    private void OnMet(Node slot)
    {
        if (ActionCount <= 0)
            ActionCompleted();
        childTransform = slot;
        getSiblingIndexObj = slot.SiblingIndex;
        isOnMet = true;
        isSettling = true;
        col2D.Enabled = false;
        slot.SetActive(false);
        var below = slot.Point - new Vector2(0, drawer.PosYNew());
        Tween.Sequence().Join(Transform.MoveTo(below, TweenTime)).Join(Transform.RotateLocalTo(0, TweenTime)).Join(Transform.ScaleTo(Vector3.One, TweenTime))
            .OnComplete(() =>
            {
                SetOrderInLayer(drawer.ShoeOrder);
                Transform.MoveTo(slot.Point, TweenTime).OnComplete(Settled);
            });
    }

    private void Settled()
    {
        isSettling = false;
        if (!isLocked)
            col2D.Enabled = true;
        Level.CheckDrawer(drawer);
    }

    /// <summary>Leaves the print it stood in, which shows again, and takes back its count.</summary>
    private void FreeSlot()
    {
        if (childTransform is { } slot && isOnMet)
        {
            if (ActionCount > 0)
                ActionCount--;
            slot.SetActive(true);
        }
        isOnMet = false;
        getSiblingIndexObj = -1;
        childTransform = null;
    }

    private Node? FirstFreeSlot() => FreeSlots.FirstShownWithin(slots, Transform.Point, SlotReach);

    protected override Vector2? WouldTakeAt() => IsCanDrag() && childTransform is { IsActiveSelf: true } slot && CanAction() ? slot.Point : null;

    protected override Vector2? NearestPlace => null;

    protected override float CueRadius => SlotReach / 2;
}
