/*
 * Mixes a Song into one ring of interleaved samples, as long as its bars, and returns it as a clip
 * that can loop. The static Render makes a new renderer for each song, because ring, note cache
 * and drum samples belong to one tempo and one mix. PlaySection hands each bar to melody, backing
 * and drums; these read their text through Steps and end in Add, which writes to the ring and
 * wraps at its end. Reverb and then mastering come last, since both work on the finished mix.
 */
using System.Runtime.InteropServices;

namespace Torvanel.Art;

/// <summary>Plays a song into a ring of samples: what sounds past the end lands at the start, leaving no seam.</summary>
internal sealed class SongRenderer
{
    private const double Level = -25;
    private const float Room = 0.16f;
    private const int BeatsInBar = 4;
    /// <summary>
    /// Three quarters of a beat puts the echo of an on-beat note at .75, between the beats, where
    /// Add also plays it at 0.7 of its gain.
    /// </summary>
    private const double EchoBeats = 0.75;

    private static readonly Seat LeadSeat = new(Gain: 1, Pan: 0);
    private static readonly Seat EchoSeat = new(Gain: 0.16, Pan: 0.7);
    private static readonly Seat HarmonySeat = new(Gain: 0.38, Pan: 0.35);
    private static readonly Seat BackingSeat = new(Gain: 0.36, Pan: -0.4);
    private static readonly Seat ChordSeat = new(Gain: 0.24, Pan: -0.3);
    private static readonly Seat StringsSeat = new(Gain: 0.2, Pan: 0);
    private static readonly Seat BassSeat = new(Gain: 0.75, Pan: 0);
    /// <summary>
    /// Chord roots are folded into the octave that starts here, so a G chord takes G2, as G1 lies
    /// below A1. Backing works the same way from G3: C major sounds as G3 C4 E4.
    /// </summary>
    private static readonly int LowestBass = NoteNames.Parse("A1");
    private static readonly int LowestBacking = NoteNames.Parse("G3");

    private readonly Song song;
    private readonly double beatSeconds;
    private readonly float[] ring;

    // Music repeats itself, so each different note is synthesised only once.
    private readonly Dictionary<(Instrument, int Note, double Beats, Seat), float[]> notes = [];
    /// <summary>
    /// These keys are the whole drum alphabet of a groove; another letter throws when PlayDrums
    /// looks it up.
    /// </summary>
    private readonly Dictionary<string, float[]> drums = new()
    {
        ["k"] = Synthesiser.Render(Instruments.Kick),
        ["s"] = Synthesiser.Render(Instruments.Snare.Gain(0.8)),
        ["r"] = Synthesiser.Render(Instruments.Rim),
        ["t"] = Synthesiser.Render(Instruments.Tom),
        ["h"] = Synthesiser.Render(Instruments.Hat),
        ["o"] = Synthesiser.Render(Instruments.OpenHat),
    };

    private SongRenderer(Song song)
    {
        this.song = song;
        beatSeconds = 60 / song.Tempo;
        // The chords, not the melody, set the length. Six sections of 8 bars make 48 bars or 192
        // beats, which at 148 beats a minute is about 77.8 s.
        int bars = song.Sections.Sum(section => Words(section.Theme.Chords).Length);
        ring = new float[Synthesiser.FramesIn(bars * BeatsInBar * beatSeconds) * SoundClip.Channels];
    }

    public static SoundClip Render(Song song) => new SongRenderer(song).Render();

    private SoundClip Render()
    {
        int beat = 0;
        foreach (var section in song.Sections)
            beat = PlaySection(section, beat);

        // The room hears the end first, so that it is already ringing when the loop comes round.
        var reverb = new Reverb();
        int tail = Synthesiser.FramesIn(2 * Reverb.TailSeconds) * SoundClip.Channels;
        // A range on an array makes a copy, so this pass leaves the ring untouched and only
        // charges the reverb's own state for the next line. The song must last at least twice
        // Reverb.TailSeconds, or the range throws.
        reverb.Apply(ring[^tail..], Room);
        reverb.Apply(ring, Room);
        return new SoundClip(Loudness.Master(ring, Level));
    }

    private int PlaySection(Song.Section section, int beat)
    {
        string[] chords = Words(section.Theme.Chords);
        // A "|" after the last bar would add an empty one and fail the check below.
        string[] bars = section.Theme.Melody.Split('|');
        if (bars.Length != chords.Length)
            throw new FormatException($"The tune over \"{section.Theme.Chords}\" has {bars.Length} bars.");

        if (section.Full)
            Add(Synthesiser.Render(Instruments.Cymbal), beat);

        for (int bar = 0; bar < bars.Length; bar++, beat += BeatsInBar)
        {
            var chord = new Chord(chords[bar]);
            PlayMelody(section, bars[bar], chord, beat);
            PlayBacking(section, chord, beat);
            PlayDrums(bar == bars.Length - 1 ? section.Groove.Fill : section.Groove.Drums, beat);
        }

        return beat;
    }

    private void PlayMelody(Song.Section section, string bar, Chord chord, int barStart)
    {
        foreach (var (name, beat, beats) in Steps(bar, barStart))
        {
            int note = NoteNames.Parse(name);
            Play(section.Lead, note, beat, beats, LeadSeat);
            Play(section.Lead, note, beat + EchoBeats, beats, EchoSeat);
            // Shorter notes get no second voice. A C5 over F held for 1.5 beats is joined by A4,
            // the nearest chord note three or more semitones below.
            if (section.Full && beats >= 1)
                Play(section.Lead, chord.HarmonyUnder(note), beat, beats, HarmonySeat);
        }
    }

    private void PlayBacking(Song.Section section, Chord chord, int barStart)
    {
        var groove = section.Groove;
        foreach (var (degree, beat, beats) in Steps(groove.Bass, barStart))
            Play(song.Bass, chord.Degree(degree, LowestBass), beat, beats, BassSeat);

        foreach (var (degree, beat, beats) in Steps(groove.Figure, barStart))
        {
            if (degree == "x")
                PlayChord(groove.Backing, chord, beat, beats, ChordSeat);
            else
                Play(groove.Backing, chord.Degree(degree, LowestBacking), beat, beats, BackingSeat);
        }

        if (section.Full)
            PlayChord(Instruments.Strings, chord, barStart, BeatsInBar, StringsSeat);
    }

    private void PlayDrums(string lines, int barStart)
    {
        // Each line is divided by its own step count, so "k k . k . k k ." moves in half beats
        // while ". s . s" moves in whole ones. Lengths are dropped, as a drum rings for its full
        // sample.
        foreach (var (drum, beat, _) in lines.Split('|').SelectMany(line => Steps(line, barStart)))
            Add(drums[drum], beat);
    }

    private void PlayChord(Instrument instrument, Chord chord, double beat, double beats, Seat seat)
    {
        foreach (int note in chord.Voicing(LowestBacking))
            Play(instrument, note, beat, beats, seat);
    }

    private void Play(Instrument instrument, int note, double beat, double beats, Seat seat)
    {
        const double Legato = 0.92;
        // The reference points into the dictionary's own slot, null on first use, so one lookup
        // serves both reading and filling. Nothing may add to notes while it is held. Seat is part
        // of the key because its gain and pan are rendered into the samples.
        ref var samples = ref CollectionsMarshal.GetValueRefOrAddDefault(notes, (instrument, note, beats, seat), out _);
        samples ??= Synthesiser.Render(
            instrument(NoteNames.Hz(note), beats * beatSeconds * Legato).Gain(seat.Gain).Pan(seat.Pan));
        Add(samples, beat);
    }

    private void Add(float[] samples, double beat)
    {
        // Leaning on the beat, and easing off between beats, keeps the band from sounding like a machine.
        double offBeat = beat % 1;
        float accent = offBeat == 0 ? 1 : offBeat == 0.5 ? 0.85f : 0.7f;
        // The bracket is 1 at half a beat, 0.5 at the quarters and 0 on the beat. With a swing of
        // 0.04, a note at 0.5 moves to 0.54 and one at 0.25 to 0.27.
        double swung = beat + song.Swing * (1 - Math.Abs(2 * offBeat - 1));
        int start = Synthesiser.FramesIn(swung * beatSeconds) * SoundClip.Channels % ring.Length;
        // With a ring of 1000, a start of 900 and 300 samples, 100 go before the end and 200 from
        // index 0. This covers a single wrap, so the remainder must fit in the ring.
        int beforeEnd = Math.Min(samples.Length, ring.Length - start);
        AddScaled(samples.AsSpan(0, beforeEnd), ring.AsSpan(start), accent);
        AddScaled(samples.AsSpan(beforeEnd), ring, accent);
    }

    private static void AddScaled(ReadOnlySpan<float> source, Span<float> target, float gain)
    {
        for (int i = 0; i < source.Length; i++)
            target[i] += source[i] * gain;
    }

    private static IEnumerable<(string Word, double Beat, double Beats)> Steps(string bar, int barStart)
    {
        string[] words = Words(bar);
        // Powers of two give steps that a double holds exactly, which the equality tests in Add
        // depend on. An empty bar has zero words and is refused as well.
        if (!int.IsPow2(words.Length))
            throw new FormatException($"The bar \"{bar}\" has {words.Length} steps.");

        double step = BeatsInBar / (double)words.Length;
        for (int i = 0; i < words.Length; i++)
        {
            if (words[i] is "-" or ".")
                continue;

            // In "C4 - - ." the step is one beat and two holds follow, so C4 lasts 3 beats. A hold
            // cannot cross into the next bar, because only one bar is read at a time.
            int holds = words.Skip(i + 1).TakeWhile(word => word == "-").Count();
            yield return (words[i], barStart + i * step, (1 + holds) * step);
        }
    }

    private static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>A player's place in the mix.</summary>
    private readonly record struct Seat(double Gain, double Pan);
}
