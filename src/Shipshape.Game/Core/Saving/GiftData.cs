/*
 * Decides when a gift on a themed mode's progress bar may be opened. The base class keeps the
 * threshold, the opened flag and the reward, and makes the test; each subclass supplies only the
 * ticket total of its own mode. That total is read from the save record on every test, so a gift
 * holds no balance that could go stale.
 */
namespace Shipshape.Game;

/// <summary>A gift on a themed mode's progress bar, which opens at a ticket total and holds blind boxes.</summary>
public abstract class BaseEventRewardData(int openPoint, bool isOpened, int blindBoxReward)
{
    public int OpenPoint = openPoint;
    public bool IsOpened = isOpened;
    public int BlindBoxReward = blindBoxReward;

    /// <summary>
    /// Tests only: no tickets are spent and IsOpened stays as it was. With OpenPoint 4, a total of
    /// 4 passes and 3 does not.
    /// </summary>
    public bool CanOpen() => !IsOpened && TicketsIn(SaveManager.Instance.DataSave) >= OpenPoint;

    protected abstract int TicketsIn(DataSave save);
}

/// <summary>A Lunar New Year gift.</summary>
public sealed class LuckyMoneyData(int openPoint, bool isOpened, int blindBoxReward)
    : BaseEventRewardData(openPoint, isOpened, blindBoxReward)
{
    /// <summary>
    /// SaveManager.SeedGifts creates gifts through this constructor and sets OpenPoint and
    /// BlindBoxReward at once.
    /// </summary>
    public LuckyMoneyData() : this(0, false, 0) { }

    protected override int TicketsIn(DataSave save) => save.lunarNewYearTicket;
}

/// <summary>A Valentine gift.</summary>
public sealed class ValentineGiftData(int openPoint, bool isOpened, int blindBoxReward)
    : BaseEventRewardData(openPoint, isOpened, blindBoxReward)
{
    public ValentineGiftData() : this(0, false, 0) { }

    protected override int TicketsIn(DataSave save) => save.valentineTicket;
}

/// <summary>A beauty-mode gift.</summary>
public sealed class GlentBeautyGiftData(int openPoint, bool isOpened, int blindBoxReward)
    : BaseEventRewardData(openPoint, isOpened, blindBoxReward)
{
    public GlentBeautyGiftData() : this(0, false, 0) { }

    protected override int TicketsIn(DataSave save) => save.glentBeautyTicket;
}

/// <summary>A kitchen-mode gift.</summary>
public sealed class GlentKitchenGiftData(int openPoint, bool isOpened, int blindBoxReward)
    : BaseEventRewardData(openPoint, isOpened, blindBoxReward)
{
    public GlentKitchenGiftData() : this(0, false, 0) { }

    protected override int TicketsIn(DataSave save) => save.glentKitchenTicket;
}
