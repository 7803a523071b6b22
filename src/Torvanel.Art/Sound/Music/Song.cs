namespace Torvanel.Art;

/// <summary>A piece of music in four-four time: its tempo and its sections in the order of playing.</summary>
/// <remarks>
/// A bar is written as equal steps with spaces between them: "-" holds the step before and "." rests.
/// <paramref name="Swing"/> delays every second eighth by that fraction of a beat.
/// </remarks>
internal sealed record Song(double Tempo, Instrument Bass, Song.Section[] Sections, double Swing = 0)
{
    /// <summary>A tune with one chord for each of its bars, which "|" separates.</summary>
    public sealed record Theme(string Chords, string Melody);

    /// <summary>The bar that the band repeats under a tune.</summary>
    /// <param name="Drums">Lines separated by "|": k kick, s snare, r rim, t tom, h hat, o open hat.</param>
    /// <param name="Bass">Degrees of the chord.</param>
    /// <param name="Figure">Degrees of the chord, or "x" for all of it.</param>
    /// <param name="Backing">The instrument that plays the figure.</param>
    /// <param name="Fill">The drums of a section's last bar.</param>
    public sealed record Groove(string Drums, string Bass, string Figure, Instrument Backing, string Fill);

    /// <summary>One playing of a theme. A full one adds strings, a second voice and a cymbal.</summary>
    public sealed record Section(Theme Theme, Instrument Lead, Groove Groove, bool Full = false);
}
