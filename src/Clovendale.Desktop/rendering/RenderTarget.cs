/*
 * Wraps an OpenGL framebuffer with renderbuffers as its storage, for drawing that is copied
 * elsewhere afterwards. The constructor allocates the storage at a fixed size, so Renderer
 * disposes a target and makes another when the screen size changes. Clear binds the target and
 * readies it for drawing, and CopyTo blits its color into another framebuffer.
 */
using Silk.NET.OpenGL;

namespace Clovendale.Desktop;

/// <summary>A picture off screen. A multisampled one is for models, and has depth.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly List<uint> buffers = [];

    public RenderTarget(GL gl, int width, int height, int samples)
    {
        (this.gl, Width, Height) = (gl, width, height);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        // Attach works on the framebuffer bound just above and reads Width and Height, so both
        // steps must come first.
        Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, samples);
        if (samples > 0)
            Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment, samples);
    }

    public uint Framebuffer { get; }

    public int Width { get; }

    public int Height { get; }

    public void Clear(Color color)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
        // A scissor left on would limit the clear to its rectangle.
        gl.Disable(EnableCap.ScissorTest);
        gl.ClearColor(color.R, color.G, color.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public void CopyTo(uint framebuffer)
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // Both rectangles are the same size, which OpenGL demands when the source is multisampled;
        // the samples of each pixel are then resolved into one.
        gl.BlitFramebuffer(
            0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        buffers.ForEach(gl.DeleteRenderbuffer);
    }

    private void Attach(InternalFormat format, FramebufferAttachment place, int samples)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Zero samples gives ordinary single-sample storage, so one call serves both kinds of
        // target.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffer);
        buffers.Add(buffer);
    }
}
