namespace Shipshape.Game.Levels;

/// <summary>
/// A numbered layer of the cleaning. Its number is the whole number after the last underscore of its name, and binds it
/// to its twins: a soap layer to the foam it turns into, a foam layer to the dirt beneath it and back.
/// </summary>
public abstract class Level046_NumberedLayer : Base_ScratchCard
{
    /// <summary>Its number, or 0 when its name ends in none.</summary>
    public int Number => int.TryParse(Node.Name.AsSpan(Node.Name.LastIndexOf('_') + 1), out int n) ? n : 0;

    protected override bool ShowEmojiActionCompleted() => false;

    /// <summary>Its twin in a list, when its name has the prefix and a number that the list reaches.</summary>
    protected T? Twin<T>(string prefix, List<T> twins) where T : class =>
        Node.Name.StartsWith(prefix, StringComparison.Ordinal) && Number is > 0 and var n && n <= twins.Count ? twins[n - 1] : null;
}

/// <summary>Soap painted onto a part with the foam pump; nearly covered, it lathers into foam of the same number.</summary>
public sealed class Level046_Action_Bubble : Level046_NumberedLayer
{
    private const float Brush = 2;

    public List<Level046_Action_Towel_Bubble> action_Towel_Bubble = [];

    protected override float PercentRestore() => 15;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        SetBrushScale(new Vector2(Brush));
    }

    protected override void DoActionIfConditionMet()
    {
        if (!CanAction())
            return;
        base.DoActionIfConditionMet();
        Twin("Action_Bubble_", action_Towel_Bubble)?.Node.SetActive(true);
        Node.SetActive(false);
    }
}

/// <summary>
/// A layer wiped off with the towel: the foam on a part, or the dirt beneath it. Once it is gone, its twin of the same
/// number in the other list is wiped away with it, at the end of the frame, and counts through its own share.
/// </summary>
public abstract class Level046_WipedLayer<TTwin> : Level046_NumberedLayer where TTwin : Base_ScratchCard
{
    /// <summary>How its name begins, for its twin to be found.</summary>
    protected abstract string Prefix { get; }

    protected abstract List<TTwin> Twins { get; }

    protected override float PercentErase() => 97;

    protected override bool OffObjectClearScratch() => true;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        SetBrushScale(new Vector2(Level046_Towel.Brush));
    }

    protected override void DoActionIfConditionMet()
    {
        if (!CanAction())
            return;
        base.DoActionIfConditionMet();
        Twin(Prefix, Twins)?.FillScratch();
    }
}

/// <summary>The foam on a part, wiped off with the towel; once it is gone, the dirt with its number goes with it.</summary>
public sealed class Level046_Action_Towel_Bubble : Level046_WipedLayer<Level046_Action_Towel_Dirt>
{
    public List<Level046_Action_Towel_Dirt> action_Towel_Dirt = [];

    protected override string Prefix => "Action_Towel_Bubble_";

    protected override List<Level046_Action_Towel_Dirt> Twins => action_Towel_Dirt;
}

/// <summary>The dirt a part showed once it was off, wiped with the towel; once it is gone, the foam with its number goes too.</summary>
public sealed class Level046_Action_Towel_Dirt : Level046_WipedLayer<Level046_Action_Towel_Bubble>
{
    public List<Level046_Action_Towel_Bubble> action_Towel_Bubble = [];

    protected override string Prefix => "Action_Towel_Dirt_";

    protected override List<Level046_Action_Towel_Bubble> Twins => action_Towel_Bubble;
}

/// <summary>
/// The foam pump: its foam puffs out of the nozzle, up and to the left of where it is held, and soaps every part it
/// passes. With every part soaped it is put away to the right, and the towel may be used.
/// </summary>
public sealed class Level046_Bubble : OffsetScratchTool
{
    private static readonly OffsetScratching Foaming = new()
    {
        Hum = SoundType.Soap_002,
        HumsFromPress = true,
        SlideAway = new(8, 0),
        HeldScale = 1.1f,
    };

    public List<Level046_Action_Bubble> action_Bubble = [];
    public required Level046_Towel level046_Towel;

    protected override OffsetScratching Scratching => Foaming;

    private Base_ScratchCard[]? works;

    protected override IReadOnlyList<Base_ScratchCard> Works => works ??= [.. action_Bubble];

    /// <summary>Slides in and may be used.</summary>
    public void On()
    {
        MoveObjectLocalStart();
        isAction = true;
    }

    protected override void OnWorkDone() => level046_Towel.On();
}

/// <summary>
/// The towel. It slides in with the pump but wipes nothing until every part is soaped; then it wipes off the foam and
/// the dirt beneath. With everything clean it is put away to the left, and the parts may go back.
/// </summary>
public sealed class Level046_Towel : OffsetScratchTool
{
    /// <summary>The towel's reach, against the layers' own brush.</summary>
    public const float Brush = 1.5f;

    private static readonly OffsetScratching Wiping = new()
    {
        Hum = SoundType.Dough_Rolling_003,
        SlideAway = new(-8, 0),
        HeldScale = 1.1f,
    };

    public List<Level046_Action_Towel_Dirt> action_Towel_Dirt = [];
    public List<Level046_Action_Towel_Bubble> action_Towel_Bubble = [];
    public required Level046_CleanTheMusicPlayer level;

    protected override OffsetScratching Scratching => Wiping;

    private Base_ScratchCard[]? works;

    protected override IReadOnlyList<Base_ScratchCard> Works => works ??= [.. action_Towel_Dirt, .. action_Towel_Bubble];

    /// <summary>May be used from now on.</summary>
    public void On()
    {
        if (isOffComplete)
            return;
        isOffComplete = isAction = true;
    }

    protected override void OnWorkDone() => level.OnOffCol2DAllParts_MusicPlayer();
}
