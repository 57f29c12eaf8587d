using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

/// <summary>Works the pump, a full stroke at a time, until the balloon on the nozzle is full, then pops it where it floats.</summary>
public sealed class BalloonPartyWalkthrough() : Walkthrough("Level042_BaloonPump")
{
    /// <summary>A little past each end of the stroke, so that the handle surely reaches it.</summary>
    private const float Overshoot = 0.2f;

    /// <summary>How high a loose balloon has risen before the finger goes after it.</summary>
    private const float Afloat = 4;

    /// <summary>The finished party: the bunch of balloons over the cake and the cat with its horn, the pump, the ribbons and confetti.</summary>
    public override Rect ThumbnailArea => Rect.Around(new(0, -2.6f), new(10.8f));

    public override bool ThumbnailShowsSolution => true;

    protected override void Plan()
    {
        var pump = Level.Node.GetBelow<HandPump_042>()!;
        var balloons = Level.Node.GetBelow<AllBalloon_042>()!.balloonList;
        foreach (var (balloon, index) in balloons.Select((balloon, index) => (balloon, index)))
        {
            Goal($"fill balloon {index + 1}", met: () => balloon.IsCompletePump, () =>
            {
                Holding(pump.Node, () =>
                {
                    Slide(Finger.WorldPoint + new Vector2(0, pump.pumpHeight + Overshoot));
                    Slide(Finger.WorldPoint - new Vector2(0, 2 * (pump.pumpHeight + Overshoot)));
                });
                // The puffs already in the hose may be enough.
                WaitUntil(() => balloon.IsCompletePump, seconds: 0.2f);
            }).Hint(when: index == 0);
            // It is tapped where it floats, up by the ceiling.
            Goal($"balloon {index + 1} floats up", met: () => balloon.IsActionCompleted() || balloon.Transform.Point.Y > Afloat,
                () => WaitUntil(() => balloon.Transform.Point.Y > Afloat, seconds: 4));
            Goal($"pop balloon {index + 1}", met: balloon.IsActionCompleted, () => Tap(balloon.Node)).Hint(when: index == 0);
        }
    }
}
