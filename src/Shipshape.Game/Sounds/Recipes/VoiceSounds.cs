/*
 * Builds a table of animal and human calls, each a sound type, a length in seconds and a function
 * that shapes the sound when called. Voice carries the calls: it is given a length, a pitch curve,
 * further frequency curves that colour the vowel, and a level curve. Calls of several syllables
 * are separate voices set apart with At or Repeat, with soft noise or knocks added for breath,
 * purr or feet. Wander and Sway multiply the pitch or level to keep a held note from being flat.
 */
using static Shipshape.Game.Sounds.Body;
using static Shipshape.Game.Sounds.Curve;
using static Shipshape.Game.Sounds.Recipe;
using static Shipshape.Game.Sounds.Sound;

namespace Shipshape.Game.Sounds;

/// <summary>The animals, and the girl in the salon.</summary>
internal static class VoiceSounds
{
    /// <summary>
    /// Glide spaces its values evenly over the layer, so curves with different counts do not line
    /// up by position. In Cat_004 the five pitches are 0.155 s apart over 0.62 s, but the four
    /// values of the last Glide are about 0.207 s apart. Inside Repeat the index shapes the phrase:
    /// the fifth chirrup of CapyFeelGood_000 is 1.16 times as high as the first and at level 1
    /// instead of 0.6, and it ends at 0.53 s, just before the long call at 0.58 s. The girl's pitch
    /// ends by rising to 465 for correct and by sinking to 275 for wrong.
    /// </summary>
    public static Recipe[] Recipes =>
    [
        // The capybara chirrups over a purr, and patters off with a squeak.
        Once(SoundType.CapyFeelGood_000, 1, s =>
            Repeat(5, 0.11, i => s.Voice(0.09, Glide(620, 860, 760) * (1 + 0.04 * i), 900, 2000, Arch * (0.6 + 0.1 * i)))
            + s.Voice(0.35, Glide(760, 1050, 820), 1000, 2100, Arch * Sway(9, 0.5)).At(0.58)
            + 0.25 * s.Noise(0.95, 260, Arch * Sway(22, 1), sharpness: 2)),
        Once(SoundType.CapyRun_000, 1.1, s =>
            0.45 * s.Voice(0.16, Glide(700, 1250), 1100, 2400, Arch)
            + Repeat(10, 0.095, i => (1 - 0.08 * i) * s.Knock(Cushion.For(0.12), i % 2 == 0 ? 250 : 310)).At(0.08)),

        // "Mee-ow": the jaw opens and closes while the tongue draws back.
        Once(SoundType.Cat_004, 0.65, s =>
            s.Voice(0.62, Glide(560, 760, 720, 620, 500) * s.Wander(50, 0.01),
                Glide(600, 1150, 1250, 800, 550), Glide(2900, 2300, 1700, 1200), Hold(0.2, 0.4))),
        Once(SoundType.Cat_Happy_003, 0.85, s =>
            0.7 * s.Voice(0.24, Glide(400, 540), 550, 1500, Hold(0.2, 0.2) * Sway(7, 0.7))
            + s.Voice(0.55, Glide(600, 860, 920, 780) * s.Wander(50, 0.01),
                Glide(700, 1350, 1300, 700), Glide(3000, 2400, 1500), Hold(0.2, 0.45)).At(0.22)),

        // Two glad yaps, and a whimper.
        Once(SoundType.DogPositive_017, 0.5, s => Repeat(2, 0.22, i =>
            s.Voice(0.15, Glide(380, 600, 500, 340) * (1 + 0.1 * i) * s.Wander(200, 0.04),
                Glide(600, 1100, 550), Glide(1500, 1900, 1200), Hold(0.12, 0.7))
            + 0.3 * s.Noise(0.14, Glide(1400, 800), Hit, sharpness: 2))),
        Once(SoundType.DogNegative_017, 0.85, s =>
            s.Voice(0.2, Glide(850, 1080, 960), 950, 2600, Arch)
            + s.Voice(0.52, Glide(940, 1060, 860, 680) * Sway(4, 0.015), 850, 2400, Hold(0.15, 0.6)).At(0.28)),

        // "Mm-hm!" and "Uh-oh."
        Once(SoundType.Girl_Correct_008, 0.65, s =>
            (s.Voice(0.18, Glide(300, 294, 285), 320, 1100, Hold(0.25, 0.35)) + 0.05 * s.Swish(0.1, 1300, 1600).At(0.16)
                + s.Voice(0.32, Glide(350, 440, 465) * s.Wander(40, 0.008), 420, 1250, Hold(0.2, 0.5)).At(0.22))
            .InRoom(0.1, 0.3)),
        Once(SoundType.Girl_Wrong_008, 0.7, s =>
            (s.Voice(0.15, Glide(370, 395, 385), 720, 1350, Hold(0.15, 0.25))
                + s.Voice(0.36, Glide(320, 295, 275) * s.Wander(40, 0.008),
                    Glide(600, 420), Glide(1100, 820), Hold(0.08, 0.55)).At(0.23))
            .InRoom(0.1, 0.3)),
    ];
}
