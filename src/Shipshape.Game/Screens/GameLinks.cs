namespace Shipshape.Game;

/// <summary>The web addresses of the build settings. One that is empty, or not http or https, is never opened.</summary>
public static class GameLinks
{
    public const string Policy = "link_policy";
    public const string MoreGames = "more_games";
    public const string Store = "link_store";

    /// <summary>Appended to the store's address to name this game's page.</summary>
    public const string ApplicationId = "shipshape";

    /// <summary>The address under a key, if it is one that may be opened.</summary>
    public static Uri? Of(string key, string suffix = "")
    {
        string text = GameConfig.Instance.GetConfig(key, "").Trim();
        return text.Length > 0 && Uri.TryCreate(text + suffix, UriKind.Absolute, out var link) && link.Scheme is "http" or "https"
            ? link
            : null;
    }

    public static bool Has(string key) => Of(key) != null;

    /// <summary>Hands the address to the system's browser; a missing one is only logged.</summary>
    public static void Open(string key, string suffix = "")
    {
        if (Of(key, suffix) is { } link)
            Platform.Current.OpenLink(link);
        else
            Log.Warning($"dev warning: no address for {key}");
    }
}
