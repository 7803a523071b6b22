using static Torvanel.Art.Joint;

namespace Torvanel.Art;

/// <summary>
/// The dragon of the skill. Its template stands on the main top; it hovers above and breathes at the track ahead.
/// </summary>
public sealed class DragonModel : CreatureModel
{
    public const string FlyIn = "Dragon_Left_Forward", Breathe = "Dragon_FireBreath", Fly = "Dragon_NoFireBreath";

    /// <summary>The times within one round of the breathing clip at which the fire starts and stops.</summary>
    public const float FireStart = 0.5f, FireEnd = 2.1f;

    /// <summary>Where the fly-in leaves the body.</summary>
    public static readonly Vector3 Perch = new(1.5f, 7, 5);

    private const float Heading = 122, Round = 2.6f;

    private static readonly Species Dragon = new(Heading, DragonFigure.Build);

    public DragonModel() : base(Dragon)
    {
        Body.LocalPosition = Perch;
        Fire = Puppet.Socket.AddChild(Effects.Jet(Palette.Fire, 9.5f).Named("Fire").Turned(14, 0, 0).Hidden());
    }

    /// <summary>The breath, which comes from the mouth. It is hidden, and no clip shows it.</summary>
    public Node Fire { get; }

    /// <summary>
    /// A player of the three clips; only the fly-in moves the body. Wings strike twice on the way in. In each round of breathing
    /// the dragon inhales, fires, and ends the breath once the fire has died down.
    /// </summary>
    public ClipPlayer Clips(Action? onWingBeat = null, Action? onInhale = null, Action? onFire = null,
        Action? onBreathEnd = null) => new(
        Arrival().Event(1.9f, onWingBeat).Event(2.65f, onWingBeat),
        Breath().Event(0.05f, onInhale).Event(FireStart, onFire).Event(Round - 0.05f, onBreathEnd),
        Flying(Puppet.Loop(Fly, 0.65f), beats: 1));

    private static Act Flying(Act act, int beats) => act
        .Flap(0, 6, 28, beats).Bob(Root, 0.5f, beats, lag: 0.4f).Sway(Tail, 9, 10, 0, beats, lag: 0.2f);

    private static Key[] Heave(float inhaled, float firing) =>
        [(0, 0f), (FireStart - 0.12f, inhaled), (FireStart + 0.05f, firing), (1.3f, firing * 0.8f), (FireEnd, firing),
            (Round, 0f)];

    private Act Arrival()
    {
        var act = Flying(Puppet.Once(FlyIn, 3, next: Fly), beats: 4)
            .Turn(Torso, (0, 22, 0, 25), (1.5f, 8, 0, -8), (2.2f, -16, 0, 0), (3, 0f))
            .Lean(Jaw, (1.7f, 0f), (2.1f, 32), (2.6f, 32), (3, 0f));
        act.Clip.Move(Body, (0, Perch + new Vector3(-20, 9, 6)), (1.8f, Perch + new Vector3(1, -1.5f, 0), Ease.OutSine),
            (3, Perch));
        return act;
    }

    private Act Breath() => Flying(Puppet.Loop(Breathe, Round), beats: 4)
        .Lean(Torso, Heave(-12, 10)).Lean(Head, Heave(-24, 24)).Lean(Jaw, Heave(4, 34));
}
