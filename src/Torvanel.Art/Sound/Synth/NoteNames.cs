namespace Torvanel.Art;

/// <summary>Reads notes such as "C5", "F#4" and "Bb3" as numbers that count semitones, with middle C at 60.</summary>
internal static class NoteNames
{
    public const int Octave = 12;

    private const string Semitones = "C.D.EF.G.A.B";
    private const int ConcertA = 69;
    private const double ConcertHz = 440;

    public static double Hz(int note) => ConcertHz * Math.Pow(2, (note - ConcertA) / (double)Octave);

    public static double Hz(string name) => Hz(Parse(name));

    public static int Parse(string name) => PitchClass(name, out string octave) + Octave * (int.Parse(octave) + 1);

    /// <summary>Reads the letter and its sharp or flat as semitones above C.</summary>
    public static int PitchClass(string name, out string rest)
    {
        if (name is not [>= 'A' and <= 'G', ..])
            throw new FormatException($"\"{name}\" does not start with a note.");

        int accidental = name switch
        {
            [_, '#', ..] => 1,
            [_, 'b', ..] => -1,
            _ => 0,
        };
        rest = name[(accidental == 0 ? 1 : 2)..];
        return Semitones.IndexOf(name[0]) + accidental;
    }
}
