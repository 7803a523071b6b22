/*
 * Offers the rails, barricades and boulders as templates, each modelled round the boss's place and
 * then moved to BossX. Negative x is therefore the side that the boss faces.
 */
namespace Torvanel.Art;

/// <summary>What stands round a battle boss. The boss table names these; all keep out of the main top's lane.</summary>
public static class BossScenery
{
    /// <summary>Where along the track a battle boss waits.</summary>
    public const float BossX = 100;

    private const uint Timber = 0x7A4E34, Iron = 0x8E9AB8;

    /// <summary>
    /// The barricades at z = 9 stand at x = -4, -10 and -16, so at 96, 90 and 84 along the track.
    /// </summary>
    [Family]
    private static IEnumerable<Template> All() =>
    [
        Piece("Rails", m => m.Group(track => track
            .Box(5.4f, 0.14f, 0.7f, Timber, bevel: 0).At(0, 0.07f, -34).Row(26, 0, 0, 1.5f)
            .Box(0.3f, 0.2f, 39, Finish.Metal(Iron), bevel: 0).At(1.8f, 0.2f, -15).Mirrored())
            .Turned(0, CreatureModel.FoeHeading, 0)),
        Piece("Barricades", m => m.Group(side => side
            .Group(Hedgehog).Turned(0, 20, 0).At(-4, 0, 9).Row(3, -6, 0, 0.5f)
            .Group(Hedgehog).Turned(0, 50, 0).At(-5, 0, -9).Row(2, -7, 0, -1))),
        Piece("Boulders", m => m
            .Rock(1.7f, 0x8C7F96, seed: 2).At(-4, 0.6f, 9).Rock(1, 0xA395A8, seed: 5).At(-7, 0.3f, 8)
            .Rock(1.3f, 0x7C7088, seed: 7).At(-13, 0.4f, 10).Rock(1.2f, 0x8C7F96, seed: 9).At(-4, 0.3f, -9)
            .Rock(0.7f, 0xA395A8, seed: 4).At(-6, 0.2f, -10)),
    ];

    /// <summary>
    /// Three crossed beams; their feet sink about 0.08 into the ground.
    /// </summary>
    private static MeshBuilder Hedgehog(MeshBuilder m) =>
        m.Box(0.35f, 2.8f, 0.35f, Finish.Metal(Iron), bevel: 0).Turned(0, 0, 50).At(0, 0.95f, 0).Ring(3);

    private static Template Piece(string name, Func<MeshBuilder, MeshBuilder> model)
    {
        // Made outside the factory, so the mesh is built at first use and shared by later nodes.
        var mesh = MeshBuilder.Lazy(model);
        return new Template("Unit/BattleBoss/" + name,
            () => new Node(name).With(new MeshRenderer(mesh.Value, Shader.Prop)).At(BossX, 0));
    }
}
