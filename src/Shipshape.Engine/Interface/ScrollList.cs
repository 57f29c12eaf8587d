namespace Shipshape.Engine;

/// <summary>
/// A window on something longer than itself. It follows a drag, glides on afterwards, answers the wheel, and springs back
/// from beyond its ends. A drag that begins on a button inside it scrolls, and is no click.
/// </summary>
public sealed class ScrollList : Component, IDragHandler, IWheelHandler
{
    /// <summary>The share of its speed that a glide keeps from one tick to the next: within the ends, and beyond them.</summary>
    private const float Glide = 0.96f, GlideBeyond = 0.55f;

    /// <summary>The share of a drag that counts beyond an end.</summary>
    private const float Give = 0.35f;

    /// <summary>The share of the way back to an end that is covered in a tick.</summary>
    private const float Spring = 0.2f;

    /// <summary>How much of the finger's latest movement goes into the speed, which evens out a jerky hand.</summary>
    private const float Responsiveness = 0.4f;

    private const float UnitsPerNotch = 2.4f;
    private const float WheelPace = 0.25f;
    private const float Standstill = 0.002f;

    private readonly Rect view;
    private float offset;
    private float speed;
    private float dragged;
    private float wheeled;
    private int? finger;

    private ScrollList(Rect view, Node content, bool isHorizontal) => (this.view, Content, IsHorizontal) = (view, content, isHorizontal);

    /// <summary>What scrolls. Its origin is the middle of the list's first edge: the top, or the left.</summary>
    public Node Content { get; }

    public bool IsHorizontal { get; }

    /// <summary>How long the content is.</summary>
    public float Length { get; set; }

    /// <summary>How far it has been scrolled from its start.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            speed = wheeled = 0;
            MoveTo(Math.Clamp(value, 0, MaxOffset));
        }
    }

    public float MaxOffset => MathF.Max(0, Length - (IsHorizontal ? view.Width : view.Height));

    /// <summary>The way that the content moves as the offset grows.</summary>
    private Vector2 Forward => IsHorizontal ? -Vector2.UnitX : Vector2.UnitY;

    private float Overshoot => offset - Math.Clamp(offset, 0, MaxOffset);

    /// <summary>Makes a node's box an empty list.</summary>
    public static ScrollList On(Node node, bool isHorizontal = false)
    {
        var box = Box.Of(node);
        box.Touchable();
        node.Add(new ClipRect(box.Rect));
        var list = node.Add(new ScrollList(box.Rect, new Node("Content", node), isHorizontal));
        list.MoveTo(0);
        return list;
    }

    /// <summary>Puts a node in the middle of a new stretch at the end of the content.</summary>
    public void Append(Node node, float length)
    {
        node.SetParent(Content, keepWorldPose: false);
        node.Transform.LocalPoint = -Forward * (Length + length / 2);
        Length += length;
    }

    public void OnBeginDrag(PointerEvent e) => finger ??= e.PointerId;

    public void OnDrag(PointerEvent e)
    {
        if (e.PointerId == finger)
            dragged += Vector2.Dot(e.Delta, Forward) / Screen.PixelsPerUnit;
    }

    public void OnEndDrag(PointerEvent e)
    {
        if (e.PointerId == finger)
            finger = null;
    }

    public void OnWheel(float notches) =>
        (speed, wheeled) = (0, Math.Clamp(offset + wheeled - notches * UnitsPerNotch, 0, MaxOffset) - offset);

    protected override void OnDisable()
    {
        (finger, dragged) = (null, 0);
        Offset = offset;
    }

    protected internal override long IdleTicks => finger is null && dragged == 0 && speed == 0 && wheeled == 0 && Overshoot == 0 ? long.MaxValue : 0;

    protected internal override void OnFrame()
    {
        // A finger that lands on a gliding list stops it, whatever it lands on.
        if (Input.Touches is [.., { Phase: TouchPhase.Began }])
            speed = wheeled = 0;
        if (finger != null || dragged != 0)
            Follow();
        else if (speed != 0 || wheeled != 0 || Overshoot != 0)
            Coast();
    }

    private static float Settled(float amount) => MathF.Abs(amount) < Standstill ? 0 : amount;

    private void Follow()
    {
        speed = float.Lerp(speed, dragged, Responsiveness);
        MoveTo(offset + dragged * (Overshoot == 0 ? 1 : Give));
        dragged = 0;
    }

    private void Coast()
    {
        float turn = Settled(wheeled) == 0 ? wheeled : wheeled * WheelPace;
        wheeled -= turn;
        speed = Settled(speed * (Overshoot == 0 ? Glide : GlideBeyond));
        offset += speed + turn;
        MoveTo(Math.Clamp(offset, 0, MaxOffset) + Settled(Overshoot * (1 - Spring)));
    }

    private void MoveTo(float to)
    {
        offset = to;
        Content.Transform.LocalPoint = view.Centre + Forward * (view.Size / 2 + new Vector2(offset));
    }
}
