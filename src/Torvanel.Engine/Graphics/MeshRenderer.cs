namespace Torvanel.Engine;

/// <summary>Draws a mesh at its node.</summary>
public sealed class MeshRenderer(Mesh mesh, Material material) : Renderer(material)
{
    public MeshRenderer(Mesh mesh, Shader shader) : this(mesh, new Material(shader)) => CastsShadow = shader == Shader.Body;

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>Casts a planar shadow while <see cref="Lighting.HasPlanarShadows"/> is on.</summary>
    public bool CastsShadow { get; set; }

    /// <summary>Ignores the node's rotation and faces whichever camera draws it.</summary>
    public bool FacesCamera { get; init; }

    internal override Component CopyLook() =>
        new MeshRenderer(Mesh, Material.Copy()) { CastsShadow = CastsShadow, FacesCamera = FacesCamera, Enabled = Enabled };
}
