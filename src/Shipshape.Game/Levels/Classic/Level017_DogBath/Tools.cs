namespace Shipshape.Game.Levels;

/// <summary>A bath tool: held, it works where it is; brought to the dog out of turn, it goes back with a whimper.</summary>
public abstract class BaseTool_017 : ScratchTool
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
    private static readonly ToolHandling Buzzing = new() { Loop = SoundType.HairCutMachine_017 };

    public required TrimFurther_017 trimFurther;

    public override IToolStep Step => trimFurther;

    protected override ToolHandling Handling => Buzzing;
}

/// <summary>The soap bottle, which leaves a dollop on each spot it touches.</summary>
public sealed class SoapBottle_017 : BaseTool_017
{
    private static readonly ToolHandling Quiet = new();

    public required AddSoap_017 addSoap;

    public override IToolStep Step => addSoap;

    protected override ToolHandling Handling => Quiet;
}

/// <summary>The rubber washing brush: it scrubs the mud into foam, foamy itself in the hand, and squeaks while it does.</summary>
public sealed class WashComb_017 : BaseTool_017
{
    public static readonly ToolHandling Squeaking = new() { Loop = SoundType.Towel_004, LoopStarts = LoopStart.WhileRubbing };

    public required Wash_017 washAction;
    public Particles? bubble;

    public override IToolStep Step => washAction;

    protected override ToolHandling Handling => Squeaking;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        bubble?.Stop();
    }
}

/// <summary>The towel: folded at rest, bunched up in the hand, and it soaks up the drips it rubs.</summary>
public sealed class Towel_017 : BaseTool_017
{
    public required UseTowel_017 useTowel;

    public override IToolStep Step => useTowel;

    protected override ToolHandling Handling => WashComb_017.Squeaking;
}

/// <summary>The hair dryer, which roars, blows warm air and sends the last drops flying.</summary>
public sealed class Dryer_017 : BaseTool_017
{
    private static readonly ToolHandling Roaring = new() { Loop = SoundType.Dryer_017, Grip = new(-0.2f, 0) };

    public required UseDryer_017 useDryer;

    public override IToolStep Step => useDryer;

    protected override ToolHandling Handling => Roaring;
}

/// <summary>The comb, held by its handle, which lifts out the loose fur.</summary>
public sealed class Comb_017 : BaseTool_017
{
    private static readonly ToolHandling ByTheHandle = new() { Grip = new(-0.5f, 0.2f) };

    public required UseComb_017 useComb;

    public override IToolStep Step => useComb;

    protected override ToolHandling Handling => ByTheHandle;
}

/// <summary>
/// A hand shower of the bath: the gate of the other tools, over the kit's shower. It is held with the spot where its
/// water lands under the finger, so the fur the finger is over is the fur that gets wet.
/// </summary>
public abstract class BaseShower_017 : HeldShower
{
    public Level017_DogBath dogBath = null!;

    /// <summary>Where its water lands, below the head.</summary>
    public required Node splash;

    protected override Vector2 GetTouchOffset() => WorkingEnd.Grip(Transform, splash, Handling.InUseAngle, Vector3.One * Handling.HeldScale);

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

    public override IToolStep Step => showerTurn1;
}

/// <summary>The shower that rinses the foam off, knocking the lumps down into the puddle.</summary>
public sealed class ShowerTurn2_017 : BaseShower_017
{
    public required TakeShowerTurn2_017 showerTurn2;

    /// <summary>The water's reach below the head, which knocks the foam down. Only there while the shower is held.</summary>
    public Collider? spray;

    public override IToolStep Step => showerTurn2;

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
