/*
 * Builds the effects for pickups, level-ups, stage results and boxes, as code and recipe pairs
 * that All() joins to the other groups. Run spaces notes by a gap, Together stacks them, and Tick,
 * Hit, Cue or Event wraps the summed patch with its playback settings. Fanfare joins the two: its
 * chord, kick and cymbal begin at the number of run notes times the gap, when the run is over.
 */
using static Torvanel.Art.Instruments;
using static Torvanel.Art.Patch;

namespace Torvanel.Art;

internal static partial class SoundEffects
{
    /// <summary>
    /// Layers that land with a Fanfare chord repeat its start as a plain number. STAGE_CLEAR has 8
    /// run notes at 0.1 s, so its Sparkle waits 0.8; MASTER_LEVEL_UP has 4 at 0.08, hence 0.32.
    /// Change a run or its gap and these must move too. In GAME_OVER the strings enter at 4 * 0.26
    /// = 1.04, together with the last flute note.
    /// </summary>
    private static (string, SoundRecipe)[] Rewards() =>
    [
        ("GET_CASH", Tick(Coin(1319)) with { Voices = 3 }),
        ("GET_FREECASH", Cue(Run(Bell, "E5 G5 C6 E6", 0.06) + Sparkle(5).At(0.15))),
        ("GET_BUFF", Cue(Riser(260, 780, 0.25) + Run(Bell, "G5 D6 G6", 0.07).At(0.22))),
        ("GET_WHATBOX", Cue(Sine(220, 0.2).To(660).Vibrato(24, 0.1) + Run(Marimba, "C5 F5 A5 C6", 0.06).At(0.12))),
        ("GET_PASSIVESKILL", Event(Run(Bell, "F5 A5 C6 G6", 0.08) + Together(Strings, "F4 C5 A5", 0.5) + Sparkle(8).At(0.3))),
        ("USE_PASSIVESKILL", Cue(Run(Blip, "A5 C#6 E6 A6", 0.04) + Sparkle(3).At(0.1)) with { Level = -17 }),
        ("GET_RANDOMOPTION", Cue(Blip(600, 0).Times(7, 0.045, rise: 1.09).Gain(0.6) + Together(Bell, "A5 E6", 0.2).At(0.34))),
        ("GET_CROWN_EFFECT_01",
            Event(Fanfare("F4 A4 C5", "F4 C5 F5 A5", 0.1) + Run(Bell, "F5 A5 C6 F6 A6", 0.07).At(0.3).Gain(0.5))),
        ("GET_CROWN_EFFECT_02", Cue(Thud(170, 0.3).Times(2, 0.16) + Riser(260, 620, 0.7).Gain(0.7) + Sparkle(7).At(0.2))),
        ("BONUS_01", Cue(Run(Blip, "D5 G5 B5 D6", 0.05) + Coin(1568).At(0.2) + Sparkle(4).At(0.22))),

        ("UI_LEVELUP", Cue(Run(Blip, "E5 A5 C#6", 0.04, last: 0.14)) with { Level = -17 }),
        ("PARTS_LEVELUP", Cue(Clang(988, 0.25) + Run(Blip, "B5 D#6 F#6", 0.05, last: 0.18).At(0.05))),
        ("SUBKOMA_LEVELUP", Cue(Whirr(220, 660, 0.3) + Run(Chip, "F5 Bb5 D6", 0.055, last: 0.14))),
        ("MASTER_LEVEL_UP", Event(Fanfare("A4 D5 E5 F#5", "D4 A4 F#5 A5", 0.08) + Sparkle(10).At(0.32))),
        ("KOMA_MERGE_DONE", Event(Blast(0.6).Gain(0.6) + Clang(659, 0.9) + Fanfare("E4 B4", "E4 B4 E5 G#5", 0.09) + Sparkle(9))),
        ("STAGE_CLEAR", Event(Fanfare("E5 C5 E5 G5 F5 D5 F5 B5", "C4 G4 E5 C6", 0.1) + Sparkle(12).At(0.8))),
        ("GAME_OVER", Event(Run(Flute, "E5 C5 B4 G#4 A4", 0.26, last: 0.9) + Together(Strings, "A2 E3 C4", 1.1).At(1.04))),

        ("BOX_HIT", Hit(Thud(300, 0.12) + Rim.Pitched(0.6))),
        ("BOX_BREAK", Cue(Blast(0.35) + Scatter(Rim.Pitched(0.7), 7, 0.35) + Run(Blip, "G5 C6 E6", 0.05).At(0.12))),
    ];

    /// <summary>A quick run of brass that lands on a chord, with drum and cymbal.</summary>
    private static Patch Fanfare(string run, string chord, double gap) =>
        Run(Brass, run, gap) + (Together(Brass, chord, 0.7) + Kick.Gain(0.6) + Cymbal.Gain(0.6)).At(Pitches(run).Length * gap);
}
