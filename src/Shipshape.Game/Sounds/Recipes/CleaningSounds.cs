/*
 * Describes the cleaning sounds as recipes, each with a type, a length and a function that mixes
 * noise, bubbles, rubbing and motor hum from a Synth. Nothing is rendered while the list is built:
 * Recipe.All gathers and sorts it, and the functions run when a clip needs its samples. Loop is
 * for work that goes on as long as the player keeps at it, and its tail is wrapped round to its
 * start. Once is for single events, which are cut at their length and faded at the ends.
 */
using static Shipshape.Game.Sounds.Body;
using static Shipshape.Game.Sounds.Curve;
using static Shipshape.Game.Sounds.Recipe;
using static Shipshape.Game.Sounds.Sound;

namespace Shipshape.Game.Sounds;

/// <summary>Water, soap, brooms, cloths and the cleaning machines.</summary>
internal static class CleaningSounds
{
    /// <summary>
    /// Where a Loop is built with Repeat, count times step equals its length, as in the sponge's 4
    /// * 0.35 = 1.4, so the rhythm carries on across the seam. A count given to Rub is repeated in
    /// Strokes beside it, so that crackle or bubbles swell with the same strokes; change both
    /// together. In the mop, i % 2 swaps the squelch's two pitches, 450 and 850, on alternate
    /// strokes. Draining bubbles sink from 400 towards 210 as x goes from 0 to 1, while the filling
    /// cup's climb from 430 towards 950. The vacuum's whine, 708, is six times its hum of 118.
    /// </summary>
    public static Recipe[] Recipes =>
    [
        Loop(SoundType.SweepBroom_000, 1.6, s =>
            s.Rub(4, 2300, grit: 0.45, sharpness: 0.7) + 0.4 * s.Crackle(260, 1500, 5000, Strokes(4))),
        Loop(SoundType.BroomWater_002, 1.8, s => 0.7 * s.Rub(4, 1300, grit: 0.3) + 0.7 * s.Bubbles(130, 600, 2600, Strokes(4))),
        Loop(SoundType.Mop_LNY002, 2, s =>
            0.7 * s.Rub(4, 650, grit: 0.2) + 0.6 * Repeat(4, 0.5, i => s.Squelch(0.3, 450 + i % 2 * 400, 850 - i % 2 * 400))),
        Loop(SoundType.Sponge_037, 1.4, s =>
            0.4 * s.Rub(4, 1900, grit: 0.5) + Repeat(4, 0.35, i => s.Squelch(0.25, 800, 1500 - i % 2 * 400))),
        Loop(SoundType.Towel_004, 1.6, s => s.Rub(6, 850, grit: 0.25, sharpness: 0.7)),
        Loop(SoundType.Towel_026, 1.6, s => s.Rub(4, 1200, grit: 0.35, sharpness: 0.6) + 0.5 * s.Rub(4, 320, grit: 0.2)),

        Loop(SoundType.Soap_002, 1.8, s =>
            0.5 * s.Rub(4, 2100, grit: 0.4) + 0.5 * s.Bubbles(70, 1100, 3600) + 0.4 * s.Crackle(240, 3000, 7000)),
        Once(SoundType.SoapRub_017, 0.7, s =>
            s.Squelch(0.25, 650, 1400) + 0.7 * s.Bubbles(60, 900, 3000, Glide(0.2, 1, 0.4, 0))
            + 0.15 * s.Swish(0.65, 3500, 5000)),
        Loop(SoundType.DetergentBottle_034, 1.5, s =>
            Repeat(3, 0.5, _ => s.Squelch(0.36, 1100, 520) + 0.3 * s.Swish(0.4, 3400, 2200)) + 0.2 * s.Bubbles(40, 900, 2400)),
        Loop(SoundType.Level046_Bubble, 1.6, s => s.Bubbles(26, 550, 1900) + 0.2 * s.Crackle(160, 2500, 6000)),

        Loop(SoundType.WaterPump_002, 2, s =>
            s.Rush(2300, sharpness: 0.6) + 0.5 * s.Rush(520, flutter: 0.4) + 0.6 * s.Bubbles(150, 900, 3400)),
        Loop(SoundType.Shower_008, 2, s =>
            0.7 * s.Rush(3700, sharpness: 0.6) + 0.7 * s.Crackle(520, 1500, 6000) + 0.35 * s.Bubbles(90, 1300, 3800)),
        Loop(SoundType.OpenWater_028, 2.4, s => 0.45 * s.Rush(1500, sharpness: 0.6, flutter: 0.3) + s.Bubbles(210, 520, 2700)),
        Once(SoundType.WaterOut_028, 1.6, s =>
            s.Scatter(16, Hold(0.02, 0.25), x => s.Bubble((400 - 190 * x) * s.Pitch(0.85, 1.25), rise: 1.9), seconds: 1.4)
            + 0.14 * s.Noise(1.5, Glide(1300, 450), Hold(0.1, 0.6) * Sway(11, 0.5), 2.5)
            + 0.25 * s.Bubbles(60, 600, 1700, Glide(1, 0.6, 0))),
        Once(SoundType.WaterSplash_028, 0.85, s =>
            s.Bubble(230, rise: 2) + 0.8 * s.Noise(0.5, Glide(1300, 2800), Hit, 0.7)
            + 0.7 * s.Bubbles(120, 600, 2900, Glide(1, 0.7, 0.15, 0))),
        Once(SoundType.WaterDrop_022, 0.3, s =>
            (s.Tone(0.13, Glide(680, 1350, 1600), Hit) + 0.12 * s.Puff(0.012, 3000)).InRoom(0.15, 0.3)),
        // A cup filling: the note of the air in it climbs. Stopped when the pouring stops.
        Once(SoundType.Pour_Water_006, 5.2, s =>
            s.Scatter(95, Hold(0.005, 0.08), x => s.Bubble((430 + 520 * x) * s.Pitch(0.8, 2.3)))
            + 0.22 * s.Noise(5.2, Glide(520, 1250), Hold(0.01, 0.08) * s.Wander(25, 0.5), 6)
            + 0.12 * s.Noise(5.2, 2600, Hold(0.01, 0.08))),

        Loop(SoundType.RotaryMachine_002, 1.5, s =>
            0.6 * s.Motor(92, Sway(9, 0.25), 0.9, 0.6, 0.4, 0.25, 0.15) + 0.6 * s.Noise(1.5, 1400 * Sway(9, 0.2), Sway(9, 0.5))
            + 0.25 * s.Bubbles(50, 900, 2600)),
        Loop(SoundType.Vacuum_039, 2, s =>
            s.Rush(800, sharpness: 0.6) + 0.3 * s.Rush(2300, sharpness: 4) + 0.3 * s.Motor(118, 1, 0.7, 0.4, 0.2)
            + 0.09 * s.Motor(708, 1, 0.3)),
    ];
}
