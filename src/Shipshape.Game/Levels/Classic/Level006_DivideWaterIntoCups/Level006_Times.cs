namespace Shipshape.Game.Levels;

/// <summary>One stage: a bottle to share evenly among its cups. Done when the bottle is empty and the cups agree.</summary>
public sealed class Level006_Times : BaseAction
{
    private const float BottleHop = 1;
    private const float GarnishHop = 1;
    private const float LastGarnishHop = 6;
    private const float HideDelay = 0.5f;

    /// <summary>Each stage's tuning by its place among the stages: how its bottle and its cups tip and fill.</summary>
    private static readonly StageTuning_006[] Tunings =
    [
        new(new(50, 105, 0.8f, 3, -2.93f, -2.93f), new(45, 90, -2.082f, 2.9f, 3.25f), CupCapacity: 1.3f),
        new(new(80, 100, 0.1f, 3.2f, -2.892f, -1), new(50, 100, -1.6f, 3.1f, 2), CupCapacity: 1.2f),
        new(new(50, 105, 0.8f, 3, -2.93f, -2.93f), new(45, 90, -2.356f, 2.7f, 3), CupCapacity: 1.2f),
    ];

    public List<Level006_Cup> cups = [];
    public Level006_Bottle bottle = null!;
    public Transform cupsParent = null!;

    /// <summary>Where a stage plays: its cups come to the counter's middle, and its bottle above them.</summary>
    public required Node counter;

    /// <summary>Where this round's filled cups wait once it is done, at the counter's front; none for the last round.</summary>
    public Node? served;
    public bool canPour = true;

    /// <summary>
    /// How far apart two cups may stand and still count as even, in shares: a tenth of a share, a few pixels at the
    /// size the cups are drawn, which a hand can hit and an eye takes for level.
    /// </summary>
    public float delta = 0.1f;

    /// <summary>What may be left in the bottle, in shares, and it still count as empty: a sliver that no longer shows.</summary>
    public const float Sliver = 0.05f;
    public float timeAnim = 1;

    private Level006_Pour? pour;
    private Level006_DivideWaterIntoCups divideWaterIntoCups = null!;
    private Level006_WaterDrop? waterDrop;
    private bool isFinished;

    /// <summary>How far the cups and the bottle come in from where they wait, drawn off the two sides.</summary>
    private Vector2 cupsSlide, bottleSlide;

    private int Stage => Node.SiblingIndex;

    public override void OnAfterSyncAttribute()
    {
        base.OnAfterSyncAttribute();
        Setup();
    }

    /// <summary>Writes the stage's tuning into its bottle and cups, and fills the bottle with one share for each cup.</summary>
    public void Setup()
    {
        cupsSlide = counter.Point - cupsParent.Point;
        bottleSlide = new(counter.Point.X - bottle.Transform.Point.X, 0);
        if (Stage < Tunings.Length)
        {
            var tuning = Tunings[Stage];
            tuning.Bottle.ApplyTo(bottle);
            foreach (var cup in cups)
            {
                tuning.Cups.ApplyTo(cup);
                cup.Setup(tuning.CupCapacity, cupsSlide);
            }
        }
        bottle.Setup(cups.Count, bottleSlide);
    }

    public void Show(Action onComplete)
    {
        bottle.Transform.JumpTo(bottle.Transform.Point with { X = counter.Point.X }, BottleHop, timeAnim);
        cupsParent.MoveTo(counter.Point, timeAnim).OnComplete(onComplete);
    }

    /// <summary>Garnishes hop onto every cup; then, unless it is the last stage, the stage leaves.</summary>
    public void Done(bool hide, Action onComplete)
    {
        var garnishes = Tween.Sequence();
        foreach (var cup in cups)
            garnishes.Join(cup.AnimDone(Stage == 2 ? LastGarnishHop : GarnishHop).WithEase(Ease.Linear));
        garnishes.OnComplete(() =>
        {
            if (hide)
                Hide(onComplete);
            else
                onComplete();
        });
    }

    /// <summary>
    /// The bottle goes on, off the other side, as far as it came in; the filled cups step down to the front of the
    /// counter, smaller, where they stay in view while the next round plays. Without a place there they go on too.
    /// </summary>
    public void Hide(Action onComplete)
    {
        if (served != null)
            Serve();
        Tween.Sequence()
        .Join(bottle.Transform.JumpTo(bottle.Transform.Point + bottleSlide, BottleHop, timeAnim))
        .Join(served is null ? cupsParent.MoveTo(cupsParent.Point + cupsSlide, timeAnim) : cupsParent.MoveTo(served.Point, timeAnim))
        .Join(cupsParent.ScaleTo(served is null ? 1 : ServedScale[Stage], timeAnim))
        .WithDelay(HideDelay)
        .OnComplete(onComplete);
    }

    /// <summary>The last round's bottle, emptied, goes on off the other side while its cups stay.</summary>
    public void SendBottleOff() => bottle.Transform.JumpTo(bottle.Transform.Point + bottleSlide, BottleHop, timeAnim);

    /// <summary>
    /// Gives the served cups drawing orders of their own, behind the cups in play: a cup's water shows only inside
    /// the masks of its order, and the next round's cups take the same orders as these had.
    /// </summary>
    private void Serve()
    {
        foreach (var (index, cup) in cups.Index())
            cup.UpdateSortingOrder(ServedOrder + Stage * OrdersPerServedRound + index * OrdersPerServedCup);
    }

    /// <summary>How large the filled cups of each finished round stand at the counter's front: the first round's are drawn larger.</summary>
    private static readonly float[] ServedScale = [0.4f, 0.55f];

    private const int ServedOrder = -80, OrdersPerServedRound = 20, OrdersPerServedCup = 5;

    /// <summary>
    /// Pours into the pressed cup from the bottle while it has water, else from the fullest other cup. Nothing new
    /// starts pouring from a cup until the last pourer is back and the stage has been checked.
    /// </summary>
    public void Pour(Level006_Cup cup)
    {
        if (bottle.waterHeight > 0)
        {
            pour = bottle;
            canPour = false;
        }
        else if (canPour && GetCupWaterHighest() is var highest && highest != cup)
        {
            pour = highest;
            canPour = false;
        }
        if (pour != null && pour != cup)
            pour.Pour(cup, () => OnPourStart(cup));
    }

    public void StopPour()
    {
        if (waterDrop != null)
        {
            waterDrop.UpdateTime();
            waterDrop = null;
        }
        if (pour != null)
        {
            Sfx.Stop(SoundType.Pour_Water_006);
            pour.StopPour(CheckWaterAllCup);
        }
        pour = null;
    }

    /// <summary>
    /// Once the bottle is empty, or all but a sliver, ends the stage when no two cups differ by more than
    /// <see cref="delta"/>. It ends once.
    /// </summary>
    public void CheckWaterAllCup()
    {
        canPour = true;
        if (bottle.waterHeight > Sliver || isFinished)
            return;
        if (cups.Max(cup => cup.waterHeight) - cups.Min(cup => cup.waterHeight) <= delta)
        {
            isFinished = true;
            divideWaterIntoCups.Next(ActionCompleted);
            return;
        }
        // The bottle is empty and the cups do not agree yet: the shortest one rocks, asking to be pressed, which pours
        // into it from the fullest.
        var shortest = cups.MinBy(cup => cup.waterHeight)!;
        if (!shortest.Transform.IsTweening)
            shortest.Transform.ShakeAngle(ShortestRock, RockTime, perSecond: 10);
        divideWaterIntoCups.ShowEmoji(false);
    }

    /// <summary>How far, in degrees, and how long the shortest cup rocks once the bottle is empty and the cups differ.</summary>
    private const float ShortestRock = 6, RockTime = 0.6f;

    /// <summary>The first of the fullest cups.</summary>
    public Level006_Cup GetCupWaterHighest()
    {
        float most = cups.Max(cup => cup.waterHeight);
        return cups.First(cup => cup.waterHeight == most);
    }

    protected override void LoadCondition() => (ActionCompleteCount, Conditions) = (1, []);

    protected override void OnFirstFrame() => divideWaterIntoCups = (Level006_DivideWaterIntoCups)baseLevel;

    private void OnPourStart(Level006_Cup cup)
    {
        Sfx.Play(SoundType.Pour_Water_006);
        var stream = Level006_WaterDropSpawner.Instance.Spawn(cup.AttackPoint.Point);
        waterDrop = stream;
        stream.Move(cup.WaterPoint.Point.Y, Stage);
        stream.UpdateOrderInLayer(cup.Node.SiblingIndex * 5 - 1);
        cup.WaterDrop = stream;
    }
}

/// <summary>How a container tips and how its water shows: the tilts between which it pours, and its mask's heights.</summary>
public sealed record PourTuning_006(float RotateMin, float RotateMax, float MaskYMin, float MaskYMax, float MaskPosYMin, float MaskPosYMax)
{
    public void ApplyTo(Level006_Pour pour) =>
        (pour.rotateMin, pour.rotateMax, pour.maskYMin, pour.maskYMax, pour.maskPosYMin, pour.maskPosYMax) =
        (RotateMin, RotateMax, MaskYMin, MaskYMax, MaskPosYMin, MaskPosYMax);
}

/// <summary>The same for a stage's cups, which keep their own emptiest mask height and take a time to pour.</summary>
public sealed record CupTuning_006(float RotateMin, float RotateMax, float MaskPosY, float MaskYMax, float TimePour)
{
    public void ApplyTo(Level006_Pour cup) =>
        (cup.rotateMin, cup.rotateMax, cup.maskPosYMin, cup.maskPosYMax, cup.maskYMax, cup.timePour) =
        (RotateMin, RotateMax, MaskPosY, MaskPosY, MaskYMax, TimePour);
}

/// <summary>A stage's bottle and cups.</summary>
public sealed record StageTuning_006(PourTuning_006 Bottle, CupTuning_006 Cups, float CupCapacity);
