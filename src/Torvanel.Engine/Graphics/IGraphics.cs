namespace Torvanel.Engine;

/// <summary>What game logic may ask of whoever draws it.</summary>
public interface IGraphics
{
    /// <summary>Draws a camera's view into its target texture now.</summary>
    void Render(Camera camera);

    /// <summary>Draws the screen as it is now and encodes it as a PNG.</summary>
    byte[] CapturePng();

    /// <summary>Frees what was uploaded for the scene that has just ended.</summary>
    void ReleaseSceneResources();
}
