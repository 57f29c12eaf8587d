namespace Shipshape.Game.Levels;

/// <summary>The sauce, painted back over the rolled dough with the spoon from its jar. It starts wholly rubbed out.</summary>
public class Level003_Siro : BaseAction
{
    /// <summary>Less than this share of the layer left unpainted finishes it.</summary>
    private const float Painted = 0.1f;

    public ScratchMask scratchCard = null!;

    private Level003_MakePizza makePizza = null!;

    public ScratchMask ScratchCard { get => scratchCard; set => scratchCard = value; }
    public EraseProgress eraseProgress => scratchCard.Progress;
    public Level003_MakePizza MakePizza => makePizza;

    public void SetEnableScratch(bool on) => scratchCard.InputEnabled = on;

    /// <summary>Asked when the spoon is put back: a layer painted well enough is finished off.</summary>
    public void CheckScratch()
    {
        if (eraseProgress.Share > Painted)
            return;
        makePizza.ShowEmoji(true);
        ActionCompleted();
        scratchCard.RestoreAll();
    }

    protected override void OnFirstFrame()
    {
        makePizza = (Level003_MakePizza)baseLevel;
        scratchCard.InputEnabled = false;
    }

    protected override void LoadCondition() => Conditions = [After("RollingDough")];
}

/// <summary>The cheese, spread the same way once the sauce is on.</summary>
public sealed class Level003_Cheese : Level003_Siro
{
    protected override void LoadCondition() => Conditions = [After("Siro")];
}

/// <summary>
/// A jar whose spoon comes up under the finger and paints its layer. Before its turn the spoon paints nothing, and
/// taken far from the jar it goes back with a frown.
/// </summary>
public abstract class Level003_Jar : HeldTool
{
    private const float SpoonReturnTime = 0.2f;
    private const float FreeReach = 2;

    public Transform child = null!;

    private bool isPlaySoundBrush;

    /// <summary>The step that this jar's spoon paints.</summary>
    protected abstract Level003_Siro Step { get; }

    /// <summary>The spoon comes out of the jar, and slides back in without a sound.</summary>
    protected override HoldStyle Style => base.Style with { HomeTime = SpoonReturnTime, PlaceSound = null };

    protected override Transform Carried => child;

    public override bool CanAction() => Step.CanAction();

    protected override bool CanPickUp() => Step.ActionCount == 0;

    protected override bool RaisesWhenHeld() => false;

    /// <summary>Out of turn, the spoon may be waved about near its jar, but not taken further.</summary>
    protected override bool IsNearTarget(Vector2 point) => child.LocalPoint.Length() > FreeReach;

    protected override void ShowWrong() => Step.MakePizza.ShowEmoji(false);

    protected override void BeforePick()
    {
        if (Step.CanAction())
            Step.SetEnableScratch(true);
        child.Node.SetActive(true);
    }

    protected override void OnMoved()
    {
        if (Step.ScratchCard.IsScratched && !isPlaySoundBrush)
        {
            Sfx.Loop(SoundType.Brush_003);
            isPlaySoundBrush = true;
        }
    }

    protected override void OnReleased()
    {
        base.OnReleased();
        if (Step.ActionCount == 0)
            Step.CheckScratch();
    }

    protected override void OnReturning()
    {
        if (isPlaySoundBrush)
        {
            isPlaySoundBrush = false;
            Sfx.Stop(SoundType.Brush_003);
        }
        Step.SetEnableScratch(false);
    }

    protected override void OnHome() => child.Node.SetActive(false);
}

public sealed class Level003_JarSiro : Level003_Jar
{
    public Level003_Siro siro = null!;

    protected override Level003_Siro Step => siro;
}

public sealed class Level003_JarCheese : Level003_Jar
{
    public Level003_Cheese cheese = null!;

    protected override Level003_Siro Step => cheese;
}
