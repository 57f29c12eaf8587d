/*
 * Checks the order in which the toy cabinet level lets its work be done: litter needs an open can,
 * the lid counts only after the litter, and the toys wait for both the litter and the shelves.
 * PlayedLevel finds nodes by name and drags them to points, while the shelves' erasing is reported
 * straight to their component instead of being rubbed. Completion flags, colliders and positions
 * are then read from the nodes.
 */
using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>Pip's toy cabinet: the shelves' rounding, the can's lid that must be off for litter and on at the end, and the toys' turn.</summary>
public class ToyCabinetTests
{
    private const string Level = "Level040_CleanOutTheToyCabinet";

    /// <summary>
    /// Node names of the litter; the tests below put these pieces in the can before they expect the
    /// lid to count.
    /// </summary>
    private static readonly string[] Litter = ["paper", "wrapper", "banana", "apple", "juice"];

    /// <summary>
    /// The limit lies between 0.994, which rounds to 0.99 and leaves the shelf dirty, and 0.995,
    /// which rounds up to 1.00 and makes it clean.
    /// </summary>
    [Theory]
    [InlineData(0.994f, false)]
    [InlineData(0.995f, true)]
    [InlineData(1f, true)]
    public void AShelfIsCleanOnceItsErasedShareRoundsToAWholeHundred(float share, bool clean)
    {
        using var played = new PlayedLevel(Level);
        var shelf = played["dirt-top"].Require<Level040_Dirty_Cabinet>();
        shelf.OnEraseProgress(share);
        Assert.Equal(clean, shelf.IsActionCompleted());
    }

    [Fact]
    public void LitterLiesOnTheClosedCanToARattleAndGoesInOnceTheLidIsOffAndALidOnTooEarlyCountsForNothing()
    {
        using var played = new PlayedLevel(Level);
        var lid = played["lid"].Require<Level040_Item_Trash_Can_Lid>();

        // With the litter still outside, the lid does close the can, yet closing it completes
        // nothing.
        played.Drag("lid", played["lid-spot"].Point);
        Assert.True(lid.IsCloseLid());
        Assert.False(lid.IsActionCompleted());

        // Let go on the closed can, it lies there while the lid rattles and Pip frets.
        var pip = ((Level040_CleanOutTheToyCabinet)played.Level).watcher!;
        played.Drag("paper", played["can-mouth"].Point);
        Assert.False(played["paper"].Require<Level040_Item_Trash_Can>().IsActionCompleted());
        Assert.True(played["paper"].IsActive);
        Assert.Equal(CharacterFace.Worried, pip.State);
        Assert.True(Sfx.IsPlaying(SoundType.Kitchen_006_PodLidRattle));

        // Dropped 2.4 units left and 1 down from its spot, the lid no longer closes the can.
        played.Drag("lid", played["lid-spot"].Point + new Vector2(-2.4f, -1));
        Assert.False(lid.IsCloseLid());
        foreach (string piece in Litter)
        {
            played.Drag(piece, played["can-mouth"].Point);
            // The piece's name is passed as the message, so a failure tells which one was refused.
            Assert.True(played[piece].Require<Level040_Item_Trash_Can>().IsActionCompleted(), piece);
        }
        // The same drop as at the start, which counts this time because the litter is in.
        played.Drag("lid", played["lid-spot"].Point);
        Assert.True(lid.IsActionCompleted());
    }

    [Fact]
    public void TheToysComeOnlyOnceTheShelvesAreSweptAndTheLitterIsBinned()
    {
        using var played = new PlayedLevel(Level);
        var toys = played.Level.Actions.OfType<Level040_Item_Clean>().ToList();
        foreach (string piece in Litter)
            played.Drag(piece, played["can-mouth"].Point);
        played.Drag("lid", played["lid-spot"].Point);
        played.Game.Wait(1.5f);
        // Litter and lid are finished but the shelves are not, so the toys must still be out of
        // reach and the can still in place.
        Assert.All(toys, toy => Assert.False(toy.col2D.Enabled));
        Assert.True(played["can"].IsActive);

        // Swept as good as clean: the broom's release then finds both shelves done.
        foreach (string shelf in (string[])["dirt-top", "dirt-bottom"])
            played[shelf].Require<Level040_Dirty_Cabinet>().OnEraseProgress(1);
        played.Drag("broom", played["broom"].Point + new Vector2(0, 1));
        played.Game.Wait(2);
        Assert.All(toys, toy => Assert.True(toy.col2D.Enabled));
        // The toys must rest between the heights of two marker nodes, pos4_Random being the lower
        // bound and pos3_Random the upper, with 0.01 allowed for rounding.
        Assert.All(toys, toy => Assert.InRange(toy.Transform.Point.Y, played["pos4_Random"].Point.Y - 0.01f, played["pos3_Random"].Point.Y + 0.01f));
        // The can is judged by its position outside the camera's view, not by its active flag.
        Assert.False(Camera.Main.View.Contains(played["can"].Point));
    }
}
