using Silk.NET.OpenGL;

namespace Torvanel.Desktop;

/// <summary>
/// Something to draw into: a texture, or a multisampled buffer that is resolved into one, either with depth; or a part of
/// the window. The texture of a camera comes in two that take turns: one is drawn while the scene samples the other, since
/// a software renderer stops to finish its work whenever a texture that it is still drawing with or into is sampled or
/// written, and a copy from one to the other would be such a write.
/// </summary>
internal sealed class Surface : IDisposable
{
    private const uint Samples = 4;

    private readonly GL gl;
    private readonly List<uint> buffers = [];
    private uint framebuffer, shownFramebuffer;

    public Surface(GL gl, int width, int height, bool hasDepth = false, bool isSmoothed = false, bool takesTurns = false)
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

        (Shown, shownFramebuffer) = (Texture, framebuffer);
        if (takesTurns && !isSmoothed)
        {
            shownFramebuffer = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, shownFramebuffer);
            Shown = gl.CreateTexture(width, height);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Shown, 0);
            if (hasDepth)
                gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer, buffers[^1]);
        }
    }

    private Surface(GL gl, int x, int y, int width, int height) => (this.gl, X, Y, Width, Height) = (gl, x, y, width, height);

    /// <summary>Where its lower left corner lies in the framebuffer, in pixels.</summary>
    public int X { get; }
    public int Y { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>The texture that is drawn into.</summary>
    public uint Texture { get; private set; }

    /// <summary>The texture to sample: the one drawn before <see cref="Texture"/>, as it was last shown, or that texture itself.</summary>
    public uint Shown { get; private set; }

    /// <summary>Whether anything has been shown yet; before that, <see cref="Shown"/> holds nothing worth sampling.</summary>
    public bool HasShown { get; private set; }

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

    /// <summary>Lets what was drawn be sampled, and the texture that was sampled be drawn into next.</summary>
    public void Show()
    {
        (Texture, Shown) = (Shown, Texture);
        (framebuffer, shownFramebuffer) = (shownFramebuffer, framebuffer);
        HasShown = true;
    }

    public void Dispose()
    {
        if (framebuffer == 0)
            return;

        gl.DeleteFramebuffer(framebuffer);
        if (shownFramebuffer != framebuffer)
            gl.DeleteFramebuffer(shownFramebuffer);

        if (Shown != Texture)
            gl.DeleteTexture(Shown);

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
