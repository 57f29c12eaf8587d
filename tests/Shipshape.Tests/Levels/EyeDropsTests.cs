/*
 * Checks how the bottle gives drops and what a drop does to an eye, reading both from the shared
 * WaterDropSpawner.Instance. One test makes drops by tapping the screen, while the other calls
 * Spawn itself and so leaves the bottle's swing out of it.
 */
using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The cats' eye drops: one drop a swing, none from a button, and a healed eye takes no more.</summary>
public class EyeDropsTests
{
    private const string EyeDrops = "Level022_CatEyeDrop";

    [Fact]
    public void ASwingGivesOneDropHoweverManyTapsAndAButtonGivesNone()
    {
        using var game = new HeadlessGame(EyeDrops);
        game.Wait(0.5f);
        var bottle = game.Level.Node.GetBelow<EyeDrop_022>()!;
        var finger = game.Finger;

        game.WaitUntil(() => bottle.canSpawn, 2);
        // Pausing is also a tap on the screen, so it must neither spawn a drop nor use up the
        // swing's canSpawn.
        new Player(game).Tap("pause");
        Assert.Equal(0, WaterDropSpawner.Instance.SpawnedCount);
        Assert.True(bottle.canSpawn);
        new Player(game).Tap("resume");

        game.WaitUntil(() => bottle.canSpawn, 2);
        // The first tap clears canSpawn, so the other two in the same swing add nothing.
        for (int tap = 0; tap < 3; tap++)
            finger.Tap(Screen.Size / 2);
        Assert.Equal(1, WaterDropSpawner.Instance.SpawnedCount);
        Assert.False(bottle.canSpawn);
    }

    [Fact]
    public void ADropIntoAHealedEyeFallsThroughAndIsTakenBackAtTheSeat()
    {
        using var game = new HeadlessGame(EyeDrops);
        game.Wait(0.5f);
        var eye = game.Level.Actions.OfType<Eye_022>().First();
        var pool = WaterDropSpawner.Instance;

        var first = pool.Spawn(eye.Node.Point + new Vector2(0, 1.5f));
        game.WaitUntil(eye.IsActionCompleted, 2);
        Assert.True(eye.IsActionCompleted());
        Assert.Equal(1, eye.sprite.Opacity);
        Assert.False(first.Node.IsActive);

        var second = pool.Spawn(eye.Node.Point + new Vector2(0, 1.5f));
        // Getting the same object back shows that the first drop had returned to the pool.
        Assert.Same(first, second);
        Assert.True(game.WaitUntil(() => !second.Node.IsActive, 3), "the drop never reached the seat");
        Assert.Equal(1, eye.ActionCount);
        Assert.Equal(0, pool.SpawnedCount);
    }
}
