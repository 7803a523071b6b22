/*
 * Replaces a broken top with loose parts that fly off and are removed after a few seconds.
 * SetMyUnitData picks one part for each slot from the top's record and throws it as a body of its
 * own. Those bodies are listed so that each physics step can press them down as it does a whole
 * top.
 */
namespace Torvanel.Game;

/// <summary>A broken top: its parts burst apart and rattle round the bowl.</summary>
[Template(Path)]
public sealed class PvpDestroyKoma(float size) : MyClass
{
    public const string Path = "Unit/PVPDestroyKoma", BossPath = "Unit/PVPDestroyLeagueBossKoma";
    public const string PartTag = "BattleParts";

    private const float SprayDegrees = 22;

    private readonly List<RigidBody> rigidList = [];

    public PvpDestroyKoma() : this(BattleKomaController.TopSize) { }

    public void SetMyUnitData(MyUnitData top)
    {
        Node.Turned(0, Rng.Cosmetic.Range(0, 360), 0);
        foreach (var slot in Enum.GetValues<TopSlot>())
        {
            // Part types count from 1 and slots from 0, so type 1 fills slot 0. The last matching
            // code wins, and a slot without one gets its bare part.
            string code = top.equipPartsData.FindLast(code => MyUtilty.GetPartsTypeCode(code) - 1 == (int)slot)
                ?? TopModel.BareCode(slot);
            if (code != TopModel.NoCrown)
                Throw(slot, code);
        }

        After(Rng.Cosmetic.Range(3.5f, 5f), Node.Destroy);
    }

    protected override Node Layout() => new("Wreck",
        new Node("Blast", Effects.Explosion(Palette.Fire, 5 * size), Effects.Debris(Palette.Steel, 4 * size)).At(0, size, 0));

    protected override void OnPhysicsStep()
    {
        foreach (var part in rigidList)
            part.AddForce(BattleKomaController.DownForce);
    }

    [Template(BossPath)]
    private static PvpDestroyKoma LeagueBoss() => new(BattleKomaController.BossSize);

    private void Throw(TopSlot slot, string code)
    {
        var mount = TopModel.Mount(slot).Holding(Templates.Get(TopModel.PathOf(code)).Build());
        var part =
            new RigidBody { IsSmooth = true, Drag = 0.4f, AngularDrag = 1.5f, AngularVelocity = Rng.Cosmetic.Direction() * 14 };
        // The mount's offset moves to the outer node, scaled: 0.5 at size 1.8 becomes 0.9. It is
        // read before the mount is zeroed, or the part would start at the centre. The turn fans
        // the parts out, slot 2 facing 144 degrees.
        Node.AddChild(new Node(code).At(mount.LocalPosition * size).Turned(SprayDegrees, 72 * (int)slot, 0).Scaled(size)
            .Holding(mount.At(0, 0, 0)).Tagged(PartTag).OnLayer(StadiumLayers.Parts)
            .With(new SphereCollider(0.8f) { Bounciness = 0.45f, Friction = 0.4f }, part));
        // Up is the tilted direction set above, so the push has to follow the turn.
        part.AddVelocity(part.Node.Up * Rng.Cosmetic.Range(35, 120));
        rigidList.Add(part);
    }
}
