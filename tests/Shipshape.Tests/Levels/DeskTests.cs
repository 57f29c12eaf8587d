using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The school supplies: containers first, the pile bottom first, and the shelf's slots.</summary>
public sealed class DeskTests
{
    [Fact]
    public void APencilCountsOnlyWhenDroppedAgainOnceItsHolderIsIn()
    {
        using var desk = new PlayedLevel("Level010_ArrangeSchoolSupplies");
        var pencil = desk["P1"].Require<Level010_Things>();

        desk.Drag("P1", Place(desk, "P1"));
        Assert.False(pencil.IsActionCompleted());
        desk.Drag("PencilHolder", Place(desk, "PencilHolder"));
        Assert.False(pencil.IsActionCompleted());

        desk.Drag("P1", Place(desk, "P1"));
        Assert.True(pencil.IsActionCompleted());
        Assert.True(desk["P1"].Order < desk["PencilHolder"].Order);

        // Taking the holder out again takes its count back: a pencil still out waits for it.
        desk.Drag("PencilHolder", new Vector2(0, -3.5f));
        desk.Drag("P2", Place(desk, "P2"));
        Assert.False(desk["P2"].Require<Level010_Things>().IsActionCompleted());
    }

    [Fact]
    public void ThePileIsBuiltBottomFirstWhicheverBookComesFirst()
    {
        using var desk = new PlayedLevel("Level010_ArrangeSchoolSupplies");
        var pile = desk["pile"].Require<Level010_BookParent2>();

        desk.Drag("Book2", Place(desk, "Book2"));
        Assert.Equal(Place(desk, "Book1").Y, desk["Book2"].Point.Y, 3);
        Assert.Equal((false, 0), (Done(desk, "Book2"), pile.IndexListTarget));

        desk.Drag("Book1", Place(desk, "Book1"));
        desk.Drag("Book2", Place(desk, "Book2"));
        desk.Drag("Book3", Place(desk, "Book3"));
        Assert.Equal((true, true, true, 3), (Done(desk, "Book1"), Done(desk, "Book2"), Done(desk, "Book3"), pile.IndexListTarget));

        // The bottom book lifted away lowers the pile; the books above stay done.
        desk.Drag("Book1", new Vector2(0, -3.5f));
        Assert.Equal((false, true, true, 0), (Done(desk, "Book1"), Done(desk, "Book2"), Done(desk, "Book3"), pile.IndexListTarget));
        desk.Drag("Book1", Place(desk, "Book1"));
        Assert.True(Done(desk, "Book1"));
    }

    [Fact]
    public void AShelfBookStandsOnlyInItsOwnSlotAndIsSentBackFromAnother()
    {
        using var desk = new PlayedLevel("Level010_ArrangeSchoolSupplies");
        var loose = desk["B3"].Point;

        // The pink book first, over the blue book's slot: refused, it goes back to the floor, and nothing is stuck.
        desk.Drag("B3", Place(desk, "B1"));
        Assert.False(desk["B3"].Require<Level010_BookVertical>().IsOnShelf);
        Assert.InRange(desk["B3"].Point.DistanceTo(loose), 0, 0.01f);

        foreach (string book in new[] { "B3", "B1", "B4", "B2" })
        {
            desk.Drag(book, Place(desk, book));
            Assert.Equal(Place(desk, book).X, desk[book].Point.X, 3);
            Assert.True(Done(desk, book), $"{book} not done in its own slot");
        }
    }

    [Fact]
    public void APencilCarriedAboveTheFingerGoesInWhereTheFingerLetsGoOverItsSpot()
    {
        using var desk = new PlayedLevel("Level010_ArrangeSchoolSupplies");
        desk.Drag("PencilHolder", Place(desk, "PencilHolder"));
        var finger = desk.Game.Finger;
        finger.Press(Finger.GripOn(desk["P1"])!.Value);
        finger.Rest(15);
        finger.MoveTo(Camera.Main.WorldToScreen(Place(desk, "P1")));
        finger.Rest(5);
        Assert.True(desk["P1"].Point.DistanceTo(Place(desk, "P1")) > 0.7f, "the pencil does not ride above the finger");
        finger.Lift();
        desk.Game.Wait(0.5f);
        Assert.True(Done(desk, "P1"));
    }

    [Fact]
    public void ShelfBooksSwapWhenOneIsLetGoNextToAnother()
    {
        using var desk = new PlayedLevel("Level010_ArrangeSchoolSupplies");
        desk.Drag("B1", Place(desk, "B1"));
        desk.Drag("B2", Place(desk, "B2"));
        desk.Drag("B1", Place(desk, "B2"));
        Assert.Equal(Place(desk, "B2").X, desk["B1"].Point.X, 3);
        Assert.False(Done(desk, "B1") || Done(desk, "B2"));

        desk.Drag("B1", Place(desk, "B1"));
        Assert.True(Done(desk, "B1") && Done(desk, "B2"));
    }

    private static Vector2 Place(PlayedLevel desk, string thing) => desk["places"][thing].Point;

    private static bool Done(PlayedLevel desk, string thing) => desk.Level.FindActionByName(thing)!.IsActionCompleted();

    [Fact]
    public void TheTidyDeskEndsLitWithItsOwnerBeforeTheVictoryPhoto()
    {
        const string Level = "Level010_ArrangeSchoolSupplies";
        using var game = new HeadlessGame(Level);
        var playthrough = new Playthrough(game, Walkthrough.For(Level));
        Node? capy = null;
        var seat = Vector2.Zero;
        game.Ticked += Find;

        // Played until the victory photo would be taken.
        playthrough.Run();

        Assert.Equal((true, 1), (game.Level.Node["lamp-light"].IsActive, game.Level.Node["lamp-light"].Opacity));
        Assert.Equal((true, seat), (capy!.IsActive, capy.Point));

        void Find()
        {
            if (capy is null && GameManager.Instance.Level is { } level && level.Node.Find("capy") is { } found)
                (capy, seat) = (found, found.Point);
        }
    }
}
