namespace Shipshape.Game;

/// <summary>Makes each screen when it is first wanted, keeps one of each type, and knows which is on top: the last shown.</summary>
public abstract class BaseUIManager<T> : BaseBehaviour where T : BaseUIManager<T>, new()
{
    private static T? instance;

    private readonly Dictionary<Type, BaseUI> uiLoadeds = [];

    /// <summary>The one in the scene, made on the spot, to last as long as the game, if there is none.</summary>
    public static T Instance => instance = instance.OrNull() ?? World.Current.Find<T>() ?? Make();

    private IEnumerable<BaseUI> Displayed => uiLoadeds.Values.Where(screen => screen.Node.IsActiveSelf && !screen.IsDestroyed);

    /// <summary>The screen of a type, made if need be, but neither shown nor moved.</summary>
    public virtual S GetUI<S>() where S : BaseUI, new()
    {
        if (Loaded<S>() is { } loaded)
            return loaded;
        var screen = new S();
        screen.Instantiate(GetParent());
        uiLoadeds[typeof(S)] = screen;
        return screen;
    }

    /// <summary>Shows a screen over all the others.</summary>
    public virtual S Show<S>() where S : BaseUI, new()
    {
        var screen = GetUI<S>();
        screen.SetUp();
        screen.Show();
        screen.Node.SiblingIndex = GetParent().Children.Count - 1;
        return screen;
    }

    public virtual void Hide<S>(float delayTime = 0) where S : BaseUI => Loaded<S>()?.Hide(delayTime);

    public virtual void HideAll() => Displayed.ToList().ForEach(screen => screen.Hide(0));

    public virtual void HideAllIgnore<S>() where S : BaseUI =>
        Displayed.Where(screen => screen.GetType() != typeof(S)).ToList().ForEach(screen => screen.Hide(0));

    public virtual bool IsUILoaded<S>() where S : BaseUI => Loaded<S>() != null;

    public virtual bool IsUIDisplayed<S>() where S : BaseUI => Loaded<S>()?.Node.IsActiveSelf == true;

    public virtual bool IsUIOnlyDisplay<S>() where S : BaseUI => IsUIDisplayed<S>() && Displayed.Count() == 1;

    public virtual bool IsUIOnTop<S>() where S : BaseUI => TopUI is { } top && top == Loaded<S>();

    /// <summary>The screen shown last of those displayed.</summary>
    public BaseUI? TopUI
    {
        get
        {
            var screens = GetParent().Children;
            for (int i = screens.Count - 1; i >= 0; i--)
                if (screens[i].IsActiveSelf && screens[i].Get<BaseUI>() is { } top)
                    return top;
            return null;
        }
    }

    /// <summary>The node under which the screens stand.</summary>
    protected abstract Node GetParent();

    protected override void OnCreate()
    {
        if (instance.OrNull() is { } first && first != this)
            Node.Destroy();
        else
            instance = (T)this;
    }

    private static T Make()
    {
        using var _ = World.Current.Scope.Enter();
        return new Node(typeof(T).Name, World.Current.Interface).Add<T>();
    }

    private S? Loaded<S>() where S : BaseUI => (S?)uiLoadeds.GetValueOrDefault(typeof(S)).OrNull();
}
