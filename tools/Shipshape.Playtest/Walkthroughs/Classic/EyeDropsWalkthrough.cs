using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

/// <summary>Waits for the swinging bottle to pass over a sore eye, whichever it comes to, and taps it then to let a drop fall in.</summary>
public sealed class EyeDropsWalkthrough() : Walkthrough("Level022_CatEyeDrop")
{
    /// <summary>How near above an eye the nozzle must be: a drop lands within about half a unit of where it fell.</summary>
    private const float Over = 0.12f;

    /// <summary>Near enough that it will be over the eye in a moment, or on its way back.</summary>
    private const float Near = 1.5f;

    private const float LongestWait = 12;
    private const float NextPass = 3;
    private const float Fall = 1.2f;

    public override bool ThumbnailShowsSolution => true;

    public override Rect ThumbnailArea => Rect.Around(new(0, -2.6f), new(10.8f));

    protected override void Plan()
    {
        var bottle = Level.Node.GetBelow<EyeDrop_022>()!;
        var eyes = Level.Actions.OfType<Eye_022>().ToList();
        bool AllHealed() => eyes.TrueForAll(eye => eye.IsActionCompleted());
        bool IsWithin(float reach) =>
            bottle.canSpawn && eyes.Exists(eye => !eye.IsActionCompleted() && MathF.Abs(bottle.dropPoint.Point.X - eye.Node.Point.X) < reach);

        // Waiting for the bottle to come near is a goal of its own, so that the hint shows it by the eye.
        Goal("wait for the bottle near a sore eye", met: () => AllHealed() || IsWithin(Near), () => WaitUntil(() => IsWithin(Near), LongestWait));
        Goal("drip into a sore eye", met: AllHealed, () =>
        {
            WaitUntil(() => IsWithin(Over), NextPass);
            if (!IsWithin(Over))
                return;
            Tap(bottle.Node);
            Pause(Fall);
        }).Hint();
    }
}
