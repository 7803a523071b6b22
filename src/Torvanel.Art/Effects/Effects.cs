namespace Torvanel.Art;

/// <summary>
/// Effect recipes. Each returns a node that plays whenever it is activated. A size is about the width that the effect covers, in
/// world units or, under a canvas, in canvas units. Only halos add light: over a pale backdrop anything else would wash out.
/// </summary>
public static partial class Effects
{
    /// <summary>Starts every burst and stream of an effect later.</summary>
    public static Node StartingAfter(this Node effect, float seconds) => effect.Tuned(emitter => emitter.Delay += seconds);

    /// <summary>Ends an effect's streams after a time.</summary>
    public static Node Lasting(this Node effect, float seconds) => effect.Tuned(emitter => emitter.Duration = seconds);

    /// <summary>Keeps an effect's particles going while the game is slowed or stopped.</summary>
    public static Node OnRealClock(this Node effect) => effect.Tuned(emitter => emitter.IsRealTime = true);

    /// <summary>Turns a burst into a stream of as many particles in every period.</summary>
    public static Node RepeatingEvery(this Node effect, float seconds) => effect.Tuned(emitter =>
    {
        if (emitter.Burst > 0)
            (emitter.Rate, emitter.Burst) = (emitter.Burst / seconds, 1);
    });

    /// <summary>Changes every emitter of an effect.</summary>
    public static Node Tuned(this Node effect, Action<ParticleEmitter> change)
    {
        effect.GetAll<ParticleEmitter>(includeInactive: true).ForEach(change);
        return effect;
    }

    private static Material Painted(Picture picture, int order = 0) => new(Shader.Decal, picture) { Order = order };

    private static Material Shining(Picture picture) => new(Shader.Glow, picture);

    private static Node Emitting(string name, ParticleEmitter emitter) => new Node(name).With(emitter);
}
