namespace Torvanel.Art;

/// <summary>A battle boss with the pieces that its attack pattern works. It stands on y = 0 and faces -x.</summary>
public sealed class BossModel : CreatureModel
{
    public const string TankShot = "Tank_Atk_01", TrainRam = "BattleBoss_Train_Atk_01";

    private readonly BossPlan plan;

    public BossModel(string code) : this(BossRoster.Bosses[code])
    {
    }

    private BossModel(BossSpecies species) : base(species)
    {
        plan = species.Plan;
        var glow = Color.Hex(species.Livery.Glow);
        (Action, var attackEffect) = plan.Arm(Puppet, glow);
        var ambience = Puppet.Facing.AddChild(new Node("Ambience",
            plan.Exhaust is { } exhaust ? Effects.Smoke(species.Livery.IsDread ? glow : Color.White, 4, rate: 5)
                .At(exhaust) : null,
            species.Livery.IsDread ? Effects.Aura(glow, 9) : null));
        DieHide = [attackEffect, ambience];
    }

    public static IEnumerable<string> Codes => BossRoster.Bosses.Keys;

    /// <summary>The name of the attack pattern that this model is made for.</summary>
    public string Pattern => plan.Pattern;

    /// <summary>
    /// What the pattern works. The castle's volley and the truck's storm are hidden effects; the bunker's holds the hidden
    /// "Fire"; the golems' plays "Attack" and holds the hidden "AttackEffect"; the tank's and the train's play a clip.
    /// </summary>
    public Node Action { get; }

    /// <summary>The effects that must not outlive the boss.</summary>
    public IReadOnlyList<Node> DieHide { get; }

    /// <summary>A player of the idle clip, which starts by itself. It leaves alone the joints that attacks move.</summary>
    public ClipPlayer Clips() => new(plan.Idle(Puppet)) { AutoPlay = Idle };
}
