using static Shipshape.Game.Sounds.Curve;

namespace Shipshape.Game.Sounds;

/// <summary>Everyday noises that the recipes share. Those that take no length fill the whole clip, and loop.</summary>
public static class Foley
{
    private static readonly Body Speck = new(0.009, 0.0003, [new(1, 1, 1), new(1.7, 0.6, 0.6)]);

    /// <summary>A short burst of noise: the contact in a knock, a spit, a snip.</summary>
    public static Sound Puff(this Synth s, double seconds, double hertz) => s.Noise(seconds, hertz, Hit);

    /// <summary>Something passing through air or over a surface.</summary>
    public static Sound Swish(this Synth s, double seconds, double from, double to, double sharpness = 1.3) =>
        s.Noise(seconds, Glide(from, to), Arch * Arch, sharpness);

    /// <summary>A body struck by something hard.</summary>
    public static Sound Knock(this Synth s, Body body, double hertz) =>
        s.Strike(body, hertz) + 0.3 * s.Puff(0.02, Math.Min(4 * hertz, 5000));

    /// <summary>A bubble or a drop: its pitch rises as it dies, and a small one dies sooner.</summary>
    public static Sound Bubble(this Synth s, double hertz, double rise = 1.5) =>
        s.Tone(0.008 + 32 / hertz, new Curve(x => hertz * (1 + (rise - 1) * x)), Hit);

    /// <summary>Rubber, or clean glass under a finger.</summary>
    public static Sound Squeak(this Synth s, double seconds, double from, double to) =>
        s.Tone(seconds, Glide(from, to) * Sway(7, 0.012), Arch * Sway(9, 0.3), 0.35, 0.12);

    /// <summary>Something soft and wet being pressed.</summary>
    public static Sound Squelch(this Synth s, double seconds, double from, double to) =>
        0.6 * s.Noise(seconds, Glide(from, to), Arch * Sway(6, 0.5), sharpness: 3.5)
        + s.Scatter(110, Arch, x => s.Bubble(double.Lerp(from, to, x) * s.Pitch(0.7, 1.8)), seconds);

    /// <summary>Something crisp giving way.</summary>
    public static Sound Crunch(this Synth s, double seconds, double hertz) =>
        0.4 * s.Noise(seconds, hertz, Arch) + s.Crackle(450, hertz / 2, hertz * 1.8, Arch, seconds);

    /// <summary>Two blades sliding shut.</summary>
    public static Sound Snip(this Synth s, double hertz) =>
        0.55 * s.Swish(0.09, hertz, 1.6 * hertz, sharpness: 3) + 0.5 * s.Knock(Body.Tin.For(0.08), hertz / 2).At(0.07);

    /// <summary>A knife through food and on to the board.</summary>
    public static Sound Chop(this Synth s, double food, double board) =>
        0.55 * s.Crunch(0.07, food) + s.Knock(Body.Wood, board * s.Between(0.95, 1.05)).At(0.055);

    /// <summary>A blade drawn along steel.</summary>
    public static Sound Whet(this Synth s, double seconds, double from, double to) =>
        s.Swish(seconds, from, to, sharpness: 4) + 0.4 * s.Swish(seconds, from / 2.3, to / 2.3, sharpness: 7)
        + 0.16 * s.Strike(Body.Tin.For(0.6), to / 2).At(0.6 * seconds);

    /// <summary>Notes one after another, written as in "F5 A5 C6".</summary>
    public static Sound Run(this Synth s, Body body, double interval, string notes)
    {
        var names = notes.Split(' ');
        return Sound.Repeat(names.Length, interval, index => s.Strike(body, Note.Hertz(names[index])));
    }

    /// <summary>A steady rush of air or water.</summary>
    public static Sound Rush(this Synth s, double hertz, double sharpness = 0.8, double flutter = 0.12) =>
        s.Noise(s.Seconds, hertz * s.Wander(4, 0.05), s.Wander(22, flutter), sharpness);

    /// <summary>A hand rubbing to and fro, brighter as it speeds up. Grit runs from silk (0) to sandpaper (1).</summary>
    public static Sound Rub(this Synth s, int strokes, double hertz, double grit, double sharpness = 1)
    {
        var speed = Strokes(strokes) * s.Wander(3, 0.15);
        return s.Noise(s.Seconds, hertz * (0.7 + 0.45 * speed), speed * s.Wander(170, grit), sharpness);
    }

    /// <summary>A motor, tuned to a whole number of turns so that it loops.</summary>
    public static Sound Motor(this Synth s, double hertz, Curve level, params double[] harmonics) =>
        s.Tone(s.Seconds, Math.Round(hertz * s.Seconds) / s.Seconds * Sway(2, 0.008), level, harmonics);

    public static Sound Bubbles(this Synth s, double perSecond, double low, double high, Curve? amount = null) =>
        s.Scatter(perSecond, amount ?? 1, _ => s.Bubble(s.Pitch(low, high), s.Between(1.15, 1.7)));

    /// <summary>Tiny dry ticks: bristles, foam, hot fat.</summary>
    public static Sound Crackle(
        this Synth s, double perSecond, double low, double high, Curve? amount = null, double? seconds = null) =>
        s.Scatter(perSecond, amount ?? 1, _ => s.Strike(Speck, s.Pitch(low, high)), seconds);

    /// <summary>Many small things knocking together.</summary>
    public static Sound Rattle(this Synth s, Body body, double perSecond, double low, double high, Curve? amount = null) =>
        s.Scatter(perSecond, amount ?? 1, _ => s.Strike(body, s.Pitch(low, high)));
}
