using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>
/// The glow on a held thing's place, under a finger, over each kind of drop: it shows exactly where and when letting go
/// would be taken, and goes when the thing leaves or is let go. And a thing let go is always inside the view.
/// </summary>
public class DropCueTests
{
    /// <summary>How far the glow may be from the place it marks.</summary>
    private const float OnThePlace = 0.001f;

    // level, the thing, its place ("" for its parent), how long the level takes to set out, an offset that is taken, one that is not
    public static TheoryData<string, string, string, float, float, float, float, float> Drops => new()
    {
        // litter over the bin's mouth, or low on its body; beside the bin it is not taken, and no glow says it would be
        { "Level000_CleanTheStreet", "fruit 1", "bin-food/mouth", 0.5f, 0, -1.6f, 1.6f, -1.3f },
        // a place of its own, found by touching its holder
        { "Level016_MakeupBox", "brush", "holder-brush", 2.5f, 0, 0, 0, -2.5f },
        // the first free place of its shape in reach
        { "Level016_MakeupBox", "lipstick-berry", "lipstick-slots-1", 2.5f, 0, 0.3f, 0, -0.9f },
        // its parent's origin, or anywhere with the finger over the bear drawn there
        { "Valentine2025_000", "bear", "", 2, 0.3f, 0, 2.5f, 0 },
        // a free slot of its group
        { "Valentine2025_000", "truffle-1", "cup-1", 2, 0.2f, 0, 0, 2.2f },
        // the first free recess of a tray
        { "Level009_StackForks", "fork-1", "fork-slot-1", 0.5f, 0, 0.3f, 0, -0.8f },
    };

    [Theory]
    [MemberData(nameof(Drops))]
    public void TheGlowShowsExactlyWhereAndWhenLettingGoWouldBeTaken(
        string level, string thing, string place, float setOut, float inX, float inY, float outX, float outY)
    {
        using var game = new HeadlessGame(level);
        game.Wait(setOut);
        var held = game.Level.Node[thing];
        var at = (place == "" ? held.Parent! : Find(game, place)).Point;
        var (taken, refused) = (at + new Vector2(inX, inY), at + new Vector2(outX, outY));
        var finger = game.Finger;

        // Let go where the glow does not show, it is not taken.
        finger.Press(Finger.GripOn(held)!.Value);
        finger.Rest(15);
        Hand.Steer(finger, held, refused);
        Assert.Null(Glow(game));
        finger.Lift();
        game.Wait(0.5f);
        Assert.False(IsTaken(game, held), "taken where no glow showed");

        // Over its place the glow shows there; it goes as the thing leaves, comes back, and goes once it is let go.
        finger.Press(Finger.GripOn(held)!.Value);
        finger.Rest(15);
        Hand.Steer(finger, held, taken);
        Assert.InRange(Glow(game)!.Value.DistanceTo(at), 0, OnThePlace);
        Hand.Steer(finger, held, refused);
        Assert.Null(Glow(game));
        Hand.Steer(finger, held, taken);
        Assert.NotNull(Glow(game));
        finger.Lift();
        Assert.Null(Glow(game));
        game.Wait(0.5f);
        Assert.True(IsTaken(game, held), "refused where the glow showed");
    }

    // level, a piece that rides above the finger, how long the level takes to set out
    public static TheoryData<string, string, float> RiddenAbove => new()
    {
        { "LunarNewYear2025_000", "piece-1", 2.5f }, // a jigsaw piece, whose place is its slot
        { "Level014_AssemblePicture", "piece-1", 2.5f }, // a picture piece, whose place is a point of the picture
    };

    [Theory]
    [MemberData(nameof(RiddenAbove))]
    public void APieceCarriedAboveTheFingerIsTakenWhereTheFingerLetsGoOverItsPlace(string level, string thing, float setOut)
    {
        using var game = new HeadlessGame(level);
        game.Wait(setOut);
        var held = game.Level.Node.Find(thing)!;
        var at = held.Get<DragDropComponent>() is { } item ? item.target : held.Parent!.Point;
        var finger = game.Finger;

        finger.Press(Finger.GripOn(held)!.Value);
        finger.Rest(15);
        finger.MoveTo(Camera.Main.WorldToScreen(at));
        finger.Rest(5);
        Assert.True(held.Point.DistanceTo(at) > 0.7f, $"{thing} rides only {held.Point.DistanceTo(at)} from the finger");
        Assert.NotNull(Glow(game));
        finger.Lift();
        game.Wait(1);
        Assert.True(IsTaken(game, held), "refused with the finger over its place");
        Assert.InRange(held.Point.DistanceTo(at), 0, OnThePlace);
    }

    [Fact]
    public void NoGlowShowsForAPlaceThatIsNotYetOpen()
    {
        // The paper's bin is not yet on its spot, so its mouth takes nothing, however near.
        using var game = new HeadlessGame("Level000_CleanTheStreet");
        game.Wait(0.5f);
        var paper = game.Level.Node["paper1"];
        var finger = game.Finger;

        finger.Press(Finger.GripOn(paper)!.Value);
        finger.Rest(15);
        Hand.Steer(finger, paper, game.Level.Node["bin-paper"]["mouth"].Point);
        Assert.Null(Glow(game));
        finger.Lift();
    }

    [Fact]
    public void AThingLetGoAfterTheViewShrankIsInsideTheNewBounds()
    {
        using var game = new HeadlessGame("Level015_CandyBox");
        game.Wait(1);
        var candy = game.Level.Actions.OfType<BaseCandy_015>().First();
        var finger = game.Finger;

        finger.Press(Finger.GripOn(candy.Node)!.Value);
        finger.Rest(15);
        finger.MoveTo(new Vector2(1, Screen.Height / 2f));
        finger.Rest(5);
        Camera.Main.Size = Camera.DefaultSize / 2;
        game.Tick();
        finger.Lift();
        game.Wait(0.5f);

        var (x, y) = DragBounds.Of(Camera.Main, DragBounds.Floor - 0.5f);
        Assert.InRange(candy.Transform.Point.X, x.X, x.Y);
        Assert.InRange(candy.Transform.Point.Y, y.X, y.Y);
    }

    private static Node Find(HeadlessGame game, string path) =>
        path.Split('/').Aggregate(game.Level.Node, (node, name) => node[name]);

    private static Vector2? Glow(HeadlessGame game) =>
        game.Level.Node.Find("drop-cue") is { IsActive: true } glow ? glow.Point : null;

    private static bool IsTaken(HeadlessGame game, Node held) =>
        held.Get<Fork_009>() is { } fork ? fork.IsRightPlace : game.Level.FindActionByName(held.Name)!.IsActionCompleted();
}
