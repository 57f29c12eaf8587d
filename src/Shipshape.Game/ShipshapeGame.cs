namespace Shipshape.Game;

/// <summary>Starts the game. A host calls this, then feeds the world input, ticks it and draws it.</summary>
public static class ShipshapeGame
{
    /// <summary>Starts making the sounds and cutting the sheets on other threads, so that no frame has to wait for one.</summary>
    public static Task Prepare()
    {
        string[] levelSheets = [.. Catalogue.All.SelectMany(entry => entry.Level.Template.SheetNames)];
        var sheets = Art.Sheets.Prefetch([.. Art.Sheets.Names.Except(levelSheets).OrderByDescending(name => name == "loading"), .. levelSheets]);
        var sounds = Task.Run(() =>
        {
            foreach (var sound in SoundSO.Default.List)
                sound.AudioClip.Prepare();
        });
        return Task.WhenAll(sheets, sounds);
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
