using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>
/// The dentist's tools, each switching on the next: out of turn they frown and fly back, in turn they work only while
/// they move, and a tool is counted back at rest after the release that finds its job done, also when that release
/// comes from the window losing its focus.
/// </summary>
public sealed class MouthTests : IDisposable
{
    private readonly PlayedLevel chair = new("Beauty_002");

    private HeadlessGame Game => chair.Game;

    public void Dispose() => chair.Dispose();

    private Node Tool(int number) => chair[$"Beauty_002_Utensils_{number}"];

    private T Tool<T>(int number) where T : ChainedTool => Tool(number).Require<T>();

    private BaseAction Step(int number) => chair.Level.FindActionByName($"Beauty_002_Utensils_{number}")!;

    private IEnumerable<Beauty_002_Item_Dirty_1> Plaque => chair["plaque"].Children.Select(static slot => slot.Children[0].Require<Beauty_002_Item_Dirty_1>());

    private void Press(Node tool)
    {
        Game.Finger.Press(Finger.GripOn(tool)!.Value);
        Game.Finger.Rest(2);
    }

    /// <summary>The light stands under the tool whose turn it is, on the tray or up on a wall rack, as the turn passes on.</summary>
    [Theory]
    [InlineData("steam the plaque loose", 1)]
    [InlineData("push the tartar off", 3)]
    [InlineData("clean her tongue", 7)]
    public void TheTurnLightStandsUnderTheToolDue(string goal, int tool)
    {
        using var game = Walked.Until("Beauty_002", goal);
        game.Wait(1.5f);
        var level = (Beauty_002)game.Level;
        var due = game.Level.Node[$"Beauty_002_Utensils_{tool}"].Require<ChainedTool>();
        Assert.Same(due, level.InTurn());
        Assert.True(level.turnLight!.Opacity > 0.9f);
        Assert.True(level.turnLight.Point.DistanceTo(due.RestMiddle) < 0.05f, $"the light is at {level.turnLight.Point}, the tool rests at {due.RestMiddle}");
    }

    /// <summary>Takes the steamer's nozzle past every bit of plaque, and keeps the steamer in the hand.</summary>
    private void SteamAll()
    {
        Press(Tool(1));
        foreach (var piece in Plaque)
            Hand.Steer(Game.Finger, chair["tip-1"], piece.Node.Point);
    }

    [Fact]
    public void AToolOutOfTurnFliesBackWithAFrownAndTouchesNothing()
    {
        var scaler = Tool(3);
        var home = scaler.Point;
        var tartar = chair["tartar-1"];
        var stuck = tartar.Point;

        Press(scaler);
        Game.Finger.Step(Camera.Main.WorldToScreen(Game.Finger.WorldPoint + new Vector2(0, -0.2f)));
        Game.Wait(0.5f);
        Assert.Equal(home, scaler.Point);
        Assert.True(chair["brows-worried"].IsActive);

        // The rest of that gesture, over the tartar, moves neither the scaler nor the tartar.
        Hand.Steer(Game.Finger, chair["tip-3"], stuck);
        Assert.Equal(home, scaler.Point);
        Assert.Equal(stuck, tartar.Point);
        Game.Finger.Lift();
        Game.Wait(0.5f);
        Assert.Equal(0, Step(3).ActionCount);
        Assert.Null(Hold.Current);
    }

    [Fact]
    public void TheSteamerIsCountedBackAtRestAndTheSuctionTipIsSwitchedOnAtTheRelease()
    {
        SteamAll();
        Assert.True(Plaque.All(static piece => piece.GetIsMove()));
        Assert.Equal(0, Step(1).ActionCount);
        Assert.False(Tool<ChainedTool>(2).CanAction());

        Game.Finger.Lift();
        Assert.True(Tool<ChainedTool>(2).CanAction());
        Assert.Equal(0, Step(1).ActionCount);
        Game.Wait(0.5f);
        Assert.Equal(1, Step(1).ActionCount);
        Assert.False(Tool<ChainedTool>(1).CanAction());
    }

    [Fact]
    public void LosingTheFocusMidDragIsARealReleaseThatStillHandsOver()
    {
        SteamAll();
        Game.World.SetFocus(false);
        Game.Wait(0.5f);
        Game.World.SetFocus(true);

        Assert.Null(Hold.Current);
        Assert.False(Tool<ChainedTool>(1).IsHeld);
        Assert.Equal(1, Step(1).ActionCount);
        Assert.True(Tool<ChainedTool>(2).CanAction());
        Assert.False(chair["tip-1"].GetBelow<Particles>()!.IsEmitting);
    }

    [Fact]
    public void AFewSmallCirclesOfThePolisherOverEachStainTakeItWhole()
    {
        Tool<ChainedTool>(5).On();
        var polisher = Tool(5);
        var reach = new Vector2(-0.9f, 2.35f);

        Press(polisher);
        foreach (int stain in new[] { 1, 2, 3 })
        {
            // Tight circles, a little off the middle, as a hand aims by eye.
            var aim = chair[$"stain-{stain}"].Point - reach + new Vector2(0.06f, -0.04f);
            for (int i = 0; i < 24; i++)
                Hand.Steer(Game.Finger, polisher, aim + Plane2D.Direction(i * 30) * 0.12f);
            Assert.True(chair.Level.FindActionByName($"stain-{stain}")!.ActionCount == 1, $"stain {stain} is left at {chair[$"stain-{stain}"].Require<ScratchMask>().Share}");
        }
        Game.Finger.Lift();
        Game.Wait(0.5f);
        Assert.Equal(1, Step(5).ActionCount);
    }

    [Fact]
    public void ThePolisherWorksWithItsCupNotUnderTheFinger()
    {
        Tool<ChainedTool>(5).On();
        var stain = chair["stain-1"].Require<ScratchMask>();
        var polisher = Tool(5);

        Press(polisher);
        var cupOverStain = stain.Node.Point - new Vector2(-0.9f, 2.35f);
        Hand.Steer(Game.Finger, polisher, cupOverStain);
        for (int i = 0; i < 60; i++)
            Hand.Steer(Game.Finger, polisher, cupOverStain + new Vector2(i % 2 == 0 ? 0.15f : -0.15f, 0));

        Assert.True(stain.Share > 0.3f, $"the cup rubbed only {stain.Share} of the stain");
        Game.Finger.Lift();
    }

    [Fact]
    public void TheSuctionTipDrawsWhileItRestsInTheWaterAndHandsOverWithoutBeingCountedAfterItsFirstPass()
    {
        SteamAll();
        Game.Finger.Lift();
        Game.Wait(1.5f);
        var suction = Tool<Beauty_002_Utensils_2>(2);
        var water = chair["water"].Point;

        // Held still over the water, it draws all the same, and the plaque fades as it goes.
        Press(Tool(2));
        Hand.Steer(Game.Finger, chair["tip-2"], water);
        Game.Wait(0.8f);
        Assert.InRange(Plaque.First().Node.Opacity, 0.2f, 0.8f);
        Game.Wait(1.2f);
        Assert.True(Plaque.All(static piece => piece.GetIsHidden()));
        Assert.False(suction.isAction1);

        Game.Finger.Lift();
        Game.Wait(0.5f);
        Assert.True(suction.isAction1 && suction.isAction2);
        Assert.Equal(0, Step(2).ActionCount);
        Assert.False(suction.CanAction());
        Assert.True(Tool<ChainedTool>(3).CanAction());
    }
}
