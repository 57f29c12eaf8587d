namespace Shipshape.Game;

/// <summary>One screen. It names the sheet that it is drawn on, and puts its own labels and buttons on that sheet's names.</summary>
public abstract class BaseUI(string sheetName) : BaseBehaviour
{
    /// <summary>Whether it is thrown away when hidden, to be made afresh the next time.</summary>
    public bool destroyOnHide;

    /// <summary>Called by the manager just before every <see cref="Show"/>.</summary>
    public virtual void SetUp() { }

    public virtual void Show() => Node.SetActive(true);

    public virtual void Hide(float delayTime)
    {
        if (delayTime > 0)
            CallAfter(delayTime, HideDirectly);
        else
            HideDirectly();
    }

    public virtual void HideDirectly()
    {
        if (destroyOnHide)
            Node.Destroy();
        else
            Node.SetActive(false);
    }

    /// <summary>Puts the screen together under a parent, hidden.</summary>
    internal void Instantiate(Node parent)
    {
        using var _ = parent.Scope.Enter();
        var sheet = Art.Sheets.Load(sheetName, parent);
        sheet.Root.Name = GetType().Name;
        sheet.Root.Add(this);
        Build(sheet);
        SyncTree(sheet.Root);
    }

    /// <summary>Attaches labels, pictures and buttons (see <see cref="ScreenDressing"/>). No hook runs until it is shown.</summary>
    protected abstract void Build(Sheet sheet);
}

/// <summary>A screen that reserves a place for an ad among its own content. The game shows none, so this is only data.</summary>
public abstract class BaseUINative(string sheetName) : BaseUI(sheetName)
{
    public virtual int GetPositionNativeAds => 1;
    public abstract string GetAdsTag { get; }
}
