/*
 * Covers two rules of the managers: one instance stays in charge however it is first found, and
 * pausing one looping sound leaves the others alone. xUnit makes a new object of this class for
 * each test, so each gets its own game and disposes of it.
 */
namespace Shipshape.Tests;

/// <summary>The one-of-a-kind managers, and the sound manager's pause.</summary>
public sealed class ManagerTests : IDisposable
{
    private readonly BareGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AManagerFoundByAnotherBeforeItsOwnCreationStaysTheOne()
    {
        // The inactive parent holds back OnCreate until both children are in place. On activation
        // the asker, added first, looks for the manager before the manager's own creation has run.
        var managers = new Node("Managers", game.World.Stage, active: false);
        var asker = new Node("Asker", managers).Add<Asker>();
        var clock = new Node("TimeManager", managers).Add<TimeManager>();
        managers.SetActive(true);
        game.World.Tick();

        Assert.Same(clock, asker.Found);
        Assert.False(clock.IsDestroyed);
        Assert.Same(clock, TimeManager.Instance);

        // A second one, made later, gives way to it.
        var late = new Node("Another", game.World.Stage).Add<TimeManager>();
        game.World.Tick();
        Assert.True(late.IsDestroyed);
        Assert.Same(clock, TimeManager.Instance);
    }

    [Fact]
    public void APausedEffectResumesAndOnlyThatOne()
    {
        var sounds = SoundManager.Instance;
        sounds.PlayLoopSFX(SoundType.SweepBroom_000);
        // A second loop is playing so that a pause that silenced everything would show.
        sounds.PlayLoopSFX(SoundType.Clean_000);
        sounds.PauseSfx(SoundType.SweepBroom_000, isPause: true);
        // A paused effect counts as not existing, though it can still be resumed.
        Assert.False(sounds.CheckExistSFX(SoundType.SweepBroom_000));
        Assert.True(sounds.CheckExistSFX(SoundType.Clean_000));

        sounds.PauseSfx(SoundType.SweepBroom_000, isPause: false);
        Assert.True(sounds.CheckExistSFX(SoundType.SweepBroom_000));
    }

    private sealed class Asker : Component
    {
        public TimeManager? Found { get; private set; }

        protected override void OnCreate() => Found = TimeManager.Instance;
    }
}
