namespace Shipshape.Game.Levels;

/// <summary>A step of the hair wash: it waits for the one before, and she beams when it is done.</summary>
public abstract class BaseAction_026 : ChainStep
{
    public Level026_HeadWashing? Level => baseLevel as Level026_HeadWashing;

    protected override ToolFamily Family => Level026_HeadWashing.Family;

    public override void ShowEmoji(bool b) => Level?.ShowEmoji(b);
}

/// <summary>1: brush the tangles out of her loosened hair, once the clips and the scrunchie are on the tray.</summary>
public sealed class UseHairBrushTurn1_026 : BaseAction_026
{
    public required Tray_026 tray;

    /// <summary>The combed hair under the tangles, faded in as the scrunchie comes off.</summary>
    public Node SpriteRenderer => Node;

    public override bool IsPrevActionComplete() => tray.IsComplete;

    protected override void AfterClean()
    {
        SetActiveScratch(false);
        GameAction.OnCompleteHairBrush_026.Raise();
    }
}

/// <summary>2: soak the combed hair with the shower.</summary>
public sealed class UseShowerTurn1_026 : BaseAction_026
{
    public required UseHairBrushTurn1_026 useHairBrush;

    /// <summary>The soaked hair under the dry.</summary>
    public Node SpriteRenderer => Node;

    public override bool IsPrevActionComplete() => useHairBrush.IsActionCompleted();

    protected override void AfterClean() => GameAction.OnCompleteShowerTurn1_026.Raise();
}

/// <summary>3: dab the shampoo on.</summary>
public sealed class UseShampoo_026 : BaseAction_026
{
    public required UseShowerTurn1_026 useShower;

    public override bool IsPrevActionComplete() => useShower.IsActionCompleted();

    protected override void AfterClean() => GameAction.OnCompleteShampoo_026.Raise();

    /// <summary>The dollops go into the lather once the comb has worked it up.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnCompleteShampooComb_026, () => SetActiveScratch(false));
    }
}

/// <summary>4: comb the shampoo into a lather all through.</summary>
public sealed class UseShampooComb_026 : BaseAction_026
{
    public required UseShampoo_026 useShampoo;

    public override bool IsPrevActionComplete() => useShampoo.IsActionCompleted();

    protected override void AfterClean()
    {
        SetActiveScratch(false);
        GameAction.OnCompleteShampooComb_026.Raise();
    }
}

/// <summary>5: rinse the lather out.</summary>
public sealed class UseShowerTurn2_026 : BaseAction_026
{
    public required UseShampooComb_026 useShampooComb;

    /// <summary>The clean wet hair under the lather.</summary>
    public Node Sprite => Node;

    public override bool IsPrevActionComplete() => useShampooComb.IsActionCompleted();

    protected override void AfterClean() => GameAction.OnCompleteShowerTurn2_026.Raise();
}

/// <summary>6: smooth the conditioner down the lengths.</summary>
public sealed class UseConditioner_026 : BaseAction_026
{
    public required UseShowerTurn2_026 useShowerTurn2;

    public override bool IsPrevActionComplete() => useShowerTurn2.IsActionCompleted();

    protected override void AfterClean()
    {
        SetActiveScratch(false);
        GameAction.OnCompleteConditioner_026.Raise();
    }
}

/// <summary>7: rinse the conditioner out.</summary>
public sealed class UseShowerTurn3_026 : BaseAction_026
{
    public required UseConditioner_026 useConditioner;

    public override bool IsPrevActionComplete() => useConditioner.IsActionCompleted();

    protected override void AfterClean() => GameAction.OnCompleteShowerTurn3_026.Raise();
}

/// <summary>The fade of a look that comes in as a step finishes.</summary>
internal static class Look_026
{
    public const float FadeTime = 0.5f;

    public static Tween FadeIn(Node look)
    {
        look.SetActive(true);
        look.Opacity = 0;
        return look.FadeTo(1, FadeTime);
    }
}

/// <summary>8: towel the drips off, and the hair comes up towel-dried.</summary>
public sealed class UseTowel_026 : BaseAction_026
{
    public required UseShowerTurn3_026 useShowerTurn3;

    /// <summary>The towel-dried hair, which fades in as the towel finishes.</summary>
    public required Node spriteRenderer;

    public override bool IsPrevActionComplete() => useShowerTurn3.IsActionCompleted();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        spriteRenderer.SetActive(false);
    }

    protected override void AfterClean()
    {
        Look_026.FadeIn(spriteRenderer);
        GameAction.OnCompleteTowel_026.Raise();
    }
}

/// <summary>9: blow it dry, and it puffs up into a frizz before the last brushing.</summary>
public sealed class UseDryer_026 : BaseAction_026
{
    public required UseTowel_026 useTowel;

    /// <summary>The frizz, which puffs up as the dryer finishes and then gives way to the brushing layer.</summary>
    public required Node spriteRenderer;

    public override bool IsPrevActionComplete() => useTowel.IsActionCompleted();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        spriteRenderer.SetActive(false);
    }

    protected override void AfterClean() => Look_026.FadeIn(spriteRenderer).OnComplete(() =>
    {
        GameAction.OnCompleteDryer_026.Raise();
        spriteRenderer.SetActive(false);
    });
}

/// <summary>10: brush the frizz smooth and silky; the flower and the sparkles come in only once it is.</summary>
public sealed class UseHairBrushTurn2_026 : BaseAction_026
{
    public required UseDryer_026 useDryer;

    /// <summary>The flower and the sparkles of the finished hair, kept back until the brushing counts.</summary>
    public required Node finish;

    public override bool IsPrevActionComplete() => useDryer.IsActionCompleted();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        finish.SetActive(false);
    }

    protected override void AfterClean() => Look_026.FadeIn(finish);
}
