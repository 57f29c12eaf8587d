namespace Shipshape.Game.Levels;

/// <summary>
/// One ring of a round picture, turned by the finger round the picture's middle. Let go near enough upright that its
/// picture looks joined, it clicks into place upright and counts.
/// </summary>
public sealed class Level023_Layer : DragObject
{
    /// <summary>
    /// Let go within this many degrees of upright, either way, a ring snaps upright: a few degrees off, the picture
    /// already looks joined to the eye.
    /// </summary>
    public const float SnapsWithin = 15;

    /// <summary>A ring never starts nearer upright than this, either way, in degrees: plainly outside the snap.</summary>
    private const float LeastTilt = 30;

    /// <summary>The ring's seam, which fades once its picture is solved.</summary>
    public Node circle_1 = null!;

    /// <summary>It was last let go upright.</summary>
    public bool isRotateCorrect;

    private readonly FingerTurn turn = new();
    private bool isTurning;

    private Level023_Group Group => Node.Parent!.Require<Level023_Group>();

    public bool GetRotateCorrect() => isRotateCorrect;

    /// <summary>Whether an angle, in degrees, lies within the snap of upright; 350 does, as does 14.</summary>
    public static bool IsNearUpright(float degrees) => MathF.Abs(FingerTurn.ToUpright(degrees)) <= SnapsWithin;

    public void CheckCol2D(bool enabled) => col2D.Enabled = enabled;

    public void HiddenCircle1(bool active) => circle_1.SetActive(active);

    public void HiddenObj()
    {
        foreach (var child in Node.Children)
            child.SetActive(false);
    }

    /// <summary>Outer rings lie under inner ones: its order is its place among its picture's rings, counted from one.</summary>
    protected override void LoadSortingOrder() => sortingOrder = Node.SiblingIndex + 1;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        circle_1 = Node["circle_1"];
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        col2D.Enabled = false;
        SetOrderInLayer(sortingOrder);
        Transform.LocalAngle = Dice.Range(LeastTilt, 360 - LeastTilt);
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        isTurning = true;
        turn.Press(Transform, e.WorldPoint);
        // A ring being turned no longer counts as upright.
        if (ActionCount > 0)
            ActionCount--;
    }

    protected override void OnDrag(PointerEvent e)
    {
        if (isTurning)
            turn.Drag(Transform, e.WorldPoint);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!isTurning)
            return;
        isTurning = false;
        FingerTurn.Release(Transform);
        if (IsNearUpright(Transform.Angle))
        {
            if (ActionCount > 1)
                return;
            ActionCompleted();
            isRotateCorrect = true;
            ((Level023_RotateThePuzzlePiece)baseLevel).React(true);
            Transform.RotateLocalTo(Transform.LocalAngle + FingerTurn.ToUpright(Transform.LocalAngle), TweenTime);
        }
        else
        {
            isRotateCorrect = false;
        }
        Group.CheckWinGroup();
    }
}
