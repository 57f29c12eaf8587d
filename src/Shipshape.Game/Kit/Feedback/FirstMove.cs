namespace Shipshape.Game;

/// <summary>The cue on the first thing to take: a twinkle over it, and the light it stands in, until it is first taken up.</summary>
public static class FirstMove
{
    /// <summary>How long the light it stands in takes to fade once it is taken.</summary>
    private const float LightFade = 0.4f;

    /// <summary>How many twinkles a second come up over the thing, unless asked for more.</summary>
    private const float Twinkles = 4;

    /// <summary>Twinkles over a thing, over an area of this size round its middle, from the start.</summary>
    public static Particles Twinkle(Node thing, Vector2 area, float perSecond = Twinkles)
    {
        var place = new Node($"{thing.Name}-twinkle", thing);
        var twinkle = place.AddEffect(Effects.Sparkles with { Burst = 2, Rate = perSecond, Area = area, Size = (0.45f, 0.75f) });
        twinkle.PlaysOnEnable = true;
        return twinkle;
    }

    /// <summary>A twinkle over the thing, and a pool of light drawn under it, which both go as it is first taken.</summary>
    public static Cue Lit(Node thing, Vector2 area, Node? light) => new(Twinkle(thing, area), light);

    /// <summary>The twinkle and the light on the first thing to take.</summary>
    public sealed class Cue(Particles twinkle, Node? light)
    {
        /// <summary>Whether it still shows.</summary>
        public bool Shows { get; private set; } = true;

        /// <summary>The thing has been taken up: the twinkle stops and the light fades.</summary>
        public void Taken()
        {
            if (!Shows)
                return;
            Shows = false;
            twinkle.Stop();
            if (light is { IsActiveSelf: true } shown)
                shown.FadeTo(0, LightFade).OnComplete(() => shown.SetActive(false));
        }
    }
}
