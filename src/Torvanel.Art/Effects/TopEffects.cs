namespace Torvanel.Art;

/// <summary>What a running top carries with it. All stand at the top's tip, and the top runs along x.</summary>
public static class TopEffects
{
    private const float Blade = TopModel.BladeHeight;

    private static readonly Color Wind = Color.White.WithAlpha(0.75f);
    private static readonly Color Cyan = Color.Hex(0x1FB8FF);
    private static readonly Color Amber = Color.Hex(0xFF7A14);

    /// <summary>A hidden child for each speed level from 0 to 5. Sub tops get a plainer set.</summary>
    public static Node SpeedLevels(bool isMain) =>
        new Node("Levels").Holding(Enumerable.Range(0, 6).Select(level => (isMain ? Grand(level) : Plain(level)).Hidden()));

    /// <summary>The cut of the blade at each hit.</summary>
    public static Node Slash() => new("Slash", Effects.Shockwave(Wind, 5, 0.18f).At(0.3f, Blade, 0));

    public static Node SpeedUp() => new("SpeedUp",
        Effects.Shockwave(Cyan, 10), Effects.Ring(Color.White, 7, 0.3f).At(0, Blade, 0),
        Effects.Sparks(Cyan, 8, 12).At(0, Blade, 0));

    /// <summary>The smoke of a spent top. It waits to be played.</summary>
    public static Node BurnOut() => new Node("BurnOut",
            Effects.Smoke(Color.Hex(0x4A4658).WithAlpha(0.8f), 4, rate: 14).At(0, TopModel.Height, 0),
            Effects.Sparks(Palette.Fire, 3.5f, 3).RepeatingEvery(0.3f).At(0, Blade, 0))
        .Tuned(emitter => emitter.PlaysOnEnable = false);

    public static Node JumpTrail() => Effects.Trail(Palette.Light, 2.4f, 0.45f);

    private static Color ColorOf(int level) => level switch { <= 2 => Color.White, 3 => Cyan, 4 => Amber, _ => Palette.Light };

    private static Node Plain(int level) => new($"Level_{level}",
        level >= 1 ? Effects.Trail(ColorOf(level).WithAlpha(0.7f), 0.15f + 0.15f * level, 0.35f).At(0, 0.25f, 0) : null,
        level >= 2 ? Leaning(level, Effects.Swirl(ColorOf(level), 4.6f, 0.6f * level).At(0, Blade - 0.2f, 0)) : null,
        level >= 4 ? Wake(ColorOf(level), 0.4f * level) : null);

    private static Node Grand(int level) => Plain(level).Holding(
        level >= 1 ? Effects.Swirl(Wind, 2 + 0.6f * level, 1 + 0.4f * level) : null,
        level is >= 1 and <= 3 ? Dust(level) : null,
        level >= 2 ? Slipstream(level) : null,
        level >= 3 ? Leaning(level, Effects.Swirl(ColorOf(level), 3.4f + 0.9f * level, 2.7f).At(0, Blade - 0.5f, 0)) : null,
        level >= 3 ? Grinding(ColorOf(level), 14 * level) : null,
        level == 3 ? Wake(Cyan, 2.6f) : null,
        level == 4 ? Comet(3.8f) : null,
        level >= 5 ? Blaze() : null);

    private static Node Slipstream(int level) => Effects.Streaks(ColorOf(level), 3.5f + 0.6f * level, 9 * level)
        .Tuned(streaks => streaks.Size *= 1.3f).At(0, Blade, 0);

    /// <summary>Fire that streams back from the blade. It lies beyond the top, so that it never hides it.</summary>
    private static Node Comet(float length) => Effects.Flame(Palette.Fire, length)
        .Tuned(tongues => (tongues.Angle, tongues.Rate) = ((68, 92), 26)).At(1.2f, Blade - 0.5f, 1.5f).Turned(0, 0, 82);

    private static Node Leaning(int level, Node effect) => new Node("Lean", effect).Turned(0, 0, 7 - 7 * level);

    private static Node Wake(Color color, float width) => Effects.Trail(color, width, 0.45f).At(-0.4f, Blade, 0.6f);

    private static Node Dust(int level) => Effects.Smoke(Color.White.WithAlpha(0.55f), 1.6f + 0.3f * level, 5 + 4 * level)
        .Tuned(dust => dust.Life = (0.35f, 0.55f)).At(-0.2f, 0.2f, 0);

    /// <summary>Sparks thrown back from where the tip meets the ground.</summary>
    private static Node Grinding(Color color, float rate) => Effects.Sparks(color, 4).Tuned(sparks =>
    {
        (sparks.Burst, sparks.Rate, sparks.Radius, sparks.Drag) = (0, rate, 0, 2);
        (sparks.Shape, sparks.Axis, sparks.ConeAngle) = (EmitShape.Cone, Vector3.Normalize(new Vector3(-1, 0.5f, 0)), 28);
    }).At(0, 0.15f, 0);

    /// <summary>Super mode: a comet with the top for its head, and lightning along its flanks.</summary>
    private static Node Blaze() => new("Blaze",
        Effects.Decal(EffectPictures.Glow, Palette.Light.WithAlpha(0.8f), 7),
        Comet(6),
        Effects.Shockwave(Palette.Light, 9).RepeatingEvery(0.3f),
        Effects.Twinkles(Palette.Light, 6, 10).Tuned(stars => stars.Size *= 0.6f).At(0, Blade, 0),
        Effects.Lightning(Cyan, new Vector3(2.6f, 2.2f, 0), new Vector3(-2.6f, 4.2f, 0), 0.3f, float.PositiveInfinity),
        Effects.Lightning(Cyan, new Vector3(2.2f, 0.6f, -1), new Vector3(-3, 0.4f, -2), 0.25f, float.PositiveInfinity));
}
