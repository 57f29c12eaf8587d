namespace Shipshape.Game.Levels;

/// <summary>
/// A step of the bath. Each waits for the one before it, in code, and is asked on its tool's release whether it is done.
/// </summary>
public abstract class BathStep_017 : BaseAction
{
    public Level017_DogBath? DogBath { get; private set; }

    /// <summary>Its turn has come, and it is not done yet.</summary>
    public override bool CanAction() => IsDue() && !IsActionCompleted();

    /// <summary>Whether the step before it is done.</summary>
    protected abstract bool IsDue();

    protected override void OnFirstFrame() => DogBath = baseLevel as Level017_DogBath;

    /// <summary>Counted once, and only in its turn, however its tool wanders.</summary>
    protected bool MayComplete() => ActionCount == 0 && CanAction();

    protected void Praise() => DogBath?.ShowEmoji(true);
}

/// <summary>Step 2: trim the long tufts, once every bit of litter is out of the coat.</summary>
public sealed class TrimFurther_017 : BathStep_017
{
    public required List<Further_017> furtherList;
    public required TrashCtrl_017 trashCtrl;

    public void CheckClean()
    {
        if (!MayComplete() || !furtherList.TrueForAll(static tuft => tuft.IsComplete))
            return;
        ActionCompleted();
        Praise();
    }

    protected override bool IsDue() => trashCtrl.IsAllReleased;

    protected override void OnEnable() => Listen(GameAction.OnActionComplete, OnActionComplete);

    private void OnActionComplete()
    {
        if (CanAction())
            GameAction.OnCanUseTrimmer_017.Raise();
    }
}

/// <summary>Step 3: wet the coat all over with the shower, painting the wet fur in on head, body and tail.</summary>
public sealed class TakeShowerTurn1_017 : BathStep_017
{
    private const float WetEnough = 0.1f;

    public required Node headShower, bodyShower, tailShower;
    public required ScratchMask headScratchCard, bodyScratchCard, tailScratchCard;
    public required TrimFurther_017 trimFurther;

    public IEnumerable<ScratchMask> Layers => [headScratchCard, bodyScratchCard, tailScratchCard];

    /// <summary>Wet fur is painted in, so the share of it left unpainted falls to nearly none.</summary>
    public void CheckClean()
    {
        if (!MayComplete() || !Layers.All(static layer => layer.Share <= WetEnough))
            return;
        ActionCompleted();
        foreach (var layer in Layers)
            layer.RestoreAll();
        Praise();
    }

    protected override bool IsDue() => trimFurther.IsActionCompleted();

    protected override void OnEnable()
    {
        SetInput(false);
        Listen(GameAction.OnActionComplete, OnActionComplete);
        Listen(GameAction.OnCompleteWash_017, OnCompleteWash);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetInput(false);
        StartRoutine(SetActiveScratch(false));
    }

    private void OnActionComplete()
    {
        if (!CanAction() || headShower.IsActiveSelf)
            return;
        SetInput(false);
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
        SetInput(false);
    }

    private void SetInput(bool on)
    {
        foreach (var layer in Layers)
            layer.InputEnabled = on;
    }
}

/// <summary>Step 4: a dollop of soap on every spot.</summary>
public sealed class AddSoap_017 : BathStep_017
{
    public required List<SoapBubble_017> soapBubbleList;
    public required TakeShowerTurn1_017 showerTurn1;

    public void CheckClean()
    {
        if (!MayComplete() || !soapBubbleList.TrueForAll(static spot => spot.IsCompleted))
            return;
        ActionCompleted();
        Praise();
    }

    protected override bool IsDue() => showerTurn1.IsActionCompleted();

    protected override void OnEnable() => Listen(GameAction.OnActionComplete, OnActionComplete);

    private void OnActionComplete()
    {
        if (CanAction())
            soapBubbleList.ForEach(static spot => spot.Offer());
    }
}

/// <summary>Step 5: scrub the muddy coat into foam with the washing brush.</summary>
public sealed class Wash_017 : BathStep_017
{
    private const float ScrubbedEnough = 0.8f;

    public required ScratchMask scratchCard;
    public required List<WashBubble_017> bubbleList;
    public required AddSoap_017 addSoap;

    public void CheckClean()
    {
        if (!MayComplete() || scratchCard.Share < ScrubbedEnough)
            return;
        ActionCompleted();
        scratchCard.EraseAll();
        bubbleList.ForEach(static lump => lump.Reveal());
        Praise();
        GameAction.OnCompleteWash_017.Raise();
    }

    protected override bool IsDue() => addSoap.IsActionCompleted();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        scratchCard.InputEnabled = false;
        Listen(GameAction.OnActionComplete, OnActionComplete);
    }

    private void OnActionComplete()
    {
        if (CanAction())
            bubbleList.ForEach(static lump => lump.washCol.Enabled = true);
    }
}

/// <summary>Step 6: rinse the foam away, and every lump of it off the coat.</summary>
public sealed class TakeShowerTurn2_017 : BathStep_017
{
    private const float RinsedEnough = 0.6f;

    public required ScratchMask scratchCard;
    public required Wash_017 wash;
    public required List<WashBubble_017> washBubbleList;

    public void CheckClean()
    {
        if (!MayComplete() || scratchCard.Share < RinsedEnough || !washBubbleList.TrueForAll(static lump => lump.IsDrop))
            return;
        ActionCompleted();
        scratchCard.EraseAll();
        Praise();
    }

    protected override bool IsDue() => wash.IsActionCompleted();

    protected override void OnEnable() => Listen(GameAction.OnActionComplete, OnActionComplete);

    private void OnActionComplete()
    {
        if (CanAction())
            scratchCard.InputEnabled = false;
    }
}

/// <summary>Step 7: rub the drips off head, body and tail with the towel.</summary>
public sealed class UseTowel_017 : BathStep_017
{
    private const float DryEnough = 0.8f;

    public required Node headTower, bodyTower, tailTower;
    public required ScratchMask headScratch, bodyScratch, tailScratch;
    public required TakeShowerTurn2_017 takeShower;

    private IEnumerable<ScratchMask> Layers => [headScratch, bodyScratch, tailScratch];

    public bool IsScratched => Layers.All(static layer => layer.IsScratched);

    public void SetInput(bool on)
    {
        foreach (var layer in Layers)
            layer.InputEnabled = on;
    }

    public void CheckClean()
    {
        if (!MayComplete() || !Layers.All(static layer => layer.Share >= DryEnough))
            return;
        ActionCompleted();
        foreach (var layer in Layers)
            layer.EraseAll();
        Praise();
    }

    protected override bool IsDue() => takeShower.IsActionCompleted();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetInput(false);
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
public sealed class UseDryer_017 : BathStep_017
{
    private const float DryEnough = 0.9f;
    private const float HeadDry = 0.3f, BodyDry = 0.6f, TailDry = 0.9f;

    public required ScratchMask scratchCard;
    public required Node dryHead, dryBody, dryTail;
    public required UseTowel_017 useTowel;

    public void CheckClean()
    {
        if (!MayComplete() || scratchCard.Share < DryEnough)
            return;
        ActionCompleted();
        scratchCard.EraseAll();
        Praise();
        GameAction.OnCompleteDryer_017.Raise();
    }

    protected override bool IsDue() => useTowel.IsActionCompleted();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        scratchCard.InputEnabled = false;
        dryHead.SetActive(false);
        dryBody.SetActive(false);
        dryTail.SetActive(false);
        Listen(scratchCard.Progress.Measured, OnProgress);
    }

    private void OnProgress(float progress)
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

    public void CheckClean()
    {
        if (!MayComplete() || !furtherList.TrueForAll(static fur => fur.IsComplete))
            return;
        ActionCompleted();
        Praise();
    }

    protected override bool IsDue() => useDryer.IsActionCompleted();
}
