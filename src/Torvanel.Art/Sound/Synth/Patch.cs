using static Torvanel.Art.SoundLayer;

namespace Torvanel.Art;

/// <summary>A sound described as layers. Patches add up with +, and each modifier changes every layer of its patch.</summary>
internal sealed class Patch(IEnumerable<SoundLayer> layers)
{
    private const double Flat = 0.7;

    public IReadOnlyList<SoundLayer> Layers { get; } = [.. layers];
    public double Seconds => Layers.Max(layer => layer.Start + layer.Seconds);

    public static Patch Sine(double hz, double seconds) => new([new(Shape.Sine, hz, seconds)]);

    public static Patch Triangle(double hz, double seconds) => new([new(Shape.Triangle, hz, seconds)]);

    public static Patch Square(double hz, double seconds) => new([new(Shape.Square, hz, seconds)]);

    public static Patch Saw(double hz, double seconds) => new([new(Shape.Saw, hz, seconds)]);

    public static Patch Noise(double seconds) => new([new(Shape.Noise, 1, seconds)]);

    public static Patch Sum(IEnumerable<Patch> patches) => new(patches.SelectMany(patch => patch.Layers));

    public static Patch operator +(Patch a, Patch b) => Sum([a, b]);

    /// <summary>Glides to this pitch over its length.</summary>
    public Patch To(double hz) => Each(layer => layer with { EndHz = hz });

    /// <summary>Starts this much later.</summary>
    public Patch At(double seconds) => Each(layer => layer with { Start = layer.Start + seconds });

    public Patch Gain(double gain) => Each(layer => layer with { Gain = layer.Gain * gain });

    /// <summary>Places it between left (-1) and right (1).</summary>
    public Patch Pan(double pan) => Each(layer => layer with { Pan = Math.Clamp(layer.Pan + pan, -1, 1) });

    public Patch Attack(double seconds) => Each(layer => layer with { Attack = seconds });

    /// <summary>Settles at this level instead of dying away, and fades over its last moments.</summary>
    public Patch Held(double level = 0.7, double release = 0.05) =>
        Each(layer => layer with { Sustain = level, Release = release });

    /// <summary>Grows for nearly all of its length.</summary>
    public Patch Swell() =>
        Each(layer => layer with { Attack = layer.Seconds * 0.9, Sustain = 1, Release = layer.Seconds * 0.1 });

    public Patch Low(double hz, double? to = null, double resonance = Flat) => Filtered(Pass.Low, hz, to, resonance);

    public Patch Band(double hz, double? to = null, double resonance = 1.5) => Filtered(Pass.Band, hz, to, resonance);

    public Patch High(double hz, double? to = null) => Filtered(Pass.High, hz, to, Flat);

    /// <summary>Modulates its phase at a multiple of its pitch: whole ratios sound like keys, others like metal.</summary>
    public Patch Fm(double ratio, double depth) => Each(layer => layer with { Modulator = (ratio, depth) });

    public Patch Vibrato(double hz, double depth) => Each(layer => layer with { Vibrato = (hz, depth) });

    public Patch Tremolo(double hz, double depth = 0.8) => Each(layer => layer with { Tremolo = (hz, depth) });

    public Patch Pitched(double factor) => Each(layer => layer with { Hz = layer.Hz * factor, EndHz = layer.EndHz * factor });

    /// <summary>Two slightly detuned copies, one on each side.</summary>
    public Patch Wide(double detune = 0.004) =>
        (Pitched(1 - detune).Pan(-0.6) + Pitched(1 + detune).Pan(0.6).At(0.007)).Gain(0.6);

    /// <summary>Repeats it, each time higher by <paramref name="rise"/> and softer by <paramref name="fade"/>.</summary>
    public Patch Times(int count, double gap, double rise = 1, double fade = 1) =>
        Sum(Enumerable.Range(0, count).Select(i => At(i * gap).Pitched(Math.Pow(rise, i)).Gain(Math.Pow(fade, i))));

    private Patch Filtered(Pass pass, double hz, double? to, double resonance) =>
        Each(layer => layer with { Filter = (pass, hz, to ?? hz, resonance) });

    private Patch Each(Func<SoundLayer, SoundLayer> change) => new(Layers.Select(change));
}
