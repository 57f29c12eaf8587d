namespace Shipshape.Game.Levels;

/// <summary>
/// Leg care for a lady in the salon chair: her leg towelled clean, waxed under four pads that are peeled off like pages,
/// misted with serum and smoothed with a stone, its bumps dabbed with tweezers and its moles lasered away, and at last
/// a golden body tone. She beams at every right move, frets at every wrong one, and the finished leg sparkles.
/// </summary>
public sealed class Beauty_009 : BeautyLevel
{
    /// <summary>The victory photo rises to take in her beam over the glowing leg.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 364);

    /// <summary>Her eyes, brows and mouth as she takes each move.</summary>
    public BeautyFace face = null!;

    /// <summary>The shelves' doors, which slide in from the sides and shut over the used tools at the end.</summary>
    public Node doorLeft = null!, doorRight = null!;

    /// <summary>How far from the side each door comes in, and how long it takes.</summary>
    private const float DoorTravel = 3.6f;

    public override ToolFamily Family => BeautyTools.Beauty009;

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnVictory, OnVictory);
    }

    /// <summary>Her leg done, the stars run over it, the shelves shut over the tools and she beams from then on.</summary>
    public void OnVictory()
    {
        starEffect.Play();
        emoji.Celebrate();
        face.React(true);
        SlideShut(doorLeft, -DoorTravel);
        SlideShut(doorRight, DoorTravel);
    }

    protected override void OnReact(bool positive) => face.React(positive);
}

/// <summary>
/// Her leg as it looks now: as it came in, rosy where each pad was peeled off, dewy and soothed once the serum is in,
/// golden once the tone is.
/// </summary>
public sealed class Beauty009_Leg : BaseBehaviour
{
    private const float SootheTime = 0.5f;

    public required Node normal, afterSerum, afterBodyTone;

    /// <summary>The flush that the wax leaves under each pad.</summary>
    public List<Node> flushes = [];

    protected override void OnCreate() => Show(normal);

    public void OnAfterSerum()
    {
        Show(afterSerum);
        foreach (var flush in flushes)
            flush.FadeTo(0, SootheTime);
    }

    public void OnAfterBodyTone() => Show(afterBodyTone);

    private void Show(Node look)
    {
        normal.SetActive(look == normal);
        afterSerum.SetActive(look == afterSerum);
        afterBodyTone.SetActive(look == afterBodyTone);
    }
}

/// <summary>A thing of the salon trolley, held just above the finger, that decides for itself where it is taken.</summary>
public abstract class Beauty009_DragObject : BeautyWorkingTool;

/// <summary>A salon tool that works the layers under it while it is held.</summary>
public abstract class Beauty009_BaseScratchTool : BeautyBrush;

/// <summary>One layer on her leg, judged when its tool is put down.</summary>
public abstract class Beauty009_BaseScratchAction : BeautyLayer
{
    /// <summary>What the layer changes once it is done.</summary>
    public Action? cleaned;

    protected override void AfterClean() => cleaned?.Invoke();
}

/// <summary>The grime on her leg, towelled away.</summary>
public sealed class Beauty009_DirtScratch : Beauty009_BaseScratchAction;

/// <summary>The warm wax, spread over her shin from the spatula.</summary>
public sealed class Beauty009_WaxScratch : Beauty009_BaseScratchAction;

/// <summary>The serum, misted over her leg.</summary>
public sealed class Beauty009_SerumScratch : Beauty009_BaseScratchAction;

/// <summary>The serum worked in with the stone, which leaves a pearly sheen that melts into the skin.</summary>
public sealed class Beauty009_BodySerumScratch : Beauty009_BaseScratchAction;

/// <summary>The golden body tone, misted over her leg.</summary>
public sealed class Beauty009_BodyToneScratch : Beauty009_BaseScratchAction;
