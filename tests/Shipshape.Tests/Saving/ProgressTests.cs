/*
 * Covers the rules of progress in the save: opening levels, earning stars, stickers and tickets,
 * unlocking gifts, and choosing the current level. Load starts a SaveManager over a catalogue of
 * eleven levels, L0 to L10, either with no save file or with one built from a few JSON keys. A
 * test then calls the manager and checks its values, its events or the record beneath it.
 */
namespace Shipshape.Tests;

public sealed class ProgressTests : IDisposable
{
    private const int Vip = 8;

    private readonly BareGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFirstStartOpensTheFirstLevelOfEveryMode()
    {
        var data = Load().DataSave;

        Assert.Equal(("L0", true, 0), (data.levelDatas.Single().levelName, data.levelDatas[0].canPlay, data.level));
        List<LevelData>[] modes =
            [data.lunarNewYearLevelDatas, data.valentineLevelDatas, data.glentBeautyLevelDatas, data.glentKitchenLevelDatas];
        Assert.Equal(["LunarNewYear2025_003", "Valentine2025_003", "Beauty_009", "Kitchen_009"],
            modes.Select(mode => mode[^1].levelName));
        // Assert.Same ties the one playable level to the first of its mode, so no later level may
        // be open.
        Assert.All(modes, mode => Assert.Same(mode[0], mode.Single(level => level.canPlay)));
        Assert.Equal([(4, 1), (8, 2), (12, 3)], data.valentineGiftDatas.Select(gift => (gift.OpenPoint, gift.BlindBoxReward)));
        Assert.Equal([10, 20, 30], data.glentKitchenGiftDatas.Select(gift => gift.OpenPoint));
    }

    [Fact]
    public void ShortListsAreFilledRoundWhatTheyHold()
    {
        var save = Load("""
            {"autoShowData":null,"luckyMoneyDatas":[{"OpenPoint":8,"IsOpened":true,"BlindBoxReward":2}],
             "valentineLevelDatas":[null,{"levelName":"Valentine2025_001","canPlay":true,"star":3}]}
            """);

        // The saved level must end up at index 1, with new ones before and after it; below, the
        // same goes for the gift that opens at 8 points.
        Assert.Equal([0, 3, 0, 0], Enumerable.Range(0, 4).Select(i => save.GetEventTicketAtLevel(ModeGame.Valentine, i)));
        Assert.Equal([false, true, false], Enumerable.Range(0, 3).Select(i => save.GetLuckyMoneyData(i)!.IsOpened));
        Assert.Equal((0, false), (save.Level, save.ShowRate));
    }

    [Fact]
    public void OnlyAFirstWinEarnsStickersAndOnlyABetterOneEarnsStars()
    {
        var save = Load();
        var balances = new List<int>();
        GameAction.OnStickerValueChanged += balances.Add;

        // The level's best goes 1, 3, 3, 3, so the total gains 1, then 2, then nothing.
        foreach (int stars in new[] { 1, 3, 3, 1 })
            save.UpdateLevelData("L0", stars);
        Assert.Equal((3, 3, false), (save.Star, save.GetLevelData("L0")!.star, save.ShowRate));

        save.UpdateLevelData($"L{Vip}", 3);
        Assert.Equal((6, true), (save.Star, save.ShowRate));
        Assert.Equal([5, 10], balances);
    }

    [Fact]
    public void AVipLevelNeedsItsStarsAndUnlocksOnce()
    {
        var save = Load();
        int unlocks = 0;
        GameAction.OnUnlockNewLevel += () => unlocks++;

        save.ChangeStarValue(19);
        save.UnlockLevelByIndex(Vip);
        // The catalogue ends at index 10, so 11 has no level to open.
        save.UnlockLevelByIndex(11);
        Assert.Equal(0, unlocks);

        // The twentieth star meets the price that Load sets; the second call, by name, must raise
        // no further event.
        save.ChangeStarValue(1);
        save.UnlockLevelByIndex(Vip);
        save.UnlockLevel($"L{Vip}");
        Assert.Equal(1, unlocks);
    }

    [Fact]
    public void CountsStopAtTheLargestNumberThatTheSaveHolds()
    {
        var save = Load("""{"sticker":2147483647,"star":2147483646,"valentineTicket":2147483647}""");

        // Three more stars would pass int.MaxValue (2,147,483,646 + 3), so the counts must stop
        // there and not wrap round to negative.
        save.UpdateLevelData("L0", 3);
        save.UpdateEventLevelTicket(ModeGame.Valentine, 0, 3);

        Assert.Equal((int.MaxValue, int.MaxValue, int.MaxValue), (save.Sticker, save.Star, save.ValentineTicket));
    }

    /// <summary>
    /// An entry such as L2:0 is an open level without stars. In the first row levels 0 and 1 are
    /// won, so the stored 0 moves to 2, although the records are out of order; the second row stays
    /// at 1, although L0 before it is unwon.
    /// </summary>
    [Theory]
    [InlineData(0, "L0:3 L2:0 L1:1", 2)]
    [InlineData(1, "L0:0 L1:3", 1)]
    [InlineData(8, "L8:1", 9)] // The level after a won VIP level opens at every start.
    [InlineData(10, "L10:0", 11)]
    [InlineData(2, "L0:1 L1:1 L2:1 L3:1 L4:1 L5:1 L6:1 L7:1 L8:1 L9:1 L10:1", 11)]
    public void TheCurrentLevelMovesOnToTheNextOpenUnwonOne(int stored, string stars, int expected)
    {
        var data = new DataSave { level = stored };
        data.levelDatas.AddRange(stars.Split(' ').Select(entry => entry.Split(':'))
            .Select(e => new LevelData(e[0], true, int.Parse(e[1]))));

        Assert.Equal(expected, Load(DataSaveText.Write(data)).Level);
    }

    [Theory]
    [InlineData(ModeGame.LunarNewYear2025, 4)]
    [InlineData(ModeGame.Valentine, 4)]
    [InlineData(ModeGame.GlentBeauty, 10)]
    [InlineData(ModeGame.GlentKitchen, 10)]
    public void EachModesBestTicketsOpenItsOwnGift(ModeGame mode, int openPoint)
    {
        var save = Load();
        BaseEventRewardData[] gifts =
        [
            save.GetLuckyMoneyData(0)!, save.GetValentineGiftData(0)!,
            save.GetGlentBeautyGiftData(0)!, save.GetGlentKitchenGiftData(0)!,
        ];

        // Level 0 keeps its best result, not the sum: for a gift at 4 these calls leave 3 tickets,
        // one short, and index 10 must add nothing. The single ticket from level 1 below then
        // makes up the 4.
        save.UpdateEventLevelTicket(mode, 0, 1);
        save.UpdateEventLevelTicket(mode, 0, openPoint - 1);
        save.UpdateEventLevelTicket(mode, 0, 1);
        save.UpdateEventLevelTicket(mode, 10, 3);
        Assert.DoesNotContain(gifts, gift => gift.CanOpen());

        save.UnlockEventLevel(mode, 1);
        save.UpdateEventLevelTicket(mode, 1, 1);
        Assert.Equal([mode], Enum.GetValues<ModeGame>().Where(other => save.IsEventCanPlayAtLevel(other, 1)));
        var opened = Assert.Single(gifts, gift => gift.CanOpen());
        // The array above has to follow the order of ModeGame, whose first event mode has the
        // value 1.
        Assert.Same(gifts[(int)mode - 1], opened);
        opened.IsOpened = true;
        Assert.False(opened.CanOpen());
    }

    [Fact]
    public void ATimedEventsRecordIsTheSavedOne()
    {
        Load().GetEventData<TetEventData>()!.NumberOfEvent = 2;
        game.Start();

        Assert.Equal(2, SaveManager.Instance.DataSave.EventData.TetEventData.NumberOfEvent);
        Assert.Null(SaveManager.Instance.GetEventData<GlentBeautyEventData>());
    }

    /// <summary>
    /// An empty text leaves the folder without a save, as at a first start. Otherwise Save.bin has
    /// to be written before the manager is added, since it reads the file.
    /// </summary>
    private SaveManager Load(string text = "")
    {
        if (text != "")
            File.WriteAllBytes(game.PathOf("Save.bin"), SaveFixture.OneEntry("save_game", SaveFixture.Base64(SaveFixture.Record(text))));
        LevelListSO levels = new([.. Enumerable.Range(0, 11).Select(i => new LevelModel($"L{i}", null!) { unlockStar = 20 })]);
        return new Node("Save").Add(new SaveManager { levelListSo = levels });
    }
}
