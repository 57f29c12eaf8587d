namespace Shipshape.Game;

/// <summary>The cue on the first thing to take: a twinkle over it, until it is first taken up.</summary>
public static class FirstMove
{
    /// <summary>Twinkles over a thing, over an area of this size round its middle, from the start.</summary>
    public static Particles Twinkle(Node thing, Vector2 area)
    {
        var place = new Node($"{thing.Name}-twinkle", thing);
        var twinkle = place.AddEffect(Effects.Sparkles with { Burst = 2, Rate = 4, Area = area, Size = (0.45f, 0.75f) });
        twinkle.PlaysOnEnable = true;
        return twinkle;
    }
}
