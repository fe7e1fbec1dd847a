/*
 * Gives a texture its storage and its sampling settings in one call, so that a caller needs no
 * further setup before drawing from it or attaching it to a framebuffer.
 */
using Silk.NET.OpenGL;

namespace BeanToCup.Desktop;

internal static class Textures
{
    /// <summary>Gives a texture room, without mipmaps or wrapping, and leaves it bound. Given no pixels, it may hold anything.</summary>
    public static unsafe void Allocate(this GL gl, uint texture, PixelSize size, InternalFormat format, GLEnum filter, nint pixels = 0)
    {
        const TextureTarget target = TextureTarget.Texture2D;
        // Only Rgba8 is told apart; every other format is described to GL as depth.
        var layout = format == InternalFormat.Rgba8 ? PixelFormat.Rgba : PixelFormat.DepthComponent;
        gl.BindTexture(target, texture);
        gl.TexImage2D(target, 0, format, (uint)size.Width, (uint)size.Height, 0, layout, PixelType.UnsignedByte, (void*)pixels);
        // GL expects a chain of mipmaps by default; naming level 0 the last makes the texture
        // complete with one.
        gl.TexParameter(target, TextureParameterName.TextureMaxLevel, 0);
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)filter);
        gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)filter);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
    }
}
