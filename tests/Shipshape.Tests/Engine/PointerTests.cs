/*
 * Feeds presses, moves and lifts of finger 0 to a bare game's world and checks what comes out on
 * two sides: the touches that a level polls, and the press handlers that nodes carry. Input goes
 * in first and a tick then turns it into touches, so a poll has to follow the tick. xUnit builds a
 * new instance of the class for each test case, so no finger or node is carried over from one case
 * to the next.
 */
namespace Shipshape.Tests;

/// <summary>What a level can poll of the finger: its phase, its moves in screen pixels, and whether it is on the screens.</summary>
public sealed class PointerTests : IDisposable
{
    private readonly BareGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATouchBeginsForOneTickAndMovesInPixelsOfTheFixedFrameWhateverTheCamera()
    {
        Camera.Main.Size = Camera.DefaultSize * 2;
        var seen = new List<Touch>();
        var start = new Vector2(300, 900);
        game.World.Input.Press(0, start);
        game.World.Tick();
        seen.Add(Input.Touches[0]);
        // Both points are absolute and fall within one tick. The delta is measured from where the
        // finger stood at the last tick, so it is (50, -20) and not the sum of the two offsets,
        // (80, -20).
        game.World.Input.Move(0, start + new Vector2(30, 0));
        game.World.Input.Move(0, start + new Vector2(50, -20));
        game.World.Tick();
        seen.Add(Input.Touches[0]);
        game.World.Tick();
        seen.Add(Input.Touches[0]);

        Assert.Equal([TouchPhase.Began, TouchPhase.Moved, TouchPhase.Still], seen.Select(t => t.Phase));
        Assert.Equal(new Vector2(50, -20), seen[1].Delta);
        Assert.Equal(Vector2.Zero, seen[2].Delta);
        // The world point is where the zoomed-out camera shows the finger.
        Assert.Equal(Screen.ToInterface(start + new Vector2(50, -20)) * 2, seen[2].WorldPoint);
    }

    [Fact]
    public void APressOnAChildsColliderReachesTheHandlerAboveItAndLosingFocusIsHeard()
    {
        var beer = new Node("beer", game.World.Stage);
        var handler = beer.Add(new Handler());
        var foam = new Node("foam", beer);
        foam.Point = new(2, 0);
        foam.Add(new Collider(Shape.Circle(default, 0.5f)));
        game.Tap(new Vector2(2, 0.2f));
        // This press is not lifted. Losing focus ends it with an "up" but no "click", ahead of the
        // focus message, and no further tick is needed to hear either.
        game.World.Input.Press(0, Screen.FromInterface(new(2, 0)));
        game.World.Tick();
        game.World.SetFocus(false);
        game.World.SetFocus(true);
        Assert.Equal(["down", "up", "click", "down", "up", "focus False", "focus True"], handler.Heard);
    }

    [Fact]
    public void AFingerOnAScreenControlIsMarkedSoThatTheWorldCanLeaveItAlone()
    {
        var button = new Node("pause", game.World.Interface);
        button.Point = new(3, 8);
        button.Add(new Collider(Shape.Box(Rect.Around(Vector2.Zero, Vector2.One))) { IsBlocker = true });

        bool OnInterface(Vector2 at)
        {
            game.World.Input.Press(0, Screen.FromInterface(at));
            game.World.Tick();
            bool answer = Input.Touches is [{ Phase: TouchPhase.Began, IsOnInterface: var isOn }] && isOn;
            // Lifting and ticking again leaves no finger down, so the press of the next call
            // counts as begun and the pattern above can match once more.
            game.World.Input.Lift(0, Screen.FromInterface(at));
            game.World.Tick();
            return answer;
        }

        Assert.True(OnInterface(new(3, 8)));
        Assert.False(OnInterface(default));
    }

    [Theory]
    [InlineData(true, true, "litter")] // a character who gives way lets the finger take what lies under it
    [InlineData(true, false, "capybara")] // but keeps a press that nothing beneath could have taken as a drag
    [InlineData(false, true, "capybara")] // and any other thing drawn on top keeps the press
    public void ACharacterWhoGivesWayLetsAPressThroughToAThingThatCanBeDragged(bool givesWay, bool beneathDrags, string pressed)
    {
        var heard = new List<string>();
        var beneath = new Node("litter", game.World.Stage) { Order = 1 };
        beneath.Add(new Collider(Shape.Circle(default, 1)));
        // Naming Component gives the conditional its type, since its two branches have no common
        // type of their own.
        beneath.Add<Component>(beneathDrags ? new Dragged(() => heard.Add("litter")) : new Pressed(() => heard.Add("litter")));
        var character = new Node("capybara", game.World.Stage) { Order = 2 };
        character.Point = new(0.5f, 0);
        character.Add(new Collider(Shape.Circle(default, 1)) { GivesWay = givesWay });
        character.Add(new Pressed(() => heard.Add("capybara")));

        // The litter spans x from -1 to 1 and the capybara from -0.5 to 1.5, so 0.2 lies on both
        // and the rule under test decides between them.
        game.Tap(new Vector2(0.2f, 0));
        game.Tap(new Vector2(1.2f, 0)); // beside the litter, only the character is under the finger

        Assert.Equal([pressed, "capybara"], heard);
    }

    private sealed class Pressed(Action down) : Component, IPressHandler
    {
        public void OnPointerDown(PointerEvent e) => down();
    }

    /// <summary>
    /// Implementing IDragHandler is what sets this apart from Pressed; it adds no member, so the
    /// press is heard alike.
    /// </summary>
    private sealed class Dragged(Action down) : Component, IPressHandler, IDragHandler
    {
        public void OnPointerDown(PointerEvent e) => down();
    }

    private sealed class Handler : Component, IPressHandler
    {
        public List<string> Heard { get; } = [];

        public void OnPointerDown(PointerEvent e) => Heard.Add("down");

        public void OnPointerUp(PointerEvent e) => Heard.Add("up");

        public void OnPointerClick(PointerEvent e) => Heard.Add("click");

        protected override void OnFocusChanged(bool hasFocus) => Heard.Add($"focus {hasFocus}");
    }
}
