namespace Shipshape.Game;

/// <summary>Starts the game. A host calls this, then feeds the world input, ticks it and draws it.</summary>
public static class ShipshapeGame
{
    /// <summary>
    /// Cuts the loading screen's sheet, and goes once through the reading of a save, on other threads; once
    /// <paramref name="shown"/> is done (the first frame is up) it makes the sounds and cuts the other screens' sheets,
    /// so that neither the first frame nor a later one waits for one. Where the cache folder kept them, they are read
    /// back instead. A level's sheets are cut as the level is about to be played (<see cref="Foresee"/>).
    /// </summary>
    public static Task Prepare(Task shown)
    {
        string[] levelSheets = [.. Catalogue.All.SelectMany(entry => entry.Level.Template.SheetNames)];
        _ = Task.Run(() => SaveSystem.WarmUp(text => DataSaveText.ReadWhole(text)));
        var first = Art.Sheets.Prefetch(LoadingUI.SheetName);
        var after = Task.WhenAll(first, shown);
        var sheets = after.ContinueWith(_ => Art.Sheets.Prefetch([.. Art.Sheets.Names.Except(levelSheets).Except([LoadingUI.SheetName])]),
            TaskScheduler.Default).Unwrap();
        var sounds = after.ContinueWith(_ =>
        {
            foreach (var sound in SoundSO.Default.List)
                sound.AudioClip.Prepare();
        }, TaskScheduler.Default);
        return Task.WhenAll(sheets, sounds).ContinueWith(
            _ => Log.Info($"The screens are ready, with {Art.Sheets.Cuts} sheets cut and the others read back from the cache."),
            TaskScheduler.Default);
    }

    /// <summary>Starts cutting a level's sheets on another thread, if it has not been: the level that is likely to come next.</summary>
    public static void Foresee(LevelListSO levels, int index)
    {
        if (index >= 0 && index < levels.LevelList.Count)
            _ = Art.Sheets.Prefetch(levels.LevelList[index].Template.SheetNames);
    }

    /// <param name="level">For developers: a catalogued level to go straight into.</param>
    /// <param name="startsServices">Whether that level starts the services as the loading screen would.</param>
    public static World Start(Platform platform, int seed, string? level = null, bool startsServices = false)
    {
        var world = new World(platform, seed);
        var managers = new Node("Managers", active: false);
        // The save comes first: the others read it as they start.
        Add<SaveManager>();
        Add<GameConfig>();
        Add<TimeManager>();
        Add<NetworkManager>();
        GameServices.AddTo(managers);
        EventManager.AddTo(managers);
        Add<Capybara>();
        Add<SoundManager>();
        var flow = Add<GameManager>();
        (flow.StartLevel, flow.StartsServicesWithLevel) = (level, startsServices);
        BaseBehaviour.SyncTree(managers);
        managers.SetActive(true);
        return world;

        T Add<T>() where T : Component, new() => new Node(typeof(T).Name, managers).Add<T>();
    }
}
