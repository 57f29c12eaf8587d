using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The spa's wax strip, its areas that take a tool only in their turn, its tools that work under the finger, and the towel's streaks.</summary>
public sealed class SpaTests : IDisposable
{
    private static readonly string[] BeforeTheStrip = ["eyes mask", "Water", "scissor", "clipper", "spoon"];

    private readonly PlayedLevel spa = new("Beauty_004");

    private HeadlessGame Game => spa.Game;

    public void Dispose() => spa.Dispose();

    private BaseAction Step(string name) => spa.Level.FindActionByName(name)!;

    private Beauty004_Wax Strip => spa["wax"].Require<Beauty004_Wax>();

    /// <summary>As if the player had done these steps already.</summary>
    private void Done(params string[] steps)
    {
        foreach (string step in steps)
            Step(step).ActionCount = 1;
    }

    private void PressTheStripOn()
    {
        Done(BeforeTheStrip);
        spa.Drag("wax", spa["strip-place-holder"].Point);
        Game.Wait(0.5f);
    }

    /// <summary>Takes the strip's page by its lower right corner and pulls it over to the left, as far as the screen goes.</summary>
    private void Peel(float wait = 0.2f)
    {
        var spine = Strip.book.Node.Point;
        var finger = Game.Finger;
        finger.Press(Camera.Main.WorldToScreen(spine + new Vector2(4, -0.5f)));
        finger.Rest(2);
        for (int i = 1; i <= 20; i++)
            finger.MoveTo(Camera.Main.WorldToScreen(spine + new Vector2(4 - 7f * i / 20, -0.5f)));
        finger.Lift();
        Game.Wait(wait);
    }

    /// <summary>Holds a tool and moves it wherever its layer is still to be worked, then lets go.</summary>
    private void Work(string tool, string layer)
    {
        var mask = spa[layer].Require<ScratchMask>();
        var finger = Game.Finger;
        finger.Press(Finger.GripOn(spa[tool])!.Value);
        finger.Rest(15);
        for (int round = 0; round < 40 && mask.PointsLeft(0.3f) is { Count: > 0 } left; round++)
            foreach (var spot in left.Take(6))
                finger.MoveTo(Camera.Main.WorldToScreen(spot - mask.BrushOffset));
        finger.Lift();
        Game.Wait(1);
    }

    [Fact]
    public void SheShutsHerEyesUnderTheMaskAndOpensThemOnlyWhenAMaskCarriedByIsTakenAway()
    {
        var mask = spa["eyes mask"];
        var finger = Game.Finger;
        finger.Press(Finger.GripOn(mask)!.Value);
        finger.Rest(15);
        Hand.Steer(finger, mask, spa["mask-place"].Point + new Vector2(0, 0.5f));
        Game.Wait(0.2f);
        Assert.True(spa["eyes-closed"].IsActive);
        Hand.Steer(finger, mask, spa["mask-place"].Point + new Vector2(0, 3));
        Game.Wait(0.2f);
        Assert.True(spa["eyes-open"].IsActive);
        finger.Lift();
        Game.Wait(0.5f);
        Assert.Equal(1, spa["mask-light"].Opacity);

        spa.Drag("eyes mask", spa["mask-place"].Point);
        Game.Wait(1);
        Assert.Equal(1, Step("eyes mask").ActionCount);
        Assert.True(spa["eyes-closed"].IsActive);
        Assert.False(spa["eyes-open"].IsActive);
        // The light that showed the first move is out over the empty pad.
        Assert.Equal(0, spa["mask-light"].Opacity);
    }

    [Fact]
    public void ThePeeledStripCountsOnceEvenIfItsPageTurnsAgainWhileItFades()
    {
        PressTheStripOn();
        Assert.True(Strip.book.interactable);
        Assert.Equal(0, Step("wax").ActionCount);
        Assert.True(Strip.book.Node.Order > spa["bubble2"].Order, "the foam under the strip would hide it");

        Peel();
        Assert.Equal(1, Step("wax").ActionCount);
        GameAction.OnFlipBook.Raise(Strip.book);
        Peel();
        Assert.Equal(1, Step("wax").ActionCount);

        Game.Wait(1);
        Assert.False(spa["wax"].IsActive);
        Assert.False(spa["fur3"].IsActive);
        Assert.True(spa["bubble2"].IsActive);
    }

    [Fact]
    public void ThePeeledStripComesAwayFoldedOverInsideTheScreenAndNothingLiesBeyondItsEnd()
    {
        PressTheStripOn();
        Peel(wait: 0);
        var book = Strip.book;
        float screenLeft = Camera.Main.View.Min.X;
        for (int tick = 0; tick < 60 && book.Node.IsActive; tick++)
        {
            var corner = book.BookPanel.Transform.ToWorld(new Vector2(book.c.X, book.c.Y));
            Assert.True(corner.X > screenLeft, $"the strip's corner is off the screen at x = {corner.X}");
            Assert.Null(book.LeftNext.Sprite);
            Game.Tick();
        }
        Assert.Equal(1, Step("wax").ActionCount);
        Assert.False(book.Node.IsActive);
    }

    [Fact]
    public void TheStripsPageCannotBeTurnedBeforeTheStripIsOn()
    {
        Done(BeforeTheStrip);
        Peel();
        Assert.Equal(0, Strip.book.currentPage);
        Assert.Equal(0, Step("wax").ActionCount);
    }

    [Fact]
    public void TheSpoonLeavesWaxOnlyOnceItHasTakenSomeAndTheCreamWaitsForThePeel()
    {
        Done("eyes mask", "Water", "scissor", "clipper");
        var spoon = spa["spoon"].Require<Beauty004_Spoon>();

        spa.Drag("spoon", spa["wax-area"].Point);
        Game.Wait(0.5f);
        Assert.False(spoon.isTriggerMug);
        Assert.Equal(0, spa["wax-cream"].Opacity);

        spa.Drag("spoon", spa["wax-pot"].Point);
        Game.Wait(0.5f);
        spa.Drag("spoon", spa["wax-pot"].Point);
        Game.Wait(0.5f);
        Assert.True(spoon.isTriggerMug);
        Assert.Equal(0, Step("spoon").ActionCount);

        spa.Drag("spoon", spa["wax-area"].Point);
        Game.Wait(0.5f);
        Assert.Equal(1, Step("spoon").ActionCount);
        Assert.Equal(1, spa["wax-cream"].Opacity);

        spa.Drag("acnes_cream", spa["acne-place"].Point);
        Game.Wait(0.5f);
        Assert.Equal(0, Step("acnes_cream").ActionCount);
    }

    /// <summary>The wax, taken on the spoon, is left on her arm by a finger let go anywhere over the arm, from elbow to wrist.</summary>
    [Theory]
    [InlineData(-3.6f, 0)]
    [InlineData(2.6f, 0.1f)]
    [InlineData(0, 0.6f)]
    [InlineData(-2, -0.55f)]
    public void TheWaxIsLeftWhereverTheFingerLetsGoOverHerArm(float across, float up)
    {
        Done("eyes mask", "Water", "scissor", "clipper");
        spa.Drag("spoon", spa["wax-pot"].Point);
        Assert.True(spa["spoon"].Require<Beauty004_Spoon>().isTriggerMug);

        var overArm = spa["wax-area"].Point + new Vector2(across, up);
        var finger = Game.Finger;
        finger.Press(Finger.GripOn(spa["spoon"])!.Value);
        finger.Rest(15);
        finger.MoveTo(Camera.Main.WorldToScreen(overArm));
        finger.Rest(5);
        finger.Lift();
        Game.Wait(0.5f);
        Assert.Equal(1, Step("spoon").ActionCount);
    }

    [Fact]
    public void TheTowelsStreaksShowOnceTheRazorHasShavedAndThenWipeAway()
    {
        PressTheStripOn();
        Peel();
        Game.Wait(1);
        Done("acnes_cream", "medicine-scratch", "lazer");
        Assert.False(spa["towel-scratch"].IsActive);

        Work("razor", "razor-scratch");
        Assert.Equal(1, Step("razor").ActionCount);
        Assert.True(spa["towel-scratch"].IsActive);

        Work("khan", "towel-scratch");
        Assert.Equal(1, Step("khan").ActionCount);
    }
    /// <summary>
    /// Each tool that works her skin does so where the finger is: moved with the finger over what is left of its layer
    /// as drawn, it finishes the layer, the mist, the blades, the laser's light and the razor's head all under the fingertip.
    /// </summary>
    [Theory]
    [InlineData("mist the arm", "Water", "spray-scratch")]
    [InlineData("trim the hair", "scissor", "scissor-scratch")]
    [InlineData("clip the hair", "clipper", "clipper-scratch")]
    [InlineData("laser the spots", "lazer", "lazer-scratch")]
    [InlineData("shave", "razor", "razor-scratch")]
    [InlineData("towel off", "khan", "towel-scratch")]
    [InlineData("perfume", "perfume", "perfume-scratch")]
    public void EachToolWorksWhereTheFingerIs(string goal, string tool, string layer)
    {
        using var game = Walked.Until("Beauty_004", goal);
        var mask = game.Level.Node[layer].Require<ScratchMask>();
        var finger = game.Finger;
        finger.Press(Finger.GripOn(game.Level.Node[tool])!.Value);
        finger.Rest(15);
        for (int round = 0; round < 40 && mask.PointsLeft(0.3f) is { Count: > 0 } left; round++)
            foreach (var spot in left.Take(6))
                finger.MoveTo(Camera.Main.WorldToScreen(spot));
        finger.Lift();
        game.Wait(1);
        Assert.Equal(1, game.Level.FindActionByName(tool)!.ActionCount);
    }
}
