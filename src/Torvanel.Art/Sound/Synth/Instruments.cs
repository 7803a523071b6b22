/*
 * Builds each sound of the band as a Patch of layered oscillators, which Synthesiser later turns
 * into samples. Drums have a fixed pitch and length, while the pitched methods fit the Instrument
 * delegate, so a song can pass them by name. A modifier binds tighter than +, so it changes only
 * the term it follows unless brackets enclose the sum.
 */
using static Torvanel.Art.Patch;

namespace Torvanel.Art;

/// <summary>Makes one note of a pitch and a length.</summary>
internal delegate Patch Instrument(double hz, double seconds);

/// <summary>The band that plays the music and the jingles, balanced so that any of them can take the lead.</summary>
internal static class Instruments
{
    public static Patch Kick =>
        Sine(150, 0.07).To(60).Held(0.8, 0.02) + Sine(62, 0.22).To(45).Attack(0.03) + Noise(0.012).Low(3500).Gain(0.4);
    public static Patch Snare => Noise(0.19).Band(2600, 1800, 0.6).Gain(1.5) + Triangle(220, 0.1).To(165).Gain(0.7);
    public static Patch Rim => Sine(820, 0.05).Fm(1.47, 1.5).Gain(0.5) + Noise(0.025).Band(2500).Gain(0.4);
    public static Patch Hat => Noise(0.05).Band(8500).Gain(0.3).Pan(0.3);
    public static Patch OpenHat => Noise(0.24).Band(8000).Gain(0.22).Pan(0.3);
    public static Patch Tom => Sine(190, 0.22).To(105).Gain(0.9) + Noise(0.03).Band(1200).Gain(0.3);
    /// <summary>
    /// Detuning does nothing to noise. The width comes from two panned copies that draw different
    /// random numbers and start 7 ms apart.
    /// </summary>
    public static Patch Cymbal => Noise(1.6).Band(7000, 5000, 0.8).Wide().Gain(0.5);

    public static Patch Flute(double hz, double seconds) =>
        Sine(hz, seconds + 0.06).Fm(1, 0.9).Attack(0.03).Held(0.75, 0.09).Vibrato(5.2, 0.004).Gain(0.6)
        + Noise(0.08).Band(hz * 2, resonance: 3).Attack(0.01).Gain(0.08);

    public static Patch Chip(double hz, double seconds) =>
        Square(hz, seconds + 0.02).Low(3600, 1900).Attack(0.004).Held(0.6).Vibrato(5.8, 0.003).Gain(0.75);

    public static Patch Brass(double hz, double seconds) =>
        Saw(hz, seconds + 0.04).Low(3400, 1700, 1).Attack(0.025).Held(0.7, 0.08).Vibrato(5, 0.003).Wide(0.003).Gain(1.15);

    public static Patch Bell(double hz, double seconds) =>
        Sine(hz, seconds + 0.6).Fm(3, 1.1).Gain(0.8) + Sine(hz * 2, seconds + 0.3).Gain(0.2);

    /// <summary>
    /// The bar rings no longer than 0.9 s however long the note is: 2 s is cut to 0.5, plus 0.4.
    /// </summary>
    public static Patch Marimba(double hz, double seconds) =>
        Sine(hz, Math.Min(seconds, 0.5) + 0.4) + Sine(hz * 4, 0.09).Gain(0.3);

    public static Patch Pluck(double hz, double seconds) => Saw(hz, seconds + 0.25).Low(hz * 8, hz, 1.2).Gain(1.4);

    public static Patch Keys(double hz, double seconds) => Sine(hz, seconds + 0.12).Fm(1, 1.8).Held(0.25, 0.12).Gain(0.8);

    public static Patch Strings(double hz, double seconds) =>
        Saw(hz, seconds + 0.25).Low(1500).Attack(0.2).Held(0.85, 0.35).Wide();

    public static Patch RoundBass(double hz, double seconds) => Sine(hz, seconds).Fm(1, 1.6).Attack(0.005).Held(0.5, 0.04);

    /// <summary>
    /// The saw climbs from -1, so its fundamental is an upside-down sine. The negative gain puts
    /// the added sine in step with it; a positive one would cancel bass.
    /// </summary>
    public static Patch GrowlBass(double hz, double seconds) =>
        (Saw(hz, seconds).Low(1400, 320, 1.6).Gain(0.8) + Sine(hz, seconds).Gain(-0.4)).Attack(0.004).Held(0.55, 0.03);
}
