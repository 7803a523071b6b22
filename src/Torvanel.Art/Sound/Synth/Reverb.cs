namespace Torvanel.Art;

/// <summary>A room made of four delay lines that feed each other.</summary>
internal sealed class Reverb
{
    /// <summary>How long the room rings.</summary>
    public const double TailSeconds = 1;

    private const float Feedback = 0.74f;
    private const float Brightness = 0.45f;

    // About 150 Hz: bass stays dry, or it turns to mud.
    private const float BassCut = 0.02f;

    // Prime lengths, so that the echoes never line up into a pitch.
    private readonly float[][] lines = [new float[1031], new float[1433], new float[1867], new float[2311]];
    private Vector4 damped;
    private float bass;
    private int clock;

    /// <summary>Adds the room's answer to the samples. A later call carries on where this one ends.</summary>
    public void Apply(Span<float> stereo, float wet)
    {
        for (int i = 0; i < stereo.Length; i += SoundClip.Channels, clock++)
        {
            float input = (stereo[i] + stereo[i + 1]) / 2;
            bass += (input - bass) * BassCut;
            damped = Vector4.Lerp(damped, new Vector4(Tap(0), Tap(1), Tap(2), Tap(3)), Brightness);
            stereo[i] += (damped.X - damped.Z) * wet;
            stereo[i + 1] += (damped.Y - damped.W) * wet;

            var scattered = (damped - new Vector4(Vector4.Sum(damped) / 2)) * Feedback + new Vector4(input - bass);
            (Tap(0), Tap(1), Tap(2), Tap(3)) = (scattered.Y, scattered.Z, scattered.W, scattered.X);
        }
    }

    private ref float Tap(int line) => ref lines[line][clock % lines[line].Length];
}
