/*
 * Checks how the level Level017_DogBath answers tools used out of turn, the first rinse and the
 * pulling of litter. The test framework builds a new instance for each test, so each gets a fresh
 * game, already run for half a second, and Dispose ends it. The sweeping test works on a second
 * game that has been played forward to its step. The finger moves in screen coordinates, so world
 * points go through WorldToScreen first.
 */
using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The bath's order, as a hand finds it: tools out of turn, and the first rinse.</summary>
public sealed class DogBathTests : IDisposable
{
    private readonly HeadlessGame game = new("Level017_DogBath");

    public DogBathTests() => game.Wait(0.5f);

    private Node Level => game.Level.Node;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("dryer")]
    [InlineData("comb")]
    [InlineData("towel")]
    [InlineData("shower-1")]
    public void ToolOutOfTurnIsSentHomeAtTheDog(string tool)
    {
        var held = Level[tool].Get<HeldTool>()!;
        game.Finger.Press(Finger.GripOn(Level[tool])!.Value);
        game.Finger.MoveTo(Camera.Main.WorldToScreen(Level["puddle"].Point));
        // Checked before the lift: reaching the dog takes the tool out of the hand while the
        // finger is still down.
        Assert.False(held.IsHeld);
        game.Finger.Lift();
        game.Wait(0.5f);
        Assert.Equal(held.defaultPosition, Level[tool].Point);
        Assert.Equal(CharacterFace.Worried, Level["face"].Require<Animator>().State);
    }

    [Fact]
    public void FirstRinseStartsUnpaintedAndIsNotDoneByATap()
    {
        game.Finger.Tap(Finger.GripOn(Level["shower-1"])!.Value);
        game.Wait(0.5f);
        Assert.False(Level["rinse"].Require<TakeShowerTurn1_017>().IsActionCompleted());
        // A Share still at 1 on all three layers shows that the tap wetted nothing.
        Assert.All((string[])["shower-head", "shower-body", "shower-tail"], layer => Assert.Equal(1, Level[layer].Require<ScratchMask>().Share));
    }

    [Fact]
    public void TheShowerWetsWhereTheFingerIsSoSweepingOverTheDogWetsItAll()
    {
        using var bath = Walked.Until("Level017_DogBath", "wet the coat");
        var dog = bath.Level.Node;
        var finger = bath.Finger;
        finger.Press(Finger.GripOn(dog["shower-1"])!.Value);
        bath.Wait(0.5f);
        Assert.True(Vector2.Distance(finger.WorldPoint, dog["shower-1-splash"].Point) < 0.3f, "the water lands at the finger");
        // Sweeps with the finger over the drawn fur only, as a person aims a shower at the dog.
        foreach (string name in (string[])["shower-head", "shower-body", "shower-tail"])
        {
            var drawn = dog[name].Require<SpriteRenderer>().Bounds;
            // Rows run from top to bottom, 0.4 apart and starting 0.2 inside the bounds; a layer 2
            // units wide is crossed at 0.2, 0.6, 1.0, 1.4 and 1.8. The finger stays down from one
            // layer to the next.
            for (float y = drawn.Max.Y - 0.2f; y > drawn.Min.Y; y -= 0.4f)
                for (float x = drawn.Min.X + 0.2f; x < drawn.Max.X; x += 0.4f)
                    finger.MoveTo(Camera.Main.WorldToScreen(new Vector2(x, y)));
        }
        finger.Lift();
        bath.Wait(1);
        Assert.True(dog["rinse"].Require<TakeShowerTurn1_017>().IsActionCompleted());
    }

    [Fact]
    public void LitterStretchesUntilItPullsFree()
    {
        var leaf = Level["litter-1"];
        var start = leaf.Point;
        game.Finger.Press(Finger.GripOn(leaf)!.Value);
        // Moves are measured from where the finger grips, which need not be the leaf's own point.
        var grip = game.Finger.WorldPoint;
        game.Finger.MoveTo(Camera.Main.WorldToScreen(grip + new Vector2(0, 1)));
        // A pull of 1 unit moves the leaf only about 0.35, and letting go there does not count as
        // done.
        Assert.Equal(0.35f, leaf.Point.Y - start.Y, 0.02f);
        game.Finger.Lift();
        Assert.False(leaf.Require<Trash_017>().IsActionCompleted());

        game.Finger.Press(Finger.GripOn(leaf)!.Value);
        game.Finger.MoveTo(Camera.Main.WorldToScreen(game.Finger.WorldPoint + new Vector2(0, 2)));
        // A pull of 2 units frees the leaf while the finger is still down; completion is checked
        // after the lift.
        Assert.True(leaf.Require<Trash_017>().IsRelease);
        game.Finger.Lift();
        Assert.True(leaf.Require<Trash_017>().IsActionCompleted());
    }
}
