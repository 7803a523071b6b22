using System.Runtime.CompilerServices;

namespace Torvanel.Game;

/// <summary>Films the body of the unit above it into a small texture, and shows that as a glow round the body.</summary>
public abstract class OutlineGlow(float centreHeight, float size) : MyClass
{
    /// <summary>An outline changes slowly, and every filming costs a pass.</summary>
    private const int FramesPerFilming = 3;

    /// <summary>Glows take turns to be filmed.</summary>
    private static readonly PerGame<StrongBox<int>> Turns = new(() => new StrongBox<int>());

    private Node meshObj = null!;
    private Camera targetCam = null!;
    private Material material = null!;

    /// <summary>Set before the first frame.</summary>
    public int textureSize = 64;

    public void SetTextureSize(int side) => textureSize = side;

    public void InitRenderTexture(int side) => material.Texture = targetCam.Target = new RenderTexture(side);

    public Color GlowColor => material.Color;

    public void SetGlowColor(Color color)
    {
        meshObj.Active = true;
        material.Color = color;
    }

    public void Hide() => meshObj.Active = false;

    protected override Node Layout() => new("Glow",
        meshObj = new Node("Pivot",
                (targetCam = new Camera { FramesPerPicture = FramesPerFilming, PictureOffset = Turns.Value.Value++ % FramesPerFilming })
                    .At(0, 0, -size * 2),
                new Node("Picture").With(new MeshRenderer(Mesh.Quad, material = new Material(Shader.Decal))).Scaled(size))
            .At(0, centreHeight, 0).Hidden());

    protected override void OnStart()
    {
        material.SetKeyword(MaterialProperty.Halo, true);
        targetCam.Subject = Node.Parent?.TryFind("Body") ?? Node.Parent;
        InitRenderTexture(textureSize);
    }

    protected override void OnLateUpdate()
    {
        if (!meshObj.Active || Camera.Main is not { } camera)
            return;

        meshObj.LookAt(meshObj.Position * 2 - camera.Node.Position);
        targetCam.OrthographicSize = size / 2 * Node.Scale.Y;
    }
}
