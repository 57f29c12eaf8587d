namespace Shipshape.Game.Levels;

/// <summary>
/// The first press on the tube brings it to the brush; holding it then squeezes a second's worth of paste out. The paste
/// grows on the bristles as it is squeezed, so a short press shows a small dab and the step is done when the dab is whole.
/// </summary>
public sealed class Level004_GetToothPaste : CatStep_004
{
    private const int TubeOrder = 53, PasteOrder = 52, BrushOrder = 51, TubeAtRestOrder = 12;
    private const float MeetTime = 0.5f, SettleTime = 0.1f, BackTime = 0.3f;
    private const float BrushTilt = -65;
    private const float Squeeze = 0.2f, TubeBend = -10, PasteTurn = 65;

    /// <summary>How big the dab is before any squeezing, against the whole dab.</summary>
    private const float FirstDab = 0.3f;

    public required Level004_Brush brush;
    public required Level004_ToothPaste toothPaste;
    public required Node toothPasteDrop;

    /// <summary>Where the brush and the tube come to meet, the tube's nozzle over the bristles.</summary>
    public required Node brushMeets, tubeMeets;

    /// <summary>Where the paste settles: a point of the brush's own.</summary>
    public required Transform bristles;

    private bool isWatingGetToothPaste;
    private float squeezed;

    /// <summary>The whole dab's scale in its parent: the sheet's at first, the brush's once it sits on the bristles.</summary>
    private Vector3 wholeDab = Vector3.One;

    public Level004_Brush Brush => brush;
    public Node ToothPasteDrop => toothPasteDrop;
    public bool IsWatingGetToothPaste => isWatingGetToothPaste;

    public void GetToothPaste()
    {
        // The paste is coming: a brush in another finger is taken from it, to be carried to the tube.
        brush.LetGo();
        (toothPaste.Node.Order, toothPasteDrop.Order, brush.Node.Order) = (TubeOrder, PasteOrder, BrushOrder);
        isWatingGetToothPaste = true;
        wholeDab = toothPasteDrop.Transform.LocalScale;
        ShowDab();
        toothPasteDrop.FadeTo(1, MeetTime);
        Tween.Sequence()
            .Join(brush.Transform.RotateLocalTo(BrushTilt, MeetTime))
            .Join(brush.Transform.MoveTo(brushMeets.Point, MeetTime))
            .Join(toothPaste.Transform.MoveTo(tubeMeets.Point, MeetTime))
            .OnComplete(() =>
            {
                var before = toothPasteDrop.Transform.LocalScale.X;
                toothPasteDrop.SetParent(brush.Node);
                wholeDab *= toothPasteDrop.Transform.LocalScale.X / before;
                ShowDab();
                toothPasteDrop.Transform.MoveLocalTo(bristles.LocalPoint, SettleTime);
            });
    }

    /// <summary>The tube flattens and bends as it is squeezed, and the paste curls onto the bristles.</summary>
    public void UpdateProgressGetToothPaste(float progress)
    {
        toothPaste.Transform.LocalScale = new Vector3(1 - Squeeze * progress, 1, 1);
        toothPaste.Transform.LocalAngle = TubeBend * progress;
        toothPasteDrop.Transform.LocalAngle = PasteTurn + PasteTurn * progress;
        squeezed = progress;
        ShowDab();
    }

    private void ShowDab() => toothPasteDrop.Transform.LocalScale = wholeDab * (FirstDab + (1 - FirstDab) * squeezed);

    public void HideToothPaste()
    {
        toothPaste.Node.Order = TubeAtRestOrder;
        toothPaste.PutAway(BackTime);
        brush.MoveToDefaultPosition();
        ActionCompleted();
        takeCareOfCat.ShowEmoji(true);
        isWatingGetToothPaste = false;
    }
}

/// <summary>The toothpaste tube, which is pressed and held rather than dragged.</summary>
public sealed class Level004_ToothPaste : BaseBehaviour, IPressHandler
{
    private const float Needed = 1;

    public required Collider col2D;
    public required Level004_GetToothPaste getToothPaste;

    private Vector2 defaultPosition;
    private bool isGetToothPaste;
    private float progress;
    private Routine? holding;

    public void OnPointerDown(PointerEvent e)
    {
        if (!isGetToothPaste)
        {
            isGetToothPaste = true;
            getToothPaste.GetToothPaste();
            Sfx.Play(SoundType.Pick);
            return;
        }
        holding?.Stop();
        holding = StartRoutine(HoldToGetToothPaste());
    }

    public void OnPointerUp(PointerEvent e) => holding?.Stop();

    /// <summary>Back on the shelf for good.</summary>
    public void PutAway(float seconds)
    {
        col2D.Enabled = false;
        Transform.MoveTo(defaultPosition, seconds);
        Transform.RotateLocalTo(0, seconds);
        Transform.ScaleTo(1, seconds);
    }

    protected override void LoadComponents() => defaultPosition = Transform.Point;

    private IEnumerable<Wait> HoldToGetToothPaste()
    {
        while (progress < Needed)
        {
            progress += Time.Delta;
            getToothPaste.UpdateProgressGetToothPaste(MathF.Min(progress, Needed));
            yield return Wait.NextFrame;
        }
        getToothPaste.UpdateProgressGetToothPaste(Needed);
        getToothPaste.HideToothPaste();
    }
}

/// <summary>The toothbrush. It tilts to brush, with its bristles under the finger, and waits while the paste goes on.</summary>
public sealed class Level004_Brush : CatTool_004
{
    private const float TurnTime = 0.3f;
    private const float Tilt = -65;
    private const int PasteOverBrush = 51;

    public required Level004_BrushTeeth brushTeeth;
    public required Level004_GetToothPaste getToothPaste;

    public override bool CanAction() => brushTeeth.CanAction();

    protected override bool CanPickUp() => !getToothPaste.IsWatingGetToothPaste;

    protected override Vector2 GetTouchOffset() => WorkingEnd.Grip(Transform, Node["bristles"], Tilt, Transform.LocalScale);

    protected override void OnPicked()
    {
        if (brushTeeth.CanAction())
            getToothPaste.ToothPasteDrop.Order = PasteOverBrush;
        Transform.RotateLocalTo(Tilt, TurnTime);
    }

    /// <summary>Frowned at only until the teeth have once been brushed.</summary>
    protected override void Cancel()
    {
        MoveToDefaultPosition();
        if (brushTeeth.ActionCount == 0)
            ShowWrong();
    }

    protected override void OnReturning()
    {
        if (brushTeeth.CanAction())
            getToothPaste.ToothPasteDrop.Order = sortingOrderDefault + 1;
        Transform.RotateLocalTo(0, TurnTime);
    }
}

/// <summary>Three bits of food stuck between the teeth, each out after three goes of the floss.</summary>
public sealed class Level004_ToFloss : CatStep_004
{
    public required List<Level004_DirtyOnTeeth> dirtyOnTeeths;

    private int count;

    public void CleanDirty()
    {
        if (++count != dirtyOnTeeths.Count)
            return;
        ActionCompleted();
        takeCareOfCat.ShowEmoji(true);
    }
}

/// <summary>The floss pick, held by its string: what the finger puts into a gap is the string, not the handle.</summary>
public sealed class Level004_Floss : CatTool_004
{
    private const float TurnTime = 0.3f;
    private const float Tilt = 45;

    /// <summary>The floss is never out of turn.</summary>
    public override bool CanAction() => true;

    protected override Vector2 GetTouchOffset() => WorkingEnd.Grip(Transform, Node["FlossCheck"], Tilt, Transform.LocalScale);

    protected override void OnPicked() => Transform.RotateLocalTo(Tilt, TurnTime);

    protected override void OnReturning() => Transform.RotateLocalTo(0, TurnTime);
}

/// <summary>A bit of food between two teeth: the floss wiggles it, wiggles it the other way, and pulls it out.</summary>
public sealed class Level004_DirtyOnTeeth : BaseBehaviour
{
    private const string Floss = "FlossCheck";
    private const int Goes = 3;
    private const float WiggleTime = 0.2f, OutTime = 0.5f;

    public required Collider col2D;
    public required Level004_ToFloss toFloss;
    public required SpriteRenderer spriteRenderer;

    private int count;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name != Floss || count >= Goes)
            return;
        count++;
        Transform.KillTweens();
        if (count < Goes)
        {
            int angle = Dice.Range(20, 30);
            Transform.RotateLocalTo(count % 2 == 1 ? -angle : angle, WiggleTime);
            return;
        }
        col2D.Enabled = false;
        Sfx.Play(SoundType.Clean_Dirt_Teeth_004);
        Tween.Sequence()
            .Join(Transform.JumpTo(Transform.Point - Vector2.One, 1, OutTime))
            .Join(spriteRenderer.FadeTo(0, OutTime))
            .OnComplete(toFloss.CleanDirty);
    }
}

/// <summary>Brush the teeth clean, once the paste is on and the floss has done its work.</summary>
public sealed class Level004_BrushTeeth : CatStep_004
{
    public required Node smokeEffect, starEffect, toothPasteDrop;

    public void CheckBurshTeeth()
    {
        toothPasteDrop.SetActive(false);
        starEffect.SetActive(true);
        smokeEffect.SetActive(false);
        ActionCompleted();
        takeCareOfCat.ShowEmoji(true);
    }

    protected override void LoadCondition() => Conditions = [After("GetToothPaste", "ToFloss")];
}

/// <summary>The teeth, where the brush's path is measured and the stain fades as it adds up.</summary>
public sealed class Level004_DirtyTeeth : BaseBehaviour
{
    private const string Bristles = "BrushCheck";

    public required Level004_BrushTeeth brushTeeth;
    public required Level004_Brush brush;
    public required SpriteRenderer[] spriteRenderers;
    public required Particles[] brushEffects;

    private readonly float maxLength = 50;
    private bool isTriggerEnter;
    private float length, percent;
    private Vector2 tempPos;
    private Routine? brushing;

    protected override void OnFirstFrame() => ShowBrushEffect(false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name != Bristles || percent >= 1 || isTriggerEnter || !brushTeeth.CanAction())
            return;
        isTriggerEnter = true;
        ShowBrushEffect(true);
        brushing = StartRoutine(CheckBurshTeeth());
        Sfx.Play(SoundType.Tooth_Brushing_004);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Name != Bristles || !isTriggerEnter || percent >= 1)
            return;
        ShowBrushEffect(false);
        isTriggerEnter = false;
        brushing?.Stop();
        Sfx.Stop(SoundType.Tooth_Brushing_004);
    }

    /// <summary>Counts the brush's way while it is on the teeth; a pause adds the straight way from where it left off.</summary>
    private IEnumerable<Wait> CheckBurshTeeth()
    {
        while (percent < 1)
        {
            var point = brush.Transform.Point;
            if (tempPos.IsAt(default))
                tempPos = point;
            length += tempPos.DistanceTo(point);
            tempPos = point;
            percent = MathF.Min(length / maxLength, 1);
            SetAlphaDirtyTeeth(1 - percent);
            if (percent < 1)
                yield return Wait.NextFrame;
        }
        brushTeeth.CheckBurshTeeth();
        ShowBrushEffect(false);
        Sfx.Stop(SoundType.Tooth_Brushing_004);
    }

    private void ShowBrushEffect(bool on)
    {
        foreach (var effect in brushEffects)
        {
            if (on)
                effect.Play();
            else
                effect.Stop();
        }
    }

    private void SetAlphaDirtyTeeth(float alpha)
    {
        foreach (var stain in spriteRenderers)
            stain.Alpha = alpha;
    }
}

/// <summary>
/// The cat keeps its mouth shut in a small smile, and opens wide while the floss or the brush is in the hand. It stays
/// open a moment after, so that the teeth just cleaned are seen to shine.
/// </summary>
public sealed class CatMouth_004 : BaseBehaviour
{
    private const float OpenTime = 0.15f, StaysOpen = 0.8f;

    public required Node open, shut;

    /// <summary>The tools that the cat opens its mouth for.</summary>
    public required HeldTool[] tools;

    private bool isOpen;
    private float shutIn;

    protected override void OnFrame()
    {
        bool wanted = false;
        foreach (var tool in tools)
            wanted |= tool.IsHeld;
        shutIn = wanted ? StaysOpen : shutIn - Time.Delta;
        if (isOpen == (shutIn > 0))
            return;
        isOpen = !isOpen;
        open.FadeTo(isOpen ? 1 : 0, OpenTime);
        shut.FadeTo(isOpen ? 0 : 1, OpenTime);
    }
}
