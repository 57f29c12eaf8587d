/*
 * Works the pump level through a simulated finger and checks the puffs, the state of the balloons
 * and the closing picture. The constructor lets the loaded level settle for half a second before a
 * test touches it. A test then presses the handle, moves it and lifts, waits while the puff
 * travels, and only then reads the flags or counts. Stroke is the full push that the balloon tests
 * share, and three of them fill one balloon. The closing test leaves the playing to
 * Walked.WinsFromHere and looks only at the result.
 */
using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The balloon pump as a hand works it: each push down, from the rest or the top and part of the way, sends a puff, three puffs fill a balloon, and the party keeps its balloons in view.</summary>
public sealed class BalloonPartyTests : IDisposable
{
    private readonly HeadlessGame game = new("Level042_BaloonPump");

    public BalloonPartyTests() => game.Wait(0.5f);

    private HandPump_042 Pump => game.Level.Node.GetBelow<HandPump_042>()!;

    private List<Balloon_042> Balloons => game.Level.Node.GetBelow<AllBalloon_042>()!.balloonList;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Moves are vertical finger steps in world units, each from where the last ended. So -0.7,
    /// 1.4, -1.4 goes down, up and down again for two puffs, while -0.7, 0.2, -0.2 only rises to
    /// -0.5, short of the rest, and the second push sends nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.7f, -1.4f }, 1)] // up, then all the way down
    [InlineData(new[] { -0.7f, 1.4f }, 1)] // down from the rest first
    [InlineData(new[] { -0.7f, 1.4f, -1.4f }, 2)]
    [InlineData(new[] { 0.3f, -0.6f }, 1)] // part of the way, past half way down
    [InlineData(new[] { 0.7f, -1.4f, 1.4f, -1.4f }, 2)]
    [InlineData(new[] { 0.2f, -0.4f }, 0)] // a jiggle about the rest
    [InlineData(new[] { -0.7f, 0.2f, -0.2f }, 1)] // not brought back up to the rest between two pushes
    public void EachPushDownFromTheRaisedHandleSendsAPuffWhicheverWayTheStrokeStarts(float[] moves, int puffs)
    {
        int arrived = 0;
        GameAction.OnPump += () => arrived++;
        var start = Pump.Transform.LocalPoint;
        game.Finger.Press(Finger.GripOn(Pump.Node)!.Value);
        foreach (float move in moves)
        {
            game.Finger.MoveTo(Camera.Main.WorldToScreen(game.Finger.WorldPoint + new Vector2(0, move)));
            // However far the finger goes, the handle stays within pumpHeight of its rest, above
            // or below.
            Assert.InRange(Pump.Transform.LocalPoint.Y, start.Y - Pump.pumpHeight, start.Y + Pump.pumpHeight);
        }
        game.Finger.Lift();
        // There is no wait after the lift: the handle must be back at once. The puffs take longer,
        // hence the six seconds before they are counted.
        Assert.Equal(start, Pump.Transform.LocalPoint);
        game.Wait(6);
        Assert.Equal(puffs, arrived);
    }

    [Fact]
    public void ThreePuffsFillABalloonWhichThenFloatsAndPopsAtATap()
    {
        var first = Balloons[0];
        for (int stroke = 0; stroke < 3; stroke++)
        {
            Assert.False(first.IsCompletePump);
            // A balloon not yet full may offer no point to grip, so the tap falls back to its
            // position on the screen. Either way it must not pop.
            game.Finger.Tap(Finger.GripOn(first.Node) ?? Camera.Main.WorldToScreen(first.Transform.Point));
            Assert.False(first.IsActionCompleted());
            Stroke();
            game.Wait(4);
        }
        Assert.True(first.IsCompletePump);
        Assert.Equal(1, first.Node.Parent!.Transform.Scale);
        // Balloons come out one at a time: filling the first brings on the second, and the third
        // still waits.
        Assert.True(Balloons[1].Node.Parent!.IsActive);
        Assert.False(Balloons[2].Node.Parent!.IsActive);

        float from = first.Transform.Point.Y;
        game.Wait(2);
        Assert.True(first.Transform.Point.Y > from + 1, "a full balloon floats up");
        game.Finger.Tap(Finger.GripOn(first.Node)!.Value);
        Assert.True(first.IsActionCompleted());
        // A second tap where the balloon popped must not count again, so ActionCount stays at 1.
        game.Finger.Tap(Camera.Main.WorldToScreen(first.Transform.Point));
        Assert.Equal(1, first.ActionCount);
    }

    [Fact]
    public void OnceEveryBalloonIsFullTheLooseOnesSwellAndTwinkleUntilTapped()
    {
        var first = Balloons[0];
        for (int stroke = 0; stroke < 3; stroke++)
        {
            Stroke();
            game.Wait(4);
        }
        game.Finger.Tap(Finger.GripOn(first.Node)!.Value);
        Assert.True(first.IsActionCompleted());
        // Beckoning depends on all the balloons being full, so popping one early must not set it
        // off.
        Assert.DoesNotContain(Balloons, balloon => balloon.IsBeckoning);

        // Pumps until the last balloon is full instead of counting strokes, so the test holds for
        // any number of balloons.
        while (!Balloons[^1].IsCompletePump)
        {
            Stroke();
            game.Wait(1.5f);
        }
        game.Wait(1);
        Assert.False(first.IsBeckoning);
        Assert.All(Balloons.Skip(1), balloon => Assert.True(balloon.IsBeckoning));
        Assert.All(Balloons.Skip(1), balloon => Assert.Contains(balloon.Node.AllBelow<Particles>(),
            effect => effect.IsEmitting && effect.Node.Parent?.Name == $"{balloon.Node.Name}-twinkle"));
        // Swelling passes through a scale of 1 and this samples a single instant, so one balloon
        // off that size is enough.
        Assert.Contains(Balloons.Skip(1), balloon => balloon.Transform.Scale != 1);
        var last = Balloons[^1];
        game.Finger.Tap(Finger.GripOn(last.Node)!.Value);
        Assert.True(last.IsActionCompleted());
        Assert.False(last.IsBeckoning);
    }

    /// <summary>
    /// Ends 0.7 below the rest after starting 0.7 above it, the same path as the theory's first
    /// row, so each call sends exactly one puff.
    /// </summary>
    private void Stroke()
    {
        game.Finger.Press(Finger.GripOn(Pump.Node)!.Value);
        game.Finger.MoveTo(Camera.Main.WorldToScreen(game.Finger.WorldPoint + new Vector2(0, 0.7f)));
        game.Finger.MoveTo(Camera.Main.WorldToScreen(game.Finger.WorldPoint - new Vector2(0, 1.4f)));
        game.Finger.Lift();
    }

    [Fact]
    public void PartyEndsWithTheBalloonsTiedInABunchOverTheBeamingCatAllInTheScreen()
    {
        Walked.WinsFromHere(game, "Level042_BaloonPump");
        var level = (Level042_BaloonPump)game.Level;
        Assert.True(level.bunch.IsActive);
        var drawn = level.bunch.Require<SpriteRenderer>().Bounds;
        // The bounds are an upright rectangle, so having two opposite corners in view puts the
        // whole of it in view. The next check also keeps its top 1.5 units clear of the screen's
        // upper edge.
        Assert.True(Camera.Main.View.Contains(drawn.Min) && Camera.Main.View.Contains(drawn.Max), $"the bunch is at {drawn}");
        Assert.True(drawn.Max.Y < Screen.View.Max.Y - 1.5f, "the bunch reaches under the buttons");
        Assert.Equal(CharacterFace.Beaming, level.catFace.State);
    }
}
