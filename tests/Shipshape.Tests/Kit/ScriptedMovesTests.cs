/*
 * Checks scripted animations and the tip follower on a game with no level loaded. Each test builds
 * its own nodes, starts a move, advances simulated time with game.Run and then looks at where
 * things stand. Run lengths are set just short of or just past a known moment, so an early or late
 * ending fails. Callbacks are counted or logged with their times, which tells one call from two
 * and shows their order. The constructor registers the services the moves rely on, and xUnit
 * builds and disposes a fresh game for every case.
 */
using Shipshape.Game.Levels;

namespace Shipshape.Tests;

/// <summary>The kitchen's cut, pour and egg crack, and the salon's tip follower, each on a bare stage.</summary>
public sealed class ScriptedMovesTests : IDisposable
{
    private readonly BareGame game = new();

    public ScriptedMovesTests() => game.AddServices();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(5, 0.4f)]
    [InlineData(3, 0)]
    public void ACutStrikesEvenlyAcrossTheFoodBelowItsMiddleAndEndsOnItsLastStroke(int strokes, float below)
    {
        var cut = KitchenCut.FiveStrokes with { Strokes = strokes, Below = below };
        // The food is 6 wide with its middle at y = 2. Five strokes give a step of 1.2, running
        // from x = -2.4 to 2.4 at y = 1.6; three give a step of 2, at x = -2, 0 and 2 on the
        // middle line.
        var food = new Rect(new(-3, 1), new(3, 3));
        var points = cut.Points(food).ToList();
        float step = food.Width / strokes;
        Assert.Equal(strokes, points.Count);
        Assert.All(points, point => Assert.Equal(2 - below, point.Y, 4));
        Assert.Equal(-3 + step / 2, points[0].X, 4);
        Assert.All(points.Zip(points.Skip(1)), pair => Assert.Equal(step, pair.Second.X - pair.First.X, 4));

        var knife = new Node("knife").Transform;
        int then = 0;
        cut.Play(knife, food, () => then++);
        // A stroke costs its own time plus a press at both ends. This stops 0.05 seconds before
        // the last one is over, and the next run goes 0.05 past it, so the callback must fall in
        // between.
        game.Run(strokes * (cut.StrokeTime + 2 * cut.PressTime) - 0.05);
        Assert.Equal(0, then);
        game.Run(0.1);
        Assert.Equal(1, then);
        Assert.Equal(points[^1], knife.Point);
        Assert.Equal(1, knife.Scale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APourTipsShowsTheStreamInPlaceOfWhatItHoldsFillsOnceAndGoesHome(bool homeInParent)
    {
        var shelf = new Node("shelf") { Point = new(2, 0) };
        var bottle = new Node("bottle", shelf) { Point = new(-1, 3) };
        var contents = new Node("contents", bottle);
        var stream = new Node("stream", bottle, active: false).Add(new SpriteRenderer(null));
        // The same place written two ways: with the shelf at (2, 0), the local (-1, -1) is the
        // world's (1, -1). Both cases can therefore share the final position check.
        var home = homeInParent ? new Vector2(-1, -1) : new Vector2(1, -1);
        var pour = KitchenPour.Oil;
        var fills = new List<float>();
        int then = 0;

        pour.Play(bottle.Transform, contents, stream, fills.Add, home, homeAngle: 0, homeInParent, () => then++);
        game.Run(pour.TiltTime + 0.05);
        Assert.Equal(pour.Tilt, bottle.Transform.Angle, 2);
        Assert.False(contents.IsActiveSelf);
        Assert.True(stream.Node.IsActiveSelf);
        // The fill callback is handed the length of the pour when the stream starts, so whatever
        // it fills can keep pace with it.
        Assert.Equal([pour.PourTime], fills);
        Assert.True(Sfx.IsPlaying(pour.Sound));

        // The 0.05 left over from the first run carries through, so this ends just after the
        // return. The fill count is read again to show that pouring on did not call it twice.
        game.Run(pour.PourTime + pour.ReturnTime);
        Assert.Equal((1, 1), (then, fills.Count));
        Assert.False(stream.Node.IsActiveSelf);
        Assert.False(Sfx.IsPlaying(pour.Sound));
        Assert.Equal(0, bottle.Transform.LocalAngle, 2);
        Assert.Equal(new Vector2(1, -1), bottle.Point);
    }

    [Fact]
    public void AnEggIsTakenCrackedAndEndsInItsOrderAndItsClipShowsOnlyMeanwhile()
    {
        var bowl = new Node("bowl");
        var clip = new Node("egg-clip", bowl, active: false);
        var egg = new Node("clip-egg", clip);
        foreach (var part in (string[])["clip-shell-left", "clip-shell-right", "clip-drop"])
            _ = new Node(part, egg);
        var heard = new List<(string What, double At)>();
        double start = 0;
        // Reads start when it is called, not when it is declared, so times count from the moment
        // the clip is set running below.
        void Note(string what) => heard.Add((what, Time.Now - start));
        var animator = EggCrackClip.Make(bowl, clip, () => Note("picked"), () => Note("cracked"), () => Note("ended"));
        // The clip idles first: a callback fired before Run is set would land in heard and break
        // the exact list below.
        game.Run(0.1);

        start = Time.Now;
        animator.SetBool(EggCrackClip.Run, true);
        game.Run(0.2);
        Assert.True(clip.IsActiveSelf);
        game.Run(EggCrackClip.Seconds);
        Assert.Equal(["picked", "cracked", "ended"], heard.Select(h => h.What));
        // The last argument is a tolerance in seconds, unlike the whole numbers elsewhere, which
        // are decimal places.
        Assert.Equal(EggCrackClip.TapAt, heard[1].At, 0.05);
        Assert.Equal(EggCrackClip.Seconds, heard[2].At, 0.05);
        Assert.False(clip.IsActiveSelf);
    }

    [Fact]
    public void ATipPicksOneThingInReachOnceAndIsFreeAgainOnceItIsDroppedAway()
    {
        var tip = new Node("tip") { Point = new(0, 0) };
        var home = new Node("home") { Point = new(0, 0.5f) };
        var (crumb, speck) = (Follower("crumb", home), Follower("speck", home));

        // Home is 0.5 from the tip, so a reach of 0.4 misses and 0.6 takes it. The speck is just
        // as near, and is refused because the tip already holds the crumb.
        Assert.False(crumb.TryPick(tip, reach: 0.4f));
        Assert.True(crumb.TryPick(tip, reach: 0.6f));
        Assert.Equal(1, crumb.ActionCount);
        Assert.False(speck.TryPick(tip, reach: 1));
        game.Run(0.3);
        Assert.Equal(tip.Point, crumb.Node.Point);
        Assert.True(crumb.IsHeld);

        // Close to home it stays; carried far enough away, it fades off and leaves the tip free.
        crumb.DropWhenAway(distance: 2, seconds: 0.2f);
        Assert.True(crumb.IsHeld);
        // The tip is now 3.5 from home, beyond the distance of 2, so the same call that did
        // nothing above lets the crumb go.
        tip.Point = new(0, -3);
        crumb.DropWhenAway(distance: 2, seconds: 0.2f);
        game.Run(0.3);
        Assert.False(crumb.IsHeld);
        Assert.Equal(home, crumb.Node.Parent);
        // A reach of 9 rules out distance as the cause: the crumb is refused because it has been
        // picked already, while the speck shows the tip is free.
        Assert.False(crumb.TryPick(tip, reach: 9));
        Assert.True(speck.TryPick(tip, reach: 9));
        Assert.Equal(1, crumb.ActionCount);
    }

    [Fact]
    public void AThingSentBackFromTheTipMayBePickedAgain()
    {
        var tip = new Node("tip");
        var home = new Node("home") { Point = new(0, 0.2f) };
        var crumb = Follower("crumb", home);
        Assert.True(crumb.TryPick(tip, reach: 1));
        game.Run(0.3);

        crumb.SendBack(new(0, 0.2f));
        game.Run(0.3);
        // Unlike a drop, sending back clears IsPicked, and that is what lets the last line
        // succeed.
        Assert.Equal((home, false), (crumb.Node.Parent, crumb.IsPicked));
        Assert.Empty(tip.Children);
        Assert.True(crumb.TryPick(tip, reach: 1));
    }

    private Crumb Follower(string name, Node home)
    {
        // The node stays inactive until its follower is added and the tree synced, so that
        // activation finds it complete; the short run then lets it start up.
        var node = new Node(name, home, active: false);
        var crumb = node.Add(new Crumb { home = home });
        BaseBehaviour.SyncTree(node);
        node.SetActive(true);
        game.Run(0.05);
        return crumb;
    }

    /// <summary>
    /// Adds nothing, so the tests see TipFollower's own behaviour.
    /// </summary>
    private sealed class Crumb : TipFollower;
}
