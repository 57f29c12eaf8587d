using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Shipshape.Desktop;

/// <summary>The window, its GL context, and the Skia surface over that.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const int IconSide = 128;
    private const long TextureCacheBytes = 96L << 20;

    private static readonly SKColor Bars = new(0x3F, 0x28, 0x1F);

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* gl;
    private readonly GRContext skia;
    private readonly bool isPaced;
    private readonly PartShower? parts;
    private readonly List<SKRectI> changed = [];
    private readonly SKRectI[] whole = new SKRectI[1];
    private SKSurface? surface;

    /// <summary>The last frame drawn, without the bars round it, over which the next draws what changed.</summary>
    private SKSurface? frame;
    private SKSizeI frameSize;
    private WeakReference<World>? shown;
    private (int Width, int Height) surfaceSize;

    /// <param name="size">By default, the tallest that fits the display comfortably.</param>
    /// <param name="isPaced">Whether a frame waits for the display. If not, it waits until it has really been drawn.</param>
    public GameWindow((int Width, int Height)? size, bool isPaced)
    {
        this.isPaced = isPaced;
        SDL_SetAppMetadata("Shipshape", typeof(GameWindow).Assembly.GetName().Version!.ToString(3), "shipshape");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // With no display SDL falls back on one that nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new NoWindowException("Shipshape needs a display, and none was found.");

        var (width, height) = size is { } asked ? WithinRoom(asked) : FittingSize();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        window = SDL_CreateWindow("Shipshape", width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        gl = window == null ? null : SDL_GL_CreateContext(window);
        // Skia asks for EGL's functions too, and some drivers answer any name with a pointer that cannot be called.
        var functions = gl == null ? null : GRGlInterface.CreateOpenGl(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        skia = (functions is null ? null : GRContext.CreateGl(functions))
            ?? throw new NoWindowException($"Shipshape needs OpenGL, and it could not be started: {SDL_GetError()}");
        // Textures of sprites that a level has let go stay cached until the cache is full: keep it to a few screens' worth.
        skia.SetResourceCacheLimit(TextureCacheBytes);
        SDL_GL_SetSwapInterval(isPaced ? 1 : 0);
        parts = PartShower.For(window);
        Log.Info(parts is null ? "The window shows whole frames." : "The window shows the parts of frames that changed.");
        SDL_SetWindowMinimumSize(window, 135, 240);
    }

    public bool HasShown { get; private set; }

    /// <summary>What the GL textures that Skia holds take, in bytes.</summary>
    public long TextureBytes
    {
        get
        {
            skia.GetResourceCacheUsage(out _, out long bytes);
            return bytes;
        }
    }
    public bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>In the units that pointer events use, which on a dense display are larger than pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    public bool TakesText
    {
        set
        {
            if (field != value)
                _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
            field = value;
        }
    }

    private (int Width, int Height) Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Between a window and the whole display, as F11 and Alt+Enter do in desktop programs.</summary>
    public void SwitchFullScreen() =>
        SDL_SetWindowFullscreen(window, (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);

    public Vector2 ToScreen(float x, float y) =>
        Letterbox.Fit(Pixels.Width, Pixels.Height).ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    /// <summary>
    /// Draws the game and puts it on the display, unless the display already shows just that. Only what changed is
    /// drawn over the frame before it, and only that is shown where the GL can show a part. A window that was
    /// covered, or has to be drawn afresh for any other reason, is <paramref name="isSpoilt"/>.
    /// </summary>
    public void Show(World world, bool isSpoilt = false)
    {
        isSpoilt |= surface == null || surfaceSize != Pixels || shown?.TryGetTarget(out var last) != true || last != world;
        var canvas = Surface().Canvas;
        var box = Letterbox.Fit(surfaceSize.Width, surfaceSize.Height);
        // Where a part can be shown the back buffer is never swapped, so it keeps the last frame; elsewhere a frame
        // of its own keeps it, and goes on the back buffer whole.
        var drawnOn = parts is null ? Frame(box, ref isSpoilt) : null;
        if (!world.HasChanged(box.Height, changed) && !isSpoilt)
            return;
        if (isSpoilt)
        {
            changed.Clear();
            changed.Add(SKRectI.Create((int)MathF.Round(box.Height * Screen.Aspect), box.Height));
        }
        bool hasBars = box.Left > 0 || box.Top > 0 || surfaceSize.Width * Screen.Height != box.Height * Screen.Width;
        canvas.ResetMatrix();
        if (hasBars && (isSpoilt || drawnOn != null))
            canvas.Clear(Bars);
        if (drawnOn is null)
        {
            canvas.Translate(box.Left, box.Top);
            world.Draw(canvas, box.Height, changed);
        }
        else
        {
            world.Draw(drawnOn.Canvas, box.Height, changed);
            drawnOn.Draw(canvas, box.Left, box.Top, null);
        }
        skia.Flush(submit: true, synchronous: !isPaced);
        if (parts is null)
            SDL_GL_SwapWindow(window);
        else if (isSpoilt)
        {
            whole[0] = SKRectI.Create(surfaceSize.Width, surfaceSize.Height);
            parts.Show(whole, default, surfaceSize.Height);
        }
        else
            parts.Show(changed, new SKPointI(box.Left, box.Top), surfaceSize.Height);
        if (world.TakeLetGo() || shown?.TryGetTarget(out var before) != true || before != world)
            HandBackMemory(world);
        if (!HasShown)
            SetIcon();
        HasShown = true;
    }

    public void Dispose()
    {
        frame?.Dispose();
        surface?.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(gl);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>A level, or a whole game, has let go of its pictures: their textures and pixels go back to the system.</summary>
    private void HandBackMemory(World world)
    {
        shown = new WeakReference<World>(world);
        skia.PurgeUnlockedResources(scratchResourcesOnly: false);
        SpareMemory.HandBack();
    }

    /// <summary>The size asked for, made smaller in both directions alike where the display's room is smaller.</summary>
    public static (int Width, int Height) Fit((int Width, int Height) asked, (int Width, int Height) room)
    {
        double scale = Math.Min(1, Math.Min((double)room.Width / asked.Width, (double)room.Height / asked.Height));
        return (Math.Max(1, (int)(asked.Width * scale)), Math.Max(1, (int)(asked.Height * scale)));
    }

    /// <summary>A window larger than the display would only cost the time and the memory of pixels nobody sees.</summary>
    private static (int, int) WithinRoom((int Width, int Height) asked)
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room) || room.w <= 0 || room.h <= 0)
            return asked;
        var fitted = Fit(asked, (room.w, room.h));
        if (fitted != asked)
            Log.Info($"The window opens at {fitted.Width}x{fitted.Height}: {asked.Width}x{asked.Height} is larger than the display's room, {room.w}x{room.h}.");
        return fitted;
    }

    private static (int, int) FittingSize()
    {
        SDL_Rect room;
        int height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room) ? room.h * 9 / 10 : Screen.Height / 2;
        height -= height % 16;
        return (height * Screen.Width / Screen.Height, height);
    }

    private SKSurface Surface()
    {
        if (surface != null && surfaceSize == Pixels)
            return surface;
        surface?.Dispose();
        surfaceSize = Pixels;
        using var target = new GRBackendRenderTarget(surfaceSize.Width, surfaceSize.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        return surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    /// <summary>The surface that keeps the last frame, the letterbox's size; one made anew spoils the window.</summary>
    private SKSurface Frame(Letterbox box, ref bool isSpoilt)
    {
        var size = new SKSizeI((int)MathF.Round(box.Height * Screen.Aspect), box.Height);
        if (frame != null && frameSize == size)
            return frame;
        frame?.Dispose();
        frameSize = size;
        isSpoilt = true;
        // The backdrop lies under all of it, so it is opaque, and laying it down blends nothing.
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        return frame = SKSurface.Create(skia, false, info) ?? SKSurface.Create(info);
    }

    private void SetIcon()
    {
        var icon = Art.Sheets["icon"]["icon"].Sprite!;
        using var picture = icon.Rasterise(IconSide / icon.Bounds.Width).Image;
        using var pixels = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        picture.ReadPixels(pixels.Info, pixels.GetPixels());
        var image = SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(window, image);
        SDL_DestroySurface(image);
    }
}

/// <summary>The machine cannot show the game. The message is the one line that the player is told.</summary>
public sealed class NoWindowException(string message) : Exception(message);
