namespace Torvanel.Game;

/// <summary>Slides the texture of its mesh, by so many texture widths a second.</summary>
public sealed class UVScrollScript(float xSpeed, float ySpeed) : Component
{
    private Material mat = null!;
    private Vector2 offsetVec;

    /// <summary>Call after the renderer was given another material.</summary>
    public void ReloadMaterial() => mat = Node.Get<Renderer>().Material;

    protected override void OnCreate() => ReloadMaterial();

    protected override void OnUpdate()
    {
        offsetVec = new Vector2(Wrap(offsetVec.X + Time.Delta * xSpeed), Wrap(offsetVec.Y + Time.Delta * ySpeed));
        mat.TextureOffset = offsetVec;
    }

    // Back to the start once a whole width has gone by; the rest of that frame's step is dropped.
    private static float Wrap(float offset) => offset >= 1 ? 0 : offset;
}
