namespace Torvanel.Art;

/// <summary>A chord read from its symbol, such as "D", "F#m" or "Bbmaj7".</summary>
internal sealed class Chord
{
    private readonly int root;
    private readonly int[] intervals;

    public Chord(string symbol)
    {
        root = NoteNames.PitchClass(symbol, out string quality);
        intervals = quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new FormatException($"\"{symbol}\" is no chord."),
        };
    }

    /// <summary>All its notes within the octave from <paramref name="lowest"/> up, so that changes move by small steps.</summary>
    public IEnumerable<int> Voicing(int lowest) => intervals.Select(interval => Above(lowest, root + interval));

    /// <summary>Its root (1), third (3), fifth (5) or octave (8), counted from the first root at or above a note.</summary>
    public int Degree(string degree, int lowest) => Above(lowest, root) + degree switch
    {
        "1" => 0,
        "3" => intervals[1],
        "5" => intervals[2],
        "8" => NoteNames.Octave,
        _ => throw new FormatException($"\"{degree}\" is no degree of a chord."),
    };

    /// <summary>Its nearest note that is at least a minor third under the melody.</summary>
    public int HarmonyUnder(int note) => Voicing(note - 2 - NoteNames.Octave).Max();

    private static int Above(int lowest, int pitchClass) =>
        lowest + ((pitchClass - lowest) % NoteNames.Octave + NoteNames.Octave) % NoteNames.Octave;
}
