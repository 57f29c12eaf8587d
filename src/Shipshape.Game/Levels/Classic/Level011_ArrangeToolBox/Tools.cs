namespace Shipshape.Game.Levels;

/// <summary>
/// A tool that flies out of the box when the level opens and goes back into its slot, its parent, whose name is the
/// order it rests at on the bench.
/// </summary>
public class Level011_Item : DragObject
{
    private const float FlyTime = 0.5f;
    private const float SlotReach = 0.5f;

    /// <summary>Where it rides, from the finger, so that the finger does not hide it.</summary>
    public Vector3 offset = new(0, 1.5f, 0);

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        col2D.Enabled = false;
    }

    protected override void LoadSortingOrder() => sortingOrder = int.Parse(Node.Parent!.Name);

    /// <summary>It waits inside the box, out of reach, until the level opens.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        col2D.Enabled = false;
        SetOrderInLayer(sortingOrder);
        (Transform.Point, Transform.LocalAngle) = (default, 0);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Tween.Sequence()
            .Join(Transform.MoveTo(startPosition, FlyTime).WithEase(Ease.OutBack))
            .Join(Transform.RotateLocalTo(startRotation, FlyTime))
            .OnComplete(() => col2D.Enabled = true);
    }

    // Only the finger that holds it lets it go: another finger's release is no drop at all.
    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        Sfx.Play(SoundType.Place_001);
        base.OnPointerUp(e);
    }

    /// <summary>Nothing can take it out again once it is accepted, not even while it snaps in.</summary>
    protected override void DoActionIfConditionMet()
    {
        col2D.Enabled = false;
        base.DoActionIfConditionMet();
        Sfx.Play(SoundType.Place_001);
        SetOrderInLayer(0);
    }

    protected override HoldStyle Style => base.Style with { Reach = SlotReach, FromFinger = new(offset.X, offset.Y) };
}

/// <summary>A tool whose compartment holds several: dropped anywhere in it, it finds its own slot.</summary>
public sealed class Level011_ItemInGroup : Level011_Item
{
    public required Collider colGroup;

    protected override bool IsCondition() => colGroup.Contains(Transform.Point);
}
