/*
 * These tests drag pictures in a headless gallery and check where they come to rest and when they
 * count as hung. xUnit builds a new instance for each test case, so each has its own game, given
 * half a second to settle by the constructor and closed by Dispose. A picture let go on its hook
 * enters a turning stage, which ends only when it is released near upright.
 */
using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The gallery as a hand finds it: a picture let go off its hook falls to the rug, and only a straight one counts.</summary>
public sealed class GalleryTests : IDisposable
{
    private readonly HeadlessGame game = new("Level019_ArrangePictures");

    public GalleryTests() => game.Wait(0.5f);

    private Node Level => game.Level.Node;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Angles wrap round: 355 and -365 both mean -5 and pass, while 354 means -6 and fails.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(5, true)]
    [InlineData(-5, true)]
    [InlineData(355, true)]
    [InlineData(-365, true)]
    [InlineData(6, false)]
    [InlineData(354, false)]
    [InlineData(180, false)]
    public void StraightIsWithinAboutSixDegreesEitherWay(float degrees, bool straight) => Assert.Equal(straight, FingerTurn.IsStraight(degrees));

    [Fact]
    public void PictureLetGoOffItsHookFallsToTheRugAndStaysOnScreen()
    {
        var boat = Level["picture-boat"];
        game.Finger.Press(Finger.GripOn(boat)!.Value);
        game.Finger.MoveTo(Camera.Main.WorldToScreen(new(4.3f, 6)));
        game.Finger.Lift();
        game.Wait(4);
        Assert.Equal(BodyKind.Dynamic, boat.Require<Body>().Kind);
        Assert.False(boat.Require<Level019_Item>().isOnRotate);
        var bounds = boat.Require<Collider>().Bounds;
        Assert.InRange(bounds.Min.Y, -6.1f, -5.5f);
        // The view is widened by 0.05 so that a picture resting right at an edge still passes.
        Assert.True(Camera.Main.View.Inflate(0.05f).Contains(bounds.Min) && Camera.Main.View.Inflate(0.05f).Contains(bounds.Max));
    }

    [Fact]
    public void PictureDroppedBelowTheRugIsLetGoAboveIt()
    {
        var moon = Level["picture-moon"];
        game.Finger.Press(Finger.GripOn(moon)!.Value);
        game.Finger.MoveTo(Camera.Main.WorldToScreen(new(0, -9)));
        game.Finger.Lift();
        game.Wait(3);
        Assert.True(moon.Require<Collider>().Bounds.Min.Y > -6.1f);
    }

    [Fact]
    public void HungPictureCountsOnlyWhenLetGoStraight()
    {
        var sun = Level["picture-sun"];
        var item = sun.Require<Level019_Item>();
        var hook = sun.Parent!.Point;
        game.Finger.Press(Finger.GripOn(sun)!.Value);
        // Adding the finger's offset from the picture puts the picture itself on the hook: held
        // 0.2 units above its point, it needs the finger 0.2 above the hook.
        game.Finger.MoveTo(Camera.Main.WorldToScreen(hook + (game.Finger.WorldPoint - sun.Point)));
        game.Finger.Lift();
        game.Wait(0.5f);
        Assert.True(item.isOnRotate);
        Assert.InRange(MathF.Abs(FingerTurn.ToUpright(sun.Transform.Angle)), 10, 15);

        // Turned past upright to 7 degrees the other way it stays askew; then back to 3 it is counted and snaps straight.
        float tilt = -FingerTurn.ToUpright(sun.Transform.Angle);
        // With a tilt of 12 the turn is -12 - 7 = -19 degrees, leaving -7, just outside the
        // straight range. The turn of +10 that follows leaves 3, inside it.
        Turn(sun, hook, -tilt - 7 * MathF.Sign(tilt));
        Assert.False(item.IsActionCompleted());
        Assert.Equal(-7 * MathF.Sign(tilt), -FingerTurn.ToUpright(sun.Transform.Angle), 0.5f);
        Turn(sun, hook, 10 * MathF.Sign(tilt));
        Assert.True(item.IsActionCompleted());
        game.Wait(0.5f);
        Assert.Equal(0, sun.Transform.Angle, 0.01f);
        // With its collider off, a counted picture can't be taken down again.
        Assert.False(sun.Require<Collider>().Enabled);
    }

    /// <summary>
    /// Turns a hung picture by carrying the finger round the pivot in ten equal steps at a constant
    /// radius, -1.9 degrees each for a turn of -19. The arm is measured after the press, from where
    /// the finger really took hold.
    /// </summary>
    private void Turn(Node thing, Vector2 pivot, float degrees)
    {
        game.Finger.Press(Finger.GripOn(thing)!.Value);
        var arm = game.Finger.WorldPoint - pivot;
        for (int i = 1; i <= 10; i++)
            game.Finger.MoveTo(Camera.Main.WorldToScreen(pivot + arm.Turned(degrees * i / 10)));
        game.Finger.Lift();
    }
}
