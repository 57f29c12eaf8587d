namespace Shipshape.Playtest;

/// <summary>The whole game without a window: offline, in a data folder of its own, and ticked by hand.</summary>
public sealed class HeadlessGame : IDisposable
{
    private readonly List<string> errors = [];
    private readonly string? temporaryFolder;

    /// <param name="level">A level to go straight into; without one the game starts as it does for a player.</param>
    /// <param name="adjust">Changes the platform, such as to give it a clock or a data folder from an earlier run.</param>
    /// <param name="startsServices">Whether the level starts the services as the game opened on it from the command line does.</param>
    public HeadlessGame(string? level = null, int seed = 1, Func<Platform, Platform>? adjust = null, bool startsServices = false)
    {
        Seed = seed;
        Log.Written += Record;
        temporaryFolder = Directory.CreateTempSubdirectory("shipshape-").FullName;
        var platform = new Platform { DataFolder = temporaryFolder, IsOffline = true };
        World = ShipshapeGame.Start(adjust?.Invoke(platform) ?? platform, seed, level, startsServices);
        Finger = new Finger(this, new Random(seed));
    }

    public World World { get; }
    public Finger Finger { get; }

    /// <summary>What the game and the finger were seeded with.</summary>
    public int Seed { get; }

    /// <summary>Runs a tick in place of <see cref="World.Tick"/>, for a host that also draws and measures.</summary>
    public Action<World>? Ticker { get; set; }

    /// <summary>Raised after every tick.</summary>
    public event Action? Ticked;

    public BaseLevel Level => GameManager.Instance.Level ?? throw new PlaytestFailure("no level is loaded");
    public bool IsDecided => GameManager.Instance.GameResult != GameResult.InGame;

    /// <summary>One tick. Any error logged by then fails the run.</summary>
    public void Tick()
    {
        if (Ticker is null)
            World.Tick();
        else
            Ticker(World);
        Ticked?.Invoke();
        ThrowIfErrors();
    }

    public void Wait(float seconds)
    {
        for (int ticks = (int)MathF.Round(seconds * Time.TicksPerSecond); ticks > 0; ticks--)
            Tick();
    }

    /// <summary>Ticks until something holds, and answers whether it did in time.</summary>
    public bool WaitUntil(Func<bool> condition, float seconds = 10)
    {
        for (int ticks = (int)(seconds * Time.TicksPerSecond); ticks > 0 && !condition(); ticks--)
            Tick();
        return condition();
    }

    /// <summary>The longest that a won level takes to show its victory screen, in seconds.</summary>
    private const float LongestVictory = 10;

    /// <summary>Goes on from a won level to its victory screen, which must show three stars.</summary>
    public void AwaitVictoryScreen()
    {
        if (GameManager.Instance.GameResult != GameResult.Victory)
            throw new PlaytestFailure("the level was left without a victory");
        if (!WaitUntil(() => UIManager.Instance.IsUIDisplayed<VictoryUI>(), LongestVictory))
            throw new PlaytestFailure("the level was won, but the victory screen never came");
        int stars = UIManager.Instance.GetUI<VictoryUI>().Stars;
        if (stars != 3)
            throw new PlaytestFailure($"the victory screen shows {stars} stars, not three");
    }

    /// <summary>Pauses the game for as long as an action takes.</summary>
    public void WhilePaused(Action action)
    {
        Time.Scale = 0;
        action();
        Time.Scale = 1;
    }

    public void Dispose()
    {
        World.Dispose();
        Log.Written -= Record;
        if (Directory.Exists(temporaryFolder))
            Directory.Delete(temporaryFolder, recursive: true);
    }

    private void ThrowIfErrors()
    {
        lock (errors)
        {
            if (errors.Count == 0)
                return;
            string all = string.Join('\n', errors);
            errors.Clear();
            throw new PlaytestFailure(all);
        }
    }

    private void Record(LogLevel level, string message)
    {
        lock (errors)
            if (level == LogLevel.Error)
                errors.Add(message);
    }
}

public sealed class PlaytestFailure(string message) : Exception(message);
