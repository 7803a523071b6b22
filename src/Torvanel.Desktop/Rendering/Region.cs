namespace Torvanel.Desktop;

/// <summary>A part of a texture on the graphics card. A negative height means that its rows are stored from the top.</summary>
internal readonly record struct Region(uint Texture, Rect Uv)
{
    /// <summary>The texture coordinate of a point given from (0, 0) at the lower left of the region to (1, 1).</summary>
    public Vector2 At(Vector2 point) => Uv.Min + point * Uv.Size;

    public Region Part(Rect part) => this with { Uv = Rect.Between(At(part.Min), At(part.Max)) };
}
