namespace Shipshape.Game;

/// <summary>Owns the one <see cref="Game.DataSave"/>: loads it, fills in what it lacks, and keeps it written.</summary>
public sealed partial class SaveManager : Singleton<SaveManager>
{
    public const string FILE_SAVE = "Save.bin";
    public const string SAVE_GAME = "save_game";
    private const float SaveInterval = 2;
    private const int MostStars = 3;

    public static Signal OnBeforeSaveData = new();

    public LevelListSO levelListSo = Catalogue.Normal;

    private DataSave dataSave = new();
    private string? storedText;
    private bool isSaveDue;

    public DataSave DataSave => dataSave;
    public int Level => dataSave.level;
    public int Star => dataSave.star;
    public int Sticker => dataSave.sticker;
    public int LunarNewYearTicket => dataSave.lunarNewYearTicket;
    public int ValentineTicket => dataSave.valentineTicket;

    /// <summary>True when the music is switched off.</summary>
    public bool Music { get => dataSave.isMusicOff; set => dataSave.isMusicOff = value; }

    /// <summary>True when the sound effects are switched off.</summary>
    public bool Sfx { get => dataSave.isSfxOff; set => dataSave.isSfxOff = value; }

    /// <summary>True when vibration is switched off.</summary>
    public bool Vibrate { get => dataSave.isVibrateOff; set => dataSave.isVibrateOff = value; }

    public bool Rate { get => dataSave.rate; set => dataSave.rate = value; }
    public bool ShowRate { get => dataSave.autoShowData.showRate; set => dataSave.autoShowData.showRate = value; }

    public override void Reset()
    {
        base.Reset();
        ClearSave();
    }

    public void LoadData()
    {
        dataSave = DataSaveText.Read(SaveSystem.GetString(SAVE_GAME));
        if (dataSave.levelDatas.Count == 0 && LevelCount > 0)
            dataSave.levelDatas.Add(new LevelData(GetLevelNameByIndex(0), canPlay: true, star: 0));
        SeedEvents();
        UnlockLevelWhenUpdatePhase();
    }

    public void SaveData()
    {
        OnBeforeSaveData.Raise();
        SaveData(dataSave);
    }

    public void SaveData(DataSave d)
    {
        isSaveDue = false;
        string text = DataSaveText.Write(d);
        if (text != storedText)
            SaveSystem.ReplaceItem(SAVE_GAME, storedText = text);
        SaveSystem.SaveToDisk();
    }

    /// <summary>Deletes the save. The record in play stays as it is, and the next save writes it again.</summary>
    public void ClearSave()
    {
        SaveData(new DataSave());
        SaveSystem.Clear(FILE_SAVE);
    }

    /// <summary>
    /// Writes the save at the end of this tick, for progress that a player would hate to lose: a win, an unlock, a
    /// purchase. However many ask in one tick, it is written once.
    /// </summary>
    public void SaveSoon() => isSaveDue = true;

    public void ChangeStarValue(int bonus) => dataSave.star = Saturated(dataSave.star, bonus);

    /// <summary>A negative bonus spends. The caller has checked the balance.</summary>
    public void ChangeStickerValue(int bonus)
    {
        dataSave.sticker = Saturated(dataSave.sticker, bonus);
        GameAction.OnStickerValueChanged.Raise(dataSave.sticker);
        SaveSoon();
    }

    /// <summary>A count after a change: it stops at the largest number that the save can hold, and never goes below 0.</summary>
    public static int Saturated(int count, int bonus) => (int)Math.Clamp((long)count + bonus, 0, int.MaxValue);

    protected override void OnCreateInstance()
    {
        SaveSystem.Initialize(FILE_SAVE, SAVE_GAME, text => CheckRecord(DataSaveText.ReadWhole(text)));
        LoadData();
    }

    /// <summary>A record that has lost a part, or that no play could have made, is as damaged as one that cannot be read.</summary>
    /// <exception cref="InvalidDataException">It breaks one of the game's own rules.</exception>
    private void CheckRecord(DataSave d)
    {
        int[] totals = [d.star, d.sticker, d.lunarNewYearTicket, d.valentineTicket, d.glentBeautyTicket, d.glentKitchenTicket,
            d.BlindBoxData.BlindBox, d.BlindBoxData.BlindBoxOpeningIsNotRare, .. d.CapyData.CapyFoodDatas.Select(food => food.Count)];
        LevelData[] eventLevels =
            [.. d.lunarNewYearLevelDatas, .. d.valentineLevelDatas, .. d.glentBeautyLevelDatas, .. d.glentKitchenLevelDatas];
        (bool Holds, string Otherwise)[] rules =
        [
            (d.level >= 0 && d.level <= LevelCount, $"Its current level, {d.level}, is not in the catalogue."),
            (Array.TrueForAll(totals, count => count >= 0), "It holds a count below 0."),
            (d.levelDatas.TrueForAll(level => level.star is >= 0 and <= MostStars), "It gives a level stars that no win gives."),
            (Array.TrueForAll(eventLevels, level => level.star >= 0), "It gives an event level tickets below 0."),
        ];
        foreach (var (holds, otherwise) in rules)
            if (!holds)
                throw new InvalidDataException(otherwise);
    }

    protected override long IdleTicks => isSaveDue ? 0 : long.MaxValue;

    protected override void OnLateFrame()
    {
        if (isSaveDue)
        {
            isSaveDue = false;
            SaveData();
        }
    }

    protected override void OnFirstFrame() => CallEvery(SaveInterval, SaveData);

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            SaveData();
    }

    protected override void OnQuit()
    {
        SaveData();
        SaveSystem.Flush();
    }
}
