/*
 * Parses the command line and runs the game from the root command's action, which yields 0 when
 * the game loop returns and 1 when there is no window or the data folder fails. Parsing errors end
 * the program before that action, so a mistyped option touches no folder. Inside the action the
 * order counts: the data folder, then the caches, then the preparations that read them, then the
 * loop.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Shipshape.Desktop;

var dataDir = new Option<string>("--data-dir") { Description = "Keep the save and the log in this folder", HelpName = "DIR" };
// Nullable, so that leaving the option out gives null and not a size of (0, 0).
var size = new Option<(int, int)?>("--size") { Description = "Open the window at this size", HelpName = "WxH", CustomParser = ParseSize };
var config = new Option<string>("--config") { Description = "Read the build settings from this file", HelpName = "FILE" };
dataDir.Validators.Add(given => WantsAPath(given, "a folder"));
config.Validators.Add(given => WantsAPath(given, "a file"));
var offline = new Option<bool>("--offline") { Description = "Leave the network alone" };
var dev = new Option<bool>("--dev") { Description = "Show the test panel" };
var level = new Option<string>("--level") { Description = "Go straight into a level", HelpName = "NAME" };
level.AcceptOnlyFromAmong([.. Catalogue.All.Select(entry => entry.Level.levelName)]);

var command = new RootCommand("Shipshape: a cosy game of cleaning, cooking, grooming and tidying.") { dataDir, size, config, offline, dev, level };
command.SetAction(given =>
{
    try
    {
        // Null without --data-dir. With it, the cache moves in too: "--data-dir play" keeps its
        // cache in play/cache.
        string? chosen = given.GetValue(dataDir);
        string folder = DataFolder.Prepare(chosen ?? Machine.DataFolder());
        // The loading screen waits for its sheet, so that starts before all else but knowing where the cut sheets are kept.
        Art.Sheets.Cache = AudioClip.Cache = new CacheFolder(chosen is null ? Machine.CacheFolder() : Path.Combine(folder, "cache"));
        // Ties the two calls below together: the preparations get the task, the game loop the
        // source that completes it.
        var shown = new TaskCompletionSource();
        _ = SpareMemory.Prepare(shown.Task);
        // Trouble is only reported; the game still starts.
        if (DataFolder.Trouble(folder) is { } trouble)
            Console.Error.WriteLine(trouble);
        var platform = new Platform
        {
            DataFolder = folder,
            ConfigFile = given.GetValue(config),
            IsOffline = given.GetValue(offline),
            IsDeveloper = given.GetValue(dev),
            OpenLink = Machine.OpenLink,
        };
        GameLoop.Play(platform, given.GetValue(size), given.GetValue(level), shown);
        return 0;
    }
    catch (NoWindowException e)
    {
        Console.Error.WriteLine(e.Message);
        return 1;
    }
    catch (Exception e) when (e is IOException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine($"Shipshape cannot use its data folder: {e.Message}");
        return 1;
    }
});
var parsed = command.Parse(args);
if (parsed.Errors.Count > 0)
{
    // A usage error is a line for each mistake, and no more.
    foreach (var error in parsed.Errors)
        Console.Error.WriteLine(error.Message);
    return 1;
}
return parsed.Invoke();

static void WantsAPath(OptionResult given, string what)
{
    // An option with no value at all has no token, so it doesn't match here.
    if (given.Tokens is [{ Value: var text }] && string.IsNullOrWhiteSpace(text))
        given.AddError($"{given.IdentifierToken?.Value} wants {what}, not an empty name.");
}

static (int, int)? ParseSize(ArgumentResult given)
{
    // "540x960" gives (540, 960); "540X960", "540x" and "0x960" all end in the error below.
    if (given.Tokens is [{ Value: var text }] && text.Split('x') is [var w, var h]
        && int.TryParse(w, out int width) && int.TryParse(h, out int height) && width is > 0 and <= 16384 && height is > 0 and <= 16384)
        return (width, height);
    given.AddError("--size wants a width and a height in pixels, such as 540x960.");
    return null;
}
