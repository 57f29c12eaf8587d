namespace Shipshape.Game;

/// <summary>The home screen's row of themed modes, looked at again each day: a mode with levels has a button that invites to it.</summary>
public sealed class EventBar : BaseBehaviour
{
    public Node tetBtn = null!, valentineBtn = null!, glentBeautyBtn = null!, glentKitchenBtn = null!;

    private Node[] Buttons => [tetBtn, valentineBtn, glentBeautyBtn, glentKitchenBtn];

    /// <summary>Dresses a bar whose buttons are drawn in the order of the modes.</summary>
    public static EventBar On(Node bar)
    {
        var eventBar = bar.Add<EventBar>();
        (eventBar.tetBtn, eventBar.valentineBtn, eventBar.glentBeautyBtn, eventBar.glentKitchenBtn) =
            (bar["tet-button"], bar["valentine-button"], bar["beauty-button"], bar["kitchen-button"]);
        foreach (var (button, theme) in eventBar.Buttons.Zip(EventTheme.All))
            button.Button<EventBarBtn>().theme = theme;
        eventBar.Refresh();
        EventRow.Spread(eventBar.Buttons);
        return eventBar;
    }

    protected override void OnEnable()
    {
        Refresh();
        Listen(TimeManager.OnNextDay, Refresh);
    }

    private void Refresh()
    {
        foreach (var (button, theme) in Buttons.Zip(EventTheme.All))
            button.SetActive(theme.IsOffered);
    }
}

/// <summary>A button of the home screen's event bar: it shows its mode's invitation.</summary>
public sealed class EventBarBtn : BaseButtonSound
{
    public EventTheme theme = null!;

    protected override void OnClick()
    {
        if (HomeUI.IsHomeFamilyOnTop)
            theme.ShowInvitation(Screens);
    }
}
