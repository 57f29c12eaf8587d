using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The hair wash: the clips before the scrunchie, the tray away once, and each tool only in its turn.</summary>
public class HairWashTests
{
    [Fact]
    public void TheScrunchieWaitsForTheClipsAndTheTrayLeavesOnce()
    {
        using var played = new PlayedLevel("Level026_HeadWashing");
        var tray = played["tray"].Require<Tray_026>();
        var tie = played["tie"].Require<HairTie_026>();
        var grip = Finger.GripOn(played["clip-star-1"]);
        Assert.True(grip != null, $"clip at {played["clip-star-1"].Point} has no grip; pick there: {Input.Pick(Camera.Main.WorldToScreen(played["clip-star-1"].Point))?.Node.Path}");

        played.Drag("tie", played["slot-tie"].Point);
        Assert.False(tie.IsActionCompleted());
        foreach (string clip in (string[])["clip-star-1", "clip-heart-1", "clip-bow-1"])
            played.Drag(clip, played[clip].Parent!.Point);
        Assert.False(tray.IsComplete);
        played.Drag("tie", played["slot-tie"].Point);
        played.Game.Wait(1);

        Assert.True(tie.IsActionCompleted());
        Assert.True(tray.IsComplete);
        Assert.Equal(-12, tray.Node.Point.Y, 0.01f);
    }
}
