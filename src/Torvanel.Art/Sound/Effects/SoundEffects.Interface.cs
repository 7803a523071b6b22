/*
 * Builds the effects for menus, alerts, countdowns, the title and part handling as pairs of a code
 * and a recipe, which All() joins to the other groups. Each entry adds instruments and helper
 * sounds into one patch, delays layers with At, and hands the sum to Tick, Cue or Event, which
 * sets level, voices, pitch spread and room. A with expression then replaces just the settings it
 * names. The sounds are only described here; SoundRecipe.Render has them synthesised.
 */
using static Torvanel.Art.Instruments;
using static Torvanel.Art.Patch;

namespace Torvanel.Art;

internal static partial class SoundEffects
{
    /// <summary>
    /// ALERT_02 shows what last does in Run: Eb4 is given 0.1 s, then Bb3 starts at 0.1 and is
    /// given 0.18, so the effect rests on its final note.
    /// </summary>
    private static (string, SoundRecipe)[] Interface() =>
    [
        ("BUTTON", Tick(Sine(950, 0.045).To(620) + Noise(0.01).Band(3000).Gain(0.25)) with { Level = -23 }),
        ("OPEN_UI", Tick(Sine(480, 0.1).To(900).Fm(2, 0.4) + Blip(1047, 0.03).At(0.045).Gain(0.5)) with { Level = -18 }),
        ("ALERT_01", Cue(Run(Marimba, "G5 C6", 0.08))),
        ("ALERT_02", Cue(Run(Chip, "Eb4 Bb3", 0.1, last: 0.18))),
        ("BEEP_01", Cue(Run(Blip, "A5 E6", 0.05, last: 0.1))),
        ("BEEP_02", Cue(Square(196, 0.15).Low(1400).Held().Wide(0.015).Times(2, 0.17, rise: 0.8))),
        ("COUNTDOWN_TICK", Cue(Chip(587, 0.12) + Rim.Gain(0.5))),
        ("COUNTDOWN_START", Event(Together(Chip, "D5 A5 D6", 0.5) + Cymbal.Gain(0.6))),
        ("TITLE_EFFECT", Event(Blast(1.2) + Clang(440, 1.3) + Together(Brass, "D3 A3 D4 A4", 0.6) + Cymbal)),
        ("GOTOPVP", Event(Riser(180, 900, 0.55) + (Clang(660, 0.6) + Thud(170, 0.3)).At(0.53))),
        ("Thunder_01", Event(Noise(0.25).Band(3500, 900, 0.7).Tremolo(37).Gain(2) + Blast(0.7).At(0.04) + Rumble(1.7).At(0.15))),
        ("CAMERA_SHUTTER", Tick(Noise(0.03).Band(4200).Gain(0.9) + Rim.At(0.004) + (Noise(0.05).Band(2400).Gain(0.6) + Rim.Gain(0.7)).At(0.09))
            with { Level = -17 }),
        ("KOMA_GO", Cue(Whoosh(500, 3500, 0.45) + Whirr(140, 560, 0.6))),

        ("NEWPARTSICON", Tick(Sine(330, 0.12).To(990).Attack(0.008)) with { PitchSpread = 0.08f }),
        ("PARTSICON", Tick(Sine(520, 0.09).To(360).Fm(2.3, 0.9) + Rim.Gain(0.4))),
        ("EQUIP_PARTS", Cue(Rim.Times(2, 0.04, rise: 1.2) + (Clang(1175, 0.25) + Thud(240, 0.12)).At(0.09))),
        ("BUILDUI", Cue(Zap(0.35).Gain(0.6) + Thud(160, 0.3) + Clang(784, 0.6) + Whirr(200, 420, 0.7).At(0.1))),
        ("MERGE_ON", Cue(Whirr(70, 210, 0.8) + Noise(0.4).Band(4000).At(0.65).Gain(0.4) + Clang(392, 0.4).At(0.7))),
        ("MERGE_DOWN", Cue(Whirr(240, 60, 0.85) + (Thud(150, 0.25) + Clang(262, 0.25).Gain(0.5)).At(0.7))),
    ];
}
