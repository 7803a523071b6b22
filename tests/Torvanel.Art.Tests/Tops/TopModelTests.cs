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
            Assert.All(PartsFor(slot), mesh => Assert.InRange(mount.ToWorld(mesh.Min).Y, -0.001f, reached + 0.001f));
            reached = PartsFor(slot).Min(mesh => mount.ToWorld(mesh.Max).Y);
        }
    }

    private static IEnumerable<Mesh> PartsFor(TopSlot slot) =>
        Enumerable.Range(0, PartModels.GroupCount).Select(group => Meshes[PartModels.Code(group, slot)]);
}
