using SkiaSharp;

namespace Shipshape.Game;

/// <summary>Lays out a book: the resting spread, the two faces of the page in hand, the clips that cut it and the fold's shadows.</summary>
public static class BookLayout
{
    /// <summary>The fold is darkest right at the crease, and the flap brightens quickly away from it.</summary>
    private static readonly float[] ShadeStops = [0, 0.45f, 0.8f, 0.94f, 1];
    private static readonly byte[] ShadeAlphas = [0, 12, 45, 100, 150];
    private static readonly SKColor Ink = new(0x5B, 0x3A, 0x2E);

    /// <summary>Builds a book of <paramref name="size"/> under <paramref name="parent"/>, with hot spots on both pages.</summary>
    public static Book Lay(Node parent, Vector2 size, Sprite?[] pages, Sprite? background, string name = "Book") =>
        Lay<Book>(parent, size, pages, background, name);

    /// <summary>The same for a book of a level's own kind, which turns its pages by rules of its own.</summary>
    public static TBook Lay<TBook>(Node parent, Vector2 size, Sprite?[] pages, Sprite? background, string name = "Book") where TBook : Book, new()
    {
        var panel = new Node(name, parent, active: false);
        var book = panel.Add<TBook>();
        book.BookPanel = panel.Add(new Box(Rect.Around(Vector2.Zero, size)));
        (book.bookPages, book.background) = (pages, background);

        var (half, spineFoot) = (new Vector2(size.X / 2, size.Y), new Vector2(0, -size.Y / 2));
        book.LeftNext = Page("LeftNext", panel, spineFoot, new(1, 0), half);
        book.RightNext = Page("RightNext", panel, spineFoot, new(0, 0), half);
        book.NextPageClip = new Node("NextPageClip", panel).Add(new ClipRect(new Rect(Vector2.Zero, Vector2.Zero)));
        book.ClippingPlane = new Node("ClippingPlane", panel).Add(new ClipRect(new Rect(Vector2.Zero, Vector2.Zero)));
        book.Left = Face("Left", panel, spineFoot, half);
        book.Right = Face("Right", panel, spineFoot, half);
        book.Shadow = Shade("Shadow", panel, darkOnRight: true);
        book.ShadowLTR = Shade("ShadowLTR", panel, darkOnRight: false);

        HotSpot("RightCorner", panel, new Rect(new(0, -size.Y / 2), new(size.X / 2, size.Y / 2)), book.OnMouseDragRightPage, book);
        HotSpot("LeftCorner", panel, new Rect(new(-size.X / 2, -size.Y / 2), new(0, size.Y / 2)), book.OnMouseDragLeftPage, book);
        panel.SetActive(true);
        return book;
    }

    private static Image Page(string name, Node panel, Vector2 at, Vector2 pivot, Vector2 size)
    {
        var node = new Node(name, panel);
        node.Transform.LocalPoint = at;
        var page = node.Add<Image>();
        page.Area = new Rect(-pivot * size, (Vector2.One - pivot) * size);
        return page;
    }

    /// <summary>A face of the page in hand, which holds the fold's shadow within its edges.</summary>
    private static Image Face(string name, Node panel, Vector2 at, Vector2 size)
    {
        var face = Page(name, panel, at, Vector2.Zero, size);
        face.Node.Add(new ClipRect(face.Area!.Value));
        return face;
    }

    private static Image Shade(string name, Node panel, bool darkOnRight)
    {
        var node = new Node(name, panel, active: false);
        var shade = node.Add<Image>();
        shade.Sprite = Gradient(name, darkOnRight);
        return shade;
    }

    private static Sprite Gradient(string name, bool darkOnRight)
    {
        var bounds = new Rect(Vector2.Zero, Vector2.One);
        return new Sprite(name, bounds, canvas =>
        {
            var area = bounds.ToCanvas();
            var (from, to) = darkOnRight ? (area.Left, area.Right) : (area.Right, area.Left);
            SKColor[] colours = [.. ShadeAlphas.Select(Ink.WithAlpha)];
            using var shader = SKShader.CreateLinearGradient(new(from, 0), new(to, 0), colours, ShadeStops, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader, IsAntialias = true };
            canvas.DrawRect(area, paint);
        });
    }

    private static void HotSpot(string name, Node panel, Rect area, Action<PointerEvent> grab, Book book)
    {
        var node = new Node(name, panel);
        node.Add(new Box(area)).Touchable();
        node.Add(new BookCorner(grab, book));
    }
}

/// <summary>A page's hot spot: a drag that starts on it picks up the page's corner, and lifting the finger lets go.</summary>
public sealed class BookCorner(Action<PointerEvent> grab, Book book) : Component, IPressHandler, IDragHandler
{
    public void OnBeginDrag(PointerEvent e) => grab(e);

    public void OnDrag(PointerEvent e) => book.FollowFinger(e);

    public void OnPointerUp(PointerEvent e) => book.OnMouseRelease(e);
}
