using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

/// <summary>Waits for the swinging doll to come over the open one and taps it then, doll after doll.</summary>
public sealed class DollsWalkthrough() : Walkthrough("Level050_DropMatryoshka")
{
    /// <summary>How near above the middle of the open doll a hand lets go: a dropped doll falls straight down.</summary>
    private const float Over = 0.15f;

    /// <summary>Near enough that it will be over the open doll in a moment, or on its way back.</summary>
    private const float Near = 1.5f;

    private const float LongestWait = 12;
    private const float NextPass = 4;

    /// <summary>Long enough for a doll to land, or to miss and come round again on the paw.</summary>
    private const float Settle = 8;

    public override bool ThumbnailShowsSolution => true;

    /// <summary>The first doll is opened and the paw brings the next down before anything can be dropped; the first picture waits for it.</summary>
    public override float Opening => 2.5f;

    public override Rect ThumbnailArea => Rect.Around(new(0, -2.4f), new(10.8f));

    protected override void Plan()
    {
        var level = (Level050_DropMatryoshka)Level;
        bool AllNested() => level.Actions.TrueForAll(doll => doll.IsActionCompleted());
        bool IsWithin(float reach) => level.isDrop && MathF.Abs(level.Current.hang.Point.X) < reach;

        // Waiting for the doll to come near is a goal of its own, so that the hint shows it over the open doll.
        Goal("wait for the doll over the open one", met: () => AllNested() || IsWithin(Near), () => WaitUntil(() => AllNested() || IsWithin(Near), LongestWait));
        Goal("drop the doll into the open one", met: AllNested, () =>
        {
            WaitUntil(() => IsWithin(Over), NextPass);
            if (!IsWithin(Over))
                return;
            Tap(level.Current.Node);
            WaitUntil(() => AllNested() || level.isDrop, Settle);
        }).Hint();
    }
}
