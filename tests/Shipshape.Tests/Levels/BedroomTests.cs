using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>Bun's bedroom: the vacuum runs only while held, litter shivers near the nozzle and is taken at its mouth, and crumbs ride the hose.</summary>
public class BedroomTests
{
    private const string Level = "Level039_VacuumCleaner";

    /// <summary>How far above a piece the mouth is near enough to make it shiver and too far to take it.</summary>
    private const float Near = 1.6f;

    [Fact]
    public void LitterShiversOnlyWhileTheWideZoneIsOverItAndTheVacuumStopsWhereItIsLetGo()
    {
        using var played = new PlayedLevel(Level);
        var (vacuum, mouth, apple) = (played["vacuum"].Require<Vacuum_039>(), played["mouth"], played["apple"]);
        var finger = played.Game.Finger;
        Assert.False(played["SuctionZone"].Require<Collider>().Enabled);

        finger.Press(Finger.GripOn(played["vacuum"])!.Value);
        finger.Rest(2);
        Assert.True(vacuum.IsTurnOn);
        Assert.True(Sfx.IsPlaying(SoundType.Vacuum_039));
        Assert.True(played["whirl"].IsActive);

        // Up the vacuum's own corner, then across to just above the apple core: near enough to shake, not to swallow.
        Hand.Steer(finger, mouth, new Vector2(mouth.Point.X, apple.Point.Y + Near));
        Hand.Steer(finger, mouth, apple.Point + new Vector2(0, Near));
        Assert.True(IsShivering(played, apple));
        Assert.False(apple.Require<Trash_039>().IsActionCompleted());

        Hand.Steer(finger, mouth, apple.Point + new Vector2(0, 3.4f));
        finger.Rest(2);
        Assert.False(IsShivering(played, apple));
        Assert.True(apple.IsActive);

        // Over Bun's bed, the running nozzle makes Bun fret.
        Hand.Steer(finger, mouth, new Vector2(-2.1f, 3.2f));
        finger.Rest(2);
        Assert.Equal(CharacterFace.Worried, played["face"].Require<Animator>().State);

        var letGo = played["vacuum"].Point;
        finger.Lift();
        played.Game.Wait(0.5f);
        Assert.False(vacuum.IsTurnOn);
        Assert.False(Sfx.IsPlaying(SoundType.Vacuum_039));
        Assert.False(played["whirl"].IsActive);
        Assert.False(played["VibrateZone"].Require<Collider>().Enabled);
        Assert.Equal(letGo, played["vacuum"].Point);
    }

    /// <summary>Two pieces in quick succession send two crumbs up the hose together; each is gone after its three stretches, into the tank's heap.</summary>
    [Fact]
    public void EachPieceTakenSendsOneCrumbUpTheHoseIntoTheTank()
    {
        using var played = new PlayedLevel(Level);
        var (mouth, route) = (played["mouth"], played["route"]);
        var finger = played.Game.Finger;
        var litter = played["litter"].Children.Select(piece => piece.Require<Trash_039>()).ToList();
        int Taken() => litter.Count(piece => piece.IsActionCompleted());
        int Riding() => route.Children.Count(child => child.Name == "crumb" && child.IsActive);

        finger.Press(Finger.GripOn(played["vacuum"])!.Value);
        finger.Rest(2);
        Hand.Steer(finger, mouth, new Vector2(mouth.Point.X, played["cookie"].Point.Y));
        foreach (string piece in (string[])["cookie", "paper-1"])
            Hand.Steer(finger, mouth, played[piece].Point);
        played.Game.WaitUntil(() => played["paper-1"].Require<Trash_039>().IsActionCompleted(), 1);
        finger.Lift();
        int taken = Taken();
        Assert.True(taken >= 2);
        Assert.Equal(taken, Riding());

        played.Game.Wait(1.2f);
        Assert.True(Riding() >= 1);
        played.Game.Wait(0.6f);
        Assert.Equal(0, Riding());
        Assert.True(played["tank-dust"].IsActive);
        Assert.Equal((float)taken / litter.Count, played["tank-dust"].Transform.LocalScale.Y, 3);
    }

    private static bool IsShivering(PlayedLevel played, Node piece)
    {
        var before = piece.Point;
        played.Game.Finger.Rest(3);
        return piece.Point != before;
    }

    /// <summary>A stretch of the route is the cubic curve through its four points, ending on the last.</summary>
    [Fact]
    public void ARouteStretchRunsFromItsFirstPointToItsLast()
    {
        var points = (new Vector2(0, 0), new Vector2(1, 2), new Vector2(3, 2), new Vector2(4, 0));
        Assert.Equal(points.Item1, Route_039.At(points, 0));
        Assert.Equal(points.Item4, Route_039.At(points, 1));
        Assert.Equal(new Vector2(2, 1.5f), Route_039.At(points, 0.5f));
    }
}
