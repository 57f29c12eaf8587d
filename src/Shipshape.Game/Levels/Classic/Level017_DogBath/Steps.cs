namespace Shipshape.Game.Levels;

/// <summary>
/// A step of the bath done with things in the coat rather than a layer. Each waits for the one before it, in code, and is
/// asked on its tool's release whether it is done.
/// </summary>
public abstract class BathStep_017 : HeldToolStep
{
    public Level017_DogBath? DogBath { get; private set; }

    /// <summary>Its turn has come, and it is not done yet.</summary>
    public override bool CanAction() => IsDue() && !IsActionCompleted();

    /// <summary>Counted once, in its turn, when everything it asks for is done.</summary>
    public override bool CheckClean()
    {
        if (ActionCount != 0 || !CanAction() || !IsDone())
            return false;
        ActionCompleted();
        DogBath?.ShowEmoji(true);
        return true;
    }

    /// <summary>Whether the step before it is done.</summary>
    protected abstract bool IsDue();

    protected abstract bool IsDone();

    protected override void OnFirstFrame() => DogBath = baseLevel as Level017_DogBath;
}

/// <summary>A step of the bath done by working coats of the dog, judged when its tool is put down.</summary>
public abstract class BathLayerStep_017 : Base_ScratchCard
{
    public Level017_DogBath? DogBath { get; private set; }

    public override void ShowEmoji(bool b) => DogBath?.ShowEmoji(b);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        DogBath = baseLevel as Level017_DogBath;
    }
}

/// <summary>Step 2: trim the long tufts, once every bit of litter is out of the coat.</summary>
public sealed class TrimFurther_017 : BathStep_017
{
    public required List<Further_017> furtherList;
    public required TrashCtrl_017 trashCtrl;

    protected override bool IsDue() => trashCtrl.IsAllReleased;

    protected override bool IsDone() => furtherList.TrueForAll(static tuft => tuft.IsComplete);

    protected override void OnEnable() => Listen(GameAction.OnActionComplete, OnActionComplete);

    private void OnActionComplete()
    {
        if (CanAction())
            GameAction.OnCanUseTrimmer_017.Raise();
    }
}

/// <summary>Step 3: wet the coat all over with the shower, painting the wet fur in on head, body and tail.</summary>
public sealed class TakeShowerTurn1_017 : BathLayerStep_017
{
    /// <summary>Wet fur is painted in, so the share of it left unpainted falls to nearly none.</summary>
    private static readonly ScratchJudging Wet = ScratchJudging.OnRelease(restore: 0.1f);

    public required Node headShower, bodyShower, tailShower;
    public required TrimFurther_017 trimFurther;

    protected override ScratchJudging Judging => Wet;

    protected override bool IsDue() => trimFurther.IsActionCompleted();

    protected override void OnEnable()
    {
        base.OnEnable();
        CheckInputEnabled(false);
        Listen(GameAction.OnActionComplete, OnActionComplete);
        Listen(GameAction.OnCompleteWash_017, OnCompleteWash);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        StartRoutine(SetActiveScratch(false));
    }

    private void OnActionComplete()
    {
        if (!CanAction() || headShower.IsActiveSelf)
            return;
        CheckInputEnabled(false);
        StartRoutine(SetActiveScratch(true));
    }

    private void OnCompleteWash()
    {
        headShower.SetActive(false);
        bodyShower.SetActive(false);
        tailShower.SetActive(false);
    }

    /// <summary>Shows or hides the wet fur, with none of it painted yet, so that it takes the whole rinse to finish.</summary>
    private IEnumerable<Wait> SetActiveScratch(bool shown)
    {
        yield return Wait.EndOfFrame;
        headShower.SetActive(shown);
        bodyShower.SetActive(shown);
        tailShower.SetActive(shown);
        foreach (var layer in Layers)
            layer.EraseAll();
        CheckInputEnabled(false);
    }
}

/// <summary>Step 4: a dollop of soap on every spot.</summary>
public sealed class AddSoap_017 : BathStep_017
{
    public required List<SoapBubble_017> soapBubbleList;
    public required TakeShowerTurn1_017 showerTurn1;

    protected override bool IsDue() => showerTurn1.IsActionCompleted();

    protected override bool IsDone() => soapBubbleList.TrueForAll(static spot => spot.IsCompleted);

    protected override void OnEnable() => Listen(GameAction.OnActionComplete, OnActionComplete);

    private void OnActionComplete()
    {
        if (CanAction())
            soapBubbleList.ForEach(static spot => spot.Offer());
    }
}

/// <summary>Step 5: scrub the muddy coat into foam with the washing brush.</summary>
public sealed class Wash_017 : BathLayerStep_017
{
    private static readonly ScratchJudging Scrubbed = ScratchJudging.OnRelease(erase: 0.8f);

    public required List<WashBubble_017> bubbleList;
    public required AddSoap_017 addSoap;

    protected override ScratchJudging Judging => Scrubbed;

    protected override bool IsDue() => addSoap.IsActionCompleted();

    /// <summary>The foam is left in lumps, and the dog is clean underneath.</summary>
    protected override void AfterClean()
    {
        bubbleList.ForEach(static lump => lump.Reveal());
        GameAction.OnCompleteWash_017.Raise();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Listen(GameAction.OnActionComplete, OnActionComplete);
    }

    private void OnActionComplete()
    {
        if (CanAction())
            bubbleList.ForEach(static lump => lump.washCol.Enabled = true);
    }
}

/// <summary>Step 6: rinse the foam away, and every lump of it off the coat.</summary>
public sealed class TakeShowerTurn2_017 : BathLayerStep_017
{
    private static readonly ScratchJudging Rinsed = ScratchJudging.OnRelease(erase: 0.6f);

    public required Wash_017 wash;
    public required List<WashBubble_017> washBubbleList;

    protected override ScratchJudging Judging => Rinsed;

    protected override bool IsDue() => wash.IsActionCompleted();

    protected override bool IsReady() => washBubbleList.TrueForAll(static lump => lump.IsDrop);

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnActionComplete, OnActionComplete);
    }

    private void OnActionComplete()
    {
        if (CanAction())
            CheckInputEnabled(false);
    }
}

/// <summary>Step 7: rub the drips off head, body and tail with the towel.</summary>
public sealed class UseTowel_017 : BathLayerStep_017
{
    private static readonly ScratchJudging Dry = ScratchJudging.OnRelease(erase: 0.8f);

    public required Node headTower, bodyTower, tailTower;
    public required TakeShowerTurn2_017 takeShower;

    /// <summary>The towel is heard only while it rubs head, body and tail at once.</summary>
    public override bool IsScratched => Layers.All(static layer => layer.IsScratched);

    protected override ScratchJudging Judging => Dry;

    protected override bool IsDue() => takeShower.IsActionCompleted();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        headTower.SetActive(false);
        bodyTower.SetActive(false);
        tailTower.SetActive(false);
        Listen(GameAction.OnActionComplete, OnActionComplete);
    }

    /// <summary>The drips are there from the moment the scrubbing is done, under the foam.</summary>
    private void OnActionComplete()
    {
        if (!takeShower.CanAction())
            return;
        headTower.SetActive(true);
        bodyTower.SetActive(true);
        tailTower.SetActive(true);
    }
}

/// <summary>Step 8: blow the coat dry, and it fluffs up, head first, then body, then tail.</summary>
public sealed class UseDryer_017 : BathLayerStep_017
{
    private const float HeadDry = 0.3f, BodyDry = 0.6f, TailDry = 0.9f;
    private static readonly ScratchJudging Dry = ScratchJudging.OnRelease(erase: 0.9f);

    public required Node dryHead, dryBody, dryTail;
    public required UseTowel_017 useTowel;

    protected override ScratchJudging Judging => Dry;

    protected override bool IsDue() => useTowel.IsActionCompleted();

    protected override void AfterClean() => GameAction.OnCompleteDryer_017.Raise();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        dryHead.SetActive(false);
        dryBody.SetActive(false);
        dryTail.SetActive(false);
    }

    protected override void OnProgress(float progress)
    {
        if (progress >= HeadDry && !dryHead.IsActive)
            dryHead.SetActive(true);
        if (progress >= BodyDry && !dryBody.IsActive)
            dryBody.SetActive(true);
        if (progress >= TailDry && !dryTail.IsActive)
            dryTail.SetActive(true);
    }
}

/// <summary>Step 9: comb out every bit of loose fur.</summary>
public sealed class UseComb_017 : BathStep_017
{
    public required UseDryer_017 useDryer;
    public required List<CombFurther_017> furtherList;

    protected override bool IsDue() => useDryer.IsActionCompleted();

    protected override bool IsDone() => furtherList.TrueForAll(static fur => fur.IsComplete);
}
