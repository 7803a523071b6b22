/*
 * Checks that the camera keeps the main top well placed and shows no edge of the land except the
 * far one, in each pose of the view. A pose is applied to a fresh StageView, whose rig is then set
 * at both ends of a segment's run. The sides of the picture are cast onto the ground and compared
 * with the measured bounds of the land.
 */
namespace Torvanel.Game.Tests;

public sealed class StageViewTests
{
    private static readonly Dictionary<string, Action<StageView>> Poses = new()
    {
        ["at rest"] = _ => { },
        ["zoomed in"] = view => view.Zoom.At(0, -10, 1.5f),
        ["hero view"] = view => view.Hero.At(0, 1.1f, 1.1f).Turned(10, 0, 0),
        ["stage clear"] = view => view.Rig.Turned(0, 20, 0),
        ["shaken left"] = view => view.Shake.Turned(7, -7, 0),
        ["shaken right"] = view => view.Shake.Turned(-7, 7, 0),
    };

    /// <summary>
    /// Passes only the names to the theory, which looks up the action itself.
    /// </summary>
    public static TheoryData<string> PoseNames => [.. Poses.Keys];

    [Theory]
    [MemberData(nameof(PoseNames))]
    public void The_main_top_is_in_view_and_the_land_ends_only_at_its_far_rim(string pose)
    {
        using var game = Play.Bare();
        var land = Templates.Get(StageBackdrop.PathOf("Stage_1")).Instantiate().GetAll<MeshRenderer>()
            .Where(renderer => renderer.Node.Parent!.Name == "Ground").ToList();
        var min = land.Select(piece => piece.Node.ToWorld(piece.Mesh.Min)).Aggregate(Vector3.Min);
        var max = land.Select(piece => piece.Node.ToWorld(piece.Mesh.Max)).Aggregate(Vector3.Max);
        var view = new StageView();
        Poses[pose](view);
        Scenes.Root.AddChild(view.Rig);

        // From the starting line to where the first segment jumps ahead.
        foreach (float x in new[] { -2, StageBackdrop.SegmentLength })
        {
            view.Rig.At(x, 0);
            var top = view.Camera.WorldToViewport(view.Rig.Position);
            Assert.InRange(top.X, 0.05f, 0.6f);
            Assert.InRange(top.Y, 0.28f, 0.65f);

            // Even numbers take the left edge and odd ones the right, while i / 2 / 100f climbs
            // from 0 to 1 in steps of 0.01: number 201 gives (1, 1).
            var edges = Enumerable.Range(0, 202).Select(i => view.Camera.RayThrough(new Vector2(i % 2, i / 2 / 100f)));
            // Only rays pointing down can meet the ground at Y = 0. From height 5 with a slope of
            // -0.5 the point lies 10 directions ahead.
            var seen = edges.Where(ray => ray.Direction.Y < 0)
                .Select(ray => ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y));
            // Points at or beyond the far rim are excused, but nearer ones must lie within the
            // land.
            Assert.DoesNotContain(seen, point => point.Z < max.Z && (point.Z < min.Z || point.X < min.X || point.X > max.X));
        }
    }
}
