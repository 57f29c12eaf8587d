/*
 * Turns a command line into playtest runs and an exit code. The options and the level argument are
 * single objects that several commands share, and the helper functions read their values back from
 * the parse result. Commands that go level by level hand their work to Report, which prints a line
 * a level and answers 1 if one failed; review with --json keeps a loop of its own. Both loops
 * catch only PlaytestFailure, so another exception ends the whole command.
 */
using System.CommandLine;
using System.Text.Json;
using Shipshape.Desktop;
using Shipshape.Playtest;

string[] names = [.. Catalogue.All.Select(entry => entry.Level.levelName)];
var levels = new Argument<string[]>("level")
{
    Description = "Levels by their catalogue names (the list command prints them); none means all",
    HelpName = "LEVEL...",
};
// Named in the message rather than in the usage line, which would otherwise list every level in the game.
levels.Validators.Add(given =>
{
    // Adds an error for each unknown name, so that a call with two typos hears of both. The
    // comparison is case-sensitive, and a parse error keeps the command from running.
    foreach (var name in given.GetValueOrDefault<string[]>() ?? [])
        if (!names.Contains(name))
            given.AddError($"There is no level \"{name}\"; the list command prints their names.");
});
var seed = new Option<int>("--seed") { Description = "Seeds the game and the finger", DefaultValueFactory = _ => 1 };
var clumsy = new Option<bool>("--clumsy") { Description = "Mixes in the slips of a real hand" };
// Without a default factory this reads as 0 when it is left out.
var afterMonkey = new Option<float>("--after-monkey")
{
    Description = "Plays so many seconds of random input first (game time); the walkthrough must still win from there",
    HelpName = "S",
};
// Looked at before the other choices of win: with it, --clumsy and --after-monkey are not read,
// while the seed still counts.
var byEye = new Option<bool>("--by-eye")
{
    Description = "Rubs each layer as a person does, over what still shows, and fails where nothing more shows but the layer is not finished",
};
var seconds = new Option<float>("--seconds") { Description = "How long to go on, in game time", DefaultValueFactory = _ => 60 };
var output = new Option<string>("--out") { Description = "Where to write", Required = true };
var floor = new Option<bool>("--floor") { Description = "Measures the bare loop first, which a level is compared with" };
var screensAlone = new Option<bool>("--screens") { Description = "Draws only the screens and the pet, no level" };
var json = new Option<bool>("--json") { Description = "Prints the figures as a JSON array instead of a line a level" };
// The whole list is repeated, not each level: two passes over A and B run A, B, A, B.
var passes = new Option<int>("--passes") { Description = "How many times to go through the levels", DefaultValueFactory = _ => 1 };

return new RootCommand("Plays Shipshape without a window.")
{
    Once(new("list", "Prints the level names"), _ => Array.ForEach(names, Console.WriteLine)),
    Each(new("win", "Plays each walkthrough up to the victory screen with three stars") { seed, clumsy, afterMonkey, byEye },
        (level, given) => given.GetValue(byEye)
            ? LevelCommands.RubByEye(level, given.GetValue(seed))
            : LevelCommands.Win(level, given.GetValue(seed), given.GetValue(clumsy), given.GetValue(afterMonkey))),
    Each(new("monkey", "Gives random input, then leaves and re-enters") { seed, seconds },
        (level, given) => LevelCommands.Monkey(level, given.GetValue(seed), given.GetValue(seconds))),
    Pictures(new("pictures", "Writes each level's start, hint moments and end side by side; with no level, the screens too") { output, screensAlone }),
    Each(new("cards", "Regenerates the committed thumbnails and hint pages"), (level, _) => LevelCommands.Cards(level)),
    Reviews(new("review", "Measures each level's look: its smallest thing to press, what is cut, how full the end's lower half is, how heaped the start") { json }),
    Once(new("sounds", "Writes every sound as a WAV") { output }, given => SoundFiles.WriteAll(given.GetRequiredValue(output))),
    Benchmark(new("bench", "Plays on a real GL surface, uncapped, and writes the timings as JSON") { levels, output, passes, floor }),
}.Parse(args).Invoke();

// The action returns no number, so a run that ends normally exits with 0.
Command Once(Command command, Action<ParseResult> run)
{
    command.SetAction(run);
    return command;
}

Command Each(Command command, Func<string, ParseResult, string> run)
{
    command.Add(levels);
    command.SetAction(given => Report(Chosen(given), level => run(level, given)));
    return command;
}

Command Benchmark(Command command)
{
    command.SetAction(given =>
    {
        try
        {
            // One bench serves the floor and every pass, and is disposed after the timings are
            // written. A NoWindowException on the way skips the writing and exits with 1.
            using var bench = new Bench();
            if (given.GetValue(floor))
                Report(["floor"], _ => bench.MeasureFloor());
            // Further passes show whether the memory that levels leave behind keeps growing.
            int exitCode = Report(Enumerable.Repeat(Chosen(given), given.GetValue(passes)).SelectMany(pass => pass), bench.Measure);
            // Reached even when levels failed, since Report catches their failures; the exit code
            // still tells of them.
            bench.Write(given.GetRequiredValue(output));
            return exitCode;
        }
        catch (NoWindowException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    });
    return command;
}

Command Pictures(Command command)
{
    command.Add(levels);
    command.SetAction(given =>
    {
        string folder = given.GetRequiredValue(output);
        bool screensOnly = given.GetValue(screensAlone);
        int levelsExit = screensOnly ? 0 : Report(Chosen(given), level => LevelCommands.Pictures(level, folder));
        // Asks the parse result rather than Chosen, which fills in all the names and so can't tell
        // whether any were given.
        if (!screensOnly && given.GetValue(levels) is { Length: > 0 })
            return levelsExit;
        // Both albums are written even if the levels or the screens failed, as the arguments are
        // evaluated before Max; one 1 among them makes the result 1.
        return Math.Max(levelsExit, Math.Max(Report(["screens"], _ => ScreenAlbum.Write(folder)), Report(["pet"], _ => PetAlbum.Write(folder))));
    });
    return command;
}

Command Reviews(Command command)
{
    command.Add(levels);
    command.SetAction(given =>
    {
        if (!given.GetValue(json))
            return Report(Chosen(given), level => Reviewer.Of(level).ToString());
        // Report isn't used here because its ok and FAIL lines would mix with the JSON. Rows are
        // objects since a review and a failure differ in shape.
        var rows = new List<object>();
        int exitCode = 0;
        foreach (string level in Chosen(given))
        {
            try
            {
                rows.Add(Reviewer.Of(level));
            }
            catch (PlaytestFailure failure)
            {
                // A failed level keeps its place in the array, with its message instead of
                // figures.
                rows.Add(new { level, failure = failure.Message });
                exitCode = 1;
            }
        }
        Console.WriteLine(JsonSerializer.Serialize(rows, new JsonSerializerOptions(JsonSerializerDefaults.Web) { WriteIndented = true }));
        return exitCode;
    });
    return command;
}

string[] Chosen(ParseResult given) => given.GetValue(levels) is { Length: > 0 } chosen ? chosen : names;

// Prints a line for each level, and answers the exit code.
static int Report(IEnumerable<string> chosen, Func<string, string> run)
{
    int exitCode = 0;
    foreach (string level in chosen)
    {
        try
        {
            // The level runs while the string is being built, so a failure leaves no ok line
            // behind.
            Console.WriteLine($"ok    {level}: {run(level)}");
        }
        catch (PlaytestFailure failure)
        {
            Console.WriteLine($"FAIL  {level}: {failure.Message}");
            exitCode = 1;
        }
    }
    return exitCode;
}
