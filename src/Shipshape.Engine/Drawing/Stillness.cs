using System.Runtime.InteropServices;

namespace Shipshape.Engine;

/// <summary>
/// Notes everything that a frame's picture is made of (what each renderer shows, where, in what colour and order,
/// and the masks, clips and camera over it), so that a host can tell a frame that would look like the last one.
/// </summary>
internal sealed class Stillness
{
    private List<Look> last = [];
    private List<Look> now = [];
    private int lastHeight = -1;

    /// <summary>Whether a frame at this height would differ from when this was last asked.</summary>
    public bool HasChanged(World world, int height)
    {
        var camera = world.Camera;
        now.Add(new Look(camera, camera.Transform.LocalToWorld, default, default, null, 0) { Figures = new(camera.Size) });
        var middle = Painter.Frame(height) / 2;
        var stage = new Noter(now, world.Painter, Painter.WorldToDevice(camera.View, height, middle));
        Depth.Walk(world.Stage, ref stage);
        var screens = new Noter(now, world.Painter, Painter.WorldToDevice(Screen.View, height, middle));
        Depth.Walk(world.Interface, ref screens);

        bool hasChanged = height != lastHeight || !CollectionsMarshal.AsSpan(now).SequenceEqual(CollectionsMarshal.AsSpan(last));
        (last, now, lastHeight) = (now, last, height);
        now.Clear();
        return hasChanged;
    }

    /// <summary>One thing that is drawn, or that bears on what is: a renderer, a mask, a clip or the camera.</summary>
    private readonly record struct Look(object Who, Matrix3x2 Pose, Color Color, Depth Depth, object? What, long Stamp)
    {
        public Vector4 Figures { get; init; }
        public Masking Masking { get; init; }
        public ClipRect? Clip { get; init; }
    }

    private readonly struct Noter(List<Look> looks, Painter painter, Matrix3x2 toDevice) : INodeVisitor
    {
        public void Visit(Node node, in Placing placing)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                var pose = node.Transform.LocalToWorld;
                switch (node.Components[i])
                {
                    case Renderer { IsLive: true } renderer when renderer.Alpha * placing.Opacity > 0:
                        var (what, stamp, figures) = renderer.Appearance;
                        // Where the painter puts it on whole pixels, only those count. Masks and scratches draw smoothly.
                        if (renderer is SpriteRenderer { Sprite: { } sprite, Masking: Masking.None, Scratch: null or { IsWhole: true } })
                            pose = painter.Landing(sprite, pose, toDevice);
                        looks.Add(new Look(renderer, pose, renderer.Color.Faded(placing.Opacity), placing.Depth, what, stamp)
                        {
                            Figures = figures,
                            Masking = renderer.Masking,
                            Clip = placing.Clip,
                        });
                        break;
                    case SpriteMask { IsLive: true } mask:
                        looks.Add(new Look(mask, pose, default, new Depth(mask.FromOrder, 0, mask.ToOrder), mask.Sprite, 0));
                        break;
                    case ClipRect { IsLive: true } clip:
                        var rect = clip.Rect;
                        looks.Add(new Look(clip, pose, default, default, null, 0) { Figures = new(rect.Min, rect.Max.X, rect.Max.Y) });
                        break;
                }
            }
        }
    }
}
