using System.Globalization;

namespace Shipshape.Game.Levels;

/// <summary>
/// A thing that hangs on a row of hooks. Its name is its drawing order; held, it hangs from its pivot well above the
/// finger, so the hook it goes on stays in view; let go away from every hook, it falls onto the ground.
/// </summary>
public abstract class HookItem : DragObject
{
    /// <summary>How near a hook its pivot must be let go to hang there.</summary>
    public const float HookReach = 0.5f;

    /// <summary>It rides this far above the finger.</summary>
    private static readonly Vector2 AboveFinger = new(0, 3);

    public required Body rb;

    /// <summary>The ground and walls it falls between.</summary>
    public required FallingRoom room;

    /// <summary>The hook it is over or hangs on; none while it is over none.</summary>
    public Node? childTransform;

    /// <summary>It has been carried since it was taken; a bare tap on a hanging one takes it off its hook.</summary>
    protected bool isCarried;

    /// <summary>The hooks of its rail, in the order they are tried.</summary>
    protected abstract IReadOnlyList<Node> Hooks { get; }

    public Node? GetChildTransform() => childTransform;

    public void OffCol2D() => col2D.Enabled = false;

    /// <summary>Some hook, taken or free, lies within reach of its ring.</summary>
    protected override bool IsCondition() => Hooks.Any(Near);

    /// <summary>The first hook in the rail's order within reach of its ring that <paramref name="isFree"/> lets.</summary>
    protected Node? HookAtRing(Func<Node, bool> isFree) => FreeSlots.FirstFreeWithin(Hooks, Transform.Point, HookReach, isFree);

    protected bool Near(Node hook) => Near(hook.Point);

    /// <remarks>Measured as the rail's choice of hook measures, so that a hook in reach is always one it can choose.</remarks>
    protected bool Near(Vector2 point) => point.DistanceTo(Transform.Point) < HookReach;

    /// <summary>
    /// Turned back upright, it drops from where it was let go; a kind that <paramref name="staysAboveWhileTurning"/>
    /// goes back to its own drawing order only once it is upright.
    /// </summary>
    protected void DropUpright(bool staysAboveWhileTurning)
    {
        Sfx.Play(SoundType.Place_001);
        var upright = Tween.Sequence().Join(Transform.RotateLocalTo(startRotation, TweenTime)).Join(Transform.ScaleTo(1, TweenTime));
        if (staysAboveWhileTurning)
            upright.OnComplete(() => SetOrderInLayer(sortingOrder));
        else
            SetOrderInLayer(sortingOrder);
        SetTypeRb(BodyKind.Dynamic);
    }

    /// <summary>
    /// Glides upright onto a hook, out of the falling and untouchable on the way, at a drawing order under every loose
    /// thing; what it does on arrival is the caller's.
    /// </summary>
    protected Sequence HangAt(Vector2 localPoint, int order)
    {
        Sfx.Play(SoundType.Place_001);
        OffCol2D();
        LeaveTheFalling();
        SetOrderInLayer(order);
        return Tween.Sequence()
            .Join(Transform.MoveLocalTo(localPoint, TweenTime))
            .Join(Transform.RotateLocalTo(0, TweenTime))
            .Join(Transform.ScaleTo(1, TweenTime));
    }

    public void SetTypeRb(BodyKind kind)
    {
        rb.Enabled = true;
        rb.Kind = kind;
        if (kind == BodyKind.Dynamic)
            rb.WakeUp();
    }

    protected override void LoadSortingOrder() => sortingOrder = int.Parse(Node.Name, CultureInfo.InvariantCulture);

    protected override void OnCreate()
    {
        base.OnCreate();
        SetOrderInLayer(sortingOrder);
    }

    /// <summary>Held or hanging, it takes no part in the falling: it passes over the heap rather than shoving it, and nothing dropped comes to rest on it up there.</summary>
    public void LeaveTheFalling() => rb.Enabled = false;

    /// <summary>Carried upright from its pivot, all of it stays above the ground, so none is let go inside it.</summary>
    protected override void OnFirstFrame()
    {
        hold.Style = hold.Style with { Floor = room.FloorFor(-col2D.LocalBounds.Min.Y) };
        base.OnFirstFrame();
    }

    /// <remarks>Let go off a hook it falls from there to the floor, plainly not hung.</remarks>
    protected override HoldStyle Style => base.Style with { FromFinger = AboveFinger, Reach = HookReach, StaysWhereLetGo = true };

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        base.OnPointerDown(e);
        SetTypeRb(BodyKind.Static);
        LeaveTheFalling();
    }

    /// <summary>Let go: hung when near a hook, otherwise it turns upright again and drops.</summary>
    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        Sfx.Play(SoundType.Place_001);
        base.OnPointerUp(e);
        if (IsCondition())
        {
            col2D.Enabled = false;
            LeaveTheFalling();
        }
        else
            SetTypeRb(BodyKind.Dynamic);
    }
}
