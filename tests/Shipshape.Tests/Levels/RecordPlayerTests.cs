/*
 * Plays the record player level by pointer in a headless game and checks which parts may be taken,
 * where a drop counts and what the record plays. One test starts from a fresh PlayedLevel; the
 * others let Walked.Until play the walkthrough up to a named goal, not yet done, and wait 0.5 for
 * things to settle. From there a test drags with Hand.DragTo or steers game.Finger itself, then
 * reads the result from the steps that Part and Step look up. Goal names must match the
 * walkthrough's, since they fix where a test starts.
 */
using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>
/// The record player: its parts come off in their turn, the platter opens with the twelfth shard, a part's foam and its
/// dirt are wiped off together, the parts lie in view on the mat while they wait, and the arm set down anywhere on the
/// grooves plays the mended waltz.
/// </summary>
public class RecordPlayerTests
{
    private const string Level = "Level046_CleanTheMusicPlayer";

    [Fact]
    public void PartsComeOffOnlyInTurnAndAPartLetGoNearItsPlaceGoesBack()
    {
        using var player = new PlayedLevel(Level);
        var arm = player["Parts_MusicPlayer_4"];
        var cap = player["Parts_MusicPlayer_5"];
        // Read before the first drag, because both drops and the return are measured from this
        // resting place.
        var capRest = cap.Point;

        // The arm and its base take no press while the cap is on.
        Assert.Null(Finger.GripOn(arm));
        Assert.Null(Finger.GripOn(player["Parts_MusicPlayer_3"]));

        // The limit for coming off lies between the two drags: let go 0.4 aside, the cap returns
        // to its exact place, while 0.6 aside takes it off.
        player.Drag("Parts_MusicPlayer_5", capRest + new Vector2(0.4f, 0));
        Assert.Equal(capRest, cap.Point);
        Assert.False(Part(player, "Parts_MusicPlayer_5").IsMoveY());

        player.Drag("Parts_MusicPlayer_5", capRest + new Vector2(0.6f, 0));
        Assert.True(Part(player, "Parts_MusicPlayer_5").IsMoveY());
        // Off is not done: IsMoveY tells that the part has left its place, while its step stays
        // incomplete, as the platter's does until it is seated again.
        Assert.False(Part(player, "Parts_MusicPlayer_5").IsActionCompleted());
        Assert.NotNull(Finger.GripOn(arm));
        Assert.Null(Finger.GripOn(player["Parts_MusicPlayer_3"]));
    }

    [Fact]
    public void ThePlatterOpensWithTheTwelfthShardInTheBasketAndNotBefore()
    {
        // The walkthrough stops with the last shard still loose, so the basket holds one fewer
        // than Shards and the next drop decides whether the platter opens.
        using var game = Walked.Until(Level, "put shard-12 in the basket");
        game.Wait(0.5f);
        var level = (Level046_CleanTheMusicPlayer)game.Level;
        Assert.Equal(Level046_Basket.Shards, level.level046_MusicDisc.level046_Item_MusicDisc.Count);
        Assert.Equal(Level046_Basket.Shards - 1, game.Level.Node["pos_Basket"].Children.Count);

        var platter = game.Level.Node["Parts_MusicPlayer_2"];
        // A drop outside the basket must not count, so the platter's collider stays dead after it.
        Hand.DragTo(game, game.Level.Node["shard-12"], platter.Point + new Vector2(0, 3));
        Assert.False(level.parts_MusicPlayer_2.col2D.IsLive);

        // Let go 2.4 to the right of the basket's own point, the shard still counts: the basket
        // takes drops over a width, not only at its centre.
        Hand.DragTo(game, game.Level.Node["shard-12"], game.Level.Node["pos_Basket"].Point + new Vector2(2.4f, 0));
        Assert.Equal(Level046_Basket.Shards, game.Level.Node["pos_Basket"].Children.Count);
        Hand.DragTo(game, platter, platter.Point + new Vector2(0, -4));
        Assert.True(level.parts_MusicPlayer_2.IsMoveY());
    }

    [Fact]
    public void WipingAPartsFoamTakesTheDirtBeneathItAndTheTowelWorksAtItsTip()
    {
        using var game = Walked.Until(Level, "wipe part 3");
        game.Wait(0.5f);
        var foam = game.Level.Node["Action_Towel_Bubble_3"].Require<ScratchMask>();
        // The dirt is a step of its own under the foam, and must start active and incomplete for
        // the later checks to mean anything.
        var dirt = Step(game, "Action_Towel_Dirt_3");
        var towel = game.Level.Node["towel"];
        Assert.False(dirt.IsActionCompleted());
        Assert.True(dirt.Node.IsActive);

        var finger = game.Finger;
        finger.Press(Finger.GripOn(towel)!.Value);
        finger.MoveTo(Camera.Main.WorldToScreen(foam.Surface.Bounds.Centre));
        // The brush offset is compared only after the towel has been held still for 20 ticks, and
        // it must then equal the tip's position less the finger's.
        finger.Rest(20);
        Assert.Equal(game.Level.Node["towel-tip"].Point - finger.WorldPoint, foam.BrushOffset, new Vector2Comparer(0.02f));
        for (int pass = 0; pass < 30 && !Step(game, "Action_Towel_Bubble_3").IsActionCompleted(); pass++)
        {
            // The spots left are asked for anew on each pass, spaced at 0.6 of the brush so that
            // strokes overlap. Taking the offset away puts the tip, not the finger, on the spot:
            // for a spot at (1, 0) and an offset of (0, 2) the finger goes to (1, -2).
            foreach (var spot in foam.PointsLeft(spacing: foam.Brush * 0.6f))
                finger.MoveTo(Camera.Main.WorldToScreen(spot - foam.BrushOffset));
            finger.Rest();
        }
        finger.Lift();
        game.Wait(0.5f);

        Assert.True(dirt.IsActionCompleted());
        // A share still at 1 means the dirt's own mask was never rubbed, so its step was completed
        // by the foam's. The next part's dirt must stay undone.
        Assert.Equal(1, dirt.Node.Require<ScratchMask>().Share);
        Assert.False(Step(game, "Action_Towel_Dirt_4").IsActionCompleted());
    }

    [Fact]
    public void PartsTakenOffLieInViewOnTheirMatPlaces()
    {
        using var game = Walked.Until(Level, "put shard-1 in the basket");
        game.Wait(0.5f);
        var view = Camera.Main.View;
        // Part 2, the platter, is left out because it cannot come off until the last shard is in
        // the basket.
        foreach (var n in new[] { 3, 4, 5 })
        {
            var part = game.Level.Node[$"Parts_MusicPlayer_{n}"];
            Assert.Equal(game.Level.Node[$"clean-{n}"].Point, part.Point, new Vector2Comparer(0.01f));
            Assert.True(view.Contains(part.Point), $"part {n} at {part.Point} is out of view");
            Assert.True(part.IsActive);
        }
    }

    [Fact]
    public void TheArmGoesBackWhereTheFingerLetsGoOverItsPivotDisc()
    {
        using var game = Walked.Until(Level, "put the arm back");
        game.Wait(0.5f);
        var arm = game.Level.Node["Parts_MusicPlayer_4"];
        var step = arm.Require<Level046_Parts_MusicPlayer_4>();
        var disc = game.Level.Node["Parts_MusicPlayer_3"];

        // Held by its head, the arm is let go with the finger over the disc it turns on: its pivot lies far away.
        var finger = game.Finger;
        // Pressed at the stylus rather than wherever GripOn would choose, so that the arm's own
        // point, its pivot, stays far from the finger.
        finger.Press(Camera.Main.WorldToScreen(game.Level.Node["arm-stylus"].Point));
        finger.Rest(2);
        // Makes sure the press took the arm and not something lying over it.
        Assert.True(Hold.Current?.Owner == step);
        finger.MoveTo(Camera.Main.WorldToScreen(disc.Point + new Vector2(0.3f, 0.3f)));
        finger.Rest(2);
        // Guards the test's premise: with the pivot more than 2 away from the disc, only the
        // finger's place can explain the arm going home.
        Assert.True(arm.Point.DistanceTo(disc.Point) > 2, "the arm is held near its pivot");
        finger.Lift();
        game.Wait(0.6f);

        // The field isActionCompleted is true once the arm is seated, whereas the method
        // IsActionCompleted() is still false when the later swing begins, so one cannot stand in
        // for the other here.
        Assert.True(step.isActionCompleted);
        Assert.Equal(disc.Point, arm.Point, new Vector2Comparer(0.01f));
        Walked.WinsFromHere(game, Level);
    }

    [Fact]
    public void APartHeldNearItsRimGoesBackWhenTheFingerLetsGoOverItsSeat()
    {
        using var game = Walked.Until(Level, "put the platter back");
        game.Wait(0.5f);
        var platter = game.Level.Node["Parts_MusicPlayer_2"];
        var seat = platter.Parent!.Point;

        var finger = game.Finger;
        // Gripped 1.8 above its centre and let go with the finger 0.6 above the seat, a platter
        // that keeps its grip hangs about 1.2 below the seat, which the check for more than 1
        // relies on.
        finger.Press(Camera.Main.WorldToScreen(platter.Point + new Vector2(0, 1.8f)));
        finger.Rest(2);
        finger.MoveTo(Camera.Main.WorldToScreen(seat + new Vector2(0, 0.6f)));
        finger.Rest(2);
        Assert.True(platter.Point.DistanceTo(seat) > 1, "the platter is drawn near its seat");
        finger.Lift();
        game.Wait(0.6f);

        Assert.True(Step(game, "Parts_MusicPlayer_2").IsActionCompleted());
        Assert.Equal(seat, platter.Point, new Vector2Comparer(0.01f));
    }

    [Fact]
    public void TheRecordAndTheCapGoBackOnlyInTheirTurn()
    {
        using var game = Walked.Until(Level, "put the platter back");
        game.Wait(0.5f);
        var disc = game.Level.Node["disc"];
        var cap = game.Level.Node["Parts_MusicPlayer_5"];
        var (discWaits, capWaits) = (disc.Point, cap.Point);

        // Both are dropped exactly on their own places, so only the order of turns can refuse
        // them, and each must return to where it waited.
        Hand.DragTo(game, disc, disc.Parent!.Point);
        Hand.DragTo(game, cap, cap.Parent!.Point);

        Assert.False(Step(game, "disc").IsActionCompleted());
        Assert.False(Step(game, "Parts_MusicPlayer_5").IsActionCompleted());
        Assert.Equal(discWaits, disc.Point);
        Assert.Equal(capWaits, cap.Point);
        Walked.WinsFromHere(game, Level);
    }

    [Fact]
    public void TheArmSetDownAnywhereOnTheGroovesPlaysTheMendedWaltz()
    {
        using var game = Walked.Until(Level, "swing the arm onto the record");
        game.Wait(0.5f);
        var arm = game.Level.Node["Parts_MusicPlayer_4"];
        var step = arm.Require<Level046_Parts_MusicPlayer_4>();

        // Let go short of the record, at 6 degrees, it swings back to its rest with a frown, and nothing plays.
        Swing(game, arm, -24);
        Assert.False(step.IsActionCompleted());
        Assert.Equal(30, arm.Transform.Angle, 1);
        Assert.False(step.badMusic.IsActive || step.goodMusic.IsActive);

        // With the needle on the label the record scratches, and the arm stays where it was put.
        Swing(game, arm, -50);
        // Swings add up from the rest at 30 degrees: 30 - 50 = -20 is the label, and the later 8
        // brings it to -12, on the grooves. The last argument is a number of decimal places, not a
        // tolerance.
        Assert.Equal(-20, arm.Transform.Angle, 1);
        Assert.Equal(Level046_Parts_MusicPlayer_4.Needle.Label, step.NeedleNow);
        Assert.False(step.IsActionCompleted());
        Assert.True(step.badMusic.IsActive);
        Assert.False(step.goodMusic.IsActive);
        Assert.True(Sfx.IsPlaying(SoundType.Level046_BadMusic));

        // Under the pause screen the record is silent, and after it the same tune plays on.
        Time.Scale = 0;
        game.Wait(0.3f);
        Assert.False(Sfx.IsPlaying(SoundType.Level046_BadMusic));
        Time.Scale = 1;
        game.Wait(0.3f);
        Assert.True(Sfx.IsPlaying(SoundType.Level046_BadMusic));

        // Brought back onto the inner grooves, far from where the walkthrough sets it, it plays.
        Swing(game, arm, 8);
        Assert.Equal(Level046_Parts_MusicPlayer_4.Needle.Grooves, step.NeedleNow);
        Assert.True(step.IsActionCompleted());
        Assert.True(step.goodMusic.IsActive);
        Assert.False(step.badMusic.IsActive);
        Assert.Equal(GameResult.Victory, GameManager.Instance.GameResult);
        Assert.True(Sfx.IsPlaying(SoundType.Level046_GoodMusic));
        Assert.False(Sfx.IsPlaying(SoundType.Level046_BadMusic));

        // The waltz plays on until the victory screen, and no longer.
        game.AwaitVictoryScreen();
        game.Wait(0.3f);
        Assert.False(Sfx.IsPlaying(SoundType.Level046_GoodMusic));
    }

    /// <summary>Presses the arm and goes round the pivot by so many degrees, anticlockwise.</summary>
    private static void Swing(HeadlessGame game, Node arm, float degrees)
    {
        var finger = game.Finger;
        finger.Press(Finger.GripOn(arm)!.Value);
        finger.Rest(2);
        var pivot = arm.Point;
        // Keeping the finger's offset from the pivot and turning it holds the radius steady, so
        // the finger follows an arc. A swing of -24 goes in 12 moves of 2 degrees each; one long
        // move would cut straight across.
        var reach = finger.WorldPoint - pivot;
        const int Steps = 12;
        for (int i = 1; i <= Steps; i++)
            finger.MoveTo(Camera.Main.WorldToScreen(pivot + reach.Turned(degrees * i / Steps)));
        finger.Rest(2);
        finger.Lift();
        game.Wait(0.5f);
    }

    private static Level046_Base_Parts_MusicPlayer_Move Part(PlayedLevel player, string name) =>
        player[name].Require<Level046_Base_Parts_MusicPlayer_Move>();

    /// <summary>
    /// Looks first for an action the level knows by that name, and only when there is none takes
    /// the BaseAction on the node so named.
    /// </summary>
    private static BaseAction Step(HeadlessGame game, string name) =>
        game.Level.FindActionByName(name) ?? game.Level.Node[name].Require<BaseAction>();

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => a.DistanceTo(b) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal though their numbers differ, and equal
        /// values must share a hash, which a constant ensures.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
