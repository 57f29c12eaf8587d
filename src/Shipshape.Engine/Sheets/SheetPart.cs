using SkiaSharp;

namespace Shipshape.Engine;

/// <summary>One named part of a drawing, with those inside it. It never changes, so every game in the process shares it.</summary>
public sealed record SheetPart(string Id, string Name)
{
    public Vector2 LocalPoint { get; init; }
    public float LocalAngle { get; init; }
    public int? Order { get; init; }
    public float Opacity { get; init; } = 1;
    public bool IsShown { get; init; } = true;
    public Sprite? Sprite { get; private init; }

    /// <summary>The picture that its sprite draws, as cut. Setting it makes the sprite.</summary>
    internal SheetPicture? Drawing
    {
        get;
        init
        {
            field = value;
            Sprite = value?.ToSprite(Id);
        }
    }
    public Shape[] HitShapes { get; init; } = [];
    public SheetPart[] Children { get; init; } = [];

    /// <summary>The part with that id, at any depth.</summary>
    public SheetPart this[string id] => Find(id) ?? throw new KeyNotFoundException($"\"{Id}\" has no part \"{id}\".");

    /// <summary>Makes its nodes, telling <paramref name="made"/> of each, parents first.</summary>
    public Node Build(Node? parent, bool active, Action<SheetPart, Node>? made = null)
    {
        var node = new Node(Name, parent, active) { Opacity = Opacity };
        node.Transform.LocalPoint = LocalPoint;
        node.Transform.LocalAngle = LocalAngle;
        if (Order is { } order)
            node.Order = order;
        if (Sprite != null)
            node.Add(new SpriteRenderer(Sprite));
        if (HitShapes.Length > 0)
            node.Add(new Collider(HitShapes));
        made?.Invoke(this, node);
        foreach (var child in Children)
            child.Build(node, child.IsShown, made);
        return node;
    }

    private SheetPart? Find(string id) => Children.Select(child => child.Id == id ? child : child.Find(id)).FirstOrDefault(p => p != null);
}

/// <summary>A part's own drawing, recorded in the sheet's pixels and painted so far off its pivot.</summary>
internal sealed record SheetPicture(SKPicture Picture, Vector2 Shift, bool IsFlat)
{
    public Sprite ToSprite(string id)
    {
        var bounds = Picture.CullRect;
        bounds.Offset(Shift.X, Shift.Y);
        return new Sprite(id, bounds.ToUnits(), canvas => canvas.DrawPicture(Picture, Shift.X, Shift.Y)) { IsFlat = IsFlat };
    }
}
