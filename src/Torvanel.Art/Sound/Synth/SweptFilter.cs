/*
 * Filters one signal sample by sample for Synthesiser and Loudness. Call Tune before Next unless
 * the pass is All, and keep one instance per signal, since a copy of the struct carries its own
 * state.
 */
namespace Torvanel.Art;

/// <summary>A two-pole state-variable filter, which stays stable while its cut-off moves.</summary>
internal struct SweptFilter(SoundLayer.Pass pass, double resonance)
{
    private const double HighestHz = 18000;

    private readonly double damping = 1 / resonance;
    private double slope;
    private double norm;
    private double bandState;
    private double lowState;

    public void Tune(double hz)
    {
        // The tangent shoots up near half the sample rate, hence the cap: a Pluck, which opens at
        // eight times its pitch, reaches it at 2250 Hz.
        slope = Math.Tan(Math.PI * Math.Min(hz, HighestHz) / SoundClip.SampleRate);
        norm = 1 / (1 + slope * (slope + damping));
    }

    public double Next(double input)
    {
        if (pass == SoundLayer.Pass.All)
            return input;

        double band = norm * (bandState + slope * (input - lowState));
        double low = lowState + slope * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return pass switch
        {
            SoundLayer.Pass.Low => low,
            SoundLayer.Pass.Band => band,
            _ => input - damping * band - low,
        };
    }
}
