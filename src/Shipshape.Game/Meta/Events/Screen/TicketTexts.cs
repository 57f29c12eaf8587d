namespace Shipshape.Game;

/// <summary>The current mode's ticket total, with that mode's ticket beside it, in that mode's colour.</summary>
public sealed class TicketBar : BaseText
{
    public Image image = null!;
    public Sprite tetSprite = null!, valentineSprite = null!, glentBeautySprite = null!, glentKitchenSprite = null!;

    /// <summary>Dresses a counter whose "ticket-count" gets the number and whose "ticket-icon" gets the mode's ticket.</summary>
    public static TicketBar On(Node counter)
    {
        var count = counter["ticket-count"];
        count.Label(style: Lettering.Heading);
        var bar = count.Add<TicketBar>();
        bar.image = counter["ticket-icon"].AsImage();
        (bar.tetSprite, bar.valentineSprite, bar.glentBeautySprite, bar.glentKitchenSprite) = (counter["ticket-lunar"].Sprite,
            counter["ticket-valentine"].Sprite, counter["ticket-beauty"].Sprite, counter["ticket-kitchen"].Sprite);
        return bar;
    }

    protected override void OnEnable()
    {
        Refresh();
        Listen(GameAction.OnChangeModeGame, _ => Refresh());
    }

    private void Refresh()
    {
        var mode = GameManager.Instance.ModeGame;
        if (EventTheme.Of(mode) is not { } theme)
            return;
        image.Sprite = mode switch
        {
            ModeGame.LunarNewYear2025 => tetSprite,
            ModeGame.Valentine => valentineSprite,
            ModeGame.GlentBeauty => glentBeautySprite,
            _ => glentKitchenSprite,
        };
        image.SetNativeSize();
        SetText($"{theme.Tickets}");
        text.Style = text.Style with { Color = theme.TicketColor };
    }
}

/// <summary>The time left of the Valentine event, whichever mode is shown.</summary>
public sealed class EventTimeTmp : BaseText
{
    protected override void OnFrame() => SetText(Shown);

    /// <summary>The time shown changes as the seconds left pass a whole one, at the earliest.</summary>
    protected override long IdleTicks
    {
        get
        {
            if (text.Text != Shown)
                return 0;
            double left = EventManager.Instance.GetEvent<ValentineEvent>()?.EventTime ?? 0;
            return left <= 0 || Time.Scale <= 0 ? long.MaxValue : Math.Max(0, (long)((left - Math.Floor(left)) * Time.TicksPerSecond / Time.Scale) - 1);
        }
    }

    private static string Shown => EventManager.Instance.GetEvent<ValentineEvent>()?.GetEventTime() ?? "";
}
