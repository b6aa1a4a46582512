/*
 * Owns a colour texture, a depth buffer and, when samples are asked for, a second framebuffer with
 * multisampled colour that has to be copied into the texture. A pass calls Begin, draws, calls
 * Resolve, and only then reads the texture. Without samples the drawing lands in the texture
 * directly, and Resolve has nothing to do.
 */
using Silk.NET.OpenGL;

namespace Torvello.Desktop;

/// <summary>A picture with a depth buffer to draw into and then read as a texture.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint _resolved;
    private readonly List<uint> _buffers = [];

    public RenderTarget(Gpu gpu, int width, int height, uint samples = 0)
    {
        (_gl, Width, Height) = (gpu.Gl, width, height);
        Texture = gpu.NewTexture(width, height);
        Framebuffer = _resolved = _gl.GenFramebuffer();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _resolved);
        _gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
        if (samples > 0)
        {
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer = _gl.GenFramebuffer());
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        }
        // Attaches to whichever framebuffer was bound last: the multisampled one if there is one,
        // else the texture's own. Depth takes the same sample count as the colour, without which
        // the framebuffer would be incomplete.
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
    }

    public int Width { get; }
    public int Height { get; }
    public uint Framebuffer { get; }

    /// <summary>Up to date after <see cref="Resolve"/>.</summary>
    public uint Texture { get; }

    public void Begin()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>
    /// After a copy, reading and drawing are bound to different framebuffers, so call Begin before
    /// drawing here again.
    /// </summary>
    public void Resolve()
    {
        if (Framebuffer != _resolved)
        {
            _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
            _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _resolved);
            _gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        }
    }

    public void Dispose()
    {
        // Without samples both names are equal, and GL ignores the second.
        _gl.DeleteFramebuffers([Framebuffer, _resolved]);
        _gl.DeleteTexture(Texture);
        _buffers.ForEach(_gl.DeleteRenderbuffer);
    }

    private void Attach(FramebufferAttachment role, InternalFormat format, uint samples)
    {
        _buffers.Add(_gl.GenRenderbuffer());
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _buffers[^1]);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, role, RenderbufferTarget.Renderbuffer, _buffers[^1]);
    }
}
