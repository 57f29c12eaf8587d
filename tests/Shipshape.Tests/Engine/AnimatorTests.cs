/*
 * Drives animators by game time and reads the effect from the position of a lid or a bob, the
 * state name and the events heard. The box tests share one helper that builds two clips and the
 * switch between them. The pace test plays the same clip twice, once tick by tick and once with
 * idle ticks skipped, and demands the same poses from both. Since xUnit makes a new object for
 * each test, no animator carries over.
 */
namespace Shipshape.Tests;

/// <summary>Animators as levels drive them: by their switches, by being switched on, and through their clips' events.</summary>
public sealed class AnimatorTests : IDisposable
{
    private readonly BareGame game = new();

    /// <summary>
    /// Five seconds of play, at sixty ticks a second.
    /// </summary>
    private const int Ticks = 300;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASwitchPlaysItsStateOnceWhoseClipCallsBackAtItsMoment()
    {
        var (box, lid, heard) = Box(enabled: true);
        game.Run(0.1);
        Assert.Equal("closed", box.State);

        box.SetBool("Open", true);
        // Setting a switch to the value it already has must not play the state again; the event is
        // heard once below.
        box.SetBool("Open", true);
        game.Run(0.3);
        // At 0.3 seconds the clip has not reached its event at 0.5. The next run takes it to 0.6,
        // past both the event and the end, and the lid keeps the last pose.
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
    public void AClipAtAPaceTakesItsPosesOnlyAtThatPaceAndTheSameWhenIdleTicksAreLetPass()
    {
        // A slow bob, four poses a second, beside the same bob posed afresh at each pose's moment.
        const int pace = 4;
        var (bob, probe) = (new Node("bob", game.World.Stage), new Node("probe", game.World.Stage));
        var clip = new Clip(1.5f, loops: true) { Pace = pace }.OffsetY(bob, (0, 0), (0.75f, 1), (1.5f, 0));
        bob.Add(new Animator { DefaultState = "bob" }.With("bob", clip));
        game.Run(0.1);

        var ticked = Play(skipping: false, out long ran);
        Assert.Equal(Ticks, ran);
        // Five seconds hold twenty poses, and the bob moves at each of them and at no other tick.
        Assert.InRange(ticked.Zip(ticked.Skip(1)).Count(pair => pair.First != pair.Second), pace * 5 - 2, pace * 5);

        // A fresh start gives the second play the same starting point as the first. Play reads the
        // captured variable bob, so assigning the new node to it is enough to redirect it.
        game.Start();
        (bob, probe) = (new Node("bob", game.World.Stage), new Node("probe", game.World.Stage));
        clip = new Clip(1.5f, loops: true) { Pace = pace }.OffsetY(bob, (0, 0), (0.75f, 1), (1.5f, 0));
        bob.Add(new Animator { DefaultState = "bob" }.With("bob", clip));
        game.Run(0.1);
        var skipped = Play(skipping: true, out ran);
        // Skipped ticks hold null, so only ticks that ran in both plays are compared, each with
        // its own counterpart.
        Assert.Equal(ticked.Where((_, tick) => skipped[tick] is not null), skipped.Where(y => y is not null));
        Assert.True(ran < Ticks / 2, $"Only {Ticks - ran} of {Ticks} ticks were let pass.");

        // Each pose is the clip as it is at a pose's moment, not somewhere between two.
        var unpaced = new Clip(1.5f, loops: true).OffsetY(probe, (0, 0), (0.75f, 1), (1.5f, 0));
        // The loop of 1.5 seconds at four poses a second has six poses, at 0, 0.25 and so on up to
        // 1.25. The list is built at once because each sample moves the same probe node.
        var poses = Enumerable.Range(0, 6).Select(pose =>
        {
            unpaced.Sample((float)pose / pace);
            return probe.Transform.LocalPoint.Y;
        }).ToList();
        Assert.All(ticked, y => Assert.Contains(poses, pose => MathF.Abs(pose - y!.Value) < 1e-4f));

        // Returns one entry for each of the ticks, so an index is a tick number: the height of the
        // bob where the tick ran, and null where it was skipped. The count of ticks that ran goes
        // out through ran.
        List<float?> Play(bool skipping, out long ran)
        {
            var seen = new List<float?>();
            long start = Time.Ticks;
            ran = 0;
            while (Time.Ticks - start < Ticks)
            {
                // Capped at the ticks that are left, so a long idle stretch cannot carry the play
                // past its end and both lists stay equally long.
                long idle = skipping ? Math.Min(game.World.IdleTicks(), Ticks - (Time.Ticks - start)) : 0;
                if (idle > 0)
                {
                    game.World.Skip(idle);
                    seen.AddRange(Enumerable.Repeat<float?>(null, (int)idle));
                    continue;
                }
                game.World.Tick();
                ran++;
                seen.Add(bob.Transform.LocalPoint.Y);
            }
            return seen;
        }
    }

    [Fact]
    public void SwitchingAnAnimatorOnPlaysItAndOffHoldsIt()
    {
        var (box, lid, heard) = Box(enabled: false);
        // The switch is set while the animator is off. It shows no state and moves nothing, but
        // the value is kept and takes effect once it is on.
        box.SetBool("Open", true);
        game.Run(1);
        Assert.Equal((null, 0f), (box.State, lid.Transform.LocalPoint.Y));

        box.Enabled = true;
        game.Run(0.25);
        Assert.Equal("open", box.State);
        box.Enabled = false;
        float held = lid.Transform.LocalPoint.Y;
        // A quarter of a second is halfway through the clip, so the lid is somewhere near 1 on its
        // way to 2.
        Assert.InRange(held, 0.5f, 1.5f);
        game.Run(1);
        Assert.Equal(held, lid.Transform.LocalPoint.Y);
        // The clip was stopped before its event at 0.5 seconds, and time spent switched off does
        // not bring it on.
        Assert.Empty(heard);

        // Switching on again begins at the default state at once, before any tick, and puts the
        // lid back to 0. The half-played clip is not resumed.
        box.Enabled = true;
        Assert.Equal("closed", box.State);
        Assert.Equal(0, lid.Transform.LocalPoint.Y);
    }

    /// <summary>
    /// Builds a box whose lid rises from 0 to 2 in half a second and reports at the end of that
    /// clip. The closed clip has a single key at 0, which is what brings the lid down again. States
    /// and switch rules are set before the animator joins its node, so they are in place when it
    /// starts.
    /// </summary>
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
