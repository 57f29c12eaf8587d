namespace Shipshape.Game.Levels;

/// <summary>A kitchen utensil that hangs on the rail.</summary>
public abstract class Level041_Item : HookItem;

/// <summary>
/// A utensil that hangs on any free hook and counts while it hangs on the one named like it. Once all hang, it swaps
/// places with the utensil it is dragged over, and let go away from every hook it drops and ends the swapping.
/// </summary>
public sealed class Level041_Item_Group : Level041_Item
{
    /// <summary>The layer that the utensils' colliders lie on, for finding the one a held utensil is over.</summary>
    public const string MirrorPart = "MirrorPart";

    /// <summary>Drawing orders while moving onto a hook and while hanging, under every loose utensil.</summary>
    private const int MovingOrder = -1, HungOrder = -2;

    /// <summary>Raised at each hang: swap mode begins if every utensil hangs. Raised at a drop away from the hooks in swap mode: it ends.</summary>
    public static readonly Signal ChangeLocationOff = new(), ChangeLocationOn = new();

    public required Level041_Ground level041_Ground;

    /// <summary>Swap mode: every utensil hangs, and a held one changes places with another.</summary>
    public bool isChangeLocation;

    /// <summary>A swap is moving, so the held utensil makes no other.</summary>
    public bool isChangeLocationPause;

    public string layerMask = MirrorPart;

    private Level041_HangCookingUtensils Kitchen => (Level041_HangCookingUtensils)baseLevel;

    protected override IReadOnlyList<Node> Hooks => level041_Ground.GetPos().Children;

    public void SetChangeLocation(bool on) => isChangeLocation = on;

    /// <summary>Moves it onto another hook while the held utensil takes its old one.</summary>
    public void MoveChangeLocation(Node hook, Action callback)
    {
        if (ActionCount > 0)
            ActionCount--;
        SetOrderInLayer(MovingOrder);
        LeaveTheFalling();
        childTransform = hook;
        Transform.MoveLocalTo(hook.Transform.LocalPoint, TweenTime).OnComplete(() =>
        {
            SetOrderInLayer(HungOrder);
            callback();
            CheckActionCount();
        });
    }

    /// <summary>Turned back upright, it drops from where it was let go.</summary>
    public void NotMet() => DropUpright(staysAboveWhileTurning: false);

    /// <summary>Onto its hook: untouchable until it hangs still, then counted if the hook is its own.</summary>
    public void OnMet()
    {
        HangAt(childTransform!.Transform.LocalPoint, HungOrder).OnComplete(() =>
        {
            col2D.Enabled = true;
            CheckActionCount();
        });
    }

    /// <summary>Counts it when it hangs on its own hook.</summary>
    public void CheckActionCount()
    {
        if (childTransform is not null && Name == childTransform.Name)
            ActionCompleted();
    }

    protected override void LoadComponents()
    {
        base.LoadComponents();
        layerMask = MirrorPart;
    }

    /// <summary>
    /// The glow goes on the hook it would hang on: the free one its ring is over, or in swap mode the one it holds.
    /// Judged where it lies now, so that a drop weighed with the ring at the fingertip finds the hook there.
    /// </summary>
    protected override Vector2? WouldTakeAt() =>
        !IsHeld || !IsCondition() ? null : isChangeLocation || !isCarried ? childTransform?.Point : FreeHookAtRing()?.Point;

    protected override Vector2? NearestPlace => null;

    /// <summary>A free hook within whose hanging utensil's outline the finger is, gaps and all: that is where the player sees it go.</summary>
    protected override Vector2? PlaceUnderFinger()
    {
        if (isChangeLocation || !isCarried)
            return null;
        return Hooks.FirstOrDefault(hook => hook.IsActive && hold.IsFingerWithinItAt(hook.Point))?.Point;
    }

    /// <summary>A hook that a utensil hangs on is hidden.</summary>
    private Node? FreeHookAtRing() => HookAtRing(hook => hook.IsActive);

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        base.OnPointerDown(e);
        if (!IsHeld)
            return;
        isCarried = false;
        if (ActionCount > 0)
            ActionCount--;
        if (childTransform is not null && !isChangeLocation)
        {
            childTransform.SetActive(true);
            childTransform = null;
        }
    }

    protected override void OnDrag(PointerEvent e)
    {
        base.OnDrag(e);
        if (!IsHeld || !hold.IsHolder(e))
            return;
        isCarried = true;
        if (!isChangeLocation)
        {
            childTransform = IsCondition() ? FreeHookAtRing() : null;
            return;
        }
        if (!isChangeLocationPause)
            SwapWithUtensilUnder();
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        // The drop may have been settled with the ring at the finger: the hook is the one it now lies at.
        if (!isChangeLocation && isCarried)
            childTransform = IsCondition() ? FreeHookAtRing() : null;
        if (!IsCondition())
        {
            if (isChangeLocation)
            {
                NotMet();
                ChangeLocationOn.Raise();
                childTransform?.SetActive(true);
                childTransform = null;
                ClearCurrentDrag();
            }
            else
            {
                base.OnPointerUp(e);
            }
            return;
        }
        if (childTransform is null)
        {
            NotMet();
            Kitchen.React(false);
        }
        else
        {
            OnMet();
            if (!isChangeLocation)
            {
                childTransform.SetActive(false);
                Kitchen.React(childTransform.Name == Name);
                ChangeLocationOff.Raise();
            }
            else
            {
                Kitchen.React(childTransform.Name == Name);
            }
        }
        ClearCurrentDrag();
    }

    /// <summary>
    /// The utensil whose ring the held one is over moves to the held one's hook, and the held one takes its place.
    /// One swap at a time: the next waits until that move has ended.
    /// </summary>
    private void SwapWithUtensilUnder()
    {
        var hits = Physics.OverlapPoint(GetMousePosition(), layerMask);
        if (hits.Count < 2 || childTransform is null)
            return;
        foreach (var hit in hits)
        {
            var other = hit.Node.GetAbove<Level041_Item_Group>();
            if (other is null || other == this || other.childTransform is null || !Near(other.Transform.Point))
                continue;
            var taken = other.childTransform;
            isChangeLocationPause = true;
            other.MoveChangeLocation(childTransform, () => isChangeLocationPause = false);
            childTransform = taken;
            return;
        }
    }
}
