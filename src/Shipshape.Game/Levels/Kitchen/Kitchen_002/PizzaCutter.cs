namespace Shipshape.Game.Levels;

/// <summary>One of the four cuts: the cutter's angle as it is offered, the range it may be turned through, and the angle of the line.</summary>
/// <param name="Order">The pieces in the order they are split: the first four go to one side of the line.</param>
public sealed record PizzaCut(float Start, float Min, float Max, float Target, int[] Order, Vector2 Side1, Vector2 Side2);

/// <summary>
/// The rotary cutter. For each cut it waits at the start of a line, a little off it; the player turns it about its wheel
/// until its guide turns green and lets go, or draws it along the line, as a person draws a cutter. A straight cut rolls it along the line and parts the pizza there; a
/// crooked one rolls it off and brings it back to try again. After the fourth cut it leaves, and the pizza is served.
/// </summary>
public sealed class Kitchen_002_Pizza_Cutter : BaseAction, IPressHandler, IDragHandler
{
    private const float MoveTime = 0.5f;
    private const float PartTime = 0.2f;
    private const float Tolerance = 1;
    private const float GuideLength = 4;
    private const float PieceAngle = 45;
    private const float ServedSpread = 0.14f;
    private const float ServeTime = 0.4f;
    private static readonly Vector2 Away = new(0, -12);
    private static readonly float[] Targets = [-45, 0, 45, 90];

    public static readonly PizzaCut[] Cuts =
    [
        new(10, -30, 30, 0, [1, 2, 3, 4, 0, 5, 6, 7], new(0.04f, 0), new(-0.04f, 0)),
        new(100, 60, 120, 90, [7, 0, 1, 2, 3, 4, 5, 6], new(0.04f, 0.04f), new(-0.04f, -0.04f)),
        new(35, 15, 75, 45, [0, 1, 2, 3, 4, 5, 6, 7], new(0.07f, 0.07f), new(-0.07f, -0.07f)),
        new(-35, -75, -15, -45, [2, 3, 4, 5, 0, 1, 6, 7], new(0.08f, 0), new(-0.08f, -0.06f)),
    ];

    public Node cut_Pizza = null!;
    public Node dash_Line = null!;
    public SpriteRenderer item_Dash_Line = null!;
    public Node spriteRenderer = null!;
    public Collider col2D = null!;
    public Node pos_Pizza_Cutter_End = null!;
    public Node item_Pizza_Cutter_1 = null!;
    public Node half1 = null!, half2 = null!;
    public Node transformParent = null!;
    public int indexCut;
    public bool canCut;
    public List<Node> pieces = [];

    private Vector2 spoonPosition, pressedAt;
    private float angleTemp, angleDown;

    public bool CanCut => canCut;

    public PizzaCut? Cut => indexCut < Cuts.Length ? Cuts[indexCut] : null;

    private Kitchen_002 Pizza => (Kitchen_002)baseLevel;

    /// <summary>Offers the next cut, or, with all four made, leaves.</summary>
    public void PosObj()
    {
        if (indexCut < dash_Line.Children.Count)
        {
            Transform.LocalAngle = Cuts[indexCut].Start;
            MoveObj(dash_Line.Children[indexCut].Children[0].Point, () =>
            {
                item_Dash_Line.Node.SetActive(true);
                col2D.Enabled = true;
            }, MoveTime);
            return;
        }
        MoveObj(Away, null, MoveTime);
        ServePieces();
        Pizza.ServePizza();
        Pizza.ShowEmoji(true);
        if (ActionCount == 0)
            ActionCompleted();
    }

    public Tween MoveObj(Vector2 to, Action? then, float seconds) => Transform.MoveTo(to, seconds).OnComplete(() => then?.Invoke());

    void IPressHandler.OnPointerDown(PointerEvent e)
    {
        spoonPosition = Transform.Point;
        pressedAt = Camera.Main.ScreenToWorld(e.Position);
        angleTemp = Normalise(Transform.LocalAngle);
        angleDown = GetAngle(e);
        pos_Pizza_Cutter_End.SetParent(item_Dash_Line.Node);
        pos_Pizza_Cutter_End.Transform.LocalPoint = new(0, GuideLength);
        spriteRenderer.SetActive(false);
        item_Pizza_Cutter_1.SetActive(true);
        SetGuide(false);
    }

    void IDragHandler.OnBeginDrag(PointerEvent e) { }

    void IDragHandler.OnDrag(PointerEvent e)
    {
        float angle = Normalise(angleTemp + GetAngle(e) - angleDown);
        Transform.LocalAngle = Cut is { } cut ? Math.Clamp(angle, cut.Min, cut.Max) : 0;
        CheckAngle();
        if (!canCut && Cut is { } line && Stroke.IsAlong(pressedAt, Camera.Main.ScreenToWorld(e.Position), line.Target + 90))
            SetGuide(true);
    }

    void IPressHandler.OnPointerUp(PointerEvent e)
    {
        Sfx.Play(SoundType.Cut_Pizza_003);
        if (canCut && Cut is { } cut)
        {
            Transform.LocalAngle = cut.Target;
            PreciseCutting();
        }
        else
        {
            pos_Pizza_Cutter_End.SetParent(transformParent);
            WrongCut();
        }
        item_Dash_Line.Node.SetActive(false);
        col2D.Enabled = false;
    }

    /// <summary>The guide turns green within a degree of a line, and red again beyond it.</summary>
    public void CheckAngle()
    {
        float angle = Normalise(Transform.LocalAngle);
        SetGuide(Array.Exists(Targets, target => MathF.Abs(angle - target) <= Tolerance));
    }

    private void PreciseCutting()
    {
        MovePizzaPieces();
        var line = dash_Line.Children[indexCut];
        MoveObj(line.Children[1].Point, () =>
        {
            line.Renderer.Enabled = false;
            indexCut++;
            PosObj();
            Rest();
        }, MoveTime);
    }

    private void WrongCut()
    {
        Pizza.ShowEmoji(false);
        MoveObj(pos_Pizza_Cutter_End.Point, () =>
        {
            PosObj();
            Rest();
        }, MoveTime);
    }

    /// <summary>The pieces on either side of the line go to the two halves, which part a little.</summary>
    private void MovePizzaPieces()
    {
        var cut = Cuts[indexCut];
        for (int i = 0; i < cut.Order.Length; i++)
            pieces[cut.Order[i]].SetParent(i < cut.Order.Length / 2 ? half1 : half2);
        Tween.Sequence()
            .Join(half1.Transform.MoveLocalTo(cut.Side1, PartTime))
            .Join(half2.Transform.MoveLocalTo(cut.Side2, PartTime));
    }

    /// <summary>The cut pizza opens out a little, each piece away from the middle, so that the cuts show.</summary>
    private void ServePieces()
    {
        for (int i = 0; i < pieces.Count; i++)
        {
            // The pieces run clockwise from the top, the first of them ending at twelve o'clock.
            float bearing = (90 - (i - 0.5f) * PieceAngle) * (MathF.PI / 180);
            var piece = pieces[i].Transform;
            piece.MoveLocalTo(piece.LocalPoint + ServedSpread * new Vector2(MathF.Cos(bearing), MathF.Sin(bearing)), ServeTime).WithEase(Ease.OutBack);
        }
    }

    private void Rest()
    {
        item_Pizza_Cutter_1.SetActive(false);
        spriteRenderer.SetActive(true);
        SetGuide(false);
    }

    private void SetGuide(bool green)
    {
        canCut = green;
        item_Dash_Line.Color = green ? new Color(0.35f, 0.85f, 0.3f, 1) : new Color(0.95f, 0.3f, 0.25f, 1);
    }

    /// <summary>The finger's bearing from the wheel, in degrees, a quarter turn on so that straight up the line reads 0.</summary>
    private float GetAngle(PointerEvent e)
    {
        var point = Camera.Main.ScreenToWorld(e.Position) - spoonPosition;
        return MathF.Atan2(point.Y, point.X) * (180 / MathF.PI) + 90;
    }

    private static float Normalise(float angle) => angle > 180 ? angle - 360 : angle;

    protected override void LoadComponents() => pieces = [.. cut_Pizza.Children];

    protected override void OnFirstFrame() => col2D.Enabled = false;
}
