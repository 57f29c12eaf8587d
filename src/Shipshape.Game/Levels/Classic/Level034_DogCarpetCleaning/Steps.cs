namespace Shipshape.Game.Levels;

/// <summary>
/// A step of the rug's cleaning: a layer painted in by its tool, in its turn after the step before it. Every one of
/// them starts gone and is done once at most 2 % of it is left unpainted when the tool is put down.
/// </summary>
public abstract class BaseAction_034 : ChainStep
{
    public Level034_DogCarpetCleaning? Level => baseLevel as Level034_DogCarpetCleaning;

    protected override ToolFamily Family => Level034_DogCarpetCleaning.Family;

    public override void ShowEmoji(bool b) => Level?.ShowEmoji(b);

    /// <summary>The puppy's cheer.</summary>
    public void ShowEmoji() => ShowEmoji(true);

    /// <summary>Its layer is gone at the end of the first frame, ready to be painted in; the step stays shown.</summary>
    protected override void OnCreate() => Prepare(shown: true);

    /// <summary>Each new share of its layer, while its turn lasts: what it does to the rest of the rug.</summary>
    protected override void OnProgress(float progress)
    {
        if (CanAction())
            WhilePainted(progress);
    }

    /// <summary>The share as measured, from 1 as its turn starts to 0 as its layer is all painted in.</summary>
    protected virtual void WhilePainted(float erased) { }

    /// <summary>Whenever any step of the level is done: the moment a step's turn comes, among others.</summary>
    protected virtual void OnAnActionComplete() { }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Listen(GameAction.OnActionComplete, OnAnActionComplete);
    }

    /// <summary>Hides its layer, while what lies beside it stays.</summary>
    protected void HideLayer() => scratchCard.Node.SetActive(false);

    /// <summary>Sets a look's opacity, kept between none and whole.</summary>
    protected static void Blur(Node look, float alpha) => look.Renderer.Alpha = Math.Clamp(alpha, 0, 1);
}

/// <summary>The dirt trodden into the rug: full at first, loosened by the broom and rinsed away by the last spray.</summary>
public sealed class DirtCleanAction_034 : BaseBehaviour
{
    public required Node sprite;

    public void BlurDirt(float alpha) => sprite.Renderer.Alpha = Math.Clamp(alpha, 0, 1);

    public float GetOpacity() => sprite.Renderer.Alpha;
}

/// <summary>The rug itself, with the dirt on it.</summary>
public sealed class Carpet_034 : BaseBehaviour
{
    public required DirtCleanAction_034 dirt;
}

/// <summary>2: spray the rug wet all over once the litter is off; the water runs out onto the floor as it goes.</summary>
public sealed class SprayAction_034 : BaseAction_034
{
    private const float DryTime = 1;

    public required BlowTrashAction_034 blowTrashAction;

    /// <summary>The rug wet through, which the later steps darken and lighten.</summary>
    public required Node sprite;

    /// <summary>The puddles on the floor round the rug.</summary>
    public required Node waterOnFloor;

    public override bool IsPrevActionComplete() => blowTrashAction.IsActionCompleted();

    public void BlurWater(float alpha) => Blur(sprite, alpha);

    public float GetOpacity() => sprite.Renderer.Alpha;

    public void BlurWaterInFloor(float alpha) => Blur(waterOnFloor, alpha);

    public void DoFadeWater() => waterOnFloor.Renderer.FadeTo(0, DryTime);

    protected override void WhilePainted(float erased) => BlurWaterInFloor(1 - erased);

    /// <summary>The wet rug takes over from the spray's layer, so the rug stays as wet as the player made it.</summary>
    protected override void AfterClean()
    {
        BlurWater(1);
        HideLayer();
    }
}

/// <summary>3: sweep the wet rug, and the dirt loosens and the water works in.</summary>
public sealed class UseBroomAction_034 : BaseAction_034
{
    private const float WaterLeft = 0.5f, DirtLeft = 0.6f;

    public required SprayAction_034 sprayAction;
    public required DirtCleanAction_034 dirtCleanAction;

    public override bool IsPrevActionComplete() => sprayAction.IsActionCompleted();

    /// <summary>The dirt stays whole for the first strokes: its share of 1.1 at the start is more than whole.</summary>
    protected override void WhilePainted(float erased)
    {
        sprayAction.BlurWater(WaterLeft * erased + WaterLeft);
        dirtCleanAction.BlurDirt(WaterLeft * erased + DirtLeft);
    }

    protected override void AfterClean()
    {
        sprayAction.BlurWater(WaterLeft);
        dirtCleanAction.BlurDirt(DirtLeft);
        HideLayer();
    }
}

/// <summary>4: spray again, and the rug comes up wet through once more.</summary>
public sealed class SprayAction_2_034 : BaseAction_034
{
    public required UseBroomAction_034 useBroomAction;
    public required SprayAction_034 sprayAction;

    /// <summary>How wet the rug was as this turn came.</summary>
    public float startWaterOpacity;

    public override bool IsPrevActionComplete() => useBroomAction.IsActionCompleted();

    protected override void OnAnActionComplete()
    {
        if (CanAction())
            startWaterOpacity = sprayAction.GetOpacity();
    }

    protected override void WhilePainted(float erased) => sprayAction.BlurWater(Utils.SetOpacity(startWaterOpacity, 1, erased));

    protected override void AfterClean()
    {
        sprayAction.BlurWater(1);
        SetActiveScratch(false);
    }
}

/// <summary>5: squirt the detergent over the rug; done with 5 % of it left unpainted.</summary>
public sealed class DetergentAction_034 : BaseAction_034
{
    public required SprayAction_2_034 sprayAction2;

    /// <summary>The detergent on the rug, which the last spray rinses away.</summary>
    public required Node sprite;

    protected override ScratchJudging Judging => ChainTools.Level034Loose;

    public override bool IsPrevActionComplete() => sprayAction2.IsActionCompleted();

    public void BlurDetergent(float alpha) => Blur(sprite, alpha);

    protected override void AfterClean()
    {
        BlurDetergent(1);
        HideLayer();
    }
}

/// <summary>6: scrub the detergent into a lather all over.</summary>
public sealed class ScrubAction_034 : BaseAction_034
{
    public required DetergentAction_034 detergentAction;

    /// <summary>The lather on the rug, which the last spray rinses away.</summary>
    public required Node sprite;

    public override bool IsPrevActionComplete() => detergentAction.IsActionCompleted();

    public void BlurBubble(float alpha) => Blur(sprite, alpha);

    protected override void AfterClean()
    {
        BlurBubble(1);
        HideLayer();
    }
}

/// <summary>7: rinse the lather and the dirt out of the rug.</summary>
public sealed class SprayAction_3_034 : BaseAction_034
{
    public required ScrubAction_034 scrubAction;
    public required DetergentAction_034 detergentAction;
    public required DirtCleanAction_034 dirtCleanAction;

    /// <summary>How dirty the rug still was as this turn came.</summary>
    public float startDirtOpacity;

    public override bool IsPrevActionComplete() => scrubAction.IsActionCompleted();

    protected override void OnAnActionComplete()
    {
        if (CanAction())
            startDirtOpacity = dirtCleanAction.GetOpacity();
    }

    protected override void WhilePainted(float erased)
    {
        scrubAction.BlurBubble(erased);
        detergentAction.BlurDetergent(erased);
        dirtCleanAction.BlurDirt(Utils.SetOpacity(startDirtOpacity, 0, erased));
    }

    protected override void AfterClean()
    {
        scrubAction.BlurBubble(0);
        detergentAction.BlurDetergent(0);
        dirtCleanAction.BlurDirt(0);
        SetActiveScratch(false);
    }
}

/// <summary>8: wipe the clean rug dry, and the floor round it, and the dust goes with the water.</summary>
public sealed class WiperAction_034 : BaseAction_034
{
    public required SprayAction_034 sprayAction;
    public required SprayAction_3_034 sprayAction3;
    public required BlowTrashAction_034 blowTrashAction;

    public override bool IsPrevActionComplete() => sprayAction3.IsActionCompleted();

    protected override void WhilePainted(float erased)
    {
        sprayAction.BlurWater(erased);
        sprayAction.BlurWaterInFloor(erased);
        blowTrashAction.FadeDust(erased);
    }

    protected override void AfterClean()
    {
        sprayAction.BlurWater(0);
        sprayAction.BlurWaterInFloor(0);
        blowTrashAction.FadeDust(0);
    }
}
