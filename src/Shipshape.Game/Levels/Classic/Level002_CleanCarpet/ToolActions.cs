namespace Shipshape.Game.Levels;

/// <summary>
/// One of the four washing steps, each done twice, and each with its own layer over the carpet. It is counted when the
/// finger lifts from its tool with the layer far enough done.
/// </summary>
public abstract class BaseToolAction_002 : Base_ScratchCard
{
    public Vector2 completePos, startPos;

    protected SpriteRenderer dirtSprite = null!, waterSprite = null!, waterSprite2 = null!, bubbleSprite = null!;

    /// <summary>Where its tool rests out of view.</summary>
    public Vector2 CompletePos => completePos;

    /// <summary>Where its tool waits while it is the tool's turn.</summary>
    public Vector2 StartPos => startPos;

    /// <summary>Any step of the level has been counted.</summary>
    protected virtual void OnActionComplete() { }

    /// <summary>Two turns: the first after <paramref name="previous"/> has been done once, the second after twice.</summary>
    protected void TakeTurnsAfter(string previous) =>
        (ActionCompleteCount, Conditions) = (2, [After(previous), new([Step(previous, count: 2)])]);

    protected static void SetActive(SpriteRenderer sprite, bool on)
    {
        sprite.Node.SetActive(on);
        Utils.SetOpacity(sprite, 1);
    }

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadSpriteComponents();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Listen(GameAction.OnActionComplete, OnActionComplete);
    }

    private void LoadSpriteComponents()
    {
        if (baseLevel is not Level002_CleanCarpet level)
            return;
        (dirtSprite, waterSprite, waterSprite2, bubbleSprite) = (level.dirtSprite, level.waterSprite, level.waterSprite2, level.bubbleSprite);
        emoji ??= level.Emoji;
    }
}

/// <summary>Wetting the carpet: the water must reach every last bit of it.</summary>
public sealed class WaterPumpAction_002 : BaseToolAction_002
{
    private static readonly ScratchJudging Soaked = ScratchJudging.OnRelease(restore: 0);

    protected override ScratchJudging Judging => Soaked;

    protected override void FinishLayers()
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
    private static readonly ScratchJudging Soaped = ScratchJudging.OnRelease(restore: 0.1f);

    public BaseItem_002 soapBottle = null!;

    protected override ScratchJudging Judging => Soaped;

    protected override bool IsReady() => SoapBubbleSpawner_002.Instance?.IsAllBubbleShown() != false;

    protected override void FinishLayers()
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
    private static readonly ScratchJudging Scrubbed = ScratchJudging.OnRelease(erase: 0.9f);

    public BaseItem_002 scrubber = null!;

    protected override ScratchJudging Judging => Scrubbed;

    protected override bool IsReady() => ScrubBubbleSpawner_002.Instance?.IsAllBubbleShown() != false;

    /// <summary>Made whole again at once, for the next wash.</summary>
    protected override void FinishLayers() => scratchCard.RestoreAll();

    protected override void LoadCondition() => TakeTurnsAfter("SoapSprayAction");

    protected override void OnActionComplete() => scratchCard.Surface.Enabled = CanAction();
}

/// <summary>Squeegeeing the grey water off. It gathers in front of the blade as the lather fades.</summary>
public sealed class WiperAction_002 : BaseToolAction_002
{
    private static readonly ScratchJudging Wiped = ScratchJudging.OnRelease(erase: 0.9f);

    /// <summary>The second wash brings up less dirt, so its water is paler.</summary>
    private const float SecondWaterAlpha = 0.55f;

    public int lastPercent = -1;
    public float defaultWaterScale = 0.2f;
    public required Node waterFloor;

    protected override ScratchJudging Judging => Wiped;

    protected override void FinishLayers()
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

    protected override void OnProgress(float share)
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
