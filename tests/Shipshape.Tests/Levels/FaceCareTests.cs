using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The face-care tools that work while held: none counts by being let go, each counts once its work is done.</summary>
public sealed class FaceCareTests : IDisposable
{
    private readonly PlayedLevel chair = new("Beauty_001");

    private HeadlessGame Game => chair.Game;

    public void Dispose() => chair.Dispose();

    private BaseAction Step(string name) => chair.Level.FindActionByName(name)!;

    private Beauty001_Acne Pimple => chair["pimple"].Require<Beauty001_Acne>();

    /// <summary>As if the player had done these steps already.</summary>
    private void Done(params string[] steps)
    {
        foreach (string step in steps)
            Step(step).ActionCount = 1;
    }

    private void Press(Node tool)
    {
        Game.Finger.Press(Finger.GripOn(tool)!.Value);
        Game.Finger.Rest(15);
    }

    [Theory]
    [InlineData("cay nan mun", new[] { "razor 1" })]
    [InlineData("medicine", new[] { "razor 1", "cay nan mun" })]
    [InlineData("nhip", new[] { "razor 1", "cay nan mun", "medicine", "tam bong", "tam bong medicine" })]
    public void AWorkingToolLetGoOnItsOwnPlaceGoesHomeUncounted(string tool, string[] before)
    {
        Done(before);
        var node = chair[tool];
        var home = node.Point;

        Press(node);
        Hand.Steer(Game.Finger, node, node.Parent!.Point);
        Game.Finger.Lift();
        Game.Wait(1);

        Assert.Equal(0, Step(tool).ActionCount);
        Assert.Equal(home, node.Point);
        Assert.True(node.Require<Collider>().IsLive);
    }

    [Fact]
    public void ThePimpleWaitsWithItsNextBitWhenTheLoopLeavesAndTheExtractorCountsOnlyOnceItIsEmpty()
    {
        Done("razor 1");
        var extractor = chair["cay nan mun"];

        Press(extractor);
        Hand.Steer(Game.Finger, extractor, chair["pimple"].Point);
        Game.Wait(1.5f);
        Hand.Steer(Game.Finger, extractor, chair["pimple"].Point + new Vector2(0, -1.5f));
        Game.Wait(1.5f);
        Assert.Equal(1, Pimple.currentStep);
        Assert.False(Pimple.isRunning);
        Game.Finger.Lift();
        Game.Wait(1);
        Assert.Equal(0, Step("cay nan mun").ActionCount);

        Press(extractor);
        Hand.Steer(Game.Finger, extractor, chair["pimple"].Point);
        Game.Wait(2.5f);
        Assert.True(Pimple.IsActionComplete);
        Assert.Equal(Pimple.acneList.Count, Pimple.currentStep);
        Game.Wait(1);
        Assert.Equal(Pimple.acneList.Count, Pimple.currentStep);
        Game.Finger.Lift();
        Game.Wait(1);

        Assert.Equal(1, Step("cay nan mun").ActionCount);
        Assert.True(chair["pimple-empty"].IsActive);
    }

    [Fact]
    public void AFlakeStillPinchedWhenTheTweezersAreLetGoDropsAndCountsAndTheLastOneCountsTheTweezers()
    {
        Done("razor 1", "cay nan mun", "medicine", "tam bong", "tam bong medicine", "flake-1", "flake-2");
        var (tweezers, flake) = (chair["nhip"], chair["flake-3"]);

        Press(tweezers);
        Hand.Steer(Game.Finger, tweezers, flake.Point);
        var pinched = flake.Point;
        for (int step = 1; step <= 12; step++)
            Hand.Steer(Game.Finger, tweezers, pinched + new Vector2(0, -0.05f * step));
        Game.Wait(0.2f);
        Assert.True(flake.Require<Beauty001_LipTearPart>().IsRelease);
        Assert.Equal(0, Step("flake-3").ActionCount);
        Game.Finger.Lift();
        Game.Wait(2);

        Assert.Equal(1, Step("flake-3").ActionCount);
        Assert.False(flake.IsActive);
        Assert.Equal(1, Step("nhip").ActionCount);
    }
}
