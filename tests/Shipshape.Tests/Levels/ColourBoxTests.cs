using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>
/// The box of colours: jars taken anywhere over their drawing, that drop only into their own hole and go back when let go elsewhere, the washes' coats that
/// wait hidden and whole until their turn, a tool counted after its own scene has put it away, the press that holds the
/// hand while it stamps, and glue counted at the end even when its last spot came in after it was put down.
/// </summary>
public sealed class ColourBoxTests : IDisposable
{
    private const string Level = "Beauty_006";

    private HeadlessGame game = new(Level);

    public void Dispose() => game.Dispose();

    private Node this[string name] => game.Level.Node[name];

    private bool Done(string step) => game.Level.FindActionByName(step)!.IsActionCompleted();

    private void Reach(string goal)
    {
        game.Dispose();
        game = Walked.Until(Level, goal);
    }

    [Fact]
    public void AJarDropsOnlyIntoItsOwnHoleWhileHeldAndGoesBackWhereItLayWhenLetGoElsewhere()
    {
        game.Wait(0.5f);
        var tweezers = this["Beauty_006_Tweezers"];
        var tip = this["pos_Item_Tweezers"];
        var jar = this["bottle-4"];
        var lay = jar.Point;

        var finger = new Finger(game, new Random(1));
        finger.Press(Finger.GripOn(tweezers)!.Value);
        finger.Rest(2);
        Hand.Steer(finger, tip, lay);
        finger.Rest(2);
        Assert.Same(tip, jar.Parent);
        Assert.True(this["tweezers_2"].IsActive);

        // Over another jar's hole it stays on the tips; let go there, it goes back to where it lay, uncounted.
        Hand.Steer(finger, jar, this["slot-1"].Point);
        Assert.Same(tip, jar.Parent);
        finger.Lift();
        game.Wait(0.8f);
        Assert.Same(this["slot-4"], jar.Parent);
        Assert.Equal(lay, jar.Point);
        Assert.Equal(0, jar.Require<Beauty_006_Item_Colored_Bottles_Scene_1>().ActionCount);
        Assert.False(this["tweezers_2"].IsActive);

        // Picked again and brought near its own hole, it drops in there with the finger still down.
        finger.Press(Finger.GripOn(tweezers)!.Value);
        finger.Rest(2);
        Hand.Steer(finger, tip, lay);
        finger.Rest(2);
        Hand.Steer(finger, jar, this["slot-4"].Point + new Vector2(0.6f, 0));
        finger.Rest(15);
        Assert.True(Done("bottle-4"));
        Assert.Equal(this["slot-4"].Point, jar.Point);
        finger.Lift();
        game.Wait(0.5f);
        Assert.False(Done("Beauty_006_Tweezers"));
    }

    /// <summary>Points round the last jar, as fractions of its drawing's half-sides from its middle, in its own frame.</summary>
    [Theory]
    [InlineData(0, -0.9f, true)]
    [InlineData(0.9f, -0.6f, true)]
    [InlineData(-0.85f, 0.2f, true)]
    [InlineData(-1.4f, 0, false)]
    [InlineData(0, -1.4f, false)]
    public void TheTipsTakeAJarAnywhereOverItsDrawingAndTheGlowGoesToItsHole(float across, float up, bool takes)
    {
        game.Wait(0.5f);
        var tip = this["pos_Item_Tweezers"];
        var jar = this["bottle-4"];
        var drawn = jar.DrawnBounds();
        var middle = (drawn.Min + drawn.Max) / 2;
        var at = Vector2.Transform(middle + (drawn.Max - drawn.Min) / 2 * new Vector2(across, up), jar.Transform.LocalToWorld);

        var finger = new Finger(game, new Random(3));
        finger.Press(Finger.GripOn(this["Beauty_006_Tweezers"])!.Value);
        finger.Rest(2);
        Hand.Steer(finger, tip, at);
        finger.Rest(2);

        Assert.Equal(takes, jar.Parent == tip);
        Assert.Equal(takes ? this["slot-4"].Point : null, Hold.Current!.Cue.Place);
        Assert.All(Enumerable.Range(1, 3), i => Assert.NotSame(tip, this[$"bottle-{i}"].Parent));
        finger.Lift();
    }

    /// <summary>
    /// A quick pass of the tips up through a jar of the front row, from below it to above it in one move that lands
    /// nowhere on it, takes it; the tweezers' jump to the finger takes nothing.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void AQuickPassThroughAJarTakesItThoughNoMoveLandsOnIt(int n)
    {
        game.Wait(0.5f);
        var tip = this["pos_Item_Tweezers"];
        var jar = this[$"bottle-{n}"];
        var across = new Vector2(0, jar.DrawnBounds().Transformed(jar.Transform.LocalToWorld).Size.Y);

        var finger = new Finger(game, new Random(n));
        finger.Press(Finger.GripOn(this["Beauty_006_Tweezers"])!.Value);
        finger.Rest(20);
        Assert.All(Enumerable.Range(1, 4), i => Assert.NotSame(tip, this[$"bottle-{i}"].Parent));

        // From just off one side of the jar to just off the other, in two moves of more than its width each.
        Hand.Steer(finger, tip, jar.Point - across * 1.2f);
        Assert.NotSame(tip, jar.Parent);
        var far = jar.Point + across * 1.2f;
        finger.MoveTo(Camera.Main.WorldToScreen(finger.WorldPoint + (far - tip.Point)), speed: 1000);
        finger.Rest(2);
        Assert.Same(tip, jar.Parent);
        finger.Lift();
    }

    [Fact]
    public void LosingTheFocusWithAJarOnTheTipsIsARealReleaseThatSendsTheJarBack()
    {
        game.Wait(0.5f);
        var tip = this["pos_Item_Tweezers"];
        var jar = this["bottle-3"];
        var lay = jar.Point;
        game.Finger.Press(Finger.GripOn(this["Beauty_006_Tweezers"])!.Value);
        game.Finger.Rest(2);
        Hand.Steer(game.Finger, tip, lay);
        Hand.Steer(game.Finger, jar, lay + new Vector2(0, -1.5f));
        Assert.Same(tip, jar.Parent);

        game.World.SetFocus(false);
        game.Wait(0.8f);
        game.World.SetFocus(true);
        Assert.Null(Hold.Current);
        Assert.False(this["Beauty_006_Tweezers"].Require<Beauty_006_Tweezers>().IsHeld);
        Assert.Equal(lay, jar.Point);
        Assert.Equal(0, jar.Require<Beauty_006_Item_Colored_Bottles_Scene_1>().ActionCount);
    }

    [Fact]
    public void TheWashesCoatsWaitHiddenAndWholeAndTheTrayWiperCountsThoughItsSceneHidItFirst()
    {
        game.Wait(0.5f);
        string[] waiting = ["bubble_1_2_Scene_2", "water_Drop_1_Scene_2", "bubble_2_2_Scene_3", "water_Drop_2_Scene_3", "dirt_2_Scene_3"];
        Assert.All(waiting, layer => Assert.False(this[layer].IsActive));
        Assert.All(waiting, layer => Assert.Equal(0, this[layer].Require<ScratchMask>().Share));
        Assert.Equal(1, this["gel_Scene_3"].Require<ScratchMask>().Share);
        Assert.False(this["top2"].Require<SpriteRenderer>().Enabled);

        Reach("rinse the tray");
        Assert.True(this["bubble_1_2_Scene_2"].IsActive);
        Assert.Equal(0, this["bubble_1_2_Scene_2"].Require<ScratchMask>().Share);
        Assert.False(this["bubble_1_1_Scene_2"].IsActive);
        Assert.False(this["gel_Scene_2"].IsActive);

        Reach("paint gel over the lid");
        game.Wait(0.6f);
        Assert.False(this["utensils_Scene_2"].IsActive);
        Assert.True(Done("Beauty_006_Wiper_Scene_2"));
        Assert.True(this["top2"].Require<SpriteRenderer>().Enabled);
        Assert.True(this["dirt_2_Scene_3"].IsActive);
        Assert.Equal(0, this["dirt_2_Scene_3"].Require<ScratchMask>().Share);
    }

    [Fact]
    public void ThePressHoldsTheHandWhileItStampsAndFrownsAtAPanNotYetPoured()
    {
        Reach("press colour 1");
        var press = this["Beauty_006_Sign_1_Scene_4"];
        var rest = press.Point;

        // Over a lump that is ground but still on the slab, it does nothing but fret.
        Hand.DragTo(game, press, this["colour-2"].Point);
        Assert.Equal(rest, press.Point);
        Assert.True(this["brows-worried"].IsActive);
        Assert.False(this["colour-2"].Require<Beauty_006_Colored_Bottles_Scene_4>().isGroundPowder);

        var finger = new Finger(game, new Random(2));
        finger.Press(Finger.GripOn(press)!.Value);
        finger.Rest(2);
        Hand.Steer(finger, press, this["pan-1"].Point);
        finger.Lift();
        game.Wait(0.5f);
        Assert.False(Done("colour-1"));

        // Mid-stamp, a ground lump cannot be taken.
        var lump = this["colour-2"];
        var onSlab = lump.Point;
        Hand.DragTo(game, lump, this["pan-2"].Point);
        Assert.Equal(onSlab, lump.Point);

        game.Wait(0.8f);
        Assert.True(Done("colour-1"));
        Assert.True(this["final_2-1"].IsActive);
        Assert.Null(Hold.Current);
        Assert.Equal(rest, press.Point);

        // Let go over the pan's rim, the powder pours in all the same.
        Hand.DragTo(game, lump, this["pan-2"].Point + new Vector2(0.75f, 0));
        Assert.True(lump.Require<Beauty_006_Colored_Bottles_Scene_4>().isGroundPowder);
    }

    [Fact]
    public void OnePassOfThePressOverFourPouredPansPressesAllFour()
    {
        Reach("press colour 1");
        for (int i = 2; i <= 4; i++)
            Hand.DragTo(game, this[$"colour-{i}"], this[$"pan-{i}"].Point);
        Assert.All(Enumerable.Range(1, 4), i => Assert.True(this[$"colour-{i}"].Require<Beauty_006_Colored_Bottles_Scene_4>().isGroundPowder));

        var press = this["Beauty_006_Sign_1_Scene_4"];
        var finger = new Finger(game, new Random(4));
        finger.Press(Finger.GripOn(press)!.Value);
        finger.Rest(2);
        for (int i = 1; i <= 4; i++)
        {
            Hand.Steer(finger, press, this[$"pan-{i}"].Point);
            finger.Rest(1);
        }
        finger.Lift();
        game.Wait(6);
        Assert.All(Enumerable.Range(1, 4), i => Assert.True(Done($"colour-{i}"), $"colour-{i} was left unpressed"));
        Assert.Null(Hold.Current);
    }

    [Fact]
    public void ThePestlesFirstStrokeOnALumpShowsPowderGrainsAndTheLumpGiving()
    {
        Reach("grind colour 1");
        game.Wait(0.5f);
        var pestle = this["Beauty_006_Sign_2_Scene_4"];
        var head = this["pos_Sign"];
        var lump = this["colour-1"].Point;
        var finger = new Finger(game, new Random(5));
        finger.Press(Finger.GripOn(pestle)!.Value);
        finger.Rest(20);
        Hand.Steer(finger, head, lump);
        finger.Step(Camera.Main.WorldToScreen(finger.WorldPoint + new Vector2(0.3f, 0)));
        Assert.True(this["powder-heap-1"].Opacity >= Beauty_006_Item_0n_Colored_Bottles_Scene_4.FirstGrains, $"powder at {this["powder-heap-1"].Opacity}");
        Assert.True(this["chunk-1"].Opacity <= Beauty_006_Item_0ff_Colored_Bottles_Scene_4.FirstGive, $"lump at {this["chunk-1"].Opacity}");
        Assert.True(this["colour-1"].Require<Beauty_006_Colored_Bottles_Scene_4>().grains!.IsPlaying);
        Assert.False(this["colour-1"].Require<Beauty_006_Colored_Bottles_Scene_4>().isGroundOnDrag);
        finger.Lift();
    }

    /// <summary>The light under the tool whose turn it is, scene by scene.</summary>
    [Theory]
    [InlineData("lift jar 1 into the rack", "Beauty_006_Tweezers")]
    [InlineData("swab the pans", "Beauty_006_Cotton_Swab")]
    [InlineData("scrub the tray into foam", "Beauty_006_Brush_Scene_2")]
    [InlineData("grind colour 1", "Beauty_006_Sign_2_Scene_4")]
    [InlineData("press colour 1", "Beauty_006_Sign_1_Scene_4")]
    public void TheTurnLightStandsUnderTheToolWhoseTurnItIs(string goal, string tool)
    {
        Reach(goal);
        game.Wait(1.5f);
        var level = (Beauty_006)game.Level;
        var inTurn = this[tool].Require<ChainedTool>();
        Assert.Same(inTurn, level.InTurn());
        Assert.True(level.turnLight!.Opacity > 0.9f);
        Assert.True(level.turnLight.Point.DistanceTo(inTurn.RestMiddle) < 0.05f, $"the light is at {level.turnLight.Point}, the tool rests at {inTurn.RestMiddle}");
    }

    /// <summary>
    /// The glue's nozzle taken once through each socket, as a player dots glue into them, a little off its middle or not, fills each spot whole: the
    /// spot reads as glued and the charms are taken there.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.2f, -0.15f)]
    [InlineData(-0.15f, 0.2f)]
    public void ADotOfGlueInEachSocketFillsItsSpotWhole(float across, float up)
    {
        Reach("paint glue into the sockets");
        game.Wait(1.6f);
        var glue = this["Beauty_006_Glue_Utensils_Scene_5"];
        var drawn = glue.AllBelow<Collider>().Aggregate(Rect.Empty, (all, collider) => all.Union(collider.Bounds));
        game.Finger.Press(Camera.Main.WorldToScreen(drawn.Centre));
        game.Finger.Rest(15);
        for (int i = 1; i <= 4; i++)
        {
            game.Finger.MoveTo(Camera.Main.WorldToScreen(this[$"spot-{i}"].Point + new Vector2(across, up)));
            game.Finger.Rest(10);
        }
        game.Finger.Lift();
        game.Wait(0.6f);
        Assert.All(Enumerable.Range(1, 4), i => Assert.True(Done($"spot-{i}"), $"spot-{i} was left unfinished"));
    }

    /// <summary>
    /// Each charm, taken by its middle and let go with the finger on a glued spot, is set there: the heart last onto
    /// the top-left corner as well as first.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3, 4 })]
    [InlineData(new[] { 2, 3, 4, 1 })]
    [InlineData(new[] { 4, 3, 2, 1 })]
    public void ACharmLetGoWithTheFingerOnAGluedSpotIsSetThere(int[] order)
    {
        Reach("set charm 1");
        for (int n = 0; n < order.Length; n++)
        {
            var charm = this[$"item-{order[n]}"];
            var drawn = charm.AllBelow<Collider>().Aggregate(Rect.Empty, (all, collider) => all.Union(collider.Bounds));
            game.Finger.Press(Camera.Main.WorldToScreen(drawn.Centre));
            game.Finger.Rest(15);
            game.Finger.MoveTo(Camera.Main.WorldToScreen(this[$"spot-{n + 1}"].Point));
            game.Finger.Rest(10);
            game.Finger.Lift();
            game.Wait(0.6f);
            Assert.True(Done(charm.Name), $"{charm.Name} was refused on spot-{n + 1}");
        }
    }

    [Fact]
    public void GlueWhoseLastSpotCameInAfterItWasPutDownIsCountedAsTheLastCharmIsSet()
    {
        Reach("paint glue into the sockets");
        var glue = this["Beauty_006_Glue_Utensils_Scene_5"];
        game.Wait(1.6f);
        Hand.DragTo(game, glue, glue.Point + new Vector2(0, 1));
        Assert.True(glue.Require<Beauty_006_Glue_Utensils_Scene_5>().CanAction());

        // The spots' paint reported only after the release: the glue is never put down again.
        for (int i = 1; i <= 4; i++)
            this[$"spot-{i}"].Require<Beauty_006_Child_Transform_Bot_Scene_5>().ClearScratch();
        game.Wait(0.2f);
        Assert.All(Enumerable.Range(1, 4), i => Assert.True(Done($"spot-{i}")));
        Assert.False(Done("Beauty_006_Glue_Utensils_Scene_5"));

        // A charm let go on the lid away from every spot goes back to the dish.
        var first = this["item-1"];
        var onDish = first.Point;
        Hand.DragTo(game, first, this["top1"].Point);
        Assert.Equal(onDish, first.Point);
        Assert.False(Done("item-1"));

        for (int i = 1; i <= 4; i++)
            Hand.DragTo(game, this[$"item-{i}"], this[$"spot-{i}"].Point + new Vector2(0.3f, 0));
        Assert.True(Done("Beauty_006_Glue_Utensils_Scene_5"));
        Assert.Equal(GameResult.Victory, GameManager.Instance.GameResult);
        Assert.Equal(-1, first.Order);
        game.Wait(1.2f);
        Assert.True(this["top1_2"].IsActive);
        Assert.Equal(Vector2.Zero, this["capi"].Transform.LocalPoint);
        Assert.Equal(new Vector2(2.53f, 4.14f), game.Level.Node.Transform.ToLocal(((Beauty_006)game.Level).emoji.Transform.Point));
    }
}
