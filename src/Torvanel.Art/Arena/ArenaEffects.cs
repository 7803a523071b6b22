namespace Torvanel.Art;

/// <summary>The effects of the arena's fighters and guns. A fighter's stand at its tip, and it drives along z.</summary>
public static class ArenaEffects
{
    private const float Blade = TopModel.BladeHeight;

    private static readonly Color Ember = Color.Hex(0xFF7A2E);

    public static Node Driving() => new("Driving", Effects.Swirl(Color.White.WithAlpha(0.8f), 4.6f).At(0, Blade - 0.4f, 0));

    public static Node SuperMode(Color color) => new("SuperMode",
        Effects.Aura(color, 6),
        Effects.Swirl(color, 6.2f, 3).At(0, Blade - 0.3f, 0),
        Effects.Shockwave(color, 9).RepeatingEvery(0.5f));

    public static Node BurnOut() => Effects.Smoke(Color.Hex(0x4A4658).WithAlpha(0.7f), 3.2f, rate: 10).At(0, TopModel.Height, 0);

    public static Node Clash() => new("Clash", Effects.Hit(Palette.Light, 5.5f), Effects.Shockwave(Color.White, 9, 0.3f));

    public static Node Heal() => new("Heal",
        Effects.Aura(Palette.Confirm, 6).Lasting(0.7f), Effects.StarBurst(Palette.Confirm, 7).At(0, Blade, 0));

    public static Node Knockout() => new("Knockout",
        Effects.Explosion(Ember, 8).At(0, Blade, 0), Effects.Debris(Palette.Steel, 8).At(0, Blade, 0));

    public static Node Splash() => new("Splash", Effects.Shockwave(Color.White, 16, 0.8f), Effects.Puff(Color.White, 9, 14));

    public static Node MuzzleFlash() => new("Muzzle", Effects.Flash(Ember, 7), Effects.Puff(Color.White, 5));

    /// <summary>A ring and arrows, which tell the player's top from the rest and show where it is heading.</summary>
    public static Node PlayerMark() => Effects.Decal(ArenaPictures.Heading, Color.White, 20).Named("Mark");

    /// <summary>A stripe on the ground ahead of a cannonball. It is one unit long, to be stretched along z.</summary>
    public static Node Lane() =>
        new("Lane", Effects.Decal(ArenaPictures.Lane, Palette.Warn, 1).Scaled(ArenaModels.BallRadius * 2, 1, 1).At(0, 0, 0.5f));

    public static Node BallTrail() => Effects.Trail(Ember, 2.2f, 0.25f);
}
