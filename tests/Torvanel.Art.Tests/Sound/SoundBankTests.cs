/*
 * Renders every effect and music track and measures the samples for loudness, peak and clicks.
 * Effects are checked at their two ends, while tracks are checked across the seam where the end
 * meets the start. The music's upper limit is not fixed but follows from the loudness of one
 * rendered hit effect.
 */
namespace Torvanel.Art.Tests;

public sealed class SoundBankTests
{
    private const double EffectsVolumeInDecibels = -4.4;
    private const double HighestPeak = -0.3;

    [Fact]
    public void Effects_are_level_and_unclipped_and_begin_and_end_without_a_click()
    {
        Assert.All(SoundBank.EffectCodes, code =>
        {
            var clip = SoundBank.Render(code);

            Assert.InRange(Loudness.Of(clip), -24, -12);
            Assert.InRange(Loudness.PeakOf(clip), -20, HighestPeak);
            Assert.All(clip.Samples[..2].Concat(clip.Samples[^2..]), sample => Assert.InRange(sample, -100, 100));
        });
    }

    [Fact]
    public void Every_track_stays_under_the_effects_never_falls_silent_and_loops_without_a_click()
    {
        double hit = Loudness.Of(SoundBank.Render("KOMA_HIT_PVP_01")) + EffectsVolumeInDecibels;

        Assert.Equal(7, SoundBank.MusicCodes.Count);
        Assert.All(SoundBank.MusicCodes, code =>
        {
            var track = SoundBank.Render(code);
            short[] samples = track.Samples;

            Assert.InRange(track.Seconds, 60, 180);
            Assert.InRange(Loudness.Of(track), -30, hit - 3);
            Assert.InRange(Loudness.PeakOf(track), -20, HighestPeak);
            // The last stretch can be shorter than the others, so it is not judged.
            Assert.All(samples.Chunk(SoundClip.SampleRate * 4).SkipLast(1), stretch => Assert.True(stretch.Max() > 1000));

            // Across the seam the wave bends no more sharply than it does just before it.
            short[] seam = [.. samples[^400..], .. samples[..4]];
            // Each bend is a second difference over samples two places apart, and is zero on a
            // straight slope: 30 - 2 · 20 + 10. The last four bends are the ones that take in the
            // track's start.
            int[] bends = [.. seam.Skip(4).Select((sample, i) => Math.Abs(sample - 2 * seam[i + 2] + seam[i]))];
            // The extra 50 keeps a nearly flat ending from setting a limit close to zero.
            Assert.InRange(bends[^4..].Max(), 0, 2 * bends[..^4].Max() + 50);
        });
    }
}
