/*
 * Holds the settings of one layer, which Patch copies and changes and Synthesiser plays.
 */
namespace Torvanel.Art;

/// <summary>One oscillator with its envelope and filter. Times are in seconds, pitches in hertz.</summary>
internal sealed record SoundLayer(SoundLayer.Shape Waveform, double Hz, double Seconds)
{
    public enum Shape { Sine, Triangle, Square, Saw, Noise }

    public enum Pass { All, Low, Band, High }

    /// <summary>
    /// A "with" copy does not run this again, so code that changes Hz must change EndHz too, as
    /// Patch.Pitched does.
    /// </summary>
    public double EndHz { get; init; } = Hz;
    public double Start { get; init; }
    public double Gain { get; init; } = 1;
    public double Pan { get; init; }
    public double Attack { get; init; } = 0.002;
    public double Sustain { get; init; }
    public double Release { get; init; } = Seconds / 4;
    /// <summary>
    /// Left unset, its pass is All, the enum's first value, so the sound goes through unfiltered.
    /// </summary>
    public (Pass Pass, double Hz, double EndHz, double Resonance) Filter { get; init; }
    public (double Ratio, double Depth) Modulator { get; init; }
    public (double Hz, double Depth) Vibrato { get; init; }
    public (double Hz, double Depth) Tremolo { get; init; }
}
