/*
 * Checks the kit's draggable things, tools, taps and pinches by sending finger input to a bare
 * game and reading where things end up. Make builds a unit box with the component under test and
 * switches it on once it is complete. Press, Move and Lift each send input and tick the world, and
 * share a record of where each finger is, so a finger must be pressed before it is moved or
 * lifted. Drag joins the three and can wait for the thing to settle. The small classes at the end
 * set up the base types or count their callbacks.
 */
namespace Shipshape.Tests;

/// <summary>The kit's held things on a bare stage, each a box of one unit, moved by fingers through the input path.</summary>
public sealed class HoldTests : IDisposable
{
    private readonly BareGame game = new();
    /// <summary>
    /// Holds the last point of each finger that is down. Press writes it, Move starts from it and
    /// Lift removes it, so Move or Lift on a finger that is not down throws.
    /// </summary>
    private readonly Dictionary<int, Vector2> fingers = [];

    public HoldTests() => game.AddServices();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The offsets lie on either side of the snapping reach: 0.15 from the place is accepted and
    /// 0.25 is refused.
    /// </summary>
    [Theory]
    [InlineData(0.15f, true)]
    [InlineData(0.25f, false)]
    public void APlacedThingSnapsToItsPlaceAndCountsOnceTheSnapIsOver(float off, bool counts)
    {
        var place = new Node("place", game.World.Stage);
        place.Transform.Point = new(1, 2);
        // The place is passed as the parent, because a thing of this kind belongs at its parent's
        // origin.
        var thing = Make<Placed>(new(-2, -2), place);

        // Does not wait, so the next two checks see the moment after the lift: an accepted thing
        // is still drawn at its held order and is not yet counted.
        Drag(thing.Transform.Point, new(1 + off, 2), settle: false);
        Assert.Equal(counts ? Placed.HeldOrder : 0, thing.Node.Order);
        Assert.Equal(0, thing.ActionCount);
        game.Run(0.3);
        Assert.Equal(counts ? 1 : 0, thing.ActionCount);
        // Refused, it is seen to go back to where it was taken from, rather than lie loose beside its place.
        Assert.Equal(counts ? new Vector2(1, 2) : new(-2, -2), thing.Transform.Point, Near);
        Assert.Equal(Vector3.One, thing.Transform.LocalScale);
    }

    [Fact]
    public void OnlyOnePlacedThingIsDraggedAtATimeAndASnappingOneTakesNoPress()
    {
        var place = new Node("place", game.World.Stage);
        var (first, second) = (Make<Placed>(new(-2, 0), place), Make<Placed>(new(2, 0), place));

        Press(first.Transform.Point, finger: 0);
        // The first thing is still held here, so this press must not start a second drag, and the
        // second thing stays at (2, 0) while finger 1 moves on.
        Press(second.Transform.Point, finger: 1);
        Move(new(2, 3), finger: 1);
        Lift(finger: 1);
        Assert.Equal(new Vector2(2, 0), second.Transform.Point, Near);

        Move(new(0.1f, 0), finger: 0);
        // Lifted 0.1 from the place, the first thing starts to snap. The drag that follows at once
        // must find it deaf to presses, or it would end near (-3, -3).
        Lift(finger: 0);
        Drag(first.Transform.Point, new(-3, -3));
        Assert.Equal(new Vector2(0, 0), first.Transform.Point, Near);
        game.Run(0.3);
        Assert.Equal(1, first.ActionCount);

        // With the first thing settled, the second can be picked up, and about 0.07 from the
        // shared place is near enough.
        Drag(second.Transform.Point, new(0.05f, 0.05f));
        game.Run(0.3);
        Assert.Equal(1, second.ActionCount);
    }

    [Fact]
    public void ARailedThingGoesOnlyAlongItsRailAndNoFurtherThanItsEnds()
    {
        var thing = Make<Railed>(new(0, 0));

        Press(new(0.2f, 0.3f));
        // The finger moves by (1, 1.7), and the rail keeps the 1 and drops the rest. The grip of
        // (0.2, 0.3) does not shift the thing.
        Move(new(1.2f, 2));
        Assert.Equal(new Vector2(1, 0), thing.Transform.Point, Near);
        // The finger asks for x = -5.2, which the rail stops at its left end, -2.
        Move(new(-5, -1));
        Assert.Equal(new Vector2(Railed.Left, 0), thing.Transform.Point, Near);
        // A second finger pressed away from the thing must not pull it along the rail.
        Press(new(5, 5), finger: 1);
        Move(new(9, 0.3f), finger: 1);
        Assert.Equal(new Vector2(Railed.Left, 0), thing.Transform.Point, Near);
        Lift(finger: 1);
        Lift();
    }

    [Fact]
    public void ACaughtThingGivesAfterTheFingerUntilItIsPulledFreeAndThenComesWithIt()
    {
        var thing = Make<Caught>(new(0, 0));
        var hold = thing.Hold;

        Press(new(0, 0));
        // Below its reach of 2 the thing follows by its give of 0.5, so a pull of 1 moves it 0.5.
        // The pull to 3 further down passes the reach, and the thing jumps under the finger.
        Move(new(1, 0));
        Assert.Equal(new Vector2(0.5f, 0), thing.Transform.Point, Near);
        Assert.False(hold.IsPulledFree);
        Move(new(3, 0));
        Assert.True(hold.IsPulledFree);
        Assert.Equal(new Vector2(3, 0), thing.Transform.Point, Near);
        Move(new(3, 2));
        Assert.Equal(new Vector2(3, 2), thing.Transform.Point, Near);
        Lift();
    }

    /// <summary>
    /// Pairs each kind with the lowest y it may be held at. An Item may go half a unit lower than
    /// the others.
    /// </summary>
    public static TheoryData<string, float> Floors => new()
    {
        { nameof(Placed), DragBounds.Floor },
        { nameof(Item), DragBounds.Floor - 0.5f },
        { nameof(Tool), DragBounds.Floor },
    };

    [Theory]
    [MemberData(nameof(Floors))]
    public void AHeldThingStaysAboveItsFloorAndOnTheScreen(string kind, float floor)
    {
        var thing = MakeKind(kind, new(0, 0));
        Press(new(0, 0));
        Move(new(0, -9));
        Assert.Equal(floor, thing.Transform.Point.Y, 3);
        // Goes past the top right corner, so both limits are checked at once: BoundOffset in from
        // the side and 1.5 down from the top.
        Move(new(9, 9));
        var view = Camera.Main.View;
        Assert.Equal(new Vector2(view.Max.X - ConstantInt.BoundOffset, view.Max.Y - 1.5f), thing.Transform.Point, Near);
        Lift();
    }

    [Theory]
    [InlineData(nameof(Placed))]
    [InlineData(nameof(Item))]
    [InlineData(nameof(Tool))]
    [InlineData(nameof(Piece))]
    [InlineData(nameof(Brush))]
    public void ASecondFingerNeitherMovesNorDropsWhatTheFirstHolds(string kind)
    {
        var thing = MakeKind(kind, new(0, 0));
        Press(new(0, 0), finger: 0);
        Move(new(1, 1), finger: 0);
        // Taken from the thing itself after the first move, so the later checks hold whatever
        // offset this kind rides at.
        var held = thing.Transform.Point;

        Press(held, finger: 1);
        Move(new(-3, -3), finger: 1);
        Lift(finger: 1);
        Assert.Equal(held, thing.Transform.Point, Near);

        // Another finger down elsewhere does not stop the first one's thing from following it.
        Press(new(-3, 3), finger: 1);
        Move(new(2, 1), finger: 0);
        // Finger 0 goes from (1, 1) to (2, 1), so the thing must have moved by exactly that one
        // unit.
        Assert.Equal(held + new Vector2(1, 0), thing.Transform.Point, Near);
        Lift(finger: 1);
        Lift(finger: 0);
    }

    [Fact]
    public void ATapPressedOnlyAloneIsNoTapWhileAnotherFingerIsDown()
    {
        int taps = 0;
        var box = new Node("box", game.World.Stage);
        box.Add(new Collider(Shape.Box(Rect.Around(Vector2.Zero, Vector2.One))));
        box.OnPress(() => taps++, alone: true);

        // Rests on empty stage, away from the box, so the tap below fails because of a second
        // finger and not because the box is already held.
        Press(new(3, 3), finger: 0);
        Press(Vector2.Zero, finger: 1);
        Lift(finger: 1);
        Assert.Equal(0, taps);

        Lift(finger: 0);
        Press(Vector2.Zero, finger: 1);
        Lift(finger: 1);
        Assert.Equal(1, taps);
    }

    [Fact]
    public void LosingTheFocusOrBeingHiddenMidDragLetsGoOfTheOneDrag()
    {
        var place = new Node("place", game.World.Stage);
        var (first, second) = (Make<Placed>(new(-2, 0), place), Make<Placed>(new(2, 0), place));

        Press(first.Transform.Point);
        Move(new(-2, 2));
        // The finger is not lifted, so losing the focus has to end the drag by itself.
        game.World.SetFocus(false);
        game.World.Tick();
        game.World.SetFocus(true);
        // Forgets the finger whose drag the loss of focus ended, to match a game that no longer
        // holds anything.
        fingers.Clear();
        Press(second.Transform.Point);
        Move(new(2, 3));
        // Only one such thing can be dragged at a time, so the second one following shows that the
        // first drag was let go.
        Assert.Equal(new Vector2(2, 3), second.Transform.Point, Near);
        Lift();
        game.Run(0.3);

        Press(second.Transform.Point);
        Move(new(2, 1));
        // Hides the thing while it is held. The first thing can be dragged afterwards only if this
        // has released the drag.
        second.Node.SetActive(false);
        Lift();
        Press(first.Transform.Point);
        Move(new(-2, -3));
        Assert.Equal(new Vector2(-2, -3), first.Transform.Point, Near);
        Lift();
    }

    [Fact]
    public void AnItemDroppedAwayFliesHomeAndTakesNoPressOnTheWay()
    {
        var item = Make<Item>(new(-2, 1));
        item.target = new(2, 1);

        // Let go far from its target at (2, 1), the item is still flying home when the next line
        // looks, so canDrag is false.
        Drag(item.Transform.Point, new(0, -3), settle: false);
        Assert.False(item.canDrag);
        // Presses the item where it is in mid-flight. Had it been picked up, the move would have
        // carried it away from home.
        Press(item.Transform.Point);
        Move(new(3, 3));
        Lift();
        game.Run(0.3);
        Assert.Equal(new Vector2(-2, 1), item.Transform.Point, Near);
        Assert.True(item.canDrag);

        Drag(item.Transform.Point, new(2.1f, 1));
        Assert.Equal(1, item.ActionCount);
        Assert.Equal(Vector3.One, item.Transform.LocalScale);
    }

    /// <summary>
    /// The snapping reach lies between these offsets: 0.3 from the target snaps and 0.5 is sent
    /// back.
    /// </summary>
    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.5f, false)]
    public void APieceSnapsOnlyNearItsPlaceAndIsThenFixed(float off, bool snaps)
    {
        var piece = Make<Piece>(new(-2, -2));
        piece.target = new(2, 2);

        Drag(piece.Transform.Point, new(2 + off, 2));
        Assert.Equal(snaps, piece.IsPlaced);
        Assert.Equal(snaps ? 1 : 0, piece.Placings);
        var lies = piece.Transform.Point;
        Assert.Equal(snaps ? new Vector2(2, 2) : new(-2, -2), lies, Near); // refused, it goes back where it was taken

        // Tries to pick the piece up again: a placed one stays put, while a refused one follows
        // the finger to (-1, -1).
        Press(lies);
        Move(new(-1, -1));
        Assert.Equal(snaps ? lies : new(-1, -1), piece.Transform.Point, Near);
        Lift();
    }

    [Fact]
    public void ASlotIsFreedAsItsItemIsTakenAndTheFirstFreeOneInReachIsTaken()
    {
        // Built inactive, so that the slots are in the tree before the controller starts up.
        var rack = new Node("rack", game.World.Stage, active: false);
        var slots = new Node("RightPlace", rack);
        foreach (var (x, i) in new[] { (0f, 0), (0.5f, 1) })
            new Node($"slot{i}", slots).Transform.Point = new(x, 3);
        var ctrl = rack.Add(new Rack());
        BaseBehaviour.SyncTree(rack);
        rack.SetActive(true);
        var hook = Make<Hung>(new(-3, -3));
        hook.ctrl = ctrl;

        // Slot 1 is just 0.05 away and slot 0 is 0.45 away, yet slot 0 is taken, because the first
        // free one in reach wins over the nearest.
        Drag(hook.Transform.Point, new(0.45f, 3));
        Assert.True(hook.IsRightPlace);
        Assert.Equal(new Vector2(0, 3), hook.Transform.Point, Near);
        Assert.Equal([new Vector2(0.5f, 3)], ctrl.GetRightPositionList());

        Press(hook.Transform.Point);
        // The press alone gives the slot back, before the thing has moved, so both places are free
        // again.
        Assert.Equal(2, ctrl.GetRightPositionList().Count);
        Assert.Equal(100, hook.Node.Order);
        Move(new(-3, 0));
        Lift();
        game.Run(0.3);
        Assert.False(hook.IsRightPlace);
        // Left away from the rack, the thing comes to rest tilted instead of upright.
        Assert.Equal(-15, hook.Transform.Angle, 3);
    }

    [Fact]
    public void AToolRidesUnderTheFingerGoesHomeWhenLetGoAndOutOfTurnGoesHomeWithAFrown()
    {
        var tool = Make<Tool>(new(-3, -3));
        Press(new(-3, -3));
        // Stays left of x = 2, where the tool's target begins, so this shows a plain pick-up and
        // return with no work done.
        Move(new(0, 1));
        Assert.Equal(new Vector2(0, 1), tool.Transform.Point, Near);
        Assert.Equal(HeldTool.HeldOrder, tool.Node.Order);
        Lift();
        game.Run(HeldTool.ReturnTime + 0.05);
        Assert.Equal(new Vector2(-3, -3), tool.Transform.Point, Near);
        Assert.Equal(0, tool.Node.Order);

        tool.InTurn = false;
        Press(new(-3, -3));
        // Enters the target out of turn and then draws back. The finger is past x = 2 on several
        // ticks, yet a single frown is expected.
        Move(new(3, 0));
        Move(new(1, 0));
        Lift();
        game.Run(HeldTool.ReturnTime + 0.05);
        Assert.Equal(1, tool.Frowns);
        Assert.Equal(new Vector2(-3, -3), tool.Transform.Point, Near);
    }

    [Fact]
    public void AToolInUseCountsItsWorkOnceHoweverOftenItIsPutDown()
    {
        var brush = Make<Brush>(new(1, 1));
        // The second pass puts the brush down again with its work already done, and the count must
        // stay at 1.
        for (int i = 0; i < 2; i++)
        {
            Drag(brush.Transform.Point, new(0, 0));
            Assert.Equal(1, brush.ActionCount);
        }
    }

    [Fact]
    public void AToolNotInUseSlipsFromTheFingerSoonAfterItMoves()
    {
        var brush = Make<Brush>(new(1, 1));
        brush.InUse = false;
        Press(new(1, 1));
        Move(new(0, 0));
        // Long enough for the brush to slip while the finger is still down. The next move then
        // shows that it no longer follows.
        game.Run(0.3);
        var dropped = brush.Transform.Point;
        Move(new(-2, -2));
        Assert.Equal(dropped, brush.Transform.Point, Near);
        Lift();
        Assert.Equal(0, brush.ActionCount);

        // Having slipped once must not stop the brush from being picked up and counted when it is
        // in use again.
        brush.InUse = true;
        Drag(brush.Transform.Point, new(-2, -2));
        Assert.Equal(new Vector2(-2, -2), brush.Transform.Point, Near);
        Assert.Equal(1, brush.ActionCount);
    }

    /// <summary>
    /// The last row differs from the first in movement alone: the press takes 1 tick and the move
    /// 6, and with 4 more that makes 11, the same as 1 + 10. The middle row holds still but lasts
    /// too long.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 1)]
    [InlineData(16, 0, 0)]
    [InlineData(4, 1, 0)]
    public void ATapIsAShortPressThatDoesNotMove(int ticks, float moved, int taps)
    {
        var tap = Make<Tappable>(new(0, 0));
        Press(new(0, 0));
        if (moved > 0)
            Move(new(moved, 0));
        game.Run((double)ticks / Time.TicksPerSecond);
        Lift();
        Assert.Equal(taps, tap.Taps);
    }

    [Fact]
    public void ATouchPassesOnItsPressAndItsRelease()
    {
        var heard = new List<string>();
        var node = new Node("button", game.World.Stage);
        node.Add(new Collider(Shape.Box(Rect.Around(Vector2.Zero, Vector2.One))));
        node.Add(new TouchComponent { onPointerDownEvent = () => heard.Add("down"), onPointerUpEvent = () => heard.Add("up") });
        Press(new(0, 0));
        // Checked before the lift, so a release reported too early would show up here.
        Assert.Equal(["down"], heard);
        Lift();
        Assert.Equal(["down", "up"], heard);
    }

    [Fact]
    public void APinchZoomsTheCameraWithinItsRange()
    {
        var camera = Camera.Main;
        camera.Node.Add(new ZoomCameraComponent());
        // From this size, closing by 50 pixels adds 0.5, so 100 pixels are worth one unit. Closing
        // by 200 would give 11.5 but stops at 10, and spreading by 150 brings it down to 8.5.
        camera.Size = 9;
        Pinch(closing: 50);
        Assert.Equal(9.5f, camera.Size, 2);
        Pinch(closing: 200);
        Assert.Equal(10, camera.Size, 2);
        Pinch(closing: -150);
        Assert.Equal(8.5f, camera.Size, 2);
    }

    [Fact]
    public void APinchOnAThingShrinksItNoFurtherThanItsBoundAndTellsHowItEnded()
    {
        var ended = new List<string>();
        var thing = Make<ZoomObjectComponent>(new(0, 0));
        (thing.PrentMinScale, thing.PrentMaxScale) = (0.5f, 1);
        (thing.endZoomSmallEvent, thing.endZoomBigEvent) = (() => ended.Add("small"), () => ended.Add("big"));
        var screen = Camera.Main.WorldToScreen(Vector2.Zero);
        // The fingers start 400 pixels apart and close by 2 pixels a tick, ending 280 apart after
        // 60 ticks.
        game.World.Input.Press(0, screen);
        game.World.Input.Press(1, screen + new Vector2(400, 0));
        game.World.Tick();
        for (int i = 1; i <= 60; i++)
        {
            game.World.Input.Move(0, screen + new Vector2(i, 0));
            game.World.Input.Move(1, screen + new Vector2(400 - i, 0));
            game.World.Tick();
        }
        // It may pass the bound by one tick's step at most.
        Assert.InRange(thing.Transform.Scale, 0.5f - thing.SpeedZoom / Time.TicksPerSecond, 0.5f);
        game.World.Input.Lift(1, screen);
        game.World.Input.Lift(0, screen);
        game.World.Tick();
        // The big event must stay silent, and the small one must come once although two fingers
        // are lifted.
        Assert.Equal(["small"], ended);
    }

    /// <summary>
    /// A hundredth of a unit absorbs the rounding of the trip through screen points and back.
    /// </summary>
    private static readonly IEqualityComparer<Vector2> Near = EqualityComparer<Vector2>.Create((a, b) => a.DistanceTo(b) < 0.01f);

    /// <summary>
    /// Lets a theory name its kind as plain text. Placed gets a place of its own as parent, and a
    /// name not listed here makes a Tool.
    /// </summary>
    private Component MakeKind(string kind, Vector2 at) => kind switch
    {
        nameof(Placed) => Make<Placed>(at, new Node("place", game.World.Stage)),
        nameof(Item) => Make<Item>(at),
        nameof(Piece) => Make<Piece>(at),
        nameof(Brush) => Make<Brush>(at),
        _ => Make<Tool>(at),
    };

    /// <summary>
    /// The node stays inactive until its collider and component are added and the tree is synced,
    /// so the component starts up with everything it needs. The tick at the end lets it start
    /// before a finger arrives.
    /// </summary>
    private T Make<T>(Vector2 at, Node? parent = null) where T : Component, new()
    {
        var node = new Node(typeof(T).Name, parent ?? game.World.Stage, active: false);
        node.Transform.Point = at;
        node.Add(new Collider(Shape.Box(Rect.Around(Vector2.Zero, Vector2.One))));
        var thing = node.Add(new T());
        BaseBehaviour.SyncTree(node);
        node.SetActive(true);
        game.World.Tick();
        return thing;
    }

    /// <summary>Picks a thing up where it lies, takes it to a point with the grip it was taken by, and lets go.</summary>
    private void Drag(Vector2 from, Vector2 to, bool settle = true)
    {
        // The grip is kept, so taking the thing by its own centre brings that centre to the end
        // point, before any snap or limit.
        Press(from);
        Move(to);
        Lift();
        if (settle)
            game.Run(0.3);
    }

    private void Press(Vector2 at, int finger = 0)
    {
        fingers[finger] = at;
        game.World.Input.Press(finger, Camera.Main.WorldToScreen(at));
        game.World.Tick();
    }

    /// <summary>Moves a finger there in a few ticks, as a hand does.</summary>
    private void Move(Vector2 to, int finger = 0)
    {
        const int Steps = 6;
        var from = fingers[finger];
        // Starts at 1, because the finger is already at the first point. The last step is exactly
        // the end point.
        for (int i = 1; i <= Steps; i++)
        {
            game.World.Input.Move(finger, Camera.Main.WorldToScreen(Vector2.Lerp(from, to, (float)i / Steps)));
            game.World.Tick();
        }
        fingers[finger] = to;
    }

    private void Lift(int finger = 0)
    {
        game.World.Input.Lift(finger, Camera.Main.WorldToScreen(fingers[finger]));
        game.World.Tick();
        fingers.Remove(finger);
    }

    /// <summary>Two fingers that come together by so many pixels in one tick, then lift.</summary>
    private void Pinch(float closing)
    {
        // The fingers start 600 pixels apart around the middle of the screen, and each goes half
        // the way. With closing at 50 they end 550 apart, and a negative value spreads them.
        var middle = Screen.Size / 2;
        var apart = new Vector2(300, 0);
        game.World.Input.Press(0, middle - apart);
        game.World.Input.Press(1, middle + apart);
        game.World.Tick();
        var step = new Vector2(closing / 2, 0);
        game.World.Input.Move(0, middle - apart + step);
        game.World.Input.Move(1, middle + apart - step);
        game.World.Tick();
        game.World.Input.Lift(0, middle - apart + step);
        game.World.Input.Lift(1, middle + apart - step);
        game.World.Tick();
    }

    private sealed class Placed : DragObject
    {
        public const int HeldOrder = 50;
    }

    private sealed class Item : DragDropComponent;

    private sealed class Railed : HeldThing
    {
        public const float Left = -2;

        /// <summary>
        /// Keeps the rest of the base style and adds a horizontal rail from -2 to 2.
        /// </summary>
        protected override HoldStyle Style => base.Style with { Along = new Rail(Vertical: false, Left, 2) };
    }

    private sealed class Caught : HeldThing
    {
        public Hold Hold => hold;

        /// <summary>
        /// With no offset from the finger, the thing's position can be compared directly with the
        /// finger's.
        /// </summary>
        protected override HoldStyle Style => base.Style with { FromFinger = Vector2.Zero, Stretches = new(Give: 0.5f, Reach: 2) };
    }

    private sealed class Piece : SnapPiece
    {
        public int Placings { get; private set; }

        /// <summary>
        /// Counts the calls, so that a piece placed twice would be noticed, which IsPlaced alone
        /// could not show.
        /// </summary>
        protected override void OnPlaced() => Placings++;
    }

    private sealed class Rack : BaseRightPlaceActionCtrl<Hung>;

    private sealed class Hung : BaseRightPlaceAction<Hung, Rack>;

    /// <summary>A tool whose target is the right of the stage.</summary>
    private sealed class Tool : HeldTool
    {
        public bool InTurn { get; set; } = true;

        public int Frowns { get; private set; }

        public override bool CanAction() => InTurn;

        protected override bool IsNearTarget(Vector2 point) => point.X > 2;

        protected override void ShowWrong() => Frowns++;
    }

    /// <summary>A brush whose work is done as soon as it moves in the hand, if it is in use; it shows no face.</summary>
    private sealed class Brush : Base_DragObject
    {
        public bool InUse { get; set; } = true;

        protected override bool CheckEqualCanAction() => InUse;

        protected override bool ShowEmojiComplete() => false;

        protected override bool ShowEmojiFalse() => false;

        protected override void OnDrag(PointerEvent e)
        {
            base.OnDrag(e);
            // Runs on each drag event after the base has handled it, so completion is reported
            // many times in one drag. That is what puts counting the work once to the test.
            SetIsComplete(InUse);
        }
    }

    private sealed class Tappable : ClickComponent
    {
        public int Taps { get; private set; }

        protected override void PostEvent() => Taps++;
    }
}
