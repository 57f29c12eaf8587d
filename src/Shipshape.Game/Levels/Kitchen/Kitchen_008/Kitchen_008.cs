namespace Shipshape.Game.Levels;

/// <summary>
/// The sandwich, on three counters side by side. At the board the ham and the pork are cut three times each and their
/// pieces plated, while four eggs, mayonnaise and a stir make the bowl of beaten egg. At the stove the egg is fried and
/// carried to its plate, two slices are toasted one after the other and the stove is turned off. At the last counter
/// eleven fillings, two sauces and the top slice make the stack, which a white flash shows halved.
/// </summary>
public sealed class Kitchen_008 : KitchenLevel
{
    /// <summary>How far apart the counters lie, and how long the level waits and then slides to the next.</summary>
    public const float StageWidth = 14.4f;

    private const float SlideDelay = 1, SlideTime = 1;

    /// <summary>Told the stage now in view once a slide has ended; every held thing then rests where it now lies.</summary>
    public static Signal<int> OnLevelChangedStage = new();

    public Particles starEffect = null!;
    public Particles smallHeartEffect = null!;
    public Particles smallSparkleEffect = null!;
    public Kitchen_008_S1 stage1 = null!;
    public Kitchen_008_S2 stage2 = null!;
    public Kitchen_008_S3 stage3 = null!;

    /// <summary>The stage slides already started: 0 while the first counter is in view.</summary>
    public int currentPhase;

    /// <summary>Where the large face shows; it follows the counter in view.</summary>
    public Node faceHolder = null!;

    /// <summary>The cook of each counter, who beams or frets with the face.</summary>
    public List<Animator> cooks = [];

    /// <summary>Whether the counters are sliding now, when nothing may be taken.</summary>
    public bool IsSliding { get; private set; }

    public override bool IsLevelCompleted() => stage3.IsActionCompleted();

    /// <summary>A small sparkle at a point; one asked for while the last still plays is left out.</summary>
    public void ShowSmallSparkleEffect(Vector2 at)
    {
        if (smallSparkleEffect.IsPlaying)
            return;
        smallSparkleEffect.Transform.Point = at;
        smallSparkleEffect.Play();
    }

    /// <summary>A small heart rising from a point.</summary>
    public void ShowSmallHeartEffect(Vector2 at)
    {
        smallHeartEffect.Transform.Point = at;
        smallHeartEffect.Play();
    }

    protected override void OnReact(bool positive)
    {
        foreach (var cook in cooks)
            cook.React(positive);
    }

    protected override void OnActionComplete()
    {
        base.OnActionComplete();
        if (currentPhase == 0 && stage1.IsActionCompleted())
        {
            currentPhase = 1;
            StartRoutine(IEMoveToPhase());
        }
        if (currentPhase == 1 && stage2.IsActionCompleted())
        {
            currentPhase = 2;
            StartRoutine(IEMoveToPhase());
        }
    }

    /// <summary>Waits a moment on the finished counter, then slides to the stage that is due when the wait ends.</summary>
    private IEnumerable<Wait> IEMoveToPhase()
    {
        yield return Wait.Seconds(SlideDelay);
        IsSliding = true;
        Transform.MoveXTo(currentPhase * -StageWidth, SlideTime).WithEase(Ease.Linear).OnComplete(() =>
        {
            IsSliding = false;
            faceHolder.Transform.LocalPoint = faceHolder.Transform.LocalPoint with { X = homeFaceX + currentPhase * StageWidth };
            OnLevelChangedStage.Raise(currentPhase);
        });
    }

    private float homeFaceX;

    protected override void OnEnable()
    {
        base.OnEnable();
        starEffect.Stop();
        smallSparkleEffect.Stop();
        Listen(GameAction.OnVictory, OnVictory);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        homeFaceX = faceHolder.Transform.LocalPoint.X;
    }

    /// <summary>The halved sandwich is in view: the face comes over it, beams, and stars fly.</summary>
    private void OnVictory()
    {
        Sfx.Play(SoundType.Clean_000);
        ShowEmoji(true);
        starEffect.Play();
    }
}
