using System.Runtime.InteropServices;

namespace Shipshape.Engine;

/// <summary>
/// Notes everything that a frame's picture is made of (the look of each renderer, and the masks, clips and camera
/// over them), so that a host can tell a frame that would look like the last one.
/// </summary>
internal sealed class Stillness
{
    private List<Look> last = [], now = [];
    private List<Cover> lastCovers = [], nowCovers = [];
    private int lastHeight = -1;

    /// <summary>Whether a frame at this height would differ from when this was last asked.</summary>
    public bool HasChanged(World world, int height)
    {
        nowCovers.Add(Cover.Of(world.Camera));
        var middle = Painter.Frame(height) / 2;
        var stage = new Noter(now, nowCovers, world.Painter, Painter.WorldToDevice(world.Camera.View, height, middle));
        Depth.Walk(world.Stage, ref stage);
        var screens = new Noter(now, nowCovers, world.Painter, Painter.WorldToDevice(Screen.View, height, middle));
        Depth.Walk(world.Interface, ref screens);

        bool hasChanged = height != lastHeight || !CollectionsMarshal.AsSpan(now).SequenceEqual(CollectionsMarshal.AsSpan(last))
            || !CollectionsMarshal.AsSpan(nowCovers).SequenceEqual(CollectionsMarshal.AsSpan(lastCovers));
        (last, now, lastCovers, nowCovers, lastHeight) = (now, last, nowCovers, lastCovers, height);
        now.Clear();
        nowCovers.Clear();
        return hasChanged;
    }

    private readonly struct Noter(List<Look> looks, List<Cover> covers, Painter painter, Matrix3x2 toDevice) : INodeVisitor
    {
        public void Visit(Node node, in Placing placing)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                switch (node.Components[i])
                {
                    case Renderer { IsLive: true } renderer when renderer.Alpha * placing.Opacity > 0:
                        looks.Add(Look.Of(renderer, placing, painter, toDevice));
                        break;
                    case SpriteMask { IsLive: true } mask:
                        covers.Add(Cover.Of(mask));
                        break;
                    case ClipRect { IsLive: true } clip:
                        covers.Add(Cover.Of(clip));
                        break;
                }
            }
        }
    }
}
