/*
 * Builds the shadow skill's root and the two effects it spawns. Build puts a group of bare point
 * nodes on either side; SetPoints later gathers them, and each slash runs from a point of one side
 * to a point of the other. The collider starts disabled until Run opens it.
 */
namespace Torvanel.Game;

public sealed partial class ShadowKomaSkill
{
    /// <summary>The slashes cross the main top's lane and the lanes beside it, from behind it to well ahead.</summary>
    private static readonly Vector3 Reach = new(22, 6, 18), ReachCentre = new(2, 1.5f, 0);

    private static readonly Color Shade = Color.Hex(0x6A2BC2);

    private Node leftObj = null!;
    private Node rightObj = null!;
    private BoxCollider col = null!;

    /// <summary>
    /// The slash effect lives 0.5 s, longer than its 0.3 s move in Run, so it arrives before it
    /// despawns.
    /// </summary>
    [Family]
    private static IEnumerable<Template> Templates() =>
    [
        new("Skill/ShadowKomaSkill_01", Build),
        new("Skill/ShadowKomaEffect_01", () => new Node("ShadowKomaEffect",
                TopModel.Complete(10).Scaled(0.85f),
                Effects.Trail(Shade, 2.4f, 0.25f).At(0, TopModel.BladeHeight, 0),
                Effects.Aura(Shade, 3.5f).Lasting(0.45f))
            .With(new AutoDespawn(0.5f))),
        new("Skill/ShadowKomaHitEffect_01", () => new Node("ShadowKomaHit",
                Effects.Hit(Shade, 3.2f).At(0, 1.5f, -1), Effects.Sparks(Palette.Dark, 3, count: 6).At(0, 1.5f, -1))
            .With(new AutoDespawn(0.4f))),
    ];

    private static Node Build()
    {
        var skill = new ShadowKomaSkill();
        skill.col = new BoxCollider(Reach.X, Reach.Y, Reach.Z) { IsTrigger = true, Centre = ReachCentre, Enabled = false };
        return new Node("ShadowKomaSkill_01",
                skill.leftObj = new Node("Left", [.. Points(-8, -5)]),
                skill.rightObj = new Node("Right", [.. Points(7, 12)]))
            .With(skill.col, skill);
    }

    /// <summary>
    /// Gives eight points, four rows of two. Each row shifts x by a fifth of its z: x = -8 becomes
    /// -9.2 at z = -6 and -6.8 at z = 6.
    /// </summary>
    private static IEnumerable<Node> Points(float nearX, float farX) =>
        from z in (float[])[-6, -2, 2, 6]
        from x in (float[])[nearX, farX]
        select new Node("Point").At(x + z * 0.2f, 0, z);
}
