/*
 * Pins down the text form of the save record: which keys a new one writes, how gaps and nulls are
 * read, and that the start-up's warm-up passes the strict reader. Records are compared through
 * DataSaveText.Write, so a difference in a written member shows up in the text.
 */
using System.Text.Json.Nodes;

namespace Shipshape.Tests;

public class DataSaveTextTests
{
    [Fact]
    public void ANewRecordHasTheKeysThatOlderSavesHave()
    {
        // The line breaks are for reading and are removed before the comparison; the rest must
        // match to the character, key order included.
        const string Expected = """
            {"isMusicOff":false,"isSfxOff":false,"isVibrateOff":false,"autoShowData":{"showRate":false},"level":0,
            "levelDatas":[],"lunarNewYearLevelDatas":[],"luckyMoneyDatas":[],"valentineLevelDatas":[],"valentineGiftDatas":[],
            "glentBeautyGiftDatas":[],"glentKitchenGiftDatas":[],"glentBeautyLevelDatas":[],"glentKitchenLevelDatas":[],
            "lunarNewYearTicket":0,"valentineTicket":0,"glentBeautyTicket":0,"glentKitchenTicket":0,"rate":false,"star":0,
            "sticker":0,"watchAdsBuySticker":5,"BlindBoxData":{"BlindBox":0,"BlindBoxOpeningIsNotRare":0},
            "CapyData":{"CapyName":"Capybara","HappyData":{"Happy":18000,"TimeOff":0},"CapyFoodDatas":[],"SkinUnlocked":[],
            "NotiTabs":[],"HatSkin":"hats/none_hat","ClothesSkin":"clothes/none_clothes","ItemSkin":"items/none_item",
            "BackgroundSkin":"none_bg"},"EventData":{"WatchAdsbuyStickerData":{"NumberOfEvent":-1,"WatchAdsBuySticker":5},
            "TetEventData":{"NumberOfEvent":-1,"LevelDatas":[],"LuckyMoneyDatas":[],"Ticket":0},
            "ValentineEventData":{"NumberOfEvent":-1,"LevelDatas":[],"ValentineGiftDatas":[],"Ticket":0}}}
            """;
        Assert.Equal(Expected.ReplaceLineEndings(""), DataSaveText.Write(new DataSave()));
    }

    [Fact]
    public void MissingAndNullMembersReadAsNewAndUnknownOnesAreDropped()
    {
        // A null member takes its new value (sticker 0, a fresh EventData), a null list entry
        // disappears, and a null name becomes an empty string. The unknown key "retired" leaves no
        // trace in the output.
        var save = DataSaveText.Read("""
            {"star":7,"sticker":null,"retired":[1],"EventData":null,"valentineLevelDatas":null,
             "levelDatas":[null,{"levelName":null,"star":2}],"luckyMoneyDatas":[{"IsOpened":true}],
             "CapyData":{"CapyName":"Bé Na","HappyData":{"TimeOff":1735689600.5},"SkinUnlocked":[21,null]}}
            """);

        var expected = new DataSave { star = 7, levelDatas = [new("", false, 2)], luckyMoneyDatas = [new(0, true, 0)] };
        expected.CapyData =
            new() { CapyName = "Bé Na", HappyData = { TimeOff = 1735689600.5 }, SkinUnlocked = [CapySkin.shovel] };
        var text = DataSaveText.Write(save);
        Assert.Equal(DataSaveText.Write(expected), text);
        // Skins are saved as their numbers: 21 goes in, is held as CapySkin.shovel and comes out
        // as 21.
        Assert.Equal("[21]", JsonNode.Parse(text)!["CapyData"]!["SkinUnlocked"]!.ToJsonString());
        Assert.Contains("""[{"OpenPoint":0,"IsOpened":true,"BlindBoxReward":0}]""", text);
    }

    /// <summary>The start-up's warm-up reads a new record as strictly as a save from the disk, and it comes back whole.</summary>
    [Fact]
    public void ANewRecordGoesTheWholeWayThatASaveIsRead()
    {
        // Stays null if the warm-up does not call back, which fails the comparison below.
        string? read = null;
        SaveSystem.WarmUp(text => read = DataSaveText.Write(DataSaveText.ReadWhole(text)));
        Assert.Equal(DataSaveText.Write(new DataSave()), read);
    }
}
