namespace Shipshape.Game.Levels;

/// <summary>A keychain that hangs on the rack.</summary>
public abstract class Level052_Item : HookItem;

/// <summary>
/// A keychain, named by its number. It hangs on whichever hook it is let go near, even one that already holds
/// another; taken, it leaves its hook at once, and let go away from every hook it falls onto the table.
/// </summary>
public sealed class Level052_Item_Group : Level052_Item
{
    /// <summary>How long a keychain let go away from the hooks stays drawn above the others while it falls.</summary>
    private const float AboveWhileFalling = 0.5f;

    private const int FallingOrder = 50;
    private const int HungOrder = -1;

    /// <summary>Slower than this, in units and degrees a second, for so many ticks running, a loose keychain has come to rest.</summary>
    private const float RestSpeed = 0.15f, RestSpin = 3;
    private const int RestTicks = 6;

    private int stillTicks;

    /// <summary>The parent of every keychain that is not on a hook.</summary>
    public required Node group;

    /// <summary>The hooks' parent.</summary>
    public required Node pos;

    private Level052_HangKeychain Rack => (Level052_HangKeychain)baseLevel;

    protected override IReadOnlyList<Node> Hooks => pos.Children;

    public void CheckActionCount()
    {
        ActionCompleted();
        OffCol2D();
    }

    /// <summary>The glow goes on the hook its ring is over, judged where it lies now.</summary>
    protected override Vector2? WouldTakeAt() => IsHeld && (isCarried ? HookAtRing() : childTransform) is { } hook ? hook.Point : null;

    protected override Vector2? NearestPlace => null;

    /// <summary>
    /// A hook over whose keychain, as it would hang there, the finger is: its ring rides well above the finger, so the
    /// player lets go over where it will hang.
    /// </summary>
    protected override Vector2? PlaceUnderFinger()
    {
        if (!isCarried)
            return null;
        return Hooks.FirstOrDefault(hook => hold.IsFingerOverItAt(hook.Point))?.Point;
    }

    /// <summary>A hook takes any number of keychains.</summary>
    private Node? HookAtRing() => HookAtRing(_ => true);

    /// <summary>Whether it lies loose in the heap rather than hanging or being carried.</summary>
    private bool IsLoose => Node.Parent == group && !IsHeld && rb.Enabled;

    /// <summary>
    /// Once come to rest in the heap it stays put: nothing loose moves by itself while the player aims at it. Only a
    /// keychain taken from under it lets it settle again.
    /// </summary>
    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsLoose || rb.Kind != BodyKind.Dynamic)
            return;
        bool isStill = !rb.IsAwake || rb.Velocity.Length() < RestSpeed && MathF.Abs(rb.AngularVelocity) < RestSpin;
        stillTicks = isStill ? stillTicks + 1 : 0;
        if (stillTicks >= RestTicks)
            rb.Kind = BodyKind.Static;
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        var lyingOn = IsLoose ? LyingOnIt() : [];
        base.OnPointerDown(e);
        if (!IsHeld)
            return;
        // What lay over it drops onto what is left below; the rest, still held up, stays where it is.
        foreach (var loose in lyingOn)
            loose.SetTypeRb(BodyKind.Dynamic);
        Node.SetParent(group);
        childTransform = null;
        isCarried = false;
    }

    protected override void OnDrag(PointerEvent e)
    {
        base.OnDrag(e);
        if (!IsHeld || !hold.IsHolder(e))
            return;
        isCarried = true;
        childTransform = HookAtRing();
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        // The drop may have been settled onto the hook whose keychain the finger let go over.
        if (isCarried)
            childTransform = HookAtRing();
        if (!IsCondition())
            base.OnPointerUp(e);
        else if (childTransform is null)
            NotMet();
        else
            OnMet();
        ClearCurrentDrag();
        Rack.CheckOnMet();
    }

    /// <summary>Let go away from the hooks, it stays above the others for a moment as it drops.</summary>
    protected override void DoActionIfConditionNotMet()
    {
        base.DoActionIfConditionNotMet();
        SetOrderInLayer(FallingOrder);
        CallAfter(AboveWhileFalling, () => SetOrderInLayer(sortingOrder), realTime: true);
    }

    /// <summary>Turned back upright, it drops from where it was let go.</summary>
    public void NotMet() => DropUpright(staysAboveWhileTurning: true);

    /// <summary>Onto its hook: untouchable while it swings into place, and for good once all ten count.</summary>
    public void OnMet()
    {
        var hook = childTransform!;
        Node.SetParent(hook);
        HangAt(default, HungOrder).OnComplete(() =>
        {
            if (ActionCount == 0)
                col2D.Enabled = true;
        });
        Rack.SetSortingOrderItem();
        Rack.Hung(this, hook);
    }

    /// <summary>
    /// The loose keychains at rest higher in the heap than this one's foot, which it may have held up, directly or
    /// through another; those it did not hold up stay as they are when they fall again.
    /// </summary>
    private List<Level052_Item_Group> LyingOnIt()
    {
        float foot = col2D.Bounds.Min.Y;
        return [.. group.Children.Select(other => other.Get<Level052_Item_Group>()).OfType<Level052_Item_Group>()
            .Where(other => other != this && other.IsLoose && other.rb.Kind == BodyKind.Static && other.col2D.Bounds.Min.Y > foot)];
    }
}
