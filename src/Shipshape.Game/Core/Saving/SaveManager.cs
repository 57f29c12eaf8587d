namespace Shipshape.Game;

/// <summary>Owns the one <see cref="Game.DataSave"/>: loads it, fills in what it lacks, and keeps it written.</summary>
public sealed partial class SaveManager : Singleton<SaveManager>
{
    public const string FILE_SAVE = "Save.bin";
    public const string SAVE_GAME = "save_game";
    private const float SaveInterval = 2;

    public static Signal OnBeforeSaveData = new();

    public LevelListSO levelListSo = Catalogue.Normal;

    private DataSave dataSave = new();
    private string? storedText;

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
        dataSave.level = Math.Max(dataSave.level, 0);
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

    public void ChangeStarValue(int bonus) => dataSave.star += bonus;

    /// <summary>A negative bonus spends. The caller has checked the balance.</summary>
    public void ChangeStickerValue(int bonus)
    {
        dataSave.sticker += bonus;
        GameAction.OnStickerValueChanged.Raise(dataSave.sticker);
    }

    protected override void OnCreateInstance()
    {
        SaveSystem.Initialize(FILE_SAVE, check: (key, text) =>
        {
            if (key == SAVE_GAME)
                DataSaveText.Read(text);
        });
        LoadData();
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
