namespace Torvanel.Art;

/// <summary>The sky, far silhouettes and weather of a backdrop. It travels with the camera and lights the scene.</summary>
internal sealed class Horizon(Climate climate, Mesh sky, Mesh[] layers, Material terrain) : Component
{
    private const float SkyDistance = 140, LayerSpacing = 14;

    /// <summary>How far below the lens the land ends, in a layer's units.</summary>
    private const float RimDrop = 14;

    /// <summary>Enough repeats of a layer, from this far left, for the view that the stage clear turns to.</summary>
    private const int Repeats = 4, FirstRepeat = -1;

    /// <summary>How far each layer slides for a unit travelled, from the clouds to the nearest silhouettes.</summary>
    private static readonly float[] Parallax = [0.025f, 0.07f, 0.2f];

    private readonly List<Node> sliders = [];
    private readonly List<Material> paints = [];

    protected override Node Layout()
    {
        var view = new Node("View", Layer(SkyDistance, Painted(sky))).At(StageView.Eye).Turned(0, StageView.Yaw, 0);
        foreach (var mesh in layers)
        {
            var repeats = Enumerable.Range(FirstRepeat, Repeats).Select(i => Painted(mesh).At(i * Skyline.Repeat, 0));
            sliders.Add(new Node("Slider").Holding(repeats));
            view.AddChild(Layer(SkyDistance - sliders.Count * LayerSpacing, sliders[^1]));
        }

        return new Node("Horizon", view, climate.Weather());
    }

    protected override void OnCreate() => climate.Apply(Lighting.Current);

    protected override void OnLateUpdate()
    {
        if (Camera.Main.OrNull() is { } camera)
            Follow(camera.Node.Position.X - StageView.Eye.X);

        // The far view is unlit, but must go dark with the land when a hero is summoned.
        var tint = terrain.GetColor(MaterialProperty.MainCol, Color.White);
        foreach (var paint in paints)
            paint.Color = tint;
    }

    private static Node Layer(float distance, Node content)
    {
        float unit = distance * Angles.ToRadians;
        return new Node("Layer", content).At(0, -RimDrop * unit, distance).Scaled(unit);
    }

    private void Follow(float x)
    {
        Node.Position = Node.Position with { X = x };
        for (int i = 0; i < sliders.Count; i++)
            sliders[i].LocalPosition = new Vector3(-x * Parallax[i] % Skyline.Repeat, 0, 0);
    }

    private MeshRenderer Painted(Mesh mesh)
    {
        var renderer = new MeshRenderer(mesh, Shader.Flat);
        paints.Add(renderer.Material);
        return renderer;
    }
}
