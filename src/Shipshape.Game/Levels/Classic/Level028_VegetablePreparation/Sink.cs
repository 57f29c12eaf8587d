/*
 * Runs the sink as a small state machine shared by tap, plug and basin. A tap on the handle calls
 * the water's ChangeState, which asks the plug whether it sits in the drain: if so the water
 * starts or stops, if not the basin empties. Pulling the plug takes the same path, so draining
 * needs no turn of the tap. The level reads IsClosedAll before it can be won, and the knife and
 * peeler find their vegetable through the cutting board.
 */
namespace Shipshape.Game.Levels;

/// <summary>The sink: the running water from the tap, the water standing in the basin, and what lies in it.</summary>
public sealed class Water_028 : BaseBehaviour
{
    private const float FadeSeconds = 0.5f;

    public required Node waterAnim;
    public required Node topWater;
    public required Collider col2D;
    public required SinkLid_028 sinkLid;
    public List<VegetableNormal_028> vegetableList = [];

    private bool isOpened;
    private bool isClosedAll = true;
    private int highestSortingOrder;
    private bool hasWater;

    public bool IsClosedAll => isClosedAll;
    public bool IsOpened => isOpened;
    public Collider Col2D => col2D;
    public int HighestSortingOrder => highestSortingOrder;
    public bool HasWater => hasWater;

    public void SetActiveWater(bool anim, bool top)
    {
        waterAnim.SetActive(anim);
        DoFadeTopWater(top);
        // True only with neither running nor standing water: stopping the tap over a plugged basin
        // passes (false, true) and leaves this false, so the level still waits for the draining.
        isClosedAll = !anim && !top;
        if (anim)
            Sfx.LoopUnlessPlaying(SoundType.OpenWater_028);
        else
            Sfx.Stop(SoundType.OpenWater_028);
    }

    public void DoFadeTopWater(bool top)
    {
        // Changes at once, while the surface takes half a second to fade, so readers get the new
        // state before it shows.
        hasWater = top;
        topWater.FadeTo(top ? 1 : 0, FadeSeconds);
    }

    /// <summary>The tap turned: with the plug out it only lets the basin empty; with the plug in it runs or stops.</summary>
    public void ChangeState()
    {
        if (!sinkLid.IsInSink)
        {
            // Asked before SetActiveWater clears hasWater; a basin already empty drains silently.
            if (hasWater)
                Sfx.Play(SoundType.WaterOut_028);
            SetActiveWater(false, false);
            // Raised after isClosedAll is set, so listeners find the sink already drained.
            GameAction.OnActionComplete.Raise();
            return;
        }
        isOpened = !isOpened;
        // Flips together with isOpened, so the plug's freedom to move changes each time the water
        // starts or stops.
        sinkLid.canDrag = !sinkLid.canDrag;
        if (isOpened)
        {
            SetActiveWater(true, true);
            // Walks a copy, so a vegetable may leave the list during its cleaning without breaking
            // the loop.
            foreach (var vegetable in vegetableList.ToList())
                vegetable.CleanWhenOpenWater();
        }
        else
        {
            SetActiveWater(false, true);
        }
    }

    public void AddVegetable(VegetableNormal_028 vegetable)
    {
        // Keeps each vegetable in the list once; Remove takes out a single entry, so a duplicate
        // would stay behind and be counted.
        if (!vegetableList.Contains(vegetable))
            vegetableList.Add(vegetable);
    }

    public void RemoveVegetable(VegetableNormal_028 vegetable) => vegetableList.Remove(vegetable);

    public int VegetableInSink() => vegetableList.Count;

    protected override void OnCreate()
    {
        highestSortingOrder = topWater.Order;
        waterAnim.SetActive(false);
        topWater.Opacity = 0;
    }

    protected override void OnEnable() => Listen(GameAction.OnChangeGameResult, OnChangeGameResult);

    private void OnChangeGameResult(GameResult result)
    {
        if (result is GameResult.Victory or GameResult.Defeat)
            Sfx.Stop(SoundType.OpenWater_028);
        else if (result == GameResult.InGame && waterAnim.IsActive)
            Sfx.LoopUnlessPlaying(SoundType.OpenWater_028);
    }
}

/// <summary>The tap's handle: a tap gives it a little turn and runs or stops the water.</summary>
public sealed class Lock_028 : ClickComponent
{
    private const float TurnSeconds = 0.1f;
    private const float TurnDegrees = 15;

    public required Water_028 water;
    public Collider col2D = null!;

    private Sequence? sequence;

    public void DoRotateZ(float duration, float z)
    {
        // A quick second tap ends the turn under way; the new one starts from the angle reached
        // and still finishes at 0.
        sequence?.Kill();
        var pivot = Node.Parent!.Transform;
        sequence = Tween.Sequence().Append(pivot.RotateLocalTo(z, duration)).Append(pivot.RotateLocalTo(0, duration));
    }

    protected override void PostEvent()
    {
        DoRotateZ(TurnSeconds, TurnDegrees);
        water.ChangeState();
    }

    protected override void LoadComponents() => col2D = Node.GetBelow<Collider>(includeInactive: true)!;

    protected override void OnEnable() => Listen(GameAction.OnVictory, () => col2D.Enabled = false);
}

/// <summary>The sink's plug: it goes into the drain, its parent, or back to its place beside the sink, and nowhere else.</summary>
public sealed class SinkLid_028 : DragObject
{
    private const float Reach = 1;

    public required Water_028 water;

    private bool isInSink;

    public bool IsInSink => isInSink;

    /// <summary>Where a drop now would take it, and where it lies now.</summary>
    public (Vector2 Target, Vector2 Current) GetTargetDefault() =>
        isInSink ? (startPosition, Node.Parent!.Point) : (Node.Parent!.Point, startPosition);

    public void ChangeCanDragState() => canDrag = !canDrag;

    public override bool CanAction() => true;

    protected override HoldStyle Style => base.Style with { Reach = Reach, GoesHome = true };

    protected override bool IsCondition() => Vector2.Distance(Transform.Point, GetTargetDefault().Target) < Reach;

    protected override Vector2 DropPlace => GetTargetDefault().Target;

    protected override void DoActionIfConditionMet()
    {
        // Read before isInSink flips, since afterwards it would name the place the plug has just
        // left.
        var target = GetTargetDefault().Target;
        Tween.Sequence().Join(Transform.MoveTo(target, TweenTime)).Join(Transform.RotateLocalTo(0, TweenTime)).OnComplete(ActionCompleted);
        SetOrderInLayer(sortingOrder);
        bool wasInSink = isInSink;
        isInSink = !isInSink;
        // Comes after the flip, so ChangeState sees the plug out and drains; putting the plug in
        // leaves the water alone.
        if (wasInSink)
            water.ChangeState();
    }

    protected override void DoActionIfConditionNotMet()
    {
        // A missed drop returns to the place it was lifted from, drain or counter, and isInSink
        // stays as it was.
        Tween.Sequence().Join(Transform.RotateLocalTo(startRotation, TweenTime)).Join(Transform.MoveTo(GetTargetDefault().Current, TweenTime));
        SetOrderInLayer(sortingOrder);
    }

    protected override void OnEnable() => Listen(GameAction.OnVictory, () => col2D.Enabled = false);
}

/// <summary>The cutting board, which holds one vegetable at a time.</summary>
public sealed class CutBoard_028 : BaseBehaviour
{
    public required Collider col2D;

    public Collider Col2D => col2D;

    public VegetableNormal_028? CurrentVegetable { get; set; }
}
