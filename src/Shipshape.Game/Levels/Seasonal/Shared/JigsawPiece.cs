namespace Shipshape.Game.Levels;

/// <summary>
/// A piece of a seasonal jigsaw, the child of its slot. It lies tilted where it was scattered; picked up, it jumps
/// upright above the finger; let go near its slot, it glides in, settles under every loose piece and is fixed there.
/// </summary>
public abstract class JigsawPiece : DragObject
{
    private const float FadeSeconds = 0.5f;

    /// <summary>Its shadow on the table while it lies loose; none on its place, where it is part of the picture.</summary>
    public Node? shadow;

    protected abstract JigsawHandling Handling { get; }

    /// <summary>Its tilt while loose, which it turns back to whenever it is let go out of place.</summary>
    public void SetRotate(float angle) => (startRotation, Transform.LocalAngle) = (angle, angle);

    /// <summary>Fades away for good, leaving the finished picture.</summary>
    public void HiddenItem()
    {
        col2D.Enabled = false;
        Node.Opacity = 1;
        Node.FadeTo(0, FadeSeconds);
    }

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        col2D.Enabled = false;
    }

    protected override void LoadComponents()
    {
        base.LoadComponents();
        shadow = Node.Find($"shadow-{Node.Name["piece-".Length..]}");
    }

    /// <summary>The slot's name is the order that the piece lies at while loose.</summary>
    protected override void LoadSortingOrder() => sortingOrder = int.Parse(Node.Parent!.Name);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetOrderInLayer(sortingOrder);
    }

    // Only the finger that holds it lets it go. A piece let go on its place can no longer be taken, not even mid-glide.
    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        Sfx.Play(SoundType.Place_001);
        if (IsCondition())
            col2D.Enabled = false;
        base.OnPointerUp(e);
    }

    protected override void DoActionIfConditionMet()
    {
        base.DoActionIfConditionMet();
        SetOrderInLayer(0);
        shadow?.SetActive(false);
    }

    protected override float GetThreshold() => Handling.PlaceReach;

    protected override Vector2 GetMouseTouchOffset() => new(0, Handling.RideAbove);
}
