/*
 * These tests run the broken mirror level headless, each on its own game, because xUnit creates
 * the class anew for every test and disposes it afterwards. Time picks the stage: 0.2 seconds in,
 * the mirror is still whole with the shards in their places, and by 6 seconds it has broken and
 * they have fallen. Tests therefore choose their wait first, then press, drag or measure.
 */
using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>
/// The broken mirror: nothing can be taken before the ball strikes, no shard is ever lost off the screen or against
/// its edge, and the end is the puppy beaming at itself in the mended glass.
/// </summary>
public sealed class HallwayTests : IDisposable
{
    private readonly HeadlessGame game = new("Level021_BrokenMirror");

    private Node Level => game.Level.Node;

    /// <summary>
    /// The cast throws if the level ever lists an action that is not a shard.
    /// </summary>
    private IEnumerable<MirrorPiece_021> Shards => game.Level.Actions.Cast<MirrorPiece_021>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ShardInTheWholeMirrorCannotBeTakenBeforeTheBreak()
    {
        game.Wait(0.2f);
        var shard = Level["shard-1"];
        var start = shard.Point;
        // The press goes straight to the shard's point, as it is meant to find nothing to hold.
        game.Finger.Press(Camera.Main.WorldToScreen(start));
        game.Finger.MoveTo(Camera.Main.WorldToScreen(start + new Vector2(0, -3)));
        game.Finger.Lift();
        Assert.Equal(start, shard.Point);
        Assert.False(shard.Require<MirrorPiece_021>().IsActionCompleted());
        Assert.True(Level["mirror"].IsActive);
    }

    [Fact]
    public void ShardsInTheirPlacesFillTheWholeGlassWithNoGapNorOverlap()
    {
        game.Wait(0.2f);
        // Listed once, as every sample point below goes through all the shards.
        var shards = Shards.ToList();
        // Over the glass, an arch of 290 px radius on a rectangle 580 px wide, inset from its edge by a little.
        int inside = 0, uncovered = 0, doubled = 0;
        for (int px = 230; px <= 790; px += 7)
            for (int py = 240; py <= 1000; py += 7)
            {
                // From 520 down the glass is a plain rectangle; above that, a point must lie
                // within 280 px of (510, 520). The corner (230, 240) is about 396 px away and is
                // skipped.
                bool inArch = py >= 520 ? px is >= 230 and <= 790 && py <= 1000 : Vector2.Distance(new(px, py), new(510, 520)) < 280;
                if (!inArch)
                    continue;
                inside++;
                // Pixels become world units at 100 to the unit, with the origin at (540, 960) and
                // Y turned upwards: (510, 520) becomes (-0.3, 4.4).
                var point = new Vector2((px - 540) / 100f, (960 - py) / 100f);
                int covering = shards.Count(shard => shard.mirrorCol.Contains(point));
                uncovered += covering == 0 ? 1 : 0;
                doubled += covering > 1 ? 1 : 0;
            }
        // No gap is forgiven, but shards may share a few points along their seams. The division
        // drops the remainder: of 8,150 points, at most 80 may be doubled.
        Assert.True(uncovered == 0 && doubled < inside / 100, $"of {inside} points of the glass, {uncovered} lie under no shard and {doubled} under two");
    }

    [Fact]
    public void ShardsFallBetweenTheWallsOntoTheFloorAndStay()
    {
        game.Wait(6);
        Assert.False(Level["mirror"].IsActive);
        // The walls stand in from the screen's edges, so that a shard against one is seen whole.
        var view = Camera.Main.View;
        // This narrows the view by 0.55 on the left and right, but loosens it by 0.05 at the top
        // and bottom.
        view = new Rect(view.Min + new Vector2(0.55f, -0.05f), view.Max - new Vector2(0.55f, -0.05f));
        Assert.All(Shards, shard =>
        {
            var bounds = shard.mirrorCol.Bounds;
            Assert.True(view.Contains(bounds.Min) && view.Contains(bounds.Max), $"{shard.Name} is at {bounds}");
            Assert.True(bounds.Min.Y > -8.3f, $"{shard.Name} is in the floor at {bounds}");
        });
    }

    [Fact]
    public void ShardMissingItsPlaceFallsAgainAndOneOnItCountsOnce()
    {
        game.Wait(6);
        var shard = Shards.First();
        game.Finger.Press(Finger.GripOn(shard.Node)!.Value);
        // Both drops aim a unit below the target and differ only sideways: 0.7 misses, while 0.3
        // further down is taken.
        game.Finger.MoveTo(Camera.Main.WorldToScreen(shard.target + new Vector2(0.7f, -1)));
        game.Finger.Lift();
        // Checked before any time passes: a refused shard must be falling again at once, not
        // hanging where it was let go.
        Assert.Equal(BodyKind.Dynamic, shard.rb.Kind);
        game.Wait(3);
        Assert.False(shard.IsActionCompleted());
        Assert.True(shard.Node.Point.Y < shard.target.Y - 2);

        game.Finger.Press(Finger.GripOn(shard.Node)!.Value);
        game.Finger.MoveTo(Camera.Main.WorldToScreen(shard.target + new Vector2(0.3f, -1)));
        game.Finger.Lift();
        game.Wait(0.5f);
        Assert.Equal(1, shard.ActionCount);
        // Equality is exact because an accepted shard snaps onto its target from wherever it was
        // released. Its collider then goes off, so it can't be pulled out again.
        Assert.Equal(shard.target, shard.Node.Point);
        Assert.False(shard.mirrorCol.Enabled);
    }

    [Fact]
    public void EndsWithThePuppyOnTheTableBeamingAtItselfInTheGlass()
    {
        Walked.WinsFromHere(game, "Level021_BrokenMirror");
        var level = (Level021_BrokenMirror)game.Level;
        Assert.Equal(level.seat.Point, level.puppy.Point);
        Assert.True(level.reflection.IsActive && level.mirror.IsActive);
        // Once the level is won, this reaction must not wipe the beaming face, so the check comes
        // half a second after it.
        level.React(false);
        game.Wait(0.5f);
        Assert.Equal(CharacterFace.Beaming, level.puppyFace.State);
        Assert.True(Level["eyes-happy"].IsActive);
    }
}
