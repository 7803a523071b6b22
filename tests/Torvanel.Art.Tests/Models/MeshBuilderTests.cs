/*
 * Checks the geometry of finished meshes by reading their indices three at a time as triangles.
 * The theory on solids gets a name from SolidNames, looks up its shape and expected volume in
 * Solids, and builds the mesh afresh. The other tests cover how placements apply to pieces and how
 * Split shares out triangles and corners.
 */
namespace Torvanel.Art.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Finish Paint = Color.White;
    /// <summary>
    /// An L shape of area 3, a 2 by 2 square without one 1 by 1 quarter, so a depth of 2 gives the
    /// volume 6.
    /// </summary>
    private static readonly (float, float)[] Corner = [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)];

    /// <summary>
    /// The volumes come from the usual formulas: the ellipsoid's is 4/3 π · 1 · 2 · 3 = 8π, and the
    /// torus's is 2π² · 2 · 0.5² = π². In the last entry a unit cube is doubled by the mirror and
    /// repeated three times, which makes 6.
    /// </summary>
    private static readonly Dictionary<string, (Func<MeshBuilder, MeshBuilder> Shape, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(1, 2, 3, Paint, bevel: 0.05f), 6),
        ["ellipsoid"] = (m => m.Ellipsoid(1, 2, 3, Paint, 32), 8 * MathF.PI),
        ["cone"] = (m => m.Cone(1, 3, Paint, 32), MathF.PI),
        ["torus"] = (m => m.Torus(2, 0.5f, Paint, 32, 24), MathF.PI * MathF.PI),
        ["concave outline"] = (m => m.Extrude(Corner, 2, Paint), 6),
        ["outline run backwards"] = (m => m.Slab([.. Enumerable.Reverse(Corner)], 2, Paint, 0.05f), 6),
        ["upright tube"] = (m => m.Tube([(0, 0, 0), (0, 1, 0), (0, 2, 0)], 1, 1, Paint, 32), 2 * MathF.PI),
        ["mirrored and repeated"] = (m => m.Box(1, 1, 1, Paint, 0).Turned(10, 20, 30).At(2, 0, 5).Mirrored().Ring(3), 6),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A hole, or a face that is inside out, changes the signed volume.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var (shape, expected) = Solids[name];
        // Moving a closed mesh leaves its signed volume alone, but moving one with a hole can
        // change it, so the solid is tested away from the origin.
        var mesh = shape(new MeshBuilder()).At(3, 4, 5).Build();

        float volume = 0;
        foreach (var corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var facing = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, facing) > 0));
            // This is the signed volume of the tetrahedron between the origin and the triangle.
            // Over a closed surface the parts outside the solid cancel out.
            volume += Vector3.Dot(corners[0].Position, facing) / 6;
        }

        // Flat facets and bevels cut volume away, so there is more room below than above. A
        // 32-sided polygon inside a circle covers about 99.4% of it.
        Assert.InRange(volume, expected * 0.97f, expected * 1.01f);
    }

    [Fact]
    public void A_placement_moves_only_the_newest_piece_and_scales_it_first()
    {
        var mesh = new MeshBuilder().Box(2, 2, 2, Paint, 0).Box(2, 2, 2, Paint, 0).At(10, 0, 0).Scaled(2).Build();

        // The first box stays at -1 to 1. The second grows to -2 to 2 and then moves to 8 to 12;
        // moved before scaling, it would end at 22.
        Assert.Equal((-1, 12), (mesh.Min.X, mesh.Max.X));
    }

    [Fact]
    public void A_split_gives_each_triangle_to_the_one_part_that_holds_it_and_shares_corners_within_a_part()
    {
        var ring = new MeshBuilder().Torus(4, 1, Paint, 32, 8).Build();

        // The function gives 0 to 3, one number for each quarter, while five parts are asked for,
        // so the last must come back empty.
        var quarters = MeshBuilder.Split(ring, 5, point => (point.X > 0 ? 0 : 2) + (point.Z > 0 ? 0 : 1));

        Assert.Empty(quarters[4].Indices);
        // Sorted lists keep duplicates, so a triangle that is lost or given to two parts makes
        // them differ.
        Assert.Equal(Triangles(ring).Order(), quarters.SelectMany(Triangles).Order());
        foreach (var (index, quarter) in quarters[..4].Index())
        {
            var side = new Vector3(index < 2 ? 1 : -1, 0, index % 2 == 0 ? 1 : -1);
            Assert.All(quarter.Vertices, corner => Assert.True(corner.Position.X * side.X > -0.001f && corner.Position.Z * side.Z > -0.001f));
            // Equal counts mean that no part carries a corner that its triangles don't use.
            Assert.Equal(quarter.Vertices.Length, quarter.Indices.Distinct().Count());
        }

        // Only the corners on the cuts are doubled.
        Assert.InRange(quarters.Sum(quarter => quarter.Vertices.Length), ring.Vertices.Length, ring.Vertices.Length * 1.2);
    }

    /// <summary>
    /// Triangles are compared by their corners' values, because a part numbers its corners
    /// differently from the whole mesh.
    /// </summary>
    private static IEnumerable<string> Triangles(Mesh mesh) =>
        mesh.Indices.Chunk(3).Select(triangle => string.Join(" ", triangle.Select(index => mesh.Vertices[index])));
}
