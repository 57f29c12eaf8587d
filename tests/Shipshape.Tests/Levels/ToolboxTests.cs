/*
 * Plays the tool box level through simulated fingers and then reads the node tree to see where
 * everything ended up. Each test builds its own HeadlessGame and lets it run before touching
 * anything, because the tools give no grip until they have landed. Finger is used directly where
 * timing or a second finger matters, Hand carries a tool to a point, and the last test hands the
 * whole level to a Playthrough.
 */
using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The tool box, played with one finger and then two.</summary>
public class ToolboxTests
{
    [Fact]
    public void ToolsCanBeTakenOnlyOnceTheyHaveLanded()
    {
        using var game = new HeadlessGame("Level011_ArrangeToolBox");
        game.Wait(0.3f);
        var tools = game.Level.Actions.Select(tool => tool.Node).ToList();

        // At 0.3 seconds no tool offers a grip yet; 0.4 seconds later, at 0.7 in all, each of them
        // must.
        Assert.All(tools, tool => Assert.Null(Finger.GripOn(tool)));

        game.Wait(0.4f);

        Assert.All(tools, tool => Assert.NotNull(Finger.GripOn(tool)));
    }

    [Fact]
    public void AnotherFingersReleaseNeitherPutsAToolAwayNorLocksIt()
    {
        using var game = new HeadlessGame("Level011_ArrangeToolBox");
        game.Wait(1);
        var hammer = game.Level.Node["hammer"];
        var holder = new Finger(game, new Random(1));
        // The second finger needs an id of its own so that its release can be told from the
        // holder's. Both random seeds are fixed, which keeps the run repeatable.
        var other = new Finger(game, new Random(2), id: 1);

        holder.Press(Finger.GripOn(hammer)!.Value);
        holder.Rest(20);
        Hand.Steer(holder, hammer, hammer.Parent!.Point);
        // The tap, and so the other finger's release, comes while the hammer is right over its own
        // place, the one spot where a release could put it away.
        other.Tap(Finger.GripOn(hammer)!.Value);
        // The holder moves four units off before lifting, so its own release cannot complete the
        // action.
        Hand.Steer(holder, hammer, hammer.Parent!.Point + new Vector2(0, 4));
        holder.Lift();
        game.Wait(0.5f);

        Assert.False(hammer.Require<Level011_Item>().IsActionCompleted());
        Assert.NotNull(Finger.GripOn(hammer));
    }

    [Theory]
    [InlineData("screwdriver-red", 1.3f, -1.3f)]
    [InlineData("screwdriver-lilac", -1.3f, 1.4f)]
    public void AScrewdriverDroppedAnywhereInTheTrayFindsItsOwnSlot(string driver, float x, float y)
    {
        using var game = new HeadlessGame("Level011_ArrangeToolBox");
        game.Wait(1);
        var tool = game.Level.Node[driver];
        var tray = game.Level.Node["tray"].Require<Collider>().Bounds;

        Hand.DragTo(game, tool, tray.Centre + new Vector2(x, y));

        Assert.True(tool.Require<Level011_Item>().IsActionCompleted());
        // A local point of zero means the tool lies exactly on its parent node, however far from
        // it the drop at the tray's centre plus the offset was.
        Assert.Equal(Vector2.Zero, tool.Transform.LocalPoint);
    }

    [Fact]
    public void TheFullBoxLatchesShutAndTheBirdhouseStandsBuiltWithItsBirdBeamingBeforeThePhoto()
    {
        const string Level = "Level011_ArrangeToolBox";
        using var game = new HeadlessGame(Level);

        // Played until the victory photo would be taken.
        new Playthrough(game, Walkthrough.For(Level)).Run();

        var box = game.Level.Node;
        Assert.Equal((false, true), (box["lid-open"].IsActive, box["lid-shut"].IsActive));
        // The scale is checked along with the active flag, since a piece can be switched on and
        // still be part way through growing to its full height.
        Assert.All(["lid-shut", "latch-left", "latch-right", "birdhouse", "paint"], thing =>
            Assert.Equal((true, 1f), (box[thing].IsActive, box[thing].Transform.LocalScale.Y)));
        var bird = box["bird"];
        // On the mat beside the birdhouse, where it is drawn, not still on its way in.
        Assert.Equal((true, new Vector2(0.2f, -6)), (bird.IsActive, Round(bird.Transform.LocalPoint)));
        Assert.Equal(CharacterFace.Beaming, box["bird-face"].Require<Animator>().State);
    }

    /// <summary>
    /// Two decimals are enough to compare positions exactly within a tuple: 0.2004 and 0.2 both
    /// become 0.2.
    /// </summary>
    private static Vector2 Round(Vector2 point) => new(MathF.Round(point.X, 2), MathF.Round(point.Y, 2));
}
