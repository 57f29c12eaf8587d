namespace Shipshape.Game.Levels;

/// <summary>
/// The closed toolbox: each tap rattles and rocks it, a tap while it still rocks counts for nothing, and after the
/// third it opens. Its opening clip lets the tools out at the moment the lid is up.
/// </summary>
public sealed class Level038_ToolBox : BaseBehaviour, IPressHandler
{
    public const string Open = "Open";
    public const string Opening = "open";
    public const string Close = "close";

    private const float RockSeconds = 0.15f;
    private const float ShakeReach = 0.3f;
    private const float ShakeRandomness = 10;
    private const float RockDegrees = 7;

    public required Level038_ArrangeTools level038_ArrangeTools;
    public required Animator ani;
    public Collider col2D = null!;

    /// <summary>Taps taken so far.</summary>
    public int indexer;

    /// <summary>A tap's rattle is under way.</summary>
    public bool isDown;

    /// <summary>Taps it takes to open.</summary>
    public int maxIndexer = 3;

    /// <summary>Where it stands, to which each rattle returns it.</summary>
    public Vector2 posStart;

    void IPressHandler.OnPointerDown(PointerEvent e)
    {
        if (isDown)
            return;
        isDown = true;
        Sfx.Play(SoundType.Pick);
        if (indexer < maxIndexer)
        {
            indexer++;
            ShakeAndRotate();
        }
    }

    /// <summary>One rattle, a single jolt that fades, while it rocks to one side and back.</summary>
    public void ShakeAndRotate()
    {
        Transform.Shake(new(ShakeReach), RockSeconds, perSecond: 1 / RockSeconds, randomness: ShakeRandomness);
        float z = Dice.Range(0f, 1f) < 0.5f ? -RockDegrees : RockDegrees;
        Transform.RotateLocalTo(z, RockSeconds).WithEase(Ease.Linear).WithLoops(2, yoyo: true).OnComplete(OnRocked);
    }

    /// <summary>Called by the opening clip when the lid is up: out come the tools.</summary>
    public void CheckOpen()
    {
        level038_ArrangeTools.MoveItem(Transform.Point);
        Sfx.Play(SoundType.MANICURE_032);
    }

    protected override void LoadComponents() => col2D = Node.Require<Collider>();

    protected override void OnFirstFrame() => posStart = Transform.LocalPoint;

    private void OnRocked()
    {
        Transform.LocalPoint = posStart;
        isDown = false;
        if (indexer >= maxIndexer)
        {
            col2D.Enabled = false;
            ani.SetBool(Open, true);
        }
    }
}
