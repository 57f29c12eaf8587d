namespace Shipshape.Game;

/// <summary>
/// A thing that the finger takes, carries and lets go, and that is no step of its own: what taking, carrying and
/// letting go mean is the subclass's. Its hold does the rest, so only the finger that took it counts. Tools, spoons
/// and toppings are a few lines over this.
/// </summary>
public abstract class HeldThing : BaseBehaviour, IPressHandler, IDragHandler
{
    /// <summary>The finger's hold on it, which keeps its rest, its finger and its bounds.</summary>
    protected readonly Hold hold;

    protected HeldThing() => hold = new(this, new HoldStyle());

    /// <summary>How it handles, read afresh at each press.</summary>
    protected virtual HoldStyle Style => hold.Style;

    /// <summary>The part that the finger carries: the thing itself, unless a part of it comes out to the finger.</summary>
    protected virtual Transform Carried => Transform;

    void IPressHandler.OnPointerDown(PointerEvent e)
    {
        if (hold.IsHeld || hold.Refuses(e) || Style.IsTheOneDrag && Hold.Current is { } other && other != hold)
            return;
        if (!CanTake())
        {
            OnTurnedDown();
            return;
        }
        hold.Style = Style;
        hold.Take(e);
        OnTaken();
    }

    void IDragHandler.OnDrag(PointerEvent e)
    {
        if (hold.Follow(e))
            OnCarried();
    }

    void IPressHandler.OnPointerUp(PointerEvent e)
    {
        if (hold.Release(e))
            OnLetGo();
    }

    /// <summary>Whether a press may take it now.</summary>
    protected virtual bool CanTake() => true;

    /// <summary>
    /// A press found it free but it may not be taken now. It answers so that the press is not lost: by default it does
    /// nothing, for a thing that is never taken out of turn.
    /// </summary>
    protected virtual void OnTurnedDown() { }

    /// <summary>It is in the hand: the pick sound has played, and it is at its held order.</summary>
    protected virtual void OnTaken() { }

    /// <summary>The finger has moved it, or, for a thing that stays put, moved over it.</summary>
    protected virtual void OnCarried() { }

    /// <summary>The holding finger has let go.</summary>
    protected virtual void OnLetGo() { }

    /// <summary>Takes it out of the hand mid-gesture: the rest of the gesture does nothing.</summary>
    protected void Drop() => hold.LetGo();

    protected override void LoadComponents()
    {
        hold.Thing = Carried;
        hold.RecordHome();
    }

    protected override void OnFirstFrame() => hold.MeasureBounds();

    /// <summary>A hidden thing gets no release, and lets go of its finger.</summary>
    protected override void OnDisable() => hold.LetGo();
}
