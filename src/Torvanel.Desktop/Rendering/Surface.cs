using Silk.NET.OpenGL;

namespace Torvanel.Desktop;

/// <summary>
/// Something to draw into: a texture, or a multisampled buffer that is resolved into one, either with depth; or a part of
/// the window. The texture of a camera is copied into a second one that the scene samples, because a software renderer
/// stops to finish its work whenever a texture that it once drew into is sampled.
/// </summary>
internal sealed class Surface : IDisposable
{
    private const uint Samples = 4;

    private readonly GL gl;
    private readonly uint framebuffer;
    private readonly List<uint> buffers = [];

    public Surface(GL gl, int width, int height, bool hasDepth = false, bool isSmoothed = false, bool isShownAsCopy = false)
    {
        (this.gl, Width, Height) = (gl, width, height);
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (isSmoothed)
        {
            AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, Samples);
        }
        else
        {
            Texture = gl.CreateTexture(width, height);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
        }

        if (hasDepth)
            AttachBuffer(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, isSmoothed ? Samples : 0);

        Shown = isShownAsCopy && CanCopy(gl) ? gl.CreateTexture(width, height) : Texture;
    }

    private Surface(GL gl, int x, int y, int width, int height) => (this.gl, X, Y, Width, Height) = (gl, x, y, width, height);

    /// <summary>Where its lower left corner lies in the framebuffer, in pixels.</summary>
    public int X { get; }
    public int Y { get; }
    public int Width { get; }
    public int Height { get; }
    public uint Texture { get; }

    /// <summary>The texture to sample: a copy of <see cref="Texture"/> as it was last shown, or that texture itself.</summary>
    public uint Shown { get; }

    /// <summary>A part of the window, which owns nothing.</summary>
    public static Surface Window(GL gl, int x, int y, int width, int height) => new(gl, x, y, width, height);

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(X, Y, (uint)Width, (uint)Height);
    }

    public void Clear(Color color)
    {
        Bind();
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(X, Y, (uint)Width, (uint)Height);
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.Disable(EnableCap.ScissorTest);
    }

    public void ClearStencil()
    {
        Bind();
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(X, Y, (uint)Width, (uint)Height);
        gl.StencilMask(0xFF);
        gl.ClearStencil(0);
        gl.Clear(ClearBufferMask.StencilBufferBit);
        gl.Disable(EnableCap.ScissorTest);
    }

    public void CopyTo(Surface target)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target.framebuffer);
        gl.BlitFramebuffer(
            0, 0, Width, Height, target.X, target.Y, target.X + Width, target.Y + Height, ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest);
    }

    /// <summary>Copies what was drawn into the texture that is sampled.</summary>
    public void Show()
    {
        if (Shown != Texture)
        {
            gl.CopyImageSubData(
                Texture, CopyImageSubDataTarget.Texture2D, 0, 0, 0, 0, Shown, CopyImageSubDataTarget.Texture2D, 0, 0, 0, 0,
                (uint)Width, (uint)Height, 1);
        }
    }

    public void Dispose()
    {
        if (framebuffer == 0)
            return;

        gl.DeleteFramebuffer(framebuffer);
        if (Shown != Texture)
            gl.DeleteTexture(Shown);

        gl.DeleteTexture(Texture);
        buffers.ForEach(gl.DeleteRenderbuffer);
    }

    private static bool CanCopy(GL gl) => gl.GetInteger(GetPName.MajorVersion) * 10 + gl.GetInteger(GetPName.MinorVersion) >= 43
        || gl.IsExtensionPresent("GL_ARB_copy_image");

    private void AttachBuffer(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        buffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffers[^1]);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffers[^1]);
    }
}
