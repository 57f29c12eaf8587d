using System.Diagnostics;
using System.Text.Json;
using Shipshape.Desktop;
using SkiaSharp;

namespace Shipshape.Playtest;

/// <summary>Plays walkthroughs in a real window, one frame for each tick and as fast as it can, and times them.</summary>
public sealed class Bench : IDisposable
{
    private const int FloorSprites = 80;
    private const int FloorTicks = 600;

    private readonly GameWindow window = new((540, 960), isPaced: false);
    private readonly List<Figures> results = [];

    /// <summary>Goes through the loading screen first, as a player does before any level.</summary>
    public Bench()
    {
        var prepared = SpareMemory.Prepare(Task.CompletedTask);
        using var game = new HeadlessGame { Ticker = world => Frame(world) };
        game.Wait(1);
        prepared.Wait();
        // Levels are measured with their sheets cut, as when the one before them has been played.
        Art.Sheets.Prefetch([.. Catalogue.All.SelectMany(entry => entry.Level.Template.SheetNames)]).Wait();
    }

    public string Measure(string level)
    {
        var frames = new List<(double TickMs, double FrameMs, long Bytes, bool Kept)>(capacity: 1 << 15);
        using var game = new HeadlessGame(level) { Ticker = world => frames.Add(Frame(world)) };
        LevelCommands.Play(game, new Playthrough(game, Walkthrough.For(level)), level, seed: 1);

        // The first frame is the load: it builds the level and draws all its sprites for the first time.
        var played = frames[1..];
        double[] sorted = [.. played.Select(frame => frame.FrameMs).Order()];
        var figures = new Figures(
            level,
            LoadMs: Math.Round(frames[0].FrameMs, 1),
            TickMsMean: Math.Round(played.Average(frame => frame.TickMs), 3),
            FrameMsMedian: Math.Round(sorted[sorted.Length / 2], 2),
            FrameMsP99: Math.Round(sorted[sorted.Length * 99 / 100], 2),
            BytesPerTick: (long)played.Average(frame => frame.Bytes),
            WorkingSetMb: Environment.WorkingSet >> 20)
        {
            ManagedMb = GC.GetTotalMemory(forceFullCollection: false) >> 20,
            TextureMb = window.TextureBytes >> 20,
            KeptStillShare = Math.Round(played.Count(frame => frame.Kept) / (double)played.Count, 2),
        };
        results.Add(figures);
        return $"load {figures.LoadMs} ms, tick {figures.TickMsMean} ms, frame {figures.FrameMsMedian} ms (p99 {figures.FrameMsP99}), " +
            $"{figures.BytesPerTick} B a tick, {figures.WorkingSetMb} MB ({figures.ManagedMb} managed, {figures.TextureMb} in textures), " +
            $"{figures.KeptStillShare:P0} of frames on a kept still bottom";
    }

    /// <summary>
    /// The floor that a level is measured against: a background, a masked layer and 80 turning sprites, with nothing
    /// of the game, drawn every frame. It is played in a world of its own, before the game starts.
    /// </summary>
    public string MeasureFloor()
    {
        var folder = Directory.CreateTempSubdirectory("shipshape-floor-");
        var frames = new List<double>(FloorTicks);
        using (var world = new World(new Platform { DataFolder = folder.FullName, IsOffline = true }, seed: 1))
        {
            _ = new Node("background").Add(new SpriteRenderer(Plain("background", Screen.View.Size, SKColors.Beige, round: false)));
            var layer = new Node("layer").Add(new SpriteRenderer(Plain("layer", new(6, 6), SKColors.SaddleBrown, round: false)));
            layer.Node.Add(new ScratchMask()).Stroke(new(-2, 0), new(2, 0));
            var turning = Enumerable.Range(0, FloorSprites).Select(i =>
            {
                var node = new Node($"sprite {i}");
                node.Add(new SpriteRenderer(Plain($"sprite {i}", new(1.2f, 0.8f), SKColors.Teal, round: true)));
                node.Transform.LocalPosition = new Vector3(i % 8 * 1.25f - 4.4f, i / 8 * 1.6f - 7.2f, 0);
                return node.Transform;
            }).ToArray();
            for (int i = 0; i < FloorTicks; i++)
            {
                long start = Stopwatch.GetTimestamp();
                world.Tick();
                foreach (var transform in turning)
                    transform.LocalAngle += 2;
                window.Show(world, isSpoilt: true);
                frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        }
        folder.Delete(recursive: true);
        double[] sorted = [.. frames[1..].Order()];
        var figures = new Figures("floor", LoadMs: Math.Round(frames[0], 1), TickMsMean: 0, FrameMsMedian: Math.Round(sorted[sorted.Length / 2], 2),
            FrameMsP99: Math.Round(sorted[sorted.Length * 99 / 100], 2), BytesPerTick: 0, WorkingSetMb: Environment.WorkingSet >> 20);
        results.Add(figures);
        return $"frame {figures.FrameMsMedian} ms (p99 {figures.FrameMsP99})";
    }

    public void Write(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllText(path, JsonSerializer.Serialize(results, new JsonSerializerOptions(JsonSerializerDefaults.Web) { WriteIndented = true }));
    }

    public void Dispose() => window.Dispose();

    /// <summary>The time and the allocations are the game's own: the finger's thinking happens between frames.</summary>
    private (double TickMs, double FrameMs, long Bytes, bool Kept) Frame(World world)
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        world.Tick();
        var tick = Stopwatch.GetElapsedTime(start);
        // Every frame is drawn, as while something moves, even where a still one would be left out.
        window.Show(world, isSpoilt: true);
        return (tick.TotalMilliseconds, Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated,
            world.KeptStill > 0);
    }

    private static Sprite Plain(string name, Vector2 size, SKColor colour, bool round) => new(name, Rect.Around(Vector2.Zero, size), canvas =>
    {
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        var box = Rect.Around(Vector2.Zero, size).ToCanvas();
        if (round)
            canvas.DrawOval(box, paint);
        else
            canvas.DrawRect(box, paint);
    });

    /// <summary>The working set, and of it what the managed heap and the GL textures hold, which tells where memory goes.</summary>
    private sealed record Figures(
        string Level, double LoadMs, double TickMsMean, double FrameMsMedian, double FrameMsP99, long BytesPerTick, long WorkingSetMb)
    {
        public long ManagedMb { get; init; }
        public long TextureMb { get; init; }

        /// <summary>The share of frames that laid down the stage's kept still bottom instead of drawing it.</summary>
        public double KeptStillShare { get; init; }
    }
}
