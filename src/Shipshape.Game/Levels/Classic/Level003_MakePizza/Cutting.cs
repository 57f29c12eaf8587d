namespace Shipshape.Game.Levels;

/// <summary>Three cuts across the baked pizza, each shown by the cutter laid a little off its line.</summary>
public sealed class Level003_CutPizza : BaseAction
{
    private const int LastCut = 2;

    public static Signal OnCutPizzaComplete = new();

    public required Level003_PizzaPieces pizzaPieces;
    public required Level003_Cutter cutter;
    public required Transform trans;

    /// <summary>Where each cut starts: the cutter rolls its whole length from there across the pizza.</summary>
    public List<Transform> cutPoints = [];

    public List<int> angles = [0, -60, 60];

    private int times;

    /// <summary>The cut now to be made, from 0.</summary>
    public int Times => times;

    public override void OnAfterSyncAttribute()
    {
        base.OnAfterSyncAttribute();
        LoadCutPoints();
    }

    public void LoadCutPoints() => cutPoints.AddRange(trans.Node.Children.Select(point => point.Transform));

    public void CutComplete() => pizzaPieces.CutPizza(times, () =>
    {
        if (times < LastCut)
        {
            times++;
            ShowCutter();
            return;
        }
        Log.Info("vyrel - Cut Complete");
        cutter.HideCutter();
        ActionCompleted();
        OnCutPizzaComplete.Raise();
    });

    protected override void LoadCondition() => Conditions = [After("TakePizza")];

    protected override void OnEnable() => Listen(Level003_TakePizza.OnTakePizzaComplete, OnTakePizzaComplete);

    private void OnTakePizzaComplete() => ShowCutter();

    private void ShowCutter() => cutter.ShowCutter(cutPoints[times].Point, angles[times]);
}

/// <summary>
/// The pizza cutter. Turned by dragging round it until its guide shows green, and let go, it rolls through the pizza
/// and cuts; so does a drag along its marked line, in either direction, as a person draws a cutter across a pizza. Let
/// go off the line, it rolls through without cutting and comes back for another try.
/// </summary>
public sealed class Level003_Cutter : HeldThing
{
    private const float ShowTime = 0.3f;
    private const float HideTime = 0.5f;
    private const int LeastOffset = 10, MostOffset = 20;
    private const float MostTurn = 30;
    private const float Aligned = 1.5f;
    private const float RunTime = 0.4f;
    private const float RetryDelay = 0.1f;

    private static readonly Color OnLine = new(0, 1, 0), OffLine = new(1, 0, 0);

    /// <summary>It stays where it stands, and only turns to the finger; it is taken up without a sound.</summary>
    private static readonly HoldStyle TurnStyle = new() { Carries = false, HeldScale = null, Upright = false, PickSound = null };

    public Level003_CutPizza cutPizza = null!;
    public required SpriteRenderer dashLine;
    public Collider col2D = null!;

    /// <summary>Units a second of the cutting run.</summary>
    public float speed = 21;

    /// <summary>How low it goes between cuts: down where it waits, drawn below the screen.</summary>
    private float hiddenY;

    private Vector2 cutPosition;
    private Vector2 strokeFrom;
    private float cutAngle;
    private bool canCut;

    public bool CanCut => canCut;

    public void ShowCutter(Vector2 position, float angle)
    {
        Log.Info("vyrel - ShowCutter");
        (cutPosition, cutAngle) = (position, angle);
        col2D.Enabled = false;
        Node.SetActive(true);
        Transform.MoveTo(position, ShowTime);
        canCut = false;
        UpdateColorDashLine();
        int offset = Dice.Range(LeastOffset, MostOffset);
        Transform.RotateTo(angle + offset, ShowTime).OnComplete(() =>
        {
            col2D.Enabled = true;
            dashLine.Node.SetActive(true);
        });
    }

    public void HideCutter() => Transform.MoveYTo(hiddenY, HideTime);

    public void UpdateColorDashLine() => dashLine.Color = canCut ? OnLine : OffLine;

    public bool CheckCanCut(float angle) => angle >= cutAngle - Aligned && angle <= cutAngle + Aligned;

    protected override HoldStyle Style => TurnStyle;

    protected override void OnTaken() => strokeFrom = hold.FingerPoint;

    /// <summary>Points the cutter at the finger, within reach of its line.</summary>
    protected override void OnCarried()
    {
        var away = Transform.Point - hold.FingerPoint;
        float angle = MathF.Atan2(away.Y, away.X) * 180 / MathF.PI + 90;
        angle = Math.Clamp(Plane2D.TurnBetween(cutAngle, angle) + cutAngle, cutAngle - MostTurn, cutAngle + MostTurn);
        bool aligned = CheckCanCut(angle) || Stroke.IsAlong(strokeFrom, hold.FingerPoint, cutAngle + 90);
        if (aligned != canCut)
        {
            canCut = aligned;
            UpdateColorDashLine();
        }
        Transform.Angle = angle;
    }

    protected override void OnLetGo()
    {
        dashLine.Node.SetActive(false);
        col2D.Enabled = false;
        if (canCut)
            Transform.Angle = cutAngle;
        StartRoutine(CutterCoroutine());
    }

    protected override void LoadComponents()
    {
        base.LoadComponents();
        (col2D, hiddenY) = (Node.Touchable(), Transform.Point.Y);
    }

    private IEnumerable<Wait> CutterCoroutine()
    {
        Sfx.Play(SoundType.Cut_Pizza_003);
        for (float elapsed = 0; elapsed < RunTime; elapsed += Time.Delta)
        {
            Transform.Point += Plane2D.Direction(Transform.Angle + 90) * speed * Time.Delta;
            yield return Wait.NextFrame;
        }
        if (canCut)
        {
            cutPizza.CutComplete();
            yield break;
        }
        yield return Wait.Seconds(RetryDelay);
        ShowCutter(cutPosition, cutAngle);
    }
}

/// <summary>The baked pizza in six pieces, which part along each cut as it is made.</summary>
public sealed class Level003_PizzaPieces : BaseBehaviour
{
    private const int PieceCount = 6;
    private const float PartTime = 0.2f;

    /// <summary>For each cut, which pieces lie on the first side of it, and where each side moves to.</summary>
    private static readonly PizzaCut_003[] Cuts =
    [
        new([0, 1, 2], new(0.12f, 0), new(-0.12f, 0)),
        new([0, 4, 5], new(0.1f, 0.15f), new(-0.1f, -0.08f)),
        new([0, 1, 5], new(0.12f, 0.3f), new(-0.12f, -0.15f)),
    ];

    public required Transform half1;
    public required Transform half2;

    private List<Transform> pieces = [];

    public List<Transform> Pieces => pieces;

    public void LoadPieces() => pieces = [.. Node.Children.Take(PieceCount).Select(piece => piece.Transform)];

    public void CutPizza(int index, Action onComplete)
    {
        var cut = Cuts[index];
        for (int i = 0; i < pieces.Count; i++)
            pieces[i].Node.SetParent((cut.FirstSide.Contains(i) ? half1 : half2).Node);
        Tween.Sequence()
            .Join(half1.MoveLocalTo(cut.First, PartTime))
            .Join(half2.MoveLocalTo(cut.Second, PartTime))
            .OnComplete(() =>
            {
                if (index == Cuts.Length - 1)
                    foreach (var piece in pieces)
                        piece.Node.SetParent(Node.Parent);
                onComplete();
            });
    }

    protected override void LoadComponents() => LoadPieces();
}

/// <summary>One cut: the pieces on its first side, and where the two sides are moved to show it.</summary>
public sealed record PizzaCut_003(int[] FirstSide, Vector2 First, Vector2 Second);
