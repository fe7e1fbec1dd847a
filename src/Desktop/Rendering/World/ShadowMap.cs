using Silk.NET.OpenGL;

namespace BeanToCup.Desktop;

/// <summary>The sun's depths. The scenery's are kept from frame to frame, and whatever moves is drawn over a copy of them.</summary>
internal sealed class ShadowMap(GL gl, PixelSize size) : IDisposable
{
    private const int SizeStep = 128;
    private const int LongestSide = 4096;

    private readonly DepthTexture still = new(gl, size);
    private readonly DepthTexture moving = new(gl, size);
    private (SunView Sun, int SceneryVersion) drawn;

    public PixelSize Size => size;

    /// <summary>In the screen's proportions, but in steps, so that dragging the window's edge seldom needs a new map.</summary>
    public static PixelSize SizeFor(int texels, PixelSize screen)
    {
        var aspect = (float)screen.Width / screen.Height;
        return new PixelSize(Side(texels * aspect), Side(texels / aspect));

        static int Side(float square) => Math.Clamp((int)MathF.Round(MathF.Sqrt(square) / SizeStep) * SizeStep, 2 * SizeStep, LongestSide);
    }

    /// <summary>Brings the map up to date and binds it for the world's shaders.</summary>
    public void Draw(SunView sun, Scenery scenery, Batches? movers, WorldShaders shaders)
    {
        if (drawn != (sun, scenery.Version))
        {
            drawn = (sun, scenery.Version);
            still.BindForDrawing();
            gl.Clear(ClearBufferMask.DepthBufferBit);
            shaders.UseShadow(instanced: false, sun);
            scenery.DrawCasters(sun.Window);
        }

        if (movers is null)
        {
            still.BindForSampling();
            return;
        }

        moving.CopyFrom(still);
        moving.BindForDrawing();
        shaders.UseShadow(instanced: true, sun);
        movers.DrawCasters();
        moving.BindForSampling();
    }

    public void Dispose()
    {
        still.Dispose();
        moving.Dispose();
    }
}
