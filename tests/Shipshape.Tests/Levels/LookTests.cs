using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>
/// Every level's start as its review measures it: nothing that takes presses is too small for a finger, and no such
/// thing and no character is cut by the screen's edge or lies under the overlay's band.
/// </summary>
public class LookTests
{
    /// <summary>The shorter side, in pixels of the frame, of the smallest thing that a finger is to find and press.</summary>
    private const int Reach = 90;

    /// <summary>Where a level's design asks for something smaller or cut, named with the reason; nothing else may be.</summary>
    private static readonly Dictionary<(string Level, string Thing), string> Designed = [];

    /// <summary>
    /// Levels that fall short today, with what was measured. Each must not get worse while it waits; one that is
    /// lifted leaves this list, so that it is held to the full rule from then on.
    /// </summary>
    private static readonly Dictionary<string, Shortfall> StillToBeLifted = new()
    {
        ["Level000_CleanTheStreet"] = new(80, "fruit 6"),
        ["Level002_CleanCarpet"] = new(Cut: ["pump"]),
        ["Level003_MakePizza"] = new(64, "Sausage3"),
        ["Level004_TakeCareOfCat"] = new(72, "brush"),
        ["Level008_MakeupRemover"] = new(70, "brow-left"),
        ["Level017_DogBath"] = new(70, "comb"),
        ["Level026_HeadWashing"] = new(84, "tie"),
        ["Level035_MakeupForMan"] = new(72, "mask-brush"),
        ["Level040_CleanOutTheToyCabinet"] = new(84, "lid"),
        ["Level044_PutObjectsInBoxes"] = new(76, "lipstick_1"),
        ["Kitchen_004"] = new(56, "tap"),
        ["Kitchen_008"] = new(88, "knife"),
    };

    public static TheoryData<string> Levels => [.. Catalogue.All.Select(entry => entry.Level.levelName)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void StartsWithNothingTooSmallToPressAndNothingCut(string level)
    {
        var review = Reviewer.Of(level);
        var shortfall = StillToBeLifted.GetValueOrDefault(level);
        bool IsExcepted(string thing) => Designed.ContainsKey((level, thing));

        var smallest = review.Smallest;
        int floor = Math.Min(Reach, shortfall?.Smallest ?? Reach);
        if (smallest != null && !IsExcepted(smallest.Name))
            Assert.True(smallest.Px >= floor, $"{smallest} is smaller than {floor} px");
        string[] cut = [.. review.Cut.Start.Select(c => c.Name).Where(name => !IsExcepted(name)).Except(shortfall?.Cut ?? [])];
        Assert.True(cut.Length == 0, $"cut at the start: {string.Join(", ", cut)}");

        if (shortfall != null)
            Assert.True(smallest?.Px < Reach || review.Cut.Start.Length > 0,
                $"{level} is lifted: {review}. Take it off the list of those still to be lifted.");
    }

    /// <summary>The smallest thing to press as measured, and the things and characters cut at the start.</summary>
    private sealed record Shortfall(int Smallest = Reach, string? Thing = null, string[]? Cut = null);
}
