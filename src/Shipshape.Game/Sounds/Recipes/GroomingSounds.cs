/*
 * Describes the salon's sounds as recipes, from clippers and combs to the dentist's tools. Each
 * function gets a Synth seeded from its sound type, so a recipe draws the same random details
 * whenever it is rendered, and editing one leaves the others as they are. Tools that are held
 * against something are mostly loops built from strokes or a steady motor, while snaps, plucks and
 * clicks are played once. The factors before the layers set only their balance, because the
 * finished samples are brought to the recipe's loudness afterwards.
 */
using static Shipshape.Game.Sounds.Body;
using static Shipshape.Game.Sounds.Curve;
using static Shipshape.Game.Sounds.Recipe;
using static Shipshape.Game.Sounds.Sound;

namespace Shipshape.Game.Sounds;

/// <summary>The salon: hair, face, teeth and nails.</summary>
internal static class GroomingSounds
{
    /// <summary>
    /// Lengths given to Noise repeat the recipe's own, so change both. Repeats fill their loops
    /// exactly: 4 * 0.36 = 1.44 for the scissors, 6 * 0.22 = 1.32 for the chalk. The comb's 14
    /// teeth rise from 1500 to 1955, and (i + 1) / 15.0 keeps them off both ends of the arch.
    /// Shaving multiplies Strokes by itself, which narrows each swell: half strength becomes a
    /// quarter, full strength stays. Brushing teeth takes 36 strokes in 6 seconds, six a second.
    /// The second tweezers bounce at 0, 0.06 and 0.12 seconds with strengths 1, 0.45 and about 0.2.
    /// </summary>
    public static Recipe[] Recipes =>
    [
        // Hair and fur.
        Loop(SoundType.HairCutMachine_017, 1.2, s =>
            s.Motor(120, Sway(3, 0.06), 0.8, 0.7, 0.5, 0.45, 0.3, 0.25, 0.2, 0.12)
            + 0.3 * s.Noise(1.2, 3000, Sway(144, 0.9), 1.5)),
        Loop(SoundType.HairCut_017, 1.44, s =>
            Repeat(4, 0.36, i => s.Snip(2900 + i % 2 * 300) + 0.3 * s.Crunch(0.08, 4000)
                + 0.15 * s.Swish(0.12, 3600, 2500, 3).At(0.19))),
        Loop(SoundType.Dryer_017, 2, s =>
            s.Rush(1350, sharpness: 0.5, flutter: 0.05) + 0.5 * s.Rush(380) + 0.12 * s.Motor(262, 1, 0.5, 0.15, 0.2)),
        Loop(SoundType.Comb_017, 1.6, s =>
            0.2 * s.Rub(4, 2800, grit: 0.2)
            + Repeat(4, 0.4, _ => Repeat(14, 0.022, i => Arch[(i + 1) / 15.0] * s.Strike(Plastic.For(0.02), 1500 + 35 * i)))),
        Loop(SoundType.BrushHair_026, 2, s => s.Rub(4, 3000, grit: 0.3, sharpness: 0.8) + 0.4 * s.Rub(4, 700, grit: 0.6)),
        Once(SoundType.Further_017, 0.4, s =>
            s.Swish(0.34, 2600, 1200, sharpness: 0.9) + 0.5 * s.Crackle(220, 1800, 4500, Arch, seconds: 0.2)),
        Loop(SoundType.Shaving_035, 1.8, s =>
            0.6 * s.Rub(4, 3400, grit: 0.9, sharpness: 1.6) + s.Crackle(600, 2000, 5500, Strokes(4) * Strokes(4))),
        Loop(SoundType.Beauty001_Razor, 1.5, s =>
            s.Rub(6, 4100, grit: 0.8, sharpness: 2.4) + 0.5 * s.Crackle(300, 1400, 3600, Strokes(6))),
        // A strip being peeled back, or a page.
        Loop(SoundType.Beauty004_WaxPad, 1.5, s =>
            0.4 * s.Rush(1700, flutter: 0.6) + s.Crackle(420, 700, 3800, s.Wander(9, 0.7) * 0.6)),

        // Face.
        Loop(SoundType.Clean_Makeup_008, 1.8, s => s.Rub(6, 1500, grit: 0.15, sharpness: 1.3)),
        Loop(SoundType.Face_Cleaner_008, 1.8, s =>
            0.6 * s.Rub(4, 1000, grit: 0.3, sharpness: 2) + 0.5 * s.Crackle(330, 2200, 6000, Strokes(4))
            + 0.3 * s.Bubbles(35, 1500, 3200)),
        Loop(SoundType.Beauty000_Chalk, 1.32, s =>
            Repeat(6, 0.22, i => s.Puff(0.22, 1500 + i % 2 * 300) + 0.35 * s.Strike(Cushion.For(0.1), 190))),
        Loop(SoundType.Beauty000_PenBrush, 1.4, s =>
            s.Rub(8, 2500, grit: 0.7, sharpness: 2.2) + 0.3 * s.Rub(8, 800, grit: 0.5, sharpness: 3)),
        Loop(SoundType.Beauty000_SoftBrush, 1.8, s => s.Rub(4, 2000, grit: 0.05, sharpness: 0.6)),
        Loop(SoundType.Beauty001_GreenMedicine, 1.8, s =>
            0.6 * s.Rub(4, 760, grit: 0.5, sharpness: 3) + 0.5 * s.Bubbles(45, 500, 1500, Strokes(4))),
        Loop(SoundType.Beauty001_Lipstick, 1.6, s =>
            s.Rub(4, 1150, grit: 0.2, sharpness: 3.5) + 0.25 * s.Crackle(70, 1200, 2800, Strokes(4))),
        Once(SoundType.Beauty001_Acne, 0.4, s => 0.5 * s.Squelch(0.2, 600, 1300) + s.Bubble(560, rise: 2.6).At(0.19)),
        Loop(SoundType.Beauty004_MassageMachine, 1.5, s => s.Motor(156, Sway(6, 0.35), 0.5, 0.25, 0.08) + 0.08 * s.Rush(900)),

        // Teeth.
        Once(SoundType.Clean_Dirt_Teeth_004, 0.35, s =>
            0.5 * s.Crunch(0.06, 2800) + 0.7 * s.Strike(China.For(0.15), 1750).At(0.04) + 0.7 * s.Bubble(800, rise: 2).At(0.06)),
        // Played once and stopped when the brush leaves, so it outlasts a good scrub.
        Once(SoundType.Tooth_Brushing_004, 6, s =>
            s.Noise(6, 2700 * Sway(18, 0.2), Strokes(36) * Hold(0.003, 0.06) * s.Wander(170, 0.6), 2.2)
            + 0.3 * s.Bubbles(30, 1300, 3200, Hold(0.1, 0.1))),
        // The dentist's steam, suction, scaler, polisher and tongue brush.
        Loop(SoundType.Beauty_002_Sound_Utensils_1, 1.6, s =>
            s.Rush(4300, sharpness: 1.1, flutter: 0.25) + 0.35 * s.Bubbles(45, 1800, 4200)),
        Loop(SoundType.Beauty_002_Sound_Utensils_2, 1.6, s =>
            s.Noise(1.6, 1500 * s.Wander(18, 0.35), s.Wander(45, 0.6), 4) + 0.7 * s.Bubbles(90, 700, 2000)),
        Loop(SoundType.Beauty_002_Sound_Utensils_3, 1.2, s =>
            Repeat(6, 0.2, _ => s.Crunch(0.11, s.Pitch(2600, 3600)) + 0.2 * s.Strike(China.For(0.1), s.Pitch(1900, 2300)))),
        Loop(SoundType.Beauty_002_Sound_Utensils_6, 1.2, s =>
            0.5 * s.Motor(235, Sway(24, 0.3), 0.6, 0.4, 0.2, 0.1) + 0.5 * s.Rub(4, 2900, grit: 0.5, sharpness: 2)),
        Loop(SoundType.Beauty_002_Sound_Utensils_7, 1.5, s =>
            s.Rub(6, 1400, grit: 0.7, sharpness: 2) + 0.5 * s.Bubbles(55, 900, 2300, Strokes(6))),

        // Nails and feet.
        Once(SoundType.MANICURE_032, 0.25, s =>
            s.Knock(Plastic.For(0.12), 1150) + 0.5 * s.Strike(China, 780) + 0.3 * s.Crunch(0.04, 2600)),
        Once(SoundType.Beauty001_NailCutting, 0.2, s =>
            0.5 * s.Crunch(0.03, 3400) + (s.Knock(Tin.For(0.12), 1850) + 0.6 * s.Strike(Plastic, 640)).At(0.025)),
        Loop(SoundType.Beauty001_NailGrinder, 1.2, s =>
            0.45 * s.Motor(330, 1, 0.4, 0.35, 0.1, 0.12) + 0.6 * s.Noise(1.2, 2400, s.Wander(150, 0.7) * Sway(3, 0.3), 2)),
        Once(SoundType.Beauty_006_Tweezers_1, 0.25, s =>
            0.5 * s.Knock(Tin.For(0.1), 2100) + s.Strike(Glass.For(0.2), 1320).At(0.04)),
        Once(SoundType.Beauty_006_Tweezers_2, 0.35, s =>
            Repeat(3, 0.06, i => Math.Pow(0.45, i) * s.Knock(Glass.For(0.25), 1050)) + 0.5 * s.Strike(Wood, 370)),
        Loop(SoundType.Beauty_006_Brush, 1.4, s =>
            s.Rub(6, 2600, grit: 0.6, sharpness: 1.3) + 0.4 * s.Bubbles(50, 1600, 3800, Strokes(6))),
        Loop(SoundType.Beauty_006_Water, 2, s => s.Bubbles(120, 950, 3400) + 0.2 * s.Rush(3100, flutter: 0.3)),
        // Dabbing and buffing.
        Loop(SoundType.Beauty_006_Sign_2, 1.2, s =>
            s.Rub(6, 1750, grit: 0.45, sharpness: 2.8) + 0.15 * Repeat(3, 0.4, _ => s.Squeak(0.11, 1150, 1400).At(0.04))),
        Once(SoundType.Beauty_008_Razor, 0.45, s =>
            0.7 * s.Swish(0.4, 2000, 3600, sharpness: 2) + s.Crackle(500, 1600, 4600, Arch, seconds: 0.36)),
    ];
}
