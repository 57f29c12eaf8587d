namespace Shipshape.Game.Levels;

/// <summary>
/// A thing that a chained tool picks up at its tip: a crumb of food, a bit of wax, a splinter. Picked, it comes to the
/// tip and rides there above the lifted tool, one at a time; dropped away, it fades out and goes back under its home,
/// unseen, and the tip is free for the next.
/// </summary>
public abstract class TipFollower : BaseAction
{
    /// <summary>Over the lifted tool that carries it.</summary>
    private const int HeldOrder = HeldTool.HeldOrder + 1;

    private const float ToTipTime = 0.2f;

    /// <summary>Where it goes back to once dropped away, unseen.</summary>
    public required Node home;

    private Node? tip;
    private bool gone;
    private int restOrder;

    /// <summary>It has been picked, whether it is still held or already gone: then it counts.</summary>
    public bool IsPicked { get; private set; }

    /// <summary>On a tip now.</summary>
    public bool IsHeld => IsPicked && !gone;

    /// <summary>Whether picking it counts it; a thing that counts only once it is set down in its place says no.</summary>
    protected virtual bool CountsWhenPicked => true;

    /// <summary>Whether a tip holds something already.</summary>
    public static bool IsBusy(Node tip) => tip.Children.Count > 0;

    /// <summary>Picks it onto a tip within reach that holds nothing, if it has not been picked before, and says whether it did.</summary>
    public bool TryPick(Node at, float reach)
    {
        if (IsPicked || IsBusy(at) || at.Point.DistanceTo(Node.Point) >= reach)
            return false;
        IsPicked = true;
        if (CountsWhenPicked)
            ActionCompleted();
        tip = at;
        restOrder = Node.Order;
        Node.SetParent(at);
        Node.Order = HeldOrder;
        Tween.Sequence()
            .Join(Transform.MoveLocalTo(Vector2.Zero, ToTipTime))
            .Join(Transform.ScaleTo(1, ToTipTime))
            .OnComplete(OnOnTip);
        OnPicked();
        return true;
    }

    /// <summary>Fades it out off the tip, once, and puts it back under its home, unseen.</summary>
    public void DropAway(float seconds)
    {
        if (!IsHeld)
            return;
        gone = true;
        OnDropped();
        Node.FadeTo(0, seconds).OnComplete(() =>
        {
            Node.SetParent(home);
            Transform.LocalPoint = Vector2.Zero;
            OnGone();
        });
    }

    /// <summary>Off the tip into its home, for good: it glides upright to the home's middle, back at the order it rested at.</summary>
    public void PutDown()
    {
        if (!IsHeld)
            return;
        gone = true;
        Settle();
        Tween.Sequence()
            .Join(Transform.MoveLocalTo(Vector2.Zero, ToTipTime))
            .Join(Transform.RotateLocalTo(0, ToTipTime))
            .Join(Transform.ScaleTo(1, ToTipTime));
    }

    /// <summary>Off the tip and back under its home, to a point of the world, to be picked again; the returned move ends when it is there.</summary>
    public Tween SendBack(Vector2 to)
    {
        IsPicked = false;
        Settle();
        return Tween.Sequence()
            .Join(Transform.MoveTo(to, ToTipTime))
            .Join(Transform.RotateLocalTo(0, ToTipTime));
    }

    private void Settle()
    {
        tip = null;
        Node.SetParent(home);
        Node.Order = restOrder;
    }

    /// <summary>Drops it away once the tip is at least so far from its home.</summary>
    public void DropWhenAway(float distance, float seconds)
    {
        if (IsHeld && tip is { } at && at.Point.DistanceTo(home.Point) >= distance)
            DropAway(seconds);
    }

    /// <summary>As it is picked.</summary>
    protected virtual void OnPicked() { }

    /// <summary>Once it sits on the tip.</summary>
    protected virtual void OnOnTip() { }

    /// <summary>As it starts to fade away.</summary>
    protected virtual void OnDropped() { }

    /// <summary>Back under its home, unseen.</summary>
    protected virtual void OnGone() { }
}
