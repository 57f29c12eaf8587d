namespace Shipshape.Game;

/// <summary>
/// How one themed mode looks and counts: its panel and tab on the event screen, its bar's steps and gifts, its
/// invitation and its button on the home screen. Every part of those screens reads its mode's line here.
/// </summary>
/// <param name="Name">The word that its parts carry in the sheets: "panel-lunar", "tab-lunar", "card-lunar".</param>
/// <param name="Marks">The ticket totals at the bar's three steps, which are also the totals that open its three gifts.</param>
/// <param name="MarkBelow">The colour of a step's number before it is reached, if the mode colours it.</param>
public sealed record EventTheme(
    ModeGame Mode, string Name, string Title, string Invitation, Color TicketColor, int[] Marks,
    Color? MarkBelow, Color? MarkReached, Action<UIManager> ShowInvitation)
{
    public static readonly EventTheme LunarNewYear = new(ModeGame.LunarNewYear2025, "lunar", "Lunar New Year",
        "Lanterns are lit! Tidy up for the new year and open red envelopes.",
        Color.Hex(0x944C2C), [4, 8, 12], null, null, screens => screens.Show<GoToEventUI>());

    public static readonly EventTheme Valentine = new(ModeGame.Valentine, "valentine", "Valentine",
        "Love is in the air! Play sweet levels and open heart boxes.",
        Color.Hex(0xE5316C), [4, 8, 12], Color.Hex(0xF97BF4), Color.Hex(0xF6EF59), screens => screens.Show<GoToValentineUI>());

    public static readonly EventTheme Beauty = new(ModeGame.GlentBeauty, "beauty", "Beauty Salon",
        "The salon is open! Pamper every guest and collect pretty gifts.",
        Color.Hex(0xCD81E8), [10, 20, 30], Color.Hex(0x2C8CBD), Color.Hex(0xF9A6FE), screens => screens.Show<GoToGlentBeautyUI>());

    public static readonly EventTheme Kitchen = new(ModeGame.GlentKitchen, "kitchen", "Kitchen",
        "The stove is hot! Cook tasty dishes and unwrap cake boxes.",
        Color.Hex(0xFF9935), [10, 20, 30], Color.Hex(0xC3884A), Color.Hex(0xFEF777), screens => screens.Show<GoToGlentKitchenUI>());

    /// <summary>In the order of the tabs.</summary>
    public static IReadOnlyList<EventTheme> All { get; } = [LunarNewYear, Valentine, Beauty, Kitchen];

    /// <summary>The mode that the event screen opens on when it is reached from the normal mode.</summary>
    public static EventTheme Default => Valentine.IsOffered ? Valentine : All.FirstOrDefault(theme => theme.IsOffered) ?? Valentine;

    /// <summary>A mode is offered once the game has levels for it; until then it has no tab and no button.</summary>
    public bool IsOffered => Levels.LevelList.Count > 0;

    public LevelListSO Levels => Catalogue.Of(Mode);

    public int Tickets => Mode switch
    {
        ModeGame.LunarNewYear2025 => Save.lunarNewYearTicket,
        ModeGame.Valentine => Save.valentineTicket,
        ModeGame.GlentBeauty => Save.glentBeautyTicket,
        _ => Save.glentKitchenTicket,
    };

    private static DataSave Save => SaveManager.Instance.DataSave;

    /// <summary>The theme of a themed mode; nothing for the normal mode.</summary>
    public static EventTheme? Of(ModeGame mode) => All.FirstOrDefault(theme => theme.Mode == mode);

    /// <summary>How far the bar is filled: empty at the first step, full at the last. The picture clamps it.</summary>
    public float Fill(int tickets) => (tickets - Marks[0]) / (float)(Marks[^1] - Marks[0]);

    /// <summary>The saved record of the gift at that place on the bar, or nothing past the end of the list.</summary>
    public BaseEventRewardData? Gift(int id)
    {
        var save = SaveManager.Instance;
        return Mode switch
        {
            ModeGame.LunarNewYear2025 => save.GetLuckyMoneyData(id),
            ModeGame.Valentine => save.GetValentineGiftData(id),
            ModeGame.GlentBeauty => save.GetGlentBeautyGiftData(id),
            _ => save.GetGlentKitchenGiftData(id),
        };
    }
}
