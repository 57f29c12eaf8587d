/*
 * Tests the save on disk: reading the runtime formatter's layout, recognising damage, falling back
 * to the backup, and coming through failed or interrupted writes. The tests work through
 * SaveManager or SaveSystem, and the crash test drives SaveFile itself. Files are put in the
 * folder before the first use of Save, since that use loads them, and SaveSystem is flushed before
 * the disk is read. The sticker count serves as the mark that tells one saved version from
 * another.
 */
using System.Formats.Nrbf;
using static Shipshape.Tests.SaveFixture;

namespace Shipshape.Tests;

public sealed class SaveStoreTests : IDisposable
{
    private const string Damaged = "a damaged save";

    private readonly BareGame game = new();

    /// <summary>
    /// Looked up afresh at each use, because the manager after game.Start has loaded its record
    /// again.
    /// </summary>
    private static SaveManager Save => SaveManager.Instance;
    private string SavePath => game.PathOf("Save.bin");

    /// <summary>
    /// Rows made with WithText spoil one key of a full record; those made with OneEntry spoil the
    /// entry or the file's layout. In the library name row, the first 22 bytes are the 17-byte
    /// header with the tag and number of the library record, so the five bytes that follow are read
    /// as the name's length, 2,147,483,647, with a single byte of name behind them.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedFiles => new()
    {
        { "empty", [] },
        { "garbage", "This is not a save."u8.ToArray() },
        { "truncated", WithStickers(9)[..^12] },
        { "bad Base64", OneEntry("save_game", "not*Base64") },
        { "bad JSON", OneEntry("save_game", Base64("""{"sticker":""")) },
        { "JSON of another shape", OneEntry("save_game", Base64("""{"levelDatas":3}""")) },
        { "another root class", OneEntry("save_game", Base64("{}"), root: "Other") },
        { "two billion slots", OneEntry("save_game", Base64("{}"), slots: 2_000_000_000) },
        { "more entries than slots", OneEntry("save_game", Base64("{}"), size: 5) },
        { "a two-gigabyte library name", [.. WithStickers(9)[..22], 0xFF, 0xFF, 0xFF, 0xFF, 0x07, 0x41] },
        { "a flipped bit in the key", OneEntry("save_gamf", Base64("""{"sticker":9}""")) },
        { "no entries", OneEntry("save_game", Base64("{}"), size: 0) },
        { "negative stars", WithText("""{"star":-100}""") },
        { "negative stickers", WithText("""{"sticker":-1}""") },
        { "a negative level", WithText("""{"level":-1}""") },
        { "a level beyond the catalogue", WithText("""{"level":100000}""") },
        { "seven stars for a level", WithText("""{"levelDatas":[{"levelName":"Level000_CleanTheStreet","star":7}]}""") },
        { "negative tickets", WithText("""{"valentineTicket":-4}""") },
        { "a changed letter in a key", OneEntry("save_game", Base64(Record("{}").Replace("\"levelDatas\"", "\"@evelDatas\""))) },
        { "an empty record", OneEntry("save_game", Base64("{}")) },
        { "an empty entry", OneEntry("save_game", "") },
        { "levels that are null", WithText("""{"levelDatas":null}""") },
        { "a level without its stars", WithText("""{"levelDatas":[{"levelName":"Level000_CleanTheStreet","canPlay":true}]}""") },
        { "an event level without its name", WithText("""{"valentineLevelDatas":[{"canPlay":true,"star":3}]}""") },
        { "a count given as a text", WithText("""{"sticker":"9"}""") },
        { "a list for the pet", WithText("""{"CapyData":[]}""") },
    };

    public void Dispose() => game.Dispose();

    [Fact]
    public void LoadsAFileOfTheRuntimesFormatterWithAnOlderRecord()
    {
        File.WriteAllBytes(SavePath, OneEntry("save_game", Base64("""
            {"isMusicOff":false,"isSfxOff":false,"isVibrateOff":true,"level":0,"levelDatas":[],"star":0,"sticker":42,
             "CapyData":{"CapyName":"Bé Na"}}
            """)));

        Assert.Equal((42, "Bé Na", true), (Save.Sticker, Save.DataSave.CapyData.CapyName, Save.Vibrate));
        // A record that merely lacks newer keys must not be taken for damage, so nothing has been
        // set aside.
        Assert.Empty(Directory.GetFiles(game.Folder, "*.damaged*"));
    }

    [Fact]
    public void WritesAGraphThatAnyConformingReaderCanWalk()
    {
        SaveSystem.Initialize("Save.bin");
        SaveSystem.SaveToDisk();
        SaveSystem.Flush();
        // Without entries there is nothing to save, and no file may appear.
        Assert.False(File.Exists(SavePath));

        SaveSystem.ReplaceItem("save_game", "first");
        SaveSystem.ReplaceItem("other", "é");
        // A replaced key keeps its place in the list and takes the new value. The 300 characters
        // become 400 in Base64, more than a length prefix of one byte can express.
        SaveSystem.ReplaceItem("save_game", new string('x', 300));
        SaveSystem.SaveToDisk();
        SaveSystem.Flush();

        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(File.ReadAllBytes(SavePath)));
        var list = root.GetClassRecord("items")!;
        Assert.Equal("DataState", root.TypeName.FullName);
        Assert.Equal("System.Collections.Generic.List`1", list.TypeName.GetGenericTypeDefinition().FullName);
        // The list's element class must name the same assembly as the root.
        Assert.Equal($"SaveData, {root.TypeName.AssemblyName!.FullName}",
            list.TypeName.GetGenericArguments()[0].AssemblyQualifiedName);
        Assert.Equal(["_items", "_size", "_version"], list.MemberNames);
        Assert.Equal(2, list.GetInt32("_size"));
        // The walk reads a class record from each slot, so the written array may have no null
        // slots to spare. The text é is C3 A9 in UTF-8, hence w6k=.
        Assert.Equal([("save_game", Base64(new string('x', 300))), ("other", "w6k=")],
            ((SZArrayRecord<SerializationRecord>)list.GetArrayRecord("_items")!).GetArray().Cast<ClassRecord>()
                .Select(item => (item.GetString("<Key>k__BackingField"), item.GetString("<Value>k__BackingField"))));
    }

    /// <summary>
    /// The first write leaves 7 in Save.bin; closing the run in game.Start writes 8 and leaves 7 as
    /// the backup. The damaged bytes then replace the 8, so a load that gives 7 must have come from
    /// the backup.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void ADamagedFileIsSetAsideAndThePreviousOneLoads(string damage, byte[] bytes)
    {
        Save.ChangeStickerValue(7);
        Save.SaveData();
        SaveSystem.Flush();
        Save.ChangeStickerValue(1);
        game.Start();
        File.WriteAllBytes(SavePath, bytes);

        Assert.True(Save.Sticker == 7, damage);
        Assert.Contains($"[SaveGame] --> Loading the save file: {SavePath}.bak", game.Lines);
        // Three seconds take in a periodic save. Both files then hold 7, which shows that the
        // damaged file did not become the backup.
        game.Run(3);
        Assert.Equal((7, 7), (StickersIn(SavePath), StickersIn(SavePath + ".bak")));
        Assert.Equal(bytes, File.ReadAllBytes(SavePath + ".damaged1"));
    }

    [Theory]
    [MemberData(nameof(AwkwardFiles.All), MemberType = typeof(AwkwardFiles))]
    public void WhatIsNoFileIsSetAsideAndTheSaveWrittenInItsPlace(string kind)
    {
        File.WriteAllBytes(SavePath + ".bak", WithStickers(7));
        AwkwardFiles.Make(kind, SavePath, pipeContent: "garbage");
        game.Start();

        Assert.Equal(7, Save.Sticker);
        Save.ChangeStickerValue(1);
        // A tenth of a second is enough, because a changed sticker count is written without
        // waiting for the two-second save.
        game.Run(0.1);
        Assert.Equal((8, 7), (StickersIn(SavePath), StickersIn(SavePath + ".bak")));
        // Path.Exists also reports a folder, which File.Exists would not.
        Assert.True(Path.Exists(SavePath + ".damaged1"));
    }

    /// <summary>
    /// Three names by four kinds make twelve cases. Damaged stands for an ordinary file with bad
    /// content, so the test writes it itself instead of asking AwkwardFiles.
    /// </summary>
    public static TheoryData<string, string> BesideAGoodSave
    {
        get
        {
            var cases = new TheoryData<string, string>();
            foreach (string name in (string[])[".bak", ".tmp", ".bak.tmp"])
                foreach (string kind in (string[])[AwkwardFiles.Folder, AwkwardFiles.Pipe, AwkwardFiles.Endless, Damaged])
                    cases.Add(name, kind);
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(BesideAGoodSave))]
    public void WhatLiesBesideAGoodSaveStopsNoWriteAndABackupOfItIsKept(string name, string kind)
    {
        File.WriteAllBytes(SavePath, WithStickers(7));
        if (kind == Damaged)
            File.WriteAllText(SavePath + name, "This is not a save.");
        else
            AwkwardFiles.Make(kind, SavePath + name, pipeContent: "garbage");
        game.Start();

        Assert.Equal(7, Save.Sticker);
        Save.ChangeStickerValue(1);
        game.Run(0.1);
        Assert.Equal((8, 7), (StickersIn(SavePath), StickersIn(SavePath + ".bak")));
        Assert.Empty(game.TimesOf("Cannot write"));
        // What stood at a backup's name is kept, as is a folder anywhere; a temporary file is the game's own.
        Assert.Equal(name == ".bak" || kind == AwkwardFiles.Folder, Path.Exists(SavePath + name + ".damaged1"));
    }

    /// <summary>
    /// Two whole writes leave 2 with 1 behind it. The third is broken off when SaveFile reports the
    /// named step; the save must then be 2 or 3, and the backup at most one older. The exception is
    /// not caught here, so SaveFile must not let it out.
    /// </summary>
    [Theory]
    [InlineData("written beside")]
    [InlineData("copied")]
    [InlineData("backed up")]
    [InlineData("replaced")]
    public void ACrashAtAnyStepOfAWriteLeavesAGoodSaveAndAnOlderOne(string crashAfter)
    {
        Write(new SaveFile(SavePath), 1);
        Write(new SaveFile(SavePath), 2);
        Write(new SaveFile(SavePath, step =>
        {
            if (step == crashAfter)
                throw new IOException("The power went.");
        }), 3);

        var (newest, older) = (StickersIn(SavePath), StickersIn(SavePath + ".bak"));
        Assert.InRange(newest, 2, 3);
        Assert.InRange(older, 1, newest);
        Assert.True(newest - older <= 1, $"{newest} over {older}");

        static void Write(SaveFile file, int stickers)
        {
            file.Write(SaveState(stickers));
            file.Flush();
        }
    }

    [Fact]
    public void WithNoGoodFileTheGameStartsFreshAndKeepsEveryDamagedOne()
    {
        File.WriteAllText(SavePath + ".damaged1", "older");
        File.WriteAllText(SavePath, "newest");
        File.WriteAllText(SavePath + ".bak", "previous");

        Assert.Equal(0, Save.Sticker);
        game.Start();

        // The .damaged1 that was already there must survive, so the two new files need other
        // names. Sorting makes the result independent of the directory's order.
        Assert.Equal(["newest", "older", "previous"],
            Directory.GetFiles(game.Folder, "*.damaged*").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void AFailedWriteLeavesTheFileAndIsTriedAgain()
    {
        File.WriteAllBytes(SavePath, WithStickers(3));
        // The live count is now 4 while the disk has 3, which later tells whether a write went
        // through.
        Save.ChangeStickerValue(1);
        // A file where the data folder was: nothing can be written into it.
        Directory.Move(game.Folder, game.Folder + "-away");
        File.WriteAllText(game.Folder, "");
        Save.SaveData();
        SaveSystem.Flush();
        Assert.Single(game.TimesOf("Cannot write the save"));

        File.Delete(game.Folder);
        Directory.Move(game.Folder + "-away", game.Folder);
        Assert.Equal(3, StickersOnDisk());
        // The failed write must not block the next one once the folder is back.
        Save.SaveData();
        Assert.Equal(4, StickersOnDisk());
    }

    /// <summary>
    /// A save first adds a sticker, so the count is the number of saves: none by 1.9 seconds, two
    /// by 4.1 (at 2 and 4), a third on losing focus and a fourth when game.Start closes the run.
    /// </summary>
    [Fact]
    public void SavesEveryTwoSecondsOnLosingFocusAndOnClosing()
    {
        SaveManager.OnBeforeSaveData += () => Save.ChangeStickerValue(1);
        // Brings the manager into being, so that its timer runs from the start of the wait.
        _ = Save;
        game.Run(1.9);
        SaveSystem.Flush();
        Assert.False(File.Exists(SavePath));

        game.Run(2.2);
        Assert.Equal(2, StickersOnDisk());
        game.World.SetFocus(false);
        Assert.Equal(3, StickersOnDisk());
        game.Start();
        Assert.Equal(4, Save.Sticker);
    }

    public static TheoryData<string> Progress => ["a win", "a skip", "an unlock", "an event win", "a purchase"];

    [Theory]
    [MemberData(nameof(Progress))]
    public void ProgressIsWrittenAtTheEndOfItsTick(string progress)
    {
        _ = Save;
        // Kept under two seconds, so that a file found after the single tick below cannot come
        // from the periodic save.
        game.Run(1);
        Assert.False(File.Exists(SavePath));

        string first = Save.GetLevelNameByIndex(0);
        Action made = progress switch
        {
            "a win" => () => Save.UpdateLevelData(first, 3),
            "a skip" => () => Save.UpdateLevelData(first, 1),
            "an unlock" => () => Save.UnlockLevelByIndex(1),
            "an event win" => () => Save.UpdateEventLevelTicket(ModeGame.Valentine, 0, 3),
            _ => () => Save.ChangeStickerValue(-5),
        };
        made();
        game.World.Tick();

        SaveSystem.Flush();
        using var file = File.OpenRead(SavePath);
        // The whole record is compared, so a write made before the progress was complete would be
        // found out.
        Assert.Equal(DataSaveText.Write(Save.DataSave), SaveSystem.Decode(SerializatorBinary.LoadBinary(file).items.Single().Value));
    }

    [Fact]
    public void ClearingRemovesTheBackupTooAndLeavesTheLiveRecord()
    {
        File.WriteAllBytes(SavePath, WithStickers(3));

        // The first use of Save loads the 3 and only then are the files removed; the record in
        // memory stays as loaded.
        Save.ClearSave();

        Assert.Empty(Directory.GetFiles(game.Folder, "Save.bin*"));
        Assert.Equal(3, Save.Sticker);
    }

    private static byte[] WithStickers(int count) => WithText($$"""{"sticker":{{count}}}""");

    /// <summary>
    /// Starts from a full new record, so that the given keys are the one thing out of the ordinary.
    /// </summary>
    private static byte[] WithText(string json) => OneEntry("save_game", Base64(Record(json)));

    private static DataState SaveState(int stickers) =>
        new() { items = [new("save_game", Base64(DataSaveText.Write(new DataSave { sticker = stickers })))] };

    private int StickersOnDisk() => StickersIn(SavePath);

    /// <summary>
    /// Flushes first, so that a pending write is on the disk before the file is opened. The file
    /// has to hold exactly one entry, or Single throws.
    /// </summary>
    private static int StickersIn(string path)
    {
        SaveSystem.Flush();
        using var file = File.OpenRead(path);
        return DataSaveText.Read(SaveSystem.Decode(SerializatorBinary.LoadBinary(file).items.Single().Value)).sticker;
    }
}
