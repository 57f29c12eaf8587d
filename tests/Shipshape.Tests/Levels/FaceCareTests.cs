/*
 * Checks the tools of one beauty level for when their work counts. A test marks the earlier steps
 * with Done, takes a tool with Press, steers it with Hand.Steer or moves the finger, and then
 * lifts and reads ActionCount. Done comes before Press, so that the tool's turn has come when it
 * is taken. The helpers all read the one PlayedLevel in chair.
 */
using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The face-care tools that work while held: none counts by being let go, each counts once its work is done.</summary>
public sealed class FaceCareTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each one starts on a fresh
    /// level and Dispose ends it.
    /// </summary>
    private readonly PlayedLevel chair = new("Beauty_001");

    private HeadlessGame Game => chair.Game;

    public void Dispose() => chair.Dispose();

    private BaseAction Step(string name) => chair.Level.FindActionByName(name)!;

    private Beauty001_Acne Pimple => chair["pimple"].Require<Beauty001_Acne>();

    /// <summary>As if the player had done these steps already.</summary>
    private void Done(params string[] steps)
    {
        // Sets the count directly without playing the step, so whatever the step would have
        // changed in the scene by being played is not brought about here.
        foreach (string step in steps)
            Step(step).ActionCount = 1;
    }

    private void Press(Node tool)
    {
        // Leaves the finger down, so the caller must lift it. The rest gives the tool time to be
        // taken up before it is steered.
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
        // Steers the tool to its parent's point, where letting go might pass for a finished
        // placement, though no work has been done.
        Hand.Steer(Game.Finger, node, node.Parent!.Point);
        Game.Finger.Lift();
        Game.Wait(1);

        Assert.Equal(0, Step(tool).ActionCount);
        Assert.Equal(home, node.Point);
        // The collider must be live again, or the tool could not be picked up for a second try.
        Assert.True(node.Require<Collider>().IsLive);
    }

    [Fact]
    public void TheRazorShavesABandAsWideAsItsHeadUnderItsHeadWhichIsUnderTheFinger()
    {
        var (razor, beard) = (chair["razor 1"], chair["beard"].Require<ScratchMask>());
        var (from, to) = (new Vector2(-1, 0.6f), new Vector2(1, 0.6f));

        Press(razor);
        Hand.Steer(Game.Finger, razor, from);
        // Moves in 20 short steps of 0.1 so that the stroke is continuous: step 5 gives a share of
        // 0.25, which is x = -0.5.
        for (int step = 1; step <= 20; step++)
            Hand.Steer(Game.Finger, razor, Vector2.Lerp(from, to, step / 20f));
        Assert.True(Game.Finger.WorldPoint.DistanceTo(razor.Point) < 0.05f, "the finger holds the razor by its head");
        Game.Finger.Lift();

        var left = beard.PointsLeft(0.05f);
        Assert.DoesNotContain(left, point => point.DistanceToSegment(from, to) < 0.2f);
        Assert.Contains(left, point => point.DistanceToSegment(from + new Vector2(0, 0.5f), to + new Vector2(0, 0.5f)) < 0.05f);
    }

    [Theory]
    [InlineData("cay nan mun", 35, new[] { "razor 1" })]
    [InlineData("medicine", 35, new[] { "razor 1", "cay nan mun" })]
    [InlineData("nhip", 30, new[] { "razor 1", "cay nan mun", "medicine", "tam bong", "tam bong medicine" })]
    public void AHeldToolTakesItsWorkingSlantAndStandsUpAgainAtHome(string tool, float slant, string[] before)
    {
        Done(before);
        var node = chair[tool];
        var face = chair["face"].Point;

        Press(node);
        Hand.Steer(Game.Finger, node, face);
        // Lets the tool finish tilting before its angle is compared, with the finger still holding
        // it.
        Game.Wait(0.3f);
        Assert.Equal(slant, node.Transform.LocalAngle, 0.01f);
        Game.Finger.Lift();
        Game.Wait(1);

        Assert.Equal(0, node.Transform.LocalAngle, 0.01f);
    }

    [Fact]
    public void ThePimpleWaitsWithItsNextBitWhenTheLoopLeavesAndTheExtractorCountsOnlyOnceItIsEmpty()
    {
        Done("razor 1");
        var extractor = chair["cay nan mun"];

        Press(extractor);
        Hand.Steer(Game.Finger, extractor, chair["pimple"].Point);
        Game.Wait(1.5f);
        // Takes the loop 1.5 below the pimple and waits as long as before. The step must stand at
        // 1 with nothing running, so time away from the pimple adds no progress.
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
        // Holds the loop there for another second after the pimple is empty, to show that
        // currentStep does not run past the number of bits.
        Game.Wait(1);
        Assert.Equal(Pimple.acneList.Count, Pimple.currentStep);
        Game.Finger.Lift();
        Game.Wait(1);

        Assert.Equal(1, Step("cay nan mun").ActionCount);
        Assert.True(chair["pimple-empty"].IsActive);
    }

    [Fact]
    public void ShortPressesOfTheLoopAddUpAndThePimpleSwellsUnderEachUntilItIsEmpty()
    {
        Done("razor 1");
        var (extractor, pimple) = (chair["cay nan mun"], chair["pimple"]);
        // Both start from the resting scale, so most ends as the largest size seen under any
        // press.
        float rest = pimple.Transform.Scale, most = rest;

        for (int press = 1; press <= 6 && !Pimple.IsActionComplete; press++)
        {
            Press(extractor);
            Hand.Steer(Game.Finger, extractor, pimple.Point);
            // Adds up real time tick by tick and samples the scale on each, since the swelling
            // could be missed by looking only after the press. Six presses give about 3.6 seconds
            // at most, and the outer loop stops early once the pimple is empty.
            for (float held = 0; held < 0.6f; held += Time.RealDelta)
            {
                Game.Finger.Rest();
                most = MathF.Max(most, pimple.Transform.Scale);
            }
            Game.Finger.Lift();
            Game.Wait(0.5f);
        }
        Assert.True(most > rest + 0.2f, "it swells under the loop");
        Assert.True(pimple.Transform.Scale < rest, "and it has given");
        Assert.True(Pimple.IsActionComplete, "six presses of 0.6 s empty a pimple of three bits");
        Assert.Equal(1, Step("cay nan mun").ActionCount);
    }

    [Fact]
    public void TheTubeDotsEachSpotThatTheFingerPassesOver()
    {
        Done("razor 1", "cay nan mun");
        var tube = chair["medicine"];

        Press(tube);
        foreach (var spot in chair["medicine-spots"].Children)
        {
            // Moves the finger over each spot rather than steering the tube, because the dots must
            // follow where the finger passes.
            Game.Finger.MoveTo(Camera.Main.WorldToScreen(spot.Point));
            Game.Finger.Rest(10);
        }
        Game.Finger.Lift();
        Game.Wait(1);

        Assert.Equal(1, Step("medicine").ActionCount);
    }

    [Fact]
    public void AFlakeStillPinchedWhenTheTweezersAreLetGoDropsAndCountsAndTheLastOneCountsTheTweezers()
    {
        // The first two flakes are marked as done too, so flake-3 is the last one and its fall
        // should also complete the tweezers.
        Done("razor 1", "cay nan mun", "medicine", "tam bong", "tam bong medicine", "flake-1", "flake-2");
        var (tweezers, flake) = (chair["nhip"], chair["flake-3"]);

        Press(tweezers);
        Hand.Steer(Game.Finger, tweezers, flake.Point);
        // Kept as a fixed start, because the flake may move with the tweezers and a target read
        // from it each time would drift. The pull ends 12 × 0.05 = 0.6 below this point.
        var pinched = flake.Point;
        for (int step = 1; step <= 12; step++)
            Hand.Steer(Game.Finger, tweezers, pinched + new Vector2(0, -0.05f * step));
        Game.Wait(0.2f);
        // The flake has come loose but is still pinched, so it must not count until the finger
        // lifts.
        Assert.True(flake.Require<Beauty001_LipTearPart>().IsRelease);
        Assert.Equal(0, Step("flake-3").ActionCount);
        Game.Finger.Lift();
        Game.Wait(2);

        Assert.Equal(1, Step("flake-3").ActionCount);
        Assert.False(flake.IsActive);
        Assert.Equal(1, Step("nhip").ActionCount);
    }
}
