using System.Globalization;

namespace Shipshape.Game.Levels;

/// <summary>
/// A framed picture. Loose, it is carried to its hook, its parent, and let go elsewhere it falls to the floor. On its
/// hook it hangs askew, and is turned by the finger round the hook until it hangs straight.
/// </summary>
public sealed class Level019_Item : DragObject
{
    /// <summary>How near its hook a picture must be let go to hang there.</summary>
    private const float HookReach = 0.5f;

    /// <summary>A hung picture starts this far askew, either way, in degrees.</summary>
    private const float LeastTilt = 10, MostTilt = 15;

    private const int HangingOrder = 0, StraightOrder = -1;

    public required Body rb;

    /// <summary>The floor and walls that it falls between.</summary>
    public required FallingRoom room;

    /// <summary>It hangs on its hook, and is turned rather than carried.</summary>
    public bool isOnRotate;

    private readonly FingerTurn turn = new();
    private bool isTurning;

    private Level019_ArrangePictures Gallery => (Level019_ArrangePictures)baseLevel;

    /// <summary>Its hook's name is the order it lies at while loose.</summary>
    protected override void LoadSortingOrder() => sortingOrder = int.Parse(Node.Parent!.Name, CultureInfo.InvariantCulture);

    /// <remarks>Let go off a hook it falls from there to the floor, plainly not hung.</remarks>
    protected override HoldStyle Style => base.Style with { Reach = HookReach, StaysWhereLetGo = true };

    protected override void OnFirstFrame()
    {
        // Let go, its lowest edge stays above the floor: it is carried upright, its pivot at the top.
        hold.Style = hold.Style with { Floor = room.FloorFor(-col2D.LocalBounds.Min.Y) };
        base.OnFirstFrame();
        SetOrderInLayer(sortingOrder);
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        if (isOnRotate)
        {
            if (IsActionCompleted())
                return;
            isTurning = true;
            turn.Press(Transform, e.WorldPoint);
            return;
        }
        // Held, it stops falling, and goes through the others rather than knocking them about.
        base.OnPointerDown(e);
        if (IsHeld)
            rb.Kind = BodyKind.Static;
    }

    protected override void OnDrag(PointerEvent e)
    {
        if (isOnRotate)
        {
            if (isTurning)
                turn.Drag(Transform, e.WorldPoint);
            return;
        }
        base.OnDrag(e);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (isOnRotate)
        {
            if (isTurning)
                OnTurned();
            return;
        }
        if (!IsReleaseOfHolder(e))
            return;
        Sfx.Play(SoundType.Place_001);
        base.OnPointerUp(e);
        if (!isOnRotate)
        {
            rb.Kind = BodyKind.Dynamic;
            rb.WakeUp();
            Gallery.React(false);
        }
    }

    /// <summary>Onto its hook, askew: from now on it is turned, and it no longer falls or stops what does.</summary>
    protected override void DoActionIfConditionMet()
    {
        isOnRotate = true;
        rb.Enabled = false;
        Transform.MoveLocalTo(default, TweenTime);
        Transform.RotateLocalTo(RandomRotate(), TweenTime);
        SetOrderInLayer(HangingOrder);
        Gallery.React(true);
    }

    private void OnTurned()
    {
        isTurning = false;
        if (!FingerTurn.Release(Transform))
            return;
        ActionCompleted();
        col2D.Enabled = false;
        // The short way round: a picture at 355 degrees turns on by five, not back by all the rest.
        Transform.RotateLocalTo(Transform.LocalAngle + FingerTurn.ToUpright(Transform.LocalAngle), TweenTime).OnComplete(() =>
        {
            Transform.LocalAngle = 0;
            SetOrderInLayer(StraightOrder);
        });
        Gallery.React(true);
    }

    private static float RandomRotate() => (Dice.Range(0f, 1f) < 0.5f ? -1 : 1) * Dice.Range(LeastTilt, MostTilt);
}
