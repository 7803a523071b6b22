namespace Torvanel.Desktop;

/// <summary>
/// Finds what a scene will draw from whole textures, hidden windows and effects included, before it shows them. A large
/// picture takes longer to paint than a frame lasts, so one that is first painted as it shows makes that frame late.
/// </summary>
public static class Foresight
{
    /// <summary>Each whole texture that the widgets and models of a tree are drawn with, and the size to paint a picture at.</summary>
    /// <param name="pixelsHigh">The height of the picture that canvases are drawn on.</param>
    public static IEnumerable<(Texture Texture, Vector2? Pixels)> WholeTextures(Node root, float pixelsHigh)
    {
        List<(Texture, Vector2?)> found = [];
        Visit(root, isOnCanvas: false);
        return found;

        void Visit(Node node, bool isOnCanvas)
        {
            isOnCanvas |= node.Widget is Canvas;
            for (int i = 0; i < node.Components.Count; i++)
            {
                switch (node.Components[i])
                {
                    case Sprite sprite:
                        float density = isOnCanvas ? CanvasPass.DensityOf(node.WorldMatrix, pixelsHigh) : CameraPass.WorldWidgetDensity;
                        if (SpritePainter.WholeTextureOf(sprite, density) is { } whole)
                            found.Add(whole);

                        break;
                    case MeshRenderer { Material: var material }:
                        if (material.Texture is { } texture and not RenderTexture)
                            found.Add((texture, null));

                        if (material.Overlay is { } overlay and not RenderTexture)
                            found.Add((overlay, null));

                        break;
                }
            }

            for (int i = 0; i < node.Children.Count; i++)
                Visit(node.Children[i], isOnCanvas);
        }
    }
}
