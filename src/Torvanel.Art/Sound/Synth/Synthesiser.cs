/*
 * Renders a patch by adding its layers, one after another, into a single stereo buffer. Each layer
 * runs an oscillator through its filter, envelope and pan, with slow controls refreshed once per
 * block and the rest worked out per frame. Phases, decay and filter state carry over from frame to
 * frame, so frames must be made in order.
 */
using static Torvanel.Art.SoundLayer;

namespace Torvanel.Art;

/// <summary>Turns a patch into stereo samples. The same patch always gives the same samples.</summary>
internal static class Synthesiser
{
    // Pitch and cut-off move slowly enough to be worked out once in this many frames.
    private const int ControlFrames = 16;

    // An envelope falls by this many powers of e over its length, about 40 dB.
    private const double Falloff = 4.6;

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * SoundClip.SampleRate);

    public static float[] Render(Patch patch, double tailSeconds = 0)
    {
        // The spare frame covers rounding: a start and a length of 0.6 frames each round to 1 and
        // end at 2, while their sum, 1.2, rounds to 1.
        var stereo = new float[(FramesIn(patch.Seconds + tailSeconds) + 1) * SoundClip.Channels];
        // Layers share one source, so two noise layers differ, and adding one changes the noise of
        // those after it.
        var noise = new RandomSource(seed: 7);
        foreach (var layer in patch.Layers)
        {
            int start = FramesIn(layer.Start) * SoundClip.Channels;
            AddLayer(layer, stereo.AsSpan(start, FramesIn(layer.Seconds) * SoundClip.Channels), noise);
        }

        return stereo;
    }

    private static void AddLayer(SoundLayer layer, Span<float> stereo, RandomSource noise)
    {
        int frames = stereo.Length / SoundClip.Channels;
        double attackFrames = Math.Max(1, FramesIn(layer.Attack));
        double releaseFrames = Math.Max(1, FramesIn(layer.Release));
        double decayStep = Math.Exp(-Falloff / Math.Max(1, frames - attackFrames));
        // Keeps the power even across the pan: the centre gives both sides 0.71, and -1 gives left
        // 1 and right 0.
        var (right, left) = Math.SinCos((layer.Pan + 1) * Math.PI / 4);
        var filter = new SweptFilter(layer.Filter.Pass, layer.Filter.Resonance);
        double phase = 0, modulatorPhase = 0, step = 0, gain = 0, decay = 1;

        for (int frame = 0; frame < frames; frame++)
        {
            // Frame 0 passes this test, so step, gain and filter are set before their first use.
            if (frame % ControlFrames == 0)
            {
                double progress = frame / (double)frames;
                double turn = Math.Tau * frame / SoundClip.SampleRate;
                double vibrato = 1 + layer.Vibrato.Depth * Math.Sin(turn * layer.Vibrato.Hz);
                step = Glide(layer.Hz, layer.EndHz, progress) * vibrato / SoundClip.SampleRate;
                // Swings between full gain and 1 - depth: a depth of 0.8 dips to 0.2.
                gain = layer.Gain * (1 - layer.Tremolo.Depth * (1 - Math.Cos(turn * layer.Tremolo.Hz)) / 2);
                if (layer.Filter.Pass != Pass.All)
                    filter.Tune(Glide(layer.Filter.Hz, layer.Filter.EndHz, progress));
            }

            if (frame > attackFrames)
                decay *= decayStep;

            double level = layer.Sustain + (1 - layer.Sustain) * decay;
            // Scaling by level makes the tone grow plainer as the note decays.
            double bend = layer.Modulator.Depth == 0 ? 0 : layer.Modulator.Depth * level * Math.Sin(Math.Tau * modulatorPhase);
            double wave = layer.Waveform switch
            {
                Shape.Sine => Math.Sin(Math.Tau * phase + bend),
                Shape.Triangle => 4 * Math.Abs(phase - 0.5) - 1,
                Shape.Square => (SawAt((phase + 0.5) % 1, step) - SawAt(phase, step)) * 0.7,
                Shape.Saw => SawAt(phase, step),
                _ => noise.Range(-1f, 1f),
            };

            // Ramps in from silence and out at the end, which avoids clicks. The two multiply, so
            // they may overlap in a short note.
            double edges = Math.Min(1, frame / attackFrames) * Math.Min(1, (frames - frame) / releaseFrames);
            double sample = filter.Next(wave) * level * edges * gain;
            stereo[frame * SoundClip.Channels] += (float)(sample * left);
            stereo[frame * SoundClip.Channels + 1] += (float)(sample * right);

            phase += step;
            phase -= Math.Floor(phase);
            modulatorPhase += step * layer.Modulator.Ratio;
        }
    }

    /// <summary>
    /// Moves by equal ratios, as the ear hears pitch: halfway from 150 to 60 Hz is about 95, not
    /// 105.
    /// </summary>
    private static double Glide(double from, double to, double progress) =>
        from == to ? from : from * Math.Pow(to / from, progress);

    /// <summary>A saw whose drop is rounded over a sample on each side, which keeps high notes from aliasing.</summary>
    private static double SawAt(double phase, double step)
    {
        // At phase 0 the correction lifts -1 to 0, the middle of the drop. It needs a step above
        // zero.
        double after = Math.Max(0, 1 - phase / step);
        double before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
