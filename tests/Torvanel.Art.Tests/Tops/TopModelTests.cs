/*
 * Measures the meshes of parts and crowns for triangle count, fit and icon size. Meshes holds them
 * by template name, and PartsFor picks one slot's parts out of it by code, so names and codes must
 * agree. The tests on mixes use the extremes of each slot instead of trying every combination.
 */
using System.Text.RegularExpressions;

namespace Torvanel.Art.Tests;

public sealed class TopModelTests
{
    private const int MostTriangles = 3000;

    private static readonly Dictionary<string, Mesh> Meshes = PartModels.All().Concat(CrownModels.All())
        .Where(template => template.Name != TopModel.NoCrown)
        .ToDictionary(template => template.Name, template => template.Build().Get<MeshRenderer>().Mesh);

    [Fact]
    public void The_heaviest_mix_of_parts_is_light_enough()
    {
        // Slots are chosen independently, so the heaviest part of each slot together make the
        // heaviest mix.
        int triangles = PartModels.Slots.Sum(slot => PartsFor(slot).Max(mesh => mesh.Indices.Length / 3));

        Assert.InRange(triangles, 1, MostTriangles);
    }

    [Fact]
    public void Any_mix_of_parts_stands_on_the_ground_without_a_gap()
    {
        float reached = 0;
        foreach (var slot in PartModels.Slots.Reverse())
        {
            var mount = TopModel.Mount(slot);
            // The slots are climbed from the ground up, and reached is the lowest top among the
            // parts of the slot below. With tops at 0.5 and 0.6, every part above must begin at
            // 0.5 or lower to touch both.
            Assert.All(PartsFor(slot), mesh => Assert.InRange(mount.ToWorld(mesh.Min).Y, -0.001f, reached + 0.001f));
            reached = PartsFor(slot).Min(mesh => mount.ToWorld(mesh.Max).Y);
        }
    }

    /// <summary>
    /// The pattern's (?!00) leaves out group 00, so Parts_09_01 is tested in the first row and
    /// Parts_00_01 is not.
    /// </summary>
    [Theory]
    [InlineData("Parts_(?!00).._01", -40, 4, 0)]
    [InlineData("Parts_(?!00).._02", -40, 3, 0)]
    [InlineData("Parts_(?!00).._03", -40, 2.5f, 0)]
    [InlineData("Parts_(?!00).._04", -40, 2.75f, 0.75f)]
    [InlineData("Crown", -45, 2.5f, 0)]
    public void An_icon_fills_its_cell_and_stays_inside(string codes, float pitch, float scale, float lift)
    {
        Assert.All(Meshes.Keys.Where(code => Regex.IsMatch(code, codes)), code =>
        {
            var icon = new MeshBuilder().Add(Meshes[code]).Turned(pitch, -30, 20).Scaled(scale).At(0, lift, 0).Build();
            // This is the furthest reach from the middle on either side: a mesh from -0.3 to 0.4
            // reaches 0.4.
            var reach = Vector3.Max(-icon.Min, icon.Max);
            Assert.InRange(Math.Max(reach.X, reach.Y) / (TopModel.IconCell / 2), 0.65f, 1);
        });
    }

    private static IEnumerable<Mesh> PartsFor(TopSlot slot) =>
        Enumerable.Range(0, PartModels.GroupCount).Select(group => Meshes[PartModels.Code(group, slot)]);
}
