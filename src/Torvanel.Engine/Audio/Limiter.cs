namespace Torvanel.Engine;

/// <summary>Turns a mix down while it is too loud, then lets it back up slowly, so that it never clips.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.7f;
    private const float Ceiling = 0.98f;
    private const float ReleaseSeconds = 0.2f;
    private const float Release = 1 - 1 / (ReleaseSeconds * SoundClip.SampleRate);

    private float peak;

    public void Apply(Span<float> stereo)
    {
        for (int i = 0; i < stereo.Length; i += SoundClip.Channels)
        {
            peak = MathF.Max(peak * Release, MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1])));
            if (peak <= Knee)
            {
                peak = Knee;
                continue;
            }

            float gain = (Knee + (Ceiling - Knee) * MathF.Tanh((peak - Knee) / (Ceiling - Knee))) / peak;
            stereo[i] *= gain;
            stereo[i + 1] *= gain;
        }
    }
}
