using static SDL.SDL3;

namespace Shipshape.Desktop;

/// <summary>What the game needs of the desktop besides a window.</summary>
internal static class Machine
{
    public static string DataFolder() => SDL_GetPrefPath("", "Shipshape") ?? throw new IOException(SDL_GetError());

    /// <summary>Where the player's files that can be made again go, where the system keeps such files for its user.</summary>
    public static string CacheFolder()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Shipshape", "Cache");
        if (OperatingSystem.IsMacOS())
            return Path.Combine(home, "Library", "Caches", "Shipshape");
        string? xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        return Path.Combine(string.IsNullOrEmpty(xdg) || !Path.IsPathRooted(xdg) ? Path.Combine(home, ".cache") : xdg, "shipshape");
    }

    public static void OpenLink(Uri link)
    {
        if (link.Scheme is not ("http" or "https") || !SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"The link {link} could not be opened.");
    }
}
