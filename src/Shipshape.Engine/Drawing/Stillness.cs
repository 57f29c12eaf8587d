using System.Runtime.InteropServices;

namespace Shipshape.Engine;

/// <summary>
/// Notes everything that a frame's picture is made of (the look of each renderer, and the masks, clips and camera
/// over them), so that a host can tell a frame that would look like the last one, and where one that differs does.
/// </summary>
internal sealed class Stillness
{
    private List<Look> last = [], now = [];
    private List<Cover> lastCovers = [], nowCovers = [];

    /// <summary>Where each look and cover lies in the frame's pixels, in the same order.</summary>
    private List<Rect> lastAreas = [], nowAreas = [], lastCoverAreas = [], nowCoverAreas = [];

    private readonly Dictionary<Component, int> places = [];
    private int lastHeight = -1;

    /// <summary>
    /// Whether a frame at this height would differ from when this was last asked; if it would, <paramref name="damage"/>
    /// is marked where. A renderer or a cover that changed marks where it was and where it is; one drawn in another
    /// order among the rest marks where it is.
    /// </summary>
    public bool HasChanged(World world, int height, Damage? damage = null)
    {
        var frame = Painter.Frame(height);
        var middle = frame / 2;
        nowCovers.Add(Cover.Of(world.Camera));
        nowCoverAreas.Add(new Rect(Vector2.Zero, frame));
        var stage = new Noter(this, world.Painter, Painter.WorldToDevice(world.Camera.View, height, middle));
        Depth.Walk(world.Stage, ref stage);
        var screens = new Noter(this, world.Painter, Painter.WorldToDevice(Screen.View, height, middle));
        Depth.Walk(world.Interface, ref screens);

        bool hasChanged = height != lastHeight || !CollectionsMarshal.AsSpan(now).SequenceEqual(CollectionsMarshal.AsSpan(last))
            || !CollectionsMarshal.AsSpan(nowCovers).SequenceEqual(CollectionsMarshal.AsSpan(lastCovers));
        if (hasChanged && damage != null)
        {
            damage.Start(new((int)frame.X, (int)frame.Y));
            if (height != lastHeight || nowCovers[0] != lastCovers[0])
                damage.MarkWhole();
            else
            {
                Compare(now, last, nowAreas, lastAreas, damage);
                Compare(nowCovers, lastCovers, nowCoverAreas, lastCoverAreas, damage);
            }
        }
        (last, now, lastCovers, nowCovers, lastHeight) = (now, last, nowCovers, lastCovers, height);
        (lastAreas, nowAreas, lastCoverAreas, nowCoverAreas) = (nowAreas, lastAreas, nowCoverAreas, lastCoverAreas);
        now.Clear();
        nowCovers.Clear();
        nowAreas.Clear();
        nowCoverAreas.Clear();
        return hasChanged;
    }

    /// <summary>
    /// Marks what differs between two frames' notes of the same kind. While both hold the same things in the same
    /// order, each is compared with itself; otherwise each is found by what it is, and one that went, came, changed,
    /// or now comes before one that it came after, is marked.
    /// </summary>
    private void Compare<T>(List<T> now, List<T> last, List<Rect> nowAreas, List<Rect> lastAreas, Damage damage) where T : struct, INoted<T>
    {
        var a = CollectionsMarshal.AsSpan(now);
        var b = CollectionsMarshal.AsSpan(last);
        int i = 0;
        for (; i < a.Length && i < b.Length && a[i].Who == b[i].Who; i++)
        {
            if (!a[i].Equals(b[i]))
            {
                damage.Mark(nowAreas[i]);
                damage.Mark(lastAreas[i]);
            }
        }
        if (i == a.Length && i == b.Length)
            return;

        places.Clear();
        for (int k = i; k < b.Length; k++)
            places[b[k].Who] = k;
        int latest = -1;
        for (; i < a.Length; i++)
        {
            if (!places.Remove(a[i].Who, out int k))
                damage.Mark(nowAreas[i]);
            else if (!a[i].Equals(b[k]) || k < latest)
            {
                damage.Mark(nowAreas[i]);
                damage.Mark(lastAreas[k]);
            }
            latest = Math.Max(latest, k);
        }
        foreach (int gone in places.Values)
            damage.Mark(lastAreas[gone]);
    }

    private readonly struct Noter(Stillness notes, Painter painter, Matrix3x2 toDevice) : INodeVisitor
    {
        public void Visit(Node node, in Placing placing)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                switch (node.Components[i])
                {
                    case Renderer { IsLive: true } renderer when renderer.Alpha * placing.Opacity > 0:
                        notes.now.Add(Look.Of(renderer, placing, painter, toDevice));
                        notes.nowAreas.Add(renderer.DrawnArea.Transformed(toDevice));
                        break;
                    case SpriteMask { IsLive: true } mask:
                        notes.nowCovers.Add(Cover.Of(mask));
                        notes.nowCoverAreas.Add(mask.Sprite.Bounds.Transformed(mask.Transform.LocalToWorld * toDevice));
                        break;
                    case ClipRect { IsLive: true } clip:
                        notes.nowCovers.Add(Cover.Of(clip));
                        notes.nowCoverAreas.Add(clip.Rect.Transformed(clip.Transform.LocalToWorld * toDevice));
                        break;
                }
            }
        }
    }
}
