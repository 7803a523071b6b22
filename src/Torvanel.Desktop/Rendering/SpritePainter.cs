namespace Torvanel.Desktop;

/// <summary>Turns sprites into quads, with their pictures rasterised at the size they are shown.</summary>
internal sealed class SpritePainter(QuadBatch batch, Atlas atlas, GpuResources resources)
{
    /// <summary>Larger pictures are rasterised in steps, so that one that grows smoothly does not flood the atlas.</summary>
    private const float ExactPixels = 160, PixelStep = 16;

    /// <param name="density">Pixels in one of the sprite's own units.</param>
    public void Draw(Sprite sprite, in Matrix4x4 toWorld, float density, float alpha, bool isGray)
    {
        if (sprite.Texture is null || sprite.Fill <= 0 || sprite.Size.X <= 0 || sprite.Size.Y <= 0)
            return;

        var material = sprite.Material;
        var tint = sprite.Color * (material?.Tint ?? Color.White);
        var color = QuadBatch.Premultiply(tint.WithAlpha(tint.A * alpha), material?.Shader.Blend == Blend.Additive);
        batch.Filter = (isGray, material?.GetFloat(MaterialProperty.Dissolve) ?? 0);

        var region = RegionOf(sprite, density);
        var box = Rect.Centred(sprite.Size);
        var part = FilledPart(sprite);
        var filled = Rect.Between(box.Min + part.Min * box.Size, box.Min + part.Max * box.Size);
        if (sprite is { FillMode: FillMode.Clockwise or FillMode.Anticlockwise, Fill: < 1 })
            DrawPie(sprite, region, toWorld, color);
        else if (sprite.Texture is Picture { Border: > 0 } picture)
            DrawSliced(picture, region, filled, toWorld, color);
        else if (part == Rect.Unit && IsWhole(sprite) && sprite.Texture is Picture { Footprint: { } footprint } drawn)
            DrawFootprint(footprint, drawn.Size, region, box, toWorld, color);
        else if (part == Rect.Unit && resources.CoverageOf(region.Texture) is { } coverage)
            DrawFilledCells(coverage, region, box, toWorld, color);
        else
            batch.Add(region.Part(part), filled, toWorld, color, color);
    }

    private static Rect FilledPart(Sprite sprite) => sprite.FillMode switch
    {
        FillMode.Rightwards => new Rect(0, 0, sprite.Fill, 1),
        FillMode.Leftwards => new Rect(1 - sprite.Fill, 0, sprite.Fill, 1),
        FillMode.Upwards => new Rect(0, 0, 1, sprite.Fill),
        FillMode.Downwards => new Rect(0, 1 - sprite.Fill, 1, sprite.Fill),
        _ => Rect.Unit,
    };

    private static int Pixels(float length) =>
        Math.Max(1, (int)(length <= ExactPixels ? MathF.Round(length) : MathF.Ceiling(length / PixelStep) * PixelStep));

    /// <summary>
    /// The whole texture, and the size to rasterise a picture at, that a sprite is drawn with at a density; none for one
    /// that is drawn from the atlas or with no texture.
    /// </summary>
    internal static (Texture Texture, Vector2? Pixels)? WholeTextureOf(Sprite sprite, float density)
    {
        if (sprite.Texture is not { } texture || texture == Sprite.Solid || sprite.Size.X <= 0 || sprite.Size.Y <= 0)
            return null;

        if (UvOf(sprite) != Rect.Unit || texture is not Picture picture)
            return (texture, null);

        var (width, height) = PixelsOf(sprite, picture, density);
        return Math.Max(width, height) > Atlas.LargestEntry ? (picture, new Vector2(width, height)) : null;
    }

    private static Rect UvOf(Sprite sprite)
    {
        var offset = sprite.Material?.TotalOffset ?? Vector2.Zero;
        return Rect.Between(sprite.Uv.Min + offset, sprite.Uv.Max + offset);
    }

    /// <summary>
    /// The size to rasterise a sprite's picture at. One too large for any texture is shrunk to fit before it is rounded,
    /// so that it keeps one size however far the sprite grows, as a full-screen sheet that shakes does.
    /// </summary>
    private static (int Width, int Height) PixelsOf(Sprite sprite, Picture picture, float density)
    {
        var size = (picture.Border > 0 ? picture.Size : sprite.Size) * density;
        float longest = Math.Max(size.X, size.Y);
        if (longest <= GpuResources.LargestPicture)
            return (Pixels(size.X), Pixels(size.Y));

        size *= GpuResources.LargestPicture / longest;
        return (Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));
    }

    private Region RegionOf(Sprite sprite, float density)
    {
        if (sprite.Texture == Sprite.Solid)
            return sprite.Size.X * sprite.Size.Y > ExactPixels * ExactPixels ? QuadBatch.Untextured : atlas.White;

        var uv = UvOf(sprite);
        if (sprite.Texture is not Picture picture || uv != Rect.Unit)
            return resources.Get(sprite.Texture!).Part(uv);

        var (width, height) = PixelsOf(sprite, picture, density);
        return Math.Max(width, height) <= Atlas.LargestEntry ? atlas.Get(picture, width, height) : resources.Get(picture, new(width, height));
    }

    private static bool IsWhole(Sprite sprite) => sprite.Uv == Rect.Unit && (sprite.Material?.TotalOffset ?? Vector2.Zero) == Vector2.Zero;

    /// <summary>Each polygon as a fan of triangles, two to a quad, with the picture where it would be on the whole sprite.</summary>
    private void DrawFootprint(
        IReadOnlyList<Vector2[]> footprint, Vector2 size, Region region, Rect box, in Matrix4x4 toWorld, Vector4 color)
    {
        foreach (var polygon in footprint)
        {
            var first = CornerAt(polygon[0], toWorld);
            for (int next = 1; next + 1 < polygon.Length; next += 2)
            {
                var (b, c) = (CornerAt(polygon[next], toWorld), CornerAt(polygon[next + 1], toWorld));
                batch.Add(region.Texture, first, b, c, next + 2 < polygon.Length ? CornerAt(polygon[next + 2], toWorld) : c);
            }
        }

        // A picture's units run down from its top left corner; a sprite's box runs up from its lower left.
        Corner CornerAt(Vector2 point, in Matrix4x4 toWorld)
        {
            var share = new Vector2(point.X / size.X, 1 - point.Y / size.Y);
            return new(Vector3.Transform(new Vector3(box.Min + share * box.Size, 0), toWorld), region.At(share), color);
        }
    }

    /// <summary>A quad for each run of filled cells along a row.</summary>
    private void DrawFilledCells(Coverage coverage, Region region, Rect box, in Matrix4x4 toWorld, Vector4 color)
    {
        int side = coverage.Cells;
        for (int y = 0; y < side; y++)
        {
            for (int x = 0; x < side; x++)
            {
                if (!coverage.IsFilled(x, y))
                    continue;

                int start = x;
                while (x + 1 < side && coverage.IsFilled(x + 1, y))
                    x++;

                var cells = Rect.Between(new Vector2(start, y) / side, new Vector2(x + 1, y + 1) / side);
                var part = Rect.Between(box.Min + cells.Min * box.Size, box.Min + cells.Max * box.Size);
                batch.Add(region.Part(cells), part, toWorld, color, color);
            }
        }
    }

    private void DrawSliced(Picture picture, Region region, Rect box, in Matrix4x4 toWorld, Vector4 color)
    {
        // A box too small for its corners gets smaller ones of the same shape.
        float border = Math.Min(picture.Border, Math.Min(box.Width, box.Height) / 2);
        var share = new Vector2(picture.Border) / picture.Size;
        ReadOnlySpan<Vector2> edges = [box.Min, box.Min + new Vector2(border), box.Max - new Vector2(border), box.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, share, Vector2.One - share, Vector2.One];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
                batch.Add(region.Part(Cell(uvs, x, y)), Cell(edges, x, y), toWorld, color, color);
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            Rect.Between(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));
    }

    private void DrawPie(Sprite sprite, Region region, Matrix4x4 toWorld, Vector4 color)
    {
        const float Octant = 1 / 8f;
        var centre = CornerAt(Vector2.Zero);
        for (float turn = 0; turn < sprite.Fill; turn += Octant)
            batch.Add(region.Texture, centre, OnEdge(turn), OnEdge(Math.Min(turn + Octant, sprite.Fill)), centre);

        Corner OnEdge(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau * (sprite.FillMode == FillMode.Clockwise ? 1 : -1));
            return CornerAt(new Vector2(sin, cos) / (2 * Math.Max(MathF.Abs(sin), MathF.Abs(cos))));
        }

        Corner CornerAt(Vector2 point) =>
            new(Vector3.Transform(new Vector3(point * sprite.Size, 0), toWorld), region.At(point + new Vector2(0.5f)), color);
    }
}
