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
    public void TheSuctionTipWipesOnlyAsItMovesAndHandsOverWithoutBeingCountedAfterItsFirstPass()
    {
        SteamAll();
        Game.Finger.Lift();
        Game.Wait(1.5f);
        var suction = Tool<Beauty_002_Utensils_2>(2);
        var water = chair["water"].Point;

        // Held still over the water, it takes nothing: only moves wipe.
        Press(Tool(2));
        Hand.Steer(Game.Finger, chair["tip-2"], water);
        float before = Plaque.First().colorA;
        Game.Finger.Rest(120);
        Assert.Equal(before, Plaque.First().colorA);

        for (int i = 0; !Plaque.All(static piece => piece.GetIsHidden()) && i < 400; i++)
            Hand.Steer(Game.Finger, chair["tip-2"], water + new Vector2(i % 2 == 0 ? 0.3f : -0.3f, 0));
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
