namespace Zuv.Wirrow.Internals;

/// <summary>
/// Numbers for the engine's layers. The engine names a node's layer freely, so every name is a layer: each is given
/// the next number when first met, the default layer "" being 0. A number that no name has been given is no layer.
/// </summary>
public static class LayerTable
{
    private static readonly List<string> Names = [""];

    /// <summary>The layer's number, or -1 for no name at all.</summary>
    public static int NameToLayer(string? name)
    {
        if (name is null)
            return -1;
        int number = Names.IndexOf(name);
        if (number >= 0)
            return number;
        Names.Add(name);
        return Names.Count - 1;
    }

    /// <summary>The name given to a number, or none.</summary>
    public static string? LayerToName(int number) => number >= 0 && number < Names.Count ? Names[number] : null;
}
