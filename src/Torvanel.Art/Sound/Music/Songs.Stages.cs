/*
 * Writes three stage songs as text, each a set of themes and grooves followed by the Song that
 * puts them in playing order with a tempo and a bass. A theme needs as many bars of tune as
 * chords, and each bar or pattern line a power of two in steps, or SongRenderer throws while
 * rendering. Bars, bass, figure and drum lines may differ in step count, since each is spread over
 * the same four beats. The last section's end runs into the first one's start, so their chords
 * must follow on.
 */
using static Torvanel.Art.Instruments;
using static Torvanel.Art.Song;

namespace Torvanel.Art;

internal static partial class Songs
{
    /// <summary>G major: a sunny run, its tune always half a step ahead of the beat.</summary>
    private static Song OpenRoad()
    {
        // In the first bar G5 enters at beat 1.5, counted from 0, and is held across beat 2; these
        // early entries give the tune its push.
        var verse = new Theme("G Bm C D G Em Am D", """
            B4 - D5 G5 - D5 B4 D5 | F#5 - - D5 - B4 . . | C5 - E5 G5 - E5 C5 E5 | D5 - - A4 - . G4 A4 |
            B4 - D5 G5 - A5 B5 - | G5 - - E5 - B4 . . | C5 - E5 A5 - G5 E5 C5 | D5 - - - . . . .
            """);
        var chorus = new Theme("C D Bm Em C D G G", """
            G5 - - E5 G5 - A5 G5 | F#5 - - D5 A4 - D5 E5 | F#5 - - D5 F#5 - G5 F#5 | E5 - - B4 G4 - B4 D5 |
            E5 - G5 - C6 - B5 G5 | A5 - F#5 - D5 - E5 F#5 | G5 - - D5 B4 - D5 A5 | G5 - - - - . . .
            """);
        // Long notes fill half the bar: E5 with three holds lasts 2 beats, then two rests leave a
        // gap before the pickup.
        var bridge = new Theme("Em Cmaj7 G D Em Cmaj7 F D", """
            B4 - - - E5 - G5 - | E5 - - - . . D5 C5 | B4 - - - D5 - G5 - | F#5 - - - . . . . |
            G5 - - - B5 - G5 - | E5 - - - . . G5 E5 | F5 - - C5 A4 - C5 - | D5 - - - F#5 - A5 -
            """);
        // The chords fall at 0.5, 1.5, 2.5 and 3.5, between the kick and snare beats, and Add
        // plays them at 0.85 for being off the beat.
        var trot = new Groove(
            "k . . k . k . . | . s . s | h h h h h h h h", "1 - . 1 . 5 8 5", ". x . x . x . x", Keys, RockFill);
        var gallop = new Groove("k k k k | . s . s | h o h o h o h o", "1 8 1 8 1 8 5 8", "1 3 5 8 5 3 5 8", Pluck, RockFill);
        var coast = new Groove("k . . . | . . r . | h h h h", "1 - - 5", "1 5 8 5 3 5 8 5", Marimba, SoftFill);
        // Eight sections of 8 bars at 126 beats a minute last about 122 s. The final chorus is not
        // Full, so it drops strings, second voice and cymbal before the loop returns to the verse.
        return new Song(126, RoundBass,
        [
            new(verse, Flute, trot), new(verse, Chip, trot), new(chorus, Chip, gallop, Full: true), new(bridge, Bell, coast),
            new(verse, Marimba, trot), new(bridge, Flute, trot, Full: true), new(chorus, Brass, gallop, Full: true),
            new(chorus, Keys, coast),
        ]);
    }

    /// <summary>A Dorian: a loping trek over hand drums, which opens into C major.</summary>
    private static Song Caravan()
    {
        var trek = new Theme("Am D Am Em Am D G Am", """
            A4 - C5 D5 E5 - . E5 | F#5 - E5 D5 A4 - . . | A4 - C5 D5 E5 - A5 - | G5 - E5 D5 B4 - . . |
            C5 - E5 G5 A5 - G5 E5 | F#5 - A5 F#5 D5 - . . | D5 - B4 G4 B4 - D5 B4 | A4 - - - . . . .
            """);
        var oasis = new Theme("F G C Am F G E E7", """
            C5 - - F5 A5 - G5 F5 | G5 - - D5 B4 - C5 D5 | E5 - - G5 C6 - B5 G5 | A5 - - E5 C5 - . . |
            A5 - - F5 C5 - F5 A5 | B5 - - G5 D5 - G5 A5 | G#5 - - E5 B4 - E5 F5 | E5 - D5 - B4 - G#4 -
            """);
        // Most bars open with a rest, so the tune enters half a beat after the chord. The closing
        // E leads to the Am of trek, both inside the song and at the loop.
        var stars = new Theme("Fmaj7 Em7 Dm7 Am Fmaj7 Em7 Dm7 E", """
            . A4 C5 E5 - - . . | . G4 B4 D5 - - . . | . F4 A4 C5 - - D5 F5 | E5 - - - . . . . |
            . C5 E5 A5 - - . . | . B4 D5 G5 - - . . | F5 - E5 D5 - A4 C5 D5 | B4 - - - . . . .
            """);
        var lope = new Groove(
            "k . . k . . k . | . . . . r . . t . . t . r . . . | h . h h h . h h h . h h h . h h",
            "1 - . 1 - . 5 8", "x . . x . . x .", Pluck, RockFill);
        var stride = new Groove(
            "k . . k k . . . | . s . s | h h h o h h h o", "1 - 5 8 1 - 5 3", "1 5 8 3 5 8 5 3", Marimba, RockFill);
        var camp = new Groove("k . . . . . t . | . h . h", "1 - - - - - 5 -", "x - - x - - . .", Keys, SoftFill);
        // At 108 beats a minute a beat is about 0.556 s, so this swing delays the half-beat notes
        // by some 22 ms and the quarter ones by 11.
        return new Song(108, RoundBass,
        [
            new(trek, Pluck, lope), new(trek, Flute, lope), new(oasis, Flute, stride, Full: true), new(stars, Bell, camp),
            new(trek, Marimba, stride), new(oasis, Brass, stride, Full: true), new(stars, Flute, lope),
        ], Swing: 0.04);
    }

    /// <summary>F sharp minor: a drive through city lights on a pulsing bass.</summary>
    private static Song NightRun()
    {
        var lights = new Theme("F#m D A E F#m D Bm C#", """
            C#5 - . C#5 F#5 - E5 C#5 | D5 - - A4 - - . . | C#5 - . C#5 E5 - C#5 A4 | B4 - - G#4 - - . . |
            C#5 - . C#5 F#5 - G#5 A5 | F#5 - - D5 - - . . | D5 - F#5 D5 B4 - D5 B4 | C#5 - - - G#4 - . .
            """);
        // The F5 in the last bar is the major third of C#7, written by its sounding pitch.
        var skyline = new Theme("D E C#m F#m Bm E A C#7", """
            A5 - - F#5 - - D5 F#5 | G#5 - - E5 - - B4 E5 | G#5 - - E5 - C#5 E5 G#5 | A5 - G#5 F#5 - - . . |
            F#5 - - D5 - - B4 D5 | E5 - - G#5 - - B5 - | A5 - - E5 - C#5 E5 A5 | G#5 - - F5 - - C#5 -
            """);
        var tunnel = new Theme("Dmaj7 C#m7 Bm7 F#m Dmaj7 C#m7 Bm7 C#", """
            F#5 - - A5 | G#5 - E5 . | D5 - - F#5 | C#5 - - . | A4 - D5 F#5 | E5 - G#5 . | F#5 - D5 B4 | C#5 - - .
            """);
        var cruise = new Groove("k k k k | . s . s | . h . h . h . o", "1 1 8 1 1 8 1 5", "x . . x . . x .", Keys, RockFill);
        // Kick, bass and figure run at 4, 8 and 16 steps, so the layers move at one, two and four
        // notes a beat.
        var rush = new Groove(
            "k k k k | . s . s | h h o . h h o . h h o . h h o h", "1 8 1 8 1 8 1 8",
            "1 5 8 5 3 5 8 5 1 5 8 5 3 8 5 3", Pluck, RollFill);
        // The figure repeats a group of three over eight steps, so its top note returns at beats
        // 0, 1.5 and 3, across the pulse of the drums.
        var glide = new Groove("k . . . | . . r . | . h . h . h . h", "1 - - 1", "8 5 3 8 5 3 8 5", Pluck, SoftFill);
        // The last section is skyline again, whose C#7 resolves to the F#m that opens the loop.
        return new Song(134, GrowlBass,
        [
            new(lights, Keys, cruise), new(lights, Chip, cruise), new(skyline, Brass, rush, Full: true), new(tunnel, Bell, glide),
            new(lights, Pluck, cruise, Full: true), new(tunnel, Flute, cruise), new(skyline, Chip, rush, Full: true),
            new(skyline, Bell, glide),
        ]);
    }
}
