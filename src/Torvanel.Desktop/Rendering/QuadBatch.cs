using Silk.NET.OpenGL;

namespace Torvanel.Desktop;

/// <summary>
/// Gathers textured triangles in world space, and draws them when the texture or the filter changes. Each batch goes into
/// the next free stretch of one long buffer, so that writing it never waits for the drawing of the ones before.
/// </summary>
internal sealed unsafe class QuadBatch
{
    private const int Capacity = 6 * 2048;

    /// <summary>Several frames of batches; when it is full, it starts again in fresh storage.</summary>
    private static readonly int BufferBytes = 4 * Capacity * sizeof(Corner);

    private readonly GL gl;
    private readonly GpuProgram plain;
    private readonly GpuProgram solid;
    private readonly GpuProgram filtered;
    private readonly uint array;
    private readonly uint buffer;
    private readonly Corner[] corners = new Corner[Capacity];
    private int count;
    private int written;
    private uint texture;

    public QuadBatch(GL gl)
    {
        this.gl = gl;
        (plain, solid, filtered) = (new(gl, "Quad"), new(gl, "Quad", "SOLID"), new(gl, "Quad", "FILTERED"));
        (array, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)BufferBytes, null, BufferUsageARB.StreamDraw);
        gl.DescribeVertex(3, 2, 4);
    }

    /// <summary>No texture at all, which is much the cheapest way to cover a large area.</summary>
    public static Region Untextured => default;

    /// <summary>Runs before each batch is drawn.</summary>
    public Action? BeforeDrawing { get; set; }

    public Matrix4x4 ViewProjection { get; set => Change(ref field, value); }

    /// <summary>The size in pixels of the surface whose covered pixels <see cref="Covered"/> counts, or zero to count none.</summary>
    public Vector2 CountedSurface { get; set; }

    /// <summary>Pixels that the quads added so far cover, while <see cref="CountedSurface"/> is set.</summary>
    public double Covered { get; set; }

    public (bool IsGray, float Dissolve) Filter { get; set => Change(ref field, value); }

    public static Vector4 Premultiply(Color color, bool isAdditive = false)
    {
        float alpha = Math.Clamp(color.A, 0, 1);
        return new Vector4(color.R * alpha, color.G * alpha, color.B * alpha, isAdditive ? 0 : alpha);
    }

    /// <summary>A parallelogram from its lower left corner and its two sides, with a colour at its foot and at its head.</summary>
    public void Add(Region region, Vector3 origin, Vector3 across, Vector3 up, Vector4 foot, Vector4 head) =>
        Add(region.Texture,
            new Corner(origin, region.Uv.Min, foot),
            new Corner(origin + across, region.At(Vector2.UnitX), foot),
            new Corner(origin + across + up, region.Uv.Max, head),
            new Corner(origin + up, region.At(Vector2.UnitY), head));

    public void Add(Region region, Rect box, in Matrix4x4 toWorld, Vector4 foot, Vector4 head) =>
        Add(region, Vector3.Transform(new Vector3(box.Min, 0), toWorld),
            toWorld.X.AsVector3() * box.Width, toWorld.Y.AsVector3() * box.Height, foot, head);

    public void Add(uint quadTexture, in Corner a, in Corner b, in Corner c, in Corner d)
    {
        Change(ref texture, quadTexture);
        if (CountedSurface != default)
            Count(a.Position, b.Position, c.Position, d.Position);

        if (count + 6 > Capacity)
            Flush();

        (corners[count], corners[count + 1], corners[count + 2]) = (a, b, c);
        (corners[count + 3], corners[count + 4], corners[count + 5]) = (a, c, d);
        count += 6;
    }

    public void Flush()
    {
        if (count == 0)
            return;

        BeforeDrawing?.Invoke();
        var program = texture == 0 ? solid : Filter == default ? plain : filtered;
        program.Use();
        program.Set("viewProjection", ViewProjection);
        program.Set("gray", Filter.IsGray ? 1f : 0f);
        program.Set("dissolve", Filter.Dissolve);
        gl.Enable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        int bytes = count * sizeof(Corner);
        if (written + bytes > BufferBytes)
        {
            gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)BufferBytes, null, BufferUsageARB.StreamDraw);
            written = 0;
        }

        var into = gl.MapBufferRange(
            BufferTargetARB.ArrayBuffer, written, (nuint)bytes,
            MapBufferAccessMask.WriteBit | MapBufferAccessMask.InvalidateRangeBit | MapBufferAccessMask.UnsynchronizedBit);
        corners.AsSpan(0, count).CopyTo(new Span<Corner>(into, count));
        gl.UnmapBuffer(BufferTargetARB.ArrayBuffer);
        gl.DrawArrays(PrimitiveType.Triangles, written / sizeof(Corner), (uint)count);
        (written, count) = (written + bytes, 0);
    }

    private void Count(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        ReadOnlySpan<Vector2> quad = [InClipSpace(a), InClipSpace(b), InClipSpace(c), InClipSpace(d)];
        Covered += ScreenArea.InView(quad) * CountedSurface.X * CountedSurface.Y;

        Vector2 InClipSpace(Vector3 point)
        {
            var clip = Vector4.Transform(point, ViewProjection);
            return new Vector2(clip.X, clip.Y) / clip.W;
        }
    }

    private void Change<T>(ref T state, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(state, value))
            Flush();

        state = value;
    }
}

/// <summary>A corner of a batched quad, with a premultiplied colour.</summary>
internal readonly record struct Corner(Vector3 Position, Vector2 Uv, Vector4 Color);
