using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>A level opened in a headless game, and a hand that moves its things by pointer, for tests of a level's rules.</summary>
public sealed class PlayedLevel : IDisposable
{
    private const int MostSteps = 400;

    public PlayedLevel(string level, int seed = 1)
    {
        Game = new HeadlessGame(level, seed);
        Game.Wait(0.5f);
    }

    /// <summary>Takes over a game already under way, as a walkthrough left it.</summary>
    public PlayedLevel(HeadlessGame game) => Game = game;

    public HeadlessGame Game { get; }
    public BaseLevel Level => Game.Level;

    public Node this[string name] => Level.Node[name];

    public void Dispose() => Game.Dispose();

    public void Tap(string thing) => Game.Finger.Tap(this[thing]);

    /// <summary>Presses a thing and lets go at once, without moving.</summary>
    public void Click(string thing)
    {
        Game.Finger.Press(Finger.GripOn(this[thing]) ?? throw new InvalidOperationException($"{thing} cannot be reached"));
        Game.Finger.Lift();
        Game.Wait(0.5f);
    }

    /// <summary>Picks a thing up and carries it through points until it is at the last, then lets go and lets it settle.</summary>
    public void Drag(string thing, params Vector2[] via)
    {
        var held = this[thing];
        var finger = Game.Finger;
        finger.Press(Finger.GripOn(held) ?? throw new InvalidOperationException($"{thing} cannot be reached"));
        finger.Rest(15);
        foreach (var to in via)
            for (int step = 0; step < MostSteps && held.Point.DistanceTo(to) > 0.01f; step++)
                finger.Step(Camera.Main.WorldToScreen(finger.WorldPoint + to - held.Point));
        finger.Rest(2);
        finger.Lift();
        Game.Wait(0.5f);
    }
}
