using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Shipshape.Engine;

/// <summary>Collects what a drawing's shapes refer to: in the drawing itself ("#id") or in another ("widgets.svg#id").</summary>
internal sealed partial class SvgDefinitions(string sheet, Func<string, XElement> open)
{
    private readonly Dictionary<string, Dictionary<string, XElement>> idsBySheet = [];
    private readonly Dictionary<string, XElement> collected = [];

    public IEnumerable<XElement> All => collected.Values;

    /// <summary>What a use element shows, once <see cref="Resolve(XElement)"/> has seen it.</summary>
    public XElement? TargetOf(XElement use) =>
        use.Name.LocalName == "use" ? collected.GetValueOrDefault(use.Attributes().First(IsLink).Value[1..]) : null;

    /// <summary>Points every reference at or below an element to a collected copy of what it names.</summary>
    public void Resolve(XElement element) => Resolve(element, sheet);

    private static bool IsLink(XAttribute attribute) => attribute.Name.LocalName == "href";

    private void Resolve(XElement element, string within)
    {
        foreach (var attribute in element.DescendantsAndSelf().Attributes())
            if (IsLink(attribute) || attribute.Value.StartsWith("url(", StringComparison.Ordinal))
                attribute.Value = Reference().Replace(attribute.Value, match =>
                    "#" + Collect(match.Groups[1].Success ? match.Groups[1].Value : within, match.Groups[2].Value));
    }

    private string Collect(string from, string id)
    {
        string key = $"{from}--{id}";
        if (collected.ContainsKey(key))
            return key;
        if (!idsBySheet.TryGetValue(from, out var ids))
            idsBySheet[from] = ids = open(from).Descendants().Where(e => e.Attribute("id") != null)
                .DistinctBy(e => e.Attribute("id")!.Value).ToDictionary(e => e.Attribute("id")!.Value);

        var copy = new XElement(ids.GetValueOrDefault(id) ?? throw new KeyNotFoundException($"The sheet \"{from}\" has no \"#{id}\"."));
        copy.Descendants().Attributes("id").Remove();
        copy.SetAttributeValue("id", key);
        collected[key] = copy;
        Resolve(copy, from);
        return key;
    }

    [GeneratedRegex(@"(?:[\w./-]*?([\w-]+)\.svg)?#([^)\s]+)")]
    private static partial Regex Reference();
}
