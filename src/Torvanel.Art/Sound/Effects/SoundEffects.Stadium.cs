/*
 * Builds the crowd, fireworks and match effects as code and recipe pairs, which All() joins to the
 * other groups. Crowd, Firework and Grind layer noise and tones into longer textures, and Scatter
 * repeats a patch at uneven times, pitches and places. Scatter seeds its random source with the
 * copy count, so two scatters of equal count start from the same seed. The summed patch then goes
 * through Hit, Cue or Event for its playback settings.
 */
using static Torvanel.Art.Instruments;
using static Torvanel.Art.Patch;

namespace Torvanel.Art;

internal static partial class SoundEffects
{
    /// <summary>
    /// The rise in MATCHING_ON needs the decimal in 4 / 3.0: as integers, 4 / 3 is 1 and the ratio
    /// would be lost. FIREWORKS_01 spreads 5 copies over 4.5 s, so copy i starts within its own 0.9
    /// s slot, with gains of 1, 0.85, 0.7, 0.55 and 0.4.
    /// </summary>
    private static (string, SoundRecipe)[] Stadium() =>
    [
        ("Stadium_01", Cue(Crowd(3.5) + Scatter(Sine(1900, 0.4).To(2500).Attack(0.1).Gain(0.1), 4, 2)) with { Level = -17 }),
        ("Stadium_02", Cue(Crowd(5).Gain(0.4) + Scatter(Noise(0.04).Band(1500), 110, 4.5)) with { Level = -20 }),
        ("FIREWORKS_01", Cue(Scatter(Firework(), 5, 4.5)) with { Level = -17 }),
        ("MATCHING_ON",
            Event(Thud(180, 0.25) + Clang(784, 0.5) + Together(Brass, "G3 D4 G4", 0.12).Times(2, 0.15, rise: 4 / 3.0))),
        ("COUNTDOWN_TICK_PVP", Event(Together(Chip, "E4 E5", 0.22) + Thud(140, 0.35))),
        ("COUNTDOWN_START_PVP", Event(Together(Brass, "E4 B4 E5 B5", 0.8) + Blast(0.7).Gain(0.6) + Cymbal)),
        ("SUDDENDEATH_PVP", Event(Clang(147, 2).Gain(1.5) + Together(Brass, "E3 Bb3 E4", 0.3).Times(3, 0.42, rise: 1.06))),

        ("KOMASPAWN_PVP", Cue(Rim.Times(6, 0.025, rise: 1.1).Gain(0.6) + Whirr(200, 760, 0.7).At(0.08))),
        ("KOMASPAWN_GO_PVP_01", Cue(Whoosh(3800, 500, 0.5) + Thud(190, 0.2).At(0.35))),
        ("KOMASPAWN_GO_PVP_02",
            Hit(Noise(0.25).Band(4200, 2200, 3).Tremolo(42) + Whirr(520, 380, 0.25).Gain(0.6)) with { Level = -21 }),
        ("KOMA_HIT_PVP_01", Hit(Clang(1047, 0.24) + Thud(270, 0.1))),
        ("KOMA_HIT_PVP_02", Hit(Clang(1397, 0.32) + Clang(698, 0.22) + Blast(0.22).Gain(0.5)) with { Level = -15 }),
        ("KOMA_DIE_PVP", Event(Blast(0.8) + Clang(587, 0.6) + Clatter().At(0.2))),
        ("ELECTRO_01", Hit(Zap(0.35))),
        ("STARTSUPERMODE_PVP", Event(Blast(0.5).Gain(0.7) + Whirr(220, 1200, 0.9) + Together(Brass, "E4 B4 E5", 0.4))),
        ("POWERGAME_PVP_01", Cue(Grind(2.6))),
        ("POWERGAME_PVP_02", Event(Clang(523, 1) + Blast(1) + Whoosh(4000, 400, 0.5))),
    ];

    /// <summary>Many voices: noise through the bands of an open vowel, each surging at its own pace.</summary>
    private static Patch Crowd(double seconds) =>
        (Noise(seconds).Band(650, 800, 3).Tremolo(1.3, 0.3)
         + Noise(seconds).Band(1150, 1300, 4).Tremolo(2.1, 0.3).Gain(0.6)
         + Noise(seconds).Band(2700, 2500, 3).Gain(0.2)).Attack(0.45).Held(0.6, seconds / 2).Wide();

    /// <summary>
    /// The blast is set at 0.5 s, where the rising tone's length is up, and the crackle follows at
    /// 0.7; if the tone's length changes, both offsets must follow.
    /// </summary>
    private static Patch Firework() =>
        Sine(900, 0.5).To(2300).Attack(0.2).Gain(0.12) + Blast(0.6).At(0.5) + Crackle(9, 0.6).At(0.7);

    /// <summary>Two tops pushing against each other, ever harder.</summary>
    private static Patch Grind(double seconds) =>
        (Noise(seconds).Band(2400, 4200, 3).Tremolo(34).Gain(0.6)
         + Sine(620, seconds).To(1240).Fm(1.41, 1.6).Tremolo(23).Gain(0.3)
         + Whirr(140, 420, seconds)).Held(1, 0.3) + Clang(880, 0.3);
}
