using System.Xml.Linq;

namespace Shipshape.Tests;

/// <summary>Levels laid out by their sheets: a point that a level's rules read and its sheet lacks stops the build, and is named.</summary>
public sealed class SheetLayoutTests : IDisposable
{
    private readonly BareGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Level000_CleanTheStreet", "spot-right")]
    [InlineData("Level003_MakePizza", "tray-out")]
    [InlineData("Level013_ArrangeJarAndTree", "place-7")]
    [InlineData("Level014_AssemblePicture", "start-16")]
    public void ALevelWhoseSheetLacksAMarkerFailsToBuildNamingIt(string level, string marker)
    {
        var template = Catalogue.Normal.GetLevelByName(level)!;
        string name = template.SheetNames[0];
        var whole = Drawing(name);
        var cut = new XElement(whole);
        cut.Descendants().Single(e => (string?)e.Attribute("id") == marker).Remove();

        Assert.NotNull(template.Instantiate(level, Load(name, whole)));
        var error = Assert.Throws<KeyNotFoundException>(() => template.Instantiate(level, Load(name, cut)));
        Assert.Contains($"\"{name}\"", error.Message);
        Assert.Contains($"\"{marker}\"", error.Message);
    }

    /// <summary>A sheet cut from a drawing in place of its own, borrowing from the others as usual.</summary>
    private static Sheet Load(string name, XElement drawing) => new(SheetCutter.Cut(name, other => other == name ? drawing : Drawing(other)));

    private static XElement Drawing(string name)
    {
        var assembly = typeof(Art).Assembly;
        string path = assembly.GetManifestResourceNames().Single(resource => resource.EndsWith($"{name}.svg", StringComparison.Ordinal));
        using var stream = assembly.GetManifestResourceStream(path)!;
        return XElement.Load(stream);
    }
}
