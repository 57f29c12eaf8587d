/*
 * Starts the game as a separate process with bad arguments or an unusable data folder and checks
 * its exit code and what it prints. All of these runs go through Start, which collects both output
 * streams and waits for the end. The sizing of the window is checked by calling Fit directly, with
 * no process.
 */
using System.Diagnostics;

namespace Shipshape.Tests;

/// <summary>The game as it is started from a terminal, for the mistakes that stop it before any window opens.</summary>
public sealed class CommandLineTests
{
    /// <summary>
    /// Covers empty and blank values, a size that is no size, a size with a zero side, and an
    /// unknown option. Each must give a single line on the error stream and nothing on standard
    /// output.
    /// </summary>
    [Theory]
    [InlineData("--data-dir", "")]
    [InlineData("--data-dir", " ")]
    [InlineData("--config", "")]
    [InlineData("--size", "wide")]
    [InlineData("--size", "0x960")]
    [InlineData("--unknown")]
    public void AMistakeIsOneLineOnTheTerminalAndExitCodeOne(params string[] arguments)
    {
        var (exitCode, said, written) = Start(arguments);

        Assert.Equal(1, exitCode);
        Assert.Single(said);
        Assert.Equal("", written);
    }

    public static TheoryData<string, string> UnusableFolders => new()
    {
        { "a link to nothing", "is a link to" },
        { "a file", "is a file, not a folder" },
        { "a folder that takes no file", "cannot keep progress" },
    };

    /// <summary>The game goes on without a display here, so that what it says of its folder comes first.</summary>
    [Theory]
    [MemberData(nameof(UnusableFolders))]
    public void WhatIsWrongWithTheDataFolderIsSaidFirst(string kind, string words)
    {
        var work = Directory.CreateTempSubdirectory("shipshape-folder-");
        try
        {
            // Nothing exists at this path yet, which lets the first two cases put a link or a file
            // there.
            string path = Path.Combine(work.FullName, "data");
            if (kind == "a link to nothing")
                File.CreateSymbolicLink(path, Path.Combine(work.FullName, "gone"));
            else if (kind == "a file")
                File.WriteAllText(path, "");
            else
                path = "/sys/kernel"; // Not even the system's administrator may make a file there.

            var (exitCode, said, _) = Start("--data-dir", path);

            Assert.Equal(1, exitCode);
            // Only the first line is checked, since the game may have more to say after it.
            Assert.Contains(words, said[0]);
            Assert.Contains(path, said[0]);
        }
        finally
        {
            work.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The smaller of the two ratios scales both sides. For 2000x500 in 1280x1024 the width allows
    /// 0.64, giving 1280x320; for 540x2048 the height allows 0.5, giving 270x1024. A size that
    /// already fits is not enlarged.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 540, 960)]
    [InlineData(1280, 1024, 1280, 1024)]
    [InlineData(16384, 16384, 1024, 1024)]
    [InlineData(2000, 500, 1280, 320)]
    [InlineData(540, 2048, 270, 1024)]
    public void AWindowLargerThanTheDisplaysRoomShrinksInItsOwnShape(int width, int height, int fittedWidth, int fittedHeight) =>
        Assert.Equal((fittedWidth, fittedHeight), Shipshape.Desktop.GameWindow.Fit((width, height), (1280, 1024)));

    private static (int ExitCode, string[] Said, string Written) Start(params string[] arguments)
    {
        // Runs the game's own assembly through the dotnet host, finding it by a type it contains.
        // SDL's dummy video driver spares the run a real display.
        var start = new ProcessStartInfo("dotnet", [typeof(Shipshape.Desktop.Letterbox).Assembly.Location, .. arguments])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "dummy" },
        };
        using var game = Process.Start(start)!;
        string said = game.StandardError.ReadToEnd(), written = game.StandardOutput.ReadToEnd();
        game.WaitForExit();
        // Dropping empty entries removes the one after the final line break, so a single printed
        // line counts as one.
        return (game.ExitCode, said.Split('\n', StringSplitOptions.RemoveEmptyEntries), written);
    }
}
