/*
 * Drives scratch tools and the steps they serve with simulated presses, moves and lifts, then
 * checks the rubbed share, the step's count and where the tool ends up. The constructor makes an
 * inactive bench holding a dirt layer; Build, BuildLink or BuildShower adds a step and a tool and
 * switches the bench on, so a test sets the layer's mode before calling one. Press, Stroke,
 * RubAcross and Lift share the finger field, the last position sent for pointer 0. The nested
 * classes open up the choices the tests vary. A few theories judge plain shares against
 * thresholds, with no gesture.
 */
using Shipshape.Game.Levels;
using SkiaSharp;

namespace Shipshape.Tests;

/// <summary>
/// A held tool over a two-unit square layer, and the step it serves, in a bare level, worked by a finger through the
/// input path at a hand's pace.
/// </summary>
public sealed class ScratchToolTests : IDisposable
{
    /// <summary>
    /// About 5.66 units from the middle, outside the three units that Bench calls near, so a tool
    /// at rest is not yet at its target.
    /// </summary>
    private static readonly Vector2 Rest = new(4, -4);

    /// <summary>How far the finger moves in a tick.</summary>
    private const float Step = 0.15f;

    /// <summary>
    /// xUnit makes a new instance for each test case and disposes it afterwards, so the game,
    /// bench, layer and finger start fresh every time.
    /// </summary>
    private readonly BareGame game = new();
    private readonly Bench bench;
    private readonly ScratchMask layer;

    public ScratchToolTests()
    {
        game.AddServices();
        // Inactive until a builder has added the step and the tool, so that the whole tree is in
        // place before it comes alive.
        var root = new Node("bench", game.World.Stage, active: false);
        bench = root.Add(new Bench());
        layer = Dirt(root, brush: 0.8f);
    }

    /// <summary>A two-unit square of dirt in the middle of the stage, to be rubbed away.</summary>
    internal static ScratchMask Dirt(Node parent, float brush)
    {
        var surface = new Node("dirt", parent);
        surface.Add(new SpriteRenderer(new Sprite("dirt", Rect.Around(Vector2.Zero, new(2, 2)), canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.Brown };
            canvas.DrawRect(Rect.Around(Vector2.Zero, new(2, 2)).ToCanvas(), paint);
        })));
        return surface.Add(new ScratchMask { Brush = brush });
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HeldItWorksItsLayerAndTellsItsStepOnReleaseOrWhileRubbing(bool reportsWhileRubbing)
    {
        // Half the layer is enough, so the two cases differ in when the step is told: during the
        // strokes or at the lift.
        var (step, tool) = Build(ScratchJudging.OnRelease(erase: 0.5f), new ToolHandling { ReportsWhileRubbing = reportsWhileRubbing });
        // A step whose turn has come does not open its layer; the tool must be in the hand.
        Assert.False(layer.InputEnabled);

        Press(tool);
        Assert.True(tool.IsHeld);
        Assert.True(layer.InputEnabled);
        RubAcross();
        Assert.True(layer.Share >= 0.5f, $"rubbed only {layer.Share}");
        Assert.Equal(reportsWhileRubbing ? 1 : 0, step.ActionCount);

        Lift();
        game.Run(0.5);
        // In the case that already reported while rubbing, the release must not count a second
        // time.
        Assert.Equal(1, step.ActionCount);
        // The threshold was half, yet the whole layer is gone: completion clears whatever the
        // strokes left.
        Assert.Equal(1, layer.Share);
        Assert.False(layer.InputEnabled);
        Assert.False(tool.IsHeld);
        Assert.Equal(Rest, tool.Node.Point);
    }

    [Fact]
    public void OutOfTurnItIsSentHomeWithAFrownAtTheTargetAndWorksNothing()
    {
        var (step, tool) = Build(ScratchJudging.OnRelease(erase: 0.5f), new ToolHandling(), due: false);

        Press(tool);
        Assert.False(layer.InputEnabled);
        // The finger travels from the resting place into the near circle, and there the tool is
        // refused while the finger is still down.
        RubAcross();
        // The strokes go on through the near circle after the refusal, yet they add no second
        // frown.
        Assert.Equal(1, bench.Frowns);
        Assert.False(tool.IsHeld);
        Lift();
        game.Run(0.5);
        Assert.Equal((0, 0f), (step.ActionCount, layer.Share));
        Assert.Equal(Rest, tool.Node.Point);

        // Its turn come, the same tool works as any other.
        step.Due = true;
        Press(tool);
        RubAcross();
        Lift();
        game.Run(0.5);
        // The frown counted is the earlier one; the stroke made in turn adds none.
        Assert.Equal((1, 1), (step.ActionCount, bench.Frowns));
    }

    [Fact]
    public void AFamilysToolIsDrawnAtItsOrderTakesItsPoseAndBrushInTheHandThenPutsThemDownAtHome()
    {
        // Order, angle and scale come from the family's handling; the brush offset is set here, so
        // the test can tell that it reaches the layer.
        var handling = ChainTools.Level035.Tool(ChainedBeautyTools.Tool(inUseAngle: -30)) with { BrushOffset = new(0.5f, -1) };
        var (_, tool) = Build(ScratchJudging.OnRelease(), handling);
        int resting = tool.Node.Order;

        Press(tool);
        // Gives the change of pose time to finish before exact values are compared.
        game.Run(0.3);
        Assert.Equal((100, -30f, 1.1f), (tool.Node.Order, tool.Transform.LocalAngle, tool.Transform.Scale));
        Assert.Equal(new Vector2(0.5f, -1), layer.BrushOffset);

        Lift();
        game.Run(0.5);
        Assert.Equal((resting, 0f, 1f), (tool.Node.Order, tool.Transform.LocalAngle, tool.Transform.Scale));
    }

    [Fact]
    public void TakenFromTheHandMidGestureItStaysWhereItIsAndTheRestOfTheGestureDoesNothing()
    {
        // One percent is so low that very little rubbing meets it, so the zero count at the end
        // shows that losing the tool this way tells the step nothing.
        var (step, tool) = Build(ScratchJudging.OnRelease(erase: 0.01f), new ToolHandling());
        Press(tool);
        Stroke(finger, new(0, 0));

        tool.LetGo();
        Assert.False(layer.InputEnabled);
        // The finger is still down and moves on, but the tool must stay at the middle where it was
        // let go.
        Stroke(finger, new(1, 1));
        Assert.Equal(Vector2.Zero, tool.Node.Point);
        Lift();
        game.Run(0.5);
        // Unlike an ordinary release, this one brings no glide home after the lift.
        Assert.Equal(Vector2.Zero, tool.Node.Point);
        Assert.Equal(0, step.ActionCount);
    }

    [Fact]
    public void HiddenWhileHeldItIsOutOfTheHandAndCanBeTakenAgainOnceShown()
    {
        var (_, tool) = Build(ScratchJudging.OnRelease(), new ToolHandling());
        Press(tool);
        // Hidden with the finger still down, so the lift that follows comes while the tool is
        // inactive, and the hold must end all the same.
        tool.Node.SetActive(false);
        Lift();
        Assert.False(tool.IsHeld);

        tool.Node.SetActive(true);
        game.Run(0.5);
        Press(tool);
        Assert.True(tool.IsHeld);
        Assert.True(layer.InputEnabled);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhileOneOfTheOneDragsToolsIsHeldASecondFingerTakesNoOther(bool oneDrag)
    {
        Func<HoldStyle, HoldStyle> style = held => held with { IsTheOneDrag = oneDrag };
        var (step, first) = Build(ScratchJudging.OnRelease(), new ToolHandling(), style: style);
        // Build has already switched the bench on, so this tool gets its collider and sync by
        // hand. It lies at (-4, 4), across the stage from the first.
        var second = new Node("second", bench.Node) { Point = -Rest }.Add(new Tool(step, new ToolHandling(), style));
        second.Node.Add(new Collider(Shape.Box(Rect.Around(Vector2.Zero, new(1, 1)))));
        BaseBehaviour.SyncTree(second.Node);
        game.Run(0.1);

        Press(first);
        // Sent straight to the input as pointer 1, because Press and Lift work pointer 0 and move
        // the shared finger field.
        game.World.Input.Press(1, Camera.Main.WorldToScreen(-Rest));
        game.Run(0.1);
        Assert.True(first.IsHeld);
        Assert.Equal(!oneDrag, second.IsHeld);

        game.World.Input.Lift(1, Camera.Main.WorldToScreen(-Rest));
        Lift();
        // The current hold is shared by the tools, so it must be empty once both fingers are up,
        // whichever of them held something.
        Assert.Null(Hold.Current);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AToolKeptInsideTheDragBoundsStopsAtTheFloorAndOneThatIsNotGoesWhereverTheFingerGoes(bool keptInBounds)
    {
        var (_, tool) = Build(ScratchJudging.OnRelease(), new ToolHandling(), style: style => style with { KeptInBounds = keptInBounds });
        // One unit under the floor and straight below the resting place, so that height alone is
        // put to the test.
        var below = new Vector2(Rest.X, DragBounds.Floor - 1);

        Press(tool);
        Stroke(finger, below);
        // The tolerance allows for float rounding on the way through screen coordinates.
        Assert.Equal(keptInBounds ? DragBounds.Floor : below.Y, tool.Node.Point.Y, 0.001f);
    }

    /// <summary>
    /// For example, 0.905 is 90.5 percent, goes to the even 90 and fails against 90, while 0.975 is
    /// 97.5, goes to 98 and passes 97. The comparison is strict, so a threshold of 100 is not met
    /// even by a share of 1.
    /// </summary>
    [Theory]
    // A share is taken to a whole percent, halves to the even one, and must then pass the threshold.
    [InlineData(0.905f, 90, false)]
    [InlineData(0.906f, 90, true)]
    [InlineData(0.91f, 90, true)]
    [InlineData(0.915f, 90, true)]
    [InlineData(0.975f, 97, true)]
    [InlineData(0.97f, 97, false)]
    [InlineData(1f, 100, false)]
    public void ARubbedAwayShareIsRoundedToAWholePercentThatMustPassTheThreshold(float share, float percent, bool done) =>
        Assert.Equal(done, ShareThreshold.Percent(percent).IsErased(share));

    /// <summary>
    /// The same rounding, with a strict comparison the other way: 0.095 is 9.5 percent, goes to 10
    /// and is not below 10, while 0.085 is 8.5, goes to 8 and is below 9.
    /// </summary>
    [Theory]
    [InlineData(0.095f, 10, false)]
    [InlineData(0.094f, 10, true)]
    [InlineData(0f, 10, true)]
    [InlineData(0.085f, 9, true)]
    [InlineData(0.1f, 10, false)]
    public void ARubbedInShareMustFallBelowTheThresholdOnceRounded(float share, float percent, bool done) =>
        Assert.Equal(done, ShareThreshold.Percent(percent).IsRestored(share));

    [Theory]
    [InlineData(0.94f, true)]
    [InlineData(0.9399f, false)]
    public void AShareAsMeasuredNeedOnlyReachItsThreshold(float share, bool done)
    {
        Assert.Equal(done, ShareThreshold.Share(0.94f).IsErased(share));
        // Both judgements include the threshold itself, so at exactly 0.94 a share counts as
        // erased and as restored; at 0.9399 it counts as restored alone.
        Assert.Equal(!done || share == 0.94f, ShareThreshold.Share(0.94f).IsRestored(share));
    }

    /// <summary>
    /// The shares sit at or close to the point where a verdict turns. Beauty003 turns between 0.929
    /// and 0.93, a share compared as measured; Beauty002 turns between 0.905 and 0.906, as a whole
    /// percent that must pass 90 does.
    /// </summary>
    public static TheoryData<string, ScratchMode, float, bool> FamilyCases => new()
    {
        { "Beauty000", ScratchMode.Restore, 0.02f, true },
        { "Beauty000", ScratchMode.Restore, 0.021f, false },
        { "Beauty000", ScratchMode.Erase, 0.94f, true },
        { "Beauty003", ScratchMode.Erase, 0.93f, true },
        { "Beauty003", ScratchMode.Erase, 0.929f, false },
        { "Beauty004", ScratchMode.Restore, 0.07f, true },
        { "Level035", ScratchMode.Erase, 0.94f, true },
        { "Level035", ScratchMode.Erase, 0.9399f, false },
        { "Level035", ScratchMode.Restore, 0.02f, true },
        { "Level026", ScratchMode.Erase, 0.979f, false },
        { "Beauty002", ScratchMode.Erase, 0.905f, false },
        { "Beauty002", ScratchMode.Erase, 0.906f, true },
        { "Beauty007", ScratchMode.Restore, 0.095f, false },
    };

    [Theory]
    [MemberData(nameof(FamilyCases))]
    public void EachFamilyJudgesItsLayersByItsOwnThresholds(string level, ScratchMode mode, float share, bool done)
    {
        // A name without an arm of its own falls to Beauty007, so rows for a new family need a new
        // arm here or they are judged by the wrong thresholds.
        var family = level switch
        {
            "Beauty000" => BeautyTools.Beauty000,
            "Beauty003" => BeautyTools.Beauty003,
            "Beauty004" => BeautyTools.Beauty004,
            "Level026" => ChainTools.Level026,
            "Level035" => ChainTools.Level035,
            "Beauty002" => ChainedBeautyTools.Beauty002,
            _ => ChainedBeautyTools.Beauty007,
        };
        Assert.Equal(done, family.Judging.IsDone(mode, share));
    }

    [Fact]
    public void AnInstantFillCompletesTheStepOnceAndTheRestOfTheLayerGoes()
    {
        int counted = 0;
        GameAction.OnActionComplete += () => counted++;
        var (step, _) = Build(ScratchJudging.ByPercent(90, 10), new ToolHandling());
        Assert.Equal((0, 0f), (step.ActionCount, layer.Share));

        // No tool is pressed: the step must notice the change in the layer by itself.
        layer.EraseAll();
        game.Run(0.1);
        Assert.Equal(1, step.ActionCount);
        layer.RestoreAll();
        game.Run(0.1);
        // The share passes the threshold a second time, but neither the step's count nor the
        // completion event may move again.
        layer.EraseAll();
        game.Run(0.1);
        Assert.Equal((1, 1), (step.ActionCount, counted));
    }

    [Fact]
    public void ARestoredLayerStartsGoneIsNeverDoneWhileMostlyGoneAndIsMadeWholeWhenDone()
    {
        // Set before Build, because a layer to be restored must already be wholly gone, a share of
        // 1, once the bench is running.
        layer.Mode = ScratchMode.Restore;
        var (step, tool) = Build(ScratchJudging.ByPercent(90, 10), new ToolHandling());
        Assert.Equal((0, 1f), (step.ActionCount, layer.Share));

        // A few strokes paint some of it back: the step waits for nearly all of it.
        Press(tool);
        Stroke(new(-1.2f, 0), new(1.2f, 0));
        Assert.InRange(layer.Share, 0.1f, 0.99f);
        Assert.Equal(0, step.ActionCount);
        RubAcross();
        // Counted before the lift, although the handling does not ask for reports while rubbing:
        // judging by percent does not wait for the release.
        Assert.Equal(1, step.ActionCount);
        Lift();
        game.Run(0.1);
        // Below ten percent was enough to finish; the exact zero shows that completion paints in
        // the rest.
        Assert.Equal(0, layer.Share);
    }

    [Theory]
    [InlineData(ScratchMode.Erase, true)]
    [InlineData(ScratchMode.Restore, false)]
    public void AChainStepIsMadeReadyForItsTurnAtTheEndOfTheFrameWholeOrGoneAsItsLayerWantsAndShownOrNot(ScratchMode mode, bool shown)
    {
        layer.Mode = mode;
        var (link, _) = BuildLink();
        // Drawn the other way round from how its turn wants it.
        if (mode == ScratchMode.Erase)
            layer.EraseAll();
        else
            layer.RestoreAll();
        game.Run(0.05);

        // The call does not take effect at once: IsPrepared stays false until frames have run, so
        // a caller must let a frame pass before relying on the layer.
        link.Prepare(shown);
        Assert.False(link.IsPrepared);
        game.Run(0.05);
        Assert.True(link.IsPrepared);
        // A share of 0 is a whole layer, ready to be erased; a share of 1 is a layer wholly gone,
        // ready to be restored.
        Assert.Equal(mode == ScratchMode.Erase ? 0 : 1, layer.Share);
        Assert.Equal(shown, link.Node.IsActiveSelf);
    }

    [Fact]
    public void AChainStepTakesNoRubbingBeforeTheStepItFollowsAndIsCountedOnceWhenItsToolIsPutDown()
    {
        var (link, tool) = BuildLink();
        link.Prepare(shown: true);
        game.Run(0.05);

        // Follows is still false, so this first round must leave the layer whole and earn a single
        // frown.
        Press(tool);
        RubAcross();
        Lift();
        game.Run(0.5);
        Assert.Equal((0, 0f, 1), (link.ActionCount, layer.Share, bench.Frowns));

        link.Follows = true;
        // The second round rubs a layer that is already gone and must leave the count at one.
        for (int i = 0; i < 2; i++)
        {
            Press(tool);
            RubAcross();
            Lift();
            game.Run(0.5);
            Assert.Equal((1, 1f), (link.ActionCount, layer.Share));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AShowerStaysUnderWhatItRinsesAndHissesFromThePressOrOnceTheWaterTellsUntilItIsLetGo(bool hissesOnlyWhileRinsing)
    {
        var (step, shower) = BuildShower(hissesOnlyWhileRinsing, wetsOutOfTurn: true);
        int resting = shower.Node.Order;

        Press(shower);
        // A shower keeps its drawing order in the hand, where the family's tool above is raised to
        // 100.
        Assert.Equal(resting, shower.Node.Order);
        // Nothing has been rubbed yet, so a shower that hisses only while rinsing must still be
        // silent.
        Assert.Equal(!hissesOnlyWhileRinsing, Sfx.IsPlaying(SoundType.Shower_008));
        RubAcross();
        Assert.True(Sfx.IsPlaying(SoundType.Shower_008));
        Lift();
        game.Run(0.5);
        Assert.False(Sfx.IsPlaying(SoundType.Shower_008));
        Assert.Equal(1, step.ActionCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OutOfTurnAShowersLayersTakeWaterOnlyIfItWetsOutOfTurn(bool wetsOutOfTurn)
    {
        var (step, shower) = BuildShower(hissesOnlyWhileRinsing: false, wetsOutOfTurn);
        // The builder leaves the step due, so its turn is taken away here, before the press.
        step.Due = false;
        Press(shower);
        Assert.Equal(wetsOutOfTurn, layer.InputEnabled);
        Lift();
        game.Run(0.5);
        Assert.Equal(0, step.ActionCount);
    }

    private (Chore Step, Shower Tool) BuildShower(bool hissesOnlyWhileRinsing, bool wetsOutOfTurn)
    {
        var root = bench.Node;
        var step = new Node("step", root).Add(new Chore(ScratchJudging.OnRelease(erase: 0.5f)) { scratchCard = layer });
        var shower = new Node("shower", root) { Point = Rest }.Add(new Shower(step, hissesOnlyWhileRinsing, wetsOutOfTurn));
        shower.Node.Add(new Collider(Shape.Box(Rect.Around(Vector2.Zero, new(1, 1)))));
        // All three builders keep this order: add the nodes and colliders, sync the tree, activate
        // the root, then run briefly so that everything has started before the test acts.
        BaseBehaviour.SyncTree(root);
        root.SetActive(true);
        game.Run(0.1);
        return (step, shower);
    }

    private (Link Step, Tool Tool) BuildLink()
    {
        var root = bench.Node;
        // Follows is left false, so a link starts out with the step before it not done.
        var link = new Node("link", root).Add(new Link { scratchCard = layer });
        // A null style keeps the hold style that ScratchTool itself gives.
        var tool = new Node("tool", root) { Point = Rest }.Add(new Tool(link, new ToolHandling(), null));
        tool.Node.Add(new Collider(Shape.Box(Rect.Around(Vector2.Zero, new(1, 1)))));
        BaseBehaviour.SyncTree(root);
        root.SetActive(true);
        game.Run(0.1);
        return (link, tool);
    }

    /// <summary>
    /// The step is due and the hold style is the tool's own unless a test says otherwise.
    /// </summary>
    private (Chore Step, Tool Tool) Build(ScratchJudging judging, ToolHandling handling, bool due = true, Func<HoldStyle, HoldStyle>? style = null)
    {
        var root = bench.Node;
        var step = new Node("step", root).Add(new Chore(judging) { scratchCard = layer, Due = due });
        var tool = new Node("tool", root) { Point = Rest }.Add(new Tool(step, handling, style));
        tool.Node.Add(new Collider(Shape.Box(Rect.Around(Vector2.Zero, new(1, 1)))));
        BaseBehaviour.SyncTree(root);
        root.SetActive(true);
        game.Run(0.1);
        return (step, tool);
    }

    /// <summary>
    /// Last position sent for pointer 0, in stage units; Press sets it, Stroke moves it on and Lift
    /// releases there.
    /// </summary>
    private Vector2 finger;

    private void Press(ScratchTool tool)
    {
        // Taken from where the tool lies now, so a tool can be pressed again after it has moved or
        // come home.
        finger = tool.Node.Point;
        game.World.Input.Press(0, Camera.Main.WorldToScreen(finger));
        game.Run(0.1);
    }

    private void Lift()
    {
        game.World.Input.Lift(0, Camera.Main.WorldToScreen(finger));
        // Long enough for the lift to be handled; tests that expect the tool back at rest run on
        // for another half second.
        game.Run(0.05);
    }

    /// <summary>Rows across the whole layer and past its edges, as a hand scrubs.</summary>
    private void RubAcross()
    {
        // Nine rows from -1.2 to 1.2, past the layer's edges at -1 and 1. The limit of 1.21 keeps
        // the last row despite the rounding that builds up from adding 0.3.
        for (float y = -1.2f; y <= 1.21f; y += 0.3f)
            Stroke(new(-1.4f, y), new(1.4f, y));
    }

    /// <summary>Moves the finger to a point, then on to another, a small step a tick.</summary>
    private void Stroke(Vector2 from, Vector2 to)
    {
        // The first leg brings the finger from wherever it is to the start, with the pointer still
        // down, so a held tool can rub along that leg too.
        foreach (var end in (Vector2[])[from, to])
        {
            while (finger.DistanceTo(end) > 1e-3f)
            {
                var left = end - finger;
                // The last move covers just what is left, so the finger does not overshoot and
                // circle its end. A row 2.8 units long takes 19 ticks: 18 full steps of 0.15 and
                // one of 0.1.
                finger += left.Length() <= Step ? left : Vector2.Normalize(left) * Step;
                game.World.Input.Move(0, Camera.Main.WorldToScreen(finger));
                // One tick for each move, so the game sees the path as small steps and not as one
                // jump.
                game.World.Tick();
            }
        }
        game.Run(0.1);
    }

    /// <summary>A level that frowns at a tool brought within three units of the middle out of turn, and counts it.</summary>
    private sealed class Bench : BaseLevel, IToolTarget
    {
        public int Frowns { get; private set; }

        public bool IsNearTarget(Vector2 point) => point.Length() <= 3;

        public void ShowWrong() => Frowns++;

        /// <summary>
        /// Nothing follows a finished step here, so the tests can look at the step and the layer as
        /// completion left them.
        /// </summary>
        protected override void OnActionComplete() { }
    }

    /// <summary>
    /// A step whose judging is given by the test and whose turn can be switched on and off through
    /// Due while the game runs.
    /// </summary>
    private sealed class Chore(ScratchJudging judging) : Base_ScratchCard
    {
        public bool Due { get; set; } = true;

        protected override ScratchJudging Judging => judging;

        protected override bool IsDue() => Due;
    }

    /// <summary>A link of the make-up chain, after a step that the test says is done.</summary>
    private sealed class Link : ChainStep
    {
        public bool Follows { get; set; }

        /// <summary>
        /// Supplies the thresholds for the link, so an erased layer must reach a share of 0.94
        /// before the step is done.
        /// </summary>
        protected override ToolFamily Family => ChainTools.Level035;

        public override bool IsPrevActionComplete() => Follows;
    }

    /// <summary>
    /// A shower with its two choices, when it hisses and whether it wets out of turn, fixed by the
    /// test at construction.
    /// </summary>
    private sealed class Shower(IToolStep step, bool hissesOnlyWhileRinsing, bool wetsOutOfTurn) : HeldShower
    {
        public override IToolStep Step => step;

        protected override bool HissesOnlyWhileRinsing() => hissesOnlyWhileRinsing;

        protected override bool WetsOutOfTurn() => wetsOutOfTurn;
    }

    private sealed class Tool(IToolStep step, ToolHandling handling, Func<HoldStyle, HoldStyle>? style) : ScratchTool
    {
        public override IToolStep Step => step;

        protected override ToolHandling Handling => handling;

        /// <summary>
        /// The test's function receives the base style and returns a changed copy or the same one,
        /// so a test alters one property and keeps the rest.
        /// </summary>
        protected override HoldStyle Style => style is null ? base.Style : style(base.Style);
    }
}
