namespace Shipshape.Game.Levels;

/// <summary>
/// A tool of the manicure that the finger carries by the point it took it at, and that stays where it is let go. It
/// comes over everything while held and remembers its resting order and its place in its parent.
/// </summary>
public abstract class Level032_Base_DragObject : HeldThing
{
    public const int HeldOrder = 50;

    /// <summary>Taken with a pick and carried by its grab point; no sound as it is let go unless a tool says so.</summary>
    private static readonly HoldStyle ByGrabPoint = new() { LiftTime = 0, HeldScale = null, Upright = false };

    public int sortingOrder = 2;
    public Collider col2D = null!;

    /// <summary>Where it rests in its parent.</summary>
    public Vector2 posStartObj;

    public bool isMouseDown;

    protected override HoldStyle Style => ByGrabPoint;

    protected Vector2 minMaxX => hold.Bounds.MinMaxX;

    protected Vector2 minMaxY => hold.Bounds.MinMaxY;

    public virtual void SetOrderInLayer(int order) => Node.Order = order;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        posStartObj = Transform.LocalPoint;
        col2D = Node.Touchable();
        SetOrderInLayer(sortingOrder);
    }

    protected override void OnTaken()
    {
        isMouseDown = true;
        SetOrderInLayer(HeldOrder);
    }

    protected override void OnLetGo() => isMouseDown = false;

    /// <summary>Out of the hand for good, as its stage ends: the rest of the gesture moves it no more.</summary>
    protected void PutAway()
    {
        isMouseDown = false;
        Drop();
        col2D.Enabled = false;
    }
}

/// <summary>
/// The nail clipper. It is held by its jaws, so that the finger aims them at a tip; it tilts towards the nail it is
/// taken to, and let go with a tip between its jaws it snips that tip off. Once every tip is off it goes back to its
/// dish, and the polish rises.
/// </summary>
public sealed class Level032_NailClipper : Level032_Base_DragObject
{
    private const float HeldScale = 1.1f;
    private const float ScaleTime = 0.2f;

    /// <summary>The tilt, in degrees round the hand, within which it follows the finger; outside, it keeps its last.</summary>
    private const float LeastTilt = -20, MostTilt = 50;

    private const float ReturnDelay = 0.3f;
    private const float ReturnTime = 0.5f;

    /// <summary>The glow on the tip between the blades, about as large as the tip.</summary>
    private const float CueRadius = 0.4f;

    /// <summary>How far the lever squeezes down at a snip, in degrees, and how quickly it goes and springs back.</summary>
    private const float Squeeze = 9, SqueezeTime = 0.06f, SpringTime = 0.14f;

    public required Level032_CutAndPaintNails level032_CutAndPaintNails;
    public required Level032_CheckNail level032_CheckNail;
    public required Node nail_Clipper_Shadow;

    /// <summary>The lever, which squeezes at each snip.</summary>
    public required Node lever;

    /// <summary>What it tilts round.</summary>
    public required Node hand;

    public List<Level032_Nail_1> level032_Nail_1 = [];
    public required Level032_NailPolish_1 level032_NailPolish_1;

    /// <summary>The end of its jaws, which rides under the finger.</summary>
    public required Node jaws;

    private bool isAllCut;
    private float leverRest;

    /// <summary>
    /// Every tip is off: it is put away and the polish rises. Asked after every release, this happens once, however
    /// often the last nail is clicked.
    /// </summary>
    public void CheckCutNail_1()
    {
        if (isAllCut || !level032_Nail_1.TrueForAll(static nail => nail.ActionCount == 1))
            return;
        isAllCut = true;
        PutAway();
        ResetObj();
        level032_NailPolish_1.Open();
        level032_CutAndPaintNails.OnComplete();
    }

    public void ResetObj() => CallAfter(ReturnDelay, GoHome, realTime: true);

    /// <summary>Where its jaws are drawn from its point: straight below.</summary>
    private const float JawsDrawnAt = 270;

    /// <summary>Tilts towards the finger's side of the hand, its jaws at the hand, within its limits.</summary>
    public static float? Tilt(Vector2 clipper, Vector2 hand) =>
        WorkingEnd.Facing(clipper, hand, JawsDrawnAt) is var angle and >= LeastTilt and <= MostTilt ? angle : null;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        col2D.Enabled = true;
        leverRest = lever.Transform.LocalAngle;
        level032_CheckNail.changed = ShowCue;
        level032_CheckNail.snipped = Snip;
    }

    protected override HoldStyle Style => base.Style with { FromFinger = JawsUnderFinger() };

    protected override void OnTaken()
    {
        base.OnTaken();
        Transform.ScaleTo(HeldScale, ScaleTime);
        nail_Clipper_Shadow.SetActive(false);
        Transform.Point = hold.Aim();
    }

    /// <summary>It turns as it goes round the hand, and is carried again so that its jaws stay under the finger as it turns.</summary>
    protected override void OnCarried()
    {
        if (Tilt(Transform.Point, hand.Point) is { } angle)
            Transform.LocalAngle = angle;
        hold.Offset = JawsUnderFinger();
        Transform.Point = hold.Aim();
        ShowCue();
    }

    private Vector2 JawsUnderFinger() => WorkingEnd.Grip(Transform, jaws, Transform.LocalAngle, new Vector3(HeldScale, HeldScale, 1));

    protected override void OnLetGo()
    {
        base.OnLetGo();
        level032_CheckNail.Level032_Nail_1OffSpriteRendererAndCol2D();
        Transform.ScaleTo(1, ScaleTime);
        CancelCalls(nameof(CheckCutNail_1));
        CallAfter(ScaleTime, CheckCutNail_1);
        nail_Clipper_Shadow.SetActive(true);
    }

    private void Snip()
    {
        var lid = lever.Transform;
        lid.KillTweens();
        float rest = leverRest;
        lid.RotateLocalTo(rest - Squeeze, SqueezeTime).OnComplete(() => lid.RotateLocalTo(rest, SpringTime));
    }

    private void ShowCue() => hold.ShowTarget(level032_CheckNail.level032_Nail_1?.col2D.Bounds.Centre, CueRadius);

    private void GoHome()
    {
        Transform.KillTweens();
        Transform.LocalAngle = 0;
        Transform.Scale = 1;
        Transform.MoveLocalTo(posStartObj, ReturnTime).OnComplete(() => SetOrderInLayer(sortingOrder));
    }
}

/// <summary>
/// The polish's cap with its brush. Once the nails are clipped it pops up out of the bottle; pulled straight up, the
/// brush comes out, its tip comes to the finger, and then it goes anywhere and paints every nail under its tip. When all are painted it slides
/// back into the bottle, and the jewellery box opens.
/// </summary>
public sealed class Level032_NailPolish_1 : Level032_Base_DragObject
{
    /// <summary>How far the cap pops up as the clipping ends.</summary>
    private const float OpenRise = 0.8f;

    private const float OpenTime = 0.5f;

    /// <summary>The lowest the cap can be pushed back down while the brush is still in the bottle.</summary>
    private const float LowestInBottle = 0.5f;

    /// <summary>From here up the brush is out of the bottle, and free.</summary>
    private const float OutOfBottle = 2.5f;

    /// <summary>How high above its place it goes before sliding back in.</summary>
    private const float AboveBottle = 2.2f;

    private const float BackUpTime = 0.5f;
    private const float BackInTime = 0.2f;

    /// <summary>How much of the way from where it was taken to its tip under the finger each move brings it.</summary>
    private const float TipCatchUp = 0.2f;

    /// <summary>The stick is drawn under the bottle while inside it, and just under the cap once out.</summary>
    private const int StickBelowCap = 2;

    public required Level032_CutAndPaintNails level032_CutAndPaintNails;

    /// <summary>The brush's stick, which hides in the bottle.</summary>
    public required Node stick;

    /// <summary>The end of the bristles, where the polish goes on.</summary>
    public required Node brushTip;

    public List<Level032_Nail_3> level032_Nail_3 = [];
    public required Level032_Box level032_Box;

    /// <summary>Whether the brush has been pulled out of the bottle: then it moves freely, for good.</summary>
    public bool isOn;

    private bool isAllPainted;
    private bool isHumming;

    protected override HoldStyle Style => base.Style with { PlaceSound = SoundType.Place_001, Carries = false };

    public void Open() => Transform.MoveLocalYTo(Transform.LocalPoint.Y + OpenRise, OpenTime).OnComplete(() => col2D.Enabled = true);

    /// <summary>
    /// A nail's polish is done. The last of it may be judged a moment after the brush is let go, and then nothing else
    /// would ask: with the brush out of the hand, it goes back now.
    /// </summary>
    public void OnNailPainted()
    {
        if (!hold.IsHeld)
            CheckCutNail_3();
    }

    /// <summary>Every nail is painted: the brush goes back into the bottle, once, and the box opens.</summary>
    public void CheckCutNail_3()
    {
        if (isAllPainted || !level032_Nail_3.TrueForAll(static nail => nail.ActionCount == 1))
            return;
        isAllPainted = true;
        PutAway();
        SetInput(false);
        Hum(false);
        Transform.KillTweens();
        Transform.MoveLocalTo(posStartObj + new Vector2(0, AboveBottle), BackUpTime).OnComplete(() =>
        {
            SetOrderInLayer(sortingOrder);
            Transform.MoveLocalTo(posStartObj, BackInTime);
        });
        level032_Box.CheckOpen();
        level032_CutAndPaintNails.OnComplete();
    }

    public override void SetOrderInLayer(int order)
    {
        Node.Order = order;
        stick.Order = order - StickBelowCap;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        col2D.Enabled = false;
    }

    protected override void OnTaken()
    {
        base.OnTaken();
        if (!isOn)
            SetOrderInLayer(sortingOrder);
    }

    protected override void OnCarried()
    {
        var aimed = hold.Point;
        if (!isOn)
        {
            var parent = Node.Parent!.Transform;
            float highest = minMaxY.Y - parent.Point.Y;
            float y = Math.Clamp(parent.ToLocal(aimed).Y, LowestInBottle, MathF.Max(LowestInBottle, highest));
            Transform.LocalPoint = new(0, y);
            isOn = y >= OutOfBottle;
            SetOrderInLayer(isOn ? HeldOrder : sortingOrder);
        }
        else
        {
            // Out of the bottle, the brush's tip comes to the finger over a few moves, so that the polish goes on where the finger is.
            hold.Offset = Vector2.Lerp(hold.Offset, Transform.Point - brushTip.Point, TipCatchUp);
            Transform.Point = hold.Aim();
        }
        if (isOn)
            SetInput(true);
        Hum(isOn && level032_Nail_3.Exists(static nail => nail.scratchCard.IsScratched));
    }

    protected override void OnLetGo()
    {
        base.OnLetGo();
        SetInput(false);
        Hum(false);
        CheckCutNail_3();
    }

    /// <summary>Put away with the finger still on it, it has no release: its brush stops here.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        Hum(false);
    }

    /// <summary>The soft swish of the brush, heard only while it really lays polish on a nail.</summary>
    private void Hum(bool on)
    {
        if (on == isHumming)
            return;
        isHumming = on;
        if (on)
            Sfx.Loop(SoundType.Beauty000_SoftBrush);
        else
            Sfx.Stop(SoundType.Beauty000_SoftBrush);
    }

    /// <summary>Every nail still bare takes the brush at its tip while it is held out of the bottle.</summary>
    private void SetInput(bool on)
    {
        var offset = brushTip.Point - hold.FingerPoint;
        foreach (var nail in level032_Nail_3)
        {
            nail.CheckInputEnabled(on);
            nail.SetOffset(offset.X, offset.Y);
        }
    }
}
