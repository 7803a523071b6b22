/*
 * Defines the sounds of fights, skills and bosses as lists of a name and a recipe. A recipe adds
 * patches together with plus signs, and Hit, Cue or Event wraps the sum. Modifiers such as At and
 * Gain bind to the patch right before them, so brackets are needed to delay or soften several at
 * once. The small methods at the end build patches that several recipes share or that would be
 * long to write in place.
 */
using static Torvanel.Art.Instruments;
using static Torvanel.Art.Patch;

namespace Torvanel.Art;

internal static partial class SoundEffects
{
    /// <summary>
    /// A Level set through a with expression replaces the one that the wrapper gave. In KOMASPAWN,
    /// the bracketed landing starts at 0.14, just before the whoosh of 0.2 seconds ends; without
    /// the brackets, only the whirr would wait.
    /// </summary>
    private static (string, SoundRecipe)[] Fights() =>
    [
        ("ATTACK_01", Hit(Clang(880, 0.14) + Thud(260, 0.09)) with { Level = -18 }),
        ("ATTACK_02", Hit(Clang(1175, 0.22) + Thud(280, 0.11) + Sine(2400, 0.12).To(900).Gain(0.25))),
        ("ATTACK_MERGE", Hit(Clang(587, 0.26) + Thud(200, 0.18) + Blast(0.2).Gain(0.4))),
        ("HIT_KOMA", Hit(Thud(210, 0.14) + Clang(370, 0.1).Gain(0.6)) with { Level = -19 }),
        ("MONSTER_DIE", Hit(Sine(760, 0.16).To(190).Fm(1, 0.7) + Noise(0.2).Band(1800, 500).Gain(0.7))),
        ("KOMA_DIE", Event(Clang(494, 0.7) + Blast(0.5).Gain(0.7) + Whirr(420, 50, 1.1) + Clatter().At(0.35))),
        ("KOMA_JUMP", Hit(Sine(240, 0.28).To(820).Vibrato(22, 0.04).Attack(0.01) + Whoosh(700, 2600, 0.3).Gain(0.4))),
        ("KOMASPAWN", Cue(Whoosh(3200, 600, 0.2) + (Clang(740, 0.3) + Thud(200, 0.15) + Whirr(260, 420, 0.5)).At(0.14))),
        ("KOMASPEEDUP", Cue(Whirr(260, 880, 0.4) + Run(Blip, "E5 B5", 0.07).At(0.1).Gain(0.5)) with { Level = -17 }),
        ("STARTSUPERMODE", Event(Blast(0.9) + Whirr(150, 1100, 1.4) + Together(Brass, "E3 B3 E4 B4", 0.8) + Cymbal)),
        ("SUPERMODE_OK", Cue(Clang(1319, 0.3) + Thud(220, 0.15) + Run(Chip, "B5 E6", 0.06, last: 0.14))),
    ];

    /// <summary>
    /// USE_SKILL delays its chord and clang together, into the middle of the whoosh. In
    /// DRAGON_START, the wing beats start at 0, 0.6, 1.2 and 1.8 seconds, so the last one comes
    /// after the roar of 1.5 seconds.
    /// </summary>
    private static (string, SoundRecipe)[] Skills() =>
    [
        ("USE_SKILL", Event(Whoosh(400, 4000, 0.3) + (Together(Brass, "A3 E4 A4", 0.35) + Clang(880, 0.6)).At(0.16))),
        ("USE_SKILL_COIN", Cue(Scatter(Coin(1500), 14, 0.9))),
        ("HEAL", Cue(Run(Bell, "F5 A5 C6 E6 G6", 0.09).Attack(0.02) + Together(Strings, "F4 C5", 0.6).Gain(0.6))),
        ("DRAGON_START", Event(Roar(1.5) + Whoosh(200, 700, 0.45).Times(4, 0.6))),
        ("DRAGON_FIRE",
            Cue(Noise(1.2).Low(2400, 700).Attack(0.08).Held(0.6, 0.6).Tremolo(17, 0.35).Wide() + Crackle(16, 1).Gain(0.4))),
        ("NINJA_SLASH", Hit(Whoosh(6000, 1400, 0.13) + Clang(2093, 0.16).At(0.06).Gain(0.5))),
        ("HERO_SPAWN", Event(Riser(200, 600, 0.2) + Fanfare("G4 C5", "G3 D4 G4 D5", 0.1))),
        ("HERO_ATTACK", Hit(Whoosh(900, 3200, 0.18) + Thud(300, 0.1).At(0.1).Gain(0.5)) with { Level = -19 }),
        ("PET_EFFECT_01", Cue(Blast(0.6) + Scatter(Coin(1700), 6, 0.45).At(0.08).Gain(0.4))),
        ("PET_EFFECT_02", Hit(Clang(1397, 0.45) + Thud(190, 0.22) + Noise(0.12).Band(5000, 1500).Gain(0.6))),
        ("PET_EFFECT_03", Cue(Noise(1.1).Band(5500, 2500).Attack(0.12).Wide() + Sparkle(11))),
    ];

    /// <summary>
    /// Long sounds are timed by their parts: BATTLE_BOSS_DIE_01 scatters nine blasts over 2.2
    /// seconds and puts the big one at 2.3, after them all. BOSS_ALERT repeats the siren of
    /// BOSS_ALERT_ONE, so a change to Siren alters both.
    /// </summary>
    private static (string, SoundRecipe)[] Bosses() =>
    [
        ("BOSS_ALERT", Event(Siren().Times(4, 0.75))),
        ("BOSS_ALERT_ONE", Event(Siren())),
        ("BOSS_DIE", Event(Clang(330, 0.8) + Blast(1.3) + Saw(330, 0.9).To(55).Low(1500).Gain(0.5) + Crackle(9, 0.8).At(0.2))),
        ("BATTLE_BOSS_DIE_01", Event(Scatter(Blast(0.5), 9, 2.2) + Rumble(3) + (Blast(1.6) + Cymbal).At(2.3))),
        ("BATTLEBOSS_RESET", Event(Rumble(1.2) + Whirr(700, 110, 0.6) + Run(Bell, "D5 A5 D6", 0.1).At(0.6))),

        // One shot of a burst, a steam whistle, a cannon, a jet of flame, a giant's wind-up and its slam.
        ("BATTLEBOSS_ATTACK_01", Hit(Noise(0.08).Band(2200, 600).Gain(1.6) + Thud(330, 0.07) + Zap(0.07).Gain(0.3))),
        ("BATTLEBOSS_ATTACK_02", Cue(Together(Flute, "D#5 F#5 A#5", 0.55) + Noise(0.1).Band(1100).Times(10, 0.1).Gain(0.9))),
        ("BATTLEBOSS_ATTACK_03", Event(Noise(0.06).Band(1800).Gain(2) + Blast(0.9) + Clang(196, 0.4))),
        ("BATTLEBOSS_ATTACK_04",
            Cue(Noise(1.2).Band(500, 1500, 0.8).Attack(0.05).Held(0.7, 0.4).Tremolo(10, 0.6) + Rumble(1.2).Gain(0.4))),
        ("BATTLEBOSS_ATTACK_05", Cue(Roar(0.5).Pitched(0.7) + Whoosh(200, 1100, 0.45))),
        ("BATTLEBOSS_ATTACK_06", Event(Thud(150, 0.45).Gain(1.5) + Rumble(0.8) + Scatter(Rim.Pitched(0.45), 8, 0.5).At(0.05))),
    ];

    /// <summary>
    /// The filter and the envelope shape only the sweeping saw; the thud is added after them and
    /// stays dry.
    /// </summary>
    private static Patch Siren() =>
        Saw(330, 0.6).To(523).Low(1900, resonance: 1.3).Attack(0.04).Held(0.9, 0.15).Wide() + Thud(130, 0.3);

    /// <summary>
    /// The brackets put one envelope over both the voice and the breath. Its times follow the
    /// length: a roar of 1.5 seconds swells for 0.25.
    /// </summary>
    private static Patch Roar(double seconds) =>
        (Saw(150, seconds).To(80).Vibrato(33, 0.18).Band(950, 420, 2.5) + Noise(seconds).Band(1300, 500).Tremolo(27, 0.6))
        .Attack(seconds / 6).Held(0.5, seconds / 2);

    /// <summary>
    /// Ticks of 0.025 seconds, so a higher count makes the crackle denser, not longer.
    /// </summary>
    private static Patch Crackle(int count, double seconds) => Scatter(Noise(0.025).Band(2800), count, seconds);

    /// <summary>A top that has toppled and rattles to a stop.</summary>
    private static Patch Clatter() => Clang(1100, 0.09).Times(7, 0.09, rise: 0.96, fade: 0.75).Gain(0.6);
}
