namespace Shipshape.Game.Levels;

/// <summary>The puppy's tail: a lazy sway at rest, a quick wag at a right move, a droop at a wrong one.</summary>
public static class PuppyTail_034
{
    public const string Idle = "Idle";
    public const string Wag = "Wag";
    public const string Droop = "Droop";

    /// <summary>Wagging without end, once the rug is clean.</summary>
    public const string Happy = "Happy";

    public static Animator Make(Node tail) => tail.Add(new Animator { DefaultState = Idle })
        .With(Idle, new Clip(2.4f, loops: true).Turn(tail, (0, -4), (1.2f, 6), (2.4f, -4)))
        .With(Wag, new Clip(1.2f) { Next = Idle }.Turn(tail, (0, -4), (0.15f, 22), (0.3f, -16), (0.45f, 22), (0.6f, -16), (0.75f, 22), (0.9f, -16), (1.2f, -4)))
        .With(Droop, new Clip(1.2f) { Next = Idle }.Turn(tail, (0, -4), (0.3f, -40), (0.9f, -40), (1.2f, -4)))
        .With(Happy, new Clip(0.5f, loops: true).Turn(tail, (0, -16), (0.25f, 22), (0.5f, -16)));
}
