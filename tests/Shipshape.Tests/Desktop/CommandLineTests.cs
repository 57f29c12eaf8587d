using System.Diagnostics;

namespace Shipshape.Tests;

/// <summary>The game as it is started from a terminal, for the mistakes that stop it before any window opens.</summary>
public sealed class CommandLineTests
{
    [Theory]
    [InlineData("--data-dir", "")]
    [InlineData("--data-dir", " ")]
    [InlineData("--config", "")]
    [InlineData("--size", "wide")]
    [InlineData("--size", "0x960")]
    [InlineData("--unknown")]
    public void AMistakeIsOneLineOnTheTerminalAndExitCodeOne(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Shipshape.Desktop.Letterbox).Assembly.Location, .. arguments])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        using var game = Process.Start(start)!;
        string said = game.StandardError.ReadToEnd(), written = game.StandardOutput.ReadToEnd();
        game.WaitForExit();

        Assert.Equal(1, game.ExitCode);
        Assert.Single(said.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal("", written);
    }
}
