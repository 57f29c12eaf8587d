using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The workshop: the tools stay hidden and untouchable until three separate taps open the box, and a tool hangs only near a free outline of its kind.</summary>
public class PegboardTests
{
    private const string Level = "Level038_ArrangeTools";

    private static bool Landed(ScatterItem tool) => tool.col2D.Enabled && tool.spriteRenderer!.Enabled;

    [Fact]
    public void TheBoxOpensOnlyAfterThreeTapsEachAfterTheLastRattleAndOnlyThenLetsTheToolsOut()
    {
        using var played = new PlayedLevel(Level);
        played.Game.Wait(0.2f);
        var box = played.Level.Node.GetBelow<Level038_ToolBox>()!;
        var tools = played.Level.Actions.OfType<ScatterItem>().ToList();
        Assert.Equal(14, tools.Count);
        Assert.All(tools, tool => Assert.False(tool.col2D.Enabled || tool.spriteRenderer!.Enabled));

        // Two quick taps: the second comes while the box still rocks, and counts for nothing.
        played.Game.Finger.Tap(box.Node);
        played.Game.Finger.Tap(box.Node);
        played.Game.Wait(0.5f);
        Assert.Equal(1, box.indexer);

        played.Tap("toolbox");
        played.Game.Wait(0.5f);
        Assert.Equal(2, box.indexer);
        Assert.False(box.ani.GetBool(Level038_ToolBox.Open));
        Assert.All(tools, tool => Assert.False(tool.col2D.Enabled || tool.spriteRenderer!.Enabled));

        played.Tap("toolbox");
        Assert.True(played.Game.WaitUntil(() => box.ani.GetBool(Level038_ToolBox.Open), 1));
        Assert.Equal(box.posStart, box.Transform.LocalPoint);
        Assert.True(played.Game.WaitUntil(() => tools.TrueForAll(Landed), 3));
        Assert.Equal(3, box.indexer);
        Assert.False(box.col2D.Enabled);
        Assert.All(tools, tool => Assert.InRange(MathF.Abs(tool.Transform.LocalAngle), 15, 45));
        // They land apart, each whole, a little smaller than they hang, as the emptied box sinks out of the way.
        Assert.All(tools, tool => Assert.Equal(0.85f, tool.Transform.Scale, 0.01f));
        Assert.All(tools, tool => Assert.DoesNotContain(Physics.Overlap(tool.col2D), other => other.Node.Get<ScatterItem>() is not null));
        Assert.True(box.Transform.Point.Y < -9.6f - 1, $"the box still stands at {box.Transform.Point}");
    }

    [Fact]
    public void AToolOverItsOutlinesButNotNearAFreeOneStaysWhereItWasLetGo()
    {
        using var played = new PlayedLevel(Level);
        var box = played.Level.Node.GetBelow<Level038_ToolBox>()!;
        var tools = played.Level.Actions.OfType<ScatterItem>().ToList();
        for (int tap = 0; tap < 3; tap++)
        {
            played.Tap("toolbox");
            played.Game.Wait(0.4f);
        }
        Assert.True(played.Game.WaitUntil(() => tools.TrueForAll(Landed), 3));
        var level = (Level038_ArrangeTools)played.Level;
        var hammers = tools.OfType<Level038_Item_Group>().Where(tool => tool.Name.StartsWith("hammer")).ToList();
        var slots = played["hammer-slots"].Children;

        // Refused over the outlines, it is fretted at and goes back to where it was taken from.
        var between = slots[0].Point + new Vector2(0.45f, 0);
        var loose = hammers[0].Transform.Point;
        played.Drag(hammers[0].Name, between);
        Assert.False(hammers[0].IsActionCompleted());
        Assert.True(hammers[0].col2D.Enabled);
        Assert.InRange(hammers[0].Transform.Point.DistanceTo(loose), 0, 0.05f);
        Assert.Equal(CharacterFace.Worried, level.watcher!.State);

        played.Drag(hammers[0].Name, slots[1].Point + new Vector2(0.2f, 0));
        Assert.True(hammers[0].IsActionCompleted());
        Assert.False(slots[1].IsActiveSelf);
        Assert.Equal(slots[1].Transform.LocalPoint, hammers[0].Transform.LocalPoint);

        // Near the used outline only: it goes back too.
        var onUsed = slots[1].Point + new Vector2(-0.2f, 0);
        var second = hammers[1].Transform.Point;
        played.Drag(hammers[1].Name, onUsed);
        Assert.False(hammers[1].IsActionCompleted());
        Assert.InRange(hammers[1].Transform.Point.DistanceTo(second), 0, 0.05f);
        Assert.False(box.col2D.Enabled);
        played.Game.Wait(0.4f);
        Assert.Equal((1f, 0.85f), (hammers[0].Transform.Scale, hammers[1].Transform.Scale));
    }

    /// <summary>
    /// Carried above the finger, a tool still hangs where the finger lets go over its outline, at its ends as well as
    /// at its middle: the outline is the drawing that the player aims at.
    /// </summary>
    [Theory]
    [InlineData("saw")]
    [InlineData("level")]
    public void AToolLetGoWithTheFingerAnywhereOverItsOutlineHangsThere(string name)
    {
        using var played = new PlayedLevel(Level);
        var tools = played.Level.Actions.OfType<ScatterItem>().ToList();
        for (int tap = 0; tap < 3; tap++)
        {
            played.Tap("toolbox");
            played.Game.Wait(0.4f);
        }
        Assert.True(played.Game.WaitUntil(() => tools.TrueForAll(Landed), 3));
        var tool = tools.Single(tool => tool.Name == name);
        var outline = tool.Node.Parent!.Point;
        var size = tool.spriteRenderer!.Sprite!.Bounds.Size;
        // Towards one end of the outline, well beyond the reach of its middle.
        var end = outline + (size.X > size.Y ? new Vector2(size.X * 0.35f, 0) : new Vector2(0, size.Y * 0.35f));
        Assert.True(end.DistanceTo(outline) > Hanging038.OwnReach, "the point is within reach of the middle anyway");

        var finger = played.Game.Finger;
        finger.Press(Finger.GripOn(tool.Node)!.Value);
        finger.Rest(15);
        finger.MoveTo(Camera.Main.WorldToScreen(end));
        finger.Rest(5);
        finger.Lift();
        played.Game.Wait(1);

        Assert.True(tool.IsActionCompleted(), $"{name} let go over its outline did not hang");
        Assert.InRange(tool.Transform.Point.DistanceTo(outline), 0, 0.05f);
    }

    private static class Hanging038
    {
        public const float OwnReach = 0.5f;
    }
}
