/*
 * Writes two battle songs as text: themes pair one chord with each bar of tune, grooves give the
 * drum, bass and figure patterns, and the closing Song lists which lead and groove play each
 * theme. SongRenderer parses the strings only when it renders, so a wrong note, chord or bar count
 * compiles and throws then. Themes and grooves are shared between sections, so an edit to one is
 * heard wherever it is named.
 */
using static Torvanel.Art.Instruments;
using static Torvanel.Art.Song;

namespace Torvanel.Art;

internal static partial class Songs
{
    /// <summary>C minor: heavy steps, with the chord a semitone above leaning on the home key.</summary>
    private static Song IronGiant()
    {
        var steps = new Theme("Cm Cm Db Cm Cm Ab Fm G", """
            C4 . C4 Eb4 G4 - F#4 G4 | C5 - - G4 Eb4 - . . | Db4 . Db4 F4 Ab4 - G4 Ab4 | G4 - - Eb4 C4 - . . |
            C5 . C5 D5 Eb5 - D5 C5 | Eb5 - - C5 Ab4 - . . | F4 - Ab4 C5 F5 - Eb5 C5 | D5 - B4 - G4 - . .
            """);
        var defiance = new Theme("Ab Bb Gm Cm Fm Db G G7", """
            Eb5 - - C5 Eb5 - Ab5 - | F5 - - D5 Bb4 - - . | D5 - - Bb4 D5 - G5 - | Eb5 - D5 Eb5 C5 - - . |
            Ab5 - - G5 F5 - C5 - | Db5 - F5 - Ab5 - F5 - | G5 - - D5 B4 - D5 - | F5 - Eb5 D5 B4 - G4 -
            """);
        // Four steps to the bar make each a full beat, half the pace of the other two themes: G5
        // lasts three beats and Eb5 one.
        var shadow = new Theme("Cm Ab Cm Db Fm Cm Db G", """
            G5 - - Eb5 | C5 - - . | G5 - Eb5 C5 | Db5 - - . | C5 - F5 Ab5 | G5 - Eb5 . | F5 - Ab5 F5 | D5 - B4 .
            """);
        var stomp = new Groove(
            "k k . k . k k . | . s . s | h h h h h h h h", "1 1 . 1 . 1 8 1", "x . . x . . x .", Brass, RockFill);
        // The figure has 16 steps against the bass's 8, so it plays four notes to each beat and
        // the bass two.
        var charge = new Groove(
            "k . k k . k k . | . s . s | o h o h o h o h", "1 1 1 1 5 1 8 1", "1 5 8 5 1 5 8 5 3 5 8 5 3 5 8 5", Pluck, RollFill);
        var prowl = new Groove(
            "k . . k . . . . | . . . . t . t t | h h h h", "1 - . 1 - . 1 .", "1 5 1 5 3 5 1 5", Pluck, RollFill);
        // The list ends on defiance, whose G7 leads back into the opening Cm when the clip loops.
        return new Song(148, GrowlBass,
        [
            new(steps, Brass, stomp), new(steps, Chip, charge), new(defiance, Brass, charge, Full: true),
            new(shadow, Bell, prowl), new(steps, Brass, stomp, Full: true), new(defiance, Chip, charge, Full: true),
        ]);
    }

    /// <summary>E minor: fast stadium rock, with a chant for the stands.</summary>
    private static Song Showdown()
    {
        var riff = new Theme("Em Em C D Em G Am B", """
            E5 . E5 B4 - D5 E5 G5 | E5 - D5 B4 - . . . | E5 . E5 C5 - D5 E5 G5 | F#5 - E5 D5 - . . . |
            E5 . E5 G5 - A5 B5 - | B5 - A5 G5 - D5 . . | A5 - G5 E5 - C5 E5 G5 | F#5 - - D#5 - - B4 -
            """);
        var anthem = new Theme("C D G Em C Am B B7", """
            G5 - - - E5 - G5 - | A5 - - F#5 - - D5 - | B5 - - - G5 - A5 B5 | G5 - - E5 - - B4 - |
            C5 - E5 - G5 - C6 - | C6 - B5 A5 - - E5 - | F#5 - - - B5 - - - | A5 - F#5 - D#5 - B4 -
            """);
        var chant = new Theme("Em G D Am Em G C B", """
            B4 - B4 . | D5 - B4 . | A4 - F#4 A4 | E4 - - . | B4 - B4 . | D5 - G5 . | E5 - C5 E5 | D#5 - F#5 .
            """);
        var drive = new Groove(
            "k . . k k . . . | . s . s | h h h h h h h o", "1 1 1 1 1 1 5 8", "x . x x . x . x", Pluck, RockFill);
        var sprint = new Groove(
            "k k k k | . s . s | h o h o h o h o", "1 1 8 1 1 8 5 8", "1 3 5 8 1 3 5 8 1 3 5 8 5 3 5 8", Pluck, RollFill);
        // Kick and bass strike together at beats 0, 1.5 and 2.5, counted from the bar's start,
        // while one chord is held for all four beats.
        var stands = new Groove("k . . k . k . . | . . s . | . . . t", "1 - - 1 - 1 - .", "x - - -", Keys, RollFill);
        // Six sections of 8 bars at 160 beats a minute last 72 s.
        return new Song(160, GrowlBass,
        [
            new(riff, Chip, drive), new(riff, Brass, drive), new(anthem, Brass, sprint, Full: true),
            new(chant, Flute, stands), new(chant, Brass, drive, Full: true), new(anthem, Chip, sprint, Full: true),
        ]);
    }
}
