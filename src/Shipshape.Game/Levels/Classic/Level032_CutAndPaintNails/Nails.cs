namespace Shipshape.Game.Levels;

/// <summary>A nail's step: it is counted once, the first time it is done.</summary>
public abstract class Level032_Base_Nail : BaseAction
{
    public virtual void DoActionIfConditionMet()
    {
        if (ActionCount == 0)
            ActionCompleted();
    }

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        ((Level032_CutAndPaintNails)baseLevel).React(true);
    }
}

/// <summary>A nail's overgrown tip, which the clipper takes off: it drops away as it fades, and can be cut no more.</summary>
public sealed class Level032_Nail_1 : Level032_Base_Nail
{
    public const string NailTag = "Nail";

    private const float FadeTime = 0.2f;

    /// <summary>How far the snipped tip drops, and how far it turns, as it fades: clear of the clipper's jaws.</summary>
    private const float Drop = 0.8f, Turn = 25;

    /// <summary>The snipped tip falls in front of the clipper that cut it, not hidden under it.</summary>
    private const int FallsOverClipper = Level032_Base_DragObject.HeldOrder + 1;

    public SpriteRenderer spriteRenderer = null!;
    public Collider col2D = null!;

    public void CheckOffSpriteRendererAndCol2D()
    {
        spriteRenderer.Alpha = 1;
        Node.Order = FallsOverClipper;
        spriteRenderer.FadeTo(0, FadeTime);
        Transform.MoveTo(Transform.Point - new Vector2(0, Drop), FadeTime);
        Transform.RotateLocalTo(Transform.LocalAngle + Turn, FadeTime);
        col2D.Enabled = false;
        DoActionIfConditionMet();
    }

    protected override void LoadComponents()
    {
        spriteRenderer = Node.Renderer;
        col2D = Node.Require<Collider>();
        Node.Tag = NailTag;
    }
}

/// <summary>
/// A nail's polish, painted in by the brush. It starts bare, and counts as painted the moment at most 2 % of it is
/// left bare, whole percents rounded half to even; then the rest of it is painted for the player.
/// </summary>
public sealed class Level032_Nail_3 : Level032_Base_Nail
{
    /// <summary>As bare as a nail may still be and count as painted, in whole percent.</summary>
    public const int PaintedEnough = 2;

    public required ScratchMask scratchCard;

    /// <summary>A twinkle on the nail as its polish is done.</summary>
    public Particles? twinkle;

    /// <summary>Told as its polish is done, which may be a moment after the brush has left it.</summary>
    public Action? painted;

    /// <summary>Set once the layer is bare for its turn, so that no earlier reading of it counts.</summary>
    private bool isPrepared;

    public EraseProgress eraseProgress => scratchCard.Progress;

    /// <summary>Whether a share left bare counts as painted: 0.025 rounds to 2 % and does, 0.0251 to 3 % and does not.</summary>
    public static bool IsPainted(float bareShare) => (int)MathF.Round(bareShare * 100, MidpointRounding.ToEven) <= PaintedEnough;

    public void ClearScratch() => StartRoutine(IEClear());

    public void FillScratch() => StartRoutine(IEFill());

    public void SetOffset(float x, float y) => scratchCard.BrushOffset = new(x, y);

    /// <summary>The brush reaches this nail only while it is still bare.</summary>
    public void CheckInputEnabled(bool enabled) => scratchCard.InputEnabled = enabled && ActionCount == 0;

    protected override void OnCreate() => ClearScratch();

    protected override void OnFirstFrame() => scratchCard.InputEnabled = false;

    protected override void OnEnable() => Listen(eraseProgress.Measured, OnEraseProgress);

    private void OnEraseProgress(float progress)
    {
        if (!isPrepared || ActionCount == 1 || !IsPainted(progress))
            return;
        FillScratch();
        DoActionIfConditionMet();
        twinkle?.Play();
        painted?.Invoke();
    }

    private IEnumerable<Wait> IEClear()
    {
        yield return Wait.EndOfFrame;
        scratchCard.EraseAll();
        isPrepared = true;
    }

    private IEnumerable<Wait> IEFill()
    {
        yield return Wait.EndOfFrame;
        scratchCard.RestoreAll();
        scratchCard.InputEnabled = false;
    }
}

/// <summary>
/// The clipper's blades: the one nail tip between them, which is the one cut when the clipper is let go. A tip that
/// leaves them, or is cut, is forgotten, so the next tip that comes between them is held.
/// </summary>
public sealed class Level032_CheckNail : BaseBehaviour
{
    public Level032_Nail_1? level032_Nail_1;

    /// <summary>Told whenever the nail between the blades changes, so that its glow follows.</summary>
    public Action? changed;

    /// <summary>Told as a tip is snipped.</summary>
    public Action? snipped;

    public void Level032_Nail_1OffSpriteRendererAndCol2D()
    {
        if (level032_Nail_1 is not { } nail)
        {
            Sfx.Play(SoundType.Place_001);
            return;
        }
        Hold(null);
        nail.CheckOffSpriteRendererAndCol2D();
        Sfx.Play(SoundType.MANICURE_032);
        snipped?.Invoke();
    }

    protected override void LoadComponents() => Node.Require<Collider>().IsTrigger = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Level032_Nail_1.NailTag && level032_Nail_1 == null)
            Hold(other.Node.Get<Level032_Nail_1>());
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag == Level032_Nail_1.NailTag)
            Hold(null);
    }

    private void Hold(Level032_Nail_1? nail)
    {
        level032_Nail_1 = nail;
        changed?.Invoke();
    }
}
