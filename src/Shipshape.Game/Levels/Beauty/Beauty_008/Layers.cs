namespace Shipshape.Game.Levels;

/// <summary>A coat painted in over the foot (the mist, the foam, the scrub, the warmth of the stone), which its tool fades away once it is all on.</summary>
public abstract class Beauty008_CoatIn : ChainedLayer
{
    public Node sRScratch_Surface_Sprite = null!;

    public void Hidden(float seconds) => Beauty008_Fade.Out(sRScratch_Surface_Sprite, seconds);

    protected override void LoadComponents()
    {
        base.LoadComponents();
        sRScratch_Surface_Sprite = Node;
    }
}

/// <summary>The fine mineral mist over the foot and the leg.</summary>
public sealed class Beauty_008_Action_Mineral_Sray : Beauty008_CoatIn;

/// <summary>The foot-care foam.</summary>
public sealed class Beauty_008_Action_Foot_Care : Beauty008_CoatIn;

/// <summary>The pink scrub.</summary>
public sealed class Beauty_008_Action_Foot_Scrubber : Beauty008_CoatIn;

/// <summary>The warm glow that the stone leaves.</summary>
public sealed class Beauty_008_Action_Stone : Beauty008_CoatIn;

/// <summary>The golden serum, which the stone melts into the skin the first time it comes near.</summary>
public sealed class Beauty_008_Action_Serum : Beauty008_CoatIn
{
    /// <summary>It has been faded out once.</summary>
    public bool isHidden;

    public new void Hidden(float seconds)
    {
        if (isHidden)
            return;
        isHidden = true;
        base.Hidden(seconds);
    }
}

/// <summary>
/// One of the two coats that the towel wipes off together: the grime, there from the start, and the wet sheen that
/// the mist leaves. Either one wiped off takes its twin with it, which then counts from its own report.
/// </summary>
public abstract class Beauty008_WetCoat : ChainedLayer
{
    protected abstract Base_ScratchCard Twin { get; }

    protected override void AfterClean()
    {
        base.AfterClean();
        if (!Twin.IsActionCompleted())
            Twin.FillScratch();
    }
}

/// <summary>The wet sheen of the mist, whole but unseen until the mist is done.</summary>
public sealed class Beauty_008_Action_Towel : Beauty008_WetCoat
{
    public required Beauty_008_Action_Towel_1 action_Towel_1;

    public Node sRScratch_Surface_Sprite = null!;

    protected override Base_ScratchCard Twin => action_Towel_1;

    public void Hidden() => sRScratch_Surface_Sprite.Opacity = 0;

    public void Show(float seconds)
    {
        sRScratch_Surface_Sprite.Opacity = 0;
        sRScratch_Surface_Sprite.FadeTo(1, seconds);
    }

    protected override void LoadComponents()
    {
        base.LoadComponents();
        sRScratch_Surface_Sprite = Node;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Hidden();
    }
}

/// <summary>The grime of a long day on the foot and the shin.</summary>
public sealed class Beauty_008_Action_Towel_1 : Beauty008_WetCoat
{
    public Beauty_008_Action_Towel action_Towel = null!;

    protected override Base_ScratchCard Twin => action_Towel;
}

/// <summary>The ointment dabbed over the scrape; once it is all on, it settles into a glossy coat.</summary>
public sealed class Beauty_008_Action_Cotton_Swab : ChainedLayer
{
    public required Node sRMedicine2;

    public Node sRScratch_Surface_Sprite = null!;

    public void HiddenMedicine2() => sRMedicine2.Opacity = 0;

    public void ShowMedicine2(float seconds)
    {
        sRMedicine2.Opacity = 0;
        sRMedicine2.FadeTo(1, seconds);
    }

    public void Hidden_sRScratch_Surface_Sprite(float seconds) => Beauty008_Fade.Out(sRScratch_Surface_Sprite, seconds);

    protected override void LoadComponents()
    {
        base.LoadComponents();
        sRScratch_Surface_Sprite = Node;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        HiddenMedicine2();
    }

    protected override void AfterClean()
    {
        base.AfterClean();
        ShowMedicine2(Beauty008_Fade.Time);
        Hidden_sRScratch_Surface_Sprite(Beauty008_Fade.Time);
    }
}

/// <summary>The hard, cracked skin of the heel, rasped away; once it is smooth, the scrape under the plaster has healed and the plaster comes off.</summary>
public sealed class Beauty_008_Action_Heel_Grinder : ChainedDustLayer
{
    /// <summary>The plaster on the foot.</summary>
    public required Node action_Urgo;

    public void Hidden(float seconds) => Beauty008_Fade.Out(action_Urgo, seconds);

    public void HiddenSRDust(float seconds, Action? done) => HiddenDust(seconds, done);

    protected override void AfterClean()
    {
        base.AfterClean();
        Hidden(Beauty008_Fade.Time);
    }
}

/// <summary>A nail's ragged edge, filed smooth under a puff of dust.</summary>
public sealed class Beauty_008_Item_Nail_2 : ChainedDustLayer
{
    public void Hidden(float seconds, Action? done) => HiddenDust(seconds, done);
}
