using System.Reflection;

namespace Shipshape.Game;

/// <summary>The game's sheets and pictures, which are embedded in this assembly.</summary>
public static class Art
{
    private static readonly Assembly Home = typeof(Art).Assembly;

    private static readonly Dictionary<string, string> Pictures = Home.GetManifestResourceNames()
        .Where(path => path.EndsWith(".webp", StringComparison.Ordinal))
        .ToDictionary(path => string.Join('/', path.Split('/', '\\')[^3..]));

    private static readonly Dictionary<string, string> Notes = Home.GetManifestResourceNames()
        .Where(path => path.EndsWith(".txt", StringComparison.Ordinal))
        .ToDictionary(path => string.Join('/', path.Split('/', '\\')[^3..]));

    public static SheetLibrary Sheets { get; } = new(Home);

    /// <summary>The lines of a note in a level's "cards" folder, or none if it has not been generated.</summary>
    public static IReadOnlyList<string> CardNote(string levelName, string note)
    {
        if (!Notes.TryGetValue($"{levelName}/cards/{note}", out string? path))
            return [];
        using var reader = new StreamReader(Home.GetManifestResourceStream(path)!);
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
    }

    /// <summary>One of the pictures in a level's "cards" folder, or nothing if it has not been generated.</summary>
    public static Sprite? Card(string levelName, string picture, Vector2 size) =>
        Pictures.TryGetValue($"{levelName}/cards/{picture}.webp", out string? path)
            ? Sprite.FromFile(path, () => Home.GetManifestResourceStream(path)!, size)
            : null;
}
