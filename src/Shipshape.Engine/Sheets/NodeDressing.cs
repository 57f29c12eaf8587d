namespace Shipshape.Engine;

/// <summary>What a template does to the nodes of a sheet, in a word each.</summary>
public static class NodeDressing
{
    extension(Node node)
    {
        /// <summary>The renderer of the node's own drawing.</summary>
        public SpriteRenderer Renderer => node.Require<SpriteRenderer>();

        public Sprite Sprite => node.Renderer.Sprite ?? throw new InvalidOperationException($"{node} has no sprite.");

        /// <summary>The box round all that is shown at and below the node, in its own frame.</summary>
        public Rect DrawnBounds()
        {
            var bounds = Rect.Empty;
            Matrix3x2.Invert(node.Transform.LocalToWorld, out var toLocal);
            foreach (var renderer in node.AllBelow<Renderer>())
                bounds = bounds.Union(
                    renderer.Node == node ? renderer.LocalBounds : renderer.LocalBounds.Transformed(renderer.Transform.LocalToWorld * toLocal));
            return bounds;
        }

        /// <summary>Its collider: the sheet's hit shapes, else a new box round its drawing.</summary>
        public Collider Touchable() => node.Get<Collider>() ?? node.Add(new Collider(Shape.Box(
            node.DrawnBounds() is { IsEmpty: false } bounds ? bounds : throw new InvalidOperationException($"{node} has nothing to touch."))));

        /// <summary>Makes its sprite a scratch layer for a brush so many units wide. One to be restored starts erased.</summary>
        public ScratchMask Scratchable(float brush, ScratchMode mode = ScratchMode.Erase)
        {
            var mask = node.Add(new ScratchMask { Brush = brush, Mode = mode });
            if (mode == ScratchMode.Restore)
                mask.EraseAll();
            return mask;
        }

        /// <summary>Hides its sprite and makes that a mask over a range of sorting orders.</summary>
        public SpriteMask AsMask(int fromOrder, int toOrder)
        {
            node.Renderer.Enabled = false;
            return node.Add(new SpriteMask(node.Sprite) { FromOrder = fromOrder, ToOrder = toOrder });
        }
    }
}
