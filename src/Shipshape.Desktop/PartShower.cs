using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Shipshape.Desktop;

/// <summary>
/// Puts parts of the drawn frame on the display and leaves the rest as it was, where the GL can: on an X display
/// through GLX, which copies a rectangle from the back buffer to the window. Elsewhere there is none, and the host
/// swaps the whole frame.
/// </summary>
internal sealed unsafe class PartShower
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";

    private readonly nint display;
    private readonly nuint drawable;
    private readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> copy;

    private PartShower(nint display, nuint drawable, delegate* unmanaged<nint, nuint, int, int, int, int, void> copy)
    {
        this.display = display;
        this.drawable = drawable;
        this.copy = copy;
    }

    /// <summary>One for a window whose GL context is current, or null where its GL has no way to show a part.</summary>
    public static PartShower? For(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || SDL_EGL_GetCurrentDisplay() != 0)
            return null;
        var properties = SDL_GetWindowProperties(window);
        nint display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        long drawable = SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        int screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        var query = (delegate* unmanaged<nint, int, byte*>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        if (display == 0 || drawable == 0 || query == null)
            return null;
        // A GL may hand out a pointer for any name: only a listed extension's own may be called.
        var names = query(display, screen);
        if (names == null || !new string((sbyte*)names).Split(' ').Contains(Extension))
            return null;
        var copy = (delegate* unmanaged<nint, nuint, int, int, int, int, void>)SDL_GL_GetProcAddress("glXCopySubBufferMESA");
        return copy == null ? null : new PartShower(display, (nuint)drawable, copy);
    }

    /// <summary>
    /// Shows rectangles of the back buffer of a window <paramref name="height"/> pixels high, given in pixels from a
    /// <paramref name="corner"/> of it.
    /// </summary>
    public void Show(IReadOnlyList<SKRectI> parts, SKPointI corner, int height)
    {
        // The GL counts from the bottom left.
        for (int i = 0; i < parts.Count; i++)
            copy(display, drawable, corner.X + parts[i].Left, height - corner.Y - parts[i].Bottom, parts[i].Width, parts[i].Height);
    }
}
