using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The desk fan: its parts come off and go back on only in turn, and each is counted once.</summary>
public class FanCleaningTests
{
    private const string Level = "Level037_FanCleaning";

    [Fact]
    public void PartsComeOffOnlyInTurnAndEachLandsInItsOutline()
    {
        using var fan = new PlayedLevel(Level);
        var guard = fan["FrontGuard_Stage_1_037"];
        var rest = guard.Point;

        // With the screws still in, the guard does not even lift.
        fan.Drag("FrontGuard_Stage_1_037", rest + new Vector2(0, -3));
        Assert.Equal(rest, guard.Point);

        // Cutting the power snaps a spark out of the switch, which is not there while the fan runs.
        var spark = fan["spark-1"].GetBelow<Particles>(includeInactive: true)!;
        Assert.False(spark.Node.IsActive && spark.IsPlaying);
        fan.Tap("Switch_037");
        Assert.True(spark.Node.IsActive && spark.IsPlaying);
        fan.Drag("Handle_Stage_1_037", fan["tray-1-handle"].Point);
        Assert.True(Done(fan, "Handle_Stage_1_037"));
        Assert.Equal(fan["tray-1-handle"].Point, fan["Handle_Stage_1_037"].Point);

        // A screw let go a little off its place goes back; pulled out further it comes out and lies in its outline.
        var screw = fan["Screw_Stage_1_037 (1)"];
        var seated = screw.Point;
        fan.Drag("Screw_Stage_1_037 (1)", seated + new Vector2(0.15f, 0));
        Assert.Equal(seated, screw.Point);
        Assert.False(Done(fan, "Screw_Stage_1_037 (1)"));
        fan.Drag("Screw_Stage_1_037 (1)", seated + new Vector2(0.5f, 0));
        Assert.True(Done(fan, "Screw_Stage_1_037 (1)"));
        Assert.Equal(fan["tray-1-screw1"].Point, screw.Point);
        Assert.Null(Finger.GripOn(screw));
    }

    /// <summary>
    /// A part pressed before its turn reads as a no: it wobbles where it is and stays on, the hamster frets, and the
    /// parts to take first hop once on the spot and land back exactly.
    /// </summary>
    [Theory]
    [InlineData("Screw_Stage_1_037 (2)", false, new[] { "Handle_Stage_1_037" })]
    [InlineData("FrontGuard_Stage_1_037", true, new[] { "Screw_Stage_1_037 (1)", "Screw_Stage_1_037 (2)", "Screw_Stage_1_037 (3)", "Screw_Stage_1_037 (4)" })]
    public void APartPressedBeforeItsTurnWobblesTheHamsterFretsAndThePartsInTurnHop(string pressed, bool handleOff, string[] inTurn)
    {
        using var fan = new PlayedLevel(Level);
        fan.Tap("Switch_037");
        fan.Game.Wait(0.5f);
        if (handleOff)
            fan.Drag("Handle_Stage_1_037", fan["tray-1-handle"].Point);
        var part = fan[pressed];
        var (rest, angle) = (part.Point, part.Transform.LocalAngle);
        var nexts = inTurn.Select(name => (Node: fan[name], At: fan[name].Point)).ToList();

        fan.Game.Finger.Press(Finger.GripOn(part)!.Value);
        float widest = 0, highest = 0;
        for (int tick = 0; tick < 20; tick++)
        {
            fan.Game.Tick();
            widest = MathF.Max(widest, MathF.Abs(part.Transform.LocalAngle - angle));
            highest = MathF.Max(highest, nexts.Min(next => next.Node.Point.Y - next.At.Y));
        }
        fan.Game.Finger.Lift();
        fan.Game.Wait(0.5f);

        Assert.InRange(widest, 3, 20);
        Assert.Equal(CharacterFace.Worried, fan["face"].Require<Animator>().State);
        Assert.InRange(highest, 0.1f, 1);
        Assert.Equal((rest, angle), (part.Point, part.Transform.LocalAngle));
        Assert.All(nexts, next => Assert.Equal(next.At, next.Node.Point));
        Assert.False(Done(fan, pressed));
    }

    [Fact]
    public void ASprayedPartIsJudgedOnlyWhenTheSprayIsPutDown()
    {
        using var game = PlayedUntil("spray wash-front");
        var soap = game.Level.Node["wash-front-soap"].Require<ScratchMask>();
        var spray = Step(game, "wash-front-spray");

        var finger = game.Finger;
        finger.Press(Finger.GripOn(game.Level.Node["spray"])!.Value);
        finger.Rest(4);
        for (int pass = 0; pass < 30 && soap.Share > 0; pass++)
        {
            foreach (var spot in soap.PointsLeft(spacing: soap.Brush * 0.6f))
                finger.MoveTo(Camera.Main.WorldToScreen(spot));
            finger.Rest();
        }
        Assert.Equal(0, soap.Share);
        Assert.False(spray.IsActionCompleted());

        finger.Lift();
        game.Wait(0.5f);
        Assert.True(spray.IsActionCompleted());
        Assert.True(game.Level.Node["wash-front-scrub"].IsActive);
        Assert.False(game.Level.Node["wash-front-dirt"].IsActive);
    }

    [Fact]
    public void AScrewGrabbedAgainDuringItsSnapStaysInTheOneHoleItTook()
    {
        using var game = PlayedUntil("screw Screw_Stage_3_037 (1) in");
        var holes = game.Level.Node["screw-slots"].Require<SameShapeToolkit_016>();
        var screw = game.Level.Node["Screw_Stage_3_037 (1)"];
        var hole = holes.posList[0];

        var finger = game.Finger;
        finger.Press(Finger.GripOn(screw)!.Value);
        finger.Rest(15);
        Hand.Steer(finger, screw, hole);
        finger.Lift();
        // At once, while it is still sliding in, the finger grabs at it again and pulls away.
        finger.Press(Camera.Main.WorldToScreen(screw.Point));
        for (int step = 0; step < 30; step++)
            finger.Step(Camera.Main.WorldToScreen(hole + new Vector2(0, -3)));
        finger.Lift();
        game.Wait(0.5f);

        Assert.Equal(hole, screw.Point);
        Assert.Equal(1, Step(game, "Screw_Stage_3_037 (1)").ActionCount);
        Assert.Equal(3, holes.posList.Count);
        Assert.DoesNotContain(hole, holes.posList);
    }

    [Fact]
    public void APartPutOnOutOfTurnGoesBackToTheTrayAndTheSwitchesWaitForTheWholeFan()
    {
        using var game = PlayedUntil("put RearGuard_Stage_3_037 back");
        var blade = game.Level.Node["FanBlade_Stage_3_037"];
        var waiting = blade.Point;

        Hand.DragTo(game, blade, blade.Parent!.Point);

        Assert.False(Step(game, "FanBlade_Stage_3_037").IsActionCompleted());
        Assert.Equal(waiting, blade.Point);
        Assert.Equal(0.24f, blade.Transform.LocalScale.X, 3);

        // Taps where the two switches are drawn.
        game.Finger.Tap(Camera.Main.WorldToScreen(game.Level.Node["Switch_Stage_3"].Point));
        game.Finger.Tap(Camera.Main.WorldToScreen(game.Level.Node["FanSwitch"].Point));
        game.Wait(0.5f);
        Assert.False(Step(game, "Switch_Stage_3").IsActionCompleted());
        Assert.False(Step(game, "FanSwitch").IsActionCompleted());
    }

    [Fact]
    public void TheCleanFanSpinsOnBehindTheVictoryScreenOverAShutTrayWithTheHamsterInThePhoto()
    {
        using var game = new HeadlessGame(Level);
        new Playthrough(game, Walkthrough.For(Level)).Run();
        Assert.Equal(GameResult.Victory, GameManager.Instance.GameResult);
        game.AwaitVictoryScreen();

        var blade = game.Level.Node["FanBlade_Stage_3_037"].Transform;
        float before = blade.LocalAngle;
        game.Wait(0.05f);
        Assert.NotEqual(before, blade.LocalAngle);

        // The emptied tray is shut, and the hamster sits where the photo's square, as wide as the screen, holds it.
        var lid = game.Level.Node["tray-3-lid"];
        var tray = game.Level.Node["tray-3"].DrawnBounds();
        Assert.True(lid.IsActive);
        Assert.True(lid.DrawnBounds().Contains(tray.Centre), $"the lid at {lid.DrawnBounds()} is not over the tray at {tray}");
        var photo = Rect.Around(Level037_FanCleaning.PhotoOffset / 100, new Vector2(Screen.View.Width));
        var hamster = game.Level.Node["hamster"].DrawnBounds();
        Assert.True(photo.Contains(hamster.Min) && photo.Contains(hamster.Max), $"the hamster at {hamster} is outside the photo {photo}");
    }

    private static bool Done(PlayedLevel fan, string step) => fan.Level.FindActionByName(step)!.IsActionCompleted();

    private static BaseAction Step(HeadlessGame game, string name) =>
        game.Level.FindActionByName(name) ?? game.Level.Node[name].Require<BaseAction>();

    /// <summary>Plays the walkthrough up to the moment its goal of that name is tried.</summary>
    private static HeadlessGame PlayedUntil(string goal)
    {
        var game = new HeadlessGame(Level);
        var playthrough = new Playthrough(game, Walkthrough.For(Level));
        playthrough.Trying += next =>
        {
            if (next.Name == goal)
                throw new Reached();
        };
        Assert.Throws<Reached>(playthrough.Run);
        game.Wait(0.5f);
        return game;
    }

    private sealed class Reached : Exception;
}
