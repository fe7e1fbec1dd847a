/*
 * Pairs a depth texture with a framebuffer that has no colour, so that one pass can fill it and a
 * later one can sample it. The constructor leaves its framebuffer bound, and each Bind method
 * changes the GL state that following calls rely on. The texture and the framebuffer live until
 * Dispose.
 */
using Silk.NET.OpenGL;

namespace BeanToCup.Desktop;

/// <summary>Depths that can be drawn into, and then compared against by a shader.</summary>
internal sealed class DepthTexture : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly GL gl;
    private readonly uint texture;
    private readonly uint framebuffer;

    public DepthTexture(GL gl, PixelSize size)
    {
        this.gl = gl;
        Size = size;
        texture = gl.GenTexture();
        gl.Allocate(texture, size, InternalFormat.DepthComponent16, GLEnum.Linear);
        // Sampling then yields the result of comparing with a reference depth, not the depth
        // itself; with linear filtering, neighbouring results can be blended.
        gl.TexParameter(Target, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);

        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Target, texture, 0);
        // There is no colour attachment, so drawing and reading of colour are turned off;
        // otherwise the framebuffer could count as incomplete.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public PixelSize Size { get; }

    public void BindForDrawing()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
    }

    public void BindForSampling()
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(Target, texture);
    }

    /// <summary>
    /// Copies this texture's own extent without scaling, so the source should be of the same size.
    /// Nearest is the only filter that GL allows for depth. Both framebuffers stay bound
    /// afterwards.
    /// </summary>
    public void CopyFrom(DepthTexture source)
    {
        var (width, height) = Size;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source.framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
    }
}
