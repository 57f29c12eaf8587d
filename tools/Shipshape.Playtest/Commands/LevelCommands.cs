using System.Globalization;

namespace Shipshape.Playtest;

/// <summary>What the tool can do with one level. Each answers a line to print, or throws a <see cref="PlaytestFailure"/>.</summary>
public static class LevelCommands
{
    /// <param name="afterMonkey">Seconds of random input before the walkthrough, which must then win from wherever it finds the level.</param>
    public static string Win(string level, int seed, bool isClumsy, float afterMonkey = 0)
    {
        using var game = new HeadlessGame(level, seed);
        if (afterMonkey > 0)
            Explaining(game, level, seed, () => "the monkey", () => new Monkey(game, level).Muddle(afterMonkey));
        double start = Time.RealNow;
        Play(game, new Playthrough(game, Walkthrough.For(level), isClumsy), level, seed, afterMonkey > 0 ? $"after {afterMonkey:0.#} s of the monkey, " : "");
        return afterMonkey > 0 ? $"won in {Time.RealNow - start:0} s after {afterMonkey:0} s of the monkey" : $"won in {Time.RealNow:0} s";
    }

    /// <summary>
    /// Plays the walkthrough with every layer rubbed as a person rubs it, and fails where what is left of a layer no
    /// longer reads on the frame while the layer is not finished. Says how long each layer took.
    /// </summary>
    public static string RubByEye(string level, int seed = 1) => Judge(RubFindings(level, seed));

    /// <summary>What rubbing each layer by eye came to, in the order rubbed; the walkthrough must still win.</summary>
    public static List<RubFinding> RubFindings(string level, int seed = 1)
    {
        using var game = new HeadlessGame(level, seed);
        var walkthrough = Walkthrough.For(level);
        var watch = walkthrough.Watch = new RubWatch(level);
        try
        {
            Play(game, new Playthrough(game, walkthrough), level, seed, "rubbing by eye, ");
        }
        catch (PlaytestFailure failure)
        {
            throw new PlaytestFailure($"{failure.Message}; rubbed so far: {Describe(watch.Findings)}");
        }
        return watch.Findings;
    }

    /// <summary>Fails where what was left of a layer no longer showed but the layer was not finished.</summary>
    public static string Judge(List<RubFinding> findings)
    {
        if (findings.Find(finding => finding.Faded && !finding.Finished) is { } stall)
            throw new PlaytestFailure($"rubbing by eye, nothing of {stall.Layer} showed after {stall.Seconds:0.0} s, but it was not finished: {Describe(findings)}");
        return Describe(findings);
    }

    private static string Describe(List<RubFinding> findings) => findings.Count == 0 ? "rubs nothing" : string.Join(", ", findings.Select(static finding =>
        $"{finding.Layer} {finding.Seconds:0.0} s{(finding.Faded ? finding.Finished ? "" : " NOT FINISHED" : finding.Finished ? " (met)" : " (left to the walkthrough)")}"));

    public static string Monkey(string level, int seed, float seconds)
    {
        using var game = new HeadlessGame(level, seed);
        Explaining(game, level, seed, () => "the monkey", () => new Monkey(game, level).Run(seconds));
        return $"survived {seconds:0} s";
    }

    public static string Pictures(string level, string folder)
    {
        var album = Photograph(level);
        return PictureFiles.ContactSheet([.. album.Story, album.Thumbnail]).Save(Path.Combine(folder, level + ".png"));
    }

    public static string Cards(string level)
    {
        var album = Photograph(level);
        if (album.HintPages.Count == 0)
            throw new PlaytestFailure("its walkthrough marks no hint");
        string folder = Path.Combine(SourceFolderOf(level), "cards");
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        album.Thumbnail.Save(Path.Combine(folder, "thumbnail.webp"));
        foreach (var (index, page) in album.HintPages.Index())
            page.Save(Path.Combine(folder, $"hint-{index + 1}.webp"));
        File.WriteAllLines(Path.Combine(folder, LevelModel.HintStepsFile), album.HintSteps.Select(static steps => steps.ToString(CultureInfo.InvariantCulture)));
        return $"a thumbnail and {album.HintPages.Count} hint pages";
    }

    internal static void Play(HeadlessGame game, Playthrough playthrough, string level, int seed, string before = "") =>
        Explaining(game, level, seed, () => $"{before}goal \"{playthrough.Goal?.Name}\"", playthrough.Run);

    private static Album Photograph(string level)
    {
        using var game = new HeadlessGame(level);
        var walkthrough = Walkthrough.For(level);
        var playthrough = new Playthrough(game, walkthrough);
        var album = new Album(game, walkthrough, playthrough);
        Play(game, playthrough, level, seed: 1);
        return album;
    }

    /// <summary>Adds to a failure what it takes to see it again: the seed, the goal and a picture.</summary>
    private static void Explaining(HeadlessGame game, string level, int seed, Func<string> doing, Action run)
    {
        try
        {
            run();
        }
        catch (Exception e)
        {
            string picture = game.World.Snapshot().Save(Path.Combine(Path.GetTempPath(), "shipshape-stuck", $"{level}-{seed}.png"));
            throw new PlaytestFailure($"seed {seed}, {doing()}, {picture}: {(e is PlaytestFailure ? e.Message : e)}");
        }
    }

    private static string SourceFolderOf(string level)
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            if (Path.Combine(folder.FullName, "src", "Shipshape.Game", "Levels") is var levels && Directory.Exists(levels))
                return Directory.EnumerateDirectories(levels, level, SearchOption.AllDirectories).FirstOrDefault()
                    ?? throw new PlaytestFailure($"there is no folder of its name in {levels}");
        throw new PlaytestFailure("cards can only be made from a checkout of the source");
    }
}
