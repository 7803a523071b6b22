using static Torvanel.Art.Joint;

namespace Torvanel.Art;

/// <summary>A pet that flies beside the tops. It is centred on its origin and faces +x.</summary>
public sealed class PetModel(string code) : CreatureModel(PetFigures.Pets[code])
{
    public static IEnumerable<string> Codes => PetFigures.Pets.Keys;

    /// <summary>Where the pet's gift comes from: the fuse, the sword's tip or the mouth.</summary>
    public Node Spout => Puppet.Socket;

    /// <summary>The ball that the first pet throws, centred on its origin.</summary>
    public static Node GoldBomb() => Prop("Bomb", PetFigures.Bomb);

    /// <summary>A sword of the second pet's rain, some 4.5 long, hilt upwards, with its point at the origin.</summary>
    public static Node Sword() => Prop("Sword", PetFigures.FallingSword);

    /// <summary>
    /// A player of the idle clip, which starts by itself, and of the somersault that goes with the pet's action.
    /// </summary>
    public ClipPlayer Clips() => new(
        Puppet.Loop(Idle, 1.4f).Bob(Root, 0.3f).Sway(Torso, 5, 0, 4, lag: 0.25f).Flap(0, 14, 24, times: 4)
            .Sway(Tail, 14, 0, 0, times: 2).Sway(Crest, 6, 0, 8, lag: 0.4f),
        Puppet.Once(Attack, 0.7f, next: Idle).Move(Root, (0, 0f), (0.12f, 0, -0.25f, 0), (0.38f, 0, 0.9f, 0), (0.7f, 0f))
            .Lean(Torso, (0.1f, 0f), (0.6f, -360)).Squash(Root, (0, 1f), (0.12f, 0.75f), (0.3f, 1.15f), (0.7f, 1f))
            .Flap(0, 0, 35, times: 3))
    {
        AutoPlay = Idle,
    };
}
