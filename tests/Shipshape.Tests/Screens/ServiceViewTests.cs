/*
 * Holds an item of a level with the finger, opens the consent form over it, and checks that the
 * item falls free and that the rest of the gesture affects neither item nor form.
 */
using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>What a service's form does to a level beneath it.</summary>
public class ServiceViewTests
{
    [Fact]
    public void AFormThatOpensOverAThingHeldInTheLevelLetsItGoAndTheFingerCarriesNothingOn()
    {
        using var game = new HeadlessGame("Level041_HangCookingUtensils");
        game.Wait(1);
        var item = game.Level.Node.AllBelow<Level041_Item>()[0];
        var finger = game.Finger;
        finger.Press(Finger.GripOn(item.Node)!.Value);
        finger.MoveTo(finger.Position + new Vector2(0, 300));
        Assert.True(item.rb.Kind == BodyKind.Static, "held, it takes no part in the falling");

        bool answered = false;
        ConsentForm.Open(_ => answered = true);
        game.Wait(0.3f);
        // Static while held, the body is Dynamic again although the finger is still down, so the
        // form itself ended the grip.
        Assert.Equal(BodyKind.Dynamic, item.rb.Kind);
        float x = item.Transform.Point.X;
        finger.MoveTo(finger.Position + new Vector2(300, 0));
        finger.Lift();
        game.Wait(1);

        // The finger went 300 sideways after the form opened; an item still attached would have
        // followed it far beyond this tolerance.
        Assert.Equal(x, item.Transform.Point.X, 0.3f);
        Assert.False(answered, "the release of a press begun in the level is no answer");
    }
}
