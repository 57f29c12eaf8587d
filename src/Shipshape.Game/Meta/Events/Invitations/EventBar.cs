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

/// <summary>
/// A button of the home screen's event bar. The first tap shows its mode's invitation; once the player has seen that,
/// a tap goes straight into the mode, as the invitation's own button does.
/// </summary>
public sealed class EventBarBtn : BaseButtonSound
{
    /// <summary>Remembers on this device, one key for each mode, that its invitation has been shown.</summary>
    private const string InvitedKey = "invited_";

    public EventTheme theme = null!;

    protected override void OnClick()
    {
        if (!HomeUI.IsHomeFamilyOnTop)
            return;
        string key = InvitedKey + theme.Name;
        if (Preferences.GetString(key).Length == 0)
        {
            Preferences.SetString(key, "shown");
            theme.ShowInvitation(Screens);
            return;
        }
        GameManager.Instance.ChangeModeGame(theme.Mode);
        Screens.Hide<HomeUI>();
        Screens.Show<EventUI>();
    }
}
