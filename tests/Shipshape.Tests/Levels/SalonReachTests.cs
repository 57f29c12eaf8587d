using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>
/// Every tool of every salon level works where the finger is: played through each level's walkthrough, a held tool's
/// brush paints under the fingertip whenever it changes one of its layers, a tool whose sheet marks its working end
/// holds that end under the fingertip while it works, and a tool that works by touching, such as an extractor's loop,
/// holds what touches under the fingertip while it may work.
/// </summary>
public sealed class SalonReachTests
{
    /// <summary>How far from the fingertip, in world units, the work may be and still read as under it: well inside a fingertip.</summary>
    private const float UnderTheFinger = 0.15f;

    /// <summary>Ticks in the hand before a tool has taken its working pose.</summary>
    private const int Settled = 15;

    public static TheoryData<string> Salon => [.. Enumerable.Range(0, 10).Select(static n => $"Beauty_{n:000}")];

    [Theory]
    [MemberData(nameof(Salon))]
    public void EachToolWorksUnderTheFinger(string level)
    {
        var away = new SortedDictionary<string, float>();
        using var game = new HeadlessGame(level);
        HeldTool? held = null;
        int heldFor = 0;
        (BaseLevel? In, List<HeldTool> All) tools = (null, []);
        BeautyWorkingTool? touching = null;
        int touchingFor = 0;
        Action<DragObject?> taken = dragged => touching = dragged as BeautyWorkingTool;
        DragObject.OnDragObject += taken;
        game.Ticked += () =>
        {
            touchingFor = touching != null && game.Finger.IsDown ? touchingFor + 1 : 0;
            if (touching != null && touchingFor >= Settled && touching.CanAction() && !touching.IsActionCompleted())
                Note($"{touching.Node.Name} touches", TouchingEnd(touching).Point.DistanceTo(game.Finger.WorldPoint));

            if (tools.In != game.Level)
                tools = (game.Level, game.Level.Node.AllBelow<HeldTool>(includeInactive: true).ToList());
            var tool = game.Finger.IsDown ? tools.All.Find(static tool => tool.IsHeld) : null;
            heldFor = tool != null && tool == held && tool.IsHeld ? heldFor + 1 : 0;
            held = tool;
            if (tool is null || heldFor < Settled)
                return;
            var finger = game.Finger.WorldPoint;
            bool works = false;
            if (tool is ScratchTool scratching)
                foreach (var layer in scratching.Step.Layers.Where(static layer => layer.InputEnabled && layer.IsScratched))
                {
                    works = true;
                    Note($"{tool.Node.Name} brush", layer.BrushOffset.Length());
                }
            if (WorkingEnd.Of(tool.Node) is { } end && (works || tool is not ScratchTool { Step.Layers.Count: > 0 }))
                Note($"{tool.Node.Name} {end.Name}", end.Point.DistanceTo(finger));
        };
        try
        {
            new Playthrough(game, Walkthrough.For(level)).Run();
        }
        finally
        {
            DragObject.OnDragObject -= taken;
        }
        Assert.Equal(GameResult.Victory, GameManager.Instance.GameResult);
        Assert.True(away.Values.All(static far => far <= UnderTheFinger),
            string.Join("\n", away.Select(static entry => $"{entry.Key}: {entry.Value:0.00}")));

        void Note(string what, float far) => away[what] = Math.Max(away.GetValueOrDefault(what), far);
    }

    /// <summary>What a tool touches with: the tip or the trigger that its sheet draws, else the part that it names.</summary>
    private static Node TouchingEnd(BeautyWorkingTool tool) => WorkingEnd.Of(tool.Node)
        ?? tool.Node.Tree(includeInactive: true).FirstOrDefault(static node => node.Name.Contains("trigger", StringComparison.OrdinalIgnoreCase))
        ?? tool.TouchingEnd;
}
