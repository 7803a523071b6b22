namespace Torvanel.Art;

/// <summary>A kind of monster: its figure, how it moves, and what it throws, if anything.</summary>
internal sealed class MonsterSpecies(Gait gait, Func<Figure> build, Lazy<Mesh>? projectile = null)
    : Species(CreatureModel.FoeHeading, build)
{
    public Gait Gait => gait;
    public Lazy<Mesh>? Projectile => projectile;
}

/// <summary>How a monster moves while it waits for a top.</summary>
internal enum Gait { Hop, Waddle, Scuttle, Float, Rock }
