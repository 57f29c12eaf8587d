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

    /// <summary>
    /// Drags as a mouse makes them in a 540x960 window, in its pixels: pressed on the thing lying on the floor, slid at a
    /// hand's pace, and let go with the pointer over the outline drawn on the desk. The thing rides above the pointer,
    /// so it is the pointer, not the thing, that is over the outline.
    /// </summary>
    [Fact]
    public void ThingsOnTheFloorGoInWhereAMouseLetsGoOverTheirOutlines()
    {
        using var desk = new PlayedLevel("Level010_ArrangeSchoolSupplies");
        (string Thing, Vector2 From, Vector2 To)[] drags =
        [
            ("PencilHolder", new(82, 692), new(85, 480)),
            ("Basket", new(255, 666), new(240, 475)),
            ("P2", new(172, 796), new(75, 450)),
            ("Book1", new(325, 787), new(415, 492)),
            ("Book2", new(340, 846), new(415, 459)),
            ("B1", new(57, 783), new(210, 280)),
        ];
        foreach (var (thing, from, to) in drags)
        {
            Assert.True(Input.Pick(Window(from))?.Node.IsWithin(desk[thing]), $"{thing} is not under the pointer at {from}");
            MouseDrag(desk, Window(from), Window(to));
            Assert.True(Done(desk, thing), $"{thing} let go over its outline is not in (it lies at {desk[thing].Point})");
        }
    }

    /// <summary>A window pixel of a 540x960 window, in the screen frame the pointer is reported in.</summary>
    private static Vector2 Window(Vector2 pixel) => new(pixel.X * Screen.Width / 540, Screen.Height - pixel.Y * Screen.Height / 960);

    /// <summary>Press, a tenth of a second still, steps of twelve window pixels a frame, a short rest, and the release.</summary>
    private static void MouseDrag(PlayedLevel desk, Vector2 from, Vector2 to)
    {
        var input = desk.Game.World.Input;
        input.Press(0, from);
        Frames(desk, 6);
        int steps = (int)(from.DistanceTo(to) / 24) + 1;
        for (int i = 1; i <= steps; i++)
        {
            input.Move(0, Vector2.Lerp(from, to, (float)i / steps));
            Frames(desk, 1);
        }
        Frames(desk, 9);
        input.Lift(0, to);
        desk.Game.Wait(0.5f);
    }

    private static void Frames(PlayedLevel desk, int count)
    {
        for (int i = 0; i < count; i++)
            desk.Game.Tick();
    }

    [Fact]
    public void TheTidyDeskEndsWithTheLampOnTheBagZippedShutAndItsOwnerAtItsChairBeforeThePhoto()
    {
        using var desk = new PlayedLevel("Level010_ArrangeSchoolSupplies");
        var (capySeat, chairSeat) = (desk["capy"].Point, desk["chair"].Point);
        Assert.True(desk["pack-mouth"].IsActive && !desk["pack-seam"].IsActive);

        Walked.WinsFromHere(desk.Game, "Level010_ArrangeSchoolSupplies");
        desk.Game.Wait(1.6f);

        Assert.True(desk["lamp-light"].IsActive);
        Assert.True(!desk["pack-mouth"].IsActive && desk["pack-seam"].IsActive, "the bag is not zipped shut");
        Assert.Equal(desk["pack-end"].Transform.LocalPoint, desk["pack-pull"].Transform.LocalPoint);
        Assert.Equal((true, capySeat, true, chairSeat), (desk["capy"].IsActive, desk["capy"].Point, desk["chair"].IsActive, desk["chair"].Point));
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
