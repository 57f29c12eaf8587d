using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Shipshape.Tests;

/// <summary>An empty scene on a device of its own, for managers without screens. An unexpected error fails the test.</summary>
internal sealed class BareGame : IDisposable
{
    private readonly ConcurrentQueue<(LogLevel Level, string Text, double At)> log = [];
    private readonly bool isOffline;

    /// <param name="settings">The build settings, as an anonymous object.</param>
    public BareGame(object? settings = null, bool offline = false)
    {
        isOffline = offline;
        File.WriteAllText(PathOf("settings.json"), JsonSerializer.Serialize(settings ?? new { }));
        Log.Written += Note;
        Start();
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("shipshape-").FullName;
    public DeviceClock Device { get; } = new();
    public World World { get; private set; } = null!;
    public string? ExpectedError { get; set; }
    public IEnumerable<string> Lines => log.Select(line => line.Text);

    public string PathOf(string name) => Path.Combine(Folder, name);

    /// <summary>When the lines that contain a text were logged, in seconds of real time.</summary>
    public double[] TimesOf(string text) => [.. log.Where(line => line.Text.Contains(text)).Select(line => line.At)];

    /// <summary>Closes the game, if it is running, and starts it again on the same device.</summary>
    public void Start()
    {
        World?.Dispose();
        string settings = PathOf("settings.json");
        var platform = new Platform { DataFolder = Folder, ConfigFile = settings, IsOffline = isOffline, Clock = Device };
        World = new World(platform, seed: 1);
    }

    public void AddServices()
    {
        var managers = new Node("Managers", World.Stage, active: false);
        GameServices.AddTo(managers);
        BaseBehaviour.SyncTree(managers);
        managers.SetActive(true);
    }

    public void Run(double seconds)
    {
        for (int i = 0; i < Math.Round(seconds * Time.TicksPerSecond); i++)
            World.Tick();
    }

    /// <summary>Ticks until something that depends on a real socket has happened.</summary>
    public void RunUntil(Func<bool> isDone)
    {
        for (var waited = Stopwatch.StartNew(); !isDone(); Thread.Sleep(1))
        {
            Assert.True(waited.Elapsed.TotalSeconds < 20, "It never happened.");
            World.Tick();
        }
    }

    public void Tap(Vector2 point)
    {
        World.Input.Press(0, Screen.FromInterface(point));
        World.Input.Lift(0, Screen.FromInterface(point));
        World.Tick();
        World.Tick();
    }

    public void Tap(string name) => Tap(World.Interface[name].Point);

    public void Dispose()
    {
        World.Dispose();
        Log.Written -= Note;
        Directory.Delete(Folder, recursive: true);
        Assert.DoesNotContain(log, line => line.Level == LogLevel.Error && (ExpectedError is null || !line.Text.Contains(ExpectedError)));
    }

    private void Note(LogLevel level, string text) => log.Enqueue((level, text, Time.RealNow));

    /// <summary>A device whose date, time zone and steady counter move only when a test moves them.</summary>
    internal sealed class DeviceClock : TimeProvider
    {
        public DateTimeOffset Now = new(2025, 6, 1, 12, 0, 0, TimeSpan.Zero);
        public TimeSpan Counter;
        public TimeZoneInfo Zone = TimeZoneInfo.Utc;

        public override TimeZoneInfo LocalTimeZone => Zone;
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override DateTimeOffset GetUtcNow() => Now;

        public override long GetTimestamp() => Counter.Ticks;
    }
}
