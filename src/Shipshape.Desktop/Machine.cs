using static SDL.SDL3;

namespace Shipshape.Desktop;

/// <summary>What the game needs of the desktop besides a window.</summary>
internal static class Machine
{
    public static string DataFolder() => SDL_GetPrefPath("", "Shipshape") ?? throw new IOException(SDL_GetError());

    public static void OpenLink(Uri link)
    {
        if (link.Scheme is not ("http" or "https") || !SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"The link {link} could not be opened.");
    }
}
