namespace Shipshape.Game.Levels;

/// <summary>Snip the top off the food bag.</summary>
public sealed class Level004_CutFoodBag : CatStep_004
{
    private const float Reach = 1.2f;

    public required Node scissorThreshold, cutPosition, cutEndPosition;

    public Node CutPosition => cutPosition;
    public Node CutEndPosition => cutEndPosition;

    public bool IsNearScissorTarget(Vector2 point) => point.DistanceTo(scissorThreshold.Point) < Reach;

    /// <summary>The direction of the cut across the bag's top, in degrees.</summary>
    public float CutDegrees
    {
        get
        {
            var line = cutEndPosition.Point - cutPosition.Point;
            return MathF.Atan2(line.Y, line.X) * 180 / MathF.PI;
        }
    }

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        takeCareOfCat.ShowEmoji(true);
    }
}

/// <summary>Pour three seconds' worth of food into the bowl, once the bag is open.</summary>
public sealed class Level004_FeedTheCat : CatStep_004
{
    public override void ActionCompleted()
    {
        base.ActionCompleted();
        takeCareOfCat.ShowEmoji(true);
    }

    protected override void LoadCondition() => Conditions = [After("CutFoodBag")];
}

/// <summary>
/// The scissors, which open in the hand and cut along the top of the bag when let go over it, or as soon as they are
/// drawn across it, the way a person cuts.
/// </summary>
public sealed class Level004_Scissor : CatTool_004
{
    /// <summary>Under the bag, so that they seem to cut into it.</summary>
    private const int ScissorsHeldOrder = 15, CuttingOrder = 13;

    private const float ToCutTime = 0.2f, CutTime = 0.5f;

    public required Level004_CutFoodBag cutFoodBag;
    public required Level004_FoodBag foodBag;
    public required Node normal, cut;

    /// <summary>Where the scissors came over the bag's top in this drag, if they are over it.</summary>
    private Vector2? strokeFrom;

    /// <summary>The scissors are never out of turn.</summary>
    public override bool CanAction() => true;

    protected override bool RaisesWhenHeld() => false;

    protected override bool RestoresOrderAtOnce() => false;

    protected override void OnPicked()
    {
        Node.Order = ScissorsHeldOrder;
        strokeFrom = null;
        Open(true);
    }

    /// <summary>A stroke over the bag's top, along the cut, cuts at once; the rest of the drag does nothing.</summary>
    protected override void OnMoved()
    {
        if (!cutFoodBag.CanAction())
            return;
        var point = Transform.Point;
        if (strokeFrom is { } from && Stroke.IsAlong(from, point, cutFoodBag.CutDegrees))
        {
            LetGo();
            StartCut();
            return;
        }
        if (!cutFoodBag.IsNearScissorTarget(point))
            strokeFrom = null;
        else
            strokeFrom ??= point;
    }

    protected override void OnReleased()
    {
        if (!cutFoodBag.CanAction() || !cutFoodBag.IsNearScissorTarget(Transform.Point))
        {
            MoveToDefaultPosition();
            takeCareOfCat.ShowEmoji(false);
            return;
        }
        StartCut();
    }

    private void StartCut()
    {
        Node.Require<Collider>().Enabled = false;
        Node.Order = CuttingOrder;
        AnimCut();
    }

    protected override void OnReturning() => Open(false);

    /// <summary>They keep the order they had in the hand.</summary>
    protected override void OnHome() => Node.Order = ScissorsHeldOrder;

    private void AnimCut()
    {
        Sfx.Play(SoundType.Cut_Food_Bag_004);
        Tween.Sequence()
            .Append(Transform.MoveTo(cutFoodBag.CutPosition.Point, ToCutTime).OnComplete(foodBag.Cut))
            .Append(Transform.MoveTo(cutFoodBag.CutEndPosition.Point, CutTime))
            .OnComplete(() =>
            {
                Sfx.Stop(SoundType.Cut_Food_Bag_004);
                cutFoodBag.ActionCompleted();
                MoveToDefaultPosition();
            });
    }

    private void Open(bool open)
    {
        cut.SetActive(open);
        normal.SetActive(!open);
    }
}

/// <summary>The food bag: tipped over the bowl once it is open (anywhere over its drawing, or just above it), it pours, and three seconds of it fill the bowl.</summary>
public sealed class Level004_FoodBag : CatTool_004
{
    private const float ShadowTime = 0.1f, TurnTime = 0.3f;
    private const float Tip = -45;
    private const float FreeReach = 2;
    private const float PourReach = 0.9f;
    private const float Needed = 3;
    private const float HighLife = 0.5f, LowLife = 0.3f;
    private const float StripTurn = 10, StripFadeTime = 0.5f, StripJumpPower = 2.5f;

    private static readonly Vector2 StripFall = new(-1, -2);

    public required Node bagCut;
    public required Level004_FeedTheCat feedTheCat;
    public required SpriteRenderer foodBagShadow;
    public required Node putFoodPosition, bagOpeningFood;
    public required Particles putFoodParticle;
    public required Node food;

    private bool isPutFood, isPlaySound;
    private float timePutFood;

    public override bool CanAction() => feedTheCat.CanAction();

    /// <summary>The strip comes off and tumbles away.</summary>
    public void Cut()
    {
        bagCut.SetParent(Node.Parent);
        bagCut.Transform.RotateLocalTo(StripTurn, StripFadeTime);
        Tween.Sequence()
            .Join(bagCut.FadeTo(0, StripFadeTime))
            .Join(bagCut.Transform.JumpTo(bagCut.Point + StripFall, StripJumpPower, StripFadeTime));
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        putFoodParticle.Node.SetActive(false);
    }

    /// <summary>It is held by its opening, tipped as it pours, so that what the finger brings over the bowl is what pours.</summary>
    protected override Vector2 GetTouchOffset() => WorkingEnd.Grip(Transform, bagOpeningFood, Tip, Transform.LocalScale);

    protected override void OnPicked()
    {
        foodBagShadow.KillTweens();
        foodBagShadow.FadeTo(0, ShadowTime);
        Transform.RotateLocalTo(Tip, TurnTime);
    }

    /// <summary>Unopened, it may not leave its place; sent back, it pours nothing on the way.</summary>
    protected override void CheckCanAction()
    {
        if (!feedTheCat.CanAction() && Transform.Point.DistanceTo(defaultPosition) > FreeReach)
        {
            Cancel();
            return;
        }
        CheckPutFood();
    }

    protected override void OnReturning()
    {
        StopPour();
        Transform.RotateLocalTo(0, TurnTime);
    }

    protected override void OnHome()
    {
        foodBagShadow.KillTweens();
        foodBagShadow.FadeTo(1, ShadowTime);
    }

    private void CheckPutFood()
    {
        var opening = bagOpeningFood.Point;
        if (opening.DistanceTo(putFoodPosition.Point) > PourReach && !DropZone.Covers(putFoodPosition.Parent!, opening))
        {
            isPutFood = false;
            StopPour();
            return;
        }
        if (!isPutFood)
        {
            isPutFood = true;
            putFoodParticle.Node.SetActive(true);
            putFoodParticle.Play();
            if (!isPlaySound)
                Sfx.Loop(SoundType.Feed_The_Cat_004);
            isPlaySound = true;
            StartRoutine(CalculateTimePutFood());
        }
        putFoodParticle.Style = putFoodParticle.Style with { Life = opening.Y > putFoodPosition.Point.Y ? (HighLife, HighLife) : (LowLife, LowLife) };
    }

    /// <summary>The seconds add up over every pour.</summary>
    private IEnumerable<Wait> CalculateTimePutFood()
    {
        while (timePutFood < Needed)
        {
            timePutFood += Time.Delta;
            yield return Wait.NextFrame;
        }
        food.SetActive(true);
        Node.Require<Collider>().Enabled = false;
        feedTheCat.ActionCompleted();
        MoveToDefaultPosition();
    }

    private void StopPour()
    {
        if (isPlaySound)
            Sfx.Stop(SoundType.Feed_The_Cat_004);
        isPlaySound = false;
        putFoodParticle.Stop();
        putFoodParticle.Node.SetActive(false);
        StopRoutines();
    }
}
