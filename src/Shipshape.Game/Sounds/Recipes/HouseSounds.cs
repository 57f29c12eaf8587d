/*
 * Builds a table of short household effects, from a bin being set down to a spray can. Each entry
 * ties a sound type to a clip length in seconds and a function that makes the sound from the synth
 * it is given. Those functions layer shared noises such as Knock, Swish and Rattle: a number in
 * front sets a layer's weight, At delays it and + mixes it in. Nothing is synthesised when the
 * table is read, only when an entry's function is called. The property has no backing store, so
 * each read makes a new array.
 */
using static Shipshape.Game.Sounds.Body;
using static Shipshape.Game.Sounds.Curve;
using static Shipshape.Game.Sounds.Recipe;
using static Shipshape.Game.Sounds.Sound;

namespace Shipshape.Game.Sounds;

/// <summary>Things about the house being moved, dropped, switched and played with.</summary>
internal static class HouseSounds
{
    /// <summary>
    /// At binds tighter than * and +, so it moves only the call or bracket it follows. In
    /// Switch_037 the brackets make both later layers start together at 0.045 s, while in
    /// PutBin_000 only the plastic knock waits 0.1 s. InRoom likewise echoes only what its brackets
    /// enclose. Noise and Tone take their own lengths, so the 6 in SHAKE_031 and the 3 in
    /// Level045_Sound_1 are written twice and must change together. Curves run over the layer's own
    /// length: Hold(0.01, 0.8) across 6 s rises for 0.06 s and starts to fall at 1.2 s.
    /// </summary>
    public static Recipe[] Recipes =>
    [
        Once(SoundType.PutBin_000, 0.5, s =>
            s.Knock(Cushion.For(0.35), 140) + 0.5 * s.Knock(Tin, 260) + 0.3 * s.Knock(Plastic, 480).At(0.1)),
        Once(SoundType.ThrowTrash_000, 0.55, s =>
            0.4 * s.Swish(0.2, 1500, 600) + 0.6 * s.Crunch(0.18, 2400).At(0.14) + s.Knock(Cushion, 165).At(0.2)),
        Once(SoundType.PlaceGlass_007, 0.5, s =>
            0.6 * s.Knock(Glass, 1570) + 0.7 * s.Strike(Wood, 290) + 0.15 * s.Strike(Glass, 1585).At(0.06)),
        Once(SoundType.Level049_Sound_1, 0.22, s => 0.5 * s.Knock(Plastic, 900) + s.Knock(Wood, 520).At(0.035)),
        Once(SoundType.Switch_037, 0.18, s =>
            0.5 * s.Knock(Plastic, 1500) + (s.Knock(Plastic, 980) + 0.6 * s.Strike(Wood, 240)).At(0.045)),
        Once(SoundType.ClothMove_012, 0.45, s =>
            s.Noise(0.42, Glide(600, 1500, 800), Glide(0, 1, 0.4, 0.7, 0) * s.Wander(90, 0.4), sharpness: 0.8)),
        Once(SoundType.Level046_Sound_1, 0.55, s =>
            s.Knock(Tin.For(0.18), 760) + 0.5 * s.Knock(Plastic, 620).At(0.06)
            + 0.3 * s.Swish(0.42, 1700, 700, sharpness: 2.5).At(0.08)),
        Once(SoundType.MirrorBreak_021, 1.3, s =>
            (s.Knock(Cushion, 190) + 0.8 * s.Puff(0.25, 3600)
                + 0.7 * s.Rattle(Glass.For(0.25), 70, 1500, 5200, Glide(1, 0.35, 0.1, 0, 0)))
            .InRoom(0.15)),

        // Cupboard doors roll shut with a bump, and open from a catch.
        Once(SoundType.Level048_Sound_1, 0.7, s =>
            0.22 * s.Noise(0.48, Glide(520, 340), Hold(0.3, 0.1) * Sway(13, 0.4), sharpness: 2)
            + s.Knock(Wood.For(0.22), 190).At(0.45)),
        Once(SoundType.Level048_Sound_2, 0.65, s =>
            0.7 * s.Knock(Wood, 560)
            + 0.5 * s.Noise(0.56, Glide(360, 680), Hold(0.15, 0.5) * Sway(15, 0.4), sharpness: 2).At(0.04)),

        // These last as long as the shaking that goes with them.
        Once(SoundType.SHAKE_031, 6, s =>
            s.Rattle(Wood, 34, 300, 1100, Glide(1, 1, 0.6, 0.25, 0) * Sway(30, 0.6))
            + 0.3 * s.Noise(6, 150, Hold(0.01, 0.8) * Sway(30, 0.7), sharpness: 2)),
        Once(SoundType.Level045_Sound_1, 3, s =>
            s.Noise(3, 1300 * Sway(9, 0.2), Hold(0.03, 0.25) * Sway(9, 0.5) * s.Wander(120, 0.8), sharpness: 1.6)
            + 0.7 * s.Crackle(260, 900, 3400, Hold(0.03, 0.25) * Sway(9, 0.7))
            + 0.15 * s.Tone(3, 130 * Sway(9, 0.04), Hold(0.03, 0.25), 0.8, 0.5)),

        Once(SoundType.BalloonPop_042, 0.4, s =>
            (s.Puff(0.09, 1300) + s.Tone(0.12, Glide(420, 140, 110), Hit)
                + 0.2 * s.Noise(0.15, 700, Hit * Sway(6, 1), 3).At(0.04)).InRoom(0.2, 0.4)),
        Once(SoundType.AirPumpUp_042, 0.4, s => s.Swish(0.36, 600, 1500, sharpness: 3) + 0.35 * s.Knock(Plastic, 700).At(0.3)),
        // Also looped, as a spray bottle being pumped.
        Once(SoundType.AirPumpDown_042, 0.45, s =>
            s.Noise(0.44, Glide(4200, 2600), Hold(0.08, 0.6), 1.2) + 0.3 * s.Swish(0.25, 900, 500, sharpness: 3)),
        // A can of spray paint.
        Loop(SoundType.Level049_Sound_2, 1.5, s =>
            s.Rush(5200, sharpness: 1.8, flutter: 0.06) + 0.25 * s.Rush(1900, sharpness: 3)),
    ];
}
