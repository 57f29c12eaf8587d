namespace Shipshape.Game.Levels;

/// <summary>
/// A step of the grooming: one layer of him rubbed away or painted in, in its turn after the step before it, judged
/// when its tool is put down. It is made ready at the end of its first frame, shown or put away until its turn, and
/// cannot be done before that.
/// </summary>
public abstract class BaseAction_035 : ChainStep
{
    public Level035_MakeupForMan level => (Level035_MakeupForMan)baseLevel;

    /// <summary>Whether it is in view from the start, rather than shown by the step before it.</summary>
    protected abstract bool StartsShown { get; }

    protected override ToolFamily Family => Level035_MakeupForMan.Family;

    /// <summary>Whether it is in view now, for the tools that serve it only then.</summary>
    public bool IsShown => Node.IsActive;

    public override void ShowEmoji(bool b) => level.ShowEmoji(b);

    /// <summary>Counts it without its rubbing, when its twin has been done.</summary>
    public void CustomActionComplete()
    {
        if (!IsActionCompleted())
            ActionCompleted();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Prepare(StartsShown);
    }

    /// <summary>Before its layer is ready its share is only how it was drawn, and a check then would count it unearned.</summary>
    protected override bool IsReady() => IsPrepared;
}

/// <summary>1: the shower soaks his grimy mop, painted in dark and glossy.</summary>
public sealed class UseShower_1_035 : BaseAction_035
{
    public HeadWashing_035 headWashing = null!;

    protected override bool StartsShown => true;

    public override bool IsPrevActionComplete() => true;

    protected override void AfterClean() => headWashing.SetActive(true);
}

/// <summary>2: the shampoo, squeezed on in a cap of lather.</summary>
public sealed class HeadWashing_035 : BaseAction_035
{
    public required UseShower_1_035 useShower_1;
    public UseShower_2_035 useShower_2 = null!;

    protected override bool StartsShown => false;

    public override bool IsPrevActionComplete() => useShower_1.IsActionCompleted();

    protected override void AfterClean()
    {
        SetActive(false);
        useShower_1.SetActiveScratch(false);
        useShower_2.SetActive(true);
    }
}

/// <summary>3: the shower rinses the lather out, down to clean wet hair.</summary>
public sealed class UseShower_2_035 : BaseAction_035
{
    public required HeadWashing_035 headWashing;

    protected override bool StartsShown => false;

    public override bool IsPrevActionComplete() => headWashing.IsActionCompleted();
}

/// <summary>4: the towel rubs the wet hair fluffy and dry, still long and shaggy.</summary>
public sealed class DryHair_035 : BaseAction_035
{
    public required UseShower_2_035 useShower_2;
    public required UseShower_1_035 useShower_1;
    public required HeadWashing_035 headWasher;
    public required CutHair_035 cutHair;

    protected override bool StartsShown => true;

    public override bool IsPrevActionComplete() => useShower_2.IsActionCompleted();

    protected override void AfterClean()
    {
        cutHair.SetActive(true);
        useShower_1.SetActive(false);
        headWasher.SetActive(false);
        useShower_2.SetActive(false);
        SetActive(false);
    }
}

/// <summary>5: the scissors snip the shag away, and a neat short cut is under it, ears and all.</summary>
public sealed class CutHair_035 : BaseAction_035
{
    public const float FadeTime = 0.2f;

    public DryHair_035 dryHair = null!;

    /// <summary>The neat cut, which comes in under the shag as soon as its layer first reports.</summary>
    public required Node afterCut;

    public bool isShowAfterCut;

    protected override bool StartsShown => false;

    public override bool IsPrevActionComplete() => dryHair.IsActionCompleted();

    public void DoFadeAfterCut()
    {
        isShowAfterCut = true;
        afterCut.FadeTo(1, FadeTime);
    }

    protected override void OnProgress(float progress)
    {
        if (!isShowAfterCut)
            DoFadeAfterCut();
    }
}

/// <summary>6: shaving cream, sprayed on over the stubble in a foamy beard.</summary>
public sealed class UseShavingCream_035 : BaseAction_035
{
    public required CutHair_035 cutHair;
    public RemoveShavingCream_035 removeShavingCream = null!;

    protected override bool StartsShown => true;

    public override bool IsPrevActionComplete() => cutHair.IsActionCompleted();

    protected override void AfterClean()
    {
        SetActiveScratch(false);
        removeShavingCream.SetActive(true);
    }
}

/// <summary>7: the stubble, which the razor takes off with the cream; whichever of the two is done first finishes both.</summary>
public sealed class Shave_035 : BaseAction_035
{
    public required UseShavingCream_035 useShavingCream;
    public RemoveShavingCream_035 removeShavingCream = null!;

    protected override bool StartsShown => true;

    public override bool IsPrevActionComplete() => useShavingCream.IsActionCompleted();

    protected override void AfterClean()
    {
        removeShavingCream.SetActiveScratch(false);
        removeShavingCream.CustomActionComplete();
        SetActiveScratch(false);
    }
}

/// <summary>8: the shaving cream, shaved off with the stubble under it.</summary>
public sealed class RemoveShavingCream_035 : BaseAction_035
{
    public required UseShavingCream_035 useShavingCream;
    public FaceWashing_035 faceWashing = null!;
    public Shave_035 shave = null!;

    protected override bool StartsShown => false;

    public override bool IsPrevActionComplete() => useShavingCream.IsActionCompleted();

    protected override void AfterClean()
    {
        shave.SetActiveScratch(false);
        shave.CustomActionComplete();
        faceWashing.SetActive(true);
    }
}

/// <summary>9: the cleanser, dabbed on in foamy patches.</summary>
public sealed class FaceWashing_035 : BaseAction_035
{
    public required Shave_035 shave;
    public RemoveFaceFoam_035 useShower_3 = null!;

    protected override bool StartsShown => true;

    public override bool IsPrevActionComplete() => shave.IsActionCompleted();

    protected override void AfterClean()
    {
        SetActiveScratch(false);
        useShower_3.SetActive(true);
    }
}

/// <summary>The three layers of the face rinse: each opens once the cleanser is on, and each is done by its own measure.</summary>
public abstract class FaceRinse_035 : BaseAction_035
{
    public required FaceWashing_035 faceWashing;

    public override bool IsPrevActionComplete() => faceWashing.IsActionCompleted();
}

/// <summary>10: the shower rinses the cleanser's foam off.</summary>
public sealed class RemoveFaceFoam_035 : FaceRinse_035
{
    protected override bool StartsShown => false;
}

/// <summary>11: the grime on his cheeks, nose and chin, which the rinse takes with the foam.</summary>
public sealed class RemoveDirt_035 : FaceRinse_035
{
    protected override bool StartsShown => true;
}

/// <summary>12: the rinse leaves his face beaded with water, for the towel.</summary>
public sealed class ShowFaceWater_035 : FaceRinse_035
{
    public DryFace_035 dryFace = null!;

    protected override bool StartsShown => true;

    protected override void AfterClean()
    {
        SetActiveScratch(false);
        dryFace.SetActive(true);
    }
}

/// <summary>13: the towel pats the drops off his face.</summary>
public sealed class DryFace_035 : BaseAction_035
{
    public required FaceWashing_035 faceWashing;

    protected override bool StartsShown => false;

    public override bool IsPrevActionComplete() => faceWashing.IsActionCompleted();
}

/// <summary>14: the clay mask, brushed on all over; it sets, takes the spots with it and fades away.</summary>
public sealed class ClayMask_035 : BaseAction_035
{
    public const float MaskFade = 0.25f;

    public required DryFace_035 dryFace;
    public UseDryer_035 useDryer = null!;
    public required CutHair_035 cutHair;

    /// <summary>The spots on his forehead and cheeks.</summary>
    public required Node acne;

    /// <summary>The clay itself, which fades once it is all on.</summary>
    public required Node mask;

    protected override bool StartsShown => true;

    public override bool IsPrevActionComplete() => dryFace.IsActionCompleted();

    public void DoFadeMask() => mask.FadeTo(0, MaskFade);

    protected override void AfterClean()
    {
        useDryer.SetActive(true);
        cutHair.SetActive(false);
        acne.SetActive(false);
        DoFadeMask();
    }
}

/// <summary>15: the dryer blows the flat, damp cut into soft volume.</summary>
public sealed class UseDryer_035 : BaseAction_035
{
    public required ClayMask_035 clayMask;

    /// <summary>The blown-dry hair, which comes in under the damp as soon as its layer first reports.</summary>
    public required Node afterDry;

    public bool isShowAfterCut;

    public Node AfterDry => afterDry;

    protected override bool StartsShown => false;

    public override bool IsPrevActionComplete() => clayMask.IsActionCompleted();

    public void DoFadeAfterCut()
    {
        isShowAfterCut = true;
        afterDry.FadeTo(1, CutHair_035.FadeTime);
    }

    protected override void OnProgress(float progress)
    {
        if (!isShowAfterCut)
            DoFadeAfterCut();
    }
}

/// <summary>16: the comb lays the blown-dry hair into a glossy side parting; the fluff gives way as it goes.</summary>
public sealed class UseComb_035 : BaseAction_035
{
    public required UseDryer_035 useDryer;

    /// <summary>The combed cut under the fluff, in view from the first stroke.</summary>
    public required Node final;

    public bool isShowFinal;

    protected override bool StartsShown => true;

    public override bool IsPrevActionComplete() => useDryer.IsActionCompleted();

    protected override void OnProgress(float progress)
    {
        if (!isShowFinal && CanAction())
        {
            isShowFinal = true;
            final.Opacity = 1;
        }
        useDryer.AfterDry.Opacity = progress;
    }
}
