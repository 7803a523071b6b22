namespace Torvanel.Art;

/// <summary>The finished meshes of one segment of a backdrop, in chunks small enough to be culled.</summary>
internal sealed record Segment(Mesh[] Ground, Mesh[] Props, Mesh Stains, IReadOnlyList<(Mesh Mesh, Vector3 Place)> Wheels)
{
    private const float WheelTurnSeconds = 7;

    /// <summary>Shadows on the ground are drawn before every other see-through thing.</summary>
    private const int StainOrder = -10;

    private static readonly Vector3 WheelTurn = new(0, 0, -360);

    public Node BuildGround() => Centred("Ground").Holding(Ground.Select(Terrain));

    public Node BuildProps() => Centred("Props")
        .Holding(Props.Select(Terrain))
        .Holding(new MeshRenderer(Stains, new Material(Shader.Decal) { Order = StainOrder }))
        .Holding(Wheels.Select(wheel =>
            Terrain(wheel.Mesh).At(wheel.Place).With(RotationTween.Spin(WheelTurn, WheelTurnSeconds))));

    private static Node Centred(string name) => new Node(name).At(-StageBackdrop.SegmentLength / 2, 0);

    private static MeshRenderer Terrain(Mesh mesh) => new(mesh, Shader.Terrain);
}
