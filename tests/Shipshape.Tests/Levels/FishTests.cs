using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The grilled fish: the plug and the tap, towels that stay on the counter, and a side that burns.</summary>
public class FishTests
{
    private const string Level = "Kitchen_004";

    [Fact]
    public void APlugDroppedBesideTheDrainCountsButHoldsNoWaterSoTheTapStaysShut()
    {
        using var game = Walked.Until(Level, "plug the sink");
        var plug = game.Level.Node["plug"].Require<Kitchen_004_Sink_Lid>();
        var tap = game.Level.Node["tap"].Require<Kitchen_004_Water_Lock>();

        Hand.DragTo(game, plug.Node, plug.pos_Sink_Lid.Point + new Vector2(-2, 0.5f));
        game.Finger.Tap(tap.Node);
        game.Wait(0.5f);

        Assert.Equal(1, plug.ActionCount);
        Assert.False(plug.isOn);
        Assert.False(tap.isOn);
        Assert.False(tap.water_Sink.IsFull);
        Walked.WinsFromHere(game, Level);
        Assert.Equal(1, plug.ActionCount);
    }

    [Fact]
    public void ABasinDrainedByThePlugFillsAgainOnceItIsSeatedAndTheTapReopened()
    {
        using var game = Walked.Until(Level, "wash the fish in the sink");
        var plug = game.Level.Node["plug"].Require<Kitchen_004_Sink_Lid>();
        var tap = game.Level.Node["tap"].Require<Kitchen_004_Water_Lock>();
        var water = tap.water_Sink;
        Assert.True(water.IsFull);

        game.Finger.Tap(tap.Node);
        game.Wait(0.4f);
        Hand.DragTo(game, plug.Node, plug.pos_Sink_Lid.Point + new Vector2(1.5f, -1.5f));
        Assert.False(water.IsFull);
        Hand.DragTo(game, plug.Node, plug.pos_Sink_Lid.Point);
        game.Finger.Tap(tap.Node);
        game.Wait(0.6f);

        Assert.True(plug.isOn);
        Assert.True(tap.isOn);
        Assert.True(water.IsFull);
        Walked.WinsFromHere(game, Level);
    }

    [Fact]
    public void AFishInTheSinkBeforeTheWaterIsWashedAsTheTapFillsIt()
    {
        using var game = Walked.Until(Level, "open the tap");
        var fish = game.Level.Node["fish"].Require<Kitchen_004_Fish_Can>();
        game.WaitUntil(() => fish.col2D.IsLive, seconds: 2);

        Hand.DragTo(game, fish.Node, fish.pos_Fish_Can_Sink.Point);
        Assert.False(fish.isWashFish);
        Assert.False(fish.col2D.IsLive);

        game.Finger.Tap(game.Level.Node["tap"]);
        game.Wait(0.6f);
        Assert.True(fish.isWashFish);
        Assert.True(fish.col2D.IsLive);
        Walked.WinsFromHere(game, Level);
    }

    [Fact]
    public void ATowelCarriedPastTheEdgeStaysOnTheCounterAndCanStillBeThrownAway()
    {
        using var game = Walked.Until(Level, "throw the used towels away");
        var stack = game.Level.Node["towel-stack"].Require<Kitchen_004_Cleaning_Paper_Parent>();
        var towel = stack.Node.Children.First(static child => child.IsActiveSelf && child.Get<Kitchen_004_Cleaning_Paper>() is not null);

        // Taken by its left edge and pulled hard right, the towel would end beyond the screen.
        var finger = game.Finger;
        var bounds = towel.Require<Collider>().Bounds;
        finger.Press(Camera.Main.WorldToScreen(new Vector2(bounds.Min.X + 0.1f, towel.Point.Y)));
        finger.Rest(3);
        finger.MoveTo(Camera.Main.WorldToScreen(new Vector2(Camera.Main.View.Max.X - 0.05f, towel.Point.Y)));
        finger.Lift();
        game.Wait(0.3f);

        Assert.True(Camera.Main.View.Contains(towel.Point));
        Walked.WinsFromHere(game, Level);
        Assert.True(stack.AllChildrenInactive());
    }

    [Fact]
    public void ASideLeftOnTheGrillBurnsOutOfSightAndTheNextTurnLosesTheDish()
    {
        using var game = new HeadlessGame(Level);
        var playthrough = new Playthrough(game, new BurntFishWalkthrough());
        Kitchen_004_Grill? basket = null;
        playthrough.Trying += goal =>
        {
            basket ??= ((Kitchen_004)game.Level).grill;
            if (goal.Name != "turn the burnt fish over")
                return;
            // Burnt, but not yet lost: only a turn is left, and nothing shows the loss until it has been made.
            game.Wait(2);
            Assert.True(basket.isOver);
            Assert.True(basket.isOn);
            Assert.True(basket.electric_Grill.fireSmoke_2.IsPlaying);
            Assert.False(basket.electric_Grill.col2D.IsLive);
            Assert.False(UIManager.Instance.IsUIDisplayed<DefeatUI>());
            Assert.Equal(Kitchen_004_Grill.Burnt, basket.isFaceUpDown ? basket.indexFaceUp : basket.indexFaceDown);
        };

        playthrough.Run();

        Assert.True(UIManager.Instance.IsUIDisplayed<DefeatUI>());
        Assert.NotEqual(GameResult.Victory, GameManager.Instance.GameResult);
        Assert.True(basket!.face_Down.IsActiveSelf || basket.face_Up.IsActiveSelf);
        Assert.False(basket.col2D.IsLive);
    }
}
