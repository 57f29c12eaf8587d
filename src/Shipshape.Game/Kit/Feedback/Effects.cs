namespace Shipshape.Game;

/// <summary>The particle effects that levels share. Vary one with <c>Effects.Sparkles with { Area = new(8, 6) }</c>.</summary>
public static class Effects
{
    /// <summary>Over everything in a level but the feedback face.</summary>
    public const int Order = 150;

    private static readonly Color[] Party = [.. new[] { 0xFF8A7A, 0xFFD35C, 0x8FD16A, 0x6DB7E8, 0xC9B2F2, 0xFFB8CF }.Select(Color.Hex)];

    /// <summary>Twinkles on something clean, until it is stopped.</summary>
    public static ParticleStyle Sparkles => field ??= new(Picture("sparkle"), Picture("gold-sparkle"))
    {
        Burst = 5,
        Rate = 12,
        Area = new(4, 4),
        Life = (0.5f, 0.9f),
        Size = (0.5f, 1.1f),
        Spin = (-40, 40),
        Growth = (1.1f, 0.4f),
    };

    /// <summary>One burst, for something done well.</summary>
    public static ParticleStyle Stars => field ??= new(Picture("star"))
    {
        Burst = 12,
        Speed = (4, 8),
        Drag = 3,
        Gravity = 3,
        Size = (0.5f, 1),
        Angle = (0, 72),
        Spin = (-200, 200),
    };

    public static ParticleStyle Hearts => field ??= new(Picture("heart"))
    {
        Burst = 2,
        Rate = 5,
        Area = new(2.5f, 1),
        Life = (1.1f, 1.6f),
        Speed = (1.2f, 2),
        Direction = (70, 110),
        Size = (0.6f, 1.1f),
        Angle = (-18, 18),
    };

    public static ParticleStyle Steam => field ??= new(Picture("puff"))
    {
        Rate = 6,
        Area = new(2, 0.4f),
        Life = (1.2f, 1.8f),
        Speed = (0.9f, 1.4f),
        Direction = (80, 100),
        Size = (0.6f, 0.8f),
        Spin = (-25, 25),
        Growth = (0.7f, 1.4f),
    };

    public static ParticleStyle Bubbles => field ??= new(Picture("bubble"))
    {
        Rate = 14,
        Area = new(1.4f, 1),
        Life = (0.7f, 1.3f),
        Speed = (0.4f, 1.3f),
        Direction = (30, 150),
        Gravity = -0.8f,
        Size = (0.35f, 1),
    };

    /// <summary>Water falling from a shower head, straight down in the node's frame, until it is stopped.</summary>
    public static ParticleStyle Spray => field ??= new(Picture("drop"))
    {
        Rate = 40,
        Area = new(0.9f, 0.2f),
        Life = (0.35f, 0.55f),
        Speed = (5, 7),
        Direction = (-100, -80),
        Gravity = 6,
        Size = (0.35f, 0.6f),
    };

    /// <summary>Drops splashing off a wet thing, until it is stopped.</summary>
    public static ParticleStyle Splashes => field ??= new(Picture("splash"), Picture("drop"))
    {
        Rate = 14,
        Area = new(1.6f, 0.4f),
        Life = (0.4f, 0.7f),
        Speed = (1.5f, 3),
        Direction = (30, 150),
        Gravity = 9,
        Size = (0.3f, 0.6f),
    };

    /// <summary>One burst upwards, which flutters down over most of the screen.</summary>
    public static ParticleStyle Confetti => field ??= new(Picture("slip"), Picture("curl"), Picture("dot"))
    {
        Burst = 70,
        Area = new(3, 0.5f),
        Life = (1.8f, 2.8f),
        Speed = (6, 20),
        Direction = (50, 130),
        Drag = 2,
        Gravity = 7,
        Size = (0.7f, 1.1f),
        Angle = (0, 360),
        Spin = (-360, 360),
        Tints = Party,
    };

    /// <summary>Snipped hair of a colour, falling from the blades of a pair of scissors while they cut, until it is stopped.</summary>
    public static ParticleStyle Clippings(Color hair) =>
        Confetti with { Burst = 0, Rate = 9, Area = new(0.6f, 0.3f), Speed = (0.5f, 2), Gravity = 5, Tints = [hair] };

    /// <summary>Gives a node an effect, on a child of its own, ready to be played.</summary>
    public static Particles AddEffect(this Node place, ParticleStyle style) =>
        new Node("effect", place) { Order = Order }.Add(new Particles(style));

    /// <summary>Gives a node an effect that plays once the level is won: the sparkle that runs over a finished thing.</summary>
    public static Particles AddVictoryEffect(this Node place, ParticleStyle style)
    {
        var effect = place.AddEffect(style);
        place.Add(new PlaysOnVictory(effect));
        return effect;
    }

    private static Sprite Picture(string id) => Art.Sheets["effects"][id].Sprite!;
}

/// <summary>Plays an effect when the level is won.</summary>
public sealed class PlaysOnVictory(Particles effect) : BaseBehaviour
{
    protected override void OnEnable() => Listen(GameAction.OnVictory, effect.Play);
}
