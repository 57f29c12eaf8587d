namespace Shipshape.Game.Levels;

/// <summary>A bath tool: held, it works where it is; brought to the dog out of turn, it goes back with a whimper.</summary>
public abstract class BaseTool_017 : HeldTool
{
    public Level017_DogBath dogBath = null!;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        dogBath = (Level017_DogBath)Node.Parent!.Require<BaseLevel>();
    }
}

/// <summary>The electric trimmer, which buzzes while held and snips the long tufts it touches.</summary>
public sealed class Trimmer_017 : BaseTool_017
{
    public required TrimFurther_017 trimFurther;

    public override bool CanAction() => trimFurther.CanAction();

    protected override void OnPicked() => Sfx.Loop(SoundType.HairCutMachine_017);

    protected override void OnReleased()
    {
        MoveToDefaultPosition();
        trimFurther.CheckClean();
    }

    protected override void OnReturning() => Sfx.Stop(SoundType.HairCutMachine_017);
}

/// <summary>The soap bottle, which leaves a dollop on each spot it touches.</summary>
public sealed class SoapBottle_017 : BaseTool_017
{
    public required AddSoap_017 addSoap;

    public override bool CanAction() => addSoap.CanAction();

    protected override void OnReleased()
    {
        MoveToDefaultPosition();
        addSoap.CheckClean();
    }
}

/// <summary>The rubber washing brush: it scrubs the mud into foam, and squeaks while it does.</summary>
public sealed class WashComb_017 : BaseTool_017
{
    public required Wash_017 washAction;
    public required Node comb1, comb2;
    public Particles? bubble;

    private bool isPlaySound;

    public override bool CanAction() => washAction.CanAction();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ShowInUse(false);
        bubble?.Stop();
    }

    protected override void OnPicked()
    {
        if (washAction.CanAction())
            washAction.scratchCard.InputEnabled = true;
        ShowInUse(true);
    }

    protected override void OnMoved()
    {
        if (!washAction.scratchCard.IsScratched || isPlaySound)
            return;
        isPlaySound = true;
        Sfx.Loop(SoundType.Towel_004);
    }

    protected override void OnReleased()
    {
        MoveToDefaultPosition();
        washAction.scratchCard.InputEnabled = false;
        washAction.CheckClean();
    }

    protected override void OnReturning()
    {
        washAction.scratchCard.InputEnabled = false;
        if (isPlaySound)
            Sfx.Stop(SoundType.Towel_004);
        isPlaySound = false;
    }

    protected override void OnHome() => ShowInUse(false);

    private void ShowInUse(bool inUse)
    {
        comb1.SetActive(!inUse);
        comb2.SetActive(inUse);
    }
}

/// <summary>The towel: folded at rest, bunched up in the hand, and it soaks up the drips it rubs.</summary>
public sealed class Towel_017 : BaseTool_017
{
    public required UseTowel_017 useTowel;
    public required Node shadow, normal;

    private bool isPlaySound;

    public override bool CanAction() => useTowel.CanAction();

    protected override void OnPicked()
    {
        if (useTowel.CanAction())
            useTowel.SetInput(true);
        Fold(false);
    }

    protected override void OnMoved()
    {
        if (!useTowel.IsScratched || isPlaySound)
            return;
        isPlaySound = true;
        Sfx.Loop(SoundType.Towel_004);
    }

    protected override void OnReleased()
    {
        MoveToDefaultPosition();
        useTowel.SetInput(false);
        useTowel.CheckClean();
    }

    protected override void OnReturning()
    {
        useTowel.SetInput(false);
        if (isPlaySound)
            Sfx.Stop(SoundType.Towel_004);
        isPlaySound = false;
    }

    protected override void OnHome() => Fold(true);

    private void Fold(bool folded)
    {
        shadow.SetActive(folded);
        normal.SetActive(!folded);
    }
}

/// <summary>The hair dryer, which roars, blows warm air and sends the last drops flying.</summary>
public sealed class Dryer_017 : BaseTool_017
{
    private static readonly Vector2 Grip = new(-0.2f, 0);

    public required UseDryer_017 useDryer;
    public Particles? vfxWind, water;

    public override bool CanAction() => useDryer.CanAction();

    protected override Vector2 GetTouchOffset() => Grip;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        StopEffects();
    }

    protected override void OnPicked()
    {
        if (useDryer.CanAction())
            useDryer.scratchCard.InputEnabled = true;
        vfxWind?.Play();
        water?.Play();
        Sfx.Loop(SoundType.Dryer_017);
    }

    protected override void OnReleased()
    {
        StopEffects();
        MoveToDefaultPosition();
        useDryer.scratchCard.InputEnabled = false;
        useDryer.CheckClean();
    }

    protected override void OnReturning()
    {
        useDryer.scratchCard.InputEnabled = false;
        Sfx.Stop(SoundType.Dryer_017);
        StopEffects();
    }

    private void StopEffects()
    {
        vfxWind?.Stop();
        water?.Stop();
    }
}

/// <summary>The comb, held by its handle, which lifts out the loose fur.</summary>
public sealed class Comb_017 : BaseTool_017
{
    private static readonly Vector2 Grip = new(-0.5f, 0.2f);

    public required UseComb_017 useComb;

    public override bool CanAction() => useComb.CanAction();

    protected override Vector2 GetTouchOffset() => Grip;

    protected override void OnReleased()
    {
        MoveToDefaultPosition();
        useComb.CheckClean();
    }
}

/// <summary>A hand shower of the bath: the gate of the other tools, over the kit's shower.</summary>
public abstract class BaseShower_017 : HeldShower
{
    public Level017_DogBath dogBath = null!;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        dogBath = (Level017_DogBath)Node.Parent!.Require<BaseLevel>();
    }
}

/// <summary>The shower that wets the dog before the soap.</summary>
public sealed class ShowerTurn1_017 : BaseShower_017
{
    public required TakeShowerTurn1_017 showerTurn1;

    public override bool CanAction() => showerTurn1.CanAction();

    protected override IEnumerable<ScratchMask> Layers => showerTurn1.Layers;

    protected override void CheckClean() => showerTurn1.CheckClean();
}

/// <summary>The shower that rinses the foam off, knocking the lumps down into the puddle.</summary>
public sealed class ShowerTurn2_017 : BaseShower_017
{
    public required TakeShowerTurn2_017 showerTurn2;

    /// <summary>The water's reach below the head, which knocks the foam down. Only there while the shower is held.</summary>
    public Collider? spray;

    public override bool CanAction() => showerTurn2.CanAction();

    protected override IEnumerable<ScratchMask> Layers => [showerTurn2.scratchCard];

    protected override void CheckClean() => showerTurn2.CheckClean();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetSpray(false);
    }

    protected override void OnPicked()
    {
        base.OnPicked();
        SetSpray(true);
    }

    protected override void OnReturning()
    {
        base.OnReturning();
        SetSpray(false);
    }

    private void SetSpray(bool on)
    {
        if (spray != null)
            spray.Enabled = on;
    }
}
