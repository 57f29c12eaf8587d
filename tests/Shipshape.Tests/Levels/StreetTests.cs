using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>
/// The street: litter goes into a bin wherever it is let go over the bin, nothing lying by a capybara is kept from the
/// finger, and the clean street ends with three capybaras in their bins and a furnished pavement.
/// </summary>
public sealed class StreetTests : IDisposable
{
    private readonly PlayedLevel street = new("Level000_CleanTheStreet");

    public void Dispose() => street.Dispose();

    [Theory]
    [InlineData("paper1", "bin-paper", 0, -0.8f)] // low on its body, well below the mouth
    [InlineData("paper2", "bin-paper", 0.6f, -0.3f)] // on the picture on its front
    [InlineData("paper3", "bin-paper", 0, 0.9f)] // over the mouth
    [InlineData("fruit 1", "bin-food", -0.5f, -0.9f)]
    [InlineData("chai1", "bin-plastic", 0.5f, -0.6f)]
    public void LitterLetGoAnywhereOverItsBinGoesIn(string scrap, string bin, float x, float y)
    {
        PlaceBins();

        street.Drag(scrap, street[bin].Point + new Vector2(x, y));
        street.Game.Wait(0.5f);

        Assert.True(street[scrap].Require<BaseTrash_000>().IsActionCompleted());
        Assert.False(street[scrap].IsActive);
    }

    [Fact]
    public void LitterOverAnotherKindsBinOrBesideABinIsRefused()
    {
        PlaceBins();
        var rest = street["paper1"].Point;

        street.Drag("paper1", street["bin-food"].Point + new Vector2(0, -0.8f));
        Assert.Equal(rest, street["paper1"].Point);
        street.Drag("paper1", street["bin-paper"].Point + new Vector2(1.6f, -0.8f));
        Assert.Equal(rest, street["paper1"].Point);
        Assert.False(street["paper1"].Require<BaseTrash_000>().IsActionCompleted());
    }

    [Fact]
    public void ABinLetGoOverTheEdgeOfItsSpotsOutlineStandsThere()
    {
        street.Drag("bin-paper", street["spot-left"].Point + new Vector2(-0.7f, -0.9f));
        Assert.Equal(street["spot-left"].Point, street["bin-paper"].Point);
    }

    [Fact]
    public void EverythingLyingByTheCapybarasIsTakenAtTheFirstPressAndTheyStayPut()
    {
        PlaceBins();
        foreach (string scrap in (string[])["paper6", "fruit 3"])
        {
            string bin = scrap.StartsWith("paper", StringComparison.Ordinal) ? "bin-paper" : "bin-food";
            street.Drag(scrap, street[bin].Point);
            Assert.True(street[scrap].Require<BaseTrash_000>().IsActionCompleted(), scrap);
        }
        Assert.False(street["Capy-1"].Require<Capybara_000>().IsActionCompleted());
    }

    [Fact]
    public void TheThirdCapybaraLeavesTheWindowForItsBinAndThePavementFillsBeforeThePhoto()
    {
        const string Level = "Level000_CleanTheStreet";
        Assert.True(street["window-capybara"].IsActive);
        Assert.False(street["bloom-bench"].IsActive);
        using var game = new HeadlessGame(Level);

        // Played until the victory photo would be taken.
        new Playthrough(game, Walkthrough.For(Level)).Run();

        var end = game.Level.Node;
        Assert.False(end["window-capybara"].IsActive);
        Assert.All(["bin-food", "bin-paper", "bin-plastic"], bin => Assert.True(end[bin]["capybara"].IsActive, bin));
        Assert.All(["bloom-trough", "bloom-bench", "bloom-tree", "chalk"], thing =>
            Assert.Equal((true, 1f), (end[thing].IsActive, end[thing].Transform.LocalScale.X)));
    }

    private void PlaceBins()
    {
        street.Drag("bin-paper", street["spot-left"].Point);
        street.Drag("bin-plastic", street["spot-right"].Point);
    }
}
