namespace Shipshape.Game;

/// <summary>The hub of the themed modes: a tab for each mode that has levels, and the chosen mode's panel of level cards, tickets and gifts.</summary>
public sealed class EventUI() : BaseUI("event")
{
    public const string CardSheet = "event-cards";

    /// <summary>How large a card stands on a panel of a few cards, and on a panel of many.</summary>
    private const float RoomyCardScale = 1, PackedCardScale = 0.7f;
    private const int RoomyCards = 4;

    public Node tetEvent = null!, valentineEvent = null!, glentBeauty = null!, glentKitchen = null!;

    /// <summary>The locked card whose tick shows, after the player has asked how to open it.</summary>
    public EventLvCard? eventLvCard;

    private readonly Dictionary<ModeGame, Node> panels = [];

    public IReadOnlyDictionary<ModeGame, Node> Panels => panels;

    protected override void Build(Sheet sheet)
    {
        var cards = Art.Sheets.Load(CardSheet, sheet.Root);
        foreach (var theme in EventTheme.All)
        {
            var panel = sheet[$"panel-{theme.Name}"];
            panel.SetActive(false);
            panels[theme.Mode] = panel;
            panel["title"].Label(theme.Title);
            PlaceCards(cards, $"card-{theme.Name}", panel["cards"]);
            var parts = EventParts.Of(theme.Mode);
            parts.Progress.On(panel["progress"], parts.Mark);
            foreach (var gift in panel["gifts"].Children)
                parts.Gift().On(gift);
            var tab = sheet[$"tab-{theme.Name}"];
            parts.Tab.On(tab);
            tab.SetActive(theme.IsOffered);
        }
        (tetEvent, valentineEvent, glentBeauty, glentKitchen) =
            (panels[ModeGame.LunarNewYear2025], panels[ModeGame.Valentine], panels[ModeGame.GlentBeauty], panels[ModeGame.GlentKitchen]);
        EventRow.Spread(sheet["tabs"].Children);
        sheet["dock"].SetActive(EventTheme.All.Any(theme => theme.IsOffered));

        sheet["valentine-time"].Label(style: Lettering.Heading with { Color = EventTheme.Valentine.TicketColor });
        sheet["valentine-time"].Add<EventTimeTmp>();
        TicketBar.On(sheet["ticket-counter"]);
        sheet["exit"].Button<ExitEventButton>();
    }

    protected override void OnEnable()
    {
        var flow = GameManager.Instance;
        if (flow.ModeGame == ModeGame.Normal)
            flow.ChangeModeGame(EventTheme.Default.Mode);
        ShowPanel();
        Listen(GameAction.OnChangeModeGame, _ => ShowPanel());
        Listen(EventCardBtn.OnCardBtn, OnCardBtn);
    }

    /// <summary>Only the chosen mode's panel is shown, so that the cards, bar and gifts of the others never run.</summary>
    private void ShowPanel()
    {
        if (!panels.TryGetValue(GameManager.Instance.ModeGame, out var shown))
            return;
        foreach (var panel in panels.Values.Where(panel => panel != shown))
            panel.SetActive(false);
        shown.SetActive(true);
    }

    private void OnCardBtn(EventLvCard card)
    {
        if (eventLvCard != null && eventLvCard != card)
            eventLvCard.tickObj.SetActive(false);
        eventLvCard = card;
    }

    /// <summary>Puts a card on every place drawn for one. The places give way to the cards, so that the cards' parent holds
    /// cards alone, in level order: a card's place among its siblings is its level's index.</summary>
    private static void PlaceCards(Sheet cards, string look, Node places)
    {
        var spots = places.Children.ToList();
        float scale = spots.Count > RoomyCards ? PackedCardScale : RoomyCardScale;
        foreach (var spot in spots)
        {
            var card = cards.Copy(look, places);
            card.Transform.Point = spot.Transform.Point;
            card.Transform.Scale = scale;
            EventLvCard.On(card);
            spot.Destroy();
            card.SetActive(true);
        }
    }
}

/// <summary>Back to the home screen and the normal levels.</summary>
public sealed class ExitEventButton : BaseButtonSound
{
    protected override void OnClick()
    {
        Screens.Show<HomeUI>();
        Screens.Hide<EventUI>();
        GameManager.Instance.ChangeModeGame(ModeGame.Normal);
    }
}

/// <summary>The classes that dress one mode's tab, bar, steps and gifts.</summary>
public sealed record EventParts(BaseSelectEventBtn Tab, BaseTicketProgress Progress, Func<BaseProgressMark> Mark, Func<BaseEventRewardCard> Gift)
{
    public static EventParts Of(ModeGame mode) => mode switch
    {
        ModeGame.LunarNewYear2025 => new(new TetEventBtn(), new TetTicketProgress(), () => new TetProgressMark(), () => new LuckyMoney()),
        ModeGame.Valentine => new(new ValentineEventBtn(), new ValentineTicketProgress(), () => new ValentineProgressMark(), () => new ValentineGift()),
        ModeGame.GlentBeauty => new(new GlentBeautyEventBtn(), new GlentBeautyTicketProgress(), () => new GlentBeautyProgressMark(), () => new GlentBeautyGift()),
        _ => new(new GlentKitchenEventBtn(), new GlentKitchenTicketProgress(), () => new GlentKitchenProgressMark(), () => new GlentKitchenGift()),
    };
}

/// <summary>Lays the shown ones of a row of buttons out evenly about the row's middle, as far apart as they were drawn.</summary>
public static class EventRow
{
    public static void Spread(IReadOnlyList<Node> row)
    {
        if (row.Count < 2)
            return;
        float gap = row[1].Transform.LocalPoint.X - row[0].Transform.LocalPoint.X;
        float middle = row.Average(node => node.Transform.LocalPoint.X);
        var shown = row.Where(node => node.IsActiveSelf).ToList();
        foreach (var (i, node) in shown.Index())
            node.Transform.LocalPoint = node.Transform.LocalPoint with { X = middle + (i - (shown.Count - 1) / 2f) * gap };
    }
}
