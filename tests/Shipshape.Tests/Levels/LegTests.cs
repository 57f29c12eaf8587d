using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The leg's wax spatula and pot, the four pads that peel only once all lie on her leg, and the tweezers and laser that wait for their turn.</summary>
public sealed class LegTests : IDisposable
{
    private static readonly string[] Pads = ["wax pad", "wax pad (1)", "wax pad (2)", "wax pad (3)"];

    private readonly PlayedLevel leg = new("Beauty_009");

    private HeadlessGame Game => leg.Game;

    public void Dispose() => leg.Dispose();

    private BaseAction Step(string name) => leg.Level.FindActionByName(name)!;

    private Beauty009_WaxPad Pad(int index) => leg[Pads[index]].Require<Beauty009_WaxPad>();

    /// <summary>As if the player had done these steps already.</summary>
    private void Done(params string[] steps)
    {
        foreach (string step in steps)
            Step(step).ActionCount = 1;
    }

    private void LayPad(int index) => leg.Drag(Pads[index], leg[$"pad-place-{index + 1}"].Point);

    /// <summary>Holds a tool and moves it wherever its layer is still to be worked, then lets go.</summary>
    private void Work(string tool, string layer)
    {
        var mask = leg[layer].Require<ScratchMask>();
        var finger = Game.Finger;
        finger.Press(Finger.GripOn(leg[tool])!.Value);
        finger.Rest(15);
        for (int round = 0; round < 40 && mask.PointsLeft(0.3f) is { Count: > 0 } left; round++)
            foreach (var spot in left.Take(6))
                finger.MoveTo(Camera.Main.WorldToScreen(spot - mask.BrushOffset));
        finger.Lift();
        Game.Wait(1);
    }

    /// <summary>Carries a tool so that its working end touches each spot, then lets go; or keeps it held for a look first.</summary>
    private void Touch(string tool, string end, string[] spots, bool lift = true)
    {
        var finger = Game.Finger;
        finger.Press(Finger.GripOn(leg[tool])!.Value);
        finger.Rest(15);
        foreach (string spot in spots)
        {
            Hand.Steer(finger, leg[tool][end], leg[spot].Point);
            finger.Rest(2);
        }
        if (!lift)
            return;
        finger.Lift();
        Game.Wait(0.5f);
    }

    /// <summary>The towel, the tool to take first, is lit from the start, and the light goes once her leg is towelled.</summary>
    [Fact]
    public void TheTowelIsLitUntilTheLegIsTowelled()
    {
        Game.Wait(0.5f);
        var light = leg["first-light"];
        Assert.Equal(1, light.Opacity, 2);
        Assert.True(light.Point.DistanceTo(leg["khan"].Point) < 0.2f);

        Work("khan", "dirt");
        Game.Wait(1);
        Assert.Equal(1, Step("khan").ActionCount);
        Assert.Equal(0, light.Opacity, 2);
    }

    /// <summary>A press on a tool's own drawing, next to a bottle below it on the shelf, takes that tool in its turn and not the bottle.</summary>
    [Theory]
    [InlineData("tay not ruoi", -0.7f, "khan,spoon,wax pad,wax pad (1),wax pad (2),wax pad (3),serum,stone,nhip")]
    [InlineData("tay not ruoi", -0.3f, "khan,spoon,wax pad,wax pad (1),wax pad (2),wax pad (3),serum,stone,nhip")]
    public void APressOnAToolsDrawingTakesThatTool(string tool, float below, string done)
    {
        Game.Wait(0.2f);
        Done(done.Split(','));
        string? taken = null;
        Action<DragObject?> onTaken = dragged => taken ??= dragged?.Node.Name;
        DragObject.OnDragObject += onTaken;
        try
        {
            Game.Finger.Press(Camera.Main.WorldToScreen(leg[tool].Point + new Vector2(0, below)));
            Game.Finger.Rest(5);
            Game.Finger.Lift();
        }
        finally
        {
            DragObject.OnDragObject -= onTaken;
        }
        Assert.Equal(tool, taken);
    }

    [Fact]
    public void TheSpatulaSpreadsNothingUntilItIsLetGoOverThePotAndThenWaxesTheShin()
    {
        Done("khan");
        var spoon = leg["spoon"].Require<Beauty009_Spoon>();
        var wax = leg["wax"].Require<ScratchMask>();
        Game.Wait(0.2f);
        float bare = wax.Share;

        Work("spoon", "wax");
        Assert.False(spoon.isTriggerMug);
        Assert.Equal(bare, wax.Share);

        leg.Drag("spoon", leg["wax-pot"].Point);
        Assert.True(spoon.isTriggerMug);
        Assert.True(leg["spoon-wax"].IsActive);
        Assert.Equal(0, Step("spoon").ActionCount);

        Work("spoon", "wax");
        Assert.Equal(1, Step("spoon").ActionCount);
        Assert.False(leg["spoon-wax"].IsActive);
    }

    [Fact]
    public void NoPadPeelsUntilTheFourthLiesOnTheLegAndThenEachPeelCountsOnlyItsOwn()
    {
        Done("khan", "spoon");
        leg.Drag(Pads[0], leg["pad-place-1"].Point + new Vector2(1.5f, 0));
        Assert.False(Pad(0).IsPlace);

        for (int pad = 0; pad < 3; pad++)
            LayPad(pad);
        Assert.All([0, 1, 2], pad => Assert.True(Pad(pad).IsPlace));
        Assert.All([0, 1, 2, 3], pad => Assert.False(Pad(pad).book.interactable));
        Assert.True(leg["wax"].IsActive);

        LayPad(3);
        Assert.All([0, 1, 2, 3], pad => Assert.True(Pad(pad).book.interactable));
        Assert.False(leg["wax"].IsActive);
        Assert.False(leg["fur"].IsActive);
        Assert.Equal(0, Step(Pads[0]).ActionCount);

        GameAction.OnFlipBook.Raise(Pad(2).book);
        Game.Wait(1);
        Assert.Equal([0, 0, 1, 0], Pads.Select(name => Step(name).ActionCount));
        Assert.Equal([false, false, true, false], Enumerable.Range(1, 4).Select(pad => leg[$"flush-{pad}"].IsActive));
        Assert.False(leg["pad-place-3"].GetBelow<Beauty009_WaxPad>(includeInactive: true)!.Node.IsActive);
        Assert.False(Step("serum").CanAction());
    }

    /// <summary>Taken by their middle, the tweezers are held with their tips at the finger: a finger on each bump dabs it.</summary>
    [Fact]
    public void TheTweezersDabTheBumpThatTheFingerIsOn()
    {
        Done(["khan", "spoon", .. Pads, "serum", "stone"]);
        var tweezers = leg["nhip"];
        var drawn = tweezers.AllBelow<Collider>().Where(collider => !collider.IsTrigger).Aggregate(Rect.Empty, (all, collider) => all.Union(collider.Bounds));
        var finger = Game.Finger;
        finger.Press(Camera.Main.WorldToScreen(drawn.Centre));
        finger.Rest(15);
        foreach (string dab in (string[])["dab-1", "dab-2", "dab-3"])
        {
            finger.MoveTo(Camera.Main.WorldToScreen(leg[dab].Point));
            finger.Rest(10);
            Assert.Equal(1, Step(dab).ActionCount);
        }
        finger.Lift();
    }

    [Fact]
    public void TheTweezersAndTheLaserWorkOnlyInTheirTurnAndAreDoneOnlyWhenPutDownAfterTheirLastSpot()
    {
        string[] dabs = ["dab-1", "dab-2", "dab-3"], moles = ["mole-1", "mole-2", "mole-3"];
        Done(["khan", "spoon", .. Pads, "serum"]);
        Touch("nhip", "trigger", dabs);
        Assert.All(dabs, dab => Assert.Equal(0, Step(dab).ActionCount));

        Done("stone");
        Touch("tay not ruoi", "laser", moles);
        Assert.All(moles, mole => Assert.Equal(0, Step(mole).ActionCount));

        Touch("nhip", "trigger", dabs, lift: false);
        Assert.All(dabs, dab => Assert.Equal(1, Step(dab).ActionCount));
        Assert.Equal(0, Step("nhip").ActionCount);
        Game.Finger.Lift();
        Game.Wait(0.6f);
        Assert.Equal(1, Step("nhip").ActionCount);
        Assert.False(leg["bruise"].IsActive);

        Touch("tay not ruoi", "laser", moles, lift: false);
        Assert.True(leg["ray"].IsActive);
        Assert.Equal(0, Step("tay not ruoi").ActionCount);
        Game.Finger.Lift();
        Game.Wait(0.6f);
        Assert.Equal(1, Step("tay not ruoi").ActionCount);
        Assert.False(leg["ray"].IsActive);
        Assert.All(moles, mole => Assert.Equal(0, leg[mole].Opacity));
    }
}
