using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>
/// The foot care's tools, each switching on the next: the towel's twin coats, the clippers and the razor that wait
/// uncounted between their two jobs, the splinter carried clear of the scrape, the shin's hair shaved long before
/// short, the plaster that only the scrape takes, and the nails cut with a squeeze of the lever.
/// </summary>
public sealed class FootCareTests : IDisposable
{
    private const string Level = "Beauty_008";

    private HeadlessGame game = new(Level);

    public void Dispose() => game.Dispose();

    private Node this[string name] => game.Level.Node[name];

    private bool Done(string step) => game.Level.FindActionByName(step)!.IsActionCompleted();

    private T Get<T>(string name) where T : Component => this[name].Require<T>();

    private void Until(string goal)
    {
        game.Dispose();
        game = Walked.Until(Level, goal);
    }

    private void Press(Node thing)
    {
        game.Finger.Press(Finger.GripOn(thing)!.Value);
        game.Finger.Rest(2);
    }

    /// <summary>Works the brush of the tool in the hand over what is left of a layer.</summary>
    private void Rub(ScratchMask layer, Func<bool> until)
    {
        for (int pass = 0; pass < 20 && !until(); pass++)
            foreach (var spot in layer.PointsLeft(spacing: 0.4f))
                game.Finger.MoveTo(Camera.Main.WorldToScreen(spot - layer.BrushOffset));
    }
    /// <summary>The light on the trolley stands under the tool due, and moves on with the turn rather than stay on the first.</summary>
    [Theory]
    [InlineData("mist the foot", "Beauty_008_Mineral_Sray")]
    [InlineData("towel it dry", "Beauty_008_Towel")]
    [InlineData("pinch the other one out", "Beauty_008_Tweezers")]
    public void TheTurnLightStandsUnderTheToolDue(string goal, string tool)
    {
        Until(goal);
        game.Wait(1.5f);
        var level = (Beauty_008)game.Level;
        var due = this[tool].Require<ChainedTool>();
        Assert.Same(due, level.InTurn());
        Assert.True(level.turnLight!.Opacity > 0.9f);
        Assert.True(level.turnLight.Point.DistanceTo(due.RestMiddle) < 0.05f, $"the light is at {level.turnLight.Point}, the tool rests at {due.RestMiddle}");
    }


    /// <summary>The clippers' jaws held over the splinter's body, not only over its very root, lift it out.</summary>
    [Fact]
    public void TheClippersLiftTheSplinterFromAnywhereAlongIt()
    {
        Until("lift the splinter out");
        Press(this["Beauty_008_Nail_Clippers"]);
        game.Finger.Rest(15);
        var splinter = this["Beauty_008_Item_Wound_1_1"];
        void Bring(Vector2 target)
        {
            var tip = this["clipper-tip"].Point;
            game.Finger.MoveTo(Camera.Main.WorldToScreen(game.Finger.WorldPoint + (target - tip)));
            game.Finger.Rest(5);
        }

        // Come down onto its upper end from above, never passing over its root on the way.
        var upper = splinter.Transform.ToWorld(new Vector2(0, 0.32f));
        Bring(splinter.Point + new Vector2(-2, 1));
        Bring(upper + new Vector2(0, 1));
        Bring(upper);
        Bring(this["splinter-1-home"].Point + new Vector2(0, 2));
        game.Finger.Lift();
        game.Wait(1);
        Assert.True(Done("Beauty_008_Item_Wound_1_1"));
    }

    [Fact]
    public void TheUnseenSheenCountsAsWholeAndWipingTheGrimeAloneTakesItToo()
    {
        game.Wait(0.5f);
        // Whole, though not a pixel of it shows until the mist is done.
        Assert.Equal(0, this["Beauty_008_Action_Towel"].Opacity);
        Assert.Equal(0, Get<ScratchMask>("Beauty_008_Action_Towel").Share);

        Until("towel it dry");
        game.Wait(0.5f);
        Assert.Equal(1, this["Beauty_008_Action_Towel"].Opacity, 3);
        var towel = this["Beauty_008_Towel"];
        Press(towel);
        var grime = Get<ScratchMask>("Beauty_008_Action_Towel_1");
        Rub(grime, until: () => Done("Beauty_008_Action_Towel_1"));
        game.Finger.Rest(3);
        Assert.True(Done("Beauty_008_Action_Towel"));
        Assert.Equal(1, Get<ScratchMask>("Beauty_008_Action_Towel").Share);

        game.Finger.Lift();
        var clippers = Get<Beauty_008_Nail_Clippers>("Beauty_008_Nail_Clippers");
        Assert.True(clippers.isAction && clippers.isItem_Wound_1_1 && !clippers.isItemNail_1);
        game.Wait(0.5f);
        Assert.True(Done("Beauty_008_Towel"));
    }

    [Fact]
    public void TheClippersHandOverAsTheSplinterIsPickedAndWaitUncountedForTheNails()
    {
        Until("lift the splinter out");
        var clippers = Get<Beauty_008_Nail_Clippers>("Beauty_008_Nail_Clippers");
        var tweezers = Get<Beauty_008_Tweezers>("Beauty_008_Tweezers");
        var splinter = Get<Beauty_008_Item_Wound_1_1>("Beauty_008_Item_Wound_1_1");
        var jaws = this["clipper-tip"];
        var home = this["splinter-1-home"].Point;

        Press(clippers.Node);
        // They are held with their jaws at the fingertip, whatever the point of grip, once they have turned in the hand.
        game.Finger.Rest(20);
        Assert.True(jaws.Point.DistanceTo(game.Finger.WorldPoint) < 0.05f, $"the jaws are {jaws.Point - game.Finger.WorldPoint} from the finger");
        Hand.Steer(game.Finger, jaws, splinter.Node.Point);
        Assert.True(splinter.IsHeld);
        Assert.True(tweezers.isAction);

        // Carried clear of the scrape, it drops away while the finger is still down.
        Hand.Steer(game.Finger, jaws, home + new Vector2(0, 1.4f));
        Assert.True(splinter.IsHeld);
        Hand.Steer(game.Finger, jaws, home + new Vector2(0, 1.6f));
        Assert.False(splinter.IsHeld);
        game.Finger.Lift();
        game.Wait(0.6f);

        Assert.False(clippers.isAction || clippers.isOffComplete || clippers.isItem_Wound_1_1);
        Assert.False(Done("Beauty_008_Nail_Clippers"));
        Assert.Same(this["splinter-1-home"], splinter.Node.Parent);
    }

    [Fact]
    public void TheShinsStubbleWaitsForItsLongHairsAndARazorLetGoMidFadeNeedsOneMoreRelease()
    {
        Until("shave her shin");
        var razor = Get<Beauty_008_Razor>("Beauty_008_Razor");
        var head = this["razor-tip"];
        Assert.True(razor.isItem_Wound_2 && razor.isAction);

        Press(razor.Node);
        // Over the stubble, with long hairs of the patch still there, nothing is shaved.
        var stubble = this["hair-1-short-1"];
        Hand.Steer(game.Finger, head, stubble.Point);
        game.Finger.Rest(2);
        Assert.Equal(1, stubble.Opacity);
        string[] groups = ["hair-1-long", "hair-1-short", "hair-2-long", "hair-2-short"];
        List<Node> Left() => [.. groups.SelectMany(group => this[group].Children).Where(static hair => hair.IsActive)];
        bool AllFading() => Left().TrueForAll(static hair => hair.Opacity < 1);
        for (int pass = 0; pass < 10 && !AllFading(); pass++)
        {
            foreach (var hair in Left())
            {
                Hand.Steer(game.Finger, head, hair.Point);
                if (AllFading())
                    break;
            }
            if (!AllFading())
                game.Finger.Rest(40);
        }
        Assert.NotEmpty(Left());
        // Let go while the last bit still fades: the job is not yet found done.
        game.Finger.Lift();
        Assert.False(razor.isComplete);
        game.Wait(0.8f);
        Assert.True(Done("shin-hair-1") && Done("shin-hair-2"));
        Assert.False(Done("Beauty_008_Razor"));
        Assert.True(razor.isAction);

        game.Finger.Tap(razor.Node);
        game.Wait(0.5f);
        Assert.True(Done("Beauty_008_Razor"));
        Assert.True(Get<Beauty_008_Heel_Grinder>("Beauty_008_Heel_Grinder").isAction);
        Walked.WinsFromHere(game, Level);
    }

    [Fact]
    public void ThePlasterShowsOnlyInTheHandAndSticksOnlyOnTheScrape()
    {
        Until("put the plaster on");
        var plaster = this["Beauty_008_Urgo"];
        var spot = this["action_Urgo"];
        Assert.False(this["plaster-look"].IsActive);

        Hand.DragTo(game, plaster, spot.Point + new Vector2(0, 1.2f));
        Assert.False(this["plaster-look"].IsActive);
        Assert.False(spot.IsActive);
        Assert.False(Get<Beauty_008_Razor>("Beauty_008_Razor").isAction);

        Press(plaster);
        Assert.True(this["plaster-look"].IsActive);
        Hand.Steer(game.Finger, plaster, spot.Point + new Vector2(0.3f, 0));
        game.Finger.Lift();
        // The razor may be used for the shin at once; the plaster settles on the scrape first.
        Assert.True(Get<Beauty_008_Razor>("Beauty_008_Razor").isItem_Wound_2);
        game.Wait(0.6f);
        Assert.True(spot.IsActive);
        Assert.False(this["wound_1"].IsActive);
        Assert.False(this["medicine"].IsActive);
        Assert.False(this["plaster-look"].IsActive);
        Assert.True(Done("Beauty_008_Urgo"));
    }

    [Fact]
    public void ANailCutSqueezesTheLeverOnceAndTheCutsEndLetsItGo()
    {
        Until("cut the nails");
        var clippers = Get<Beauty_008_Nail_Clippers>("Beauty_008_Nail_Clippers");
        var cut = Get<Beauty_008_Item_Nail_1>("nail-end-1");
        Assert.True(clippers.isItemNail_1 && !clippers.isItem_Wound_1_1);

        Press(clippers.Node);
        Hand.Steer(game.Finger, this["clipper-tip"], cut.Node.Point);
        Assert.True(cut.IsActionCompleted());
        Assert.True(clippers.ani.GetBool("RunCut"));
        game.Finger.Rest(20);
        Assert.False(clippers.ani.GetBool("RunCut"));
        game.Finger.Lift();
        game.Wait(0.5f);
        Assert.False(Done("Beauty_008_Nail_Clippers"));
        Assert.True(clippers.isAction);
    }
}
