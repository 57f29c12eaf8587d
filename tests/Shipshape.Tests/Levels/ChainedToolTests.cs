/*
 * Builds a small chair level with two tools in a bare game and works them through raw input, to
 * check the hand-over between chained tools without a real level. Build makes the tree and returns
 * both tools; Press, Move and Lift then act as one finger whose world position is kept in a field.
 * They must therefore be called in that order, as Move and Lift go on from where Press put the
 * finger. Probe lets a test decide when a tool's job is done.
 */
using Shipshape.Game.Levels;

namespace Shipshape.Tests;

/// <summary>
/// Two chained tools in a bare salon chair, worked by a finger through the input path: how the second gets its turn,
/// by the first switching it on or by a press that finds the first counted, when the first is counted, and how the
/// chair ends.
/// </summary>
public sealed class ChainedToolTests : IDisposable
{
    /// <summary>
    /// A copy of the Beauty002 family whose first tool is the one named here; the with expression
    /// leaves the shared family unchanged.
    /// </summary>
    private static readonly ToolFamily SwitchingOn = ChainedBeautyTools.Beauty002 with { FirstTools = ["first"] };

    private readonly BareGame game = new();
    private Vector2 finger;

    public ChainedToolTests() => game.AddServices();

    public void Dispose() => game.Dispose();

    public static TheoryData<bool> Styles => [true, false];

    [Theory]
    [MemberData(nameof(Styles))]
    public void TheSecondToolWaitsForTheFirstAndTheFirstIsCountedOnlyBackAtRest(bool switchesOn)
    {
        // The two styles differ in the wiring as well as the family: with true the first tool
        // lists the second in next, with false the second's work names "first" in after.
        var (first, second) = Build(switchesOn ? SwitchingOn : ChainedBeautyTools.Beauty007, switchesOn);

        // Out of turn, the second lifts, flies back with a frown as it is moved, and counts nothing.
        Press(second);
        Move(new Vector2(0, 1));
        game.Run(0.5);
        Assert.False(second.IsHeld);
        // The finger is still down, yet the tool is already back at its resting place, so it was
        // taken out of the hand.
        Assert.Equal(new Vector2(2, -4), second.Node.Point);
        Assert.True(second.Level.emoji.IsShowing);
        Lift();
        game.Run(2);

        // The first, done, hands over at the release, and is counted once home.
        Press(first);
        Move(new Vector2(0, 1));
        first.done = true;
        Lift();
        // When the first tool switches the second on, this happens at the release itself. In the
        // other style the second still cannot act here, and gets its turn only from the press
        // below that finds the first counted.
        Assert.Equal(switchesOn, second.CanAction());
        Assert.Equal(0, first.work.ActionCount);
        // The count comes only after the flight home, so it is 0 at the release and 1 half a
        // second later.
        game.Run(0.5);
        Assert.Equal(1, first.work.ActionCount);
        Assert.False(first.CanAction());

        Press(second);
        Assert.True(second.CanAction());
        Move(new Vector2(0, 1));
        game.Run(0.5);
        Assert.True(second.IsHeld);
        Lift();
    }

    [Fact]
    public void AReleaseFindingTheJobUndoneLeavesTheToolInItsTurn()
    {
        var (first, second) = Build(SwitchingOn, switchesOn: true);
        // The probe's done is never set here, so the release finds the job unfinished.
        Press(first);
        Move(new Vector2(0, 1));
        Lift();
        game.Run(0.5);

        Assert.True(first.CanAction());
        Assert.Equal(0, first.work.ActionCount);
        Assert.False(second.CanAction());
    }

    [Fact]
    public void TheVictoryBurstsWithStarsAndABeamAndSendsTheTrayDownOutOfView()
    {
        var (first, _) = Build(SwitchingOn, switchesOn: true, tray: true);
        var level = first.Level;
        var tray = level.utensils!;
        var resting = tray.Transform.LocalPoint;

        // Victory is raised by hand, as no tool has been worked in this test.
        GameAction.OnVictory.Raise();
        Assert.True(level.starEffect.IsPlaying);
        Assert.True(level.emoji.IsShowing);
        game.Run(1.1);
        Assert.Equal(resting - new Vector2(0, 12), tray.Transform.LocalPoint);
        // The tool hangs under the tray and goes down with it: from y -4 the fall of 12 takes it
        // to -16.
        Assert.True(first.Node.Point.Y < Camera.Main.View.Min.Y);
    }

    private (Probe First, Probe Second) Build(ToolFamily family, bool switchesOn, bool tray = false)
    {
        // The chair is built inactive and switched on only at the end, when the level's fields,
        // the works and the links between tools are all set. Code that runs on activation can then
        // rely on them.
        var root = new Node("chair", game.World.Stage, active: false);
        var level = root.Add(new Chair(family));
        var holder = tray ? new Node("tray", root) : root;
        level.utensils = tray ? holder : null;
        level.emoji = Emoji.At(new Node("face", root) { Point = new(0, 3) }, family.Voice);
        level.starEffect = root.AddEffect(Effects.Stars);
        var first = Tool(level, holder, "first", new Vector2(-2, -4), []);
        // Only one of the two links is ever made: an empty after goes with a filled next, and the
        // other way round.
        var second = Tool(level, holder, "second", new Vector2(2, -4), switchesOn ? [] : ["first"]);
        if (switchesOn)
            first.next = [second];
        BaseBehaviour.SyncTree(root);
        root.SetActive(true);
        game.Run(0.1);
        return (first, second);
    }

    private static Probe Tool(Chair level, Node holder, string name, Vector2 at, string[] after)
    {
        var node = new Node(name, holder) { Point = at };
        node.Add(new Collider(Shape.Box(Rect.Around(Vector2.Zero, new(1, 1)))));
        var work = node.Add(new ChainedWork { after = after, baseLevel = level });
        level.Actions.Add(work);
        return node.Add(new Probe { work = work });
    }

    private void Press(Probe tool)
    {
        finger = tool.Node.Point;
        game.World.Input.Press(0, Camera.Main.WorldToScreen(finger));
        game.Run(0.1);
    }

    /// <summary>
    /// Spreads the move over ten ticks, so the game sees a drag and not a jump: a move of (0, 1)
    /// advances 0.1 a tick.
    /// </summary>
    private void Move(Vector2 by)
    {
        for (int i = 0; i < 10; i++)
        {
            finger += by / 10;
            game.World.Input.Move(0, Camera.Main.WorldToScreen(finger));
            game.World.Tick();
        }
    }

    /// <summary>
    /// Releases where the last Press or Move left the finger, and runs a single tick, so that a
    /// test can look at the state before any flight home has ended.
    /// </summary>
    private void Lift()
    {
        game.World.Input.Lift(0, Camera.Main.WorldToScreen(finger));
        game.World.Tick();
    }

    private sealed class Chair(ToolFamily family) : ChainedBeautyLevel
    {
        public override ToolFamily Family => family;

        /// <summary>
        /// Left empty so that a counted step sets off nothing more in the level.
        /// </summary>
        protected override void OnActionComplete() { }
    }

    /// <summary>A tool whose job is done when the test says so.</summary>
    private sealed class Probe : ChainedTool
    {
        /// <summary>
        /// Has to be set before Lift, since the release is when the tool's job is judged.
        /// </summary>
        public bool done;

        /// <summary>
        /// Passes on the base's Level, so that tests can reach the emoji, the stars and the tray
        /// through a tool.
        /// </summary>
        public new ChainedBeautyLevel Level => base.Level;

        protected override ToolHandling Own => ChainedBeautyTools.Tool(inUseAngle: 20);

        protected override bool IsJobDone => done;
    }
}
