/*
 * Builds a table of cutting, pouring, frying and machine noises, each a sound type, a length in
 * seconds and a function that composes the sound when called. Single events are placed by hand
 * with At, and regular actions come from Repeat, which calls its function once for each beat and
 * spaces the results evenly. Steady beds of noise such as Rush, Rub and Bubbles take no length and
 * fill the clip. Entries made with Loop must also join end to start, so their beats and strokes
 * are counted to fit the clip length exactly. Changing a length therefore means changing the
 * counts or intervals with it.
 */
using static Shipshape.Game.Sounds.Body;
using static Shipshape.Game.Sounds.Curve;
using static Shipshape.Game.Sounds.Recipe;
using static Shipshape.Game.Sounds.Sound;

namespace Shipshape.Game.Sounds;

/// <summary>Knives, pans, bottles and the stove.</summary>
internal static class KitchenSounds
{
    /// <summary>
    /// In a Loop, count times interval equals the clip length, so the wait across the seam matches
    /// the others: six chops 0.2 s apart fill 1.2 s, the last at 1.0 s. Stroke counts are even
    /// because Strokes alternates strong and weak, and an odd count would put two strong ones
    /// together at the seam. Pitch and Between are called inside the repeated function so that each
    /// beat asks for its own value. PodLidRattle uses interval 0 and sets its own times, 0, 0.112,
    /// 0.193 s and on to 0.323 s, so the knocks crowd together as they weaken. The oven's last tick
    /// falls at 5.25 s, before the bell at 5.5 s.
    /// </summary>
    public static Recipe[] Recipes =>
    [
        // Knives. The long ones keep time with the blade on screen.
        Once(SoundType.Cut_Pizza_003, 0.5, s =>
            s.Crunch(0.4, 1700) + 0.4 * s.Noise(0.42, 330, Arch * Sway(9, 0.6), 2) + 0.4 * s.Strike(Wood, 260).At(0.34)),
        Once(SoundType.Cut_Food_Bag_004, 0.72, s =>
            Repeat(3, 0.18, i => s.Snip(2300 + 150 * i) + 0.6 * s.Crunch(0.13, 3200)).At(0.14)),
        Once(SoundType.KnifeSharpen_028, 2.6, s =>
            Repeat(4, 0.5, i => i % 2 == 0 ? s.Whet(0.42, 2700, 4200) : 0.7 * s.Whet(0.42, 3900, 2600)).At(0.22)),
        Once(SoundType.KnifeCutting_028, 3, s => Repeat(5, 0.6, _ => s.Chop(food: 2500, board: 280)).At(0.33)),
        Once(SoundType.Kitchen_005_KnifeCut, 0.25, s => s.Chop(food: 1900, board: 235)),
        Loop(SoundType.Kitchen_003_KnifeCut, 1.6, s =>
            Repeat(4, 0.4, _ => 0.25 * s.Swish(0.14, 1500, 2600) + s.Chop(food: 3000, board: 350).At(0.08))),
        Loop(SoundType.Kitchen_007_Chopping, 1.2, s =>
            Repeat(6, 0.2, i => (i % 2 == 0 ? 1 : 0.75) * s.Chop(food: 2200, board: 410))),
        Loop(SoundType.Kitchen_004_KnifeSlice, 1.5, s =>
            Repeat(3, 0.5, _ => s.Swish(0.4, 1300, 2700, sharpness: 2.5) + 0.5 * s.Squelch(0.3, 700, 1100)
                + 0.5 * s.Strike(Wood, 250).At(0.34))),
        Loop(SoundType.Kitchen_004_KnifeSharpening, 1.6, s => s.Whet(0.7, 2200, 3500) + 0.75 * s.Whet(0.7, 3300, 2100).At(0.8)),
        Loop(SoundType.Kitchen_007_Scraping, 1.5, s =>
            s.Rub(4, 1700, grit: 1, sharpness: 3) + 0.6 * s.Rub(4, 480, grit: 1, sharpness: 4)),
        Loop(SoundType.Peel_028, 1.6, s =>
            Repeat(4, 0.4, _ => 0.7 * s.Swish(0.32, 1600, s.Pitch(2800, 3400), sharpness: 2) + 0.7 * s.Crunch(0.26, 2100))),

        // At the counter.
        Once(SoundType.Place_Food, 0.25, s =>
            s.Strike(Cushion, 215) + 0.5 * s.Puff(0.07, 900) + 0.25 * s.Squelch(0.08, 1100, 700)),
        Loop(SoundType.Brush_003, 1.6, s =>
            s.Rub(4, 1550, grit: 0.35, sharpness: 1.5) + 0.35 * s.Bubbles(30, 700, 1700, Strokes(4))),
        Loop(SoundType.Dough_Rolling_003, 1.8, s =>
            s.Rub(4, 380, grit: 0.4, sharpness: 1.6) + 0.25 * s.Rub(4, 1300, grit: 0.5) + 0.3 * s.Bubbles(14, 280, 620)),
        Loop(SoundType.Kitchen_003_Roller, 1.4, s =>
            0.5 * s.Rub(2, 620, grit: 0.5)
            + 0.4 * Repeat(20, 0.07, _ => s.Between(0.4, 1) * s.Strike(Wood.For(0.06), s.Pitch(640, 900)))),
        Loop(SoundType.Feed_The_Cat_004, 1.6, s =>
            s.Rattle(Plastic.For(0.04), 75, 900, 2500) + 0.35 * s.Rattle(China, 16, 1350, 1420)
            + 0.08 * s.Rush(3000, flutter: 0.6)),
        Loop(SoundType.Kitchen_005_FairyDust, 1.2, s =>
            Repeat(6, 0.2, i => (i % 2 == 0 ? 1 : 0.55) * (s.Noise(0.15, 5200, Hold(0.15, 0.85), 1.6)
                + s.Crackle(500, 3200, 7000, Hit, 0.17)))),
        Once(SoundType.Kitchen_008_EggPick, 0.22, s =>
            Repeat(2, 0.1, i => s.Knock(China.For(0.08), 1180 + 90 * i) + 0.5 * s.Strike(Wood.For(0.08), 450))),
        Once(SoundType.Kitchen_008_EggCrack, 0.6, s =>
            s.Crunch(0.09, 2700) + 0.6 * s.Knock(Plastic, 1350) + 0.5 * s.Squelch(0.24, 1000, 450).At(0.14)
            + 0.6 * s.Bubble(300).At(0.36)),
        Once(SoundType.Kitchen_008_EggStir, 2.6, s =>
            Repeat(15, 0.165, i => 0.3 * s.Strike(China, i % 2 == 0 ? 1480 : 1510) + 0.7 * s.Squelch(0.13, 700, 1300))),
        Once(SoundType.Kitchen_001_OpenBeerCan, 1.2, s =>
            0.7 * s.Knock(Tin.For(0.1), 1250)
            + (s.Knock(Tin.For(0.15), 680) + 0.8 * s.Noise(0.45, Glide(5200, 3800), Hit)).At(0.08)
            + 0.3 * s.Crackle(260, 3200, 7500, Glide(0, 1, 0.4, 0))),

        // Pouring. The oil is played both once and looped.
        Once(SoundType.Kitchen_006_PourOil, 1.5, s =>
            Repeat(9, 0.16, _ => s.Bubble(s.Pitch(250, 360), rise: 1.8)) + 0.3 * s.Bubbles(45, 500, 1300, Hold(0.02, 0.2))
            + 0.08 * s.Noise(1.5, 900, Hold(0.03, 0.05), 2)),
        Loop(SoundType.Kitchen_006_PourWater, 2.2, s =>
            s.Bubbles(160, 380, 1900) + 0.3 * s.Rush(680, sharpness: 5, flutter: 0.5) + 0.25 * s.Rush(2700)),
        Once(SoundType.Kitchen_006_Sauce, 0.6, s =>
            s.Squelch(0.36, 950, 380) + 0.4 * s.Noise(0.2, 1900, Arch * Sway(8, 1), 2).At(0.2) + 0.7 * s.Bubble(260).At(0.38)),

        // The stove: a knob, the spark, and the gas catching.
        Once(SoundType.Kitchen_005_StoveTurnOn, 0.8, s =>
            s.Knock(Plastic, 560) + 0.45 * Repeat(3, 0.09, _ => s.Knock(Plastic.For(0.03), 2300)).At(0.1)
            + 0.6 * s.Noise(0.45, Glide(220, 600), Glide(0, 1, 0.4, 0.15, 0)).At(0.33)),
        Loop(SoundType.Kitchen_005_StoveWorking, 2.4, s => s.Rush(240, flutter: 0.35) + 0.22 * s.Rush(1900, sharpness: 0.6)),
        Loop(SoundType.Kitchen_005_Frying, 2.6, s =>
            0.22 * s.Rush(5000, flutter: 0.3) + 0.7 * s.Crackle(330, 2200, 7000) + 1.6 * s.Crackle(18, 1500, 4000)),
        Loop(SoundType.Kitchen_005_FryingMeat, 2.6, s =>
            0.5 * s.Rush(3900, sharpness: 0.7, flutter: 0.4) + s.Crackle(520, 1400, 6000) + 1.6 * s.Crackle(14, 600, 1700)),
        Loop(SoundType.Kitchen_005_FryingVeg, 2.6, s =>
            0.35 * s.Rush(3000, flutter: 0.5) + 0.8 * s.Crackle(240, 1800, 5200, Sway(3, 0.4) * 0.7)
            + 0.4 * s.Bubbles(45, 900, 2600)),
        Loop(SoundType.Kitchen_006_FriedRattle, 1.5, s =>
            s.Rattle(Wood.For(0.06), 60, 520, 1500, Strokes(6))
            + 0.25 * Repeat(6, 0.25, _ => s.Strike(Tin.For(0.2), s.Pitch(880, 960)).At(0.1))),
        Once(SoundType.Kitchen_006_BoilWater, 4, s =>
            s.Bubbles(55, 220, 900, Hold(0.08, 0.3)) + 0.2 * s.Noise(4, 420, Hold(0.1, 0.3) * s.Wander(15, 0.5))),
        Loop(SoundType.Kitchen_003_Boiling_RiceWav, 2.6, s =>
            s.Bubbles(24, 180, 560) + 0.09 * s.Rush(3300, flutter: 0.4) + 0.1 * s.Rattle(Tin.For(0.1), 7, 700, 760)),
        Once(SoundType.Kitchen_006_PodLidRattle, 0.75, s =>
            Repeat(6, 0, i => Math.Pow(0.68, i) * s.Knock(Tin, 590 + 4 * i).At(0.4 * (1 - Math.Pow(0.72, i))))),

        // The oven and the toaster run for as long as they shake, with the timer ticking.
        Once(SoundType.Oven_003, 6.8, s =>
            0.8 * s.Knock(Cushion, 130) + 0.22 * s.Tone(5.5, 100, Hold(0.1, 0.06), 0.8, 0.4, 0.2)
            + 0.15 * s.Noise(5.5, 600, Hold(0.1, 0.06))
            + 0.3 * Repeat(20, 0.25, i => s.Knock(Plastic, i % 2 == 0 ? 1300 : 1050)).At(0.5)
            + 0.7 * s.Strike(Bell, Note.Hertz("F6")).At(5.5)),
        Once(SoundType.Kitchen_008_StartToaster, 4, s =>
            0.4 * s.Swish(0.16, 1800, 900, sharpness: 4) + s.Knock(Tin.For(0.2), 390).At(0.14)
            + 0.08 * s.Tone(3.8, 120, Hold(0.05, 0.1), 0.6, 0.5, 0.2).At(0.2)
            + 0.22 * Repeat(21, 0.17, _ => s.Knock(Plastic.For(0.04), 1700)).At(0.4)),
        Once(SoundType.Kitchen_008_StopToaster, 1.2, s =>
            s.Knock(Tin.For(0.2), 470) + 0.6 * s.Tone(0.35, Glide(220, 420) * Sway(8, 0.08), Hit, 0.4)
            + 0.6 * s.Strike(Bell, Note.Hertz("A6")).At(0.07)),
    ];
}
