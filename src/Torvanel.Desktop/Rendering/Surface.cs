using Silk.NET.OpenGL;

namespace Torvanel.Desktop;

/// <summary>
/// Something to draw into: a texture, or a multisampled buffer that is resolved into one, either with depth; or a part of
/// the window.
/// </summary>
internal sealed class Surface : IDisposable
{
    private const uint Samples = 4;

    private readonly GL gl;
    private readonly uint framebuffer;
    private readonly List<uint> buffers = [];

    public Surface(GL gl, int width, int height, bool hasDepth = false, bool isSmoothed = false)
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
    }

    private Surface(GL gl, int x, int y, int width, int height) => (this.gl, X, Y, Width, Height) = (gl, x, y, width, height);

    /// <summary>Where its lower left corner lies in the framebuffer, in pixels.</summary>
    public int X { get; }
    public int Y { get; }
    public int Width { get; }
    public int Height { get; }
    public uint Texture { get; }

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

    public void CopyTo(Surface target)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target.framebuffer);
        gl.BlitFramebuffer(
            0, 0, Width, Height, target.X, target.Y, target.X + Width, target.Y + Height, ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        if (framebuffer == 0)
            return;

        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(Texture);
        buffers.ForEach(gl.DeleteRenderbuffer);
    }

    private void AttachBuffer(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        buffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffers[^1]);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffers[^1]);
    }
}
