/*
 * Keeps the level and gift progress of four themed modes inside the shared save record, and hands
 * out the records of the timed events. Loading calls SeedEvents, which fills short lists so that
 * later code can address levels and gifts by index. Wins then go through UpdateEventLevelTicket,
 * which finds the level with EventLevel, raises the mode's total and asks for a save. Those totals
 * are what the gifts compare with their thresholds.
 */
namespace Shipshape.Game;

// The progress rules of the themed modes, and the state of the timed events.
public sealed partial class SaveManager
{
    /// <summary>
    /// A row's position is the gift's id, and its ticket number is also the key by which Seed
    /// recognises a stored gift, so the numbers within a table must differ. Editing a row does not
    /// alter a save that already holds three gifts, since Seed leaves a full list alone.
    /// </summary>
    private static readonly (int Tickets, int Boxes)[] SeasonalGifts = [(4, 1), (8, 2), (12, 3)];
    private static readonly (int Tickets, int Boxes)[] GlentGifts = [(10, 1), (20, 2), (30, 3)];

    /// <summary>
    /// Changes the total in memory without asking for a save; UpdateEventLevelTicket does that
    /// itself after calling it.
    /// </summary>
    public void ChangeLunarNewYearTicketValue(int bonus) => dataSave.lunarNewYearTicket = Saturated(dataSave.lunarNewYearTicket, bonus);

    public void ChangeValentineTicketValue(int bonus) => dataSave.valentineTicket = Saturated(dataSave.valentineTicket, bonus);

    public void ChangeGlentBeautyTicketValue(int bonus) => dataSave.glentBeautyTicket = Saturated(dataSave.glentBeautyTicket, bonus);

    public void ChangeGlentKitchenTicketValue(int bonus) => dataSave.glentKitchenTicket = Saturated(dataSave.glentKitchenTicket, bonus);

    /// <summary>
    /// The id is a zero-based position, and one outside the list, negative included, gives null.
    /// </summary>
    public LuckyMoneyData? GetLuckyMoneyData(int id) => dataSave.luckyMoneyDatas.ElementAtOrDefault(id);

    public ValentineGiftData? GetValentineGiftData(int id) => dataSave.valentineGiftDatas.ElementAtOrDefault(id);

    public GlentBeautyGiftData? GetGlentBeautyGiftData(int id) => dataSave.glentBeautyGiftDatas.ElementAtOrDefault(id);

    public GlentKitchenGiftData? GetGlentKitchenGiftData(int id) => dataSave.glentKitchenGiftDatas.ElementAtOrDefault(id);

    /// <summary>The saved record of a timed event, to be changed in place; nothing for an event that keeps none.</summary>
    public T? GetEventData<T>() where T : BaseEventData
    {
        var events = dataSave.EventData;
        BaseEventData[] records = [events.WatchAdsbuyStickerData, events.TetEventData, events.ValentineEventData];
        // The type must match exactly, so asking for GlentBeautyEventData or for BaseEventData
        // itself gives null.
        return (T?)Array.Find(records, record => record.GetType() == typeof(T));
    }

    public void UnlockEventLevel(ModeGame mode, int levelId)
    {
        Log.Warning($"dev log: level Id = {levelId}");
        // Matches only a level that exists and is still locked, so repeated unlocks ask for no
        // further save.
        if (EventLevel(mode, levelId) is { canPlay: false } level)
        {
            level.canPlay = true;
            SaveSoon();
        }
    }

    /// <summary>The level's best ticket count, or -1 if the mode has no such level.</summary>
    public int GetEventTicketAtLevel(ModeGame mode, int levelId) => EventLevel(mode, levelId)?.star ?? -1;

    public bool IsEventCanPlayAtLevel(ModeGame mode, int levelId) => EventLevel(mode, levelId)?.canPlay ?? false;

    /// <summary>Records a win. The mode's total grows only by what beats the level's best.</summary>
    public void UpdateEventLevelTicket(ModeGame mode, int levelIndex, int newTicket)
    {
        // Seed keeps a stored list that is longer than the catalogue's count, so an index past
        // that count could still find a level; this stops it from adding tickets.
        if (mode == ModeGame.LunarNewYear2025 && levelIndex >= ConstantInt.EventLevelNum)
            return;
        if (EventLevel(mode, levelIndex) is not { } level || newTicket <= level.star)
            return;
        // The last arm can only mean GlentKitchen, because EventLevel has already returned null
        // for a mode without a level list.
        Action<int> addTickets = mode switch
        {
            ModeGame.LunarNewYear2025 => ChangeLunarNewYearTicketValue,
            ModeGame.Valentine => ChangeValentineTicketValue,
            ModeGame.GlentBeauty => ChangeGlentBeautyTicketValue,
            _ => ChangeGlentKitchenTicketValue,
        };
        // The difference must be taken before the best is overwritten. With a best of 3 and a new
        // result of 5, the total grows by 2; a later 4 adds nothing.
        addTickets(newTicket - level.star);
        level.star = newTicket;
        SaveSoon();
    }

    private LevelData? EventLevel(ModeGame mode, int levelId) => (mode switch
    {
        ModeGame.LunarNewYear2025 => dataSave.lunarNewYearLevelDatas,
        ModeGame.Valentine => dataSave.valentineLevelDatas,
        ModeGame.GlentBeauty => dataSave.glentBeautyLevelDatas,
        ModeGame.GlentKitchen => dataSave.glentKitchenLevelDatas,
        _ => null,
    })?.ElementAtOrDefault(levelId);

    /// <summary>
    /// Runs after LoadData has replaced dataSave. The lists are passed by ref because Seed may put
    /// a new list in the field.
    /// </summary>
    private void SeedEvents()
    {
        SeedLevels(ref dataSave.lunarNewYearLevelDatas, ConstantString.LunarNewYearKey, ConstantInt.EventLevelNum);
        SeedLevels(ref dataSave.valentineLevelDatas, ConstantString.ValentineKey, ConstantInt.EventLevelNum);
        SeedLevels(ref dataSave.glentBeautyLevelDatas, ConstantString.GlentBeautyKey, ConstantInt.GlentEventLevelNum);
        SeedLevels(ref dataSave.glentKitchenLevelDatas, ConstantString.GlentKitchenKey, ConstantInt.GlentEventLevelNum);
        SeedGifts(ref dataSave.luckyMoneyDatas, SeasonalGifts);
        SeedGifts(ref dataSave.valentineGiftDatas, SeasonalGifts);
        SeedGifts(ref dataSave.glentBeautyGiftDatas, GlentGifts);
        SeedGifts(ref dataSave.glentKitchenGiftDatas, GlentGifts);
    }

    /// <summary>
    /// Only level 0 starts open. The name, key plus index, is what ties a stored level to its
    /// place, so changing a key would lose matches when a list is rebuilt.
    /// </summary>
    private static void SeedLevels(ref List<LevelData> levels, string key, int count) => Seed(ref levels,
        [.. Enumerable.Range(0, count).Select(i => new LevelData(key + i, canPlay: i == 0, star: 0))], level => level.levelName);

    private static void SeedGifts<T>(ref List<T> gifts, (int Tickets, int Boxes)[] table) where T : BaseEventRewardData, new() =>
        Seed(ref gifts, [.. table.Select(row => new T { OpenPoint = row.Tickets, BlindBoxReward = row.Boxes })],
            gift => gift.OpenPoint);

    /// <summary>These lists are read by index, so a short one is rebuilt with each entry in its right place.</summary>
    private static void Seed<T, TKey>(ref List<T> list, List<T> fresh, Func<T, TKey> keyOf) where T : class
    {
        // A lambda cannot capture a ref parameter, hence the local.
        var stored = list;
        // With gifts 4 and 12 stored and 4, 8 and 12 expected, the stored 4 and 12 are kept with
        // their opened flags and a new 8 goes between them. A rebuild drops stored entries whose
        // key is not expected.
        if (stored.Count < fresh.Count)
            list = fresh.ConvertAll(entry => stored.Find(kept => Equals(keyOf(kept), keyOf(entry))) ?? entry);
    }
}
