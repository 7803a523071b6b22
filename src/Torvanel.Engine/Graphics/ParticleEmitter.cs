namespace Torvanel.Engine;

/// <summary>Throws out pictures that move, grow and fade. All lengths are in the node's own units.</summary>
public sealed class ParticleEmitter(Material material) : Renderer(material)
{
    // Its own generator, so that no other draw depends on how many sparks flew.
    private RandomSource random = null!;
    private Particle[] particles = [];
    private int count;
    private float clock;
    private float owed;
    private bool isBurstDue;

    /// <summary>How many appear at once when it starts.</summary>
    public int Burst { get; set; }

    /// <summary>How many appear each second.</summary>
    public float Rate { get; set; }

    /// <summary>How long <see cref="Rate"/> goes on.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public float Delay { get; set; }
    public bool PlaysOnEnable { get; set; } = true;
    public bool IsRealTime { get; set; }

    /// <summary>Particles stay where they were born when the node moves on.</summary>
    public bool IsWorldSpace { get; init; }

    public EmitShape Shape { get; set; }

    /// <summary>How far from the node particles are born, along their direction.</summary>
    public Spread Radius { get; set; }

    /// <summary>The size of a box around the node that birthplaces are scattered over.</summary>
    public Vector3 Area { get; set; }

    /// <summary>The axis of a cone, or the normal of a ring.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitY;

    /// <summary>The half angle of a cone, in degrees.</summary>
    public float ConeAngle { get; set; } = 20;

    public Spread Life { get; set; } = 0.5f;
    public Spread Speed { get; set; }

    /// <summary>Added to every particle's starting velocity.</summary>
    public Vector3 Drift { get; set; }

    public Vector3 Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; set; }

    public Spread Size { get; set; } = 1;

    /// <summary>What the size is multiplied by at the end of life. Growth is quick at first; shrinking is even.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>The starting turn, and the turn each second, in degrees.</summary>
    public Spread Angle { get; set; }

    public Spread Spin { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>When set, the colour blends to this over a particle's life.</summary>
    public Color? EndColor { get; set; }

    /// <summary>When not empty, each particle is also tinted by one of these.</summary>
    public IReadOnlyList<Color> Tints { get; set; } = [];

    /// <summary>The shares of its life in which a particle fades in and out.</summary>
    public (float In, float Out) Fade { get; set; } = (0, 0.5f);

    public ParticleFacing Facing { get; set; }

    /// <summary>The length of a particle's picture (its x axis) for a height of 1.</summary>
    public float Stretch { get; set; } = 1;

    public bool IsEmitting { get; private set; }
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    public void Play()
    {
        (IsEmitting, isBurstDue) = (true, true);
        (clock, owed) = (-Delay, 0);
    }

    /// <summary>Stops emitting. What is in the air lives on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => count = 0;

    public float SizeOf(in Particle particle) =>
        particle.Size * float.Lerp(1, EndScale, EndScale > 1 ? Ease.OutCubic.At(particle.Age) : particle.Age);

    public Color ColorOf(in Particle particle)
    {
        var color = (EndColor is { } end ? Color.Lerp(Color, end, particle.Age) : Color) * particle.Tint;
        float fadeIn = Fade.In > 0 ? particle.Age / Fade.In : 1;
        float fadeOut = Fade.Out > 0 ? (1 - particle.Age) / Fade.Out : 1;
        return color.WithAlpha(color.A * Math.Min(1, Math.Min(fadeIn, fadeOut)));
    }

    protected override void OnCreate() => random = new RandomSource(Rng.Cosmetic.NextBits());

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        if (count == 0 && !IsEmitting)
            return;

        float delta = IsRealTime ? Time.RealDelta : Time.Delta;
        Advance(delta);
        if (IsEmitting)
            Emit(delta);
    }

    private void Advance(float delta)
    {
        var pull = Gravity * delta * (IsWorldSpace ? Node.Scale.X : 1);
        float keep = Math.Max(0, 1 - Drag * delta);
        for (int i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += delta / particle.Life;
            particle.Velocity = particle.Velocity * keep + pull;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            if (particle.Age >= 1)
                particle = particles[--count];
        }
    }

    private void Emit(float delta)
    {
        clock += delta;
        if (clock < 0)
            return;

        owed += Rate * delta + (isBurstDue ? Burst : 0);
        isBurstDue = false;
        for (; owed >= 1; owed--)
            Add(NewParticle());

        IsEmitting = Rate > 0 && clock < Duration;
    }

    private Particle NewParticle()
    {
        var direction = NewDirection();
        var position = direction * Radius.Draw(random) + Area * (new Vector3(random.Value, random.Value, random.Value) - new Vector3(0.5f));
        var velocity = direction * Speed.Draw(random) + Drift;
        return new Particle
        {
            Position = IsWorldSpace ? Node.ToWorld(position) : position,
            Velocity = IsWorldSpace ? Vector3.TransformNormal(velocity, Node.WorldMatrix) : velocity,
            Life = Life.Draw(random),
            Size = Size.Draw(random),
            Angle = Angle.Draw(random),
            Spin = Spin.Draw(random),
            Tint = Tints.Count > 0 ? random.Pick(Tints) : Color.White,
        };
    }

    private Vector3 NewDirection()
    {
        var any = random.Direction();
        if (Shape == EmitShape.Sphere)
            return any;

        var axis = Axis.Normalized();
        var across = (any - axis * Vector3.Dot(any, axis)).Normalized();
        float tilt = Shape == EmitShape.Ring ? 90 : ConeAngle * MathF.Sqrt(random.Value);
        var (sin, cos) = MathF.SinCos(tilt * Angles.ToRadians);
        return axis * cos + across * sin;
    }

    private void Add(in Particle particle)
    {
        if (count == particles.Length)
            Array.Resize(ref particles, Math.Max(Burst, count * 2 + 4));

        particles[count++] = particle;
    }
}
