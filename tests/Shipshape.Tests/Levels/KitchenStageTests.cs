/*
 * Drives a staged kitchen level, a draggable thing and a stove switch through simulated touches
 * and game time, then checks where things end up and which events were raised. Four of the tests
 * start from Build, which wires the level while its root is inactive and then wakes it; the switch
 * test builds its own small stove. Touches go through Press, Move and Lift, which share the finger
 * field, so a Move or Lift carries on from the last Press. The constructor listens for stage
 * changes and Dispose stops listening, so the list of changes belongs to one test alone.
 */
using Shipshape.Game.Levels;

namespace Shipshape.Tests;

/// <summary>
/// The staged kitchen on a bare counter of three stages side by side, played by a finger: how the counter slides on,
/// what a thing on it does meanwhile, how its drops snap and fly back, and the stove's switch.
/// </summary>
public sealed class KitchenStageTests : IDisposable
{
    /// <summary>
    /// Step points left by one stage width. It is both the distance the level slides and the offset
    /// the asserts expect, so the two cannot drift apart.
    /// </summary>
    private static readonly Vector2 Home = new(-2, -2), Missed = new(2, -4), Step = new(-KitchenStageLevel.StageWidth, 0);

    private readonly BareGame game = new();
    private readonly List<int> changes = [];
    private Vector2 finger;

    public KitchenStageTests()
    {
        game.AddServices();
        GameAction.OnLevelChangedStage += changes.Add;
    }

    public void Dispose()
    {
        // The event is static and outlives the test, so the handler must come off. This removes it
        // although the delegate is a new one, because delegates with the same target and method
        // are equal.
        GameAction.OnLevelChangedStage -= changes.Add;
        game.Dispose();
    }

    [Fact]
    public void ADoneStageSlidesTheNextInAndTheThingsOnItRestWhereTheSlideLeavesThem()
    {
        var (level, thing) = Build();

        level.stages[0].ActionCompleted();
        game.Run(0.5);
        // This press falls while the counter is still sliding, and the thing must refuse it.
        Press(thing.Node.Point);
        Assert.False(thing.IsHeldNow);
        Lift();
        game.Run(1.6);

        Assert.Equal(Step, level.Transform.Point, Near);
        Assert.Equal([1], changes);
        Assert.False(level.IsSliding);
        // The second miss proves that the rest moved with the slide: the thing flies back to Home
        // + Step, not to Home.
        Drag(thing.Node.Point, Missed);
        Assert.Equal(Home + Step, thing.Node.Point, Near);
        Assert.False(level.IsLevelCompleted());
    }

    [Fact]
    public void AStageDoneDuringTheLastSlideSlidesOnAndBothEndOnTheLastStage()
    {
        var (level, _) = Build();

        level.stages[0].ActionCompleted();
        game.Run(1.5);
        // The second stage is done before the first slide has run its course, so the two slides
        // overlap.
        level.stages[1].ActionCompleted();
        game.Run(3);

        Assert.Equal(Step * 2, level.Transform.Point, Near);
        // Both slides report the stage the level is on when they end, so 2 comes twice and 1 never
        // does.
        Assert.Equal([2, 2], changes);
        // There is no fourth stage to slide to: the counter stays at two steps, and the level now
        // counts as completed.
        level.stages[2].ActionCompleted();
        game.Run(3);
        Assert.Equal(Step * 2, level.Transform.Point, Near);
        Assert.True(level.IsLevelCompleted());
    }

    [Fact]
    public void AThingInTheFingerWhenTheCounterMovesGoesToItsRestAndTravelsWithIt()
    {
        var (level, thing) = Build();
        Press(thing.Node.Point);
        Move(Missed);
        Assert.True(thing.IsHeldNow);

        level.stages[0].ActionCompleted();
        game.Run(2.5);

        Assert.False(thing.IsHeldNow);
        Assert.Equal(Home + Step, thing.Node.Point, Near);
        // The finger lifts only after the thing was taken from it, and this late lift must not
        // move the thing.
        Lift();
        game.Run(0.5);
        Assert.Equal(Home + Step, thing.Node.Point, Near);
    }

    [Fact]
    public void APressDuringTheFlightBackLiftsItFromItsRestAndAPressDuringTheSnapIsRefused()
    {
        var (_, thing) = Build();

        Drag(Home, Missed, settle: false);
        Press(thing.Node.Point);
        Assert.True(thing.IsHeldNow);
        // Missed lies about 4.5 units from Home, so being within 1 right after the press shows
        // that the thing was lifted from its rest and not from where it was in flight.
        Assert.True(thing.Node.Point.DistanceTo(Home) < 1);
        Lift();
        game.Run(0.5);
        Assert.Equal(Home, thing.Node.Point, Near);

        var place = thing.Node.Parent!.Point;
        // Without settling, the snap into place is still under way when the next press comes.
        Drag(Home, place, settle: false);
        Press(place);
        Lift();
        game.Run(0.5);
        Assert.Equal(place, thing.Node.Point, Near);
        Assert.Equal(1, thing.ActionCount);
        // A second completion during the snap would show here, since counted goes up with every
        // call of ActionCompleted.
        Assert.Equal(1, thing.counted);
    }

    [Fact]
    public void TheSwitchTakesOneTapForEachOpeningAndTellsTheKitchenEveryTurn()
    {
        var root = new Node("stove", game.World.Stage, active: false);
        var knob = new Node("knob", root) { Point = new(3, 3) };
        var look = new StoveLook(Picture("off"), Picture("on"));
        var stove = knob.Add(new KitchenStoveSwitch
        {
            col2D = knob.Add(new Collider(Shape.Box(Rect.Around(Vector2.Zero, Vector2.One)))),
            switchRenderer = knob.Add(new SpriteRenderer(null)),
            look = look,
        });
        int turns = 0;
        void Turned() => turns++;
        GameAction.OnSwitch += Turned;
        BaseBehaviour.SyncTree(root);
        root.SetActive(true);
        game.Run(0.1);

        Assert.Same(look.Off, stove.switchRenderer.Sprite);
        game.Tap(knob.Point);
        // The second tap is ignored, because the switch takes no more taps until EnableCol2D is
        // called. Otherwise it would be off again and turns would be 2.
        game.Tap(knob.Point);
        Assert.True(stove.IsOn);
        Assert.Same(look.On, stove.switchRenderer.Sprite);
        Assert.Equal(1, turns);

        stove.EnableCol2D();
        game.Tap(knob.Point);
        GameAction.OnSwitch -= Turned;
        Assert.False(stove.IsOn);
        Assert.Same(look.Off, stove.switchRenderer.Sprite);
        Assert.Equal(2, turns);
    }

    /// <summary>
    /// The drawing callback does nothing, as the test only compares which sprite object is shown.
    /// </summary>
    private static Sprite Picture(string name) => new(name, Rect.Around(Vector2.Zero, Vector2.One), _ => { });

    /// <summary>
    /// Allows 0.01 of a unit for rounding in the slides and flights. It has no hash function, so it
    /// serves for comparing only, not for sets or dictionaries.
    /// </summary>
    private static readonly IEqualityComparer<Vector2> Near = EqualityComparer<Vector2>.Create((a, b) => a.DistanceTo(b) < 0.01f);

    /// <summary>Three stages side by side; on the first, a thing of one unit with its place far from where it lies.</summary>
    private (Counter Level, Thing Thing) Build()
    {
        // The root stays inactive until the level, stages and thing are wired together, and is
        // woken only after SyncTree.
        var root = new Node("kitchen", game.World.Stage, active: false);
        var level = root.Add(new Counter());
        level.emoji = Emoji.At(new Node("face", root) { Point = new(0, 5) });
        for (int i = 0; i < 3; i++)
        {
            // Stages lie at 0, 1 and 2 widths to the right, so after one slide by Step the second
            // stage stands where the first began.
            var stage = new Node($"stage{i}", root) { Point = -Step * i }.Add(new Done { baseLevel = level });
            level.stages.Add(stage);
            // Only the stages go into Actions. The thing does not, so the level can be completed
            // without it being put in its place.
            level.Actions.Add(stage);
        }
        var place = new Node("place", level.stages[0].Node) { Point = new(0, 4) };
        var node = new Node("thing", place) { Point = Home };
        node.Add(new Collider(Shape.Box(Rect.Around(Vector2.Zero, Vector2.One))));
        var thing = node.Add(new Thing { baseLevel = level });
        BaseBehaviour.SyncTree(root);
        root.SetActive(true);
        game.Run(0.1);
        return (level, thing);
    }

    private void Press(Vector2 at)
    {
        game.World.Input.Press(0, Camera.Main.WorldToScreen(finger = at));
        game.World.Tick();
    }

    /// <summary>
    /// Goes in six even steps with a tick after each, from the finger's last point to exactly the
    /// target, as i / Steps ends at 1.
    /// </summary>
    private void Move(Vector2 to)
    {
        const int Steps = 6;
        var from = finger;
        for (int i = 1; i <= Steps; i++)
        {
            game.World.Input.Move(0, Camera.Main.WorldToScreen(finger = Vector2.Lerp(from, to, (float)i / Steps)));
            game.World.Tick();
        }
    }

    private void Lift()
    {
        game.World.Input.Lift(0, Camera.Main.WorldToScreen(finger));
        game.World.Tick();
    }

    /// <summary>
    /// With settle false it returns one tick after the lift, while the flight back or the snap is
    /// still going on.
    /// </summary>
    private void Drag(Vector2 from, Vector2 to, bool settle = true)
    {
        Press(from);
        Move(to);
        Lift();
        if (settle)
            game.Run(0.5);
    }

    private sealed class Counter : KitchenStageLevel
    {
        public readonly List<BaseAction> stages = [];

        protected override IReadOnlyList<BaseAction> Stages => stages;

        protected override Vector2 StageStep => Step;
    }

    private sealed class Done : BaseAction;

    private sealed class Thing : KitchenStageItem
    {
        public int counted;

        public bool IsHeldNow => IsHeld;

        public override void ActionCompleted()
        {
            counted++;
            base.ActionCompleted();
        }
    }
}
