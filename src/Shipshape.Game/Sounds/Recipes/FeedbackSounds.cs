/*
 * Describes the short answers to the player as recipes, all made with Once, so each is cut at its
 * length and faded at the ends. Tuned ones are runs of named notes on struck or plucked
 * instruments, and the rest are knocks, bubbles and puffs.
 */
using static Shipshape.Game.Sounds.Body;
using static Shipshape.Game.Sounds.Curve;
using static Shipshape.Game.Sounds.Recipe;

namespace Shipshape.Game.Sounds;

/// <summary>The game's own answers to the player: buttons, picking up and putting down, right and wrong.</summary>
internal static class FeedbackSounds
{
    /// <summary>
    /// In a Run the number is the step between notes, and At places a layer on that grid, so a new
    /// step means new offsets. In Emoji_Positive the third note falls at 2 * 0.085 = 0.17, where
    /// the bell joins it. Victory counts in 0.13: five marimba notes, three bells from 0.65, and
    /// the closing chord at 8 * 0.13 = 1.04. Defeat's four notes at 0.26 reach its last chord at
    /// 1.04 too. Steps of 0.02 to 0.04 are heard as a strummed chord, not as a tune.
    /// </summary>
    public static Recipe[] Recipes =>
    [
        // Heard all the time, so short and round.
        Once(SoundType.Button, 0.16, s => s.Strike(Marimba.For(0.18), Note.Hertz("F5")) + 0.5 * s.Bubble(520, rise: 2)),
        Once(SoundType.Pick, 0.14, s => s.Tone(0.13, Glide(380, 720, 800), Hit, 0.12) + 0.1 * s.Puff(0.03, 1800)),
        Once(SoundType.Place_001, 0.22, s => s.Strike(Wood, 330) + 0.7 * s.Strike(Cushion, 175) + 0.2 * s.Puff(0.04, 1100)),

        // These often sound together, so they keep to one key, that of the music.
        Once(SoundType.Emoji_Positive, 0.8, s =>
            (s.Run(Marimba, 0.085, "F5 A5 C6") + 0.3 * s.Strike(Bell, Note.Hertz("C6")).At(0.17)).InRoom(0.15)),
        Once(SoundType.Clean_000, 1.2, s =>
            (s.Run(Bell.For(0.9), 0.05, "C6 F6 G6 A6 C7 F7") + 0.1 * s.Swish(0.5, 3500, 7000)).InRoom(0.3, ringSeconds: 0.9)),
        Once(SoundType.GameReward, 1.6, s =>
            (s.Run(Bell, 0.07, "F5 C6 A5 F6 C6 A6 F6 C7")
                + 0.25 * s.Rattle(Glass.For(0.2), 30, 2600, 4800, Glide(1, 0.6, 0, 0))).InRoom(0.2)),
        Once(SoundType.Victory, 2.6, s =>
            (s.Run(Marimba, 0.13, "C5 F5 A5 C6 A5") + 0.8 * s.Run(Bell.For(0.8), 0.13, "C6 D6 E6").At(0.65)
                + 0.7 * s.Run(Kalimba, 0.02, "A5 C6 F6").At(1.04)
                + 0.6 * s.Run(Guitar.For(1), 0.52, "F3 C3") + 0.5 * s.Run(Guitar, 0.025, "F3 C4 F4 A4").At(1.04))
            .InRoom(0.2, ringSeconds: 1.2)),
        Once(SoundType.Level050_Sound_1, 0.9, s => s.Knock(Wood, 420) + 0.45 * s.Run(Bell.For(0.9), 0.09, "A5 F6").At(0.05)),

        Once(SoundType.Emoji_Negative, 0.6, s =>
            s.Run(Guitar.For(0.5), 0.17, "D4 A3") + 0.6 * s.Run(Marimba.For(0.45), 0.17, "D4 A3")),
        Once(SoundType.Defeat, 2.2, s =>
            (s.Run(Marimba, 0.26, "A4 G4 F4 E4") + 0.6 * s.Run(Guitar.For(1.5), 0.04, "D3 A3 D4").At(1.04))
            .InRoom(0.2, ringSeconds: 1)),
    ];
}
