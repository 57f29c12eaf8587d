/*
 * Drives a page-turning book with simulated touch input, then checks its page number, its sprites
 * and the pixels it draws. The constructor lays four solid-coloured pages and a white background
 * in the interface of a bare game, and xUnit builds the class anew for each test, so no turn
 * carries over. Drag presses, moves in small steps through Move, rests and lifts. Move sends one
 * position and ticks the world once, so the book sees the finger travel rather than jump. Points
 * are given in interface units and turned into screen points just before they reach the input.
 */
using SkiaSharp;

namespace Shipshape.Tests;

/// <summary>A four-page book in the interface, turned by a finger at a hand's pace.</summary>
public sealed class BookTests : IDisposable
{
    private static readonly Vector2 Size = new(8, 5);
    /// <summary>
    /// The order matters to the drawing test: with page 0 (red) half turned, its back is page 1
    /// (green) and the page uncovered is page 2 (blue).
    /// </summary>
    private static readonly SKColor[] PageColours = [SKColors.Red, SKColors.Green, SKColors.Blue, SKColors.Yellow];

    private readonly BareGame game = new();
    private readonly Book book;

    public BookTests()
    {
        var pages = PageColours.Select((colour, i) => Solid($"page {i}", colour)).ToArray();
        book = BookLayout.Lay(game.World.Interface, Size, pages, Solid("background", SKColors.White));
        game.Run(0.1);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATurnPastHalfwayTurnsTheSpreadAndTellsTheOldPage()
    {
        var seen = new List<int>();
        // Reads the page number while the event is being raised. Recording 0 shows that it is
        // raised before currentPage moves on to 2.
        GameAction.OnFlipBook += _ => seen.Add(book.currentPage);
        int flips = 0;
        book.OnFlip.Add(() => flips++);

        Drag(from: new(3.9f, -2.4f), to: new(-3.5f, -2.3f));
        Assert.Equal(2, book.currentPage);
        Assert.Equal([0], seen);
        Assert.Equal(1, flips);
        Assert.False(book.Left.Node.IsActiveSelf || book.Right.Node.IsActiveSelf);
        // With currentPage at 2, the open spread is the page before it on the left and page 2
        // itself on the right.
        Assert.Equal((book.bookPages[1], book.bookPages[2]), (book.LeftNext.Sprite, book.RightNext.Sprite));

        Drag(from: new(3.9f, -2.4f), to: new(-3.5f, -2.3f));
        Assert.Equal(4, book.currentPage);
        // All four pages are turned by now, so a third forward drag finds nothing to turn and the
        // number stays at 4.
        Drag(from: new(3.9f, -2.4f), to: new(-3.5f, -2.3f));
        Assert.Equal(4, book.currentPage);
        Assert.Same(book.background, book.RightNext.Sprite);

        Drag(from: new(-3.9f, -2.4f), to: new(3.5f, -2.3f));
        Assert.Equal(2, book.currentPage);
    }

    [Fact]
    public void APageLetGoNearItsOwnSideFallsBack()
    {
        // Ends at x = 1.5, still right of the spine at x = 0, so the turn is not past halfway.
        Drag(from: new(3.9f, -2.4f), to: new(1.5f, -2f));
        Assert.Equal(0, book.currentPage);
        Assert.False(book.Left.Node.IsActiveSelf || book.Right.Node.IsActiveSelf);
        Assert.Equal((book.background, book.bookPages[0]), (book.LeftNext.Sprite, book.RightNext.Sprite));
        Assert.Same(book.BookPanel.Node, book.RightNext.Node.Parent);
    }

    [Fact]
    public void TheCornerStaysOnThePageWhereverTheFingerGoes()
    {
        game.World.Input.Press(0, Screen.FromInterface(new(3.9f, -2.4f)));
        // Takes the finger well beyond the page in several directions, with a second's rest at
        // each before the two distances are read. The 1e-3 leaves room for float rounding.
        foreach (var far in (Vector2[])[new(3.9f, -9), new(-9, 9), new(9, 9), new(0, -9)])
        {
            Move(far);
            game.Run(1);
            Assert.InRange(Vector2.Distance(book.c.XY(), book.sb.XY()), 0, book.radius1 + 1e-3f);
            Assert.InRange(Vector2.Distance(book.c.XY(), book.st.XY()), 0, book.radius2 + 1e-3f);
        }
        game.World.Input.Lift(0, Screen.FromInterface(new(0, -9)));
        game.Run(0.5);
    }

    [Fact]
    public void HalfTurnedThePageShowsItsBackTheFoldAndTheNextPage()
    {
        game.World.Input.Press(0, Screen.FromInterface(new(3.9f, -2.4f)));
        // Bringing the corner from about (4, -2.5) to (1.2, -1.2) folds the page midway between
        // them, near (2.6, -1.85). The sample points below are chosen on either side of that fold.
        Move(new(1.2f, -1.2f));
        game.Run(1);
        using var picture = game.World.Snapshot(withInterface: true, height: Screen.Height / 4);
        using var pixels = picture.PeekPixels();
        SKColor At(Vector2 point)
        {
            // The snapshot is a quarter of the screen's height, hence the division by 4. Screen
            // points count y upwards and pixel rows count downwards, so y is taken from the
            // height.
            var p = Screen.FromInterface(point) / 4;
            return pixels.GetPixelColor((int)p.X, (int)(pixels.Height - p.Y));
        }

        Assert.Equal(SKColors.Blue, At(new(3.8f, -2.3f)));      // uncovered beyond the fold: the next page
        Assert.Equal(SKColors.Red, At(new(0.3f, 2.2f)));        // the front, still flat up by the spine's top
        var (flap, crease) = (At(new(2f, -1.3f)), At(new(2.6f, -1.55f)));
        // SKColors.Green has a green value of 128, so a limit of 100 accepts light shading on the
        // flap but no other page's colour.
        Assert.True(flap.Green > 100 && flap.Red < 60 && flap.Blue < 60, $"the flap shows {flap}");   // the back of the page
        Assert.True(crease.Green < flap.Green - 20, $"the crease shows {crease}");                   // ...darker in the fold
        Assert.Equal(SKColors.White, At(new(-2, 0)));           // the left of the first spread is blank
        game.World.Input.Lift(0, Screen.FromInterface(new(1.2f, -1.2f)));
        game.Run(0.5);
    }

    [Fact]
    public void ABookThatIsNotInteractableIgnoresTheFinger()
    {
        book.interactable = false;
        Drag(from: new(3.9f, -2.4f), to: new(-3.5f, -2.3f));
        Assert.Equal(0, book.currentPage);
        Assert.False(book.pageDragging);
    }

    [Fact]
    public void AutoFlipTurnsEveryPageByItself()
    {
        // Each turn takes longer than the pause between them; none may start from a page not yet landed.
        var auto = book.Node.Add(new AutoFlip());
        // Four pages take two turns of two pages, and both must have landed within these six
        // seconds for isFlipping to be false.
        game.Run(6);
        Assert.Equal(4, book.currentPage);
        Assert.False(auto.isFlipping);
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        game.World.Input.Press(0, Screen.FromInterface(from));
        // Gives the press a tick of its own, so that it is handled before the first move arrives.
        game.World.Tick();
        const int steps = 30;
        for (int i = 1; i <= steps; i++)
            Move(Vector2.Lerp(from, to, (float)i / steps));
        // The finger rests at its end point before the lift, and the same time after the lift lets
        // the page land before a test looks at it.
        game.Run(0.5);
        game.World.Input.Lift(0, Screen.FromInterface(to));
        game.Run(0.5);
    }

    private void Move(Vector2 point)
    {
        game.World.Input.Move(0, Screen.FromInterface(point));
        game.World.Tick();
    }

    private static Sprite Solid(string name, SKColor colour)
    {
        var bounds = new Rect(Vector2.Zero, Vector2.One);
        return new Sprite(name, bounds, canvas =>
        {
            using var paint = new SKPaint { Color = colour };
            canvas.DrawRect(bounds.ToCanvas(), paint);
        });
    }
}
