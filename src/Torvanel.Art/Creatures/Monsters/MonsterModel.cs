namespace Torvanel.Art;

/// <summary>A stage monster. It stands on y = 0 and faces the tops, which come from -x.</summary>
public sealed class MonsterModel : CreatureModel
{
    public const string Win = "Monster_Win_01";

    /// <summary>The seconds from the start of an attack to its blow, or to the release of the projectile.</summary>
    public const float ImpactTime = 0.2f;

    private readonly MonsterSpecies species;

    public MonsterModel(string code) : this(Bestiary.Monsters[code])
    {
    }

    private MonsterModel(MonsterSpecies species) : base(species)
    {
        this.species = species;
        if (species.Projectile is { } projectile)
            (Hand, Projectile) = (Puppet.Socket.Named("Hand"), Prop("Obj", projectile));
    }

    public static IEnumerable<string> Codes => Bestiary.Monsters.Keys;

    /// <summary>A thrower's palm, which swings with its arm. Null for the others.</summary>
    public Node? Hand { get; }

    /// <summary>What a thrower throws, centred on its origin. It is not part of the body, and has no parent yet.</summary>
    public Node? Projectile { get; }

    /// <summary>A player of the idle, attack and victory clips. It idles by itself, and again after each attack.</summary>
    public ClipPlayer Clips(Action? onImpact = null) =>
        new(MonsterActs.Idle(Puppet, species.Gait), MonsterActs.Attack(Puppet, species)
            .Event(ImpactTime, onImpact), MonsterActs.Win(Puppet))
        {
            AutoPlay = Idle,
        };
}
