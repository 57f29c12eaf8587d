using System.Collections.Concurrent;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Shipshape.Engine;

/// <summary>
/// Drawings by name. Each is cut once, by whichever thread asks first, or read back from the cache folder where an
/// earlier run kept it, when neither it nor a drawing it borrows from has changed since.
/// </summary>
/// <param name="read">A drawing's SVG, as bytes.</param>
public sealed class SheetLibrary(IEnumerable<string> names, Func<string, byte[]> read)
{
    private const string Extension = ".sheet";

    /// <summary>What a kept cut depends on besides the drawings: the code that cuts and records it, and that reads it back.</summary>
    private static readonly string Maker = string.Join('|', new[] { typeof(SheetLibrary), typeof(SKPicture), typeof(SKSvg) }
        .Select(type => $"{type.Assembly.GetName().Name}:{type.Assembly.ManifestModule.ModuleVersionId}")
        .Concat(typeof(SKSvg).Assembly.GetReferencedAssemblies().Select(reference => reference.FullName).Order()));

    private readonly HashSet<string> known = [.. names];
    private readonly ConcurrentDictionary<string, Lazy<SheetPart>> drawings = [];
    private readonly ConcurrentDictionary<string, Lazy<(byte[] Svg, byte[] Key)>> contents = [];
    private int cuts;

    /// <summary>The drawings embedded in an assembly, by file name without ".svg".</summary>
    public SheetLibrary(Assembly assembly)
        : this(assembly, Embedded(assembly))
    {
    }

    private SheetLibrary(Assembly assembly, Dictionary<string, string> paths)
        : this(paths.Keys, name => ReadEmbedded(assembly, paths[name]))
    {
    }

    public IEnumerable<string> Names => known;

    /// <summary>Where cut drawings are kept between runs; with none, each run cuts what it uses.</summary>
    public CacheFolder? Cache { get; set; }

    /// <summary>How many drawings this library has cut, rather than read back from the cache.</summary>
    public int Cuts => cuts;

    public SheetPart this[string name] => drawings.GetOrAdd(name, key => new(() => Make(key))).Value;

    /// <summary>Builds a drawing's nodes, inactive.</summary>
    public Sheet Load(string name, Node? parent = null) => new(this[name], parent);

    /// <summary>Starts cutting drawings on another thread, so that they are ready when they are wanted.</summary>
    public Task Prefetch(params string[] names) =>
        Task.Factory.StartNew(() => Array.ForEach(names, name => _ = this[name]), TaskCreationOptions.LongRunning);

    private static Dictionary<string, string> Embedded(Assembly assembly) => assembly.GetManifestResourceNames()
        .Where(path => path.EndsWith(".svg", StringComparison.Ordinal))
        .ToDictionary(path => Path.GetFileNameWithoutExtension(path.Replace('\\', '/')));

    private static byte[] ReadEmbedded(Assembly assembly, string path)
    {
        using var stream = assembly.GetManifestResourceStream(path)!;
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }

    private SheetPart Make(string name)
    {
        var key = Content(name).Key;
        if (Cache?.Read(name + Extension, key) is { } kept && ReadBack(name, kept) is { } part)
            return part;
        var borrowed = new HashSet<string>();
        var cut = SheetCutter.Cut(name, other =>
        {
            if (other != name)
                borrowed.Add(other);
            return Open(other);
        });
        Interlocked.Increment(ref cuts);
        if (Cache is { } cache)
        {
            var record = SheetRecord.Write(cut, borrowed.Order().Select(other => (other, Content(other).Key)));
            if (SheetRecord.ComesBackAsCut(cut, record))
                cache.Write(name + Extension, key, record);
            else
                Log.Info($"The sheet \"{name}\" is cut at each start: its pictures do not come back from the cache as they were cut.");
        }
        return cut;
    }

    /// <summary>A kept cut, if what it borrowed is unchanged; anything unreadable is left for a new cut to replace.</summary>
    private SheetPart? ReadBack(string name, byte[] kept)
    {
        try
        {
            using var reader = new BinaryReader(new MemoryStream(kept));
            if (!SheetRecord.Borrowed(reader).All(other => known.Contains(other.Name) && Content(other.Name).Key.AsSpan().SequenceEqual(other.Key)))
                return null;
            return SheetRecord.Parts(reader);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or ArgumentException)
        {
            Log.Warning($"The kept cut of \"{name}\" cannot be read, and is cut again: {e.Message}");
            return null;
        }
    }

    /// <summary>A drawing's bytes, and the key of what a cut of it is made from.</summary>
    private (byte[] Svg, byte[] Key) Content(string name) => contents.GetOrAdd(name, _ => new(() =>
    {
        byte[] svg = known.Contains(name) ? read(name) : throw new KeyNotFoundException($"There is no sheet \"{name}\".");
        byte[] header = Encoding.UTF8.GetBytes($"{Maker}|{name}|");
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(header);
        hash.AppendData(svg);
        return (svg, hash.GetHashAndReset());
    })).Value;

    private XElement Open(string name) => XElement.Load(new MemoryStream(Content(name).Svg));
}
