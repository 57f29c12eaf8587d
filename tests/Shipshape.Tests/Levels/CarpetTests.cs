/*
 * Plays the carpet level in a headless game with a scripted finger and checks that washing steps
 * count only when their own work is done. The test framework builds the class anew for each test,
 * so each one starts from a fresh level that has already run for half a second, and Dispose ends
 * it.
 */
using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The carpet's washing steps, which must wait for their layers to be really done.</summary>
public sealed class CarpetTests : IDisposable
{
    private readonly HeadlessGame game = new("Level002_CleanCarpet");

    public CarpetTests() => game.Wait(0.5f);

    private Node Root => game.Level.Node;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATapOrAPartlyWetCarpetCompletesNothingAndThePumpWaitsAgain()
    {
        var pump = Root["pump"];
        var step = Root["WaterPumpAction"].Require<WaterPumpAction_002>();
        // Both masks start at a share of 1, and the partial stroke below must bring the pump's
        // strictly between 0.01 and 0.99.
        Assert.Equal((1f, 1f), (step.scratchCard.Share, Root["WiperAction"].Require<ScratchMask>().Share));

        game.Finger.Tap(pump);
        game.Wait(1);
        Assert.Equal(0, step.ActionCount);

        game.Finger.Press(Finger.GripOn(pump)!.Value);
        game.Finger.MoveTo(Camera.Main.WorldToScreen(new(-3, 4)));
        game.Finger.MoveTo(Camera.Main.WorldToScreen(new(3, 4)));
        game.Finger.Lift();
        Assert.InRange(step.scratchCard.Share, 0.01f, 0.99f);
        Assert.Equal(0, step.ActionCount);

        // After a second the pump is back at its waiting point and the soap bottle is still at y
        // -15, so the next tool has not come in.
        game.Wait(1);
        Assert.Equal(new Vector2(0, -7.6f), pump.Point);
        Assert.Equal(new Vector2(0, -15), Root["soap-bottle"].Point);
    }

    [Fact]
    public void BubblesComeOutOnlyUnderTheirOwnToolInItsTurn()
    {
        var soapBubbles = Root["soap-bubbles"].Children.Select(bubble => bubble.Require<SoapBubble_002>()).ToList();
        var first = soapBubbles[0];

        // The pump's head passes right over a soap bubble.
        game.Finger.Press(Finger.GripOn(Root["pump"])!.Value);
        game.Finger.MoveTo(Camera.Main.WorldToScreen(first.Transform.Point));
        game.Finger.Rest(3);
        game.Finger.Lift();

        Assert.All(soapBubbles, bubble => Assert.False(bubble.IsShow));
        Assert.False(SoapBubbleSpawner_002.Instance!.IsAllBubbleShown());

        // IsShow must not remember an opacity that has since been taken back: up to 1 and down to
        // 0 leaves the bubble unshown.
        first.SetOpacity(1);
        first.SetOpacity(0);
        Assert.False(first.IsShow);
    }
}
