using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

/// <summary>Waits for the swinging bottle to pass over a sore eye, and taps it then to let a drop fall in.</summary>
public sealed class EyeDropsWalkthrough() : Walkthrough("Level022_CatEyeDrop")
{
    /// <summary>How near above an eye the nozzle must be: a drop lands within about half a unit of where it fell.</summary>
    private const float Over = 0.12f;

    private const float LongestWait = 12;
    private const float Fall = 1.2f;

    public override bool ThumbnailShowsSolution => true;

    public override Rect ThumbnailArea => Rect.Around(new(0, -2.6f), new(10.8f));

    protected override void Plan()
    {
        var bottle = Level.Node.GetBelow<EyeDrop_022>()!;
        foreach (var (eye, index) in Level.Actions.OfType<Eye_022>().Select((eye, index) => (eye, index)))
            Goal($"drip into {eye.Name}", met: eye.IsActionCompleted, () =>
            {
                WaitUntil(() => bottle.canSpawn && MathF.Abs(bottle.dropPoint.Point.X - eye.Node.Point.X) < Over, LongestWait);
                if (!bottle.canSpawn)
                    return;
                Tap(bottle.Node);
                Pause(Fall);
            }).Hint(when: index <= 1);
    }
}
