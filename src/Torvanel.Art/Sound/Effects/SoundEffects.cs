using static Torvanel.Art.Instruments;
using static Torvanel.Art.Patch;

namespace Torvanel.Art;

/// <summary>The recipe of every effect. Hits are short and metallic, rewards rise, refusals fall.</summary>
internal static partial class SoundEffects
{
    public static IEnumerable<(string Code, SoundRecipe Recipe)> All() =>
        [.. Interface(), .. Rewards(), .. Fights(), .. Skills(), .. Bosses(), .. Stadium()];

    // The more often a kind of sound is heard, the lower it sits.
    private static SoundRecipe Tick(Patch patch) => new(patch, Level: -20, Voices: 2, PitchSpread: 0.02f, Room: 0);

    private static SoundRecipe Hit(Patch patch) => new(patch, Level: -17, Voices: 3, PitchSpread: 0.06f, Room: 0);

    private static SoundRecipe Cue(Patch patch) => new(patch, Level: -15, Voices: 2, PitchSpread: 0, Room: 0.12f);

    private static SoundRecipe Event(Patch patch) => new(patch, Level: -13, Voices: 1, PitchSpread: 0, Room: 0.2f);

    /// <summary>The notes one after another, each as long as the gap unless the last is given a length.</summary>
    private static Patch Run(Instrument instrument, string notes, double gap, double? last = null)
    {
        double[] pitches = Pitches(notes);
        return Sum(pitches.Select((hz, i) => instrument(hz, i == pitches.Length - 1 ? last ?? gap : gap).At(i * gap)));
    }

    private static Patch Together(Instrument instrument, string notes, double seconds) =>
        Sum(Pitches(notes).Select(hz => instrument(hz, seconds))).Gain(0.55);

    private static double[] Pitches(string notes) => [.. notes.Split(' ').Select(NoteNames.Hz)];

    private static Patch Blip(double hz, double seconds) => Sine(hz, seconds + 0.08).Fm(2, 0.8);

    /// <summary>Struck steel: partials that are no multiples of each other, over a click.</summary>
    private static Patch Clang(double hz, double seconds) =>
        Sine(hz, seconds).Fm(1.41, 1.8).Gain(0.6) + Sine(hz * 2.76, seconds * 0.6).Gain(0.25) + Noise(0.03).Band(3500).Gain(0.6);

    private static Patch Thud(double hz, double seconds) =>
        Sine(hz, seconds).To(hz / 3).Fm(1, 0.8) + Noise(0.05).Low(1200).Gain(0.6);

    private static Patch Blast(double seconds) =>
        Noise(seconds).Low(3200, 140).Wide().Gain(2.4) + Sine(130, seconds * 0.7).To(36).Fm(0.5, 1).Gain(0.7);

    private static Patch Whoosh(double from, double to, double seconds) =>
        Noise(seconds).Band(from, to).Attack(seconds * 0.45).Gain(1.6);

    private static Patch Riser(double from, double to, double seconds) =>
        (Saw(from, seconds).To(to).Low(from * 4, to * 4).Wide().Gain(0.5)
         + Noise(seconds).Band(from * 3, to * 4).Gain(0.5)).Swell();

    /// <summary>A top at speed: a tone that flutters as the blades go by.</summary>
    private static Patch Whirr(double from, double to, double seconds) =>
        Saw(from, seconds).To(to).Low(from * 5, to * 5, 2).Tremolo(28, 0.6).Attack(0.02).Held(0.5, seconds / 2).Gain(0.5);

    private static Patch Zap(double seconds) =>
        Saw(110, seconds).Vibrato(47, 0.5).Band(2200, 900).Tremolo(31).Gain(2)
         + Noise(seconds).Band(4500).Tremolo(53, 1).Gain(0.5);

    private static Patch Rumble(double seconds) => Noise(seconds).Low(520, 130, 1.4).Tremolo(9, 0.5).Attack(0.05).Wide().Gain(4);

    private static Patch Sparkle(int glints) => Scatter(Sine(3100, 0.16).Gain(0.16), glints, glints * 0.06, pitchSpread: 0.35);

    private static Patch Coin(double hz) => Blip(hz, 0) + Blip(hz * 1.5, 0.14).At(0.045);

    /// <summary>Copies at uneven times, pitches and places, for debris, glints and applause.</summary>
    private static Patch Scatter(Patch patch, int count, double seconds, double pitchSpread = 0.2)
    {
        var random = new RandomSource((ulong)count);
        return Sum(Enumerable.Range(0, count).Select(i => patch
            .At((i + random.Value * 0.9) * seconds / count)
            .Pitched(1 + pitchSpread * random.Range(-1f, 1f))
            .Pan(random.Range(-0.7f, 0.7f))
            .Gain(1 - 0.75 * i / count)));
    }
}
