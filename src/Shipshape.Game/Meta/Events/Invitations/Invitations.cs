namespace Shipshape.Game;

/// <summary>A pop-up over the home screen that invites the player to one themed mode, and takes them to it.</summary>
public abstract class BaseInvitationUI<TOpen, TClose>(EventTheme theme) : BaseUI("invitation")
    where TOpen : BaseButtonSound, new() where TClose : BaseButtonSound, new()
{
    protected override void Build(Sheet sheet)
    {
        sheet.PopUp(theme.Title);
        foreach (var art in sheet.All("art-*"))
            art.SetActive(art.Name == $"art-{theme.Name}");
        sheet["message"].Label(theme.Invitation, Lettering.Body);
        sheet["open"].Button<TOpen>("Let's go!");
        sheet["close"].Button<TClose>();
    }
}

/// <summary>The Lunar New Year's invitation.</summary>
public sealed class GoToEventUI() : BaseInvitationUI<OpenEventBtn, GoToEventCloseBtn>(EventTheme.LunarNewYear);

public sealed class GoToValentineUI() : BaseInvitationUI<OpenValentineBtn, GoToValentineCloseBtn>(EventTheme.Valentine);

public sealed class GoToGlentBeautyUI() : BaseInvitationUI<OpenGlentBeautyBtn, GoToGlentBeautyCloseBtn>(EventTheme.Beauty);

public sealed class GoToGlentKitchenUI() : BaseInvitationUI<OpenGlentKitchenBtn, GoToGlentKitchenCloseBtn>(EventTheme.Kitchen);

/// <summary>Takes the player from an invitation into its mode on the event screen, whatever the date.</summary>
public abstract class BaseOpenEventBtn<TInvitation>(ModeGame mode) : BaseButtonSound where TInvitation : BaseUI
{
    protected override void OnClick()
    {
        GameManager.Instance.ChangeModeGame(mode);
        Screens.Hide<TInvitation>();
        Screens.Hide<HomeUI>();
        Screens.Show<EventUI>();
    }
}

public sealed class OpenEventBtn() : BaseOpenEventBtn<GoToEventUI>(ModeGame.LunarNewYear2025);

public sealed class OpenValentineBtn() : BaseOpenEventBtn<GoToValentineUI>(ModeGame.Valentine);

public sealed class OpenGlentBeautyBtn() : BaseOpenEventBtn<GoToGlentBeautyUI>(ModeGame.GlentBeauty);

public sealed class OpenGlentKitchenBtn() : BaseOpenEventBtn<GoToGlentKitchenUI>(ModeGame.GlentKitchen);

public sealed class GoToEventCloseBtn : CloseButton<GoToEventUI>;

/// <summary>Closing the Valentine invitation while the Lunar New Year runs leads on to that one's invitation.</summary>
public sealed class GoToValentineCloseBtn : CloseButton<GoToValentineUI>
{
    protected override void OnClick()
    {
        base.OnClick();
        if (EventManager.Instance.GetEvent<TetEvent>()?.IsInEvent == true)
            Screens.Show<GoToEventUI>();
    }
}

public sealed class GoToGlentBeautyCloseBtn : CloseButton<GoToGlentBeautyUI>;

public sealed class GoToGlentKitchenCloseBtn : CloseButton<GoToGlentKitchenUI>;
