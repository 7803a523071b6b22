/*
 * Plays a clip by stepping a fractional frame position through its samples and adding them to the
 * shared buffer, while the gain moves towards its target by at most one glide step per frame. The
 * fades only set that step and the target, so they are heard from the next AddTo on. The mixer
 * calls AddTo under its lock and afterwards drops the voices that are over.
 */
namespace Torvanel.Engine;

/// <summary>One playing of a clip.</summary>
internal sealed class MixerVoice(SoundClip clip, float volume, float pitch, bool loops)
{
    private const float DefaultGlideSeconds = 0.02f;

    private double position;
    /// <summary>
    /// NaN until the first mix, which then starts at the target at once; FadeIn sets 0 instead, so
    /// the gain climbs.
    /// </summary>
    private float gain = float.NaN;
    private float glide = StepFor(DefaultGlideSeconds);

    public SoundClip Clip => clip;
    public float Volume { get; set; } = volume;
    public double SecondsPlayed => position / pitch / SoundClip.SampleRate;
    public bool IsStopping { get; private set; }
    /// <summary>
    /// The negated test also holds for NaN, so a voice stopped before its first mix counts as over.
    /// </summary>
    public bool IsOver => (IsStopping && !(gain > 0)) || position >= clip.Frames;

    public void FadeIn(float seconds) => (gain, glide) = (0, StepFor(seconds));

    public void FadeOut(float seconds) => (IsStopping, glide) = (true, StepFor(seconds));

    public void AddTo(Span<float> stereo, float categoryVolume)
    {
        // Any later change of volume glides, since a jump is heard as a click.
        float target = IsStopping ? 0 : Volume * categoryVolume;
        if (float.IsNaN(gain))
            gain = target;

        short[] samples = clip.Samples;
        int frames = clip.Frames;
        for (int i = 0; i < stereo.Length && position < frames; i += SoundClip.Channels)
        {
            gain += Math.Clamp(target - gain, -glide, glide);
            int frame = (int)position;
            int here = frame * SoundClip.Channels;
            // After the last frame a loop blends into frame 0 and a single playing repeats that
            // frame, so the index stays inside the array.
            int next = frame + 1 < frames ? here + SoundClip.Channels : loops ? 0 : here;
            float between = (float)(position - frame);
            float scale = gain / short.MaxValue;
            stereo[i] += float.Lerp(samples[here], samples[next], between) * scale;
            stereo[i + 1] += float.Lerp(samples[here + 1], samples[next + 1], between) * scale;

            position += pitch;
            // Subtracting keeps the fraction past the end, so the loop holds its pitch.
            if (loops && position >= frames)
                position -= frames;
        }
    }

    /// <summary>
    /// The change per frame that crosses a gain of 1 in this time: 0.02 s is 882 frames, so about
    /// 0.00113.
    /// </summary>
    private static float StepFor(float seconds) => 1 / (seconds * SoundClip.SampleRate);
}
