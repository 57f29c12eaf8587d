/*
 * Presses a salon tool whose turn has not come, drags the finger quickly away and checks that the
 * tool stays behind, then that it is back in place with the emoji showing. One theory covers a
 * tool from each of several levels, since the rule belongs to the shared BeautyBrush.
 */
using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The salon's hand tools, whatever the level: one moved before its turn stays put under the moving finger, then frowns and goes home.</summary>
public class BeautyToolTests
{
    [Theory]
    [InlineData("Beauty_000", "pencil")]
    [InlineData("Beauty_001", "tam bong")]
    [InlineData("Beauty_003", "mai mong")]
    [InlineData("Beauty_009", "serum")]
    public void AToolMovedBeforeItsTurnDoesNotFollowTheFingerAndThenGoesHomeWithAFrown(string level, string tool)
    {
        using var salon = new PlayedLevel(level);
        var held = salon[tool];
        var brush = held.Require<BeautyBrush>();
        var emoji = ((BeautyLevel)salon.Level).emoji;
        var finger = salon.Game.Finger;
        Assert.False(brush.CanAction());

        var grip = Finger.GripOn(held)!.Value;
        finger.Press(grip);
        // The position is taken after two ticks, so any shift from the press itself is not
        // mistaken for following.
        finger.Rest(2);
        var lifted = held.Point;
        for (int tick = 0; tick < 10; tick++)
            finger.Step(grip + new Vector2(150, 150), speed: 3 * Finger.Speed);
        // Proves the finger really travelled over a unit; without it, a tool that stayed still
        // would prove nothing.
        Assert.True(finger.WorldPoint.DistanceTo(Camera.Main.ScreenToWorld(grip)) > 1);
        Assert.True(held.Point.DistanceTo(lifted) < 0.01f, $"it followed the finger by {held.Point.DistanceTo(lifted):0.00}");

        // The finger is still down during this wait, and lifts only afterwards.
        salon.Game.Wait(0.6f);
        finger.Lift();
        salon.Game.Wait(0.3f);
        Assert.True(emoji.IsShowing);
        Assert.Equal(brush.defaultPosition, held.Point);
    }
}
