using Shipshape.Game.Levels;

namespace Shipshape.Tests;

/// <summary>
/// Tools that work at a point of their own, over a two-unit square layer in a bare level: a pump whose nozzle, a marker
/// four units above where it is taken, is brought under the finger, and a kitchen tool whose spout, an offset four
/// units from where it is held, is brought under the finger too.
/// </summary>
public sealed class WorkingPointTests : IDisposable
{
    private static readonly Vector2 Rest = new(4, -4);

    private const float Above = 4;

    /// <summary>How far the finger moves in a tick.</summary>
    private const float Step = 0.15f;

    private readonly BareGame game = new();
    private readonly Node root;
    private readonly ScratchMask layer;
    private Vector2 finger;

    public WorkingPointTests()
    {
        game.AddServices();
        root = new Node("bench", game.World.Stage, active: false);
        root.Add(new Bench());
        layer = ScratchToolTests.Dirt(root, brush: 0.4f);
    }

    public void Dispose() => game.Dispose();

    public static TheoryData<string, float, bool> Rubs => new()
    {
        // The pump is held with its nozzle under the finger wherever it is taken: rubbing the layer itself works all of
        // it, and four units below it nothing.
        { nameof(Pump), 0, true },
        { nameof(Pump), -Above, false },
        // The spreader's spout is four units from where the tool is held, and it is held with the spout under the
        // finger: the same holds for it.
        { nameof(Spreader), 0, true },
        { nameof(Spreader), -Above, false },
    };

    [Theory]
    [MemberData(nameof(Rubs))]
    public void AToolWorksAtItsWorkingPointAndNotUnderTheFinger(string kind, float fingerBelow, bool works)
    {
        var tool = Build(kind, ready: true);
        Press(tool);
        RubRows(fingerBelow);
        Assert.Equal(works ? 1 : 0, layer.Share, 0.05f);

        Lift();
        game.Run(1.5);
        Assert.False(layer.InputEnabled);
        Assert.Equal(Rest, tool.Transform.Point);
        Assert.Equal(works ? 1 : 0, tool.ActionCount);
    }

    [Theory]
    [InlineData(nameof(Pump))]
    [InlineData(nameof(Spreader))]
    public void NotYetInActionItSlipsFromTheFingerWorksNothingAndCountsNothing(string kind)
    {
        var tool = Build(kind, ready: false);
        Press(tool);
        RubRows(-Above);
        Assert.Equal(0, layer.Share);
        Lift();
        game.Run(1.5);
        Assert.Equal(Rest, tool.Transform.Point);
        Assert.Equal(0, tool.ActionCount);
    }

    /// <summary>The last of a layer may fade out just after the pump is let go: it is done all the same, once home.</summary>
    [Fact]
    public void APumpWhoseWorkFinishesJustAfterItIsLetGoIsDoneAllTheSame()
    {
        var tool = Build(nameof(Pump), ready: true);
        Press(tool);
        Lift();
        game.Run(1.5);
        Assert.Equal(0, tool.ActionCount);

        layer.EraseAll();
        game.Run(0.5);
        Assert.Equal(1, tool.ActionCount);
        Assert.Equal(Rest, tool.Transform.Point);
    }

    [Fact]
    public void ThePumpsNozzleNotTheToolIsKeptInsideTheDragBounds()
    {
        var tool = Build(nameof(Pump), ready: true);
        var top = DragBounds.Of(Camera.Main, DragBounds.Floor).MinMaxY.Y;
        Press(tool);
        Stroke(new(Rest.X, top + 3));
        Assert.Equal(top, tool.Node["tip"].Point.Y, 0.01f);
        Lift();
    }

    private BaseAction Build(string kind, bool ready)
    {
        var holder = new Node("holder", root) { Point = Rest };
        var node = new Node("tool", holder);
        node.Add(new Collider(Shape.Box(Rect.Around(Vector2.Zero, new(1, 1)))));
        var face = Emoji.At(new Node("face", root));
        BaseAction tool;
        if (kind == nameof(Pump))
        {
            var step = new Node("step", root).Add(new Chore { scratchCard = layer });
            var tip = new Node("tip", node) { Point = Rest + new Vector2(0, Above) };
            tool = node.Add(new Pump(step) { tip = tip, emoji = face });
        }
        else
        {
            var step = new Node("step", root).Add(new Sauce { scratchCard = layer });
            tool = node.Add(new Spreader(step) { emoji = face });
        }
        BaseBehaviour.SyncTree(root);
        root.SetActive(true);
        game.Run(0.1);
        if (ready)
            ((IReady)tool).Ready();
        return tool;
    }

    private void Press(BaseAction tool)
    {
        finger = tool.Transform.Point;
        game.World.Input.Press(0, Camera.Main.WorldToScreen(finger));
        game.Run(0.3);
    }

    private void Lift()
    {
        game.World.Input.Lift(0, Camera.Main.WorldToScreen(finger));
        game.Run(0.05);
    }

    /// <summary>Rows across the layer's span and past its edges, so far below it; reached from the side, not across it.</summary>
    private void RubRows(float below)
    {
        Stroke(new(Rest.X, -1.2f + below));
        for (float y = -1.2f; y <= 1.21f; y += 0.2f)
        {
            Stroke(new(-1.4f, y + below));
            Stroke(new(1.4f, y + below));
        }
    }

    /// <summary>Moves the finger to a point, a small step a tick.</summary>
    private void Stroke(Vector2 to)
    {
        while (finger.DistanceTo(to) > 1e-3f)
        {
            var left = to - finger;
            finger += left.Length() <= Step ? left : Vector2.Normalize(left) * Step;
            game.World.Input.Move(0, Camera.Main.WorldToScreen(finger));
            game.World.Tick();
        }
    }

    private interface IReady
    {
        void Ready();
    }

    private sealed class Bench : BaseLevel
    {
        protected override void OnActionComplete() { }
    }

    private sealed class Chore : Base_ScratchCard
    {
        protected override ScratchJudging Judging => ScratchJudging.ByPercent(90, 10);
    }

    private sealed class Sauce : KitchenSpreadStep
    {
        protected override ScratchJudging Judging => ScratchJudging.ByPercent(90, 10);
    }

    private sealed class Pump(Base_ScratchCard step) : OffsetScratchTool, IReady
    {
        private static readonly OffsetScratching Foaming = new() { Hum = SoundType.Soap_002 };

        public void Ready() => isAction = true;

        protected override OffsetScratching Scratching => Foaming;

        protected override IReadOnlyList<Base_ScratchCard> Works => [step];
    }

    private sealed class Spreader(KitchenSpreadStep step) : KitchenSpreader, IReady
    {
        private static readonly Spreading Pouring = new(new(0, Above), SoundType.Dough_Rolling_003);

        public void Ready() => On();

        protected override Spreading Spreading => Pouring;

        protected override KitchenSpreadStep Painted => step;
    }
}
