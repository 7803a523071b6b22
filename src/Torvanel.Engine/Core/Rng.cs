namespace Torvanel.Engine;

/// <summary>The running game's two generators. They are apart so that a new sparkle never changes a drop.</summary>
public static class Rng
{
    /// <summary>For everything that can change the outcome of play.</summary>
    public static RandomSource Game => World.Current.GameRandom;

    /// <summary>For looks only.</summary>
    public static RandomSource Cosmetic => World.Current.CosmeticRandom;
}
