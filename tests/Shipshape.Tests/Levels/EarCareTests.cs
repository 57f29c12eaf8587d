using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>
/// The ear care's own rules: the earrings soak until all four are clean, a stick goes only through a free hole, the
/// dipped spoon goes home without painting, the tweezers' lump counts when picked, and the view slides in once and
/// back once.
/// </summary>
public sealed class EarCareTests
{
    private const string Level = "Beauty_007";
    private const int Earrings = 4;

    private static Node Find(HeadlessGame game, string name) => game.Level.Node[name];

    private static bool Done(HeadlessGame game, string step) => game.Level.FindActionByName(step)!.IsActionCompleted();

    [Fact]
    public void TheEarringsStayInHerEarUntilTakenAndTurnCleanTogetherOnceAllFourHaveSoaked()
    {
        using var game = new HeadlessGame(Level);
        game.Wait(0.5f);
        var (dirty, clean) = (Find(game, "items_Water_Cup_1"), Find(game, "parent_Earing_Clean"));

        Hand.DragTo(game, Find(game, "Earing_1_Dirt"), Find(game, "cup-slot-1").Point);
        Assert.True(Done(game, "Earing_1_Dirt"));
        game.Wait(5.5f);
        // The first one has soaked clean; the three still in her ear are not clean, and stay there.
        Assert.True(dirty.IsActive);
        Assert.False(clean.IsActive);
        Assert.True(Find(game, "Earing_2_Dirt").Renderer.Enabled);

        for (int i = 2; i <= Earrings; i++)
            Hand.DragTo(game, Find(game, $"Earing_{i}_Dirt"), Find(game, "cup-slot-3").Point);
        Assert.All(Enumerable.Range(2, 3), i => Assert.True(Done(game, $"Earing_{i}_Dirt")));
        game.Wait(4);
        Assert.True(dirty.IsActive);
        game.Wait(1.5f);
        Assert.False(dirty.IsActive);
        Assert.True(clean.IsActive);

        // Before their turn, the clean ones do not come out of the cup.
        var earring = Find(game, "Earing_1_Clean");
        var inTheCup = earring.Point;
        game.Finger.Tap(earring);
        Assert.True(Find(game, "brows-worried").IsActive);
        Hand.DragTo(game, earring, Find(game, "ear-place-1").Point);
        Assert.Equal(inTheCup, earring.Point);
    }

    [Fact]
    public void TheCupsGlowRingsTheGlassInsideTheScreenAndAnEarringLetGoWithinItIsTaken()
    {
        using var game = new HeadlessGame(Level);
        game.Wait(0.5f);
        // The first earring's own place in the water is by the glass's left edge; the far side of the glass takes it too.
        var earring = Find(game, "Earing_1_Dirt");
        var middle = Find(game, "cup-middle").Point;
        var finger = game.Finger;

        finger.Press(Finger.GripOn(earring)!.Value);
        finger.Rest(15);
        // Well above the glass: the finger, which the earring rides above, is clear of it too.
        Hand.Steer(finger, earring, middle + new Vector2(0, 3.4f));
        Assert.Null(Glow(game));
        Hand.Steer(finger, earring, middle + new Vector2(1.2f, -0.8f));
        var glow = Glow(game)!;
        Assert.Equal(middle, glow.Point);
        float ring = glow.Transform.LocalScale.X * 1.08f;
        Assert.True(Camera.Main.View.Contains(glow.Point - new Vector2(ring, 0)), "the glow runs off the screen");
        finger.Lift();
        game.Wait(0.5f);
        Assert.True(Done(game, "Earing_1_Dirt"));
    }

    private static Node? Glow(HeadlessGame game) => game.Level.Node.Find("drop-cue") is { IsActive: true } glow ? glow : null;

    [Fact]
    public void AStickGoesOnlyThroughAHoleThatNoStickHasClearedAndCountsAtOnce()
    {
        using var game = Walked.Until(Level, "clear hole 2");
        var stick = Find(game, "Item_Hole_Stic_Box_2");
        var inTheBox = stick.Point;

        Hand.DragTo(game, stick, Find(game, "hole-stick-1").Point);
        Assert.False(Done(game, "Item_Hole_Stic_Box_2"));
        Assert.Equal(inTheBox, stick.Point);

        Hand.DragTo(game, stick, Find(game, "hole-stick-2").Point);
        Assert.True(Done(game, "Item_Hole_Stic_Box_2"));
        Assert.True(Find(game, "hole-clean-2").IsActive);
        game.Wait(1.5f);
        Assert.False(Find(game, "hole-stick-2").IsActive);
        Walked.WinsFromHere(game, Level);
    }

    [Fact]
    public void DippingTheSpoonEndsTheGestureAndOnlyTheLoadedSpoonPaints()
    {
        using var game = Walked.Until(Level, "dip the spoon");
        var spoon = Find(game, "Bee_Wax_Spoon");
        var tool = spoon.Require<Beauty_007_Bee_Wax_Spoon>();
        var wax = Find(game, "Item_Wax_1_1").Require<ScratchMask>();
        float bare = wax.Share;

        // Empty, it paints nothing.
        game.Finger.Press(Finger.GripOn(spoon)!.Value);
        game.Finger.Rest(2);
        Hand.Steer(game.Finger, Find(game, "pos_Bee_Wax_Spoon"), wax.Node.Point + new Vector2(0.9f, 0));
        game.Finger.Rest(5);
        Assert.Equal(bare, wax.Share);

        Hand.Steer(game.Finger, Find(game, "pos_Bee_Wax_Spoon"), Find(game, "bee-wax-box").Point);
        Assert.True(tool.IsLoaded);
        Assert.False(tool.IsHeld);
        // The rest of that touch moves it no more, and paints nothing.
        for (int i = 0; i < 30; i++)
            game.Finger.Step(Camera.Main.WorldToScreen(wax.Node.Point + new Vector2(0.9f, 0)));
        game.Finger.Lift();
        game.Wait(0.5f);
        Assert.Equal(bare, wax.Share);
        Assert.Equal(tool.defaultPosition, spoon.Point);
        Walked.WinsFromHere(game, Level);
    }

    [Fact]
    public void ALumpCountsAsItIsPickedAndDropsAwayWhenTheTweezersAreLetGoNearIt()
    {
        using var game = Walked.Until(Level, "pick the lumps out");
        var lump = Find(game, "Item_Dirt_5_1").Require<Beauty_007_Item_Dirt_5>();
        var tip = Find(game, "pos_Tweezers");

        game.Finger.Press(Finger.GripOn(Find(game, "Tweezers"))!.Value);
        game.Finger.Rest(2);
        Hand.Steer(game.Finger, tip, lump.Node.Point);
        game.Finger.Rest(2);
        Assert.True(lump.IsActionCompleted());
        Assert.Equal(tip, lump.Node.Parent);
        game.Finger.Lift();
        game.Wait(0.8f);
        Assert.Equal(lump.home, lump.Node.Parent);
        Assert.Equal(0, lump.Node.Opacity);
        Assert.False(Done(game, "Tweezers"));
        Walked.WinsFromHere(game, Level);
    }

    [Fact]
    public void TheViewSlidesInOnceAfterTheStripsAndBackOnceAfterTheFeather()
    {
        using var game = Walked.Until(Level, "peel strip 3");
        var level = (Beauty_007)game.Level;
        // The second strip's look at the view is still to come as the third is peeled, quickly.
        var corner = Find(game, "Item_Wax_2_3")["RightCorner"];
        var spine = corner.Parent!.Point;
        game.Finger.Press(Camera.Main.WorldToScreen(spine + new Vector2(2.5f, -0.3f)));
        for (int i = 1; i <= 8; i++)
            game.Finger.MoveTo(Camera.Main.WorldToScreen(spine + new Vector2(2.5f - 5 * i / 8f, -0.2f)));
        game.Finger.Lift();
        game.WaitUntil(() => Done(game, "Item_Wax_2_3"), seconds: 2);
        game.Wait(2.5f);
        Assert.Equal(-Beauty_007.ViewApart, level.bg_1.Transform.LocalPoint.X, 0.001f);
        Assert.Equal(0, level.bg_2.Transform.LocalPoint.X, 0.001f);
        Assert.False(level.wax_2.IsActive);

        var playthrough = new Playthrough(game, Walkthrough.For(Level));
        playthrough.Trying += next =>
        {
            if (next.Name == "wear earring 1")
                throw new OperationCanceledException();
        };
        Assert.Throws<OperationCanceledException>(playthrough.Run);
        Assert.Equal(0, level.bg_1.Transform.LocalPoint.X, 0.001f);

        // The finished feather, taken and put back, leaves the view where it is.
        Hand.DragTo(game, Find(game, "Feather_Tree"), new Vector2(0, 0));
        game.Wait(1);
        Assert.Equal(0, level.bg_1.Transform.LocalPoint.X, 0.001f);
        Assert.Equal(Beauty_007.ViewApart, level.bg_2.Transform.LocalPoint.X, 0.001f);
    }

    [Fact]
    public void EverythingToBeTakenLiesWithinReachAndTheGrubbyEarringsStartWellAwayFromTheCup()
    {
        using var game = new HeadlessGame(Level);
        game.Wait(0.1f);
        var (bottom, top) = (DragBounds.Floor, Camera.Main.View.Max.Y - 1.5f);
        for (int i = 1; i <= Earrings; i++)
        {
            var earring = Find(game, $"Earing_{i}_Dirt");
            Assert.True(earring.Point.DistanceTo(Find(game, $"cup-slot-{i}").Point) > 2.5f, earring.Name);
            foreach (var place in new[] { Find(game, $"cup-slot-{i}"), Find(game, $"ear-place-{i}") })
                Assert.InRange(place.Point.Y, bottom + 1.5f, top - 1.5f);
            for (int j = i + 1; j <= Earrings; j++)
                Assert.True(Find(game, $"hole-stick-{i}").Point.DistanceTo(Find(game, $"hole-stick-{j}").Point) > 1);
        }
    }

    /// <summary>A stick from the box, let go with the finger on a hole, goes in, though it rides a unit above the finger.</summary>
    [Fact]
    public void AStickLetGoWithTheFingerOnAHoleGoesIn()
    {
        using var game = Walked.Until("Beauty_007", "clear hole 1");
        var stick = game.Level.Node["Item_Hole_Stic_Box_2"];
        var finger = game.Finger;
        finger.Press(Finger.GripOn(stick)!.Value);
        finger.Rest(15);
        finger.MoveTo(Camera.Main.WorldToScreen(game.Level.Node["hole-stick-1"].Point));
        finger.Rest(10);
        finger.Lift();
        game.Wait(1);

        Assert.True(game.Level.FindActionByName("Item_Hole_Stic_Box_2")!.IsActionCompleted(), "the stick let go on the hole went back to its box");
    }
}
