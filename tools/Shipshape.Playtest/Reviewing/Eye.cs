using SkiaSharp;

namespace Shipshape.Playtest;

/// <summary>
/// Draws the stage with only some of its renderers, a little zoomed out so that what crosses the screen's edge is drawn
/// too, and reads the pixels back. What is to be measured is drawn in black: its coverage is how far it darkens the
/// backdrop's red, which is full.
/// </summary>
public sealed class Eye(HeadlessGame game) : IDisposable
{
    /// <summary>How much more than the screen a picture shows; at this height it has the half-screen density of the pictures.</summary>
    private const float Zoom = 4 / 3f;

    public const int Width = 720, High = 1280;

    /// <summary>Where the screen lies in a picture, and how many of the frame's pixels one of a picture's is.</summary>
    public const int Left = 90, Top = 160, Scale = 2;

    private readonly SKBitmap bitmap = new(new SKImageInfo(Width, High, SKColorType.Rgba8888, SKAlphaType.Premul));

    public enum Look { Hidden, Ink, Own }

    /// <summary>The screen's frame within a picture.</summary>
    public static SKRectI Frame => SKRectI.Create(Left, Top, Screen.Width / Scale, Screen.Height / Scale);

    /// <summary>A part of the frame, given in the frame's pixels, y down, as a part of a picture.</summary>
    public static SKRectI InFrame(int left, int top, int right, int bottom) =>
        new(Left + left / Scale, Top + top / Scale, Left + right / Scale, Top + bottom / Scale);

    /// <summary>The stage drawn as each renderer is to look, as the picture's RGBA bytes.</summary>
    public byte[] Draw(Func<Renderer, Look> look)
    {
        var renderers = game.World.Stage.AllBelow<Renderer>();
        var colours = renderers.ConvertAll(renderer => renderer.Color);
        var camera = Camera.Main;
        float size = camera.Size;
        try
        {
            foreach (var renderer in renderers)
            {
                renderer.Color = look(renderer) switch
                {
                    Look.Hidden => renderer.Color with { A = 0 },
                    Look.Ink => new Color(0, 0, 0, renderer.Color.A),
                    _ => renderer.Color,
                };
            }
            camera.Size = size * Zoom;
            using var image = game.World.Snapshot(withInterface: false, height: High);
            image.ReadPixels(bitmap.PeekPixels());
            return bitmap.GetPixelSpan().ToArray();
        }
        finally
        {
            camera.Size = size;
            foreach (var (index, renderer) in renderers.Index())
                renderer.Color = colours[index];
        }
    }

    /// <summary>What a set of renderers covers at more than half opacity, drawn alone.</summary>
    public Coverage Cover(IReadOnlySet<Renderer> only) => new(Draw(renderer => only.Contains(renderer) ? Look.Ink : Look.Hidden));

    public void Dispose() => bitmap.Dispose();

    /// <summary>Whether two pictures differ at a pixel by more than a glance would miss.</summary>
    public static bool Differs(byte[] one, byte[] other, int index)
    {
        const int Noticed = 24;
        for (int channel = 0; channel < 3; channel++)
            if (Math.Abs(one[index * 4 + channel] - other[index * 4 + channel]) > Noticed)
                return true;
        return false;
    }
}

/// <summary>The pixels that something covers in a picture, at more than half opacity.</summary>
public sealed class Coverage
{
    /// <summary>What is left of the backdrop's red at each pixel: the less, the more it covers.</summary>
    private readonly byte[] red = new byte[Eye.Width * Eye.High];

    public Coverage(byte[] pixels)
    {
        var (left, top, right, bottom) = (Eye.Width, Eye.High, -1, -1);
        for (int i = 0; i < red.Length; i++)
            red[i] = pixels[i * 4];
        for (int y = 0; y < Eye.High; y++)
            for (int x = 0; x < Eye.Width; x++)
                if (this[y * Eye.Width + x])
                {
                    Count++;
                    (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
                }
        Bounds = Count == 0 ? SKRectI.Empty : new SKRectI(left, top, right + 1, bottom + 1);
    }

    public int Count { get; }

    /// <summary>The box round it, in the picture's pixels.</summary>
    public SKRectI Bounds { get; }

    /// <summary>Whether it covers a pixel at more than half opacity.</summary>
    public bool this[int index] => red[index] < 128;

    public byte Red(int index) => red[index];

    /// <summary>How many of its pixels lie inside an area of the picture.</summary>
    public int Within(SKRectI area)
    {
        area.Intersect(SKRectI.Create(Eye.Width, Eye.High));
        int count = 0;
        for (int y = area.Top; y < area.Bottom; y++)
            for (int x = area.Left; x < area.Right; x++)
                if (this[y * Eye.Width + x])
                    count++;
        return count;
    }
}
