/*
 * Steps that act on whatever is bound to the context: the sampling goes to the bound 2D texture,
 * and a vertex layout to the bound vertex array and array buffer, so callers bind first.
 */
using Silk.NET.OpenGL;

namespace Torvanel.Desktop;

/// <summary>Small steps of OpenGL that several parts of the renderer take.</summary>
internal static unsafe class GlExtensions
{
    /// <summary>A smooth, edge-clamped RGBA texture, left bound.</summary>
    public static uint CreateTexture(this GL gl, int width, int height, nint pixels = 0)
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // With no pixels the pointer is null, which reserves storage and leaves its contents
        // undefined.
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels);
        // OpenGL's default shrinking filter reads smaller levels, and with only level 0 present
        // the texture would count as incomplete.
        gl.SetSampling(GLEnum.Linear, GLEnum.ClampToEdge);
        return texture;
    }

    public static void SetSampling(this GL gl, GLEnum shrinking, GLEnum wrap)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
    }

    /// <summary>Describes a vertex made of floats: each number is the size of the next attribute.</summary>
    public static void DescribeVertex(this GL gl, params ReadOnlySpan<int> sizes)
    {
        int stride = 0, offset = 0;
        foreach (int size in sizes)
            stride += size * sizeof(float);

        // The step adds the size just described before it moves i on. Sizes 3, 3, 4, 2, 2 give a
        // stride of 56 bytes and offsets 0, 12, 24, 40 and 48.
        for (int i = 0; i < sizes.Length; offset += sizes[i++] * sizeof(float))
        {
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer((uint)i, sizes[i], VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
        }
    }

    public static void Switch(this GL gl, EnableCap feature, bool isOn)
    {
        if (isOn)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }
}
