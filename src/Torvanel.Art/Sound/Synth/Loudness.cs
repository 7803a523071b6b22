namespace Torvanel.Art;

/// <summary>Measures sounds and brings them to a level, in decibels below full scale.</summary>
public static class Loudness
{
    private const double WindowSeconds = 0.1;

    // Ears and small speakers make little of what lies below this.
    private const double WeightingHz = 150;

    private const float Knee = 0.6f;
    private const float Ceiling = 0.95f;

    /// <summary>The level of the loudest tenth of a second.</summary>
    public static double Of(SoundClip clip) => Of(Array.ConvertAll(clip.Samples, sample => sample / (float)short.MaxValue));

    public static double PeakOf(SoundClip clip) =>
        20 * Math.Log10(Math.Max(clip.Samples.Max(), -clip.Samples.Min()) / (double)short.MaxValue);

    /// <summary>Scales the samples to a level, rounding off the few peaks that would clip.</summary>
    internal static short[] Master(float[] stereo, double level)
    {
        float gain = (float)Math.Pow(10, (level - Of(stereo)) / 20);
        return Array.ConvertAll(stereo, sample => (short)MathF.Round(RoundOff(sample * gain) * short.MaxValue));
    }

    private static float RoundOff(float sample)
    {
        float over = MathF.Abs(sample) - Knee;
        return over <= 0 ? sample : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(over / (Ceiling - Knee)), sample);
    }

    private static double Of(float[] stereo)
    {
        var weighting = new SweptFilter(SoundLayer.Pass.High, resonance: 0.5);
        weighting.Tune(WeightingHz);
        var window = new double[Synthesiser.FramesIn(WindowSeconds)];
        double energy = 0, loudest = 0;
        for (int i = 0, slot = 0; i < stereo.Length; i += SoundClip.Channels, slot = (slot + 1) % window.Length)
        {
            double heard = weighting.Next((stereo[i] + stereo[i + 1]) / 2);
            energy += heard * heard - window[slot];
            window[slot] = heard * heard;
            loudest = Math.Max(loudest, energy);
        }

        return 10 * Math.Log10(loudest / window.Length);
    }
}
