namespace Torvanel.Engine;

/// <summary>A component that draws something with a material, in the world or on a canvas.</summary>
public abstract class Renderer(Material material) : Component
{
    public Material Material { get; set; } = material;
}
