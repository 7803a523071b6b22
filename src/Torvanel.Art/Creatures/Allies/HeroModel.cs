using static Torvanel.Art.Joint;

namespace Torvanel.Art;

/// <summary>A hero who rides on a top. Its feet are at y = 0, and it strikes towards +x.</summary>
public sealed class HeroModel : CreatureModel
{
    public const float ImpactTime = 0.22f, AttackLength = 0.4f;

    private const float WindUp = 0.13f, FollowThrough = 0.29f;

    /// <summary>The turn from the resting heading, which shows the face, towards the track.</summary>
    private const float Aim = -48;

    public HeroModel(string code) : base(HeroFigures.Heroes[code])
    {
    }

    public static IEnumerable<string> Codes => HeroFigures.Heroes.Keys;

    /// <summary>The far end of the weapon, for a trail.</summary>
    public Node WeaponTip => Puppet.Socket;

    /// <summary>A player of the idle and attack clips. It idles by itself, and again after each attack.</summary>
    public ClipPlayer Clips(Action? onImpact = null, Action? onEnd = null) =>
        new(Ride(), Swing().Event(ImpactTime, onImpact).Event(AttackLength, onEnd)) { AutoPlay = Idle };

    private Act Ride() => Puppet.Loop(Idle, 1.2f)
        .Breathe(Root, 0.03f, times: 2).Sway(Torso, 0, 0, 3).Sway(Head, 0, 4, 3, lag: 0.15f).Flap(5, 0, 5, times: 2)
        .Sway(Tail, 10, 6, 0, times: 4);

    private Act Swing() => Puppet.Once(Attack, AttackLength, next: Idle)
        .Move(Root, (0, 0f), (WindUp, 0, 0.45f, -0.15f, Ease.OutQuad), (ImpactTime, -0.5f, 0, 0.4f, Ease.InQuad),
            (AttackLength, 0f))
        .Squash(Root, (0, 0.88f), (WindUp, 1.12f), (ImpactTime, 0.86f), (AttackLength, 1f))
        .Turn(Torso, (0, 0f), (WindUp, -16, 20, 0), (ImpactTime, 22, Aim, 0, Ease.InQuad), (FollowThrough, 24, Aim, 0),
            (AttackLength, 0f))
        .TurnArms((0, 0f), (WindUp, -75, 0, 25), (ImpactTime, 70, 0, 15, Ease.InQuad), (FollowThrough, 85, 0, 10),
            (AttackLength, 0f))
        .Move(ArmRight, (0, 0f), (WindUp, 0.1f, 0.3f, 0), (ImpactTime, 0, 0.25f, 0.6f), (AttackLength, 0f))
        .Lean(Tail, (0, 0f), (WindUp, -15), (FollowThrough, 30), (AttackLength, 0f));
}
