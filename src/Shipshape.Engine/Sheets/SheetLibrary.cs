using System.Collections.Concurrent;
using System.Reflection;
using System.Xml.Linq;

namespace Shipshape.Engine;

/// <summary>The drawings embedded in an assembly, by file name without ".svg". Each is cut once, by whichever thread asks first.</summary>
public sealed class SheetLibrary(Assembly assembly)
{
    private readonly Dictionary<string, string> resources = assembly.GetManifestResourceNames()
        .Where(path => path.EndsWith(".svg", StringComparison.Ordinal))
        .ToDictionary(path => Path.GetFileNameWithoutExtension(path.Replace('\\', '/')));

    private readonly ConcurrentDictionary<string, Lazy<SheetPart>> drawings = [];

    public IEnumerable<string> Names => resources.Keys;

    public SheetPart this[string name] => drawings.GetOrAdd(name, key => new(() => SheetCutter.Cut(key, Open))).Value;

    /// <summary>Builds a drawing's nodes, inactive.</summary>
    public Sheet Load(string name, Node? parent = null) => new(this[name], parent);

    /// <summary>Starts cutting drawings on another thread, so that they are ready when they are wanted.</summary>
    public Task Prefetch(params string[] names) =>
        Task.Factory.StartNew(() => Array.ForEach(names, name => _ = this[name]), TaskCreationOptions.LongRunning);

    private XElement Open(string name)
    {
        string path = resources.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no sheet \"{name}\".");
        using var stream = assembly.GetManifestResourceStream(path)!;
        return XElement.Load(stream);
    }
}
