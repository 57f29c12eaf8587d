using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>
/// The manicure's tools, each waiting for the one before: the coats that hide themselves until their turn, the wipe
/// that takes three coats at once, the clipper's jaws that let go of a snipped end, the glove's five seconds and the
/// nail tips that only the opened box gives out.
/// </summary>
public sealed class ManicureTests : IDisposable
{
    private const string Level = "Beauty_005";

    private readonly HeadlessGame game = new(Level);

    public void Dispose() => game.Dispose();

    private Node this[string name] => game.Level.Node[name];

    private bool Done(string step) => game.Level.FindActionByName(step)!.IsActionCompleted();

    private ScratchMask Mask(string name) => this[name].Require<ScratchMask>();

    /// <summary>Plays the walkthrough up to the goal of that name, and stops before it.</summary>
    private void Reach(string goal)
    {
        var playthrough = new Playthrough(game, Walkthrough.For(Level));
        playthrough.Trying += next =>
        {
            if (next.Name == goal)
                throw new Reached();
        };
        Assert.Throws<Reached>(playthrough.Run);
    }

    private void Press(Node thing)
    {
        game.Finger.Press(Finger.GripOn(thing)!.Value);
        game.Finger.Rest(2);
    }

    [Fact]
    public void TheWipersCoatsWaitHiddenAndWholeUntilTheirTurnAndComeOffTogether()
    {
        game.Wait(0.5f);
        Assert.False(this["prep_1"].IsActive);
        Assert.False(this["bubble_1"].IsActive);
        Assert.Equal(1, Mask("prep").Share);

        Reach("wipe it clean");
        // Shown by the spray and the sponge, they stay shown and whole.
        Assert.True(this["prep_1"].IsActive);
        Assert.True(this["bubble_1"].IsActive);
        Assert.Equal(0, Mask("prep_1").Share);
        Assert.False(this["prep"].IsActive);
        Assert.True(this["hand_2"].IsActive);

        Reach("dab the scrapes");
        Assert.All(["dirt_1", "prep_1", "bubble_1", "Wiper"], step => Assert.True(Done(step)));
        Assert.All(["dirt_1", "prep_1", "bubble_1"], layer => Assert.Equal(1, Mask(layer).Share));
    }

    /// <summary>The light on the tray stands under the tool whose turn it is, moves on as each is done, and goes out after the glove.</summary>
    [Fact]
    public void TheTraysLightMovesOnToTheNextToolAsEachIsDone()
    {
        game.Wait(0.5f);
        float Lit() => this["turn-light"].Point.X;
        Assert.Equal(this["Nail_Prep"].Point.X, Lit(), 0.15f);
        foreach (var (goal, tool) in new[] { ("lather the hand", "Cleaning_Sponge"), ("dab the scrapes", "Medicine"), ("clip the nails", "Nail_Clipper") })
        {
            Reach(goal);
            game.Wait(0.5f);
            Assert.Equal(this[tool].Point.X, Lit(), 0.15f);
        }
        Reach("fit tip 1");
        game.Wait(0.5f);
        Assert.Equal(0, this["turn-light"].Opacity);
    }

    /// <summary>Taken by its middle, the dropper is held with its nozzle under the finger: a finger on each scrape dabs it.</summary>
    [Fact]
    public void TheDropperDabsTheScrapeThatTheFingerIsOn()
    {
        Reach("dab the scrapes");
        var dropper = this["Medicine"];
        var dabs = Enumerable.Range(1, 3).Select(i => this[$"medicine-{i}"].Require<Beauty_005_Item_Medicine>()).ToList();
        var drawn = dropper.AllBelow<Collider>().Aggregate(Rect.Empty, (all, collider) => all.Union(collider.Bounds));
        game.Finger.Press(Camera.Main.WorldToScreen(drawn.Centre));
        game.Finger.Rest(15);
        foreach (var dab in dabs)
        {
            game.Finger.MoveTo(Camera.Main.WorldToScreen(dab.Node.Point));
            game.Finger.Rest(20);
            Assert.True(dab.isOnFx, $"{dab.Name} stayed bare with the finger on it");
        }
        game.Finger.Lift();
    }

    /// <summary>
    /// Taken by the middle of its body, the clipper is held by its jaws, which keep to the finger as it turns to face
    /// the hand: a finger slid onto each nail end and resting there snips it, the thumb's at the frame's edge too.
    /// </summary>
    [Fact]
    public void TheClipperSnipsTheEndThatTheFingerIsOn()
    {
        Reach("clip the nails");
        var clipper = this["Nail_Clipper"];
        game.Finger.Press(Camera.Main.WorldToScreen(clipper.Point));
        game.Finger.Rest(15);
        Assert.True(clipper.Require<Beauty_005_Nail_Clipper>().IsHeld, "the clipper's body took no press");
        for (int i = 1; i <= 5; i++)
        {
            var end = this[$"end-{i}"].Require<Beauty_005_Item_Nail_2>();
            game.Finger.MoveTo(Camera.Main.WorldToScreen(end.Node.Point));
            game.Finger.Rest(30);
            Assert.True(end.IsActionCompleted(), $"{end.Name} stayed whole with the finger on it");
        }
        game.Finger.Lift();
        game.Wait(1);
        Assert.True(Done("Nail_Clipper"));
    }

    [Fact]
    public void TheClipperLetsGoOfASnippedEndAndSnipsTheNextOnceEach()
    {
        Reach("clip the nails");
        var clipper = this["Nail_Clipper"];
        var jaws = this["clipper-jaws"].Require<Check_Nail_Clipper>();
        var ends = Enumerable.Range(1, 2).Select(i => this[$"end-{i}"].Require<Beauty_005_Item_Nail_2>()).ToList();

        Press(clipper);
        Hand.Steer(game.Finger, this["clipper-jaws"], ends[0].Node.Point);
        game.Finger.Rest(2);
        Assert.Equal(1, ends[0].ActionCount);
        // Its collider off, the end is out of the jaws though they have not moved.
        Assert.Null(jaws.beauty_005_Item_Nail_2);

        // The jaws point at the hand wherever the clipper is.
        var fromHand = clipper.Point - this["hand-point"].Point;
        Assert.Equal(MathF.Atan2(fromHand.Y, fromHand.X) * 57.29578f + 90, clipper.Transform.LocalAngle, 0.5f);

        game.Finger.Rest(20);
        Hand.Steer(game.Finger, this["clipper-jaws"], ends[1].Node.Point);
        game.Finger.Rest(2);
        Assert.Equal(1, ends[1].ActionCount);
        Assert.Equal(1, ends[0].ActionCount);
        game.Finger.Lift();
        game.Wait(0.5f);
        Assert.False(Done("Nail_Clipper"));
        Assert.Equal(0f, clipper.Transform.LocalAngle, 0.01f);
    }

    /// <summary>
    /// A tool in its turn that is only tapped hops once home, so that it reads as a thing to carry, and lands exactly
    /// at its rest; one out of its turn does not hop, and its tap counts for nothing.
    /// </summary>
    [Theory]
    [InlineData("spray the preparation on", "Nail_Prep", true)]
    [InlineData("pull the glove on", "Glove", true)]
    [InlineData("spray the preparation on", "Glove", false)]
    public void ATapOnAToolInItsTurnMakesItHopAtItsRest(string goal, string tool, bool hops)
    {
        Reach(goal);
        game.Wait(0.5f);
        var node = this[tool];
        var rest = node.Point;
        game.Finger.Press(Finger.GripOn(node)!.Value);
        game.Finger.Rest(3);
        game.Finger.Lift();
        float highest = float.MinValue;
        for (int tick = 0; tick < 90; tick++)
        {
            game.Wait(1 / 60f);
            highest = MathF.Max(highest, node.Point.Y - rest.Y);
        }
        Assert.Equal(hops, highest > 0.15f);
        Assert.True(node.Point.DistanceTo(rest) < 0.01f);
        Assert.False(Done(tool));
    }

    [Fact]
    public void TheGloveTakesFiveSecondsThenOpensTheBoxWhoseTipsSettleOnlyOnTheirNails()
    {
        Reach("pull the glove on");
        var glove = this["Glove"];
        Assert.False(this["glove-look"].IsActive);

        // The shut box frets; its tips can be neither seen nor taken.
        game.Finger.Tap(this["Beauty_005_Box"]);
        Assert.True(this["brows-worried"].IsActive);
        Assert.False(this["tip-1"].Require<Collider>().Enabled);
        game.Wait(1.5f);

        // Let go away from the hand, it goes home and waits in its turn.
        Hand.DragTo(game, glove, this["hand-point"].Point + new Vector2(0, 3));
        Assert.False(this["glove_Hand"].IsActive);
        Assert.False(Done("Glove"));

        Press(glove);
        Hand.Steer(game.Finger, glove, this["hand-point"].Point);
        game.Finger.Lift();
        Assert.False(glove.Require<Collider>().Enabled);
        game.Wait(5.05f);
        Assert.True(this["box-closed"].IsActive);
        game.Wait(0.3f);
        Assert.True(this["box-open"].IsActive);
        Assert.False(this["nail_4"].IsActive);
        game.Wait(0.5f);
        Assert.True(Done("Glove"));
        Assert.False(this["glove-look"].IsActive);

        var tip = this["tip-1"];
        var inTheBox = tip.Point;
        Hand.DragTo(game, tip, this["tip-place-2"].Point);
        Assert.False(Done("tip-1"));
        Assert.Equal(inTheBox, tip.Point);

        Hand.DragTo(game, tip, this["tip-place-1"].Point);
        Assert.True(Done("tip-1"));
        Assert.Equal(this["tip-place-1"].Point, tip.Point);
        Assert.Equal(-1, tip.Order);
    }

    private sealed class Reached : Exception;
}
