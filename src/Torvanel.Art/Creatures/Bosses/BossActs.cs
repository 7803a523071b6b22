/*
 * Supplies the idle and arming functions that BossRoster puts into each BossPlan. BossModel calls
 * the arming function once, in its constructor; it hangs effects on the puppet and returns the
 * piece to work and the effect to hide at death. The idle function runs in Clips and returns a
 * looping act. Attack clips have a player of their own, so an idle must not drive a joint that its
 * boss's attack moves.
 */
using static Torvanel.Art.Joint;

namespace Torvanel.Art;

/// <summary>How battle bosses idle, and their weapons.</summary>
internal static class BossActs
{
    /// <summary>The turn from a boss's own heading to the track, along which it shoots.</summary>
    private const float Aim = 270 - CreatureModel.FoeHeading;

    public static Act Loom(Puppet puppet) => puppet.Loop(CreatureModel.Idle, 2)
        .Breathe(Torso, 0.025f).Flap(3, 0, 3, lag: 0.2f).Sway(Crest, 0, 22, 0, times: 3).Bob(Jaw, 0.5f, times: 2);

    public static Act Scan(Puppet puppet) => puppet.Loop(CreatureModel.Idle, 3)
        .Breathe(Torso, 0.02f, times: 2).Sway(Head, 0, 9, 0).Sway(Crest, 0, 70, 0);

    public static Act Heave(Puppet puppet) => puppet.Loop(CreatureModel.Idle, 2.2f)
        .Breathe(Root, 0.025f).Sway(Root, 0, 4, 0, lag: 0.25f).Sway(Head, 3, 5, 3, lag: 0.15f);

    /// <summary>
    /// Serves both the tank and the train, so it shakes Root and leaves Torso and Jaw to Cannon and
    /// Ram.
    /// </summary>
    public static Act Rumble(Puppet puppet) => puppet.Loop(CreatureModel.Idle, 2.4f)
        .Breathe(Root, 0.014f, times: 8).Sway(Head, 0, 8, 0).Sway(Crest, 0, 0, 6, times: 4).Breathe(Crest, 0.09f, times: 4);

    public static Act Bounce(Puppet puppet) => puppet.Loop(CreatureModel.Idle, 1.2f)
        .Bob(Torso, 0.25f, times: 2).Sway(Torso, 1.5f, 0, 2.5f).Breathe(Crest, 0.05f, times: 4);

    public static (Node, Node) Volley(Puppet puppet, Color glow)
    {
        var gun = BossFigures.CastleGun;
        var muzzle = puppet.Facing.AddChild(new Node("Volley").Hidden());
        // The guns toe in: at x = 3.1 the yaw is Aim - 22, at x = -3.1 it is Aim + 22.
        foreach (float side in (float[])[-1, 1])
            muzzle.AddChild(Barrage(glow).At(side * gun.X, gun.Y, gun.Z).Turned(22, Aim - side * 22, 0));

        return (muzzle, muzzle);
    }

    public static (Node, Node) Flamethrower(Puppet puppet, Color glow)
    {
        // The socket's local position fits here only because the bunker's socket is on Head too;
        // there the flame also follows Scan's sweep.
        var fire = puppet[Head].AddChild(Effects.Jet(glow, 7).Named("Fire").At(puppet.Socket.LocalPosition).Turned(42, Aim, 0)
            .Hidden());
        return (puppet[Head], fire);
    }

    public static Func<Puppet, Color, (Node, Node)> Slam(float impactTime) => (puppet, glow) =>
    {
        var quake = new Node("AttackEffect",
            Effects.Shockwave(glow, 14), Effects.Puff(Color.Hex(0xE8D8BC), 5).At(0, 0.9f, 0),
            Effects.Debris(Color.Hex(0x9A8468), 8), Effects.Hit(glow, 6));
        // An impact at 0.4 s raises the arms until 0.26, holds the blow until 0.55 and ends at
        // 0.85.
        var (raised, rest, end) = (impactTime * 0.65f, impactTime + 0.15f, impactTime + 0.45f);
        // The event at 0 hides the quake as each blow starts, so that a replay does not begin with
        // the last one showing.
        var blow = puppet.Once(CreatureModel.Attack, end)
            .Turn(Torso, (0, 0f), (raised, -16, 0, 0), (impactTime, 30, Aim / 2, 0, Ease.InCubic), (rest, 26, Aim / 2, 0),
                (end, 0f))
            .TurnArms((0, 0f), (raised, -165, 0, -8), (impactTime, -68, 0, -20, Ease.InCubic), (rest, -64, 0, -20), (end, 0f))
            .Event(0, () => quake.Active = false);
        return (Performing(puppet, blow).Holding(quake.At(1.2f, 0.2f, 4.4f).Hidden()), quake);
    };

    public static (Node, Node) Cannon(Puppet puppet, Color glow)
    {
        var blast = puppet.Socket.AddChild(Effects.Explosion(glow, 6).Hidden());
        var shot = puppet.Once(BossModel.TankShot, 0.55f)
            .Move(Jaw, (0, 0f), (0.05f, 0, 0, -1.2f, Ease.OutQuad), (0.55f, 0f))
            .Lean(Torso, (0, 0f), (0.08f, -11, Ease.OutQuad), (0.3f, 4), (0.55f, 0f))
            .Event(0, blast.Replay);
        return (Performing(puppet, shot), blast);
    }

    public static (Node, Node) Ram(Puppet puppet, Color glow)
    {
        var sparks = puppet.Socket.AddChild(new Node("Sparks", Effects.Sparks(glow, 7), Effects.Puff(Color.White, 4, count: 4))
            .Hidden());
        // The sparks start at 0.04 s, just before full reach at 0.06, and ride along because the
        // train's socket is on Torso.
        var thrust = puppet.Once(BossModel.TrainRam, 0.18f)
            .Move(Torso, (0, 0f), (0.06f, 0.4f, 0.1f, 1.1f, Ease.OutQuad), (0.18f, 0f))
            .Lean(Torso, (0, 0f), (0.06f, -3), (0.18f, 0f))
            .Event(0.04f, sparks.Replay);
        return (Performing(puppet, thrust), sparks);
    }

    public static (Node, Node) Storm(Puppet puppet, Color glow)
    {
        const int bolts = 5;
        const float reach = 8.5f;
        var coil = BossFigures.TruckCoil;
        var storm = puppet.Facing.AddChild(new Node("Storm", Effects.Glow(glow, 6).At(0, coil.Y, 0)).At(0, 0, coil.Z).Hidden());
        for (int i = 0; i < bolts; i++)
        {
            // Five bolts stand 72 degrees apart: i = 1 lands at about (8.1, 0, 2.6) from the
            // coil's foot.
            var ground = Angles.Euler(0, 360f * i / bolts, 0).Rotate(Vector3.UnitZ * reach);
            storm.Holding(
                Effects.Lightning(glow, Vector3.UnitY * coil.Y, ground, 0.6f, float.PositiveInfinity),
                Effects.Glow(glow, 2).At(ground + Vector3.UnitY * 0.8f));
        }

        return (storm, storm);
    }

    private static Node Barrage(Color glow) => new("Barrage",
        Effects.Jet(glow, 2),
        Effects.Sparks(Color.Lerp(glow, Palette.Light, 0.6f), 16, count: 3).RepeatingEvery(0.2f).Tuned(shots =>
            (shots.Shape, shots.Axis, shots.ConeAngle, shots.Speed, shots.Drag) = (EmitShape.Cone, Vector3.UnitZ, 6, 18, 0)));

    /// <summary>
    /// Returns Facing itself, so Slam can hang its quake beside the player.
    /// </summary>
    private static Node Performing(Puppet puppet, Act attack) => puppet.Facing.With(new ClipPlayer(attack));
}
