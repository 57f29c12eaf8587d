/*
 * Plays the study desk level through simulated finger input and waits, then reads the level's own
 * objects to see what happened. Tests of the dusty desk start a fresh PlayedLevel or HeadlessGame,
 * the latter with a seed that fixes how the supplies are strewn. Later stages are reached with
 * Walked.Until, which stops just before the step it is given, so the supply named there is still
 * out. Supplies are picked from level053_Item by index, and the first test pins which holder sits
 * at which index; reordering that list breaks the others' meaning.
 */
using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>Olive's study desk: supplies untouchable under the dust, the pens, rulers and brush that wait for their holder, and the lamp at the end.</summary>
public class StudyDeskTests
{
    /// <summary>
    /// Handed to the game, to Walked.Until and to Walked.WinsFromHere alike, so that a walk is
    /// begun and finished on the same level.
    /// </summary>
    private const string Level = "Level053_OrganizeSchoolSupplies";

    /// <summary>
    /// Names count from 1 and indices from 0, so supplies[11] is Item_12. The gates are compared by
    /// reference: a pen whose first condition points at another object with the same look would
    /// still fail.
    /// </summary>
    [Fact]
    public void SuppliesAreNamedInListOrderSoThatEachGateWaitsForItsHolder()
    {
        using var played = new PlayedLevel(Level);
        var supplies = ((Level053_OrganizeSchoolSupplies)played.Level).level053_Item;
        Assert.Equal(Enumerable.Range(1, supplies.Count).Select(i => $"Item_{i}"), supplies.Select(item => item.Name));
        Assert.True(supplies.Count >= 34);
        // The parent of a supply is the place it belongs to; [5..] drops the first five characters
        // of that place's name before comparing.
        Assert.Equal(["pen-cup", "ruler-tray", "palette"], [supplies[11].Node.Parent!.Name[5..], supplies[17].Node.Parent!.Name[5..], supplies[32].Node.Parent!.Name[5..]]);
        Assert.IsType<Level053_Item_34>(supplies[33]);
        Assert.All(supplies.OfType<Level053_Item_Group_Pen>(), pen => Assert.Same(supplies[11], pen.Conditions[0].Actions[0].Action));
        Assert.All(supplies.OfType<Level053_Item_Group_Ruler>(), ruler => Assert.Same(supplies[17], ruler.Conditions[0].Actions[0].Action));
        // The supply at index 33 waits for the one at 32, the palette, just as pens wait for 11
        // and rulers for 17.
        Assert.Same(supplies[32], supplies[33].Conditions[0].Actions[0].Action);
    }

    /// <summary>
    /// The seeds give eight different strewings, since a supply that fits at one spot and angle may
    /// stick out at another.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void EverySupplyStartsWhollyOnTheScreenHoweverItIsStrewn(int seed)
    {
        using var game = new HeadlessGame(Level, seed);
        game.Wait(0.1f);
        var view = Camera.Main.View;
        foreach (var item in ((Level053_OrganizeSchoolSupplies)game.Level).level053_Item)
        {
            // The bounds are in the supply's own space, so they are carried to world space with
            // its lean and position before being held against the camera's view. The left, right
            // and bottom edges are compared.
            var drawn = item.Node.DrawnBounds().Transformed(item.Transform.LocalToWorld);
            Assert.True(drawn.Min.X >= view.Min.X && drawn.Max.X <= view.Max.X && drawn.Min.Y >= view.Min.Y, $"{item.Name} at {drawn}");
        }
    }

    /// <summary>
    /// Measures cover by sampling points and not by comparing boxes, because the boxes of leaning
    /// or irregular drawings overlap where nothing is drawn.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(9)]
    public void EveryStrewnSupplyShowsNearlyAllOfItsDrawingSoThatAPressOnItTakesIt(int seed)
    {
        using var game = new HeadlessGame(Level, seed);
        game.Wait(0.1f);
        var level = (Level053_OrganizeSchoolSupplies)game.Level;
        var supplies = level.level053_Item;
        foreach (var supply in supplies)
        {
            var box = supply.Node.DrawnBounds().Transformed(supply.Transform.LocalToWorld);
            // Lays a 30 by 30 grid over the box, both edges included: i = 31 gives column 1, row
            // 1, thus 1/29 of the way along both axes. The row relies on i / 30 being an integer
            // division. Points of the box that the drawing does not cover are dropped.
            var drawn = Enumerable.Range(0, 900).Select(i => box.Min + box.Size * new Vector2(i % 30 / 29f, i / 30 / 29f))
                .Where(at => DropZone.Covers(supply.Node, at)).ToList();
            // A point is hidden when the broom covers it or when another supply with a higher
            // Order does; a supply with a lower Order lies beneath and takes nothing away.
            int hidden = drawn.Count(at => DropZone.Covers(level.broom, at)
                || supplies.Any(other => other != supply && other.Node.Order > supply.Node.Order && DropZone.Covers(other.Node, at)));
            // Integer division rounds the allowance down: of 457 drawn points, 45 may be hidden.
            Assert.True(hidden <= drawn.Count / 10, $"{supply.Name}: {hidden} of {drawn.Count} points of its drawing lie under another");
        }
    }

    /// <summary>
    /// A press on a supply under the dust is answered with movement only: broom and notebook stir,
    /// then come back to rest.
    /// </summary>
    [Fact]
    public void ASupplyPressedOnTheDustyDeskWobblesAndTheBroomHops()
    {
        using var game = new HeadlessGame(Level, seed: 1);
        game.Wait(0.5f);
        var level = (Level053_OrganizeSchoolSupplies)game.Level;
        var broom = level.Node.Tree().Single(node => node.Get<Level053_Broom>() is not null);
        var notebook = level.level053_Item[0];
        // Searches a 20 by 20 grid for a point where the notebook is the uppermost supply. Without
        // the Order comparison the press could land on a neighbour lying over it, and the wobble
        // would be looked for on the wrong supply.
        var point = Enumerable.Range(0, 400).Select(i => notebook.Node.DrawnBounds().Transformed(notebook.Transform.LocalToWorld))
            .Select((drawn, i) => drawn.Min + drawn.Size * new Vector2(i % 20 / 19f, i / 20 / 19f))
            .First(at => DropZone.Covers(notebook.Node, at) && level.level053_Item.Where(other => DropZone.Covers(other.Node, at)).MaxBy(other => other.Node.Order) == notebook);
        // Resting values are read before the press, as both the hop and the return are measured
        // against them.
        float broomRest = broom.Transform.Point.Y, lean = notebook.Transform.LocalAngle;
        var lies = notebook.Transform.Point;

        game.Finger.Press(Camera.Main.WorldToScreen(point));
        // Short enough to catch both movements under way; after the longer wait below they have
        // died down.
        game.Wait(0.12f);
        Assert.True(broom.Transform.Point.Y > broomRest + 0.05f, "the broom hops");
        Assert.True(MathF.Abs(notebook.Transform.LocalAngle - lean) > 1, "the notebook wobbles");
        // The finger carries on 2 units right and up while still pressed, so a notebook that had
        // been gripped would have come along. Its point must be unchanged at the end.
        game.Finger.MoveTo(Camera.Main.WorldToScreen(point + new Vector2(2, 2)), speed: 8);
        game.Finger.Lift();
        game.Wait(1);
        Assert.Equal(broomRest, broom.Transform.Point.Y, 0.01f);
        Assert.Equal(lean, notebook.Transform.LocalAngle, 0.01f);
        Assert.Equal(lies, notebook.Transform.Point);
    }

    /// <summary>
    /// Two things must happen before supplies wake: the dust is gone, and the broom is let go
    /// afterwards. The test checks the state between the two as well as the end.
    /// </summary>
    [Fact]
    public void NoSupplyCanBeTakenUntilTheBroomIsPutDownOnAClearDeskAndHasGone()
    {
        using var played = new PlayedLevel(Level);
        var supplies = ((Level053_OrganizeSchoolSupplies)played.Level).level053_Item;
        var dust = played["dust"].Require<ScratchMask>();
        // Clears the dust without any sweeping, so the broom has not yet been held or released
        // when the supplies are checked.
        dust.EraseAll();
        played.Game.Wait(0.5f);
        Assert.True(played["dust"].Require<Level053_Action_Broom>().IsActionCompleted());
        Assert.All(supplies, item => Assert.False(item.col2D.Enabled));

        var notebook = supplies[0];
        Assert.Null(Finger.GripOn(notebook.Node));

        // The first release after the desk is clear sends the broom off; the supplies wake as it leaves.
        played.Drag("broom", played["broom"].Point + new Vector2(0, 1));
        // Gives the broom time to leave the view, which the check on its position depends on.
        played.Game.Wait(1.5f);
        Assert.True(played["broom"].Require<Level053_Broom>().IsActionCompleted());
        Assert.False(Camera.Main.View.Contains(played["broom"].Point));
        Assert.All(supplies, item => Assert.True(item.col2D.Enabled));
        played.Drag(notebook.Name, notebook.Node.Parent!.Point);
        Assert.True(notebook.IsActionCompleted());
    }

    /// <summary>
    /// Both drops of the pen end at the same point, so the cup standing in its place is what turns
    /// a refusal into an acceptance.
    /// </summary>
    [Fact]
    public void APenLetGoOverTheCupBeforeTheCupStandsIsRefusedAndTheSameDropTakesItAfterwards()
    {
        using var game = Walked.Until(Level, "put away Item_12");
        var supplies = ((Level053_OrganizeSchoolSupplies)game.Level).level053_Item;
        var (cup, pen) = (supplies[11], supplies[12]);
        // Measured from the cup's place, not the pen's own, to show that letting go over the cup
        // is enough.
        var cupArea = cup.Node.Parent!.Point + new Vector2(0.3f, 0.4f);

        Hand.DragTo(game, pen.Node, cupArea);
        Assert.False(pen.IsActionCompleted());
        // A refused pen keeps its collider on; otherwise the second drag could not take it.
        Assert.True(pen.col2D.Enabled);

        Hand.DragTo(game, cup.Node, cup.Node.Parent!.Point);
        Assert.True(cup.IsActionCompleted());
        Hand.DragTo(game, pen.Node, cupArea);
        Assert.True(pen.IsActionCompleted());
        // The pen ends at its own place although it was let go elsewhere.
        Assert.True(pen.Node.Point.DistanceTo(pen.Node.Parent!.Point) < 0.01f);
        Walked.WinsFromHere(game, Level);
    }

    /// <summary>Each drawing let go over the red case a little below its panels goes into a free panel, square, and counts.</summary>
    [Fact]
    public void ADrawingLetGoAnywhereOverTheCaseGoesSquareIntoAFreePanel()
    {
        using var game = Walked.Until(Level, "put away Item_1");
        var paintings = ((Level053_OrganizeSchoolSupplies)game.Level).level053_Item.OfType<Level053_Item_Group_Painting>().ToList();
        // Pairs drawings and panels in order, so drawing n is expected in panel n, the earlier
        // ones being filled already.
        foreach (var (painting, slot) in paintings.Zip(paintings[0].group.GetPos().Children.ToList()))
        {
            Hand.DragTo(game, painting.Node, slot.Point - new Vector2(0, 0.9f));
            Assert.True(painting.IsActionCompleted(), $"{painting.Name} let go in the case was not taken");
            Assert.Equal(0, painting.Transform.LocalAngle, 0.01f);
            Assert.True(painting.Node.Point.DistanceTo(slot.Point) < 0.01f, $"{painting.Name} is not in its panel");
        }
    }

    [Fact]
    public void AHeldSupplyGoesDownToTheKitsOwnFloorNotTheTighterOneOfOtherScatteredThings()
    {
        using var game = Walked.Until(Level, "put away Item_1");
        var notebook = ((Level053_OrganizeSchoolSupplies)game.Level).level053_Item[0];
        var finger = game.Finger;
        finger.Press(Finger.GripOn(notebook.Node)!.Value);
        finger.Rest(5);
        // Aims well down the screen, so that the floor and not the finger decides where the held
        // notebook stops.
        finger.MoveTo(Camera.Main.WorldToScreen(new Vector2(0, -9.5f)));
        finger.Rest(5);
        Assert.Equal(DragBounds.Floor, notebook.Node.Point.Y, 3);
        finger.Lift();
    }

    /// <summary>
    /// Follows the lamp from hidden, to lit and waiting, to switched, with waits of 1.2 seconds so
    /// that fades have ended before alphas are read.
    /// </summary>
    [Fact]
    public void TheLampAppearsOnlyWithTheLastSupplyInAndASecondTapOnItsSwitchDoesNothing()
    {
        using var game = Walked.Until(Level, "put away Item_35");
        var level = (Level053_OrganizeSchoolSupplies)game.Level;
        var lamp = level.level053_Turn_Light;
        var last = level.level053_Item[^1];
        game.Wait(1.2f);
        Assert.Equal((0f, 0f, false), (lamp.light_1.Alpha, lamp.light_2.Alpha, lamp.col2D.Enabled));

        Hand.DragTo(game, last.Node, last.Node.Parent!.Point);
        Assert.True(last.IsActionCompleted());
        game.Wait(1.2f);
        Assert.Equal(1, lamp.light_1.Alpha, 3);
        Assert.True(lamp.col2D.Enabled);

        // The grip is looked up once and kept, because the lamp's node is inactive after the first
        // tap and the second must land on the same spot.
        var at = Finger.GripOn(lamp.Node)!.Value;
        game.Finger.Press(at);
        game.Finger.Lift();
        game.Wait(1.2f);
        Assert.Equal(1, lamp.ActionCount);
        Assert.False(lamp.Node.IsActive);
        Assert.Equal((0f, 1f), (lamp.light_1.Alpha, lamp.light_2.Alpha));
        game.Finger.Press(at);
        game.Finger.Lift();
        game.Wait(0.2f);
        Assert.Equal(1, lamp.ActionCount);
        Assert.Equal(GameResult.Victory, GameManager.Instance.GameResult);
    }

    /// <summary>
    /// Dust input and the sweeping sound must stop together in a pause, and both return on the
    /// first move after it, without a new press.
    /// </summary>
    [Fact]
    public void ABroomStillInTheHandWhenTheGameIsPausedSweepsNothingAndFallsQuietUntilItMovesAgain()
    {
        using var played = new PlayedLevel(Level);
        var dust = played["dust"].Require<ScratchMask>();
        var finger = played.Game.Finger;
        finger.Press(Finger.GripOn(played["broom"])!.Value);
        finger.Rest(5);
        finger.MoveTo(Camera.Main.WorldToScreen(new Vector2(0, -2)));
        Assert.True(dust.InputEnabled);
        Assert.Single(Sweeping(played));

        // The finger moves during the pause too, so that a sweep wrongly let through would show
        // here.
        played.Game.WhilePaused(() =>
        {
            finger.MoveTo(Camera.Main.WorldToScreen(new Vector2(2, -1)));
            Assert.False(dust.InputEnabled);
            Assert.Empty(Sweeping(played));
        });
        finger.MoveTo(Camera.Main.WorldToScreen(new Vector2(-1, -2)));
        Assert.True(dust.InputEnabled);
        Assert.Single(Sweeping(played));
        finger.Lift();
        Assert.False(dust.InputEnabled);
        Assert.Empty(Sweeping(played));
    }

    /// <summary>
    /// Finds the looping channels that play the sweeping clip, matched by the enum member's name.
    /// Channels without a clip drop out, as a null name matches nothing. Callers expect one while
    /// sweeping and none otherwise, which also catches a loop started twice.
    /// </summary>
    private static IEnumerable<AudioChannel> Sweeping(PlayedLevel played) => played.Game.World.Stage.AllBelow<AudioChannel>()
        .Where(channel => channel.IsLooping && channel.Clip?.Name == nameof(SoundType.SweepBroom_000));
}
