namespace Shipshape.Game.Levels;

/// <summary>
/// One of the four washing steps, each done twice, and each with its own layer over the carpet. It is counted when the
/// finger lifts from its tool with the layer far enough done.
/// </summary>
public abstract class BaseToolAction_002 : BaseAction
{
    public Vector2 completePos = new(0, -15);
    public Vector2 startPos = new(0, -7.6f);

    public required ScratchMask scratchCard;

    protected SpriteRenderer dirtSprite = null!, waterSprite = null!, waterSprite2 = null!, bubbleSprite = null!;

    /// <summary>Where its tool rests out of view.</summary>
    public Vector2 CompletePos => completePos;

    /// <summary>Where its tool waits while it is the tool's turn.</summary>
    public Vector2 StartPos => startPos;

    public EraseProgress eraseProgress => scratchCard.Progress;

    /// <summary>Performs the step if its turn has come and its layer is done, and says whether it did.</summary>
    public bool CheckClean()
    {
        if (!CanAction() || !CheckProgressErase())
            return false;
        ActionCompleted();
        ((Level002_CleanCarpet)baseLevel).Emoji.React(true);
        return true;
    }

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        FillOrClearInstantly();
    }

    public void SetInputEnable(bool on) => scratchCard.InputEnabled = on && CanAction();

    /// <summary>Any step of the level has been counted.</summary>
    protected virtual void OnActionComplete() { }

    protected virtual void OnEraseProgress(float share) { }

    /// <summary>Whether its layer is done.</summary>
    protected abstract bool CheckProgressErase();

    /// <summary>What the carpet looks like once the step is done.</summary>
    protected abstract void FillOrClearInstantly();

    /// <summary>Two turns: the first after <paramref name="previous"/> has been done once, the second after twice.</summary>
    protected void TakeTurnsAfter(string previous) =>
        (ActionCompleteCount, Conditions) = (2, [After(previous), new([Step(previous, count: 2)])]);

    protected static void SetActive(SpriteRenderer sprite, bool on)
    {
        sprite.Node.SetActive(on);
        Utils.SetOpacity(sprite, 1);
    }

    protected override void LoadComponents() => LoadSpriteComponents();

    protected override void OnFirstFrame()
    {
        scratchCard.InputEnabled = false;
        Listen(eraseProgress.Measured, OnEraseProgress);
        Listen(GameAction.OnActionComplete, OnActionComplete);
    }

    private void LoadSpriteComponents()
    {
        if (baseLevel is Level002_CleanCarpet level)
            (dirtSprite, waterSprite, waterSprite2, bubbleSprite) = (level.dirtSprite, level.waterSprite, level.waterSprite2, level.bubbleSprite);
    }
}

/// <summary>Wetting the carpet: the water must reach every last bit of it.</summary>
public sealed class WaterPumpAction_002 : BaseToolAction_002
{
    protected override bool CheckProgressErase() => eraseProgress.Share == 0;

    protected override void FillOrClearInstantly()
    {
        SetActive(ActionCount == 1 ? waterSprite : waterSprite2, true);
        scratchCard.EraseAll();
    }

    /// <summary>First at the start, then again once the first wipe is done.</summary>
    protected override void LoadCondition() => (ActionCompleteCount, Conditions) = (2, [new(), After("WiperAction")]);
}

/// <summary>Soaping the wet carpet, and every patch of it that foams up.</summary>
public sealed class SoapSprayerAction_002 : BaseToolAction_002
{
    private const float SoapedEnough = 0.1f;

    public BaseItem_002 soapBottle = null!;

    protected override bool CheckProgressErase() =>
        eraseProgress.Share <= SoapedEnough && SoapBubbleSpawner_002.Instance?.IsAllBubbleShown() != false;

    protected override void FillOrClearInstantly()
    {
        SetActive(bubbleSprite, true);
        scratchCard.EraseAll();
    }

    protected override void LoadCondition() => TakeTurnsAfter("WaterPumpAction");
}

/// <summary>
/// Scrubbing the lather in. Its layer, the dirt still in the soap, shows only during the scrubber's turns, since it is
/// whole again for next time as soon as a turn is done.
/// </summary>
public sealed class ScrubAction_002 : BaseToolAction_002
{
    private const float ScrubbedEnough = 0.9f;

    public BaseItem_002 scrubber = null!;

    protected override bool CheckProgressErase() =>
        eraseProgress.Share >= ScrubbedEnough && ScrubBubbleSpawner_002.Instance?.IsAllBubbleShown() != false;

    protected override void FillOrClearInstantly() => scratchCard.RestoreAll();

    protected override void LoadCondition() => TakeTurnsAfter("SoapSprayAction");

    protected override void OnActionComplete() => scratchCard.Surface.Enabled = CanAction();
}

/// <summary>Squeegeeing the grey water off. It gathers in front of the blade as the lather fades.</summary>
public sealed class WiperAction_002 : BaseToolAction_002
{
    private const float WipedEnough = 0.9f;

    /// <summary>The second wash brings up less dirt, so its water is paler.</summary>
    private const float SecondWaterAlpha = 0.55f;

    public int lastPercent = -1;
    public float defaultWaterScale = 0.2f;
    public required Node waterFloor;

    protected override bool CheckProgressErase() => eraseProgress.Share >= WipedEnough;

    protected override void FillOrClearInstantly()
    {
        scratchCard.EraseAll();
        waterFloor.SetActive(false);
        SetWaterScale(defaultWaterScale);
        SoapBubbleSpawner_002.Instance?.SetAllBubbleOpacity(0);
        ScrubBubbleSpawner_002.Instance?.SetAllBubbleOpacity(0);
    }

    protected override void LoadCondition() => TakeTurnsAfter("ScrubAction");

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        waterFloor.SetActive(false);
        SetWaterScale(defaultWaterScale);
    }

    /// <summary>Right after a scrub, the dirty water stands on the carpet.</summary>
    protected override void OnActionComplete()
    {
        if (!CanAction())
            return;
        scratchCard.RestoreAll();
        lastPercent = -1;
        if (ActionCount == 1)
        {
            SetActive(waterSprite, false);
            SetActive(waterSprite2, false);
            SetActive(dirtSprite, false);
            scratchCard.Surface.Alpha = SecondWaterAlpha;
        }
        else
        {
            Utils.SetOpacity(dirtSprite, 0.6f);
        }
        waterFloor.SetActive(true);
        SetWaterScale(defaultWaterScale);
    }

    protected override void OnEraseProgress(float share)
    {
        SetWaterScale(defaultWaterScale + share);
        int percent = (int)MathF.Floor(share * 100);
        if (percent <= 0 || percent <= lastPercent)
            return;
        lastPercent = percent;
        Utils.SetOpacity(bubbleSprite, 1 - share);
        SoapBubbleSpawner_002.Instance?.SetAllBubbleOpacity(1 - share);
        ScrubBubbleSpawner_002.Instance?.SetAllBubbleOpacity(1 - share);
    }

    private void SetWaterScale(float scale) => waterFloor.Transform.Scale = scale;
}
