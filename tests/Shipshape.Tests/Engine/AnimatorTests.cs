namespace Shipshape.Tests;

/// <summary>Animators as levels drive them: by their switches, by being switched on, and through their clips' events.</summary>
public sealed class AnimatorTests : IDisposable
{
    private readonly BareGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASwitchPlaysItsStateOnceWhoseClipCallsBackAtItsMoment()
    {
        var (box, lid, heard) = Box(enabled: true);
        game.Run(0.1);
        Assert.Equal("closed", box.State);

        box.SetBool("Open", true);
        box.SetBool("Open", true);
        game.Run(0.3);
        Assert.Empty(heard);
        game.Run(0.3);
        Assert.Equal(["CheckOpen"], heard);
        Assert.Equal(2, lid.Transform.LocalPoint.Y);
        Assert.True(box.GetBool("Open"));

        box.SetBool("Open", false);
        game.Run(0.1);
        Assert.Equal("closed", box.State);
        Assert.Equal(0, lid.Transform.LocalPoint.Y);
    }

    [Fact]
    public void SwitchingAnAnimatorOnPlaysItAndOffHoldsIt()
    {
        var (box, lid, heard) = Box(enabled: false);
        box.SetBool("Open", true);
        game.Run(1);
        Assert.Equal((null, 0f), (box.State, lid.Transform.LocalPoint.Y));

        box.Enabled = true;
        game.Run(0.25);
        Assert.Equal("open", box.State);
        box.Enabled = false;
        float held = lid.Transform.LocalPoint.Y;
        Assert.InRange(held, 0.5f, 1.5f);
        game.Run(1);
        Assert.Equal(held, lid.Transform.LocalPoint.Y);
        Assert.Empty(heard);

        box.Enabled = true;
        Assert.Equal("closed", box.State);
        Assert.Equal(0, lid.Transform.LocalPoint.Y);
    }

    private (Animator Box, Node Lid, List<string> Heard) Box(bool enabled)
    {
        var node = new Node("box", game.World.Stage);
        var lid = new Node("lid", node);
        var heard = new List<string>();
        var open = new Clip(0.5f).OffsetY(lid, (0, 0), (0.5f, 2)).Event(0.5f, () => heard.Add("CheckOpen"));
        var closed = new Clip(0.2f).OffsetY(lid, (0, 0));
        var animator = new Animator { DefaultState = "closed", Enabled = enabled }
            .With("open", open).With("closed", closed)
            .When("Open", true, "open").When("Open", false, "closed");
        node.Add(animator);
        return (animator, lid, heard);
    }
}
