/*
 * Checks when the fork and cabinet levels count a piece as rightly placed, and what they do once
 * all is in. The row test sets pieces straight onto slots and asks the level's controller; the
 * others mostly carry them by finger through PlayedLevel, whose Drag waits after each drop so the
 * level can answer before the next check. The last test plays the whole walkthrough to see the
 * closing scene.
 */
using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>Things put into slots and onto places, played with a finger in the fork and cabinet levels.</summary>
public sealed class RightPlaceTests
{
    [Theory]
    [InlineData("Level009_StackForks", "fork", 8, false)]
    [InlineData("Level007_PutThePlateOnTheCabinet", "pot", 5, true)]
    [InlineData("Level007_PutThePlateOnTheCabinet", "goblet", 6, true)]
    public void ARowCountsInItsOwnOrderAndMirroredOnlyWhereThatIsAllowed(string level, string kind, int count, bool mirrorCounts)
    {
        using var game = new PlayedLevel(level);
        // The case for pots must come before the plain cabinet case, which matches that level for
        // any kind and would hand pots the goblets' check.
        Func<bool> isComplete = game.Level switch
        {
            Level009_StackForks forks => forks.forkCtrl.IsCompletedAll,
            Level007_PutThePlateOnTheCabinet cabinet when kind == "pot" => cabinet.potCtrl.IsCompletedAll,
            Level007_PutThePlateOnTheCabinet cabinet => cabinet.gobletCtrl.IsCompletedAll,
            _ => throw new ArgumentException(level),
        };
        // Puts piece i on slot slotOf(i) with no press or drop. Each call places the whole row
        // again, so no arrangement leans on the one before.
        bool Arranged(Func<int, int> slotOf)
        {
            for (int i = 1; i <= count; i++)
                game[$"{kind}-{i}"].Point = game[$"{kind}-slot-{slotOf(i)}"].Point;
            return isComplete();
        }

        Assert.True(Arranged(i => i));
        // The mirror sends i to count + 1 - i, so of 8 forks the first goes to slot 8. Swapping
        // only the first two is neither order, and fails for each kind.
        Assert.Equal(mirrorCounts, Arranged(i => count + 1 - i));
        Assert.False(Arranged(i => i switch { 1 => 2, 2 => 1, _ => i }));
    }

    [Fact]
    public void AForksFirstPressFreesNoSlotThatAnotherForkHoldsAndTheCatKnowsARightRecessFromAWrongOne()
    {
        using var game = new PlayedLevel("Level009_StackForks");
        var ctrl = ((Level009_StackForks)game.Level).forkCtrl;
        var slot1 = game["fork-slot-1"].Point;

        var cat = ((Level009_StackForks)game.Level).catFace;

        game.Drag("fork-2", slot1);
        // The list leaves out a slot that a fork holds, even the wrong fork, and moving fork 1
        // elsewhere must not put it back.
        Assert.DoesNotContain(slot1, ctrl.GetRightPositionList());
        Assert.Equal(CharacterFace.Worried, cat.State);
        game.Drag("fork-1", new Vector2(0, -1));
        Assert.DoesNotContain(slot1, ctrl.GetRightPositionList());

        // The fork in the wrong recess can be taken out again, and then the right one goes in.
        game.Drag("fork-2", new Vector2(2, -1));
        game.Drag("fork-1", slot1);
        Assert.Equal(slot1, game["fork-1"].Point);
        Assert.Equal(CharacterFace.Happy, cat.State);
    }

    /// <summary>
    /// A fork rides above the finger, so a finger let go over the upper half of a recess's drawing leaves the fork's
    /// middle far above the recess: the drop still counts, as the finger was over the outline.
    /// </summary>
    [Fact]
    public void AForkLetGoWithTheFingerHighOverItsRecessGoesIn()
    {
        using var game = new PlayedLevel("Level009_StackForks");
        var slot = game["fork-slot-1"].Point;
        var finger = game.Game.Finger;
        finger.Press(Finger.GripOn(game["fork-1"])!.Value);
        finger.Rest(15);
        var over = Camera.Main.WorldToScreen(slot + new Vector2(0, 1));
        // Steers the finger itself to the point, where Drag would steer the fork's middle there.
        // It stops within 1 of the target on screen, or after 600 steps.
        for (int step = 0; step < 600 && finger.Position.DistanceTo(over) > 1; step++)
            finger.Step(over);
        finger.Rest(2);
        finger.Lift();
        game.Game.Wait(0.5f);

        Assert.Equal(slot, game["fork-1"].Point);
    }

    [Fact]
    public void TheFilledCanteenShutsOverItsForksBeforeTheVictoryPhoto()
    {
        using var game = new PlayedLevel("Level009_StackForks");
        for (int i = 1; i <= 8; i++)
            game.Drag($"fork-{i}", game[$"fork-slot-{i}"].Point);
        Assert.True(game["lid-open"].IsActive);

        game.Game.Wait(1.7f);
        Assert.Equal((false, true), (game["lid-open"].IsActive, game["lid-shut"].IsActive));
        Assert.Equal(Vector3.One, game["lid-shut"].Transform.LocalScale);
        // Once the lid is shut the forks offer no grip, so the finished row cannot be disturbed.
        Assert.Null(Finger.GripOn(game["fork-8"]));
    }

    [Fact]
    public void TheTeapotWaitsForTheStackAndStackedPlatesStayPut()
    {
        using var game = new PlayedLevel("Level007_PutThePlateOnTheCabinet");
        var spot = game["teapot-spot"].Point;
        var teapot = game["teapot"].Require<Teapot_007>();

        game.Drag("teapot", spot);
        Assert.False(teapot.IsRightPlace);

        // The plates are all let go at the one anchor, and the level itself sorts them onto slots
        // 1 to 3.
        for (int i = 1; i <= 3; i++)
            game.Drag($"hplate-{i}", game["stack-anchor"].Point);
        int[] plates = [1, 2, 3];
        Assert.Equal(plates.Select(i => game[$"hplate-slot-{i}"].Point), plates.Select(i => game[$"hplate-{i}"].Point));
        Assert.Null(Finger.GripOn(game["hplate-3"]));

        // The same drop that was refused before the stack was built now counts.
        game.Drag("teapot", spot);
        Assert.True(teapot.IsRightPlace);
    }

    [Fact]
    public void AMugCountsOnlyWhileItHangs()
    {
        using var game = new PlayedLevel("Level007_PutThePlateOnTheCabinet");
        var mug = game["mug-1"].Require<Mug_007>();

        // Mug 1 counts on hook 2, and mug 2 later hangs there too, so a hook is not tied to the
        // mug of its number.
        game.Drag("mug-1", game["hook-2"].Point);
        Assert.Equal((true, 1), (mug.IsRightPlace, mug.ActionCount));

        game.Drag("mug-1", new Vector2(0, -3.5f));
        Assert.Equal((false, 0), (mug.IsRightPlace, mug.ActionCount));

        // Its hook is free again: another mug takes it.
        game.Drag("mug-2", game["hook-2"].Point);
        Assert.Equal(game["hook-2"].Point, game["mug-2"].Point);
    }

    [Fact]
    public void OnceAllIsInTheBasketGoesAndTheGlassDoorsShutOverTheFullShelves()
    {
        using var game = new HeadlessGame("Level007_PutThePlateOnTheCabinet");
        game.Wait(0.1f);
        var level = (Level007_PutThePlateOnTheCabinet)game.Level;
        Node[] doors = [level.glassLeft, level.glassRight];
        Assert.All(doors, door => Assert.False(door.IsActiveSelf, door.Name));

        Walked.WinsFromHere(game, "Level007_PutThePlateOnTheCabinet");
        // The doors and basket are still moving when the level is won, so their final scale and
        // place are read only after this wait.
        game.Wait(1.5f);

        Assert.All(doors, door => Assert.Equal(Vector3.One, door.Transform.LocalScale));
        Assert.True(level.basket.Point.Y < -9, $"the basket is at {level.basket.Point}");
        Assert.Equal(0, level.glint.Opacity, 0.01f);
    }
}
