namespace Torvanel.Art;

/// <summary>The photo studio: a wide podium ringed by lit columns, with a raised step for the top at the back.</summary>
public static class StudioSet
{
    private const float ColumnHeight = 15, ColumnRing = 21, StepHeight = 1.6f;

    private static readonly Lazy<Mesh> ColumnMesh = MeshBuilder.Lazy(m => m
        .Cylinder(0.85f, ColumnHeight, 0x3B4FC4, sides: 16, bevel: 0.2f).At(0, ColumnHeight / 2, 0)
        .Cylinder(1.3f, 0.8f, 0x2A3568, sides: 16, bevel: 0.2f).At(0, 0.4f, 0)
        .Torus(1, 0.26f, Finish.Metal(0xFFC933)).At(0, 1, 0)
        .Torus(1, 0.26f, Finish.Metal(0xFFC933)).At(0, ColumnHeight - 0.4f, 0)
        .Sphere(1.05f, Finish.Glowing(0x8FE9FF), 14).At(0, ColumnHeight + 0.9f, 0));

    private static readonly Lazy<Mesh> StepMesh = MeshBuilder.Lazy(m => m
        .Cylinder(2.6f, StepHeight, 0x4157B8, sides: 32, bevel: 0.2f).At(0, StepHeight / 2, 0)
        .Torus(2.6f, 0.2f, Finish.Metal(0xFFC933), sides: 32).At(0, StepHeight - 0.1f, 0)
        .Sphere(0.22f, Finish.Glowing(0x8FE9FF), 8).At(0, StepHeight / 2, 2.65f).Ring(12));

    /// <summary>The height of the top of the raised step.</summary>
    public static float Step => StepHeight;

    public static Node Backdrop() => new Node("StudioSet",
        Showroom.Podium(14),
        new Node("Columns").Holding(Enumerable.Range(0, 7).Select(Column)));

    /// <summary>A low round step; its top is at <see cref="Step"/>.</summary>
    public static Node RaisedStep() => new Node("Step").With(new MeshRenderer(StepMesh.Value, Shader.Prop));

    private static Node Column(int place)
    {
        float heading = -75 + place * 25;
        return new Node("Column", Effects.Glow(Color.Hex(0x8FE9FF).WithAlpha(0.5f), 6).At(0, ColumnHeight + 0.9f, 0))
            .With(new MeshRenderer(ColumnMesh.Value, Shader.Prop))
            .At(Angles.Euler(0, heading, 0).Rotate(Vector3.UnitZ) * ColumnRing);
    }
}
