namespace Shipshape.Game.Levels;

/// <summary>
/// A kitchen level cooked in stages laid out next to each other. Each stage is one step that completes itself; then the
/// whole level slides by one stage so that the next comes into view, and every thing on it takes its new rest. The face
/// stays on screen through the slides, and the small heart, sparkle and stars are shown wherever a step asks.
/// </summary>
public abstract class KitchenStageLevel : KitchenLevel
{
    /// <summary>The pause after a stage is done, before the counter moves on.</summary>
    public const float SlideWait = 1;

    public const float SlideTime = 1;

    /// <summary>How far apart stages lie side by side, and one above the other.</summary>
    public const float StageWidth = 14.4f, StageHeight = 19.2f;

    public Particles? starEffect;
    public Particles? smallHeartEffect;
    public Particles? smallSparkleEffect;

    /// <summary>The slides started so far: the stage now on screen once they have ended.</summary>
    public int currentPhase;

    /// <summary>Told when a slide begins, so that a thing in the finger goes back to its rest before the counter moves.</summary>
    public readonly Signal SlideStarts = new();

    /// <summary>What stays on screen through the slides besides the face, such as the cook looking on.</summary>
    public List<Node> onScreen = [];

    /// <summary>
    /// The stages' own places, by stage, where a level lays them out: each is shown as it starts to slide in and hidden
    /// once it has slid away, so that only the stage in view is drawn.
    /// </summary>
    public List<Node> stagePlaces = [];

    private int slidesUnderWay;
    private Vector2 origin;
    private readonly List<(Node Thing, Vector2 Home)> fixedOnScreen = [];

    /// <summary>The stage steps, in the order they are played.</summary>
    protected abstract IReadOnlyList<BaseAction> Stages { get; }

    /// <summary>How the level moves to bring on the next stage: one stage's width to the left, or a height up or down.</summary>
    protected abstract Vector2 StageStep { get; }

    /// <summary>Whether a sparkle asked for while one still plays is left out, rather than started again at the new place.</summary>
    protected virtual bool KeepsPlayingSparkle => false;

    /// <summary>From the start of a slide's pause to its end, when nothing may be picked up.</summary>
    public bool IsSliding => slidesUnderWay > 0;

    /// <summary>How far the last slide moved the level, for the things whose rest it carried with it.</summary>
    public Vector2 LastSlide { get; private set; }

    public override bool IsLevelCompleted() => Stages[^1].IsActionCompleted();

    /// <summary>
    /// Gathers what the level's first sheet drew under one node of the first stage, all but the named things that stay
    /// on screen through the slides.
    /// </summary>
    public Node GatherFirstStage(string name, params string[] staying)
    {
        var stage = new Node(name, Node);
        foreach (var child in Node.Children.ToList())
            if (child != stage && !staying.Contains(child.Name))
                child.SetParent(stage);
        return stage;
    }

    /// <summary>Slides on to the stage of <see cref="currentPhase"/>, read when the pause ends, not now.</summary>
    public void DoMoveToPhase()
    {
        slidesUnderWay++;
        CallAfter(SlideWait, () =>
        {
            SlideStarts.Raise();
            int stage = currentPhase;
            if (stage < stagePlaces.Count)
                stagePlaces[stage].SetActive(true);
            var from = Transform.Point;
            Transform.MoveTo(origin + StageStep * stage, SlideTime).WithEase(Ease.Linear).OnComplete(() =>
            {
                slidesUnderWay--;
                LastSlide = Transform.Point - from;
                for (int i = 0; i < stagePlaces.Count; i++)
                    if (i != currentPhase)
                        stagePlaces[i].SetActive(false);
                GameAction.OnLevelChangedStage.Raise(currentPhase);
            });
        });
    }

    /// <summary>A small heart and its cheer at a point of the world.</summary>
    public void ShowSmallHeartEffect(float x, float y)
    {
        Sfx.Play(SoundType.Emoji_Positive);
        if (smallHeartEffect is not { } heart)
            return;
        heart.Transform.Point = new(x, y);
        heart.Play();
    }

    /// <summary>A sparkle at a point of the world.</summary>
    public void ShowSmallSparkleEffect(float x, float y)
    {
        if (smallSparkleEffect is not { } sparkle || KeepsPlayingSparkle && sparkle.IsEmitting)
            return;
        sparkle.Transform.Point = new(x, y);
        sparkle.Play();
        Sfx.Play(SoundType.Clean_000);
    }

    /// <summary>Makes the level's small heart, sparkle and stars at its root, drawn above every stage.</summary>
    public void AddCheers(Node stars)
    {
        smallHeartEffect = Cheer("small-heart", Effects.Hearts with { Burst = 3, Rate = 0, Area = new(0.6f, 0.3f) });
        smallSparkleEffect = Cheer("small-sparkle", Effects.Sparkles with { Burst = 8, Rate = 0, Area = new(1.6f, 1.2f) });
        starEffect = stars.AddEffect(Effects.Stars with { Burst = 24, Speed = (5, 10) });
        starEffect.Node.Order = Effects.Order;

        Particles Cheer(string name, ParticleStyle style)
        {
            var place = new Node(name);
            place.SetParent(Node, keepWorldPose: false);
            var effect = place.AddEffect(style);
            place.Order = Effects.Order;
            return effect;
        }
    }

    // Each completed step may finish a stage; a stage finished while the last slide still runs slides on at once,
    // and both slides end on the last stage, since each reads the stage when its pause ends.
    protected override void OnActionComplete()
    {
        base.OnActionComplete();
        while (currentPhase < Stages.Count - 1 && Stages[currentPhase].IsActionCompleted())
        {
            currentPhase++;
            DoMoveToPhase();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        origin = Transform.Point;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        starEffect?.Stop();
        smallSparkleEffect?.Stop();
        Listen(GameAction.OnVictory, OnVictory);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var thing in (IEnumerable<Node?>)[emoji.Node.Parent, .. onScreen])
            if (thing is not null)
                fixedOnScreen.Add((thing, thing.Transform.Point));
    }

    /// <summary>Lets a thing that goes with the screen leave its place, as a cook stepping up to the finished dish.</summary>
    public void LetGoOnScreen(Node thing) => fixedOnScreen.RemoveAll(fixedThing => fixedThing.Thing == thing);

    // The face and the cook are laid over the first stage and go with the screen, not with the counter.
    protected override void OnLateFrame()
    {
        foreach (var (thing, home) in fixedOnScreen)
            thing.Transform.Point = home;
    }

    private void OnVictory() => starEffect?.Play();
}
