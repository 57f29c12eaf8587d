namespace Shipshape.Game;

/// <summary>Holds the timed events, and checks them all whenever the clock is set, the game comes back, or the day turns.</summary>
public abstract class BaseEventManager<T> : BaseBehaviour where T : BaseEventManager<T>, new()
{
    public List<BaseEvent> events = [];

    public static T Instance => Sole<T>.Get();

    public virtual void CheckEvent()
    {
        foreach (var timedEvent in events.ToArray())
            timedEvent.CheckEvent();
    }

    /// <summary>The event of exactly this type; a subclass does not count.</summary>
    public virtual TEvent? GetEvent<TEvent>() where TEvent : BaseEvent => (TEvent?)events.Find(e => e.GetType() == typeof(TEvent));

    protected override void OnCreate() => Sole<T>.Claim((T)this);

    protected override void OnEnable()
    {
        Listen(TimeRequest.OnTimeRequestSuccess, CheckEvent);
        Listen(TimeManager.OnTimeUpdate, CheckEvent);
        Listen(TimeManager.OnNextDay, CheckEvent);
    }
}

/// <summary>The game's timed events: the two seasons, the beauty salon's, and the daily sticker allowance.</summary>
public sealed class EventManager : BaseEventManager<EventManager>
{
    protected override void LoadComponents() => events = Node.AllBelow<BaseEvent>(includeInactive: true);

    /// <summary>Puts the manager and its four events under a node of the game's managers.</summary>
    public static EventManager AddTo(Node managers)
    {
        var node = new Node(nameof(EventManager), managers);
        foreach (var timedEvent in (BaseEvent[])[new TetEvent(), new ValentineEvent(), new GlentBeautyEvent(), new WatchAdsBuySticker()])
            new Node(timedEvent.GetType().Name, node).Add(timedEvent);
        return node.Add<EventManager>();
    }
}
