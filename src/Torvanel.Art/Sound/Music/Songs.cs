/*
 * Writes tracks down as data; no sound is made here. A builder such as Title pairs each tune's
 * chords with a melody string, sets drum, bass and accompaniment patterns in grooves, then lines
 * up sections that give a theme a lead instrument and a groove. All gathers the songs under their
 * audio codes, and SoundBank reads it once into a frozen dictionary for SongRenderer to draw on.
 * The compiler checks none of the note text, so a slip shows only at run time.
 */
using static Torvanel.Art.Instruments;
using static Torvanel.Art.Song;

namespace Torvanel.Art;

/// <summary>The game's music. Each track has its own key and tempo, three tunes, and a quiet stretch to rest the ear.</summary>
internal static partial class Songs
{
    private const string SoftFill = "k . . . k . . . | . . r . . r r r | h h h h h . . .";
    /// <summary>
    /// Lanes differ in their number of marks: the middle one has 16 here and the outer two 8, which
    /// makes room for the quick run at its end.
    /// </summary>
    private const string RockFill = "k . . k k . . . | . . . . s . . . s . s s t t t t | h h h h . . . .";
    private const string RollFill = "k k k k | . . . . s . . s s . s s s s s s";

    /// <summary>
    /// Codes must differ, since ToDictionary throws on a repeated key. That would happen in a
    /// static initializer of SoundBank, so effects would fail along with the music.
    /// </summary>
    public static IEnumerable<(string Code, Song Song)> All() =>
    [
        ("TITLE", Title()),
        ("TUTORIAL_BGM", PracticeYard()),
        ("STAGE_BGM_01", OpenRoad()),
        ("STAGE_BGM_02", Caravan()),
        ("STAGE_BGM_03", NightRun()),
        ("STAGE_BOSS", IronGiant()),
        ("PVP_BATTLE", Showdown()),
    ];

    /// <summary>D major: a broad march with a horn call.</summary>
    private static Song Title()
    {
        var call = new Theme("D A Bm G D A G A", """
            D5 - - A4 D5 E5 F#5 - | E5 - - C#5 A4 - - . | B4 - - F#4 B4 C#5 D5 - | D5 - B4 - G4 - A4 B4 |
            A4 - - D5 F#5 - A5 - | A5 - G5 F#5 E5 - C#5 - | D5 - B4 D5 G5 - F#5 D5 | E5 - - - - - . .
            """);
        var answer = new Theme("G A F#m Bm Em A D D", """
            B4 - D5 - G5 - - F#5 | E5 - C#5 - A4 - - . | A4 - C#5 - F#5 - - E5 | D5 - C#5 D5 B4 - - . |
            G5 - - F#5 E5 - B4 - | C#5 - E5 - A5 - G5 - | F#5 - - E5 D5 - E5 F#5 | D5 - - - - - . .
            """);
        // Bb lies outside D major, so the tune takes F natural in that bar, a note of the chord,
        // before A leads back.
        var horizon = new Theme("Bm G D A Bm G Bb A", """
            F#5 - - D5 | B4 - D5 E5 | F#5 - A5 F#5 | E5 - - . | F#5 - - B5 | G5 - D5 E5 | F5 - D5 F5 | E5 - C#5 A4
            """);
        var march = new Groove(
            "k . . k k . . . | . s . s | h h h h h h h o", "1 - . 1 5 - 1 5", "1 5 8 5 3 5 8 5", Pluck, RockFill);
        var calm = new Groove("k . . . | . h . h", "1 - - 5", "1 3 5 8 5 3 5 3", Keys, RollFill);
        return new Song(116, RoundBass,
        [
            new(call, Brass, march, Full: true), new(answer, Flute, march), new(horizon, Bell, calm),
            new(call, Chip, march), new(answer, Brass, march, Full: true),
        ]);
    }

    /// <summary>F major: an easy, swinging stroll that leaves room to read.</summary>
    private static Song PracticeYard()
    {
        var steps = new Theme("F Dm Gm C F Dm Bb C", """
            A4 C5 F5 . C5 . A4 . | D5 - F5 D5 A4 - . . | Bb4 D5 G5 . D5 . Bb4 . | C5 - E5 D5 C5 - . . |
            A4 C5 F5 . A5 - G5 F5 | D5 - F5 G5 A5 - . . | Bb5 - A5 G5 F5 - D5 F5 | G5 - E5 - C5 - . .
            """);
        var skip = new Theme("Bb C Am Dm Gm C7 F F", """
            . D5 F5 D5 Bb4 - D5 - | . E5 G5 E5 C5 - - . | . C5 E5 C5 A4 - C5 E5 | F5 - E5 F5 D5 - - . |
            G5 - F5 D5 Bb4 - D5 - | E5 - D5 C5 Bb4 - G4 - | A4 - C5 - F5 - G5 E5 | F5 - - - . . . .
            """);
        var breather = new Theme("Dm Am Bb F Gm Am Bb C", """
            A4 - D5 F5 | E5 - - . | F4 - Bb4 D5 | C5 - - . | Bb4 - D5 G5 | E5 - C5 . | D5 - F5 D5 | C5 - G4 .
            """);
        var stroll = new Groove("k . k . | . r . r | h . h h h . h h", "1 . 5 .", ". . x . . . x x", Keys, SoftFill);
        var sway = new Groove("k . . . | . h . h", "1 - 5 -", "1 5 3 5 8 5 3 5", Marimba, SoftFill);
        // Marimba and flute swap tunes in the second round, and only the last section is full, so
        // the repeat builds up.
        return new Song(98, RoundBass,
        [
            new(steps, Marimba, stroll), new(skip, Flute, stroll), new(breather, Keys, sway),
            new(steps, Flute, stroll), new(skip, Marimba, stroll, Full: true),
        ], Swing: 0.14);
    }
}
