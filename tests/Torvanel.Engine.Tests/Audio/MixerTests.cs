/*
 * Feeds the Mixer clips of one constant level, so that the mixed output can be checked as a plain
 * sum of levels. Run pulls the next stretch of sound, and time passes for the mixer only through
 * it, so the order of Play, Run and volume calls is the timeline of a test. The last sample shows
 * the level once fades have settled.
 */
namespace Torvanel.Engine.Tests;

public sealed class MixerTests
{
    private const float Tolerance = 0.002f;

    private readonly Mixer mixer = new();

    [Fact]
    public void Repeats_of_an_effect_are_limited_and_a_stop_ends_only_that_effect()
    {
        var hit = Steady(0.1f, voices: 3);
        mixer.Play(Steady(0.05f));
        mixer.Play(hit);
        mixer.Play(hit);
        // Two plays with no sound mixed between them count as one: 0.05 + 0.1, not 0.25.
        Assert.Equal(0.15f, Run(0.1f)[^1], Tolerance);

        for (int i = 0; i < 6; i++)
        {
            mixer.Play(hit);
            Run(0.05f);
        }

        // Seven spaced plays would add 0.7, but MaxVoices holds them to three: 0.05 + 3 × 0.1. The
        // clips last two seconds, so none has run out yet.
        Assert.Equal(0.35f, Run(0.1f)[^1], Tolerance);
        mixer.Stop(hit);
        Assert.Equal(0.05f, Run(0.1f)[^1], Tolerance);
    }

    [Fact]
    public void A_pile_of_loud_effects_never_clips_and_the_level_recovers()
    {
        mixer.SetMusic(Steady(0.2f));
        // A new clip each time keeps the limit on voices of one clip out of play, so the raw sum
        // is about 54.
        for (int i = 0; i < 60; i++)
            mixer.Play(Steady(0.9f, seconds: 0.2f));

        Assert.InRange(Run(0.2f).Max(), 0.7f, 1);
        Assert.Equal(0.2f, Run(1.5f)[^1], Tolerance);
    }

    [Fact]
    public void Music_loops_cross_fades_and_stops_without_a_jump()
    {
        mixer.SetMusic(Steady(0.4f, seconds: 0.1f));
        var heard = Run(1).ToList();
        Assert.Equal(0.4f, heard[^1], Tolerance);

        mixer.SetMusic(Steady(-0.3f, seconds: 0.1f));
        heard.AddRange(Run(1));
        Assert.Equal(-0.3f, heard[^1], Tolerance);

        mixer.SetMusic(null);
        heard.AddRange(Run(1));
        Assert.Equal(0, heard[^1]);
        // The three runs are joined in one list, so the seams where the music changes are checked
        // along with the loop points every 0.1 seconds.
        Assert.True(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max() < Tolerance);
    }

    [Theory]
    [InlineData(1, 0.6f, 1, 0.52f)]
    [InlineData(0, 0.6f, 1, 0.12f)]
    [InlineData(1, 0, 0.2f, 0.08f)]
    public void Volumes_apply_to_what_is_already_playing(float music, float effects, float track, float expected)
    {
        mixer.SetMusic(Steady(0.4f));
        mixer.Play(Steady(0.4f), volume: 0.5f);
        Run(0.7f);

        mixer.SetCategoryVolume(SoundCategory.Music, music);
        mixer.SetCategoryVolume(SoundCategory.Effects, effects);
        mixer.MusicVolume = track;

        // With the first row, music gives 0.4 × 1 × 1 and the effect 0.4 × 0.5 × 0.6, together
        // 0.52.
        Assert.Equal(expected, Run(0.7f)[^1], Tolerance);
    }

    private static SoundClip Steady(float level, float seconds = 2, int voices = 1) =>
        new([.. Enumerable.Repeat((short)(level * short.MaxValue), SamplesIn(seconds))]) { MaxVoices = voices };

    /// <summary>
    /// The cast comes before the multiplication by channels, so the count is always of whole
    /// frames.
    /// </summary>
    private static int SamplesIn(float seconds) => (int)(seconds * SoundClip.SampleRate) * SoundClip.Channels;

    private float[] Run(float seconds)
    {
        var stereo = new float[SamplesIn(seconds)];
        mixer.Mix(stereo);
        return stereo;
    }
}
