using Silk.NET.OpenGL;

namespace BeanToCup.Desktop;

/// <summary>Colour and depth to draw into, away from the window.</summary>
public sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint color;
    private readonly uint depth;

    /// <param name="samples">For each pixel; 0 for a plain target.</param>
    /// <param name="depthFormat">Sixteen bits halve the memory, where the range of depths is short enough for them.</param>
    public RenderTarget(GL gl, PixelSize size, int samples, InternalFormat depthFormat = InternalFormat.DepthComponent24)
    {
        this.gl = gl;
        Size = size;
        Samples = samples;
        Handle = gl.GenFramebuffer();
        Bind();
        color = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        depth = Attach(depthFormat, FramebufferAttachment.DepthAttachment);
    }

    public uint Handle { get; }

    public PixelSize Size { get; }

    public int Samples { get; }

    public void Bind() => gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);

    /// <summary>Averages the samples into a framebuffer of the same size, and leaves that one bound.</summary>
    public void ResolveTo(uint framebuffer)
    {
        var (width, height) = Size;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteRenderbuffer(color);
        gl.DeleteRenderbuffer(depth);
    }

    private uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)Samples, format, (uint)Size.Width, (uint)Size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
