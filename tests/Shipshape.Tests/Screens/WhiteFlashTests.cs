/*
 * Follows one white flash through its two callbacks, with a pause in the middle, by noting how
 * visible the flash is at each call.
 */
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The full-screen white flash that hides a change of scene.</summary>
public sealed class WhiteFlashTests
{
    [Fact]
    public void TheFlashTurnsWhiteCallsBackFadesAndCallsBackAgainAndStepsAsideWhileTheGamePauses()
    {
        using var game = new HeadlessGame();
        game.Wait(0.5f);
        var flash = game.World.Interface["White Flash"].Require<SolidRect>();
        float Seen() => flash.Alpha * flash.Node.Opacity;
        var heard = new List<string>();

        UIManager.Instance.DoWhiteFlash(() => heard.Add($"white {Seen()}"), () => heard.Add($"clear {Seen()}"));
        game.Wait(0.4f);
        Assert.InRange(Seen(), 0.5f, 0.95f);

        // The paused second must not advance the flash: white comes after 0.4 + 0.45 seconds of
        // unpaused time, and clear within another 0.85.
        game.WhilePaused(() =>
        {
            game.Wait(1);
            Assert.Equal(0, Seen());
            Assert.Empty(heard);
        });
        game.Wait(0.45f);
        Assert.Equal(["white 1"], heard);
        game.Wait(0.85f);
        Assert.Equal(["white 1", "clear 0"], heard);
    }
}
