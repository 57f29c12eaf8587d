/*
 * Once a tick, Deliver takes the queued reports into one Finger for each finger down, publishes
 * those as touches, then lets each Finger call its press and drag handlers; the wheel comes last.
 * A Finger picks its collider and handler nodes as it lands and keeps them until it lifts, so the
 * same nodes hear of it wherever it goes. A lifted finger stays listed, as Ended, until the next
 * reading removes it. Cancel ends every press at once, without a click.
 */
namespace Shipshape.Engine;

/// <summary>Turns the host's reports into this tick's touches, and those into calls on the things touched.</summary>
internal sealed class PointerRouter
{
    /// <summary>How far, in screen pixels, a finger may wander and still be tapping.</summary>
    private const float DragThreshold = 12;

    private readonly List<Finger> fingers = [];
    private readonly List<Touch> touches = [];

    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>What the first finger on the screen pressed and carries, such as a tool; none while no finger is down.</summary>
    public Node? Holding => fingers.Count > 0 ? fingers[0].Holding : null;
    public Vector2 Position { get; private set; }
    public string Typed { get; private set; } = "";

    /// <summary>Whether a finger is down or has just lifted, or anything waits to be delivered.</summary>
    public bool IsBusy(InputQueue queue) => fingers.Count > 0 || touches.Count > 0 || Typed.Length > 0
        || queue.Pending.Count > 0 || queue.Wheel.Notches != 0 || queue.Text.Length > 0;

    public void Deliver(InputQueue queue)
    {
        (Typed, queue.Text) = (queue.Text, "");
        Read(queue.Pending);
        // Comes before any handler runs, so that one asking for the touches or the position gets
        // this tick's.
        Publish();
        for (int i = 0; i < fingers.Count; i++)
            fingers[i].Act();

        if (queue.Wheel is (var position, not 0 and var notches))
            Send<IWheelHandler, float>(Picker.HandlerOf<IWheelHandler>(Picker.Pick(position)?.Node), static (h, n) => h.OnWheel(n), notches);
        queue.Wheel = default;
    }

    /// <summary>
    /// Drops the waiting reports and ends every press: handlers still hear of the release, the end
    /// of a drag and the exit, but not of a click. Typed text and the wheel are left alone.
    /// </summary>
    public void Cancel(InputQueue queue)
    {
        queue.Pending.Clear();
        foreach (var finger in fingers)
            finger.Phase = TouchPhase.Ended;
        Publish();
        for (int i = 0; i < fingers.Count; i++)
            fingers[i].Release(mayClick: false);
    }

    private static void Send<THandler, TArgument>(Node? node, Action<THandler, TArgument> call, TArgument argument)
    {
        // A null node makes the comparison false, so nothing is called. IsLive is asked just
        // before each call, so a component that an earlier handler disabled is passed over.
        for (int i = 0; i < node?.Components.Count; i++)
            if (node.Components[i] is { IsLive: true } component and THandler handler)
                node.Scope.Run(static m => m.call(m.handler, m.argument), (call, handler, argument), component);
    }

    /// <summary>Takes reports until one finger would press or lift twice in a tick, so that the shortest click spans two.</summary>
    private void Read(List<(int Finger, TouchPhase Phase, Vector2 Position)> pending)
    {
        fingers.RemoveAll(static finger => finger.Phase == TouchPhase.Ended);
        foreach (var finger in fingers)
            (finger.Phase, finger.Delta) = (TouchPhase.Still, default);

        int taken = 0;
        for (; taken < pending.Count; taken++)
        {
            var (id, phase, position) = pending[taken];
            var finger = WithId(id);
            // A press and a lift queued together take two ticks: the press is read, the lift finds
            // the finger Began and stops the loop. Reports behind it wait too, even those of other
            // fingers, which keeps their order.
            if (finger?.Phase is TouchPhase.Began or TouchPhase.Ended)
                break;
            // A second press of a finger already down counts as a move. A move or lift of an
            // unknown finger is dropped, as happens to one still held after Cancel.
            if (finger != null)
                finger.MoveTo(position, lifts: phase == TouchPhase.Ended);
            else if (phase == TouchPhase.Began)
                fingers.Add(new Finger(id, position));
        }
        pending.RemoveRange(0, taken);
    }

    private Finger? WithId(int id)
    {
        foreach (var finger in fingers)
            if (finger.Touch.FingerId == id)
                return finger;
        return null;
    }

    private void Publish()
    {
        touches.Clear();
        foreach (var finger in fingers)
            touches.Add(finger.Touch);
        // With no touches the last position stands.
        if (touches.Count > 0)
            Position = touches[0].Position;
    }

    /// <summary>One press, from the finger's landing to its lifting.</summary>
    private sealed class Finger
    {
        private readonly int id;
        private readonly Vector2 start;
        private readonly Collider? hit;
        private readonly Node? pressed, dragged;
        private readonly bool isOnInterface;
        private Vector2 position;
        private bool isDragging, hasLeft, isReleased;

        public Finger(int id, Vector2 position)
        {
            this.id = id;
            this.position = start = position;
            hit = Picker.Pick(position);
            pressed = Picker.HandlerOf<IPressHandler>(hit?.Node);
            dragged = Picker.HandlerOf<IDragHandler>(hit?.Node);
            isOnInterface = hit?.Node.IsInterface == true;
        }

        /// <summary>
        /// The drag handler's node wins even before a drag has begun.
        /// </summary>
        public Node? Holding => dragged ?? pressed;

        public TouchPhase Phase { get; set; } = TouchPhase.Began;
        public Vector2 Delta { get; set; }
        public Touch Touch => new(id, position, Delta, Phase, isOnInterface);

        private PointerEvent Event => new(id, position, Delta, start);
        private bool IsOverHit => hit?.Contains(isOnInterface ? Event.InterfacePoint : Event.WorldPoint) == true;

        public void MoveTo(Vector2 to, bool lifts)
        {
            // Adds up over a tick: moves from 0 to 3 and on to 5 give 5.
            Delta += to - position;
            position = to;
            Phase = lifts ? TouchPhase.Ended : Delta == default ? TouchPhase.Still : TouchPhase.Moved;
        }

        public void Act()
        {
            // A lift may bring movement with it, so a drag can begin and end in one tick.
            if (Phase == TouchPhase.Began)
                Tell(static (h, e) => h.OnPointerDown(e));
            else if (Delta != default && !isReleased)
                Drag();
            if (Phase == TouchPhase.Ended)
                Release(mayClick: true);
        }

        public void Release(bool mayClick)
        {
            if (isReleased)
                return;
            // Set before the calls, so that a handler which cancels the input cannot release this
            // press again.
            isReleased = true;
            // A button shrinks under the finger, so one that has not wandered counts as still over it.
            bool stayed = start.DistanceTo(position) < DragThreshold;
            // Settled before OnPointerUp, whose handlers may move things. A button dragged within
            // a scrolling list is not clicked, but a node that takes both press and drag can be.
            bool isClick = mayClick && (stayed || IsOverHit) && !(isDragging && dragged != pressed);
            Tell(static (h, e) => h.OnPointerUp(e));
            if (isClick)
                Tell(static (h, e) => h.OnPointerClick(e));
            if (isDragging)
                TellDragged(static (h, e) => h.OnEndDrag(e));
            Leave();
        }

        private void Drag()
        {
            if (!isDragging && dragged != null && start.DistanceTo(position) >= DragThreshold)
            {
                isDragging = true;
                TellDragged(static (h, e) => h.OnBeginDrag(e));
            }
            // The first OnDrag follows at once with this tick's movement only: after two ticks of
            // 8 pixels it tells of 8, not 16. OnBeginDrag may have led to a release, hence the
            // second look.
            if (isDragging && !isReleased)
                TellDragged(static (h, e) => h.OnDrag(e));
            if (!IsOverHit)
                Leave();
        }

        private void Leave()
        {
            if (!hasLeft)
                Tell(static (h, e) => h.OnPointerExit(e));
            hasLeft = true;
        }

        private void Tell(Action<IPressHandler, PointerEvent> call) => Send(pressed, call, Event);

        private void TellDragged(Action<IDragHandler, PointerEvent> call) => Send(dragged, call, Event);
    }
}
