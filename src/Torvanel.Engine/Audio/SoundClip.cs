namespace Torvanel.Engine;

/// <summary>A finished effect or track: 16-bit stereo samples, left and right in turn.</summary>
public sealed class SoundClip(short[] samples)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    public short[] Samples { get; } = samples;
    public int Frames => Samples.Length / Channels;
    public float Seconds => Frames / (float)SampleRate;

    /// <summary>How many of it may sound at once; one more cuts off the oldest.</summary>
    public int MaxVoices { get; init; } = 1;

    /// <summary>How far each playing may stray from the true pitch, as a fraction of it.</summary>
    public float PitchSpread { get; init; }
}
