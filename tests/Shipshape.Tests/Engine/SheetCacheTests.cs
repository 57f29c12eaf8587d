/*
 * Exercises a sheet library that keeps its cuts in a cache folder. Each new library stands for a
 * new run of the game: it shares the folder with those before it, and its Cuts counter tells
 * whether a sheet was cut (1) or read back (0). A test fills the folder through one library,
 * changes a source or damages the entry where its case calls for it, then asks a second library.
 * AssertSame compares the resulting part trees down to their pixels.
 */
using System.Text;
using SkiaSharp;

namespace Shipshape.Tests;

/// <summary>Cut sheets kept on disk between runs: used again while nothing changed, cut anew when anything did.</summary>
public sealed class SheetCacheTests : IDisposable
{
    /// <summary>
    /// The door borrows its knob from the parts sheet, so a cut of this room depends on both texts,
    /// and a new colour in either changes the door's picture.
    /// </summary>
    private const string Room = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1920">
          <g id="floor" class="flat"><rect x="0" y="1200" width="1080" height="720" fill="#C8A070"/></g>
          <g id="door" data-order="3" transform="translate(540 900)">
            <rect x="-120" y="-300" width="240" height="600" fill="#7A4A2A"/>
            <use href="parts.svg#knob" x="80" y="0"/>
            <circle class="hit" cx="0" cy="0" r="150"/>
          </g>
          <circle id="spot" class="marker" cx="300" cy="400" r="10"/>
        </svg>
        """;

    private const string Parts = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
          <circle id="knob" cx="0" cy="0" r="18" fill="#E8C050"/>
        </svg>
        """;

    private readonly string folder = Directory.CreateTempSubdirectory("shipshape-sheets-").FullName;
    /// <summary>
    /// Belongs to the instance, which xUnit makes anew for each case, so a test may repaint or add
    /// a sheet without touching another's.
    /// </summary>
    private readonly Dictionary<string, string> sheets = new() { ["room"] = Room, ["parts"] = Parts };

    /// <summary>Ways a kept entry can be damaged on disk, by a crash, a full disk or a stray hand.</summary>
    public static TheoryData<string> Damages => [.. Damaging.Keys];

    /// <summary>
    /// Keyed by name so that the theory passes plain strings and looks the action up. The byte
    /// positions go with the layout of an entry's file, so a change of that layout calls for
    /// choosing them again.
    /// </summary>
    private static readonly Dictionary<string, Action<string>> Damaging = new()
    {
        ["cut short"] = file => File.WriteAllBytes(file, File.ReadAllBytes(file)[..^40]),
        ["cut to its header"] = file => File.WriteAllBytes(file, File.ReadAllBytes(file)[..60]),
        ["a byte changed in a picture"] = file => Flip(file, ^20),
        ["a byte changed in its key"] = file => Flip(file, 20),
        ["a byte changed in its length"] = file => Flip(file, 50),
        ["emptied"] = file => File.WriteAllBytes(file, []),
        ["something else in its place"] = file => File.WriteAllText(file, "not a sheet at all"),
        ["made a folder"] = file =>
        {
            // A folder cannot be created while a file of the same name stands there.
            File.Delete(file);
            Directory.CreateDirectory(file);
        },
    };

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ASecondRunReadsTheCutBackAndCutsNothing()
    {
        var first = Library();
        var cut = first["room"];
        Assert.Equal(1, first.Cuts);

        var second = Library();
        var kept = second["room"];
        Assert.Equal(0, second.Cuts);
        AssertSame(cut, kept);
    }

    [Theory]
    [InlineData("room", "#7A4A2A", "#2A4A7A")]
    [InlineData("parts", "#E8C050", "#50C0E8")]
    public void AChangeToTheSheetOrToOneItBorrowsFromIsCutAnew(string changed, string colour, string repainted)
    {
        var before = Library()["room"];
        // The first library has already stored its cut, so the entry on disk is now older than the
        // text it came from.
        sheets[changed] = sheets[changed].Replace(colour, repainted, StringComparison.Ordinal);

        var second = Library();
        var recut = second["room"];

        Assert.Equal(1, second.Cuts);
        // The yardstick is a library without a cache, which has to cut from the changed texts.
        AssertSame(new SheetLibrary(sheets.Keys, Bytes)["room"], recut);
        // Shows that the repaint is visible in the door at all; if it were not, a stale entry
        // would look just like a fresh cut.
        Assert.False(Pixels(before["door"].Sprite!).SequenceEqual(Pixels(recut["door"].Sprite!)));
        // A third library cuts nothing, so the recut has taken the old entry's place.
        Assert.Equal(0, Touch(Library(), "room"));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedEntryIsCutAnewAndReplaced(string damage)
    {
        var cut = Library()["room"];
        Damaging[damage](Path.Combine(folder, "room.sheet"));

        var second = Library();
        var recut = second["room"];

        Assert.Equal(1, second.Cuts);
        AssertSame(cut, recut);
        // With a folder standing at the entry's path, the test asks for a right cut but not for a
        // kept one.
        if (damage != "made a folder")
            Assert.Equal(0, Touch(Library(), "room"));
    }

    /// <summary>The game's own sheets, a screen's and a level's with its clips and flat groups, come back as they were cut.</summary>
    [Theory]
    [InlineData("loading")]
    [InlineData("home")]
    [InlineData("street")]
    public void TheGamesSheetsComeBackPixelForPixel(string name)
    {
        var first = new SheetLibrary(typeof(Art).Assembly) { Cache = new CacheFolder(folder) };
        var cut = first[name];
        var second = new SheetLibrary(typeof(Art).Assembly) { Cache = new CacheFolder(folder) };
        var kept = second[name];

        Assert.Equal((1, 0), (first.Cuts, second.Cuts));
        AssertSame(cut, kept);
    }

    /// <summary>A diagonal gradient that starts halfway comes back from a recorded picture a shade off, so its sheet is not kept.</summary>
    [Fact]
    public void ASheetWhosePicturesWouldComeBackChangedIsCutEachTime()
    {
        sheets["brass"] = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1920">
              <defs><linearGradient id="brass" x1="0" y1="0" x2="1" y2="1"><stop offset=".5" stop-color="#FFD35C"/><stop offset="1" stop-color="#F2AE30"/></linearGradient></defs>
              <g id="knob"><ellipse cx="540" cy="960" rx="186" ry="112" fill="url(#brass)" stroke="#5B3A2E"/></g>
            </svg>
            """;
        var cut = Library()["brass"];

        // The missing entry shows that the sheet was turned down when it was cut, rather than
        // stored and rejected on reading.
        Assert.False(File.Exists(Path.Combine(folder, "brass.sheet")));
        var again = Library();
        AssertSame(cut, again["brass"]);
        Assert.Equal(1, again.Cuts);
    }

    /// <summary>A cache that cannot be written costs a cut each time, and nothing else.</summary>
    [Fact]
    public void AFolderThatCannotHoldTheCacheOnlyCostsCuts()
    {
        // The path is taken by a file, so no folder can be made there and no entry stored. Each
        // call of Blocked gives a new library, which therefore has to cut for itself.
        string blocked = Path.Combine(folder, "blocked");
        File.WriteAllText(blocked, "a file where the folder would be");
        SheetLibrary Blocked() => new(sheets.Keys, Bytes) { Cache = new CacheFolder(blocked) };

        AssertSame(Blocked()["room"], Blocked()["room"]);
        Assert.Equal(1, Touch(Blocked(), "room"));
    }

    /// <summary>
    /// Asking for the sheet is what triggers the cut or the read, so the counter is taken
    /// afterwards.
    /// </summary>
    private static int Touch(SheetLibrary library, string name)
    {
        _ = library[name];
        return library.Cuts;
    }

    private static void Flip(string file, Index at)
    {
        var bytes = File.ReadAllBytes(file);
        // An XOR with a value other than zero always alters the byte, whatever it held, and the
        // file keeps its length.
        bytes[at] ^= 0x5A;
        File.WriteAllBytes(file, bytes);
    }

    /// <summary>
    /// Bytes is handed over as a method and looks the text up when called, so a library sees the
    /// sheets as they stand at that time.
    /// </summary>
    private SheetLibrary Library() => new(sheets.Keys, Bytes) { Cache = new CacheFolder(folder) };

    private byte[] Bytes(string name) => Encoding.UTF8.GetBytes(sheets[name]);

    /// <summary>
    /// Walks both trees in step, parent before children. Hit shapes are compared by their bounds
    /// alone, and pictures by their pixels.
    /// </summary>
    private static void AssertSame(SheetPart expected, SheetPart actual)
    {
        Assert.Equal(
            (expected.Id, expected.Name, expected.LocalPoint, expected.LocalAngle, expected.Order, expected.Opacity, expected.IsShown),
            (actual.Id, actual.Name, actual.LocalPoint, actual.LocalAngle, actual.Order, actual.Opacity, actual.IsShown));
        Assert.Equal(expected.HitShapes.Select(shape => shape.Bounds), actual.HitShapes.Select(shape => shape.Bounds));
        // Has to come before the pixels: once both are known to be null or not null together, the
        // actual sprite can be used without a check.
        Assert.Equal(expected.Sprite is null, actual.Sprite is null);
        if (expected.Sprite is { } sprite)
        {
            Assert.Equal((sprite.Name, sprite.Bounds, sprite.IsFlat), (actual.Sprite!.Name, actual.Sprite.Bounds, actual.Sprite.IsFlat));
            Assert.True(Pixels(sprite).SequenceEqual(Pixels(actual.Sprite)), $"The picture of {sprite.Name} changed.");
        }
        // Zip stops at the shorter list, so without this count a missing or surplus child would go
        // unnoticed.
        Assert.Equal(expected.Children.Length, actual.Children.Length);
        foreach (var (a, b) in expected.Children.Zip(actual.Children))
            AssertSame(a, b);
    }

    /// <summary>Its pixels at half the full frame's size, as a window of 540 by 960 shows it.</summary>
    private static byte[] Pixels(Sprite sprite)
    {
        using var image = sprite.Rasterise(Screen.PixelsPerUnit / 2).Image;
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }
}
