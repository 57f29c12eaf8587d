using System.IO.Enumeration;

namespace Shipshape.Engine;

/// <summary>A drawing brought to life: one node for each of its named parts, in its place. The root starts inactive.</summary>
public sealed class Sheet
{
    private readonly Dictionary<Node, SheetPart> parts = [];
    private readonly List<(SheetPart Part, Node Node)> inOrder = [];
    private readonly SheetPart drawing;

    public Sheet(SheetPart drawing, Node? parent = null)
    {
        this.drawing = drawing;
        Root = drawing.Build(parent, active: false, (part, node) =>
        {
            parts[node] = part;
            inOrder.Add((part, node));
        });
    }

    public Node Root { get; }

    /// <summary>The node with that id in the drawing, else the first of that name.</summary>
    public Node this[string name] =>
        inOrder.Find(entry => entry.Part.Id == name).Node ?? inOrder.Skip(1).FirstOrDefault(entry => entry.Node.Name == name).Node
        ?? throw Missing(name);

    /// <summary>The nodes whose names match a pattern ("paper?", "slot-*"), in the drawing's order. None is a mistake, and throws.</summary>
    public List<Node> All(string pattern) =>
        inOrder.Skip(1).Select(entry => entry.Node).Where(node => FileSystemName.MatchesSimpleExpression(pattern, node.Name, false))
            .ToList() is { Count: > 0 } found ? found : throw Missing(pattern);

    /// <summary>Makes another of a part, as it was drawn, beside the first or in another parent. It starts inactive.</summary>
    public Node Copy(string name, Node? parent = null) => parts[this[name]].Build(parent ?? this[name].Parent, active: false);

    private KeyNotFoundException Missing(string name) => new($"The sheet \"{drawing.Id}\" has nothing named \"{name}\".");
}
